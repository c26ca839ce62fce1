namespace Ombi.Platform.Services;

/// <summary>
/// The developers' log: information, warnings and errors, to standard error and a log file.
/// The children never see it. The last entries stay in memory so that tests can read them.
/// </summary>
public sealed class DiagnosticLog : IDisposable
{
    private const int Kept = 2000;
    private readonly Queue<LogEntry> recent = new();
    private readonly StreamWriter? file;
    private readonly bool toStandardError;

    public DiagnosticLog(string? logFilePath = null, bool toStandardError = false)
    {
        this.toStandardError = toStandardError;
        if (logFilePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(logFilePath))!);
            file = new StreamWriter(new FileStream(logFilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must never stop a child from playing.
            file = null;
            if (toStandardError) Console.Error.WriteLine($"[warning] log file unavailable: {e.Message}");
        }
    }

    public IReadOnlyCollection<LogEntry> Entries => recent;

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public bool Contains(LogLevel level, string text) =>
        recent.Any(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        recent.Enqueue(new LogEntry(level, message));
        while (recent.Count > Kept) recent.Dequeue();
        if (!toStandardError && file is null) return;
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{Label(level)}] {message}";
        if (toStandardError) Console.Error.WriteLine(line);
        try
        {
            file?.WriteLine(line);
        }
        catch (IOException)
        {
            // Same as above: losing a log line is acceptable, crashing is not.
        }
    }

    public void Dispose() => file?.Dispose();

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
