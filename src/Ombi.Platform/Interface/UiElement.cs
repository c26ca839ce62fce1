using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>
/// Something drawn on the interface canvas. Its rectangle is relative to the nearest parent that
/// is an interface element too, so a panel moves with its contents.
/// </summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; set; }

    /// <summary>Elements draw in increasing order; equal orders keep the scene's order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the pointer stops at this element (buttons do, decorations need not).</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>
    /// The screen edge the element keeps to on a screen taller than the reference shape, where the
    /// centred reference area leaves bands above and below. It moves the element and its children;
    /// set it on elements whose element parents keep the centre.
    /// </summary>
    public ScreenEdge Edge { get; set; }

    /// <summary>The rectangle in reference pixels of the whole canvas.</summary>
    public UiRect CanvasRect
    {
        get
        {
            var rect = Rect;
            if (Edge != ScreenEdge.Centre && Canvas.Scale > 0f)
            {
                // The band above the centred area, in reference pixels: nothing on a wide screen.
                var band = Canvas.Origin.Y / Canvas.Scale;
                rect = rect.Offset(0f, Edge == ScreenEdge.Top ? -band : band);
            }
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var parent = t.Object.GetComponent<UiElement>();
                if (parent is not null)
                {
                    var p = parent.CanvasRect;
                    return rect.Offset(p.X, p.Y);
                }
            }
            return rect;
        }
    }

    /// <summary>The effective draw order: the element's own, or its nearest element parent's when higher.</summary>
    public int EffectiveOrder
    {
        get
        {
            var order = SortOrder;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var parent = t.Object.GetComponent<UiElement>();
                if (parent is not null) return Math.Max(order, parent.EffectiveOrder);
            }
            return order;
        }
    }
}
