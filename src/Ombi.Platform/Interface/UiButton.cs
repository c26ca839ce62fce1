using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>
/// A control bound to commands: one for a click (press and release on it), and optional ones for
/// the press and the release themselves (the arrows, which act while held).
/// </summary>
public sealed class UiButton : UiElement
{
    public UiButton() => ReceivesPointer = true;

    public string? Caption { get; set; }

    public float FontSize { get; set; } = 56f;

    public Picture? Icon { get; set; }

    public Color Fill { get; set; } = new(255, 196, 0);

    public Color TextColor { get; set; } = new(50, 30, 80);

    public float Roundness { get; set; } = 0.45f;

    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }

    public Action? OnRelease { get; set; }

    public bool Hovered { get; private set; }

    public bool Held { get; private set; }

    /// <summary>Frames left of the little bounce after a click, for the backend to draw.</summary>
    public int BounceFrames { get; set; }

    public bool Interactable { get; set; } = true;

    protected internal override void OnPointerEnter() => Hovered = true;

    protected internal override void OnPointerExit() => Hovered = false;

    protected internal override void OnPointerDown()
    {
        if (!Interactable) return;
        Held = true;
        OnPress?.Invoke();
    }

    protected internal override void OnPointerUp()
    {
        if (!Held) return;
        Held = false;
        OnRelease?.Invoke();
    }

    protected internal override void OnPointerClick()
    {
        if (!Interactable) return;
        BounceFrames = 10;
        OnClick?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (BounceFrames > 0) BounceFrames--;
    }
}
