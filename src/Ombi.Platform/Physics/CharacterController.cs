using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Physics;

/// <summary>
/// A standing capsule moved by a displacement. It never falls: a move goes where it is told,
/// except that solid colliders stop it and it slides along their faces. Its own object's
/// colliders and its children's are never obstacles.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int PushPasses = 4;

    public CharacterController()
    {
        Radius = 0.5f;
        Height = 2f;
        Center = new Vector3(0f, 1f, 0f);
    }

    public override bool Moving
    {
        get => true;
        set { }
    }

    /// <summary>Whether the last move was stopped or turned by an obstacle.</summary>
    public bool LastMoveBlocked { get; private set; }

    /// <summary>
    /// Moves by the displacement, in pieces no longer than half the radius so that a fast move
    /// cannot jump through a thin fence, pushing out of solid obstacles after each piece.
    /// </summary>
    public bool Move(Vector3 displacement)
    {
        ThrowIfDestroyed();
        var t = Transform;
        var start = t.Position;
        var shape = WorldShape;
        var horizontal = new Vector3(displacement.X, 0f, displacement.Z);
        var pieceLength = MathF.Max(0.05f, shape.Radius * 0.5f);
        var pieces = Math.Max(1, (int)MathF.Ceiling(horizontal.Length() / pieceLength));
        var piece = horizontal / pieces;
        var offset = new Vector3(0f, displacement.Y, 0f);
        var blocked = false;
        var obstacles = Engine.Physics.Colliders;
        for (var i = 0; i < pieces; i++)
        {
            offset += piece;
            for (var pass = 0; pass < PushPasses; pass++)
            {
                var pushed = false;
                for (var k = 0; k < obstacles.Count; k++)
                {
                    var other = obstacles[k];
                    if (other == this || other.IsTrigger || !other.Takes || BelongsToMe(other)) continue;
                    var moved = Shifted(shape, offset);
                    if (!Geometry.PushOut(moved, other.WorldShape, out var push)) continue;
                    offset += push;
                    pushed = true;
                    blocked = true;
                }
                if (!pushed) break;
            }
        }
        t.Position = start + offset;
        LastMoveBlocked = blocked;
        return blocked;
    }

    private static ColliderShape Shifted(in ColliderShape shape, Vector3 by) =>
        shape with { Center = shape.Center + by, Bottom = shape.Bottom + by, Top = shape.Top + by };

    private bool BelongsToMe(Collider other)
    {
        for (var tr = other.Transform; tr is not null; tr = tr.Parent)
        {
            if (tr.Object == Object) return true;
        }
        return false;
    }
}
