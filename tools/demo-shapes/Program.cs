using Ombi.Content.Demo;
using Ombi.Repository;

// Writes the demo slate's sixteen shapes into the content's resources:
//   dotnet run --project tools/demo-shapes
var root = RepositoryPaths.RootAbove(AppContext.BaseDirectory);
if (root is null)
{
    Console.Error.WriteLine($"Run this from inside the repository: {RepositoryPaths.SolutionFile} was not found above the tool.");
    return 1;
}
var folder = Path.Combine(RepositoryPaths.ContentResources(root), "GestureSet", "10-stylus-MEDIUM");
foreach (var old in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.xml") : []) File.Delete(old);
DemoShapes.WriteAll(folder);
Console.WriteLine($"{DemoShapes.Names.Length} shapes written to {Path.GetRelativePath(root, folder)}");
return 0;
