namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 4, the letters b, v, c and f, and the first words. The child finds and steps on letters
/// (stages 0 to 3), writes ba to ra on the slate (4 to 16), types papa and moto on the keyboard
/// (17, 18), writes la (19), types télé (20), writes di to fe (21 to 33) and leaves at stage 34.
/// </summary>
public static class Level4Plan
{
    /// <summary>An orchard in the sun: an ochre path, orange flowers, deep green trees.</summary>
    private static readonly WorldLook Look = new("#B4DE5A", "#F2C894", "#3C9D3C", "#FF8C42", "#87CEFA");

    public static readonly LevelPlan Plan = new(4,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve la lettre b", "b", ["d", "b", "p"]),
        new StoneStation(1, 2f, 11.5f, "v", ["v", "w", "u"]),
        new ChooseStation(2, 4f, 17.5f, "Trouve la lettre c", "c", ["o", "c", "e"]),
        new StoneStation(3, 2f, 23.5f, "f", ["t", "f", "l"]),
        new SlateStation(4, 0f, 29.5f, "ba"),
        new SlateStation(5, -2f, 34.5f, "bo"),
        new SlateStation(6, -4f, 39.5f, "bi"),
        new SlateStation(7, -2f, 44.5f, "bu"),
        new SlateStation(8, 0f, 49.5f, "bé"),
        new SlateStation(9, 2f, 54.5f, "be"),
        new SlateStation(10, 4f, 59.5f, "va"),
        new SlateStation(11, 2f, 64.5f, "vo"),
        new SlateStation(12, 0f, 69.5f, "vi"),
        new SlateStation(13, -2f, 74.5f, "vu"),
        new SlateStation(14, -4f, 79.5f, "vé"),
        new SlateStation(15, -2f, 84.5f, "ve"),
        new SlateStation(16, 0f, 89.5f, "ra"),
        new KeyboardStation(17, 2f, 94.5f, "papa"),
        new KeyboardStation(18, 4f, 99.5f, "moto"),
        new SlateStation(19, 2f, 104.5f, "la"),
        new KeyboardStation(20, 0f, 109.5f, "télé"),
        new SlateStation(21, -2f, 114.5f, "di"),
        new SlateStation(22, -4f, 119.5f, "ca"),
        new SlateStation(23, -2f, 124.5f, "co"),
        new SlateStation(24, 0f, 129.5f, "ci"),
        new SlateStation(25, 2f, 134.5f, "cu"),
        new SlateStation(26, 4f, 139.5f, "cé"),
        new SlateStation(27, 2f, 144.5f, "ce"),
        new SlateStation(28, 0f, 149.5f, "fa"),
        new SlateStation(29, -2f, 154.5f, "fo"),
        new SlateStation(30, -4f, 159.5f, "fi"),
        new SlateStation(31, -2f, 164.5f, "fu"),
        new SlateStation(32, 0f, 169.5f, "fé"),
        new SlateStation(33, 2f, 174.5f, "fe"),
    ], GateStage: 34, GateX: 2f, GateZ: 181.5f, Look);
}
