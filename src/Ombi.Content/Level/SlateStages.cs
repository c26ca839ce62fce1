using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Content.Level;

/// <summary>
/// Shows the control that opens the slate in the stages that are writing exercises, while the
/// slate is closed, and hides it otherwise; so after a validated answer the control comes back
/// for the next word.
/// </summary>
public sealed class SlateStages : Component
{
    public SceneObject? Opener;

    public int FirstStage;

    public int LastStage = -1;

    protected override void OnFrame()
    {
        var opener = Opener ?? throw new MissingReferenceException("Opener is not assigned.");
        var stage = GameControle.stage;
        var wanted = !GameControle.SlateOn && stage >= FirstStage && stage <= LastStage;
        if (opener.ActiveSelf != wanted) opener.SetActive(wanted);
    }
}
