namespace Ombi.Game.Tests;

public sealed class GameOptionsTests
{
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

    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'Level1'", "Level1")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", "--dev")]
    [InlineData("--frames needs a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--frames needs a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1, not '99999999999'", "--frames", "99999999999")]
    [InlineData("--data-dir needs a value", "--dev", "--data-dir")]
    public void A_mistake_is_named_and_nothing_starts(string expected, params string[] args)
    {
        Assert.Null(GameOptions.Parse(args, out var error));
        Assert.Equal(expected, error);
    }
}
