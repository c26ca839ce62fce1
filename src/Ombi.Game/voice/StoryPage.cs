using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Game.voice;

/// <summary>
/// A picture book on one screen: one image and one label show the current page, a back and a
/// next button move between pages. The page number itself has no bounds; hiding back on the
/// first page and next on the last is what keeps a child inside the book.
/// </summary>
public sealed class StoryPage : Component
{
    public AudioSource? audioSource;

    /// <summary>The page pictures; their number is the number of pages.</summary>
    public Picture?[] pages = [];

    public UiLabel? Speech;

    public string?[] SpeechText = [];

    public AudioClip?[] AudioVoice = [];

    public UiImage? ImgScreen;

    public int PageNumber;

    /// <summary>Entry 0 is the back button, entry 1 the next button.</summary>
    public SceneObject?[] NavBtn = [];

    /// <summary>Command: one page on. The argument is there for the controls and is not used.</summary>
    public void MovePageNext(int index) => PageNumber++;

    /// <summary>Command: one page back. The argument is not used.</summary>
    public void MovePageBack(int index) => PageNumber--;

    /// <summary>Command: the voice of the current page, from its start.</summary>
    public void PlaySound()
    {
        if (!Ref.IsSet(audioSource))
        {
            Log.Warning("AudioSource not assigned!");
            return;
        }
        audioSource!.Stop();
        if (PageNumber >= 0 && PageNumber < AudioVoice.Length) audioSource.PlayOneShot(AudioVoice[PageNumber]);
    }

    protected override void OnStart()
    {
        PageNumber = 0;
        // A book the content left without pages, text or buttons still opens; it just shows less.
        if (pages.Length > 0 && ImgScreen is not null) ImgScreen.Picture = pages[0];
        if (SpeechText.Length > 0 && Speech is not null) Speech.Text = SpeechText[0];
        PlaySound();
        ShowButton(0, false);
        ShowButton(1, true);
    }

    protected override void OnFrame()
    {
        if (PageNumber >= 0 && PageNumber < pages.Length)
        {
            if (ImgScreen is not null) ImgScreen.Picture = pages[PageNumber];
            if (PageNumber < SpeechText.Length && Speech is not null) Speech.Text = SpeechText[PageNumber];
        }

        var count = pages.Length;
        if (PageNumber == 0)
        {
            ShowButton(0, false);
            ShowButton(1, true);
        }
        else if (PageNumber >= 1 && PageNumber <= count - 2)
        {
            ShowButton(0, true);
            ShowButton(1, true);
        }
        else if (PageNumber == count - 1)
        {
            ShowButton(0, true);
            ShowButton(1, false);
        }
    }

    private void ShowButton(int which, bool shown)
    {
        if (which < NavBtn.Length && Ref.IsSet(NavBtn[which])) NavBtn[which]!.SetActive(shown);
    }
}
