namespace Ombi.Content.Level.World;

/// <summary>
/// The camera's lines of sight over a level: from where it settles behind the robot, at every step
/// of every shortest way a child can steer (straight, or one arrow after the other either way
/// round), to the robot's body and head and to the station it walks to. Tall decor must stand
/// clear of them, or a tree hides the robot or the balloon ahead.
/// </summary>
internal sealed class SightLines
{
    /// <summary>The robot's body and head above the ground, and the part of a station the child must see.</summary>
    private static readonly float[] RobotHeights = [1f, 2.2f];

    private const float StationHeight = 1.6f;
    private const int Steps = 8;

    private readonly List<(Vector3 From, Vector3 To)> lines = [];

    /// <param name="ways">The level's shortest ways, from each place the robot stands to the station it walks to next.</param>
    public SightLines(IEnumerable<(Vector2 From, Vector2 To)> ways)
    {
        var behind = WorldBuilder.LookPoint + WorldBuilder.CameraOffset;
        foreach (var (from2, to2) in ways)
        {
            var from = new Vector3(from2.X, 0f, from2.Y);
            var to = new Vector3(to2.X, 0f, to2.Y);
            var corners = new[] { new Vector3(to.X, 0f, from.Z), new Vector3(from.X, 0f, to.Z) };
            for (var i = 0; i <= Steps; i++)
            {
                var t = i / (float)Steps;
                Add(Vector3.Lerp(from, to, t), to, behind);
                foreach (var corner in corners) Add(t < 0.5f ? Vector3.Lerp(from, corner, t * 2f) : Vector3.Lerp(corner, to, t * 2f - 1f), to, behind);
            }
        }
    }

    private void Add(Vector3 robot, Vector3 station, Vector3 behind)
    {
        var eye = robot + behind;
        foreach (var h in RobotHeights) lines.Add((eye, robot + new Vector3(0f, h, 0f)));
        lines.Add((eye, station + new Vector3(0f, StationHeight, 0f)));
    }

    /// <summary>Whether a box (world corners) stands across any line of sight.</summary>
    public bool Blocked(Vector3 min, Vector3 max)
    {
        foreach (var (from, to) in lines)
        {
            if (Crosses(from, to, min, max)) return true;
        }
        return false;
    }

    /// <summary>The slab test: the part of the segment inside each pair of the box's faces must overlap.</summary>
    private static bool Crosses(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        var d = b - a;
        var enter = 0f;
        var leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(d[axis]) < 1e-6f)
            {
                if (a[axis] < min[axis] || a[axis] > max[axis]) return false;
                continue;
            }
            var t1 = (min[axis] - a[axis]) / d[axis];
            var t2 = (max[axis] - a[axis]) / d[axis];
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            leave = MathF.Min(leave, MathF.Max(t1, t2));
            if (enter > leave) return false;
        }
        return true;
    }
}
