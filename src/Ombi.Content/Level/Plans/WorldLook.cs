namespace Ombi.Content.Level.Plans;

/// <summary>The colours that make one level's meadow its own.</summary>
public sealed record WorldLook(string Grass, string Path, string Leaves, string Flowers, string Sky)
{
    public static readonly WorldLook Spring = new("#7FD35B", "#F5D9A0", "#3FA34D", "#FF7AB6", "#8FD3FF");
    public static readonly WorldLook Summer = new("#9BDB4D", "#F8E2B0", "#2E9E5B", "#FFD23F", "#7CCBFF");
    public static readonly WorldLook Autumn = new("#B5D65A", "#F2CF99", "#F08A24", "#E94F37", "#9AD6FF");
}
