using Ombi.Content.Decor;
using Ombi.Content.Demo;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Map;
using Ombi.Content.Scenes;
using Ombi.Content.Sound;
using Ombi.Content.Story;
using Ombi.Content.Title;

namespace Ombi.Content;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = MenuScene.SceneName;

    /// <summary>The typeface every text of the game is drawn in, among the resources.</summary>
    public const string Typeface = "Fonts/Andika-Regular.ttf";

    /// <param name="developerMode">The levels' slates show their developer controls ("--dev").</param>
    public static SceneCatalog Catalog(bool developerMode = false)
    {
        var catalog = new SceneCatalog { AfterBuild = ClickSounds.AddToControls };
        catalog.Add(WelcomeScene.SceneName, WelcomeScene.Build);
        catalog.Add(MenuScene.SceneName, MenuScene.Build);
        catalog.Add(LoadingScene.SceneName, LoadingScene.Build);
        catalog.Add(IntroStory.SceneName, IntroStory.Build);
        catalog.Add(HistoireStory.SceneName, HistoireStory.Build);
        catalog.Add(ProgressMapScene.SceneName, ProgressMapScene.Build);
        catalog.Add(TitleScene.SceneName, TitleScene.Build);
        catalog.Add(DemoSlateScene.SceneName, DemoSlateScene.Build);
        catalog.Add(WorkshopScene.SceneName, WorkshopScene.Build);
        catalog.Add(ClosingScene.SceneName, ClosingScene.Build);
        foreach (var plan in LevelPlans.All)
        {
            catalog.Add(LevelScene.NameOf(plan.Level), scene => LevelScene.Build(scene, plan.Level, developerMode));
        }
        return catalog;
    }
}
