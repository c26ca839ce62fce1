namespace Ombi.Content.Level.Plans;

/// <summary>
/// A blue board showing a word and the keys. Touching it gives the keyboard its instruction and
/// brings out the keyboard's opening control; typing <see cref="Word"/> with the keys solves the stage.
/// </summary>
public sealed record KeyboardStation(int Stage, float X, float Z, string Word) : Station(Stage, X, Z)
{
    public string Instruction => "Tape le mot « " + Word + " »";
}
