using System.Numerics;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>
/// Does each frame what the game's components do: moves and turns, reads its world position,
/// polls and plays a sound, looks up the main camera and the buttons, and waits in a routine.
/// It allocates nothing itself, so whatever a frame allocates is the engine's.
/// </summary>
public sealed class Worker : Component
{
    private static readonly AudioClip Click = new("click", 0.1f);
    private AudioSource? source;

    public float Sum { get; private set; }

    protected override void OnStart()
    {
        source = GetComponent<AudioSource>();
        StartRoutine(Ticking());
    }

    protected override void OnFrame()
    {
        var t = Transform;
        t.LocalPosition += new Vector3(0.1f, 0, 0.05f) * Time.DeltaTime;
        t.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.DeltaTime);
        Sum += t.Position.X + t.Forward.Z;
        if (source is not null && !source.IsPlaying) source.PlayOneShot(Click);
        if (Camera.Main(Scene) is not null) Sum += 1;
        foreach (var button in Scene.All<UiButton>()) Sum += button.BounceFrames;
    }

    protected override void OnAfterMovement() => Sum -= 0.5f;

    private IEnumerator<object?> Ticking()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            Sum += 1;
            yield return null;
        }
    }
}
