using System.Numerics;

namespace Ombi.Platform.Maths;

/// <summary>
/// Orientation maths in the world's axes: X right, Y up, Z forward, angles in degrees. A positive
/// yaw turns forward toward the right, a positive pitch tilts forward downward.
/// </summary>
public static class Rotations
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 57.29578f;

    /// <summary>
    /// The orientation whose forward axis points along <paramref name="forward"/> and whose up axis
    /// leans toward <paramref name="up"/>. A zero forward gives no turn; a forward along the up
    /// direction turns about the world's right axis only.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var lengthSquared = forward.LengthSquared();
        if (lengthSquared < 1e-12f) return Quaternion.Identity;
        var f = forward / MathF.Sqrt(lengthSquared);
        var right = Vector3.Cross(up, f);
        if (right.LengthSquared() < 1e-12f)
        {
            // Looking straight along the up direction: any right axis would do; keep world right.
            right = Vector3.Cross(Vector3.UnitY, f);
            if (right.LengthSquared() < 1e-12f) right = Vector3.UnitX;
        }
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(f, right);
        // Rows are the images of the unit axes, as Vector3.Transform expects.
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Roll about Z first, then pitch about X, then yaw about the world's vertical axis.</summary>
    public static Quaternion FromEuler(float pitchDegrees, float yawDegrees, float rollDegrees)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * DegreesToRadians);
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDegrees * DegreesToRadians);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollDegrees * DegreesToRadians);
        return Quaternion.Normalize(yaw * pitch * roll);
    }

    public static Quaternion FromEuler(Vector3 pitchYawRoll) => FromEuler(pitchYawRoll.X, pitchYawRoll.Y, pitchYawRoll.Z);

    /// <summary>
    /// Pitch (X), yaw (Y) and roll (Z) in degrees, each in 0 up to 360, so that
    /// <see cref="FromEuler(float, float, float)"/> of them gives the same orientation back.
    /// A small upward tilt reads as a pitch just under 360.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float yaw;
        if (MathF.Abs(forward.Y) > 0.99999f)
        {
            // Straight up or down: the yaw is lost in the roll; read it from the up axis instead.
            var up = Vector3.Transform(Vector3.UnitY, q);
            yaw = forward.Y < 0 ? MathF.Atan2(up.X, up.Z) : MathF.Atan2(-up.X, -up.Z);
        }
        else
        {
            yaw = MathF.Atan2(forward.X, forward.Z);
        }
        var yawPitch = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
        var rollOnly = Quaternion.Inverse(yawPitch) * q;
        var right = Vector3.Transform(Vector3.UnitX, rollOnly);
        var roll = MathF.Atan2(right.Y, right.X);
        return new Vector3(Wrap360(pitch * RadiansToDegrees), Wrap360(yaw * RadiansToDegrees), Wrap360(roll * RadiansToDegrees));
    }

    /// <summary>An angle in degrees brought into 0 (included) up to 360 (excluded).</summary>
    public static float Wrap360(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        // -1e-7 % 360 + 360 rounds to exactly 360 in single precision.
        return wrapped >= 360f ? 0f : wrapped;
    }

    /// <summary>The four-component dot product of two orientations.</summary>
    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>The angle in degrees of the smallest turn from one unit orientation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        return 2f * MathF.Acos(dot) * RadiansToDegrees;
    }

    /// <summary>Spherical interpolation along the shorter arc, the fraction clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f)));

    /// <summary>Linear interpolation of the components along the shorter arc, then normalised; the fraction clamped to 0..1.</summary>
    public static Quaternion Nlerp(Quaternion from, Quaternion to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var sign = Dot(from, to) < 0f ? -1f : 1f;
        var q = new Quaternion(
            from.X + (to.X * sign - from.X) * t,
            from.Y + (to.Y * sign - from.Y) * t,
            from.Z + (to.Z * sign - from.Z) * t,
            from.W + (to.W * sign - from.W) * t);
        var length = q.Length();
        return length < 1e-12f ? to : Quaternion.Multiply(q, 1f / length);
    }
}
