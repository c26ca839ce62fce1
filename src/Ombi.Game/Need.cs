using Ombi.Platform.Core;

namespace Ombi.Game;

/// <summary>
/// The components take most of their references from the scene as it was built and do not check
/// them. Using one that the scene left out ends the step with an error that names the field,
/// rather than a bare null reference, so a scene author sees at once what is missing.
/// </summary>
public static class Need
{
    public static T Set<T>(T? value, string field) where T : class
    {
        if (value is null) throw new MissingReferenceException($"{field} is not assigned.");
        // A component whose object is gone is as missing as one never given.
        if (value is Component { IsDestroyed: true }) throw new MissingReferenceException($"{field} belongs to a destroyed object.");
        return value;
    }

    public static SceneObject Set(SceneObject? value, string field)
    {
        if (value is null) throw new MissingReferenceException($"{field} is not assigned.");
        value.ThrowIfDestroyed();
        return value;
    }
}
