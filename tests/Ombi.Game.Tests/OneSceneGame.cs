using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests;

/// <summary>A headless game whose only scene ("test") is what the test builds; "next" is an empty scene to go to.</summary>
public static class OneSceneGame
{
    public const string NextScene = "next";

    public static HeadlessGame Start(Action<Scene> build, StoredSettings? settings = null, FileStore? files = null)
    {
        var catalog = new SceneCatalog().Add("test", build).Add(NextScene, static _ => { });
        var game = new HeadlessGame(catalog, settings, files);
        game.Load("test");
        return game;
    }
}
