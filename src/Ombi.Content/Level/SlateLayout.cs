/*
 * Turns a window size and a canvas scale into one set of rectangles and font sizes for the slate;
 * SlatePanel asks for it while building the panel and again from its layout callback. The order of
 * the work matters: natural sizes come first, then the places of the chalk tray and the sign and
 * the squeeze are settled, and only then does a running y place the column from top to bottom. The
 * card for a wrong answer is worked out last, over the draw area and apart from the column.
 * Nothing is kept between calls.
 */
using Ombi.Game.slate;

namespace Ombi.Content.Level;

/// <summary>
/// Lays the slate out from the window's size, in screen pixels. Its controls must stay a fingertip
/// wide, and none may stand in the draw area: a tap there would also put a point into the drawing,
/// far from the word. So the column of the model word, texts and controls fills the strip right of
/// the draw area; where that strip is too short for everything, the chalk colours (and then Ombi's
/// "not yet" face) move to the strip left of it, and the texts and the model give up some height.
/// </summary>
internal static class SlateLayout
{
    /// <summary>
    /// For measures the same strings that SlatePanel shows, so a change of wording can change the
    /// font sizes too.
    /// </summary>
    public const string Heading = "Écris au tableau :";
    public const string EraseCaption = "Efface et recommence";
    public const string WrongMessage = "Ce n'est pas encore ça !";
    public const string WrongAdvice = "Regarde le modèle et essaie encore.";

    /// <summary>The row of boxes and hearts along the top reaches this far down (reference pixels).</summary>
    private const float TopRowBottom = 140f;

    /// <summary>
    /// These sizes are in reference pixels, which For multiplies by the scale; LeastGap is already
    /// in screen pixels.
    /// </summary>
    private const float ChalkSide = 106f;
    private const float Gap = 12f;
    private const float LeastGap = 6f;
    private const float SignSide = 178f;
    private const float EraseHeight = 170f;
    private const float ModelHeight = 240f;
    private const float InstructionHeight = 64f;
    private const float StatusHeight = 120f;
    private const float ResultHeight = 62f;
    private const float HeadingFont = 56f;
    private const float TextFont = 54f;
    private const float EraseFont = 58f;
    private const float OperationFont = 110f;
    private const float WrongWidth = 900f;
    private const float WrongFont = 76f;
    private const float RetryWidth = 400f;
    private const float RetryHeight = 150f;

    /// <summary>The heading shares the close control's row only when it keeps this many fingertips beside it.</summary>
    private const float HeadingBesideClose = 1.6f;

    /// <summary>The least a squeezed text or model keeps of its height.</summary>
    private const float LeastSqueeze = 0.4f;

    /// <summary>
    /// Row and Square keep the four chalks in the column, in one line or two by two; Left stacks
    /// them in the strip left of the draw area, Stack in the column itself.
    /// </summary>
    private enum Tray { Row, Square, Left, Stack }

