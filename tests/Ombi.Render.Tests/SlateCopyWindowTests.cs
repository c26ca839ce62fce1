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
    /// Draws the word as the model shows it with the pointer, its baseline at two fifths of the
    /// window's height, from a fifth of its width. The templates before the model's own forms read
    /// level 4's "ba" so written as "bu".
    /// </summary>
    private static void Write(GameWindow game, string word)
    {
        foreach (var stroke in ModelCopy.Strokes(word, new Vector2(game.Width * 0.2f, game.Height * 0.4f)))
        {
            foreach (var p in stroke)
            {
                game.Input.MovePointer(p);
                game.Input.SetPrimary(true);
                game.Frames(1);
            }
            game.Input.SetPrimary(false);
            game.Frames(1);
        }
    }

    /// <summary>Every level with a chalkboard, and its first one: what a child meets first there.</summary>
    public static TheoryData<int> LevelsWithABoard =>
        [.. LevelPlans.All.Where(p => p.Stations.OfType<SlateStation>().Any()).Select(p => p.Level)];

    [WindowTheory]
    [MemberData(nameof(LevelsWithABoard))]
    public void On_a_levels_first_chalkboard_its_word_written_as_the_model_shows_it_is_validated(int level) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Engine.Settings.SetInt(GameControle.LevelKey, level);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load(LevelScene.NameOf(level));
        var plan = LevelPlans.For(level);
        var player = new ScriptedPlayer(game.Engine, () => game.Frames(1));
        var board = plan.Stations.OfType<SlateStation>().First();
        // Balloons clear the path only after a while; a board or stones let the robot on at once.
        foreach (var station in plan.Stations.TakeWhile(s => s != board)) player.Answer(station, linger: station is ChooseStation);

        player.WalkInto(game.Engine.Scene.Find(StationObject.NameOf(board.Stage))!.Transform.Position);
        player.Tap(SlatePanel.OpenerName);
        game.Frames(1);
        Assert.Equal("modèle " + board.Answer, game.Find<UiImage>("Model").Picture!.Name);
        Write(game, board.Answer);

        Assert.True(player.RunUntil(() => game.Engine.Scene.Find("BtnCorrection")!.ActiveInHierarchy, 60 * 8),
            $"{board.Answer} was read as {game.Find<UiLabel>("infotext").Shown}");
        Assert.StartsWith(board.Answer, game.Find<UiLabel>("InfoTest").Shown, StringComparison.Ordinal);
        player.Tap("BtnCorrection");
        game.Frames(1);
        Assert.Equal(board.Stage + 1, GameControle.stage);
        Assert.False(GameControle.SlateOn);
        Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    });
}
