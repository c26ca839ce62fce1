namespace Ombi.Content.Interface;

/// <summary>
/// The sort orders of a level's interface, bottom to top: what sits higher covers what sits lower.
/// An element's own parts go one or two above its layer.
/// </summary>
internal static class Layers
{
    /// <summary>The objective, the level and the hearts along the top.</summary>
    public const int TopRow = 10;

    /// <summary>The controls over the world: Ombi, the arrows, the chalk and keyboard openers, home.</summary>
    public const int Controls = 20;

    /// <summary>The slate's column and board.</summary>
    public const int Slate = 30;

    /// <summary>The on-screen keyboard.</summary>
    public const int Keyboard = 40;

    /// <summary>The party of a right answer.</summary>
    public const int Party = 50;

    /// <summary>The panel after a mistake, over everything the level shows.</summary>
    public const int Lost = 60;

    /// <summary>A question that waits for a yes, over all the rest.</summary>
    public const int Question = 70;
}
