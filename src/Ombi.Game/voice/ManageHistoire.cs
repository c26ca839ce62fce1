using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>
/// A story told by page objects: exactly the object of the current page is shown. The page index
/// is class-wide, so the automatic advance and the controls move it without knowing each other.
/// </summary>
public sealed class ManageHistoire : Component
{
    /// <summary>The current page; it may reach the number of pages itself, where no page shows.</summary>
    public static int page;

    public SceneObject?[] PageObjet = [];

    public static void ResetStatics() => page = 0;

    /// <summary>Command: the next page, up to one past the last.</summary>
    public void NextPage()
    {
        if (page < PageObjet.Length) page++;
    }

    /// <summary>Command: the page before, down to the first.</summary>
    public void BackPage()
    {
        if (page > 0) page--;
    }

    protected override void OnStart()
    {
        page = 0;
        if (PageObjet.Length > 0 && Ref.IsSet(PageObjet[0])) PageObjet[0]!.SetActive(true);
    }

    protected override void OnFrame()
    {
        PlayAudioOnClick.AudioIndex = page;
        if (page <= 0) page = 0;
        for (var i = 0; i < PageObjet.Length; i++)
        {
            if (Ref.IsSet(PageObjet[i])) PageObjet[i]!.SetActive(i == page);
        }
    }
}
