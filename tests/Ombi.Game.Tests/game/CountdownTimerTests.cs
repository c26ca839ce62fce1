/*
 * Runs a countdown frame by frame in a one-scene game and reads the label, the lost panel and the
 * beep object it controls. Build makes a fresh game for each case, and the tests then call Frame
 * themselves, since the time moves as frames pass. The time is reduced before the text is written,
 * so starting values are chosen in terms of HeadlessGame.FrameSeconds.
 */
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.game;

public class CountdownTimerTests
{
    /// <summary>
    /// A null timeRemaining leaves the component's own starting value in place, which the last test
    /// needs; a number, zero or negative included, replaces it.
    /// </summary>
    private static (HeadlessGame Game, CountdownTimer Timer, UiLabel Text, SceneObject Panel, SceneObject Beep) Build(float? timeRemaining)
    {
        CountdownTimer timer = null!;
        UiLabel text = null!;
        SceneObject panel = null!, beep = null!;
        var game = OneSceneGame.Start(scene =>
        {
            panel = scene.CreateObject("PanelLost");
            beep = scene.CreateObject("Beep");
            text = scene.CreateObject("Time").AddComponent<UiLabel>();
            timer = scene.CreateObject("Countdown").AddComponent<CountdownTimer>();
            timer.timerText = text;
            timer.PanelLost = panel;
            timer.BeepObject = beep;
            if (timeRemaining is { } time) timer.timeRemaining = time;
        });
        return (game, timer, text, panel, beep);
    }

    [Theory]
    [InlineData(61.5f, "01:01", false)]
    [InlineData(59.99f, "00:59", true)]
    [InlineData(1.5f, "00:01", true)]
    [InlineData(0.5f, "00:00", false)]
    [InlineData(600f - 0.25f, "09:59", false)]
    [InlineData(6000.5f, "100:00", false)]
    public void The_time_shown_and_the_last_minute_warning(float shown, string text, bool warning)
    {
        // The first frame takes off one frame's length before drawing, so adding it here makes the
        // label show the row's own value. Seconds are cut, not rounded: 59.99 gives 00:59. Minutes
        // run past 99: 6000.5 gives 100:00.
        var t = Build(shown + HeadlessGame.FrameSeconds);
        t.Game.Frame();
        Assert.Equal(text, t.Text.Text);
        Assert.Equal(warning, t.Beep.ActiveSelf);
        Assert.False(t.Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void A_countdown_set_to_nothing_times_out_in_its_first_frame(float timeRemaining)
    {
        var t = Build(timeRemaining);
        t.Game.Frame();
        Assert.True(t.Panel.ActiveSelf);
        Assert.Equal("00:00", t.Text.Text);
        Assert.True(t.Game.Log.Contains(LogLevel.Information, "Time\u2019s up!"));
        Assert.Equal(0f, t.Timer.timeRemaining);
    }

    [Fact]
    public void The_lost_panel_comes_one_frame_after_the_time_drops_to_zero_and_then_the_countdown_stops()
    {
        // From 1.5 frames the time goes to 0.5, then to -0.5; the third frame finds it below zero
        // and times out.
        var t = Build(HeadlessGame.FrameSeconds * 1.5f);
        t.Game.Frame();
        Assert.Equal("00:00", t.Text.Text);
        t.Game.Frame();
        Assert.True(t.Timer.timeRemaining < 0f);
        Assert.False(t.Panel.ActiveSelf);
        t.Game.Frame();
        Assert.True(t.Panel.ActiveSelf);
        Assert.False(t.Beep.ActiveSelf);

        // Stopped for good: new time from outside is neither counted nor shown, and the log line is not repeated.
        t.Timer.timeRemaining = 90f;
        t.Game.Frames(3);
        Assert.Equal(90f, t.Timer.timeRemaining);
        Assert.Equal("00:00", t.Text.Text);
        Assert.Single(t.Game.Log.Entries, e => e.Message == "Time\u2019s up!");
    }

    [Fact]
    public void The_panel_and_the_warning_start_hidden_and_ten_minutes_are_left_unless_the_scene_says_otherwise()
    {
        var t = Build(null);
        // Both are switched on after Build, so finding them off below shows that the first frame
        // hides them.
        t.Panel.SetActive(true);
        t.Beep.SetActive(true);
        t.Game.Frame();
        Assert.False(t.Panel.ActiveSelf);
        Assert.False(t.Beep.ActiveSelf);
        Assert.Equal("09:59", t.Text.Text);
    }
}
