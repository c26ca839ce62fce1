using Ombi.Content.Behaviours;
using Ombi.Game.world;

namespace Ombi.Content.Level;

/// <summary>
/// A little house in the bottom-right corner of every level: the child's way back to the menu,
/// which Escape gives on a computer. Leaving loses the level's stages, so it asks first; it steps
/// aside while the slate or the keyboard is open, which have their own way out.
/// </summary>
internal static class HomeControl
{
    public const string ButtonName = "Maison";
    public const string ConfirmName = "Quitter le niveau";

    /// <summary>In the bottom right corner, where the robot's world leaves room.</summary>
    private static readonly UiRect Place = new(1744, 904, 152, 152);

    public static void Build(Scene scene, LevelInterface level, EscapeToMenu leave)
    {
        var hud = level.Root;
        var group = hud.AddChild("Retour à la maison");
        scene.CreateObject("Maison hors exercice").AddComponent<PlayerUIObject>().Ob = group;
        var confirm = Widgets.Confirmation(hud, ConfirmName, "Retourner au menu ?", leave.Leave, Layers.Question);
        var button = Widgets.IconButton(group, ButtonName, Place, Icons.Home(), Widgets.Pink, () => confirm.SetActive(true), Layers.Controls);
        button.Edge = ScreenEdge.Bottom;
        FingertipSizes.Keep(button, TouchLayout.FromCorner(button.Rect, TouchLayout.HomeCorner));
    }
}
