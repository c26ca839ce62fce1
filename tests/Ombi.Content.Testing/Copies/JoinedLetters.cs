using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// The joined letters of a French school exercise book: each one pen path, from where the
/// linking stroke brings the pen (on the baseline, or at the top right of a round) to the exit
/// from which the next link leaves; loops up to the ascenders and down to the descenders; dots,
/// t bars and accents once the word is written. Digits are not joined: here they are the
/// handwritten school digits (a long flag on 1, an open 4, a 2 with a little loop), set apart.
/// </summary>
public static class JoinedLetters
{
    public static Letter Get(char c, float opening)
    {
        PathBuilder P() => new(opening);
        var marks = new List<List<Vector2>>();
        void Dot(float x, float y) => marks.Add(new PathBuilder().To(x, y).To(x + 0.03f, y + 0.03f).Points);

        // The round of a, d, g, q: from its top right, counter-clockwise, back up to the top.
        // The link reaches the top at its left and runs along it first, as the pen does.
        PathBuilder Round() => P().To(0.22f, 0.9f).Bend(0.45f, 1f, 0.62f, 0.88f).Arc(0.42f, 0.5f, 0.34f, 0.46f, 55f, 415f).To(0.78f, 0.98f);

        // The loop of b, f, h, l: from the baseline up to an ascender and down its left side.
        PathBuilder Loop() => P().To(0f, 0.05f).Bend(0.5f, 0.55f, 0.42f, 1.45f).Arc(0.3f, 1.48f, 0.12f, 0.26f, 0f, 180f);

        (float Width, PathBuilder Path) form = PrintLetters.LetterBase(c) switch
        {
            'a' => (1f, Round().To(0.8f, 0.15f).Bend(0.84f, 0f, 1f, 0.18f)),
            'b' => (0.9f, Loop().To(0.18f, 0.15f).Bend(0.22f, 0f, 0.42f, 0.04f).Bend(0.75f, 0.2f, 0.58f, 0.75f).Bend(0.45f, 0.88f, 0.55f, 0.8f).Bend(0.7f, 0.76f, 0.9f, 0.82f)),
            'c' => (0.85f, P().To(0.3f, 0.85f).Bend(0.58f, 1f, 0.62f, 0.82f).Bend(0.66f, 0.98f, 0.48f, 0.96f).Arc(0.46f, 0.5f, 0.36f, 0.46f, 95f, 285f).Bend(0.72f, 0.03f, 0.85f, 0.2f)),
            'd' => (1f, Round().To(0.8f, 1.72f).To(0.8f, 0.15f).Bend(0.84f, 0f, 1f, 0.18f)),
            'e' => (0.78f, P().To(0f, 0.1f).Bend(0.58f, 0.38f, 0.5f, 0.75f).Arc(0.35f, 0.75f, 0.15f, 0.2f, 0f, 180f).Bend(0.05f, 0.1f, 0.42f, 0.03f).Bend(0.62f, 0f, 0.78f, 0.2f)),
            'f' => (0.78f, Loop().To(0.2f, -0.7f).Bend(0.5f, -0.5f, 0.22f, 0.05f).Bend(0.5f, 0.08f, 0.78f, 0.2f)),
            'g' => (1f, Round().To(0.78f, -0.55f).Bend(0.72f, -0.88f, 0.45f, -0.7f).Bend(0.5f, -0.1f, 1f, 0.2f)),
            'h' => (0.92f, Loop().To(0.18f, 0f).Bend(0.24f, 0.92f, 0.48f, 0.9f).Bend(0.7f, 0.88f, 0.66f, 0.15f).Bend(0.7f, 0f, 0.92f, 0.2f)),
            'i' => (0.58f, P().To(0f, 0.05f).Bend(0.22f, 0.4f, 0.3f, 0.95f).To(0.3f, 0.15f).Bend(0.34f, 0f, 0.58f, 0.2f)),
            'j' => (0.75f, P().To(0f, 0.05f).Bend(0.22f, 0.4f, 0.3f, 0.95f).To(0.3f, -0.6f).Bend(0.15f, -0.9f, 0.05f, -0.6f).Bend(0.3f, -0.05f, 0.75f, 0.2f)),
            'l' => (0.55f, Loop().To(0.18f, 0.15f).Bend(0.24f, 0f, 0.55f, 0.2f)),
            'm' => (1.08f, P().To(0f, 0.05f).Bend(0.08f, 0.55f, 0.14f, 0.92f).To(0.14f, 0f).Bend(0.16f, 0.95f, 0.34f, 0.95f).Bend(0.5f, 0.95f, 0.48f, 0f).Bend(0.5f, 0.95f, 0.68f, 0.95f).Bend(0.84f, 0.95f, 0.83f, 0.15f).Bend(0.87f, 0f, 1.08f, 0.2f)),
            'n' => (0.8f, P().To(0f, 0.05f).Bend(0.08f, 0.55f, 0.14f, 0.92f).To(0.14f, 0f).Bend(0.16f, 0.95f, 0.36f, 0.95f).Bend(0.55f, 0.95f, 0.55f, 0.15f).Bend(0.58f, 0f, 0.8f, 0.2f)),
            'o' => (0.88f, P().Arc(0.42f, 0.5f, 0.33f, 0.46f, 82f, 442f).Bend(0.6f, 0.86f, 0.88f, 0.86f)),
            'p' => (0.9f, P().To(0f, 0.05f).Bend(0.16f, 0.5f, 0.24f, 1f).To(0.24f, -0.75f).To(0.24f, 0.55f).Bend(0.4f, 1.02f, 0.6f, 0.85f).Bend(0.82f, 0.48f, 0.55f, 0.05f).Bend(0.32f, 0f, 0.3f, 0.2f).Bend(0.6f, 0.2f, 0.9f, 0.25f)),
            'q' => (1f, Round().To(0.78f, -0.75f).Bend(0.78f, -0.1f, 1f, 0.2f)),
            'r' => (0.75f, P().To(0f, 0.05f).Bend(0.15f, 0.6f, 0.25f, 1f).Bend(0.35f, 0.84f, 0.5f, 0.95f).Bend(0.44f, 0.5f, 0.5f, 0.12f).Bend(0.55f, 0f, 0.75f, 0.2f)),
            's' => (0.72f, P().To(0f, 0.05f).Bend(0.2f, 0.5f, 0.3f, 1f).Bend(0.72f, 0.4f, 0.4f, 0.03f).Bend(0.14f, 0f, 0.2f, 0.15f).Bend(0.5f, 0.1f, 0.72f, 0.2f)),
            't' => (0.62f, P().To(0f, 0.05f).Bend(0.25f, 0.5f, 0.3f, 1.45f).To(0.3f, 0.15f).Bend(0.35f, 0f, 0.62f, 0.2f)),
            'u' => (0.92f, P().To(0f, 0.05f).Bend(0.1f, 0.5f, 0.15f, 0.95f).To(0.15f, 0.3f).Bend(0.18f, 0f, 0.4f, 0.02f).Bend(0.6f, 0.1f, 0.62f, 0.95f).To(0.63f, 0.15f).Bend(0.68f, 0f, 0.92f, 0.2f)),
            'v' => (0.86f, P().To(0f, 0.05f).Bend(0.1f, 0.6f, 0.15f, 0.95f).Bend(0.2f, 0.3f, 0.38f, 0.03f).Bend(0.6f, 0.4f, 0.62f, 0.95f).Bend(0.6f, 0.76f, 0.86f, 0.86f)),
            // The school z: a bend over its top, a turn on the baseline, a loop below it.
            'z' => (0.85f, P().To(0f, 0.05f).Bend(0.05f, 0.8f, 0.3f, 0.95f).Bend(0.65f, 1.05f, 0.55f, 0.6f).Bend(0.45f, 0.3f, 0.25f, 0.05f).Bend(0.5f, 0.2f, 0.6f, 0f).Bend(0.7f, -0.35f, 0.45f, -0.65f).Bend(0.25f, -0.7f, 0.5f, -0.2f).Bend(0.7f, 0.1f, 0.85f, 0.2f)),
            _ => (0f, P()),
        };
        if (form.Width > 0f)
        {
            if (c is 'i' or 'j') Dot(0.3f, 1.36f);
            if (c == 't') marks.Add(new PathBuilder().To(0.08f, 1f).To(0.56f, 1f).Points);
            if (Accents.Of(c) is { } accent) marks.Add(accent(form.Width));
            return new Letter(form.Width, [form.Path.Points], marks);
        }
        return Digit(c, opening);
    }

