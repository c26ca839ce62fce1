namespace Ombi.Platform.Core;

/// <summary>Scene names and the builders that fill a new scene with its objects.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Runs on every scene after its own builder, for what all scenes share (the controls' click).</summary>
    public Action<Scene>? AfterBuild { get; set; }

    public SceneCatalog Add(string name, Action<Scene> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal bool TryGet(string name, out Action<Scene> build) => builders.TryGetValue(name, out build!);
}
