using System.Numerics;
using Ombi.Content;
using Ombi.Content.Level;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class SlateWindowTests
{
    private static bool IsChalk(Color c) => c.R > 200 && c.G > 200 && c.B > 190;

    private static bool IsBoard(Color c) => c.Near(SlatePanel.BoardColor, 40);

    [WindowFact]
    public void A_stroke_drawn_with_the_pointer_leaves_chalk_on_the_board_where_it_was_drawn() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level1");
        game.Frames(2);
        GameControle.stage = 4;
        // As the robot's arrival at the chalkboard does.
        game.Engine.Scene.Find("SlateBtn")!.SetActive(true);
        game.Frames(1);
        game.Tap(game.Find<UiElement>("SlateBtn"));
        game.Frames(1);

        // A horizontal stroke across the left half of the board, at a third of the height (bottom-left pixels).
        var y = game.Height / 3f;
        var from = game.Width * 0.2f;
        var to = game.Width * 0.45f;
        for (var i = 0; i <= 30; i++)
        {
            game.Input.MovePointer(new Vector2(from + (to - from) * i / 30f, y));
            game.Input.SetPrimary(true);
            game.Frames(1);
        }
        game.Input.SetPrimary(false);
        game.Frames(1);
        var frame = game.Capture();

        var row = game.Height - y;
        var onStroke = frame.Count(new UiRect((from + to) / 2f - 40, row - 10, 80, 20), IsChalk);
        var above = frame.Count(new UiRect((from + to) / 2f - 40, row - 120, 80, 20), IsChalk);
        var beyond = frame.Count(new UiRect(to + 60, row - 10, 80, 20), IsChalk);
        Assert.True(onStroke > 200, $"only {onStroke} chalk pixels on the stroke");
        Assert.Equal(0, above);
        Assert.Equal(0, beyond);
        // The board fills the draw area behind the chalk: it shows just above the stroke.
        Assert.True(frame.Count(new UiRect((from + to) / 2f - 40, row - 120, 80, 20), IsBoard) > 1200);
        Assert.Equal(31, game.Engine.Scene.First<ardoise>()!.Points.Count);
    });
}
