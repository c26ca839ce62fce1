using Ombi.Platform.Services;
using Ombi.Platform.Web;

namespace Ombi.Platform.Core;

/// <summary>What an engine is built from; anything left out gets a headless stand-in.</summary>
public sealed class EngineSetup
{
    public SceneCatalog? Catalog { get; init; }

    public StoredSettings? Settings { get; init; }

    public DiagnosticLog? Log { get; init; }

    public FileStore? Files { get; init; }

    public AppServices? App { get; init; }

    public IWebClient? Web { get; init; }
}
