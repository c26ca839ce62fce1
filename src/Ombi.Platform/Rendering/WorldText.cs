using Ombi.Platform.Core;

namespace Ombi.Platform.Rendering;

/// <summary>Text standing in the world, turned toward the camera (the value on an answer object).</summary>
public sealed class WorldText : Component
{
    public string? Text { get; set; }

    /// <summary>Height of the letters in world units.</summary>
    public float Size { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = new(40, 40, 80);
}
