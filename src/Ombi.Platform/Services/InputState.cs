using System.Numerics;

namespace Ombi.Platform.Services;

/// <summary>
/// Pointer, touches and keys of the current frame. Screen positions are in pixels with the origin
/// at the bottom-left corner and y upwards; <see cref="PointerTopLeft"/> gives the same point for
/// the interface, whose origin is the top-left corner. A backend or a scripted test fills it
/// before each frame; the engine clears the one-frame edges after it.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];

    /// <summary>Screen height in pixels, to turn bottom-left positions into top-left ones.</summary>
    public int ScreenHeight { get; set; } = 1080;

    public Vector2 Pointer { get; private set; }

    public Vector2 PointerTopLeft => new(Pointer.X, ScreenHeight - Pointer.Y);

    public bool PrimaryPressed { get; private set; }

    public bool PrimaryHeld { get; private set; }

    public bool PrimaryReleased { get; private set; }

    public bool SecondaryHeld { get; set; }

    /// <summary>Mouse movement this frame, in the axes' units (pixels scaled by the backend).</summary>
    public Vector2 MouseAxes { get; set; }

    public List<Vector2> Touches { get; } = [];

    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; set; } = "";

    public void MovePointer(Vector2 bottomLeftPixels) => Pointer = bottomLeftPixels;

    public void MovePointerTopLeft(Vector2 topLeftPixels) => Pointer = new(topLeftPixels.X, ScreenHeight - topLeftPixels.Y);

    /// <summary>Sets the primary button's state for this frame; the edges follow from the change.</summary>
    public void SetPrimary(bool down)
    {
        if (down && !PrimaryHeld) PrimaryPressed = true;
        if (!down && PrimaryHeld) PrimaryReleased = true;
        PrimaryHeld = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down && held.Add(key)) pressed.Add(key);
        if (!down && held.Remove(key)) released.Add(key);
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    internal void EndFrame()
    {
        PrimaryPressed = false;
        PrimaryReleased = false;
        if (pressed.Count > 0) pressed.Clear();
        if (released.Count > 0) released.Clear();
        if (TypedText.Length > 0) TypedText = "";
        MouseAxes = Vector2.Zero;
    }
}
