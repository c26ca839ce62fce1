using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>
/// A level's templates read on other threads while the level runs, so that a level opened
/// directly does not hold its first frame for them: the child walks to the board and draws for
/// seconds before the first judgement. What the loading scene read ahead is taken as it is.
/// </summary>
public sealed class IncomingTemplates(FileStore files, string resourceFolder)
{
    private Task<LoadedTemplates>? reading;

    /// <summary>Starts the reading on other threads; a second call does nothing.</summary>
    public void Begin() => reading ??= Task.Run(() => TemplateLoading.Read(files, resourceFolder));

    public bool Ready => reading is { IsCompleted: true };

    /// <summary>The records in load order, waited for when not yet read; the skipped files are warned about here.</summary>
    public List<Gesture> Take(DiagnosticLog log)
    {
        Begin();
        var loaded = reading!.GetAwaiter().GetResult();
        loaded.Warn(log);
        return loaded.Records;
    }
}
