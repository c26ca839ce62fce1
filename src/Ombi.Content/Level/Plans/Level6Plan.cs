namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 6, the letter z and the letters that sound together (pr, tr, vr, ch, gr, fr, cr, dr).
/// The child finds and steps on letters and pairs (stages 0 to 5), writes za to cha (6 to 17),
/// finds and steps on pairs and sounds (18 to 23), writes gran to troi (24 to 35) and leaves
/// through the gate at stage 36.
/// </summary>
public static class Level6Plan
{
    /// <summary>An autumn meadow under a peach sky: orange leaves, red berries.</summary>
    private static readonly WorldLook Look = new("#D2D873", "#F0C29A", "#E8772E", "#D7263D", "#FFE3B8");

    public static readonly LevelPlan Plan = new(6,
    [
        new ChooseStation(0, 0f, 5.5f, "Trouve la lettre z", "z", ["s", "z", "x"]),
        new StoneStation(1, 1.5f, 11.5f, "r", ["r", "n", "v"]),
        new ChooseStation(2, 3f, 17.5f, "Trouve ch", "ch", ["ch", "cl", "gr"]),
        new StoneStation(3, 4f, 23.5f, "pr", ["br", "pr", "tr"]),
        new ChooseStation(4, 3f, 29.5f, "Trouve tr", "tr", ["tr", "pr", "fr"]),
        new StoneStation(5, 1.5f, 35.5f, "vr", ["vr", "fr"]),
        new SlateStation(6, 0f, 41.5f, "za"),
        new SlateStation(7, -1.5f, 46.5f, "zo"),
        new SlateStation(8, -3f, 51.5f, "zu"),
        new SlateStation(9, -4f, 56.5f, "zi"),
        new SlateStation(10, -3f, 61.5f, "pri"),
        new SlateStation(11, -1.5f, 66.5f, "vrai"),
        new SlateStation(12, 0f, 71.5f, "pren"),
        new SlateStation(13, 1.5f, 76.5f, "tro"),
        new SlateStation(14, 3f, 81.5f, "pai"),
        new SlateStation(15, 4f, 86.5f, "en"),
        new SlateStation(16, 3f, 91.5f, "mai"),
        new SlateStation(17, 1.5f, 96.5f, "cha"),
        new ChooseStation(18, 0f, 101.5f, "Trouve gr", "gr", ["cr", "gr", "fr"]),
        new StoneStation(19, -1.5f, 107.5f, "fr", ["fr", "vr"]),
        new ChooseStation(20, -3f, 113.5f, "Trouve cr", "cr", ["cr", "tr", "gr"]),
        new StoneStation(21, -4f, 119.5f, "dr", ["br", "dr"]),
        new ChooseStation(22, -3f, 125.5f, "Trouve le son an", "an", ["on", "an", "ou"]),
        new StoneStation(23, -1.5f, 131.5f, "ou", ["ou", "oi"]),
        new SlateStation(24, 0f, 137.5f, "gran"),
        new SlateStation(25, 1.5f, 142.5f, "frai"),
        new SlateStation(26, 3f, 147.5f, "proi"),
        new SlateStation(27, 4f, 152.5f, "cru"),
        new SlateStation(28, 3f, 157.5f, "chan"),
        new SlateStation(29, 1.5f, 162.5f, "fon"),
        new SlateStation(30, 0f, 167.5f, "chou"),
        new SlateStation(31, -1.5f, 172.5f, "crou"),
        new SlateStation(32, -3f, 177.5f, "froi"),
        new SlateStation(33, -4f, 182.5f, "droi"),
        new SlateStation(34, -3f, 187.5f, "fron"),
        new SlateStation(35, -1.5f, 192.5f, "troi"),
    ], GateStage: 36, GateX: -1.5f, GateZ: 199.5f, Look);
}
