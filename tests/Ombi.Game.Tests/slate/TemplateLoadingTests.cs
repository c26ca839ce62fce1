/*
 * Checks how gesture templates are gathered from a packaged level folder and from the data folder
 * into one ordered list, and how unusable files are left out with a warning. The tests write small
 * XML files under a temporary root made by the constructor, load them through a FileStore over
 * that root, and compare names, return value and log. The last two tests take a direct load of the
 * same mixed folder as their reference and expect reading ahead or in the background to give
 * matching records. Preparations are reached through static calls, so those tests also check that
 * a preparation is gone once it has been used.
 */
using Ombi.Game.slate;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.slate;

public sealed class TemplateLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folder
    /// and no files left by another.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-loading-" + Guid.NewGuid().ToString("N"));
    private readonly FileStore files;
    private readonly DiagnosticLog log = new();

    public TemplateLoadingTests()
    {
        // File.WriteAllText does not create folders, so both must exist before a test writes. No
        // chap0 folder is made, and the test of a level without packaged items relies on that.
        Directory.CreateDirectory(Path.Combine(root, "res", "GestureSet", "data", "chap1"));
        Directory.CreateDirectory(Path.Combine(root, "data", "sub"));
        files = new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), root);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Only the name varies, so the tests can follow a record from its file to the loaded list by
    /// name alone.
    /// </summary>
    private static string Template(string name) =>
        $"<Gesture Name = \"{name}\"><Stroke><Point X = \"0\" Y = \"0\" /><Point X = \"10\" Y = \"5\" /></Stroke></Gesture>";

    private void Packaged(string file, string text) => File.WriteAllText(Path.Combine(root, "res", "GestureSet", "data", "chap1", file), text);

    private void Data(string file, string text) => File.WriteAllText(Path.Combine(root, "data", file), text);

    [Fact]
    public void Packaged_items_in_name_order_then_the_data_folders_xml_files()
    {
        Packaged("b.xml", Template("ro"));
        Packaged("a.xml", Template("ra"));
        Packaged("c.txt", Template("ri"));
        Data("z.xml", Template("su"));
        Data("y.xml", Template("ra"));
        Data("notes.txt", Template("no"));
        File.WriteAllText(Path.Combine(root, "data", "sub", "deep.xml"), Template("no"));
        var set = new List<Gesture>();
        Assert.True(TemplateLoading.Load(files, "GestureSet/data/chap1", set, log));
        // Packaged a, b and c give ra, ro and ri, with c.txt taken in spite of its extension; data
        // files y and z then give ra and su. Both "no" templates are missing because notes.txt is
        // not XML by name and deep.xml lies in a subfolder. The second "ra" shows that a name
        // found in both places is kept twice.
        Assert.Equal(["ra", "ro", "ri", "ra", "su"], set.Select(g => g.Name));
    }

    /// <summary>
    /// The cases are a point outside any stroke, a document type declaration with an entity, plain
    /// text, and XML cut off inside a tag.
    /// </summary>
    [Theory]
    [InlineData("<Gesture Name = \"x\"><Point X = \"1\" Y = \"1\" /></Gesture>")]
    [InlineData("<!DOCTYPE g [<!ENTITY x \"y\">]><Gesture Name = \"&x;\" />")]
    [InlineData("not xml at all")]
    [InlineData("<Gesture Name = \"ri\"><Stroke><Point X = \"0\" Y = \"0\" /><Point X = \"10\"")]
    public void A_bad_template_is_skipped_with_a_warning_naming_it_and_the_rest_load(string bad)
    {
        Packaged("a.xml", Template("ra"));
        Packaged("b.xml", bad);
        Packaged("c.xml", Template("ro"));
        Data("d.xml", Template("su"));
        Data("e.xml", bad);
        var set = new List<Gesture>();
        // False tells the caller that something was skipped; the list is still filled with what
        // could be read.
        Assert.False(TemplateLoading.Load(files, "GestureSet/data/chap1", set, log));
        Assert.Equal(["ra", "ro", "su"], set.Select(g => g.Name));
        var warnings = log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(2, warnings.Count);
        // Warnings come in loading order, packaged before data. A packaged item is named by its
        // path inside the resources, a data file by its full path.
        Assert.Contains("GestureSet/data/chap1/b.xml", warnings[0]);
        Assert.Contains(Path.Combine(root, "data", "e.xml"), warnings[1]);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_too_big_to_be_a_drawing_is_skipped_unread()
    {
        // Well-formed and valid, but padded far beyond any drawing.
        var padded = Template("ri").Replace("<Stroke>", "<Stroke>" + new string(' ', (int)TemplateLoading.LargestFile));
        // The spaces alone number LargestFile, so the markup around them takes the text past that
        // value, and size is the one reason left to refuse it.
        Packaged("a.xml", padded);
        Packaged("b.xml", Template("ro"));
        Data("c.xml", padded);
        var set = new List<Gesture>();
        Assert.False(TemplateLoading.Load(files, "GestureSet/data/chap1", set, log));
        Assert.Equal(["ro"], set.Select(g => g.Name));
        Assert.All(log.Entries.Where(e => e.Level == LogLevel.Warning), e => Assert.Contains("too big", e.Message));
        // Assert.All also passes on an empty sequence, so this count is what proves that both
        // padded files were reported.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_level_without_a_packaged_folder_loads_the_data_folder_only()
    {
        Data("d.xml", Template("su"));
        var set = new List<Gesture>();
        // True here means that a missing packaged folder counts as having nothing to load, not as
        // a failure.
        Assert.True(TemplateLoading.Load(files, "GestureSet/data/chap0", set, log));
        Assert.Equal(["su"], set.Select(g => g.Name));
    }

    /// <summary>Packaged items out of name order, one unreadable, and data files: what a direct load gives of them.</summary>
    private List<Gesture> MixedFolder()
    {
        Packaged("b.xml", Template("ro"));
        Packaged("a.xml", Template("ra"));
        Packaged("c.xml", "not xml at all");
        Data("z.xml", Template("su"));
        Data("y.xml", Template("ri"));
        var direct = new List<Gesture>();
        // The warning about c.xml goes to a throwaway log, because the callers go on to examine
        // the shared one and one of them expects it to be empty at first.
        TemplateLoading.Load(files, "GestureSet/data/chap1", direct, new DiagnosticLog());
        return direct;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Templates_read_in_the_background_are_the_direct_loads_and_warn_only_once_taken(bool readAhead)
    {
        var direct = MixedFolder();
        if (readAhead) await TemplatePreparation.Start(files, "GestureSet/data/chap1");

        var incoming = new IncomingTemplates(files, "GestureSet/data/chap1");
        // Even when the folder was read ahead, nothing is ready until Begin has been called.
        Assert.False(incoming.Ready);
        incoming.Begin();
        while (!incoming.Ready) await Task.Delay(5);
        // The log belongs to the game's thread: nothing is written to it from the reading.
        Assert.Empty(log.Entries);
        // Taking hands over the records and, on the caller's thread, writes the warnings that the
        // reading had held back.
        var taken = incoming.Take(log);

        Assert.Equal(direct.Select(g => g.Name), taken.Select(g => g.Name));
        // The names were compared first, so both lists have the same length and the index is valid
        // in each.
        Assert.All(Enumerable.Range(0, direct.Count), i => Assert.Equal(direct[i].Cloud.X.ToArray(), taken[i].Cloud.X.ToArray()));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("chap1/c.xml"));
        Assert.False(TemplatePreparation.HasStarted(files, "GestureSet/data/chap1"));
    }

    [Fact]
    public async Task Templates_read_ahead_are_the_same_records_in_the_same_order_and_are_taken_as_read()
    {
        // Loaded before any file changes, so it keeps the old content for comparison.
        var direct = MixedFolder();

        await TemplatePreparation.Start(files, "GestureSet/data/chap1");
        // What the slate finds at its start was read before: a packaged item changed since is
        // not read again, while a data file, which a recording may have changed, is.
        Packaged("a.xml", Template("changed"));
        Data("y.xml", Template("re"));
        // Moving the write time a minute ahead makes the change visible even where file times are
        // too coarse to tell two quick writes apart.
        File.SetLastWriteTimeUtc(Path.Combine(root, "data", "y.xml"), DateTime.UtcNow.AddMinutes(1));
        var ahead = new List<Gesture>();
        Assert.False(TemplateLoading.Load(files, "GestureSet/data/chap1", ahead, log));

        Assert.Equal(["ra", "ro", "ri", "su"], direct.Select(g => g.Name));
        // "ra" is the record read ahead, although a.xml now says "changed"; "re" has replaced "ri"
        // because y.xml was read again.
        Assert.Equal(["ra", "ro", "re", "su"], ahead.Select(g => g.Name));
        Assert.Equal(direct[0].Cloud.X.ToArray(), ahead[0].Cloud.X.ToArray());
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("chap1/c.xml"));
        // The load has used up the preparation, so there is nothing left to take for this folder.
        Assert.Null(TemplatePreparation.Take(files, "GestureSet/data/chap1"));
    }
}
