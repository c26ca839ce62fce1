using Ombi.Game.world;
using Ombi.Platform.Animation;
using Ombi.Platform.Audio;
using Ombi.Platform.Navigation;

namespace Ombi.Content.Decor;

/// <summary>
/// The companion dog made of simple shapes: a brown body, a round head with floppy ears, a tail
/// and four legs, with its animation parameters, its navigation agent and its audio source.
/// </summary>
internal static class DogFigure
{
    private static readonly Material Fur = new(Color.Hex(Palette.Wood));
    private static readonly Material DarkFur = new(Color.Hex("#7B4A22"));
    private static readonly Material Muzzle = new(Color.Hex("#F3E0C7"));
    private static readonly Material Ink = new(Color.Hex(Palette.Ink));

    /// <summary>Builds the dog at a position; it follows <paramref name="player"/> and can run to <paramref name="portal"/>.</summary>
    public static dogScript Build(Scene scene, Vector3 position, SceneObject? player, SceneObject? portal)
    {
        var dog = scene.CreateObject("Chien");
        dog.Transform.Position = position;
        var animator = dog.AddComponent<Animator>();
        var agent = dog.AddComponent<NavAgent>();
        // A little faster than the robot, so it keeps up and can run ahead.
        agent.Speed = 6.5f;
        agent.StoppingDistance = 1.4f;
        dog.AddComponent<AudioSource>();

        var body = Part(dog, "Corps", Shape.Capsule, new Vector3(0, 0.55f, 0), new Vector3(0.5f, 0.5f, 1.0f), Fur);
        body.Transform.LocalRotation = Quaternion.Identity;
        var head = Part(body, "Tête", Shape.Sphere, new Vector3(0, 0.3f, 0.55f), new Vector3(0.45f, 0.42f, 0.45f), Fur);
        Part(head, "Museau", Shape.Sphere, new Vector3(0, -0.06f, 0.22f), new Vector3(0.24f, 0.2f, 0.24f), Muzzle);
        Part(head, "Truffe", Shape.Sphere, new Vector3(0, -0.02f, 0.34f), new Vector3(0.09f, 0.08f, 0.08f), Ink);
        Part(head, "Œil gauche", Shape.Sphere, new Vector3(-0.1f, 0.08f, 0.19f), new Vector3(0.07f, 0.08f, 0.05f), Ink);
        Part(head, "Œil droit", Shape.Sphere, new Vector3(0.1f, 0.08f, 0.19f), new Vector3(0.07f, 0.08f, 0.05f), Ink);
        Part(head, "Oreille gauche", Shape.Sphere, new Vector3(-0.22f, 0.02f, -0.02f), new Vector3(0.1f, 0.3f, 0.18f), DarkFur);
        Part(head, "Oreille droite", Shape.Sphere, new Vector3(0.22f, 0.02f, -0.02f), new Vector3(0.1f, 0.3f, 0.18f), DarkFur);
        var tail = Part(body, "Queue", Shape.Capsule, new Vector3(0, 0.12f, -0.5f), new Vector3(0.08f, 0.35f, 0.08f), DarkFur);
        var legs = new SceneObject?[4];
        var at = new[] { new Vector3(-0.16f, 0.42f, 0.3f), new Vector3(0.16f, 0.42f, 0.3f), new Vector3(-0.16f, 0.42f, -0.3f), new Vector3(0.16f, 0.42f, -0.3f) };
        for (var i = 0; i < 4; i++)
        {
            // The hip is the leg object's origin, so the leg swings from the top.
            var hip = dog.AddChild("Patte " + (i + 1), at[i]);
            Part(hip, "Jambe", Shape.Capsule, new Vector3(0, -0.2f, 0), new Vector3(0.12f, 0.42f, 0.12f), i < 2 ? Fur : DarkFur);
            legs[i] = hip;
        }

        var pose = dog.AddComponent<DogPose>();
        pose.Animator = animator;
        pose.Body = body;
        pose.Head = head;
        pose.Tail = tail;
        pose.Legs = legs;

        var script = dog.AddComponent<dogScript>();
        script.playeranoa = player;
        script.portail = portal;
        script.track = player;
        script.toPlayer = true;
        script.run = true;
        return script;
    }

    private static SceneObject Part(SceneObject parent, string name, Shape shape, Vector3 at, Vector3 size, Material material)
    {
        var part = parent.AddChild(name, at);
        DecorProps.Mesh(part, shape, size, material);
        return part;
    }
}
