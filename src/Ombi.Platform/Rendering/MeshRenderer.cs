using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Rendering;

/// <summary>Draws a primitive shape with the object's transform.</summary>
public sealed class MeshRenderer : Component
{
    private Material? own;

    public Shape Shape { get; set; } = Shape.Cube;

    /// <summary>The shape's size before the object's scale: width, height, depth.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>An offset of the mesh from the object's origin, in the object's space.</summary>
    public Vector3 Offset { get; set; }

    public Material SharedMaterial { get; set; } = new(Color.White);

    /// <summary>This renderer's own copy of its material, made on first use; changes reach this object alone.</summary>
    public Material Material
    {
        get
        {
            ThrowIfDestroyed();
            if (own is null)
            {
                own = SharedMaterial.Copy();
                SharedMaterial = own;
            }
            return own;
        }
    }
}
