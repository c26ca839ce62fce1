using System.Globalization;
using Ombi.Content.Sound;
using Ombi.Content.Story;
using Ombi.Game.game;
using Ombi.Platform.Audio;
using Ombi.Platform.Services;

namespace Ombi.Content.Scenes;

/// <summary>
/// "menu", the first screen: Ombi and the title on a sunny hill, Jouer in big, the story and the
/// progress map when the game has them, Recommencer, and Quitter apart at the bottom.
/// </summary>
internal static class MenuScene
{
    public const string SceneName = "menu";
    public const string StoryScene = "histoire";
    public const string MapScene = "carte";

    /// <summary>The title and Ombi on the left; the buttons in a column on the right.</summary>
    private static readonly UiRect TitlePlace = new(80, 40, 860, 240);
    private static readonly UiRect MascotPlace = new(170, 250, 680, 800);
    private const float Column = 1060f;
    private const float ColumnWidth = 760f;
    private static readonly UiRect PlayPlace = new(Column, 150, ColumnWidth, 220);
    private const float ExtrasTop = 420f;
    private const float ExtrasGap = 40f;
    private static readonly UiRect RestartPlace = new(Column, 640, ColumnWidth, Widgets.ButtonHeight);

    /// <summary>Quitter stands apart at the bottom right; a notice of an update may take the rest of its line, or the top.</summary>
    private const float QuitWidth = 380f;
    private static readonly UiRect QuitPlace = new(Column + ColumnWidth - QuitWidth, 880, QuitWidth, 130);
    private static readonly UiRect NoticeTop = new(Column, 40, ColumnWidth, 100);
    private static readonly UiRect NoticeBottom = QuitPlace with { X = Column, Width = ColumnWidth - QuitWidth - ExtrasGap };

    /// <summary>Jouer's word high in the button, the level it opens under it.</summary>
    private const float PlayWordTop = 10f;
    private const float PlayWordHeight = 140f;
    private const float PlayLevelTop = 134f;
    private const float PlayLevelHeight = 76f;

    public static void Build(Scene scene)
    {
        Widgets.ScreenCamera(scene, Color.Hex(Palette.LightSky));

        var menu = scene.CreateObject("Menu").AddComponent<UISceneManage>();

        var ui = Widgets.Root(scene, "Interface");
        Widgets.Backdrop(ui, Background());
        Widgets.Label(ui, "Titre", TitlePlace, "Ombi", TextSizes.Title, Layers.OnArt).Outline = Color.White;
        Widgets.Image(ui, "Mascotte", MascotPlace, Mascot(), Layers.Art);

        var play = Widgets.CaptionedButton(ui, "Jouer", PlayPlace, "Jouer", Icons.Play(), Widgets.Green, () => menu.GotoScene(LoadingScene.SceneName), Layers.Buttons, TextSizes.MainButton);
        SayWhichLevel(play, scene.Engine.Settings);

        var catalog = scene.Engine.Scenes.Catalog;
        var extras = new List<(string Name, string Caption, Color Fill)>();
        if (catalog.Contains(StoryScene)) extras.Add((StoryScene, "Histoire", Widgets.Violet));
        if (catalog.Contains(MapScene)) extras.Add((MapScene, "Carte", Widgets.Blue));
        var each = extras.Count == 0 ? 0 : (ColumnWidth - ExtrasGap * (extras.Count - 1)) / extras.Count;
        for (var i = 0; i < extras.Count; i++)
        {
            var (name, caption, fill) = extras[i];
            Widgets.Button(ui, caption, new UiRect(Column + i * (each + ExtrasGap), ExtrasTop, each, Widgets.ButtonHeight), caption, fill, () => menu.GotoScene(name), Layers.Buttons, TextSizes.MenuButton);
        }

        // Starting over wipes the progress, so a stray tap only asks first.
        var confirm = Widgets.Confirmation(ui, "Confirmation", "Tout recommencer ?", menu.StartOver, Layers.Question);
        Widgets.CaptionedButton(ui, "Recommencer", RestartPlace, "Recommencer", Icons.Retry(), Widgets.Orange, () => confirm.SetActive(true), Layers.Buttons, TextSizes.MenuButton);
        Widgets.Button(ui, "Quitter", QuitPlace, "Quitter", Widgets.Red, menu.CloseApp, Layers.Buttons, TextSizes.Small);
        UpdateNotice.AddTo(ui, menu, NoticeTop, NoticeBottom);

        var voice = scene.CreateObject("Voix").AddComponent<AudioSource>();
        voice.Clip = VoiceLines.Of(scene.Engine, SceneName).Clip("bienvenue");
        voice.PlayOnStart = true;
    }

    /// <summary>The level that Jouer opens, under its word: after the last level it is that level again, and nothing else would say so.</summary>
    private static void SayWhichLevel(UiButton play, StoredSettings settings)
    {
        var level = LevelToPlay(settings);
        var word = play.Object.GetComponentInChildren<UiLabel>()!;
        var r = word.Rect;
        word.Rect = r with { Y = PlayWordTop, Height = PlayWordHeight };
        Widgets.Label(play.Object, "Niveau", r with { Y = PlayLevelTop, Height = PlayLevelHeight }, "Niveau " + level.ToString(CultureInfo.InvariantCulture), TextSizes.Body, play.SortOrder + 1);
    }

    /// <summary>The level the loading scene will start: the stored one, or level 0 for a new game or one with no life left.</summary>
    public static int LevelToPlay(StoredSettings settings)
    {
        var level = settings.GetInt(GameControle.LevelKey, 0);
        return level <= 0 || settings.GetInt(GameControle.LifeKey, 0) < 0 ? 0 : level;
    }

    private static Picture Background() => Picture.Drawn("menu-fond", 1920, 1080, p =>
    {
        p.VerticalGradient(0, 0, 1920, 1080, Color.Hex(Palette.Sky), Color.Hex(Palette.Mist));
        Sketch.Sun(p, new Vector2(1780, 120), 90);
        Sketch.Cloud(p, new Vector2(1000, 120), 80, Color.White);
        Sketch.Cloud(p, new Vector2(1500, 300), 60, Color.White.WithAlpha(0.9f));
        Sketch.Hills(p, 760, Color.Hex(Palette.MenuHill), Color.Hex(Palette.Leaf));
        for (var i = 0; i < 7; i++)
        {
            var petals = i % 3 == 0 ? Widgets.Red : i % 3 == 1 ? Widgets.Violet : Widgets.Orange;
            Sketch.Flower(p, new Vector2(60 + i * 150, 930 + (i % 2) * 40), 26, petals, Widgets.Sun);
        }
    });

    private static Picture Mascot() => Picture.Drawn("menu-ombi", 680, 800, p =>
        OmbiFigure.Draw(p, new Vector2(340, 770), 720, leftArm: 30, rightArm: 160));
}
