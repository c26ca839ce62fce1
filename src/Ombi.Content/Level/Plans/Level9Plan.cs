namespace Ombi.Content.Level.Plans;

/// <summary>
/// Level 9, the last one: little words with ion, oin, ien, elle, ette and ui, all on the slate
/// (stages 0 to 18), against the clock. Its gate (stage 19) leads to the closing party instead
/// of another level.
/// </summary>
internal static class Level9Plan
{
    public static readonly LevelPlan Plan = new(9, new PathRule([0f, -3f, 0f, 3f]) { FirstGap = 6.5f },
    [
        .. SlateStation.Row(19),
    ])
    {
        // A party meadow: magic violet trees along a golden path.
        Look = new("#8FE07A", "#FFD98A", "#B197FC", "#FFD43B", "#8ECFFF"),
        Loading = new("#66D9E8", "#E3FAFC", "#99E9F2", "#1098AD"),
        Greeting =
        [
            "Bonjour ! C'est moi, Ombi. Bienvenue au niveau neuf, le dernier !",
            "Tu vas écrire de vrais petits mots : lion, chien, belle… Et pour les cinq derniers, attention à la montre !",
        ],
        GateSay = "Bravo ! Tu as réussi le dernier niveau ! Va vers la porte magique.",
        Decor = DecorPlan.Meadow with { Sign = new(-5f, 0, 5f), Sunflowers = [new(5f, 0, 6f), new(6f, 0, 7.5f), new(5f, 0, 9f)] },
        Goodbye = "Bravo, champion ! Passe la porte magique pour la grande fête !",
        Clock = new LevelClock(Seconds: 600f, LastStations: 5),
    };
}
