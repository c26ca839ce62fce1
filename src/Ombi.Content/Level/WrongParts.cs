namespace Ombi.Content.Level;

/// <summary>The slate's card for a validated drawing that was not right: its words and its one control.</summary>
internal sealed record WrongParts(UiImage Card, UiLabel Message, UiLabel Advice, UiButton Retry);
