/*
 * Feeds kept and generated byte sequences to StoredSettings.Open as a settings file, then checks
 * that the store stays usable and that later writes read back. Both byte tests go through
 * OpensCleanly, which opens, writes and reopens inside one shared temporary root. The last test
 * starts with no file, writes random keys through the setters and compares a second Open with what
 * was written.
 */
using CsCheck;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

/// <summary>Any bytes at all as the settings file: the game starts, and what it then saves it reads back.</summary>
public sealed class StoredSettingsPropertyTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    /// <summary>Opens the bytes as a settings file and checks every promise a child's progress relies on.</summary>
    private void OpensCleanly(byte[] bytes)
    {
        // One test instance runs hundreds of samples under the same root, so each needs its own
        // folder for the damaged-file count to belong to this input alone.
        var folder = Path.Combine(root.Path, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllBytes(path, bytes);
        var log = new DiagnosticLog();

        var settings = StoredSettings.Open(path, log);

        // A plain file that could be read is never left alone: it was either taken or set aside whole.
        Assert.False(settings.LeftAlone);
        var aside = Directory.GetFiles(folder, "settings.json.damaged-*");
        // No damaged copy means the bytes were accepted, and opening alone must not have rewritten
        // them.
        if (aside.Length == 0)
        {
            Assert.Equal(bytes, File.ReadAllBytes(path));
        }
        else
        {
            Assert.False(File.Exists(path));
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside)));
            Assert.False(settings.HasKey("niveau"));
        }

        // Read before the writes below replace the file. Null means the key was absent, so nothing
        // is compared later; a key that holds no integer falls back to int.MinValue in both reads.
        var kept = settings.HasKey("life") ? settings.GetInt("life", int.MinValue) : (int?)null;
        settings.SetInt("niveau", 7);
        settings.SetString("nom", "Zoé");
        Assert.False(settings.SavePending);

        var reopened = StoredSettings.Open(path, log);
        Assert.False(reopened.LeftAlone);
        // Reopening must set nothing more aside, so the count stays at 0 or 1.
        Assert.Equal(aside.Length, Directory.GetFiles(folder, "settings.json.damaged-*").Length);
        Assert.Equal(7, reopened.GetInt("niveau"));
        Assert.Equal("Zoé", reopened.GetString("nom"));
        if (kept is { } life) Assert.Equal(life, reopened.GetInt("life", int.MinValue));
    }

    public static TheoryData<string> KeptInputs => new(MangledInput.Kept("settings").Select(k => k.Name));

    [Theory]
    [MemberData(nameof(KeptInputs))]
    public void Every_kept_input_opens_cleanly(string name) =>
        OpensCleanly(MangledInput.Kept("settings").Single(k => k.Name == name).Bytes);

    [Fact]
    public void Any_bytes_as_the_settings_file_open_cleanly() =>
        MangledInput.Files("settings").Sample(OpensCleanly, iter: 600, threads: 1, print: MangledInput.Show);

    [Fact]
    public void Any_keys_and_values_survive_a_restart()
    {
        var entries = Gen.Select(Gen.String, Gen.Int, Gen.String, Gen.Bool, (key, number, text, isText) => (key, number, text, isText)).Array[0, 12];
        entries.Sample(list =>
        {
            var path = Path.Combine(root.Path, Guid.NewGuid().ToString("N"), "settings.json");
            var log = new DiagnosticLog();
            var settings = StoredSettings.Open(path, log);
            foreach (var (key, number, text, isText) in list)
            {
                if (isText) settings.SetString(key, text);
                else settings.SetInt(key, number);
            }

            var reopened = StoredSettings.Open(path, log);
            Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Information);
            // Keys may repeat, and the last write wins: reversing first makes DistinctBy keep it.
            // Writing k=5 and then k="cinq" leaves only the text to check.
            foreach (var (key, number, text, isText) in list.Reverse().DistinctBy(e => e.key))
            {
                // The integer default differs from the expected number (1 for 0, otherwise 0), so
                // a lost key cannot pass as a stored value.
                if (isText) Assert.Equal(text, reopened.GetString(key, "\u0001absent"));
                else Assert.Equal(number, reopened.GetInt(key, number == 0 ? 1 : 0));
            }
        }, iter: 300, threads: 1);
    }
}
