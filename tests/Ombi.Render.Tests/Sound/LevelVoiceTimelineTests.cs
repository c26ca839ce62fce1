using System.Diagnostics;
using Ombi.Content;
using Ombi.Content.Level.Plans;
using Ombi.Game.game;
using Ombi.Platform.Audio;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Render.Tests.Sound;

/// <summary>
/// Level 0 played in the window with the sound on and recorded from a null sink as it plays, in
/// real time: what a child hears, found in the recording by each clip's loudness over time. Every
/// instruction must be heard in its stage, alone, and whole unless the child answered before it
/// ended; nothing may speak of a stage already passed; and no voice may cut or cover another but
/// the next stage's instruction.
/// </summary>
public sealed class LevelVoiceTimelineTests(ITestOutputHelper output)
{
    public enum Child
    {
        /// <summary>Waits for Ombi to finish before each answer and before the gate.</summary>
        Listens,

        /// <summary>Walks at once to the first balloon and chooses it as soon as Ombi speaks; answers each later station as soon as it is reached.</summary>
        Hurries,
    }

    /// <summary>The object that carries Ombi's voice in a level.</summary>
    private const string VoiceObject = "Ombi voix";

    /// <summary>Ombi is done when this long goes by without a sound.</summary>
    private const double QuietSeconds = 1.2;

    /// <summary>Loudness that counts as a sound, and how much of it counts as speech.</summary>
    private const float SpeechLevel = 0.01f;

    private const double SpeechSeconds = 0.5;

    /// <summary>Slack for the sound's way from the game to the recording, and for the recording's windows.</summary>
    private const double Slack = 0.25;

    [SoundTheory]
    [InlineData(Child.Listens)]
    [InlineData(Child.Hurries)]
    public void Level0_is_heard_one_voice_at_a_time_each_instruction_in_its_stage(Child child)
    {
        // The level plays in real time: on a machine too busy to keep up, the sound stutters and a
        // whole voice can look cut. A fault of the game shows in every play, so one clean play of
        // the two passes.
        var report = new List<string>();
        for (var play = 1; play <= 2; play++)
        {
            var heard = Record(child);
            var faults = Faults(heard, child);
            output.WriteLine($"play {play}:\n{heard.Describe()}");
            if (faults.Count == 0) return;
            report.Add($"play {play}:\n" + string.Join("\n", faults) + "\n" + heard.Describe());
        }
        Assert.Fail(string.Join("\n", report));
    }

    private LevelHeard Record(Child child)
    {
        LevelHeard? heard = null;
        WindowThread.Run(() =>
        {
            using var server = SoundServer.Start();
            var clock = Stopwatch.StartNew();
            using var recording = new MonitorRecording(server, clock);
            recording.WaitUntilRecording();
            var stages = new List<(int Stage, double At)>();
            var end = double.NaN;
            using (var game = new GameWindow(GameScenes.Catalog(), withSound: true))
            {
                Assert.True(game.Host.SoundEnabled, "the sound device did not open on the null sink");
                // The game's clock follows the real one, as the sound does.
                game.Host.FixedFrameSeconds = null;
                Rl.SetTargetFPS(60);
                try
                {
                    game.Engine.Settings.SetInt(GameControle.LevelKey, 0);
                    game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
                    game.Load("Level0");
                    // Only Ombi is listened to: the controls' clicks and a right answer's tune are
                    // the child's doing and play under the voice by design.
                    foreach (var source in game.Engine.Scene.All<AudioSource>())
                    {
                        if (source.Object.Name != VoiceObject) source.Volume = 0f;
                    }
                    stages.Add((GameControle.stage, recording.SecondsAt(clock.Elapsed)));
                    void Frame()
                    {
                        game.Frames(1);
                        if (game.Engine.Scene.Name != "Level0")
                        {
                            if (double.IsNaN(end)) end = recording.SecondsAt(clock.Elapsed);
                        }
                        else if (GameControle.stage != stages[^1].Stage)
                        {
                            stages.Add((GameControle.stage, recording.SecondsAt(clock.Elapsed)));
                        }
                    }
                    var player = new ScriptedPlayer(game.Engine, Frame);
                    if (child == Child.Listens)
                    {
                        foreach (var station in Level0Plan.Plan.Stations)
                        {
                            WaitForQuiet(player, recording);
                            player.Answer(station, linger: false);
                        }
                        WaitForQuiet(player, recording);
                        player.WalkTo(Level0Plan.Plan.GateX, Level0Plan.Plan.GateZ + 1f);
                    }
                    else
                    {
                        // Straight to the first balloon, and chosen as soon as Ombi starts to speak.
                        var first = (ChooseStation)Level0Plan.Plan.Stations[0];
                        player.WalkInto(game.Engine.Scene.Find("Réponse " + first.Right)!.Transform.Position);
                        WaitForSpeech(player, recording);
                        player.Tap("Choisir " + first.Right);
                        player.Wait(5.5f);
                        foreach (var station in Level0Plan.Plan.Stations.Skip(1)) player.Answer(station);
                        player.WalkTo(Level0Plan.Plan.GateX, Level0Plan.Plan.GateZ + 1f);
                    }
                    Assert.Equal("loading", game.Engine.Scene.Name);
                    player.Wait(1f);
                }
                finally
                {
                    Rl.SetTargetFPS(0);
                }
            }
            var loudness = Loudness.Of(recording.Samples(), MonitorRecording.Rate);
            heard = new LevelHeard(loudness, stages, end);
        });
        return heard!;
    }

