using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Standing where it answered one station, the robot must see the next one (and the gate after
/// the last) on the open part of the screen, below the row of boxes at the top; and the robot itself
/// stands in the lower half, so that the path ahead gets the room.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class CameraViewTests
{
    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(p => p.Level)];

    private const int Width = 1920;
    private const int Height = 1080;

    /// <summary>The boxes at the top reach 128 pixels down a 1080-pixel screen; a little air below them.</summary>
    private const float TopRowBottom = 150f;

    /// <summary>How high the part of a station the child must see stands: a balloon or a board's word.</summary>
    private const float SeenHeight = 1.6f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void From_each_station_the_next_one_shows_below_the_top_row_and_the_robot_stands_low(int level)
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level, screenWidth: Width, screenHeight: Height);
        var robot = game.Scene.Find(RobotFigure.Name)!;
        var camera = Camera.Main(game.Scene)!;

        var goals = plan.Stations.Select(s => (Name: $"stage {s.Stage}", Ground: StationTargets.Of(game.Scene, s)))
            .Append((Name: "the gate", Ground: new Vector2(plan.GateX, plan.GateZ)));
        var from = Vector3.Zero;
        var faults = new List<string>();
        foreach (var (name, ground) in goals)
        {
            var at = new Vector3(ground.X, 0f, ground.Y);
            robot.Transform.Position = from;
            game.Seconds(2.5f);
            var (goal, goalInFront) = camera.WorldToScreen(at + new Vector3(0f, SeenHeight, 0f), Width, Height);
            var (feet, feetInFront) = camera.WorldToScreen(robot.Transform.Position, Width, Height);
            var fromTop = Height - goal.Y;
            if (!goalInFront || goal.X < 0f || goal.X > Width || fromTop < TopRowBottom || fromTop > Height)
                faults.Add($"{name} at {at} shows at {goal} (from top {fromTop}) from {from}");
            if (!feetInFront || feet.Y > Height * 0.45f)
                faults.Add($"the robot's feet show at {feet} going to {name}");
            from = at;
        }
        Assert.Empty(faults);
    }
}
