namespace Ombi.Handwriting;

/// <summary>
/// How one drawing of a word departs from the model: slant, proportions, spacing, a hand's
/// wobble, letters of uneven size, stroke order and direction; and, as a young hand copying
/// the model does, a line that climbs or sinks across the word (<see cref="Climb"/>, in
/// x-heights), closed rounds left open by a share of their length (<see cref="Opening"/>) and a
/// letter's strokes drawn without lifting the pen (<see cref="OneStroke"/>), and in joined writing
/// each letter in any of its school forms, its links in either of the ways children tie a letter
/// to a bridge (<see cref="VariedForms"/>); in print, each letter in any of the ways children
/// form it (<see cref="VariedPrint"/>), and the tall and deep strokes as short as the model's
/// typeface draws them or as long as a school model's (<see cref="Ascent"/> and
/// <see cref="Descent"/>: shares of the stroke models' own, which also set the height of the
/// digits), or every letter in the form of the typeface (<see cref="Typeface"/>).
/// </summary>
public sealed record Variation(float SlantDegrees, float Aspect, float Spacing, float Wobble, float LetterSizeJitter, bool ExtrasAtEnd, float ReverseChance,
    float Climb = 0f, float Opening = 0f, bool OneStroke = false, bool VariedForms = false, bool VariedPrint = false, float Ascent = 1f, float Descent = 1f, bool Typeface = false)
{
    public static Variation Random(Random random) => new(
        SlantDegrees: -6f + random.NextSingle() * 22f,
        Aspect: 0.8f + random.NextSingle() * 0.4f,
        Spacing: 0.1f + random.NextSingle() * 0.45f,
        Wobble: 0.01f + random.NextSingle() * 0.04f,
        LetterSizeJitter: random.NextSingle() * 0.15f,
        ExtrasAtEnd: random.Next(2) == 0,
        ReverseChance: random.NextSingle() * 0.4f);

    /// <summary>
    /// A child copying the model: any lean, uneven letters, a sloping line, loops left open, pen
    /// seldom reversed; with <paramref name="printForms"/>, print letters in any of their forms
    /// and tall and deep strokes as short as the model's or as long as the stroke models'.
    /// </summary>
    public static Variation Child(Random random, bool printForms = false)
    {
        var v = new Variation(
            SlantDegrees: -10f + random.NextSingle() * 28f,
            Aspect: 0.78f + random.NextSingle() * 0.5f,
            Spacing: 0.08f + random.NextSingle() * 0.5f,
            Wobble: random.NextSingle() * 0.05f,
            LetterSizeJitter: random.NextSingle() * 0.22f,
            ExtrasAtEnd: random.Next(2) == 0,
            ReverseChance: random.Next(6) == 0 ? 0.3f : 0f,
            Climb: (random.NextSingle() * 2f - 1f) * 0.35f,
            Opening: random.Next(3) == 0 ? random.NextSingle() * 0.12f : 0f,
            OneStroke: random.Next(3) == 0,
            VariedForms: true);
        if (!printForms) return v;
        return v with
        {
            VariedPrint = random.Next(4) != 0,
            Ascent = random.Next(3) == 0 ? 1f : 0.5f + random.NextSingle() * 0.5f,
            Descent = random.Next(3) == 0 ? 1f : 0.5f + random.NextSingle() * 0.5f,
        };
    }

    public static Variation Plain { get; } = new(0f, 1f, 0.25f, 0f, 0f, false, 0f);

    /// <summary>The model as the slate shows it, drawn plainly: the typeface's forms, its letters as far apart and its tall and deep strokes as short.</summary>
    public static Variation Model { get; } = new(0f, 1f, 0.4f, 0f, 0f, false, 0f, Ascent: 0.7f, Descent: 0.6f, Typeface: true);
}
