/*
 * Feeds the fuzzer's bytes to one of two readers, chosen by the first argument, and turns a broken
 * promise into an escaping exception. Settings bytes go through a MemoryDisk, while template bytes
 * go through a real temporary file because that reader takes a path.
 */
using Ombi.Fuzz;
using Ombi.Game.slate;
using Ombi.Platform.Services;
using SharpFuzz;

// One reader per run: "settings" or "templates". An exception that escapes is what the fuzzer
// reports as a crash: a reader may refuse a file only in its own way.
switch (args.FirstOrDefault())
{
    case "settings":
        Fuzzer.OutOfProcess.Run(stream => Settings(Bytes(stream)));
        return 0;
    case "templates":
        // The process id keeps fuzzers running side by side from overwriting each other's file.
        var path = Path.Combine(Path.GetTempPath(), $"ombi-fuzz-{Environment.ProcessId}.xml");
        Fuzzer.OutOfProcess.Run(stream => Template(Bytes(stream), path));
        return 0;
    default:
        Console.Error.WriteLine("usage: Ombi.Fuzz settings|templates   (run under afl-fuzz)");
        return 1;
}

static byte[] Bytes(Stream stream)
{
    using var copy = new MemoryStream();
    stream.CopyTo(copy);
    return copy.ToArray();
}

static void Settings(byte[] bytes)
{
    const string path = "/fuzz/settings.json";
    var disk = new MemoryDisk();
    disk.Put(path, bytes);
    var log = new DiagnosticLog();
    var settings = StoredSettings.Open(path, log, disk);
    if (settings.LeftAlone) throw new InvalidOperationException("a readable file was left alone");
    // Writing 7 after reading arbitrary bytes checks the whole circle: open, save, open again,
    // same value.
    settings.SetInt("niveau", 7);
    if (settings.SavePending) throw new InvalidOperationException("a file it read could not be saved again");
    var reopened = StoredSettings.Open(path, log, disk);
    if (reopened.GetInt("niveau") != 7 || !disk.Exists(path)) throw new InvalidOperationException("what was saved did not read back");
}

static void Template(byte[] bytes, string path)
{
    File.WriteAllBytes(path, bytes);
    try
    {
        var record = TemplateReader.ReadFile(path);
        if (record.Points.Count == 0 || record.Points.Any(p => !float.IsFinite(p.X) || !float.IsFinite(p.Y)))
        {
            // This exception type is not in the filter below, so it escapes and counts as a crash,
            // unlike a refusal by the reader.
            throw new InvalidOperationException("a record with no points or a point off the plane");
        }
    }
    catch (Exception e) when (e is InvalidDataException or InvalidGestureException)
    {
    }
}
