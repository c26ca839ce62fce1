using Ombi.Content.Behaviours;
using Ombi.Content.Level.Plans;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>
/// A row of answer objects: round pedestals, each with a balloon carrying its value in big
/// letters. Bumping into one brings out a big green control, "Je choisis" and the value; tapping
/// it asks the level controller to judge the value.
/// </summary>
internal static class ChooseStations
{
    public const float Spacing = 3.4f;
    private static readonly string[] Balloons = [Palette.Red, Palette.BalloonBlue, Palette.BalloonYellow, Palette.BalloonPurple, Palette.BalloonGreen];
    private static readonly Color Outline = Color.Hex(Palette.ChooseOutline);

    /// <summary>The choose control at the bottom centre.</summary>
    private static readonly UiRect ChoosePlace = new(700, 800, 520, 240);

    /// <summary>"Je choisis" along the top of the control, the value in big under it.</summary>
    private static readonly UiRect ChooseTitle = new(0, 14, ChoosePlace.Width, 70);
    private static readonly UiRect ChooseValue = new(0, 80, ChoosePlace.Width, 150);

    /// <summary>The answer object that carries a value, under its station.</summary>
    public static string AnswerName(string value) => "Réponse " + value;

    /// <summary>The control that chooses a value, shown once its answer object is touched.</summary>
    public static string ControlName(string value) => "Choisir " + value;

    /// <summary>The group of a station's choose controls under the interface, gone with the station.</summary>
    public static string ControlsName(int stage) => "Choix " + stage;

    /// <summary>How far to the side of its station the value of that place in the row stands: the row is centred.</summary>
    public static float RowX(int index, int count) => (index - (count - 1) / 2f) * Spacing;

    public static SceneObject Build(Scene scene, ChooseStation plan, WorldLinks links)
    {
        var station = StationObject.Create(scene, plan);
        var hud = links.Hud;
        // The station's controls leave with it, so only the current station's can be found.
        var controls = hud.AddChild(ControlsName(plan.Stage));
        StagePlan.GoneAfter(controls, plan.Stage);
        for (var i = 0; i < plan.Values.Length; i++)
        {
            var x = RowX(i, plan.Values.Length);
            AnswerObject(station, plan, i, new Vector3(x, 0f, 0f), controls, links.Controle);
        }
        return station;
    }

    /// <summary>The answer object of one value, placed relative to its station.</summary>
    public static ActivateOnPlayerCollision AnswerObject(SceneObject station, ChooseStation plan, int index, Vector3 offset, SceneObject controls, GameControle? controle)
    {
        var value = plan.Values[index];
        var obj = station.AddChild(AnswerName(value), offset);
        var box = obj.AddComponent<BoxCollider>();
        // Wider than the balloon: the gap left between two is narrower than the robot, so a child
        // who walks up between them touches one and is asked to choose, rather than slipping past.
        box.Size = new Vector3(Spacing - 1f, 2.6f, 1.5f);
        box.Center = new Vector3(0f, 1.3f, 0f);
        SolidUntilSolved.Attach(box, plan.Stage);

        Parts.Shape(obj, "Socle", Shape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(1.5f, 0.7f, 1.5f), Palette.Plinth);
        Parts.Shape(obj, "Bord", Shape.Cylinder, new Vector3(0f, 0.72f, 0f), new Vector3(1.6f, 0.08f, 1.6f), Palette.PlinthRim);
        var colour = Balloons[(plan.Stage + index) % Balloons.Length];
        Parts.Shape(obj, "Ballon", Shape.Sphere, new Vector3(0f, 1.75f, 0f), new Vector3(1.45f, 1.45f, 1.45f), colour);
        Parts.Shape(obj, "Reflet", Shape.Sphere, new Vector3(-0.3f, 2.1f, -0.5f), new Vector3(0.3f, 0.3f, 0.2f), Palette.White, glowing: true);
        Parts.Text(obj, "Valeur", new Vector3(0f, 1.75f, -0.2f), value, 1.5f);

        var (control, label) = ChooseControl(controls, value, controle);
        var answer = obj.AddComponent<ActivateOnPlayerCollision>();
        answer.SelectOb = true;
        answer.niveauMin = plan.Stage;
        answer.niveauMax = plan.Stage;
        answer.stage = plan.Stage;
        answer.StageValue = value;
        answer.valueText = value;
        answer.resultat = plan.Right;
        answer.Instruction = plan.Instruction;
        answer.OperationTest = plan.Instruction;
        answer.objectToActivate = control.Object;
        answer.Slatetext = label;
        return answer;
    }

    /// <summary>The control that chooses one value, bottom centre and hidden until its object is touched.</summary>
    private static (UiButton Button, UiLabel Value) ChooseControl(SceneObject controls, string value, GameControle? controle)
    {
        var obj = controls.AddChild(ControlName(value));
        var button = obj.AddComponent<UiButton>();
        button.Rect = ChoosePlace;
        button.Fill = Color.Hex(Palette.ChooseGreen);
        button.Roundness = Corners.Choice;
        button.SortOrder = Layers.Choose;
        button.Edge = ScreenEdge.Bottom;
        FingertipSizes.Keep(button, TouchLayout.Choose(button.Rect));
        var title = obj.AddChild("Titre").AddComponent<UiLabel>();
        title.Rect = ChooseTitle;
        title.Text = "Je choisis";
        title.FontSize = TextSizes.Caption;
        title.Align = TextAlign.Center;
        title.Color = Color.White;
        // White alone is faint on the green: the outline gives the words their edge.
        title.Outline = Outline;
        title.SortOrder = Layers.Choose + 1;
        var label = obj.AddChild("Valeur").AddComponent<UiLabel>();
        label.Rect = ChooseValue;
        label.FontSize = TextSizes.Value;
        label.Align = TextAlign.Center;
        label.Color = Color.White;
        label.Outline = Outline;
        label.SortOrder = Layers.Choose + 1;
        button.OnClick = () =>
        {
            // Hidden at once, so a second tap cannot judge the same choice again at the next stage.
            obj.SetActive(false);
            (controle ?? throw new MissingReferenceException("The choose control has no level controller.")).CheckValueSet();
        };
        obj.SetActive(false);
        return (button, label);
    }
}
