using Ombi.Platform.Core;

namespace Ombi.Platform.Animation;

/// <summary>
/// The named parameters of a character's animation: integers and floats that the game sets and
/// the code that poses the character reads. A parameter read before anything set it reads 0.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    public void SetInteger(string name, int value)
    {
        ThrowIfDestroyed();
        integers[name] = value;
    }

    public int GetInteger(string name) => integers.TryGetValue(name, out var value) ? value : 0;

    public void SetFloat(string name, float value)
    {
        ThrowIfDestroyed();
        floats[name] = value;
    }

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;
}
