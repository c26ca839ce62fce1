namespace Ombi.Content.Level.Plans;

/// <summary>
/// Where a level's stations stand: forward along z from the robot's start, a gap after each one
/// (longer after balloons and stones, which fill the path, than after a board beside it), and to
/// the side as <see cref="Weave"/> says, station by station and over again. A station can take a
/// gap or an offset of its own; the gate stands a little beyond the last station.
/// </summary>
public sealed record PathRule(float[] Weave)
{
    /// <summary>From the start to the first station: close enough to be in view from the first frame.</summary>
    public float FirstGap { get; init; } = 5.5f;

    /// <summary>After a station the robot walks into or over.</summary>
    public float WalkInGap { get; init; } = 6f;

    /// <summary>After a board the robot walks up to.</summary>
    public float BoardGap { get; init; } = 5f;

    /// <summary>From the last station to the gate.</summary>
    public float GateGap { get; init; } = 7f;

    /// <summary>The gate's nudge from straight beyond the last station.</summary>
    public Vector2 GateOffset { get; init; }

    /// <summary>The stations in stage order, each at its place on the path.</summary>
    public IReadOnlyList<Station> Place(IEnumerable<Station> stations)
    {
        var placed = new List<Station>();
        var z = 0f;
        Station? previous = null;
        foreach (var station in stations)
        {
            var stage = placed.Count;
            z += station.Gap ?? GapAfter(previous);
            placed.Add(station with
            {
                Stage = stage,
                X = Weave[stage % Weave.Length] + station.Offset.X,
                Z = z + station.Offset.Y,
            });
            previous = station;
        }
        return placed;
    }

    /// <summary>Where the gate stands on the ground (x, z): beyond the last placed station.</summary>
    public Vector2 GateAt(IReadOnlyList<Station> placed)
    {
        var last = placed.Count > 0 ? new Vector2(placed[^1].X, placed[^1].Z) : Vector2.Zero;
        return last + new Vector2(0f, GateGap) + GateOffset;
    }

    private float GapAfter(Station? previous) => previous switch
    {
        null => FirstGap,
        { WalkedInto: true } => WalkInGap,
        _ => BoardGap,
    };
}
