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
    private readonly List<string> lines = [];

    public void Draw(Engine engine, Scene scene)
    {
        var canvas = engine.Canvas;
        var scale = canvas.Scale;
        Rlgl.DisableBackfaceCulling();
        foreach (var e in canvas.Visible(scene))
        {
            var r = canvas.ScreenRect(e);
            var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
            switch (e)
            {
                case UiImage image: DrawImage(image, rect, scale); break;
                case UiLabel label: DrawLabel(label, rect, scale); break;
                case UiButton button: DrawButton(button, rect, scale); break;
                case UiSlider slider: DrawSlider(slider, rect); break;
            }
        }
        Rlgl.EnableBackfaceCulling();
    }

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
        Layout(text, size, label.Wrap ? rect.Width : float.PositiveInfinity);
        var lineHeight = size * 1.15f;
        var total = lineHeight * lines.Count;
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

    /// <summary>Breaks a text into lines at its line breaks and, when wrapping, between words that would pass the width.</summary>
    private void Layout(string text, float size, float maxWidth)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth) || font.Measure(paragraph, size).X <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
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
            lines.Add(current);
        }
    }

    private void DrawButton(UiButton button, Rectangle rect, float scale)
    {
        if (button.BounceFrames > 0)
        {
            // A short swell that settles back, so a child sees the tap was taken.
            var grow = 1f + 0.08f * MathF.Sin(MathF.PI * button.BounceFrames / 10f);
            var w = rect.Width * grow;
            var h = rect.Height * grow;
            rect = new Rectangle(rect.X - (w - rect.Width) / 2f, rect.Y - (h - rect.Height) / 2f, w, h);
        }
        var fill = button.Fill;
        if (!button.Interactable) fill = fill.Lerp(new Rendering.Color(160, 160, 160, fill.A), 0.6f);
        else if (button.Held) fill = fill.Lerp(new Rendering.Color(0, 0, 0, fill.A), 0.2f);
        else if (button.Hovered) fill = fill.Lerp(new Rendering.Color(255, 255, 255, fill.A), 0.25f);
        if (fill.A > 0)
        {
            // A darker rim under the face gives the button some thickness.
            var rim = fill.Lerp(new Rendering.Color(0, 0, 0, fill.A), 0.25f).ToRaylib();
            Panel(new Rectangle(rect.X, rect.Y + 6f * scale, rect.Width, rect.Height), button.Roundness, rim);
            Panel(rect, button.Roundness, fill.ToRaylib());
        }
        if (pictures.Get(button.Icon) is { } icon)
        {
            var pad = MathF.Min(rect.Width, rect.Height) * 0.12f;
            var boxW = rect.Width - 2 * pad;
            var boxH = rect.Height - 2 * pad;
            var fit = MathF.Min(boxW / icon.Width, boxH / icon.Height);
            var dest = new Rectangle(rect.X + (rect.Width - icon.Width * fit) / 2f, rect.Y + (rect.Height - icon.Height * fit) / 2f, icon.Width * fit, icon.Height * fit);
            Rl.DrawTexturePro(icon, new Rectangle(0, 0, icon.Width, icon.Height), dest, Vector2.Zero, 0f, RlColor.White);
        }
        if (!string.IsNullOrEmpty(button.Caption))
        {
            var size = button.FontSize * scale;
            var measured = font.Measure(button.Caption, size);
            var at = new Vector2(rect.X + (rect.Width - measured.X) / 2f, rect.Y + (rect.Height - measured.Y) / 2f);
            font.Draw(button.Caption, at, size, button.TextColor.ToRaylib());
        }
    }

    private static void DrawSlider(UiSlider slider, Rectangle rect)
    {
        var span = slider.Maximum - slider.Minimum;
        var t = span == 0 ? 0f : Math.Clamp((slider.Value - slider.Minimum) / span, 0f, 1f);
        var trackHeight = rect.Height * 0.35f;
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        Rl.DrawRectangleRounded(track, 1f, Segments, new RlColor(255, 255, 255, 200));
        Rl.DrawRectangleRounded(track with { Width = rect.Width * t }, 1f, Segments, slider.Fill.ToRaylib());
        var knob = new Vector2(rect.X + rect.Width * t, rect.Y + rect.Height / 2f);
        Rl.DrawCircleV(knob, rect.Height * 0.5f, new RlColor(80, 60, 120, 255));
        Rl.DrawCircleV(knob, rect.Height * 0.4f, RlColor.White);
    }

    private static void Panel(Rectangle rect, float roundness, RlColor colour)
    {
        if (roundness <= 0f) Rl.DrawRectangleRec(rect, colour);
        else Rl.DrawRectangleRounded(rect, roundness, Segments, colour);
    }
}
