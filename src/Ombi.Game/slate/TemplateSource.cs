using Ombi.Platform.Services;

namespace Ombi.Game.slate;

/// <summary>One template file of a slate's loading: a packaged item or a file of the per-app data folder.</summary>
public sealed class TemplateSource
{
    private TemplateSource(string name, string path, bool packaged)
    {
        Name = name;
        Path = path;
        Packaged = packaged;
    }

    /// <summary>A packaged item, which does not change while the game runs; a data file may.</summary>
    public bool Packaged { get; }

    /// <summary>How a warning names it: the item within the resources, or the data file's full path.</summary>
    public string Name { get; }

    public string Path { get; }

    /// <summary>
    /// The packaged items of the folder in ordinal order of their names, then the "*.xml" files
    /// directly in the per-app data folder in the order of its listing.
    /// </summary>
    public static IReadOnlyList<TemplateSource> List(FileStore files, string resourceFolder)
    {
        var sources = new List<TemplateSource>();
        var folder = files.ResourcePath(resourceFolder);
        if (Directory.Exists(folder))
        {
            var items = Directory.GetFiles(folder);
            Array.Sort(items, StringComparer.Ordinal);
            var prefix = resourceFolder.TrimEnd('/') + "/";
            foreach (var item in items) sources.Add(new TemplateSource(prefix + System.IO.Path.GetFileName(item), item, packaged: true));
        }
        foreach (var path in files.DataFiles("*.xml")) sources.Add(new TemplateSource(path, path, packaged: false));
        return sources;
    }

    /// <summary>The record of the file; a file longer than <paramref name="largest"/> bytes is refused unread.</summary>
    /// <exception cref="InvalidDataException">The file is too big, or not a readable template.</exception>
    public Gesture Read(long largest)
    {
        var length = new FileInfo(Path).Length;
        if (length > largest) throw new InvalidDataException($"{length} bytes is too big for a template (at most {largest}).");
        // A packaged item is read as the text of a resource, a data file through the file reader.
        return Packaged ? TemplateReader.ReadText(File.ReadAllText(Path)) : TemplateReader.ReadFile(Path);
    }
}
