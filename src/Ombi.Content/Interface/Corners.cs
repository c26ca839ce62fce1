namespace Ombi.Content.Interface;

/// <summary>How round the corners of the interface's parts are, as a share of their shorter side.</summary>
internal static class Corners
{
    /// <summary>Square: a veil over the whole screen.</summary>
    public const float Square = 0f;

    /// <summary>The picture on the loading screen, and the frame around it.</summary>
    public const float Picture = 0.05f;
    public const float Frame = 0.06f;

    /// <summary>A big panel: the slate's column, the keyboard.</summary>
    public const float Panel = 0.08f;

    /// <summary>The board that shows an operation in place of the model.</summary>
    public const float Board = 0.1f;

    /// <summary>A plain panel, when nothing else is asked.</summary>
    public const float Soft = 0.12f;

    /// <summary>A card over the board.</summary>
    public const float Card = 0.15f;

    /// <summary>A card over a veil: a question, the panel after a mistake.</summary>
    public const float Question = 0.18f;

    /// <summary>Ombi's speech bubble.</summary>
    public const float Bubble = 0.2f;

    /// <summary>A key, the chalk tray, the typed word's box.</summary>
    public const float Key = 0.3f;

    /// <summary>The control that chooses a value.</summary>
    public const float Choice = 0.3f;

    /// <summary>A paper of the closing party's confetti.</summary>
    public const float Paper = 0.3f;

    /// <summary>An arrow that walks the robot.</summary>
    public const float Arrow = 0.35f;

    /// <summary>A wide control: erase, validate.</summary>
    public const float Control = 0.4f;

    /// <summary>A hint's bubble.</summary>
    public const float Hint = 0.45f;

    /// <summary>Round ends: the boxes along the top of a level, the story's band of words.</summary>
    public const float Pill = 0.5f;

    /// <summary>Round: a chalk, a round button, a bar.</summary>
    public const float Round = 1f;
}
