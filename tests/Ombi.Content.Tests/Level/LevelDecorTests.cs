using System.Numerics;
using Ombi.Game;
using Ombi.Game.world;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class LevelDecorTests
{
    public LevelDecorTests() => GameState.ResetForTests();

    private static HeadlessGame Open(int level)
    {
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
        Assert.True(game.RunUntil(() => Shown(game, "Bouton Ombi"), 60 * 60));
        Assert.True(game.RunUntil(() => Shown(game, "Astuce flèches") && !Shown(game, "Astuce Ombi"), 3));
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
    public void The_last_level_counts_down_from_ten_minutes()
    {
        var game = Open(9);
        var time = game.Scene.Find("Temps")!.GetComponent<UiLabel>()!;
        Assert.Equal("09:59", time.Text);
        Assert.False(Shown(game, "Vite"));
        game.Seconds(1.5f);
        Assert.Equal("09:58", time.Text);
    }

    [Fact]
    public void Ombi_blinks_on_the_mascot_button_which_still_speaks()
    {
        var game = Open(2);
        // The button shows once Ombi has greeted the child; its face blinks from then on.
        Assert.True(game.RunUntil(() => Shown(game, "Bouton Ombi"), 60 * 60));
        var face = game.Scene.Find("Visage")!.GetComponent<UiImage>()!;
        var open = face.Picture;
        game.Frames(155);
        Assert.NotSame(open, face.Picture);
        Assert.Same(game.Scene.Find("Bouton Ombi")!.GetComponent<UiButton>(), game.Engine.Canvas.HitTest(game.Scene, new Vector2(128, 250) * game.Engine.Canvas.Scale));
    }

    [Fact]
    public void The_dog_follows_the_robot_across_the_level()
    {
        var game = Open(3);
        var robot = game.Scene.First<Robot>()?.Object ?? game.Scene.Find("Robot")!;
        var dog = game.Scene.Find("Chien")!;
        robot.Transform.Position += new Vector3(0, 0, 12);
        game.Seconds(5);
        var gap = robot.Transform.Position - dog.Transform.Position;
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
        gate.SetActive(true);
        game.Seconds(1);
        Assert.True(dog.toPlayer && !dog.toPortail);

        var gateAt = gate.Transform.Position;
        robot.Transform.Position = gateAt + new Vector3(0, 0, -6);
        // The guide sets the flags; the dog takes its new target at its next step.
        game.Frames(2);
        Assert.True(dog.toPortail && !dog.toPlayer);
        Assert.Same(gate, dog.track);
        // From the start of the level to its far end, round the stations.
        game.Seconds(16);
        var gap = gateAt - dog.Transform.Position;
        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), 0f, 2f);
    }
}
