using Ombi.Platform.Audio;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Reads a story page aloud when the page first shows, then keeps the page's source busy a little
/// longer with silence: the story turns the page as soon as its source falls silent, and a child
/// needs a moment with the picture after the last word.
/// </summary>
internal sealed class PageNarration : Component
{
    public const float LingerSeconds = 1.8f;

    public AudioClip? Narration;

    protected override void OnStart()
    {
        var source = Object.Require<AudioSource>();
        source.Clip = Narration;
        source.Play();
        source.PlayOneShot(new AudioClip("silence", (Narration?.Length ?? 0f) + LingerSeconds));
    }
}
