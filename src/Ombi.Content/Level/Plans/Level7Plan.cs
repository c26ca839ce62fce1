namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 7, the numbers from ten to thirty. The child finds and steps on numbers (stages 0 to 4),
/// writes 13 to 11 (5 to 10), finds and steps on numbers whose digits swap places (11 to 16),
/// writes 23 to 16 (17 to 22) and leaves through the gate at stage 23.
/// </summary>
public static class Level7Plan
{
    /// <summary>A deep green wood with yellow flowers.</summary>
    private static readonly WorldLook Look = new("#5FC26A", "#E3C9A0", "#1F7A4D", "#FFC93C", "#9AD9F5");

    public static readonly LevelPlan Plan = new(7,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve le nombre 10", "10", ["10", "12", "15"]),
        new StoneStation(1, 3.5f, 11.5f, "11", ["11", "17"]),
        new ChooseStation(2, 0f, 17.5f, "Trouve le nombre 12", "12", ["21", "12", "20"]),
        new StoneStation(3, -3.5f, 23.5f, "14", ["14", "41"]),
        new ChooseStation(4, 0f, 29.5f, "Trouve le nombre 15", "15", ["15", "50", "5"]),
        new SlateStation(5, 3.5f, 35.5f, "13"),
        new SlateStation(6, 0f, 40.5f, "20"),
        new SlateStation(7, -3.5f, 45.5f, "16"),
        new SlateStation(8, 0f, 50.5f, "18"),
        new SlateStation(9, 3.5f, 55.5f, "22"),
        new SlateStation(10, 0f, 60.5f, "11"),
        new ChooseStation(11, -3.5f, 65.5f, "Trouve le nombre 13", "13", ["13", "31", "30"]),
        new StoneStation(12, 0f, 71.5f, "17", ["17", "71"]),
        new ChooseStation(13, 3.5f, 77.5f, "Trouve le nombre 19", "19", ["9", "19", "91"]),
        new StoneStation(14, 0f, 83.5f, "25", ["52", "25"]),
        new ChooseStation(15, -3.5f, 89.5f, "Trouve le nombre 30", "30", ["13", "30", "3"]),
        new StoneStation(16, 0f, 95.5f, "27", ["27", "72"]),
        new SlateStation(17, 3.5f, 101.5f, "23"),
        new SlateStation(18, 0f, 106.5f, "28"),
        new SlateStation(19, -3.5f, 111.5f, "26"),
        new SlateStation(20, 0f, 116.5f, "21"),
        new SlateStation(21, 3.5f, 121.5f, "24"),
        new SlateStation(22, 0f, 126.5f, "16"),
    ], GateStage: 23, GateX: 0f, GateZ: 133.5f, Look);
}
