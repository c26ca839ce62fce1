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
        // Asked again every frame until the level scene has replaced this one.
        Scenes.Load(LevelScenePrefix + level);
    }
}
