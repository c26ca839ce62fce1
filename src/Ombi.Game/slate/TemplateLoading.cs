using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// Fills a slate's templates: the packaged items of a resource folder, then the "*.xml" files
/// directly in the per-app data folder. A template that cannot be read, or a file too big to be
/// a drawing, is skipped with a warning that names it; the others load all the same, so one
/// damaged file never leaves a level without its answers.
/// </summary>
public static class TemplateLoading
{
    /// <summary>
    /// The largest file read as a template. A recorded word is a few kilobytes, a minute of
    /// drawing at one point per frame well under one megabyte; anything bigger is no drawing and
    /// would only stall the slate's start.
    /// </summary>
    public const long LargestFile = 1 << 20;

    /// <returns>False when a template was skipped.</returns>
    public static bool Load(FileStore files, string resourceFolder, List<Gesture> trainingSet, DiagnosticLog log)
    {
        var skipped = 0;
        foreach (var source in TemplateSource.List(files, resourceFolder))
        {
            try
            {
                trainingSet.Add(source.Read(LargestFile));
            }
            catch (Exception e)
            {
                skipped++;
                log.Warning($"Gesture templates: {source.Name} skipped: {e.Message}");
            }
        }
        return skipped == 0;
    }
}
