using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// The objects of a level scene that its pieces (interface, voice, slate, keyboard, world) share,
/// filled in as each piece is built.
/// </summary>
public sealed class LevelContext(Scene scene, int level)
{
    public Scene Scene { get; } = scene;

    public int Level { get; } = level;

    /// <summary>The object that carries the level controller.</summary>
    public SceneObject? ControleObject { get; set; }

    /// <summary>The level controller on <see cref="ControleObject"/>.</summary>
    public GameControle? Controle { get; set; }

    /// <summary>The object that carries the mascot's voice manager.</summary>
    public SceneObject? VoiceMngObject { get; set; }

    public Camera? PlayerCamera { get; set; }

    public Camera? SlateCamera { get; set; }

    /// <summary>The interface of the level: its children are placed on the whole screen.</summary>
    public SceneObject? Hud { get; set; }

    /// <summary>The panel shown after a wrong choice, with its retry control.</summary>
    public SceneObject? PanelLost { get; set; }

    /// <summary>The on-screen keyboard's panel, hidden until its control opens it.</summary>
    public SceneObject? KeyboardPanel { get; set; }

    /// <summary>The control that opens the keyboard; hidden again by a right typed answer.</summary>
    public SceneObject? KeyboardOpener { get; set; }

    /// <summary>The chalk slate.</summary>
    public Ombi.Game.slate.ardoise? Slate { get; set; }

    /// <summary>The slate's panel, shown while the slate is open.</summary>
    public SceneObject? SlatePanel { get; set; }

    /// <summary>The control that opens the slate in the writing stages; the world's chalkboards bring it out.</summary>
    public SceneObject? SlateOpener { get; set; }

    /// <summary>The robot's object, the heart of the walkable world.</summary>
    public SceneObject? World { get; set; }

    /// <summary>The robot the arrows steer.</summary>
    public Robot? Robot { get; set; }
}
