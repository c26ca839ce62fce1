using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Maths;

namespace Ombi.Game.world;

/// <summary>
/// The world camera: follows its target at a fixed world offset with critically damped
/// smoothing and turns toward it, or, while the right mouse button is held, turns by the mouse
/// (free look). It moves after all movement of the frame, so it sees where the robot ended up.
/// </summary>
public sealed class CameraFollow : Component
{
    public const string NoTargetMessage = "Camera Follow: No target assigned!";
    public const float LowestPitch = -20f;
    public const float HighestPitch = 80f;

    [Category("Target Settings")] public SceneObject? target;
    [Category("Target Settings")] public Vector3 offset = new(0f, 5f, -10f);
    [Category("Target Settings")] public float followSpeed = 10f;
    [Category("Target Settings")] public float rotationSpeed = 5f;
    [Category("Target Settings")] public bool smoothRotation = true;

    [Category("Look At Settings")] public bool lookAtTarget = true;
    [Category("Look At Settings")] public float lookAtSpeed = 5f;

    [Category("Free Look Settings")] public bool allowManualRotation = true;
    [Category("Free Look Settings")] public float rotationSensitivity = 2f;

    private float rotationX;
    private float rotationY;
    private Vector3 velocity;

    /// <summary>The free look's yaw and pitch, in degrees.</summary>
    public Vector2 FreeLook => new(rotationX, rotationY);

    protected override void OnStart()
    {
        if (!Ref.IsSet(target))
        {
            Log.Error(NoTargetMessage);
            Enabled = false;
        }
        var angles = Rotations.ToEuler(Transform.Rotation);
        rotationX = angles.Y;
        rotationY = angles.X;
    }

    protected override void OnAfterMovement()
    {
        if (!Ref.IsSet(target)) return;
        var frameTime = Time.DeltaTime;
        var targetPosition = target!.Transform.Position;
        var position = Smoothing.SmoothDamp(Transform.Position, targetPosition + offset, ref velocity, 1f / followSpeed, frameTime);
        Transform.Position = position;

        Quaternion goal;
        float rate;
        if (allowManualRotation && Input.SecondaryHeld)
        {
            var mouse = Input.MouseAxes;
            rotationX += mouse.X * rotationSensitivity;
            rotationY = Math.Clamp(rotationY - mouse.Y * rotationSensitivity, LowestPitch, HighestPitch);
            goal = Rotations.FromEuler(rotationY, rotationX, 0f);
            rate = rotationSpeed;
        }
        else if (lookAtTarget)
        {
            goal = Rotations.LookRotation(targetPosition - position, Vector3.UnitY);
            rate = lookAtSpeed;
        }
        else
        {
            return;
        }
        Transform.Rotation = Rotations.Nlerp(Transform.Rotation, goal, Math.Clamp(rate * frameTime, 0f, 1f));
    }
}
