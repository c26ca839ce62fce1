/*
 * Checks what surrounds the learning in a level: the first level's hints, the last level's
 * countdown, Ombi's blinking face and the dog that follows the robot or leads it to the gate. Open
 * loads a level with four lives in in-memory settings, and the tests then set the stage, the timer
 * or positions directly and step frames to let the scene react. Static game state is reset before
 * each test, and the shared collection keeps other tests from changing it meanwhile.
 */
using System.Numerics;
using Ombi.Content.Decor;
using Ombi.Content.Interface;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Scenes;
using Ombi.Game;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class LevelDecorTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this reset runs before every one of them.
    /// </summary>
    public LevelDecorTests() => GameState.ResetForTests();

    private static HeadlessGame Open(int level)
    {
        // Level and lives have to be stored before Load, so that the scene finds them when it
        // opens.
        var settings = StoredSettings.InMemory();
        settings.SetInt("niveau", level);
        settings.SetInt("life", 4);
        var game = new HeadlessGame(GameScenes.Catalog(), settings);
        game.Load("Level" + level);
        game.Frame();
        return game;
    }

    private static bool Shown(HeadlessGame game, string name) => game.Scene.Find(name)!.ActiveInHierarchy;

    [Fact]
    public void The_first_level_shows_its_three_hints_in_turn()
    {
        var game = Open(0);
        // Not before Ombi has greeted the child and his button is there to point at.
        Assert.False(Shown(game, "Astuce flèches"));
        Assert.True(game.RunUntil(() => Shown(game, LevelVoice.ButtonName), 60 * 60));
        Assert.True(game.RunUntil(() => Shown(game, "Astuce flèches") && !Shown(game, "Astuce Ombi"), 3));
        // A hint lasts about a hundred frames, so each step of 100 or 101 lands just after the
        // next change. Both the new hint and the absence of the old one are checked, since they
        // must not overlap.
        game.Frames(100);
        Assert.True(Shown(game, "Astuce Ombi"));
        Assert.False(Shown(game, "Astuce flèches"));
        game.Frames(101);
        Assert.True(Shown(game, "Astuce cœurs"));
        game.Frames(101);
        Assert.False(Shown(game, "Astuce cœurs") || Shown(game, "Astuce Ombi") || Shown(game, "Astuce flèches"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Only_the_first_level_has_hints_and_only_the_last_a_countdown(int level)
    {
        var game = Open(level);
        Assert.Null(game.Scene.Find("Astuces"));
        Assert.Null(game.Scene.Find("Chrono"));
    }

    [Fact]
    public void The_last_level_counts_ten_minutes_for_its_last_five_words_with_a_bar_a_child_can_read()
    {
        var game = Open(9);
        game.Seconds(2f);
        Assert.False(Shown(game, "Chrono"));

        // Jumps to the first timed stage; before it, the clock is hidden.
        GameControle.stage = Level9Plan.Plan.ClockFrom;
        game.Frames(2);
        var time = game.Scene.Find("Temps")!.GetComponent<UiLabel>()!;
        var bar = game.Scene.Find("Reste")!.GetComponent<UiImage>()!;
        Assert.True(Shown(game, "Chrono"));
        // Two frames have already been taken off the ten minutes, and the display drops the part
        // second, so 599.97 s or so reads 09:59.
        Assert.Equal("09:59", time.Text);
        Assert.Equal(Widgets.Green, bar.Color);
        // Remembers the width at the start as the full bar, which later widths are measured
        // against.
        var full = bar.Rect.Width;
        Assert.False(Shown(game, "Vite"));

        var timer = game.Scene.First<CountdownTimer>()!;
        // 150 s of the 600 is a quarter, hence a quarter of the width and orange. At 30 s the bar
        // turns red and the "Vite" warning appears.
        timer.timeRemaining = 150f;
        game.Frame();
        Assert.Equal(Widgets.Orange, bar.Color);
        Assert.Equal(full / 4f, bar.Rect.Width, 1f);
        timer.timeRemaining = 30f;
        game.Frame();
        Assert.Equal(Widgets.Red, bar.Color);
        Assert.True(Shown(game, "Vite"));
    }

    [Fact]
    public void When_the_time_is_up_the_panel_says_so_and_one_heart_goes()
    {
        var game = Open(9);
        GameControle.stage = Level9Plan.Plan.ClockFrom;
        game.Frames(2);

        // Leaves a sliver of time so that the countdown reaches zero by itself within the next
        // frames, through its normal path.
        game.Scene.First<CountdownTimer>()!.timeRemaining = 0.01f;
        game.Frames(3);

        Assert.True(Shown(game, "PanelLost"));
        // Single also proves that just one message is showing, so the time-up text has not been
        // laid over another one.
        var message = game.Scene.All<UiLabel>().Single(l => l.IsActiveAndEnabled && l.Object.Name == "Message");
        Assert.Equal(LevelCountdown.TimeUpText, message.Text);
        Assert.Equal(3, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal(3, Enumerable.Range(1, LevelHud.Hearts).Count(i => Shown(game, "Coeur " + i)));

        game.Tap("Recommencer");
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        // Still 3: the heart went when time ran out, and retrying takes no second one.
        Assert.Equal(3, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    [Fact]
    public void Ombi_blinks_on_the_mascot_button_which_still_speaks()
    {
        var game = Open(2);
        // The button shows once Ombi has greeted the child; its face blinks from then on.
        Assert.True(game.RunUntil(() => Shown(game, LevelVoice.ButtonName), 60 * 60));
        var face = game.Scene.Find("Visage")!.GetComponent<UiImage>()!;
        var open = face.Picture;
        // Long enough to land inside a blink, when the face shows a different picture from the
        // open-eyed one saved above.
        game.Frames(155);
        Assert.NotSame(open, face.Picture);
        // The face is drawn over the button, so a tap there must still hit the button and not the
        // picture. The point is in canvas units and is scaled to screen pixels.
        Assert.Same(game.Scene.Find(LevelVoice.ButtonName)!.GetComponent<UiButton>(), game.Engine.Canvas.HitTest(game.Scene, new Vector2(128, 250) * game.Engine.Canvas.Scale));
    }

    [Fact]
    public void The_dog_follows_the_robot_across_the_level()
    {
        var game = Open(3);
        var robot = game.Scene.First<Robot>()?.Object ?? game.Scene.Find("Robot")!;
        var dog = game.Scene.Find("Chien")!;
        // Moves the robot 12 units away at once, so the dog has to close the distance by running.
        robot.Transform.Position += new Vector3(0, 0, 12);
        game.Seconds(5);
        var gap = robot.Transform.Position - dog.Transform.Position;
        // Height is left out of the distance. The lower bound keeps the dog from standing inside
        // the robot, the upper one from lagging behind.
        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), 0.5f, 2.5f);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Near_the_shown_gate_the_dog_runs_ahead_to_it()
    {
        var game = Open(1);
        var gate = game.Scene.First<GateVortexScript>()!.Object;
        var dog = game.Scene.Find("Chien")!.GetComponent<dogScript>()!;
        var robot = dog.playeranoa!;
        // Shown by hand, as no stage has been played. With the robot still far away, a visible
        // gate alone must not draw the dog off.
        gate.SetActive(true);
        game.Seconds(1);
        Assert.True(dog.toPlayer && !dog.toPortail);

        var gateAt = gate.Transform.Position;
        // Six units in front of the gate is near enough for the guide to send the dog on.
        robot.Transform.Position = gateAt + new Vector3(0, 0, -6);
        // The guide sets the flags; the dog takes its new target at its next step.
        game.Frames(2);
        Assert.True(dog.toPortail && !dog.toPlayer);
        Assert.Same(gate, dog.track);
        // From the start of the level to its far end, round the stations.
        game.Seconds(16);
        var gap = gateAt - dog.Transform.Position;
        // Here the lower bound is zero, since the dog may stand right at the gate.
        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), 0f, 2f);
    }
}
