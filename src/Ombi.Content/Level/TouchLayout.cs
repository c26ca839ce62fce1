using Ombi.Content.Level.World;

namespace Ombi.Content.Level;

/// <summary>
/// Where the level's controls go when a small or tall window would shrink them below a fingertip:
/// each group grows from the screen corner it keeps to, so it stays in the corner a thumb reaches,
/// and the choose control keeps the middle of the bottom unless the grown arrows need it, then
/// stands just clear of them.
/// </summary>
internal static class TouchLayout
{
    /// <summary>The least room between the arrows and the choose control.</summary>
    public const float Gap = 40f;

    /// <summary>The arrows' corner: they grow up and to the right from it.</summary>
    public static readonly Vector2 ArrowsCorner = new(30f, 1040f);

    /// <summary>The home control's corner.</summary>
    public static readonly Vector2 HomeCorner = new(1896f, 1056f);

    /// <summary>Ombi's button's corner, under the objective.</summary>
    public static readonly Vector2 MascotCorner = new(28f, 150f);

    /// <summary>The keyboard's opener as designed, under the hearts; the slate's opener under it.</summary>
    public static readonly UiRect KeyboardOpener = new(1716f, 150f, 176f, 176f);

    public static readonly UiRect SlateOpener = KeyboardOpener with { Y = 346f };

    /// <summary>The corner of the keyboard's and the slate's openers, under the hearts.</summary>
    public static readonly Vector2 OpenersCorner = new(1892f, 150f);

    /// <summary>The rectangle grown by its own fingertip growth away from a corner, so that a group sharing the corner grows as one.</summary>
    public static Func<float, UiRect> FromCorner(UiRect designed, Vector2 corner) => scale =>
    {
        var k = Fingertip.Growth(designed, scale);
        return About(designed, corner, k);
    };

    /// <summary>The arrows, as one cluster: every arrow grows by the growth of one.</summary>
    public static Func<float, UiRect> Arrow(UiRect designed) => scale => About(designed, ArrowsCorner, ArrowGrowth(scale));

    /// <summary>The choose control: in the middle of the bottom, or just right of the grown arrows.</summary>
    public static Func<float, UiRect> Choose(UiRect designed) => scale =>
    {
        var k = Fingertip.Growth(designed, scale);
        var width = designed.Width * k;
        var height = designed.Height * k;
        var centred = designed.X + (designed.Width - width) / 2f;
        return new UiRect(MathF.Max(centred, ArrowsRight(scale) + Gap), designed.Y + designed.Height - height, width, height);
    };

    /// <summary>Something that points at the arrows from their right (the first hint's hand): it moves right as they grow.</summary>
    public static Func<float, UiRect> RightOfArrows(UiRect designed) => scale => designed with { X = MathF.Max(designed.X, ArrowsRight(scale) + Gap) };

    /// <summary>Something that stands above the arrows (the first hint's bubble): it moves up as they grow.</summary>
    public static Func<float, UiRect> AboveArrows(UiRect designed) => scale => designed with { Y = MathF.Min(designed.Y, ArrowsTop(scale) - Gap - designed.Height) };

    private static float ArrowsRight(float scale) => ArrowsCorner.X + (ArrowControls.RightEdge - ArrowsCorner.X) * ArrowGrowth(scale);

    private static float ArrowsTop(float scale) => ArrowsCorner.Y - (ArrowsCorner.Y - ArrowControls.Top) * ArrowGrowth(scale);

    private static float ArrowGrowth(float scale) => Fingertip.Growth(new UiRect(0f, 0f, ArrowControls.Size, ArrowControls.Size), scale);

    private static UiRect About(UiRect designed, Vector2 corner, float k) =>
        new(corner.X + (designed.X - corner.X) * k, corner.Y + (designed.Y - corner.Y) * k, designed.Width * k, designed.Height * k);
}
