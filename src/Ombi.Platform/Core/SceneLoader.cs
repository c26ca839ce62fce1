namespace Ombi.Platform.Core;

/// <summary>
/// Loads scenes by name. A load is a request carried out at the end of the frame; asking again
/// before then just repeats the request.
/// </summary>
public sealed class SceneLoader
{
    private readonly Engine engine;
    private string? requested;

    internal SceneLoader(Engine engine, SceneCatalog catalog)
    {
        this.engine = engine;
        Catalog = catalog;
    }

    public SceneCatalog Catalog { get; }

    /// <summary>The scene asked for in this frame, if any.</summary>
    public string? Requested => requested;

    /// <summary>Every scene loaded so far, oldest first (for tests and diagnostics).</summary>
    public List<string> History { get; } = [];

    public void Load(string name)
    {
        if (!Catalog.Contains(name))
        {
            engine.Log.Error($"Scene '{name}' cannot be loaded: there is no scene of that name.");
            return;
        }
        requested = name;
    }

    /// <summary>Replaces the current scene at once (start-up, tests).</summary>
    public Scene LoadNow(string name)
    {
        if (!Catalog.TryGet(name, out var build))
        {
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        }
        requested = null;
        engine.Canvas.ReleaseHeld();
        engine.CurrentScene?.DestroyAll();
        engine.ClearPerSceneState();
        var scene = new Scene(engine, name);
        engine.CurrentScene = scene;
        History.Add(name);
        scene.BeginBuild();
        try
        {
            build(scene);
            Catalog.AfterBuild?.Invoke(scene);
        }
        catch (Exception e)
        {
            engine.Log.Error($"Scene '{name}' failed while it was built: {e}");
        }
        finally
        {
            scene.EndBuild();
        }
        return scene;
    }

    internal void CarryOutRequest()
    {
        if (requested is { } name) LoadNow(name);
    }
}
