using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>A text label; an unset text shows as empty.</summary>
public sealed class UiLabel : UiElement
{
    private string? text;

    public string? Text
    {
        get { ThrowIfDestroyed(); return text; }
        set { ThrowIfDestroyed(); text = value; }
    }

    /// <summary>What the label shows: the text, or nothing when it is unset.</summary>
    public string Shown => text ?? "";

    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = new(40, 40, 70);

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Centre the text vertically in the rectangle.</summary>
    public bool MiddleVertically { get; set; } = true;

    /// <summary>Break long texts into lines that fit the width.</summary>
    public bool Wrap { get; set; }

    /// <summary>A soft outline helps white text stand out on bright worlds.</summary>
    public Color? Outline { get; set; }
}
