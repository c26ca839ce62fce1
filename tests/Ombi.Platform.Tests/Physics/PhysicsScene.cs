/*
 * Builds a loaded, empty headless scene and fills it with walkers, boxes and balls for collision
 * tests. A helper creates a named object, places it, then adds and sizes its collider, and hands
 * back the collider, whose Object the caller uses to attach more components. Nothing steps by
 * itself: the caller runs frames through Game.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;
using Ombi.Platform.Testing;

namespace Ombi.Platform.Tests.Physics;

/// <summary>A headless game on an empty scene, with helpers to place colliders in it.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene()
    {
        // The setup callback does nothing, so the scene holds what the helpers add to it.
        Game = new HeadlessGame(new SceneCatalog().Add("empty", _ => { }));
        Game.Load("empty");
    }

    public HeadlessGame Game { get; }

    public Scene Scene => Game.Scene;

    public CharacterController Walker(Vector3 at, string name = "walker")
    {
        var o = Scene.CreateObject(name);
        o.Transform.Position = at;
        var c = o.AddComponent<CharacterController>();
        c.Radius = 0.5f;
        c.Height = 2f;
        return c;
    }

    /// <summary>
    /// The object's position serves as the box's centre: centre x 3 with size x 1 spans 2.5 to 3.5
    /// when the yaw is 0.
    /// </summary>
    public BoxCollider Box(Vector3 centre, Vector3 size, bool trigger = false, string name = "box", float yawDegrees = 0f)
    {
        var o = Scene.CreateObject(name);
        o.Transform.Position = centre;
        o.Transform.Rotation = Ombi.Platform.Maths.Rotations.FromEuler(0f, yawDegrees, 0f);
        var b = o.AddComponent<BoxCollider>();
        b.Size = size;
        b.IsTrigger = trigger;
        return b;
    }

    public SphereCollider Ball(Vector3 centre, float radius, bool trigger = false, string name = "ball")
    {
        var o = Scene.CreateObject(name);
        o.Transform.Position = centre;
        var s = o.AddComponent<SphereCollider>();
        s.Radius = radius;
        s.IsTrigger = trigger;
        return s;
    }
}
