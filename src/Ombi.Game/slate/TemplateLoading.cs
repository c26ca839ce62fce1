using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// Fills a slate's templates: the packaged items of a resource folder, then the "*.xml" files
/// directly in the per-app data folder. The first template that fails ends the loading; those
/// loaded before it stay.
/// </summary>
public static class TemplateLoading
{
    /// <returns>False when a template failed and the loading stopped there.</returns>
    public static bool Load(FileStore files, string resourceFolder, List<Gesture> trainingSet, DiagnosticLog log)
    {
        var current = resourceFolder;
        try
        {
            foreach (var (name, text) in files.ResourceTexts(resourceFolder))
            {
                current = resourceFolder + "/" + name;
                trainingSet.Add(TemplateReader.ReadText(text));
            }
            foreach (var path in files.DataFiles("*.xml"))
            {
                current = path;
                trainingSet.Add(TemplateReader.ReadFile(path));
            }
            return true;
        }
        catch (Exception e)
        {
            log.Error($"Gesture templates: loading stopped at {current}: {e.Message}");
            return false;
        }
    }
}
