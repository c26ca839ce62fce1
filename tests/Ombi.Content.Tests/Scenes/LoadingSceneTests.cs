/*
 * Runs the loading scene from its first frames into the scene it opens. The stored level and lives
 * decide the picture, the number and the next scene, and the level's templates are read meanwhile
 * for the slate to take when it starts.
 */
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Services;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Scenes;

[Collection(ClassWideState.Name)]
public sealed class LoadingSceneTests
{
    /// <summary>
    /// The last case stores level 5 with -1 lives and must show and open level 0 instead.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(9, 1, 9)]
    [InlineData(5, -1, 0)]
    public void Shows_the_level_picture_and_number_and_fills_its_bar_before_opening_the_level(int level, int lives, int shown)
    {
        var game = ContentGame.Start(LoadingScene.SceneName, level, lives);

        Assert.Equal("niveau-" + shown, game.Find<UiImage>("SceneShoot").Picture?.Name);
        Assert.Equal("Niveau : " + shown, game.Find<UiLabel>("NiveauText").Text);
        // The bar's fill is measured as a share of its frame: about half after these 49 frames,
        // and 50 more open the level.
        game.Frames(49);
        var half = game.Find<UiImage>("Remplissage").Rect.Width / game.Find<UiImage>("Barre").Rect.Width;
        Assert.InRange(half, 0.49f, 0.51f);

        game.Frames(50);

        Assert.Equal("Level" + shown, game.Scene.Name);
    }

    /// <summary>
    /// Levels stop at 9, so 10 and 12 have no picture. The stored number must come through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void A_level_past_the_last_one_shows_no_picture_and_then_opens_the_closing_scene(int level)
    {
        var game = ContentGame.Start(LoadingScene.SceneName, level, 2);
        // Stops just short of the full showing time, while the loading scene is still there to be
        // looked at.
        game.Frames(LoadingScript.FramesShown - 2);
        Assert.Null(game.Find<UiImage>("SceneShoot").Picture);
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);

        game.Frames(30);

        Assert.Equal(ClosingScene.SceneName, game.Scene.Name);
        Assert.Equal(level, game.Engine.Settings.GetInt(GameControle.LevelKey));
    }
    [Fact]
    public void The_level_takes_its_templates_read_during_the_loading_scene_in_the_order_of_a_direct_load()
    {
        var game = ContentGame.Start(LoadingScene.SceneName, 4, 3);
        game.Frame();
        // One frame is enough for the reading to have started, well before the level is opened.
        Assert.True(TemplatePreparation.HasStarted(game.Engine.Files, ardoise.TemplateFolder(4)));
        game.Frames(LoadingScript.FramesShown);
        Assert.Equal("Level4", game.Scene.Name);

        var slate = game.Find<ardoise>("Ardoise");
        // A direct load of the same folder gives the expected list; count, names and X coordinates
        // are compared position by position, so a changed order fails.
        var direct = new List<Gesture>();
        TemplateLoading.Load(game.Engine.Files, ardoise.TemplateFolder(4), direct, new DiagnosticLog());
        Assert.Equal(direct.Count, slate.TrainingSet.Count);
        Assert.Equal(direct.Select(g => g.Name), slate.TrainingSet.Select(g => g.Name));
        Assert.All(Enumerable.Range(0, direct.Count), i => Assert.Equal(direct[i].Cloud.X.ToArray(), slate.TrainingSet[i].Cloud.X.ToArray()));
        // Taken by the slate's start, not read a second time there.
        Assert.False(TemplatePreparation.HasStarted(game.Engine.Files, ardoise.TemplateFolder(4)));
    }
}
