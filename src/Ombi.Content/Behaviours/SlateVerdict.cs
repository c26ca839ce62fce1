using Ombi.Game;
using Ombi.Game.game;
using Ombi.Game.slate;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Makes the slate's "not yet" plain to a child who cannot read "écriture su à 92,69%": while a
/// drawing stands judged wrong, Ombi's sad face with a red cross shows beside the result, the
/// result turns red, the board's frame turns red, and a short falling "oh-oh" plays once. No
/// heart is lost: the child erases and writes again.
/// </summary>
internal sealed class SlateVerdict : Component
{
    public const int TryAgainSound = 0;

    public static readonly Color WrongRed = Color.Hex(Palette.WrongRed);

    public ardoise? Slate;
    public SceneObject? Sign;
    public UiLabel?[] Results = [];
    public Material? BoardFrame;
    public Color FrameColor;

    private bool shown;

    /// <summary>True while the sign shows.</summary>
    public bool Shown => shown;

    protected override void OnFrame()
    {
        var wrong = Need.Set(Slate, nameof(Slate)).JudgedWrong && GameControle.SlateOn;
        if (wrong == shown) return;
        shown = wrong;
        Need.Set(Sign, nameof(Sign)).SetActive(wrong);
        foreach (var label in Results) Need.Set(label, nameof(Results)).Color = wrong ? WrongRed : Widgets.Ink;
        Need.Set(BoardFrame, nameof(BoardFrame)).Color = wrong ? WrongRed : FrameColor;
        if (wrong) Slate!.EffectAudio(TryAgainSound);
    }
}
