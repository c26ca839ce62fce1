using System.Text;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// The spoken lines of a level, as its plan says them, with the ids the level's voice takes its
/// clips by: the greeting "start-1", "start-2", …, one instruction per stage "stage-0" up to the
/// gate's, and the level's own goodbye. The level's lines file is written from them.
/// </summary>
public static class LevelLines
{
    public const string GreetingPrefix = "start";
    public const string StagePrefix = "stage";
    public const string Goodbye = "au-revoir";

    /// <summary>The level's voice folder, named after its scene like every scene's.</summary>
    public static string FolderOf(int level) => LevelScene.NameOf(level);

    public static IReadOnlyList<(string Id, string Text)> Of(LevelPlan plan)
    {
        var lines = new List<(string, string)>();
        for (var i = 0; i < plan.Greeting.Count; i++) lines.Add(($"{GreetingPrefix}-{i + 1}", plan.Greeting[i]));
        foreach (var station in plan.Stations) lines.Add(($"{StagePrefix}-{station.Stage}", station.Say));
        lines.Add(($"{StagePrefix}-{plan.GateStage}", plan.GateSay));
        if (plan.Goodbye is { } goodbye) lines.Add((Goodbye, goodbye));
        return lines;
    }

    /// <summary>The level's lines file, as the voice maker reads it.</summary>
    public static string File(LevelPlan plan)
    {
        var text = new StringBuilder();
        text.Append("# Ombi's voice in level ").Append(plan.Level).Append(": written from the level's plan (Level/Plans), change it there.\n");
        text.Append("# id|text   (a lone letter sound is given in phonemes: [[a]])\n");
        foreach (var (id, line) in Of(plan)) text.Append(id).Append('|').Append(line).Append('\n');
        return text.ToString();
    }
}
