namespace Ombi.Platform.Services;

/// <summary>
/// The three places the game reads and writes: the packaged resources (read only), the per-app
/// data folder (writable, per user) and the application data folder (the installed data).
/// </summary>
public sealed class FileStore
{
    public FileStore(string resourcesRoot, string dataFolder, string applicationDataFolder)
    {
        ResourcesRoot = Path.GetFullPath(resourcesRoot);
        DataFolder = Path.GetFullPath(dataFolder);
        ApplicationDataFolder = Path.GetFullPath(applicationDataFolder);
    }

    public string ResourcesRoot { get; }

    public string DataFolder { get; }

    public string ApplicationDataFolder { get; }

    /// <summary>Resources beside the running program and a throw-away data folder.</summary>
    public static FileStore ForTests(string? dataFolder = null)
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
        var data = dataFolder ?? Path.Combine(Path.GetTempPath(), "ombi-tests", Guid.NewGuid().ToString("N"));
        return new FileStore(resources, data, AppContext.BaseDirectory);
    }

    /// <summary>The per-user data folder: XDG_DATA_HOME (or ~/.local/share) on Linux, the local app data folder elsewhere.</summary>
    public static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, "ombi");
    }

    /// <summary>Full path of a packaged resource; names stay inside the resource folder.</summary>
    public string ResourcePath(string relative) => Inside(ResourcesRoot, relative);

    public bool ResourceExists(string relative) => File.Exists(ResourcePath(relative));

    public string ReadResourceText(string relative) => File.ReadAllText(ResourcePath(relative));

    public byte[] ReadResourceBytes(string relative) => File.ReadAllBytes(ResourcePath(relative));

    /// <summary>The text of every item directly in a resource folder, in ordinal order of the names.</summary>
    public IReadOnlyList<(string Name, string Text)> ResourceTexts(string folder)
    {
        var dir = ResourcePath(folder);
        if (!Directory.Exists(dir)) return [];
        var files = Directory.GetFiles(dir);
        Array.Sort(files, StringComparer.Ordinal);
        var result = new List<(string, string)>(files.Length);
        foreach (var f in files) result.Add((Path.GetFileName(f), File.ReadAllText(f)));
        return result;
    }

    /// <summary>Files directly in the data folder that match a pattern such as "*.xml", in ordinal order.</summary>
    public IReadOnlyList<string> DataFiles(string pattern)
    {
        // The pattern is matched against names only: the listing itself would follow "../" out of the folder.
        if (pattern.Contains('/') || pattern.Contains('\\') || pattern == "..")
        {
            throw new UnauthorizedAccessException($"The pattern '{pattern}' names a place outside the data folder.");
        }
        if (!Directory.Exists(DataFolder)) return [];
        var files = Directory.GetFiles(DataFolder, pattern, SearchOption.TopDirectoryOnly);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    public string DataPath(string name) => Inside(DataFolder, name);

    private static string Inside(string root, string relative)
    {
        var full = Path.GetFullPath(Path.Combine(root, relative.TrimStart('/', '\\')));
        var rootWithSeparator = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal) && full != root)
        {
            throw new UnauthorizedAccessException($"'{relative}' lies outside its folder.");
        }
        return full;
    }
}
