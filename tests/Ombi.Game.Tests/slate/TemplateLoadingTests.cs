using Ombi.Game.slate;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.slate;

public sealed class TemplateLoadingTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-loading-" + Guid.NewGuid().ToString("N"));
    private readonly FileStore files;
    private readonly DiagnosticLog log = new();

    public TemplateLoadingTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "res", "GestureSet", "data", "chap1"));
        Directory.CreateDirectory(Path.Combine(root, "data", "sub"));
        files = new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), root);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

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
        Assert.Equal(["ra", "ro", "ri", "ra", "su"], set.Select(g => g.Name));
    }

    [Theory]
    [InlineData("<Gesture Name = \"x\"><Point X = \"1\" Y = \"1\" /></Gesture>")]
    [InlineData("<!DOCTYPE g [<!ENTITY x \"y\">]><Gesture Name = \"&x;\" />")]
    [InlineData("not xml at all")]
    public void Loading_stops_at_the_first_bad_template_and_logs_it(string bad)
    {
        Packaged("a.xml", Template("ra"));
        Packaged("b.xml", bad);
        Packaged("c.xml", Template("ro"));
        Data("d.xml", Template("su"));
        var set = new List<Gesture>();
        Assert.False(TemplateLoading.Load(files, "GestureSet/data/chap1", set, log));
        Assert.Equal(["ra"], set.Select(g => g.Name));
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("b.xml", error.Message);
    }

    [Fact]
    public void A_level_without_a_packaged_folder_loads_the_data_folder_only()
    {
        Data("d.xml", Template("su"));
        var set = new List<Gesture>();
        Assert.True(TemplateLoading.Load(files, "GestureSet/data/chap0", set, log));
        Assert.Equal(["su"], set.Select(g => g.Name));
    }
}
