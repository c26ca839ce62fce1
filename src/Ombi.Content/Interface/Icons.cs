/*
 * Draws the controls' icons and Ombi's face with plain filled shapes, so no image files are read
 * here. The icon methods hand Picture.Drawn a name, a width and height, and a callback that paints
 * in pixels with y growing downward. Shapes are laid one over another, so the order of calls
 * decides what stays visible, and several details exist only because a later shape hides part of
 * an earlier one. Ombi's face has its painting in a method of its own, which MascotBlink also
 * calls before covering the open eyes with closed ones.
 */
using Ombi.Content.Story;

namespace Ombi.Content.Interface;

/// <summary>Small pictures drawn by code for the game's controls: hearts, Ombi's face, a check, a keyboard.</summary>
internal static class Icons
{
    /// <summary>
    /// Only Retry places its shapes from this, through Centre; the other icons use coordinates
    /// written for a 128 square, so a new value would change their canvas without scaling the
    /// drawing.
    /// </summary>
    public const int Size = 128;

    private static readonly Vector2 Centre = new(Size / 2f, Size / 2f);

    public static Picture Heart() => Picture.Drawn("coeur", Size, Size, p =>
    {
        // Kept well inside the picture: a shape touching its edge would bleed to the other side when scaled.
        var c = new Vector2(64, 58);
        // The darker heart goes first, larger and 3 pixels lower, so the red one leaves it showing
        // as a rim that is thicker underneath.
        Sketch.Heart(p, c + new Vector2(0, 3), 100, Color.Hex(Palette.HeartShade));
        Sketch.Heart(p, c, 90, Color.Hex(Palette.HeartRed));
        p.FillCircle(c + new Vector2(-22, -18), 9, Color.White.WithAlpha(0.75f));
    });

    /// <summary>Ombi's round face, as on the mascot button; sad, he frowns and sheds a tear.</summary>
    public static Picture OmbiFace(int size = 256, bool sad = false) =>
        Picture.Drawn((sad ? "ombi-triste-" : "ombi-visage-") + size, size, size, p => DrawOmbiFace(p, size, sad));

    /// <summary>
    /// Everything is measured in u, a tenth of the size, so the face keeps its proportions at any
    /// size. MascotBlink repeats this centre and the eyes' offsets to paint the lids, so moving
    /// them here means moving them there too.
    /// </summary>
    public static void DrawOmbiFace(IPainter p, float size, bool sad = false)
    {
        var u = size / 10f;
        // Lowered by 0.4u to make room for the antenna, whose ball rises 4.95u above this point
        // and so stops 0.45u below the top edge.
        var c = new Vector2(size / 2f, size / 2f + u * 0.4f);
        p.FillCircle(c, u * 4.6f, OmbiFigure.BodyDark);
        p.FillCircle(c, u * 4.3f, OmbiFigure.Body);
        // Antenna.
        p.Line(c + new Vector2(0, -u * 3.0f), c + new Vector2(0, -u * 4.3f), u * 0.3f, OmbiFigure.BodyDark);
        p.FillCircle(c + new Vector2(0, -u * 4.4f), u * 0.55f, Color.Hex(Palette.Gold));
        // Face screen.
        p.FillRoundedRect(c.X - u * 3.0f, c.Y - u * 2.5f, u * 6f, u * 4.6f, 0.55f, OmbiFigure.Head);
        p.FillCircle(c + new Vector2(-u * 1.25f, -u * 0.7f), u * 0.75f, OmbiFigure.Screen);
        p.FillCircle(c + new Vector2(u * 1.25f, -u * 0.7f), u * 0.75f, OmbiFigure.Screen);
        p.FillCircle(c + new Vector2(-u * 1.05f, -u * 0.95f), u * 0.28f, OmbiFigure.Glow);
        p.FillCircle(c + new Vector2(u * 1.45f, -u * 0.95f), u * 0.28f, OmbiFigure.Glow);
        if (sad)
        {
            // A frown (the smile's arc turned over) and a tear under the left eye.
            p.FillEllipse(c + new Vector2(0, u * 1.15f), u * 1.2f, u * 0.7f, OmbiFigure.Screen);
            // Painted in the shell's colour over the lower part of the dark ellipse, leaving just
            // its upper arc as the frown.
            p.FillEllipse(c + new Vector2(0, u * 1.5f), u * 1.35f, u * 0.55f, OmbiFigure.Head);
            p.FillCircle(c + new Vector2(-u * 1.5f, u * 0.55f), u * 0.32f, Color.Hex(Palette.Turquoise));
            // The triangle's point touches the rim of the eye and its base sinks into the circle,
            // which together make a drop.
            p.FillTriangle(c + new Vector2(-u * 1.78f, u * 0.45f), c + new Vector2(-u * 1.22f, u * 0.45f), c + new Vector2(-u * 1.5f, u * 0.0f), Color.Hex(Palette.Turquoise));
            return;
        }
        // Cheeks and smile.
        p.FillCircle(c + new Vector2(-u * 2.2f, u * 0.6f), u * 0.45f, Color.Hex(Palette.FaceCheek));
        p.FillCircle(c + new Vector2(u * 2.2f, u * 0.6f), u * 0.45f, Color.Hex(Palette.FaceCheek));
        p.FillEllipse(c + new Vector2(0, u * 0.75f), u * 1.3f, u * 0.75f, OmbiFigure.Screen);
        // Here the covering ellipse sits higher than the dark one, so the lower arc remains and
        // reads as a smile.
        p.FillEllipse(c + new Vector2(0, u * 0.4f), u * 1.4f, u * 0.55f, OmbiFigure.Head);
    }

