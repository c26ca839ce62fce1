namespace Ombi.Content.Level.Plans;

/// <summary>
/// A chalkboard showing what to write. Walking up to it brings out the slate's opening control;
/// writing <see cref="Answer"/> on the slate and validating it solves the stage.
/// </summary>
public sealed record SlateStation(int Stage, float X, float Z, string Answer) : Station(Stage, X, Z)
{
    public string Instruction => "Écris « " + Answer + " »";
}
