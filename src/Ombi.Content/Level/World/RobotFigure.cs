/*
 * Assembles the player's robot in one pass and hands back its Robot component. The root object
 * holds the collision capsule and the behaviour components, while nearly all visible shapes hang
 * under a body child, with the head, antenna and limbs as nested objects that can turn on their
 * own. At the end these joints and the animator are passed to RobotPose, so the hierarchy has to
 * exist before that step. Shapes come from Parts.Shape, which adds only a renderer: the capsule
 * alone gives the robot its solid size.
 */
using Ombi.Game.world;
using Ombi.Platform.Animation;
using Ombi.Platform.Physics;

namespace Ombi.Content.Level.World;

/// <summary>
/// The robot the child steers: a round sky-blue body, a big head with big eyes, an antenna with
/// a yellow ball, arms and legs that swing as it walks. It faces forward (+z) and stands on its
/// origin; the object carries the tag "Player" that the world's objects look for.
/// </summary>
internal static class RobotFigure
{
    public const string PlayerTag = "Player";

    public const string Name = "Robot";

    private const string BodyBlue = Palette.Turquoise;
    private const string Pale = Palette.Frost;
    private const string Ink = Palette.RobotInk;
    private const string Sun = Palette.Gold;
    private const string Cheek = Palette.RobotCheek;

