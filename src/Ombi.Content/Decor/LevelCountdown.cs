using Ombi.Content.Interface;
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Content.Decor;

/// <summary>
/// The countdown of a timed level: the time left between the level's name and the hearts, a
/// "Vite !" badge during the last minute, and the lost panel when the time is up.
/// </summary>
public static class LevelCountdown
{
    public static CountdownTimer Build(SceneObject hud, SceneObject panelLost, float seconds = 600f)
    {
        var box = Widgets.Panel(hud, "Chrono", new UiRect(1152, 24, 264, 104), Widgets.Card.WithAlpha(0.94f), 10, 0.5f, Widgets.Blue);
        var text = Widgets.Label(box.Object, "Temps", new UiRect(0, 0, 264, 104), "10:00", 66, 11);
        var beep = Widgets.Panel(hud, "Vite", new UiRect(1172, 136, 224, 84), Widgets.Red, 10, 0.5f);
        box.Edge = ScreenEdge.Top;
        beep.Edge = ScreenEdge.Top;
        Widgets.Label(beep.Object, "Texte", new UiRect(0, 0, 224, 84), "Vite !", 56, 11).Color = Widgets.Card;
        var timer = box.Object.AddComponent<CountdownTimer>();
        timer.timerText = text;
        timer.timeRemaining = seconds;
        timer.PanelLost = panelLost;
        timer.BeepObject = beep.Object;
        return timer;
    }
}
