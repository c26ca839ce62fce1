using System.Globalization;
using Ombi.Platform.Services;

namespace Ombi.Game;

/// <summary>
/// How the game was started: the command line's options. The executable hands the developer
/// mode to the scenes that offer developer tools; the rest is for automation (a given scene, a frame count,
/// a screenshot, another data folder).
/// </summary>
public sealed record GameOptions
{
    public const string Usage = "usage: Ombi [--scene NAME] [--frames N] [--screenshot FILE.png] [--data-dir DIR] [--dev]";

    /// <summary>The scene to open on; null for the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotFile { get; init; }

    public string? DataFolder { get; init; }

    public bool DeveloperMode { get; init; }

    public bool HelpAsked { get; init; }

    /// <summary>Reads the command line; on a mistake, <paramref name="error"/> says which and the result is null.</summary>
    public static GameOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new GameOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--dev":
                    options = options with { DeveloperMode = true };
                    break;
                case "--help" or "-h":
                    options = options with { HelpAsked = true };
                    break;
                case "--scene" or "--screenshot" or "--data-dir" or "--frames":
                    var value = Value();
                    if (string.IsNullOrWhiteSpace(value))
                    {
                        error = $"{arg} needs a value";
                        return null;
                    }
                    if (arg == "--frames")
                    {
                        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        {
                            error = $"--frames needs a whole number of at least 1, not '{LogText.Excerpt(value)}'";
                            return null;
                        }
                        options = options with { Frames = frames };
                    }
                    else if (arg == "--scene") options = options with { Scene = value };
                    else if (arg == "--screenshot") options = options with { ScreenshotFile = value };
                    else options = options with { DataFolder = value };
                    break;
                default:
                    // Escaped and cut, so that whatever was typed the message stays one readable line.
                    error = $"unknown option '{LogText.Excerpt(arg)}'";
                    return null;
            }
        }
        return options;
    }
}
