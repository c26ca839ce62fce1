using System.Text;

namespace Ombi.Render.Tests.Sound;

/// <summary>
/// What was heard while a level was played: the recording's loudness over time, when each stage
/// began and the level ended, and when the child's finger went down or up (a control's click),
/// all in recording seconds; and the voices found in it.
/// </summary>
public sealed class LevelHeard(float[] loudness, List<(int Stage, double At)> stages, List<double> touches, double end)
{
    /// <summary>A click starts a little after the finger moves and lasts under a tenth of a second.</summary>
    private const double ClickFrom = -0.05, ClickTo = 0.25;

    public float[] Loudness { get; } = loudness;

    public IReadOnlyList<(int Stage, double At)> Stages { get; } = stages;

    public IReadOnlyList<double> Touches { get; } = touches;

    /// <summary>When the level's scene went away (into the gate).</summary>
    public double End { get; } = double.IsNaN(end) ? loudness.Length * Sound.Loudness.WindowSeconds : end;

    public List<HeardVoice> Voices { get; } = [];

    public double? StageBegan(int stage) => Stages.Where(s => s.Stage == stage).Select(s => (double?)s.At).FirstOrDefault();

    /// <summary>The windows a click may fill, which say nothing about the voices.</summary>
    public bool[] Masked()
    {
        var masked = new bool[Loudness.Length];
        foreach (var t in Touches)
        {
            var from = Math.Max(0, (int)((t + ClickFrom) / Sound.Loudness.WindowSeconds));
            var to = Math.Min(masked.Length, (int)Math.Ceiling((t + ClickTo) / Sound.Loudness.WindowSeconds));
            for (var w = from; w < to; w++) masked[w] = true;
        }
        return masked;
    }

    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(string.Join(", ", Stages.Select(s => $"stage {s.Stage} from {s.At:0.00} s")) + $", level left at {End:0.00} s");
        text.AppendLine("sound: " + string.Join(", ", Sound.Loudness.Bursts(Loudness).Select(b => $"{b.Start:0.00}–{b.End:0.00}")));
        foreach (var voice in Voices.Distinct().OrderBy(v => v.Start)) text.AppendLine("  " + voice);
        return text.ToString();
    }
}
