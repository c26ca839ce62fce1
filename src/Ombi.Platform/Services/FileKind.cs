namespace Ombi.Platform.Services;

/// <summary>What stands at a path, once links are followed.</summary>
public enum FileKind
{
    /// <summary>Nothing: the path names no entry (a dangling link included).</summary>
    None,

    /// <summary>A plain file, the only kind the game reads its own data from.</summary>
    Regular,

    Folder,

    /// <summary>A named pipe, a device, a socket, or an entry that could not be looked at.</summary>
    Other,
}
