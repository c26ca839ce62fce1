/*
 * Describes the seventh level as data: its stations in playing order, colours, spoken sentences
 * and decor, built once when the type is first used. A station's place in the list gives its stage
 * number, and LevelLines turns that number into the id of the spoken instruction, so a station
 * inserted early renames the lines of those after it. With 23 stations the instructions are
 * stage-0 to stage-22, and the gate's sentence is stage-23. Neither a goodbye nor a clock is set,
 * so the lines end at the gate's sentence.
 */
namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 7, the numbers from ten to thirty. The child finds and steps on numbers (stages 0 to 4),
/// writes 13 to 11 (5 to 10), finds and steps on numbers whose digits swap places (11 to 16),
/// writes 23 to 16 (17 to 22) and leaves through the gate at stage 23.
/// </summary>
internal static class Level7Plan
{
    /// <summary>
    /// The wrong values often swap the digits of the right one, such as 21 for 12 or 52 for 25, so
    /// some lie above thirty although the answers stay between 10 and 30. The right value must be
    /// in its own list. A slate station receives only its sentence here, so the number spoken has
    /// to agree with the answer expected at that stage. The number 16 is asked twice, at stages 7
    /// and 22, which gives two lines with the same text under different ids. The decor copies the
    /// meadow with its own sign and sunflowers, and keeps the dog.
    /// </summary>
    public static readonly LevelPlan Plan = new(7, new PathRule([2.5f, 0f, -3.5f, 0f]),
    [
        new ChooseStation("Trouve le nombre 10", "10", ["10", "12", "15"], "Va toucher le ballon du nombre 10, puis appuie sur le bouton vert."),
        new StoneStation("11", ["11", "17"], "Marche sur la pierre du nombre 11."),
        new ChooseStation("Trouve le nombre 12", "12", ["21", "12", "20"], "Va toucher le ballon du nombre 12, puis appuie sur le bouton vert."),
        new StoneStation("14", ["14", "41"], "Marche sur la pierre du nombre 14."),
        new ChooseStation("Trouve le nombre 15", "15", ["15", "50", "5"], "Va toucher le ballon du nombre 15, puis appuie sur le bouton vert."),
        new SlateStation("Va au tableau, et écris le nombre 13 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 20 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 16 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 18 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 22 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 11 sur l'ardoise."),
        new ChooseStation("Trouve le nombre 13", "13", ["13", "31", "30"], "Va toucher le ballon du nombre 13, puis appuie sur le bouton vert."),
        new StoneStation("17", ["17", "71"], "Marche sur la pierre du nombre 17."),
        new ChooseStation("Trouve le nombre 19", "19", ["9", "19", "91"], "Va toucher le ballon du nombre 19, puis appuie sur le bouton vert."),
        new StoneStation("25", ["52", "25"], "Marche sur la pierre du nombre 25."),
        new ChooseStation("Trouve le nombre 30", "30", ["13", "30", "3"], "Va toucher le ballon du nombre 30, puis appuie sur le bouton vert."),
        new StoneStation("27", ["27", "72"], "Marche sur la pierre du nombre 27."),
        new SlateStation("Va au tableau, et écris le nombre 23 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 28 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 26 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 21 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 24 sur l'ardoise."),
        new SlateStation("Va au tableau, et écris le nombre 16 sur l'ardoise."),
    ])
    {
        // A deep green wood with yellow flowers.
        Look = new("#5FC26A", "#E3C9A0", "#1F7A4D", "#FFC93C", "#9AD9F5"),
        Loading = new("#FFD43B", "#FFF9DB", "#8CE99A", "#2F9E44"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau sept !",
            "Aujourd'hui, c'est le niveau des nombres, de dix à trente. Regarde bien les deux chiffres !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sign = new(-5.5f, 0, 3f), Sunflowers = [new(6.5f, 0, 1.5f), new(7.5f, 0, 3f)] },
    };
}
