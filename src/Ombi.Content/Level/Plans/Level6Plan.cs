namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 6, the letter z and the letters that sound together (pr, tr, vr, ch, gr, fr, cr, dr).
/// The child finds and steps on letters and pairs (stages 0 to 5), writes za to cha (6 to 17),
/// finds and steps on pairs and sounds (18 to 23), writes gran to troi (24 to 35) and leaves
/// through the gate at stage 36.
/// </summary>
internal static class Level6Plan
{
    public static readonly LevelPlan Plan = new(6, new PathRule([-3f, -1.5f, 0f, 1.5f, 3f, 4f, 3f, 1.5f, 0f, -1.5f, -3f, -4f]) { FirstGap = 5f },
    [
        new ChooseStation("Trouve la lettre z", "z", ["s", "z", "x"], "Va toucher le ballon de la lettre z, puis appuie sur le bouton vert."),
        new StoneStation("r", ["r", "n", "v"], "Marche sur la pierre de la lettre r."),
        new ChooseStation("Trouve ch", "ch", ["ch", "cl", "gr"], "Va toucher le ballon des lettres c et h, puis appuie sur le bouton vert."),
        new StoneStation("pr", ["br", "pr", "tr"], "Marche sur la pierre des lettres p et r."),
        new ChooseStation("Trouve tr", "tr", ["tr", "pr", "fr"], "Va toucher le ballon des lettres t et r, puis appuie sur le bouton vert."),
        new StoneStation("vr", ["vr", "fr"], "Marche sur la pierre des lettres v et r."),
        .. SlateStation.Row(6),
        new SlateStation("Va au tableau, et écris [[prA~]] sur l'ardoise."),
        .. SlateStation.Row(2),
        new SlateStation("Va au tableau, et écris le son [[A~]], avec e et n sur l'ardoise."),
        .. SlateStation.Row(2),
        new ChooseStation("Trouve gr", "gr", ["cr", "gr", "fr"], "Va toucher le ballon des lettres g et r, puis appuie sur le bouton vert."),
        new StoneStation("fr", ["fr", "vr"], "Marche sur la pierre des lettres f et r."),
        new ChooseStation("Trouve cr", "cr", ["cr", "tr", "gr"], "Va toucher le ballon des lettres c et r, puis appuie sur le bouton vert."),
        new StoneStation("dr", ["br", "dr"], "Marche sur la pierre des lettres d et r."),
        new ChooseStation("Trouve le son an", "an", ["on", "an", "ou"], "Va toucher le ballon du son [[A~]], puis appuie sur le bouton vert."),
        new StoneStation("ou", ["ou", "oi"], "Marche sur la pierre du son [[u]]."),
        .. SlateStation.Row(12),
    ])
    {
        // An autumn meadow under a peach sky: orange leaves, red berries.
        Look = new("#D2D873", "#F0C29A", "#E8772E", "#D7263D", "#FFE3B8"),
        Loading = new("#B197FC", "#F3F0FF", "#A5D8FF", "#4DABF7"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau six !",
            "Aujourd'hui, des lettres qui chantent ensemble, comme p et r, ou c et h. Écoute bien !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sign = new(5.5f, 0, 3f), Sunflowers = [new(-7.5f, 0, 0f), new(-8.5f, 0, 1.5f)], Dog = false },
    };
}
