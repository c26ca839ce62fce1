/*
 * Checks when a destroyed object goes away and what its references do afterwards. The constructor
 * builds a parent with a child that carries a probe, and runs one frame so that they are started
 * before a test begins. A destroy call only files a request; the tests run frames to have it
 * carried out, then ask Ref.IsSet, since the C# references themselves never become null.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class DestructionTests
{
    private readonly SceneObject target = null!;
    private readonly SceneObject parent = null!;
    private readonly Probe probe = null!;
    private readonly Ombi.Platform.Testing.HeadlessGame game;

    public DestructionTests()
    {
        SceneObject t = null!, p = null!;
        Probe pr = null!;
        game = TestGame.With(scene =>
        {
            p = scene.CreateObject("parent");
            t = p.AddChild("target");
            pr = t.AddComponent<Probe>();
        });
        (target, parent, probe) = (t, p, pr);
        game.Frame();
    }

    [Fact]
    public void A_destroy_request_is_carried_out_at_the_end_of_the_frame()
    {
        // Nullable, so a watcher that never ran is told apart from one that saw the target gone.
        bool? setDuringFrame = null;
        var watcher = game.Scene.CreateObject("watcher").AddComponent<Probe>();
        // Lets the watcher start before the frame that is being examined.
        game.Frame();
        probe.DuringFrame = p => p.Engine.Destroy(p.Object);
        // Reads the target within the frame of the request, where it must still be set.
        watcher.DuringFrame = _ => setDuringFrame = Ref.IsSet(target);
        game.Frame();

        Assert.True(setDuringFrame);
        Assert.False(Ref.IsSet(target));
        Assert.False(Ref.IsSet(probe));
        // The object must also be gone from the scene's name lookup and from its object list.
        Assert.Null(game.Scene.Find("target"));
        Assert.DoesNotContain(target, game.Scene.Objects);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_tells_their_components()
    {
        game.Engine.Destroy(parent);
        game.Frame();

        Assert.False(Ref.IsSet(parent));
        Assert.False(Ref.IsSet(target));
        // Only the parent was asked to go, so this entry shows that the request reached the
        // child's component.
        Assert.Contains("destroyed", probe.Journal);
    }

    [Fact]
    public void A_destroyed_child_leaves_its_parent()
    {
        game.Engine.Destroy(target);
        game.Frame();

        // The parent lives on, so its own list of children must have dropped the target.
        Assert.Empty(parent.Transform.Children);
        Assert.Null(parent.GetComponentInChildren<Probe>());
    }

    /// <summary>
    /// Each row pairs a label for the failure message with one use of the destroyed object or its
    /// component. Reads are assigned to a discard because a bare property read is not a valid
    /// statement.
    /// </summary>
    public static TheoryData<string, Action<SceneObject, Component>> Uses => new()
    {
        { "read its name", (o, c) => _ = o.Name },
        { "read its tag", (o, c) => _ = o.Tag },
        { "show it", (o, c) => o.SetActive(true) },
        { "read its shown flag", (o, c) => _ = o.ActiveSelf },
        { "move it", (o, c) => o.Transform.Position = Vector3.One },
        { "read its rotation", (o, c) => _ = o.Transform.Rotation },
        { "look a component up", (o, c) => o.GetComponent<Probe>() },
        { "add a component", (o, c) => o.AddComponent<Probe>() },
        { "give it a child", (o, c) => o.AddChild("child") },
        { "destroy it again", (o, c) => o.Scene.Engine.Destroy(o) },
        { "reach its object from a component", (o, c) => _ = c.Object },
        { "reach its transform from a component", (o, c) => _ = c.Transform },
        { "enable a component", (o, c) => c.Enabled = true },
        { "start a routine", (o, c) => c.StartRoutine(Enumerable.Empty<object?>().GetEnumerator()) },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void Any_use_of_a_destroyed_object_throws_a_missing_reference_error(string use, Action<SceneObject, Component> act)
    {
        var engine = game.Engine;
        engine.Destroy(target);
        game.Frame();

        // Both references are still non-null here, so the error has to come from the engine's own
        // check.
        var error = Record.Exception(() => act(target, probe));
        Assert.True(error is MissingReferenceException, $"{use}: {error?.GetType().Name ?? "no error"}");
    }

    [Fact]
    public void Unset_and_destroyed_references_both_count_as_unset()
    {
        // The casts give each null a type, so the object and the component form are both tested.
        Assert.False(Ref.IsSet((SceneObject?)null));
        Assert.False(Ref.IsSet((Component?)null));
        Assert.True(Ref.IsSet(target));
        Assert.True(Ref.IsSet(probe));
        game.Engine.Destroy(target);
        // The request alone changes nothing; the target is unset only after the next frame.
        Assert.True(Ref.IsSet(target));
        game.Frame();
        Assert.False(Ref.IsSet(target));
        Assert.False(Ref.IsSet(probe));
    }

    // Requests are made before the first frame after the set-up one, at 1/60 s of game time.
    [Theory]
    [InlineData(2f, 1f, 2f)]
    [InlineData(1f, 3f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    public void The_first_delayed_destroy_request_decides(float first, float second, float expectedSeconds)
    {
        var engine = game.Engine;
        // For 2 s and then 1 s, the second request comes 10 frames (0.167 s) later and would fall
        // due at 1.167 s, yet the target lasts 2 s. An explicit delay of 0 does not overtake an
        // earlier request either.
        var askedAt = engine.Clock.PreciseTime;
        engine.Destroy(target, first);
        game.Frames(10);
        engine.Destroy(target, second);

        var destroyedAt = RunUntilDestroyed();
        // Destruction waits for a frame, so it may come up to 1/60 s late; the tiny margin below
        // absorbs rounding.
        Assert.InRange(destroyedAt - askedAt, expectedSeconds - 1e-6, expectedSeconds + 1 / 60.0);
    }

    [Fact]
    public void A_destroy_now_is_not_held_back_by_an_earlier_delayed_request()
    {
        game.Engine.Destroy(target, 5f);
        game.Frame();
        // The call without a delay, unlike one with a delay of 0, overrides the 5 s request.
        game.Engine.Destroy(target);
        game.Frame();
        Assert.False(Ref.IsSet(target));
    }

    private double RunUntilDestroyed()
    {
        // The limit of 600 frames, 10 s of game time, ends the loop if the target is never
        // destroyed; the longest wait expected is 2 s.
        for (var i = 0; i < 600 && Ref.IsSet(target); i++) game.Frame();
        Assert.False(Ref.IsSet(target));
        return game.Engine.Clock.PreciseTime;
    }
}
