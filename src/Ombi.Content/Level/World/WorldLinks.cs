using Ombi.Game.game;

namespace Ombi.Content.Level.World;

/// <summary>What the world's stations are wired to in the rest of the level scene.</summary>
/// <param name="Hud">The interface root that the choose controls hang under.</param>
/// <param name="Controle">The level controller whose <c>CheckValueSet</c> judges a chosen value.</param>
/// <param name="PanelLost">The panel shown after a wrong answer.</param>
/// <param name="VoiceMngObject">The object carrying Ombi's voice manager.</param>
/// <param name="SlateOpener">The control that opens the slate; a chalkboard brings it out while the robot stands at it.</param>
/// <param name="KeyboardOpener">The control that opens the keyboard; a keyboard board brings it out while the robot stands at it.</param>
internal sealed record WorldLinks(SceneObject Hud, GameControle Controle, SceneObject PanelLost, SceneObject VoiceMngObject, SceneObject SlateOpener, SceneObject KeyboardOpener);
