using Ombi.Platform.Core;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>Looks, in its creation step, for something the scene or its own object should already hold.</summary>
public sealed class Looker : Component
{
    public Func<Looker, object?>? Look { get; set; }

    public object? Seen { get; private set; }

    protected override void OnCreate() => Seen = Look?.Invoke(this);
}
