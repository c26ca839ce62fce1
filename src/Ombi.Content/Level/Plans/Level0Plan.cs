namespace Ombi.Content.Level.Plans;

/// <summary>
/// The first level of a new game: walk with the arrows, touch the right number and choose it,
/// step on the right stone, and go through the magic gate. No writing yet.
/// </summary>
public static class Level0Plan
{
    public static readonly LevelPlan Plan = new(0,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve le chiffre 1", "1", ["1", "2"]),
        new StoneStation(1, 0f, 15f, "2", ["3", "2"]),
        new ChooseStation(2, 0f, 23f, "Trouve le chiffre 3", "3", ["2", "3", "1"]),
    ], GateStage: 3, GateX: 0f, GateZ: 31f, WorldLook.Spring);
}
