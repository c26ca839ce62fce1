using Ombi.Game.game;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Scenes;

[Collection(ClassWideState.Name)]
public sealed class LoadingSceneTests
{
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(9, 1, 9)]
    [InlineData(5, -1, 0)]
    public void Shows_the_level_picture_and_number_and_fills_its_bar_before_opening_the_level(int level, int lives, int shown)
    {
        var game = ContentGame.Start("loading", level, lives);

        Assert.Equal("niveau-" + shown, game.Find<UiImage>("SceneShoot").Picture?.Name);
        Assert.Equal("Niveau : " + shown, game.Find<UiLabel>("NiveauText").Text);
        game.Frames(49);
        var half = game.Find<UiImage>("Remplissage").Rect.Width / game.Find<UiImage>("Barre").Rect.Width;
        Assert.InRange(half, 0.49f, 0.51f);

        game.Frames(50);

        Assert.Equal("Level" + shown, game.Scene.Name);
    }

    [Fact]
    public void A_level_without_a_scene_keeps_the_loading_screen_with_no_picture()
    {
        var game = ContentGame.Start("loading", 12, 2);
        game.Frames(120);

        Assert.Equal("loading", game.Scene.Name);
        Assert.Null(game.Find<UiImage>("SceneShoot").Picture);
        Assert.Equal("Niveau : 12", game.Find<UiLabel>("NiveauText").Text);
    }
}
