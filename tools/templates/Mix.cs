namespace Ombi.TemplateMaker;

/// <summary>
/// How many templates of each kind an answer gets: model drawings in print and joined style,
/// words of one real writer, and words whose letters come from different writers, shaped by
/// <see cref="Shape"/> (its slant and aspect are the largest departures drawn); the points of a
/// template file <see cref="Spacing"/> apart; and whether weeding a misread template also drops
/// the other answer's template that took it.
/// </summary>
public sealed record Mix(int Print, int Joined, int Writers, int Mixed, WordShape Shape, float Spacing = TemplateSet.Spacing, bool WeedPairs = true)
{
    public override string ToString() =>
        $"print {Print} joined {Joined} writers {Writers} mixed {Mixed} (size ±{Shape.SizeJitter:F2}, rise ±{Shape.RiseJitter:F2}, gap {Shape.GapMin:F2}-{Shape.GapMax:F2}, slant ±{Shape.SlantDegrees:F0}°, aspect ±{Shape.Aspect - 1f:F2}), points {Spacing} px apart{(WeedPairs ? "" : ", weeding only the misread")}";
}
