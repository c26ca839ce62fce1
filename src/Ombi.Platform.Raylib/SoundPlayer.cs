/*
 * Mirrors the state of the scene's audio sources into raylib voices by comparing each source with
 * a Followed record of what was last seen of it. Update has to run every frame, since starts,
 * volume changes, loop restarts and releases happen only there. Follow finds the differences and
 * asks Start for voices, which are aliases of one loaded sound per path. Followed holds those
 * voices and the loaded table holds the base sounds.
 */
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Makes the engine's playback audible. What plays and until when is decided by the audio sources
/// on the game clock; each frame this starts the sounds they started and stops the ones they
/// stopped. Without a sound device it does nothing at all.
/// </summary>
internal sealed class SoundPlayer : IDisposable
{
    private readonly DiagnosticLog log;
    /// <summary>
    /// A null value records a path that failed to load, so it is neither tried nor warned about
    /// again.
    /// </summary>
    private readonly Dictionary<string, Sound?> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Followed> followed = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> gone = [];

    public SoundPlayer(DiagnosticLog log, bool tryDevice)
    {
        this.log = log;
        // Enabled then stays false, and Update and Dispose return before they touch raylib's
        // audio.
        if (!tryDevice) return;
        AlsaMessages.Silence();
        Rl.InitAudioDevice();
        Enabled = Rl.IsAudioDeviceReady();
        if (!Enabled) log.Info("No sound device: the game runs silent.");
    }

    public bool Enabled { get; }

    public void Update(Scene scene)
    {
        if (!Enabled) return;
        // Mark and sweep: a source the scene no longer returns stays unseen, and its voices are
        // released below.
        foreach (var f in followed.Values) f.Seen = false;
        foreach (var source in scene.All<AudioSource>())
        {
            if (!followed.TryGetValue(source, out var f))
            {
                f = new Followed();
                followed[source] = f;
            }
            f.Seen = true;
            Follow(source, f);
        }
        gone.Clear();
        foreach (var (source, f) in followed)
        {
            if (!f.Seen) gone.Add(source);
        }
        foreach (var source in gone)
        {
            followed[source].StopAll();
            followed.Remove(source);
        }
    }

    private void Follow(AudioSource source, Followed f)
    {
        var clipPlaying = source.ClipIsPlaying;
        if (source.PlayCount != f.PlayCount)
        {
            // One-shots move PlayCount too, so the start time tells whether the clip itself began
            // again. NaN differs from every number, which lets the first start through.
            if (clipPlaying && source.ClipStartedAt != f.ClipStartedAt)
            {
                f.StopClip();
                f.Clip = Start(source.Clip, source.Volume);
                f.ClipStartedAt = source.ClipStartedAt;
            }
            foreach (var shot in source.OneShots)
            {
                // With a remembered count of 3 and a source now at 5, shots 4 and 5 start, while 3
                // is not played twice.
                if (shot.Number > f.PlayCount && Start(shot.Clip, source.Volume) is { } sound) f.Shots.Add((shot.Number, sound));
            }
            f.PlayCount = source.PlayCount;
        }
        // The raw volume is remembered but a clamped one applied, so 1.5 plays at 1. The initial
        // NaN makes the first pass count as a change.
        if (source.Volume != f.Volume)
        {
            f.Volume = source.Volume;
            var volume = Math.Clamp(f.Volume, 0f, 1f);
            if (f.Clip is { } clip) Rl.SetSoundVolume(clip, volume);
            foreach (var (_, shot) in f.Shots) Rl.SetSoundVolume(shot, volume);
        }
        if (!clipPlaying) f.StopClip();
        else if (source.Loop && f.Clip is { } looping && !Rl.IsSoundPlaying(looping)) Rl.PlaySound(looping);
        // One-shots the source no longer lists were stopped or have ended on the game clock.
        for (var i = f.Shots.Count - 1; i >= 0; i--)
        {
            var (number, sound) = f.Shots[i];
            var listed = false;
            foreach (var shot in source.OneShots)
            {
                if (shot.Number == number) { listed = true; break; }
            }
            // A voice is kept only while both the source lists it and the device still plays it;
            // going backwards keeps RemoveAt from skipping entries.
            if (listed && Rl.IsSoundPlaying(sound)) continue;
            Followed.Release(sound);
            f.Shots.RemoveAt(i);
        }
    }

    /// <summary>Starts a clip on its own voice (an alias of the loaded sound, so the same clip can overlap itself).</summary>
    private Sound? Start(AudioClip? clip, float volume)
    {
        if (clip?.Path is not { } path) return null;
        if (!loaded.TryGetValue(path, out var sound))
        {
            sound = null;
            var s = Rl.LoadSound(path);
            if (Rl.IsSoundValid(s)) sound = s;
            else log.Warning($"The sound '{clip.Name}' could not be loaded for playing.");
            loaded[path] = sound;
        }
        if (sound is not { } baseSound) return null;
        // An alias shares the base sound's samples but has its own playback state and volume.
        var voice = Rl.LoadSoundAlias(baseSound);
        Rl.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Rl.PlaySound(voice);
        return voice;
    }

    public void Dispose()
    {
        if (!Enabled) return;
        // Aliases go before the base sounds whose samples they use, and the device closes last.
        foreach (var f in followed.Values) f.StopAll();
        followed.Clear();
        foreach (var s in loaded.Values)
        {
            if (s is { } sound) Rl.UnloadSound(sound);
        }
        loaded.Clear();
        Rl.CloseAudioDevice();
    }

    private sealed class Followed
    {
        public int PlayCount;
        public double ClipStartedAt = double.NaN;
        public float Volume = float.NaN;
        public Sound? Clip;
        public bool Seen;
        public readonly List<(int Number, Sound Sound)> Shots = [];

        public static void Release(Sound sound)
        {
            Rl.StopSound(sound);
            Rl.UnloadSoundAlias(sound);
        }

        public void StopClip()
        {
            if (Clip is { } clip) Release(clip);
            Clip = null;
            // Forgetting the time lets a later start with the same time stamp still count as new.
            ClipStartedAt = double.NaN;
        }

        public void StopAll()
        {
            StopClip();
            foreach (var (_, sound) in Shots) Release(sound);
            Shots.Clear();
        }
    }
}
