namespace Ombi.Content.Level.Plans;

/// <summary>
/// Stepping stones across the path: walking onto the one that carries <see cref="Right"/> lights
/// its magic circle and solves the stage; the others are wrong stones. A wrong stone bursts and
/// vanishes when <see cref="Burst"/> is set, and shows the lost panel otherwise.
/// </summary>
internal sealed record StoneStation(string Right, string[] Values, string Spoken, bool Burst = true) : Station
{
    public override string Say => Spoken;

    public override bool WalkedInto => true;
}
