/*
 * Checks that "Fin" is written on the story's last page alone, and where it stands there. Pages
 * are painted by code, so WordsOf runs a page's Paint with a WordsPainter, which draws nothing and
 * records the words with their boxes. The test then compares the box of "Fin" with the text band
 * and the controls by means of Overlap.
 */
using System.Numerics;
using Ombi.Content.Interface;
using Ombi.Content.Story;
using Ombi.Game;
using Ombi.Game.voice;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Story;

[Collection(ClassWideState.Name)]
public sealed class HistoireEndingTests
{
    public HistoireEndingTests() => GameState.ResetForTests();

    /// <summary>Keeps the words a picture writes, each with the box it takes (text about half as wide as tall per letter).</summary>
    private sealed class WordsPainter(int width, int height) : IPainter
    {
        public List<(string Text, UiRect Box)> Words { get; } = [];

        public int Width => width;

        public int Height => height;

        public void Text(string text, Vector2 position, float size, Color color)
        {
            // The position is the box's top left corner. "Fin" at size 100 takes 3 × 100 × 0.5 =
            // 150 by 100 pixels.
            var m = MeasureText(text, size);
            Words.Add((text, new UiRect(position.X, position.Y, m.X, m.Y)));
        }

        /// <summary>
        /// Going through Text records centred words too, with the centre turned into the top left
        /// corner that the boxes use.
        /// </summary>
        public void TextCentered(string text, Vector2 centre, float size, Color color) => Text(text, centre - MeasureText(text, size) / 2f, size, color);

        public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);

        /// <summary>
        /// Shapes are ignored from here on, since only words are compared.
        /// </summary>
        public void Clear(Color color) { }

        public void FillRect(float x, float y, float w, float h, Color color) { }

        public void FillRoundedRect(float x, float y, float w, float h, float roundness, Color color) { }

        public void VerticalGradient(float x, float y, float w, float h, Color top, Color bottom) { }

        public void FillCircle(Vector2 centre, float radius, Color color) { }

        public void FillEllipse(Vector2 centre, float radiusX, float radiusY, Color color) { }

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }

        public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

        public void Ring(Vector2 centre, float innerRadius, float outerRadius, Color color) { }
    }

    private static List<(string Text, UiRect Box)> WordsOf(Picture page)
    {
        // The painter takes the page's own size, so a page that places its words by Width and
        // Height puts them where it would on the real picture.
        var painter = new WordsPainter(page.Width, page.Height);
        page.Paint!(painter);
        return painter.Words;
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one from 0 to 10 and
    /// one starting at 10 are clear of each other.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void Only_the_last_page_says_the_story_is_over_and_it_stays_clear_of_the_controls_and_the_words()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(HistoireStory.SceneName);
        game.Frame();
        var story = game.Scene.First<StoryPage>()!;
        var last = story.pages.Length - 1;

        for (var page = 0; page < last; page++)
        {
            Assert.DoesNotContain(WordsOf(story.pages[page]!), w => w.Text == "Fin");
        }
        // Single fails when "Fin" is missing and also when it is written twice, and otherwise
        // hands back the one match.
        var end = Assert.Single(WordsOf(story.pages[last]!), w => w.Text == "Fin");

        // The picture fills the screen, so its pixels are the interface's reference pixels.
        Assert.Equal(Widgets.FullScreen, story.ImgScreen!.Rect);
        Assert.False(Overlap(end.Box, StoryLayout.TextBand), $"'Fin' at {end.Box} runs into the text band");
        // Every control the last page keeps, and the forward arrow the other pages show.
        foreach (var name in new[] { "Retour", "Suivant", "Menu", "Écouter" })
        {
            Assert.False(Overlap(end.Box, game.Find<UiElement>(name).Rect), $"'Fin' at {end.Box} lies under '{name}'");
        }
    }
}