    /// <summary>
    /// `at` is where the soles go, since all heights below are measured up from the root.
    /// </summary>
    public static Robot Build(Scene scene, Vector3 at)
    {
        var root = scene.CreateObject(Name);
        root.Tag = PlayerTag;
        root.Transform.Position = at;
        var controller = root.AddComponent<CharacterController>();
        controller.Radius = 0.55f;
        controller.Height = 2.4f;
        // Half of Height, so the capsule's bottom sits at the root's origin: 1.2 - 2.4 / 2 = 0.
        // Change the two together, or the robot floats or sinks.
        controller.Center = new Vector3(0f, 1.2f, 0f);
        var robot = root.AddComponent<Robot>();
        robot.AnimationObject = root;
        robot.enableAnimator = true;
        var animator = root.AddComponent<Animator>();
        root.AddComponent<AnimationScript>();

        // Turning or shifting this object carries head and limbs along; the shadow hangs from the
        // root instead and stays on the ground.
        var body = root.AddChild("Corps");
        Parts.Shape(body, "Ventre", Shape.Capsule, new Vector3(0f, 1.15f, 0f), new Vector3(1.05f, 1.25f, 0.9f), BodyBlue);
        // Sizes are full widths, so the belly's front is at z 0.45, the screen's at 0.485 and the
        // heart's at 0.52: each layer just shows through the one behind.
        Parts.Shape(body, "Écran", Shape.Sphere, new Vector3(0f, 1.1f, 0.36f), new Vector3(0.55f, 0.5f, 0.25f), Pale);
        Parts.Shape(body, "Cœur", Shape.Sphere, new Vector3(0f, 1.15f, 0.47f), new Vector3(0.2f, 0.2f, 0.1f), Palette.Raspberry, glowing: true);

        // A yellow battery pack on its back: what the child sees most of the time.
        Parts.Shape(body, "Batterie", Shape.Capsule, new Vector3(0f, 1.2f, -0.48f), new Vector3(0.6f, 0.75f, 0.3f), Sun);
        Parts.Shape(body, "Voyant", Shape.Sphere, new Vector3(0f, 1.35f, -0.62f), new Vector3(0.18f, 0.18f, 0.08f), Palette.RobotLight, glowing: true);
        Parts.Shape(body, "Voyant 2", Shape.Sphere, new Vector3(0f, 1.08f, -0.62f), new Vector3(0.14f, 0.14f, 0.06f), Palette.Raspberry, glowing: true);

        var head = body.AddChild("Tête", new Vector3(0f, 2.15f, 0f));
        Parts.Shape(head, "Crâne", Shape.Sphere, Vector3.Zero, new Vector3(1.2f, 1.0f, 1.0f), Pale);
        Parts.Shape(head, "Visière", Shape.Sphere, new Vector3(0f, 0f, 0.2f), new Vector3(1.0f, 0.7f, 0.7f), Palette.RobotVisor);
        // Left is -x, as for the limbs below; multiplying x by side mirrors each part.
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = side < 0 ? "Œil gauche" : "Œil droit";
            // Eye, pupil and glint reach z 0.56, 0.59 and 0.61, and must keep that order to stay
            // visible.
            Parts.Shape(head, eye, Shape.Sphere, new Vector3(side * 0.24f, 0.04f, 0.46f), new Vector3(0.36f, 0.4f, 0.2f), Palette.White, glowing: true);
            Parts.Shape(head, eye + " pupille", Shape.Sphere, new Vector3(side * 0.22f, 0.02f, 0.54f), new Vector3(0.2f, 0.24f, 0.1f), Ink);
            Parts.Shape(head, eye + " reflet", Shape.Sphere, new Vector3(side * 0.19f, 0.09f, 0.59f), new Vector3(0.07f, 0.07f, 0.04f), Palette.White, glowing: true);
            Parts.Shape(head, side < 0 ? "Joue gauche" : "Joue droite", Shape.Sphere, new Vector3(side * 0.4f, -0.2f, 0.36f), new Vector3(0.16f, 0.1f, 0.06f), Cheek, glowing: true);
            // A cylinder stands along y, so a roll of 90 degrees lays it down with its flat ends
            // facing sideways.
            Parts.Shape(head, side < 0 ? "Oreille gauche" : "Oreille droite", Shape.Cylinder, new Vector3(side * 0.6f, 0f, 0f), new Vector3(0.26f, 0.14f, 0.26f), Sun)
                .Transform.LocalRotation = Ombi.Platform.Maths.Rotations.FromEuler(0f, 0f, 90f);
        }
        // An unturned ring lies flat; the pitch stands it up to face forward.
        Parts.Shape(head, "Sourire", Shape.Torus, new Vector3(0f, -0.24f, 0.44f), new Vector3(0.12f, 0.12f, 0.05f), Ink)
            .Transform.LocalRotation = Ombi.Platform.Maths.Rotations.FromEuler(90f, 0f, 0f);
        var antenna = head.AddChild("Antenne", new Vector3(0f, 0.45f, 0f));
        Parts.Shape(antenna, "Tige", Shape.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.07f, 0.4f, 0.07f), Ink);
        Parts.Shape(antenna, "Boule", Shape.Sphere, new Vector3(0f, 0.45f, 0f), new Vector3(0.24f, 0.24f, 0.24f), Sun, glowing: true);

        // The joint sits at the shoulder or hip and the limb hangs below it, so turning the joint
        // swings the limb from its top end. For a leg, pivot 0.62 less length 0.5 puts the foot's
        // centre at 0.12 and, with its height of 0.22, the sole at 0.01. A longer leg needs a
        // higher pivot.
        SceneObject Limb(string name, Vector3 pivot, Vector3 size, string colour, string endName, Vector3 endSize)
        {
            var joint = body.AddChild(name, pivot);
            Parts.Shape(joint, name + " membre", Shape.Capsule, new Vector3(0f, -size.Y / 2f, 0f), size, colour);
            Parts.Shape(joint, endName, Shape.Sphere, new Vector3(0f, -size.Y, 0.04f), endSize, Sun);
            return joint;
        }

        var leftArm = Limb("Bras gauche", new Vector3(-0.62f, 1.55f, 0f), new Vector3(0.24f, 0.75f, 0.24f), BodyBlue, "Main gauche", new Vector3(0.3f, 0.3f, 0.3f));
        var rightArm = Limb("Bras droit", new Vector3(0.62f, 1.55f, 0f), new Vector3(0.24f, 0.75f, 0.24f), BodyBlue, "Main droite", new Vector3(0.3f, 0.3f, 0.3f));
        var leftLeg = Limb("Jambe gauche", new Vector3(-0.28f, 0.62f, 0f), new Vector3(0.3f, 0.5f, 0.3f), Palette.RobotLeg, "Pied gauche", new Vector3(0.42f, 0.22f, 0.55f));
        var rightLeg = Limb("Jambe droite", new Vector3(0.28f, 0.62f, 0f), new Vector3(0.3f, 0.5f, 0.3f), Palette.RobotLeg, "Pied droit", new Vector3(0.42f, 0.22f, 0.55f));

        // A soft shadow under the feet keeps the robot on the ground to the eye.
        Parts.Shape(root, "Ombre", Shape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(1.3f, 0.01f, 1.1f), Palette.RobotShadow);

        // Takes the joints rather than the shapes, as only the joints have their origin at the
        // point of rotation.
        var pose = root.AddComponent<RobotPose>();
        pose.Animator = animator;
        pose.Body = body;
        pose.LeftArm = leftArm;
        pose.RightArm = rightArm;
        pose.LeftLeg = leftLeg;
        pose.RightLeg = rightLeg;
        pose.Antenna = antenna;
        return robot;
    }
}
