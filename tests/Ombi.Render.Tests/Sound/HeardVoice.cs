namespace Ombi.Render.Tests.Sound;

/// <summary>
/// One playing of a clip found in a recording: when its first word began, in recording seconds,
/// how long its spoken part is, how well its beginning matched (0 when exactly the clip was
/// heard) and for how long it was heard alone, as itself, from its beginning.
/// </summary>
public sealed record HeardVoice(string Clip, double Start, double Spoken, double OnsetMismatch, double AloneFor)
{
    public double End => Start + Spoken;

    /// <summary>Where it stopped being heard as itself: cut short, or another sound over it.</summary>
    public double LostAt => Start + AloneFor;

    /// <summary>Heard from its first word to its last with nothing else over it.</summary>
    public bool Whole => AloneFor >= Spoken;

    public bool Begun => OnsetMismatch < VoiceFinder.MismatchLimit;

    public override string ToString() =>
        $"{Clip} {Start:0.00}–{End:0.00} s (spoken {Spoken:0.00} s, onset mismatch {OnsetMismatch:0.00}, " +
        (Whole ? "whole)" : $"lost at {LostAt:0.00} s)");
}
