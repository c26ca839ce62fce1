/*
 * Checks what ReachedLevel.PrepareFor does to the stored level and lives when a scene is opened
 * directly by its name. The tests go through Opened, which prepares the settings and then loads
 * the scene, and they read the result from the settings, the interface and the slate. Level scenes
 * take over the stored level, while the menu and the map leave it as it was.
 */
using Ombi.Content.Level;
using Ombi.Content.Scenes;
using Ombi.Game;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class ReachedLevelTests
{
    /// <summary>
    /// The order matters: static state is reset first, then the stored values are written, then
    /// PrepareFor adjusts them, and only then is the scene loaded on top of them.
    /// </summary>
    private static HeadlessGame Opened(string scene, Action<HeadlessGame>? stored = null)
    {
        GameState.ResetForTests();
        var game = new HeadlessGame(GameScenes.Catalog());
        stored?.Invoke(game);
        ReachedLevel.PrepareFor(scene, game.Engine.Settings);
        game.Load(scene);
        game.Frames(2);
        return game;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_level_opened_by_name_from_a_fresh_data_folder_is_that_level_with_its_templates_and_four_hearts(int level)
    {
        var game = Opened("Level" + level);

        Assert.Equal($"Niveau : {level}/10", game.Find<UiLabel>("NiveauText").Text);
        Assert.Equal(4, Enumerable.Range(1, LevelHud.Hearts).Count(i => game.Scene.Find("Coeur " + i)!.ActiveSelf));
        var slate = game.Scene.All<ardoise>().Single();
        Assert.Equal(level, ardoise.niveau);
        Assert.NotEmpty(slate.TrainingSet);
    }

    /// <summary>
    /// Stored level 2 with 3 lives becomes level 5 with 3 lives; -1 lives become 4, but 0 lives
    /// stay 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(7, -1, 4)]
    [InlineData(5, 0, 0)]
    public void A_level_opened_by_name_keeps_the_lives_a_player_has_and_refills_none_left(int storedLevel, int storedLives, int lives)
    {
        var game = Opened("Level5", g =>
        {
            g.Engine.Settings.SetInt(GameControle.LevelKey, storedLevel);
            g.Engine.Settings.SetInt(GameControle.LifeKey, storedLives);
        });

        Assert.Equal(5, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(lives, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    [Theory]
    [InlineData(MenuScene.SceneName)]
    [InlineData("carte")]
    public void Other_scenes_opened_by_name_leave_the_progress_alone(string scene)
    {
        var game = Opened(scene, g => g.Engine.Settings.SetInt(GameControle.LevelKey, 3));

        Assert.Equal(3, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.False(game.Engine.Settings.HasKey(GameControle.LifeKey));
    }
}
