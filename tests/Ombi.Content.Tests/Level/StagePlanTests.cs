/*
 * Checks when StagePlan shows and removes objects as the static GameControle.stage moves on, using
 * a scene of two bare objects instead of a real level.
 */
using Ombi.Content.Level;
using Ombi.Game;
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class StagePlanTests
{
    public StagePlanTests() => GameState.ResetForTests();

    [Fact]
    public void A_station_is_there_from_its_stage_until_a_little_after_its_last_one_is_solved()
    {
        // Both are assigned by the scene's builder, so they hold null until it has run.
        SceneObject station = null!;
        SceneObject always = null!;
        var game = new HeadlessGame(new SceneCatalog().Add("level", scene =>
        {
            station = scene.CreateObject("station");
            StagePlan.During(station, first: 2, last: 3);
            always = scene.CreateObject("from the start");
            StagePlan.AppearAt(always, 0);
        }));
        game.Load("level");

        var shown = new List<bool>();
        for (var stage = 0; stage <= 3; stage++)
        {
            GameControle.stage = stage;
            game.Frames(3);
            shown.Add(station.ActiveSelf);
        }
        Assert.Equal([false, false, true, true], shown);
        Assert.True(always.ActiveSelf);

        // Stage 4 is past the station's last one, 3: it is still active after 4.9 seconds and
        // destroyed by 5.1, while the object without a last stage stays.
        GameControle.stage = 4;
        game.Seconds(4.9f);
        Assert.True(station.ActiveSelf);
        game.Seconds(0.2f);
        Assert.True(station.IsDestroyed);
        Assert.True(always.ActiveSelf);
    }
}
