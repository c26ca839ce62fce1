using System.Numerics;
using Raylib_cs;

namespace Ombi.Platform.Raylib;

/// <summary>One mesh of a shape and where it sits in the shape's own (raylib) space.</summary>
internal readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Placement);
