/*
 * Plays level 1 headlessly, from the greeting through the first balloon choice to its outcome:
 * stage raised, celebration and next instruction for "a", or a lost heart and the retry panel for
 * a wrong balloon. Level1 loads the scene with a chosen number of lives, and TouchFirstBalloon
 * walks the robot into a balloon, which must happen before its "Choisir" control can be tapped.
 * Speech is checked through the voice source: its Clip for the greeting, its OneShots for
 * instructions said on demand. Progress lives in static GameControle fields, hence the shared
 * collection.
 */
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class Level1SceneTests
{
    private static HeadlessGame Level1(int lives = 4) => ContentGame.Start("Level1", level: 1, lives: lives);

    private static VoiceScriptManager Voice(HeadlessGame game) => game.Scene.First<VoiceScriptManager>()!;

    [Fact]
    public void Opens_on_the_objective_the_level_and_four_hearts_with_the_world_camera()
    {
        var game = Level1();

        Assert.Equal("Objectif : 0", game.Find<UiLabel>("StageText").Text);
        Assert.Equal("Niveau : 1/10", game.Find<UiLabel>("NiveauText").Text);
        Assert.Equal(4, Enumerable.Range(1, LevelHud.Hearts).Count(i => game.Scene.Find("Coeur " + i)!.ActiveSelf));
        Assert.False(game.Scene.Find("PanelLost")!.ActiveSelf);
        Assert.False(game.Scene.Find(LevelVoice.ButtonName)!.ActiveSelf);
        // The slate has its own camera in the scene; it has to start disabled, or it could compete
        // with the world camera for being the main one.
        Assert.Equal("Camera", Camera.Main(game.Scene)!.Object.Name);
        Assert.False(game.Scene.Find("SlateCamera")!.GetComponent<Camera>()!.Enabled);
    }

    /// <summary>
    /// Seven stored lives still light four hearts, and zero lights none.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    [InlineData(0, 0)]
    public void Shows_a_heart_per_stored_life(int lives, int hearts)
    {
        var game = Level1(lives);

        Assert.Equal(hearts, Enumerable.Range(1, LevelHud.Hearts).Count(i => game.Scene.Find("Coeur " + i)!.ActiveSelf));
    }

    [Fact]
    public void Ombi_greets_after_two_seconds_asks_for_the_first_balloon_then_his_button_shows()
    {
        var game = Level1();
        var voice = Voice(game);
        var source = voice.Source!;
        var greeting = voice.audioClips;
        Assert.Equal(["start-1", "start-2", "stage-0"], greeting.Select(c => c?.Name));

        // Brackets the two-second wait: silent at 1.9 s, speaking at 2.1 s.
        game.Seconds(1.9f);
        Assert.Null(source.Clip);
        game.Seconds(0.2f);
        Assert.Equal("start-1", source.Clip?.Name);

        // The greeting starts at 2 s and the clock stands at 2.1 s, so this stops about 0.4 s
        // before the last clip ends. The next half second passes the end by about 0.1 s, when the
        // button may show.
        game.Seconds(greeting.Sum(c => c!.Length) - 0.5f);
        Assert.Equal("stage-0", source.Clip?.Name);
        game.Seconds(0.5f);
        Assert.True(game.Scene.Find(LevelVoice.ButtonName)!.ActiveSelf);

        game.Tap(LevelVoice.ButtonName);
        // The button replays the current instruction as a one-shot, so it is looked for in
        // OneShots and not in Clip.
        Assert.Equal(["stage-0"], source.OneShots.Select(p => p.Clip.Name));
    }

    [Fact]
    public void Every_line_Ombi_says_shows_in_his_bubble_while_it_plays_with_sounds_spelled()
    {
        var game = Level1();
        var bubble = game.Scene.Find(LevelSpeechBubble.Name)!;
        var words = game.Find<UiLabel>("Paroles");
        Assert.False(bubble.ActiveInHierarchy);

        // Lands about 0.2 s into the first line. Adding the first two clip lengths lands 0.2 s
        // into the third, and adding the third lands 0.2 s past the end, when the bubble must be
        // gone.
        game.Seconds(2.2f);
        Assert.True(bubble.ActiveInHierarchy);
        Assert.Equal(Level1Plan.Plan.Greeting[0], words.Text);

        var greeting = Voice(game).audioClips;
        game.Seconds(greeting[0]!.Length + greeting[1]!.Length);
        // The doubled brackets of a plan's sound, as in [[a]], are shown as guillemets with
        // non-breaking spaces, so the sound cannot wrap away from its quotes.
        Assert.Equal("Va toucher le ballon du son «\u00A0a\u00A0», puis appuie sur le bouton vert.", words.Text);
        game.Seconds(greeting[2]!.Length);
        Assert.False(bubble.ActiveInHierarchy);

        game.Tap(LevelVoice.ButtonName);
        game.Frame();
        Assert.True(bubble.ActiveInHierarchy);
        // The slate shows its own instruction, and its board needs the room.
        GameControle.SlateOn = true;
        game.Frame();
        Assert.False(bubble.ActiveInHierarchy);
        GameControle.SlateOn = false;
        game.Frame();
        // The replayed line is still playing when the slate closes, so the bubble comes back with
        // the same words.
        Assert.True(bubble.ActiveInHierarchy);
        Assert.Equal("Va toucher le ballon du son «\u00A0a\u00A0», puis appuie sur le bouton vert.", words.Text);
    }

    [Fact]
    public void Every_stage_of_the_level_has_its_instruction_and_the_gates_line_opens_the_goodbye()
    {
        var game = Level1();
        var voice = Voice(game);
        var instructions = voice.audioOmbiInstructionClips;
        var gate = Level1Plan.Plan.GateStage;

        // One slot for each stage from 0 up to and including the gate; the gate's own slot exists
        // but is empty.
        Assert.Equal(gate + 1, instructions.Length);
        Assert.All(instructions[..gate], clip => Assert.True(clip is { Length: > 0.3f }));
        // The gate's line is said by the gate's goodbye sequence, before the goodbye, never twice at once.
        Assert.Null(instructions[gate]);
        Assert.Equal(["stage-" + gate, "au-revoir"], voice.EndAudio.Select(c => c?.Name));
        Assert.Equal("stage-" + gate, voice.OtherAudio[LevelVoice.GateVoice]?.Name);
    }

    [Fact]
    public void Once_the_first_balloon_is_chosen_the_greeting_never_asks_for_it_again()
    {
        var game = Level1();
        var voice = Voice(game);
        var player = TouchFirstBalloon(game, "a");
        player.Tap("Choisir a");
        game.Frame();

        // The remaining greeting clips are cleared as soon as the choice is made, so the queue has
        // nothing left to ask with.
        Assert.All(voice.audioClips, Assert.Null);
        // Waits out whatever clip is playing plus 12 s, long enough for a leftover greeting line
        // to show itself.
        game.Seconds((voice.Source!.Clip?.Length ?? 0f) + 12f);
        Assert.NotEqual("stage-0", voice.Source.Clip?.Name);
        Assert.DoesNotContain(voice.Source.OneShots, p => p.Clip.Name == "stage-0");
    }

    /// <summary>Walks the robot into the balloon of a value at the first station, as a child would.</summary>
    private static ScriptedPlayer TouchFirstBalloon(HeadlessGame game, string value)
    {
        var player = new ScriptedPlayer(game);
        player.WalkInto(game.Scene.Find(ChooseStations.AnswerName(value))!.Transform.Position);
        return player;
    }

    [Fact]
    public void A_right_choice_raises_the_stage_and_Ombi_says_the_next_instruction()
    {
        var game = Level1();
        var player = TouchFirstBalloon(game, "a");
        // TheResult is the answer the stage expects and StageValue the one touched. They match
        // here before the tap, yet the stage rises only once the control is tapped.
        Assert.Equal("a", GameControle.TheResult);
        Assert.Equal("a", GameControle.StageValue);

        player.Tap(ChooseStations.ControlName("a"));

        Assert.Equal(1, GameControle.stage);
        Assert.Equal(["stage-1"], Voice(game).Source!.OneShots.Select(p => p.Clip.Name));
        game.Frame();
        Assert.Equal("Objectif : 1", game.Find<UiLabel>("StageText").Text);
        Assert.False(game.Scene.Find(ChooseStations.ControlName("a"))!.ActiveSelf);
    }

    [Fact]
    public void A_right_choice_is_celebrated_with_bravo_stars_and_a_tune_and_a_wrong_one_is_not()
    {
        var game = Level1();
        var party = game.Scene.First<Celebration>()!;
        var tune = party.Tune!;
        game.Seconds(1f);
        Assert.False(game.Scene.Find("Bravo")!.ActiveSelf);

        TouchFirstBalloon(game, "a").Tap("Choisir a");
        game.Frame();

        Assert.True(game.Scene.Find("Bravo")!.ActiveInHierarchy);
        Assert.Equal(LevelCelebration.Word, game.Find<UiLabel>("Mot de la fête").Text);
        // Rebuilds the resource path from the clip's name so it can be compared with the path the
        // celebration was given.
        Assert.Equal([LevelCelebration.TunePath], tune.OneShots.Select(p => "Sounds/" + p.Clip.Name + ".ogg"));
        // The tune has its own source: Ombi's next instruction is not cut short.
        Assert.Equal(["stage-1"], Voice(game).Source!.OneShots.Select(p => p.Clip.Name));
        game.Seconds(Celebration.Seconds);
        Assert.False(game.Scene.Find("Bravo")!.ActiveSelf);

        var wrong = Level1();
        TouchFirstBalloon(wrong, "o").Tap("Choisir o");
        wrong.Frame();
        Assert.False(wrong.Scene.Find("Bravo")!.ActiveSelf);
        // A new game is loaded for the wrong choice, so its tune source starts with no one-shots
        // from the first half.
        Assert.Empty(wrong.Scene.First<Celebration>()!.Tune!.OneShots);
    }

    [Fact]
    public void No_choice_shows_before_the_robot_touches_a_balloon()
    {
        var game = Level1();
        game.Seconds(1f);

        // Searches the buttons by the "Choisir" prefix, so it covers the controls of later
        // stations as well as the first.
        Assert.DoesNotContain(game.Scene.All<UiButton>(), b => b.IsActiveAndEnabled && b.Object.Name.StartsWith("Choisir", StringComparison.Ordinal));
        Assert.Equal(0, GameControle.stage);
        Assert.False(game.Scene.Find("PanelLost")!.ActiveSelf);
    }

    [Fact]
    public void A_wrong_choice_costs_one_heart_which_goes_at_once_and_the_retry_goes_through_the_loading_scene()
    {
        var game = Level1(lives: 3);

        TouchFirstBalloon(game, "o").Tap(ChooseStations.ControlName("o"));
        game.Frame();

        Assert.Equal(0, GameControle.stage);
        Assert.True(game.Scene.Find("PanelLost")!.ActiveSelf);
        Assert.Equal(2, game.Engine.Settings.GetInt(GameControle.LifeKey));
        // Counted before "Recommencer" is tapped: the heart goes with the mistake, and the stored
        // lives stay at 2 after the retry, so it is not charged twice.
        Assert.Equal(2, Enumerable.Range(1, LevelHud.Hearts).Count(i => game.Scene.Find("Coeur " + i)!.ActiveSelf));

        game.Tap("Recommencer");

        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        Assert.Equal(2, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Equal(1, game.Engine.Settings.GetInt(GameControle.LevelKey));
    }

    [Fact]
    public void A_solved_station_shows_itself_done_then_shrinks_away_and_Ombis_button_leaves_the_slate_its_room()
    {
        var game = Level1();
        TouchFirstBalloon(game, "a").Tap(ChooseStations.ControlName("a"));
        var station = game.Scene.Find(StationObject.NameOf(0))!;

        game.Seconds(1f);
        // Still full size after 1 s, so the child sees the solved state; by 2.2 s it has shrunk
        // below a twentieth and been switched off.
        Assert.Equal(1f, station.Transform.LocalScale.X, 0.01f);
        game.Seconds(1.2f);
        Assert.True(station.Transform.LocalScale.X < 0.05f, $"still {station.Transform.LocalScale.X} of its size");
        Assert.False(station.ActiveSelf);

        // Leaves time for speech to finish, since Ombi's button has to be showing before the slate
        // can be seen to hide it.
        game.Seconds(20f);
        var button = game.Find<UiButton>(LevelVoice.ButtonName);
        Assert.True(button.IsActiveAndEnabled);
        GameControle.SlateOn = true;
        game.Frame();
        Assert.False(button.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData("o", "a")]
    [InlineData("a", "i")]
    public void Walking_up_between_two_balloons_touches_one_and_brings_out_its_choice(string left, string right)
    {
        var game = Level1();
        var a = game.Scene.Find(ChooseStations.AnswerName(left))!.Transform.Position;
        var b = game.Scene.Find(ChooseStations.AnswerName(right))!.Transform.Position;
        var player = new ScriptedPlayer(game);

        // Lines the robot up with the middle of the gap, then aims 3 units beyond the row. Ending
        // short of the row's Z shows that a balloon stopped it, so no gap is wide enough to slip
        // through.
        player.Along((a.X + b.X) / 2f, alongX: true);
        player.Along(a.Z + 3f, alongX: false);

        Assert.True(player.At.Z < a.Z, "the robot slipped between the balloons");
        // Either neighbour will do; the rule is that at least one control comes out.
        var shown = new[] { left, right }.Where(v => game.Scene.Find(ChooseStations.ControlName(v))!.ActiveInHierarchy).ToList();
        Assert.NotEmpty(shown);
    }
}
