using Ombi.Content.Level.Plans;
using Ombi.Content.Tests.Level;
using Ombi.Content.Tests.Writing;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Voices;

/// <summary>
/// What Ombi says over a whole level played without a mistake, listened to frame by frame: one
/// voice at a time, each instruction in its own stage, the gate's line and then the goodbye.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class VoiceTimelineTests
{
    private sealed class Listener(HeadlessGame game)
    {
        public List<(string Line, int Stage, double At)> Started { get; } = [];

        public int MostAtOnce { get; private set; }

        public string? Overlap { get; private set; }

        private int playsSeen;

        public void Frame()
        {
            game.Frame();
            var source = game.Scene.First<VoiceScriptManager>()?.Source;
            if (source is null) return;
            var now = game.Engine.Clock.PreciseTime;
            var sounding = source.OneShots.Where(p => now < p.StartedAt + p.Clip.Length).Select(p => (p.Clip, p.StartedAt, p.Number)).ToList();
            if (source.ClipIsPlaying && source.Clip is { } own) sounding.Add((own, source.ClipStartedAt, -1));
            foreach (var (clip, at, number) in sounding.Where(s => s.Number > playsSeen || (s.Number < 0 && s.StartedAt > (Started.Count > 0 ? Started[^1].At : -1))))
            {
                Started.Add((clip.Name, GameControle.stage, at));
            }
            playsSeen = Math.Max(playsSeen, source.PlayCount);
            if (sounding.Count > MostAtOnce)
            {
                MostAtOnce = sounding.Count;
                Overlap = string.Join(" + ", sounding.Select(s => s.Clip.Name)) + " at stage " + GameControle.stage;
            }
        }
    }

    /// <summary>The pen's strokes, drawn with the listener's frames so that nothing said meanwhile is missed.</summary>
    private static void Write(HeadlessGame game, Listener ear, string word, bool joined)
    {
        foreach (var stroke in Pen.Strokes(word, joined))
        {
            game.Input.MovePointer(stroke[0]);
            game.Input.SetPrimary(true);
            ear.Frame();
            foreach (var point in stroke.Skip(1))
            {
                game.Input.MovePointer(point);
                ear.Frame();
            }
            game.Input.SetPrimary(false);
            ear.Frame();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Each_line_is_heard_alone_in_its_stage_and_the_goodbye_follows_the_gates_line(int level)
    {
        var game = ContentGame.Start("Level" + level, level: level);
        var plan = LevelPlans.For(level);
        var ear = new Listener(game);
        var player = new ScriptedPlayer(game.Engine, ear.Frame, (word, joined) => Write(game, ear, word, joined));

        foreach (var station in plan.Stations) player.Answer(station);
        player.Wait(15f);

        Assert.True(ear.MostAtOnce <= 1, "two voices at once: " + ear.Overlap);
        foreach (var (line, stage, _) in ear.Started.Where(s => s.Line.StartsWith("stage-", StringComparison.Ordinal)))
        {
            Assert.Equal(line, "stage-" + stage);
        }
        // The greeting never outlives the first stage.
        Assert.All(ear.Started.Where(s => s.Line.StartsWith("start-", StringComparison.Ordinal)), s => Assert.Equal(0, s.Stage));
        var said = ear.Started.Select(s => s.Line).ToList();
        // The first stage is asked for by the greeting, which a quick player does not wait for.
        for (var stage = 1; stage <= plan.GateStage; stage++) Assert.Contains("stage-" + stage, said);
        var gateLine = said.LastIndexOf("stage-" + plan.GateStage);
        Assert.Equal("au-revoir", said[gateLine + 1]);
    }
}
