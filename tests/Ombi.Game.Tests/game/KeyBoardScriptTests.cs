/*
 * Tests the typing panel together with a working level controller: keys build up a text,
 * submitting compares it with the expected answer, and a match raises the stage and closes the
 * panel. The nested Keyboard class adds the panel's objects to a LevelRig level and opens the
 * keyboard. The typed text, the instruction, the stage and the open flag are static, so they can
 * carry over into a later scene. Two tests remove a reference and read which effects took place
 * before the exception, which pins down the order of the steps in SumitInput.
 */
using Ombi.Game.game;
using Ombi.Game.Tests.Rig;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.game;

[Collection(ClassWideState.Name)]
public sealed class KeyBoardScriptTests
{
    /// <summary>A level with a keyboard panel, its extra control, its labels and its lost panel.</summary>
    private sealed class Keyboard
    {
        /// <summary>
        /// With fresh false, the static texts keep what an earlier level left in them.
        /// </summary>
        public Keyboard(bool fresh = true, int lives = 4)
        {
            var setup = new RigSetup
            {
                Lives = lives,
                OtherVoices = [LevelRig.Clip("bravo", 1)],
                More = (scene, rig) =>
                {
                    // This callback runs while the level is being built, so the properties
                    // declared with null! are filled before the constructor ends.
                    Panel = scene.CreateObject("keyboard");
                    KeyBtn = scene.CreateObject("keyboard extra");
                    LostPanel = scene.CreateObject("keyboard lost");
                    Typed = scene.CreateObject("typed").AddComponent<UiLabel>();
                    Instruction = scene.CreateObject("instruction").AddComponent<UiLabel>();
                    Script = scene.CreateObject("keyboard script").AddComponent<KeyBoardScript>();
                    Script.saisieText = Typed;
                    Script.IntrucText = Instruction;
                    Script.ControleObject = rig.ControleObject;
                    Script.VoiceMngObject = rig.VoiceObject;
                    Script.keyObj = Panel;
                    Script.KeyBtn = KeyBtn;
                    Script.LostPanel = LostPanel;
                    Script.OnWrongAnswer = () => WrongSigns++;
                },
            };
            Rig = fresh ? LevelRig.Start(setup) : LevelRig.StartKeeping(setup);
            // Raises KeyBoardOn, so that Closed can tell a keyboard that was closed from one never
            // opened.
            Rig.Controle.SetKeyboard("on");
        }

        public LevelRig Rig { get; }

        public KeyBoardScript Script { get; private set; } = null!;

        public SceneObject Panel { get; private set; } = null!;

        public SceneObject KeyBtn { get; private set; } = null!;

        public SceneObject LostPanel { get; private set; } = null!;

        public UiLabel Typed { get; private set; } = null!;

        public UiLabel Instruction { get; private set; } = null!;

        public int WrongSigns { get; private set; }

        public bool Closed => !Panel.ActiveSelf && !KeyBtn.ActiveSelf && !GameControle.KeyBoardOn;
    }

    [Fact]
    public void Keys_add_their_text_which_shows_from_the_next_frame()
    {
        var k = new Keyboard();

        k.Script.AssignChar("pa");
        k.Script.AssignChar("pa");
        // Both keys are in the text by now, but the label is written when a frame runs.
        Assert.Equal("", k.Typed.Shown);
        k.Rig.Game.Frame();

        Assert.Equal("papa", KeyBoardScript.theText);
        Assert.Equal("papa", k.Typed.Shown);
    }

    public static TheoryData<string?, string?, bool> Submissions => new()
    {
        // typed, expected, right
        { "ra", "ra", true },
        { "Ra", "ra", false },
        { "ra ", "ra", false },
        { "te\u0301", "té", false },
        { "té", "té", true },
        { null, null, true },
        { "", null, false },
        { null, "", false },
    };

    [Theory]
    [MemberData(nameof(Submissions))]
    public void Only_the_very_text_expected_raises_the_stage_and_a_wrong_one_costs_nothing(string? typed, string? expected, bool right)
    {
        var k = new Keyboard(lives: 3);
        KeyBoardScript.theText = typed;
        // No frame runs after this, so SumitInput has to read TheResult itself, unlike the
        // controller's check, which uses a copy made by a frame.
        GameControle.TheResult = expected;

        k.Script.SumitInput();

        Assert.Equal(right ? 1 : 0, GameControle.stage);
        Assert.Equal(right, k.Closed);
        // A wrong text stays as typed and calls OnWrongAnswer once; a right one is cleared to the
        // empty string. Neither touches the stored lives, which a wrong CheckValueSet would
        // reduce.
        Assert.Equal(right ? "" : typed, KeyBoardScript.theText);
        Assert.Equal(right ? 0 : 1, k.WrongSigns);
        Assert.Equal(3, k.Rig.Settings.GetInt(GameControle.LifeKey));
        Assert.False(k.LostPanel.ActiveSelf);
        Assert.False(k.Rig.PanelLost.ActiveSelf);
    }

