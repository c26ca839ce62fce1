using Ombi.Platform.Core;

namespace Ombi.Platform.Audio;

/// <summary>
/// Plays clips. What plays, since when and until when is kept here on the game clock, so the game
/// behaves the same with or without a sound device; the backend only makes it audible.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> oneShots = [];
    private double clipStartedAt;
    private bool playingClip;
    private bool loop;

    public AudioClip? Clip { get; set; }

    /// <summary>
    /// Turning the loop on does not bring back a clip that already ended; turning it off lets the
    /// round that is playing finish.
    /// </summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (value == loop) return;
            if (playingClip && Clip is { Length: > 0 } clip)
            {
                var now = Time.PreciseTime;
                if (value && now >= clipStartedAt + clip.Length) playingClip = false;
                else if (!value) clipStartedAt += Math.Floor((now - clipStartedAt) / clip.Length) * clip.Length;
            }
            loop = value;
        }
    }

    public bool PlayOnStart { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Raised at each play, so a backend can tell a restart of the same clip from a clip still playing.</summary>
    public int PlayCount { get; private set; }

    public IReadOnlyList<Playback> OneShots => oneShots;

    /// <summary>When the source's own clip started, on the game clock.</summary>
    public double ClipStartedAt => clipStartedAt;

    public bool IsPlaying
    {
        get
        {
            ThrowIfDestroyed();
            PruneOneShots();
            return ClipIsPlaying || oneShots.Count > 0;
        }
    }

    /// <summary>Whether the source's own clip (not a one-shot) is sounding.</summary>
    public bool ClipIsPlaying =>
        playingClip && Clip is not null && (Loop || Time.PreciseTime < clipStartedAt + Clip.Length);

    public void Play()
    {
        ThrowIfDestroyed();
        if (Clip is null) return;
        playingClip = true;
        clipStartedAt = Time.PreciseTime;
        PlayCount++;
    }

    /// <summary>Plays a clip over whatever the source plays, leaving its own clip as it is.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        ThrowIfDestroyed();
        if (clip is null) return;
        PruneOneShots();
        oneShots.Add(new Playback(clip, Time.PreciseTime, ++PlayCount));
    }

    public void Stop()
    {
        ThrowIfDestroyed();
        playingClip = false;
        oneShots.Clear();
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    private void PruneOneShots()
    {
        if (oneShots.Count == 0) return;
        var now = Time.PreciseTime;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (now >= oneShots[i].StartedAt + oneShots[i].Clip.Length) oneShots.RemoveAt(i);
        }
    }
}

/// <summary>One clip played once, from a time of the game clock.</summary>
public readonly record struct Playback(AudioClip Clip, double StartedAt, int Number);
