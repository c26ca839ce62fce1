namespace Ombi.Content.Level.Plans;

/// <summary>
/// Stepping stones across the path: walking onto the one that carries <see cref="Right"/> lights
/// its magic circle and solves the stage; the others are wrong stones. A wrong stone bursts and
/// vanishes when <see cref="Burst"/> is set, and shows the lost panel otherwise.
/// </summary>
public sealed record StoneStation(int Stage, float X, float Z, string Right, string[] Values, bool Burst = true) : Station(Stage, X, Z);
