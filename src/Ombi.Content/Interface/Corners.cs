namespace Ombi.Content.Interface;

/// <summary>How round the corners of the slate's and the keyboard's parts are, as a share of their shorter side.</summary>
internal static class Corners
{
    /// <summary>A big panel: the slate's column, the keyboard.</summary>
    public const float Panel = 0.08f;

    /// <summary>The board that shows an operation in place of the model.</summary>
    public const float Board = 0.1f;

    /// <summary>A card over the board.</summary>
    public const float Card = 0.15f;

    /// <summary>A key, the chalk tray, the typed word's box.</summary>
    public const float Key = 0.3f;

    /// <summary>A wide control: erase, validate.</summary>
    public const float Control = 0.4f;

    /// <summary>Round: a chalk.</summary>
    public const float Round = 1f;
}
