using Ombi.Platform.Core;

namespace Ombi.Platform.Physics;

/// <summary>
/// The scene's physics: bodies moved at each fixed step and contacts reported to both objects.
/// Colliders, the character controller and rigid bodies register here.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Engine engine;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly ContactTracker contacts = new();

    internal PhysicsWorld(Engine engine) => this.engine = engine;

    internal Engine Engine => engine;

    /// <summary>Every collider of the scene, shown or not.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Moves the bodies by one fixed step.</summary>
    internal void Step(float seconds)
    {
        for (var i = 0; i < bodies.Count; i++) bodies[i].Integrate(seconds);
    }

    /// <summary>Finds contacts that began or ended and tells both objects.</summary>
    internal void ReportContacts() => contacts.Report(engine, colliders);

    internal void Clear()
    {
        bodies.Clear();
        colliders.Clear();
        contacts.Clear();
    }

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);
}
