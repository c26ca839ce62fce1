/*
 * Plays the intro in a headless game, from its own scene and from the menu, up to the scene that
 * follows it. The page turns are watched through ManageHistoire.page, a static counter starting at
 * 0, while the page objects are named from "Page 1". Static state outlives a test, so the
 * constructor resets it before each one.
 */
using Ombi.Content.Scenes;
using Ombi.Content.Story;
using Ombi.Game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Story;

[Collection(ClassWideState.Name)]
public sealed class IntroStoryTests
{
    public IntroStoryTests() => GameState.ResetForTests();

    [Fact]
    public void The_intro_reads_its_seven_pages_in_order_and_hands_over_to_loading()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(IntroStory.SceneName);
        game.Frame();

        for (var page = 0; page < 7; page++)
        {
            // Comparing the whole list of active pages also catches an old page left showing under
            // the new one.
            var shown = game.Scene.Objects.Where(o => o.Name.StartsWith("Page ", StringComparison.Ordinal) && o.ActiveSelf).Select(o => o.Name);
            Assert.Equal(["Page " + (page + 1)], shown);
            var pageObject = game.Scene.Find("Page " + (page + 1))!;
            Assert.False(string.IsNullOrWhiteSpace(pageObject.GetComponentInChildren<UiLabel>()?.Text), $"page {page + 1} has no words");
            var narration = pageObject.GetComponent<AudioSource>()!;
            Assert.True(narration.Clip is not null, $"page {page + 1} has no narration");
            Assert.True(narration.ClipIsPlaying);

            // Taken while the page's narration is already playing, so the time measured is the
            // page's stay from about the start of its clip.
            var turnedAt = game.Engine.Clock.PreciseTime;
            // The last page is left by a change of scene, hence the second condition.
            Assert.True(game.RunUntil(() => ManageHistoire.page != page || game.Scene.Name != IntroStory.SceneName, 60 * 20));
            var stayed = game.Engine.Clock.PreciseTime - turnedAt;
            // The page waits for its words and a moment more, but not so long that a child drifts off.
            Assert.InRange(stayed, narration.Clip.Length + PageNarration.LingerSeconds - 0.05, narration.Clip.Length + PageNarration.LingerSeconds + 0.1);
            // The page that comes shows in the frame after the turn, and starts speaking in the next.
            if (page < 6) game.Frames(2);
        }

        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Starting_over_from_the_menu_tells_the_story_and_then_opens_the_first_level()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        // A stored level other than 0 makes the arrival in Level0 prove that the progress was
        // reset.
        game.Engine.Settings.SetInt("niveau", 3);
        game.Load(MenuScene.SceneName);
        game.Frame();
        game.Tap(game.Find<UiButton>("Recommencer"));
        game.Tap(game.Find<UiButton>("Oui"));

        Assert.True(game.RunUntil(() => game.Scene.Name == "Level0", 60 * 90));
        // The full history shows that no other scene was opened on the way.
        Assert.Equal([MenuScene.SceneName, "intro", LoadingScene.SceneName, "Level0"], game.Engine.Scenes.History);
    }

    [Fact]
    public void The_skip_control_goes_straight_on_to_loading()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(IntroStory.SceneName);
        game.Frame();
        game.Tap(game.Find<UiButton>("Bouton passer"));
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
    }
}
