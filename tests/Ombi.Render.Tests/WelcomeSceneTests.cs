/*
 * Checks the welcome scene and its typeface through a game window. Each test opens its own
 * GameWindow inside WindowThread.Run and disposes of it at the end, so the tests share no state.
 * Those about the scene load it and run a few frames before they look up controls or count pixels
 * in a capture. Those about the typeface query the host's font directly and load no scene.
 */
using Ombi.Content;
using Ombi.Content.Scenes;
using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class WelcomeSceneTests
{
    [WindowFact]
    public void The_welcome_scene_draws_sky_shapes_and_text_not_a_blank_window() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(WelcomeScene.SceneName);
        game.Frames(3);
        var frame = game.Capture();

        Assert.Equal(game.Width, frame.Width);
        Assert.Equal(game.Height, frame.Height);
        // Lit faces, anti-aliased letters and the button give hundreds of colours; a blank or
        // flat frame gives a handful.
        Assert.True(frame.DistinctColours() > 200, $"only {frame.DistinctColours()} colours");
        // Many colours could still sit in one small corner of an otherwise blank frame, so the
        // largest single colour must also stay under 60%.
        Assert.True(frame.LargestColourShare() < 0.6, $"one colour covers {frame.LargestColourShare():P0}");
        Assert.True(frame.Count(new UiRect(0, 0, frame.Width, frame.Height), c => c.Near(WelcomeScene.Sky, 4)) > frame.Pixels.Length / 10, "no sky");
    });

    [WindowFact]
    public void The_accented_sentence_is_written_inside_its_label() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(WelcomeScene.SceneName);
        game.Frames(2);
        var frame = game.Capture();
        var sentence = game.Find<UiLabel>("Phrase");
        Assert.Equal(WelcomeScene.Sentence, sentence.Text);

        var rect = game.Engine.Canvas.ScreenRect(sentence);
        var inked = frame.Count(rect, c => c.Near(sentence.Color, 40));
        var area = rect.Width * rect.Height;
        // Letters cover a few percent of their box; an empty or missing label covers none.
        Assert.True(inked > area * 0.02, $"{inked} text pixels in a box of {area}");
        Assert.True(inked < area * 0.5, $"{inked} text pixels in a box of {area}: a filled box, not letters");
    });

    /// <summary>
    /// The Cyrillic letter is the counter-example: without it, a font that claimed to have every
    /// glyph would pass. HasGlyph and CodePoints must also agree for each letter.
    /// </summary>
    [WindowTheory]
    [InlineData('é', true)]
    [InlineData('É', true)]
    [InlineData('è', true)]
    [InlineData('ç', true)]
    [InlineData('œ', true)]
    [InlineData('«', true)]
    [InlineData('»', true)]
    [InlineData('’', true)]
    [InlineData('€', true)]
    [InlineData('A', true)]
    [InlineData('ж', false)]
    public void The_typeface_has_its_own_glyph_for_every_French_letter(char letter, bool expected) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        Assert.Equal(expected, game.Host.Font.HasGlyph(letter));
        Assert.Equal(expected, game.Host.Font.CodePoints.Contains(letter));
    });

    [WindowFact]
    public void Clicking_the_button_with_the_pointer_changes_the_label() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(WelcomeScene.SceneName);
        game.Frames(2);
        var answer = game.Find<UiLabel>("Reponse");
        var rect = game.Engine.Canvas.ScreenRect(answer);
        // Counts both the fill and the outline of the letters, and reads the label's colours at
        // each call. The label must have an outline, or Value throws.
        bool Letter(Color c) => c.Near(answer.Color, 30) || c.Near(answer.Outline!.Value, 30);
        // The baseline has to be taken before the tap, since pixels near these colours may already
        // lie in the box. The rectangle is measured once, so both counts cover the same area.
        var before = game.Capture().Count(rect, Letter);

        game.Tap(game.Find<UiButton>("Bouton"));
        var after = game.Capture().Count(rect, Letter);

        Assert.Equal(WelcomeScene.Praise, answer.Text);
        // Judged by growth, not by total: with 120 matching pixels before, at least 621 are needed
        // after.
        Assert.True(after > before + 500, $"the label's box had {before} letter pixels and has {after}");
    });

    [WindowTheory]
    [InlineData('\u0020', 1.0)]
    [InlineData('\u00A0', 1.0)]
    [InlineData('\u202F', 0.5)]
    public void The_spaces_of_French_text_keep_their_width(char space, double share) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        var font = game.Host.Font;
        // A space has no ink to count, so its width is what it adds between two letters: the
        // string with it minus the string without it.
        var plain = font.Measure("a b", 72).X - font.Measure("ab", 72).X;
        var width = font.Measure("a" + space + "b", 72).X - font.Measure("ab", 72).X;
        // If the plain space measures 18, U+00A0 must fall within 16 to 20, and U+202F, at half,
        // within 7 to 11.
        Assert.InRange(width, plain * share - 2, plain * share + 2);
    });
}
