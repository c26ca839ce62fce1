/*
 * Checks that the file store keeps names inside its resource and data folders and lists files in a
 * fixed order. The constructor lays out sibling folders below one temporary root, so an escaping
 * name would reach a real neighbour. Refusals must come as UnauthorizedAccessException, while a
 * missing folder simply lists nothing.
 */
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder root = new();
    private readonly FileStore store;

    public FileStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(root.Path, "res", "GestureSet", "data", "chap1"));
        Directory.CreateDirectory(Path.Combine(root.Path, "data"));
        // Shares its first letters with the data folder, which catches a check that compares bare
        // prefixes without a separator.
        Directory.CreateDirectory(Path.Combine(root.Path, "data-other"));
        Directory.CreateDirectory(Path.Combine(root.Path, "app"));
        store = new FileStore(Path.Combine(root.Path, "res"), Path.Combine(root.Path, "data"), Path.Combine(root.Path, "app"));
    }

    public void Dispose() => root.Dispose();

    /// <summary>
    /// The second name enters a folder and climbs two levels, ending in the sibling app, so looking
    /// at the start of a name is not enough.
    /// </summary>
    [Theory]
    [InlineData("../data/secret.txt")]
    [InlineData("GestureSet/../../app/x")]
    [InlineData("../res-other/x")]
    [InlineData("..")]
    public void A_resource_outside_the_resource_folder_is_refused(string name)
    {
        Assert.Throws<UnauthorizedAccessException>(() => store.ResourcePath(name));
    }

    [Theory]
    [InlineData("../res/a.xml")]
    [InlineData("../data-other/a.xml")] // a neighbour whose name starts with the folder's
    [InlineData("sub/../../x")]
    public void A_data_file_outside_the_data_folder_is_refused(string name)
    {
        Assert.Throws<UnauthorizedAccessException>(() => store.DataPath(name));
    }

    [Theory]
    [InlineData("../*.xml")]
    [InlineData("../data-other/*")]
    public void A_data_pattern_cannot_reach_outside_the_data_folder(string pattern)
    {
        // The files exist and would match the patterns, so a store that followed them would return
        // something instead of throwing.
        File.WriteAllText(Path.Combine(root.Path, "data-other", "a.xml"), "x");
        File.WriteAllText(Path.Combine(root.Path, "outside.xml"), "x");
        Assert.Throws<UnauthorizedAccessException>(() => store.DataFiles(pattern));
    }

    /// <summary>
    /// A leading slash is taken as relative to the folder, and ".." is allowed as long as the
    /// result stays inside.
    /// </summary>
    [Theory]
    [InlineData("sub/a.xml")]
    [InlineData("/sub/a.xml")]
    [InlineData("sub/../a.xml")]
    public void Names_inside_stay_inside(string name)
    {
        // The separator at the end matters: without it a path in data-other would pass as well.
        Assert.StartsWith(store.DataFolder + Path.DirectorySeparatorChar, store.DataPath(name), StringComparison.Ordinal);
        Assert.StartsWith(store.ResourcesRoot + Path.DirectorySeparatorChar, store.ResourcePath(name), StringComparison.Ordinal);
    }

    [Fact]
    public void A_resource_folder_lists_its_texts_in_ordinal_order_of_the_names()
    {
        var chap = Path.Combine(root.Path, "res", "GestureSet", "data", "chap1");
        // Ordinal order goes by character code: "B" (66), "_" (95), "a" (97), "é" (233). "a10"
        // precedes "a2" because "1" sorts before "2". The pair b.xml and B.xml needs a file system
        // that tells case apart.
        string[] names = ["b.xml", "B.xml", "a10.xml", "a2.xml", "é.xml", "e.xml", "_.xml"];
        foreach (var n in names) File.WriteAllText(Path.Combine(chap, n), "text of " + n);
        // A folder among the files must not turn up in the list of texts.
        Directory.CreateDirectory(Path.Combine(chap, "nested"));

        var texts = store.ResourceTexts("GestureSet/data/chap1");

        Assert.Equal(["B.xml", "_.xml", "a10.xml", "a2.xml", "b.xml", "e.xml", "é.xml"], texts.Select(t => t.Name));
        Assert.All(texts, t => Assert.Equal("text of " + t.Name, t.Text));
        // No such chapter was created; the answer is an empty list, not an exception.
        Assert.Empty(store.ResourceTexts("GestureSet/data/chap9"));
    }

    [Fact]
    public void Data_files_are_listed_by_pattern_in_ordinal_order()
    {
        // The .txt file must be left out by the pattern, and the names are created out of order on
        // purpose.
        foreach (var n in new[] { "z.xml", "A.xml", "m.txt", "a.xml" }) File.WriteAllText(store.DataPath(n), "");
        Assert.Equal(["A.xml", "a.xml", "z.xml"], store.DataFiles("*.xml").Select(Path.GetFileName));
    }

    [Fact]
    public void A_missing_data_folder_lists_nothing()
    {
        var fresh = new FileStore(root.Path, Path.Combine(root.Path, "never-made"), root.Path);
        Assert.Empty(fresh.DataFiles("*.xml"));
    }
}
