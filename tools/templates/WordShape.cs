namespace Ombi.TemplateMaker;

/// <summary>
/// How a word made of real writers' letters strays from letters set neatly side by side: each
/// letter's size and height on the line, the gaps between letters (in x-heights), and the lean
/// and width of the whole.
/// </summary>
public sealed record WordShape(float SizeJitter, float RiseJitter, float GapMin, float GapMax, float SlantDegrees, float Aspect)
{
    /// <summary>The writer's own letters at their own size, a natural gap between them.</summary>
    public static WordShape Plain { get; } = new(0f, 0f, 0.15f, 0.5f, 0f, 1f);

    public static WordShape Random(Random random, float sizeJitter, float riseJitter, float gapMin, float gapMax, float slant, float aspect) => new(
        sizeJitter, riseJitter, gapMin, gapMax,
        SlantDegrees: slant > 0f ? (random.NextSingle() * 2f - 1f) * slant : 0f,
        Aspect: aspect > 0f ? 1f + (random.NextSingle() * 2f - 1f) * aspect : 1f);
}
