using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;

namespace Ombi.Platform.Navigation;

/// <summary>
/// The walkable ground of a scene as a grid of square cells over the XZ plane, with obstacles
/// marked as blocked cells. Navigation agents find their way over it.
/// </summary>
public sealed class NavSurface : Component
{
    private static readonly (int Dx, int Dz, float Cost)[] Steps =
    [
        (1, 0, 1f), (-1, 0, 1f), (0, 1, 1f), (0, -1, 1f),
        (1, 1, 1.41421356f), (1, -1, 1.41421356f), (-1, 1, 1.41421356f), (-1, -1, 1.41421356f),
    ];

    private bool[] blocked = [];
    private float[] cost = [];
    private int[] cameFrom = [];
    private int[] visitStamp = [];
    private int stamp;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> cells = [];

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public float CellSize { get; private set; } = 0.5f;

    /// <summary>The corner of the grid with the lowest X and Z.</summary>
    public Vector2 Corner { get; private set; }

    /// <summary>Lays out the walkable rectangle from one corner (lowest X and Z) over a width (X) and depth (Z).</summary>
    public void Define(Vector2 corner, float width, float depth, float cellSize = 0.5f)
    {
        if (cellSize <= 0f || width <= 0f || depth <= 0f) throw new ArgumentOutOfRangeException(nameof(cellSize), "The ground needs a positive size.");
        Corner = corner;
        CellSize = cellSize;
        Columns = Math.Max(1, (int)MathF.Ceiling(width / cellSize));
        Rows = Math.Max(1, (int)MathF.Ceiling(depth / cellSize));
        var n = Columns * Rows;
        blocked = new bool[n];
        cost = new float[n];
        cameFrom = new int[n];
        visitStamp = new int[n];
    }

    /// <summary>Marks the cells under a box (centre and size, only X and Z count) as not walkable.</summary>
    public void Block(Vector3 centre, Vector3 size)
    {
        var (x0, z0) = CellOf(new Vector3(centre.X - size.X / 2f, 0, centre.Z - size.Z / 2f));
        var (x1, z1) = CellOf(new Vector3(centre.X + size.X / 2f, 0, centre.Z + size.Z / 2f));
        for (var z = Math.Max(0, z0); z <= Math.Min(Rows - 1, z1); z++)
        {
            for (var x = Math.Max(0, x0); x <= Math.Min(Columns - 1, x1); x++) blocked[z * Columns + x] = true;
        }
    }

    /// <summary>
    /// When set, the ground marks every fixed solid collider of its scene as an obstacle at its
    /// start, grown by <see cref="Clearance"/> so walkers keep off the walls.
    /// </summary>
    public bool BlockSolidsAtStart { get; set; }

    /// <summary>The height of the ground: shapes that lie wholly below this plus a little do not block.</summary>
    public float GroundHeight { get; set; }

    public float Clearance { get; set; } = 0.4f;

    /// <summary>
    /// When set, the ground takes at its start the extent of the fixed solid colliders of its
    /// scene (a fenced meadow, say), before marking them as obstacles.
    /// </summary>
    public bool FitToSolidsAtStart { get; set; }

    protected internal override void OnStart()
    {
        var colliders = Engine.Physics.Colliders;
        if (FitToSolidsAtStart) FitTo(colliders);
        if (BlockSolidsAtStart || FitToSolidsAtStart) BlockSolids(colliders);
    }

