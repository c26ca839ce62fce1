using System.Numerics;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Plays a level as a child does: holds the on-screen arrows with the pointer, walks the robot
/// into things, and taps the controls that appear. It never moves the robot or sets the game's
/// state itself.
/// </summary>
internal sealed class ScriptedPlayer(HeadlessGame game)
{
    /// <summary>The robot walks a tenth of a unit a frame; one more frame passes while an arrow is let go.</summary>
    private const float StopAhead = 0.15f;

    public HeadlessGame Game { get; } = game;

    public Robot Robot => Game.Scene.First<Robot>() ?? throw new InvalidOperationException("No robot in " + Game.Scene.Name);

    public Vector3 At => Robot.Transform.Position;

    /// <summary>How far before a station the robot lines up with its target, on the path.</summary>
    private const float LineUp = 2.5f;

    /// <summary>
    /// Walks up the path to a little before the point, across to its line, then onto it; the way
    /// a child steers with one arrow at a time, and one that keeps to the cleared ground.
    /// </summary>
    public void WalkTo(float x, float z)
    {
        if (z - At.Z > LineUp) Along(z - LineUp, alongX: false);
        Along(x, alongX: true);
        Along(z, alongX: false);
    }

    /// <summary>Walks as to a point, and on until the robot bumps into what stands there.</summary>
    public void WalkInto(Vector3 target) => WalkTo(target.X, target.Z);

    /// <summary>Holds the arrow toward the goal until the robot is there or something stops it.</summary>
    public void Along(float goal, bool alongX)
    {
        float Coordinate() => alongX ? At.X : At.Z;
        var remaining = goal - Coordinate();
        if (MathF.Abs(remaining) < StopAhead) return;
        var arrow = alongX
            ? remaining > 0 ? ArrowControls.Right : ArrowControls.Left
            : remaining > 0 ? ArrowControls.Up : ArrowControls.Down;
        var button = Game.Find<UiButton>(arrow);
        Assert.True(button.IsActiveAndEnabled, $"the arrow {arrow} is not there to press");
        var sign = MathF.Sign(remaining);
        var r = button.CanvasRect;
        Game.PointAtReference(new Vector2(r.CentreX, r.CentreY));
        Game.Input.SetPrimary(true);
        var stuck = 0;
        for (var frame = 0; frame < 3000 && Game.Scene.First<Robot>() is not null; frame++)
        {
            var before = Coordinate();
            if ((goal - before) * sign < StopAhead) break;
            Game.Frame();
            if (Game.Scene.First<Robot>() is null) return;
            stuck = MathF.Abs(Coordinate() - before) < 0.01f ? stuck + 1 : 0;
            if (stuck > 5) break;
        }
        Game.Input.SetPrimary(false);
        Game.Frame();
    }

    /// <summary>Taps the control with that name, which must be showing.</summary>
    public void Tap(string name)
    {
        var element = Game.Find<UiElement>(name);
        Assert.True(element.IsActiveAndEnabled, $"'{name}' is not showing at stage {GameControle.stage}, with the robot at {At}");
        Game.Tap(element);
    }

    /// <summary>Waits as a child would for the solved station to clear away.</summary>
    public void Wait(float seconds) => Game.Seconds(seconds);
}
