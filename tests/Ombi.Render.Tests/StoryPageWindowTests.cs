/*
 * Plays the bedtime story through from first page to last in a game window and checks what is
 * really painted. The test loads the scene, then for each page captures a frame and judges its
 * picture, its text and its two arrow buttons by counting pixels. Drawn turns the pixels of one
 * button into a yes or no. The answers are gathered during the walk and compared with the expected
 * pattern only at the end.
 */
using System.Numerics;
using Ombi.Content;
using Ombi.Content.Story;
using Ombi.Game.voice;
using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class StoryPageWindowTests
{
    [WindowFact]
    public void The_bedtime_story_shows_its_picture_its_words_and_only_the_arrows_that_lead_somewhere() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(HistoireStory.SceneName);
        game.Frames(3);
        var story = game.Engine.Scene.First<StoryPage>()!;
        var back = game.Find<UiButton>("Retour");
        var next = game.Find<UiButton>("Suivant");

        var seen = new List<(int Page, bool Back, bool Next)>();
        for (var page = 0; page < story.pages.Length; page++)
        {
            // Loading already shows page 0, so only later passes tap; one tap per pass keeps the
            // zero-based page number in step with the loop.
            if (page > 0)
            {
                game.Tap(next);
                // Off the controls, so the arrows show their own colour rather than a hovered one.
                game.Input.MovePointerTopLeft(new Vector2(game.Width / 2f, game.Height / 3f));
                game.Frames(2);
            }
            var frame = game.Capture();
            Assert.Equal(page, story.PageNumber);

            // The page's picture fills the screen: a painted night, not a flat colour.
            Assert.True(frame.DistinctColours() > 200, $"page {page}: only {frame.DistinctColours()} colours");
            Assert.True(frame.LargestColourShare() < 0.5, $"page {page}: one colour covers {frame.LargestColourShare():P0}");

            // Its words are written in the band, in ink.
            var speech = story.Speech!;
            Assert.Equal(story.SpeechText[page], speech.Text);
            var box = game.Engine.Canvas.ScreenRect(speech);
            var inked = frame.Count(box, c => c.Near(speech.Color, 40));
            var area = box.Width * box.Height;
            Assert.True(inked > area * 0.01 && inked < area * 0.5, $"page {page}: {inked} ink pixels in a box of {area}");

            seen.Add((page, Drawn(game, frame, back), Drawn(game, frame, next)));
        }

        var last = story.pages.Length - 1;
        // With three pages the expected list is (0, no, yes), (1, yes, yes), (2, yes, no).
        Assert.Equal(Enumerable.Range(0, story.pages.Length).Select(p => (p, p > 0, p < last)), seen);
    });

    /// <summary>Whether an arrow button is drawn: most of its box in its orange.</summary>
    private static bool Drawn(GameWindow game, CapturedFrame frame, UiButton button)
    {
        var box = game.Engine.Canvas.ScreenRect(button);
        var orange = frame.Count(box, c => c.Near(HistoireStory.ArrowColour, 20));
        var area = box.Width * box.Height;
        // Shares between the two limits fail rather than being guessed: in a box of 10,000 pixels,
        // 4,500 orange means drawn, 100 means absent, and 1,000 fails the test.
        Assert.True(orange > area * 0.4 || orange < area * 0.02, $"'{button.Object.Name}' is neither drawn nor absent: {orange} of {area}");
        return orange > area * 0.4;
    }
}
