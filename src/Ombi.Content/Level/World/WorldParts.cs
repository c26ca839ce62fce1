using Ombi.Game.world;

namespace Ombi.Content.Level.World;

/// <summary>What a level's world offers the decor around it: the robot, and the gate the dog runs to.</summary>
internal sealed record WorldParts(Robot Robot, SceneObject Gate);
