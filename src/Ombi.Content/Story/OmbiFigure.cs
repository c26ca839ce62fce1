namespace Ombi.Content.Story;

/// <summary>
/// Ombi the robot as the story pictures show him: a round blue body with a heart screen, a big
/// head with glowing eyes and a smile, a yellow antenna. The arms are given as angles so that a
/// page can make him wave, reach out or cheer.
/// </summary>
internal static class OmbiFigure
{
    public static readonly Color Body = Color.Hex(Palette.OmbiBlue);
    public static readonly Color BodyDark = Color.Hex("#1E6FB8");
    public static readonly Color Head = Color.Hex(Palette.Frost);
    public static readonly Color Screen = Color.Hex("#263764");
    public static readonly Color Glow = Color.Hex("#7DF9FF");

    /// <summary>
    /// Draws Ombi standing on <paramref name="feet"/>, <paramref name="size"/> pixels tall.
    /// Arm angles are in degrees from hanging down, positive outward (180 is straight up).
    /// </summary>
    public static void Draw(IPainter p, Vector2 feet, float size, float leftArm = 25f, float rightArm = 25f, bool eyesClosed = false)
    {
        var u = size / 10f;
        var bodyTop = feet.Y - u * 4.6f;
        var bodyLeft = feet.X - u * 2.1f;

        // Shadow and wheels.
        p.FillEllipse(new Vector2(feet.X, feet.Y), u * 2.8f, u * 0.45f, Sketch.Ink.WithAlpha(0.18f));
        p.FillCircle(new Vector2(feet.X - u * 1.2f, feet.Y - u * 0.5f), u * 0.7f, Sketch.Ink);
        p.FillCircle(new Vector2(feet.X + u * 1.2f, feet.Y - u * 0.5f), u * 0.7f, Sketch.Ink);
        p.FillCircle(new Vector2(feet.X - u * 1.2f, feet.Y - u * 0.5f), u * 0.3f, Color.Hex(Palette.OmbiHubcap));
        p.FillCircle(new Vector2(feet.X + u * 1.2f, feet.Y - u * 0.5f), u * 0.3f, Color.Hex(Palette.OmbiHubcap));

        // Arms behind the body, hands as round mittens.
        var shoulderY = bodyTop + u * 0.9f;
        Arm(p, new Vector2(bodyLeft + u * 0.3f, shoulderY), -1, leftArm, u);
        Arm(p, new Vector2(bodyLeft + u * 3.9f, shoulderY), 1, rightArm, u);

        // Body with its heart screen.
        p.FillRoundedRect(bodyLeft - u * 0.12f, bodyTop - u * 0.12f, u * 4.44f, u * 4.0f, 0.5f, BodyDark);
        p.FillRoundedRect(bodyLeft, bodyTop, u * 4.2f, u * 3.76f, 0.5f, Body);
        p.FillRoundedRect(bodyLeft + u * 0.9f, bodyTop + u * 0.8f, u * 2.4f, u * 1.9f, 0.4f, Color.Hex(Palette.Cream));
        Sketch.Heart(p, new Vector2(feet.X, bodyTop + u * 1.75f), u * 1.2f, Color.Hex(Palette.Raspberry));

        // Neck and head.
        p.FillRect(feet.X - u * 0.5f, bodyTop - u * 0.6f, u, u * 0.7f, BodyDark);
        var headTop = bodyTop - u * 4.3f;
        var headLeft = feet.X - u * 2.5f;
        p.FillRoundedRect(headLeft - u * 0.14f, headTop - u * 0.14f, u * 5.28f, u * 3.98f, 0.55f, BodyDark);
        p.FillRoundedRect(headLeft, headTop, u * 5f, u * 3.7f, 0.55f, Head);
        // Ears.
        p.FillRoundedRect(headLeft - u * 0.55f, headTop + u * 1.2f, u * 0.6f, u * 1.4f, 0.6f, Body);
        p.FillRoundedRect(headLeft + u * 4.95f, headTop + u * 1.2f, u * 0.6f, u * 1.4f, 0.6f, Body);

        // Antenna.
        p.Line(new Vector2(feet.X, headTop), new Vector2(feet.X, headTop - u * 1.1f), u * 0.22f, BodyDark);
        p.FillCircle(new Vector2(feet.X, headTop - u * 1.3f), u * 0.5f, Color.Hex(Palette.Gold));
        p.FillCircle(new Vector2(feet.X - u * 0.15f, headTop - u * 1.45f), u * 0.16f, Color.White.WithAlpha(0.8f));

        // Face screen.
        var screenLeft = headLeft + u * 0.55f;
        var screenTop = headTop + u * 0.55f;
        p.FillRoundedRect(screenLeft, screenTop, u * 3.9f, u * 2.6f, 0.5f, Screen);
        var eyeY = screenTop + u * 1.05f;
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector2(feet.X + side * u * 0.95f, eyeY);
            if (eyesClosed)
            {
                Sketch.Smile(p, eye, u * 0.42f, Glow, Screen);
            }
            else
            {
                p.FillCircle(eye, u * 0.5f, Glow);
                p.FillCircle(eye + new Vector2(u * 0.15f, -u * 0.15f), u * 0.17f, Color.White);
            }
        }
        p.FillCircle(new Vector2(feet.X - u * 1.55f, eyeY + u * 0.8f), u * 0.3f, Color.Hex(Palette.OmbiBlush).WithAlpha(0.8f));
        p.FillCircle(new Vector2(feet.X + u * 1.55f, eyeY + u * 0.8f), u * 0.3f, Color.Hex(Palette.OmbiBlush).WithAlpha(0.8f));
        Sketch.Smile(p, new Vector2(feet.X, eyeY + u * 0.8f), u * 0.7f, Glow, Screen);
    }

    private static void Arm(IPainter p, Vector2 shoulder, float side, float angle, float u)
    {
        var a = angle * MathF.PI / 180f;
        var dir = new Vector2(side * MathF.Sin(a), MathF.Cos(a));
        var hand = shoulder + dir * u * 2.6f;
        p.Line(shoulder, hand, u * 0.75f, BodyDark);
        p.Line(shoulder, hand, u * 0.5f, Body);
        p.FillCircle(shoulder, u * 0.38f, BodyDark);
        p.FillCircle(hand, u * 0.62f, BodyDark);
        p.FillCircle(hand, u * 0.5f, Color.Hex(Palette.Gold));
    }
}
