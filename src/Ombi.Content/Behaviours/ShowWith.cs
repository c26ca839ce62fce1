namespace Ombi.Content.Behaviours;

/// <summary>Shows an object once another one has shown, then rests: the hints wait for Ombi's button.</summary>
internal sealed class ShowWith : Component
{
    public SceneObject? Watched;
    public SceneObject? Shown;

    protected override void OnFrame()
    {
        if (!Ref.IsSet(Watched) || !Watched!.ActiveInHierarchy) return;
        Shown!.SetActive(true);
        Enabled = false;
    }
}