    [Fact]
    public void Nothing_typed_since_launch_is_not_the_same_as_a_cleared_text()
    {
        var k = new Keyboard();
        GameControle.TheResult = null;

        // ClearInput leaves an empty string, which does not match the null expected here, although
        // an untouched null text would.
        k.Script.ClearInput();
        k.Script.SumitInput();

        Assert.Equal(0, GameControle.stage);
        Assert.Equal("", KeyBoardScript.theText);
    }

    /// <summary>
    /// The stage is compared after it is raised: 16 becomes 17 and speaks, while 15 to 16 and 17 to
    /// 18 stay silent.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void Ombi_speaks_only_when_the_keyboard_reaches_stage_17(int from, bool speaks)
    {
        var k = new Keyboard();
        GameControle.stage = from;
        GameControle.TheResult = "lo";
        KeyBoardScript.theText = "lo";

        k.Script.SumitInput();

        Assert.Equal(from + 1, GameControle.stage);
        Assert.Equal(speaks ? "bravo" : null, k.Rig.Source!.Clip?.Name);
    }

    [Fact]
    public void Keys_after_a_right_answer_start_a_new_text()
    {
        var k = new Keyboard();
        GameControle.TheResult = "so";
        k.Script.AssignChar("so");
        k.Script.SumitInput();

        k.Script.AssignChar("si");

        // The right answer emptied the text; otherwise this would be sosi.
        Assert.Equal("si", KeyBoardScript.theText);
    }

    [Fact]
    public void The_instruction_and_an_earlier_scene_text_show_again_in_a_later_scene()
    {
        var first = new Keyboard();
        KeyBoardScript.Instruction = "Écris papa";
        first.Script.AssignChar("pa");
        first.Rig.Game.Frame();
        Assert.Equal("Écris papa", first.Instruction.Text);

        var later = new Keyboard(fresh: false);
        // The text still holds pa from the first level, so one more key makes papa.
        later.Script.AssignChar("pa");
        later.Rig.Game.Frame();

        Assert.Equal("Écris papa", later.Instruction.Text);
        Assert.Equal("papa", later.Typed.Text);
    }

    /// <summary>
    /// A right answer raises the stage, switches the flag off through ControleObject, empties the
    /// text, then hides the panel and its extra control. Without ControleObject the flag stays on
    /// and the text remains; without keyObj both are already dealt with, but neither object is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(nameof(KeyBoardScript.ControleObject), true, "mi")]
    [InlineData(nameof(KeyBoardScript.keyObj), false, "")]
    public void Without_a_reference_a_right_answer_raises_the_stage_and_stops_where_it_is_needed(string missing, bool flagStaysOn, string textLeft)
    {
        var k = new Keyboard();
        if (missing == nameof(KeyBoardScript.ControleObject)) k.Script.ControleObject = null;
        else k.Script.keyObj = null;
        GameControle.TheResult = "mi";
        KeyBoardScript.theText = "mi";

        Assert.Throws<MissingReferenceException>(k.Script.SumitInput);

        Assert.Equal(1, GameControle.stage);
        Assert.Equal(flagStaysOn, GameControle.KeyBoardOn);
        Assert.Equal(textLeft, KeyBoardScript.theText);
        Assert.True(k.Panel.ActiveSelf);
        Assert.True(k.KeyBtn.ActiveSelf);
    }

    /// <summary>
    /// The voice is needed between switching the flag off and emptying the text, and not before
    /// stage 17. From 16 the exception leaves lo typed and the panel showing; from 10 the missing
    /// object is not reached.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(16, true)]
    public void Without_the_voice_object_only_a_right_answer_reaching_stage_17_stops_after_closing_the_flag(int from, bool stops)
    {
        var k = new Keyboard();
        k.Script.VoiceMngObject = null;
        GameControle.stage = from;
        GameControle.TheResult = "lo";
        KeyBoardScript.theText = "lo";

        if (stops) Assert.Throws<MissingReferenceException>(k.Script.SumitInput);
        else k.Script.SumitInput();

        Assert.Equal(from + 1, GameControle.stage);
        Assert.False(GameControle.KeyBoardOn);
        Assert.Equal(stops ? "lo" : "", KeyBoardScript.theText);
        Assert.Equal(stops, k.Panel.ActiveSelf);
        Assert.Equal(stops, k.KeyBtn.ActiveSelf);
    }

    [Fact]
    public void The_keyboard_works_with_its_flag_off_and_never_opens_itself()
    {
        // KeyBoardOn is not a condition for typing or submitting: with it off the answer still
        // counts, and closing an already hidden panel logs no error.
        var k = new Keyboard();
        k.Rig.Controle.SetKeyboard("off");
        k.Panel.SetActive(false);
        GameControle.TheResult = "nu";

        k.Script.AssignChar("nu");
        k.Script.SumitInput();
        k.Rig.Game.Frame();

        Assert.Equal(1, GameControle.stage);
        Assert.False(k.Panel.ActiveSelf);
        Assert.False(GameControle.KeyBoardOn);
        Assert.DoesNotContain(k.Rig.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
