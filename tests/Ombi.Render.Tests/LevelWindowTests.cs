/*
 * Checks what a player reads and taps: a level's labels, the way from the menu to the stored
 * level, and quitting. Labels are checked by their pixels: the text drawn in the level is compared
 * with the expected text written alone in a reference scene, then with a wrong text, which must
 * match less well. The navigation tests tap real buttons and follow the current scene or the
 * host's stop flag.
 */
using Ombi.Content;
using Ombi.Content.Interface;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class LevelWindowTests
{
    private const string Reference = "reference";

    /// <summary>
    /// The game's scenes plus one that draws a single label, for comparing what a scene drew
    /// with what that text looks like when written alone the same way.
    /// </summary>
    private static SceneCatalog CatalogWith(Func<(UiRect Rect, float Size, Color Color, TextAlign Align, string Text)> copy) =>
        GameScenes.Catalog().Add(Reference, scene =>
        {
            // Called whenever the scene is built, so loading it again shows the label's latest
            // values.
            var (rect, size, colour, align, text) = copy();
            var ui = scene.CreateObject("Interface");
            // Covers the whole reference canvas, so nothing but the label can put ink in the box.
            Widgets.Panel(ui, "Fond", new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight), Widgets.Card, 0, 0f);
            var label = ui.AddChild("Texte").AddComponent<UiLabel>();
            label.Rect = rect;
            label.FontSize = size;
            label.Color = colour;
            label.Align = align;
            label.Text = text;
        });

    /// <summary>Which pixels of a label's box are ink.</summary>
    private static bool[] Ink(CapturedFrame frame, UiRect box, Color ink)
    {
        // One entry per pixel, row by row. Masks can be compared only if they come from the same
        // box.
        var mask = new bool[(int)box.Width * (int)box.Height];
        for (var y = 0; y < (int)box.Height; y++)
        {
            for (var x = 0; x < (int)box.Width; x++)
            {
                mask[y * (int)box.Width + x] = frame.At((int)box.X + x, (int)box.Y + y).Near(ink, 60);
            }
        }
        return mask;
    }

    /// <summary>
    /// Shared ink divided by the ink of either mask: 90 pixels in common out of 100 give 0.9. Two
    /// empty masks give 0, so blank boxes never count as a match.
    /// </summary>
    private static double Overlap(bool[] a, bool[] b)
    {
        var both = a.Zip(b).Count(p => p.First && p.Second);
        var either = a.Zip(b).Count(p => p.First || p.Second);
        return either == 0 ? 0 : both / (double)either;
    }

    [WindowTheory]
    [InlineData("StageText", "Objectif : 0", "Objectif : 8")]
    [InlineData("NiveauText", "Niveau : 1/10", "Niveau : 7/10")]
    public void Level_1_writes_its_objective_and_level_on_the_screen(string labelName, string expected, string other) => WindowThread.Run(() =>
    {
        (UiRect, float, Color, TextAlign, string) look = default;
        // The lambda captures the variable, not its value, so assigning look before a load changes
        // the reference scene.
        using var game = new GameWindow(CatalogWith(() => look));
        game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level1");
        game.Frames(3);
        var shown = game.Find<UiLabel>(labelName);
        Assert.Equal(expected, shown.Text);
        // Screen pixels, for reading frames; the reference label is placed with CanvasRect, in the
        // canvas's own units.
        var box = game.Engine.Canvas.ScreenRect(shown);
        var ink = shown.Color;
        var drawn = Ink(game.Capture(), box, ink);

        look = (shown.CanvasRect, shown.FontSize, ink, shown.Align, expected);
        game.Load(Reference);
        game.Frames(1);
        var alone = Ink(game.Capture(), box, ink);
        // Item5 is the text; position, size, colour and alignment stay the same.
        look = look with { Item5 = other };
        game.Load(Reference);
        game.Frames(1);
        var wrong = Ink(game.Capture(), box, ink);

        Assert.True(drawn.Count(p => p) > 200, "the label's box holds no text");
        var same = Overlap(drawn, alone);
        var different = Overlap(drawn, wrong);
        Assert.True(same > 0.95, $"the drawn text matches '{expected}' written alone only {same:P0}");
        // The two texts differ by one character and share most of their ink, so the gap asked for
        // is small: with a match of 1.00, the wrong text must stay below 0.95.
        Assert.True(different < same - 0.05, $"'{other}' matches as well ({different:P0} against {same:P0})");
    });

    [WindowFact]
    public void Clicking_Jouer_leads_through_the_loading_scene_to_the_stored_level() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 2);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 3);
        game.Load(MenuScene.SceneName);
        game.Frames(2);

        game.Tap(game.Find<UiButton>("Jouer"));
        // The tap has already run two frames, enough for the scene to change.
        Assert.Equal(LoadingScene.SceneName, game.Engine.Scene.Name);
        game.Frames(5);
        var loading = game.Capture();
        var picture = game.Engine.Canvas.ScreenRect(game.Find<UiImage>("SceneShoot"));
        Assert.True(loading.Count(picture, c => c.Near(Widgets.Sun, 30)) > picture.Width * picture.Height * 0.01, "the level's picture is not drawn");

        game.Frames(LoadingScript.FramesShown);
        Assert.Equal("Level2", game.Engine.Scene.Name);
        game.Frames(2);
        Assert.Equal("Niveau : 2/10", game.Find<UiLabel>("NiveauText").Text);
        var level = game.Capture();
        // Find must return hidden hearts too: with three lives, the fourth is there but inactive.
        var hearts = Enumerable.Range(1, 4).Select(i => game.Engine.Scene.Find("Coeur " + i)!).Count(h => h.ActiveSelf);
        Assert.Equal(3, hearts);
        Assert.True(level.DistinctColours() > 200, "the level draws almost nothing");
    });

    [WindowFact]
    public void Quitter_stops_the_window_loop() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(MenuScene.SceneName);
        game.Frames(2);
        // Shows that the flag is not already set, so the tap is what raises it.
        Assert.False(game.Host.ShouldStop);

        game.Tap(game.Find<UiButton>("Quitter"));

        Assert.True(game.Host.ShouldStop);
    });
}
