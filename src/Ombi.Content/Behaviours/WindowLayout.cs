namespace Ombi.Content.Behaviours;

/// <summary>
/// Lays a panel out again whenever the window's size changes (a resize, full screen), and once at
/// the start, when the window's size is known. It sits on an object that stays active, so a closed
/// panel is laid out for the window it opens into.
/// </summary>
internal sealed class WindowLayout : Component
{
    public Action? LayOut;

    private (int Width, int Height) laidOutFor;

    protected override void OnStart() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var size = (App.ScreenWidth, App.ScreenHeight);
        if (size == laidOutFor || size.ScreenWidth <= 0 || size.ScreenHeight <= 0) return;
        laidOutFor = size;
        LayOut?.Invoke();
    }
}
