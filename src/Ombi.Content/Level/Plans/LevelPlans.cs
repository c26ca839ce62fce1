using Ombi.Content.Story;
using Ombi.Game.game;

namespace Ombi.Content.Level.Plans;

/// <summary>
/// The plan of every level. Levels 2 to 9 have a short stand-in until their own worlds exist: a
/// choice, a row of stones and the gate. Where the answer table names the expected answer of a
/// stage, the stand-in uses it, since the table overrides what an object says. Past the last
/// level there is no scene to load, so its gate ends the game on the bedtime story.
/// </summary>
public static class LevelPlans
{
    public static LevelPlan For(int level) => level switch
    {
        0 => Level0Plan.Plan,
        1 => Level1Plan.Plan,
        _ => StandIn(level),
    };

    private static readonly string[] Numbers = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private static LevelPlan StandIn(int level)
    {
        var look = (level % 3) switch { 0 => WorldLook.Spring, 1 => WorldLook.Summer, _ => WorldLook.Autumn };
        var first = AnswerTable.Lookup(level, 0) ?? Numbers[Math.Abs(level) % Numbers.Length];
        var other = first == "1" ? "2" : "1";
        var second = AnswerTable.Lookup(level, 1) ?? Numbers[(Math.Abs(level) + 3) % Numbers.Length];
        var otherStone = second == "1" ? "2" : "1";
        return new LevelPlan(level,
        [
            new ChooseStation(0, 0f, 5.5f, "Trouve « " + first + " »", first, [other, first]),
            new StoneStation(1, 0f, 15f, second, [second, otherStone]),
        ], GateStage: 2, GateX: 0f, GateZ: 23f, look, level == GameScenes.LastLevel ? HistoireStory.SceneName : null);
    }
}
