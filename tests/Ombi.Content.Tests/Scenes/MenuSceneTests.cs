/*
 * Checks the menu through a headless game: every test starts one with ContentGame.Start, taps
 * controls by their object names, runs frames where a change needs them and reads the current
 * scene, labels and settings. The optional numbers given to Start are the stored level and lives.
 * Progress is read back from the engine's settings under GameControle's keys, so the tests see
 * what would be kept, not only what is shown.
 */
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Scenes;

[Collection(ClassWideState.Name)]
public sealed class MenuSceneTests
{
    [Fact]
    public void The_game_opens_on_the_menu_which_keeps_the_screen_awake()
    {
        var game = ContentGame.Start(GameScenes.FirstScene);

        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
        Assert.True(game.Engine.App.KeepScreenAwake);
        Assert.Equal("Ombi", game.Find<UiLabel>("Titre").Text);
        Assert.True(GameScenes.Catalog().Contains("bienvenue"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Jouer_goes_through_the_loading_scene_to_the_stored_level(int level)
    {
        var game = ContentGame.Start(MenuScene.SceneName, level, 3);

        game.Tap("Jouer");
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        // The loading scene is still current right after the tap; exactly this many frames later
        // the level must have replaced it.
        game.Frames(LoadingScript.FramesShown);

        Assert.Equal("Level" + level, game.Scene.Name);
        // The level needs a frame of its own before its label is read.
        game.Frame();
        Assert.Equal("Niveau : " + level + "/10", game.Find<UiLabel>("NiveauText").Text);
        Assert.Equal(3, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    /// <summary>
    /// No lives left (0) still opens the stored level, so 9 stays 9, but -1 lives opens level 0
    /// even with 6 stored.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "Niveau 4")]
    [InlineData(9, 0, "Niveau 9")]
    [InlineData(6, -1, "Niveau 0")]
    [InlineData(0, 4, "Niveau 0")]
    public void Jouer_says_which_level_it_opens(int level, int lives, string shown)
    {
        var game = ContentGame.Start(MenuScene.SceneName, level, lives);

        Assert.Equal(shown, game.Find<UiLabel>("Niveau").Text);
        game.Tap("Jouer");
        game.Frames(LoadingScript.FramesShown + 1);
        // Cutting the seven characters of "Niveau " from "Niveau 4" leaves "4", so the scene
        // opened must match the label shown.
        Assert.Equal("Level" + shown["Niveau ".Length..], game.Scene.Name);
    }

    /// <summary>
    /// "Non" must leave the 6 and 1 the game was started with.
    /// </summary>
    [Theory]
    [InlineData("Oui", "intro", 0, 4)]
    [InlineData("Non", MenuScene.SceneName, 6, 1)]
    public void Recommencer_asks_first_then_starts_the_story_from_level_0_with_four_lives(string answer, string scene, int level, int lives)
    {
        var game = ContentGame.Start(MenuScene.SceneName, 6, 1);

        game.Tap("Recommencer");
        // Asking must not touch the progress: the level is still 6 until an answer is tapped.
        Assert.Equal(6, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.True(game.Scene.Find("Confirmation")!.ActiveSelf);
        game.Tap(answer);

        Assert.Equal(scene, game.Scene.Name);
        Assert.Equal(level, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(lives, game.Engine.Settings.GetInt(GameControle.LifeKey));
        if (answer == "Non") Assert.False(game.Scene.Find("Confirmation")!.ActiveSelf);
    }

    [Theory]
    [InlineData("Histoire", MenuScene.StoryScene)]
    [InlineData("Carte", MenuScene.MapScene)]
    public void The_story_and_the_map_have_their_buttons(string button, string scene)
    {
        var game = ContentGame.Start(MenuScene.SceneName);

        game.Tap(button);

        Assert.Equal(scene, game.Scene.Name);
    }

    [Fact]
    public void Quitter_quits_and_keeps_the_progress()
    {
        var game = ContentGame.Start(MenuScene.SceneName, 5, 2);

        game.Tap("Quitter");

        Assert.True(game.Engine.App.QuitRequested);
        Assert.Equal(5, game.Engine.Settings.GetInt(GameControle.LevelKey));
    }

    [Fact]
    public void Every_control_is_big_enough_for_a_small_finger()
    {
        foreach (var scene in new[] { MenuScene.SceneName, "Level1" })
        {
            var game = ContentGame.Start(scene);
            foreach (var control in game.Scene.All<UiButton>())
            {
                Assert.True(control.Rect.Width >= 88 && control.Rect.Height >= 88, $"{scene}: '{control.Object.Name}' is too small");
            }
        }
    }
}