    private static Letter Digit(char c, float opening)
    {
        PathBuilder P() => new(opening);
        return c switch
        {
            '0' => new(0.8f, [P().Arc(0.4f, 0.72f, 0.36f, 0.72f, 100f, 460f).Points], []),
            '1' => new(0.55f, [P().To(0f, 0.95f).Bend(0.25f, 1.2f, 0.45f, 1.45f).To(0.42f, 0f).Points], []),
            '2' => new(0.9f, [P().Arc(0.42f, 1.08f, 0.36f, 0.36f, 165f, -20f).Bend(0.5f, 0.5f, 0.1f, 0.05f).Arc(0.18f, 0.1f, 0.1f, 0.08f, 200f, 480f).Bend(0.5f, 0f, 0.9f, 0.05f).Points], []),
            '3' => new(0.8f, [P().Arc(0.38f, 1.14f, 0.32f, 0.3f, 150f, -60f).To(0.3f, 0.76f).Arc(0.38f, 0.38f, 0.4f, 0.38f, 70f, -160f).Points], []),
            '4' => new(0.9f, [P().To(0.45f, 1.45f).To(0.04f, 0.45f).To(0.9f, 0.45f).Points, P().To(0.66f, 0.95f).To(0.66f, 0f).Points], []),
            '6' => new(0.84f, [P().To(0.7f, 1.45f).Bend(0.05f, 1.1f, 0.08f, 0.4f).Arc(0.44f, 0.4f, 0.36f, 0.4f, 180f, 520f).Points], []),
            '8' => new(0.8f, [P().To(0.7f, 1.3f).Bend(0.45f, 1.6f, 0.15f, 1.25f).Bend(0.1f, 0.95f, 0.45f, 0.72f).Bend(0.85f, 0.45f, 0.6f, 0.1f).Bend(0.4f, -0.08f, 0.15f, 0.15f).Bend(0.05f, 0.45f, 0.45f, 0.78f).Bend(0.78f, 1.05f, 0.7f, 1.3f).Points], []),
            _ => throw new ArgumentException($"No joined form for '{c}'.", nameof(c)),
        };
    }
}
