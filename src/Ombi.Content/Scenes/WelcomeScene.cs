/*
 * Builds a self-contained screen in two layers: a camera looking at a ground plane, a turning cube
 * and a ball, and over them three labels and a button. The labels come from the `Label` helper,
 * which sets what they have in common, and `Build` then colours them. The single interaction is
 * the button's press, which writes `Praise` into the answer label; it leads to no other scene.
 */
namespace Ombi.Content.Scenes;

/// <summary>The first screen: proves the window, the text with accents, a lit shape and a button.</summary>
internal static class WelcomeScene
{
    public const string SceneName = "bienvenue";
    public const string Sentence = "« Écris la lettre é »";
    public const string ButtonCaption = "Appuie ici !";
    public const string Praise = "Bravo !";

    public static readonly Color Sky = Color.Hex(Palette.WelcomeSky);

    public static void Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        // From a height of 1 and 8 units back, the tilt of 0.12 radians (about 7 degrees) lowers
        // the line of sight by nearly 1 unit over those 8, so it passes close to the origin,
        // between the cube and the ball.
        cameraObject.Transform.Position = new Vector3(0f, 1f, -8f);
        cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = Sky;

        var ground = scene.CreateObject("Sol");
        ground.Transform.Position = new Vector3(0f, -2.2f, 6f);
        var grass = ground.AddComponent<MeshRenderer>();
        grass.Shape = Shape.Plane;
        grass.Size = new Vector3(60f, 1f, 30f);
        grass.SharedMaterial = new Material(Color.Hex(Palette.WelcomeGrass));

        var shape = scene.CreateObject("Forme");
        // The cube's corners lie about 1.73 from its centre, so at any angle its lowest point
        // stays above -2.14, just clear of the ground at -2.2. A bigger or lower cube would cut
        // into the grass as it turns.
        shape.Transform.Position = new Vector3(-4.6f, -0.4f, 0f);
        shape.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.5f, 0.2f);
        var cube = shape.AddComponent<MeshRenderer>();
        cube.Shape = Shape.Cube;
        cube.Size = new Vector3(2f, 2f, 2f);
        cube.SharedMaterial = new Material(Color.Hex(Palette.WelcomeCube));
        var spin = shape.AddComponent<TurnAround>();
        spin.Axis = new Vector3(0.3f, 1f, 0.2f);

        var ball = scene.CreateObject("Balle");
        ball.Transform.Position = new Vector3(4.8f, -0.6f, 1f);
        var sphere = ball.AddComponent<MeshRenderer>();
        sphere.Shape = Shape.Sphere;
        sphere.Size = new Vector3(2.2f, 2.2f, 2.2f);
        sphere.SharedMaterial = new Material(Color.Hex(Palette.WelcomeBall));

        var title = Label(scene, "Titre", "Ombi", Widgets.Across(10, 300), TextSizes.Welcome);
        title.Color = Color.Hex(Palette.WelcomeTitle);
        title.Outline = Color.Hex(Palette.WelcomeTitleOutline);

        var sentence = Label(scene, "Phrase", Sentence, Widgets.Centred(300, 1400, 160), TextSizes.Sentence);
        sentence.Color = Color.Hex(Palette.WelcomeSentence);

        // Created without text, so nothing shows until the button is pressed; its place, from 520
        // to 680, is kept free between the sentence and the button.
        var answer = Label(scene, "Reponse", null, Widgets.Centred(520, 1000, 160), TextSizes.Value);
        answer.Color = Color.White;
        answer.Outline = Color.Hex(Palette.WelcomeAnswerOutline);

        var buttonObject = scene.CreateObject("Bouton");
        var button = buttonObject.AddComponent<UiButton>();
        button.Rect = Widgets.Centred(780, 700, 200);
        button.Caption = ButtonCaption;
        button.FontSize = TextSizes.WelcomeButton;
        button.OnClick = () => answer.Text = Praise;
    }

    /// <summary>
    /// Puts each label on its own object directly in the scene, centred in its rect. Colour and
    /// outline are left to the caller, and `text` may be null for a label filled in later.
    /// </summary>
    private static UiLabel Label(Scene scene, string name, string? text, UiRect rect, float size)
    {
        var label = scene.CreateObject(name).AddComponent<UiLabel>();
        label.Rect = rect;
        label.Text = text;
        label.FontSize = size;
        label.Align = TextAlign.Center;
        return label;
    }
}
