/*
 * Keeps the points in an array that may be longer than the line, with count marking the part in
 * use. VertexCount has to be raised before SetVertex can fill the new places.
 */
using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Rendering;

/// <summary>A line through world points whose count and positions are set one by one (the chalk).</summary>
public sealed class Polyline : Component
{
    private Vector3[] vertices = new Vector3[64];
    private int count;

    public Color Color { get; set; } = Color.White;

    /// <summary>Line width in world units.</summary>
    public float Width { get; set; } = 0.08f;

    public int VertexCount
    {
        get => count;
        set
        {
            ThrowIfDestroyed();
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            // At least doubles, so adding points one by one rarely copies: 65 gives 128, while 200
            // gives 200.
            if (value > vertices.Length) Array.Resize(ref vertices, Math.Max(value, vertices.Length * 2));
            // Shrinking leaves old positions in the array; without this they would reappear when
            // the line grows again.
            for (var i = count; i < value; i++) vertices[i] = Vector3.Zero;
            count = value;
        }
    }

    public void SetVertex(int index, Vector3 position)
    {
        ThrowIfDestroyed();
        // As unsigned, a negative index becomes huge, so one comparison checks both ends.
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"The line has {count} vertices.");
        vertices[index] = position;
    }

    public Vector3 GetVertex(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        return vertices[index];
    }

    /// <summary>
    /// A view of the live array, not a copy; after a growth replaces the array, an earlier span
    /// still shows the old one.
    /// </summary>
    public ReadOnlySpan<Vector3> Vertices => vertices.AsSpan(0, count);
}
