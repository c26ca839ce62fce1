using Ombi.Game.game;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>
/// Turns the pages of a page-object story on its own: whenever the source on this object is
/// silent the page index moves on, and the step that takes it to 7 hands over to the loading
/// scene. The content keeps the source playing for as long as a page should stay on screen.
/// </summary>
public sealed class AutoPlayStory : Component
{
    public const int LastStep = 7;

    private AudioSource? audioSource;

    protected override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource is null)
        {
            // Without a source every frame counts as silent: the story runs through instead of
            // leaving the child stuck on a page.
            Log.Warning($"AutoPlayStory on '{Object.Name}' has no audio source; its pages will not wait.");
        }
    }

    protected override void OnFrame()
    {
        if (Ref.IsSet(audioSource) && audioSource!.IsPlaying) return;
        ManageHistoire.page++;
        if (ManageHistoire.page == LastStep) Scenes.Load(GameControle.LoadingScene);
    }
}
