using System.Numerics;
using Ombi.Content;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>The robot walks under the on-screen arrows, and the screen shows it.</summary>
public sealed class RobotWalkTests
{
    /// <summary>The robot's sky-blue body, in the light and in its shade.</summary>
    private static bool RobotBlue(Color c) => c.B > 170 && c.R < 110 && c.G > 120 && c.G < 215 && c.B - c.R > 110;

    /// <summary>
    /// The centre of the robot's blue just below the middle of the screen, where the camera keeps it,
    /// under the stations ahead and above the arrows, whose blue must not count.
    /// </summary>
    private static Vector2 RobotOnScreen(CapturedFrame frame)
    {
        var sum = Vector2.Zero;
        var count = 0;
        for (var y = frame.Height * 9 / 20; y < frame.Height * 3 / 4; y++)
        {
            for (var x = frame.Width / 4; x < frame.Width * 3 / 4; x++)
            {
                if (!RobotBlue(frame.At(x, y))) continue;
                sum += new Vector2(x, y);
                count++;
            }
        }
        Assert.True(count > 300, $"only {count} pixels of the robot's blue");
        return sum / count;
    }

    [WindowTheory]
    [InlineData(ArrowControls.Right, 1)]
    [InlineData(ArrowControls.Left, -1)]
    public void Holding_an_arrow_walks_the_robot_across_the_screen_and_the_camera_follows(string arrow, int side) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level1");
        game.Frames(5);
        var still = RobotOnScreen(game.Capture());

        var button = game.Find<UiButton>(arrow);
        var r = game.Engine.Canvas.ScreenRect(button);
        game.Input.MovePointerTopLeft(new Vector2(r.CentreX, r.CentreY));
        game.Input.SetPrimary(true);
        game.Frames(12);
        var walking = game.Capture();
        var moving = RobotOnScreen(walking);

        // While it walks the camera trails a little behind, so the robot is off the centre on its side.
        Assert.True((moving.X - still.X) * side > 10f, $"the robot went from {still} to {moving}");

        game.Input.SetPrimary(false);
        game.Frames(90);
        var settled = RobotOnScreen(game.Capture());
        Assert.True(MathF.Abs(settled.X - still.X) < 12f, $"the camera came back over the robot at {settled}, not {still}");
        Assert.True(MathF.Abs(game.Engine.Scene.First<Ombi.Game.world.Robot>()!.Transform.Position.X) > 1f);
    });
}
