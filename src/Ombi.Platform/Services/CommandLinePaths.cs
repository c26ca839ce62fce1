namespace Ombi.Platform.Services;

/// <summary>
/// Checks the places the command line names before anything opens, so that a mistyped folder ends
/// the start with one clear line instead of a stack trace, or a run that silently saves nothing.
/// </summary>
public static class CommandLinePaths
{
    /// <summary>Makes the data folder if needed and proves that a file can be written in it; null when all is well.</summary>
    public static string? DataFolderProblem(string folder, out string fullPath)
    {
        var problem = WritableFolderProblem(folder, out fullPath, named: true);
        return problem is null ? null : $"The data folder '{Shown(folder)}' cannot be used: {problem}.";
    }

    /// <summary>The screenshot must be a PNG file in a folder that exists or can be made, and can be written to; null when all is well.</summary>
    public static string? ScreenshotProblem(string file)
    {
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return $"The screenshot '{Shown(file)}' cannot be written: its name must end in .png.";
        }
        string? problem;
        try
        {
            var full = Path.GetFullPath(file);
            problem = Directory.Exists(full)
                ? "a folder has that name"
                : WritableFolderProblem(Path.GetDirectoryName(full)!, out _, named: false);
        }
        catch (Exception e) when (IsPathError(e))
        {
            problem = Reason(e, file, named: true);
        }
        return problem is null ? null : $"The screenshot '{Shown(file)}' cannot be written: {problem}.";
    }

    /// <param name="named">Whether the folder is the very name given, so that a file in its place is "it".</param>
    private static string? WritableFolderProblem(string folder, out string fullPath, bool named)
    {
        fullPath = folder;
        try
        {
            fullPath = Path.GetFullPath(folder);
            Directory.CreateDirectory(fullPath);
            var probe = Path.Combine(fullPath, $".ombi-write-test-{Guid.NewGuid():N}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (IsPathError(e))
        {
            return Reason(e, fullPath, named);
        }
    }

    /// <summary>A name as the message shows it: on one line, and not endless.</summary>
    private static string Shown(string name) => LogText.Excerpt(name, 400);

    private static bool IsPathError(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private static string Reason(Exception e, string path, bool named)
    {
        if (e is PathTooLongException) return "the name is too long";
        if (e is ArgumentException) return "the name holds a character a file name cannot have";
        if (e is UnauthorizedAccessException) return "writing there is not allowed";
        if (FileInPlace(path) is { } file) return named && file == path ? "it is a file, not a folder" : $"'{Shown(file)}' is a file, not a folder";
        return e.Message;
    }

    /// <summary>The first part of the path that is not a folder, if any.</summary>
    private static string? FileInPlace(string path)
    {
        for (var part = path; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (File.Exists(part)) return part;
            if (Directory.Exists(part)) return null;
        }
        return null;
    }
}
