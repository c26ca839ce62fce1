namespace Ombi.Platform.Rendering;

/// <summary>
/// A picture of the game. It is either an image file of the resources or a drawing made by the
/// game's own code; the backend turns it into a texture once and keeps it.
/// </summary>
public sealed class Picture
{
    private Picture(string name, int width, int height, Action<IPainter>? paint, string? resourcePath)
    {
        Name = name;
        Width = width;
        Height = height;
        Paint = paint;
        ResourcePath = resourcePath;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Action<IPainter>? Paint { get; }

    public string? ResourcePath { get; }

    public static Picture Drawn(string name, int width, int height, Action<IPainter> paint) => new(name, width, height, paint, null);

    public static Picture FromResource(string name, string resourcePath, int width, int height) => new(name, width, height, null, resourcePath);

    public override string ToString() => Name;
}
