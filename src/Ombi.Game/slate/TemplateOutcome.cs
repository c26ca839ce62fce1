namespace Ombi.Game.slate;

/// <summary>What reading one template file gave: its record or why it was skipped, and the file as it was then.</summary>
public sealed record TemplateOutcome(string Path, long Length, DateTime Written, Gesture? Record, string? Failure)
{
    /// <summary>Reads the file; whatever goes wrong with it is that file's failure.</summary>
    public static TemplateOutcome Of(TemplateSource source, long largest)
    {
        var file = new FileInfo(source.Path);
        try
        {
            var length = file.Length;
            var written = file.LastWriteTimeUtc;
            return new TemplateOutcome(source.Path, length, written, source.Read(largest), null);
        }
        catch (Exception e)
        {
            return new TemplateOutcome(source.Path, -1, default, null, e.Message);
        }
    }

    /// <summary>True while the file is still the one that was read.</summary>
    public bool StillCurrent()
    {
        if (Length < 0) return false;
        var file = new FileInfo(Path);
        return file.Exists && file.Length == Length && file.LastWriteTimeUtc == Written;
    }
}
