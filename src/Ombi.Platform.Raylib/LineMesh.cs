using System.Numerics;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The triangles of one thick line, kept on the graphics card between frames. A quad per segment
/// turned toward the eye, and a disc where the line turns sharply or ends so that turns stay round;
/// when points are added only the new end is rebuilt and sent, so a long resting line costs one
/// draw call.
/// </summary>
internal sealed unsafe class LineMesh(Polyline line) : IDisposable
{
    private const int JointSegments = 8;

    /// <summary>
    /// A turn sharper than this (cosine of 25°) gets a round joint; at a gentler one the notch left
    /// between two segments is under a tenth of the line's width, too small to see.
    /// </summary>
    private const float RoundJointBelowCosine = 0.906f;

    private readonly List<Vector3> corners = [];
    private readonly List<int> pointStart = [];
    private Vector3[] built = new Vector3[64];
    private int builtCount;
    private int bodyEnd;
    private Vector3 builtEye;
    private float builtWidth = float.NaN;
    private Mesh mesh;
    private int capacity;
    private int uploaded;

    public Polyline Line { get; } = line;

    /// <summary>Corners drawn by the last <see cref="Draw"/>.</summary>
    public int VertexCount => corners.Count;

    public void Draw(Vector3 eye, LitMaterial material)
    {
        Update(eye);
        if (corners.Count == 0) return;
        var shown = mesh;
        shown.VertexCount = corners.Count;
        shown.TriangleCount = corners.Count / 3;
        ref var m = ref material.For(Line.Color.ToRaylib(), null, false, Vector3.UnitX, Vector3.UnitY);
        Rl.DrawMesh(shown, m, Matrix4x4.Identity);
    }

    private void Update(Vector3 eye)
    {
        var points = Line.Vertices;
        // A point's triangles depend only on it and the points before it: those before the first change stay.
        var from = FirstChange(points, eye);
        if (from == points.Length && points.Length == builtCount) return;
        var cut = from < pointStart.Count ? pointStart[from] : bodyEnd;
        corners.RemoveRange(cut, corners.Count - cut);
        pointStart.RemoveRange(from, pointStart.Count - from);
        var half = Line.Width / 2f;
        for (var i = from; i < points.Length; i++)
        {
            pointStart.Add(corners.Count);
            AddPoint(points, i, eye, half);
        }
        bodyEnd = corners.Count;
        if (points.Length > 1) AddJoint(WorldSpace.ToRaylib(points[^1]), eye, half);
        Remember(points, eye);
        Upload(cut);
    }

    /// <summary>The first point whose triangles must be made again: all of them when the eye or the width changed.</summary>
    private int FirstChange(ReadOnlySpan<Vector3> points, Vector3 eye)
    {
        if (eye != builtEye || Line.Width != builtWidth) return 0;
        var same = Math.Min(points.Length, builtCount);
        for (var i = 0; i < same; i++)
        {
            if (points[i] != built[i]) return i;
        }
        return same;
    }

    private void Remember(ReadOnlySpan<Vector3> points, Vector3 eye)
    {
        if (built.Length < points.Length) built = new Vector3[Math.Max(points.Length, built.Length * 2)];
        points.CopyTo(built);
        builtCount = points.Length;
        builtEye = eye;
        builtWidth = Line.Width;
    }

    /// <summary>Point i's share: the segment that ends at it, and the joint at the point before when the line turns there.</summary>
    private void AddPoint(ReadOnlySpan<Vector3> points, int i, Vector3 eye, float half)
    {
        var p = WorldSpace.ToRaylib(points[i]);
        if (i == 0)
        {
            AddJoint(p, eye, half);
            return;
        }
        var previous = WorldSpace.ToRaylib(points[i - 1]);
        var along = p - previous;
        var side = Vector3.Cross(along, eye - (p + previous) / 2f);
        if (side.LengthSquared() > 1e-12f)
        {
            side = Vector3.Normalize(side) * half;
            Triangle(previous - side, previous + side, p + side);
            Triangle(previous - side, p + side, p - side);
        }
        if (i >= 2)
        {
            var before = WorldSpace.ToRaylib(points[i - 2]);
            var a = previous - before;
            if (a.LengthSquared() > 1e-12f && along.LengthSquared() > 1e-12f && Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(along)) < RoundJointBelowCosine)
            {
                AddJoint(previous, eye, half);
            }
        }
    }

    private void AddJoint(Vector3 centre, Vector3 eye, float radius)
    {
        var normal = eye - centre;
        if (normal.LengthSquared() < 1e-12f) return;
        normal = Vector3.Normalize(normal);
        var helper = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(normal, helper)) * radius;
        var v = Vector3.Cross(normal, u);
        var last = centre + u;
        for (var i = 1; i <= JointSegments; i++)
        {
            var angle = i * MathF.Tau / JointSegments;
            var next = centre + u * MathF.Cos(angle) + v * MathF.Sin(angle);
            Triangle(centre, last, next);
            last = next;
        }
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
    }

    /// <summary>Sends the corners from <paramref name="first"/> on; a bigger buffer is made, and filled whole, when they no longer fit.</summary>
    private void Upload(int first)
    {
        if (corners.Count > capacity)
        {
            if (capacity > 0) Rl.UnloadMesh(mesh);
            capacity = Math.Max(1024, Math.Max(corners.Count, capacity * 2));
            mesh = new Mesh(capacity, capacity / 3);
            mesh.AllocVertices();
            mesh.AllocTexCoords();
            mesh.AllocNormals();
            var normals = mesh.NormalsAs<Vector3>();
            normals.Fill(Vector3.UnitY);
            Rl.UploadMesh(ref mesh, true);
            first = 0;
            uploaded = 0;
        }
        first = Math.Min(first, uploaded);
        var count = corners.Count - first;
        if (count > 0)
        {
            fixed (Vector3* data = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners))
            {
                Rl.UpdateMeshBuffer(mesh, 0, data + first, count * sizeof(Vector3), first * sizeof(Vector3));
            }
        }
        uploaded = corners.Count;
    }

    public void Dispose()
    {
        if (capacity > 0) Rl.UnloadMesh(mesh);
        capacity = 0;
    }
}
