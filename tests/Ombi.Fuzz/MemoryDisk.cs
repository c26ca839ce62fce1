/*
 * Holds files as byte arrays in one dictionary keyed by exact path, standing in for folders,
 * renames and flushes so that settings code runs without touching a real disk.
 */
using Ombi.Platform.Services;

namespace Ombi.Fuzz;

/// <summary>The settings' disk held in memory, so that a fuzzing run spends its time in the reader, not in flushes.</summary>
public sealed class MemoryDisk : SettingsDisk
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public void Put(string path, byte[] bytes) => files[path] = bytes;

    public override string Target(string path) => path;

    public override FileKind KindOf(string path) => files.ContainsKey(path) ? FileKind.Regular : FileKind.None;

    public override byte[]? Read(string path, int limit)
    {
        // An unknown path throws KeyNotFoundException here, so KindOf or Exists has to be asked
        // first.
        var bytes = files[path];
        // A file of exactly limit bytes is still returned.
        return bytes.Length > limit ? null : bytes;
    }

    public override void WriteNew(string path, byte[] bytes) => files[path] = bytes;

    public override void Replace(string source, string destination)
    {
        files[destination] = files[source];
        files.Remove(source);
    }

    public override void MoveAside(string source, string destination)
    {
        // TryAdd refuses a taken name before the source is removed, whereas Replace overwrites its
        // destination.
        if (!files.TryAdd(destination, files[source])) throw new IOException($"'{destination}' exists");
        files.Remove(source);
    }

    public override bool Exists(string path) => files.ContainsKey(path);

    public override void FlushFolder(string folder)
    {
    }
}
