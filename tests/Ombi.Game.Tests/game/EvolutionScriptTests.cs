using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.game;

public class EvolutionScriptTests
{
    [Theory]
    [InlineData(3, 5, false, false)]
    [InlineData(3, 3, true, true)]
    [InlineData(5, 3, false, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(-1, 0, false, false)]
    public void A_marker_lights_on_its_own_level_and_opens_once_reached(int stored, int level, bool highlight, bool button)
    {
        var settings = StoredSettings.InMemory();
        settings.SetInt("niveau", stored);
        SceneObject lit = null!, next = null!;
        var game = OneSceneGame.Start(scene =>
        {
            lit = scene.CreateObject("Highlight");
            next = scene.CreateObject("BtnNext");
            var marker = scene.CreateObject("Marker").AddComponent<EvolutionScript>();
            marker.Highlight = lit;
            marker.BtnNext = next;
            marker.level = level;
        }, settings);
        game.Frame();
        Assert.Equal(highlight, lit.ActiveSelf);
        Assert.Equal(button, next.ActiveSelf);

        // The stored level counts as it was when the map opened: a later change shows nothing new,
        // and a button once shown is never hidden by the marker.
        settings.SetInt("niveau", level - 1);
        game.Frames(2);
        Assert.Equal(highlight, lit.ActiveSelf);
        Assert.Equal(button, next.ActiveSelf);
    }
}
