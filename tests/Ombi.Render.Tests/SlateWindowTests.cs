using System.Numerics;
using Ombi.Content;
using Ombi.Content.Interface;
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

    /// <summary>Level 1 at its first writing stage, with the slate open as the child opens it.</summary>
    private static GameWindow OpenSlate()
    {
        var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level1");
        game.Frames(2);
        GameControle.stage = 4;
        // As the robot's arrival at the chalkboard does.
        game.Engine.Scene.Find(SlatePanel.OpenerName)!.SetActive(true);
        game.Frames(1);
        game.Tap(game.Find<UiElement>(SlatePanel.OpenerName));
        game.Frames(1);
        return game;
    }

    /// <summary>A horizontal stroke from one x to another at a height y, in bottom-left pixels, then the finger lifts.</summary>
    private static void Stroke(GameWindow game, float from, float to, float y)
    {
        for (var i = 0; i <= 30; i++)
        {
            game.Input.MovePointer(new Vector2(from + (to - from) * i / 30f, y));
            game.Input.SetPrimary(true);
            game.Frames(1);
        }
        game.Input.SetPrimary(false);
        game.Frames(1);
    }

    [WindowFact]
    public void A_stroke_drawn_with_the_pointer_leaves_chalk_on_the_board_where_it_was_drawn() => WindowThread.Run(() =>
    {
        using var game = OpenSlate();

        // A horizontal stroke across the left half of the board, at a third of the height (bottom-left pixels).
        var y = game.Height / 3f;
        var from = game.Width * 0.2f;
        var to = game.Width * 0.45f;
        Stroke(game, from, to, y);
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

    [WindowFact]
    public void Chalk_written_at_the_top_of_the_board_stays_in_sight() => WindowThread.Run(() =>
    {
        using var game = OpenSlate();
        // Pink chalk, which no card of the interface shares.
        game.Tap(game.Find<UiElement>("Craie rose"));
        game.Frames(1);

        // The draw area reaches the top of the screen, where the level's objective and number
        // stand while the robot walks: a child writing high must still see the chalk.
        var row = game.Height * 0.07f;
        var from = game.Width * 0.2f;
        var to = game.Width * 0.55f;
        Stroke(game, from, to, game.Height - row);
        var frame = game.Capture();

        foreach (var x in new[] { game.Width * 0.25f, game.Width * 0.4f, game.Width * 0.5f })
        {
            var chalk = frame.Count(new UiRect(x - 30, row - 10, 60, 20), c => c.Near(SlatePanel.Chalks[2].Color, 40));
            Assert.True(chalk > 150, $"only {chalk} chalk pixels in sight at x {x}");
        }
    });

    [WindowFact]
    public void A_drawing_judged_wrong_shows_ombis_sad_face_in_red_and_a_big_try_again_control_with_its_words() => WindowThread.Run(() =>
    {
        using var game = OpenSlate();
        // A wave, which reads as no word of the level closely enough.
        for (var i = 0; i <= 30; i++)
        {
            game.Input.MovePointer(new Vector2(game.Width * (0.2f + 0.25f * i / 30f), game.Height / 3f + 80f * MathF.Sin(i / 4f)));
            game.Input.SetPrimary(true);
            game.Frames(1);
        }
        game.Input.SetPrimary(false);
        game.Frames((int)(ardoise.RecognitionDelaySeconds * 60) + 10);
        var frame = game.Capture();

        Assert.False(game.Engine.Scene.Find("BtnCorrection")!.ActiveInHierarchy);
        var erase = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("EffaceObject"));
        // Big enough for a small finger to find and to read from arm's length.
        Assert.True(erase.Height >= game.Height * 0.15f && erase.Width >= game.Width * 0.2f, $"the control is only {erase.Width} by {erase.Height}");
        var red = frame.Count(erase, c => c.Near(Widgets.Red, 20));
        Assert.True(red > erase.Width * erase.Height * 0.5, $"only {red} red pixels in {erase}");
        var words = game.Engine.Canvas.ScreenRect(game.Engine.Scene.Find("EffaceObject")!.GetComponentInChildren<UiLabel>()!);
        var ink = frame.Count(words, c => c.Near(Widgets.Ink, 60));
        Assert.True(ink > words.Width * words.Height * 0.03, $"only {ink} ink pixels where its words are");
        // Ombi's face with its red cross, big beside the result, which reads in red too.
        var sign = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("PasEncore"));
        Assert.True(sign.Height >= game.Height * 0.1f, $"the sign is only {sign.Height} high");
        Assert.True(frame.Count(sign, c => c.Near(SlateVerdict.WrongRed, 30)) > sign.Width * sign.Height * 0.05, "no red cross on the sign");
        var result = game.Engine.Canvas.ScreenRect(game.Find<UiElement>("infotext"));
        Assert.True(frame.Count(result, c => c.Near(SlateVerdict.WrongRed, 40)) > result.Width * result.Height * 0.02, "the result is not written in red");

        // The control erases the board, and the slate goes on drawing without the erased lines.
        game.Tap(game.Find<UiElement>("EffaceObject"));
        var erased = game.Capture();
        var board = new UiRect(game.Width * 0.2f, 0, game.Width * 0.25f, game.Height);
        Assert.Equal(0, erased.Count(board, IsChalk));
        Assert.False(game.Engine.Scene.Find("PasEncore")!.ActiveInHierarchy);
    });

    [WindowFact]
    public void After_the_window_is_resized_strokes_still_land_on_the_board() => WindowThread.Run(() =>
    {
        using var game = OpenSlate();
        var (width, height) = (game.Width, game.Height);
        try
        {
            Raylib_cs.Raylib.SetWindowSize(1000, 760);
            game.Frames(3);
            Assert.Equal((1000, 760), (game.Width, game.Height));
            var area = game.Engine.Scene.First<ardoise>()!.DrawArea;
            Assert.Equal(ardoise.AreaFor(1000, 760), area);

            var y = game.Height / 3f;
            var from = area.Left + area.Width * 0.2f;
            var to = area.Left + area.Width * 0.6f;
            Stroke(game, from, to, y);
            var frame = game.Capture();

            var row = game.Height - y;
            Assert.True(frame.Count(new UiRect((from + to) / 2f - 40, row - 8, 80, 16), IsChalk) > 150, "no chalk where the stroke was drawn");
            // The board fills the new area: up to its right edge, and not beyond.
            Assert.True(frame.Count(new UiRect(area.Right - 30, row - 100, 20, 40), IsBoard) > 700, "no board at the right of the new area");
            Assert.True(frame.Count(new UiRect(area.Left + 10, 40, 20, 40), IsBoard) > 700, "no board at the top left of the new area");
        }
        finally
        {
            Raylib_cs.Raylib.SetWindowSize(width, height);
            game.Frames(2);
        }
    });
}
