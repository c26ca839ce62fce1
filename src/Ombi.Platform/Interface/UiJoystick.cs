using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Interface;

/// <summary>
/// An on-screen stick: the pointer drags its knob, a child object, within <see cref="Travel"/>
/// reference pixels of the centre; letting go brings it back. The knob's local position is what
/// the game reads, in reference pixels with x to the right and y upward.
/// </summary>
public sealed class UiJoystick : UiElement
{
    private bool dragging;

    public UiJoystick() => ReceivesPointer = true;

    /// <summary>How far the knob goes from the centre, in reference pixels.</summary>
    public float Travel { get; set; } = 100f;

    public float KnobSize { get; set; } = 110f;

    /// <summary>The knob, made with the stick; its rectangle follows its local position.</summary>
    public SceneObject? Knob { get; private set; }

    protected internal override void OnCreate()
    {
        var knob = Object.AddChild("Knob");
        knob.AddComponent<UiImage>().Roundness = 1f;
        Knob = knob;
        PlaceKnob(Vector2.Zero);
    }

    /// <summary>The rectangle is usually set after the stick is made; centre the knob on it.</summary>
    protected internal override void OnStart() => PlaceKnob(Vector2.Zero);

    protected internal override void OnPointerDown()
    {
        dragging = true;
        Follow();
    }

    protected internal override void OnPointerUp()
    {
        dragging = false;
        PlaceKnob(Vector2.Zero);
    }

    protected internal override void OnFrame()
    {
        if (!dragging) return;
        if (Input.PrimaryHeld) Follow();
        else
        {
            dragging = false;
            PlaceKnob(Vector2.Zero);
        }
    }

    private void Follow()
    {
        var rect = CanvasRect;
        var pointer = Canvas.ToReference(Input.PointerTopLeft);
        var offset = new Vector2(pointer.X - rect.CentreX, rect.CentreY - pointer.Y);
        if (offset.Length() > Travel) offset = Vector2.Normalize(offset) * Travel;
        PlaceKnob(offset);
    }

    private void PlaceKnob(Vector2 offset)
    {
        if (Knob is null || Knob.IsDestroyed) return;
        Knob.Transform.LocalPosition = new Vector3(offset, 0f);
        var rect = Rect;
        var image = Knob.GetComponent<UiImage>();
        if (image is not null)
        {
            image.Rect = new UiRect(rect.Width / 2f + offset.X - KnobSize / 2f, rect.Height / 2f - offset.Y - KnobSize / 2f, KnobSize, KnobSize);
        }
    }
}
