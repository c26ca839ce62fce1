/*
 * Puts the settings store in front of locked, denied, linked, damaged, oversized and non-file
 * entries and checks that no progress is lost. The tests tell two reactions apart: an entry that
 * cannot be read is left alone while changes live in memory, and damaged or oversized content is
 * set aside under a "damaged" name. Saving goes through a SettingsDisk, which nested subclasses
 * override to cause failures or record the calls. Results are checked on the disk or by opening a
 * second store.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

/// <summary>The settings store against files and folders that are not what it expects.</summary>
public sealed class StoredSettingsDiskTests : IDisposable
{
    /// <summary>
    /// A level of 6 and 3 lives; tests change one of them and then look for the old or the new
    /// value on disk.
    /// </summary>
    private const string Progress = "{\"ints\": {\"niveau\": 6, \"life\": 3}}";
    private readonly TempFolder folder = new();
    private readonly DiagnosticLog log = new();

    private string SettingsPath => folder.File("settings.json");

    public void Dispose() => folder.Dispose();

    /// <summary>Opens the store off the test's thread, so that an open that blocks fails the test instead of hanging it.</summary>
    private StoredSettings OpenWithin(TimeSpan limit, SettingsDisk? disk = null)
    {
        // If the open does block, its thread stays stuck, but the wait below ends at the limit and
        // reports it.
        var opening = Task.Run(() => StoredSettings.Open(SettingsPath, log, disk));
        Assert.True(opening.Wait(limit), "opening the settings blocked");
        return opening.Result;
    }

    [Fact]
    public void A_file_locked_by_another_program_is_left_alone_and_play_goes_on_in_memory()
    {
        File.WriteAllText(SettingsPath, Progress);
        // FileShare.None holds the file against other opens until the block ends.
        using (new FileStream(SettingsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var settings = OpenWithin(TimeSpan.FromSeconds(10));
            // Would be saved at once on a healthy file; here it must change the value in memory
            // and nothing else.
            settings.SetInt("niveau", 0);

            Assert.True(settings.LeftAlone);
            Assert.Equal(0, settings.GetInt("niveau"));
        }
        // No temporary file and no set-aside copy may appear beside the original.
        Assert.Equal(["settings.json"], folder.Names());
        Assert.Equal(Progress, File.ReadAllText(SettingsPath));
        Assert.True(log.Contains(LogLevel.Warning, "could not be read"));
        // The lock is gone by now, so a fresh store reads the old 6, not the 0 set in memory.
        Assert.Equal(6, StoredSettings.Open(SettingsPath, new DiagnosticLog()).GetInt("niveau"));
    }

    [Fact]
    public void A_file_whose_reading_is_denied_is_left_alone()
    {
        // The tests may run as root, whom no permission stops; the denial comes from the disk itself.
        File.WriteAllText(SettingsPath, Progress);
        var settings = StoredSettings.Open(SettingsPath, log, new DenyingDisk());
        // A change after the denied read tempts the store to save, which would overwrite progress
        // it has not seen.
        settings.SetInt("life", 4);

        Assert.True(settings.LeftAlone);
        Assert.Equal(Progress, File.ReadAllText(SettingsPath));
        Assert.Equal(["settings.json"], folder.Names());
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    [InlineData("link to a device")]
    [InlineData("link loop")]
    public void An_entry_that_is_not_a_plain_file_is_never_opened_nor_moved(string kind)
    {
        switch (kind)
        {
            // Opening a pipe for reading waits until a writer comes, hence the time limit on the
            // open below.
            case "fifo": Run("mkfifo", SettingsPath); break;
            case "folder": Directory.CreateDirectory(SettingsPath); break;
            case "link to a device": File.CreateSymbolicLink(SettingsPath, "/dev/null"); break;
            // The link points at itself, so following it never reaches a file.
            default: File.CreateSymbolicLink(SettingsPath, SettingsPath); break;
        }
        var settings = OpenWithin(TimeSpan.FromSeconds(10));
        settings.SetInt("niveau", 2);

        Assert.True(settings.LeftAlone);
        Assert.Equal(2, settings.GetInt("niveau"));
        // Setting aside is meant for damaged files; moving one of these entries would disturb
        // something that is not the store's own.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*damaged*"));
        Assert.True(log.Contains(LogLevel.Warning, "could not be read"));
        // The looping link may not count as existing because it leads nowhere, so a readable link
        // target is accepted as proof that it is still there.
        Assert.True(Path.Exists(SettingsPath) || new FileInfo(SettingsPath).LinkTarget is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_linked_settings_file_is_written_through_the_link(bool relative)
    {
        var real = Path.Combine(folder.Path, "kept", "progress.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, Progress);
        // A relative target is resolved from the folder of the link, not from the current
        // directory.
        File.CreateSymbolicLink(SettingsPath, relative ? Path.Combine("kept", "progress.json") : real);

        var settings = StoredSettings.Open(SettingsPath, log);
        Assert.Equal(6, settings.GetInt("niveau"));
        settings.SetInt("niveau", 7);

        // Replacing the link itself with a plain file would cut it off from the real one, so it
        // must still be a link after the save.
        Assert.NotNull(new FileInfo(SettingsPath).LinkTarget);
        Assert.Equal(7, StoredSettings.Open(real, new DiagnosticLog()).GetInt("niveau"));
        // The temporary file of the save must not remain beside the real file either.
        Assert.Equal(["progress.json"], Directory.GetFiles(Path.GetDirectoryName(real)!).Select(Path.GetFileName));
    }

    [Fact]
    public void Sections_the_game_does_not_know_are_kept_on_save()
    {
        // Covers an unknown object, a number and a null, since a null entry is easily dropped when
        // the file is written again.
        File.WriteAllText(SettingsPath, "{\"ints\": {\"niveau\": 1}, \"badges\": {\"étoiles\": [1, 2, 3]}, \"version\": 2, \"note\": null}");
        var settings = StoredSettings.Open(SettingsPath, log);
        settings.SetInt("niveau", 2);
        settings.SetString("nom", "Inès");

        var saved = JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject();
        // The relaxed encoder keeps "é" as it is; the default one would write an escape and the
        // comparison would fail.
        Assert.Equal("{\"étoiles\":[1,2,3]}", saved["badges"]!.ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        Assert.Equal(2, (int)saved["version"]!);
        // Asks for the key because the indexer gives null both for a null value and for a missing
        // entry.
        Assert.True(saved.ContainsKey("note"));
        Assert.Equal(2, (int)saved["ints"]!["niveau"]!);
        // The file had no "texts" section, so the first string must create it.
        Assert.Equal("Inès", (string)saved["texts"]!["nom"]!);
    }

    [Fact]
    public void A_save_that_failed_is_made_again_at_the_next_change()
    {
        var disk = new FailingReplaceDisk { FailuresLeft = 1 };
        var settings = StoredSettings.Open(SettingsPath, log, disk);
        settings.SetInt("niveau", 4);
        // The change stays in memory and is marked as owed to the disk.
        Assert.True(settings.SavePending);
        Assert.True(log.Contains(LogLevel.Error, "could not be saved"));

        // Saves the whole state, so the earlier level 4 reaches the file along with this value.
        settings.SetInt("life", 2);
        Assert.False(settings.SavePending);
        var reopened = StoredSettings.Open(SettingsPath, new DiagnosticLog());
        Assert.Equal(4, reopened.GetInt("niveau"));
        Assert.Equal(2, reopened.GetInt("life"));
    }

    [Fact]
    public void Each_save_writes_a_new_file_replaces_the_old_and_then_flushes_the_folder()
    {
        var disk = new WatchingDisk();
        StoredSettings.Open(SettingsPath, log, disk).SetInt("niveau", 1);
        var temp = SettingsPath + ".new";
        // The order protects the progress: the new content is complete before it takes the old
        // file's place, and the folder is flushed last so that the replacement itself lasts.
        Assert.Equal([$"write {temp}", $"replace {temp} {SettingsPath}", $"flush {folder.Path}"], disk.Calls);
    }

    [Fact]
    public void Damaged_files_found_in_the_same_second_are_all_kept()
    {
        File.WriteAllText(SettingsPath, "premier {");
        StoredSettings.Open(SettingsPath, log);
        // Damaged again right after the first was set aside, so both names may carry the same time
        // and must still differ.
        File.WriteAllText(SettingsPath, "second [");
        StoredSettings.Open(SettingsPath, log);

        // Sorted by content, since the order in which the folder lists the two files is not fixed.
        var aside = Directory.GetFiles(folder.Path, "settings.json.damaged-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(["premier {", "second ["], aside);
    }

    [Fact]
    public void A_file_far_larger_than_any_settings_is_set_aside_unread()
    {
        // One byte past the limit; setting the length gives the size without writing the content.
        using (var big = File.Create(SettingsPath)) big.SetLength(StoredSettings.MaxFileBytes + 1L);
        var settings = StoredSettings.Open(SettingsPath, log);
        // Unlike an unreadable entry, the oversized file is moved away, so the store can save
        // normally from here on.
        Assert.False(settings.LeftAlone);
        Assert.Single(Directory.GetFiles(folder.Path, "settings.json.damaged-*"));
        Assert.True(log.Contains(LogLevel.Warning, "larger than"));
    }

    /// <summary>
    /// Passes the argument through ArgumentList, which needs no quoting, and fails the test if the
    /// program reports an error, so a missing pipe is not mistaken for a result.
    /// </summary>
    private static void Run(string program, string argument)
    {
        using var process = Process.Start(new ProcessStartInfo(program) { ArgumentList = { argument } })!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Refuses the read whatever the file's permissions say, which gives the same outcome for every
    /// user.
    /// </summary>
    private sealed class DenyingDisk : SettingsDisk
    {
        public override byte[]? Read(string path, int limit) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    private sealed class FailingReplaceDisk : SettingsDisk
    {
        public int FailuresLeft { get; set; }

        public override void Replace(string source, string destination)
        {
            // The count drops on every call: starting from 1, the first call sees 1 and throws,
            // the second sees 0 and goes through, as do later ones.
            if (FailuresLeft-- > 0) throw new IOException("No space left on device");
            base.Replace(source, destination);
        }
    }

    /// <summary>
    /// Notes a call before passing it on to the real disk, so the list shows the order of the steps
    /// while the save still takes place.
    /// </summary>
    private sealed class WatchingDisk : SettingsDisk
    {
        public List<string> Calls { get; } = [];

        public override void WriteNew(string path, byte[] bytes)
        {
            Calls.Add($"write {path}");
            base.WriteNew(path, bytes);
        }

        public override void Replace(string source, string destination)
        {
            Calls.Add($"replace {source} {destination}");
            base.Replace(source, destination);
        }

        public override void FlushFolder(string folder)
        {
            Calls.Add($"flush {folder}");
            base.FlushFolder(folder);
        }
    }
}
