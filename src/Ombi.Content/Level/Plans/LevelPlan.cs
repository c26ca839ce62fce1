using Ombi.Game.game;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// Everything one level is: its stations in stage order, placed along its path; the colours of
/// its meadow and of its loading picture; what Ombi says; and what sets it apart (the first
/// level's hints, the clock). The gate comes after the last station, at the stage that follows it.
/// The boards' answers are the stage's expected answers in the answer table, so they are written once.
/// </summary>
public sealed class LevelPlan
{
    public LevelPlan(int level, PathRule path, IEnumerable<Station> stations)
    {
        Level = level;
        Path = path;
        Stations = path.Place(stations.Select((s, stage) => WithTableAnswer(level, stage, s)));
        var gate = path.GateAt(Stations);
        GateX = gate.X;
        GateZ = gate.Y;
    }

    public int Level { get; }

    public PathRule Path { get; }

    /// <summary>The stations, stage 0 first, each with its stage and position.</summary>
    public IReadOnlyList<Station> Stations { get; }

    /// <summary>The stage at which the gate appears: the one after the last station.</summary>
    public int GateStage => Stations.Count;

    public float GateX { get; }

    public float GateZ { get; }

    public Vector3 Gate => new(GateX, 0f, GateZ);

    public required WorldLook Look { get; init; }

    public required LoadingLook Loading { get; init; }

    /// <summary>Ombi's greeting as the level opens, line by line.</summary>
    public required IReadOnlyList<string> Greeting { get; init; }

    /// <summary>What Ombi says when the gate appears.</summary>
    public required string GateSay { get; init; }

    /// <summary>The level's own goodbye as the child goes through the gate; null for the one every level shares.</summary>
    public string? Goodbye { get; init; }

    /// <summary>The first level a child meets: finger hints show what to touch.</summary>
    public bool First { get; init; }

    /// <summary>Played against the clock; null for a level played at the child's own pace.</summary>
    public LevelClock? Clock { get; init; }

    public bool Timed => Clock is not null;

    /// <summary>The stage at which the clock starts: its last stations' first.</summary>
    public int ClockFrom => Clock is { } clock ? Math.Max(0, GateStage - clock.LastStations) : GateStage;

    public DecorPlan Decor { get; init; } = DecorPlan.Meadow;

    /// <summary>The station of one stage; null for the gate's stage and beyond.</summary>
    public Station? StationOf(int stage) => (uint)stage < (uint)Stations.Count ? Stations[stage] : null;

    private static Station WithTableAnswer(int level, int stage, Station station) => station switch
    {
        SlateStation slate => slate with { Answer = TableAnswer(level, stage) },
        KeyboardStation keyboard => keyboard with { Word = TableAnswer(level, stage) },
        _ => station,
    };

    private static string TableAnswer(int level, int stage) =>
        AnswerTable.Lookup(level, stage) ?? throw new InvalidOperationException($"Level {level}, stage {stage} is a board, but the answer table has no answer for it.");
}
