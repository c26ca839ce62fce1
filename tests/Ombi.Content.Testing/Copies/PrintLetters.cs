/*
 * Turns one character into a Letter made of pen strokes, in units where the baseline is y = 0,
 * small letters reach about 1, tall sticks 1.75 and tails about -0.75. Get strips an accent
 * through LetterBase to choose a case of the switch; the case adds strokes to the body, puts dots
 * and crossbars among the marks, and sets the width. The accent comes after the switch because its
 * place depends on that width. Both lists are made anew by each call, and strokes stay in the
 * order they are added, which is the writing order.
 */
using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// The slate model's own letters, as the game's typeface prints them (a and g of one storey, a
/// curved foot on t, digits a little taller than the x-height), traced along their middle in the
/// order a French child is taught: rounds counter-clockwise from the top right, sticks from the
/// top, dots and accents last. Some children go on without lifting the pen (a round and its
/// stick, a stick and its arch): <paramref name="oneStroke"/> draws that way.
/// </summary>
public static class PrintLetters
{
    /// <summary>
    /// Keep this in step with the switch in Get: each character here has a case there, the accented
    /// ones through 'e', and a character left out, such as 'k' or '5', makes Get throw.
    /// </summary>
    public const string Available = "abcdefghijlmnopqrstuvzéèê0123468";

