using Ombi.Platform.Animation;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Poses the dog from its animation parameters: legs trot and the body bobs while "run" is 1,
/// it hops while "jump" is 1, the head dips while "eat" is 1 and it leans in while "attack" is 1.
/// The tail always wags.
/// </summary>
internal sealed class DogPose : Component
{
    public Animator? Animator;
    public SceneObject? Body;
    public SceneObject? Head;
    public SceneObject? Tail;
    public SceneObject?[] Legs = [];
    private float trot;
    private float clock;
    private Vector3 bodyRest;

    protected override void OnStart() => bodyRest = Body!.Transform.LocalPosition;

    protected override void OnFrame()
    {
        var a = Animator!;
        var running = a.GetFloat("run") > 0f;
        var hopping = a.GetFloat("jump") > 0f;
        var dt = Time.DeltaTime;
        clock += dt;
        if (running) trot += dt * 14f;
        var swing = running ? MathF.Sin(trot) * 0.55f : 0f;
        for (var i = 0; i < Legs.Length; i++)
        {
            // Diagonal pairs move together, as a trotting dog's legs do.
            var side = i is 0 or 3 ? 1f : -1f;
            Legs[i]!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * side);
        }
        var lift = running ? MathF.Abs(MathF.Sin(trot)) * 0.06f : 0f;
        if (hopping) lift += MathF.Abs(MathF.Sin(clock * 5f)) * 0.18f;
        Body!.Transform.LocalPosition = bodyRest + new Vector3(0, lift, 0);
        var lean = a.GetFloat("attack") > 0f ? 0.25f : 0f;
        Body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
        var dip = a.GetFloat("eat") > 0f ? 0.6f : 0f;
        Head!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, dip);
        Tail!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(clock * 11f) * 0.6f)
                                        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f);
    }
}
