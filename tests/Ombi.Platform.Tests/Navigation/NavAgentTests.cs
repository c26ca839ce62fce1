/*
 * Drives a `NavAgent` over a `NavSurface` and checks where it ends up and that its way stays on
 * walkable ground. Scenes are described in a callback that fills captured variables, so they are
 * usable only after `Load`. A test then gives a destination and runs frames, since the agent moves
 * only as frames pass. `Build` supplies the ground with the wall that several tests share, while
 * tests needing another lattice or real colliders define their own.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Navigation;
using Ombi.Platform.Physics;
using Ombi.Platform.Testing;

namespace Ombi.Platform.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>A 10 by 10 ground with a wall across the middle (z 4.5 to 5.5) from x 0 to 8, leaving a gap at x 8 to 10.</summary>
    private static (HeadlessGame Game, NavAgent Agent, NavSurface Ground) Build(Vector3 start, Action<NavSurface>? more = null)
    {
        NavAgent agent = null!;
        NavSurface ground = null!;
        var game = new HeadlessGame(new SceneCatalog().Add("nav", scene =>
        {
            ground = scene.CreateObject("Ground").AddComponent<NavSurface>();
            ground.Define(Vector2.Zero, 10, 10);
            // Centre and full size: x runs from 0 to 8 and z from 4.55 to 5.45, a little inside
            // the row of the wall so that rounding can't spill into the rows beside it.
            ground.Block(new Vector3(4, 0, 5), new Vector3(8, 1, 0.9f));
            // Extra obstacles go in before the agent exists, so its first path already takes them
            // into account.
            more?.Invoke(ground);
            var dog = scene.CreateObject("Dog");
            dog.Transform.Position = start;
            agent = dog.AddComponent<NavAgent>();
        }));
        game.Load("nav");
        game.Frame();
        return (game, agent, ground);
    }

    [Fact]
    public void The_agent_walks_around_a_wall_and_never_through_it()
    {
        var (game, agent, ground) = Build(new Vector3(1, 0, 1));
        agent.SetDestination(new Vector3(1, 0, 9));
        // The path must exist right after `SetDestination`, otherwise the loop ends at once and
        // the distance check fails. The frame limit keeps a stuck agent from looping forever.
        for (var i = 0; i < 600 && agent.HasPath; i++)
        {
            game.Frame();
            // Checked on each frame, because the end position alone would not reveal a shortcut
            // through the wall.
            Assert.True(ground.IsWalkable(agent.Transform.Position), $"inside the wall at {agent.Transform.Position}");
        }
        Assert.False(agent.HasPath);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(1, 0, 9)), 0f, agent.StoppingDistance + 1e-3f);
        // It went round by the gap, so it faces back toward the goal side (-X) at the end.
        Assert.True(agent.Transform.Forward.X < 0f);
    }

    [Fact]
    public void A_target_moving_into_the_next_cell_of_a_ground_off_the_unit_lattice_gets_a_new_way()
    {
        // Cells of one unit from x and z 0.25, one blocked cell: x 2.25 to 3.25, z 1.25 to 2.25.
        NavAgent agent = null!;
        NavSurface ground = null!;
        var game = new HeadlessGame(new SceneCatalog().Add("nav", scene =>
        {
            ground = scene.CreateObject("Ground").AddComponent<NavSurface>();
            ground.Define(new Vector2(0.25f, 0.25f), 10, 10, cellSize: 1f);
            // Covers x 2.5 to 3 and z 1.5 to 2, which lies within the single cell that starts at
            // (2.25, 1.25).
            ground.Block(new Vector3(2.75f, 0, 1.75f), new Vector3(0.5f, 1, 0.5f));
            var dog = scene.CreateObject("Dog");
            dog.Transform.Position = new Vector3(0.7f, 0, 1.7f);
            agent = dog.AddComponent<NavAgent>();
        }));
        game.Load("nav");
        game.Frame();
        // Offset by 0.25, this goal falls in column 2, row 2: 3.1 - 0.25 = 2.85 and 2.9 - 0.25 =
        // 2.65. One frame sets the agent on its way there.
        agent.SetDestination(new Vector3(3.1f, 0, 2.9f));
        game.Frame();
        // Still inside the same whole unit square, but in the ground's next cell, behind the blocked one.
        var goal = new Vector3(3.5f, 0, 2.05f);
        for (var i = 0; i < 600 && agent.HasPath; i++)
        {
            // Given again on each frame, as a follower would do; repeating an unchanged goal must
            // not stop the agent from getting there.
            agent.SetDestination(goal);
            game.Frame();
            Assert.True(ground.IsWalkable(agent.Transform.Position), $"inside the blocked cell at {agent.Transform.Position}");
        }
        Assert.InRange(Vector3.Distance(agent.Transform.Position, goal), 0f, agent.StoppingDistance + 1e-3f);
    }

    [Fact]
    public void A_goal_on_an_obstacle_is_reached_at_the_nearest_walkable_cell()
    {
        var (game, agent, ground) = Build(new Vector3(1, 0, 1));
        // The point lies inside the wall, so the agent can only come near it; one unit allows for
        // the distance to the centre of a neighbouring cell.
        agent.SetDestination(new Vector3(2, 0, 5));
        game.Seconds(5);
        Assert.True(ground.IsWalkable(agent.Transform.Position));
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(2, 0, 5)), 0f, 1f);
    }

    [Fact]
    public void A_walled_in_goal_gives_no_way_and_the_agent_stays()
    {
        // The extra block spans x 8 to 10 and closes the gap, so no way leads from z 1 to z 9.
        var (game, agent, _) = Build(new Vector3(1, 0, 1), g => g.Block(new Vector3(9, 0, 5), new Vector3(2, 1, 0.9f)));
        agent.SetDestination(new Vector3(1, 0, 9));
        game.Seconds(2);
        Assert.False(agent.HasPath);
        // Exact equality: without a path the agent must not move at all, not even toward the wall.
        Assert.Equal(new Vector3(1, 0, 1), agent.Transform.Position);
    }

    [Fact]
    public void A_moving_target_is_followed_and_the_last_destination_is_reached_once_no_longer_given()
    {
        var (game, agent, _) = Build(new Vector3(1, 0, 1));
        var target = new Vector3(2, 0, 1);
        for (var i = 0; i < 120; i++)
        {
            // Over 120 frames the target moves 120 × 0.5 / 60 = 1 unit, from x 2 to x 3. New
            // destinations in such small steps must not keep the agent from advancing.
            target += new Vector3(0.5f / 60f, 0, 0);
            agent.SetDestination(target);
            game.Frame();
        }
        Assert.InRange(Vector3.Distance(agent.Transform.Position, target), 0f, 0.2f);
        // Given only once, unlike the target above; the agent has to finish the way by itself.
        agent.SetDestination(new Vector3(8, 0, 2));
        game.Seconds(3);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(8, 0, 2)), 0f, agent.StoppingDistance + 1e-3f);
    }

    [Fact]
    public void The_ground_can_take_its_obstacles_from_the_fixed_solid_colliders()
    {
        NavSurface ground = null!;
        var game = new HeadlessGame(new SceneCatalog().Add("nav", scene =>
        {
            ground = scene.CreateObject("Ground").AddComponent<NavSurface>();
            ground.Define(new Vector2(-10, -10), 20, 20);
            // The colliders are created after the ground, so they can be collected only once the
            // scene is complete, not when the surface is defined.
            ground.BlockSolidsAtStart = true;
            var floor = scene.CreateObject("Floor");
            // The floor's top is at y 0, level with the ground. It lies under the whole surface,
            // so counting it as an obstacle would leave nothing walkable.
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
            var wall = scene.CreateObject("Wall");
            wall.Transform.Position = new Vector3(0, 1, 0);
            wall.AddComponent<BoxCollider>().Size = new Vector3(4, 2, 1);
            var gate = scene.CreateObject("Gate");
            gate.Transform.Position = new Vector3(5, 1, 5);
            gate.AddComponent<BoxCollider>().IsTrigger = true;
            var crate = scene.CreateObject("Pushed crate");
            crate.Transform.Position = new Vector3(-5, 0.5f, -5);
            crate.AddComponent<BoxCollider>().Moving = true;
        }));
        game.Load("nav");
        game.Frame();
        Assert.False(ground.IsWalkable(new Vector3(0, 0, 0)));
        // The wall ends at x 2, yet 0.2 beyond it is still blocked, while one unit beyond it is
        // free.
        Assert.False(ground.IsWalkable(new Vector3(2.2f, 0, 0)));
        Assert.True(ground.IsWalkable(new Vector3(3, 0, 0)));
        // The trigger and the moving crate leave their places walkable; only solid colliders that
        // stay put count.
        Assert.True(ground.IsWalkable(new Vector3(5, 0, 5)));
        Assert.True(ground.IsWalkable(new Vector3(-5, 0, -5)));
        Assert.True(ground.IsWalkable(new Vector3(0, 0, 5)));
    }
}
