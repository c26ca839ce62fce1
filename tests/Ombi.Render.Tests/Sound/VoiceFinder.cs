namespace Ombi.Render.Tests.Sound;

/// <summary>
/// Finds where clips were heard in a recording by their loudness over time. A clip is known by
/// the shape of its spoken part (from its first loud window to its last): its first seconds tell
/// where it began and at what level, and short stretches after that tell for how long it went on
/// alone.
/// </summary>
public sealed class VoiceFinder(float[] recording)
{
    /// <summary>A window counts as speech when this loud, against the clip's loudest.</summary>
    private const float SpeechShare = 0.05f;

    /// <summary>How much of a clip's beginning tells where it began; two lines that begin with the same words part within it.</summary>
    private const double OnsetSeconds = 2.0;

    /// <summary>How much of a clip must be heard alone to count as heard at all, so a line that only begins like it is not taken for it.</summary>
    private const double HeardSeconds = 3.0;

    /// <summary>Mismatch of a beginning (stray loudness against the clip's mean) above which it is not the clip's.</summary>
    public const double MismatchLimit = 0.4;

    /// <summary>The stretches over which a cut or a sound on top is looked for, and their limit: looser, as a short stretch is noisier.</summary>
    private const double StretchSeconds = 0.6;

    private const double StretchLimit = 0.5;

    /// <summary>
    /// A voice is lost where two stretches in a row (0.9 s) stray: a cut or another voice lasts,
    /// while a busy machine's sound can drop out for a moment and come back.
    /// </summary>
    private const int StrayStretches = 2;

    private static int Windows(double seconds) => (int)Math.Round(seconds / Loudness.WindowSeconds);

    private static double Seconds(int windows) => windows * Loudness.WindowSeconds;

    /// <summary>The spoken part of a clip's loudness: from its first window of speech to its last.</summary>
    public static float[] Spoken(float[] clip)
    {
        var loudest = clip.Max();
        var first = Array.FindIndex(clip, w => w >= loudest * SpeechShare);
        var last = Array.FindLastIndex(clip, w => w >= loudest * SpeechShare);
        return clip[first..(last + 1)];
    }

    /// <summary>Every playing of the clip heard long enough alone to be told from any other line.</summary>
    public List<HeardVoice> Find(string name, float[] clipLoudness)
    {
        var clip = new Shape(Spoken(clipLoudness));
        var found = new List<HeardVoice>();
        var o = 0;
        while (o + clip.Onset <= recording.Length)
        {
            if (OnsetMismatch(clip, o) >= MismatchLimit)
            {
                o++;
                continue;
            }
            var best = BestStart(clip, o, o + clip.Onset);
            var heard = Describe(name, clip, best);
            if (heard.AloneFor >= Math.Min(heard.Spoken, HeardSeconds)) found.Add(heard);
            o = best + clip.Onset;
        }
        return found;
    }

    /// <summary>The likeliest beginning of the clip between two moments, however poor: what was heard where it should have been.</summary>
    public HeardVoice BestIn(string name, float[] clipLoudness, double from, double to)
    {
        var clip = new Shape(Spoken(clipLoudness));
        var first = Math.Max(0, Windows(from));
        var last = Math.Min(Windows(to), recording.Length - clip.Onset);
        return Describe(name, clip, BestStart(clip, first, Math.Max(first + 1, last)));
    }

    private int BestStart(Shape clip, int from, int to)
    {
        var best = from;
        var bestMismatch = double.PositiveInfinity;
        for (var p = from; p < to && p + clip.Onset <= recording.Length; p++)
        {
            var m = OnsetMismatch(clip, p);
            if (m < bestMismatch) (best, bestMismatch) = (p, m);
        }
        return best;
    }

    private HeardVoice Describe(string name, Shape clip, int at)
    {
        var gain = Gain(clip, at);
        var stretch = Windows(StretchSeconds);
        var alone = clip.Windows.Length;
        var strayFrom = -1;
        var strays = 0;
        for (var j = 0; j < clip.Windows.Length; j += stretch / 2)
        {
            var from = Math.Max(0, Math.Min(j, clip.Windows.Length - stretch));
            var ended = from + stretch > recording.Length - at;
            if (!ended && Mismatch(clip, at, gain, from, stretch) < StretchLimit)
            {
                strays = 0;
                continue;
            }
            if (strays++ == 0) strayFrom = j;
            if (ended || strays >= StrayStretches || j + stretch / 2 >= clip.Windows.Length)
            {
                alone = strayFrom;
                break;
            }
        }
        return new HeardVoice(name, Seconds(at), Seconds(clip.Windows.Length), OnsetMismatch(clip, at), Seconds(alone));
    }

    private double OnsetMismatch(Shape clip, int at) =>
        at + clip.Onset > recording.Length ? double.PositiveInfinity : Mismatch(clip, at, Gain(clip, at), 0, clip.Onset);

    /// <summary>The recording's level against the clip's over the clip's beginning, placed at window <paramref name="at"/>.</summary>
    private double Gain(Shape clip, int at)
    {
        double cross = 0, own = 0;
        for (var j = 0; j < clip.Onset && at + j < recording.Length; j++)
        {
            cross += recording[at + j] * clip.Windows[j];
            own += clip.Windows[j] * clip.Windows[j];
        }
        return own > 0 ? cross / own : 0;
    }

    /// <summary>
    /// How far the recording from window <paramref name="at"/> strays from the clip's windows
    /// [from, from + count) at that gain, against the clip's mean spoken loudness: a pause of the
    /// clip that the recording fills counts as much as a word that is missing.
    /// </summary>
    private double Mismatch(Shape clip, int at, double gain, int from, int count)
    {
        if (gain <= 0) return double.PositiveInfinity;
        double stray = 0;
        for (var j = from; j < from + count; j++) stray += Math.Abs(recording[at + j] - gain * clip.Windows[j]);
        return stray / (gain * clip.Level * count);
    }

    private sealed class Shape(float[] windows)
    {
        public float[] Windows { get; } = windows;

        public float Level { get; } = windows.Average();

        public int Onset { get; } = Math.Min(windows.Length, VoiceFinder.Windows(OnsetSeconds));
    }
}
