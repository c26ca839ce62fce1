using System.Numerics;
using Ombi.Platform.Animation;
using Ombi.Platform.Core;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Poses the dog from its animation parameters: legs trot and the body bobs while "run" is 1,
/// it hops while "jump" is 1, the head dips while "eat" is 1 and it leans in while "attack" is 1.
/// The tail always wags.
/// </summary>
internal sealed class DogPose : Component
{
    public Animator? animator;
    public SceneObject? body;
    public SceneObject? head;
    public SceneObject? tail;
    public SceneObject?[] legs = [];
    private float trot;
    private float clock;
    private Vector3 bodyRest;

    protected override void OnStart() => bodyRest = body!.Transform.LocalPosition;

    protected override void OnFrame()
    {
        var a = animator!;
        var running = a.GetFloat("run") > 0f;
        var hopping = a.GetFloat("jump") > 0f;
        var dt = Time.DeltaTime;
        clock += dt;
        if (running) trot += dt * 14f;
        var swing = running ? MathF.Sin(trot) * 0.55f : 0f;
        for (var i = 0; i < legs.Length; i++)
        {
            // Diagonal pairs move together, as a trotting dog's legs do.
            var side = i is 0 or 3 ? 1f : -1f;
            legs[i]!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * side);
        }
        var lift = running ? MathF.Abs(MathF.Sin(trot)) * 0.06f : 0f;
        if (hopping) lift += MathF.Abs(MathF.Sin(clock * 5f)) * 0.18f;
        body!.Transform.LocalPosition = bodyRest + new Vector3(0, lift, 0);
        var lean = a.GetFloat("attack") > 0f ? 0.25f : 0f;
        body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
        var dip = a.GetFloat("eat") > 0f ? 0.6f : 0f;
        head!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, dip);
        tail!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(clock * 11f) * 0.6f)
                                        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f);
    }
}
