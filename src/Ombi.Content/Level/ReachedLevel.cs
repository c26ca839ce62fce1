using System.Globalization;
using Ombi.Game.game;
using Ombi.Platform.Services;

namespace Ombi.Content.Level;

/// <summary>
/// A level opened by its scene name (from the command line) starts as if the child had walked
/// there: the stored level is that level, so its title, answers and slate templates are its own,
/// and a player with no lives stored gets the four of a fresh start.
/// </summary>
public static class ReachedLevel
{
    public const string ScenePrefix = "Level";

    public const int FreshLives = 4;

    /// <summary>The level a scene name stands for ("Level4" is 4), or null for any other scene.</summary>
    public static int? Of(string sceneName)
    {
        if (!sceneName.StartsWith(ScenePrefix, StringComparison.Ordinal)) return null;
        return int.TryParse(sceneName.AsSpan(ScenePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : null;
    }

    public static void PrepareFor(string sceneName, StoredSettings settings)
    {
        if (Of(sceneName) is not { } level) return;
        settings.SetInt(GameControle.LevelKey, level);
        if (!settings.HasKey(GameControle.LifeKey) || settings.GetInt(GameControle.LifeKey, 0) < 0)
        {
            settings.SetInt(GameControle.LifeKey, FreshLives);
        }
    }
}
