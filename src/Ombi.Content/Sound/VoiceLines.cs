using Ombi.Platform.Audio;

namespace Ombi.Content.Sound;

/// <summary>
/// The spoken lines of a scene folder (Voices/&lt;folder&gt;/lines.txt, one "id|text" a line) and
/// the clips made from them, so a scene can take its voices by id without listing file names.
/// </summary>
internal sealed class VoiceLines
{
    private readonly Engine engine;
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    private VoiceLines(Engine engine, string folder)
    {
        this.engine = engine;
        Folder = folder;
    }

    public string Folder { get; }

    public bool Exists => texts.Count > 0;

    public IEnumerable<string> Ids => texts.Keys;

    /// <summary>The lines of a folder; an empty set when the folder has none.</summary>
    public static VoiceLines Of(Engine engine, string folder)
    {
        var lines = new VoiceLines(engine, folder);
        var file = $"Voices/{folder}/lines.txt";
        if (!engine.Files.ResourceExists(file)) return lines;
        foreach (var raw in engine.Files.ReadResourceText(file).Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Trim().Length == 0 || line.StartsWith('#')) continue;
            var bar = line.IndexOf('|');
            if (bar <= 0) continue;
            lines.texts[line[..bar]] = line[(bar + 1)..];
        }
        return lines;
    }

    public bool Has(string id) => texts.ContainsKey(id);

    public string? Text(string id) => texts.GetValueOrDefault(id);

    public static string PathOf(string folder, string id) => $"Voices/{folder}/{id}.ogg";

    /// <summary>The clip of a line; null when the folder has no such line.</summary>
    public AudioClip? Clip(string id) => Has(id) ? engine.Audio.Clip(PathOf(Folder, id)) : null;

    /// <summary>The clips of the lines "prefix-0", "prefix-1", … (or from 1), in order, up to the first gap.</summary>
    public AudioClip?[] Numbered(string prefix, int first = 0)
    {
        var clips = new List<AudioClip?>();
        for (var i = first; Has(prefix + "-" + i); i++) clips.Add(Clip(prefix + "-" + i));
        return [.. clips];
    }

    /// <summary>The clips of "prefix-0" up to the highest number present; gaps stay empty entries.</summary>
    public AudioClip?[] ByIndex(string prefix)
    {
        var highest = -1;
        foreach (var id in texts.Keys)
        {
            if (id.StartsWith(prefix + "-", StringComparison.Ordinal)
                && int.TryParse(id.AsSpan(prefix.Length + 1), out var n) && n >= 0 && n < 1000)
            {
                highest = Math.Max(highest, n);
            }
        }
        var clips = new AudioClip?[highest + 1];
        for (var i = 0; i <= highest; i++) clips[i] = Clip(prefix + "-" + i);
        return clips;
    }
}
