namespace Ombi.Platform.Core;

/// <summary>Adding the marked component also adds the named one when the object lacks it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsComponentAttribute(Type needed) : Attribute
{
    public Type Needed { get; } = needed;
}
