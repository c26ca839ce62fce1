using Ombi.Game.game;

namespace Ombi.Content.Level;

/// <summary>A level's on-screen keyboard: its exercise and the control that opens it, which the keyboard boards bring out.</summary>
internal sealed record KeyboardParts(KeyBoardScript Script, SceneObject Opener);
