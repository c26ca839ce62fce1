using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>
/// A stepping stone. A right one raises the stage once and lights its magic circle; a wrong one
/// (tagged "nopass") shows the lost panel, or explodes and vanishes. It judges from the stage and
/// tag it copied at its last frame, not from their live values.
/// </summary>
public sealed class ActiveOnPasseStone : Component
{
    public const string WrongStoneTag = "nopass";
    public const string PlayerTag = "Player";

    public SceneObject? MagicCircle;
    public int currentLevel;
    public int LimitLevel;
    public SceneObject? Explosion;
    public SceneObject? ObjectoHide;
    public SceneObject? LostPanel;
    public int stage;
    public string? currentTag;
    public bool DestroyOnNopass;

    protected override void OnStart()
    {
        Need.Set(MagicCircle, nameof(MagicCircle)).SetActive(false);
        if (DestroyOnNopass) Need.Set(Explosion, nameof(Explosion)).SetActive(false);
    }

    protected override void OnFrame()
    {
        currentLevel = GameControle.stage;
        currentTag = Object.Tag;
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (!other.CompareTag(PlayerTag) || currentLevel >= LimitLevel) return;
        if (string.Equals(currentTag, WrongStoneTag, StringComparison.Ordinal))
        {
            if (DestroyOnNopass)
            {
                Need.Set(Explosion, nameof(Explosion)).SetActive(true);
                Need.Set(ObjectoHide, nameof(ObjectoHide)).SetActive(false);
                Engine.Destroy(Object);
            }
            else
            {
                Need.Set(LostPanel, nameof(LostPanel)).SetActive(true);
            }
            return;
        }
        var circle = Need.Set(MagicCircle, nameof(MagicCircle));
        // A lit circle means this stone has counted already.
        if (circle.ActiveInHierarchy) return;
        GameControle.stage++;
        circle.SetActive(true);
    }

    protected override void OnContactEnd(SceneObject other) { }
}
