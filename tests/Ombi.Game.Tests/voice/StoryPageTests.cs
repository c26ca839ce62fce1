/*
 * Checks a picture book whose page number drives a picture, a text, a voice and the back and next
 * buttons. Open builds the book with a chosen number of pages and texts, stores its parts in the
 * fields and runs one frame; the tests then turn pages and compare what is shown or heard. The
 * first voice plays by itself at the start, and the tests ask for later ones with PlaySound after
 * a move.
 */
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.voice;

[Collection(ClassWideState.Name)]
public sealed class StoryPageTests
{
    /// <summary>
    /// Four pictures and voices cover the largest book used, three pages; Open cuts both arrays
    /// down to the page count.
    /// </summary>
    private readonly Picture[] pictures = Enumerable.Range(0, 4).Select(i => Picture.Drawn("page" + i, 8, 8, _ => { })).ToArray();
    private readonly AudioClip[] voices = Enumerable.Range(0, 4).Select(i => new AudioClip("voice" + i, 2f)).ToArray();
    private StoryPage story = null!;
    private SceneObject back = null!;
    private SceneObject next = null!;

    public StoryPageTests() => GameState.ResetForTests();

    /// <summary>
    /// Pages count from 0, so page 2 of three, or page 1 of two, is the last and hides next, while
    /// page 0 hides back. Page and picture are separate columns because the number can leave the
    /// range, as 1 in a one-page book or -1, while the picture stays.
    /// </summary>
    public static TheoryData<int, int, string, int, int, string, bool, bool> Moves() => new()
    {
        // pages, texts, moves (n = next, b = back), then page number, picture, text, back shown, next shown
        { 3, 3, "", 0, 0, "texte 0", false, true },
        { 3, 3, "n", 1, 1, "texte 1", true, true },
        { 3, 3, "nn", 2, 2, "texte 2", true, false },
        { 3, 3, "nnb", 1, 1, "texte 1", true, true },
        { 2, 2, "n", 1, 1, "texte 1", true, false },
        // A one-page book: next stays offered, and pressing it moves past the pages, where the
        // screen and the buttons keep what they showed.
        { 1, 1, "", 0, 0, "texte 0", false, true },
        { 1, 1, "n", 1, 0, "texte 0", false, true },
        // Fewer texts than pictures: the picture turns, the label keeps the last text it had.
        { 3, 1, "n", 1, 1, "texte 0", true, true },
        // Back from the first page (the button is hidden, but the command has no bound).
        { 3, 3, "b", -1, 0, "texte 0", false, true },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_screen_and_buttons_follow_the_page(int pageCount, int textCount, string moves, int page, int picture, string text, bool backShown, bool nextShown)
    {
        var game = Open(pageCount, textCount, withSource: true);
        foreach (var move in moves)
        {
            if (move == 'n') story.MovePageNext(0);
            else story.MovePageBack(0);
            game.Frame();
        }
        // One more frame without a move shows that the state holds.
        game.Frame();

        Assert.Equal(page, story.PageNumber);
        Assert.Same(pictures[picture], story.ImgScreen!.Picture);
        Assert.Equal(text, story.Speech!.Text);
        Assert.Equal(backShown, back.ActiveSelf);
        Assert.Equal(nextShown, next.ActiveSelf);
    }

    [Fact]
    public void The_first_voice_plays_at_start_and_each_voice_replaces_the_one_before()
    {
        var game = Open(3, 3, withSource: true);
        // The voice was started by the frame inside Open; the test has not called PlaySound yet.
        Assert.Equal([voices[0]], story.audioSource!.OneShots.Select(p => p.Clip));

        story.MovePageNext(0);
        story.PlaySound();
        // No time has passed for the 2 s first voice to end, so its absence means it was stopped.
        // Voices run as one-shots, which is why the source's own clip stays null.
        Assert.Equal([voices[1]], story.audioSource.OneShots.Select(p => p.Clip));
        Assert.Null(story.audioSource.Clip);

        // Past the voices nothing plays, and the voice before is stopped all the same.
        story.MovePageNext(0);
        // From page 1, two moves lead to page 3, while the voices are numbered 0 to 2.
        story.MovePageNext(0);
        story.PlaySound();
        Assert.Empty(story.audioSource.OneShots);
        Assert.False(game.Log.Contains(LogLevel.Warning, "AudioSource"));
    }

    [Fact]
    public void Without_a_source_the_voice_is_only_reported()
    {
        var game = Open(3, 3, withSource: false);
        story.PlaySound();
        // One warning comes from the voice at the start, during Open, and the other from the call
        // above.
        Assert.Equal(2, game.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message == "AudioSource not assigned!"));
        Assert.Equal(0, story.PageNumber);
    }

    [Fact]
    public void A_book_without_buttons_or_pages_still_opens()
    {
        var catalog = new SceneCatalog().Add("story", scene =>
        {
            story = scene.CreateObject("book").AddComponent<StoryPage>();
        });
        var game = new HeadlessGame(catalog);
        game.Load("story");
        // Pages, buttons, picture and label are left unset. Frames run before and after the move,
        // so both the start and a page change must cope with that without logging an error.
        game.Frames(3);
        story.MovePageNext(0);
        game.Frames(2);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    private HeadlessGame Open(int pageCount, int textCount, bool withSource)
    {
        var catalog = new SceneCatalog().Add("story", scene =>
        {
            var book = scene.CreateObject("book");
            var source = withSource ? book.AddComponent<AudioSource>() : null;
            story = book.AddComponent<StoryPage>();
            story.audioSource = source;
            story.pages = pictures[..pageCount];
            // Texts have their own count while voices follow the pages, so a book can run short of
            // texts alone.
            story.SpeechText = Enumerable.Range(0, textCount).Select(i => (string?)("texte " + i)).ToArray();
            story.AudioVoice = voices[..pageCount];
            story.ImgScreen = scene.CreateObject("picture").AddComponent<UiImage>();
            story.Speech = scene.CreateObject("text").AddComponent<UiLabel>();
            back = scene.CreateObject("back");
            next = scene.CreateObject("next");
            // Hidden at first, so finding it shown on the first page proves that the story
            // switched it on.
            next.SetActive(false);
            // The order carries meaning: back comes first and next second.
            story.NavBtn = [back, next];
        });
        var game = new HeadlessGame(catalog);
        game.Load("story");
        game.Frame();
        return game;
    }
}
