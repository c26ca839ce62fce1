using Ombi.Content;
using Ombi.Content.Level.Plans;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class GateSignWindowTests
{
    // The sign's purple board, a little darker in the scene's light.
    private static readonly Color Board = Color.Hex("#4A2C82");

    /// <summary>
    /// The camera looks down on the robot, so the top of the screen, under the level's objective
    /// and number, is where the gate comes into view: the exit's word must show below that row
    /// while the robot is still walking up to it.
    /// </summary>
    [WindowFact]
    public void The_exit_sign_shows_below_the_top_row_while_the_robot_walks_up_to_the_gate() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 0);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level0");
        var player = new ScriptedPlayer(game.Engine, () => game.Frames(1));
        var plan = Level0Plan.Plan;
        foreach (var station in plan.Stations) player.Answer(station);

        var row = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("Objectif"));
        var below = row.Y + row.Height;
        foreach (var steps in new[] { 9f, 5f })
        {
            player.WalkTo(plan.GateX, plan.GateZ - steps);
            game.Frames(20);
            var frame = game.Capture();
            var board = frame.Count(new UiRect(0, below, game.Width, game.Height - below), c => c.Near(Board, 32));
            Assert.True(board > game.Width * game.Height * 0.002, $"{steps} steps before the gate only {board} pixels of the sign's board show below the top row");
        }
    });
}
