using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// Keeps an interface element out of the way while the slate or the keyboard is open, without
/// touching whether its object is shown, which others decide (Ombi's button shows once he has
/// greeted the child). The slate's board needs the whole screen.
/// </summary>
internal sealed class AsideDuringExercise : Component
{
    public UiElement? Element;

    protected override void OnFrame()
    {
        if (Element is null || Element.IsDestroyed) return;
        var free = !GameControle.SlateOn && !GameControle.KeyBoardOn;
        if (Element.Enabled == free) return;
        Element.Enabled = free;
        // Its pictures go aside with it: Ombi's face must not float over the board.
        foreach (var child in Element.Transform.Children)
        {
            foreach (var part in child.Object.Components.OfType<UiElement>()) part.Enabled = free;
        }
    }
}
