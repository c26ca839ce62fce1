namespace Ombi.Platform.Audio;

/// <summary>A sound clip: its resource name and its length, read from the file itself.</summary>
public sealed class AudioClip(string name, float lengthSeconds, string? path = null)
{
    public string Name { get; } = name;

    public float Length { get; } = lengthSeconds;

    /// <summary>Where the backend finds the sound; null for a silent clip made in code.</summary>
    public string? Path { get; } = path;

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
