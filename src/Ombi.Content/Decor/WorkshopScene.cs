using Ombi.Game.world;
using Ombi.Platform.Maths;
using Ombi.Platform.Navigation;

namespace Ombi.Content.Decor;

/// <summary>
/// "atelier": the level designers' workshop, a developer scene. It shows every decor behaviour on
/// one lawn (the swinging sign, the winking sunflowers, a letter crate, the dog following a
/// walker) and places a balloon wherever one clicks, logging the pointer as it goes.
/// </summary>
internal static class WorkshopScene
{
    public const string SceneName = "atelier";

    public static void Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Caméra");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.Position = new Vector3(0, 5, -5);
        cameraObject.Transform.Rotation = Rotations.LookRotation(new Vector3(0, 1.2f, 5) - cameraObject.Transform.Position);
        var camera = cameraObject.AddComponent<Camera>();

        var lawn = scene.CreateObject("Pelouse");
        DecorProps.Mesh(lawn, Shape.Cube, new Vector3(24, 0.2f, 24), new Material(Color.Hex(Palette.Lawn))).Offset = new Vector3(0, -0.1f, 0);
        var ground = lawn.AddComponent<NavSurface>();
        ground.Define(new Vector2(-12, -12), 24, 24);

        DecorProps.SwingingSign(scene, new Vector3(-5, 0, 5));
        DecorProps.WinkingSunflowers(scene, new Vector3(4, 0, 6), new Vector3(6, 0, 5), new Vector3(8, 0, 6.5f));
        var crates = new Material(Color.White);
        foreach (var (x, letter) in new[] { (1.5f, "A"), (2.6f, "B") })
        {
            DecorProps.LetterCrate(scene, new Vector3(x, 0, 7.5f), letter, crates);
            ground.Block(new Vector3(x, 0, 7.5f), new Vector3(1.4f, 1, 1.4f));
        }

        var walker = scene.CreateObject("Promeneur");
        DecorProps.Mesh(walker, Shape.Capsule, new Vector3(0.8f, 1.8f, 0.8f), new Material(Color.Hex(Palette.OmbiBlue))).Offset = new Vector3(0, 0.9f, 0);
        walker.AddComponent<CircleWalker>().Radius = 5f;
        var gate = scene.CreateObject("Portail");
        gate.Transform.Position = new Vector3(6, 0, 9);
        // A ring on the ground, like the levels' exit vortex.
        DecorProps.Mesh(gate.AddChild("Anneau", new Vector3(0, 0.1f, 0)), Shape.Torus, new Vector3(2, 0.4f, 2), new Material(Color.Hex(Palette.Violet)));
        DogFigure.Build(scene, new Vector3(2, 0, -3), walker, gate);

        var spawner = scene.CreateObject("Poseur de ballons").AddComponent<ClickSpawn>();
        spawner.MainCam = camera;
        spawner.prefab = DecorProps.Balloon(5);

        var help = scene.CreateObject("Aide").AddComponent<UiLabel>();
        help.Rect = Widgets.Centred(30, 1840, 80);
        help.Text = "Atelier du décor : clique pour poser un ballon.";
        help.FontSize = TextSizes.WorkshopHelp;
        help.Color = Color.White;
        help.Outline = Color.Hex(Palette.Ink);
    }
}
