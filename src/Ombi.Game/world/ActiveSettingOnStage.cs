using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>
/// Shows, hides or removes an object while the level is at one stage. It acts in every frame of
/// that stage, so an object it hides stays hidden even if something else shows it meanwhile.
/// </summary>
public sealed class ActiveSettingOnStage : Component
{
    public const float DestroyDelaySeconds = 5.0f;

    public SceneObject? Ob;

    public bool isActive;

    public bool destroy;

    public int stage;

    protected override void OnFrame()
    {
        if (GameControle.stage != stage) return;
        // A target that is gone has nothing left to show, hide or remove: no message.
        if (!Ref.IsSet(Ob)) return;
        if (isActive && !destroy) Ob!.SetActive(true);
        else if (!isActive && destroy) Engine.Destroy(Ob!, DestroyDelaySeconds);
        else if (!isActive && !destroy) Ob!.SetActive(false);
    }
}
