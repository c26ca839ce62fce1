using System.Numerics;

namespace Ombi.Platform.Core;

/// <summary>The objects of one loaded scene. A scene change destroys them all.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];
    private readonly List<Component> pendingCreation = [];
    private int building;

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Objects => objects;

    internal List<Component> ComponentList => components;

    public SceneObject CreateObject(string name)
    {
        var obj = new SceneObject(this, name);
        objects.Add(obj);
        return obj;
    }

    /// <summary>
    /// Makes a copy of a template at a world position and rotation. Its creation steps run before
    /// this returns, once all of the copy's components are there, so each can look up the others.
    /// </summary>
    public SceneObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation)
    {
        var obj = CreateObject(template.Name);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        BeginBuild();
        try
        {
            template.BuildInto(obj);
        }
        finally
        {
            EndBuild();
        }
        return obj;
    }

    /// <summary>The first live object with that name, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && !o.DestroyRequested && string.Equals(o.Name, name, StringComparison.Ordinal)) return o;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.CompareTag(tag)) return o;
        }
        return null;
    }

    /// <summary>The live components of a kind, in the scene's order; walking them allocates nothing.</summary>
    public SceneComponents<T> All<T>() where T : class => new(components);

    public T? First<T>() where T : class
    {
        foreach (var c in All<T>()) return c;
        return null;
    }

    internal void Register(Component component)
    {
        components.Add(component);
        if (building > 0)
        {
            pendingCreation.Add(component);
        }
        else
        {
            RunCreation(component);
        }
    }

    /// <summary>While a scene is built, creation steps wait so that all of them run before any start step.</summary>
    internal void BeginBuild() => building++;

    internal void EndBuild()
    {
        if (--building > 0) return;
        // By index: a creation step may copy a template, which adds to the list while it is read.
        for (var i = 0; i < pendingCreation.Count; i++) RunCreation(pendingCreation[i]);
        pendingCreation.Clear();
    }

    private void RunCreation(Component c)
    {
        if (c.Created) return;
        c.Created = true;
        Engine.Invoke(c, Step.Create, static c => c.OnCreate());
    }

    /// <summary>Drops destroyed objects and components from the lists; no allocation when none died.</summary>
    internal void Sweep()
    {
        components.RemoveAll(static c => c.IsDestroyed);
        objects.RemoveAll(static o => o.IsDestroyed);
    }

    internal void DestroyAll()
    {
        foreach (var o in objects)
        {
            if (o.Transform.Parent is null) o.MarkDestroyed();
        }
        foreach (var o in objects) o.MarkDestroyed();
        objects.Clear();
        components.Clear();
    }
}
