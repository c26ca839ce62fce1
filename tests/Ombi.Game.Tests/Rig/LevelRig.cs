/*
 * Builds a small level in a headless game and hands its parts to the tests. The constructor resets
 * the class-wide state if asked, stores the level and lives, then loads the scene, which calls
 * Build to create and wire the objects. One frame follows, so a test receives a level that has
 * already started. Start and StartKeeping differ only in that reset. GameControle's static fields
 * outlive a rig, so tests using it must not run at the same time.
 */
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.Rig;

/// <summary>
/// A bare level scene: the controller with its cameras, labels, hearts and lost panel, the voice
/// object, and optionally the answer table. Built, then run for one frame so every start step ran.
/// </summary>
public sealed class LevelRig
{
    public const string SceneName = "rig";

    private LevelRig(RigSetup setup, bool reset)
    {
        // The reset comes before anything is built, so no component can start from values an
        // earlier test left.
        if (reset) GameState.ResetForTests();
        var catalog = new SceneCatalog()
            .Add(SceneName, scene => Build(scene, setup))
            .Add(GameControle.LoadingScene, _ => { });
        Game = new HeadlessGame(catalog, files: setup.Files, app: setup.App);
        // Level and lives are stored before the load because the controller works with the level
        // found when its scene starts; a later change would not reach it.
        Settings.SetInt(GameControle.LevelKey, setup.Level);
        if (setup.Lives is { } lives) Settings.SetInt(GameControle.LifeKey, lives);
        Game.Load(SceneName);
        Game.Frame();
        // Taken after the first frame, so Elapsed is 0 when a test receives the rig.
        StartedAt = Game.Engine.Clock.PreciseTime;
    }

    public HeadlessGame Game { get; }

    public StoredSettings Settings => Game.Engine.Settings;

    public DiagnosticLog Log => Game.Log;

    /// <summary>Game time of the first frame, in which the start steps ran.</summary>
    public double StartedAt { get; }

    /// <summary>Seconds of game time since the start steps.</summary>
    public double Elapsed => Game.Engine.Clock.PreciseTime - StartedAt;

    /// <summary>
    /// Null only until Build has run, which happens inside the constructor, so tests can use this
    /// and the similar properties without a check. Loading the scene again would point them at the
    /// new objects.
    /// </summary>
    public GameControle Controle { get; private set; } = null!;

    public VoiceScriptManager Voice { get; private set; } = null!;

    public AudioSource? Source { get; private set; }

    public SceneObject ControleObject { get; private set; } = null!;

    public SceneObject VoiceObject { get; private set; } = null!;

    public Camera PlayerCamera { get; private set; } = null!;

    public Camera SlateCamera { get; private set; } = null!;

    public UiLabel NiveauText { get; private set; } = null!;

    public UiLabel? StageText { get; private set; }

    public SceneObject[] Hearts { get; private set; } = [];

    public SceneObject PanelLost { get; private set; } = null!;

    public SceneObject BtnOmbi { get; private set; } = null!;

    /// <summary>A fresh launch: the class-wide state is reset first.</summary>
    public static LevelRig Start(RigSetup? setup = null) => new(setup ?? new RigSetup(), reset: true);

    /// <summary>A level entered after earlier play: the class-wide state stays as the test left it.</summary>
    public static LevelRig StartKeeping(RigSetup setup) => new(setup, reset: false);

    /// <summary>A clip with no sound, only a length.</summary>
    public static AudioClip Clip(string name, float seconds) => new(name, seconds);

    public int VisibleHearts() => Hearts.Count(h => h.ActiveSelf);

    private void Build(Scene scene, RigSetup setup)
    {
        var world = scene.CreateObject("world camera");
        world.Tag = Camera.MainCameraTag;
        PlayerCamera = world.AddComponent<Camera>();
        var slate = scene.CreateObject("slate camera");
        slate.Tag = Camera.MainCameraTag;
        SlateCamera = slate.AddComponent<Camera>();
        // Both cameras carry the main camera tag, so the disabled one keeps the world camera as
        // the only enabled holder of that tag at the start.
        SlateCamera.Enabled = false;

        var voiceObject = VoiceObject = scene.CreateObject("voice");
        // Without this component Source stays null, which lets a test try a voice object that
        // cannot play.
        if (setup.WithVoiceSource) Source = voiceObject.AddComponent<AudioSource>();
        BtnOmbi = scene.CreateObject("ombi button");
        var retry = scene.CreateObject("retry");
        Voice = voiceObject.AddComponent<VoiceScriptManager>();
        // The clip arrays are handed over as the setup holds them, empty by default, and may
        // contain null entries.
        Voice.audioClips = setup.StartClips;
        Voice.audioOmbiInstructionClips = setup.Instructions;
        Voice.OtherAudio = setup.OtherVoices;
        Voice.EndAudio = setup.EndClips;
        Voice.BtnOmbi = BtnOmbi;
        Voice.retryPanel = retry;

        PanelLost = scene.CreateObject("lost panel");
        Hearts = new SceneObject[setup.Hearts];
        // The number of hearts is independent of the stored lives, so a test can make the two
        // disagree.
        for (var i = 0; i < Hearts.Length; i++) Hearts[i] = scene.CreateObject("heart " + i);
        if (setup.WithStageText) StageText = scene.CreateObject("stage text").AddComponent<UiLabel>();
        NiveauText = scene.CreateObject("level text").AddComponent<UiLabel>();

        var controle = ControleObject = scene.CreateObject("controle");
        Controle = controle.AddComponent<GameControle>();
        Controle.PlayerCamera = PlayerCamera;
        Controle.SlateCamera = SlateCamera;
        Controle.StageText = StageText;
        Controle.NiveauText = NiveauText;
        Controle.lifeSprite = Hearts;
        Controle.VoiceMngObject = voiceObject;
        Controle.PanelLost = PanelLost;
        // The answer table sits on the controller's own object and refers back to it. Without it,
        // nothing in this rig writes the expected answer from the table, and a test can set its
        // own.
        if (setup.WithAnswerTable) controle.AddComponent<AssignResult>().OBGameControle = controle;
        // Runs last, so the callback can use the rig's cameras, hearts and controller. Game is set
        // by then too, but StartedAt is still 0.
        setup.More?.Invoke(scene, this);
    }
}
