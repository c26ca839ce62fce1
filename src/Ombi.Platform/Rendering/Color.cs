namespace Ombi.Platform.Rendering;

/// <summary>A colour with 8-bit channels; alpha 255 is opaque.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>From a hexadecimal text such as "#FFAA33" or "#FFAA3380".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        byte At(int i) => Convert.ToByte(s.Substring(i, 2), 16);
        return new Color(At(0), At(2), At(4), s.Length >= 8 ? At(6) : (byte)255);
    }

    /// <summary>The same colour with an opacity from 0 to 1 (clamped).</summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)Math.Round(Math.Clamp(alpha, 0f, 1f) * 255f) };

    public float Alpha => A / 255f;

    public Color Lerp(Color to, float t) => new(
        (byte)(R + (to.R - R) * t), (byte)(G + (to.G - G) * t), (byte)(B + (to.B - B) * t), (byte)(A + (to.A - A) * t));
}
