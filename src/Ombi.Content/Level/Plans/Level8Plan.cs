namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 8, the letters with an l (gl, cl, pl, fl) and the sounds eu, ain, ein and ez. The child
/// finds and steps on pairs and the sound eu (stages 0 to 4), writes gla to cli (5 to 24) and
/// leaves through the gate at stage 25.
/// </summary>
public static class Level8Plan
{
    /// <summary>Cherry trees in blossom along a pink path.</summary>
    private static readonly WorldLook Look = new("#9BE39B", "#FFE0EA", "#FF9ECF", "#FF66B3", "#C7ECFF");

    public static readonly LevelPlan Plan = new(8,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve gl", "gl", ["gl", "cl", "pl"]),
        new StoneStation(1, 2.5f, 11.5f, "cl", ["cl", "gl"]),
        new ChooseStation(2, 4f, 17.5f, "Trouve pl", "pl", ["fl", "pl", "bl"]),
        new StoneStation(3, 2.5f, 23.5f, "fl", ["fl", "pl"]),
        new ChooseStation(4, 0f, 29.5f, "Trouve le son eu", "eu", ["eu", "ou", "au"]),
        new SlateStation(5, -2.5f, 35.5f, "gla"),
        new SlateStation(6, -4f, 40.5f, "clo"),
        new SlateStation(7, -2.5f, 45.5f, "glo"),
        new SlateStation(8, 0f, 50.5f, "gli"),
        new SlateStation(9, 2.5f, 55.5f, "glu"),
        new SlateStation(10, 4f, 60.5f, "cla"),
        new SlateStation(11, 2.5f, 65.5f, "clé"),
        new SlateStation(12, 0f, 70.5f, "pla"),
        new SlateStation(13, -2.5f, 75.5f, "nez"),
        new SlateStation(14, -4f, 80.5f, "plu"),
        new SlateStation(15, -2.5f, 85.5f, "pain"),
        new SlateStation(16, 0f, 90.5f, "fleu"),
        new SlateStation(17, 2.5f, 95.5f, "queu"),
        new SlateStation(18, 4f, 100.5f, "fli"),
        new SlateStation(19, 2.5f, 105.5f, "noeu"),
        new SlateStation(20, 0f, 110.5f, "chez"),
        new SlateStation(21, -2.5f, 115.5f, "plom"),
        new SlateStation(22, -4f, 120.5f, "plein"),
        new SlateStation(23, -2.5f, 125.5f, "clou"),
        new SlateStation(24, 0f, 130.5f, "cli"),
    ], GateStage: 25, GateX: 0f, GateZ: 137.5f, Look);
}
