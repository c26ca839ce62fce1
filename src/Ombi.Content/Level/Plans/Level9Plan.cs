using Ombi.Content.Scenes;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 9, the last one: little words with ion, oin, ien, elle, ette and ui, all on the slate
/// (stages 0 to 18), against the clock. Its gate (stage 19) leads to the closing party instead
/// of another level.
/// </summary>
public static class Level9Plan
{
    /// <summary>A party meadow, golden flowers under a bright sky.</summary>
    private static readonly WorldLook Look = new("#93DE7B", "#FFE0A3", "#33A06A", "#FFB703", "#8ECFFF");

    public static readonly LevelPlan Plan = new(9,
    [
        new SlateStation(0, 0f, 7f, "lion"),
        new SlateStation(1, 3f, 12f, "loin"),
        new SlateStation(2, 0f, 17f, "poin"),
        new SlateStation(3, -3f, 22f, "soin"),
        new SlateStation(4, 0f, 27f, "rien"),
        new SlateStation(5, 3f, 32f, "join"),
        new SlateStation(6, 0f, 37f, "chien"),
        new SlateStation(7, -3f, 42f, "vien"),
        new SlateStation(8, 0f, 47f, "mien"),
        new SlateStation(9, 3f, 52f, "lien"),
        new SlateStation(10, 0f, 57f, "pelle"),
        new SlateStation(11, -3f, 62f, "lier"),
        new SlateStation(12, 0f, 67f, "belle"),
        new SlateStation(13, 3f, 72f, "elle"),
        new SlateStation(14, 0f, 77f, "nette"),
        new SlateStation(15, -3f, 82f, "lui"),
        new SlateStation(16, 0f, 87f, "pui"),
        new SlateStation(17, 3f, 92f, "qui"),
        new SlateStation(18, 0f, 97f, "sui"),
    ], GateStage: 19, GateX: 0f, GateZ: 104f, Look, ClosingScene.SceneName);
}
