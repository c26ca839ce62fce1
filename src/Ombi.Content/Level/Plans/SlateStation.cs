namespace Ombi.Content.Level.Plans;

/// <summary>
/// A chalkboard showing what to write. Walking up to it brings out the slate's opening control;
/// writing <see cref="Answer"/> on the slate and validating it solves the stage. The answer is the
/// expected answer of the stage, which the level plan takes from the answer table.
/// </summary>
internal sealed record SlateStation(string? Spoken = null) : Station
{
    public string Answer { get; init; } = "";

    public string Instruction => "Écris « " + Answer + " »";

    /// <summary>Unless the plan says otherwise, Ombi sends the child to the board with the answer in words.</summary>
    public override string Say => Spoken ?? "Va au tableau, et écris " + Answer + " sur l'ardoise.";

    public override bool WalkedInto => false;

    /// <summary>Boards one after the other, each asking for its own stage's answer as Ombi says it by default.</summary>
    public static IEnumerable<SlateStation> Row(int count) => Enumerable.Range(0, count).Select(_ => new SlateStation());
}
