using Ombi.Content;
using Ombi.Content.Level;
using Ombi.Game;
using Ombi.Game.slate;
using Ombi.Platform.Core;
using Ombi.Platform.Raylib;
using Ombi.Platform.Services;
using Ombi.Repository;

var options = GameOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine($"{error}. {GameOptions.Usage}");
    return 1;
}
if (options.HelpAsked)
{
    Console.WriteLine(GameOptions.Usage);
    return 0;
}
// The places named on the command line are checked before any window opens.
if (CommandLinePaths.DataFolderProblem(options.DataFolder ?? FileStore.DefaultDataFolder(), out var dataFolder) is { } badFolder)
{
    Console.Error.WriteLine(badFolder);
    return 1;
}
if (options.ScreenshotFile is { } shot && CommandLinePaths.ScreenshotProblem(shot) is { } badShot)
{
    Console.Error.WriteLine(badShot);
    return 1;
}
// A mistyped scene is told with the list of them, with or without a display: the catalog only
// names the scenes, nothing of raylib is touched yet.
var catalog = GameScenes.Catalog(options.DeveloperMode);
var sceneName = options.Scene ?? GameScenes.FirstScene;
if (!catalog.Contains(sceneName))
{
    Console.Error.WriteLine($"There is no scene '{LogText.Excerpt(sceneName)}'; the scenes are: {string.Join(", ", catalog.Names.Order(StringComparer.Ordinal))}.");
    return 1;
}
// Asked before anything touches raylib: without a display its window call ends the process.
if (DesktopWindow.MissingDisplay() is { } missing)
{
    Console.Error.WriteLine(missing);
    return 2;
}

using var log = new DiagnosticLog(Path.Combine(dataFolder, "ombi.log"), toStandardError: true);
var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
// A developer's slate recordings go below the application data folder, where the packaged
// templates lie: from a checkout, the content's own resources, so they can be committed.
var applicationData = options.DeveloperMode
    ? ApplicationDataFolder.Prepare(Path.Combine(dataFolder, "application"), ardoise.DeveloperResources, RepositoryPaths.ContentResourcesAbove(AppContext.BaseDirectory) ?? resources, log)
    : AppContext.BaseDirectory;
var engine = new Engine(new EngineSetup
{
    Catalog = catalog,
    Log = log,
    Settings = StoredSettings.Open(Path.Combine(dataFolder, "settings.json"), log),
    Files = new FileStore(resources, dataFolder, applicationData),
    App = new AppServices(log) { LaunchBrowser = true },
});

if (!DesktopWindow.Open(fitToScreen: true))
{
    Console.Error.WriteLine("Ombi could not open its window: the display has no usable OpenGL 3.3.");
    return 2;
}
using (var host = new RaylibHost(engine, withSound: true, closeWindowOnDispose: true, typeface: GameScenes.Typeface))
{
    log.Info($"Ombi starts on '{sceneName}'{(options.DeveloperMode ? " in developer mode" : "")}; data in {dataFolder}.");
    if (options.Scene is not null) ReachedLevel.PrepareFor(sceneName, engine.Settings);
    engine.Scenes.LoadNow(sceneName);
    var started = DateTime.UtcNow;
    host.Run(options.Frames, options.ScreenshotFile);
    if (options.ScreenshotFile is { } file && !(File.Exists(file) && File.GetLastWriteTimeUtc(file) >= started.AddSeconds(-1)))
    {
        Console.Error.WriteLine($"The screenshot '{LogText.Excerpt(file, 400)}' was not written.");
        return 1;
    }
}
log.Info("Ombi closed.");
return 0;
