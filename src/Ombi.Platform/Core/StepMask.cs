/*
 * Turns a component type into flag bits for the engine steps it overrides, found by reflection and
 * cached per type; SceneObject.AddComponent stores them in the new component's Overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ombi.Platform.Core;

[Flags]
internal enum StepMask
{
    None = 0,
    Frame = 1,
    AfterMovement = 2,
    PhysicsStep = 4,
    Contacts = 8,
    Pointer = 16,
    ImmediateGui = 32,
}

/// <summary>
/// Looks once per component type at which steps it overrides, so that a frame over thousands of
/// components only calls the ones that do something in that step.
/// </summary>
internal static class StepMasks
{
    private static readonly ConcurrentDictionary<Type, StepMask> Cache = new();

    /// <summary>
    /// Threads asking at once may both run Compute, which is harmless because a type gives the same
    /// mask each time.
    /// </summary>
    public static StepMask Of(Type type) => Cache.GetOrAdd(type, Compute);

    private static StepMask Compute(Type type)
    {
        var mask = StepMask.None;
        if (Overrides(type, nameof(Component.OnFrame))) mask |= StepMask.Frame;
        if (Overrides(type, nameof(Component.OnAfterMovement))) mask |= StepMask.AfterMovement;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) mask |= StepMask.PhysicsStep;
        // Either method sets the shared bit, so a type with only OnContactEnd still gets Contacts.
        if (Overrides(type, nameof(Component.OnContactBegin)) || Overrides(type, nameof(Component.OnContactEnd))) mask |= StepMask.Contacts;
        if (Overrides(type, nameof(Component.OnPointerClick)) || Overrides(type, nameof(Component.OnPointerEnter))
            || Overrides(type, nameof(Component.OnPointerExit)) || Overrides(type, nameof(Component.OnPointerDown))
            || Overrides(type, nameof(Component.OnPointerUp))) mask |= StepMask.Pointer;
        if (Overrides(type, nameof(Component.OnImmediateGui))) mask |= StepMask.ImmediateGui;
        return mask;
    }

    private static bool Overrides(Type type, string method)
    {
        // GetMethod returns the most derived version, so an override inherited from a class
        // between this type and Component counts too.
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return info is not null && info.DeclaringType != typeof(Component);
    }
}
