namespace Ombi.Content.Level.Plans;

/// <summary>The plan of every level that has a scene, by number.</summary>
public static class LevelPlans
{
    public static readonly IReadOnlyList<LevelPlan> All =
    [
        Level0Plan.Plan, Level1Plan.Plan, Level2Plan.Plan, Level3Plan.Plan, Level4Plan.Plan,
        Level5Plan.Plan, Level6Plan.Plan, Level7Plan.Plan, Level8Plan.Plan, Level9Plan.Plan,
    ];

    /// <summary>The last level: its gate opens the closing party instead of another level.</summary>
    public static int Last => All.Count - 1;

    public static LevelPlan For(int level) => (uint)level < (uint)All.Count
        ? All[level]
        : throw new ArgumentOutOfRangeException(nameof(level), level, "No level has that number.");
}
