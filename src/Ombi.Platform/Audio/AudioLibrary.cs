using Ombi.Platform.Services;

namespace Ombi.Platform.Audio;

/// <summary>Clips of the packaged resources, each read once.</summary>
public sealed class AudioLibrary(FileStore files, DiagnosticLog log)
{
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);

    /// <summary>The clip at a resource path such as "Voices/Level1/start-1.ogg"; null (and a warning) when it cannot be read.</summary>
    public AudioClip? Clip(string resourcePath)
    {
        if (clips.TryGetValue(resourcePath, out var known)) return known;
        AudioClip? clip = null;
        try
        {
            var path = files.ResourcePath(resourcePath);
            clip = new AudioClip(Path.GetFileNameWithoutExtension(resourcePath), ClipLength.Read(File.ReadAllBytes(path)), path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Warning($"The clip '{resourcePath}' could not be read: {e.Message}");
        }
        clips[resourcePath] = clip;
        return clip;
    }
}