    /// <summary>A child who listens waits for Ombi to speak and then to finish (at most half a minute).</summary>
    private static void WaitForQuiet(ScriptedPlayer player, MonitorRecording recording)
    {
        var from = WaitForSpeech(player, recording);
        var quiet = (int)(QuietSeconds * MonitorRecording.Rate);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            player.Frame();
            var tail = recording.Samples(Math.Max(from, recording.Count - quiet));
            if (tail.Length >= quiet && tail.All(s => Math.Abs(s) < SpeechLevel)) return;
        }
    }

    /// <summary>
    /// Waits until Ombi speaks (at most half a minute) and returns where in the recording it
    /// began. A control's click is no speech: the voice must last a moment.
    /// </summary>
    private static int WaitForSpeech(ScriptedPlayer player, MonitorRecording recording)
    {
        var from = recording.Count;
        var read = from;
        var loud = 0;
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(30) && loud * Loudness.WindowSeconds < SpeechSeconds)
        {
            player.Frame();
            var windows = Loudness.Of(recording.Samples(read), MonitorRecording.Rate);
            read += windows.Length * (int)(Loudness.WindowSeconds * MonitorRecording.Rate);
            loud += windows.Count(w => w > SpeechLevel);
        }
        return from;
    }

    /// <summary>What a child would hear wrong, one line each.</summary>
    private static List<string> Faults(LevelHeard heard, Child child)
    {
        var faults = new List<string>();
        void Fault(string clip, string text) => faults.Add($"{clip}: {text}");

        var finder = new VoiceFinder(heard.Loudness);
        var clips = VoiceClip.Of("Level0", "levels");
        var found = clips.SelectMany(c => finder.Find(c.Name, c.Loudness)).OrderBy(v => v.Start).ToList();
        // A line said inside a longer one (the greeting ends with the first instruction) is that line.
        found.RemoveAll(v => found.Any(w => w != v && w.Spoken > v.Spoken && w.Start <= v.Start + Slack && v.End <= w.LostAt + Slack));
        heard.Voices.AddRange(found);
        if (found.Count == 0)
        {
            Fault("Ombi", "no voice was heard: the game did not play on the null sink");
            return faults;
        }

        // Each stage's instruction, from the first answer on: in its stage, alone until it ends or the child answers.
        for (var stage = 1; stage < heard.Stages.Count; stage++)
        {
            var (number, begins) = heard.Stages[stage];
            var ends = stage + 1 < heard.Stages.Count ? heard.Stages[stage + 1].At : heard.End;
            var clip = clips.Single(c => c.Name == $"Level0/stage-{number}");
            var instruction = finder.BestIn(clip.Name, clip.Loudness, begins - Slack, ends);
            heard.Voices.Add(instruction);
            if (!instruction.Begun)
            {
                Fault(clip.Name, $"not heard in stage {number} ({begins:0.00}–{ends:0.00} s); the likeliest start, {instruction}");
            }
            else if (instruction.LostAt < Math.Min(instruction.End, ends) - Slack)
            {
                Fault(clip.Name, $"heard in stage {number} but cut or covered: {instruction}");
            }
        }

        foreach (var voice in found)
        {
            // Nothing speaks of a stage already passed.
            if (clips.Single(c => c.Name == voice.Clip).Stage is { } named && heard.StageBegan(named + 1) is { } passed && voice.Start > passed + Slack)
            {
                Fault(voice.Clip, $"speaks of stage {named} at {voice.Start:0.00} s, after it was passed at {passed:0.00} s");
            }
            // A voice is cut only by the next stage's instruction or by leaving the level.
            if (!voice.Whole && !heard.Stages.Any(s => Math.Abs(s.At - voice.LostAt) < 2 * Slack) && voice.LostAt < heard.End - Slack)
            {
                Fault(voice.Clip, $"cut or covered with no stage ending: {voice}");
            }
        }

        // The gate's farewell, once the gate shows (with the last stage), after its instruction. A
        // child who hurries may walk into the gate before it is said.
        var lastInstruction = heard.Voices.LastOrDefault(v => v.Clip == $"Level0/stage-{Level0Plan.Plan.GateStage}");
        var farewellClip = clips.Single(c => c.Name == "levels/au-revoir");
        var farewell = finder.BestIn(farewellClip.Name, farewellClip.Loudness, heard.StageBegan(Level0Plan.Plan.GateStage) ?? heard.End, heard.End);
        heard.Voices.Add(farewell);
        if (!farewell.Begun)
        {
            if (child == Child.Listens) Fault(farewell.Clip, $"the gate's farewell was not heard; the likeliest start, {farewell}");
        }
        else if (lastInstruction is { Begun: true } && farewell.Start < lastInstruction.End - Slack)
        {
            Fault(farewell.Clip, $"the farewell began at {farewell.Start:0.00} s, before the last instruction ended ({lastInstruction})");
        }
        else if (child == Child.Listens && !farewell.Whole)
        {
            Fault(farewell.Clip, $"the farewell was not heard whole: {farewell}");
        }

        if (child == Child.Listens)
        {
            // The first stage's instruction, in the greeting or on its own, heard whole before the first answer.
            var first = found.FirstOrDefault(v => clips.Single(c => c.Name == v.Clip).Stage == 0 && v.Whole && v.End <= heard.Stages[1].At + Slack);
            if (first is null) Fault("Level0/stage-0", $"the first stage's instruction was not heard whole before the first answer at {heard.Stages[1].At:0.00} s");
        }
        return faults;
    }
}
