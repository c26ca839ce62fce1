using Ombi.Game.game;
using Ombi.Game.slate;

namespace Ombi.Content.Scenes;

/// <summary>"loading": the level's picture, its number, and a bar that fills while the level gets ready.</summary>
internal static class LoadingScene
{
    public const string SceneName = GameControle.LoadingScene;

    public static void Build(Scene scene)
    {
        Widgets.ScreenCamera(scene, Color.Hex(Palette.LoadingBackground));

        var ui = Widgets.Root(scene, "Interface");
        Widgets.Panel(ui, "Fond", Widgets.FullScreen, Color.Hex(Palette.LoadingBackground), Layers.Backdrop, 0f);
        var frame = Widgets.Panel(ui, "Cadre", Widgets.Centred(50, 1224, 699), Color.White, Layers.Art, 0.06f, Widgets.Sun);
        var shot = frame.Object.AddChild("SceneShoot").AddComponent<UiImage>();
        shot.Rect = new UiRect(12, 12, LevelPictures.Width, LevelPictures.Height);
        shot.Roundness = 0.05f;
        shot.SortOrder = Layers.OnArt;

        var label = Widgets.Label(ui, "NiveauText", Widgets.Centred(770, 1000, 120), "Niveau : ", TextSizes.Heading, Layers.Words);

        const float trackWidth = 1200f;
        var track = Widgets.Panel(ui, "Barre", Widgets.Centred(920, trackWidth, 64), Color.Hex(Palette.LoadingTrack), Layers.Words, 1f, Widgets.Orange);
        var fill = Widgets.Panel(ui, "Remplissage", track.Rect with { Width = 0 }, Widgets.Green, Layers.OverWords, 1f);
        var walker = Widgets.Image(ui, "Ombi", new UiRect(300, 880, 140, 140), Icons.OmbiFace(), Layers.Buttons);

        var holder = scene.CreateObject("Chargement");
        var loading = holder.AddComponent<LoadingScript>();
        loading.NiveauText = label;
        loading.SceneImage = LevelPictures.All();
        loading.SceneShoot = shot;
        loading.FinishedScene = ClosingScene.SceneName;

        holder.AddComponent<TemplatePreloader>();

        var progress = holder.AddComponent<LoadingProgress>();
        progress.Loading = loading;
        progress.Fill = fill;
        progress.Walker = walker;
        progress.Label = label;
        progress.FullWidth = track.Rect.Width;
    }
}
