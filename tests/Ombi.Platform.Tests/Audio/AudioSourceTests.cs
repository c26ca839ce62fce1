/*
 * Checks when an audio source counts as playing, measured in game time and not by listening. Each
 * test gets its own headless game with one speaker, sets a clip, then steps frames of 1/60 s and
 * looks at the playing flags. The clips are only a name and a length, so no sound file is needed.
 */
using Ombi.Platform.Audio;
using Ombi.Platform.Testing;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessGame game;
    private readonly AudioSource source = null!;
    private static readonly AudioClip OneSecond = new("one", 1f);
    private static readonly AudioClip HalfSecond = new("half", 0.5f);

    public AudioSourceTests()
    {
        // A lambda may not assign a readonly field, so the source is caught in a local and copied
        // afterwards.
        AudioSource s = null!;
        game = TestGame.With(scene => s = scene.CreateObject("speaker").AddComponent<AudioSource>());
        source = s;
        game.Frame();
    }

    [Theory]
    [InlineData(0.5f, 29, true)]
    [InlineData(0.5f, 30, false)]
    [InlineData(1f, 59, true)]
    [InlineData(1f, 60, false)]
    public void A_clip_plays_for_its_length_of_game_time(float length, int frames, bool stillPlaying)
    {
        // The end is exclusive: a 0.5 s clip still plays after 29 frames (0.483 s) and is over
        // after 30.
        source.Clip = new AudioClip("c", length);
        source.Play();
        game.Frames(frames);
        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        source.Clip = HalfSecond;
        source.Loop = true;
        source.Play();
        // 200 frames are 3.33 s, more than six rounds of the half-second clip.
        game.Frames(200);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Turning_the_loop_on_after_the_clip_ended_does_not_bring_it_back()
    {
        source.Clip = HalfSecond;
        source.Play();
        game.Frames(60);
        // The clip ended 0.5 s ago, and that end must stick even though a looping clip would be in
        // a later round by now.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Turning_the_loop_off_lets_the_current_round_finish()
    {
        source.Clip = HalfSecond;
        source.Loop = true;
        source.Play();
        game.Frames(40); // 0.667 s: the second round is playing
        source.Loop = false;
        game.Frames(10);
        Assert.True(source.IsPlaying);
        game.Frames(11); // past 1.0 s: the second round is over
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_plays_on_top_and_leaves_the_clip_unchanged()
    {
        source.Clip = HalfSecond;
        source.PlayOneShot(OneSecond);
        Assert.Same(HalfSecond, source.Clip);
        // ClipIsPlaying covers the main clip alone, while IsPlaying below also counts one-shots.
        Assert.False(source.ClipIsPlaying);
        // 45 frames are 0.75 s, longer than the source's own clip, so only the one-second one-shot
        // can still be playing; 15 more frames end it.
        game.Frames(45);
        Assert.True(source.IsPlaying);
        game.Frames(15);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stop_silences_the_clip_and_the_one_shots()
    {
        source.Clip = OneSecond;
        source.Play();
        source.PlayOneShot(OneSecond);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(source.OneShots);
    }

    [Fact]
    public void Playing_again_restarts_the_clip()
    {
        source.Clip = OneSecond;
        source.Play();
        game.Frames(50);
        source.Play();
        // Without a restart the clip would be at 100 frames, 1.67 s, and over; counted from the
        // second Play it is at 0.83 s of 1 s.
        game.Frames(50);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Play_without_a_clip_plays_nothing()
    {
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Play_on_start_plays_the_clip_at_the_start(bool playOnStart, bool playing)
    {
        AudioSource s = null!;
        var g = TestGame.With(scene =>
        {
            s = scene.CreateObject("speaker").AddComponent<AudioSource>();
            s.Clip = OneSecond;
            s.PlayOnStart = playOnStart;
        });
        // Building the scene does not start the clip; that waits for the first frame.
        Assert.False(s.IsPlaying);
        g.Frame();
        Assert.Equal(playing, s.IsPlaying);
    }
}
