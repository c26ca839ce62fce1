using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;

namespace Ombi.Content.Level;

/// <summary>
/// A built level scene, piece by piece: each piece was built from the ones before it, so none
/// can be missing.
/// </summary>
internal sealed record LevelContext(Scene Scene, LevelPlan Plan, CameraPair Cameras, LevelInterface Interface, MascotVoice Voice, KeyboardParts Keyboard, SlateParts Slate, WorldParts World);
