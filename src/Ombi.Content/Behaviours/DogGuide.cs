using Ombi.Game.world;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Tells the dog where to go: it follows the robot, and once the exit gate is shown and the robot
/// comes near it, the dog runs ahead to the gate, as if showing the way out.
/// </summary>
internal sealed class DogGuide : Component
{
    public dogScript? Dog;
    public float NearGate = 9f;

    protected override void OnFrame()
    {
        var d = Dog!;
        var gate = d.portail;
        var player = d.playeranoa;
        var ahead = Ref.IsSet(gate) && gate!.ActiveInHierarchy && Ref.IsSet(player)
                    && System.Numerics.Vector3.Distance(gate.Transform.Position, player!.Transform.Position) <= NearGate;
        d.toPortail = ahead;
        d.toPlayer = !ahead;
    }
}
