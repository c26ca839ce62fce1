/*
 * Plays the second station of Level0 twice, first on a wrong stone and then on the right one. The
 * mistake must cost no life and leave the stage at 1, so that the same station can still be
 * solved.
 */
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Game.voice;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class StoneSceneTests
{
    [Fact]
    public void A_wrong_stone_bursts_Ombi_says_to_try_again_and_the_right_one_still_counts()
    {
        var game = ContentGame.Start("Level0", level: 0);
        var player = new ScriptedPlayer(game);
        // The stones are station 1, so station 0 has to be answered before they can be.
        player.Answer(Level0Plan.Plan.Stations[0]);
        var stones = (StoneStation)Level0Plan.Plan.Stations[1];
        var wrong = game.Scene.Find(StoneStations.StoneName(stones.Values.First(v => v != stones.Right)))!;
        var at = wrong.Transform.Position;

        player.WalkTo(at.X, at.Z);
        game.Frame();

        Assert.True(wrong.IsDestroyed);
        // The dust shows for the wrong stone, while the celebration has to wait for the right one.
        Assert.True(game.Scene.Find(StoneStations.DustName)!.ActiveSelf);
        Assert.False(game.Scene.First<Celebration>()!.Going);
        Assert.Equal("essaie-encore", game.Scene.First<VoiceScriptManager>()!.Source!.Clip?.Name);
        Assert.Equal(1, GameControle.stage);
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.False(game.Scene.Find("PanelLost")!.ActiveSelf);

        player.Answer(stones, linger: false);
        Assert.Equal(2, GameControle.stage);
        Assert.True(game.Scene.First<Celebration>()!.Going);
    }
}
