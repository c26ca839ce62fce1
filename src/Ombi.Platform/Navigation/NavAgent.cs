using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Navigation;

/// <summary>
/// Walks its object to a destination over the scene's walkable ground (<see cref="NavSurface"/>),
/// around obstacles, turning to face the way it goes. A destination given again every frame is
/// followed without searching anew unless it moves to another cell; the agent keeps walking to
/// the last destination it was given until it arrives.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly List<Vector3> path = [];
    private int next;
    private Vector3? destination;
    private (int, int) searchedFor = (int.MinValue, int.MinValue);
    private bool warnedNoGround;
    private NavSurface? ground;

    /// <summary>Walking speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it turns toward its way, in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>It stops this far from the destination.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Whether it turns its object toward the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>The last destination given, or null before the first.</summary>
    public Vector3? Destination => destination;

    /// <summary>Whether it still has a way to walk.</summary>
    public bool HasPath => next < path.Count;

    /// <summary>The corners still ahead, the destination last.</summary>
    public IReadOnlyList<Vector3> Corners => path.Count == 0 ? path : path.GetRange(next, path.Count - next);

    public void SetDestination(Vector3 target)
    {
        ThrowIfDestroyed();
        destination = target;
        // Looked up once: a destination is given again every frame by whoever follows a target.
        if (!Ref.IsSet(ground)) ground = Scene.First<NavSurface>();
        var surface = ground;
        var cellSize = surface?.CellSize ?? 0.5f;
        // The ground's own cells, counted from its corner: a square of the plain lattice can
        // straddle two of them, and the way found for one need not suit the other.
        var corner = surface?.Corner ?? Vector2.Zero;
        var key = ((int)MathF.Floor((target.X - corner.X) / cellSize), (int)MathF.Floor((target.Z - corner.Y) / cellSize));
        if (key == searchedFor && HasPath && (surface is null || surface.IsWalkable(target)))
        {
            // Same cell as before: the way stays, only its end follows the target.
            path[^1] = path[^1] with { X = target.X, Z = target.Z };
            return;
        }
        searchedFor = key;
        next = 0;
        var from = Transform.Position;
        if (surface is null)
        {
            if (!warnedNoGround)
            {
                warnedNoGround = true;
                Log.Warning($"'{Object.Name}' has no walkable ground in its scene; it walks straight to its destination.");
            }
            path.Clear();
            path.Add(target with { Y = from.Y });
            return;
        }
        if (!surface.FindPath(from, target, path)) path.Clear();
    }

    protected internal override void OnFrame()
    {
        if (!HasPath) return;
        var t = Transform;
        var position = t.Position;
        var budget = Speed * Time.DeltaTime;
        var heading = Vector3.Zero;
        while (budget > 0f && next < path.Count)
        {
            var corner = path[next] with { Y = position.Y };
            var toCorner = corner - position;
            var distance = toCorner.Length();
            var last = next == path.Count - 1;
            var stopAt = last ? StoppingDistance : 0f;
            if (distance <= stopAt + 1e-5f)
            {
                next++;
                continue;
            }
            heading = toCorner / distance;
            var step = MathF.Min(budget, distance - stopAt);
            position += heading * step;
            budget -= step;
            if (step >= distance - stopAt - 1e-5f) next++;
        }
        t.Position = position;
        if (UpdateRotation && heading != Vector3.Zero) TurnToward(heading);
    }

    private void TurnToward(Vector3 heading)
    {
        var t = Transform;
        var yaw = MathF.Atan2(heading.X, heading.Z);
        var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var current = t.Rotation;
        var angle = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(current, goal))));
        var most = AngularSpeed * MathF.PI / 180f * Time.DeltaTime;
        t.Rotation = angle <= most || angle < 1e-6f ? goal : Quaternion.Slerp(current, goal, most / angle);
    }
}
