namespace Ombi.Content.Level;

/// <summary>
/// Where the slate's parts stand on a screen, in screen pixels, with their text sizes in pixels.
/// <see cref="EraseIconAbove"/> is set where the erase control is too narrow for its picture and
/// words side by side.
/// </summary>
internal sealed record SlatePlaces(
    UiRect Column,
    UiRect Close,
    UiRect Heading,
    float HeadingFont,
    UiRect Model,
    float OperationFont,
    UiRect Instruction,
    float InstructionFont,
    UiRect Sign,
    UiRect Status,
    UiRect Result,
    float StatusFont,
    UiRect Tray,
    IReadOnlyList<UiRect> Chalks,
    UiRect Erase,
    float EraseFont,
    bool EraseIconAbove,
    UiRect Validate,
    UiRect WrongCard,
    UiRect WrongMessage,
    UiRect WrongAdvice,
    UiRect WrongRetry,
    float WrongFont,
    float WrongAdviceFont);
