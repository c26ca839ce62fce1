/*
 * Paints the opening story's pages as vector drawings on a fixed canvas, with literal pixel
 * positions and y growing downward. Page picks one painter method by index, and that method lays
 * its scene from back to front, so the order of calls decides what hides what. Most scenes begin
 * with Morning, the shared sky and hills; the last two fill their own background instead. Box is
 * the shared prop of the two scenes with the letter box, closed in one and open in the next.
 * IntroStory asks for one picture per page object and sets the text over it.
 */
namespace Ombi.Content.Story;

/// <summary>
/// The seven pictures of the opening story: Ombi says hello, finds a box of letters and asks
/// the child to come and learn them. Everything that matters sits above the text band.
/// </summary>
internal static class IntroPictures
{
    /// <summary>
    /// Scene coordinates are written for this size, so changing it would not move or scale the
    /// drawings.
    /// </summary>
    public const int Width = 1920;
    public const int Height = 1080;
    /// <summary>
    /// IntroStory creates this many page objects and the page dots use it too; a higher count also
    /// needs its own case in Page, or the extra page repeats the last scene.
    /// </summary>
    public const int Count = 7;

    private static readonly Color SkyTop = Color.Hex(Palette.MorningSky);
    private static readonly Color SkyBottom = Color.Hex(Palette.MorningHaze);
    private static readonly Color FarHill = Color.Hex(Palette.FarHill);
    private static readonly Color NearHill = Color.Hex(Palette.NearHill);
    /// <summary>
    /// Order matters: scenes pick letter colours by position, and A, B and C keep entries 0, 4 and
    /// 3 both in the box scene and on the path. Loops wrap round with a modulo.
    /// </summary>
    private static readonly Color[] Bright =
    [
        Color.Hex(Palette.Red), Color.Hex(Palette.Tangerine), Color.Hex(Palette.Sun), Color.Hex(Palette.Leaf),
        Color.Hex(Palette.Blue), Color.Hex(Palette.Violet), Color.Hex(Palette.Rose),
    ];

    /// <summary>
    /// The index counts from 0 but the picture name from 1, so index 0 gives "intro-1". Any index
    /// outside 0 to 5 draws the last scene.
    /// </summary>
    public static Picture Page(int index) => Picture.Drawn("intro-" + (index + 1), Width, Height, p =>
    {
        switch (index)
        {
            case 0: Hello(p); break;
            case 1: FlowerHill(p); break;
            case 2: MagicBox(p); break;
            case 3: LettersOut(p); break;
            case 4: Word(p); break;
            case 5: Invitation(p); break;
            default: OnTheWay(p); break;
        }
        // Drawn after the scene, because every scene fills the whole canvas and would cover the
        // dots.
        Sketch.PageDots(p, index, Count, 48f);
    });

    /// <summary>
    /// Must come first in a scene, since the gradient covers the full canvas. A smaller horizon
    /// lifts the hills: the flower page passes 480 to raise them 80 pixels.
    /// </summary>
    private static void Morning(IPainter p, float horizon = 560f)
    {
        p.VerticalGradient(0, 0, p.Width, p.Height, SkyTop, SkyBottom);
        Sketch.Cloud(p, new Vector2(330, 190), 120, Color.White);
        Sketch.Cloud(p, new Vector2(1180, 140), 90, Color.White.WithAlpha(0.9f));
        Sketch.Hills(p, horizon, FarHill, NearHill);
    }

    private static void Hello(IPainter p)
    {
        Morning(p);
        Sketch.Sun(p, new Vector2(1570, 330), 100);
        OmbiFigure.Draw(p, new Vector2(960, 790), 600, leftArm: 20, rightArm: 150);
        // A twinkle by the waving hand.
        Sketch.Sparkle(p, new Vector2(1240, 350), 40, Color.Hex(Palette.Sun));
        Sketch.Sparkle(p, new Vector2(1280, 460), 26, Color.White);
        Sketch.Sparkle(p, new Vector2(620, 330), 30, Color.Hex(Palette.Sun));
    }

    private static void FlowerHill(IPainter p)
    {
        Morning(p, 480f);
        Sketch.Sun(p, new Vector2(300, 170), 90);
        // A little round house on the hill top: Ombi's home.
        p.FillRoundedRect(1320, 380, 300, 230, 0.3f, Color.Hex(Palette.HouseWall));
        // The roof overhangs the wall by 30 pixels on each side and dips 20 below its top edge, so
        // no sky shows between them.
        p.FillTriangle(new Vector2(1290, 400), new Vector2(1470, 250), new Vector2(1650, 400), Color.Hex(Palette.HouseRoof));
        p.FillRoundedRect(1430, 480, 80, 130, 0.5f, Color.Hex(Palette.HouseDoor));
        p.FillCircle(new Vector2(1370, 460), 34, Color.Hex(Palette.Sky));
        var seeds = new[] { 120, 260, 420, 560, 700, 1180, 1260, 1720, 1820, 980, 320, 1600 };
        for (var i = 0; i < seeds.Length; i++)
        {
            // Spreads the flowers over heights 660 to 789 without a random source, so the page is
            // the same at each drawing: the first four land at 660, 713, 766 and 689.
            var y = 660 + (i * 53 % 130);
            Sketch.Flower(p, new Vector2(seeds[i], y), 34 + i % 3 * 8, Bright[i % Bright.Length], Color.Hex(Palette.Lemon));
        }
        OmbiFigure.Draw(p, new Vector2(860, 800), 520, leftArm: 40, rightArm: 40);
    }

