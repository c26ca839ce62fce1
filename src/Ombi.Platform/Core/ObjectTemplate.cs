namespace Ombi.Platform.Core;

/// <summary>
/// A recipe for an object and its components (a stroke of chalk, a heart, a stone), from which
/// copies are made while a scene runs.
/// </summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Fills a fresh object with this template's children and components.</summary>
    public void BuildInto(SceneObject target) => build(target);

    public override string ToString() => Name;
}
