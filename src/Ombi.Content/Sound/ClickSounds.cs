using Ombi.Game.voice;
using Ombi.Platform.Audio;

namespace Ombi.Content.Sound;

/// <summary>
/// Gives every control of a scene its click, once the scene is built, so no builder can forget
/// one. A control whose object already has a source of its own keeps it to itself: the click
/// stops the source it plays on, and must never cut a voice short.
/// </summary>
internal static class ClickSounds
{
    public const string ClipPath = "Sounds/click.ogg";

    public static void AddToControls(Scene scene)
    {
        AudioClip? clip = null;
        foreach (var control in scene.All<UiElement>().Where(e => e.ReceivesPointer).ToList())
        {
            var obj = control.Object;
            if (obj.GetComponent<clicksound>() is not null || obj.GetComponent<AudioSource>() is not null) continue;
            clip ??= scene.Engine.Audio.Clip(ClipPath);
            obj.AddComponent<AudioSource>();
            obj.AddComponent<clicksound>().audioeffect = clip;
        }
    }
}
