/*
 * Checks that the audio library turns a resource path into a clip with a name and a length, and
 * that a failed read gives null. xUnit builds a new instance for each test case, so the
 * constructor lays out its own temporary tree of sound files and every case begins with a new log
 * and a new library.
 */
using Ombi.Platform.Audio;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Audio;

public sealed class AudioLibraryTests : IDisposable
{
    private readonly TempFolder root = new();
    private readonly DiagnosticLog log = new();
    private readonly AudioLibrary library;

    public AudioLibraryTests()
    {
        var voices = Path.Combine(root.Path, "res", "Voices");
        Directory.CreateDirectory(voices);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone-half-second.ogg"), Path.Combine(voices, "bonjour.ogg"));
        // 2000 frames at 8000 per second make the 0.25 s that the test expects.
        File.WriteAllBytes(Path.Combine(voices, "quarter.wav"), Wav.Silence(8000, 1, 16, 2000));
        File.WriteAllText(Path.Combine(voices, "broken.ogg"), "not a sound");
        // Lies beside the res folder, one level above it, which is where "../outside.wav" leads.
        File.WriteAllText(Path.Combine(root.Path, "outside.wav"), "");
        library = new AudioLibrary(new FileStore(Path.Combine(root.Path, "res"), Path.Combine(root.Path, "data"), root.Path), log);
    }

    public void Dispose() => root.Dispose();

    [Theory]
    [InlineData("Voices/bonjour.ogg", "bonjour", 0.5f)]
    [InlineData("Voices/quarter.wav", "quarter", 0.25f)]
    public void A_clip_is_named_after_its_file_and_has_its_length(string resource, string name, float length)
    {
        var clip = library.Clip(resource);
        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(length, clip.Length, 0.001f);
        // A second request must return the same instance, so a clip is kept once it has been read.
        Assert.Same(clip, library.Clip(resource));
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Information);
    }

    [Theory]
    [InlineData("Voices/missing.ogg")]
    [InlineData("Voices/broken.ogg")]
    [InlineData("../outside.wav")]
    public void A_clip_that_cannot_be_read_is_null_with_one_warning(string resource)
    {
        Assert.Null(library.Clip(resource));
        // The failure must be remembered too: two requests for the same path leave a single
        // warning in the log.
        Assert.Null(library.Clip(resource));
        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(resource, warning.Message, StringComparison.Ordinal);
    }
}
