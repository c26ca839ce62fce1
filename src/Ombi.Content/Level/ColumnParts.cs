/*
 * Moves the slate's already built elements to the pixel rectangles and text sizes of a
 * SlatePlaces. Place goes through them in one pass and leaves the erase button to PlaceErase,
 * which splits that button's rectangle between picture and words. ScreenPlacing stores each
 * rectangle relative to where the element's parent stands at that moment, so a parent moved after
 * its child would carry the child away.
 */
namespace Ombi.Content.Level;

/// <summary>The slate's parts that the window's size places: its column, its controls and texts, and its card for a wrong answer.</summary>
internal sealed record ColumnParts(
    UiImage Column,
    UiButton Close,
    UiLabel Heading,
    UiImage Model,
    UiImage Operation,
    UiLabel OperationText,
    UiLabel Instruction,
    UiImage Sign,
    UiLabel Status,
    UiLabel Result,
    UiImage Tray,
    IReadOnlyList<UiButton> Chalks,
    UiButton Erase,
    UiButton Validate,
    WrongParts Wrong)
{
    /// <summary>The share of the erase control's height its picture takes, beside its words or above them.</summary>
    private const float IconBeside = 0.62f;

    private const float IconAbove = 0.5f;

    /// <summary>Puts every part where the layout says, parents first.</summary>
    public void Place(SlatePlaces at)
    {
        ScreenPlacing.Place(Column, at.Column);
        ScreenPlacing.Place(Close, at.Close);
        ScreenPlacing.Place(Heading, at.Heading, at.HeadingFont);
        ScreenPlacing.Place(Model, at.Model);
        // The operation and its text take the model's own rectangle, so all three cover the same
        // place.
        ScreenPlacing.Place(Operation, at.Model);
        ScreenPlacing.Place(OperationText, at.Model, at.OperationFont);
        ScreenPlacing.Place(Instruction, at.Instruction, at.InstructionFont);
        ScreenPlacing.Place(Sign, at.Sign);
        ScreenPlacing.Place(Status, at.Status, at.StatusFont);
        ScreenPlacing.Place(Result, at.Result, at.StatusFont);
        ScreenPlacing.Place(Tray, at.Tray);
        // Paired by index, so the layout must hold a place for each chalk.
        for (var i = 0; i < Chalks.Count; i++) ScreenPlacing.Place(Chalks[i], at.Chalks[i]);
        ScreenPlacing.Place(Validate, at.Validate);
        PlaceErase(at);
        ScreenPlacing.Place(Wrong.Card, at.WrongCard);
        ScreenPlacing.Place(Wrong.Message, at.WrongMessage, at.WrongFont);
        ScreenPlacing.Place(Wrong.Advice, at.WrongAdvice, at.WrongAdviceFont);
        ScreenPlacing.Place(Wrong.Retry, at.WrongRetry);
        // The overload that also sets a font takes only labels, so the button's size is converted
        // here.
        Wrong.Retry.FontSize = ScreenPlacing.Font(Wrong.Retry, at.WrongFont);
    }

    private void PlaceErase(SlatePlaces at)
    {
        var r = at.Erase;
        ScreenPlacing.Place(Erase, r);
        // Found by component type among the button's children; First throws if there is no picture
        // or no label.
        var icon = Erase.Object.Transform.Children.Select(c => c.Object.GetComponent<UiImage>()).OfType<UiImage>().First();
        var caption = Erase.Object.Transform.Children.Select(c => c.Object.GetComponent<UiLabel>()).OfType<UiLabel>().First();
        var pad = r.Height * 0.08f;
        if (at.EraseIconAbove)
        {
            // For a height of 100: pad 8, picture from 8 to 58, words from 58 to 92.
            var side = r.Height * IconAbove;
            ScreenPlacing.Place(icon, new UiRect(r.X + (r.Width - side) / 2f, r.Y + pad, side, side));
            ScreenPlacing.Place(caption, new UiRect(r.X + pad, r.Y + pad + side, r.Width - 2f * pad, r.Height - side - 2f * pad), at.EraseFont);
        }
        else
        {
            // For 200 by 100: picture from 8 to 70 across, words from 78 to 192.
            var side = r.Height * IconBeside;
            var inset = r.Width * 0.04f;
            ScreenPlacing.Place(icon, new UiRect(r.X + inset, r.Y + (r.Height - side) / 2f, side, side));
            var textX = r.X + 2f * inset + side;
            ScreenPlacing.Place(caption, new UiRect(textX, r.Y, r.X + r.Width - textX - inset, r.Height), at.EraseFont);
        }
    }
}
