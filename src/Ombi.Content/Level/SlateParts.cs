using Ombi.Game.slate;

namespace Ombi.Content.Level;

/// <summary>A level's slate: the chalk board's component, its panel, and the control that opens it, which the chalkboards bring out.</summary>
internal sealed record SlateParts(ardoise Slate, SceneObject Panel, SceneObject Opener);
