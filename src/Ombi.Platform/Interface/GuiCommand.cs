using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>
/// One control drawn in this frame's immediate-mode pass, with the look its style had when it was
/// drawn (a style changed later in the pass does not change it). Rectangles are screen pixels,
/// origin top-left.
/// </summary>
public readonly record struct GuiCommand(
    GuiControl Control,
    UiRect Rect,
    string Text,
    int FontSize,
    Color TextColor,
    Color Fill,
    Color Border,
    TextAlign Align,
    bool MiddleVertically,
    bool Hovered,
    bool Focused);
