/*
 * Checks what StoredSettings promises on disk: values survive reopening, damaged files are set
 * aside, and writes replace the file without leftovers. A restart is played by calling Open again
 * on the same path, so the second object knows only what the first one saved. Most tests share the
 * folder and log fields, and the log levels tell a normal start from a damaged file or a failed
 * write.
 */
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with its
    /// own folder and an empty log.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly DiagnosticLog log = new();

    private string SettingsPath => folder.File("settings.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart()
    {
        var first = StoredSettings.Open(SettingsPath, log);
        first.SetInt("niveau", 3);
        first.SetInt("life", 0);
        first.SetString("nom", "Zoé « la grande »");
        // A second write to the same key, so the reopened file must hold 4 and not the earlier 3.
        first.SetInt("niveau", 4);

        var reopened = StoredSettings.Open(SettingsPath, new DiagnosticLog());
        Assert.Equal(4, reopened.GetInt("niveau"));
        // The default of 4 differs from the stored 0, which proves that a saved zero is not taken
        // for a missing key.
        Assert.Equal(0, reopened.GetInt("life", 4));
        Assert.Equal("Zoé « la grande »", reopened.GetString("nom"));
    }

    [Theory]
    [InlineData("absent", 0)]
    [InlineData("absent", 7)]
    public void A_missing_integer_reads_as_the_default(string key, int defaultValue)
    {
        var settings = StoredSettings.Open(SettingsPath, log);
        Assert.Equal(defaultValue, settings.GetInt(key, defaultValue));
        Assert.Equal("", settings.GetString(key));
        // Opening and reading must not create the file; only a write does.
        Assert.False(File.Exists(SettingsPath));
    }

    [Fact]
    public void A_key_holds_the_kind_it_was_last_given()
    {
        var settings = StoredSettings.Open(SettingsPath, log);
        settings.SetInt("k", 5);
        settings.SetString("k", "cinq");
        var reopened = StoredSettings.Open(SettingsPath, log);
        Assert.Equal("cinq", reopened.GetString("k"));
        // Writing the text removed the integer 5 stored under the same key, so the integer read
        // falls back to its default, also after a reopen.
        Assert.Equal(-1, reopened.GetInt("k", -1));
    }

    /// <summary>
    /// The cases cover text that is no JSON, JSON cut short, a value of the wrong type, and valid
    /// JSON whose root is null or an array, besides an empty file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"ints\": {\"niveau\": 3")] // cut short by a crash of an older writer
    [InlineData("{\"ints\": {\"niveau\": \"trois\"}}")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_play_goes_on_from_the_defaults(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var settings = StoredSettings.Open(SettingsPath, log);

        Assert.Equal(0, settings.GetInt("niveau"));
        Assert.False(File.Exists(SettingsPath));
        // The damaged file is the only one left, under a longer name and with its content
        // unchanged, so nothing the player had is lost.
        var aside = Assert.Single(folder.Names());
        Assert.StartsWith("settings.json.", aside, StringComparison.Ordinal);
        Assert.Equal(content, File.ReadAllText(folder.File(aside)));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);

        // Setting the file aside freed its name, so the next write creates a new settings.json
        // that opens normally.
        settings.SetInt("niveau", 2);
        Assert.Equal(2, StoredSettings.Open(SettingsPath, log).GetInt("niveau"));
    }

    /// <summary>
    /// A null text counts as no value: the read gives "" when no default is passed and "défaut"
    /// when that is passed. The second case also has null in place of the whole integer table.
    /// </summary>
    [Theory]
    [InlineData("{\"texts\": {\"nom\": null}}", "nom")]
    [InlineData("{\"ints\": null, \"texts\": {\"nom\": null, \"autre\": \"x\"}}", "nom")]
    public void A_null_text_in_the_file_reads_as_the_default(string content, string key)
    {
        File.WriteAllText(SettingsPath, content);
        var settings = StoredSettings.Open(SettingsPath, log);
        Assert.Equal("", settings.GetString(key));
        Assert.Equal("défaut", settings.GetString(key, "défaut"));
    }

    [Fact]
    public void Writes_leave_no_temporary_file_behind()
    {
        var settings = StoredSettings.Open(SettingsPath, log);
        for (var i = 0; i < 5; i++) settings.SetInt("niveau", i);
        // Checked after five writes in a row, so both the first save and those that replace an
        // existing file must clean up.
        Assert.Equal(["settings.json"], folder.Names());
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_old_settings()
    {
        var settings = StoredSettings.Open(SettingsPath, log);
        settings.SetInt("niveau", 5);
        // What a crash after the new file was half written and before it replaced the old one leaves.
        File.WriteAllText(SettingsPath + ".new", "{\"ints\": {\"niv");

        var afterCrash = StoredSettings.Open(SettingsPath, log);
        Assert.Equal(5, afterCrash.GetInt("niveau"));
        // The half-written leftover is no damage to the settings themselves, so opening beside it
        // must log neither a warning nor an error.
        Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Information);

        // The stale .new file must not block the next save, and that save must also make it
        // disappear, as the folder listing below shows.
        afterCrash.SetInt("niveau", 6);
        Assert.Equal(6, StoredSettings.Open(SettingsPath, log).GetInt("niveau"));
        Assert.Equal(["settings.json"], folder.Names());
    }

    [Fact]
    public void A_folder_that_does_not_exist_yet_is_made_at_the_first_write()
    {
        // Two folder levels are missing, so creating only the last one would not be enough.
        var path = Path.Combine(folder.Path, "deep", "er", "settings.json");
        StoredSettings.Open(path, log).SetString("a", "b");
        Assert.Equal("b", StoredSettings.Open(path, log).GetString("a"));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_value_for_the_session_and_logs_an_error()
    {
        // A plain file stands where the settings' folder should be, so no file can ever be written there.
        File.WriteAllText(folder.File("plain"), "");
        var settings = StoredSettings.Open(Path.Combine(folder.File("plain"), "settings.json"), log);
        settings.SetInt("niveau", 3);

        // The failed save neither throws nor drops the value: it stays readable in memory while
        // SavePending reports that it is not on disk.
        Assert.Equal(3, settings.GetInt("niveau"));
        Assert.True(settings.SavePending);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
    }
}
