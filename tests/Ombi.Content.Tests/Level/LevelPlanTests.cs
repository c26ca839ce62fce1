using System.Numerics;
using Ombi.Content.Level.Plans;
using Ombi.Game.game;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Each level's plan against the answer table and the level's voice: a board stands at every
/// stage the table answers and nowhere else, the lines file says what the plan says, and every
/// line has its clip. Nothing is built, so a plan that drifts fails here at once.
/// </summary>
public sealed class LevelPlanTests
{
    private static readonly FileStore Files = FileStore.ForTests();

    /// <summary>Closer than this, a station's answers would stand in the one before.</summary>
    private const float Apart = 4f;

    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(p => p.Level)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_plan_the_answer_table_and_the_voice_lines_agree(int level)
    {
        var plan = LevelPlans.For(level);
        Assert.Equal(level, plan.Level);

        var tableStages = AnswerTable.Entries.Where(e => e.Level == level).Select(e => e.Stage);
        var boardStages = plan.Stations.Where(s => s is SlateStation or KeyboardStation).Select(s => s.Stage);
        Assert.Equal(tableStages.Order(), boardStages.Order());
        foreach (var station in plan.Stations)
        {
            var (right, values) = station switch
            {
                ChooseStation c => (c.Right, c.Values),
                StoneStation s => (s.Right, s.Values),
                _ => (null, []),
            };
            if (right is null) continue;
            Assert.Contains(right, values);
            Assert.Equal(values.Length, values.Distinct().Count());
        }

        var file = Files.ResourcePath($"Voices/{LevelLines.FolderOf(level)}/lines.txt");
        Assert.True(File.ReadAllText(file) == LevelLines.File(plan), $"{LevelLines.FolderOf(level)}/lines.txt is not what the plan says: run tools/voices/make-voices {LevelLines.FolderOf(level)}");
        foreach (var (id, _) in LevelLines.Of(plan))
        {
            Assert.True(File.Exists(Files.ResourcePath($"Voices/{LevelLines.FolderOf(level)}/{id}.ogg")), $"{LevelLines.FolderOf(level)}/{id}.ogg is missing");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Stations_and_the_gate_stand_apart_along_the_path(int level)
    {
        var plan = LevelPlans.For(level);
        var places = plan.Stations.Select(s => new Vector2(s.X, s.Z)).Append(new Vector2(plan.GateX, plan.GateZ)).ToList();

        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) >= Apart, $"{pair.First} and {pair.Second} are too close"));
    }

    [Fact]
    public void A_station_takes_its_stage_from_its_place_and_its_position_from_the_rule()
    {
        var rule = new PathRule([0f, 2f]) { GateOffset = new Vector2(1f, 0f) };
        var plan = Plan(9, rule,
        [
            new StoneStation("a", ["a", "o"], "Marche sur la pierre du son [[a]]."),
            new SlateStation(),
            new SlateStation { Gap = 9f, Offset = new Vector2(-3f, 0.5f) },
            new ChooseStation("Trouve le son i", "i", ["i", "u"], "Va toucher le ballon du son [[i]]."),
        ]);

        Assert.Equal([0, 1, 2, 3], plan.Stations.Select(s => s.Stage));
        // 5.5 to the first, 6 after a stone, 9 of its own, 5 after a board; the weave goes 0, 2, 0, 2.
        Assert.Equal([new(0f, 5.5f), new(2f, 11.5f), new(-3f, 21f), new(2f, 25.5f)], plan.Stations.Select(s => new Vector2(s.X, s.Z)));
        Assert.Equal(4, plan.GateStage);
        Assert.Equal(new Vector3(3f, 0f, 32.5f), plan.Gate);
        // The table answers level 9's stages 1 and 2 with "loin" and "poin".
        Assert.Equal(["loin", "poin"], plan.Stations.OfType<SlateStation>().Select(s => s.Answer));
        Assert.Equal("Va au tableau, et écris loin sur l'ardoise.", plan.Stations[1].Say);
        // Without a clock, none starts before the gate.
        Assert.Equal(plan.GateStage, plan.ClockFrom);
    }

    [Fact]
    public void A_clock_for_the_last_stations_starts_with_the_first_of_them()
    {
        Station[] stations = [new StoneStation("a", ["a", "o"], "Marche."), new StoneStation("o", ["a", "o"], "Marche."), new StoneStation("a", ["a", "o"], "Marche.")];
        var plan = new LevelPlan(0, new PathRule([0f]), stations)
        {
            Look = new("#000000", "#000000", "#000000", "#000000", "#000000"),
            Loading = new("#000000", "#000000", "#000000", "#000000"),
            Greeting = ["Bonjour !"],
            GateSay = "Va vers la porte magique.",
            Clock = new LevelClock(60f, LastStations: 2),
        };

        Assert.True(plan.Timed);
        Assert.Equal(1, plan.ClockFrom);
    }

    [Fact]
    public void A_board_at_a_stage_the_answer_table_leaves_open_is_refused()
    {
        // Level 1's table starts at stage 4.
        var error = Assert.Throws<InvalidOperationException>(() => Plan(1, new PathRule([0f]), [new SlateStation()]));

        Assert.Contains("Level 1, stage 0", error.Message);
    }

    private static LevelPlan Plan(int level, PathRule rule, Station[] stations) => new(level, rule, stations)
    {
        Look = new("#000000", "#000000", "#000000", "#000000", "#000000"),
        Loading = new("#000000", "#000000", "#000000", "#000000"),
        Greeting = ["Bonjour !"],
        GateSay = "Va vers la porte magique.",
    };
}
