using System.Numerics;

namespace Ombi.Platform.Maths;

/// <summary>
/// Critically damped smoothing toward a goal: the value closes in without overshooting, and the
/// caller carries the velocity from one frame to the next so that a moving goal is followed at a
/// steady lag.
/// </summary>
public static class Smoothing
{
    /// <summary>
    /// One frame of smoothing. <paramref name="smoothTime"/> is roughly the time to reach the goal;
    /// <paramref name="maxSpeed"/> caps the speed (infinity for no cap). A frame time of 0 changes
    /// nothing.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 goal, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // A rational approximation of exp(-x), accurate enough for the short frames of a game.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var maxChange = maxSpeed * smoothTime;
        var changeLength = change.Length();
        if (float.IsFinite(maxChange) && changeLength > maxChange) change *= maxChange / changeLength;
        var target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // Never pass the goal: stop on it with no speed left.
        if (Vector3.Dot(goal - current, result - goal) > 0f)
        {
            result = goal;
            velocity = Vector3.Zero;
        }
        return result;
    }

    public static float SmoothDamp(float current, float goal, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var v = new Vector3(velocity, 0f, 0f);
        var result = SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(goal, 0f, 0f), ref v, smoothTime, deltaTime, maxSpeed);
        velocity = v.X;
        return result.X;
    }
}
