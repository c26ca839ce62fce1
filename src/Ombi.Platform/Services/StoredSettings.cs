using System.Text.Json;

namespace Ombi.Platform.Services;

/// <summary>
/// The persistent store of integers and texts that carries a child's progress. Every change is
/// written at once to a new file that then replaces the old one, so a crash or a power cut leaves
/// either the old or the new settings, never half of them.
/// </summary>
public sealed class StoredSettings
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly DiagnosticLog log;

    private StoredSettings(string? path, DiagnosticLog log)
    {
        this.path = path;
        this.log = log;
    }

    public string? FilePath => path;

    /// <summary>Settings that live only as long as the process (tests).</summary>
    public static StoredSettings InMemory(DiagnosticLog? log = null) => new(null, log ?? new DiagnosticLog());

    /// <summary>Opens the settings file; a damaged one is set aside and play goes on from the defaults.</summary>
    public static StoredSettings Open(string filePath, DiagnosticLog log)
    {
        var settings = new StoredSettings(filePath, log);
        settings.Load();
        return settings;
    }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => texts.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(key) || texts.ContainsKey(key);

    /// <summary>Raised after every write, with its key, so a tool or a test can follow the writes in their order.</summary>
    public event Action<string>? Written;

    public void SetInt(string key, int value)
    {
        texts.Remove(key);
        ints[key] = value;
        Save();
        Written?.Invoke(key);
    }

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        texts[key] = value;
        Save();
        Written?.Invoke(key);
    }

    private void Load()
    {
        if (path is null || !File.Exists(path)) return;
        try
        {
            using var stream = File.OpenRead(path);
            var file = JsonSerializer.Deserialize(stream, SettingsJson.Default.SettingsFile)
                       ?? throw new JsonException("the file holds no settings");
            foreach (var (k, v) in file.Ints ?? []) ints[k] = v;
            foreach (var (k, v) in file.Texts ?? [])
            {
                // A hand-edited null must read as the default, never as a null the game would trip on.
                if (v is not null) texts[k] = v;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            ints.Clear();
            texts.Clear();
            var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
                log.Warning($"The settings file was damaged ({e.Message}); it was kept as {Path.GetFileName(aside)} and play goes on from the defaults.");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                log.Warning($"The settings file was damaged ({e.Message}) and could not be set aside ({moveError.Message}); play goes on from the defaults.");
            }
        }
    }

    private void Save()
    {
        if (path is null) return;
        var temp = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var file = new SettingsFile { Ints = new(ints, StringComparer.Ordinal), Texts = new(texts, StringComparer.Ordinal) };
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, file, SettingsJson.Default.SettingsFile);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, so the game goes on; the next change tries again.
            log.Error($"The settings could not be saved: {e.Message}");
        }
    }
}
