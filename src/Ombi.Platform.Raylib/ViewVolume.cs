using System.Numerics;
using GameCamera = Ombi.Platform.Rendering.Camera;

namespace Ombi.Platform.Raylib;

/// <summary>
/// What one camera can see this frame, in the game's space: the pyramid between its near and far
/// planes, and how many pixels a ball of a given size covers at a given place.
/// </summary>
internal readonly struct ViewVolume
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly float near;
    private readonly float far;
    private readonly Vector2 sideNormal;
    private readonly Vector2 topNormal;
    private readonly float pixelsPerUnitAtOne;

    public ViewVolume(GameCamera camera, int width, int height)
    {
        var t = camera.Transform;
        eye = t.Position;
        var rotation = t.Rotation;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        right = Vector3.Transform(Vector3.UnitX, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        near = camera.NearPlane;
        far = camera.FarPlane;
        var tanHalfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var tanHalfWidth = tanHalfHeight * width / Math.Max(1, height);
        // The side planes' normals in (across, along) coordinates, pointing out of the pyramid.
        sideNormal = Vector2.Normalize(new Vector2(1f, -tanHalfWidth));
        topNormal = Vector2.Normalize(new Vector2(1f, -tanHalfHeight));
        pixelsPerUnitAtOne = height / (2f * tanHalfHeight);
    }

    public Vector3 Eye => eye;

    /// <summary>Whether any part of a ball can be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var rel = centre - eye;
        var along = Vector3.Dot(rel, forward);
        if (along < near - radius || along > far + radius) return false;
        var across = MathF.Abs(Vector3.Dot(rel, right));
        if (across * sideNormal.X + along * sideNormal.Y > radius) return false;
        var high = MathF.Abs(Vector3.Dot(rel, up));
        return high * topNormal.X + along * topNormal.Y <= radius;
    }

    /// <summary>About how many pixels the radius of a ball covers on screen.</summary>
    public float PixelRadius(Vector3 centre, float radius) => PixelRadiusAt(Vector3.Distance(centre, eye), radius);

    /// <summary>How many pixels a radius covers at a distance from the eye.</summary>
    public float PixelRadiusAt(float distance, float radius) => radius * pixelsPerUnitAtOne / MathF.Max(distance, near);
}
