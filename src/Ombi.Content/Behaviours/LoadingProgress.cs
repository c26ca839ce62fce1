using System.Globalization;
using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Fills the loading bar over the loading scene's frames and names the level from the first
/// frame on (the loading component itself writes the label only when it leaves).
/// </summary>
internal sealed class LoadingProgress : Component
{
    public LoadingScript? Loading;
    public UiImage? Fill;
    public UiElement? Walker;
    public UiLabel? Label;
    public float FullWidth;

    private int labelled = int.MinValue;

    protected override void OnFrame()
    {
        if (Loading is null || Fill is null) return;
        var done = Math.Clamp(Loading.count / (float)LoadingScript.FramesShown, 0f, 1f);
        var width = FullWidth * done;
        Fill.Rect = Fill.Rect with { Width = width };
        if (Walker is not null) Walker.Rect = Walker.Rect with { X = Fill.Rect.X + width - Walker.Rect.Width / 2f };
        if (Label is not null && labelled != Loading.niveau)
        {
            labelled = Loading.niveau;
            Label.Text = "Niveau : " + Loading.niveau.ToString(CultureInfo.InvariantCulture);
        }
    }
}