    private static void MagicBox(IPainter p)
    {
        Morning(p);
        // The box glows a little, as magic things do.
        p.FillCircle(new Vector2(1300, 600), 260, Color.Hex(Palette.Primrose).WithAlpha(0.45f));
        p.FillCircle(new Vector2(1300, 600), 190, Color.Hex(Palette.Primrose).WithAlpha(0.5f));
        Box(p, new Vector2(1300, 640), lidOpen: false);
        for (var i = 0; i < 6; i++)
        {
            // Six sparkles 60 degrees apart, turned by 0.3 radians; the 0.8 flattens the circle to
            // an ellipse 250 wide and 200 high from its centre.
            var a = i * MathF.PI / 3f + 0.3f;
            Sketch.Sparkle(p, new Vector2(1300, 560) + 250 * new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.8f), 28 + i % 2 * 14, i % 2 == 0 ? Color.Hex(Palette.Sun) : Color.White);
        }
        OmbiFigure.Draw(p, new Vector2(620, 790), 540, leftArm: 70, rightArm: 70);
    }

    private static void LettersOut(IPainter p)
    {
        Morning(p);
        p.FillCircle(new Vector2(1000, 420), 330, Color.Hex(Palette.Primrose).WithAlpha(0.35f));
        Box(p, new Vector2(1000, 680), lidOpen: true);
        Sketch.LetterBlock(p, new Vector2(760, 300), 170, "A", Bright[0]);
        Sketch.LetterBlock(p, new Vector2(1000, 200), 170, "B", Bright[4]);
        Sketch.LetterBlock(p, new Vector2(1240, 300), 170, "C", Bright[3]);
        Sketch.Sparkle(p, new Vector2(880, 450), 30, Color.Hex(Palette.Sun));
        Sketch.Sparkle(p, new Vector2(1120, 440), 26, Color.White);
        Sketch.Sparkle(p, new Vector2(1000, 380), 22, Color.Hex(Palette.Sun));
        OmbiFigure.Draw(p, new Vector2(400, 800), 460, leftArm: 160, rightArm: 160);
    }

    private static void Word(IPainter p)
    {
        Morning(p);
        Sketch.Heart(p, new Vector2(1180, 230), 180, Color.Hex(Palette.Raspberry));
        Sketch.LetterBlock(p, new Vector2(940, 560), 220, "A", Bright[0]);
        Sketch.LetterBlock(p, new Vector2(1180, 560), 220, "M", Bright[1]);
        Sketch.LetterBlock(p, new Vector2(1420, 560), 220, "I", Bright[5]);
        OmbiFigure.Draw(p, new Vector2(470, 800), 520, leftArm: 20, rightArm: 100);
    }

    private static void Invitation(IPainter p)
    {
        p.VerticalGradient(0, 0, p.Width, p.Height, Color.Hex(Palette.InvitationPink), Color.Hex(Palette.InvitationPeach));
        // Letters all around, like a friendly crowd waiting to be learnt.
        var letters = "ABCDEFGHIJKL";
        for (var i = 0; i < letters.Length; i++)
        {
            // Six on each side of Ombi, on two arcs, so none hides behind him or the text.
            var k = i % 6;
            // Both sides run from top to bottom, 22 degrees a step: the left goes from 235 down to
            // 125, the right from -55 up to 55. A lands near (547, 180) and G mirrors it near
            // (1373, 180).
            var degrees = i < 6 ? 235f - k * 22f : -55f + k * 22f;
            var a = degrees * MathF.PI / 180f;
            var at = new Vector2(960, 450) + new Vector2(MathF.Cos(a) * 720, MathF.Sin(a) * 330);
            p.FillCircle(at, 66, Color.White);
            p.TextCentered(letters[i].ToString(), at, 86, Bright[i % Bright.Length]);
        }
        Sketch.Heart(p, new Vector2(1290, 310), 90, Color.Hex(Palette.Raspberry));
        Sketch.Heart(p, new Vector2(650, 340), 70, Color.Hex(Palette.Pink));
        OmbiFigure.Draw(p, new Vector2(960, 800), 640, leftArm: 25, rightArm: 95);
    }

    private static void OnTheWay(IPainter p)
    {
        p.VerticalGradient(0, 0, p.Width, p.Height, SkyTop, SkyBottom);
        var centre = new Vector2(1350, 640);
        var bands = new[] { Palette.Red, Palette.Tangerine, Palette.Sun, Palette.Leaf, Palette.Blue, Palette.Violet };
        for (var i = 0; i < bands.Length; i++)
        {
            // Each ring's inner radius is the next one's outer radius, so the bands touch: 392 to
            // 430 for the first, 202 to 240 for the last.
            p.Ring(centre, 430 - i * 38 - 38, 430 - i * 38, Color.Hex(bands[i]));
        }
        Sketch.Cloud(p, new Vector2(920, 560), 110, Color.White);
        Sketch.Cloud(p, new Vector2(1780, 570), 110, Color.White);
        // Hides the lower part of the full rings, leaving an arch. The rainbow has to go between
        // sky and ground, which is why Morning cannot be used here.
        p.FillRect(0, 600, p.Width, p.Height, NearHill);
        Sketch.Hills(p, 540, FarHill, NearHill);
        // A path that winds toward the rainbow, with letters for stepping stones.
        p.FillEllipse(new Vector2(760, 800), 440, 70, Color.Hex(Palette.Wheat));
        p.FillEllipse(new Vector2(1120, 720), 280, 50, Color.Hex(Palette.Wheat));
        p.FillEllipse(new Vector2(1330, 655), 160, 30, Color.Hex(Palette.Wheat));
        // The blocks shrink from 110 to 64 as they climb the path, which makes it seem to run into
        // the distance.
        Sketch.LetterBlock(p, new Vector2(980, 760), 110, "a", Bright[0]);
        Sketch.LetterBlock(p, new Vector2(1170, 690), 84, "b", Bright[4]);
        Sketch.LetterBlock(p, new Vector2(1330, 640), 64, "c", Bright[3]);
        OmbiFigure.Draw(p, new Vector2(600, 820), 560, leftArm: 150, rightArm: 30);
    }

    /// <summary>
    /// Everything is measured from the middle of the bottom edge. Leave room above the box: the
    /// closed bow rises 130 pixels over its top, and the open box's rays reach much higher.
    /// </summary>
    private static void Box(IPainter p, Vector2 bottomCentre, bool lidOpen)
    {
        var w = 380f;
        var h = 260f;
        var left = bottomCentre.X - w / 2;
        var top = bottomCentre.Y - h;
        p.FillEllipse(bottomCentre, w * 0.62f, 30, Sketch.Ink.WithAlpha(0.18f));
        p.FillRoundedRect(left, top, w, h, 0.15f, Color.Hex(Palette.BoxLilac));
        p.FillRect(bottomCentre.X - 28, top, 56, h, Color.Hex(Palette.Sun));
        if (lidOpen)
        {
            // Light pours out of the open box, and the lid stands up behind it.
            for (var i = 0; i < 7; i++)
            {
                // Seven rays from 200 to 338 degrees; with y pointing down these all go upward,
                // the middle one at 269, almost straight up.
                var a = (200f + i * 23f) * MathF.PI / 180f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var side = new Vector2(-dir.Y, dir.X) * 34f;
                var from = new Vector2(bottomCentre.X, top + 10);
                // A ray starts as a point at the box and widens to about 44 pixels at its far end,
                // 330 pixels out.
                p.FillTriangle(from + side * 0.3f, from - side * 0.3f + dir * 330f, from + side + dir * 330f, Color.Hex(Palette.Butter));
            }
            // Two triangles sharing a diagonal form the raised lid, 400 pixels wide at the box and
            // 300 at the top. Painted after the rays, it covers their lower part.
            p.FillTriangle(new Vector2(left - 10, top), new Vector2(left + w + 10, top), new Vector2(left + w - 40, top - 90), Color.Hex(Palette.LidShade));
            p.FillTriangle(new Vector2(left - 10, top), new Vector2(left + w - 40, top - 90), new Vector2(left + 40, top - 90), Color.Hex(Palette.LidShade));
            // The rim goes last to hide the points where the rays start, 10 pixels below the box's
            // top.
            p.FillRect(left - 10, top - 8, w + 20, 24, Color.Hex(Palette.LidPurple));
        }
        else
        {
            // The lid sticks out 20 pixels on each side and reaches 20 below the box's top,
            // covering that edge.
            p.FillRoundedRect(left - 20, top - 60, w + 40, 80, 0.3f, Color.Hex(Palette.LidPurple));
            p.FillRect(bottomCentre.X - 28, top - 60, 56, 80, Color.Hex(Palette.Sun));
            p.FillCircle(new Vector2(bottomCentre.X - 55, top - 85), 45, Color.Hex(Palette.Sun));
            p.FillCircle(new Vector2(bottomCentre.X + 55, top - 85), 45, Color.Hex(Palette.Sun));
            // The knot comes after the two loops to cover the 20-pixel gap between them.
            p.FillCircle(new Vector2(bottomCentre.X, top - 70), 28, Color.Hex(Palette.LidKnob));
        }
    }
}
