namespace Ombi.Content.Behaviours;

/// <summary>Turns its object steadily about an axis of the world, so a shape shows all its lit faces.</summary>
internal sealed class TurnAround : Component
{
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float DegreesPerSecond { get; set; } = 40f;

    protected override void OnFrame()
    {
        var angle = DegreesPerSecond * MathF.PI / 180f * Time.DeltaTime;
        Transform.Rotation = Quaternion.Normalize(Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.Normalize(Axis), angle)));
    }
}
