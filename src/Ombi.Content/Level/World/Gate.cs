using Ombi.Game.world;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>
/// The exit: a stone arch holding a turning purple vortex. It shows when its stage comes (and
/// then Ombi says goodbye); walking into it leads to the next level.
/// </summary>
internal static class Gate
{
    public const string Name = "Porte magique";

    public static SceneObject Build(Scene scene, Vector3 at, WorldLinks links, string? finalScene = null)
    {
        var gate = scene.CreateObject(Name);
        gate.Transform.Position = at;
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2.6f, 3.2f, 1.2f);
        trigger.Center = new Vector3(0f, 1.6f, 0f);

        foreach (var side in new[] { -1f, 1f })
        {
            var pillar = gate.AddChild(side < 0 ? "Pilier gauche" : "Pilier droit", new Vector3(side * 1.75f, 0f, 0f));
            var block = pillar.AddComponent<BoxCollider>();
            block.Size = new Vector3(0.8f, 3.6f, 0.8f);
            block.Center = new Vector3(0f, 1.8f, 0f);
            Parts.Shape(pillar, "Colonne", Shape.Cylinder, new Vector3(0f, 1.8f, 0f), new Vector3(0.7f, 3.6f, 0.7f), Palette.GateStone);
            Parts.Shape(pillar, "Chapiteau", Shape.Cube, new Vector3(0f, 3.7f, 0f), new Vector3(0.95f, 0.3f, 0.95f), Palette.GatePaleStone);
            Parts.Shape(pillar, "Lanterne", Shape.Sphere, new Vector3(0f, 4.1f, 0f), new Vector3(0.45f, 0.45f, 0.45f), Palette.Lemon, glowing: true);
        }
        Parts.Shape(gate, "Linteau", Shape.Cube, new Vector3(0f, 3.95f, 0f), new Vector3(4.4f, 0.4f, 0.9f), Palette.GatePaleStone);

        var vortex = gate.AddChild("Tourbillon", new Vector3(0f, 1.85f, 0f));
        vortex.AddComponent<Spin>().DegreesPerSecond = new Vector3(0f, 0f, -120f);
        Parts.Turned(vortex, "Disque", Shape.Cylinder, Vector3.Zero, new Vector3(2.9f, 0.05f, 3.3f), Palette.Vortex, new Vector3(90f, 0f, 0f), glowing: true);
        Parts.Turned(vortex, "Anneau 1", Shape.Torus, new Vector3(0f, 0f, -0.05f), new Vector3(1.05f, 0.15f, 1.2f), Palette.VortexOuter, new Vector3(90f, 0f, 0f), glowing: true);
        Parts.Turned(vortex, "Anneau 2", Shape.Torus, new Vector3(0f, 0f, -0.08f), new Vector3(0.65f, 0.12f, 0.75f), Palette.VortexInner, new Vector3(90f, 0f, 0f), glowing: true);
        var inner = vortex.AddChild("Cœur", new Vector3(0f, 0f, -0.1f));
        inner.AddComponent<Spin>().DegreesPerSecond = new Vector3(0f, 0f, 300f);
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6f;
            Parts.Shape(inner, "Étoile " + i, Shape.Sphere, new Vector3(MathF.Cos(angle) * 0.7f, MathF.Sin(angle) * 0.8f, 0f), new Vector3(0.22f), Palette.White, glowing: true);
        }
        Sign(gate);

        var script = gate.AddComponent<GateVortexScript>();
        script.VoiceMngObject = links.VoiceMngObject;
        script.FinalGate = finalScene is not null;
        script.scene = finalScene;
        return gate;
    }

    /// <summary>
    /// The word stands on a board low beside the path, a few steps before the left pillar: the camera
    /// looks down on the robot, so anything above the arch stays off the screen or under the
    /// level's top row until the robot is already in the gate.
    /// </summary>
    private static void Sign(SceneObject gate)
    {
        var sign = gate.AddChild("Panneau de sortie", new Vector3(-3.1f, 0f, -3.2f));
        Parts.Shape(sign, "Poteau", Shape.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.18f, 0.9f, 0.18f), Palette.Bark);
        Parts.Shape(sign, "Cadre", Shape.Cube, new Vector3(0f, 1.3f, 0.04f), new Vector3(3.1f, 1.25f, 0.1f), Palette.Sun);
        Parts.Shape(sign, "Planche", Shape.Cube, new Vector3(0f, 1.3f, 0f), new Vector3(2.8f, 1f, 0.12f), Palette.GateSign);
        Parts.Text(sign, "Mot", new Vector3(0f, 1.3f, -0.1f), "Sortie", 0.8f, Palette.Lemon, Palette.Ink);
    }
}
