namespace Ombi.Render.Tests.Sound;

/// <summary>
/// A voice clip of the game's resources, by folder and id ("Level0/stage-1"), with its loudness
/// over time and the stage it speaks of: the stage whose instruction ("stage-n") it says, alone
/// or within a longer line (the greeting names the first balloon); null when it says none.
/// </summary>
public sealed record VoiceClip(string Name, float[] Loudness, int? Stage)
{
    /// <summary>Every clip of those voice folders.</summary>
    public static List<VoiceClip> Of(params string[] folders)
    {
        var voices = Path.Combine(AppContext.BaseDirectory, "Resources", "Voices");
        var clips = new List<VoiceClip>();
        foreach (var folder in folders)
        {
            var texts = File.ReadAllLines(Path.Combine(voices, folder, "lines.txt"))
                .Where(line => !line.StartsWith('#') && line.Contains('|'))
                .ToDictionary(line => line[..line.IndexOf('|')], line => line[(line.IndexOf('|') + 1)..].Trim());
            var instructions = texts.Where(t => t.Key.StartsWith("stage-", StringComparison.Ordinal) && int.TryParse(t.Key.AsSpan(6), out _))
                .Select(t => (Stage: int.Parse(t.Key.AsSpan(6)), Text: t.Value)).ToList();
            foreach (var file in Directory.GetFiles(Path.Combine(voices, folder), "*.ogg").Order(StringComparer.Ordinal))
            {
                var id = Path.GetFileNameWithoutExtension(file);
                var text = texts.GetValueOrDefault(id, "");
                var stage = instructions.Where(i => text.Contains(i.Text, StringComparison.Ordinal)).Select(i => (int?)i.Stage).FirstOrDefault();
                clips.Add(new VoiceClip(folder + "/" + id, Sound.Loudness.Of(ClipSamples.Load(file), MonitorRecording.Rate), stage));
            }
        }
        return clips;
    }
}
