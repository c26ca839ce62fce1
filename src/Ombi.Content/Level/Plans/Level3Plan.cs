namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 3, the letters m and n, the accents and the digits. The child finds m, n, è and ê
/// (stages 0 to 3), writes ma to ne (4 to 15), finds and steps on syllables (16 to 20), writes
/// syllables with accents and the digits 0 and 1 (21 to 32), finds the 5 (33), writes 8 (34) and
/// leaves through the gate at stage 35.
/// </summary>
public static class Level3Plan
{
    /// <summary>A seaside garden in mint and pink.</summary>
    private static readonly WorldLook Look = new("#7ED9A8", "#FFF0C7", "#1FA37A", "#FF9ECF", "#9BE3FF");

    public static readonly LevelPlan Plan = new(3,
    [
        new ChooseStation(0, 0f, 7f, "Trouve la lettre m", "m", ["n", "m", "u"]),
        new StoneStation(1, 3f, 13f, "n", ["m", "n", "h"]),
        new ChooseStation(2, 3f, 19f, "Trouve le son è", "è", ["é", "è", "ê"]),
        new StoneStation(3, 0f, 25f, "ê", ["è", "ê", "e"]),
        new SlateStation(4, -3f, 31f, "ma"),
        new SlateStation(5, -3f, 36f, "mo"),
        new SlateStation(6, 0f, 41f, "mi"),
        new SlateStation(7, 3f, 46f, "mu"),
        new SlateStation(8, 3f, 51f, "mé"),
        new SlateStation(9, 0f, 56f, "me"),
        new SlateStation(10, -3f, 61f, "na"),
        new SlateStation(11, -3f, 66f, "no"),
        new SlateStation(12, 0f, 71f, "ni"),
        new SlateStation(13, 3f, 76f, "nu"),
        new SlateStation(14, 3f, 81f, "né"),
        new SlateStation(15, 0f, 86f, "ne"),
        new ChooseStation(16, -3f, 91f, "Trouve la syllabe mi", "mi", ["mi", "ni", "mu"]),
        new StoneStation(17, -3f, 97f, "no", ["mo", "no", "na"]),
        new ChooseStation(18, 0f, 103f, "Trouve la syllabe nu", "nu", ["mu", "nu", "ni"]),
        new StoneStation(19, 3f, 109f, "mé", ["né", "mé", "me"]),
        new ChooseStation(20, 3f, 115f, "Trouve la syllabe ri", "ri", ["ri", "ré", "ra"]),
        new SlateStation(21, 0f, 121f, "ré"),
        new SlateStation(22, -3f, 126f, "rè"),
        new SlateStation(23, -3f, 131f, "sè"),
        new SlateStation(24, 0f, 136f, "sé"),
        new SlateStation(25, 3f, 141f, "lê"),
        new SlateStation(26, 3f, 146f, "mè"),
        new SlateStation(27, 0f, 151f, "tê"),
        new SlateStation(28, -3f, 156f, "lè"),
        new SlateStation(29, -3f, 161f, "nè"),
        new SlateStation(30, 0f, 166f, "pè"),
        new SlateStation(31, 3f, 171f, "0"),
        new SlateStation(32, 3f, 176f, "1"),
        new ChooseStation(33, 0f, 181f, "Trouve le chiffre 5", "5", ["5", "2", "7"]),
        new SlateStation(34, -3f, 187f, "8"),
    ], GateStage: 35, GateX: -3f, GateZ: 194f, Look);
}
