namespace Ombi.Platform.Core;

/// <summary>
/// The one test for references held in component fields: a reference counts as set only while
/// the object behind it still exists, so a destroyed object reads as unset everywhere.
/// </summary>
public static class Ref
{
    public static bool IsSet(SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsSet(Component? component) => component is not null && !component.IsDestroyed;
}
