using Ombi.Game.game;
using Ombi.Platform.Physics;

namespace Ombi.Content.Behaviours;

/// <summary>
/// A station stays for a few seconds after its stage is solved, so the child sees it done; while
/// it lingers it must not stand in the way, or the robot bumps into it and the arrows seem broken.
/// </summary>
internal sealed class SolidUntilSolved : Component
{
    public Collider? Body;

    /// <summary>The stage the station belongs to; once the stage counter passes it the body lets the robot through.</summary>
    public int Stage;

    protected override void OnFrame()
    {
        if (!Ref.IsSet(Body)) return;
        var solid = GameControle.stage <= Stage;
        if (Body!.Enabled != solid) Body.Enabled = solid;
    }

    /// <summary>Makes the collider give way once <paramref name="stage"/> is solved.</summary>
    public static void Attach(Collider body, int stage)
    {
        var giver = body.Object.AddComponent<SolidUntilSolved>();
        giver.Body = body;
        giver.Stage = stage;
    }
}
