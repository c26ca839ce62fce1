namespace Ombi.Platform.Interface;

/// <summary>
/// Where an element sits when the screen is taller than the reference shape (a 4:3 or 16:10
/// screen): with the centred reference area, or held to the top or the bottom edge of the screen.
/// </summary>
public enum ScreenEdge
{
    Centre,
    Top,
    Bottom,
}
