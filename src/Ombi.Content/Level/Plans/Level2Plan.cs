namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 2, the letters t, l, d and p. The child finds letters and vowels with accents (stages 0
/// to 3), writes ta to le (4 to 15), finds and steps on syllables, letters and a number (16 to
/// 21), writes da to pe and the number 3 (22 to 34), and leaves through the gate at stage 35.
/// </summary>
public static class Level2Plan
{
    /// <summary>A meadow of poppies under a clear sky.</summary>
    private static readonly WorldLook Look = new("#8EDB6A", "#FBE3B4", "#2FA84F", "#FF4D4D", "#8ED8FF");

    public static readonly LevelPlan Plan = new(2,
    [
        new ChooseStation(0, 0f, 7f, "Trouve la lettre t", "t", ["f", "t", "l"]),
        new StoneStation(1, 2.5f, 13f, "l", ["i", "l", "t"]),
        new ChooseStation(2, 4f, 19f, "Trouve le son é", "é", ["e", "é", "è"]),
        new StoneStation(3, 2.5f, 25f, "e", ["é", "e", "a"]),
        new SlateStation(4, 0f, 31f, "ta"),
        new SlateStation(5, -2.5f, 36f, "to"),
        new SlateStation(6, -4f, 41f, "ti"),
        new SlateStation(7, -2.5f, 46f, "tu"),
        new SlateStation(8, 0f, 51f, "té"),
        new SlateStation(9, 2.5f, 56f, "te"),
        new SlateStation(10, 4f, 61f, "la"),
        new SlateStation(11, 2.5f, 66f, "lo"),
        new SlateStation(12, 0f, 71f, "li"),
        new SlateStation(13, -2.5f, 76f, "lu"),
        new SlateStation(14, -4f, 81f, "lé"),
        new SlateStation(15, -2.5f, 86f, "le"),
        new ChooseStation(16, 0f, 91f, "Trouve la syllabe ti", "ti", ["ti", "li", "tu"]),
        new StoneStation(17, 2.5f, 97f, "lo", ["to", "lo", "la"]),
        new ChooseStation(18, 4f, 103f, "Trouve la lettre d", "d", ["b", "d", "p"]),
        new StoneStation(19, 2.5f, 109f, "p", ["q", "p", "d"]),
        new ChooseStation(20, 0f, 115f, "Trouve la syllabe lé", "lé", ["té", "lé", "le"]),
        new StoneStation(21, -2.5f, 121f, "2", ["2", "5"]),
        new SlateStation(22, -4f, 127f, "da"),
        new SlateStation(23, -2.5f, 132f, "do"),
        new SlateStation(24, 0f, 137f, "di"),
        new SlateStation(25, 2.5f, 142f, "du"),
        new SlateStation(26, 4f, 147f, "dé"),
        new SlateStation(27, 2.5f, 152f, "de"),
        new SlateStation(28, 0f, 157f, "pa"),
        new SlateStation(29, -2.5f, 162f, "po"),
        new SlateStation(30, -4f, 167f, "pi"),
        new SlateStation(31, -2.5f, 172f, "pu"),
        new SlateStation(32, 0f, 177f, "pé"),
        new SlateStation(33, 2.5f, 182f, "pe"),
        new SlateStation(34, 4f, 187f, "3"),
    ], GateStage: 35, GateX: 4f, GateZ: 194f, Look);
}
