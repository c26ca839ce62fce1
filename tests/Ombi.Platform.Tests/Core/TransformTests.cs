/*
 * Checks that local and world poses of a parent and child agree, and that changes of parent keep
 * both ends of the link in step. The theories run over the same set of parent poses, from no
 * change at all to a turn with uneven scale, and compare world positions and forward directions
 * within a small tolerance. No frame is run: poses must be right as soon as they are set.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class TransformTests
{
    public static TheoryData<string, Vector3, Quaternion, Vector3> ParentPoses => new()
    {
        { "still", Vector3.Zero, Quaternion.Identity, Vector3.One },
        { "moved", new Vector3(5, -2, 3), Quaternion.Identity, Vector3.One },
        { "turned a quarter", new Vector3(1, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), Vector3.One },
        { "turned and scaled", new Vector3(0, 4, 0), Quaternion.CreateFromYawPitchRoll(0.7f, -0.3f, 0.2f), new Vector3(2, 2, 2) },
        { "squashed", new Vector3(-3, 0, 1), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f), new Vector3(1, 0.5f, 3) },
    };

    [Theory]
    [MemberData(nameof(ParentPoses))]
    public void A_child_follows_its_parent_and_a_world_position_set_on_it_holds(string pose, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var (parent, child) = Pair();
        parent.LocalPosition = position;
        parent.LocalRotation = rotation;
        parent.LocalScale = scale;
        child.LocalPosition = new Vector3(1, 0, 0);

        // The child's offset is scaled, then turned, then moved with the parent.
        var expected = position + Vector3.Transform(new Vector3(scale.X, 0, 0), rotation);
        // For the quarter turn, (1, 0, 0) turns to (0, 0, -1), and the parent's position (1, 0, 0)
        // brings it to (1, 0, -1).
        AssertNear(expected, child.Position, pose);

        var target = new Vector3(7, 1, -2);
        // The setter has to undo the parent's pose to find the local position. Under the "moved"
        // parent that is (7, 1, -2) - (5, -2, 3) = (2, 3, -5).
        child.Position = target;
        AssertNear(target, child.Position, pose + ", after setting");

        var look = Quaternion.CreateFromYawPitchRoll(1.1f, 0.2f, 0f);
        child.Rotation = look;
        // Directions are compared instead of quaternions, since q and -q stand for the same
        // rotation.
        AssertNear(Vector3.Transform(Vector3.UnitZ, look), child.Forward, pose + ", forward");
    }

    [Theory]
    [MemberData(nameof(ParentPoses))]
    public void Changing_parent_can_keep_the_world_pose(string pose, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var (parent, child) = Pair();
        parent.LocalPosition = position;
        parent.LocalRotation = rotation;
        parent.LocalScale = scale;
        var loose = child.Object.Scene.CreateObject("loose").Transform;
        // With no parent yet, the local pose is also the world pose, which gives the values
        // expected after the move.
        loose.LocalPosition = new Vector3(2, 3, 4);
        loose.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);

        // The local pose must be recomputed here: under the "moved" parent, (2, 3, 4) becomes (-3,
        // 5, 1) locally.
        loose.SetParent(parent, keepWorldPosition: true);

        AssertNear(new Vector3(2, 3, 4), loose.Position, pose);
        AssertNear(Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f)), loose.Forward, pose + ", forward");
        Assert.Same(parent, loose.Parent);
        Assert.Contains(loose, parent.Children);
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_child()
    {
        var (parent, child) = Pair();
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
        // The refused call must leave the parent as it was, still at the root.
        Assert.Null(parent.Parent);
    }

    [Fact]
    public void Leaving_a_parent_takes_the_child_off_its_list()
    {
        var (parent, child) = Pair();
        child.SetParent(null);
        Assert.Empty(parent.Children);
        Assert.Null(child.Parent);
    }

    /// <summary>
    /// The child is added after the scene has loaded. The game itself is not returned; a test that
    /// needs the scene reaches it through the child's object.
    /// </summary>
    private static (Transform Parent, Transform Child) Pair()
    {
        SceneObject parent = null!;
        TestGame.With(scene => parent = scene.CreateObject("parent"));
        var child = parent.AddChild("child");
        return (parent.Transform, child.Transform);
    }

    /// <summary>
    /// Allows for rounding in the rotations. A NaN in either vector fails too, because its
    /// comparison is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");
}
