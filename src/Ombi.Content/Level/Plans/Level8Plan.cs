namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 8, the letters with an l (gl, cl, pl, fl) and the sounds eu, ain, ein and ez. The child
/// finds and steps on pairs and the sound eu (stages 0 to 4), writes gla to cli (5 to 24) and
/// leaves through the gate at stage 25.
/// </summary>
internal static class Level8Plan
{
    public static readonly LevelPlan Plan = new(8, new PathRule([-1.5f, -4f, -2.5f, 0f, 2.5f, 4f, 2.5f, 0f]) { FirstGap = 6.5f },
    [
        new ChooseStation("Trouve gl", "gl", ["gl", "cl", "pl"], "Va toucher le ballon des lettres g et l, puis appuie sur le bouton vert."),
        new StoneStation("cl", ["cl", "gl"], "Marche sur la pierre des lettres c et l."),
        new ChooseStation("Trouve pl", "pl", ["fl", "pl", "bl"], "Va toucher le ballon des lettres p et l, puis appuie sur le bouton vert."),
        new StoneStation("fl", ["fl", "pl"], "Marche sur la pierre des lettres f et l."),
        new ChooseStation("Trouve le son eu", "eu", ["eu", "ou", "au"], "Va toucher le ballon du son [[W]], puis appuie sur le bouton vert."),
        .. SlateStation.Row(16),
        new SlateStation("Va au tableau, et écris [[plO~]] sur l'ardoise."),
        .. SlateStation.Row(3),
    ])
    {
        // Cherry trees in blossom along a pink path.
        Look = new("#9BE39B", "#FFE0EA", "#FF9ECF", "#FF66B3", "#C7ECFF"),
        Loading = new("#F783AC", "#FFF0F6", "#D8F5A2", "#66A80F"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau huit !",
            "Aujourd'hui : g et l, c et l, p et l, f et l, et le son [[W]]. À toi de jouer !",
        ],
        GateSay = "Bravo ! Tu as tout réussi ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow.Mirrored with { Sunflowers = [new(-5.5f, 0, 0f), new(-6.5f, 0, 1.5f), new(-5.5f, 0, 3f), new(-6.5f, 0, 4.5f)], Dog = false },
    };
}
