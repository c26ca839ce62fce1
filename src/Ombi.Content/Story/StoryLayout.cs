namespace Ombi.Content.Story;

/// <summary>
/// The frame every story page shares: the picture over the whole screen and, along the bottom,
/// a soft white band with the text in big letters, so it reads well on any picture.
/// </summary>
internal static class StoryLayout
{
    public static readonly UiRect TextBand = new(180, 840, 1560, 200);
    public const float TextSize = TextSizes.Story;

    /// <summary>How far the words stay from the band's round ends.</summary>
    private const float TextMargin = 50f;

    /// <summary>How far the round buttons stand from the screen's edges.</summary>
    public const float ButtonMargin = 40f;

    /// <summary>The round buttons in the top corners: listening again, going home.</summary>
    public const float CornerButton = 140f;

    /// <summary>The page arrows, the buttons a child taps most, and their top edge.</summary>
    public const float ArrowButton = 190f;
    public const float ArrowTop = 400f;

    /// <summary>
    /// French spacing for the screen: the space before ! ? : ; » and after « becomes a no-break
    /// space, so a line never starts with a lone "!" when the text wraps.
    /// </summary>
    public static string? Typeset(string? text)
    {
        if (text is null) return null;
        var s = text;
        foreach (var mark in new[] { " !", " ?", " :", " ;", " »" }) s = s.Replace(mark, "\u00A0" + mark[1], StringComparison.Ordinal);
        return s.Replace("« ", "«\u00A0", StringComparison.Ordinal);
    }

    public static UiImage Picture(SceneObject obj, Picture? picture)
    {
        var image = obj.AddComponent<UiImage>();
        image.Rect = Widgets.FullScreen;
        image.Picture = picture;
        return image;
    }

    /// <summary>The band and its label, as children of <paramref name="parent"/>; returns the label.</summary>
    public static UiLabel Text(SceneObject parent, string? text, int sortOrder = Layers.Art)
    {
        var bandObject = parent.AddChild("Bande de texte");
        var band = bandObject.AddComponent<UiImage>();
        band.Rect = TextBand;
        band.Color = Color.White.WithAlpha(0.95f);
        band.Roundness = Corners.Pill;
        band.Border = Color.Hex(Palette.Sun);
        band.BorderWidth = 6f;
        band.SortOrder = sortOrder;

        var label = bandObject.AddChild("Texte").AddComponent<UiLabel>();
        label.Rect = new UiRect(TextMargin, 0, TextBand.Width - 2f * TextMargin, TextBand.Height);
        label.Text = text;
        label.FontSize = TextSize;
        label.Color = Sketch.Ink;
        label.Align = TextAlign.Center;
        label.Wrap = true;
        label.SortOrder = sortOrder + 1;
        return label;
    }

    /// <summary>A round button's place along the left edge, from <paramref name="top"/> down.</summary>
    public static UiRect AtLeft(float size, float top = ButtonMargin) => new(ButtonMargin, top, size, size);

    /// <summary>A round button's place along the right edge, <paramref name="margin"/> from it and from <paramref name="top"/> down.</summary>
    public static UiRect AtRight(float size, float top = ButtonMargin, float margin = ButtonMargin) => new(Canvas.ReferenceWidth - margin - size, top, size, size);

    public static UiButton RoundButton(SceneObject parent, string name, UiRect rect, Picture icon, Color fill)
    {
        var button = parent.AddChild(name).AddComponent<UiButton>();
        button.Rect = rect;
        button.Icon = icon;
        button.Fill = fill;
        button.Roundness = Corners.Round;
        button.SortOrder = Layers.Buttons;
        return button;
    }
}
