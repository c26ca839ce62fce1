using System.Numerics;
using Ombi.Content;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Level;
using Ombi.Content.Testing.Copies;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

/// <summary>A child who copies the slate's model in the window is accepted and goes on.</summary>
public sealed class SlateCopyWindowTests
{
    /// <summary>
    /// A copy exactly like the model: upright, steady, letters of one size on a level line, one
    /// point a frame. The templates before the model's own forms read this ba as bu.
    /// </summary>
    private static readonly ChildHand Hand = new(
        XHeight: 120f, SlantDegrees: 0f, Aspect: 1f, Wobble: 0f, Tremor: 0f, Opening: 0f,
        LetterHeightJitter: 0f, Climb: 0f, Gap: 0.3f, MarksAtEnd: false, OneStroke: false, PixelsPerFrame: 9f, RestFrames: 0);

    /// <summary>Draws the word's strokes with the pointer, its baseline at a third of the board's height, from a fifth of its width.</summary>
    private static void Write(GameWindow game, string word)
    {
        var origin = new Vector2(game.Width * 0.2f, game.Height * 0.4f);
        foreach (var stroke in Hand.Write(word, joined: false, new Random(3)).GroupBy(p => p.StrokeID))
        {
            foreach (var p in stroke)
            {
                // The slate keeps the pointer's height negated: the copy's Y is that already.
                game.Input.MovePointer(origin + new Vector2(p.X, -p.Y));
                game.Input.SetPrimary(true);
                game.Frames(1);
            }
            game.Input.SetPrimary(false);
            game.Frames(1);
        }
    }

    [WindowFact]
    public void On_level_4s_first_chalkboard_ba_written_as_the_model_shows_it_is_validated() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, 4);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level4");
        var player = new ScriptedPlayer(game.Engine, () => game.Frames(1));
        var board = Level4Plan.Plan.Stations.OfType<SlateStation>().First();
        foreach (var station in Level4Plan.Plan.Stations.TakeWhile(s => s != board)) player.Answer(station);

        player.WalkInto(game.Engine.Scene.Find(StationObject.NameOf(board.Stage))!.Transform.Position);
        player.Tap(SlatePanel.OpenerName);
        game.Frames(1);
        Assert.Equal("ba", board.Answer);
        Assert.Equal("modèle ba", game.Find<UiImage>("Model").Picture!.Name);
        Write(game, "ba");

        Assert.True(player.RunUntil(() => game.Engine.Scene.Find("BtnCorrection")!.ActiveInHierarchy, 60 * 8),
            $"ba was read as {game.Find<UiLabel>("infotext").Shown}");
        Assert.StartsWith("ba", game.Find<UiLabel>("InfoTest").Shown, StringComparison.Ordinal);
        player.Tap("BtnCorrection");
        game.Frames(1);
        Assert.Equal(board.Stage + 1, GameControle.stage);
        Assert.False(GameControle.SlateOn);
        Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    });
}
