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
        new ChooseStation(0, 0f, 5.5f, "Trouve la lettre t", "t", ["f", "t", "l"]),
        new StoneStation(1, 2.5f, 11.5f, "l", ["i", "l", "t"]),
        new ChooseStation(2, 4f, 17.5f, "Trouve le son é", "é", ["e", "é", "è"]),
        new StoneStation(3, 2.5f, 23.5f, "e", ["é", "e", "a"]),
        new SlateStation(4, 0f, 29.5f, "ta"),
        new SlateStation(5, -2.5f, 34.5f, "to"),
        new SlateStation(6, -4f, 39.5f, "ti"),
        new SlateStation(7, -2.5f, 44.5f, "tu"),
        new SlateStation(8, 0f, 49.5f, "té"),
        new SlateStation(9, 2.5f, 54.5f, "te"),
        new SlateStation(10, 4f, 59.5f, "la"),
        new SlateStation(11, 2.5f, 64.5f, "lo"),
        new SlateStation(12, 0f, 69.5f, "li"),
        new SlateStation(13, -2.5f, 74.5f, "lu"),
        new SlateStation(14, -4f, 79.5f, "lé"),
        new SlateStation(15, -2.5f, 84.5f, "le"),
        new ChooseStation(16, 0f, 89.5f, "Trouve la syllabe ti", "ti", ["ti", "li", "tu"]),
        new StoneStation(17, 2.5f, 95.5f, "lo", ["to", "lo", "la"]),
        new ChooseStation(18, 4f, 101.5f, "Trouve la lettre d", "d", ["b", "d", "p"]),
        new StoneStation(19, 2.5f, 107.5f, "p", ["q", "p", "d"]),
        new ChooseStation(20, 0f, 113.5f, "Trouve la syllabe lé", "lé", ["té", "lé", "le"]),
        new StoneStation(21, -2.5f, 119.5f, "2", ["2", "5"]),
        new SlateStation(22, -4f, 125.5f, "da"),
        new SlateStation(23, -2.5f, 130.5f, "do"),
        new SlateStation(24, 0f, 135.5f, "di"),
        new SlateStation(25, 2.5f, 140.5f, "du"),
        new SlateStation(26, 4f, 145.5f, "dé"),
        new SlateStation(27, 2.5f, 150.5f, "de"),
        new SlateStation(28, 0f, 155.5f, "pa"),
        new SlateStation(29, -2.5f, 160.5f, "po"),
        new SlateStation(30, -4f, 165.5f, "pi"),
        new SlateStation(31, -2.5f, 170.5f, "pu"),
        new SlateStation(32, 0f, 175.5f, "pé"),
        new SlateStation(33, 2.5f, 180.5f, "pe"),
        new SlateStation(34, 4f, 185.5f, "3"),
    ], GateStage: 35, GateX: 4f, GateZ: 192.5f, Look);
}
