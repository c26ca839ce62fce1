namespace Ombi.Content.Behaviours;

/// <summary>Walks its object round a circle, facing the way it goes: a stand-in player for the workshop.</summary>
internal sealed class CircleWalker : Component
{
    public Vector3 Centre;
    public float Radius = 5f;
    public float Speed = 2f;
    private float angle;

    protected override void OnFrame()
    {
        angle += Speed / Radius * Time.DeltaTime;
        var at = Centre + new Vector3(MathF.Cos(angle) * Radius, 0, MathF.Sin(angle) * Radius);
        var ahead = new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
        Transform.Position = at;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(ahead.X, ahead.Z));
    }
}
