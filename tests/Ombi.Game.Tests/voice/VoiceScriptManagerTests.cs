/*
 * Checks when and how the level's voice manager plays its start sequence, end sequence, stage
 * instructions and numbered voices. Each test starts a LevelRig with the clips it needs; Watch
 * then runs it frame by frame and records when clips began, the button appeared and the closing
 * log line was written. Sequences and numbered voices use the source's clip, while stage sounds
 * are one-shots, so the two can be told apart. The stage is static, which is why the class is in
 * the ClassWideState collection.
 */
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.voice;

[Collection(ClassWideState.Name)]
public sealed class VoiceScriptManagerTests
{
    /// <summary>
    /// Events are noticed once per frame, so one due at time t may be seen up to a frame later; the
    /// ranges below allow for that.
    /// </summary>
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// With the 2 s wait before the sequence, 3.0 s here and 2.5 s for the next clip put the
    /// expected events at 2, 5 and 7.5 s.
    /// </summary>
    private static readonly AudioClip Hello = LevelRig.Clip("bonjour", 3.0f);
    private static readonly AudioClip Task = LevelRig.Clip("consigne", 2.5f);

    /// <summary>What happened when, in seconds since the level started, frame by frame.</summary>
    private sealed record Timeline(List<(double At, string Clip)> Clips, double? ButtonAt, double? LogAt);

    /// <summary>
    /// The limit is a time on the level's clock, not a duration: after 2.5 s have already run, a
    /// limit of 6 watches 3.5 s more. Plays and log lines from before the call are left out, and a
    /// time stays null if its event never comes.
    /// </summary>
    private static Timeline Watch(LevelRig rig, double seconds)
    {
        var clips = new List<(double, string)>();
        double? button = null, log = null;
        var plays = rig.Source?.PlayCount ?? 0;
        var lines = AllPlayedLines(rig);
        while (rig.Elapsed < seconds)
        {
            rig.Game.Frame();
            if (rig.Source is { } source && source.PlayCount != plays)
            {
                // The count is compared once per frame, so two plays within one frame would give a
                // single entry, with the name of the later clip.
                plays = source.PlayCount;
                clips.Add((rig.Elapsed, source.Clip?.Name ?? "(none)"));
            }
            if (button is null && rig.BtnOmbi.ActiveSelf) button = rig.Elapsed;
            if (log is null && AllPlayedLines(rig) > lines) log = rig.Elapsed;
        }
        return new Timeline(clips, button, log);
    }

    /// <summary>
    /// The start and end sequences finish with the same message, so the callers look for a rise in
    /// this count and not for mere presence.
    /// </summary>
    private static int AllPlayedLines(LevelRig rig) =>
        rig.Log.Entries.Count(e => e.Level == LogLevel.Information && e.Message == VoiceScriptManager.AllPlayedMessage);

    [Fact]
    public void The_start_sequence_begins_after_two_seconds_and_shows_the_button_at_its_end()
    {
        var rig = LevelRig.Start(new RigSetup { StartClips = [Hello, Task] });
        Assert.False(rig.BtnOmbi.ActiveSelf);

        var seen = Watch(rig, 9);

        Assert.Equal(["bonjour", "consigne"], seen.Clips.Select(c => c.Clip));
        Assert.InRange(seen.Clips[0].At, 2.0, 2.0 + Frame);
        Assert.InRange(seen.Clips[1].At, 5.0, 5.0 + Frame);
        Assert.InRange(seen.ButtonAt!.Value, 7.5, 7.5 + Frame);
        Assert.InRange(seen.LogAt!.Value, 7.5, 7.5 + Frame);
    }

    /// <summary>
    /// An empty entry takes no time: Hello with a null on either side ends at 2 + 3 = 5 s, and two
    /// nulls end at 2 s. With no entries at all the line is still written at 2 s, but the button
    /// stays hidden.
    /// </summary>
    public static TheoryData<AudioClip?[], double?, double> EmptyEntries => new()
    {
        // start clips, button shown at, log line at
        { [Hello, null], 5.0, 5.0 },
        { [null, Hello], 5.0, 5.0 },
        { [null, null], 2.0, 2.0 },
        { [], null, 2.0 },
    };

    [Theory]
    [MemberData(nameof(EmptyEntries))]
    public void Empty_entries_cost_no_time_and_an_empty_sequence_never_shows_the_button(AudioClip?[] clips, double? buttonAt, double logAt)
    {
        var rig = LevelRig.Start(new RigSetup { StartClips = clips });

        var seen = Watch(rig, 8);

        if (buttonAt is null) Assert.Null(seen.ButtonAt);
        else Assert.InRange(seen.ButtonAt!.Value, buttonAt.Value, buttonAt.Value + Frame);
        Assert.InRange(seen.LogAt!.Value, logAt, logAt + Frame);
    }

    [Theory]
    [InlineData(-1, "Audio index out of range: -1")]
    [InlineData(3, "Audio index out of range: 3")]
    [InlineData(int.MinValue, "Audio index out of range: -2147483648")]
    public void An_index_outside_the_numbered_voices_is_reported_and_plays_nothing(int index, string warning)
    {
        var rig = LevelRig.Start(new RigSetup { OtherVoices = [LevelRig.Clip("a", 1), LevelRig.Clip("b", 1), LevelRig.Clip("c", 1)] });
        // Voice "b" plays first, so the checks can show that a refused index leaves it running.
        rig.Voice.PlayAudioByIndex(1);

        rig.Voice.PlayAudioByIndex(index);

        Assert.Contains(rig.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == warning);
        Assert.Equal("b", rig.Source!.Clip?.Name);
        Assert.True(rig.Source.ClipIsPlaying);
    }

