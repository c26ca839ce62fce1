using Ombi.Platform.Core;

namespace Ombi.Content.Behaviours;

/// <summary>Shows an object once another one has shown, then rests: the hints wait for Ombi's button.</summary>
internal sealed class ShowWith : Component
{
    public SceneObject? watched;
    public SceneObject? shown;

    protected override void OnFrame()
    {
        if (!Ref.IsSet(watched) || !watched!.ActiveInHierarchy) return;
        shown!.SetActive(true);
        Enabled = false;
    }
}