    public static SlatePlaces For(int width, int height, float scale, Vector2 origin)
    {
        // Several floors below are fractions of u: at a small scale u stops shrinking at
        // Fingertip.MinimumPixels, and those sizes stop with it.
        var u = MathF.Max(Fingertip.MinimumPixels, ChalkSide * scale);
        var g = MathF.Max(LeastGap, Gap * scale);
        var area = ardoise.AreaFor(width, height);
        // The top row keeps to the top of the screen, whatever its shape.
        var top = TopRowBottom * scale;
        var bottom = height - g;
        var x0 = area.Right + g;
        var x1 = width - g;
        // The column's card runs from x0 to x1; its contents keep g inside it, from ix to ix + iw.
        var ix = x0 + g;
        var iw = x1 - x0 - 2f * g;

        var headingBeside = iw - u - g >= HeadingBesideClose * u;
        var signSide = MathF.Max(SignSide * scale, 0.8f * u);
        var statusHeight = MathF.Max(StatusHeight * scale, 0.8f * u);
        var resultHeight = MathF.Max(ResultHeight * scale, 0.4f * u);
        var signBeside = iw >= signSide + g + HeadingBesideClose * u;
        var eraseIconAbove = iw < 3f * u;
        var eraseHeight = eraseIconAbove ? 1.45f * u : MathF.Max(EraseHeight * scale, 1.25f * u);
        // The width caps the height, so the model's picture never gets wider than the column's
        // contents: with iw = 400 it is at most 192 high.
        var modelHeight = MathF.Min(ModelHeight * scale * 1.2f, iw / SlateModel.Width * SlateModel.Height);
        var instructionHeight = MathF.Max(InstructionHeight * scale, 0.42f * u);
        // A heading beside the close control adds no height, as Fixed already counts that row.
        var headingHeight = headingBeside ? 0f : 0.6f * u;
        var leftFits = area.Left >= u;

        // The widest arrangement that fits wins. With u = 106 and g = 12, a row needs iw of 460
        // and a square 224.
        var tray = 4f * u + 3f * g <= iw ? Tray.Row : 2f * u + g <= iw ? Tray.Square : leftFits ? Tray.Left : Tray.Stack;
        var trayPad = g * 0.75f;
        float TrayHeight(Tray t) => t switch
        {
            Tray.Row => u + 2f * trayPad,
            Tray.Square => 2f * u + g + 2f * trayPad,
            Tray.Stack => 4f * u + 3f * g + 2f * trayPad,
            _ => 0f,
        };
        var signLeft = false;
        // Fixed and Flexible read tray and signLeft as they stand at each call, so moving
        // something left shows in the next sum. Both must follow the placing code below gap for
        // gap.
        float Fixed() => g + u + (headingBeside ? 0f : g) + TrayHeight(tray) + (tray is Tray.Left ? 0f : g) + eraseHeight + g;
        // The 4g are the gaps after the heading, model, instruction and status blocks; they are
        // counted here but taken out again before the squeeze.
        float Flexible() => headingHeight + modelHeight + instructionHeight
            + (signBeside ? MathF.Max(signSide, statusHeight + resultHeight) : (signLeft ? 0f : signSide + g) + statusHeight + resultHeight)
            + 4f * g;
        var room = bottom - top;
        // Moving the chalks left frees the tray's height and one gap: 254 pixels for a square with
        // u = 106 and g = 12.
        if (Fixed() + Flexible() > room && tray is Tray.Row or Tray.Square && leftFits) tray = Tray.Left;
        var leftTrayBottom = top + g + 4f * u + 3f * g;
        // The sign goes left only under chalks already there, and only at its full size, since it
        // is then spared the squeeze.
        if (Fixed() + Flexible() > room && !signBeside && tray is Tray.Left && leftTrayBottom + g + signSide <= bottom) signLeft = true;
        // The share of their height the flexible parts keep: 300 pixels left for 400 wanted gives
        // 0.75. It must be taken before the heights below are scaled, because Flexible reads them.
        var squeeze = Math.Clamp((room - Fixed() - 4f * g) / (Flexible() - 4f * g), LeastSqueeze, 1f);
        headingHeight *= squeeze;
        modelHeight *= squeeze;
        instructionHeight *= squeeze;
        statusHeight *= squeeze;
        resultHeight *= squeeze;
        if (!signLeft) signSide *= squeeze;

        var y = top + g;
        var close = new UiRect(x1 - g - u, y, u, u);
        var heading = headingBeside ? new UiRect(ix, y, iw - u - g, u) : new UiRect(ix, y + u + g, iw, headingHeight);
        var readable = TextSizes.Bubble * scale;
        var headingFont = MathF.Max(readable, TextFit.Size(Heading, heading.Width, heading.Height, HeadingFont * scale * 1.2f, 2));
        y = heading.Y + heading.Height + g;
        // The width follows the squeezed height, so the picture keeps its proportions.
        var modelWidth = modelHeight / SlateModel.Height * SlateModel.Width;
        var model = new UiRect(ix + (iw - modelWidth) / 2f, y, modelWidth, modelHeight);
        y += modelHeight + g;
        var instruction = new UiRect(ix, y, iw, instructionHeight);
        var instructionFont = MathF.Max(readable, MathF.Min(HeadingFont * scale * 1.2f, instructionHeight / TextFit.LineHeight));
        y += instructionHeight + g;

        UiRect sign, status, result;
        if (signBeside)
        {
            sign = new UiRect(ix, y, signSide, signSide);
            var textX = ix + signSide + g;
            status = new UiRect(textX, y, ix + iw - textX, statusHeight);
            result = new UiRect(textX, y + statusHeight, ix + iw - textX, resultHeight);
            y += MathF.Max(signSide, statusHeight + resultHeight) + g;
        }
        else
        {
            sign = signLeft
                ? new UiRect((area.Left - signSide) / 2f, leftTrayBottom + g, signSide, signSide)
                : new UiRect(ix + (iw - signSide) / 2f, y, signSide, signSide);
            if (!signLeft) y += signSide + g;
            status = new UiRect(ix, y, iw, statusHeight);
            result = new UiRect(ix, y + statusHeight, iw, resultHeight);
            y += statusHeight + resultHeight + g;
        }
        // Status and result share one size, small enough for two lines of status and one of
        // result, unless the readable minimum is larger.
        var statusFont = MathF.Max(readable, MathF.Min(TextFont * scale * 1.2f, MathF.Min(statusHeight / (2f * TextFit.LineHeight), resultHeight / TextFit.LineHeight)));

        // TrayHeight is 0 for Left because that tray takes nothing from the column, so its real
        // height is written out here. It starts trayPad higher, which puts the first chalk at top
        // + g, as leftTrayBottom assumes.
        var trayRect = tray switch
        {
            Tray.Row => new UiRect(ix, y, iw, TrayHeight(tray)),
            Tray.Square or Tray.Stack => CentredTray(ix, iw, y, tray == Tray.Square ? 2f * u + g : u, TrayHeight(tray), trayPad),
            _ => new UiRect(0f, top + g - trayPad, area.Left, 4f * u + 3f * g + 2f * trayPad),
        };
        // One place for each of the four entries of SlatePanel.Chalks; the tray sizes and the
        // division by 3 below also count on four.
        var chalks = new UiRect[4];
        for (var i = 0; i < chalks.Length; i++)
        {
            // A row spreads the chalks from edge to edge: with iw = 460, u = 106 and g = 12 they
            // start 112 apart. In a square, i % 2 is the column and i / 2, a whole-number
            // division, the row.
            chalks[i] = tray switch
            {
                Tray.Row => new UiRect(trayRect.X + trayPad + i * (trayRect.Width - 2f * trayPad - u) / 3f, trayRect.Y + trayPad, u, u),
                Tray.Square => new UiRect(trayRect.X + trayPad + i % 2 * (u + g), trayRect.Y + trayPad + i / 2 * (u + g), u, u),
                _ => new UiRect(trayRect.X + (trayRect.Width - u) / 2f, trayRect.Y + trayPad + i * (u + g), u, u),
            };
        }
        if (tray is not Tray.Left) y += trayRect.Height + g;

        var erase = new UiRect(ix, y, iw, eraseHeight);
        // The caption gets a band of the height when the icon is above it; otherwise it gives up
        // width to the icon beside it.
        var eraseFont = MathF.Max(readable, eraseIconAbove
            ? TextFit.Size(EraseCaption, iw * 0.92f, eraseHeight * 0.36f, EraseFont * scale, 2)
            : TextFit.Size(EraseCaption, iw - eraseHeight * 0.7f, eraseHeight * 0.9f, EraseFont * scale * 1.2f, 2));
        // The card's height comes from where y ended, so it wraps what was really placed.
        var column = new UiRect(x0, top, x1 - x0, y + eraseHeight + g - top);

        var cardWidth = MathF.Min(area.Width - 2f * g, MathF.Max(WrongWidth * scale, 5f * u));
        // Only the width limits this font; the height of the two-line boxes, and so of the card,
        // is then derived from it.
        var wrongFont = TextFit.Size(WrongMessage, cardWidth - 2f * g, float.PositiveInfinity, MathF.Max(WrongFont * scale, 0.4f * u), 2);
        var messageHeight = 2f * wrongFont * TextFit.LineHeight;
        var adviceFont = MathF.Max(readable, TextFit.Size(WrongAdvice, cardWidth - 2f * g, messageHeight, wrongFont * 0.8f, 2));
        var retry = new Vector2(MathF.Min(cardWidth - 2f * g, MathF.Max(RetryWidth * scale, 2.5f * u)), MathF.Max(RetryHeight * scale, u));
        // One g lies above the message, one above the retry control and two below it.
        var cardHeight = 3f * g + 2f * messageHeight + retry.Y + g;
        var card = new UiRect(area.X + (area.Width - cardWidth) / 2f, (height - cardHeight) / 2f, cardWidth, cardHeight);
        var message = new UiRect(card.X + g, card.Y + g, cardWidth - 2f * g, messageHeight);
        var advice = new UiRect(card.X + g, message.Y + messageHeight, cardWidth - 2f * g, messageHeight);
        var retryRect = new UiRect(card.X + (cardWidth - retry.X) / 2f, advice.Y + messageHeight + g, retry.X, retry.Y);

        // The erase rectangle is passed twice because the validation control takes the same place.
        return new SlatePlaces(column, close, heading, headingFont, model, MathF.Min(OperationFont * scale, model.Height * 0.45f),
            instruction, instructionFont, sign, status, result, statusFont, trayRect, chalks,
            erase, eraseFont, eraseIconAbove, erase, card, message, advice, retryRect, wrongFont, adviceFont);
    }

    /// <summary>
    /// The padding is added outside the centred chalks. At the tightest fit it reaches 0.75g beyond
    /// the contents on each side, still within the card's margin of g.
    /// </summary>
    private static UiRect CentredTray(float ix, float iw, float y, float inner, float height, float pad) =>
        new(ix + (iw - inner) / 2f - pad, y, inner + 2f * pad, height);
}
