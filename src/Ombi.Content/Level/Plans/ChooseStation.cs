namespace Ombi.Content.Level.Plans;

/// <summary>
/// Answer objects in a row: the child walks into the one that carries the asked value, then
/// taps the control that appears to choose it. <see cref="Right"/> is the expected answer.
/// </summary>
internal sealed record ChooseStation(string Instruction, string Right, string[] Values, string Spoken) : Station
{
    public override string Say => Spoken;

    public override bool WalkedInto => true;
}
