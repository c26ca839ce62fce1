using System.Numerics;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Level;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Game.world;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Testing;

namespace Ombi.Content.Testing;

/// <summary>
/// Plays a level as a child does: holds the on-screen arrows with the pointer, walks the robot
/// into things, taps the controls that appear and writes on the slate. It never moves the robot
/// or sets the game's state itself. It runs headless or in the real window alike: all it needs
/// is the engine and a way to run one frame.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>The robot walks a tenth of a unit a frame; one more frame passes while an arrow is let go.</summary>
    private const float StopAhead = 0.15f;

    /// <summary>How far before a station the robot lines up with its target, on the path.</summary>
    private const float LineUp = 2.5f;

    /// <summary>How far to the side of a solved board the robot walks by it, clear of its frame.</summary>
    private const float PastABoard = 2.8f;

    /// <summary>A solved station stays a few seconds, so the child sees it done, then clears the way.</summary>
    private const float StationLingers = 5.5f;

    private readonly Action frame;

    /// <summary>Writes a word on the slate through the pointer (joined letters or not).</summary>
    private readonly Action<string, bool>? write;

    /// <summary>Every word is written once, in print, as the slate's model shows it, and must be accepted at once.</summary>
    private readonly bool copiesTheModel;

    public ScriptedPlayer(Engine engine, Action frame, Action<string, bool>? write = null, bool copiesTheModel = false)
    {
        Engine = engine;
        this.frame = frame;
        this.write = write;
        this.copiesTheModel = copiesTheModel;
    }

    public ScriptedPlayer(HeadlessGame game, Action<string, bool>? write = null, bool copiesTheModel = false) : this(game.Engine, game.Frame, write, copiesTheModel)
    {
    }

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public Robot Robot => Scene.First<Robot>() ?? throw new InvalidOperationException("No robot in " + Scene.Name);

    public Vector3 At => Robot.Transform.Position;

    public void Frame() => frame();

    public void Wait(float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60f); i++) frame();
    }

    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) frame();
        return condition();
    }

    /// <summary>
    /// Walks up the path to a little before the point, across to its line, then onto it; the way
    /// a child steers with one arrow at a time, and one that keeps to the cleared ground.
    /// </summary>
    public void WalkTo(float x, float z)
    {
        if (z - At.Z > LineUp) Along(z - LineUp, alongX: false);
        // A long frame can carry the robot into the gate before its last leg: the level is over.
        if (Scene.First<Robot>() is null) return;
        Along(x, alongX: true);
        if (Scene.First<Robot>() is null) return;
        Along(z, alongX: false);
    }

    /// <summary>Walks as to a point, and on until the robot bumps into what stands there.</summary>
    public void WalkInto(Vector3 target) => WalkTo(target.X, target.Z);

    /// <summary>Holds the arrow toward the goal until the robot is there or something stops it.</summary>
    public void Along(float goal, bool alongX)
    {
        float Coordinate() => alongX ? At.X : At.Z;
        var remaining = goal - Coordinate();
        if (MathF.Abs(remaining) < StopAhead) return;
        var arrow = alongX
            ? remaining > 0 ? ArrowControls.Right : ArrowControls.Left
            : remaining > 0 ? ArrowControls.Up : ArrowControls.Down;
        var button = Find<UiButton>(arrow);
        Assert.True(button.IsActiveAndEnabled, $"the arrow {arrow} is not there to press");
        var sign = MathF.Sign(remaining);
        PointAt(button);
        Engine.Input.SetPrimary(true);
        var stuck = 0;
        for (var i = 0; i < 3000; i++)
        {
            var before = Coordinate();
            if ((goal - before) * sign < StopAhead) break;
            frame();
            // Walking into the gate ends the level: the robot is gone with its scene, and the
            // finger still lifts, or the next scene's first tap would be lost.
            if (Scene.First<Robot>() is null) break;
            stuck = MathF.Abs(Coordinate() - before) < 0.01f ? stuck + 1 : 0;
            if (stuck > 5) break;
        }
        Engine.Input.SetPrimary(false);
        frame();
    }

    /// <summary>Taps the control with that name, which must be showing: pressed one frame, let go the next.</summary>
    public void Tap(string name)
    {
        var element = Find<UiElement>(name);
        Assert.True(element.IsActiveAndEnabled, $"'{name}' is not showing at stage {GameControle.stage}, with the robot at {At}");
        PointAt(element);
        Engine.Input.SetPrimary(true);
        frame();
        Engine.Input.SetPrimary(false);
        frame();
    }

    /// <summary>Answers one station and, unless told not to, waits for it to clear away.</summary>
    public void Answer(Station station, bool linger = true)
    {
        var stage = GameControle.stage;
        Assert.Equal(station.Stage, stage);
        switch (station)
        {
            case ChooseStation choose:
                WalkInto(Place(ChooseStations.AnswerName(choose.Right)));
                Tap(ChooseStations.ControlName(choose.Right));
                break;
            case StoneStation stones:
                var stone = Place(StoneStations.StoneName(stones.Right));
                WalkTo(stone.X, stone.Z);
                break;
            case SlateStation slate:
                Write(slate);
                break;
            case KeyboardStation keyboard:
                Type(keyboard);
                break;
            default:
                throw new InvalidOperationException($"The player cannot answer a {station.GetType().Name}.");
        }
        Assert.Equal(stage + 1, GameControle.stage);
        if (linger) Wait(StationLingers);
    }

    /// <summary>
    /// Every station in stage order, then into the gate. Between stations the robot keeps to the
    /// middle of the path, where the meadow is kept clear. A row of balloons fills the path until it
    /// clears away, so the child waits for it; a board is walked round and stones are walked over at
    /// once. After each answer, Ombi has an instruction for the stage that comes.
    /// </summary>
    public void PlayToTheGate(LevelPlan plan)
    {
        var stations = plan.Stations;
        Along(stations[0].X, alongX: true);
        for (var i = 0; i < stations.Count; i++)
        {
            var station = stations[i];
            Answer(station, linger: station is ChooseStation);
            Assert.True(InstructionClip() is { Length: > 0.3f }, $"Ombi has nothing to say at stage {GameControle.stage}");
            var nextX = i + 1 < stations.Count ? stations[i + 1].X : plan.GateX;
            var board = station is SlateStation or KeyboardStation;
            Along(board ? station.X + (nextX >= station.X ? PastABoard : -PastABoard) : nextX, alongX: true);
        }
        Assert.Equal(plan.GateStage, GameControle.stage);
        Assert.True(Scene.Find(Gate.Name)!.ActiveSelf);
        WalkTo(plan.GateX, plan.GateZ + 1f);
    }

    /// <summary>What Ombi says for the current stage; at the gate, the gate's line, which the goodbye sequence says.</summary>
    private AudioClip? InstructionClip()
    {
        var voice = Scene.First<VoiceScriptManager>();
        var clips = voice?.audioOmbiInstructionClips ?? [];
        var clip = (uint)GameControle.stage < (uint)clips.Length ? clips[GameControle.stage] : null;
        return clip ?? (voice is not null && voice.OtherAudio.Length > LevelVoice.GateVoice ? voice.OtherAudio[LevelVoice.GateVoice] : null);
    }

    private void Write(SlateStation slate)
    {
        var writeWord = write ?? throw new InvalidOperationException("This player was given no way to write on the slate.");
        WalkInto(Place(StationObject.NameOf(slate.Stage)));
        // At a board, the expected answer is the board's own.
        Assert.Equal(slate.Answer, GameControle.TheResult);
        Assert.False(Scene.Find(KeyboardPanel.OpenerName)!.ActiveSelf);
        Tap(SlatePanel.OpenerName);
        Assert.True(GameControle.SlateOn);
        frame();
        Assert.False(Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
        if (copiesTheModel)
        {
            Assert.True(WriteOnSlate(writeWord, slate.Answer, joined: false), $"{slate.Answer} written as the model shows it was read as {Find<UiLabel>("InfoTest").Shown}");
        }
        else
        {
            // Digits are written in print only; letters in print and joined by turns. A word the
            // slate misreads is erased and written again in the other style, as a child tries again.
            var joined = slate.Stage % 2 == 1 && !slate.Answer.Any(char.IsDigit);
            if (!WriteOnSlate(writeWord, slate.Answer, joined))
            {
                Assert.False(slate.Answer.Any(char.IsDigit), $"{slate.Answer} was not recognised, but read as {Find<UiLabel>("InfoTest").Shown}");
                Tap("EffaceObject");
                Assert.True(WriteOnSlate(writeWord, slate.Answer, !joined), $"{slate.Answer} was not recognised in either style, but read as {Find<UiLabel>("InfoTest").Shown}");
            }
        }
        Tap("BtnCorrection");
        frame();
        Assert.False(GameControle.SlateOn);
        Assert.True(Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
    }

    /// <summary>Writes the word and waits for the slate's verdict: true when it brings out the validation control.</summary>
    private bool WriteOnSlate(Action<string, bool> writeWord, string word, bool joined)
    {
        writeWord(word, joined);
        // The slate looks at the drawing 7 seconds after the finger lifts; a misread word brings
        // out the erase control instead.
        return RunUntil(() => Scene.Find("BtnCorrection")!.ActiveInHierarchy, 60 * 8);
    }

    /// <summary>Walks up to a keyboard board, opens the keyboard, types the word key by key and submits it.</summary>
    private void Type(KeyboardStation keyboard)
    {
        WalkInto(Place(StationObject.NameOf(keyboard.Stage)));
        // A word to type is not one to write: only the keyboard's control shows.
        Assert.False(Scene.Find(SlatePanel.OpenerName)!.ActiveSelf);
        Tap(KeyboardPanel.OpenerName);
        Assert.True(GameControle.KeyBoardOn);
        frame();
        Assert.False(Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
        Assert.Equal(keyboard.Instruction, Find<UiLabel>("IntrucText").Shown);
        foreach (var letter in keyboard.Word) Tap("Touche " + letter);
        Tap("Valider");
        frame();
        Assert.False(GameControle.KeyBoardOn);
        Assert.True(Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
    }

    private Vector3 Place(string name) => (Scene.Find(name) ?? throw new InvalidOperationException($"No '{name}' at stage {GameControle.stage}.")).Transform.Position;

    private T Find<T>(string name) where T : class =>
        Scene.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} named '{name}'.");

    private void PointAt(UiElement element)
    {
        var r = Engine.Canvas.ScreenRect(element);
        Engine.Input.MovePointerTopLeft(new Vector2(r.CentreX, r.CentreY));
    }
}
