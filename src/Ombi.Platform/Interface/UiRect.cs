namespace Ombi.Platform.Interface;

/// <summary>A rectangle of the interface, in reference pixels (1920 by 1080), origin top-left.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public UiRect Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public float CentreX => X + Width / 2f;

    public float CentreY => Y + Height / 2f;
}
