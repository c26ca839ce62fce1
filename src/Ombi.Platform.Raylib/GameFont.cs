using System.Numerics;
using Raylib_cs;
using Ombi.Platform.Services;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The game's typeface, loaded once at the largest size drawn and scaled down. raylib loads only
/// ASCII unless it is given the code points, so every French letter and mark is listed here.
/// </summary>
public sealed class GameFont : IDisposable
{
    /// <summary>The size the glyphs are rasterised at; bigger text would blur.</summary>
    public const int LoadedSize = 128;

    private const string FrenchLetters = "éèêëàâäçùûüôöîïœæÿÉÈÊËÀÂÄÇÙÛÜÔÖÎÏŒÆŸ«»’‘“”—–…€°";

    private readonly bool owned;

    private GameFont(Font font, bool owned, IReadOnlyList<int> codePoints)
    {
        Font = font;
        this.owned = owned;
        CodePoints = codePoints;
    }

    public Font Font { get; }

    /// <summary>The code points asked for when the font was loaded.</summary>
    public IReadOnlyList<int> CodePoints { get; }

    public static int[] GameCodePoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        list.Add(0xA0); // no-break space, which French puts before « : ; ! ? »
        list.Add(0x202F);
        foreach (var ch in FrenchLetters) list.Add(ch);
        return [.. list.Distinct()];
    }

    /// <summary>Loads the typeface from its file; falls back to raylib's own when none is given, or with a warning when it is missing.</summary>
    public static GameFont Load(string? path, DiagnosticLog log)
    {
        var codePoints = GameCodePoints();
        if (path is not null && File.Exists(path))
        {
            var font = Rl.LoadFontEx(path, LoadedSize, codePoints, codePoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 0)
            {
                Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                WidenBlankSpaces(font);
                return new GameFont(font, owned: true, codePoints);
            }
        }
        if (path is not null) log.Warning($"The typeface '{path}' could not be loaded; texts use raylib's built-in font.");
        return new GameFont(Rl.GetFontDefault(), owned: false, []);
    }

    /// <summary>
    /// raylib loads the no-break spaces with no width (only the plain space gets its advance), so
    /// "Bonjour !" would print as "Bonjour!". Give them the width of a space, the narrow one half.
    /// </summary>
    private static void WidenBlankSpaces(Font font)
    {
        unsafe
        {
            var space = Rl.GetGlyphIndex(font, ' ');
            var spaceAdvance = font.Glyphs[space].AdvanceX;
            foreach (var (codePoint, share) in new[] { (0xA0, 1f), (0x202F, 0.5f) })
            {
                var index = Rl.GetGlyphIndex(font, codePoint);
                if (index < 0 || index >= font.GlyphCount || font.Glyphs[index].Value != codePoint) continue;
                if (font.Glyphs[index].AdvanceX == 0) font.Glyphs[index].AdvanceX = (int)MathF.Round(spaceAdvance * share);
            }
        }
    }

    /// <summary>Whether the loaded atlas has its own glyph for a character (not the '?' stand-in).</summary>
    public bool HasGlyph(int codePoint)
    {
        var index = Rl.GetGlyphIndex(Font, codePoint);
        unsafe
        {
            return index >= 0 && index < Font.GlyphCount && Font.Glyphs[index].Value == codePoint;
        }
    }

    public static float Spacing(float size) => size / 48f;

    public Vector2 Measure(string text, float size) => Rl.MeasureTextEx(Font, text, size, Spacing(size));

    /// <summary>Draws text with its top-left corner at a point; an outline is drawn around it first.</summary>
    public void Draw(string text, Vector2 topLeft, float size, RlColor color, RlColor? outline = null)
    {
        if (text.Length == 0) return;
        var spacing = Spacing(size);
        if (outline is { } o)
        {
            // Copies all round the letter; more of them for thick outlines, so the edge stays smooth.
            var w = MathF.Max(1f, size / 18f);
            var copies = w > 3f ? 16 : 8;
            for (var i = 0; i < copies; i++)
            {
                var angle = i * MathF.Tau / copies;
                var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w;
                Rl.DrawTextEx(Font, text, topLeft + offset, size, spacing, o);
            }
        }
        Rl.DrawTextEx(Font, text, topLeft, size, spacing, color);
    }

    public void Dispose()
    {
        if (owned) Rl.UnloadFont(Font);
    }
}
