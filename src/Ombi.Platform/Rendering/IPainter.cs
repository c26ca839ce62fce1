using System.Numerics;

namespace Ombi.Platform.Rendering;

/// <summary>What picture-drawing code can ask for; coordinates in the picture's pixels, origin top-left.</summary>
public interface IPainter
{
    int Width { get; }

    int Height { get; }

    void Clear(Color color);

    void FillRect(float x, float y, float width, float height, Color color);

    void FillRoundedRect(float x, float y, float width, float height, float roundness, Color color);

    void VerticalGradient(float x, float y, float width, float height, Color top, Color bottom);

    void FillCircle(Vector2 centre, float radius, Color color);

    void FillEllipse(Vector2 centre, float radiusX, float radiusY, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    void Ring(Vector2 centre, float innerRadius, float outerRadius, Color color);

    /// <summary>Text in the game's typeface, its top-left corner at the position.</summary>
    void Text(string text, Vector2 position, float size, Color color);

    /// <summary>Text centred on a point.</summary>
    void TextCentered(string text, Vector2 centre, float size, Color color);

    Vector2 MeasureText(string text, float size);
}
