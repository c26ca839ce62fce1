namespace Ombi.Platform.Gestures;

/// <summary>
/// Where a running sum stops mattering: at or beyond the limit, or only beyond it when a sum equal
/// to the limit could still win (a tie that goes to an earlier template).
/// </summary>
internal readonly record struct Cutoff(float Limit, bool Inclusive)
{
    /// <summary>
    /// For one cloud distance of a template: it matters while it can lower the template's own
    /// minimum, and while it can still beat (or, with <paramref name="tieWins"/>, equal) the best
    /// distance of the other templates.
    /// </summary>
    public static Cutoff For(float templateMinimum, float bound, bool tieWins) =>
        templateMinimum <= bound ? new Cutoff(templateMinimum, true) : new Cutoff(bound, !tieWins);

    /// <summary>A NaN never reaches it, exactly as it never wins.</summary>
    public bool Reached(float sum) => Inclusive ? sum >= Limit : sum > Limit;
}
