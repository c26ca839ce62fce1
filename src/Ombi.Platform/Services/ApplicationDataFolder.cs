namespace Ombi.Platform.Services;

/// <summary>
/// The application data folder of a developer run, laid out so that what a tool writes below it
/// lands in the resources themselves: a link inside the folder leads to them.
/// </summary>
public static class ApplicationDataFolder
{
    /// <summary>
    /// Makes <paramref name="folder"/>/<paramref name="link"/> lead to <paramref name="resources"/>
    /// and returns <paramref name="folder"/>. When the link cannot be made the folder is returned all
    /// the same, with a warning: writes through it then fail one by one, each with its error in the log.
    /// </summary>
    public static string Prepare(string folder, string link, string resources, DiagnosticLog log)
    {
        folder = Path.GetFullPath(folder);
        link = Path.Combine(folder, link);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            var existing = new DirectoryInfo(link);
            if (existing.LinkTarget is { } target)
            {
                if (Same(Path.GetFullPath(target, Path.GetDirectoryName(link)!), resources)) return folder;
                existing.Delete();
            }
            else if (existing.Exists)
            {
                log.Warning($"'{link}' is a folder of its own, not a link to the resources; recordings stay in it.");
                return folder;
            }
            Directory.CreateSymbolicLink(link, Path.GetFullPath(resources));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            log.Warning($"The application data folder could not lead to the resources: {e.Message}");
        }
        return folder;
    }

    private static bool Same(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)), Path.TrimEndingDirectorySeparator(Path.GetFullPath(b)), StringComparison.Ordinal);
}