    /// <summary>
    /// The flag oneStroke changes how strokes are split or linked, not the width: 'a' is one stroke
    /// with it and two without, and 0.85 wide both ways.
    /// </summary>
    public static Letter Get(char c, float opening, bool oneStroke)
    {
        var body = new List<List<Vector2>>();
        var marks = new List<List<Vector2>>();
        PathBuilder P() => new(opening);
        void Add(PathBuilder p) => body.Add(p.Points);
        void Mark(PathBuilder p) => marks.Add(p.Points);
        // A dot is a very short slanted line, 0.03 each way, so it is a stroke of two points and
        // not a single one.
        void Dot(float x, float y) => Mark(P().To(x, y).To(x + 0.03f, y + 0.03f));

        // A round with its stick on the right (a, d, g, q): the stick from the top when the pen lifts.
        void RoundWithStick(float top, float bottom)
        {
            // Angles are in degrees from the right, growing counter-clockwise, so 40 to 400 is one
            // full turn from the upper right. The round's right edge is at 0.41 + 0.39 = 0.8, just
            // where the stick stands.
            var round = P().Arc(0.41f, 0.5f, 0.39f, 0.5f, 40f, 400f);
            if (oneStroke)
            {
                Add(round.To(0.8f, top).To(0.8f, bottom));
            }
            else
            {
                Add(round);
                Add(P().To(0.8f, top).To(0.8f, bottom));
            }
        }

        // A stick and what grows from it on the right (b, h, m, n, p, r): back up the stick when the pen stays down.
        PathBuilder FromStick(float top, float bottom, float resume)
        {
            var stick = P().To(0f, top).To(0f, bottom);
            // The caller must add the path it gets back, or what grows from the stick is lost.
            // With the pen down that path already holds the stick; otherwise the stick goes into
            // the body here, ahead of the caller's stroke.
            if (oneStroke) return stick.To(0f, resume);
            Add(stick);
            return P().To(0f, resume);
        }

        float width;
        switch (LetterBase(c))
        {
            case 'a':
                RoundWithStick(1f, 0f);
                width = 0.85f;
                break;
            case 'b':
                // Falling angles run clockwise: from 165 to -190 the bowl turns 355 degrees,
                // leaving the stick and coming back to it.
                Add(FromStick(1.75f, 0f, 0.55f).Arc(0.41f, 0.5f, 0.41f, 0.5f, 165f, -190f));
                width = 0.85f;
                break;
            case 'c':
                Add(P().Arc(0.42f, 0.5f, 0.42f, 0.5f, 48f, 312f));
                width = 0.8f;
                break;
            case 'd':
                RoundWithStick(1.75f, 0f);
                width = 0.85f;
                break;
            case 'e':
                // The arc starts at 0.43 + 0.39 = 0.82, the end of the bar, so the pen runs on
                // without a jump; stopping at 318 leaves the letter open at the lower right.
                Add(P().To(0.04f, 0.5f).To(0.82f, 0.5f).Arc(0.43f, 0.5f, 0.39f, 0.5f, 0f, 318f));
                width = 0.85f;
                break;
            case 'f':
                Add(P().Arc(0.55f, 1.42f, 0.25f, 0.3f, 35f, 180f).To(0.3f, 0f));
                Mark(P().To(0.04f, 1f).To(0.62f, 1f));
                width = 0.66f;
                break;
            case 'g':
                var bowl = P().Arc(0.41f, 0.5f, 0.39f, 0.5f, 40f, 400f);
                var tail = oneStroke ? bowl : P();
                // With the pen down the tail carries on the bowl's own path, so the bowl is not
                // added by itself here: it would be in the letter twice.
                if (!oneStroke) Add(bowl);
                Add(tail.To(0.8f, 1f).To(0.8f, -0.4f).Arc(0.45f, -0.4f, 0.35f, 0.32f, 0f, -155f));
                width = 0.85f;
                break;
            case 'h':
                Add(FromStick(1.75f, 0f, 0.55f).Arc(0.38f, 0.6f, 0.38f, 0.38f, 172f, 0f).To(0.76f, 0f));
                width = 0.8f;
                break;
            case 'i':
                Add(P().To(0.1f, 1f).To(0.1f, 0f));
                Dot(0.1f, 1.38f);
                width = 0.2f;
                break;
            case 'j':
                Add(P().To(0.38f, 1f).To(0.38f, -0.45f).Arc(0.18f, -0.45f, 0.2f, 0.28f, 0f, -165f));
                Dot(0.38f, 1.38f);
                width = 0.5f;
                break;
            case 'l':
                Add(P().To(0.1f, 1.75f).To(0.1f, 0f));
                width = 0.2f;
                break;
            case 'm':
                var first = FromStick(1f, 0f, 0.62f).Arc(0.27f, 0.66f, 0.27f, 0.32f, 172f, 0f).To(0.54f, 0f);
                // The first arch ends at the foot of the middle stick, x = 0.54. The second goes
                // back up that stick to 0.62, either on the same path or as a stroke of its own.
                var second = oneStroke ? first : P();
                if (!oneStroke) Add(first);
                Add(second.To(0.54f, 0.62f).Arc(0.81f, 0.66f, 0.27f, 0.32f, 172f, 0f).To(1.08f, 0f));
                width = 1.1f;
                break;
            case 'n':
                Add(FromStick(1f, 0f, 0.6f).Arc(0.38f, 0.62f, 0.38f, 0.36f, 172f, 0f).To(0.76f, 0f));
                width = 0.8f;
                break;
            case 'o':
                Add(P().Arc(0.45f, 0.5f, 0.45f, 0.5f, 95f, 455f));
                width = 0.9f;
                break;
            case 'p':
                Add(FromStick(1f, -0.75f, 0.6f).Arc(0.41f, 0.5f, 0.41f, 0.5f, 162f, -192f));
                width = 0.85f;
                break;
            case 'q':
                RoundWithStick(1f, -0.75f);
                width = 0.85f;
                break;
            case 'r':
                Add(FromStick(1f, 0f, 0.55f).Arc(0.32f, 0.55f, 0.32f, 0.42f, 172f, 55f));
                width = 0.55f;
                break;
            case 's':
                // The upper curve ends near (0.33, 0.5) and the lower one starts near (0.35,
                // 0.52), turning the other way; moving one without the other would put a kink in
                // the middle.
                Add(P().Arc(0.34f, 0.75f, 0.3f, 0.25f, 25f, 268f).Arc(0.34f, 0.26f, 0.33f, 0.26f, 88f, -155f));
                width = 0.7f;
                break;
            case 't':
                Add(P().To(0.25f, 1.42f).To(0.25f, 0.22f).Arc(0.46f, 0.22f, 0.21f, 0.22f, 180f, 295f));
                Mark(P().To(0f, 1f).To(0.58f, 1f));
                width = 0.62f;
                break;
            case 'u':
                var cup = P().To(0f, 1f).To(0f, 0.36f).Arc(0.37f, 0.36f, 0.37f, 0.36f, 180f, 360f).To(0.74f, 1f);
                if (oneStroke)
                {
                    Add(cup.To(0.76f, 0f));
                }
                else
                {
                    Add(cup);
                    Add(P().To(0.76f, 1f).To(0.76f, 0f));
                }
                width = 0.8f;
                break;
            case 'v':
                Add(P().To(0f, 1f).To(0.4f, 0f).To(0.8f, 1f));
                width = 0.8f;
                break;
            case 'z':
                Add(P().To(0f, 1f).To(0.72f, 1f).To(0f, 0f).To(0.76f, 0f));
                width = 0.76f;
                break;
            case '0':
                Add(P().Arc(0.42f, 0.72f, 0.42f, 0.72f, 92f, 452f));
                width = 0.85f;
                break;
            case '1':
                Add(P().To(0.06f, 1.08f).To(0.42f, 1.45f).To(0.42f, 0f));
                width = 0.55f;
                break;
            case '2':
                Add(P().Arc(0.42f, 1.05f, 0.38f, 0.38f, 155f, -25f).To(0.02f, 0f).To(0.86f, 0f));
                width = 0.86f;
                break;
            case '3':
                Add(P().Arc(0.4f, 1.1f, 0.34f, 0.35f, 150f, -90f).Arc(0.4f, 0.38f, 0.42f, 0.38f, 90f, -155f));
                width = 0.82f;
                break;
            case '4':
                Add(P().To(0.62f, 1.45f).To(0f, 0.42f).To(0.9f, 0.42f));
                Add(P().To(0.64f, 1.45f).To(0.64f, 0f));
                width = 0.9f;
                break;
            case '6':
                // Both arcs have their left edge at x = 0.06 (0.78 - 0.72 and 0.44 - 0.38), so a
                // straight piece down from y = 0.72 to 0.42 links them.
                Add(P().Arc(0.78f, 0.72f, 0.72f, 0.74f, 95f, 180f).Arc(0.44f, 0.42f, 0.38f, 0.42f, 180f, 530f));
                width = 0.84f;
                break;
            case '8':
                // The three arcs meet at (0.42, 0.76): part of the upper loop, a whole clockwise
                // turn below, then the rest of the upper loop, from 270 to 375, which is 15 again,
                // where the pen began.
                Add(P().Arc(0.42f, 1.1f, 0.3f, 0.34f, 15f, 270f).Arc(0.42f, 0.38f, 0.4f, 0.38f, 90f, -270f).Arc(0.42f, 1.1f, 0.3f, 0.34f, 270f, 375f));
                width = 0.84f;
                break;
            default:
                throw new ArgumentException($"No print form for '{c}'.", nameof(c));
        }
        // The accent is looked up from the character as given, since its base letter has lost it.
        if (Accents.Of(c) is { } accent) marks.Add(accent(width));
        return new Letter(width, body, marks);
    }

    /// <summary>The letter an accent sits on.</summary>
    public static char LetterBase(char c) => c is 'é' or 'è' or 'ê' ? 'e' : c;
}
