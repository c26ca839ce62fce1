using Ombi.Game.game;
using Ombi.Platform.Core;

namespace Ombi.Content.Level.World;

/// <summary>What the world's stations are wired to in the rest of the level scene.</summary>
public sealed class WorldLinks
{
    /// <summary>The interface root that controls hang under; null puts them at the top of the scene.</summary>
    public SceneObject? Hud { get; init; }

    /// <summary>The level controller whose <c>CheckValueSet</c> judges a chosen value.</summary>
    public GameControle? Controle { get; init; }

    /// <summary>The panel shown after a wrong answer.</summary>
    public SceneObject? PanelLost { get; init; }

    /// <summary>The object carrying Ombi's voice manager.</summary>
    public SceneObject? VoiceMngObject { get; init; }

    /// <summary>The control that opens the slate; a chalkboard brings it out while the robot stands at it.</summary>
    public SceneObject? SlateOpener { get; init; }

    /// <summary>The control that opens the keyboard; a keyboard board brings it out while the robot stands at it.</summary>
    public SceneObject? KeyboardOpener { get; init; }
}
