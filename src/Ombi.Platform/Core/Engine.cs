using Ombi.Platform.Audio;
using Ombi.Platform.Interface;
using Ombi.Platform.Physics;
using Ombi.Platform.Services;
using Ombi.Platform.Web;

namespace Ombi.Platform.Core;

/// <summary>
/// Runs scenes frame by frame on one thread. A backend (the window, or a headless test) fills the
/// input, calls <see cref="RunFrame"/> and draws in between; nothing here knows how to draw.
/// </summary>
public sealed class Engine
{
    public const float PhysicsStepSeconds = 0.02f;

    private readonly DelayedDestroyer destroyer = new();
    private float physicsDebt;

    public Engine(EngineSetup setup)
    {
        Log = setup.Log ?? new DiagnosticLog();
        Settings = setup.Settings ?? StoredSettings.InMemory(Log);
        Files = setup.Files ?? FileStore.ForTests();
        App = setup.App ?? new AppServices(Log);
        Scenes = new SceneLoader(this, setup.Catalog ?? new SceneCatalog());
        Audio = new AudioLibrary(Files, Log);
        Web = setup.Web ?? new HttpWebClient();
        Canvas = new Canvas(this);
        Routines = new Routines(this);
        Physics = new PhysicsWorld(this);
        ImmediateGui = new ImmediateGui(this);
    }

    public GameClock Clock { get; } = new();

    public InputState Input { get; } = new();

    public StoredSettings Settings { get; }

    public DiagnosticLog Log { get; }

    public FileStore Files { get; }

    public AppServices App { get; }

    public SceneLoader Scenes { get; }

    public AudioLibrary Audio { get; }

    public IWebClient Web { get; }

    public Canvas Canvas { get; }

    public Routines Routines { get; }

    public PhysicsWorld Physics { get; }

    public ImmediateGui ImmediateGui { get; }

    public Scene? CurrentScene { get; internal set; }

    /// <summary>The current scene; a clear error when none is loaded yet.</summary>
    public Scene Scene => CurrentScene ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>
    /// One frame: clock, start steps, physics, frame steps, routines, after-movement steps,
    /// interface events and the immediate-mode pass, destruction; then <paramref name="draw"/>,
    /// then a requested scene change.
    /// </summary>
    public void RunFrame(float deltaSeconds, Action? draw = null)
    {
        var scene = CurrentScene;
        if (scene is null)
        {
            Scenes.CarryOutRequest();
            return;
        }
        Clock.Advance(deltaSeconds);
        RunStarts(scene);
        RunPhysics(scene, deltaSeconds);
        RunStep(scene, StepMask.Frame, Step.Frame, static c => c.OnFrame());
        Routines.Resume();
        RunStep(scene, StepMask.AfterMovement, Step.AfterMovement, static c => c.OnAfterMovement());
        Canvas.DispatchPointer(scene);
        ImmediateGui.BeginPass(Input);
        RunStep(scene, StepMask.ImmediateGui, Step.ImmediateGui, static c => c.OnImmediateGui(c.Engine.ImmediateGui));
        ImmediateGui.EndPass();
        destroyer.CarryOut(this, scene);
        scene.Sweep();
        draw?.Invoke();
        Input.EndFrame();
        Scenes.CarryOutRequest();
    }

    /// <summary>Runs frames of a fixed length, as the tests and the headless driver do.</summary>
    public void RunFrames(int count, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < count; i++) RunFrame(deltaSeconds);
    }

    public void Destroy(SceneObject obj) => destroyer.Now(obj);

    /// <summary>A delayed destroy is never postponed: the first request for an object decides.</summary>
    public void Destroy(SceneObject obj, float delaySeconds) => destroyer.Later(obj, Clock.PreciseTime + delaySeconds);

    /// <summary>Calls one step of one component, catching and logging any failure.</summary>
    public void Invoke(Component c, Step step, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            ReportFailure(c, step, e);
        }
    }

    public void Invoke(Component c, Step step, Action<Component, SceneObject> call, SceneObject other)
    {
        try
        {
            call(c, other);
        }
        catch (Exception e)
        {
            ReportFailure(c, step, e);
        }
    }

    internal void ReportFailure(Component c, Step step, Exception e)
    {
        var owner = c.IsDestroyed ? "(destroyed)" : $"'{c.Object.Name}'";
        Log.Error($"{c.GetType().Name} on {owner} failed in its {step} step: {e.GetType().Name}: {e.Message}");
    }

    internal void ClearPerSceneState()
    {
        destroyer.Clear();
        Routines.Clear();
        Physics.Clear();
        Canvas.Clear();
        ImmediateGui.Clear();
        physicsDebt = 0;
    }

    private void RunStarts(Scene scene)
    {
        var list = scene.ComponentList;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started || !c.Created || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Invoke(c, Step.Start, static c => c.OnStart());
        }
    }

    private void RunPhysics(Scene scene, float deltaSeconds)
    {
        physicsDebt += deltaSeconds;
        // A long hitch runs a bounded number of steps rather than freezing the game to catch up.
        var steps = 0;
        while (physicsDebt >= PhysicsStepSeconds - 1e-6f && steps < 8)
        {
            physicsDebt -= PhysicsStepSeconds;
            steps++;
            Clock.InPhysicsStep = true;
            RunStep(scene, StepMask.PhysicsStep, Step.PhysicsStep, static c => c.OnPhysicsStep());
            Physics.Step(PhysicsStepSeconds);
            Clock.InPhysicsStep = false;
        }
        if (steps == 8) physicsDebt = 0;
        Physics.ReportContacts();
    }

    private void RunStep(Scene scene, StepMask mask, Step step, Action<Component> call)
    {
        var list = scene.ComponentList;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if ((c.Overrides & mask) == 0 || !c.Started || !c.IsActiveAndEnabled) continue;
            Invoke(c, step, call);
        }
    }
}
