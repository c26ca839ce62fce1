using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Benchmarks.Workload;

/// <summary>
/// What the game's own components do every frame besides moving: wait in routines and poll a
/// sound; one of them, like the follow camera, looks for the main camera.
/// </summary>
public sealed class Poller : Component
{
    private AudioSource? source;
    private static readonly AudioClip Click = new("click", 0.2f);

    public int Seen { get; private set; }

    public bool LooksForCamera { get; set; }

    protected override void OnStart()
    {
        source = GetComponent<AudioSource>();
        StartRoutine(Ticking());
    }

    protected override void OnFrame()
    {
        if (source is not null && !source.IsPlaying && Time.FrameCount % 7 == 0) source.PlayOneShot(Click);
        if (LooksForCamera && Camera.Main(Scene) is not null) Seen++;
    }

    private IEnumerator<object?> Ticking()
    {
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            Seen++;
            yield return null;
        }
    }
}
