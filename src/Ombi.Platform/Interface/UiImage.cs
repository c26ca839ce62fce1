using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>A picture, or a plain coloured panel when it has none; its colour's alpha is its transparency.</summary>
public sealed class UiImage : UiElement
{
    private Picture? picture;
    private Color color = Color.White;

    public Picture? Picture
    {
        get { ThrowIfDestroyed(); return picture; }
        set { ThrowIfDestroyed(); picture = value; }
    }

    public Color Color
    {
        get { ThrowIfDestroyed(); return color; }
        set { ThrowIfDestroyed(); color = value; }
    }

    /// <summary>0 for square corners, up to 1 for fully rounded ends.</summary>
    public float Roundness { get; set; }

    public Color? Border { get; set; }

    public float BorderWidth { get; set; } = 4f;
}
