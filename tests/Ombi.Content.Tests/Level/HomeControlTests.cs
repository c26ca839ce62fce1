/*
 * Drives the in-level home button through a headless game: it has to be the element hit at its own
 * centre, ask before leaving, and reach the menu after "Oui" but stay in the level after "Non". A
 * second test raises GameControle.KeyBoardOn and expects the button to hide. That flag is static,
 * so the class joins the shared collection, whose tests do not run in parallel with one another.
 */
using Ombi.Content.Level;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class HomeControlTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void The_house_asks_first_then_goes_home_and_no_leaves_the_level_as_it_was(int level)
    {
        var game = ContentGame.Start("Level" + level, level: level);
        game.Seconds(1f);
        var house = game.Find<UiButton>(HomeControl.ButtonName);
        Assert.True(house.IsActiveAndEnabled);
        Assert.Same(house, game.Engine.Canvas.HitTest(game.Scene, CentreOnScreen(game, house)));

        game.Tap(house);
        Assert.True(game.Scene.Find(HomeControl.ConfirmName)!.ActiveSelf);
        game.Tap("Non");
        Assert.False(game.Scene.Find(HomeControl.ConfirmName)!.ActiveSelf);
        Assert.Equal("Level" + level, game.Scene.Name);

        game.Tap(house);
        game.Tap("Oui");
        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
        // Four lives are still stored after leaving, so going home costs no heart.
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    [Fact]
    public void The_house_steps_aside_while_the_keyboard_is_open()
    {
        var game = ContentGame.Start("Level4", level: 4);
        // Set by hand with no panel opened, so the button has to react to the flag alone.
        GameControle.KeyBoardOn = true;
        game.Frames(2);

        Assert.False(game.Find<UiButton>(HomeControl.ButtonName).IsActiveAndEnabled);
    }

    private static System.Numerics.Vector2 CentreOnScreen(Platform.Testing.HeadlessGame game, UiElement element)
    {
        var r = game.Engine.Canvas.ScreenRect(element);
        return new System.Numerics.Vector2(r.CentreX, r.CentreY);
    }
}
