namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 5, the sounds written with two letters (on, ou, an, ai, oi, au, ei, en) and counting
/// to ten. The child finds and steps on vowels and sounds (stages 0 to 8), writes on to nei
/// (9 to 20), counts from 4 to 10 and finds and steps on syllables (21 to 32), writes moi to toi
/// (33 to 38) and leaves through the gate at stage 39.
/// </summary>
public static class Level5Plan
{
    /// <summary>A lavender garden: a lilac path and violet flowers.</summary>
    private static readonly WorldLook Look = new("#A7D98F", "#E9DDF7", "#6E9E4A", "#9B5DE5", "#B9D7FF");

    public static readonly LevelPlan Plan = new(5,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve le son o", "o", ["a", "o", "e"]),
        new StoneStation(1, 3f, 11.5f, "u", ["i", "u", "o"]),
        new ChooseStation(2, 0f, 17.5f, "Trouve le son ou", "ou", ["ou", "on", "au"]),
        new StoneStation(3, -3f, 23.5f, "on", ["an", "on", "ou"]),
        new ChooseStation(4, 0f, 29.5f, "Trouve le son an", "an", ["an", "on", "ai"]),
        new StoneStation(5, 3f, 35.5f, "ai", ["ai", "oi", "au"]),
        new ChooseStation(6, 0f, 41.5f, "Trouve le son oi", "oi", ["oi", "io", "ou"]),
        new StoneStation(7, -3f, 47.5f, "au", ["au", "ou", "oi"]),
        new ChooseStation(8, 0f, 53.5f, "Trouve le son ei", "ei", ["ei", "oi", "ou"]),
        new SlateStation(9, 3f, 59.5f, "on"),
        new SlateStation(10, 0f, 64.5f, "ai"),
        new SlateStation(11, -3f, 69.5f, "ou"),
        new SlateStation(12, 0f, 74.5f, "an"),
        new SlateStation(13, 3f, 79.5f, "lai"),
        new SlateStation(14, 0f, 84.5f, "oi"),
        new SlateStation(15, -3f, 89.5f, "ei"),
        new SlateStation(16, 0f, 94.5f, "au"),
        new SlateStation(17, 3f, 99.5f, "pai"),
        new SlateStation(18, 0f, 104.5f, "en"),
        new SlateStation(19, -3f, 109.5f, "mai"),
        new SlateStation(20, 0f, 114.5f, "nei"),
        new ChooseStation(21, 3f, 119.5f, "Trouve le chiffre 4", "4", ["4", "7", "1"]),
        new StoneStation(22, 0f, 125.5f, "5", ["5", "2"]),
        new ChooseStation(23, -3f, 131.5f, "Trouve le chiffre 6", "6", ["9", "6", "8"]),
        new StoneStation(24, 0f, 137.5f, "7", ["1", "7"]),
        new ChooseStation(25, 3f, 143.5f, "Trouve le chiffre 8", "8", ["8", "3", "6"]),
        new StoneStation(26, 0f, 149.5f, "9", ["6", "9"]),
        new ChooseStation(27, -3f, 155.5f, "Trouve le nombre 10", "10", ["10", "1", "0"]),
        new StoneStation(28, 0f, 161.5f, "au", ["au", "ai"]),
        new ChooseStation(29, 3f, 167.5f, "Trouve la syllabe lai", "lai", ["lai", "loi", "lou"]),
        new StoneStation(30, 0f, 173.5f, "pou", ["pou", "pai"]),
        new ChooseStation(31, -3f, 179.5f, "Trouve la syllabe noi", "noi", ["noi", "nou", "nai"]),
        new StoneStation(32, 0f, 185.5f, "mou", ["mou", "moi"]),
        new SlateStation(33, 3f, 191.5f, "moi"),
        new SlateStation(34, 0f, 196.5f, "boi"),
        new SlateStation(35, -3f, 201.5f, "loi"),
        new SlateStation(36, 0f, 206.5f, "poi"),
        new SlateStation(37, 3f, 211.5f, "voi"),
        new SlateStation(38, 0f, 216.5f, "toi"),
    ], GateStage: 39, GateX: 0f, GateZ: 223.5f, Look);
}
