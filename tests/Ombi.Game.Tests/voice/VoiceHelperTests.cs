/*
 * Checks the ways Ombi is made to speak in a level: a component that speaks when its object
 * starts, a stage trigger's command, and a component that plays from a static list by stage. Each
 * test case gets its own LevelRig with three stage instructions and two numbered voices, and
 * Speaker adds the start component to its scene with the flags already set. The tests run frames
 * and read the rig's source and log. The stage and the shared list are static, so the class
 * belongs to the ClassWideState collection.
 */
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;
using Ombi.Game.voice;
using Ombi.Game.world;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.voice;

[Collection(ClassWideState.Name)]
public sealed class VoiceHelperTests
{
    /// <summary>
    /// The position in this array is the stage that the clip belongs to; in Others it is the voice
    /// number.
    /// </summary>
    private static readonly AudioClip[] Instructions = [LevelRig.Clip("stage 0", 2f), LevelRig.Clip("stage 1", 2f), LevelRig.Clip("stage 2", 2f)];
    private static readonly AudioClip[] Others = [LevelRig.Clip("bravo", 1f), LevelRig.Clip("encore", 1f)];

    private readonly LevelRig rig = LevelRig.Start(new RigSetup { Instructions = Instructions, OtherVoices = Others });

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void With_both_flags_or_neither_Ombi_stays_quiet_and_the_manager_is_not_even_looked_up(bool current, bool give)
    {
        // A lookup through the null voice object would log an error, as another test here shows,
        // so a log without errors proves that no lookup took place.
        var speaker = Speaker(current, give, voiceObject: null);
        rig.Game.Frame();
        Assert.True(speaker.IsActiveAndEnabled);
        Assert.False(rig.Source!.IsPlaying);
        Assert.DoesNotContain(rig.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void An_object_shown_at_a_later_stage_says_that_stage_once_and_only_once()
    {
        var speaker = Speaker(current: true, give: false, rig.Voice.Object);
        // Hidden before its first frame, the object does not start yet, and five frames pass in
        // silence.
        speaker.Object.SetActive(false);
        rig.Game.Frames(5);
        Assert.False(rig.Source!.IsPlaying);

        // The stage changes while the object is hidden, and clip 2 is then heard, so the stage is
        // read at the start and not when the component is added.
        GameControle.stage = 2;
        speaker.Object.SetActive(true);
        rig.Game.Frame();
        Assert.Equal([Instructions[2]], rig.Source.OneShots.Select(p => p.Clip));

        // Stopping the source first means that a sound after the second showing could only be a
        // new one. The start runs once, so hiding and showing again stays silent.
        rig.Source.Stop();
        speaker.Object.SetActive(false);
        rig.Game.Frame();
        speaker.Object.SetActive(true);
        rig.Game.Frame();
        Assert.False(rig.Source.IsPlaying);
    }

    /// <summary>
    /// Two voices exist, so 1 is the last valid number and 2 the first beyond. The same three
    /// numbers go through both routes, which must end alike.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(-1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(-1, false, true)]
    public void A_fixed_voice_plays_by_its_number_or_is_reported(int voiceId, bool plays, bool byStageCommand)
    {
        if (byStageCommand)
        {
            // The stage trigger's command reaches the same numbered voices.
            var trigger = rig.Game.Scene.CreateObject("trigger").AddComponent<ObjectStateOnStage>();
            trigger.VoiceMngObject = rig.Voice.Object;
            rig.Game.Frame();
            trigger.PlayVoice(voiceId);
        }
        else
        {
            var speaker = Speaker(current: false, give: true, rig.Voice.Object);
            speaker.VoiceID = voiceId;
            rig.Game.Frame();
        }
        // A numbered voice becomes the source's clip, unlike a stage instruction, which runs as a
        // one-shot. A refused number leaves the clip null.
        Assert.Equal(plays ? Others[voiceId] : null, rig.Source!.Clip);
        Assert.Equal(!plays, rig.Log.Contains(LogLevel.Warning, "Audio index out of range: " + voiceId));
    }

    [Fact]
    public void A_speaker_without_its_voice_object_ends_its_start_with_an_error()
    {
        // Asking for the current instruction needs the voice manager, so here the missing object
        // is reached and the error names the property.
        Speaker(current: true, give: false, voiceObject: null);
        rig.Game.Frame();
        Assert.True(rig.Log.Contains(LogLevel.Error, "VoiceMngObject"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, -1)] // the list stops short of the stage: nothing plays
    public void The_shared_list_gives_the_clip_of_the_current_stage(int stage, int clip)
    {
        // Assigned before the frame that starts the component, whose audioClipsInfo must
        // afterwards be this very list and not a copy.
        OmbiSpeakScript.audioClips = [.. Instructions];
        var obj = rig.Game.Scene.CreateObject("ombi");
        var source = obj.AddComponent<AudioSource>();
        // Another clip is playing first, to show that the stage clip sounds on top of it and
        // neither stops nor replaces it.
        source.Clip = Others[0];
        source.Play();
        var speak = obj.AddComponent<OmbiSpeakScript>();
        rig.Game.Frame();
        // Set after the component has started, so the stage has to be read when PlaySound is
        // called.
        GameControle.stage = stage;

        speak.PlaySound();

        Assert.Equal(clip < 0 ? [] : [Instructions[clip]], source.OneShots.Select(p => p.Clip));
        Assert.True(source.ClipIsPlaying);
        Assert.Same(Others[0], source.Clip);
        Assert.Same(OmbiSpeakScript.audioClips, speak.audioClipsInfo);
    }

    [Fact]
    public void The_shared_list_speaks_only_through_the_objects_own_source()
    {
        OmbiSpeakScript.audioClips = [.. Instructions];
        var speak = rig.Game.Scene.CreateObject("ombi").AddComponent<OmbiSpeakScript>();
        // A source set by the scene on another object is replaced at start by the object's own: none.
        speak.audioSource = rig.Source;
        rig.Game.Frame();
        speak.PlaySound();
        speak.PlaySound();
        Assert.Null(speak.audioSource);
        // Two calls give exactly two warnings, so the start adds none of its own.
        Assert.Equal(2, rig.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message == "AudioSource not assigned!"));
        Assert.Empty(rig.Source!.OneShots);
    }

    private InscriptIionOnStart Speaker(bool current, bool give, SceneObject? voiceObject)
    {
        var speaker = rig.Game.Scene.CreateObject("speaker").AddComponent<InscriptIionOnStart>();
        // The flags must be set before the next frame, since the component acts on them when it
        // starts.
        speaker.StartCurrentInstruction = current;
        speaker.GiveInstruction = give;
        speaker.VoiceMngObject = voiceObject;
        return speaker;
    }
}
