using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>Shows the player's controls only while neither the slate nor the keyboard is open.</summary>
public sealed class PlayerUIObject : Component
{
    public SceneObject? Ob;

    protected override void OnFrame() =>
        Need.Set(Ob, nameof(Ob)).SetActive(!GameControle.KeyBoardOn && !GameControle.SlateOn);
}
