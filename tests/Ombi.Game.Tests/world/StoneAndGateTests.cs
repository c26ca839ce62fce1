/*
 * Checks what happens when the robot touches a stepping stone or walks into the gate at the end of
 * a level. Place and PlaceGate build a world around a WorldRig and run one frame, so the
 * components have started before a test teleports the robot onto them. Results show in the static
 * GameControle.stage, in the stored settings, in the scene history and in which objects are
 * visible. A touch is noticed on arrival, so a test that wants a second one moves the robot away
 * first.
 */
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Game.world;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.world;

[Collection(ClassWideState.Name)]
public class StoneAndGateTests
{
    public StoneAndGateTests() => GameState.ResetForTests();

    /// <summary>
    /// Filled while the scene is being built, so the fields are usable only once Place has
    /// returned.
    /// </summary>
    private sealed class Stones
    {
        public WorldRig Rig = null!;
        public List<ActiveOnPasseStone> All = [];
        public SceneObject LostPanel = null!;
        public SceneObject Hidden = null!;
    }

    /// <summary>Stones at x = 3, 6, 9...; the robot starts away from all of them.</summary>
    private static Stones Place(int limit, params (string Tag, bool Destroy)[] stones)
    {
        var s = new Stones();
        s.Rig = new WorldRig((scene, _) =>
        {
            s.LostPanel = scene.CreateObject("lost panel");
            s.LostPanel.SetActive(false);
            s.Hidden = scene.CreateObject("to hide");
            for (var i = 0; i < stones.Length; i++)
            {
                var o = WorldRig.Touchable(scene, "stone " + i, new Vector3(3f * (i + 1), 0f, 0f));
                o.Tag = stones[i].Tag;
                var stone = o.AddComponent<ActiveOnPasseStone>();
                stone.MagicCircle = o.AddChild("circle");
                stone.Explosion = scene.CreateObject("boom " + i);
                stone.ObjectoHide = s.Hidden;
                stone.LostPanel = s.LostPanel;
                stone.LimitLevel = limit;
                stone.DestroyOnNopass = stones[i].Destroy;
                s.All.Add(stone);
            }
        }, follow: false);
        // In this frame the stones start: they hide their circles and blasts, which were created
        // visible, and copy the current stage.
        s.Rig.Game.Frame();
        return s;
    }

    [Fact]
    public void A_right_stone_counts_once_while_its_circle_shows_and_again_once_it_is_hidden()
    {
        var s = Place(10, ("Untagged", false));
        Assert.False(s.All[0].MagicCircle!.ActiveSelf);

        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        Assert.Equal(1, GameControle.stage);
        Assert.True(s.All[0].MagicCircle!.ActiveSelf);

        s.Rig.Teleport(Vector3.Zero);
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        // The visible circle marks the stone as already counted, so coming back adds nothing;
        // hiding the circle below makes it count again.
        Assert.Equal(1, GameControle.stage);

        s.All[0].MagicCircle!.SetActive(false);
        s.Rig.Teleport(Vector3.Zero);
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        Assert.Equal(2, GameControle.stage);
    }

    [Fact]
    public void Two_right_stones_touched_in_one_frame_both_count_even_past_the_limit()
    {
        var s = Place(1, ("Untagged", false), ("Untagged", false));
        // Both stones within reach of the robot at once.
        s.All[1].Transform.Position = new Vector3(3.4f, 0f, 0f);
        // Runs with the robot still at the origin, so the moved stone settles in its new place
        // before anything touches it.
        s.Rig.Game.Frame();

        s.Rig.Teleport(new Vector3(3.2f, 0f, 0f));

        // The limit is 1, but both stones judge from the 0 they copied earlier. The first one's
        // count does not reach the second in time to stop it.
        Assert.Equal(2, GameControle.stage);
    }

    [Fact]
    public void The_stone_judges_from_its_copy_of_the_stage_taken_at_its_last_frame()
    {
        var s = Place(1, ("Untagged", false));
        GameControle.stage = 5;
        // The robot arrives in the same frame: the contact is found before the stone's frame step copies 5.
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        // The copy still says 0, below the limit of 1, so the stone counts and raises the real
        // stage from 5 to 6.
        Assert.Equal(6, GameControle.stage);
    }

    [Theory]
    [InlineData(false, 0, 2, true)]
    [InlineData(false, 2, 2, false)]
    [InlineData(false, 3, 2, false)]
    [InlineData(true, 2, 2, false)]
    public void A_wrong_stone_shows_the_lost_panel_below_its_limit_and_costs_nothing(bool destroy, int stage, int limit, bool panel)
    {
        var s = Place(limit, (ActiveOnPasseStone.WrongStoneTag, destroy));
        GameControle.stage = stage;
        // The stones judge from their copy of the stage, so one frame must pass for the value set
        // above to reach them.
        s.Rig.Game.Frame();
        // A known number of lives lets the check below show that a wrong stone takes none.
        s.Rig.Game.Engine.Settings.SetInt(GameControle.LifeKey, 4);

        s.Rig.Teleport(new Vector3(3f, 0f, 0f));

        Assert.Equal(panel, s.LostPanel.ActiveSelf);
        Assert.Equal(stage, GameControle.stage);
        Assert.Equal(4, s.Rig.Game.Engine.Settings.GetInt(GameControle.LifeKey, 0));
        Assert.False(s.All[0].MagicCircle!.ActiveSelf);
        // At its limit even an exploding stone stays whole.
        Assert.False(s.All[0].Object.IsDestroyed);
        Assert.True(s.Hidden.ActiveSelf);
        if (destroy) Assert.False(s.All[0].Explosion!.ActiveSelf);
    }

