namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 2, the letters t, l, d and p. The child finds letters and vowels with accents (stages 0
/// to 3), writes ta to le (4 to 15), finds and steps on syllables, letters and a number (16 to
/// 21), writes da to pe and the number 3 (22 to 34), and leaves through the gate at stage 35.
/// </summary>
internal static class Level2Plan
{
    public static readonly LevelPlan Plan = new(2, new PathRule([-2.5f, 0f, 2.5f, 4f, 2.5f, 0f, -2.5f, -4f]) { FirstGap = 6f },
    [
        new ChooseStation("Trouve la lettre t", "t", ["f", "t", "l"], "Va toucher le ballon de la lettre t, puis appuie sur le bouton vert."),
        new StoneStation("l", ["i", "l", "t"], "Marche sur la pierre de la lettre l."),
        new ChooseStation("Trouve le son é", "é", ["e", "é", "è"], "Va toucher le ballon du son [[e]], puis appuie sur le bouton vert."),
        new StoneStation("e", ["é", "e", "a"], "Marche sur la pierre du son [[@]]."),
        .. SlateStation.Row(12),
        new ChooseStation("Trouve la syllabe ti", "ti", ["ti", "li", "tu"], "Va toucher le ballon de la syllabe ti, puis appuie sur le bouton vert."),
        new StoneStation("lo", ["to", "lo", "la"], "Marche sur la pierre de la syllabe lo."),
        new ChooseStation("Trouve la lettre d", "d", ["b", "d", "p"], "Va toucher le ballon de la lettre d, puis appuie sur le bouton vert."),
        new StoneStation("p", ["q", "p", "d"], "Marche sur la pierre de la lettre p."),
        new ChooseStation("Trouve la syllabe lé", "lé", ["té", "lé", "le"], "Va toucher le ballon de la syllabe lé, puis appuie sur le bouton vert."),
        new StoneStation("2", ["2", "5"], "Marche sur la pierre du chiffre 2."),
        .. SlateStation.Row(12),
        new SlateStation("Va au tableau, et écris le chiffre 3 sur l'ardoise."),
    ])
    {
        // A meadow of poppies under a clear sky.
        Look = new("#8EDB6A", "#FBE3B4", "#2FA84F", "#FF4D4D", "#8ED8FF"),
        Loading = new("#FFA8A8", "#FFF0F6", "#8CE99A", "#37B24D"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau deux !",
            "Aujourd'hui, on lit et on écrit avec les lettres t, l, d et p. Écoute bien, et va toucher la bonne réponse !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        // The first balloons stand left of the path: the sunflowers keep farther out, so none covers a letter.
        Decor = DecorPlan.Meadow.Mirrored with { Sunflowers = [new(-8f, 0, 1.5f), new(-9f, 0, 3f)] },
    };
}
