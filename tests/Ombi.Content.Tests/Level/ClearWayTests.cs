using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// A child steers with one arrow at a time and takes the shortest way: any walk that only ever
/// moves toward the next station, across and along in any order. Every such walk lies in the
/// rectangle between where the robot stands and where it goes; no tree, bush or rock may stand there.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class ClearWayTests
{
    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(p => p.Level)];

    private const float RobotRadius = 0.55f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_decor_stands_on_a_shortest_way_from_one_station_to_the_next(int level)
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level);
        var decor = game.Scene.Find("Décor")!;
        var solids = new List<(string Name, Vector2 At, float Radius)>();
        foreach (var collider in game.Scene.All<Collider>())
        {
            if (!Within(collider.Object, decor) || collider.Object.Name.StartsWith("Clôture", StringComparison.Ordinal)) continue;
            var p = collider.Object.Transform.Position;
            var radius = collider switch { SphereCollider s => s.Radius, CapsuleCollider c => c.Radius, _ => 1f };
            solids.Add((collider.Object.Name, new Vector2(p.X, p.Z), radius));
        }
        Assert.NotEmpty(solids);

        var from = Vector2.Zero;
        var ways = new List<string>();
        foreach (var station in plan.Stations)
        {
            var to = StationTargets.Of(game.Scene, station);
            ways.AddRange(Blocking(solids, from, to).Select(s => $"{s} between {from} and stage {station.Stage} at {to}"));
            from = to;
        }
        ways.AddRange(Blocking(solids, from, new Vector2(plan.GateX, plan.GateZ)).Select(s => $"{s} before the gate"));
        Assert.Empty(ways);
    }

    private static IEnumerable<string> Blocking(List<(string Name, Vector2 At, float Radius)> solids, Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b) - new Vector2(RobotRadius);
        var max = Vector2.Max(a, b) + new Vector2(RobotRadius);
        foreach (var (name, at, radius) in solids)
        {
            var nearest = Vector2.Clamp(at, min, max);
            if (Vector2.Distance(nearest, at) < radius) yield return name;
        }
    }

    private static bool Within(SceneObject obj, SceneObject ancestor)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.Object == ancestor) return true;
        }
        return false;
    }
}
