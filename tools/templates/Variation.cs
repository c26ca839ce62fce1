namespace Ombi.TemplateMaker;

/// <summary>How one drawing of a word departs from the model: slant, proportions, spacing, a hand's wobble, stroke order and direction.</summary>
public sealed record Variation(float SlantDegrees, float Aspect, float Spacing, float Wobble, float LetterSizeJitter, bool ExtrasAtEnd, float ReverseChance)
{
    public static Variation Random(Random random) => new(
        SlantDegrees: -6f + random.NextSingle() * 22f,
        Aspect: 0.8f + random.NextSingle() * 0.4f,
        Spacing: 0.1f + random.NextSingle() * 0.45f,
        Wobble: 0.01f + random.NextSingle() * 0.04f,
        LetterSizeJitter: random.NextSingle() * 0.15f,
        ExtrasAtEnd: random.Next(2) == 0,
        ReverseChance: random.NextSingle() * 0.4f);

    public static Variation Plain { get; } = new(0f, 1f, 0.25f, 0f, 0f, false, 0f);
}
