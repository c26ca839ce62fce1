/*
 * Opens the progress map with a chosen stored level and checks which markers can be pressed, which
 * one glows, what a press stores and that Ombi blinks. Each test starts from Open, which builds a
 * fresh game on in-memory settings, so nothing carries over through stored progress.
 */
using Ombi.Content.Map;
using Ombi.Content.Scenes;
using Ombi.Game;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Map;

[Collection(ClassWideState.Name)]
public sealed class ProgressMapTests
{
    public ProgressMapTests() => GameState.ResetForTests();

    private static HeadlessGame Open(int storedLevel)
    {
        var settings = StoredSettings.InMemory();
        settings.SetInt("niveau", storedLevel);
        // A scene missing from the catalog gets an empty builder, so that a marker's press has
        // somewhere to go; one already there is kept, not added twice.
        var catalog = GameScenes.Catalog();
        // The map only asks for these scenes; what they hold is not the map's business.
        foreach (var name in new[] { LoadingScene.SceneName, MenuScene.SceneName })
        {
            if (!catalog.Contains(name)) catalog.Add(name, static _ => { });
        }
        var game = new HeadlessGame(catalog, settings);
        game.Load(ProgressMapScene.SceneName);
        game.Frame();
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void Reached_levels_open_and_the_current_one_glows(int stored)
    {
        var game = Open(stored);
        for (var level = 0; level <= 9; level++)
        {
            // The button and the light are direct children of the marker. With level 4 stored,
            // markers 0 to 4 have an active button and only marker 4 has its light on.
            var marker = game.Scene.Find("Niveau " + level)!;
            var button = marker.Transform.Children.Single(c => c.Object.Name == "Bouton").Object;
            var glow = marker.Transform.Children.Single(c => c.Object.Name == "Lumière").Object;
            Assert.Equal(level <= stored, button.ActiveInHierarchy);
            Assert.Equal(level == stored, glow.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_marker_stores_its_level_and_opens_the_loading_scene()
    {
        // Level 2 lies below the stored 6, so the press must lower the stored level to 2.
        var game = Open(6);
        var button = game.Scene.Find("Niveau 2")!.GetComponentInChildren<UiButton>()!;
        game.Tap(button);
        Assert.Equal(2, game.Engine.Settings.GetInt("niveau"));
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
    }

    [Fact]
    public void A_locked_marker_cannot_be_pressed()
    {
        var game = Open(1);
        var marker = game.Scene.Find("Niveau 5")!;
        var stone = marker.GetComponent<UiImage>()!;
        // The tap goes to the middle of the stone by position, because the button of a locked
        // marker is not active.
        game.Tap(new System.Numerics.Vector2(stone.CanvasRect.CentreX, stone.CanvasRect.CentreY));
        Assert.Equal(1, game.Engine.Settings.GetInt("niveau"));
        Assert.Equal(ProgressMapScene.SceneName, game.Scene.Name);
    }

    [Fact]
    public void Ombi_blinks_on_the_map()
    {
        var game = Open(0);
        var eye = game.Scene.Find("Ombi")!.GetComponent<UiImage>()!;
        var open = eye.Picture;
        // The eye shows another picture 151 frames later and has its first one back after 15 more,
        // so the blink is over by then.
        game.Frames(151);
        Assert.NotSame(open, eye.Picture);
        game.Frames(15);
        Assert.Same(open, eye.Picture);
    }
}
