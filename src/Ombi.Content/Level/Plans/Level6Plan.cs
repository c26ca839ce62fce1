namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 6, the letter z and the letters that sound together (pr, tr, vr, ch, gr, fr, cr, dr).
/// The child finds and steps on letters and pairs (stages 0 to 5), writes za to cha (6 to 17),
/// finds and steps on pairs and sounds (18 to 23), writes gran to troi (24 to 35) and leaves
/// through the gate at stage 36.
/// </summary>
public static class Level6Plan
{
    /// <summary>An autumn meadow, orange leaves and red berries.</summary>
    private static readonly WorldLook Look = new("#C4DB6B", "#F1D2A0", "#E8772E", "#D7263D", "#9FD8F5");

    public static readonly LevelPlan Plan = new(6,
    [
        new ChooseStation(0, 0f, 7f, "Trouve la lettre z", "z", ["s", "z", "x"]),
        new StoneStation(1, 1.5f, 13f, "r", ["r", "n", "v"]),
        new ChooseStation(2, 3f, 19f, "Trouve ch", "ch", ["ch", "cl", "gr"]),
        new StoneStation(3, 4f, 25f, "pr", ["br", "pr", "tr"]),
        new ChooseStation(4, 3f, 31f, "Trouve tr", "tr", ["tr", "pr", "fr"]),
        new StoneStation(5, 1.5f, 37f, "vr", ["vr", "fr"]),
        new SlateStation(6, 0f, 43f, "za"),
        new SlateStation(7, -1.5f, 48f, "zo"),
        new SlateStation(8, -3f, 53f, "zu"),
        new SlateStation(9, -4f, 58f, "zi"),
        new SlateStation(10, -3f, 63f, "pri"),
        new SlateStation(11, -1.5f, 68f, "vrai"),
        new SlateStation(12, 0f, 73f, "pren"),
        new SlateStation(13, 1.5f, 78f, "tro"),
        new SlateStation(14, 3f, 83f, "pai"),
        new SlateStation(15, 4f, 88f, "en"),
        new SlateStation(16, 3f, 93f, "mai"),
        new SlateStation(17, 1.5f, 98f, "cha"),
        new ChooseStation(18, 0f, 103f, "Trouve gr", "gr", ["cr", "gr", "fr"]),
        new StoneStation(19, -1.5f, 109f, "fr", ["fr", "vr"]),
        new ChooseStation(20, -3f, 115f, "Trouve cr", "cr", ["cr", "tr", "gr"]),
        new StoneStation(21, -4f, 121f, "dr", ["br", "dr"]),
        new ChooseStation(22, -3f, 127f, "Trouve le son an", "an", ["on", "an", "ou"]),
        new StoneStation(23, -1.5f, 133f, "ou", ["ou", "oi"]),
        new SlateStation(24, 0f, 139f, "gran"),
        new SlateStation(25, 1.5f, 144f, "frai"),
        new SlateStation(26, 3f, 149f, "proi"),
        new SlateStation(27, 4f, 154f, "cru"),
        new SlateStation(28, 3f, 159f, "chan"),
        new SlateStation(29, 1.5f, 164f, "fon"),
        new SlateStation(30, 0f, 169f, "chou"),
        new SlateStation(31, -1.5f, 174f, "crou"),
        new SlateStation(32, -3f, 179f, "froi"),
        new SlateStation(33, -4f, 184f, "droi"),
        new SlateStation(34, -3f, 189f, "fron"),
        new SlateStation(35, -1.5f, 194f, "troi"),
    ], GateStage: 36, GateX: -1.5f, GateZ: 201f, Look);
}
