using Ombi.Game.game;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>
/// Plays Ombi's clip for the stage the level is at, from a list shared by every instance and kept
/// for the whole run. The level scene's builder fills the list with the level's stage
/// instructions; a stage the list does not reach plays nothing.
/// </summary>
public sealed class OmbiSpeakScript : Component
{
    /// <summary>One clip per stage, by the stage counter.</summary>
    public static List<AudioClip?> audioClips = [];

    public AudioSource? audioSource;

    public List<AudioClip?> audioClipsInfo = [];

    public int AudioIndex;

    public static void ResetStatics() => audioClips = [];

    /// <summary>Command: the current stage's clip, once on top of what the source plays.</summary>
    public void PlaySound()
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning(VoiceScriptManager.NoSourceMessage);
            return;
        }
        var stage = GameControle.stage;
        if (stage >= 0 && stage < audioClips.Count) audioSource!.PlayOneShot(audioClips[stage]);
    }

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    protected override void OnFrame() => audioClipsInfo = audioClips;
}
