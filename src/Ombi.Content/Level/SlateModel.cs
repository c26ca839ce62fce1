namespace Ombi.Content.Level;

/// <summary>
/// The model of the word to copy, as the slate shows it: the word in the game's typeface (a and
/// g of one storey, as children print them) on the lines of a school exercise book, its accents
/// drawn as long, steep strokes. The typeface's own accents are small ticks a child copies as a
/// dot, and the slate tells é, è and ê apart only by a stroke long enough to count in the
/// drawing: the model shows the stroke to make.
/// </summary>
internal static class SlateModel
{
    public const float Width = 500f;
    public const float Height = 240f;

    // The typeface's proportions of its line height: the baseline below the top of the line and the x-height.
    private const float Baseline = 2500f / 3300f;
    private const float XHeight = 1040f / 3300f;

    public static Picture Draw(string answer) => Picture.Drawn("modèle " + answer, (int)Width, (int)Height, p =>
    {
        p.Clear(Color.Hex(Palette.White));
        // Four lines of a school exercise book, the word sitting on the second from the bottom.
        for (var i = 0; i < 4; i++) p.Line(new Vector2(10, 60 + i * 42), new Vector2(490, 60 + i * 42), 3, Color.Hex(Palette.RuledLine));
        var plain = new string([.. answer.Select(c => c is 'é' or 'è' or 'ê' ? 'e' : c)]);
        var size = 180f;
        while (size > 60f && p.MeasureText(plain, size).X > 460f) size -= 10f;
        var centre = new Vector2(Width / 2f, 122f);
        p.TextCentered(plain, centre, size, Widgets.Ink);
        var left = centre.X - p.MeasureText(plain, size).X / 2f;
        var top = centre.Y - size / 2f + size * (Baseline - XHeight);
        var xh = size * XHeight;
        for (var i = 0; i < answer.Length; i++)
        {
            if (answer[i] is not ('é' or 'è' or 'ê')) continue;
            var start = i == 0 ? 0f : p.MeasureText(plain[..i], size).X;
            var x = left + start + p.MeasureText("e", size).X / 2f;
            Accent(p, answer[i], new Vector2(x, top), xh, size * 0.08f);
        }
    });

    // The accent over a letter whose x-height's top middle is at the given place (y downward).
    private static void Accent(IPainter p, char accent, Vector2 at, float xh, float thickness)
    {
        Vector2 P(float dx, float up) => at + new Vector2(dx * xh, -up * xh);
        var points = accent switch
        {
            'é' => new[] { P(-0.2f, 0.38f), P(0.22f, 1.02f) },
            'è' => [P(-0.22f, 1.02f), P(0.2f, 0.38f)],
            _ => [P(-0.4f, 0.38f), P(0f, 0.98f), P(0.4f, 0.38f)],
        };
        for (var k = 0; k < points.Length; k++)
        {
            p.FillCircle(points[k], thickness / 2f, Widgets.Ink);
            if (k > 0) p.Line(points[k - 1], points[k], thickness, Widgets.Ink);
        }
    }
}
