namespace Ombi.Content.Interface;

/// <summary>
/// The sort orders of the interface, bottom to top: what sits higher covers what sits lower. A
/// level's interface has its own ladder over the world; a flat screen (the menu, the map, the
/// loading screen, a story, the title card, the closing party) stacks its pieces on the first
/// one. An element's own parts go one or two above its layer.
/// </summary>
internal static class Layers
{
    /// <summary>A screen's background, under everything else.</summary>
    public const int Backdrop = 0;

    /// <summary>A screen's pictures and frames over its background, and the words of the title card and the map.</summary>
    public const int Art = 1;

    /// <summary>What lies on those pictures: the menu's name, the level's picture in the loading frame, the map's stones.</summary>
    public const int OnArt = 2;

    /// <summary>A screen's words and bars: the closing party's words and Ombi, the loading level, the map's numbers.</summary>
    public const int Words = 3;

    /// <summary>What fills or walks over those: the loading bar's fill, Ombi on the map.</summary>
    public const int OverWords = 4;

    /// <summary>A screen's buttons, and Ombi walking along the loading bar: never covered.</summary>
    public const int Buttons = 5;

    /// <summary>The title card's fade to and from black, over the whole card.</summary>
    public const int Fade = 100;

    /// <summary>The objective, the level, the clock and the hearts along the top.</summary>
    public const int TopRow = 10;

    /// <summary>The controls over the world: Ombi, the arrows, the chalk and keyboard openers, home.</summary>
    public const int Controls = 20;

    /// <summary>What Ombi says, in a bubble over the controls.</summary>
    public const int Bubble = 25;

    /// <summary>The slate's column and board.</summary>
    public const int Slate = 30;

    /// <summary>The walking arrows, level with the slate.</summary>
    public const int Arrows = 30;

    /// <summary>"Je choisis", over the arrows.</summary>
    public const int Choose = 35;

    /// <summary>The on-screen keyboard.</summary>
    public const int Keyboard = 40;

    /// <summary>The first level's finger hints, where no keyboard is ever shown.</summary>
    public const int Hints = 40;

    /// <summary>The party of a right answer.</summary>
    public const int Party = 50;

    /// <summary>The panel after a mistake, over everything the level shows.</summary>
    public const int Lost = 60;

    /// <summary>A question that waits for a yes, over all the rest.</summary>
    public const int Question = 70;
}
