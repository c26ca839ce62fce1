/*
 * Holds the fifth level as one static, read-only plan that other code reads and that runs no game
 * logic itself. The order of the station list is the order of play, and stage numbers count from 0
 * along it, with the gate after the last station. LevelLines walks the same plan to produce the
 * spoken lines: two greetings, one instruction per station under its stage number, then the gate's
 * sentence, 42 in all. No goodbye is set, so that line is left out. Adding, removing or moving a
 * station therefore shifts the stage numbers after it, and with them the ids by which the voice
 * finds its clips.
 */
namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 5, the sounds written with two letters (on, ou, an, ai, oi, au, ei, en) and counting
/// to ten. The child finds and steps on vowels and sounds (stages 0 to 8), writes on to nei
/// (9 to 20), counts from 4 to 10 and finds and steps on syllables (21 to 32), writes moi to toi
/// (33 to 38) and leaves through the gate at stage 39.
/// </summary>
internal static class Level5Plan
{
    /// <summary>
    /// The first value of a choose or stone station is the right answer and must also appear in its
    /// list of values. One sound can have several spellings, so no list offers two that fit the
    /// spoken sound: at stage 5 [[E]] is asked among ai, oi and au, without ei, and stage 8 asks it
    /// again among ei, oi and ou, without ai. The slate shows no choices, so its sentence names the
    /// letters instead: stage 12 wants [[A~]] with a and n, stage 18 with e and n. The stages run 0
    /// to 8, 9 to 20, 21 to 32 and 33 to 38, which puts the gate at 39.
    /// </summary>
    public static readonly LevelPlan Plan = new(5, new PathRule([-1f, 2f, 0f, -3f]) { FirstGap = 6.5f },
    [
        new ChooseStation("Trouve le son o", "o", ["a", "o", "e"], "Va toucher le ballon du son [[o]], puis appuie sur le bouton vert."),
        new StoneStation("u", ["i", "u", "o"], "Marche sur la pierre du son [[y]]."),
        new ChooseStation("Trouve le son ou", "ou", ["ou", "on", "au"], "Va toucher le ballon du son [[u]], puis appuie sur le bouton vert."),
        new StoneStation("on", ["an", "on", "ou"], "Marche sur la pierre du son [[O~]]."),
        new ChooseStation("Trouve le son an", "an", ["an", "on", "ai"], "Va toucher le ballon du son [[A~]], puis appuie sur le bouton vert."),
        new StoneStation("ai", ["ai", "oi", "au"], "Marche sur la pierre du son [[E]]."),
        new ChooseStation("Trouve le son oi", "oi", ["oi", "io", "ou"], "Va toucher le ballon du son [[wa]], puis appuie sur le bouton vert."),
        new StoneStation("au", ["au", "ou", "oi"], "Marche sur la pierre du son [[o]]."),
        new ChooseStation("Trouve le son ei", "ei", ["ei", "oi", "ou"], "Va toucher le ballon du son [[E]], puis appuie sur le bouton vert."),
        new SlateStation("Va au tableau, et écris le son [[O~]] sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le son [[E]], avec a et i sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le son [[u]] sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le son [[A~]], avec a et n sur l'ardoise."),
        new SlateStation(),
        new SlateStation("Va au tableau, et écris le son [[wa]], avec o et i sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le son [[E]], avec e et i sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le son [[o]], avec a et u sur l'ardoise."),
        new SlateStation(),
        new SlateStation("Va au tableau, et écris le son [[A~]], avec e et n sur l'ardoise."),
        .. SlateStation.Row(2),
        new ChooseStation("Trouve le chiffre 4", "4", ["4", "7", "1"], "Va toucher le ballon du chiffre 4, puis appuie sur le bouton vert."),
        new StoneStation("5", ["5", "2"], "Marche sur la pierre du chiffre 5."),
        new ChooseStation("Trouve le chiffre 6", "6", ["9", "6", "8"], "Va toucher le ballon du chiffre 6, puis appuie sur le bouton vert."),
        new StoneStation("7", ["1", "7"], "Marche sur la pierre du chiffre 7."),
        new ChooseStation("Trouve le chiffre 8", "8", ["8", "3", "6"], "Va toucher le ballon du chiffre 8, puis appuie sur le bouton vert."),
        new StoneStation("9", ["6", "9"], "Marche sur la pierre du chiffre 9."),
        new ChooseStation("Trouve le nombre 10", "10", ["10", "1", "0"], "Va toucher le ballon du nombre 10, puis appuie sur le bouton vert."),
        new StoneStation("au", ["au", "ai"], "Marche sur la pierre du son [[o]]."),
        new ChooseStation("Trouve la syllabe lai", "lai", ["lai", "loi", "lou"], "Va toucher le ballon de la syllabe lai, puis appuie sur le bouton vert."),
        new StoneStation("pou", ["pou", "pai"], "Marche sur la pierre de la syllabe pou."),
        new ChooseStation("Trouve la syllabe noi", "noi", ["noi", "nou", "nai"], "Va toucher le ballon de la syllabe noi, puis appuie sur le bouton vert."),
        new StoneStation("mou", ["mou", "moi"], "Marche sur la pierre de la syllabe mou."),
        .. SlateStation.Row(6),
    ])
    {
        // A lavender garden: a lilac path and violet flowers.
        Look = new("#A7D98F", "#E9DDF7", "#6E9E4A", "#9B5DE5", "#B9D7FF"),
        Loading = new("#63E6BE", "#E6FCF5", "#96F2D7", "#12B886"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau cinq !",
            "Aujourd'hui, on découvre les sons écrits avec deux lettres, comme [[u]], [[O~]] et [[wa]], et on compte jusqu'à dix !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sign = new(-6f, 0, 1.5f), Sunflowers = [new(5.5f, 0, 3f), new(6.5f, 0, 5f), new(5.5f, 0, 7f), new(6.5f, 0, 9f)] },
    };
}
