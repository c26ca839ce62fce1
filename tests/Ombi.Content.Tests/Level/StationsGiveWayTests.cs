using Ombi.Content.Level.Plans;
using Ombi.Game.game;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// A solved station lingers a few seconds before it goes; in that time the robot must be able to
/// walk on through it, or the child presses the arrow and nothing happens.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class StationsGiveWayTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_middle_balloon_of_the_last_row_stops_the_robot_only_while_its_stage_runs(bool solved, bool walksThrough)
    {
        var game = ContentGame.Start("Level0", level: 0);
        // The row comes out at its stage; solving it is what the child just did at it.
        GameControle.stage = 2;
        game.Frame();
        if (solved) GameControle.stage = 3;
        game.Frame();
        var row = (ChooseStation)Level0Plan.Plan.Stations[2];
        var player = new ScriptedPlayer(game);

        player.Along(row.Z + 2f, alongX: false);

        if (walksThrough) Assert.True(player.At.Z > row.Z + 1.5f, $"the robot stopped at z = {player.At.Z}");
        else Assert.True(player.At.Z < row.Z - 0.5f, $"the robot went on to z = {player.At.Z}");
    }
}
