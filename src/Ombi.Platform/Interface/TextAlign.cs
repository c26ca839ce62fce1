/*
 * Horizontal placement of text within its rectangle; styles and labels start at Left.
 */
namespace Ombi.Platform.Interface;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
