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

    /// <summary>The object that carries the mascot's voice manager.</summary>
    public SceneObject? VoiceMngObject { get; set; }

    public Camera? PlayerCamera { get; set; }

    public Camera? SlateCamera { get; set; }
}