    public static Picture Check() => Picture.Drawn("valider", Size, Size, p =>
    {
        p.Line(new Vector2(28, 66), new Vector2(54, 92), 18, Color.White);
        p.Line(new Vector2(54, 92), new Vector2(102, 38), 18, Color.White);
        // Rounds the corner where the strokes meet; its radius is half their width of 18, so
        // change them together.
        p.FillCircle(new Vector2(54, 92), 9, Color.White);
    });

    public static Picture Retry() => Picture.Drawn("recommencer", Size, Size, p =>
    {
        // Most of a ring, drawn as a chain of dots, and an arrow head at its open end: "go round again".
        const float radius = 38f;
        // Angles run clockwise from the top. Steps of 6 degrees put the dots about 4 pixels apart,
        // well under their radius of 8, so they merge into a band; the last falls at 328, leaving
        // the gap across the top.
        for (var angle = 40f; angle <= 330f; angle += 6f)
        {
            var a = angle * MathF.PI / 180f;
            p.FillCircle(Centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * radius, 8f, Color.White);
        }
        // Must match the loop's first angle, so that the arrow head is built around the ring's
        // first dot, near (88, 35).
        var end = 40f * MathF.PI / 180f;
        var tip = Centre + new Vector2(MathF.Sin(end), -MathF.Cos(end)) * radius;
        p.FillTriangle(tip + new Vector2(-20, -20), tip + new Vector2(22, -16), tip + new Vector2(-4, 22), Color.White);
    });

    public static Picture Keyboard() => Picture.Drawn("clavier", Size, Size, p =>
    {
        p.FillRoundedRect(10, 30, 108, 70, 0.25f, Color.White);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 5; col++)
            {
                // The last column ends at x 111 and the last row at y 82, inside the body and just
                // above the long key at 84; a fourth row would run into it.
                p.FillRoundedRect(18 + col * 19.5f, 38 + row * 16, 15, 12, 0.3f, Widgets.Ink);
            }
        }
        p.FillRoundedRect(36, 84, 56, 10, 0.4f, Widgets.Ink);
    });

    public static Picture Erase() => Picture.Drawn("effacer", Size, Size, p =>
    {
        p.FillTriangle(new Vector2(12, 64), new Vector2(44, 28), new Vector2(44, 100), Color.White);
        // Starts 4 pixels left of the triangle's base, so the two overlap and leave no seam.
        p.FillRoundedRect(40, 28, 78, 72, 0.2f, Color.White);
        p.Line(new Vector2(62, 46), new Vector2(96, 82), 10, Widgets.Orange);
        p.Line(new Vector2(96, 46), new Vector2(62, 82), 10, Widgets.Orange);
    });

    public static Picture Close() => Picture.Drawn("fermer", Size, Size, p =>
    {
        p.Line(new Vector2(36, 36), new Vector2(92, 92), 16, Color.White);
        p.Line(new Vector2(92, 36), new Vector2(36, 92), 16, Color.White);
    });

    public static Picture Play() => Picture.Drawn("jouer", Size, Size, p =>
        p.FillTriangle(new Vector2(40, 24), new Vector2(40, 104), new Vector2(104, 64), Color.White));

    /// <summary>A little house: the way home, to the menu.</summary>
    public static Picture Home() => Picture.Drawn("maison", Size, Size, p =>
    {
        p.FillTriangle(new Vector2(64, 18), new Vector2(116, 64), new Vector2(12, 64), Color.White);
        p.FillTriangle(new Vector2(64, 18), new Vector2(12, 64), new Vector2(116, 64), Color.White);
        p.FillRoundedRect(28, 58, 72, 52, 0.1f, Color.White);
        // Ends at y 110, level with the foot of the walls.
        p.FillRoundedRect(54, 76, 20, 34, 0.3f, Widgets.Ink);
    });
}
