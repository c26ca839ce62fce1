/*
 * Follows the title scene's black overlay frame by frame, from nearly opaque to clear, up to the
 * change to the menu.
 */
using Ombi.Content.Map;
using Ombi.Content.Scenes;
using Ombi.Content.Title;
using Ombi.Game;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Title;

[Collection(ClassWideState.Name)]
public sealed class TitleSceneTests
{
    public TitleSceneTests() => GameState.ResetForTests();

    [Fact]
    public void The_title_comes_out_of_black_and_fades_into_the_menu_at_frame_293()
    {
        var catalog = GameScenes.Catalog();
        // An empty menu is enough here, as only its name is checked.
        if (!catalog.Contains(MenuScene.SceneName)) catalog.Add(MenuScene.SceneName, static _ => { });
        var game = new HeadlessGame(catalog);
        game.Load(TitleScene.SceneName);
        var overlay = game.Scene.Find("Fondu")!.GetComponent<UiImage>()!;
        game.Frame();
        Assert.True(overlay.Color.A > 250);
        game.Frames(120);
        Assert.Equal(0, overlay.Color.A);
        // 1 + 120 + 171 = 292 frames still belong to the title; the next one, the 293rd, opens the
        // menu.
        game.Frames(171);
        Assert.Equal(TitleScene.SceneName, game.Scene.Name);
        game.Frame();
        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
    }
}
