namespace Ombi.Content.Level.Plans;

/// <summary>The colours that make one level's meadow its own.</summary>
public sealed record WorldLook(string Grass, string Path, string Leaves, string Flowers, string Sky);
