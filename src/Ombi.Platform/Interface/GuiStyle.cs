using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>
/// How an immediate-mode control looks: its text size and colour, its fill and border. A style
/// belongs to whoever holds it; <see cref="Copy"/> gives an independent one to change.
/// </summary>
public sealed class GuiStyle
{
    public int FontSize { get; set; } = 20;

    public Color TextColor { get; set; } = Color.White;

    /// <summary>Fill behind the control; transparent draws none.</summary>
    public Color Fill { get; set; } = Color.Transparent;

    /// <summary>Outline of the control; transparent draws none.</summary>
    public Color Border { get; set; } = Color.Transparent;

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Centre the text vertically in the rectangle, rather than at its top.</summary>
    public bool MiddleVertically { get; set; }

    public GuiStyle Copy() => new GuiStyle().CopyFrom(this);

    /// <summary>Takes every value of another style; a pass that needs a fresh copy each frame can refill one it keeps.</summary>
    public GuiStyle CopyFrom(GuiStyle other)
    {
        FontSize = other.FontSize;
        TextColor = other.TextColor;
        Fill = other.Fill;
        Border = other.Border;
        Align = other.Align;
        MiddleVertically = other.MiddleVertically;
        return this;
    }
}
