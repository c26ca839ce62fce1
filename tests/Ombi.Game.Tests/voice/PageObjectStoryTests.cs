/*
 * Checks a story that shows one object per page according to a static page index, with a replay
 * button for the page's clip and an optional automatic advance. Open builds a headless game with a
 * "story" and a "loading" scene and fills the fields, so a test has to call it before using story,
 * pages, narrator or replay. The tests then give commands, run frames and compare the index with
 * what is shown or played. Since the indexes are static, the class joins the ClassWideState
 * collection and resets the game state in its constructor.
 */
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.voice;

[Collection(ClassWideState.Name)]
public sealed class PageObjectStoryTests
{
    private readonly AudioClip[] clips = Enumerable.Range(0, 3).Select(i => new AudioClip("page" + i, 2f)).ToArray();
    private ManageHistoire story = null!;
    private SceneObject[] pages = [];
    private AudioSource narrator = null!;
    private PlayAudioOnClick replay = null!;

    public PageObjectStoryTests() => GameState.ResetForTests();

    /// <summary>
    /// With three pages the index may reach 3, one past the last, where no page is shown. It stops
    /// there: "nnnnb" ends at 2 and not 3, because the fourth n changed nothing. Going back stops
    /// at 0 in the same way.
    /// </summary>
    public static TheoryData<string, int, int> Commands() => new()
    {
        // commands (n = next, b = back), then the page index and the page shown (-1: none)
        { "", 0, 0 },
        { "n", 1, 1 },
        { "nnn", 3, -1 },
        { "nnnn", 3, -1 },
        { "nnnnb", 2, 2 },
        { "b", 0, 0 },
        { "nbb", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Exactly_the_current_page_is_shown(string commands, int page, int shown)
    {
        var game = Open(pageCount: 3, autoPlay: false);
        foreach (var command in commands)
        {
            if (command == 'n') story.NextPage();
            else story.BackPage();
            game.Frame();
        }
        game.Frame();

        Assert.Equal(page, ManageHistoire.page);
        Assert.Equal(page, PlayAudioOnClick.AudioIndex);
        // No index equals -1, so that value requires every page to be hidden.
        for (var i = 0; i < pages.Length; i++) Assert.Equal(i == shown, pages[i].ActiveSelf);
    }

    [Fact]
    public void A_page_index_left_below_zero_comes_back_to_the_first_page()
    {
        var game = Open(pageCount: 3, autoPlay: false);
        // Written directly because BackPage stops at 0 and could not produce this value; the next
        // frame has to repair it.
        ManageHistoire.page = -4;
        game.Frame();
        Assert.Equal(0, ManageHistoire.page);
        Assert.True(pages[0].ActiveSelf);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, -1)] // past the last page there is nothing to replay
    public void The_replay_plays_the_clip_of_the_page_on_screen(int nexts, int clip)
    {
        var game = Open(pageCount: 3, autoPlay: false);
        // No frame runs between the calls, so several page turns within one frame must each count.
        for (var i = 0; i < nexts; i++) story.NextPage();
        game.Frame();
        replay.PlaySound();
        var played = replay.audioSource!.OneShots.Select(p => p.Clip).ToArray();
        Assert.Equal(clip < 0 ? [] : [clips[clip]], played);
    }

    [Fact]
    public void The_replay_without_a_source_is_only_reported()
    {
        var game = Open(pageCount: 3, autoPlay: false);
        replay.audioSource = null;
        replay.PlaySound();
        Assert.True(game.Log.Contains(LogLevel.Warning, "AudioSource not assigned!"));
    }

    [Fact]
    public void A_silent_story_turns_a_page_every_frame_and_leaves_when_the_index_reaches_seven()
    {
        // The narrator has no clip, so nothing holds a page back: frame 1 gives index 1, frame 6
        // gives 6, and the seventh frame reaches 7 and leaves for "loading".
        var game = Open(pageCount: 7, autoPlay: true);
        game.Frames(6);
        Assert.Equal(6, ManageHistoire.page);
        Assert.Equal("story", game.Scene.Name);

        game.Frame();
        Assert.Equal("loading", game.Scene.Name);
    }

    [Fact]
    public void A_page_stays_while_its_narration_plays()
    {
        var game = Open(pageCount: 7, autoPlay: true);
        narrator.PlayOneShot(new AudioClip("long", 1f));
        // The clip lasts 1 s, so it still plays at 0.9 s and has ended by 1.1 s. Pages then turn
        // once per frame, which is why the last check asks for more than 0 and not for an exact
        // page.
        game.Seconds(0.9f);
        Assert.Equal(0, ManageHistoire.page);
        game.Seconds(0.2f);
        Assert.True(ManageHistoire.page > 0);
    }

    [Fact]
    public void Only_the_automatic_advance_ends_the_story_at_seven()
    {
        var game = Open(pageCount: 8, autoPlay: true);
        // The playing clip blocks the automatic advance, so the index reaches 7 by NextPage alone
        // and the scene stays. Once the narrator stops, the next automatic step goes from 7 to 8
        // and so never lands on 7. Thirty more frames give 38, well past the eight pages, still in
        // "story".
        narrator.Clip = new AudioClip("long", 10f);
        narrator.Play();
        game.Frame();
        for (var i = 0; i < 7; i++) story.NextPage();
        game.Frame();
        Assert.Equal(7, ManageHistoire.page);

        narrator.Stop();
        game.Frame();
        Assert.Equal(8, ManageHistoire.page);
        game.Frames(30);
        Assert.Equal("story", game.Scene.Name);
        Assert.Equal(38, ManageHistoire.page);
    }

    [Fact]
    public void A_new_story_starts_from_its_first_page()
    {
        // Stale values from an earlier story, set before the scene loads, which the start has to
        // overwrite.
        ManageHistoire.page = 5;
        PlayAudioOnClick.AudioIndex = 5;
        var game = Open(pageCount: 3, autoPlay: false);
        Assert.Equal(0, ManageHistoire.page);
        Assert.Equal(0, PlayAudioOnClick.AudioIndex);
        Assert.True(pages[0].ActiveSelf);
        Assert.False(pages[1].ActiveSelf);
    }

    private HeadlessGame Open(int pageCount, bool autoPlay)
    {
        var catalog = new SceneCatalog()
            .Add("loading", _ => { })
            .Add("story", scene =>
            {
                story = scene.CreateObject("story").AddComponent<ManageHistoire>();
                pages = Enumerable.Range(0, pageCount).Select(i => scene.CreateObject("page" + i)).ToArray();
                // All pages begin hidden, so a page found active later was switched on by the
                // story.
                foreach (var p in pages) p.SetActive(false);
                story.PageObjet = pages;
                if (autoPlay)
                {
                    var auto = scene.CreateObject("narrator");
                    narrator = auto.AddComponent<AudioSource>();
                    auto.AddComponent<AutoPlayStory>();
                }
                var button = scene.CreateObject("replay");
                replay = button.AddComponent<PlayAudioOnClick>();
                replay.audioSource = button.AddComponent<AudioSource>();
                replay.Source = clips;
            });
        var game = new HeadlessGame(catalog);
        game.Load("story");
        // This frame lets the components start. With the automatic advance it would already turn a
        // page and shift the frame counts, so those tests run their first frame themselves.
        if (!autoPlay) game.Frame();
        return game;
    }
}
