/*
 * Checks how a character controller moves among colliders: by the full displacement in the open,
 * and stopping or sliding where something solid is in the way. `PhysicsScene` supplies boxes,
 * balls and the walker, and obstacles are given by centre and full size. A test places the
 * obstacles, calls `Move` and compares the walker's position, which is set by that call without
 * any frame being run. Stopping points follow from the obstacle's near face minus the walker's
 * radius of 0.5.
 */
using System.Numerics;

namespace Ombi.Platform.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>
    /// A walker (radius 0.5, standing at the origin) moves once; each case sets up one obstacle.
    /// </summary>
    [Theory]
    [InlineData("open ground", 4, 0, 3, 4, 0, 3)]
    [InlineData("wall across the way", 5, 0, 0, 2, 0, 0)]
    [InlineData("wall met at a slant: slides along it", 3, 0, 3, 2, 0, 3)]
    [InlineData("thin fence and a long step", 10, 0, 0, 1.45, 0, 0)]
    [InlineData("trigger in the way", 5, 0, 0, 5, 0, 0)]
    [InlineData("hidden wall", 5, 0, 0, 5, 0, 0)]
    [InlineData("slab under the feet", 5, 0, 0, 5, 0, 0)]
    [InlineData("ball in the way", 5, 0, 0, 1.5, 0, 0)]
    [InlineData("wall turned by 45 degrees", 5, 0, 0, 0, 0, 0)]
    public void Moves_by_the_displacement_and_stops_or_slides_at_solid_obstacles(string obstacle, float dx, float dy, float dz, float ex, float ey, float ez)
    {
        var world = new PhysicsScene();
        switch (obstacle)
        {
            case "wall across the way":
            case "wall met at a slant: slides along it":
                // The near face is at 3 - 0.5 = 2.5, so the walker's centre stops at x 2. In the
                // slanted case the z part of the move, 3, is kept in full.
                world.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 20f));
                break;
            case "thin fence and a long step":
                // The near face is at 1.95, hence 1.45. The step of 10 ends far behind the fence,
                // so testing only the end position for overlap would miss it.
                world.Box(new Vector3(2f, 1f, 0f), new Vector3(0.1f, 2f, 20f));
                break;
            case "trigger in the way":
                world.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 20f), trigger: true);
                break;
            case "hidden wall":
                world.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 20f)).Object.SetActive(false);
                break;
            case "slab under the feet":
                // The slab's top is at y 0, exactly at the feet. Touching it from above must not
                // count as being blocked.
                world.Box(new Vector3(3f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
                break;
            case "ball in the way":
                // The ball reaches to 3 - 1 = 2, and the radius takes off another 0.5, giving 1.5.
                world.Ball(new Vector3(3f, 1f, 0f), 1f);
                break;
            case "wall turned by 45 degrees":
                // Its long face runs along (1, 0, 1): walking to the right, the walker is led forward along it.
                world.Box(new Vector3(2.707f, 1f, 0f), new Vector3(1f, 2f, 40f), yawDegrees: 45f);
                break;
        }
        var walker = world.Walker(Vector3.Zero);

        walker.Move(new Vector3(dx, dy, dz));

        var end = walker.Transform.Position;
        Assert.Equal(ey, end.Y, 1e-4f);
        // Here the end is checked against the face itself. `onFace` is the box centre moved half a
        // thickness toward the walker, and the distance from it along the normal must equal the
        // radius.
        if (obstacle == "wall turned by 45 degrees")
        {
            var faceNormal = Vector3.Normalize(new Vector3(-1f, 0f, 1f));
            var onFace = new Vector3(2.707f, 0f, 0f) - 0.5f * Vector3.Normalize(new Vector3(1f, 0f, -1f));
            Assert.Equal(0.5f, Vector3.Dot(end - onFace, faceNormal), 0.02f);
            // Contact comes after about 1.29 units. Projecting the remaining 3.71 on the face
            // gives z of about 1.85, so more than 1 requires sliding and not just stopping.
            Assert.True(end.Z > 1f, $"ended at {end}");
            return;
        }
        Assert.Equal(ex, end.X, 0.02f);
        Assert.Equal(ez, end.Z, 0.02f);
    }

    [Fact]
    public void Never_ends_inside_a_solid_obstacle_after_many_small_steps_along_a_corner()
    {
        var world = new PhysicsScene();
        world.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 20f));
        world.Box(new Vector3(0f, 1f, 3f), new Vector3(20f, 2f, 1f));
        var walker = world.Walker(Vector3.Zero);

        // The steps add up to 30 units along both axes, far beyond the walls, so even a small leak
        // per step would show. The near faces at 2.5 leave the centre at (2, 2).
        for (var i = 0; i < 300; i++) walker.Move(new Vector3(0.1f, 0f, 0.1f));

        var end = walker.Transform.Position;
        Assert.Equal(2f, end.X, 0.03f);
        Assert.Equal(2f, end.Z, 0.03f);
        // Tells about the latest move only, which pushes into both walls at once.
        Assert.True(walker.LastMoveBlocked);
    }

    [Fact]
    public void The_walkers_own_colliders_and_its_childrens_never_stop_it()
    {
        var world = new PhysicsScene();
        var walker = world.Walker(Vector3.Zero);
        var arm = walker.Object.AddChild("arm", new Vector3(0.6f, 1f, 0f));
        // The arm spans x 0.35 to 0.85 and sticks out of the walker's radius in the direction of
        // the move, so it would stop the walker if children were not left out.
        arm.AddComponent<Ombi.Platform.Physics.BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);

        walker.Move(new Vector3(2f, 0f, 0f));

        Assert.Equal(2f, walker.Transform.Position.X, 1e-4f);
    }
}
