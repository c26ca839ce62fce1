using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Platform.Interface;

/// <summary>
/// The immediate-mode interface: components describe boxes, labels, buttons and text fields in
/// their interface pass, every frame, in screen pixels with the origin at the top-left corner.
/// Each call is recorded as a <see cref="GuiCommand"/> that the backend draws after the frame;
/// clicks and typing are worked out here, so the controls behave the same without a window.
/// </summary>
public sealed class ImmediateGui
{
    private readonly Engine engine;
    private readonly List<GuiCommand> commands = [];
    private Vector2 pressPoint;
    private bool pressHeld;
    private UiRect? focused;
    private bool focusClaimed;

    internal ImmediateGui(Engine engine) => this.engine = engine;

    public GuiSkin Skin { get; } = new();

    /// <summary>The controls of the last pass, in drawing order; kept until the next pass begins.</summary>
    public IReadOnlyList<GuiCommand> Commands => commands;

    internal InputState? Input { get; private set; }

    internal Engine Engine => engine;

    /// <summary>A framed area with an optional caption.</summary>
    public void Box(UiRect rect, string? text = null, GuiStyle? style = null) =>
        Record(GuiControl.Box, rect, text, style ?? Skin.Box, hovered: false, isFocused: false);

    public void Label(UiRect rect, string? text, GuiStyle? style = null) =>
        Record(GuiControl.Label, rect, text, style ?? Skin.Label, hovered: false, isFocused: false);

    /// <summary>
    /// A push button; true in the frame in which it was clicked, that is when the pointer went
    /// down on it and came up on it again.
    /// </summary>
    public bool Button(UiRect rect, string? text, GuiStyle? style = null)
    {
        var input = PassInput();
        var pointer = input.PointerTopLeft;
        var over = rect.Contains(pointer.X, pointer.Y);
        Record(GuiControl.Button, rect, text, style ?? Skin.Button, over, isFocused: false);
        return input.PrimaryReleased && pressHeld && over && rect.Contains(pressPoint.X, pressPoint.Y);
    }

    /// <summary>
    /// A one-line text field: a press on it gives it the keyboard, a press elsewhere takes it
    /// away; while it has it, typed characters are added and Backspace removes the last one.
    /// Returns the edited text.
    /// </summary>
    public string TextField(UiRect rect, string? text, GuiStyle? style = null)
    {
        var input = PassInput();
        var value = text ?? "";
        if (input.PrimaryPressed && rect.Contains(pressPoint.X, pressPoint.Y))
        {
            focused = rect;
            focusClaimed = true;
        }
        var hasFocus = focused == rect;
        if (hasFocus)
        {
            if (input.WasPressed(Key.Backspace) && value.Length > 0)
            {
                // Never split a surrogate pair: an emoji typed by mistake goes away whole.
                var cut = value.Length >= 2 && char.IsLowSurrogate(value[^1]) && char.IsHighSurrogate(value[^2]) ? 2 : 1;
                value = value[..^cut];
            }
            foreach (var c in input.TypedText)
            {
                if (!char.IsControl(c)) value += c;
            }
        }
        var pointer = input.PointerTopLeft;
        Record(GuiControl.TextField, rect, value, style ?? Skin.TextField, rect.Contains(pointer.X, pointer.Y), hasFocus);
        return value;
    }

    internal void BeginPass(InputState input)
    {
        Input = input;
        commands.Clear();
        focusClaimed = false;
        if (input.PrimaryPressed)
        {
            pressPoint = input.PointerTopLeft;
            pressHeld = true;
        }
    }

    internal void EndPass()
    {
        var input = Input;
        Input = null;
        if (input is null) return;
        // A press that no text field took moves the keyboard away from the focused one.
        if (input.PrimaryPressed && !focusClaimed) focused = null;
        if (input.PrimaryReleased || !input.PrimaryHeld) pressHeld = false;
    }

    /// <summary>A new scene starts with no field focused and no press under way.</summary>
    internal void Clear()
    {
        commands.Clear();
        focused = null;
        pressHeld = false;
    }

    private InputState PassInput() =>
        Input ?? throw new InvalidOperationException("Immediate-mode controls can only be drawn during an interface pass.");

    private void Record(GuiControl control, UiRect rect, string? text, GuiStyle style, bool hovered, bool isFocused)
    {
        PassInput();
        commands.Add(new GuiCommand(control, rect, text ?? "", style.FontSize, style.TextColor, style.Fill, style.Border,
            style.Align, style.MiddleVertically, hovered, isFocused));
    }
}
