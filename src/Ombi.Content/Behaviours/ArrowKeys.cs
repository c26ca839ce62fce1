using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Services;

namespace Ombi.Content.Behaviours;

/// <summary>
/// The keyboard's arrow keys press and release the same robot commands as the on-screen arrows.
/// While the slate or the keyboard exercise is open they press nothing, as the hidden arrows
/// would; a release always goes through so the robot never keeps walking on a key let go, even when the
/// level goes away first.
/// </summary>
internal sealed class ArrowKeys : Component
{
    public Robot? Robot;

    protected override void OnFrame()
    {
        if (Robot is null || Robot.IsDestroyed) return;
        var free = !GameControle.SlateOn && !GameControle.KeyBoardOn;
        if (free)
        {
            if (Input.WasPressed(Key.Up)) Robot.PressUp();
            if (Input.WasPressed(Key.Down)) Robot.PressDown();
            if (Input.WasPressed(Key.Right)) Robot.PressRight();
            if (Input.WasPressed(Key.Left)) Robot.PressLeft();
        }
        if (Input.WasReleased(Key.Up) || Input.WasReleased(Key.Down)) Robot.NoPressVertical();
        if (Input.WasReleased(Key.Right) || Input.WasReleased(Key.Left)) Robot.NoPressHorizontal();
    }

    // A key still held when the level goes away would be let go where no one listens, and the
    // next level's robot would walk on its own.
    protected override void OnDestroyed()
    {
        if (Robot is null) return;
        if (Input.IsHeld(Key.Up) || Input.IsHeld(Key.Down)) Robot.NoPressVertical();
        if (Input.IsHeld(Key.Right) || Input.IsHeld(Key.Left)) Robot.NoPressHorizontal();
    }
}
