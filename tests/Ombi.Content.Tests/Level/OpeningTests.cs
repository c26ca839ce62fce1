using System.Numerics;
using Ombi.Content.Level.Plans;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// A child who starts a new level must see a new place: the first station stands elsewhere, or
/// the path leaves it the other way. Two levels whose first stations stand within a step of each
/// other and whose paths then bend to the same side open alike.
/// </summary>
public sealed class OpeningTests
{
    /// <summary>Closer than this, two first stations look like the same spot on the screen.</summary>
    private const float SameSpot = 1f;

    [Fact]
    public void No_two_levels_open_alike()
    {
        var openings = LevelPlans.All.Select(plan => (plan.Level, Opening: OpeningOf(plan))).ToList();
        var alike = new List<string>();
        for (var i = 0; i < openings.Count; i++)
        {
            for (var j = i + 1; j < openings.Count; j++)
            {
                var (a, b) = (openings[i].Opening, openings[j].Opening);
                if (Vector2.Distance(a.First, b.First) < SameSpot && a.Bend == b.Bend)
                    alike.Add($"levels {openings[i].Level} and {openings[j].Level}: first station at {a.First} and {b.First}, bend {a.Bend}");
            }
        }
        Assert.Empty(alike);
    }

    private static (Vector2 First, int Bend) OpeningOf(LevelPlan plan)
    {
        var first = plan.Stations[0];
        return (new Vector2(first.X, first.Z), BendOf(plan.Stations));
    }

    private static int BendOf(IReadOnlyList<Station> placed) =>
        placed.Count < 2 ? 0 : Math.Sign(MathF.Round(placed[1].X - placed[0].X, 2));
}
