using Ombi.Platform.Audio;
using Ombi.Platform.Core;

// The game's sound helpers keep the names they were designed with, lower case included.
#pragma warning disable CS8981

namespace Ombi.Game.voice;

/// <summary>
/// The click of an on-screen control. Each click stops the control's own source and starts the
/// click from its beginning, so quick taps never pile up into a buzz.
/// </summary>
public sealed class clicksound : Component
{
    private AudioSource? audio;

    public AudioClip? audioeffect;

    protected override void OnStart()
    {
        audio = GetComponent<AudioSource>();
        if (audio is null) Log.Warning($"clicksound on '{Object.Name}' has no audio source; the control will be silent.");
    }

    protected override void OnPointerClick()
    {
        if (!Ref.IsSet(audio)) return;
        audio!.Stop();
        audio.Clip = audioeffect;
        audio.PlayOneShot(audioeffect);
    }
}
