namespace Ombi.Platform.Services;

/// <summary>
/// The application data folder of a developer run. The slate's developer mode writes its
/// recordings below the application data folder under "PDollar/Resources/…", the place of the
/// packaged templates; so the folder is laid out with "PDollar/Resources" as a link to the
/// resources themselves, and the recordings land beside the templates they add to.
/// </summary>
public static class ApplicationDataFolder
{
    public const string ResourcesLink = "PDollar/Resources";

    /// <summary>
    /// Makes <paramref name="folder"/>/PDollar/Resources lead to <paramref name="resources"/> and
    /// returns <paramref name="folder"/>. When the link cannot be made the folder is returned all
    /// the same, with a warning: recordings then fail one by one, each with its error in the log.
    /// </summary>
    public static string Prepare(string folder, string resources, DiagnosticLog log)
    {
        folder = Path.GetFullPath(folder);
        var link = Path.Combine(folder, "PDollar", "Resources");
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
