using Ombi.Platform.Audio;
using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>The replay control of a page-object story: the clip of the page on screen, once more.</summary>
public sealed class PlayAudioOnClick : Component
{
    /// <summary>Kept equal to the story's page index by the story itself.</summary>
    public static int AudioIndex;

    public AudioSource? audioSource;

    public AudioClip?[] Source = [];

    public static void ResetStatics() => AudioIndex = 0;

    /// <summary>Command: plays the current page's clip once on top of the source.</summary>
    public void PlaySound()
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning("AudioSource not assigned!");
            return;
        }
        if (AudioIndex >= 0 && AudioIndex < Source.Length) audioSource!.PlayOneShot(Source[AudioIndex]);
    }

    protected override void OnStart() => AudioIndex = 0;
}
