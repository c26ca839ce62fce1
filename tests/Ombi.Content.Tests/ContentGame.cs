using Ombi.Game;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests;

/// <summary>The whole game, headless, from a fresh launch with a stored level and lives.</summary>
public static class ContentGame
{
    public static HeadlessGame Start(string scene, int level = 1, int? lives = 4, int screenWidth = 1920, int screenHeight = 1080)
    {
        GameState.ResetForTests();
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Engine.App.ScreenWidth = screenWidth;
        game.Engine.App.ScreenHeight = screenHeight;
        game.Engine.Input.ScreenHeight = screenHeight;
        game.Engine.Settings.SetInt(GameControle.LevelKey, level);
        if (lives is { } l) game.Engine.Settings.SetInt(GameControle.LifeKey, l);
        game.Load(scene);
        game.Frame();
        return game;
    }

    /// <summary>The visible button whose caption is the text (an answer, a key).</summary>
    public static UiButton Caption(this HeadlessGame game, string caption) =>
        game.Scene.All<UiButton>().Single(b => b.IsActiveAndEnabled && b.Caption == caption);

    public static void Tap(this HeadlessGame game, string objectName) => game.Tap(game.Find<UiElement>(objectName));
}
