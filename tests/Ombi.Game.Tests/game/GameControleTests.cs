/*
 * Covers the level controller: stored lives and hearts, judging a chosen value, retries, the slate
 * and keyboard switches and the two labels. Tests build a level with LevelRig, put values into
 * GameControle's static fields or the stored settings, call the controller and read both back. An
 * expected answer travels from TheResult to the controller's Result when a frame runs, and
 * CheckValueSet judges StageValue against that copy, so a frame has to pass between setting
 * TheResult and checking.
 */
using System.Globalization;
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.game;

/// <summary>
/// Tests in one xUnit collection do not run in parallel. These share static fields with the
/// keyboard tests, which name the same collection, and could otherwise overwrite one another's
/// values.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class GameControleTests
{
    /// <summary>
    /// The number of lit hearts is the stored lives held between 0 and the number of hearts: 7
    /// lives with 4 hearts light 4, and -1 lights none.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 4)]
    [InlineData(7, 4, 4)]
    [InlineData(2, 4, 2)]
    [InlineData(0, 4, 0)]
    [InlineData(-1, 4, 0)]
    public void Shows_one_heart_per_stored_life_as_far_as_the_hearts_go(int lives, int hearts, int shown)
    {
        var rig = LevelRig.Start(new RigSetup { Lives = lives, Hearts = hearts });

        for (var i = 0; i < hearts; i++) Assert.Equal(i < shown, rig.Hearts[i].ActiveSelf);
    }

    [Fact]
    public void Start_resets_the_flags_and_the_stage_but_keeps_the_texts_and_the_cameras()
    {
        // Clears what earlier tests left before the values are set by hand; the rig below starts
        // without a reset, so any that change were changed by the level's start.
        GameState.ResetForTests();
        GameControle.SlateOn = true;
        GameControle.KeyBoardOn = true;
        GameControle.stage = 9;
        GameControle.TheResult = "lo";
        GameControle.StageValue = "li";
        GameControle.Instruction = "Écris lo";

        var rig = LevelRigWithoutReset();

        Assert.False(GameControle.SlateOn);
        Assert.False(GameControle.KeyBoardOn);
        Assert.Equal(0, GameControle.stage);
        Assert.Equal("lo", GameControle.TheResult);
        Assert.Equal("li", GameControle.StageValue);
        Assert.Equal("Écris lo", GameControle.Instruction);
        Assert.True(rig.PlayerCamera.Enabled);
        Assert.False(rig.SlateCamera.Enabled);
        Assert.False(rig.PanelLost.ActiveSelf);
    }

    /// <summary>
    /// Columns are chosen, expected, right. The comparison is by exact characters: e followed by a
    /// combining accent is not the single character é, though they look alike, and null equals null
    /// but not the empty string.
    /// </summary>
    public static TheoryData<string?, string?, bool> Choices => new()
    {
        { null, null, true },
        { "ra", "ra", true },
        { "Ra", "ra", false },
        { "te", "té", false },
        { "te\u0301", "té", false },
        { "ra ", "ra", false },
        { "", null, false },
        { null, "", false },
        { "", "", true },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_chosen_value_raises_the_stage_when_it_is_the_very_text_expected(string? chosen, string? expected, bool right)
    {
        var rig = LevelRig.Start(new RigSetup { Lives = 3, Instructions = [LevelRig.Clip("s0", 1), LevelRig.Clip("s1", 1)] });
        GameControle.TheResult = expected;
        rig.Game.Frame();
        GameControle.StageValue = chosen;

        rig.Controle.CheckValueSet();

        // A right choice adds a stage, keeps the 3 lives and plays the clip at the new stage's
        // index; a wrong one takes a life and shows the lost panel without a sound. StageValue is
        // left as it was either way.
        Assert.Equal(right ? 1 : 0, GameControle.stage);
        Assert.Equal(right ? 3 : 2, rig.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal(!right, rig.PanelLost.ActiveSelf);
        string[] spoken = right ? ["s1"] : [];
        Assert.Equal(spoken, rig.Source!.OneShots.Select(p => p.Clip.Name));
        Assert.Equal(chosen, GameControle.StageValue);
    }

    [Fact]
    public void A_second_check_without_a_new_choice_is_right_again()
    {
        var rig = LevelRig.Start();
        GameControle.TheResult = "so";
        rig.Game.Frame();
        GameControle.StageValue = "so";

        rig.Controle.CheckValueSet();
        rig.Game.Frame();
        // StageValue still holds the first choice, since a check does not clear it, so this raises
        // the stage from 1 to 2.
        rig.Controle.CheckValueSet();

        Assert.Equal(2, GameControle.stage);
        Assert.Equal(4, rig.Settings.GetInt(GameControle.LifeKey));
    }

    [Fact]
    public void A_right_check_raises_the_stage_even_when_the_voice_object_is_missing()
    {
        var rig = LevelRig.Start();
        rig.Controle.VoiceMngObject = null;

        // The stage is raised before the voice object is needed, so the exception does not undo
        // it.
        Assert.Throws<MissingReferenceException>(rig.Controle.CheckValueSet);
        Assert.Equal(1, GameControle.stage);
    }

    [Fact]
    public void Losing_the_last_life_goes_below_zero_and_leaves_the_hearts_alone()
    {
        var rig = LevelRig.Start(new RigSetup { Lives = 1 });
        Assert.Equal(1, rig.VisibleHearts());

        rig.Controle.RemoveLife();
        rig.Controle.RemoveLife();

        // The lives go from 1 to 0, then to -1. RemoveLife does not redraw the hearts, so the one
        // lit at the start stays lit.
        Assert.Equal(-1, rig.Settings.GetInt(GameControle.LifeKey));
        Assert.True(rig.PanelLost.ActiveSelf);
        Assert.Equal(1, rig.VisibleHearts());
    }

    /// <summary>
    /// int.MinValue is the floor: one above it drops to it, and it then stays put instead of
    /// wrapping to int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue + 1, int.MinValue)]
    [InlineData(int.MinValue, int.MinValue)]
    [InlineData(int.MaxValue, int.MaxValue - 1)]
    public void A_life_lost_at_the_ends_of_the_integers_never_wraps_round(int lives, int storedLives)
    {
        var rig = LevelRig.Start(new RigSetup { Lives = lives });
        rig.Controle.RemoveLife();
        Assert.Equal(storedLives, rig.Settings.GetInt(GameControle.LifeKey));
    }

    /// <summary>
    /// The lives stored before the retry decide: 1 is spent and leaves 0 with the level kept, while
    /// 0 or less resets to level 0 and 4 lives.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, 2)]
    [InlineData(1, 5, 5, 0)]
    [InlineData(0, 5, 0, 4)]
    [InlineData(-1, 7, 0, 4)]
    [InlineData(int.MinValue, 7, 0, 4)]
    public void A_retry_costs_a_life_and_starts_over_from_level_0_when_none_is_left(int lives, int level, int storedLevel, int storedLives)
    {
        var rig = LevelRig.Start(new RigSetup { Lives = lives, Level = level });

        rig.Controle.RemoveLifeRestart();

        Assert.Equal(storedLevel, rig.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(storedLives, rig.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal(GameControle.LoadingScene, rig.Game.Engine.Scenes.Requested);
    }

    [Fact]
    public void The_whole_lives_cycle_ends_back_at_level_0_with_four_lives()
    {
        var rig = LevelRig.Start(new RigSetup { Lives = 4, Level = 6 });
        var stored = new List<(int Level, int Lives)>();
        for (var retry = 0; retry < 5; retry++)
        {
            rig.Controle.RemoveLifeRestart();
            stored.Add((rig.Settings.GetInt(GameControle.LevelKey), rig.Settings.GetInt(GameControle.LifeKey)));
        }

        Assert.Equal([(6, 3), (6, 2), (6, 1), (6, 0), (0, 4)], stored);
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    [InlineData("On", null)]
    [InlineData("ON", null)]
    [InlineData(" on", null)]
    [InlineData("off ", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void The_slate_and_the_keyboard_open_and_close_only_on_exactly_on_and_off(string? setting, bool? open)
    {
        var rig = LevelRig.Start();
        // Start from the opposite of what the setting would give, so that "nothing" shows.
        var before = open is false;
        rig.Controle.SetSlate(before ? "on" : "off");
        rig.Controle.SetKeyboard(before ? "on" : "off");

        rig.Controle.SetSlate(setting);
        rig.Controle.SetKeyboard(setting);

        // Unrecognised settings have a null open, so before is false: both start closed and must
        // stay so. The slate also swaps the cameras, with one of the two enabled.
        var expected = open ?? before;
        Assert.Equal(expected, GameControle.SlateOn);
        Assert.Equal(expected, GameControle.KeyBoardOn);
        Assert.Equal(expected, rig.SlateCamera.Enabled);
        Assert.Equal(!expected, rig.PlayerCamera.Enabled);
    }

    /// <summary>
    /// Unlike the slate and keyboard switches, an unrecognised state here turns the setting off
    /// instead of leaving it alone. The frame then carries it into the static CollisionAssignValue.
    /// </summary>
    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    [InlineData("", false)]
    [InlineData("ON", false)]
    [InlineData(null, false)]
    public void Only_exactly_on_lets_contacts_set_the_expected_answer(string? state, bool on)
    {
        var rig = LevelRig.Start();

        rig.Controle.SetCollisionAssign(state);
        rig.Game.Frame();

        Assert.Equal(on, rig.Controle.CollisionAssign);
        Assert.Equal(on, GameControle.CollisionAssignValue);
    }

    [Fact]
    public void With_collision_assign_off_a_choice_is_judged_against_the_answer_copied_before()
    {
        var rig = LevelRig.Start();
        GameControle.TheResult = "mi";
        rig.Game.Frame();
        // While this is on, a frame copies TheResult; once it is off, mu is not copied and mi
        // remains the answer to match.
        rig.Controle.SetCollisionAssign("off");
        GameControle.TheResult = "mu";
        rig.Game.Frame();

        GameControle.StageValue = "mu";
        rig.Controle.CheckValueSet();
        Assert.Equal(0, GameControle.stage);

        GameControle.StageValue = "mi";
        rig.Controle.CheckValueSet();
        Assert.Equal(1, GameControle.stage);
    }

    [Theory]
    [InlineData(1, 0, "Objectif : 0", "Niveau : 1/10")]
    [InlineData(10, 12, "Objectif : 12", "Niveau : 10/10")]
    [InlineData(-3, 0, "Objectif : 0", "Niveau : -3/10")]
    public void The_labels_show_the_stage_and_the_unclamped_level_in_plain_digits(int level, int stages, string stageText, string levelText)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A culture whose minus sign is not the ASCII one: the labels must not follow it.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            var rig = LevelRig.Start(new RigSetup { Level = level });
            for (var i = 0; i < stages; i++) rig.Controle.NextStage();
            rig.Game.Frame();

            Assert.Equal(stageText, rig.StageText!.Text);
            Assert.Equal(levelText, rig.NiveauText.Text);
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests on this thread do not
            // format with the Swedish culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_stage_label_ends_the_frame_step_after_the_answer_is_copied()
    {
        var rig = LevelRig.Start(new RigSetup { WithStageText = false });
        GameControle.TheResult = "ri";
        // The frame step copies the answer, then writes the stage label, with the level label and
        // this flag still to come. It stops at the missing label, so the false set here must
        // survive.
        GameControle.CollisionAssignValue = false;

        rig.Game.Frame();

        Assert.Equal("ri", rig.Controle.Result);
        Assert.Null(rig.NiveauText.Text);
        Assert.False(GameControle.CollisionAssignValue);
        Assert.True(rig.Log.Contains(LogLevel.Error, "StageText"));
    }

    private static LevelRig LevelRigWithoutReset() => LevelRig.StartKeeping(new RigSetup());
}
