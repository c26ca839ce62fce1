namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 1, the sounds r and s with the vowels. The child finds and steps on vowels (stages 0 to
/// 3), writes ra, ro, ri, ru, sa, so, si, su on the slate at eight chalkboards (stages 4 to 11),
/// and leaves through the gate at stage 12. The path winds forward through the meadow.
/// </summary>
internal static class Level1Plan
{
    public static readonly LevelPlan Plan = new(1, new PathRule([2f, 4f, 0f, -4f]) { FirstGap = 6.5f, WalkInGap = 7f, GateOffset = new(4f, 0f) },
    [
        new ChooseStation("Trouve le son a", "a", ["o", "a", "i"], "Va toucher le ballon du son [[a]], puis appuie sur le bouton vert."),
        new StoneStation("o", ["a", "o", "u"], "Marche sur la pierre du son [[o]].") { Gap = 8.5f, Offset = new(-4f, 0f) },
        new ChooseStation("Trouve le son i", "i", ["i", "u", "o"], "Va toucher le ballon du son [[i]], puis appuie sur le bouton vert.") { Offset = new(-4f, 0f) },
        new StoneStation("u", ["u", "i", "a"], "Marche sur la pierre du son [[y]]."),
        new SlateStation() { Gap = 6f },
        .. SlateStation.Row(7),
    ])
    {
        // A summer meadow with yellow flowers.
        Look = new("#9BDB4D", "#F8E2B0", "#2E9E5B", "#FFD23F", "#7CCBFF"),
        Loading = new("#4DABF7", "#E7F5FF", "#A9E34B", "#74B816"),
        Greeting =
        [
            "Bonjour ! Je suis Ombi, ton ami robot.",
            "Aujourd'hui, on joue avec les sons [[R]] et [[s]]. Écoute bien, et va toucher la bonne réponse !",
        ],
        GateSay = "Bravo ! Tu as trouvé tous les sons ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sign = new(-6f, 0, 7f), Sunflowers = [new(-5f, 0, 2f), new(-6f, 0, 3.5f)] },
    };
}
