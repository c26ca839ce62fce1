using System.Numerics;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// What one level's world holds: its stations in stage order, where the exit gate stands and at
/// which stage it appears, and its colours. The robot starts at the origin facing forward. The
/// last level's gate is a final one: it opens <see cref="FinalScene"/> instead of the next level.
/// </summary>
public sealed record LevelPlan(int Level, IReadOnlyList<Station> Stations, int GateStage, float GateX, float GateZ, WorldLook Look, string? FinalScene = null)
{
    public Vector3 Gate => new(GateX, 0f, GateZ);

    /// <summary>The stations of one stage (a stage has one station).</summary>
    public Station? StationOf(int stage)
    {
        foreach (var s in Stations)
        {
            if (s.Stage == stage) return s;
        }
        return null;
    }
}
