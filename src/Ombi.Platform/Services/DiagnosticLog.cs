namespace Ombi.Platform.Services;

/// <summary>
/// The developers' log: information, warnings and errors, to standard error and a log file.
/// The children never see it. The last entries stay in memory so that tests can read them.
/// </summary>
public sealed class DiagnosticLog : IDisposable
{
    /// <summary>The size at which the log file is set aside as "<c>.1</c>" and begun again: two files of it at most.</summary>
    public const long DefaultMaxFileBytes = 1 << 20;

    private const int Kept = 2000;
    private readonly Queue<LogEntry> recent = new();
    private readonly string? path;
    private readonly long maxFileBytes;
    private readonly bool toStandardError;
    private StreamWriter? file;
    private long fileBytes;

    public DiagnosticLog(string? logFilePath = null, bool toStandardError = false, long maxFileBytes = DefaultMaxFileBytes)
    {
        this.toStandardError = toStandardError;
        this.maxFileBytes = maxFileBytes;
        if (logFilePath is null) return;
        path = Path.GetFullPath(logFilePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must never stop a child from playing.
            file = null;
            if (toStandardError) Console.Error.WriteLine($"[warning] log file unavailable: {e.Message}");
        }
    }

    /// <summary>The file kept from before the last rotation.</summary>
    public static string RotatedPath(string logFilePath) => logFilePath + ".1";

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
        if (file is null) return;
        try
        {
            var bytes = file.Encoding.GetByteCount(line) + 1;
            if (fileBytes > 0 && fileBytes + bytes > maxFileBytes) Rotate();
            file?.WriteLine(line);
            fileBytes += bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Same as above: losing a log line is acceptable, crashing is not.
        }
    }

    private void OpenFile()
    {
        var stream = new FileStream(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        fileBytes = stream.Length;
        file = new StreamWriter(stream) { AutoFlush = true };
    }

    /// <summary>Keeps the file as the one earlier copy and begins a new one, so an error repeated for hours fills no disk.</summary>
    private void Rotate()
    {
        file!.Dispose();
        file = null;
        try
        {
            File.Move(path!, RotatedPath(path!), overwrite: true);
        }
        finally
        {
            OpenFile();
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
