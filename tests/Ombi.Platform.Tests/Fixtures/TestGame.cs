using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>Headless games made from a builder, loaded and ready for their first frame.</summary>
public static class TestGame
{
    public const string SceneName = "test";

    public static HeadlessGame With(Action<Scene> build, SceneCatalog? more = null, AppServices? app = null)
    {
        var catalog = more ?? new SceneCatalog();
        catalog.Add(SceneName, build);
        var game = new HeadlessGame(catalog, app: app);
        game.Load(SceneName);
        return game;
    }

    /// <summary>Errors and warnings of the log, for a readable failure message.</summary>
    public static string Problems(this HeadlessGame game) =>
        string.Join("\n", game.Log.Entries.Where(e => e.Level != LogLevel.Information).Select(e => $"{e.Level}: {e.Message}"));
}
