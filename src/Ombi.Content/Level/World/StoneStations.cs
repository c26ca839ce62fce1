using Ombi.Content.Level.Plans;
using Ombi.Game.voice;
using Ombi.Game.world;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>
/// A row of round stepping stones across the path, each with its value floating over it. The
/// right one lights a golden magic circle; a wrong one bursts in a puff of dust and is gone.
/// </summary>
internal static class StoneStations
{
    public const string DustName = "Poussière d’une mauvaise pierre";

    public const float Spacing = 2.6f;
    public const float StoneSize = 1.9f;
    private static readonly string[] Bubbles = [Palette.BubblePink, Palette.BubbleBlue, Palette.BubbleGreen, Palette.BubbleYellow, Palette.BubbleMauve];

    /// <summary>The stone that carries a value, under its station.</summary>
    public static string StoneName(string value) => "Pierre " + value;

    /// <summary>How far to the side of its station the value of that place in the row stands: the row is centred.</summary>
    public static float RowX(int index, int count) => (index - (count - 1) / 2f) * Spacing;

    public static SceneObject Build(Scene scene, StoneStation plan, WorldLinks links)
    {
        var station = StationObject.Create(scene, plan);
        for (var i = 0; i < plan.Values.Length; i++)
        {
            var x = RowX(i, plan.Values.Length);
            Stone(station, plan, i, new Vector3(x, 0f, 0f), links);
        }
        return station;
    }

    private static ActiveOnPasseStone Stone(SceneObject station, StoneStation plan, int index, Vector3 offset, WorldLinks links)
    {
        var value = plan.Values[index];
        var right = value == plan.Right;
        var obj = station.AddChild(StoneName(value), offset);
        if (!right) obj.Tag = ActiveOnPasseStone.WrongStoneTag;
        var trigger = obj.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(StoneSize * 0.8f, 1f, StoneSize * 0.8f);
        trigger.Center = new Vector3(0f, 0.5f, 0f);

        var look = obj.AddChild("Dalle");
        Parts.Shape(look, "Pierre", Shape.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(StoneSize, 0.16f, StoneSize), Palette.StoneSide);
        Parts.Shape(look, "Dessus", Shape.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(StoneSize * 0.82f, 0.04f, StoneSize * 0.82f), Palette.StoneTop);
        // The value floats high and large over its stone, so the row reads from afar.
        Parts.Shape(look, "Bulle", Shape.Sphere, new Vector3(0f, 1.6f, 0f), new Vector3(1.25f, 1.25f, 0.3f), Bubbles[(plan.Stage + index) % Bubbles.Length], glowing: true);
        Parts.Text(look, "Valeur", new Vector3(0f, 1.6f, -0.3f), value, 1.5f);
        Parts.Shape(look, "Fil", Shape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.05f, 0.9f, 0.05f), Palette.White);

        var circle = obj.AddChild("Cercle magique");
        Parts.Shape(circle, "Anneau", Shape.Torus, new Vector3(0f, 0.22f, 0f), new Vector3(0.8f, 0.25f, 0.8f), Palette.StoneRing, glowing: true);
        Parts.Shape(circle, "Lueur", Shape.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(StoneSize * 0.9f, 0.02f, StoneSize * 0.9f), Palette.Primrose, glowing: true);
        circle.AddComponent<Spin>().DegreesPerSecond = new Vector3(0f, 90f, 0f);

        var stone = obj.AddComponent<ActiveOnPasseStone>();
        stone.MagicCircle = circle;
        stone.LimitLevel = plan.Stage + 1;
        stone.stage = plan.Stage;
        stone.DestroyOnNopass = plan.Burst;
        stone.LostPanel = links.PanelLost;
        stone.ObjectoHide = look;
        if (plan.Burst) stone.Explosion = Dust(station, offset, links);
        return stone;
    }

    /// <summary>
    /// A dull grey puff of dust where a wrong stone was: no party colours, nothing that shines, so a
    /// mistake never looks like the celebration of a right answer.
    /// </summary>
    private static SceneObject Dust(SceneObject station, Vector3 at, WorldLinks links)
    {
        var burst = station.Scene.CreateObject(DustName);
        burst.Transform.Position = station.Transform.Position + at + new Vector3(0f, 0.4f, 0f);
        string[] colours = [Palette.Pebble, Palette.WarmPebble, Palette.DarkPebble];
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8f;
            var ball = Parts.Shape(burst, "Poussière " + i, Shape.Sphere, Vector3.Zero, new Vector3(0.55f + i % 3 * 0.12f), colours[i % colours.Length]);
            ball.Object.AddComponent<Puff>().Velocity = new Vector3(MathF.Cos(angle) * 1.6f, 0.6f + i % 2 * 0.4f, MathF.Sin(angle) * 1.6f);
        }
        burst.AddComponent<DestroyObject>().TimeVal = 2;
        // As the dust flies, Ombi says to try again: a wrong stone costs nothing but a moment.
        var voice = burst.AddComponent<InscriptIionOnStart>();
        voice.VoiceMngObject = links.VoiceMngObject;
        voice.GiveInstruction = true;
        voice.VoiceID = LevelVoice.TryAgainVoice;
        // Hidden until its stone bursts; the timed removal only counts from then.
        burst.SetActive(false);
        return burst;
    }
}
