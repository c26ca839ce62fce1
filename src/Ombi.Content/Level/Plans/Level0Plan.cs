namespace Ombi.Content.Level.Plans;

/// <summary>
/// The first level of a new game: walk with the arrows, touch the right number and choose it,
/// step on the right stone, and go through the magic gate. No writing yet.
/// </summary>
internal static class Level0Plan
{
    public static readonly LevelPlan Plan = new(0, new PathRule([-1.5f, 1.5f, 0f]) { WalkInGap = 8f, GateGap = 8f },
    [
        new ChooseStation("Trouve le chiffre 1", "1", ["1", "2"], "Va toucher le ballon du chiffre 1, puis appuie sur le bouton vert."),
        new StoneStation("2", ["3", "2"], "Bravo ! Maintenant, marche sur la pierre du chiffre 2.") { Gap = 9.5f },
        new ChooseStation("Trouve le chiffre 3", "3", ["2", "3", "1"], "Super ! Va toucher le ballon du chiffre 3, puis appuie sur le bouton vert."),
    ])
    {
        // A spring meadow with pink flowers.
        Look = new("#7FD35B", "#F5D9A0", "#3FA34D", "#FF7AB6", "#8FD3FF"),
        Loading = new("#74C0FC", "#D0EBFF", "#8CE99A", "#51CF66"),
        Greeting =
        [
            "Bonjour ! Je suis Ombi, ton ami robot.",
            "Appuie sur les grosses flèches pour marcher. Va toucher le ballon du chiffre 1, puis appuie sur le bouton vert.",
        ],
        GateSay = "Bravo ! Tu sais tout faire ! Entre dans la porte magique.",
        First = true,
        Decor = DecorPlan.Meadow.Mirrored with { Dog = false },
    };
}