    private void FitTo(IReadOnlyList<Collider> colliders)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var c in colliders)
        {
            if (c.IsTrigger || c.Moving || !c.Takes) continue;
            var (lo, hi) = Bounds(c.WorldShape);
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
        }
        if (min.X > max.X) return;
        Define(new Vector2(min.X - 1f, min.Z - 1f), max.X - min.X + 2f, max.Z - min.Z + 2f, CellSize);
    }

    /// <summary>Marks the ground under every solid collider that does not move and stands above the ground.</summary>
    public void BlockSolids(IReadOnlyList<Collider> colliders)
    {
        foreach (var c in colliders)
        {
            if (c.IsTrigger || c.Moving || !c.Takes) continue;
            var (min, max) = Bounds(c.WorldShape.Grown(Clearance));
            if (max.Y <= GroundHeight + Clearance + 0.05f) continue;
            Block((min + max) / 2f, max - min);
        }
    }

    private static (Vector3 Min, Vector3 Max) Bounds(ColliderShape shape)
    {
        switch (shape.Kind)
        {
            case ColliderKind.Box:
                var min = new Vector3(float.MaxValue);
                var max = new Vector3(float.MinValue);
                for (var i = 0; i < 8; i++)
                {
                    var corner = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1) * shape.HalfSize;
                    var world = shape.Center + Vector3.Transform(corner, shape.Rotation);
                    min = Vector3.Min(min, world);
                    max = Vector3.Max(max, world);
                }
                return (min, max);
            default:
                var r = new Vector3(shape.Radius);
                return (Vector3.Min(shape.Bottom, shape.Top) - r, Vector3.Max(shape.Bottom, shape.Top) + r);
        }
    }

    public bool IsWalkable(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return Inside(x, z) && !blocked[z * Columns + x];
    }

    /// <summary>
    /// A walkable way from one point to another as corner points (the start left out, the goal
    /// last), or false when the goal cannot be reached. A goal off the ground or on an obstacle
    /// is moved to the nearest walkable cell, as a child aiming a little off would expect.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        if (Columns == 0) return false;
        var start = NearestWalkable(CellOf(from));
        var goal = NearestWalkable(CellOf(to));
        if (start < 0 || goal < 0) return false;
        var goalPoint = CellIndexOf(to) == goal ? to with { Y = from.Y } : CentreOf(goal, from.Y);
        if (start == goal)
        {
            path.Add(goalPoint);
            return true;
        }
        if (!Search(start, goal)) return false;
        cells.Clear();
        for (var c = goal; c != start; c = cameFrom[c]) cells.Add(c);
        cells.Reverse();
        // Keep only the corners that a straight walk cannot skip.
        var anchor = from;
        for (var i = 0; i < cells.Count - 1; i++)
        {
            if (!ClearLine(anchor, CentreOf(cells[i + 1], from.Y)))
            {
                var corner = CentreOf(cells[i], from.Y);
                path.Add(corner);
                anchor = corner;
            }
        }
        path.Add(goalPoint);
        return true;
    }

    private bool Search(int start, int goal)
    {
        stamp++;
        open.Clear();
        cost[start] = 0f;
        visitStamp[start] = stamp;
        open.Enqueue(start, Heuristic(start, goal));
        var goalX = goal % Columns;
        var goalZ = goal / Columns;
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal) return true;
            var cx = current % Columns;
            var cz = current / Columns;
            foreach (var (dx, dz, stepCost) in Steps)
            {
                var nx = cx + dx;
                var nz = cz + dz;
                if (!Inside(nx, nz) || blocked[nz * Columns + nx]) continue;
                // No cutting corners past an obstacle.
                if (dx != 0 && dz != 0 && (blocked[cz * Columns + nx] || blocked[nz * Columns + cx])) continue;
                var next = nz * Columns + nx;
                var g = cost[current] + stepCost;
                if (visitStamp[next] == stamp && cost[next] <= g) continue;
                visitStamp[next] = stamp;
                cost[next] = g;
                cameFrom[next] = current;
                var hx = Math.Abs(goalX - nx);
                var hz = Math.Abs(goalZ - nz);
                open.Enqueue(next, g + Math.Max(hx, hz) + 0.41421356f * Math.Min(hx, hz));
            }
        }
        return false;
    }

    private float Heuristic(int a, int b)
    {
        var dx = Math.Abs(a % Columns - b % Columns);
        var dz = Math.Abs(a / Columns - b / Columns);
        return Math.Max(dx, dz) + 0.41421356f * Math.Min(dx, dz);
    }

    private bool ClearLine(Vector3 a, Vector3 b)
    {
        var delta = new Vector2(b.X - a.X, b.Z - a.Z);
        var steps = (int)MathF.Ceiling(delta.Length() / (CellSize * 0.25f));
        for (var i = 1; i <= steps; i++)
        {
            var p = a + new Vector3(delta.X, 0, delta.Y) * (i / (float)steps);
            if (!IsWalkable(p)) return false;
        }
        return true;
    }

    private int NearestWalkable((int X, int Z) cell)
    {
        var x = Math.Clamp(cell.X, 0, Columns - 1);
        var z = Math.Clamp(cell.Z, 0, Rows - 1);
        for (var r = 0; r < Math.Max(Columns, Rows); r++)
        {
            var best = -1;
            var bestDistance = float.MaxValue;
            for (var dz = -r; dz <= r; dz++)
            {
                for (var dx = -r; dx <= r; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != r) continue;
                    var nx = x + dx;
                    var nz = z + dz;
                    if (!Inside(nx, nz) || blocked[nz * Columns + nx]) continue;
                    var d = dx * dx + dz * dz;
                    if (d < bestDistance) { bestDistance = d; best = nz * Columns + nx; }
                }
            }
            if (best >= 0) return best;
        }
        return -1;
    }

    private (int X, int Z) CellOf(Vector3 p) =>
        ((int)MathF.Floor((p.X - Corner.X) / CellSize), (int)MathF.Floor((p.Z - Corner.Y) / CellSize));

    private int CellIndexOf(Vector3 p)
    {
        var (x, z) = CellOf(p);
        return Inside(x, z) ? z * Columns + x : -1;
    }

    private Vector3 CentreOf(int cell, float y) =>
        new(Corner.X + (cell % Columns + 0.5f) * CellSize, y, Corner.Y + (cell / Columns + 0.5f) * CellSize);

    private bool Inside(int x, int z) => x >= 0 && z >= 0 && x < Columns && z < Rows;
}
