/*
 * Guards the click that controls make when touched. The first test loads each scene of the
 * catalogue and inspects the elements that receive the pointer; the second builds a tiny scene to
 * pin down the rule that ClickSounds.AddToControls follows. That method runs as the catalogue's
 * AfterBuild step, so it sees the components a scene's builder has already added.
 */
using Ombi.Content.Sound;
using Ombi.Game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Story;

[Collection(ClassWideState.Name)]
public sealed class ClickSoundTests
{
    public ClickSoundTests() => GameState.ResetForTests();

    public static TheoryData<string> Scenes() => [.. GameScenes.Catalog().Names.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_control_of_a_scene_clicks(string sceneName)
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(sceneName);
        foreach (var control in game.Scene.All<UiElement>().Where(e => e.ReceivesPointer))
        {
            var click = control.GetComponent<clicksound>();
            // A control that speaks through a source of its own is left silent on purpose.
            if (click is null && control.GetComponent<AudioSource>() is not null) continue;
            Assert.True(click is not null, $"'{control.Object.Name}' makes no click");
            Assert.NotNull(click.audioeffect);
            // A click must be audible yet over in under half a second.
            Assert.True(click.audioeffect.Length is > 0.01f and < 0.5f);
        }
    }

    [Fact]
    public void A_control_with_its_own_source_is_left_to_it()
    {
        UiButton plain = null!;
        UiButton speaking = null!;
        UiImage picture = null!;
        // The three variables stay null until Load runs this builder, so they can be read only
        // after it.
        var catalog = new SceneCatalog { AfterBuild = ClickSounds.AddToControls }.Add("test", scene =>
        {
            plain = scene.CreateObject("plain").AddComponent<UiButton>();
            speaking = scene.CreateObject("speaking").AddComponent<UiButton>();
            speaking.Object.AddComponent<AudioSource>();
            picture = scene.CreateObject("picture").AddComponent<UiImage>();
        });
        new HeadlessGame(catalog).Load("test");

        Assert.NotNull(plain.GetComponent<clicksound>());
        Assert.Null(speaking.GetComponent<clicksound>());
        Assert.Null(picture.GetComponent<clicksound>());
        // The control keeps just the source it came with; no second one is added beside it.
        Assert.Single(speaking.Object.Components.OfType<AudioSource>());
    }
}
