/*
 * Checks how RepositoryPaths finds the checkout and its content resources from a folder deep
 * inside it. The constructor builds a small checkout on disk with a folder beside it, and Dispose
 * deletes both; xUnit creates the class anew for each test, so one test may delete folders without
 * harming the other.
 */
using Ombi.Repository;

namespace Ombi.Content.Tests.Repository;

public sealed class RepositoryPathsTests : IDisposable
{
    /// <summary>
    /// The new Guid gives each instance its own folder, so parallel runs do not meet.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "ombi-checkout-" + Guid.NewGuid().ToString("N"));

    public RepositoryPathsTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "checkout", "src", "Ombi.Content", "Resources"));
        // The file is empty: its name alone marks the root.
        File.WriteAllText(Path.Combine(root, "checkout", RepositoryPaths.SolutionFile), "");
        Directory.CreateDirectory(Path.Combine(root, "checkout", "src", "Ombi", "bin", "Debug"));
        Directory.CreateDirectory(Path.Combine(root, "elsewhere"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_checkout_and_its_resources_are_found_from_the_build_output_and_nowhere_else()
    {
        var output = Path.Combine(root, "checkout", "src", "Ombi", "bin", "Debug");

        Assert.Equal(Path.Combine(root, "checkout"), RepositoryPaths.RootAbove(output));
        Assert.Equal(Path.Combine(root, "checkout", "src", "Ombi.Content", "Resources"), RepositoryPaths.ContentResourcesAbove(output));
        Assert.Null(RepositoryPaths.RootAbove(Path.Combine(root, "elsewhere")));
        Assert.Null(RepositoryPaths.ContentResourcesAbove(Path.Combine(root, "elsewhere")));
    }

    [Fact]
    public void A_checkout_without_the_content_resources_gives_none()
    {
        // The solution file stays, so only the resources are missing here.
        Directory.Delete(Path.Combine(root, "checkout", "src", "Ombi.Content"), recursive: true);

        Assert.Null(RepositoryPaths.ContentResourcesAbove(Path.Combine(root, "checkout", "src", "Ombi", "bin", "Debug")));
    }
}
