using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Rendering;

/// <summary>
/// A perspective camera looking along its object's forward axis. Every enabled camera draws, in
/// order of <see cref="Depth"/>; the main camera is the enabled one on an object tagged "MainCamera".
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearPlane { get; set; } = 0.1f;

    public float FarPlane { get; set; } = 500f;

    /// <summary>Cameras draw from the lowest depth to the highest; a higher one draws over.</summary>
    public int Depth { get; set; }

    public Color Background { get; set; } = new(135, 206, 250);

    /// <summary>Draw the sky background; a camera over another one can leave it out.</summary>
    public bool ClearBackground { get; set; } = true;

    /// <summary>The enabled camera of the scene tagged "MainCamera", or null.</summary>
    public static Camera? Main(Scene scene)
    {
        foreach (var c in scene.All<Camera>())
        {
            if (c.IsActiveAndEnabled && c.Object.CompareTag(MainCameraTag)) return c;
        }
        return null;
    }

    /// <summary>
    /// The world point seen at a screen position (pixels, origin bottom-left, y up) at a distance
    /// in front of the camera along its forward axis.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth, int screenWidth, int screenHeight)
    {
        ThrowIfDestroyed();
        var ndcX = 2f * screen.X / screenWidth - 1f;
        var ndcY = 2f * screen.Y / screenHeight - 1f;
        var halfHeight = depth * MathF.Tan(FieldOfView * MathF.PI / 360f);
        var halfWidth = halfHeight * screenWidth / screenHeight;
        var t = Transform;
        return t.Position + t.Right * (ndcX * halfWidth) + t.Up * (ndcY * halfHeight) + t.Forward * depth;
    }

    /// <summary>Where a world point shows on screen (pixels, origin bottom-left), and whether it is in front.</summary>
    public (Vector2 Screen, bool InFront) WorldToScreen(Vector3 world, int screenWidth, int screenHeight)
    {
        var t = Transform;
        var rel = world - t.Position;
        var depth = Vector3.Dot(rel, t.Forward);
        if (depth <= 1e-5f) return (default, false);
        var halfHeight = depth * MathF.Tan(FieldOfView * MathF.PI / 360f);
        var halfWidth = halfHeight * screenWidth / screenHeight;
        var x = Vector3.Dot(rel, t.Right) / halfWidth;
        var y = Vector3.Dot(rel, t.Up) / halfHeight;
        return (new Vector2((x + 1f) * 0.5f * screenWidth, (y + 1f) * 0.5f * screenHeight), true);
    }
}
