namespace Ombi.Content.Level;

/// <summary>
/// Where the keyboard's parts stand on a screen, in screen pixels, with their text sizes in pixels.
/// <see cref="Keys"/> follows the order of <see cref="KeyboardPanel.Keys"/>; where the window is too
/// small for every key at once, the keys come in two pages (<see cref="Page"/> of each) and
/// <see cref="Switch"/> turns from one to the other.
/// </summary>
internal sealed record KeyboardPlaces(
    UiRect Panel,
    UiRect Instruction,
    float InstructionFont,
    UiRect Box,
    UiRect Typed,
    float TypedFont,
    UiRect Erase,
    UiRect Validate,
    UiRect Close,
    IReadOnlyList<UiRect> Keys,
    IReadOnlyList<int> Page,
    bool Paged,
    IReadOnlyList<UiRect> Switch,
    float KeyFont);
