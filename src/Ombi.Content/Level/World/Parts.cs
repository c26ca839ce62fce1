using Ombi.Platform.Maths;

namespace Ombi.Content.Level.World;

/// <summary>Small helpers that put primitive shapes together into the world's things.</summary>
internal static class Parts
{
    private static readonly Dictionary<string, Material> Materials = new(StringComparer.Ordinal);

    /// <summary>One shared material per colour (and per lit or glowing), so the world stays cheap to draw.</summary>
    public static Material Paint(string colour, bool glowing = false)
    {
        var key = glowing ? colour + "!" : colour;
        if (!Materials.TryGetValue(key, out var material))
        {
            material = new Material(Color.Hex(colour)) { Unlit = glowing };
            Materials[key] = material;
        }
        return material;
    }

    public static MeshRenderer Shape(SceneObject parent, string name, Shape shape, Vector3 position, Vector3 size, string colour, bool glowing = false)
    {
        var renderer = parent.AddChild(name, position).AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.SharedMaterial = Paint(colour, glowing);
        return renderer;
    }

    /// <summary>A shape turned by pitch, yaw and roll in degrees.</summary>
    public static MeshRenderer Turned(SceneObject parent, string name, Shape shape, Vector3 position, Vector3 size, string colour, Vector3 pitchYawRoll, bool glowing = false)
    {
        var renderer = Shape(parent, name, shape, position, size, colour, glowing);
        renderer.Transform.LocalRotation = Rotations.FromEuler(pitchYawRoll);
        return renderer;
    }

    /// <summary>Big text standing over a thing, always facing the camera.</summary>
    public static WorldText Text(SceneObject parent, string name, Vector3 position, string text, float size, string colour = Palette.White, string outline = Palette.Ink)
    {
        var label = parent.AddChild(name, position).AddComponent<WorldText>();
        label.Text = text;
        label.Size = size;
        label.Color = Color.Hex(colour);
        label.Outline = Color.Hex(outline);
        return label;
    }
}
