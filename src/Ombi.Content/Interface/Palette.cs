namespace Ombi.Content.Interface;

/// <summary>
/// The game's colours by name, for the interface, the pictures and the world alike: bright and
/// warm for young eyes. A level's own meadow and loading colours are in its plan.
/// </summary>
internal static class Palette
{
    /// <summary>The sun, stars and the frames of cards.</summary>
    public const string Sun = "#FFD43B";

    public const string White = "#FFFFFF";

    public const string Violet = "#B197FC";

    public const string Blue = "#4DABF7";

    public const string Lemon = "#FFE066";

    public const string Red = "#FF6B6B";

    /// <summary>The dark, friendly colour of text.</summary>
    public const string Ink = "#2B2D5C";

    public const string Pink = "#FF8FB1";

    public const string Raspberry = "#FF5C8A";

    public const string Cream = "#FFF3C4";

    public const string Gold = "#FFCA28";

    public const string Leaf = "#69DB7C";

    public const string Ivory = "#FFF9DB";

    public const string Primrose = "#FFF59D";

    public const string Paper = "#FAFAF5";

    public const string Rose = "#F783AC";

    public const string Wood = "#C68642";

    public const string DarkWood = "#9C6B35";

    public const string Sky = "#74C0FC";

    public const string Butter = "#FFF3BF";

    public const string Tangerine = "#FFA94D";

    public const string Wheat = "#F5DEB3";

    public const string Mustard = "#B0963F";

    public const string Bark = "#A0703C";

    public const string Chestnut = "#A0652E";

    public const string Meadow = "#9BE08A";

    public const string LightSky = "#8FD3FF";

    public const string Grass = "#66C65A";

    /// <summary>The colour of a control that goes on.</summary>
    public const string Green = "#5CCB5F";

    public const string Turquoise = "#4FC3F7";

    /// <summary>The soft white of cards.</summary>
    public const string Card = "#FFFDF5";

    public const string Orange = "#FF9F43";
}
