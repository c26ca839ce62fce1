using Ombi.Content.Level;
using Ombi.Game.game;

namespace Ombi.Content.Decor;

/// <summary>
/// The countdown of a timed level: the time left between the level's name and the hearts, with a
/// bar under it that shrinks and turns from green to orange to red (a child who cannot read the
/// clock still sees the time go), a "Vite !" badge during the last minute, and the lost panel
/// saying that the time is up. It comes only when its stage does: the race is the level's last
/// stretch, not all of it.
/// </summary>
internal static class LevelCountdown
{
    public const string TimeUpText = "Oh non ! Le temps est fini.";

    /// <summary>The clock's box in the row along the top, between the level's name and the hearts.</summary>
    private static readonly UiRect Box = LevelHud.ObjectiveBox with { X = 1152, Width = 264 };

    /// <summary>The time, high in the box, with the bar of the time left under it.</summary>
    private static readonly UiRect TimeText = new(0, -8, Box.Width, 86);
    private static readonly UiRect Track = new(20, 74, Box.Width - 40, 20);

    /// <summary>The "Vite !" badge, just under the clock.</summary>
    private static readonly UiRect Hurry = new(1172, 136, 224, 84);

    public static CountdownTimer Build(SceneObject hud, SceneObject panelLost, float seconds = 600f, int fromStage = 0)
    {
        var clock = hud.AddChild("Course contre la montre");
        var box = Widgets.Panel(clock, "Chrono", Box, Widgets.Card.WithAlpha(0.94f), Layers.TopRow, Corners.Pill, Widgets.Blue);
        var text = Widgets.Label(box.Object, "Temps", TimeText, "10:00", TextSizes.Small, Layers.TopRow + 1);
        var track = Widgets.Panel(box.Object, "Barre", Track, Widgets.Ink.WithAlpha(0.15f), Layers.TopRow + 1, Corners.Round);
        var bar = Widgets.Panel(track.Object, "Reste", Widgets.Filling(track.Rect), Widgets.Green, Layers.TopRow + 2, Corners.Round);
        var beep = Widgets.Panel(clock, "Vite", Hurry, Widgets.Red, Layers.TopRow, Corners.Pill);
        box.Edge = ScreenEdge.Top;
        beep.Edge = ScreenEdge.Top;
        Widgets.Label(beep.Object, "Texte", Widgets.Filling(beep.Rect), "Vite !", TextSizes.Notice, Layers.TopRow + 1).Color = Widgets.Card;
        var timer = box.Object.AddComponent<CountdownTimer>();
        timer.timerText = text;
        timer.timeRemaining = seconds;
        timer.PanelLost = panelLost;
        timer.BeepObject = beep.Object;

        var look = box.Object.AddComponent<TimeLeftLook>();
        look.Timer = timer;
        look.Bar = bar;
        look.Total = seconds;
        look.PanelMessage = Message(panelLost);
        look.TimeUpText = TimeUpText;

        StagePlan.AppearAt(clock, fromStage);
        return timer;
    }

    private static UiLabel? Message(SceneObject panel)
    {
        foreach (var label in panel.Scene.All<UiLabel>())
        {
            if (label.Object.Name == "Message" && IsWithin(label.Object, panel)) return label;
        }
        return null;
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.Object == ancestor) return true;
        }
        return false;
    }
}
