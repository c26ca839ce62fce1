using Ombi.Game.world;

namespace Ombi.Content.Behaviours;

/// <summary>A keyboard board of the world: the word it asks for, and whether the robot stands at it now.</summary>
internal sealed class KeyboardBoard : Component
{
    public int Stage;
    public string Instruction = "";

    private int touches;

    public bool RobotThere => touches > 0;

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.CompareTag(ActiveOnPasseStone.PlayerTag)) touches++;
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (other.CompareTag(ActiveOnPasseStone.PlayerTag) && touches > 0) touches--;
    }
}
