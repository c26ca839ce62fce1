namespace Ombi.Platform.Rendering;

/// <summary>The primitive shapes a mesh can have; each is built once per size by the backend.</summary>
public enum Shape
{
    Cube,
    Sphere,
    Cylinder,
    Cone,
    Capsule,
    Plane,
    Torus,
}
