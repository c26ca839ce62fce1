using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Maths;
using Ombi.Platform.Physics;

namespace Ombi.Game.world;

/// <summary>
/// The robot the child steers. The arrow controls set two class-wide input values; every frame
/// the robot turns toward the input direction and walks along it on the world's axes, never
/// falling and never jumping.
/// </summary>
[NeedsComponent(typeof(CharacterController))]
public sealed class Robot : Component
{
    private const float ArrowInput = 0.2f;

    public float speed = 6f;
    public float rotationSpeed = 720f;

    /// <summary>Whether an axis is held; kept up to date for anyone curious, read by no one.</summary>
    public static bool Ismoving;

    /// <summary>Sideways input: 0.2 right, -0.2 left, 0 none.</summary>
    public static float horizontal;

    /// <summary>Forward input: 0.2 forward, -0.2 backward, 0 none.</summary>
    public static float vertical;

    public SceneObject? AnimationObject;
    public bool enableAnimator;

    private CharacterController? controller;

    public static bool MoveForward;
    public static bool MoveBackward;
    public static bool MoveLeft;
    public static bool MoveRight;

    public static void ResetStatics()
    {
        Ismoving = false;
        horizontal = 0f;
        vertical = 0f;
        MoveForward = false;
        MoveBackward = false;
        MoveLeft = false;
        MoveRight = false;
    }

    // Only the four flags start afresh with a robot: an arrow still held from the previous scene
    // keeps steering the new robot until its release arrives.
    protected override void OnStart()
    {
        controller = GetComponent<CharacterController>();
        MoveForward = false;
        MoveBackward = false;
        MoveLeft = false;
        MoveRight = false;
    }

    protected override void OnFrame()
    {
        var h = horizontal;
        var v = vertical;
        Ismoving = h != 0f || v != 0f;
        var direction = new Vector3(h, 0f, v);
        var length = direction.Length();
        direction = length > 1e-5f ? direction / length : Vector3.Zero;
        if (direction.Length() < 0.1f) return;

        var frameTime = Time.DeltaTime;
        var goal = Rotations.LookRotation(direction, Vector3.UnitY);
        Transform.Rotation = TurnToward(Transform.Rotation, goal, rotationSpeed * frameTime);
        // The move follows the input, not the facing: after a reversal the robot already walks the
        // new way while it is still turning round.
        Need.Set(controller, nameof(controller)).Move(direction * speed * frameTime);
    }

    /// <summary>Turns by at most <paramref name="maxDegrees"/> toward the goal.</summary>
    public static Quaternion TurnToward(Quaternion current, Quaternion goal, float maxDegrees)
    {
        var dot = MathF.Abs(Rotations.Dot(current, goal));
        if (dot > 0.999999f) return goal;
        var angle = 2f * MathF.Acos(MathF.Min(dot, 1f)) * Rotations.RadiansToDegrees;
        if (angle == 0f) return goal;
        return Rotations.Slerp(current, goal, MathF.Min(1f, maxDegrees / angle));
    }

    public void PressUp()
    {
        vertical = ArrowInput;
        AnimationScript.walking = 1;
    }

    public void PressDown()
    {
        vertical = -ArrowInput;
        AnimationScript.walking = 1;
    }

    public void PressRight()
    {
        horizontal = ArrowInput;
        AnimationScript.walking = 1;
    }

    public void PressLeft()
    {
        horizontal = -ArrowInput;
        AnimationScript.walking = 1;
    }

    public void NoPressVertical()
    {
        vertical = 0f;
        AnimationScript.walking = 0;
    }

    public void NoPressHorizontal()
    {
        horizontal = 0f;
        AnimationScript.walking = 0;
    }
}
