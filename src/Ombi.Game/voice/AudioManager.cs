using System.Globalization;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>Plays clips by their position in a list, on its object's source (added when there is none).</summary>
public sealed class AudioManager : Component
{
    public AudioClip?[] audioClips = [];

    private AudioSource? audioSource;

    /// <summary>Command: clip <paramref name="index"/> from its start, in place of what the source played.</summary>
    public void PlayAudioByIndex(int index)
    {
        if (index < 0 || index >= audioClips.Length)
        {
            Log.Warning("Audio index out of range: " + index.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var source = audioSource ?? throw new MissingReferenceException("AudioManager has no audio source.");
        source.Clip = audioClips[index];
        source.Play();
    }

    protected override void OnCreate() => audioSource = GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
}
