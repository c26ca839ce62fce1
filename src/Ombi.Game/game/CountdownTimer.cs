using System.Globalization;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Game.game;

/// <summary>
/// The level's countdown: minutes and seconds left, a warning during the last minute, and the
/// lost panel when the time is up. It stores nothing and takes no life; the panel's controls do.
/// </summary>
public sealed class CountdownTimer : Component
{
    public UiLabel? timerText;
    public float timeRemaining = 600f;
    private bool isRunning = true;
    public int minutes;
    public int seconds;
    public SceneObject? PanelLost;
    public SceneObject? BeepObject;

    /// <summary>The shown texts, one per whole second, made at the start so that no frame makes a new string.</summary>
    private string[] texts = [];

    protected override void OnStart()
    {
        texts = new string[(int)MathF.Ceiling(MathF.Max(timeRemaining, 0f)) + 1];
        for (var i = 0; i < texts.Length; i++) texts[i] = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", i / 60, i % 60);
        PanelLost!.SetActive(false);
        BeepObject!.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isRunning) return;
        float shown;
        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.DeltaTime;
            shown = timeRemaining;
        }
        else
        {
            PanelLost!.SetActive(true);
            Log.Info("Time\u2019s up!");
            timeRemaining = 0f;
            isRunning = false;
            shown = 0f;
        }
        DisplayTime(shown);
        BeepObject!.SetActive(minutes == 0 && seconds >= 1);
    }

    private void DisplayTime(float timeToDisplay)
    {
        var t = MathF.Max(timeToDisplay, 0f);
        minutes = (int)MathF.Floor(t / 60f);
        seconds = (int)MathF.Floor(t % 60f);
        var total = minutes * 60 + seconds;
        timerText!.Text = total < texts.Length ? texts[total] : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }
}
