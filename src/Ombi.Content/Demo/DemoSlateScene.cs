using Ombi.Game.slate;

namespace Ombi.Content.Demo;

/// <summary>
/// "demo": the stand-alone demo slate over a dark green board. Developers try the recogniser on
/// the sixteen demo shapes here, and record new templates into the per-app data folder.
/// </summary>
internal static class DemoSlateScene
{
    public const string SceneName = "demo";

    /// <summary>The help stands on the right, clear of the board where one draws.</summary>
    private static readonly UiRect HelpPlace = new(1300, 400, 600, 640);

    public static readonly ObjectTemplate Chalk = new("Trait de craie", obj =>
    {
        var line = obj.AddComponent<Polyline>();
        line.Color = Color.Hex(Palette.DemoChalk);
        line.Width = 0.06f;
    });

    public static void Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Caméra");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = Color.Hex(Palette.DemoBoard);

        var board = scene.CreateObject("Ardoise de démonstration");
        board.Transform.Position = new Vector3(0, 0, 10);
        var slate = board.AddComponent<Slate>();
        slate.gestureOnScreenPrefab = Chalk;

        var help = scene.CreateObject("Aide").AddComponent<UiLabel>();
        help.Rect = HelpPlace;
        help.Text = "Dessine une forme à gauche, puis « Recognize ».\n\n"
                    + "Formes : cercle, carré, triangle, trait, barre, plus, croix, coche, zigzag, "
                    + "spirale, étoile, cœur, flèche, vague, maison, lune.\n\n"
                    + "Pour garder un dessin : un nom, puis « Add ».";
        help.FontSize = TextSizes.DemoHelp;
        help.Color = Color.Hex(Palette.DemoHelp);
        help.Wrap = true;
        help.MiddleVertically = false;
    }
}
