/*
 * Checks that AssignResult copies the table's answer for the current level and stage into
 * GameControle.TheResult during each frame. The tests drive it through static fields: set the
 * stage, run a frame, read the result. Where the table has no entry, the previous value must
 * remain.
 */
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;

namespace Ombi.Game.Tests.game;

[Collection(ClassWideState.Name)]
public sealed class AssignResultTests
{
    public static TheoryData<int, int, string?, string?> Steps => new()
    {
        // level, stage, written by another component just before, expected after the next frame
        { 1, 3, "vieux", "vieux" },
        { 1, 4, "vieux", "ra" },
        { 2, 5, "lu", "to" },
        { 2, 18, "lu", "lu" },
        { 3, 33, null, null },
        { 0, 4, "zo", "zo" },
        { 10, 4, "zo", "zo" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Writes_the_table_answer_every_frame_and_leaves_the_other_stages_alone(int level, int stage, string? written, string? expected)
    {
        // The first frame settles the new stage, then TheResult is overwritten and a second frame
        // runs. At level 1, stage 4, 'vieux' becomes 'ra' although the stage did not change, which
        // proves the write is repeated.
        var rig = LevelRig.Start(new RigSetup { Level = level, WithAnswerTable = true });
        GameControle.stage = stage;
        rig.Game.Frame();

        GameControle.TheResult = written;
        rig.Game.Frame();

        Assert.Equal(expected, GameControle.TheResult);
    }

    [Fact]
    public void The_answer_follows_each_raised_stage_and_stays_after_the_last_of_a_run()
    {
        var rig = LevelRig.Start(new RigSetup { Level = 1, WithAnswerTable = true });
        var seen = new List<string?>();
        for (var stage = 3; stage <= 12; stage++)
        {
            GameControle.stage = stage;
            rig.Game.Frame();
            seen.Add(GameControle.TheResult);
        }

        // Stage 3 has no entry and the fresh state holds null; stage 12 has none either, so 'su'
        // from stage 11 remains.
        Assert.Equal([null, "ra", "ro", "ri", "ru", "sa", "so", "si", "su", "su"], seen);
    }

    [Fact]
    public void Level_9_expects_lion_from_its_first_frame()
    {
        // Start has already run one frame, enough for the answer of stage 0 to be written.
        LevelRig.Start(new RigSetup { Level = 9, WithAnswerTable = true });

        Assert.Equal(0, GameControle.stage);
        Assert.Equal("lion", GameControle.TheResult);
    }

    [Fact]
    public void The_level_is_the_one_stored_when_the_scene_started()
    {
        var rig = LevelRig.Start(new RigSetup { Level = 1, WithAnswerTable = true });
        // Stage 8 tells the levels apart: level 1 expects 'sa', level 2 'té'. Getting 'sa' shows
        // the later change was not read.
        rig.Settings.SetInt(GameControle.LevelKey, 2);
        GameControle.stage = 8;
        rig.Game.Frame();

        Assert.Equal("sa", GameControle.TheResult);
    }
}
