namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 8, the letters with an l (gl, cl, pl, fl) and the sounds eu, ain, ein and ez. The child
/// finds and steps on pairs and the sound eu (stages 0 to 4), writes gla to cli (5 to 24) and
/// leaves through the gate at stage 25.
/// </summary>
public static class Level8Plan
{
    /// <summary>A spring garden full of pink flowers.</summary>
    private static readonly WorldLook Look = new("#8BE08B", "#FFE6C7", "#47B36B", "#FF66B3", "#B3E5FF");

    public static readonly LevelPlan Plan = new(8,
    [
        new ChooseStation(0, 0f, 7f, "Trouve gl", "gl", ["gl", "cl", "pl"]),
        new StoneStation(1, 2.5f, 13f, "cl", ["cl", "gl"]),
        new ChooseStation(2, 4f, 19f, "Trouve pl", "pl", ["fl", "pl", "bl"]),
        new StoneStation(3, 2.5f, 25f, "fl", ["fl", "pl"]),
        new ChooseStation(4, 0f, 31f, "Trouve le son eu", "eu", ["eu", "ou", "au"]),
        new SlateStation(5, -2.5f, 37f, "gla"),
        new SlateStation(6, -4f, 42f, "clo"),
        new SlateStation(7, -2.5f, 47f, "glo"),
        new SlateStation(8, 0f, 52f, "gli"),
        new SlateStation(9, 2.5f, 57f, "glu"),
        new SlateStation(10, 4f, 62f, "cla"),
        new SlateStation(11, 2.5f, 67f, "clé"),
        new SlateStation(12, 0f, 72f, "pla"),
        new SlateStation(13, -2.5f, 77f, "nez"),
        new SlateStation(14, -4f, 82f, "plu"),
        new SlateStation(15, -2.5f, 87f, "pain"),
        new SlateStation(16, 0f, 92f, "fleu"),
        new SlateStation(17, 2.5f, 97f, "queu"),
        new SlateStation(18, 4f, 102f, "fli"),
        new SlateStation(19, 2.5f, 107f, "noeu"),
        new SlateStation(20, 0f, 112f, "chez"),
        new SlateStation(21, -2.5f, 117f, "plom"),
        new SlateStation(22, -4f, 122f, "plein"),
        new SlateStation(23, -2.5f, 127f, "clou"),
        new SlateStation(24, 0f, 132f, "cli"),
    ], GateStage: 25, GateX: 0f, GateZ: 139f, Look);
}
