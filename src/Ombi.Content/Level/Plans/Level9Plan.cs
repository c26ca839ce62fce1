using Ombi.Content.Scenes;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 9, the last one: little words with ion, oin, ien, elle, ette and ui, all on the slate
/// (stages 0 to 18), against the clock. Its gate (stage 19) leads to the closing party instead
/// of another level.
/// </summary>
public static class Level9Plan
{
    /// <summary>A party meadow: magic violet trees along a golden path.</summary>
    private static readonly WorldLook Look = new("#8FE07A", "#FFD98A", "#B197FC", "#FFD43B", "#8ECFFF");

    public static readonly LevelPlan Plan = new(9,
    [
        new SlateStation(0, 0f, 5.5f, "lion"),
        new SlateStation(1, 3f, 10.5f, "loin"),
        new SlateStation(2, 0f, 15.5f, "poin"),
        new SlateStation(3, -3f, 20.5f, "soin"),
        new SlateStation(4, 0f, 25.5f, "rien"),
        new SlateStation(5, 3f, 30.5f, "join"),
        new SlateStation(6, 0f, 35.5f, "chien"),
        new SlateStation(7, -3f, 40.5f, "vien"),
        new SlateStation(8, 0f, 45.5f, "mien"),
        new SlateStation(9, 3f, 50.5f, "lien"),
        new SlateStation(10, 0f, 55.5f, "pelle"),
        new SlateStation(11, -3f, 60.5f, "lier"),
        new SlateStation(12, 0f, 65.5f, "belle"),
        new SlateStation(13, 3f, 70.5f, "elle"),
        new SlateStation(14, 0f, 75.5f, "nette"),
        new SlateStation(15, -3f, 80.5f, "lui"),
        new SlateStation(16, 0f, 85.5f, "pui"),
        new SlateStation(17, 3f, 90.5f, "qui"),
        new SlateStation(18, 0f, 95.5f, "sui"),
    ], GateStage: 19, GateX: 0f, GateZ: 102.5f, Look, FinalScene: ClosingScene.SceneName);
}
