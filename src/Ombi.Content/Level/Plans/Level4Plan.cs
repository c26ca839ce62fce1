namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 4, the letters b, v, c and f, and the first words. The child finds and steps on letters
/// (stages 0 to 3), writes ba to ra on the slate (4 to 16), types papa and moto on the keyboard
/// (17, 18), writes la (19), types télé (20), writes di to fe (21 to 33) and leaves at stage 34.
/// </summary>
internal static class Level4Plan
{
    public static readonly LevelPlan Plan = new(4, new PathRule([1f, -1f, -3f, -1f, 1f, 3f, 4f, 3f]) { FirstGap = 6f },
    [
        new ChooseStation("Trouve la lettre b", "b", ["d", "b", "p"], "Va toucher le ballon de la lettre b, puis appuie sur le bouton vert."),
        new StoneStation("v", ["v", "w", "u"], "Marche sur la pierre de la lettre v."),
        new ChooseStation("Trouve la lettre c", "c", ["o", "c", "e"], "Va toucher le ballon de la lettre c, puis appuie sur le bouton vert."),
        new StoneStation("f", ["t", "f", "l"], "Marche sur la pierre de la lettre f."),
        .. SlateStation.Row(5),
        new SlateStation("Va au tableau, et écris [[b@]] sur l'ardoise."),
        .. SlateStation.Row(7),
        new KeyboardStation(),
        new KeyboardStation(),
        new SlateStation(),
        new KeyboardStation(),
        .. SlateStation.Row(13),
    ])
    {
        // An orchard in the sun: an ochre path, orange flowers, deep green trees.
        Look = new("#B4DE5A", "#F2C894", "#3C9D3C", "#FF8C42", "#87CEFA"),
        Loading = new("#FFC078", "#FFF4E6", "#C0EB75", "#82C91E"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau quatre !",
            "On joue avec les lettres b, v, c et f, et tu vas taper tes premiers mots au clavier : papa, moto et télé !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow.Mirrored with { Sign = new(6f, 0, 2f) },
    };
}
