using Ombi.Content.Demo;

// Writes the demo slate's sixteen shapes into the content's resources:
//   dotnet run --project tools/demo-shapes
var root = AppContext.BaseDirectory;
while (root is not null && !File.Exists(Path.Combine(root, "Ombi.sln"))) root = Path.GetDirectoryName(root);
if (root is null)
{
    Console.Error.WriteLine("Run this from inside the repository: Ombi.sln was not found above the tool.");
    return 1;
}
var folder = Path.Combine(root, "src", "Ombi.Content", "Resources", "GestureSet", "10-stylus-MEDIUM");
foreach (var old in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.xml") : []) File.Delete(old);
DemoShapes.WriteAll(folder);
Console.WriteLine($"{DemoShapes.Names.Length} shapes written to {Path.GetRelativePath(root, folder)}");
return 0;
