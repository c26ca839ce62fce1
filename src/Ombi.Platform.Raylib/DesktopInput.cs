using System.Numerics;
using System.Text;
using Ombi.Platform.Services;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Reads the mouse and keyboard into the engine's input. A key pressed and let go between two
/// polls is not down in either, but raylib still queues its press: such a key is held for one
/// frame and let go in the next, so a quick tap is not lost. (Mouse buttons have no such queue;
/// a press and release inside one frame is not seen.)
/// </summary>
internal sealed class DesktopInput
{
    /// <summary>Mouse axes are pixels scaled down, in the range a frame of normal movement gives.</summary>
    public const float AxisPerPixel = 0.1f;

    private static readonly (Key Key, KeyboardKey[] From)[] Keys =
    [
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.F11, [KeyboardKey.F11]),
    ];

    private readonly StringBuilder typed = new();
    private readonly HashSet<Key> releaseNextFrame = [];
    private readonly HashSet<KeyboardKey> queued = [];

    public void Read(InputState input)
    {
        var mouse = Rl.GetMousePosition();
        input.MovePointer(new Vector2(mouse.X, input.ScreenHeight - mouse.Y));

        input.SetPrimary(Rl.IsMouseButtonDown(MouseButton.Left));
        input.SecondaryHeld = Rl.IsMouseButtonDown(MouseButton.Right);
        var delta = Rl.GetMouseDelta();
        input.MouseAxes = new Vector2(delta.X, -delta.Y) * AxisPerPixel;

        foreach (var key in releaseNextFrame) input.SetKey(key, false);
        releaseNextFrame.Clear();
        queued.Clear();
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed()) queued.Add((KeyboardKey)k);
        foreach (var (key, from) in Keys)
        {
            bool held = false, tapped = false;
            foreach (var k in from)
            {
                held |= Rl.IsKeyDown(k);
                tapped |= queued.Contains(k);
            }
            if (!held && tapped)
            {
                held = true;
                releaseNextFrame.Add(key);
            }
            input.SetKey(key, held);
        }

        typed.Clear();
        for (var c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }
        if (typed.Length > 0) input.TypedText = typed.ToString();
    }
}
