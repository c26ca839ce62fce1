using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>Shows one of its first two objects, chosen at random, when it starts; hides nothing.</summary>
public sealed class RandomObjectToActive : Component
{
    public SceneObject?[] Ob = [];

    protected override void OnStart()
    {
        var chosen = App.RandomRange(0, 2);
        if (chosen < Ob.Length && Ref.IsSet(Ob[chosen])) Ob[chosen]!.SetActive(true);
    }
}
