/*
 * Compares each folder under Voices with its lines.txt, in both directions: a line needs a
 * readable clip named after its id, and a clip needs a line. Folders supplies the test cases from
 * the disk, so a new folder is checked without a change here, and fails if it has no lines.txt.
 */
using System.Text;
using Ombi.Platform.Audio;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Voices;

/// <summary>The spoken lines of every scene folder and the clips made from them.</summary>
public sealed class VoiceLinesTests
{
    private static readonly FileStore Files = FileStore.ForTests();

    public static TheoryData<string> Folders()
    {
        var data = new TheoryData<string>();
        foreach (var dir in Directory.GetDirectories(Files.ResourcePath("Voices")).Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(dir));
        }
        return data;
    }

    private static List<(string Id, string Text)> Lines(string folder)
    {
        var lines = new List<(string, string)>();
        foreach (var raw in File.ReadAllLines(Files.ResourcePath($"Voices/{folder}/lines.txt")))
        {
            if (raw.Trim().Length == 0 || raw.StartsWith('#')) continue;
            var bar = raw.IndexOf('|');
            // IndexOf gives -1 without a bar and 0 when the id is empty; both are refused.
            Assert.True(bar > 0, $"{folder}: '{raw}' has no id");
            // Only the first bar separates, so "a|b|c" gives the id "a" and the text "b|c".
            lines.Add((raw[..bar], raw[(bar + 1)..]));
        }
        return lines;
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_line_has_a_clip_with_a_length_and_every_clip_a_line(string folder)
    {
        var log = new DiagnosticLog();
        var library = new AudioLibrary(Files, log);
        var lines = Lines(folder);

        Assert.NotEmpty(lines);
        foreach (var (id, text) in lines)
        {
            var clip = library.Clip($"Voices/{folder}/{id}.ogg");
            Assert.True(clip is not null, $"{folder}/{id}.ogg is missing or unreadable");
            Assert.InRange(clip.Length, 0.3f, 30f);
            Assert.True(text.IsNormalized(NormalizationForm.FormC), $"{folder}/{id}: accents must be precomposed");
        }
        var clips = Directory.GetFiles(Files.ResourcePath($"Voices/{folder}"), "*.ogg").Select(Path.GetFileNameWithoutExtension);
        Assert.Empty(clips.Except(lines.Select(l => l.Id)));
        // Two lines with the same id would share one clip and pass every check above.
        Assert.Equal(lines.Count, lines.Select(l => l.Id).Distinct().Count());
    }
}
