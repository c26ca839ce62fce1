namespace Ombi.Content.Level;

/// <summary>A level's two cameras: the one on the robot's world and the one on the slate, off until the slate opens.</summary>
internal sealed record CameraPair(Camera World, Camera Slate);
