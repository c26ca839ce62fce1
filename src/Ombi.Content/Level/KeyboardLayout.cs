namespace Ombi.Content.Level;

/// <summary>
/// Lays the on-screen keyboard out from the window's size, in screen pixels, every key at least a
/// fingertip wide. On a wide screen it keeps its designed rows (the letters in alphabetical order,
/// then the accented letters and the digits) left of the openers; on a narrower one it takes the
/// whole width and the keys flow in as many to a row as fit; where even that is too tall, the
/// instruction, typed word and its controls share one row, and then the keys come in two pages:
/// the letters, then the accented letters and the digits.
/// </summary>
internal static class KeyboardLayout
{
    /// <summary>The designed panel, in reference pixels: left of the openers, below the top row.</summary>
    private const float PanelLeft = 60f;

    private const float PanelRight = 1680f;
    private const float PanelTop = 150f;
    private const float Padding = 40f;
    private const float KeyWidth = 128f;
    private const float KeyHeight = 112f;
    private const float Gap = 12f;
    private const float LeastGap = 6f;
    private const float InstructionHeight = 90f;
    private const float BoxHeight = 132f;
    private const float ControlWidth = 180f;
    private const float CloseSide = 88f;
    private const float InstructionFont = 72f;
    private const float TypedFont = 92f;

    /// <summary>A key's letter fills this share of its height.</summary>
    private const float KeyLetter = 0.75f;

    /// <summary>The share of a shared row the instruction takes.</summary>
    private const float InstructionShare = 0.3f;

    /// <summary>The letters a to z: the first page when the keys come in two.</summary>
    public const int LetterCount = 26;

    public static KeyboardPlaces For(int width, int height, float scale, Vector2 origin)
    {
        KeyboardPlaces? last = null;
        foreach (var paged in new[] { false, true })
        {
            foreach (var shared in new[] { false, true })
            {
                foreach (var high in new[] { false, true })
                {
                    var (places, fits) = Try(width, height, scale, origin, paged, shared, high);
                    if (fits) return places;
                    last = places;
                }
            }
        }
        return last!;
    }

    private static (KeyboardPlaces Places, bool Fits) Try(int width, int height, float scale, Vector2 origin, bool paged, bool shared, bool high)
    {
        var u = Fingertip.MinimumPixels;
        var kw = MathF.Max(u, KeyWidth * scale);
        var kh = MathF.Max(u, KeyHeight * scale);
        var g = MathF.Max(LeastGap, Gap * scale);
        var pad = MathF.Max(g, Padding * scale);
        var widest = KeyboardPanel.Rows.Max(r => r.Length);

        var x0 = origin.X + PanelLeft * scale;
        var x1 = origin.X + PanelRight * scale;
        int Columns(float left, float right) => (int)MathF.Floor((right - left - 2f * pad + g) / (kw + g));
        if (Columns(x0, x1) < widest)
        {
            x0 = g;
            x1 = width - g;
        }
        var columns = Math.Min(Columns(x0, x1), widest);
        // Up against the top, over the row of boxes, only where the window leaves no other room.
        var top = high ? g : PanelTop * scale;
        var ix = x0 + pad;
        var iw = x1 - x0 - 2f * pad;

        var closeSide = MathF.Max(u, CloseSide * scale);
        var control = new Vector2(MathF.Max(ControlWidth * scale, 1.2f * u), MathF.Max(BoxHeight * scale, u));
        var y = top + pad / 2f;
        UiRect instruction, box, erase, validate, close;
        if (shared)
        {
            var rowHeight = MathF.Max(control.Y, closeSide);
            close = new UiRect(ix + iw - closeSide, y, closeSide, closeSide);
            validate = new UiRect(close.X - g - control.X, y, control.X, rowHeight);
            erase = new UiRect(validate.X - g - control.X, y, control.X, rowHeight);
            var rest = erase.X - g - ix;
            instruction = new UiRect(ix, y, rest * InstructionShare, rowHeight);
            box = new UiRect(ix + rest * InstructionShare + g, y, rest * (1f - InstructionShare) - g, rowHeight);
            y += rowHeight + 2f * g;
        }
        else
        {
            var rowHeight = MathF.Max(InstructionHeight * scale, closeSide);
            close = new UiRect(ix + iw - closeSide, y, closeSide, closeSide);
            instruction = new UiRect(ix, y, iw - closeSide - g, rowHeight);
            y += rowHeight + g;
            validate = new UiRect(ix + iw - control.X, y, control.X, control.Y);
            erase = new UiRect(validate.X - g - control.X, y, control.X, control.Y);
            box = new UiRect(ix, y, erase.X - g - ix, control.Y);
            y += control.Y + 2f * g;
        }
        var instructionFont = MathF.Min(MathF.Max(InstructionFont * scale, 0.3f * u), instruction.Height * 0.68f);
        var typed = new UiRect(box.X + box.Height * 0.25f, box.Y, box.Width - box.Height * 0.5f, box.Height);
        var typedFont = MathF.Min(MathF.Max(TypedFont * scale, 0.5f * u), box.Height * 0.7f);

        var count = KeyboardPanel.Keys.Length;
        var keys = new UiRect[count];
        var page = new int[count];
        var switches = new List<UiRect>();
        var keysTop = y;
        var bottom = y;
        if (!paged && columns >= widest)
        {
            var index = 0;
            for (var row = 0; row < KeyboardPanel.Rows.Length; row++)
            {
                var n = KeyboardPanel.Rows[row].Length;
                var left = ix + (iw - (n * kw + (n - 1) * g)) / 2f;
                for (var i = 0; i < n; i++) keys[index++] = new UiRect(left + i * (kw + g), keysTop + row * (kh + g), kw, kh);
            }
            bottom = keysTop + KeyboardPanel.Rows.Length * (kh + g) - g;
        }
        else
        {
            var pages = paged ? new[] { (From: 0, To: LetterCount), (From: LetterCount, To: count) } : new[] { (From: 0, To: count) };
            for (var p = 0; p < pages.Length; p++)
            {
                var (from, to) = pages[p];
                var slots = to - from + (paged ? 1 : 0);
                var rows = (slots + columns - 1) / columns;
                for (var slot = 0; slot < slots; slot++)
                {
                    var row = slot / columns;
                    var inRow = row == rows - 1 ? slots - row * columns : columns;
                    var left = ix + (iw - (inRow * kw + (inRow - 1) * g)) / 2f;
                    var rect = new UiRect(left + slot % columns * (kw + g), keysTop + row * (kh + g), kw, kh);
                    if (from + slot < to)
                    {
                        keys[from + slot] = rect;
                        page[from + slot] = p;
                    }
                    else switches.Add(rect);
                }
                bottom = MathF.Max(bottom, keysTop + rows * (kh + g) - g);
            }
        }
        var panel = new UiRect(x0, top, x1 - x0, bottom + pad - top);
        var fits = columns >= 1 && panel.Y + panel.Height <= height - g / 2f;
        return (new KeyboardPlaces(panel, instruction, instructionFont, box, typed, typedFont, erase, validate, close,
            keys, page, paged, switches, kh * KeyLetter), fits);
    }
}
