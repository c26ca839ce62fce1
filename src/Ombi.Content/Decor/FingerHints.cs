using Ombi.Content.Behaviours;
using Ombi.Content.Level;
using Ombi.Game.game;

namespace Ombi.Content.Decor;

/// <summary>
/// The first level's three hints, one after the other: the arrows that move the robot, Ombi's
/// button that says the instruction again, and the hearts that count the tries. They begin once
/// Ombi has greeted the child and his button has come, so that every hint points at something.
/// </summary>
internal static class FingerHints
{
    /// <summary>Where each hint's hand and bubble stand: by Ombi's button, by the hearts, by the arrows.</summary>
    private static readonly UiRect OmbiFinger = new(240, 160, 220, 220);
    private static readonly UiRect OmbiBubble = new(460, 200, 660, 140);
    private static readonly UiRect HeartsFinger = new(1560, 140, 220, 220);
    private static readonly UiRect HeartsBubble = new(1200, 370, 680, 140);
    private static readonly UiRect ArrowsFinger = new(640, 700, 220, 220);
    private static readonly UiRect ArrowsBubble = new(20, 420, 640, 200);

    /// <summary>How far a bubble's words stay from its sides.</summary>
    private const float BubbleMargin = 20f;

    public static Tutorial Build(SceneObject hud, SceneObject? mascotButton)
    {
        var hints = hud.AddChild("Astuces");
        if (mascotButton is not null)
        {
            hints.SetActive(false);
            var wait = hud.Scene.CreateObject("Astuces après Ombi").AddComponent<ShowWith>();
            wait.Watched = mascotButton;
            wait.Shown = hints;
        }
        var tutorial = hints.AddComponent<Tutorial>();
        tutorial.finger1 = ArrowsHint(hints);
        tutorial.finger2 = Hint(hints, "Astuce Ombi", OmbiFinger, 180f, OmbiBubble, "Appuie sur Ombi pour l’écouter\u00A0!", ScreenEdge.Top);
        tutorial.finger3 = Hint(hints, "Astuce cœurs", HeartsFinger, 270f, HeartsBubble, "Chaque cœur, c’est un essai\u00A0!", ScreenEdge.Top);
        return tutorial;
    }

    /// <summary>
    /// The arrows grow on a small or tall window: their hint's hand keeps to their right and its
    /// bubble above them, so that neither covers an arrow the child is told to press.
    /// </summary>
    private static SceneObject ArrowsHint(SceneObject hints)
    {
        var hint = Hint(hints, "Astuce flèches", ArrowsFinger, 160f, ArrowsBubble, "Appuie sur les flèches pour avancer\u00A0!", ScreenEdge.Bottom);
        foreach (var part in hint.Transform.Children.Select(c => c.Object.GetComponent<UiImage>()).OfType<UiImage>())
        {
            FingertipSizes.Keep(part, part.Object.Name == "Doigt" ? TouchLayout.RightOfArrows(part.Rect) : TouchLayout.AboveArrows(part.Rect));
        }
        return hint;
    }

    /// <summary>
    /// A hint keeps to the screen edge of what it points at, so that it still points there on any
    /// screen. The arrows' hint stands above them, on the meadow beside the path, clear of the
    /// stations ahead, the choose control and Ombi's speech bubble.
    /// </summary>
    private static SceneObject Hint(SceneObject parent, string name, UiRect finger, float pointing, UiRect bubble, string text, ScreenEdge edge)
    {
        var hint = parent.AddChild(name);
        var hand = Widgets.Image(hint, "Doigt", finger, HintPictures.Finger(pointing), Layers.Hints);
        hand.ReceivesPointer = false;
        hand.Edge = edge;
        var card = Widgets.Panel(hint, "Bulle", bubble, Widgets.Card.WithAlpha(0.96f), Layers.Hints, Corners.Hint, Widgets.Sun);
        card.Edge = edge;
        Widgets.Label(card.Object, "Texte", new UiRect(BubbleMargin, 0, bubble.Width - 2f * BubbleMargin, bubble.Height), text, TextSizes.Bubble, Layers.Hints + 1).Wrap = true;
        return hint;
    }
}
