/*
 * Checks two sound components: one plays a click when its button is pressed, the other plays a
 * clip from a list by its index. Game builds a single scene through a callback and runs one frame,
 * and the tests then tap, move the pointer or ask for an index. What happened is read from the
 * state of the audio source on the same object and from the log.
 */
using System.Numerics;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.voice;

[Collection(ClassWideState.Name)]
public sealed class SoundHelperTests
{
    private static readonly AudioClip Click = new("click", 0.5f);
    private static readonly AudioClip[] Clips = [new("a", 3f), new("b", 3f), new("c", 3f)];

    public SoundHelperTests() => GameState.ResetForTests();

    [Fact]
    public void A_second_quick_click_restarts_the_click_instead_of_adding_to_it()
    {
        UiButton button = null!;
        var game = Game(scene => button = ClickingButton(scene));
        var source = button.GetComponent<AudioSource>()!;
        // A clip is already playing, so the tap has something to stop. Afterwards the source holds
        // Click as its clip, but the sound itself runs as a one-shot.
        source.Clip = Clips[0];
        source.Play();

        game.Tap(button);
        var first = Assert.Single(source.OneShots);
        Assert.False(source.ClipIsPlaying);
        Assert.Same(Click, source.Clip);

        game.Tap(button);
        // Two entries would mean two clicks sounding together. The later start time shows that the
        // single one left is new and not the first still running.
        var second = Assert.Single(source.OneShots);
        Assert.Same(Click, second.Clip);
        Assert.True(second.StartedAt > first.StartedAt);
    }

    [Fact]
    public void Passing_over_a_control_makes_no_sound()
    {
        UiButton button = null!;
        var game = Game(scene => button = ClickingButton(scene));
        // The pointer rests on the button for a frame and then far outside it for another, so
        // arriving and leaving both get a chance to make a sound. Nothing is pressed.
        game.PointAtReference(new Vector2(200, 200));
        game.Frame();
        game.PointAtReference(new Vector2(900, 900));
        game.Frame();
        Assert.False(button.GetComponent<AudioSource>()!.IsPlaying);
    }

    /// <summary>
    /// Valid indexes are 0 to 2, so -1 and 3 are the nearest misses on either side and int.MinValue
    /// is the far end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MinValue)]
    public void An_index_outside_the_list_is_reported_and_changes_nothing(int index)
    {
        AudioManager manager = null!;
        var game = Game(scene => manager = scene.CreateObject("sounds").AddComponent<AudioManager>());
        manager.audioClips = Clips;
        // A valid clip plays first so that the refused index has something it could disturb.
        manager.PlayAudioByIndex(1);
        var source = manager.GetComponent<AudioSource>()!;
        var started = source.ClipStartedAt;
        // The frame moves the clock on, so a restart of the same clip would show as a different
        // start time.
        game.Frame();

        manager.PlayAudioByIndex(index);

        Assert.True(game.Log.Contains(LogLevel.Warning, "Audio index out of range: " + index));
        Assert.Same(Clips[1], source.Clip);
        Assert.True(source.ClipIsPlaying);
        Assert.Equal(started, source.ClipStartedAt);
    }

    [Fact]
    public void An_empty_list_refuses_even_the_first_index()
    {
        AudioManager manager = null!;
        var game = Game(scene => manager = scene.CreateObject("sounds").AddComponent<AudioManager>());
        // No clips were assigned, so even 0 lies outside the list and must be reported instead of
        // throwing.
        manager.PlayAudioByIndex(0);
        Assert.True(game.Log.Contains(LogLevel.Warning, "Audio index out of range: 0"));
    }

    [Fact]
    public void A_clip_by_index_replaces_the_one_playing_from_its_start()
    {
        AudioManager manager = null!;
        AudioSource own = null!;
        var game = Game(scene =>
        {
            var obj = scene.CreateObject("sounds");
            own = obj.AddComponent<AudioSource>();
            manager = obj.AddComponent<AudioManager>();
        });
        manager.audioClips = Clips;
        manager.PlayAudioByIndex(0);
        // One second into a 3 s clip, the first is still playing and the clock has moved, so a
        // start time equal to now proves a fresh start.
        game.Seconds(1f);

        manager.PlayAudioByIndex(2);

        Assert.Same(Clips[2], own.Clip);
        Assert.Equal(game.Engine.Clock.PreciseTime, own.ClipStartedAt);
        // The object had a source before the manager was added; a second one would mean the
        // manager had not used it.
        Assert.Single(manager.Object.Components.OfType<AudioSource>());
    }

    [Fact]
    public void A_manager_on_an_object_without_a_source_brings_its_own()
    {
        AudioManager manager = null!;
        Game(scene => manager = scene.CreateObject("sounds").AddComponent<AudioManager>());
        manager.audioClips = Clips;
        manager.PlayAudioByIndex(0);
        var source = Assert.Single(manager.Object.Components.OfType<AudioSource>());
        Assert.True(source.ClipIsPlaying);
    }

    private static UiButton ClickingButton(Scene scene)
    {
        var obj = scene.CreateObject("button");
        var button = obj.AddComponent<UiButton>();
        button.Rect = new UiRect(100, 100, 200, 200);
        obj.AddComponent<AudioSource>();
        // The component is given its clip but no source, so it has to use the one on its own
        // object, which is where the tests look.
        obj.AddComponent<clicksound>().audioeffect = Click;
        return button;
    }

    private static HeadlessGame Game(Action<Scene> build)
    {
        var game = OneSceneGame.Start(build);
        game.Frame();
        return game;
    }
}
