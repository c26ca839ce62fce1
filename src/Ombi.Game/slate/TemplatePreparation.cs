using System.Collections.Concurrent;
using Ombi.Platform.Gestures;
using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// Reads a level's templates on other threads ahead of the level (the loading scene starts it),
/// so that the slate's start takes them ready-made instead of stalling the level's first frame.
/// Afterwards it runs one throwaway recognition, so that the child's first one does not wait for
/// the recogniser's code to be compiled.
/// </summary>
public static class TemplatePreparation
{
    private static readonly ConcurrentDictionary<string, Task<IReadOnlyList<TemplateOutcome>>> Prepared = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts reading the folder's templates in the background; a second call for the same folder
    /// does nothing. Only the coming level's are kept: what was read ahead for another is dropped.
    /// </summary>
    /// <returns>The reading, which ends once the throwaway recognition is done.</returns>
    public static Task Start(FileStore files, string resourceFolder)
    {
        var key = Key(files, resourceFolder);
        foreach (var other in Prepared.Keys) if (other != key) Prepared.TryRemove(other, out _);
        return Prepared.GetOrAdd(key, _ => Task.Run<IReadOnlyList<TemplateOutcome>>(() =>
        {
            var outcomes = ReadAll(TemplateSource.List(files, resourceFolder));
            WarmUp(outcomes);
            return outcomes;
        }));
    }

    /// <summary>
    /// The outcomes read ahead for this folder, waited for when not yet ready, and forgotten: a
    /// later level start reads its files again. Null when nothing was started for it.
    /// </summary>
    public static IReadOnlyList<TemplateOutcome>? Take(FileStore files, string resourceFolder)
    {
        if (!Prepared.TryRemove(Key(files, resourceFolder), out var task)) return null;
        try
        {
            return task.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // Whatever went wrong ahead of time is met again, file by file, when read now.
            return null;
        }
    }

    /// <summary>True from the start of a reading ahead for the folder until a slate takes it.</summary>
    public static bool HasStarted(FileStore files, string resourceFolder) => Prepared.ContainsKey(Key(files, resourceFolder));

    /// <summary>Every source read on as many threads as there are cores; the outcomes keep the order of the sources.</summary>
    public static TemplateOutcome[] ReadAll(IReadOnlyList<TemplateSource> sources)
    {
        var outcomes = new TemplateOutcome[sources.Count];
        Parallel.For(0, sources.Count, i => outcomes[i] = TemplateOutcome.Of(sources[i], TemplateLoading.LargestFile));
        return outcomes;
    }

    /// <summary>Forgets whatever was read ahead (a test's fresh start).</summary>
    public static void Forget() => Prepared.Clear();

    /// <summary>The throwaway recognition, on another thread, against a copy of the templates.</summary>
    public static void WarmUpLater(IEnumerable<Gesture> templates)
    {
        var copy = templates.ToArray();
        Task.Run(() => WarmUp(copy));
    }

    private static void WarmUp(IReadOnlyList<TemplateOutcome> outcomes) => WarmUp(outcomes.Select(o => o.Record).OfType<Gesture>().ToArray());

    private static void WarmUp(Gesture[] templates)
    {
        var candidate = new Gesture([new Point(0, 0, 0), new Point(40, -10, 0), new Point(20, -60, 0), new Point(60, -70, 1), new Point(90, -20, 1)]);
        // Without templates the matching code would not run at all.
        PointCloudRecognizer.Classify(candidate.Cloud, templates.Length > 0 ? templates : [candidate]);
    }

    private static string Key(FileStore files, string resourceFolder) =>
        files.ResourcesRoot + "\n" + files.DataFolder + "\n" + resourceFolder;
}
