using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// Fills a slate's templates: the packaged items of a resource folder, then the "*.xml" files
/// directly in the per-app data folder. A template that cannot be read, or a file too big to be
/// a drawing, is skipped with a warning that names it; the others load all the same, so one
/// damaged file never leaves a level without its answers. What <see cref="TemplatePreparation"/>
/// read ahead for the folder is taken as it is; the rest is read now, on every core.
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
        var loaded = Read(files, resourceFolder);
        trainingSet.AddRange(loaded.Records);
        return loaded.Warn(log);
    }

    /// <summary>
    /// The folder's records in load order and the files skipped, without writing to the log, so
    /// that it may run on any thread.
    /// </summary>
    public static LoadedTemplates Read(FileStore files, string resourceFolder)
    {
        var sources = TemplateSource.List(files, resourceFolder);
        var ahead = TemplatePreparation.Take(files, resourceFolder);
        var outcomes = new TemplateOutcome?[sources.Count];
        var toRead = new List<int>();
        var readAhead = ahead?.ToDictionary(o => o.Path, StringComparer.Ordinal);
        for (var i = 0; i < sources.Count; i++)
        {
            if (readAhead is not null && readAhead.TryGetValue(sources[i].Path, out var outcome) && (sources[i].Packaged || outcome.StillCurrent())) outcomes[i] = outcome;
            else toRead.Add(i);
        }
        var readNow = TemplatePreparation.ReadAll([.. toRead.Select(i => sources[i])]);
        for (var k = 0; k < toRead.Count; k++) outcomes[toRead[k]] = readNow[k];

        var records = new List<Gesture>(sources.Count);
        var skipped = new List<string>();
        for (var i = 0; i < sources.Count; i++)
        {
            var outcome = outcomes[i]!;
            if (outcome.Record is { } record) records.Add(record);
            else skipped.Add($"Gesture templates: {sources[i].Name} skipped: {outcome.Failure}");
        }
        if (ahead is null) TemplatePreparation.WarmUpLater(records);
        return new LoadedTemplates(records, skipped);
    }
}
