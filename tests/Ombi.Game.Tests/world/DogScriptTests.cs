/*
 * Checks dogScript, which turns a set of boolean flags into animator parameters, a target to face
 * and a destination for the navigation agent. Build makes a scene with a dog, a player and a
 * portal and runs the first frame. A test then replaces the flags through SetFlags, runs frames
 * and reads the animator, the rotation and the agent. Flags and target persist from frame to
 * frame, so the order in which they are set matters.
 */
using System.Numerics;
using Ombi.Game.world;
using Ombi.Platform.Animation;
using Ombi.Platform.Core;
using Ombi.Platform.Navigation;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.world;

public class DogScriptTests
{
    /// <summary>
    /// One unit above the dog's ground, so facing the player also takes an upward tilt.
    /// </summary>
    private static readonly Vector3 PlayerAt = new(3, 1, 4);
    private static readonly Vector3 PortalAt = new(-5, 0, 2);

    private sealed record Dog(HeadlessGame Game, dogScript Script, Animator Animator, NavAgent Agent, SceneObject Player, SceneObject Portal);

    /// <summary>A dog at the origin, its target the portal, after its first frame (whose start sets jump).</summary>
    private static Dog Build()
    {
        dogScript dog = null!;
        SceneObject player = null!, portal = null!;
        var game = OneSceneGame.Start(scene =>
        {
            scene.CreateObject("Ground").AddComponent<NavSurface>().Define(new Vector2(-10, -10), 20, 20);
            player = scene.CreateObject("Robot");
            player.Transform.Position = PlayerAt;
            portal = scene.CreateObject("Portail");
            portal.Transform.Position = PortalAt;
            var obj = scene.CreateObject("Dog");
            obj.AddComponent<Animator>();
            // The agent must not turn the dog, or the rotation checks would not measure the script
            // alone.
            obj.AddComponent<NavAgent>().UpdateRotation = false;
            dog = obj.AddComponent<dogScript>();
            dog.playeranoa = player;
            dog.portail = portal;
            // The starting target, which the rows without toPlayer or toPortail still expect to
            // find.
            dog.track = portal;
        });
        game.Frame();
        Assert.True(dog.jump);
        return new Dog(game, dog, dog.Object.Require<Animator>(), dog.Object.Require<NavAgent>(), player, portal);
    }

    /// <summary>
    /// Writes all nine flags, so those not named are cleared, including the jump left by the start.
    /// An empty string clears everything. Names must match exactly, with no space after a comma.
    /// </summary>
    private static void SetFlags(dogScript d, string flags)
    {
        var set = flags.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        d.eat = set.Contains("eat");
        d.attack = set.Contains("attack");
        d.idle = set.Contains("idle");
        d.jump = set.Contains("jump");
        d.rest = set.Contains("rest");
        d.run = set.Contains("run");
        d.walk = set.Contains("walk");
        d.toPlayer = set.Contains("toPlayer");
        d.toPortail = set.Contains("toPortail");
    }

    /// <summary>Parameters as eat, jump, attack, run; "faces" names the target faced, or "-" for no turn.</summary>
    [Theory]
    [InlineData("", "-1,-1,-1,-1", "portal", false)]
    [InlineData("idle", "-1,-1,-1,-1", "portal", false)]
    [InlineData("walk", "-1,-1,-1,-1", "-", false)]
    [InlineData("rest", "-1,-1,-1,-1", "-", false)]
    [InlineData("eat,attack", "1,-1,1,-1", "-", false)]
    [InlineData("run", "-1,-1,-1,1", "-", true)]
    [InlineData("jump,run,toPlayer", "-1,1,-1,1", "player", true)]
    [InlineData("toPlayer,toPortail,jump", "-1,1,-1,-1", "player", false)]
    [InlineData("toPortail", "-1,-1,-1,-1", "-", false)]
    public void Flags_become_parameters_a_target_and_a_way(string flags, string parameters, string faces, bool destination)
    {
        var d = Build();
        // The first frame may already have turned the dog, so the rotation is put back to make "no
        // turn" recognisable.
        d.Script.Transform.Rotation = Quaternion.Identity;
        SetFlags(d.Script, flags);
        d.Game.Frame();

        var expected = parameters.Split(',').Select(float.Parse).ToArray();
        // A set flag gives 1 and a cleared one -1, not 0. Idle, walk and rest leave these four at
        // -1.
        Assert.Equal(expected, new[] { "eat", "jump", "attack", "run" }.Select(d.Animator.GetFloat).ToArray());
        var target = d.Script.track!.Transform.Position;
        if (faces == "-")
        {
            Assert.Equal(Quaternion.Identity, d.Script.Transform.Rotation);
        }
        else
        {
            // No flag at all, idle and jump turn the dog to its target, while toPortail alone does
            // not. With both target flags set, the player wins.
            Assert.Equal(faces == "player" ? PlayerAt : PortalAt, target);
            var want = Vector3.Normalize(target - d.Script.Transform.Position);
            Assert.True(Vector3.Distance(want, d.Script.Transform.Forward) < 1e-3f, $"faces {d.Script.Transform.Forward}, not {want}");
        }
        // Only the rows with run give the agent a destination; in the others it stays null.
        Assert.Equal(destination ? target : null, d.Agent.Destination);
    }

    [Fact]
    public void The_target_is_kept_once_both_target_flags_are_cleared()
    {
        var d = Build();
        SetFlags(d.Script, "toPlayer");
        d.Game.Frame();
        SetFlags(d.Script, "");
        d.Game.Frame();
        // The target does not fall back to the portal that Build had set.
        Assert.Same(d.Player, d.Script.track);
    }

    [Fact]
    public void A_running_dog_follows_the_moving_player_and_still_arrives_after_running_stops()
    {
        var d = Build();
        SetFlags(d.Script, "run,toPlayer");
        for (var i = 0; i < 30; i++)
        {
            d.Player.Transform.Position += new Vector3(0.02f, 0, 0);
            d.Game.Frame();
            // The player moves before each frame, so a destination set only once would already
            // differ in the second round.
            Assert.Equal(d.Player.Transform.Position, d.Agent.Destination);
        }
        d.Script.run = false;
        var last = d.Player.Transform.Position;
        // Moved far off once running has stopped. The agent must still finish the way to the last
        // place it was given and not turn after the player.
        d.Player.Transform.Position = new Vector3(-8, 0, -8);
        d.Game.Seconds(4);
        Assert.Equal(-1f, d.Animator.GetFloat("run"));
        var at = d.Script.Transform.Position;
        // Measured on the ground plane, because the player's position is one unit up and the
        // height would count as distance.
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(last.X, last.Z)) <= d.Agent.StoppingDistance + 1e-3f);
    }
}
