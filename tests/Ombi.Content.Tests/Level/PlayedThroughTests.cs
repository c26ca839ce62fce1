using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Tests.Writing;
using Ombi.Game.game;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Levels played from their first frame to the loading scene of the next one, with only what a
/// child uses: the arrows, walking into things, and the controls that show.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class PlayedThroughTests
{
    /// <summary>A solved station stays a few seconds, so the child sees it done, then clears the way.</summary>
    private const float StationLingers = 5.5f;

    /// <summary>Answers one station as a child would and waits for it to clear away.</summary>
    internal static void Answer(ScriptedPlayer player, Station station)
    {
        var scene = player.Game.Scene;
        var stage = GameControle.stage;
        Assert.Equal(station.Stage, stage);
        switch (station)
        {
            case ChooseStation choose:
                player.WalkInto(scene.Find("Réponse " + choose.Right)!.Transform.Position);
                player.Tap("Choisir " + choose.Right);
                break;
            case StoneStation stones:
                var stone = scene.Find("Pierre " + stones.Right)!.Transform.Position;
                player.WalkTo(stone.X, stone.Z);
                break;
            case SlateStation slate:
                player.WalkInto(scene.Find("Station " + slate.Stage)!.Transform.Position);
                player.Tap("SlateBtn");
                Assert.True(GameControle.SlateOn);
                player.Game.Frame();
                Assert.False(scene.Find(ArrowControls.GroupName)!.ActiveSelf);
                Pen.Write(player.Game, slate.Answer, joined: slate.Stage % 2 == 1);
                // Ombi's slate looks at the drawing 7 seconds after the finger lifts.
                Assert.True(player.Game.RunUntil(() => scene.Find("BtnCorrection")!.ActiveInHierarchy, 60 * 8), $"{slate.Answer} was not recognised");
                player.Tap("BtnCorrection");
                player.Game.Frame();
                Assert.False(GameControle.SlateOn);
                Assert.True(scene.Find(ArrowControls.GroupName)!.ActiveSelf);
                break;
            default:
                throw new InvalidOperationException($"The player cannot answer a {station.GetType().Name}.");
        }
        Assert.Equal(stage + 1, GameControle.stage);
        player.Wait(StationLingers);
    }

    private static void PlayToTheGate(ScriptedPlayer player, LevelPlan plan)
    {
        foreach (var station in plan.Stations) Answer(player, station);
        Assert.Equal(plan.GateStage, GameControle.stage);
        Assert.True(player.Game.Scene.Find(Gate.Name)!.ActiveSelf);
        player.WalkTo(plan.GateX, plan.GateZ + 1f);
    }

    [Fact]
    public void Level0_is_played_to_the_loading_scene_of_level_1()
    {
        var game = ContentGame.Start("Level0", level: 0);
        var player = new ScriptedPlayer(game);

        PlayToTheGate(player, Level0Plan.Plan);

        Assert.Equal("loading", game.Scene.Name);
        Assert.Equal(1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        game.Seconds(3f);
        Assert.Equal("Level1", game.Scene.Name);
    }

    [Fact]
    public void Level1_is_played_to_the_loading_scene_of_level_2_finding_stepping_and_writing()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = new ScriptedPlayer(game);

        PlayToTheGate(player, Level1Plan.Plan);

        Assert.Equal("loading", game.Scene.Name);
        Assert.Equal(2, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        game.Seconds(3f);
        Assert.Equal("Level2", game.Scene.Name);
    }

    [Fact]
    public void Level1_finds_and_steps_on_its_vowels_up_to_the_first_chalkboard()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = new ScriptedPlayer(game);

        foreach (var station in Level1Plan.Plan.Stations.TakeWhile(s => s is not SlateStation)) Answer(player, station);

        Assert.Equal(4, GameControle.stage);
        Assert.Equal("ra", GameControle.TheResult);
        Assert.True(game.Scene.Find("Station 4")!.ActiveSelf);
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    [Theory]
    [InlineData(2, "loading", 3)]
    [InlineData(5, "loading", 6)]
    [InlineData(9, "histoire", 9)]
    public void A_stand_in_level_leads_on_to_the_next_and_the_last_one_to_the_bedtime_story(int level, string next, int stored)
    {
        var game = ContentGame.Start("Level" + level, level: level);

        PlayToTheGate(new ScriptedPlayer(game), LevelPlans.For(level));

        Assert.Equal(next, game.Scene.Name);
        Assert.Equal(stored, game.Engine.Settings.GetInt(GameControle.LevelKey));
    }
}
