/*
 * Tells whoever draws a recorded GuiCommand which kind of control it is.
 */
namespace Ombi.Platform.Interface;

public enum GuiControl
{
    Box,
    Label,
    Button,
    TextField,
}
