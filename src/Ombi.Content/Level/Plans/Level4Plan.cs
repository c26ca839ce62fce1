namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 4, the letters b, v, c and f, and the first words. The child finds and steps on letters
/// (stages 0 to 3), writes ba to ra on the slate (4 to 16), types papa and moto on the keyboard
/// (17, 18), writes la (19), types télé (20), writes di to fe (21 to 33) and leaves at stage 34.
/// </summary>
public static class Level4Plan
{
    /// <summary>An orchard in bloom, orange flowers and deep green trees.</summary>
    private static readonly WorldLook Look = new("#A6D96A", "#F6D7A7", "#3C9D3C", "#FF8C42", "#87CEFA");

    public static readonly LevelPlan Plan = new(4,
    [
        new ChooseStation(0, 0f, 7f, "Trouve la lettre b", "b", ["d", "b", "p"]),
        new StoneStation(1, 2f, 13f, "v", ["v", "w", "u"]),
        new ChooseStation(2, 4f, 19f, "Trouve la lettre c", "c", ["o", "c", "e"]),
        new StoneStation(3, 2f, 25f, "f", ["t", "f", "l"]),
        new SlateStation(4, 0f, 31f, "ba"),
        new SlateStation(5, -2f, 36f, "bo"),
        new SlateStation(6, -4f, 41f, "bi"),
        new SlateStation(7, -2f, 46f, "bu"),
        new SlateStation(8, 0f, 51f, "bé"),
        new SlateStation(9, 2f, 56f, "be"),
        new SlateStation(10, 4f, 61f, "va"),
        new SlateStation(11, 2f, 66f, "vo"),
        new SlateStation(12, 0f, 71f, "vi"),
        new SlateStation(13, -2f, 76f, "vu"),
        new SlateStation(14, -4f, 81f, "vé"),
        new SlateStation(15, -2f, 86f, "ve"),
        new SlateStation(16, 0f, 91f, "ra"),
        new KeyboardStation(17, 2f, 96f, "papa"),
        new KeyboardStation(18, 4f, 101f, "moto"),
        new SlateStation(19, 2f, 106f, "la"),
        new KeyboardStation(20, 0f, 111f, "télé"),
        new SlateStation(21, -2f, 116f, "di"),
        new SlateStation(22, -4f, 121f, "ca"),
        new SlateStation(23, -2f, 126f, "co"),
        new SlateStation(24, 0f, 131f, "ci"),
        new SlateStation(25, 2f, 136f, "cu"),
        new SlateStation(26, 4f, 141f, "cé"),
        new SlateStation(27, 2f, 146f, "ce"),
        new SlateStation(28, 0f, 151f, "fa"),
        new SlateStation(29, -2f, 156f, "fo"),
        new SlateStation(30, -4f, 161f, "fi"),
        new SlateStation(31, -2f, 166f, "fu"),
        new SlateStation(32, 0f, 171f, "fé"),
        new SlateStation(33, 2f, 176f, "fe"),
    ], GateStage: 34, GateX: 2f, GateZ: 183f, Look);
}
