/*
 * Paints the textures DecorProps puts on its sunflowers, crates and swinging sign. Each method
 * hands Picture.Drawn a name, a pixel size and a painter that clears the background, then layers
 * shapes so later ones cover earlier ones. The name carries the eye state or letter, keeping
 * variants distinct.
 */
using Ombi.Content.Story;

namespace Ombi.Content.Decor;

/// <summary>The pictures of the decor props.</summary>
internal static class DecorPictures
{
    /// <summary>A sunflower's face, eyes open or winking shut.</summary>
    public static Picture Sunflower(bool eyesShut) => Picture.Drawn(eyesShut ? "tournesol-clin" : "tournesol", 256, 256, p =>
    {
        var c = new Vector2(128, 128);
        p.Clear(Color.Hex(Palette.Lawn));
        // Twelve petals 30 degrees apart, centred 82 pixels out; i = 3 lands at (128, 210). They
        // come before the discs, which hide their inner ends.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            p.FillEllipse(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 82, 34, 34, Color.Hex(Palette.Sun));
        }
        p.FillCircle(c, 70, Color.Hex(Palette.SunflowerRim));
        // Radius 60 over 70 leaves a 10-pixel rim.
        p.FillCircle(c, 60, Color.Hex(Palette.Chestnut));
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = c + new Vector2(side * 24, -12);
            if (eyesShut) Sketch.Smile(p, eye, 22, Sketch.Ink, Color.Hex(Palette.Chestnut));
            else p.FillCircle(eye, 10, Sketch.Ink);
        }
        Sketch.Smile(p, c + new Vector2(0, 18), 40, Sketch.Ink, Color.Hex(Palette.Chestnut));
    });

    /// <summary>A wooden crate with a big letter on its side.</summary>
    public static Picture Crate(string letter) => Picture.Drawn("caisse-" + letter, 256, 256, p =>
    {
        p.Clear(Color.Hex(Palette.CrateWood));
        p.FillRect(0, 0, 256, 24, Color.Hex(Palette.DarkWood));
        // 232 + 24 = 256, so the plank ends flush with the edge.
        p.FillRect(0, 232, 256, 24, Color.Hex(Palette.DarkWood));
        p.FillRect(0, 0, 24, 256, Color.Hex(Palette.DarkWood));
        p.FillRect(232, 0, 24, 256, Color.Hex(Palette.DarkWood));
        p.TextCentered(letter, new Vector2(128, 132), 170, Color.White);
    });

    /// <summary>The board of the swinging sign: "Bienvenue !" on painted wood.</summary>
    public static Picture Sign() => Picture.Drawn("panneau", 512, 256, p =>
    {
        p.Clear(Color.Hex(Palette.SignWood));
        // 14 + 484 + 14 = 512 and 14 + 228 + 14 = 256, so the wood border is even all round.
        p.FillRoundedRect(14, 14, 484, 228, 0.2f, Color.Hex(Palette.Cream));
        p.TextCentered("Bienvenue !", new Vector2(256, 128), 92, Sketch.Ink);
    });
}
