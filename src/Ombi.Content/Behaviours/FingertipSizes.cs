namespace Ombi.Content.Behaviours;

/// <summary>
/// Keeps the controls a child touches laid out for the window's shape: whenever the canvas scale
/// changes (a resize, full screen), each control takes the rectangle its layout gives for the new
/// scale, and its words and pictures grow with it. Hidden controls are laid out too, so one that
/// comes out is already the right size on its first frame.
/// </summary>
internal sealed class FingertipSizes : Component
{
    private readonly List<(UiElement Element, Func<float, UiRect> Place)> controls = [];
    private float laidOutFor = float.NaN;

    /// <summary>Lays the control out by that rule from now on, in the scene's one keeper.</summary>
    public static void Keep(UiElement element, Func<float, UiRect> place)
    {
        var scene = element.Object.Scene;
        var keeper = scene.First<FingertipSizes>() ?? scene.CreateObject("Tailles au doigt").AddComponent<FingertipSizes>();
        keeper.controls.Add((element, place));
        keeper.laidOutFor = float.NaN;
    }

    protected override void OnStart() => LayOut();

    protected override void OnFrame() => LayOut();

    private void LayOut()
    {
        var scale = Canvas.Scale;
        if (scale == laidOutFor || scale <= 0f) return;
        laidOutFor = scale;
        foreach (var (element, place) in controls)
        {
            if (element.IsDestroyed) continue;
            var before = element.Rect;
            var after = place(scale);
            element.Rect = after;
            var ratio = before.Height > 0f ? after.Height / before.Height : 1f;
            if (ratio == 1f) continue;
            if (element is UiButton button) button.FontSize *= ratio;
            foreach (var child in element.Transform.Children) Rescale(child, ratio);
        }
    }

    /// <summary>Grows or shrinks an element's contents (their rectangles, words and captions) by the ratio.</summary>
    public static void Rescale(Transform t, float ratio)
    {
        foreach (var component in t.Object.Components)
        {
            if (component is UiElement e) e.Rect = new UiRect(e.Rect.X * ratio, e.Rect.Y * ratio, e.Rect.Width * ratio, e.Rect.Height * ratio);
            if (component is UiLabel label) label.FontSize *= ratio;
            if (component is UiButton button) button.FontSize *= ratio;
        }
        foreach (var child in t.Children) Rescale(child, ratio);
    }
}
