namespace Ombi.Repository;

/// <summary>
/// Where things are in a checkout of the game, for the developer tools, the benchmarks and a
/// developer run: the checkout is the folder above that holds the solution file.
/// </summary>
public static class RepositoryPaths
{
    public const string SolutionFile = "Ombi.sln";

    /// <summary>The checkout that <paramref name="start"/> lies in; null outside any.</summary>
    public static string? RootAbove(string start)
    {
        for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile))) return dir.FullName;
        }
        return null;
    }

    /// <summary>The checkout of the current folder or, failing that, of the running program.</summary>
    public static string Root() =>
        RootAbove(Directory.GetCurrentDirectory()) ?? RootAbove(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException($"Run this from inside the repository: {SolutionFile} was not found above it.");

    /// <summary>The content's resources in a checkout: fonts, sounds, voices, gesture templates.</summary>
    public static string ContentResources(string root) => Path.Combine(root, "src", "Ombi.Content", "Resources");

    /// <summary>The content's resources of the checkout that <paramref name="start"/> lies in; null outside any, or when it has none.</summary>
    public static string? ContentResourcesAbove(string start) =>
        RootAbove(start) is { } root && Directory.Exists(ContentResources(root)) ? ContentResources(root) : null;
}
