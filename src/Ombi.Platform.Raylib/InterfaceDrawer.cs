/*
 * Draws one frame of the 2D interface: first the canvas elements visible in the scene, then the
 * immediate-mode commands, which therefore lie above the whole canvas. Draw picks a method by
 * element type, and that method turns the element's state into raylib calls, taking textures from
 * the picture store and text from the game font. Rectangles arrive in screen pixels, while font
 * sizes, border widths and the button's rim are in canvas units and must be multiplied by the
 * canvas scale. Labels pass through Layout, whose results live in a small store and one reused
 * array, the only state kept between frames.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Ombi.Platform.Raylib;

/// <summary>Draws the interface canvas over the world, in the canvas's order (the last element on top).</summary>
internal sealed class InterfaceDrawer(PictureTextures pictures, GameFont font)
{
    private const int Segments = 20;

    /// <summary>Laid-out texts are kept, so that a label's lines are split once and not in every frame.</summary>
    private const int KeptLayouts = 256;

    /// <summary>
    /// Size and width belong to the key because either one moves the line breaks; a change of
    /// canvas scale therefore makes new entries.
    /// </summary>
    private readonly Dictionary<(string Text, float Size, float MaxWidth), string[]> layouts = [];
    private static readonly string[] NoLines = [];
    /// <summary>
    /// Layout hands out this same array for each text that fits on one line, so a caller must
    /// finish with it before calling Layout again.
    /// </summary>
    private readonly string[] singleLine = new string[1];

    public void Draw(Engine engine, Scene scene)
    {
        var canvas = engine.Canvas;
        var scale = canvas.Scale;
        // Flat shapes must show whichever way their corners wind, so culling stays off for the
        // whole pass and is switched on again at the end, whatever it was before.
        Rlgl.DisableBackfaceCulling();
        // Indexed loops: a foreach over the read-only lists would box their enumerators in every frame.
        var visible = canvas.Visible(scene);
        for (var i = 0; i < visible.Count; i++)
        {
            var e = visible[i];
            var r = canvas.ScreenRect(e);
            var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
            // An element of a type not listed here draws nothing. Slider and joystick take their
            // measures from the rectangle alone, so they need no scale.
            switch (e)
            {
                case UiImage image: DrawImage(image, rect, scale); break;
                case UiLabel label: DrawLabel(label, rect, scale); break;
                case UiButton button: DrawButton(button, rect, scale); break;
                case UiSlider slider: DrawSlider(slider, rect); break;
                case UiJoystick: DrawJoystickBase(rect); break;
            }
        }
        var commands = engine.ImmediateGui.Commands;
        for (var i = 0; i < commands.Count; i++) DrawGui(commands[i], engine.Clock.Time);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>An immediate-mode control, in screen pixels as it was recorded.</summary>
    private void DrawGui(in GuiCommand c, float time)
    {
        var rect = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
        var fill = c.Fill;
        // The white takes the fill's own alpha, so hovering lightens the control without changing
        // its transparency.
        if (c.Control == GuiControl.Button && c.Hovered) fill = fill.Lerp(new Rendering.Color(255, 255, 255, fill.A), 0.2f);
        if (fill.A > 0) Panel(rect, 0.15f, fill.ToRaylib());
        if (c.Border.A > 0) Rl.DrawRectangleRoundedLinesEx(rect, 0.15f, Segments, c.Focused ? 3f : 2f, c.Border.ToRaylib());
        var size = (float)c.FontSize;
        // Padding grows with the text but not below 4 pixels: size 20 gives 6, size 10 gives 4.
        // Labels have none, so their text starts right at the edge.
        var inset = c.Control == GuiControl.Label ? 0f : MathF.Max(4f, size * 0.3f);
        var text = c.Text;
        var measured = font.Measure(text, size);
        var x = c.Align switch
        {
            TextAlign.Center => rect.X + (rect.Width - measured.X) / 2f,
            TextAlign.Right => rect.X + rect.Width - inset - measured.X,
            _ => rect.X + inset,
        };
        var y = c.MiddleVertically ? rect.Y + (rect.Height - size) / 2f : rect.Y + (c.Control == GuiControl.Label ? 0f : inset / 2f);
        // Text longer than its control is cut at the edge instead of running over its neighbours.
        // The caret is drawn inside the same clip, which must be ended before the next command.
        Rl.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        font.Draw(text, new Vector2(x, y), size, c.TextColor.ToRaylib());
        // The caret blinks twice a second at the end of the focused field's text.
        if (c.Control == GuiControl.TextField && c.Focused && (int)(time * 2f) % 2 == 0)
        {
            // Shown for the first half of each second and hidden for the second half; its width
            // follows the text, from 2 pixels up (size 42 gives 3).
            Rl.DrawRectangleRec(new Rectangle(x + measured.X + 2f, y, MathF.Max(2f, size / 14f), size), c.TextColor.ToRaylib());
        }
        Rl.EndScissorMode();
    }

    /// <summary>
    /// A picture is stretched over the whole rectangle, without keeping its proportions, and
    /// tinted. With no picture named, a plain panel stands in; a named picture without a texture
    /// draws no body. The border is drawn in all three cases.
    /// </summary>
    private void DrawImage(UiImage image, Rectangle rect, float scale)
    {
        var colour = image.Color.ToRaylib();
        if (pictures.Get(image.Picture) is { } texture)
        {
            Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), rect, Vector2.Zero, 0f, colour);
        }
        else if (image.Picture is null)
        {
            Panel(rect, image.Roundness, colour);
        }
        if (image.Border is { } border && image.BorderWidth > 0)
        {
            Rl.DrawRectangleRoundedLinesEx(rect, image.Roundness, Segments, image.BorderWidth * scale, border.ToRaylib());
        }
    }

    private void DrawLabel(UiLabel label, Rectangle rect, float scale)
    {
        var text = label.Shown;
        if (text.Length == 0) return;
        var size = label.FontSize * scale;
        // An infinite width tells Layout not to wrap, leaving only the text's own line breaks.
        var lines = Layout(text, size, label.Wrap ? rect.Width : float.PositiveInfinity);
        var lineHeight = size * 1.15f;
        var total = lineHeight * lines.Length;
        // A block taller than the rectangle spills equally above and below, as labels are not
        // clipped. Three lines at size 20 take 3 × 23 = 69 pixels, so in a height of 100 they
        // start 15.5 down.
        var y = label.MiddleVertically ? rect.Y + (rect.Height - total) / 2f : rect.Y;
        var outline = label.Outline?.ToRaylib();
        foreach (var line in lines)
        {
            var width = font.Measure(line, size).X;
            var x = label.Align switch
            {
                TextAlign.Center => rect.X + (rect.Width - width) / 2f,
                TextAlign.Right => rect.X + rect.Width - width,
                _ => rect.X,
            };
            font.Draw(line, new Vector2(x, y + (lineHeight - size) / 2f), size, label.Color.ToRaylib(), outline);
            y += lineHeight;
        }
    }

    /// <summary>The text's lines: broken at its line breaks and, when wrapping, between words that would pass the width.</summary>
    private string[] Layout(string text, float size, float maxWidth)
    {
        // Most labels are one line that fits: no splitting, nothing kept (a changing text would fill the store).
        if (text.IndexOf('\n') < 0 && (float.IsPositiveInfinity(maxWidth) || font.Measure(text, size).X <= maxWidth))
        {
            singleLine[0] = text;
            return singleLine;
        }
        if (layouts.TryGetValue((text, size, maxWidth), out var kept)) return kept;
        // Emptying the whole store keeps it bounded without tracking use; texts still on screen
        // are split again when next drawn.
        if (layouts.Count >= KeptLayouts) layouts.Clear();
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth) || font.Measure(paragraph, size).X <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var current = "";
            // Only the plain space separates words, so a no-break space keeps « Bonjour ! » on one
            // line.
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                // The length test lets a single word wider than the label have its own line,
                // unbroken, without an empty line before it.
                if (current.Length > 0 && font.Measure(candidate, size).X > maxWidth)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }
            // The loop stores a line only when the next word overflows it, so the last one is
            // still pending here.
            lines.Add(current);
        }
        var result = lines.Count == 0 ? NoLines : lines.ToArray();
        layouts[(text, size, maxWidth)] = result;
        return result;
    }

    private void DrawButton(UiButton button, Rectangle rect, float scale)
    {
        // Half a sine wave over ten frames: BounceFrames 10 gives no growth, 5 the full 8%, and
        // near 0 it settles again. The count is only read here.
        if (button.BounceFrames > 0)
        {
            // A short swell that settles back, so a child sees the tap was taken.
            var grow = 1f + 0.08f * MathF.Sin(MathF.PI * button.BounceFrames / 10f);
            var w = rect.Width * grow;
            var h = rect.Height * grow;
            // Half the extra size goes to each side, so the button swells about its centre; rim,
            // icon and caption placement all follow this new rectangle.
            rect = new Rectangle(rect.X - (w - rect.Width) / 2f, rect.Y - (h - rect.Height) / 2f, w, h);
        }
        var fill = button.Fill;
        // Only the first matching state tints the face: disabled wins over held, and held over
        // hovered.
        if (!button.Interactable) fill = fill.Lerp(new Rendering.Color(160, 160, 160, fill.A), 0.6f);
        else if (button.Held) fill = fill.Lerp(new Rendering.Color(0, 0, 0, fill.A), 0.2f);
        else if (button.Hovered) fill = fill.Lerp(new Rendering.Color(255, 255, 255, fill.A), 0.25f);
        if (fill.A > 0)
        {
            // A darker rim under the face gives the button some thickness.
            var rim = fill.Lerp(new Rendering.Color(0, 0, 0, fill.A), 0.25f).ToRaylib();
            // The rim has the face's size and is drawn first, so just the strip below the face
            // stays visible.
            Panel(new Rectangle(rect.X, rect.Y + 6f * scale, rect.Width, rect.Height), button.Roundness, rim);
            Panel(rect, button.Roundness, fill.ToRaylib());
        }
        var hasCaption = !string.IsNullOrEmpty(button.Caption);
        var captionArea = rect;
        if (pictures.Get(button.Icon) is { } icon)
        {
            // With a caption the icon takes a square at the left and the caption the rest.
            var box = hasCaption ? new Rectangle(rect.X, rect.Y, MathF.Min(rect.Height, rect.Width / 2f), rect.Height) : rect;
            var pad = MathF.Min(box.Width, box.Height) * (hasCaption ? 0.18f : 0.12f);
            // The smaller ratio keeps the icon's proportions: a 200 × 100 icon in a 100 × 100 box
            // without caption has 76 pixels each way, so it is scaled by 0.38 to 76 × 38.
            var fit = MathF.Min((box.Width - 2 * pad) / icon.Width, (box.Height - 2 * pad) / icon.Height);
            var dest = new Rectangle(box.X + (box.Width - icon.Width * fit) / 2f, box.Y + (box.Height - icon.Height * fit) / 2f, icon.Width * fit, icon.Height * fit);
            Rl.DrawTexturePro(icon, new Rectangle(0, 0, icon.Width, icon.Height), dest, Vector2.Zero, 0f, RlColor.White);
            if (hasCaption)
            {
                // Centred on the whole button unless that would run into the icon.
                var size = button.FontSize * scale;
                var width = font.Measure(button.Caption!, size).X;
                // On a 300 × 60 button the icon box is 60 wide: a 160-pixel caption starts at 70
                // and stays centred, but a 200-pixel one would start at 50, so it is centred in
                // the remaining 240.
                if ((rect.Width - width) / 2f < box.Width) captionArea = new Rectangle(box.X + box.Width, rect.Y, rect.Width - box.Width, rect.Height);
            }
        }
        if (hasCaption)
        {
            var size = button.FontSize * scale;
            var measured = font.Measure(button.Caption!, size);
            var at = new Vector2(captionArea.X + (captionArea.Width - measured.X) / 2f, captionArea.Y + (captionArea.Height - measured.Y) / 2f);
            font.Draw(button.Caption!, at, size, button.TextColor.ToRaylib());
        }
    }

    /// <summary>The ring the stick's knob moves in.</summary>
    private static void DrawJoystickBase(Rectangle rect)
    {
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        Rl.DrawCircleV(centre, radius, new RlColor(255, 255, 255, 70));
        Rl.DrawRing(centre, radius * 0.92f, radius, 0f, 360f, 64, new RlColor(255, 255, 255, 180));
    }

    private static void DrawSlider(UiSlider slider, Rectangle rect)
    {
        var span = slider.Maximum - slider.Minimum;
        // An empty range would divide by zero, so the knob rests at the left; a value outside the
        // range stops at the nearer end. Value 2.5 in 0 to 10 gives 0.25.
        var t = span == 0 ? 0f : Math.Clamp((slider.Value - slider.Minimum) / span, 0f, 1f);
        var trackHeight = rect.Height * 0.35f;
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        Rl.DrawRectangleRounded(track, 1f, Segments, new RlColor(255, 255, 255, 200));
        Rl.DrawRectangleRounded(track with { Width = rect.Width * t }, 1f, Segments, slider.Fill.ToRaylib());
        var knob = new Vector2(rect.X + rect.Width * t, rect.Y + rect.Height / 2f);
        // The white disc drawn next is smaller and leaves this one visible as a rim. At either end
        // of the track, half the knob reaches past the rectangle.
        Rl.DrawCircleV(knob, rect.Height * 0.5f, new RlColor(80, 60, 120, 255));
        Rl.DrawCircleV(knob, rect.Height * 0.4f, RlColor.White);
    }

    private static void Panel(Rectangle rect, float roundness, RlColor colour)
    {
        if (roundness <= 0f) Rl.DrawRectangleRec(rect, colour);
        else Rl.DrawRectangleRounded(rect, roundness, Segments, colour);
    }
}
