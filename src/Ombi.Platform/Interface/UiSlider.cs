/*
 * Turns a pointer drag into a number: a press starts it, OnFrame repeats it while the button is
 * held, and Follow assigns through the Value setter, which clamps and notifies.
 */
using Ombi.Platform.Rendering;

namespace Ombi.Platform.Interface;

/// <summary>A horizontal slider from <see cref="Minimum"/> to <see cref="Maximum"/>, dragged with the pointer.</summary>
public sealed class UiSlider : UiElement
{
    private float value;
    private bool dragging;

    public UiSlider() => ReceivesPointer = true;

    public float Minimum { get; set; }

    public float Maximum { get; set; } = 1f;

    public float Value
    {
        get => value;
        set
        {
            // Math.Clamp throws if its bounds are reversed, so they are ordered first; Minimum may
            // exceed Maximum.
            var clamped = Math.Clamp(value, Math.Min(Minimum, Maximum), Math.Max(Minimum, Maximum));
            if (clamped == this.value) return;
            // Stored before the callback, so a handler reading Value sees the new number.
            this.value = clamped;
            OnValueChanged?.Invoke(clamped);
        }
    }

    public Action<float>? OnValueChanged { get; set; }

    public Color Fill { get; set; } = new(255, 196, 0);

    protected internal override void OnPointerDown()
    {
        dragging = true;
        Follow();
    }

    protected internal override void OnPointerUp() => dragging = false;

    protected internal override void OnFrame()
    {
        if (dragging && Input.PrimaryHeld) Follow();
        else dragging = false;
    }

    private void Follow()
    {
        var rect = CanvasRect;
        var x = Canvas.ToReference(Input.PointerTopLeft).X;
        // Zero width would divide by zero. With X 100, width 200 and pointer 150, t is 0.25.
        var t = rect.Width <= 0 ? 0 : Math.Clamp((x - rect.X) / rect.Width, 0f, 1f);
        Value = Minimum + (Maximum - Minimum) * t;
    }
}
