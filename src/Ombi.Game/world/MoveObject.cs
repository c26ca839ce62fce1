using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>Four commands that step the object by one world unit each, whatever the frame time.</summary>
public sealed class MoveObject : Component
{
    public void MoveRight() => Transform.Position += new Vector3(1f, 0f, 0f);

    public void MoveLeft() => Transform.Position += new Vector3(-1f, 0f, 0f);

    public void MoveUp() => Transform.Position += new Vector3(0f, 0f, 1f);

    /// <summary>World down, not world backward: MoveUp then MoveDown leaves the object elsewhere.</summary>
    public void MoveDown() => Transform.Position += new Vector3(0f, -1f, 0f);
}