    [Fact]
    public void A_numbered_voice_becomes_the_clip_of_the_source()
    {
        var rig = LevelRig.Start(new RigSetup { OtherVoices = [LevelRig.Clip("a", 1), LevelRig.Clip("b", 1), LevelRig.Clip("c", 1)] });

        rig.Voice.PlayAudioByIndex(2);

        Assert.Equal("c", rig.Source!.Clip?.Name);
        Assert.True(rig.Source.ClipIsPlaying);
        Assert.DoesNotContain(rig.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_instruction_cuts_the_greeting_but_the_sequence_keeps_its_time()
    {
        var instruction = LevelRig.Clip("stage 0", 1.0f);
        var rig = LevelRig.Start(new RigSetup { StartClips = [Hello, Task], Instructions = [instruction] });
        // Half a second into the greeting, which started at 2 s.
        rig.Game.Seconds(2.5f);
        Assert.True(rig.Source!.ClipIsPlaying);

        rig.Voice.UpdateOmbiVoice();

        Assert.False(rig.Source.ClipIsPlaying);
        Assert.Equal(["stage 0"], rig.Source.OneShots.Select(p => p.Clip.Name));
        var seen = Watch(rig, 6);
        Assert.Equal(["consigne"], seen.Clips.Select(c => c.Clip));
        // The second clip comes at 2 + 3 = 5 s, not at 3.5 s when the instruction ends, so the
        // sequence waits by the clip's length and not by whether the source is still playing.
        Assert.InRange(seen.Clips[0].At, 5.0, 5.0 + Frame);
    }

    [Fact]
    public void A_stage_beyond_the_instructions_silences_Ombi_without_a_word_in_the_log()
    {
        var rig = LevelRig.Start(new RigSetup { StartClips = [Hello], Instructions = Enumerable.Range(0, 5).Select(i => (AudioClip?)LevelRig.Clip("s" + i, 1)).ToArray() });
        rig.Game.Seconds(2.5f);
        // Counted after the greeting has begun, so a difference could come only from the call
        // below.
        var logged = rig.Log.Entries.Count;
        // Five instructions cover stages 0 to 4, so 5 is the first without one.
        GameControle.stage = 5;

        rig.Voice.UpdateOmbiVoice();

        Assert.False(rig.Source!.IsPlaying);
        Assert.Equal(logged, rig.Log.Entries.Count);
    }

    [Fact]
    public void The_end_sequence_plays_its_clips_one_after_the_other()
    {
        var rig = LevelRig.Start(new RigSetup { EndClips = [LevelRig.Clip("bravo", 1.0f), LevelRig.Clip("au revoir", 2.0f)] });
        // The start sequence is empty and writes its line at 2 s. Waiting until 3 s keeps that
        // line from being taken for the one of the end sequence.
        rig.Game.Seconds(3);
        var calledAt = rig.Elapsed;

        rig.Voice.PlayEndAudio();
        // The first clip starts inside the call, without the 2 s wait, so Watch begins after it
        // and reports just the second. That one is due after 1 s, and the closing line after 1 + 2
        // = 3 s.
        Assert.Equal("bravo", rig.Source!.Clip?.Name);
        var seen = Watch(rig, calledAt + 4);

        Assert.Equal(["au revoir"], seen.Clips.Select(c => c.Clip));
        Assert.InRange(seen.Clips[0].At - calledAt, 1.0, 1.0 + Frame);
        Assert.InRange(seen.LogAt!.Value - calledAt, 3.0, 3.0 + Frame);
    }

    [Fact]
    public void An_empty_end_sequence_writes_its_line_at_once()
    {
        var rig = LevelRig.Start(new RigSetup { StartClips = [Hello] });

        var before = AllPlayedLines(rig);

        rig.Voice.PlayEndAudio();

        // No frame has run since the call, so the line must be written within it.
        Assert.Equal(before + 1, AllPlayedLines(rig));
    }

    [Fact]
    public void The_stage_clip_of_the_start_sequence_plays_on_top()
    {
        var rig = LevelRig.Start(new RigSetup { StartClips = [LevelRig.Clip("zéro", 1), LevelRig.Clip("un", 1)] });
        GameControle.stage = 1;

        rig.Voice.PlaySound();
        GameControle.stage = 2;
        rig.Voice.PlaySound();

        // Stage 1 plays "un"; stage 2 lies beyond the two clips, so the second call adds nothing
        // and leaves "un" sounding. The source's clip is null because the sequence itself is still
        // in its 2 s wait.
        Assert.Equal(["un"], rig.Source!.OneShots.Select(p => p.Clip.Name));
        Assert.Null(rig.Source.Clip);
    }

    [Fact]
    public void Without_a_voice_source_Ombi_only_warns()
    {
        var rig = LevelRig.Start(new RigSetup { WithVoiceSource = false, StartClips = [Hello], Instructions = [Task] });

        rig.Voice.UpdateOmbiVoice();
        rig.Voice.PlaySound();
        var seen = Watch(rig, 6);

        // Two warnings come from the direct calls and at least one more from the sequence trying
        // to play Hello.
        Assert.True(rig.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message == VoiceScriptManager.NoSourceMessage) >= 3);
        Assert.DoesNotContain(rig.Log.Entries, e => e.Level == LogLevel.Error);
        // The sequence waits out the clip's length even with no source to play it, so the button
        // still appears at 2 + 3 = 5 s.
        Assert.InRange(seen.ButtonAt!.Value, 5.0, 5.0 + Frame);
    }
}
