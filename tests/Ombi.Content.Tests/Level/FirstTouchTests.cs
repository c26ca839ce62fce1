using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Testing;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// A station answers on the robot's first touch: its control is out on the very frame the robot
/// bumps into it, and stays out, so a tap that comes a moment later is never lost.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class FirstTouchTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    public void A_tap_on_je_choisis_soon_after_touching_a_balloon_chooses_it(int framesAfterTouch)
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = new ScriptedPlayer(game);
        var control = game.Scene.Find(ChooseStations.ControlName("a"))!;
        player.Along(game.Scene.Find(ChooseStations.AnswerName("a"))!.Transform.Position.X, alongX: true);

        WalkUpUntilStopped(game, player);
        Assert.True(control.ActiveInHierarchy, "\"Je choisis\" is not out on the frame the robot touches the balloon");
        game.Frames(framesAfterTouch);
        player.Tap(ChooseStations.ControlName("a"));

        Assert.Equal(1, GameControle.stage);
    }

    [Fact]
    public void The_chalk_control_comes_out_as_the_robot_reaches_a_board_and_waits_for_the_tap()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = new ScriptedPlayer(game);
        var stations = Level1Plan.Plan.Stations;
        var first = stations.Select((s, i) => (s, i)).First(p => p.s is SlateStation).i;
        for (var i = 0; i < first; i++)
        {
            player.Answer(stations[i], linger: stations[i] is ChooseStation);
            player.Along(stations[i + 1].X, alongX: true);
        }
        var board = game.Scene.Find(StationObject.NameOf(first))!.Transform.Position;
        var opener = game.Scene.Find(SlatePanel.OpenerName)!;
        player.Along(board.X, alongX: true);

        // The board lets the robot walk onto it: the finger lifts the moment the control is out.
        HoldUp(game, () => opener.ActiveInHierarchy || player.At.Z > board.Z + 2f);
        Assert.True(opener.ActiveInHierarchy, $"no chalk control with the robot at {player.At}, the board at {board}");
        game.Frames(30);
        player.Tap(SlatePanel.OpenerName);
        Assert.True(GameControle.SlateOn);
    }

    /// <summary>Holds the up arrow until the robot is stopped by what it walked into, and lets go.</summary>
    private static void WalkUpUntilStopped(HeadlessGame game, ScriptedPlayer player)
    {
        var walked = false;
        var before = player.At.Z;
        HoldUp(game, () =>
        {
            var moved = player.At.Z - before > 0.01f;
            before = player.At.Z;
            var stopped = walked && !moved;
            walked |= moved;
            return stopped;
        });
    }

    /// <summary>Holds the up arrow, frame by frame, until the condition holds, and lets go.</summary>
    private static void HoldUp(HeadlessGame game, Func<bool> until)
    {
        var arrow = game.Find<UiButton>(ArrowControls.Up);
        var r = game.Engine.Canvas.ScreenRect(arrow);
        game.Input.MovePointerTopLeft(new System.Numerics.Vector2(r.CentreX, r.CentreY));
        game.Input.SetPrimary(true);
        for (var i = 0; i < 600; i++)
        {
            game.Frame();
            if (until()) break;
        }
        game.Input.SetPrimary(false);
        game.Frame();
    }
}
