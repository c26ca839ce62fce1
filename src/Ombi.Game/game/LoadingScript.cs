using System.Globalization;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Game.game;

/// <summary>
/// The loading scene through which every level is entered: it settles the stored level and
/// lives, shows the level's picture, and after 100 frames opens "Level" followed by the level.
/// </summary>
public sealed class LoadingScript : Component
{
    public const int FramesShown = 100;
    public const string LevelScenePrefix = "Level";

    public int niveau;
    public int count;
    public int life;
    public UiLabel? NiveauText;

    /// <summary>One picture per level; entry n belongs to level n.</summary>
    public Picture?[]? SceneImage;

    public UiImage? SceneShoot;

    /// <summary>
    /// The scene a stored level with no scene of its own leads to: such a level is only reached by
    /// playing past the last one, so the game counts as finished. Scene content; without it the
    /// loading scene stays where it is.
    /// </summary>
    public string? FinishedScene;

    private bool noLevelSceneTold;

    protected override void OnStart()
    {
        niveau = Settings.GetInt(GameControle.LevelKey, 0);
        life = Settings.GetInt(GameControle.LifeKey, 0);
        count = 0;
        // A first run, a game with no life left or a broken level all start again from level 0.
        if (niveau <= 0 || life < 0)
        {
            Settings.SetInt(GameControle.LifeKey, 4);
            Settings.SetInt(GameControle.LevelKey, 0);
            niveau = 0;
        }
    }

    protected override void OnFrame()
    {
        count++;
        var pictures = Need.Set(SceneImage, nameof(SceneImage));
        if (niveau >= 0 && niveau < pictures.Length) Need.Set(SceneShoot, nameof(SceneShoot)).Picture = pictures[niveau];
        if (count < FramesShown) return;
        var level = niveau.ToString(CultureInfo.InvariantCulture);
        Need.Set(NiveauText, nameof(NiveauText)).Text = "Niveau : " + level;
        var scene = LevelScenePrefix + level;
        if (Scenes.Catalog.Contains(scene))
        {
            // Asked again every frame until the level scene has replaced this one.
            Scenes.Load(scene);
            return;
        }
        // Asking every frame for a scene that does not exist would write an error to the log
        // sixty times a second for as long as the child waits.
        if (!noLevelSceneTold)
        {
            noLevelSceneTold = true;
            Log.Warning(FinishedScene is null
                ? $"The stored level {level} has no scene '{scene}'; the loading scene stays."
                : $"The stored level {level} has no scene '{scene}': the game counts as finished and '{FinishedScene}' opens.");
        }
        if (FinishedScene is not null) Scenes.Load(FinishedScene);
    }
}
