using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>Removes its object a number of seconds after its first frame (later requests never postpone it).</summary>
public sealed class DestroyObject : Component
{
    public int TimeVal;

    protected override void OnFrame() => Engine.Destroy(Object, TimeVal);
}
