using Ombi.Platform.Animation;
using Ombi.Platform.Maths;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Poses the robot from its animation's "walking" parameter: swinging arms and legs and a little
/// bounce while it walks, a slow breath and a wobbling antenna while it waits.
/// </summary>
internal sealed class RobotPose : Component
{
    private const float StepsPerSecond = 2.2f;
    private const float LegSwing = 32f;
    private const float ArmSwing = 38f;

    private float phase;
    private float walkAmount;

    public Animator? Animator;
    public SceneObject? Body;
    public SceneObject? LeftArm;
    public SceneObject? RightArm;
    public SceneObject? LeftLeg;
    public SceneObject? RightLeg;
    public SceneObject? Antenna;

    /// <summary>How far into the walk the pose is, from 0 (standing) to 1 (walking).</summary>
    public float WalkAmount => walkAmount;

    protected override void OnFrame()
    {
        if (Animator is null || Body is null) return;
        var dt = Time.DeltaTime;
        var walking = Animator.GetInteger("walking") != 0;
        // Ease in and out of the walk over about a fifth of a second rather than snapping.
        walkAmount += ((walking ? 1f : 0f) - walkAmount) * Math.Min(1f, dt * 10f);
        phase += dt * (walking ? StepsPerSecond : 0.35f) * MathF.Tau;
        var swing = MathF.Sin(phase);
        Turn(LeftLeg, swing * LegSwing * walkAmount, 0f);
        Turn(RightLeg, -swing * LegSwing * walkAmount, 0f);
        Turn(LeftArm, -swing * ArmSwing * walkAmount, 8f);
        Turn(RightArm, swing * ArmSwing * walkAmount, -8f);
        var bounce = MathF.Abs(MathF.Cos(phase)) * 0.08f * walkAmount + MathF.Sin(phase) * 0.02f * (1f - walkAmount);
        var position = Body.Transform.LocalPosition;
        Body.Transform.LocalPosition = position with { Y = bounce };
        Turn(Antenna, 0f, MathF.Sin(phase * 1.5f) * (6f + 10f * walkAmount));
    }

    private static void Turn(SceneObject? part, float pitch, float roll)
    {
        if (part is null) return;
        part.Transform.LocalRotation = Rotations.FromEuler(pitch, 0f, roll);
    }
}
