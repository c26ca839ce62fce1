/*
 * Plays a developer's recording session on the slate of Level1, with its files in a temporary
 * folder. The slate is opened by its button, its drawn controls are checked against the parts of
 * the screen they must leave free, and then a name is typed and three waves are drawn and added.
 * The helpers script the pointer and run the frames in which the game sees it, so their order is
 * part of the test. At the end the saved files, the emptied slate and the log are checked.
 */
using System.Numerics;
using Ombi.Content;
using Ombi.Game;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

/// <summary>The slate in developer mode ("--dev"), as a developer records templates in the window.</summary>
public sealed class DeveloperSlateWindowTests
{
    /// <summary>
    /// The press and the release get a frame each; set within one frame, the press would be
    /// overwritten before the game saw it.
    /// </summary>
    private static void Click(GameWindow game, UiRect rect)
    {
        game.Input.MovePointerTopLeft(new Vector2(rect.CentreX, rect.CentreY));
        game.Input.SetPrimary(true);
        game.Frames(1);
        game.Input.SetPrimary(false);
        game.Frames(1);
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not overlap: one ending at x = 100 is
    /// clear of one starting there.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Draws from 20% to 45% of the window's width. The sine's angle runs from 0 to 7.5, a little
    /// over one full wave.
    /// </summary>
    private static void Wave(GameWindow game, float height)
    {
        for (var i = 0; i <= 30; i++)
        {
            game.Input.MovePointer(new Vector2(game.Width * (0.2f + 0.25f * i / 30f), game.Height / 2f + height * MathF.Sin(i / 4f)));
            game.Input.SetPrimary(true);
            game.Frames(1);
        }
        game.Input.SetPrimary(false);
        game.Frames(1);
    }

    [WindowFact]
    public void A_session_records_drawings_one_after_another_with_controls_clear_of_the_level_and_the_column() => WindowThread.Run(() =>
    {
        var root = Directory.CreateTempSubdirectory("ombi-dev-window-").FullName;
        try
        {
            var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
            var chap = Path.Combine(root, "app", "PDollar", "Resources", "GestureSet", "data", "chap1");
            Directory.CreateDirectory(chap);
            using var game = new GameWindow(GameScenes.Catalog(developerMode: true), new FileStore(resources, Path.Combine(root, "data"), Path.Combine(root, "app")));
            game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
            game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
            game.Load("Level1");
            game.Frames(2);

            // Closed, the slate draws nothing over the world, its hearts and its controls.
            Assert.Empty(game.Engine.ImmediateGui.Commands);

            // The stage is set and the button shown by hand, which spares the test playing the
            // level up to this point.
            GameControle.stage = 4;
            game.Engine.Scene.Find("SlateBtn")!.SetActive(true);
            game.Frames(1);
            game.Tap(game.Find<UiElement>("SlateBtn"));
            game.Frames(1);
            // The first two commands are exempt from the check below, so it depends on the order
            // in which the slate records them.
            var drawn = game.Engine.ImmediateGui.Commands.Skip(2).ToList();
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(drawn);
            foreach (var name in new[] { "Colonne", "Fermer l'ardoise", "Model" })
            {
                var keepClear = game.Engine.Canvas.ScreenRect(game.Find<UiElement>(name));
                Assert.All(drawn, c => Assert.False(Overlap(c.Rect, keepClear), $"{c.Control} {c.Text} at {c.Rect} over {name} at {keepClear}"));
            }

            var bar = DeveloperBar.For(game.Height);
            Click(game, bar.NameField);
            game.Input.TypedText = "ra";
            game.Frames(1);
            for (var i = 0; i < 3; i++)
            {
                // Heights of 60, 80 and 100 pixels make three different drawings.
                Wave(game, 60f + 20f * i);
                Click(game, bar.Add);
                Assert.True(GameControle.SlateOn, "recording closed the slate");
            }

            Assert.Equal(3, Directory.GetFiles(chap, "ra-*.xml").Length);
            Assert.Empty(game.Engine.Scene.First<ardoise>()!.Points);
            Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
        }
        finally
        {
            // The window is declared inside the try block, so it is already disposed when its
            // folder is deleted.
            Directory.Delete(root, recursive: true);
        }
    });
}
