/*
 * Checks contact notifications by stepping walkers and box colliders through headless frames and
 * reading what their ContactJournal components wrote down. A test builds its world with
 * PhysicsScene, moves, hides or destroys something, then runs frames before it looks at the
 * journals. The lists are compared whole, so a repeated or extra notification fails just as a
 * missing one does.
 */
using System.Numerics;

namespace Ombi.Platform.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// The box spans x 2.5 to 3.5 and the walker of radius 0.5 starts at x 0, so the two begin
    /// apart. One frame has already run on return. With trigger false the same box is solid.
    /// </summary>
    private static (PhysicsScene World, ContactJournal Walker, ContactJournal Thing) WalkerAndTrigger(bool trigger = true)
    {
        var world = new PhysicsScene();
        var thing = world.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 1f), trigger, "thing").Object.AddComponent<ContactJournal>();
        var walker = world.Walker(Vector3.Zero).Object.AddComponent<ContactJournal>();
        world.Game.Frame();
        return (world, walker, thing);
    }

    [Fact]
    public void Begin_and_end_reach_both_objects_once_each()
    {
        var (world, walker, thing) = WalkerAndTrigger();
        var controller = walker.Object.GetComponent<Ombi.Platform.Physics.CharacterController>()!;

        // Lands on x 3, the middle of the trigger; staying there for three frames must still give
        // a single begin.
        controller.Move(new Vector3(3f, 0f, 0f));
        world.Game.Frames(3);
        controller.Move(new Vector3(-3f, 0f, 0f));
        world.Game.Frames(2);

        Assert.Equal(["begin:thing", "end:thing"], walker.Heard);
        Assert.Equal(["begin:walker", "end:walker"], thing.Heard);
    }

    [Fact]
    public void A_walker_stopped_flush_against_a_solid_object_touches_it()
    {
        var (world, walker, thing) = WalkerAndTrigger(trigger: false);

        walker.Object.GetComponent<Ombi.Platform.Physics.CharacterController>()!.Move(new Vector3(5f, 0f, 0f));
        world.Game.Frame();

        // The near face at x 2.5 less the radius of 0.5 gives 2; the rest of the 5 units asked for
        // is blocked.
        Assert.Equal(2f, walker.Transform.Position.X, 0.02f);
        Assert.Equal(["begin:thing"], walker.Heard);
        Assert.Equal(["begin:walker"], thing.Heard);
    }

    [Fact]
    public void Hiding_an_object_ends_its_contacts_and_a_hidden_one_begins_none()
    {
        var (world, walker, thing) = WalkerAndTrigger();
        thing.Object.SetActive(false);
        // Within the box's span, yet the next frame must record nothing because the box is hidden.
        walker.Transform.Position = new Vector3(3f, 0f, 0f);
        world.Game.Frame();
        Assert.Empty(walker.Heard);

        // The walker has not moved since, so showing the box is what begins the contact.
        thing.Object.SetActive(true);
        world.Game.Frame();
        thing.Object.SetActive(false);
        world.Game.Frame();

        Assert.Equal(["begin:thing", "end:thing"], walker.Heard);
    }

    [Fact]
    public void An_object_destroyed_while_touching_says_no_goodbye()
    {
        var (world, walker, thing) = WalkerAndTrigger();
        walker.Transform.Position = new Vector3(3f, 0f, 0f);
        world.Game.Frame();

        world.Game.Engine.Destroy(thing.Object);
        world.Game.Frames(2);

        Assert.Equal(["begin:thing"], walker.Heard);
        Assert.Empty(world.Game.Log.Entries);
    }

    [Fact]
    public void Two_walkers_meet_once_and_fixed_scenery_never_meets_itself()
    {
        var world = new PhysicsScene();
        var a = world.Walker(Vector3.Zero, "a").Object.AddComponent<ContactJournal>();
        // Centres 0.8 apart with radii of 0.5 overlap by 0.2 from the start, so no move is needed.
        var b = world.Walker(new Vector3(0.8f, 0f, 0f), "b").Object.AddComponent<ContactJournal>();
        var wall = world.Box(new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 2f), name: "wall").Object.AddComponent<ContactJournal>();
        // Its z span of 5 to 6 lies within the wall's 4 to 6, so they overlap, and still neither
        // may hear of the other.
        var post = world.Box(new Vector3(0f, 1f, 5.5f), new Vector3(1f, 2f, 1f), name: "post").Object.AddComponent<ContactJournal>();

        world.Game.Frames(3);

        Assert.Equal(["begin:b"], a.Heard);
        Assert.Equal(["begin:a"], b.Heard);
        Assert.Empty(wall.Heard);
        Assert.Empty(post.Heard);
    }

    [Fact]
    public void A_walker_never_touches_its_own_parts()
    {
        var world = new PhysicsScene();
        var walker = world.Walker(Vector3.Zero).Object.AddComponent<ContactJournal>();
        var hand = walker.Object.AddChild("hand", new Vector3(0.5f, 1f, 0f));
        var trigger = hand.AddComponent<Ombi.Platform.Physics.SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Moving = true;
        var handJournal = hand.AddComponent<ContactJournal>();

        world.Game.Frames(3);

        Assert.Empty(walker.Heard);
        Assert.Empty(handJournal.Heard);
    }
}
