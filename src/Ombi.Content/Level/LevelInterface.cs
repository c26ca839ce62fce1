using Ombi.Game.game;

namespace Ombi.Content.Level;

/// <summary>
/// A level's interface as its other pieces need it: the root its controls hang under, the level
/// controller, and the panel shown after a mistake.
/// </summary>
internal sealed record LevelInterface(SceneObject Root, GameControle Controle, SceneObject LostPanel)
{
    /// <summary>The object that carries the level controller and the answer table.</summary>
    public SceneObject ControleObject => Controle.Object;
}
