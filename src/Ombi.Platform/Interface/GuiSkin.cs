using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>
/// The default styles of the immediate-mode controls. The skin is shared by every interface pass,
/// so a change to one of its styles holds for every control drawn with it afterwards.
/// </summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; set; } = new()
    {
        // Faint, so that what is drawn under a box (the chalk of a slate) stays bright.
        Fill = new Color(255, 255, 255, 20),
        Border = new Color(255, 255, 255, 200),
        Align = TextAlign.Center,
    };

    public GuiStyle Label { get; set; } = new();

    public GuiStyle Button { get; set; } = new()
    {
        Fill = new Color(70, 70, 90, 230),
        Border = new Color(200, 200, 220),
        Align = TextAlign.Center,
        MiddleVertically = true,
    };

    public GuiStyle TextField { get; set; } = new()
    {
        Fill = new Color(250, 250, 250),
        Border = new Color(90, 90, 110),
        TextColor = new Color(20, 20, 30),
        MiddleVertically = true,
    };
}
