using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// What the countdown looks like to a child: a bar as long as the time left, green while there is
/// plenty, orange under a third, red in the last minute; and when the time is up, the lost panel
/// says so instead of only "try again".
/// </summary>
internal sealed class TimeLeftLook : Component
{
    public CountdownTimer? Timer;
    public UiImage? Bar;
    public UiLabel? PanelMessage;
    public float Total = 600f;
    public string TimeUpText = "";

    private float fullWidth = -1f;

    protected override void OnFrame()
    {
        var timer = Timer ?? throw new MissingReferenceException("Timer is not assigned.");
        var bar = Bar ?? throw new MissingReferenceException("Bar is not assigned.");
        if (fullWidth < 0f) fullWidth = bar.Rect.Width;
        var left = MathF.Max(timer.timeRemaining, 0f);
        var share = Total > 0f ? Math.Clamp(left / Total, 0f, 1f) : 0f;
        var r = bar.Rect;
        bar.Rect = new UiRect(r.X, r.Y, fullWidth * share, r.Height);
        bar.Color = left < 60f ? Widgets.Red : share < 1f / 3f ? Widgets.Orange : Widgets.Green;
        if (left <= 0f && PanelMessage is { } message) message.Text = TimeUpText;
    }
}
