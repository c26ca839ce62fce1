using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>A folder's templates as read: the records in load order, and a warning for each file skipped.</summary>
public sealed class LoadedTemplates(List<Gesture> records, IReadOnlyList<string> skipped)
{
    public List<Gesture> Records { get; } = records;

    public IReadOnlyList<string> Skipped { get; } = skipped;

    /// <summary>Writes the warnings, on the thread that owns the log.</summary>
    /// <returns>False when a template was skipped.</returns>
    public bool Warn(DiagnosticLog log)
    {
        foreach (var warning in Skipped) log.Warning(warning);
        return Skipped.Count == 0;
    }
}
