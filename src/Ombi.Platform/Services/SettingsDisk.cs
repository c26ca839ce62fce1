namespace Ombi.Platform.Services;

/// <summary>
/// The file operations of the settings store, one method each, so that a test can make one of
/// them fail the way a real disk does (a lock, a denied permission) or watch the order they come in.
/// </summary>
public class SettingsDisk
{
    /// <summary>The file that <paramref name="path"/> finally leads to through any links.</summary>
    public virtual string Target(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Path.GetFullPath(path);
        }
    }

    public virtual FileKind KindOf(string path) => NativeFiles.KindOf(path);

    /// <summary>The file's bytes, or null when it holds more than <paramref name="limit"/>.</summary>
    public virtual byte[]? Read(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var buffer = new byte[limit + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
        return total > limit ? null : buffer[..total];
    }

    /// <summary>Writes a new file and flushes it to the disk; whatever stood at the path before is removed, never opened.</summary>
    public virtual void WriteNew(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Moves a file to a name that must not exist yet.</summary>
    public virtual void MoveAside(string source, string destination) => File.Move(source, destination, overwrite: false);

    public virtual bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public virtual void FlushFolder(string folder) => NativeFiles.FlushFolder(folder);
}
