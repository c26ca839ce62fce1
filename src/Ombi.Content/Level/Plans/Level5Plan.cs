namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 5, the sounds written with two letters (on, ou, an, ai, oi, au, ei, en) and counting
/// to ten. The child finds and steps on vowels and sounds (stages 0 to 8), writes on to nei
/// (9 to 20), counts from 4 to 10 and finds and steps on syllables (21 to 32), writes moi to toi
/// (33 to 38) and leaves through the gate at stage 39.
/// </summary>
public static class Level5Plan
{
    /// <summary>A lavender garden, violet flowers on soft green.</summary>
    private static readonly WorldLook Look = new("#9ED98A", "#F3E1C0", "#5E9E4A", "#B57EDC", "#A5D8FF");

    public static readonly LevelPlan Plan = new(5,
    [
        new ChooseStation(0, 0f, 7f, "Trouve le son o", "o", ["a", "o", "e"]),
        new StoneStation(1, 3f, 13f, "u", ["i", "u", "o"]),
        new ChooseStation(2, 0f, 19f, "Trouve le son ou", "ou", ["ou", "on", "au"]),
        new StoneStation(3, -3f, 25f, "on", ["an", "on", "ou"]),
        new ChooseStation(4, 0f, 31f, "Trouve le son an", "an", ["an", "on", "ai"]),
        new StoneStation(5, 3f, 37f, "ai", ["ai", "oi", "au"]),
        new ChooseStation(6, 0f, 43f, "Trouve le son oi", "oi", ["oi", "io", "ou"]),
        new StoneStation(7, -3f, 49f, "au", ["au", "ou", "oi"]),
        new ChooseStation(8, 0f, 55f, "Trouve le son ei", "ei", ["ei", "oi", "ou"]),
        new SlateStation(9, 3f, 61f, "on"),
        new SlateStation(10, 0f, 66f, "ai"),
        new SlateStation(11, -3f, 71f, "ou"),
        new SlateStation(12, 0f, 76f, "an"),
        new SlateStation(13, 3f, 81f, "lai"),
        new SlateStation(14, 0f, 86f, "oi"),
        new SlateStation(15, -3f, 91f, "ei"),
        new SlateStation(16, 0f, 96f, "au"),
        new SlateStation(17, 3f, 101f, "pai"),
        new SlateStation(18, 0f, 106f, "en"),
        new SlateStation(19, -3f, 111f, "mai"),
        new SlateStation(20, 0f, 116f, "nei"),
        new ChooseStation(21, 3f, 121f, "Trouve le chiffre 4", "4", ["4", "7", "1"]),
        new StoneStation(22, 0f, 127f, "5", ["5", "2"]),
        new ChooseStation(23, -3f, 133f, "Trouve le chiffre 6", "6", ["9", "6", "8"]),
        new StoneStation(24, 0f, 139f, "7", ["1", "7"]),
        new ChooseStation(25, 3f, 145f, "Trouve le chiffre 8", "8", ["8", "3", "6"]),
        new StoneStation(26, 0f, 151f, "9", ["6", "9"]),
        new ChooseStation(27, -3f, 157f, "Trouve le nombre 10", "10", ["10", "1", "0"]),
        new StoneStation(28, 0f, 163f, "au", ["au", "ai"]),
        new ChooseStation(29, 3f, 169f, "Trouve la syllabe lai", "lai", ["lai", "loi", "lou"]),
        new StoneStation(30, 0f, 175f, "pou", ["pou", "pai"]),
        new ChooseStation(31, -3f, 181f, "Trouve la syllabe noi", "noi", ["noi", "nou", "nai"]),
        new StoneStation(32, 0f, 187f, "mou", ["mou", "moi"]),
        new SlateStation(33, 3f, 193f, "moi"),
        new SlateStation(34, 0f, 198f, "boi"),
        new SlateStation(35, -3f, 203f, "loi"),
        new SlateStation(36, 0f, 208f, "poi"),
        new SlateStation(37, 3f, 213f, "voi"),
        new SlateStation(38, 0f, 218f, "toi"),
    ], GateStage: 39, GateX: 0f, GateZ: 225f, Look);
}
