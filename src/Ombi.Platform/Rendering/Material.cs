namespace Ombi.Platform.Rendering;

/// <summary>
/// How a mesh looks: a colour and an optional base texture ("_BaseMap"). One material can be
/// shared by many renderers; changing it changes all of them.
/// </summary>
public sealed class Material(Color color, Picture? baseMap = null)
{
    public const string BaseMapProperty = "_BaseMap";

    public Color Color { get; set; } = color;

    public Picture? BaseMap { get; set; } = baseMap;

    /// <summary>Unlit materials ignore the light (glowing circles, the vortex, chalk).</summary>
    public bool Unlit { get; set; }

    public Material Copy() => new(Color, BaseMap) { Unlit = Unlit };

    /// <summary>Sets a texture property by name; only the base texture exists.</summary>
    public void SetTexture(string property, Picture? picture)
    {
        if (property != BaseMapProperty) throw new ArgumentException($"Materials have no texture '{property}'.", nameof(property));
        BaseMap = picture;
    }
}
