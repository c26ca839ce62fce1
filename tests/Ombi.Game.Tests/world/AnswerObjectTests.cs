/*
 * Checks ActivateOnPlayerCollision: what a touch publishes into GameControle, ardoise and
 * KeyBoardScript, when it shows the linked object, and when it stores a new level and asks for the
 * loading scene. Place builds the scene, applies the test's own settings and runs one frame so
 * that the script starts. A test then sets the static game state and calls Touch, which puts the
 * robot on the object for one frame, and reads the results back through Answer. The static state
 * outlives a test, so it is reset before each one.
 */
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.world;

/// <summary>
/// Classes of one xUnit collection do not run at the same time, which matters here because the
/// statics these tests write are seen by the whole process.
/// </summary>
[Collection(ClassWideState.Name)]
public class AnswerObjectTests
{
    private static readonly Vector3 At = new(0f, 0f, 5f);

    /// <summary>
    /// xUnit builds a new instance for each test case, so the reset also runs between the rows of a
    /// theory.
    /// </summary>
    public AnswerObjectTests() => GameState.ResetForTests();

    private sealed class Answer
    {
        public WorldRig Rig = null!;
        public ActivateOnPlayerCollision Script = null!;
        public SceneObject Linked = null!;
        public UiLabel Label = null!;

        /// <summary>
        /// Compares only the latest scene in the history. The history must not be empty, so the
        /// rows that expect no loading also rely on the first scene being listed.
        /// </summary>
        public bool LoadingAsked => Rig.Game.Engine.Scenes.History[^1] == GameControle.LoadingScene;

        /// <summary>
        /// The fallback of 0 differs from the 3 and 4 the tests expect, so a missing key cannot
        /// pass for a stored level.
        /// </summary>
        public int StoredLevel => Rig.Game.Engine.Settings.GetInt(GameControle.LevelKey, 0);

        /// <summary>Whether the linked object showed at the end of the touching frame, before any scene change.</summary>
        public bool ShownAtTouch { get; private set; }

        public void Touch()
        {
            Rig.Robot.Transform.Position = At;
            Rig.Game.Engine.RunFrame(1f / 60f, () => ShownAtTouch = Linked.ActiveSelf);
        }

        public void Leave() => Rig.Teleport(Vector3.Zero);
    }

    /// <summary>
    /// The set callback runs last in the scene's construction, so it can override the defaults here
    /// and is still ahead of the script's start. With linked false only the script's reference is
    /// null; the object itself exists, so Touch can still sample it.
    /// </summary>
    private static Answer Place(Action<ActivateOnPlayerCollision, Scene> set, int storedLevel = 3, bool linked = true)
    {
        var a = new Answer();
        a.Rig = new WorldRig((scene, _) =>
        {
            // An empty scene under the loading name gives the next-level request something to
            // open.
            scene.Engine.Scenes.Catalog.Add(GameControle.LoadingScene, _ => { });
            // Stored before the first frame because the script reads its level at start.
            scene.Engine.Settings.SetInt(GameControle.LevelKey, storedLevel);
            var o = WorldRig.Touchable(scene, "answer", At, trigger: false);
            a.Script = o.AddComponent<ActivateOnPlayerCollision>();
            a.Linked = scene.CreateObject("choose control");
            a.Linked.SetActive(false);
            a.Label = scene.CreateObject("label").AddComponent<UiLabel>();
            a.Script.objectToActivate = linked ? a.Linked : null;
            a.Script.Slatetext = a.Label;
            a.Script.resultat = "ra";
            a.Script.StageValue = "ro";
            a.Script.Instruction = "Écris ra";
            a.Script.OperationTest = "2 + 1";
            set(a.Script, scene);
        }, follow: false);
        // Runs the script's start. Statics and settings changed after this point can only affect
        // the touch.
        a.Rig.Game.Frame();
        return a;
    }

    // The player's touch by GotToNextLevel, SelectOb and the stage (range 2..4, own stage 3), with NextStage set.
    [Theory]
    [InlineData(true, true, 3, false, false, true)]
    [InlineData(true, false, 3, false, false, true)]
    [InlineData(false, true, 2, true, true, false)]
    [InlineData(false, true, 4, true, true, false)]
    [InlineData(false, true, 5, false, false, true)]
    [InlineData(false, true, 1, false, false, true)]
    [InlineData(false, false, 3, true, false, true)]
    [InlineData(false, false, 2, false, false, true)]
    public void The_players_touch_follows_the_flag_table(bool gotoNext, bool select, int stage, bool shown, bool valuePublished, bool nextLevel)
    {
        // GotToNextLevel goes on to the next level whatever SelectOb says. With SelectOb alone the
        // range decides, ends included: 2 and 4 show and publish, 1 and 5 go on. With neither flag
        // the script's own stage decides: 3 shows the object without publishing its value, 2 goes
        // on.
        var a = Place((s, _) =>
        {
            s.GotToNextLevel = gotoNext;
            s.SelectOb = select;
            s.NextStage = true;
            s.niveauMin = 2;
            s.niveauMax = 4;
            s.stage = 3;
        });
        GameControle.stage = stage;
        // A marker: a row that publishes no value must leave it as it is.
        GameControle.StageValue = "before";
        // With the flag off only the showing step can set the expected result.
        GameControle.CollisionAssignValue = false;

        a.Touch();

        Assert.Equal(shown, a.ShownAtTouch);
        Assert.Equal(valuePublished ? "ro" : "before", GameControle.StageValue);
        Assert.Equal(valuePublished ? "ra" : null, GameControle.TheResult);
        Assert.Equal(nextLevel, a.LoadingAsked);
        // Place stores level 3, so going on stores 3 + 1 = 4 and staying leaves 3.
        Assert.Equal(nextLevel ? 4 : 3, a.StoredLevel);
        // The publish step runs in every row.
        Assert.Equal("Écris ra", GameControle.Instruction);
        Assert.Equal("2 + 1", ardoise.OperationTest);
    }

