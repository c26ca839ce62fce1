using System.Numerics;
using System.Reflection;

namespace Ombi.Platform.Core;

/// <summary>An object of a scene: a name, a tag, a transform, a shown flag and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private string name;
    private string tag = "Untagged";

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        this.name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }

    public Transform Transform { get; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyRequested { get; set; }

    public string Name
    {
        get { ThrowIfDestroyed(); return name; }
        set { ThrowIfDestroyed(); name = value; }
    }

    public string Tag
    {
        get { ThrowIfDestroyed(); return tag; }
        set { ThrowIfDestroyed(); tag = value; }
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own shown flag; it is visible only when its parents are shown too.</summary>
    public bool ActiveSelf
    {
        get { ThrowIfDestroyed(); return activeSelf; }
    }

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.Object.activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Set on decor that never moves, changes colour or size once built: the object and everything
    /// below it. The drawer may then merge its meshes with others, so a later move would not show.
    /// </summary>
    public bool Static { get; set; }

    /// <summary>Whether the object or one of its parents is <see cref="Static"/>.</summary>
    public bool IsStatic
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.Object.Static) return true;
            }
            return false;
        }
    }

    public void SetActive(bool shown)
    {
        ThrowIfDestroyed();
        activeSelf = shown;
    }

    public bool CompareTag(string other) => string.Equals(Tag, other, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T), () => new T());

    public Component AddComponent(Type type, Func<Component> make)
    {
        ThrowIfDestroyed();
        foreach (var needs in type.GetCustomAttributes<NeedsComponentAttribute>(true))
        {
            if (GetComponent(needs.Needed) is null)
            {
                AddComponent(needs.Needed, () => (Component)Activator.CreateInstance(needs.Needed)!);
            }
        }
        var component = make();
        component.Attach(this);
        component.Overrides = StepMasks.Of(type);
        components.Add(component);
        Scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
        {
            if (c is T match) return match;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c)) return c;
        }
        return null;
    }

    /// <summary>The component, or a clear missing-reference error naming what was looked for.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new MissingReferenceException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default)
    {
        ThrowIfDestroyed();
        var child = Scene.CreateObject(childName);
        child.Transform.SetParent(Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new MissingReferenceException($"The object '{name}' has been destroyed but is still being used.");
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.MarkDestroyed();
        }
        foreach (var c in components)
        {
            Scene.Engine.Invoke(c, Step.Destroyed, static c => c.OnDestroyed());
        }
        IsDestroyed = true;
        // A parent that lives on must not keep finding a dead child among its children.
        Transform.DetachFromParent();
        foreach (var c in components) c.Detach();
    }

    public override string ToString() => name;
}
