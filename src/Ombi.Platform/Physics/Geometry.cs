/*
 * Reduces shapes to two forms: a segment with a radius for capsules and spheres, and a rotated box
 * with half sizes. Touching picks its test from the pair of kinds: closest points for two round
 * shapes, a search along the segment for round against box, separating axes for two boxes. PushOut
 * does its own overlap check with RestingTolerance taken off, so shapes that barely touch count as
 * touching yet give no push. No state is kept between calls.
 */
using System.Numerics;

namespace Ombi.Platform.Physics;

/// <summary>
/// Overlap tests between collider shapes and the push that takes a standing capsule out of an
/// obstacle. Spheres are handled as capsules whose segment is a point.
/// </summary>
public static class Geometry
{
    /// <summary>Whether two shapes overlap or touch.</summary>
    public static bool Touching(in ColliderShape a, in ColliderShape b)
    {
        var aBox = a.Kind == ColliderKind.Box;
        var bBox = b.Kind == ColliderKind.Box;
        if (aBox && bBox) return BoxesOverlap(a, b);
        // The helper wants the round shape's segment first and the box last, so the roles swap
        // between this line and the next.
        if (aBox) return SegmentBoxDistanceSquared(b.Bottom, b.Top, a) <= b.Radius * b.Radius;
        if (bBox) return SegmentBoxDistanceSquared(a.Bottom, a.Top, b) <= a.Radius * a.Radius;
        ClosestPoints(a.Bottom, a.Top, b.Bottom, b.Top, out var pa, out var pb);
        var reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(pa, pb) <= reach * reach;
    }

    /// <summary>
    /// The horizontal move that takes a standing capsule out of an obstacle it overlaps, or false
    /// when they do not overlap. Pushes stay on the ground plane: an obstacle lower than the
    /// capsule's foot (or higher than its head) by more than a hair never blocks it.
    /// </summary>
    public static bool PushOut(in ColliderShape capsule, in ColliderShape obstacle, out Vector3 push)
    {
        push = Vector3.Zero;
        // Only the obstacle's kind is checked; the first shape is always read as a segment with a
        // radius.
        return obstacle.Kind == ColliderKind.Box
            ? PushOutOfBox(capsule, obstacle, out push)
            : PushOutOfRound(capsule, obstacle, out push);
    }

    /// <summary>
    /// Overlap depth in world units that is ignored, so a capsule resting on a surface and sunk
    /// into it by less than this is not shoved sideways.
    /// </summary>
    private const float RestingTolerance = 0.01f;

    private static bool PushOutOfRound(in ColliderShape capsule, in ColliderShape round, out Vector3 push)
    {
        push = Vector3.Zero;
        ClosestPoints(capsule.Bottom, capsule.Top, round.Bottom, round.Top, out var pa, out var pb);
        var d = pa - pb;
        var reach = capsule.Radius + round.Radius - RestingTolerance;
        // The sign test must come first: squaring a negative reach would turn it into a positive
        // distance.
        if (reach <= 0f || d.LengthSquared() >= reach * reach) return false;
        var horizontal = new Vector3(d.X, 0f, d.Z);
        var h = horizontal.Length();
        // Horizontal gap needed at this height difference, by Pythagoras, plus the tolerance. Two
        // radii of 0.5 at equal height give 0.99 + 0.01 = 1, so closest points 0.8 apart yield a
        // push of 0.2.
        var wanted = MathF.Sqrt(MathF.Max(0f, reach * reach - d.Y * d.Y)) + RestingTolerance;
        // With the closest points one above the other there is no horizontal direction to
        // normalize, so the centres decide.
        var direction = h > 1e-6f ? horizontal / h : AwayFrom(capsule.Center, round.Center);
        push = direction * (wanted - h);
        return true;
    }

    private static bool PushOutOfBox(in ColliderShape capsule, in ColliderShape box, out Vector3 push)
    {
        push = Vector3.Zero;
        // In the box's own space its sides line up with the axes, so clamping is enough to find
        // the nearest point.
        var inverse = Quaternion.Inverse(box.Rotation);
        var bottom = Vector3.Transform(capsule.Bottom - box.Center, inverse);
        var top = Vector3.Transform(capsule.Top - box.Center, inverse);
        var r = capsule.Radius;
        var low = MathF.Min(bottom.Y, top.Y) - r;
        var high = MathF.Max(bottom.Y, top.Y) + r;
        var h = box.HalfSize;
        // Height decides first: a foot at the box's top, or less than the tolerance below it, is
        // standing on the box, and a head at its underside is likewise free.
        if (low >= h.Y - RestingTolerance || high <= -h.Y + RestingTolerance) return false;
        var cx = (bottom.X + top.X) / 2f;
        var cz = (bottom.Z + top.Z) / 2f;
        var qx = Math.Clamp(cx, -h.X, h.X);
        var qz = Math.Clamp(cz, -h.Z, h.Z);
        var dx = cx - qx;
        var dz = cz - qz;
        var distanceSquared = dx * dx + dz * dz;
        Vector3 local;
        // Centre outside the footprint: push along the line from the nearest point until the gap
        // equals the radius. With half width 1, centre 1.3 and radius 0.5, the gap is 0.3 and the
        // push 0.2.
        if (distanceSquared > 1e-12f)
        {
            if (distanceSquared >= r * r) return false;
            var distance = MathF.Sqrt(distanceSquared);
            local = new Vector3(dx, 0f, dz) / distance * (r - distance);
        }
        else
        {
            // The centre is inside the box: leave by the nearest side.
            var px = h.X - MathF.Abs(cx);
            var pz = h.Z - MathF.Abs(cz);
            // The push covers the depth to the side plus the radius: half width 1, centre 0.7 and
            // radius 0.5 give 0.3 + 0.5 = 0.8, ending at 1.5. Equal depths leave along Z.
            local = px < pz
                ? new Vector3((cx >= 0f ? 1f : -1f) * (px + r), 0f, 0f)
                : new Vector3(0f, 0f, (cz >= 0f ? 1f : -1f) * (pz + r));
        }
        var world = Vector3.Transform(local, box.Rotation);
        // A tilted box can turn the local push partly upward; that part is dropped, and false is
        // returned if nothing horizontal is left.
        push = new Vector3(world.X, 0f, world.Z);
        return push.LengthSquared() > 0f;
    }