    [Fact]
    public void The_next_level_counts_from_the_level_read_at_start()
    {
        var a = Place((s, _) => s.NextStage = true, storedLevel: 3);
        // Changed after the start, so a script that read the setting again at the touch would
        // store 8 and not 4.
        a.Rig.Game.Engine.Settings.SetInt(GameControle.LevelKey, 7);

        a.Touch();

        Assert.Equal(4, a.StoredLevel);
        Assert.Equal(4, a.Script.niveau);
    }

    [Fact]
    public void With_the_range_upside_down_no_stage_is_in_it()
    {
        var a = Place((s, _) =>
        {
            s.SelectOb = true;
            s.NextStage = true;
            s.niveauMin = 4;
            s.niveauMax = 2;
        });
        // Stage 3 lies between the two numbers, but it is neither at least 4 nor at most 2. The
        // bounds are not swapped, so the touch takes the next-level way.
        GameControle.stage = 3;
        a.Touch();
        Assert.False(a.ShownAtTouch);
        Assert.True(a.LoadingAsked);
    }

    [Fact]
    public void Another_object_still_publishes_the_texts_but_shows_and_stores_nothing()
    {
        SceneObject lostId = null!;
        var a = Place((s, scene) =>
        {
            s.SelectOb = true;
            s.NextStage = true;
            s.Onlost = true;
            s.LostPanel = scene.CreateObject("lost");
            s.LostPanelId = lostId = scene.CreateObject("lost id");
            s.Operation = true;
        });
        lostId.SetActive(false);
        // With this flag on, the result is published outside the showing step, so "ra" arrives
        // although the linked object stays hidden.
        GameControle.CollisionAssignValue = true;
        // The script knows the player by its tag, so without it the same robot counts as another
        // object.
        a.Rig.Robot.Object.Tag = "Untagged";

        a.Touch();

        Assert.Equal("Écris ra", GameControle.Instruction);
        Assert.Equal("2 + 1", ardoise.OperationTest);
        Assert.Equal("ra", GameControle.TheResult);
        Assert.Null(KeyBoardScript.Instruction);
        Assert.False(lostId.ActiveSelf);
        Assert.False(a.Linked.ActiveSelf);
        Assert.Equal(3, a.StoredLevel);
    }

    [Fact]
    public void The_lost_panel_and_the_keyboard_instruction_come_with_the_players_touch()
    {
        SceneObject lost = null!, lostId = null!;
        var a = Place((s, scene) =>
        {
            lost = scene.CreateObject("lost");
            lostId = scene.CreateObject("lost id");
            lostId.SetActive(false);
            s.Onlost = true;
            s.LostPanel = lost;
            s.LostPanelId = lostId;
            s.Operation = true;
        });
        // Nothing in the setup hides this panel, so its being off shows that the script hid it in
        // the first frame.
        Assert.False(lost.ActiveSelf);

        a.Touch();

        Assert.True(lostId.ActiveSelf);
        Assert.Equal("Écris ra", KeyBoardScript.Instruction);
    }

    [Fact]
    public void In_range_without_a_linked_object_the_value_stays_and_the_unset_result_is_copied_as_unset()
    {
        var a = Place((s, _) =>
        {
            s.SelectOb = true;
            s.niveauMin = 0;
            s.niveauMax = 9;
            s.resultat = null;
        }, linked: false);
        GameControle.StageValue = "before";
        GameControle.TheResult = "kept?";
        // The flag makes the touch copy resultat as it is, so null replaces "kept?". StageValue
        // belongs to the showing step, which needs a linked object, and so keeps its marker.
        GameControle.CollisionAssignValue = true;

        a.Touch();

        Assert.Equal("before", GameControle.StageValue);
        Assert.Null(GameControle.TheResult);
    }

    [Fact]
    public void The_players_leaving_hides_the_linked_object_even_if_the_touch_never_showed_it()
    {
        var a = Place((s, _) => s.stage = 7);
        a.Touch();
        Assert.False(a.Linked.ActiveSelf);
        // Shown by hand, because the touch at another stage left it hidden and there would be
        // nothing for the leaving to hide.
        a.Linked.SetActive(true);

        a.Leave();

        Assert.False(a.Linked.ActiveSelf);
    }

    [Fact]
    public void A_label_whose_object_is_gone_ends_the_start_with_an_error_after_the_level_is_read()
    {
        var a = Place((s, _) =>
        {
            s.SelectOb = true;
            s.valueText = "7";
            s.noShowBtn = true;
            // Keeps the script from starting in Place's frame, so that the label can be destroyed
            // first.
            s.Object.SetActive(false);
        });
        a.Rig.Game.Engine.Destroy(a.Label.Object);
        a.Rig.Game.Frame();

        a.Script.Object.SetActive(true);
        a.Rig.Game.Frame();

        Assert.Contains(a.Rig.Game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(ActivateOnPlayerCollision.Slatetext)));
        // The level has been read although the label failed, so the reading comes first. noShowBtn
        // was set to true in the setup and has been cleared as well.
        Assert.Equal(3, a.Script.niveau);
        Assert.False(a.Script.noShowBtn);
    }

    [Fact]
    public void A_selectable_object_writes_its_value_into_its_label_at_start_and_nothing_when_unset()
    {
        var a = Place((s, _) =>
        {
            s.SelectOb = true;
            s.valueText = null;
        });
        Assert.Equal("", a.Label.Text);
    }
}
