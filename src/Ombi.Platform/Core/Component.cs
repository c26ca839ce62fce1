using Ombi.Platform.Audio;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Platform.Core;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the overridable steps; a failure in any
/// of them is caught and logged by the engine, so a component never has to guard itself against
/// a missing reference just to keep the rest of the frame running.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Object
    {
        get
        {
            if (owner is null) throw new MissingReferenceException($"{GetType().Name} is not attached to a scene object.");
            return owner;
        }
    }

    public Transform Transform => Object.Transform;

    public Scene Scene => Object.Scene;

    public Engine Engine => Object.Scene.Engine;

    public bool IsDestroyed => owner is null || owner.IsDestroyed;

    /// <summary>A disabled component gets no start, frame or event steps until enabled again.</summary>
    public bool Enabled
    {
        get => enabled;
        set { ThrowIfDestroyed(); enabled = value; }
    }

    internal bool Started { get; set; }

    internal bool Created { get; set; }

    /// <summary>Enabled, alive and on an object visible in the scene.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && enabled && owner!.ActiveInHierarchy;

    // Shortcuts to the engine's services, so components read like the game's own code.
    protected GameClock Time => Engine.Clock;

    protected InputState Input => Engine.Input;

    protected StoredSettings Settings => Engine.Settings;

    protected DiagnosticLog Log => Engine.Log;

    protected AppServices App => Engine.App;

    protected FileStore Files => Engine.Files;

    protected SceneLoader Scenes => Engine.Scenes;

    protected Canvas Canvas => Engine.Canvas;

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new MissingReferenceException($"The {GetType().Name} of a destroyed object is still being used.");
        }
    }

    /// <summary>Starts a waiting routine that lives as long as this component.</summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => Engine.Routines.Start(this, steps);

    internal void Attach(SceneObject obj) => owner = obj;

    internal void Detach() => owner = null;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterMovement() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnContactBegin(SceneObject other) { }

    protected internal virtual void OnContactEnd(SceneObject other) { }

    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnImmediateGui(ImmediateGui gui) { }

    /// <summary>Called once when the component's object is destroyed or the scene ends.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Which steps a subclass actually overrides; the engine skips the rest without a virtual call.</summary>
    internal StepMask Overrides { get; set; }

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on '{owner.Name}'";
}
