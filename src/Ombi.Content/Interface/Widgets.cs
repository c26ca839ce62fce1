namespace Ombi.Content.Interface;

/// <summary>The game's look for the interface: big rounded controls, soft cards and dark, friendly text.</summary>
internal static class Widgets
{
    public static readonly Color Ink = Color.Hex(Palette.Ink);
    public static readonly Color Card = Color.Hex(Palette.Card);
    public static readonly Color Sun = Color.Hex(Palette.Sun);
    public static readonly Color Green = Color.Hex(Palette.Green);
    public static readonly Color Orange = Color.Hex(Palette.Orange);
    public static readonly Color Red = Color.Hex(Palette.Red);
    public static readonly Color Blue = Color.Hex(Palette.Blue);
    public static readonly Color Violet = Color.Hex(Palette.Violet);
    public static readonly Color Pink = Color.Hex(Palette.Pink);

    /// <summary>The whole screen of the game's canvas.</summary>
    public static readonly UiRect FullScreen = new(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>The width of a card in the middle of the screen: a question, the panel after a mistake.</summary>
    public const float CardWidth = 1000f;

    /// <summary>How far a card's words stay from its sides.</summary>
    public const float CardMargin = 40f;

    /// <summary>The height of a big button: the menu's, a card's answers, retrying.</summary>
    public const float ButtonHeight = 170f;

    /// <summary>The width of each of a question's two answers, and the room between them.</summary>
    private const float AnswerWidth = 380f;
    private const float AnswerGap = 60f;
    private const float AnswerTop = 330f;

    /// <summary>The camera of a scene drawn as a flat screen: the main one, clearing to its background.</summary>
    public static Camera ScreenCamera(Scene scene, Color background)
    {
        var camera = scene.CreateObject("Camera");
        camera.Tag = Camera.MainCameraTag;
        var view = camera.AddComponent<Camera>();
        view.Background = background;
        return view;
    }

    /// <summary>A picture that covers the whole screen, under everything else.</summary>
    public static UiImage Backdrop(SceneObject parent, Picture picture) =>
        Image(parent, "Fond", FullScreen, picture, Layers.Backdrop);

    /// <summary>An object with no element of its own, so that its children are placed on the whole screen.</summary>
    public static SceneObject Root(Scene scene, string name) => scene.CreateObject(name);

    /// <summary>A place across the whole width of the screen, from <paramref name="top"/> down: a line of words.</summary>
    public static UiRect Across(float top, float height) => new(0, top, Canvas.ReferenceWidth, height);

    /// <summary>A place of the given width in the middle of the screen across, from <paramref name="top"/> down.</summary>
    public static UiRect Centred(float top, float width, float height) => new((Canvas.ReferenceWidth - width) / 2f, top, width, height);

    /// <summary>A card of <see cref="CardWidth"/> in the middle of the screen across, from <paramref name="top"/> down.</summary>
    public static UiRect CentredCard(float top, float height) => Centred(top, CardWidth, height);

    /// <summary>A line of words across a card, inside its margins.</summary>
    public static UiRect CardLine(float top, float height) => new(CardMargin, top, CardWidth - 2f * CardMargin, height);

    /// <summary>Something of the given width in the middle of a card across.</summary>
    public static UiRect CardCentre(float top, float width, float height) => new((CardWidth - width) / 2f, top, width, height);

    /// <summary>The place of an element that fills its parent of this size.</summary>
    public static UiRect Filling(UiRect parent) => new(0, 0, parent.Width, parent.Height);

    public static UiImage Panel(SceneObject parent, string name, UiRect rect, Color color, int sortOrder, float roundness = Corners.Soft, Color? border = null)
    {
        var image = parent.AddChild(name).AddComponent<UiImage>();
        image.Rect = rect;
        image.Color = color;
        image.Roundness = roundness;
        image.Border = border;
        image.BorderWidth = 6f;
        image.SortOrder = sortOrder;
        return image;
    }

    public static UiImage Image(SceneObject parent, string name, UiRect rect, Picture picture, int sortOrder)
    {
        var image = parent.AddChild(name).AddComponent<UiImage>();
        image.Rect = rect;
        image.Picture = picture;
        image.SortOrder = sortOrder;
        return image;
    }

    public static UiLabel Label(SceneObject parent, string name, UiRect rect, string? text, float size, int sortOrder, TextAlign align = TextAlign.Center)
    {
        var label = parent.AddChild(name).AddComponent<UiLabel>();
        label.Rect = rect;
        label.Text = text;
        label.FontSize = size;
        label.Color = Ink;
        label.Align = align;
        label.SortOrder = sortOrder;
        return label;
    }

    public static UiButton Button(SceneObject parent, string name, UiRect rect, string? caption, Color fill, Action onClick, int sortOrder, float fontSize = TextSizes.Caption)
    {
        var button = parent.AddChild(name).AddComponent<UiButton>();
        button.Rect = rect;
        button.Caption = caption;
        button.Fill = fill;
        button.TextColor = Ink;
        button.FontSize = fontSize;
        button.OnClick = onClick;
        button.SortOrder = sortOrder;
        return button;
    }

    /// <summary>A button with a picture on its left and its word beside it, both drawn over the button.</summary>
    public static UiButton CaptionedButton(SceneObject parent, string name, UiRect rect, string caption, Picture icon, Color fill, Action onClick, int sortOrder, float fontSize = TextSizes.Caption)
    {
        var button = Button(parent, name, rect, null, fill, onClick, sortOrder);
        var side = rect.Height * 0.62f;
        var pad = rect.Height * 0.24f;
        Image(button.Object, "Image", new UiRect(pad, (rect.Height - side) / 2f, side, side), icon, sortOrder + 1);
        var text = pad + side;
        Label(button.Object, "Texte", new UiRect(text, 0, rect.Width - text - pad * 0.5f, rect.Height), caption, fontSize, sortOrder + 1);
        return button;
    }

    public static UiButton IconButton(SceneObject parent, string name, UiRect rect, Picture icon, Color fill, Action onClick, int sortOrder)
    {
        var button = Button(parent, name, rect, null, fill, onClick, sortOrder);
        button.Icon = icon;
        button.Roundness = Corners.Round;
        return button;
    }

    /// <summary>
    /// A question over a dark veil with "Oui" and "Non", hidden until shown: the controls that undo
    /// a child's progress or leave it ask first, so a stray tap costs nothing. "Non" closes it.
    /// </summary>
    public static SceneObject Confirmation(SceneObject parent, string name, string question, Action yes, int sortOrder)
    {
        var veil = Panel(parent, name, FullScreen, Ink.WithAlpha(0.55f), sortOrder, Corners.Square);
        veil.ReceivesPointer = true;
        var card = Panel(veil.Object, "Carte", CentredCard(260, 560), Card, sortOrder + 1, Corners.Question, Orange);
        Label(card.Object, "Question", CardLine(60, 200), question, TextSizes.Heading, sortOrder + 2);
        var side = (CardWidth - 2f * AnswerWidth - AnswerGap) / 2f;
        Button(card.Object, "Oui", new UiRect(side, AnswerTop, AnswerWidth, ButtonHeight), "Oui", Orange, yes, sortOrder + 3, TextSizes.Button);
        Button(card.Object, "Non", new UiRect(CardWidth - side - AnswerWidth, AnswerTop, AnswerWidth, ButtonHeight), "Non", Green, () => veil.Object.SetActive(false), sortOrder + 3, TextSizes.Button);
        veil.Object.SetActive(false);
        return veil.Object;
    }
}
