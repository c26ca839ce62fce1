/*
 * Checks how GameOptions.Parse turns a command line into options, or into null with an error
 * message. Fixed examples pin the exact values and wording. A property test then joins random
 * words into command lines and checks that accepted options survive being written out by Written
 * and parsed again.
 */
using CsCheck;

namespace Ombi.Game.Tests;

public sealed class GameOptionsTests
{
    /// <summary>
    /// Assert.Equal compares two separate instances, so these tests rely on GameOptions comparing
    /// by value.
    /// </summary>
    [Fact]
    public void Every_option_is_read()
    {
        var options = GameOptions.Parse(["--scene", "Level3", "--frames", "120", "--screenshot", "shot.png", "--data-dir", "data", "--dev"], out var error);
        Assert.Null(error);
        Assert.Equal(new GameOptions { Scene = "Level3", Frames = 120, ScreenshotFile = "shot.png", DataFolder = "data", DeveloperMode = true }, options);
    }

    [Fact]
    public void No_option_starts_the_game_as_a_child_would() =>
        Assert.Equal(new GameOptions(), GameOptions.Parse([], out _));

    /// <summary>
    /// Covers a missing value at the end and before another option: in '--scene --dev' the second
    /// word is not taken as the scene. 99999999999 is a whole number but exceeds an int, so it gets
    /// the same message as 'ten'. The line break in the last case must come back as a visible
    /// backslash and n.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'Level1'", "Level1")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--dev")]
    [InlineData("--frames needs a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--frames needs a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1, not '99999999999'", "--frames", "99999999999")]
    [InlineData("--data-dir needs a value", "--dev", "--data-dir")]
    [InlineData("unknown option 'deux\\nlignes'", "deux\nlignes")]
    public void A_mistake_is_named_and_nothing_starts(string expected, params string[] args)
    {
        Assert.Null(GameOptions.Parse(args, out var error));
        Assert.Equal(expected, error);
    }

    /// <summary>Words a command line is made of: the options, their values, and whatever else can be typed.</summary>
    private static readonly Gen<string> Word = Gen.Frequency(
        (4, Gen.OneOf<string>("--scene", "--frames", "--screenshot", "--data-dir", "--dev", "--help", "-h", "--", "-", "")),
        (2, Gen.OneOf<string>("Level3", "carte", "shot.png", "data", "0", "1", "-1", "120", "2147483648", " ", "\n", "é")),
        (2, Gen.Int.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        (2, Gen.String));

    /// <summary>The command line that asks for exactly these options.</summary>
    private static List<string> Written(GameOptions o)
    {
        // Null and false options add no words, so Frames = 120 with DeveloperMode gives '--frames
        // 120 --dev' and default options give an empty list.
        var args = new List<string>();
        if (o.Scene is { } scene) args.AddRange(["--scene", scene]);
        if (o.Frames is { } frames) args.AddRange(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (o.ScreenshotFile is { } shot) args.AddRange(["--screenshot", shot]);
        if (o.DataFolder is { } data) args.AddRange(["--data-dir", data]);
        if (o.DeveloperMode) args.Add("--dev");
        if (o.HelpAsked) args.Add("--help");
        return args;
    }

    /// <summary>
    /// Each sample has zero to eight words, so options often lack their value or follow one
    /// another.
    /// </summary>
    [Fact]
    public void Any_command_line_gives_options_that_mean_it_or_one_line_naming_the_mistake() =>
        Word.Array[0, 8].Sample(args =>
        {
            var options = GameOptions.Parse(args, out var error);
            if (options is null)
            {
                Assert.False(string.IsNullOrWhiteSpace(error));
                Assert.DoesNotContain(error!, c => char.IsControl(c));
                // Random words can be long, so the message has to shorten what it quotes to stay
                // within 300 characters.
                Assert.InRange(error!.Length, 1, 300);
            }
            else
            {
                Assert.Null(error);
                // Random lines may order their options differently from Written, so the parsed
                // options are compared, not the words.
                Assert.Equal(options, GameOptions.Parse(Written(options), out _));
            }
        }, iter: 5000, print: args => string.Join(" ", args.Select(a => "'" + Ombi.Platform.Services.LogText.Excerpt(a) + "'")));
}
