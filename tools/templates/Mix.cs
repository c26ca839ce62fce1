namespace Ombi.TemplateMaker;

/// <summary>
/// How many templates of each kind an answer gets: model drawings in print and joined style,
/// words of one real writer, and words whose letters come from different writers, shaped by
/// <see cref="Shape"/> (its slant and aspect are the largest departures drawn); the points of a
/// template file <see cref="Spacing"/> apart; and whether weeding a misread template also drops
/// the other answer's template that took it; <see cref="Children"/> more drawings of each style
/// in a young hand copying the model (<see cref="Variation.Child"/>); and whether real writers'
/// templates that take another answer's model drawings are dropped (<see cref="Guard"/>);
/// <see cref="JoinedChildren"/>, when set, the young hand's joined copies in place of <see cref="Children"/>;
/// <see cref="Forms"/> plain print drawings of the answer with its letters in other forms; with
/// <see cref="PrintForms"/>, the young hand's print copies take the letters' other forms too, and
/// a plain drawing of the model in its typeface's forms joins the plain ones; without
/// <see cref="PlainPrint"/>, the stroke models' own plain print drawing is left out (the model's
/// stays).
/// </summary>
public sealed record Mix(int Print, int Joined, int Writers, int Mixed, WordShape Shape, float Spacing = TemplateSet.Spacing, bool WeedPairs = true,
    int Children = 0, bool Guard = false, int Budget = 0, int Selected = 0, int JoinedChildren = -1, int Forms = 0, bool PrintForms = false, bool PlainPrint = true)
{
    /// <summary>
    /// With a <see cref="Budget"/> (templates drawn per level, before weeding), the counts of
    /// each answer are shares of that level's part of it, in the proportions given; a level of
    /// few answers then affords more of each, and the level of most answers stays within the
    /// time a recognition may take.
    /// </summary>
    public Mix ForLevel(int answers)
    {
        if (Budget <= 0) return this;
        var each = Budget / (float)answers;
        var total = (float)(Print + Joined + Writers + Mixed + Children + JoinedCopies);
        int Share(int n) => n == 0 ? 0 : Math.Max(1, (int)MathF.Round(n * each / total));
        return this with { Print = Share(Print), Joined = Share(Joined), Writers = Share(Writers), Mixed = Share(Mixed), Children = Share(Children), JoinedChildren = Share(JoinedCopies), Budget = 0 };
    }

    /// <summary>The young hand's joined copies of each answer.</summary>
    public int JoinedCopies => JoinedChildren >= 0 ? JoinedChildren : Children;

    public override string ToString() =>
        $"print {Print} joined {Joined} writers {Writers} mixed {Mixed} (size ±{Shape.SizeJitter:F2}, rise ±{Shape.RiseJitter:F2}, gap {Shape.GapMin:F2}-{Shape.GapMax:F2}, slant ±{Shape.SlantDegrees:F0}°, aspect ±{Shape.Aspect - 1f:F2}), points {Spacing} px apart{(WeedPairs ? "" : ", weeding only the misread")}, {Children} child copies per style{(JoinedChildren >= 0 ? $" ({JoinedChildren} joined)" : "")}{(Guard ? ", writers guarded" : "")}{(Budget > 0 ? $", {Budget} per level in these proportions" : "")}{(Selected > 0 ? $", up to {Selected} copies selected" : "")}{(Forms > 0 ? $", {Forms} drawings in other print forms" : "")}{(PrintForms ? ", copies in every print form" : "")}{(PlainPrint ? "" : ", no plain print drawing of the stroke models")}";
}
