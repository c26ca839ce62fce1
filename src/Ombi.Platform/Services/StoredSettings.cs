using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;

namespace Ombi.Platform.Services;

/// <summary>
/// The persistent store of integers and texts that carries a child's progress. Every change is
/// written at once to a new file that then replaces the old one, and the folder is flushed after
/// the rename, so a crash or a power cut leaves either the old or the new settings, never half of them.
/// </summary>
public sealed class StoredSettings
{
    /// <summary>Far above any real settings file; a larger one is not ours and would only cost memory.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly DiagnosticLog log;
    private readonly SettingsDisk disk;
    private Dictionary<string, JsonElement>? others;

    private StoredSettings(string? path, DiagnosticLog log, SettingsDisk disk)
    {
        this.path = path;
        this.log = log;
        this.disk = disk;
    }

    public string? FilePath => path;

    /// <summary>
    /// True when the file could not be read (a lock, a permission, not a plain file): it is left
    /// as it is and this session's changes stay in memory.
    /// </summary>
    public bool LeftAlone { get; private set; }

    /// <summary>True while the last change could not be written; the next change writes everything again.</summary>
    public bool SavePending { get; private set; }

    /// <summary>Settings that live only as long as the process (tests).</summary>
    public static StoredSettings InMemory(DiagnosticLog? log = null) => new(null, log ?? new DiagnosticLog(), new SettingsDisk());

    /// <summary>
    /// Opens the settings file. A file that was read and found malformed is set aside and play goes on
    /// from the defaults; a file that could not be read is left alone and play goes on in memory.
    /// </summary>
    public static StoredSettings Open(string filePath, DiagnosticLog log, SettingsDisk? disk = null)
    {
        var settings = new StoredSettings(filePath, log, disk ?? new SettingsDisk());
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
        if (path is null) return;
        string target;
        byte[]? bytes;
        try
        {
            target = disk.Target(path);
            var kind = disk.KindOf(target);
            if (kind == FileKind.None) return;
            if (kind != FileKind.Regular) throw new IOException("it is not a plain file");
            bytes = disk.Read(target, MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: the progress in it may be intact, so it must not be replaced.
            LeftAlone = true;
            log.Warning($"The settings file '{path}' could not be read ({e.Message}); it is left as it is and this session's progress stays in memory.");
            return;
        }
        var problem = bytes is null ? $"it is larger than {MaxFileBytes} bytes" : Parse(bytes);
        if (problem is not null) SetAside(target, problem);
    }

    /// <summary>Takes the file's values; on a malformed file returns what is wrong and takes nothing.</summary>
    private string? Parse(byte[] bytes)
    {
        // The reader checks UTF-8 only in the texts it decodes; a broken byte in a section kept
        // unread would make every later save fail.
        if (!Utf8.IsValid(bytes)) return "it is not UTF-8 text";
        SettingsFile? file;
        try
        {
            file = JsonSerializer.Deserialize(bytes, SettingsJson.Default.SettingsFile);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return e.Message;
        }
        if (file is null) return "the file holds no settings";
        foreach (var (k, v) in file.Ints ?? []) ints[k] = v;
        foreach (var (k, v) in file.Texts ?? [])
        {
            // A hand-edited null must read as the default, never as a null the game would trip on.
            if (v is not null) texts[k] = v;
        }
        others = file.Others;
        return null;
    }

    private void SetAside(string target, string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss.fff", CultureInfo.InvariantCulture);
        var aside = $"{target}.damaged-{stamp}";
        for (var n = 2; disk.Exists(aside); n++) aside = $"{target}.damaged-{stamp}-{n}";
        try
        {
            disk.MoveAside(target, aside);
            log.Warning($"The settings file was damaged ({problem}); it was kept as {Path.GetFileName(aside)} and play goes on from the defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The settings file was damaged ({problem}) and could not be set aside ({e.Message}); play goes on from the defaults.");
        }
    }

    /// <summary>
    /// The file's text. The sections the game does not know are copied as they were written: read
    /// back and written anew, a text such as a lone "\ud800" escape could no longer be written at all.
    /// </summary>
    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(SettingsFile.IntsName);
            JsonSerializer.Serialize(writer, ints, SettingsJson.Default.DictionaryStringInt32);
            writer.WritePropertyName(SettingsFile.TextsName);
            JsonSerializer.Serialize(writer, texts, SettingsJson.Default.DictionaryStringString);
            foreach (var (name, value) in others ?? [])
            {
                writer.WritePropertyName(name);
                writer.WriteRawValue(value.GetRawText());
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private void Save()
    {
        if (path is null || LeftAlone) return;
        try
        {
            // Through a link the file it leads to is replaced, so the link stays where the player put it.
            var target = disk.Target(path);
            var temp = target + ".new";
            disk.WriteNew(temp, Serialize());
            disk.Replace(temp, target);
            disk.FlushFolder(Path.GetDirectoryName(target)!);
            SavePending = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or ArgumentException)
        {
            // The values stay in memory, so the game goes on; every later change writes them all again.
            SavePending = true;
            log.Error($"The settings could not be saved: {e.Message}");
        }
    }
}
