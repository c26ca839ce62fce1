using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Content.Level;

/// <summary>
/// Shows the control that opens the keyboard in the stages a level answers by typing, while the
/// keyboard is closed, and hides it in every other stage; a control a child cannot use is noise.
/// </summary>
public sealed class KeyboardStages : Component
{
    public SceneObject? Opener;

    public IReadOnlySet<int> Stages = new HashSet<int>();

    protected override void OnFrame()
    {
        var opener = Opener ?? throw new MissingReferenceException("Opener is not assigned.");
        var wanted = !GameControle.KeyBoardOn && Stages.Contains(GameControle.stage);
        if (opener.ActiveSelf != wanted) opener.SetActive(wanted);
    }
}
