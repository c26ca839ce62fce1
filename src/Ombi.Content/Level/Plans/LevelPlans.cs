namespace Ombi.Content.Level.Plans;

/// <summary>The plan of every level that has a scene, by number.</summary>
public static class LevelPlans
{
    public static LevelPlan For(int level) => level switch
    {
        0 => Level0Plan.Plan,
        1 => Level1Plan.Plan,
        2 => Level2Plan.Plan,
        3 => Level3Plan.Plan,
        4 => Level4Plan.Plan,
        5 => Level5Plan.Plan,
        6 => Level6Plan.Plan,
        7 => Level7Plan.Plan,
        8 => Level8Plan.Plan,
        9 => Level9Plan.Plan,
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "No level has that number."),
    };
}
