using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Maths;

namespace Ombi.Game.world;

/// <summary>
/// Turns its object toward fixed angles while the level is at one stage: each frame closes the
/// remaining turn by twice the frame time, so it eases in and stops wherever it is when the
/// stage moves on.
/// </summary>
public sealed class SetQuaternionRotation : Component
{
    public float X_angle;

    public float Y_angle;

    public float Z_angle;

    public int stage;

    protected override void OnFrame()
    {
        if (GameControle.stage != stage) return;
        // About Z, then X, then Y, like every orientation given by angles in this game.
        var target = Rotations.FromEuler(X_angle, Y_angle, Z_angle);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, target, 2f * Time.DeltaTime);
    }
}
