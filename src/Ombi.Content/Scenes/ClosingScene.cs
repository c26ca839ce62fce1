using Ombi.Content.Map;
using Ombi.Content.Sound;
using Ombi.Content.Story;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Audio;

namespace Ombi.Content.Scenes;

/// <summary>
/// "fin", where the last level's gate leads: a party for the child who finished every level,
/// with Ombi blinking among balloons and confetti, his congratulations, and big controls to the
/// map of the levels and back to the menu.
/// </summary>
internal static class ClosingScene
{
    public const string SceneName = "fin";

    private static readonly Color[] Papers =
    [
        Color.Hex(Palette.Red), Color.Hex(Palette.Sun), Color.Hex(Palette.Green), Color.Hex(Palette.Blue), Color.Hex(Palette.Violet), Color.Hex(Palette.Bubblegum),
    ];

    public static void Build(Scene scene)
    {
        Widgets.ScreenCamera(scene, Color.Hex(Palette.Cream));

        var menu = scene.CreateObject("Menu").AddComponent<UISceneManage>();

        var ui = Widgets.Root(scene, "Interface");
        Widgets.Backdrop(ui, Backdrop());

        var confetti = ui.AddChild("Confettis").AddComponent<Confetti>();
        var random = new Random(9);
        var pieces = new UiImage[36];
        var speeds = new float[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var size = 22f + random.Next(20);
            var piece = Widgets.Panel(confetti.Object, "Confetti " + i, new UiRect(random.Next(1900), random.Next(1080), size, size * 0.6f), Papers[i % Papers.Length], Layers.Art, Corners.Paper);
            pieces[i] = piece;
            speeds[i] = 120f + random.Next(160);
        }
        confetti.Pieces = pieces;
        confetti.Speeds = speeds;

        var bravo = Widgets.Label(ui, "Bravo", Widgets.Across(40, 280), "Bravo !", TextSizes.Cheer, Layers.Words);
        bravo.Outline = Color.White;
        Widgets.Label(ui, "Message", Widgets.Across(300, 120), "Tu as fini tous les niveaux !", TextSizes.Heading, Layers.Words).Outline = Color.White;

        BlinkingOmbi.Build(ui, Widgets.Centred(420, 400, 480), Layers.Words).TimeChange = 90;

        // Every level is open now: the map lets the child pick one, where the menu's Jouer would only
        // start the last level again.
        // Two buttons side by side in the middle of the bottom edge.
        const float buttonWidth = 640f;
        const float gap = 40f;
        const float buttonsTop = 910f;
        const float buttonHeight = 150f;
        var left = (Canvas.ReferenceWidth - 2f * buttonWidth - gap) / 2f;
        Widgets.CaptionedButton(ui, "Choisir un niveau", new UiRect(left, buttonsTop, buttonWidth, buttonHeight), "Carte", Icons.Play(), Widgets.Blue, () => menu.GotoScene(MenuScene.MapScene), Layers.Buttons, TextSizes.Button);
        Widgets.CaptionedButton(ui, "Retour au menu", new UiRect(left + buttonWidth + gap, buttonsTop, buttonWidth, buttonHeight), "Menu", Icons.Play(), Widgets.Green, () => menu.GotoScene(MenuScene.SceneName), Layers.Buttons, TextSizes.Button);

        var voice = scene.CreateObject("Voix").AddComponent<AudioSource>();
        voice.Clip = VoiceLines.Of(scene.Engine, SceneName).Clip("bravo");
        voice.PlayOnStart = true;
    }

    private static Picture Backdrop() => Picture.Drawn("fin-fond", 1920, 1080, p =>
    {
        p.VerticalGradient(0, 0, 1920, 1080, Color.Hex(Palette.Sky), Color.Hex(Palette.Cream));
        Sketch.Sun(p, new Vector2(1700, 170), 110);
        Sketch.Cloud(p, new Vector2(260, 150), 90, Color.White);
        Sketch.Hills(p, 820, Color.Hex(Palette.Meadow), Color.Hex(Palette.Grass));
        // Bunches of balloons on either side of Ombi.
        float[] xs = [180, 330, 480, 1440, 1590, 1740];
        for (var i = 0; i < xs.Length; i++)
        {
            var top = new Vector2(xs[i], 470 + (i % 3) * 50);
            p.Line(top + new Vector2(0, 70), new Vector2(xs[i] < 960 ? 330 : 1590, 900), 4, Color.Hex(Palette.White));
            p.FillEllipse(top, 62, 76, Papers[i % Papers.Length]);
            p.FillEllipse(top + new Vector2(-20, -26), 14, 20, Color.White.WithAlpha(0.7f));
        }
        for (var i = 0; i < 8; i++) Sketch.Star(p, new Vector2(120 + i * 240, 440 + (i % 2) * 300), 26, Color.Hex(Palette.Sun), i * 0.3f);
        Sketch.Flower(p, new Vector2(420, 1000), 40, Color.Hex(Palette.Pink), Color.Hex(Palette.Sun));
        Sketch.Flower(p, new Vector2(1500, 1000), 40, Color.Hex(Palette.Violet), Color.Hex(Palette.Sun));
    });
}
