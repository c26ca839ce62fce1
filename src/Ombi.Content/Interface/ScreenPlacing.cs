namespace Ombi.Content.Interface;

/// <summary>
/// Puts an interface element at a rectangle given in screen pixels. The panels that are laid out
/// from the window's own size (so that their controls stay a fingertip wide) think in pixels; the
/// canvas keeps reference pixels relative to the element's parent.
/// </summary>
internal static class ScreenPlacing
{
    /// <summary>Where a part stands before the layout of the window's size puts it in its place.</summary>
    public static readonly UiRect Unplaced = new(0f, 0f, 1f, 1f);

    /// <summary>Places the element; its element parent must already stand where it goes.</summary>
    public static void Place(UiElement element, UiRect screen)
    {
        var canvas = element.Object.Scene.Engine.Canvas;
        var scale = canvas.Scale;
        if (scale <= 0f) return;
        var own = element.Rect;
        var whole = element.CanvasRect;
        var parent = new Vector2(whole.X - own.X, whole.Y - own.Y);
        var at = canvas.ToReference(new Vector2(screen.X, screen.Y));
        element.Rect = new UiRect(at.X - parent.X, at.Y - parent.Y, screen.Width / scale, screen.Height / scale);
    }

    /// <summary>A text size in screen pixels, as the canvas keeps it.</summary>
    public static float Font(UiElement element, float pixels)
    {
        var scale = element.Object.Scene.Engine.Canvas.Scale;
        return scale <= 0f ? pixels : pixels / scale;
    }

    public static void Place(UiLabel label, UiRect screen, float fontPixels)
    {
        Place((UiElement)label, screen);
        label.FontSize = Font(label, fontPixels);
    }
}
