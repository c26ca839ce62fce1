/*
 * Feeds arbitrary bytes and text to the template reader and checks that it gives a usable record
 * or throws one of two accepted exceptions. Kept and generated files go through ReadsCleanly,
 * which reads the file alone, then loads a folder where it lies between two good ones, and expects
 * both results to agree.
 */
using CsCheck;
using Ombi.Game.slate;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Game.Tests.slate;

/// <summary>Any bytes at all as a template file: a record or the reader's own refusal, and the other templates still load.</summary>
public sealed class TemplateReaderPropertyTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-template-properties-" + Guid.NewGuid().ToString("N"));

    public TemplateReaderPropertyTests() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // Clean-up is best effort: a folder that cannot be removed, for instance because a file is
        // still held, must not fail the test.
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Single throws unless exactly one kept input has this name, so removing or duplicating it
    /// fails the whole class.
    /// </summary>
    private static readonly byte[] Good = MangledInput.Kept("templates").Single(k => k.Name == "two-strokes.xml").Bytes;

    private void ReadsCleanly(byte[] bytes)
    {
        // One test instance calls this hundreds of times, so a folder per call keeps earlier files
        // out of the counts below.
        var data = Path.Combine(root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, "b-mangled.xml");
        File.WriteAllBytes(path, bytes);
        // The prefixes put the mangled file between the good ones, so c-good.xml shows that
        // loading goes on after a refusal.
        File.WriteAllBytes(Path.Combine(data, "a-good.xml"), Good);
        File.WriteAllBytes(Path.Combine(data, "c-good.xml"), Good);

        Gesture? record = null;
        try
        {
            record = TemplateReader.ReadFile(path);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidGestureException)
        {
            // The reader's refusal of a file it cannot take: what the loading skips.
        }
        if (record is not null)
        {
            Assert.NotNull(record.Name);
            Assert.NotEmpty(record.Points);
            Assert.All(record.Points, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
        }

        var log = new DiagnosticLog();
        var loaded = new List<Gesture>();
        // The packaged folder "none" does not exist, so the three data files are the whole input:
        // 3 records, or 2 when the mangled one is refused.
        var complete = TemplateLoading.Load(new FileStore(Path.Combine(data, "none"), data, data), "none", loaded, log);
        Assert.Equal(record is null ? 2 : 3, loaded.Count);
        Assert.Equal(record is not null, complete);
        Assert.Equal(record is null ? 1 : 0, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("b-mangled.xml", StringComparison.Ordinal)));
    }

    public static TheoryData<string> KeptInputs => new(MangledInput.Kept("templates").Select(k => k.Name));

    [Theory]
    [MemberData(nameof(KeptInputs))]
    public void Every_kept_input_reads_cleanly(string name) =>
        ReadsCleanly(MangledInput.Kept("templates").Single(k => k.Name == name).Bytes);

    [Fact]
    public void Any_bytes_as_a_template_file_read_cleanly() =>
        MangledInput.Files("templates").Sample(ReadsCleanly, iter: 800, threads: 1, print: MangledInput.Show);

    /// <summary>
    /// Just the kind of exception matters here: the filter lets the two refusals pass, and another
    /// type reaches the sampler and fails the run.
    /// </summary>
    [Fact]
    public void Any_text_given_to_the_reader_is_a_record_or_its_refusal() =>
        Gen.String.Sample(text =>
        {
            try
            {
                TemplateReader.ReadText(text);
            }
            catch (Exception e) when (e is InvalidDataException or InvalidGestureException)
            {
            }
        }, iter: 2000);
}
