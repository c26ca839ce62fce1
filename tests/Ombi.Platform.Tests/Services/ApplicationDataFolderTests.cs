/*
 * Checks that preparing the application's data folder puts a link below it that leads to the
 * checkout's resources. The tests work in a temporary tree holding a resource folder and a decoy,
 * and judge the link by what can be reached through it. Links that already exist and real folders
 * in the way are covered as well.
 */
using Ombi.Platform.Services;

namespace Ombi.Platform.Tests.Services;

public sealed class ApplicationDataFolderTests : IDisposable
{
    /// <summary>
    /// A fresh name per test instance keeps tests from meeting each other's links and files.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-appdata-" + Guid.NewGuid().ToString("N"));

    public ApplicationDataFolderTests()
    {
        // The chapter folder must exist beforehand, since a test writes a file into it through the
        // link.
        Directory.CreateDirectory(Path.Combine(root, "checkout", "src", "Ombi.Content", "Resources", "GestureSet", "data", "chap3"));
        // Holds no GestureSet, so a link still pointing here can be told from one pointing at the
        // resources.
        Directory.CreateDirectory(Path.Combine(root, "elsewhere"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Where the slate of a developer run looks for the resources, below the folder.</summary>
    private const string Link = "PDollar/Resources";

    private string Resources => Path.Combine(root, "checkout", "src", "Ombi.Content", "Resources");

    [Fact]
    public void A_recording_written_below_the_folder_lands_beside_the_level_templates()
    {
        var log = new DiagnosticLog();
        var folder = ApplicationDataFolder.Prepare(Path.Combine(root, "app"), Link, Resources, log);
        // The slate joins the folder and its own path by plain text, as here.
        File.WriteAllText(folder + "/PDollar/Resources/GestureSet/data/chap3" + "/ra-133.xml", "<Gesture Name = \"ra\" />");
        // Looks in the checkout rather than through the link, which proves that the file really
        // landed there.
        Assert.True(File.Exists(Path.Combine(Resources, "GestureSet", "data", "chap3", "ra-133.xml")));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Preparing_again_keeps_a_right_link_and_mends_a_wrong_one()
    {
        var log = new DiagnosticLog();
        var app = Path.Combine(root, "app");
        // Makes the wrong link first; the second call must redirect it and the third must leave it
        // working.
        ApplicationDataFolder.Prepare(app, Link, Path.Combine(root, "elsewhere"), log);
        ApplicationDataFolder.Prepare(app, Link, Resources, log);
        ApplicationDataFolder.Prepare(app, Link, Resources, log);
        Assert.True(Directory.Exists(Path.Combine(app, "PDollar", "Resources", "GestureSet", "data", "chap3")));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_real_folder_in_the_way_is_left_alone_with_a_warning()
    {
        var log = new DiagnosticLog();
        var app = Path.Combine(root, "app");
        Directory.CreateDirectory(Path.Combine(app, "PDollar", "Resources"));
        // The file makes the folder worth keeping: replacing the folder with a link would lose it
        // from this path.
        File.WriteAllText(Path.Combine(app, "PDollar", "Resources", "kept.xml"), "");
        ApplicationDataFolder.Prepare(app, Link, Resources, log);
        Assert.True(File.Exists(Path.Combine(app, "PDollar", "Resources", "kept.xml")));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
    }
}
