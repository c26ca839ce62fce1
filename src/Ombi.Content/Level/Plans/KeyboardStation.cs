namespace Ombi.Content.Level.Plans;

/// <summary>
/// A blue board showing a word and the keys. Touching it gives the keyboard its instruction and
/// brings out the keyboard's opening control; typing <see cref="Word"/> with the keys solves the
/// stage. The word is the expected answer of the stage, which the level plan takes from the answer table.
/// </summary>
internal sealed record KeyboardStation(string? Spoken = null) : Station
{
    public string Word { get; init; } = "";

    public string Instruction => "Tape le mot « " + Word + " »";

    public override string Say => Spoken ?? "Va au panneau bleu, et tape le mot " + Word + " avec les touches.";

    public override bool WalkedInto => false;
}
