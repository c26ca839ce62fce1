using Ombi.Content.Level.Plans;

// Writes each level's lines file from its plan, so that Ombi's lines are written in one place:
//   dotnet run --project tools/voices/level-lines -- src/Ombi.Content/Resources/Voices
// make-voices runs it before it makes the clips of a level.
if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("usage: write-level-lines VOICES-FOLDER");
    return 2;
}
foreach (var plan in LevelPlans.All)
{
    var folder = Path.Combine(args[0], LevelLines.FolderOf(plan.Level));
    Directory.CreateDirectory(folder);
    var file = Path.Combine(folder, "lines.txt");
    var text = LevelLines.File(plan);
    if (File.Exists(file) && File.ReadAllText(file) == text) continue;
    File.WriteAllText(file, text);
    Console.WriteLine($"{Path.GetFileName(folder)}/lines.txt written");
}
return 0;
