using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Testing;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Standing where it answered one station, the robot must see the next one (and the gate after
/// the last) on the open part of the screen, below the row of boxes at the top; and the robot itself
/// stands in the lower half, so that the path ahead gets the room. On its way there, by any
/// shortest way a child steers it (one arrow at a time), no tree stands across the camera's line
/// of sight to the robot's head and body, nor to the balloon or board ahead.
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

        var goals = Goals(game.Scene, plan);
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

    /// <summary>Where the robot goes at each stage, in order: the right balloon or stone, the front of a board, the gate.</summary>
    private static IEnumerable<(string Name, Vector2 Ground)> Goals(Scene scene, LevelPlan plan) =>
        plan.Stations.Select(s => (Name: $"stage {s.Stage}", Ground: StationTargets.Of(scene, s)))
            .Append((Name: "the gate", Ground: new Vector2(plan.GateX, plan.GateZ)));

    /// <summary>The robot's body and head, and the part of a station the child must see, above the ground.</summary>
    private static readonly float[] RobotHeights = [1f, 2.2f];

        [Theory]
    [MemberData(nameof(Levels))]
    public void Along_every_way_no_tree_stands_between_the_camera_and_the_robot_or_the_next_station(int level)
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level);
        var robot = game.Scene.Find(RobotFigure.Name)!;
        var camera = Camera.Main(game.Scene)!;
        var trees = Trees(game.Scene);
        Assert.NotEmpty(trees);

        var goals = Goals(game.Scene, plan);
        var from = Vector3.Zero;
        var faults = new List<string>();
        foreach (var (name, ground) in goals)
        {
            robot.Transform.Position = from;
            game.Seconds(2.5f);
            // Where the camera settles behind the robot; on the way it keeps the same place behind it.
            var behind = camera.Transform.Position - robot.Transform.Position;
            var to = new Vector3(ground.X, 0f, ground.Y);
            foreach (var at in Walk(from, to))
            {
                var eye = at + behind;
                var sights = RobotHeights.Select(h => (What: $"the robot at {at} going to {name}", To: at + new Vector3(0f, h, 0f)))
                    .Append((What: $"{name} from {at}", To: to + new Vector3(0f, SeenHeight, 0f)));
                foreach (var (what, point) in sights)
                {
                    foreach (var (tree, min, max) in trees)
                    {
                        if (Crosses(eye, point, min, max)) faults.Add($"{tree} ({min} to {max}) hides {what}");
                    }
                }
            }
            from = to;
        }
        Assert.Empty(faults);
    }

    /// <summary>Points of the shortest ways from one place to the next: straight, or one arrow after the other either way round.</summary>
    private static IEnumerable<Vector3> Walk(Vector3 from, Vector3 to)
    {
        var corners = new[] { new Vector3(to.X, 0f, from.Z), new Vector3(from.X, 0f, to.Z) };
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            yield return Vector3.Lerp(from, to, t);
            foreach (var corner in corners)
            {
                yield return t < 0.5f ? Vector3.Lerp(from, corner, t * 2f) : Vector3.Lerp(corner, to, t * 2f - 1f);
            }
        }
    }

    private const int Steps = 8;

    /// <summary>Each tree of the meadow with the box around its trunk and crown.</summary>
    private static List<(string Name, Vector3 Min, Vector3 Max)> Trees(Scene scene)
    {
        var decor = scene.Find("Décor")!;
        var trees = new List<(string, Vector3, Vector3)>();
        foreach (var child in decor.Transform.Children.Where(c => c.Object.Name.StartsWith("Arbre", StringComparison.Ordinal)))
        {
            var min = new Vector3(float.PositiveInfinity);
            var max = new Vector3(float.NegativeInfinity);
            foreach (var part in child.Children)
            {
                var mesh = part.Object.GetComponent<MeshRenderer>();
                if (mesh is null) continue;
                var centre = part.Position + mesh.Offset;
                min = Vector3.Min(min, centre - mesh.Size / 2f);
                max = Vector3.Max(max, centre + mesh.Size / 2f);
            }
            trees.Add((child.Object.Name, min, max));
        }
        return trees;
    }

    /// <summary>Whether the segment from a to b passes through the box, looked for every few centimetres along it.</summary>
    private static bool Crosses(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        var samples = (int)MathF.Ceiling(Vector3.Distance(a, b) / 0.05f);
        for (var i = 0; i <= samples; i++)
        {
            var p = Vector3.Lerp(a, b, i / (float)samples);
            if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z) return true;
        }
        return false;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void At_the_start_no_sunflower_stands_in_front_of_or_behind_a_thing_of_the_first_station(int level)
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level, screenWidth: Width, screenHeight: Height);
        game.Seconds(2.5f);
        var camera = Camera.Main(game.Scene)!;
        UiRectOnScreen On(Transform t) => ScreenBox(camera, t);
        var station = game.Scene.Find(StationObject.NameOf(plan.Stations[0].Stage))!;
        var things = station.Transform.Children.Select(c => (c.Object.Name, Box: On(c))).Where(t => t.Box.Valid).ToList();
        var flowers = game.Scene.Objects.Where(o => o.Name.StartsWith("Tournesol ", StringComparison.Ordinal)).Select(o => (o.Name, Box: On(o.Transform))).ToList();
        Assert.NotEmpty(things);
        Assert.Equal(plan.Decor.Sunflowers.Length, flowers.Count(f => f.Box.Valid));
        var faults = flowers.SelectMany(f => things.Where(t => f.Box.Overlaps(t.Box)).Select(t => $"{f.Name} at {f.Box} overlaps {t.Name} at {t.Box} on the screen")).ToList();
        Assert.Empty(faults);
    }

    public static TheoryData<int> LevelsWithBoards => [.. LevelPlans.All.Where(p => p.Stations.Any(s => s is SlateStation or KeyboardStation)).Select(p => p.Level)];

    [Theory]
    [MemberData(nameof(LevelsWithBoards))]
    public void The_robots_head_leaves_the_word_of_the_board_it_stands_at_in_sight(int level)
        // Its thin antenna may cross a letter; the head may not.
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level, screenWidth: Width, screenHeight: Height);
        var camera = Camera.Main(game.Scene)!;
        var robot = game.Scene.Find(RobotFigure.Name)!;
        var faults = new List<string>();
        foreach (var station in new Station?[] { plan.Stations.FirstOrDefault(s => s is SlateStation), plan.Stations.FirstOrDefault(s => s is KeyboardStation) }.OfType<Station>())
        {
            var board = game.Scene.Find(StationObject.NameOf(station.Stage))!;
            var at = board.Transform.Position;
            // A board stands solid in the robot's way at its own stage.
            Ombi.Game.game.GameControle.stage = station.Stage;
            robot.Transform.Position = at - new Vector3(0f, 0f, 3f);
            game.Frame();
            new ScriptedPlayer(game).WalkInto(at);
            game.Seconds(2.5f);
            var head = ScreenBox(camera, robot.Transform.Children.SelectMany(Descendants).First(t => t.Object.Name == "Tête"), except: "Antenne");
            var text = game.Scene.All<WorldText>().First(w => IsUnder(w.Transform, board.Transform));
            var (centre, _) = camera.WorldToScreen(text.Transform.Position, Width, Height);
            var (top, _) = camera.WorldToScreen(text.Transform.Position + new Vector3(0f, text.Size / 2f, 0f), Width, Height);
            var half = top.Y - centre.Y;
            var width = half * (text.Text ?? "").Length * 0.6f;
            var word = new UiRectOnScreen(centre.X - width, centre.Y - half, centre.X + width, centre.Y + half);
            if (head.Overlaps(word)) faults.Add($"stage {station.Stage}: robot {robot.Transform.Position.Z - at.Z:F2} from the board, head top {head.Top:F0} over word bottom {word.Bottom:F0} (word {word.Left:F0}-{word.Right:F0}, head {head.Left:F0}-{head.Right:F0})");
        }
        Assert.Empty(faults);
    }

    private static IEnumerable<Transform> Descendants(Transform t) => t.Children.SelectMany(Descendants).Prepend(t);

    /// <summary>The screen rectangle (pixels, origin bottom-left) of an object's shapes, from the corners of their boxes.</summary>
    private static UiRectOnScreen ScreenBox(Camera camera, Transform root, string? except = null)
    {
        var box = new UiRectOnScreen(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var mesh in root.Object.Scene.All<MeshRenderer>().Where(m => (m.Transform == root || IsUnder(m.Transform, root)) && !Below(m.Transform, except)))
        {
            var centre = mesh.Transform.Position + mesh.Offset;
            // A box's corners, or points all over a round shape's surface, which its corners would overstate.
            var round = mesh.Shape is Shape.Sphere;
            foreach (var sign in round ? SurfacePoints : Corners)
            {
                var (p, inFront) = camera.WorldToScreen(centre + sign * mesh.Size, Width, Height);
                if (inFront) box = box.Including(p);
            }
        }
        return box;
    }

    private static readonly Vector3[] Corners = [.. Enumerable.Range(0, 8).Select(c => new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -0.5f : 0.5f, (c & 4) == 0 ? -0.5f : 0.5f))];

    private static readonly Vector3[] SurfacePoints =
        [.. Enumerable.Range(0, 24).SelectMany(a => Enumerable.Range(0, 13).Select(b => Around(a * MathF.PI / 12f, b * MathF.PI / 12f)))];

    private static Vector3 Around(float turn, float tilt) => new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn)) * 0.5f;

    private static bool Below(Transform t, string? name)
    {
        for (var p = t.Parent; p is not null && name is not null; p = p.Parent)
        {
            if (p.Object.Name == name) return true;
        }
        return false;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            if (p == root) return true;
        }
        return false;
    }

    private readonly record struct UiRectOnScreen(float Left, float Bottom, float Right, float Top)
    {
        public bool Valid => Left <= Right && Bottom <= Top;

        public UiRectOnScreen Including(Vector2 p) => new(MathF.Min(Left, p.X), MathF.Min(Bottom, p.Y), MathF.Max(Right, p.X), MathF.Max(Top, p.Y));

        public bool Overlaps(UiRectOnScreen o) => Valid && o.Valid && Left < o.Right && o.Left < Right && Bottom < o.Top && o.Bottom < Top;
    }
}
