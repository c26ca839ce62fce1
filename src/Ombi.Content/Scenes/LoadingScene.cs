/*
 * Lays out the loading screen, then wires it to the components on the "Chargement" object.
 * `LoadingScript` receives the label, the level pictures and the image to show them in, while
 * `LoadingProgress` receives that script together with the bar's fill, the walker and the same
 * label. The visible pieces are therefore built first, and the two scripts share the label.
 */
using Ombi.Game.game;
using Ombi.Game.slate;

namespace Ombi.Content.Scenes;

/// <summary>"loading": the level's picture, its number, and a bar that fills while the level gets ready.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Taken from `GameControle` so that the menu, which uses this constant, and the map, which
    /// uses that one, open the same scene.
    /// </summary>
    public const string SceneName = GameControle.LoadingScene;

    /// <summary>The width of the frame's border around the level's picture.</summary>
    private const float FrameBorder = 12f;

    /// <summary>Ombi walks along the bar from its left end as the level gets ready.</summary>
    private static readonly UiRect WalkerStart = new(300, 880, 140, 140);

    public static void Build(Scene scene)
    {
        Widgets.ScreenCamera(scene, Color.Hex(Palette.LoadingBackground));

        var ui = Widgets.Root(scene, "Interface");
        Widgets.Panel(ui, "Fond", Widgets.FullScreen, Color.Hex(Palette.LoadingBackground), Layers.Backdrop, Corners.Square);
        // The picture's 1200 by 675 plus a border of 12 on each side gives 1224 by 699; a change
        // to `FrameBorder` or to the picture's size must be carried over here.
        var frame = Widgets.Panel(ui, "Cadre", Widgets.Centred(50, 1224, 699), Color.White, Layers.Art, Corners.Frame, Widgets.Sun);
        var shot = frame.Object.AddChild("SceneShoot").AddComponent<UiImage>();
        shot.Rect = new UiRect(FrameBorder, FrameBorder, LevelPictures.Width, LevelPictures.Height);
        shot.Roundness = Corners.Picture;
        shot.SortOrder = Layers.OnArt;

        var label = Widgets.Label(ui, "NiveauText", Widgets.Centred(770, 1000, 120), "Niveau : ", TextSizes.Heading, Layers.Words);

        const float trackWidth = 1200f;
        var track = Widgets.Panel(ui, "Barre", Widgets.Centred(920, trackWidth, 64), Color.Hex(Palette.LoadingTrack), Layers.Words, Corners.Round, Widgets.Orange);
        // Copies the track's place with no width, so the bar starts empty and shares the track's
        // left edge, top and height.
        var fill = Widgets.Panel(ui, "Remplissage", track.Rect with { Width = 0 }, Widgets.Green, Layers.OverWords, Corners.Round);
        var walker = Widgets.Image(ui, "Ombi", WalkerStart, Icons.OmbiFace(), Layers.Buttons);

        var holder = scene.CreateObject("Chargement");
        var loading = holder.AddComponent<LoadingScript>();
        loading.NiveauText = label;
        // One picture per plan, in the order of `LevelPlans.All`, so a position in the array
        // matches a level number as long as the plans are listed by level.
        loading.SceneImage = LevelPictures.All();
        loading.SceneShoot = shot;
        loading.FinishedScene = ClosingScene.SceneName;

        holder.AddComponent<TemplatePreloader>();

        var progress = holder.AddComponent<LoadingProgress>();
        progress.Loading = loading;
        progress.Fill = fill;
        progress.Walker = walker;
        progress.Label = label;
        // Read from the track because the fill's own width is still 0 here.
        progress.FullWidth = track.Rect.Width;
    }
}
