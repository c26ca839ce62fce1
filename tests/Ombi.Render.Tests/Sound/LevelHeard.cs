using System.Text;

namespace Ombi.Render.Tests.Sound;

/// <summary>
/// What was heard while a level was played: the recording's loudness over time, when each stage
/// began and when the level ended, in recording seconds; and the voices found in it.
/// </summary>
public sealed class LevelHeard(float[] loudness, List<(int Stage, double At)> stages, double end)
{
    public float[] Loudness { get; } = loudness;

    public IReadOnlyList<(int Stage, double At)> Stages { get; } = stages;

    /// <summary>When the level's scene went away (into the gate).</summary>
    public double End { get; } = double.IsNaN(end) ? loudness.Length * Sound.Loudness.WindowSeconds : end;

    public List<HeardVoice> Voices { get; } = [];

    public double? StageBegan(int stage) => Stages.Where(s => s.Stage == stage).Select(s => (double?)s.At).FirstOrDefault();

    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(string.Join(", ", Stages.Select(s => $"stage {s.Stage} from {s.At:0.00} s")) + $", level left at {End:0.00} s");
        text.AppendLine("sound: " + string.Join(", ", Sound.Loudness.Bursts(Loudness).Select(b => $"{b.Start:0.00}–{b.End:0.00}")));
        foreach (var voice in Voices.Distinct().OrderBy(v => v.Start)) text.AppendLine("  " + voice);
        return text.ToString();
    }
}
