namespace Ombi.Content.Behaviours;

/// <summary>A ball of dust that drifts slowly away, swells a little, then thins out to nothing.</summary>
internal sealed class Puff : Component
{
    public Vector3 Velocity;

    private float age;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        age += dt;
        // The dust slows as it spreads.
        Velocity *= MathF.Max(0f, 1f - dt * 2.5f);
        Transform.LocalPosition += Velocity * dt;
        var grow = age < 0.4f ? 1f + dt * 1.5f : MathF.Max(0f, 1f - dt * 1.2f);
        Transform.LocalScale *= grow;
    }
}
