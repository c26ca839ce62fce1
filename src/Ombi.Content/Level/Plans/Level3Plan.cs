namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 3, the letters m and n, the accents and the digits. The child finds m, n, è and ê
/// (stages 0 to 3), writes ma to ne (4 to 15), finds and steps on syllables (16 to 20), writes
/// syllables with accents and the digits 0 and 1 (21 to 32), finds the 5 (33), writes 8 (34) and
/// leaves through the gate at stage 35.
/// </summary>
internal static class Level3Plan
{
    public static readonly LevelPlan Plan = new(3, new PathRule([1.5f, 3.5f, 0f, -3f, -3f, 0f]) { FirstGap = 6f },
    [
        new ChooseStation("Trouve la lettre m", "m", ["n", "m", "u"], "Va toucher le ballon de la lettre m, puis appuie sur le bouton vert."),
        new StoneStation("n", ["m", "n", "h"], "Marche sur la pierre de la lettre n."),
        new ChooseStation("Trouve le son è", "è", ["é", "è", "ê"], "Va toucher le ballon du son [[E]], puis appuie sur le bouton vert."),
        new StoneStation("ê", ["è", "ê", "e"], "Marche sur la pierre du son [[E]]."),
        .. SlateStation.Row(12),
        new ChooseStation("Trouve la syllabe mi", "mi", ["mi", "ni", "mu"], "Va toucher le ballon de la syllabe mi, puis appuie sur le bouton vert."),
        new StoneStation("no", ["mo", "no", "na"], "Marche sur la pierre de la syllabe no."),
        new ChooseStation("Trouve la syllabe nu", "nu", ["mu", "nu", "ni"], "Va toucher le ballon de la syllabe nu, puis appuie sur le bouton vert."),
        new StoneStation("mé", ["né", "mé", "me"], "Marche sur la pierre de la syllabe mé."),
        new ChooseStation("Trouve la syllabe ri", "ri", ["ri", "ré", "ra"], "Va toucher le ballon de la syllabe ri, puis appuie sur le bouton vert."),
        .. SlateStation.Row(10),
        new SlateStation("Va au tableau, et écris le chiffre 0 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le chiffre 1 sur l'ardoise."),
        new ChooseStation("Trouve le chiffre 5", "5", ["5", "2", "7"], "Va toucher le ballon du chiffre 5, puis appuie sur le bouton vert."),
        new SlateStation("Va au tableau, et écris le chiffre 8 sur l'ardoise."),
    ])
    {
        // A seaside garden: mint grass, white sand, pink flowers.
        Look = new("#7EDBC0", "#FFF4D1", "#1E9E8A", "#FF8FB1", "#A0E7FF"),
        Loading = new("#91A7FF", "#EDF2FF", "#B2F2BB", "#40C057"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau trois !",
            "Aujourd'hui : les lettres m et n, les accents, et les chiffres zéro, un et huit. C'est parti !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sunflowers = [new(-4f, 0, 0.5f), new(-5f, 0, 2f)] },
    };
}