    /// <summary>
    /// Unit horizontal direction from the centre to the point, or the X axis when one lies straight
    /// above the other, so a push always has a direction.
    /// </summary>
    private static Vector3 AwayFrom(Vector3 from, Vector3 centre)
    {
        var d = new Vector3(from.X - centre.X, 0f, from.Z - centre.Z);
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitX;
    }

    /// <summary>The closest points of two segments (either may be a single point).</summary>
    public static void ClosestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        // Squared lengths this small mean a point; handling those cases first keeps the divisions
        // by a and e below away from zero.
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Solves for the infinite lines, then clamps to the first segment. Parallel
                // segments have a denominator near zero and no single answer, so the start of the
                // first is used.
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // A t outside the second segment is moved to its end, and s must then be worked
                // out again as the point of the first segment nearest that end.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    private static float PointBoxDistanceSquared(Vector3 point, in ColliderShape box)
    {
        var local = Vector3.Transform(point - box.Center, Quaternion.Inverse(box.Rotation));
        // A point inside the box is unchanged by the clamp, which makes its distance zero.
        var clamped = Vector3.Clamp(local, -box.HalfSize, box.HalfSize);
        return Vector3.DistanceSquared(local, clamped);
    }

    private static float SegmentBoxDistanceSquared(Vector3 a, Vector3 b, in ColliderShape box)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f) return PointBoxDistanceSquared(a, box);
        // The distance to a convex box along a segment has a single minimum: narrow it down.
        float lo = 0f, hi = 1f;
        // Each round drops a third of the interval, so 24 rounds leave about 0.00006 of the
        // segment's length.
        for (var i = 0; i < 24; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            // With a single minimum, the third beyond the farther sample cannot hold it; on a tie
            // the minimum lies between the samples, so dropping either outer third is right.
            if (PointBoxDistanceSquared(Vector3.Lerp(a, b, m1), box) <= PointBoxDistanceSquared(Vector3.Lerp(a, b, m2), box)) hi = m2;
            else lo = m1;
        }
        return PointBoxDistanceSquared(Vector3.Lerp(a, b, (lo + hi) / 2f), box);
    }

    private static bool BoxesOverlap(in ColliderShape a, in ColliderShape b)
    {
        Span<Vector3> axesA = [Vector3.Transform(Vector3.UnitX, a.Rotation), Vector3.Transform(Vector3.UnitY, a.Rotation), Vector3.Transform(Vector3.UnitZ, a.Rotation)];
        Span<Vector3> axesB = [Vector3.Transform(Vector3.UnitX, b.Rotation), Vector3.Transform(Vector3.UnitY, b.Rotation), Vector3.Transform(Vector3.UnitZ, b.Rotation)];
        var between = b.Center - a.Center;
        // Two boxes are apart exactly when some axis separates them; the candidates are the three
        // face directions of each and the nine cross products of their edges.
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], between, a, axesA, b, axesB)) return false;
            if (Separated(axesB[i], between, a, axesA, b, axesB)) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give a cross product near zero, which cannot be normalized; the
                // face axes already cover that case.
                if (axis.LengthSquared() < 1e-10f) continue;
                if (Separated(Vector3.Normalize(axis), between, a, axesA, b, axesB)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Compares the distance between centres along the axis with the sum of both boxes' half
    /// extents on it. The strict comparison makes contact count as overlap: unit cubes with centres
    /// 1 apart give 1 &gt; 0.5 + 0.5, which is false.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 between, in ColliderShape a, ReadOnlySpan<Vector3> axesA, in ColliderShape b, ReadOnlySpan<Vector3> axesB)
    {
        var ra = a.HalfSize.X * MathF.Abs(Vector3.Dot(axesA[0], axis)) + a.HalfSize.Y * MathF.Abs(Vector3.Dot(axesA[1], axis)) + a.HalfSize.Z * MathF.Abs(Vector3.Dot(axesA[2], axis));
        var rb = b.HalfSize.X * MathF.Abs(Vector3.Dot(axesB[0], axis)) + b.HalfSize.Y * MathF.Abs(Vector3.Dot(axesB[1], axis)) + b.HalfSize.Z * MathF.Abs(Vector3.Dot(axesB[2], axis));
        return MathF.Abs(Vector3.Dot(between, axis)) > ra + rb;
    }
}
