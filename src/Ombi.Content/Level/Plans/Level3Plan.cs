namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 3, the letters m and n, the accents and the digits. The child finds m, n, è and ê
/// (stages 0 to 3), writes ma to ne (4 to 15), finds and steps on syllables (16 to 20), writes
/// syllables with accents and the digits 0 and 1 (21 to 32), finds the 5 (33), writes 8 (34) and
/// leaves through the gate at stage 35.
/// </summary>
public static class Level3Plan
{
    /// <summary>A seaside garden: mint grass, white sand, pink flowers.</summary>
    private static readonly WorldLook Look = new("#7EDBC0", "#FFF4D1", "#1E9E8A", "#FF8FB1", "#A0E7FF");

    public static readonly LevelPlan Plan = new(3,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve la lettre m", "m", ["n", "m", "u"]),
        new StoneStation(1, 3f, 11.5f, "n", ["m", "n", "h"]),
        new ChooseStation(2, 3f, 17.5f, "Trouve le son è", "è", ["é", "è", "ê"]),
        new StoneStation(3, 0f, 23.5f, "ê", ["è", "ê", "e"]),
        new SlateStation(4, -3f, 29.5f, "ma"),
        new SlateStation(5, -3f, 34.5f, "mo"),
        new SlateStation(6, 0f, 39.5f, "mi"),
        new SlateStation(7, 3f, 44.5f, "mu"),
        new SlateStation(8, 3f, 49.5f, "mé"),
        new SlateStation(9, 0f, 54.5f, "me"),
        new SlateStation(10, -3f, 59.5f, "na"),
        new SlateStation(11, -3f, 64.5f, "no"),
        new SlateStation(12, 0f, 69.5f, "ni"),
        new SlateStation(13, 3f, 74.5f, "nu"),
        new SlateStation(14, 3f, 79.5f, "né"),
        new SlateStation(15, 0f, 84.5f, "ne"),
        new ChooseStation(16, -3f, 89.5f, "Trouve la syllabe mi", "mi", ["mi", "ni", "mu"]),
        new StoneStation(17, -3f, 95.5f, "no", ["mo", "no", "na"]),
        new ChooseStation(18, 0f, 101.5f, "Trouve la syllabe nu", "nu", ["mu", "nu", "ni"]),
        new StoneStation(19, 3f, 107.5f, "mé", ["né", "mé", "me"]),
        new ChooseStation(20, 3f, 113.5f, "Trouve la syllabe ri", "ri", ["ri", "ré", "ra"]),
        new SlateStation(21, 0f, 119.5f, "ré"),
        new SlateStation(22, -3f, 124.5f, "rè"),
        new SlateStation(23, -3f, 129.5f, "sè"),
        new SlateStation(24, 0f, 134.5f, "sé"),
        new SlateStation(25, 3f, 139.5f, "lê"),
        new SlateStation(26, 3f, 144.5f, "mè"),
        new SlateStation(27, 0f, 149.5f, "tê"),
        new SlateStation(28, -3f, 154.5f, "lè"),
        new SlateStation(29, -3f, 159.5f, "nè"),
        new SlateStation(30, 0f, 164.5f, "pè"),
        new SlateStation(31, 3f, 169.5f, "0"),
        new SlateStation(32, 3f, 174.5f, "1"),
        new ChooseStation(33, 0f, 179.5f, "Trouve le chiffre 5", "5", ["5", "2", "7"]),
        new SlateStation(34, -3f, 185.5f, "8"),
    ], GateStage: 35, GateX: -3f, GateZ: 192.5f, Look);
}