    [Fact]
    public void A_wrong_stone_shows_the_panel_again_at_every_touch()
    {
        var s = Place(2, (ActiveOnPasseStone.WrongStoneTag, false));
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        s.LostPanel.SetActive(false);
        // The robot has to leave before it can touch the stone anew; staying on it would not be
        // another arrival.
        s.Rig.Teleport(Vector3.Zero);
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        Assert.True(s.LostPanel.ActiveSelf);
    }

    [Fact]
    public void A_wrong_stone_that_explodes_shows_its_blast_hides_its_object_and_is_gone()
    {
        var s = Place(2, (ActiveOnPasseStone.WrongStoneTag, true));
        var boom = s.All[0].Explosion!;
        Assert.False(boom.ActiveSelf);
        // Kept from before the touch, because the stone is destroyed together with this object.
        var stoneObject = s.All[0].Object;

        s.Rig.Teleport(new Vector3(3f, 0f, 0f));

        Assert.True(boom.ActiveSelf);
        Assert.False(s.Hidden.ActiveSelf);
        // An exploding stone shows its blast in place of the lost panel, not in addition to it.
        Assert.False(s.LostPanel.ActiveSelf);
        Assert.True(stoneObject.IsDestroyed);
    }

    [Fact]
    public void Only_the_player_steps_on_stones()
    {
        var s = Place(5, ("Untagged", false));
        // The comparison of tags is case-sensitive, so lower-case "player" does not count as the
        // player.
        s.Rig.Robot.Object.Tag = "player";
        s.Rig.Teleport(new Vector3(3f, 0f, 0f));
        Assert.Equal(0, GameControle.stage);
    }

    private sealed class Gate
    {
        public WorldRig Rig = null!;
        public GateVortexScript Script = null!;
        public AudioSource Voice = null!;
    }

    private static Gate PlaceGate(int storedLevel, bool final = false, bool withVoice = true)
    {
        var g = new Gate();
        g.Rig = new WorldRig((scene, _) =>
        {
            // Must be stored before the gate starts, since the gate reads the level at that point
            // and keeps the next one.
            scene.Engine.Settings.SetInt(GameControle.LevelKey, storedLevel);
            var voiceObject = scene.CreateObject("voice");
            g.Voice = voiceObject.AddComponent<AudioSource>();
            // Without the manager the voice object still exists and has its AudioSource, so the
            // gate finds the object but not the component.
            if (withVoice) voiceObject.AddComponent<VoiceScriptManager>().EndAudio = [new AudioClip("bravo", 1f)];
            var gate = WorldRig.Touchable(scene, "gate", new Vector3(0f, 0f, 5f));
            g.Script = gate.AddComponent<GateVortexScript>();
            g.Script.VoiceMngObject = voiceObject;
            g.Script.FinalGate = final;
            // Used by the final gate alone; an ordinary gate goes to the loading scene whatever
            // stands here.
            g.Script.scene = "the end";
        }, follow: false);
        g.Rig.Game.Frame();
        return g;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 10)]
    public void The_gate_stores_its_start_level_plus_one_and_opens_the_loading_scene(int stored, int next)
    {
        var g = PlaceGate(stored);
        Assert.Equal("bravo", g.Voice.Clip?.Name);
        // A level stored meanwhile is overwritten by the one fixed at the gate's start.
        g.Rig.Game.Engine.Settings.SetInt(GameControle.LevelKey, 7);

        // The scene must be in the catalog to be opened. Its builder is empty because the test
        // looks only at the history.
        g.Rig.Game.Engine.Scenes.Catalog.Add(GameControle.LoadingScene, _ => { });

        g.Rig.Teleport(new Vector3(0f, 0f, 5f));

        Assert.Equal(next, g.Rig.Game.Engine.Settings.GetInt(GameControle.LevelKey, 0));
        Assert.Equal(GameControle.LoadingScene, g.Rig.Game.Engine.Scenes.History[^1]);
    }

    [Fact]
    public void The_final_gate_stores_nothing_and_opens_its_own_scene()
    {
        var g = PlaceGate(9, final: true);
        g.Rig.Game.Engine.Scenes.Catalog.Add("the end", _ => { });

        g.Rig.Teleport(new Vector3(0f, 0f, 5f));

        // An ordinary gate would have turned the stored 9 into 10.
        Assert.Equal(9, g.Rig.Game.Engine.Settings.GetInt(GameControle.LevelKey, 0));
        Assert.Equal("the end", g.Rig.Game.Engine.Scenes.History[^1]);
    }

    [Fact]
    public void Without_its_voice_manager_the_gate_is_silent_but_still_leads_on()
    {
        var g = PlaceGate(3, withVoice: false);
        // The next level, 3 + 1, is worked out although the voice manager is missing, so the touch
        // below can still store it.
        Assert.Equal(4, g.Script.niveau);
        Assert.Contains(g.Rig.Game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(VoiceScriptManager)));

        g.Rig.Teleport(new Vector3(0f, 0f, 5f));

        Assert.Equal(4, g.Rig.Game.Engine.Settings.GetInt(GameControle.LevelKey, 0));
    }

    [Fact]
    public void Other_objects_walking_into_the_gate_do_nothing()
    {
        var g = PlaceGate(2);
        g.Rig.Robot.Object.Tag = "Untagged";
        g.Rig.Teleport(new Vector3(0f, 0f, 5f));
        Assert.Equal(2, g.Rig.Game.Engine.Settings.GetInt(GameControle.LevelKey, 0));
        // No scene change is even waiting, so the gate ignored the robot altogether and did not
        // just skip the storing.
        Assert.Null(g.Rig.Game.Engine.Scenes.Requested);
    }
}
