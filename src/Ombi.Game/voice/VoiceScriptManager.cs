using System.Globalization;
using Ombi.Game.game;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>
/// Ombi's voice in a level: the greeting a little after the level opens, the instruction of each
/// stage, numbered voices and the goodbye at the exit. Every voice plays on the one audio source
/// of the manager's object.
/// </summary>
public sealed class VoiceScriptManager : Component
{
    public const string AllPlayedMessage = "Tous les sons ont été joués !";
    public const string OutOfRangeMessage = "Audio index out of range: ";
    public const string NoSourceMessage = "AudioSource not assigned!";

    /// <summary>How long the level is shown before Ombi starts to speak, in seconds of game time.</summary>
    public const float StartDelaySeconds = 2.0f;

    /// <summary>The start sequence, in order; also the clip per stage of <see cref="PlaySound"/>.</summary>
    public AudioClip?[] audioClips = [];

    /// <summary>The instruction of each stage, by stage.</summary>
    public AudioClip?[] audioOmbiInstructionClips = [];

    /// <summary>The sequence played at the exit.</summary>
    public AudioClip?[] EndAudio = [];

    /// <summary>The numbered voices.</summary>
    public AudioClip?[] OtherAudio = [];

    private AudioSource? audioSource;

    public SceneObject? retryPanel;

    // Values the scenes may set; no behaviour reads them.
    public int niveau;
    public int speakIndexLimit;
    public int LevelAudio;
    public bool Lost;
    public int StartOmbiSpeaks;
    public int EndOmbiSpeaks;

    /// <summary>The mascot button, shown once the start sequence reaches its last entry.</summary>
    public SceneObject? BtnOmbi;

    /// <summary>The voice source this manager plays on (null when its object has none).</summary>
    public AudioSource? Source => audioSource;

    /// <summary>
    /// The voice manager carried by a caller's voice object. A missing object, or one without a
    /// manager, ends the caller's step with an error that says so.
    /// </summary>
    public static VoiceScriptManager On(SceneObject? voiceObject) =>
        Need.Set(voiceObject, "VoiceMngObject").Require<VoiceScriptManager>();

    protected override void OnCreate()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource is null)
        {
            // Without a source Ombi stays silent, but the level and its timings go on.
            Log.Warning(NoSourceMessage);
        }
        else
        {
            audioSource.PlayOnStart = false;
            audioSource.Loop = false;
        }
        Need.Set(retryPanel, nameof(retryPanel)).SetActive(false);
    }

    protected override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        StartRoutine(StartWithDelay(StartDelaySeconds));
        Need.Set(BtnOmbi, nameof(BtnOmbi)).SetActive(false);
    }

    /// <summary>Plays a numbered voice as the source's clip; an index outside the list is only reported.</summary>
    public void PlayAudioByIndex(int index)
    {
        if (index < 0 || index >= OtherAudio.Length)
        {
            Log.Warning(OutOfRangeMessage + index.ToString(CultureInfo.InvariantCulture));
            return;
        }
        SetAndPlay(OtherAudio[index]);
    }

    /// <summary>Stops whatever Ombi says and says the instruction of the current stage, once on top.</summary>
    public void UpdateOmbiVoice()
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning(NoSourceMessage);
            return;
        }
        audioSource!.Stop();
        var stage = GameControle.stage;
        if (stage >= 0 && stage < audioOmbiInstructionClips.Length) audioSource.PlayOneShot(audioOmbiInstructionClips[stage]);
    }

    /// <summary>Starts the goodbye sequence and returns at once.</summary>
    public void PlayEndAudio() => StartRoutine(PlaySequence(start: false));

    /// <summary>Plays the start-sequence clip of the current stage once on top.</summary>
    public void PlaySound()
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning(NoSourceMessage);
            return;
        }
        var stage = GameControle.stage;
        if (stage >= 0 && stage < audioClips.Length) audioSource!.PlayOneShot(audioClips[stage]);
    }

    private IEnumerator<object?> StartWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        StartRoutine(PlaySequence(start: true));
    }

    /// <summary>
    /// Plays the clips in order, each as the source's clip, waiting out each one's length on the
    /// game clock (a voice asked for meanwhile does not shorten the wait). Empty entries cost no time.
    /// The list is read afresh at each entry, so a scene that changes it meanwhile is followed.
    /// The start sequence shows the mascot button when it reaches its last entry.
    /// </summary>
    private IEnumerator<object?> PlaySequence(bool start)
    {
        for (var i = 0; i < (start ? audioClips : EndAudio).Length; i++)
        {
            var clip = (start ? audioClips : EndAudio)[i];
            if (clip is not null)
            {
                SetAndPlay(clip);
                yield return Wait.Seconds(clip.Length);
            }
            if (start && i == audioClips.Length - 1) Need.Set(BtnOmbi, nameof(BtnOmbi)).SetActive(true);
        }
        Log.Info(AllPlayedMessage);
    }

    private void SetAndPlay(AudioClip? clip)
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning(NoSourceMessage);
            return;
        }
        audioSource!.Clip = clip;
        audioSource.Play();
    }
}
