/*
 * Checks small components that bring the scenery to life: a blinking eye, two that change
 * textures, a timed removal, a click that spawns a copy, and a swinging prop. One and Swing each
 * build a scene with a single object, let the test set its fields before any frame runs, and
 * return the component with its game. The tests then step frames or physics by chosen amounts and
 * read the result. A frame of zero seconds is used to run a component's start without letting time
 * pass.
 */
using System.Numerics;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Physics;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.world;

public class DecorBehaviourTests
{
    /// <summary>
    /// The tests tell the pictures apart by name or by reference, so nothing needs to be drawn on
    /// them.
    /// </summary>
    private static readonly Picture Open = Picture.Drawn("open", 4, 4, static _ => { });
    private static readonly Picture Closed = Picture.Drawn("closed", 4, 4, static _ => { });

    /// <summary>
    /// The callback runs while the scene is built, so the component's start already sees the fields
    /// it sets. It also receives the object, for components that need a neighbour such as an image
    /// or a renderer.
    /// </summary>
    private static (HeadlessGame Game, T Component) One<T>(Action<SceneObject, T>? set = null) where T : Component, new()
    {
        T component = null!;
        var game = OneSceneGame.Start(scene =>
        {
            var obj = scene.CreateObject(typeof(T).Name);
            component = obj.AddComponent<T>();
            set?.Invoke(obj, component);
        });
        return (game, component);
    }

    [Theory]
    [InlineData(0, 150, "open", 150)]
    [InlineData(0, 151, "closed", 151)]
    [InlineData(0, 165, "closed", 165)]
    [InlineData(0, 166, "open", 0)]
    [InlineData(0, 166 + 151, "closed", 151)]
    [InlineData(165, 1, "open", 0)]
    [InlineData(400, 1, "open", 0)]
    public void The_eye_blinks_every_166_frames(int start, int frames, string picture, int counter)
    {
        // The counter rises by one a frame. The eye is closed from 151 to 165 and opens again at
        // 166, where the counter returns to 0; 317 frames are one full round and 151 more.
        // Starting from 400 also resets at once, so the limit is a threshold and not an exact
        // match.
        var (game, eye) = One<BlinkEye>((obj, eye) =>
        {
            eye.Icon = obj.AddComponent<UiImage>();
            eye.EyeOpen = Open;
            eye.EyeCloased = Closed;
            eye.TimeChange = start;
        });
        game.Frames(frames);
        Assert.Equal(picture, eye.Icon!.Picture!.Name);
        Assert.Equal(counter, eye.TimeChange);
    }

    [Theory]
    [InlineData(5.0f, 0f, "B", 5.0f)]
    [InlineData(5.5f, 0f, "B", 5.5f)]
    [InlineData(5.5f, 0.001f, "A", 0f)]
    [InlineData(4.9f, 0.7f, "A", 0f)]
    [InlineData(4.0f, 0.5f, "A", 4.5f)]
    public void The_shared_material_flips_to_B_for_half_a_second(float timer, float frameSeconds, string shown, float after)
    {
        var a = Picture.Drawn("A", 4, 4, static _ => { });
        var b = Picture.Drawn("B", 4, 4, static _ => { });
        var shared = new Material(Color.White);
        var (game, flipper) = One<TextureFlipper>((_, f) =>
        {
            f.targetMaterial = shared;
            f.textureA = a;
            f.textureB = b;
        });
        // Runs the start, which puts picture A on the material, and leaves the timer alone. The
        // row's timer value is set only afterwards.
        game.Engine.RunFrame(0f);
        Assert.Equal("A", shared.BaseMap!.Name);
        flipper.timer = timer;
        game.Engine.RunFrame(frameSeconds);
        // B shows from 5 to 5.5 seconds, both ends included. 5.501 returns to A and resets the
        // timer. 4.9 + 0.7 = 5.6 jumps over the whole span, so B is not shown at all.
        Assert.Equal(shown, shared.BaseMap!.Name);
        Assert.Equal(after, flipper.timer, 5);
    }

    [Fact]
    public void The_texture_of_one_object_changes_alone()
    {
        var picture = Picture.Drawn("painted", 4, 4, static _ => { });
        var shared = new Material(Color.White);
        MeshRenderer mine = null!, other = null!;
        var game = OneSceneGame.Start(scene =>
        {
            mine = scene.CreateObject("mine").AddComponent<MeshRenderer>();
            mine.SharedMaterial = shared;
            other = scene.CreateObject("other").AddComponent<MeshRenderer>();
            other.SharedMaterial = shared;
            mine.Object.AddComponent<ModelTextureManager>().textureA = picture;
        });
        game.Frame();
        Assert.Same(picture, mine.SharedMaterial.BaseMap);
        Assert.Null(other.SharedMaterial.BaseMap);
        // The shared material is untouched while the first renderer shows the picture, so that
        // renderer now has a material of its own. Writing to the shared one would have changed
        // both objects.
        Assert.Null(shared.BaseMap);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_renderer_or_a_picture_the_warning_comes_every_frame(bool renderer, bool picture)
    {
        MeshRenderer? mesh = null;
        var (game, _) = One<ModelTextureManager>((obj, m) =>
        {
            if (renderer) mesh = obj.AddComponent<MeshRenderer>();
            // Gives the renderer a known picture, so the last check can see that a missing
            // textureA does not wipe it.
            mesh?.SharedMaterial.SetTexture(Material.BaseMapProperty, Closed);
            m.textureA = picture ? Open : null;
        });
        game.Frames(3);
        // One warning for each of the three frames: the component keeps checking and does not
        // switch itself off.
        Assert.Equal(3, game.Log.Entries.Count(e => e is { Level: LogLevel.Warning, Message: "Renderer or textureA is missing." }));
        if (mesh is not null) Assert.Same(Closed, mesh.SharedMaterial.BaseMap);
    }

    [Fact]
    public void Without_picture_A_the_start_leaves_the_shared_material_as_it_was()
    {
        var shared = new Material(Color.White, Closed);
        var (game, _) = One<TextureFlipper>((_, f) =>
        {
            f.targetMaterial = shared;
            f.textureB = Open;
        });
        // No time passes, so only the start could have changed the picture. It must not put an
        // unset A over the one already there.
        game.Engine.RunFrame(0f);
        Assert.Same(Closed, shared.BaseMap);
    }

    [Theory]
    [InlineData(0, 0.5f, false)]
    [InlineData(3, 2.9f, true)]
    [InlineData(3, 3.05f, false)]
    public void An_object_goes_a_fixed_time_after_its_first_frame(int seconds, float after, bool alive)
    {
        var (game, remover) = One<DestroyObject>((_, d) => d.TimeVal = seconds);
        var obj = remover.Object;
        // A delay of zero has to remove the object within its very first frame, so one frame is
        // run and not a length of time.
        if (seconds == 0)
        {
            game.Frame();
            Assert.True(obj.IsDestroyed);
            return;
        }
        // With a delay of 3, the object is still there at 2.9 seconds and gone at 3.05. The
        // margins leave room for the countdown to begin in the first frame and for whole frames.
        game.Seconds(after);
        Assert.Equal(alive, !obj.IsDestroyed);
    }

    [Fact]
    public void A_click_drops_one_copy_ten_units_in_front_of_the_camera_and_the_pointer_is_logged_every_frame()
    {
        var template = new ObjectTemplate("Marble", static _ => { });
        ClickSpawn spawn = null!;
        var game = OneSceneGame.Start(scene =>
        {
            var cam = scene.CreateObject("Camera").AddComponent<Camera>();
            spawn = scene.CreateObject("Spawner").AddComponent<ClickSpawn>();
            spawn.MainCam = cam;
            spawn.prefab = template;
        });
        game.Input.MovePointer(new Vector2(960, 540));
        game.Input.SetPrimary(true);
        // The button is held for five frames but only the press itself may spawn, so a single copy
        // is expected.
        game.Frames(5);
        game.Input.SetPrimary(false);
        game.Frame();
        var copies = game.Scene.Objects.Where(o => o.Name == "Marble").ToList();
        var copy = Assert.Single(copies);
        Assert.Null(copy.Transform.Parent);
        // X and Y are 0, so this pointer position looks straight ahead of the camera, and Z is the
        // spawn distance.
        Assert.Equal(new Vector3(0, 0, 10), copy.Transform.Position);
        // Five frames with the button down and one with it up: the pointer is logged in both
        // states.
        Assert.Equal(6, game.Log.Entries.Count(e => e.Message.StartsWith("Mouse X: ", StringComparison.Ordinal)));
    }

    private static (HeadlessGame Game, SwingObject Swing, Rigidbody Body) Swing(Action<SwingObject> set)
    {
        SwingObject swing = null!;
        Rigidbody body = null!;
        var game = OneSceneGame.Start(scene =>
        {
            var obj = scene.CreateObject("Sign");
            // Turned about Y so that the object's X and Z axes differ from the world's. A torque
            // wrongly applied about a world axis would then show.
            obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f);
            body = obj.AddComponent<Rigidbody>();
            swing = obj.AddComponent<SwingObject>();
            set(swing);
        });
        return (game, swing, body);
    }

    /// <summary>The spin about an axis after one physics step, in the object's start frame.</summary>
    [Theory]
    [InlineData(false, true, false, 0f, 1, 1f)]
    [InlineData(true, true, false, 0f, 0, 1f)]
    [InlineData(false, false, true, 0f, 2, 1f)]
    [InlineData(false, true, false, 50f, 1, -1f)]
    public void The_torque_pushes_out_until_the_maximum_angle_then_back(bool x, bool y, bool z, float turnedDegrees, int axis, float sign)
    {
        // Where X and Y are both chosen, X wins. The last row starts 50 degrees out, beyond the
        // default maximum, so the push is reversed.
        var (game, swing, body) = Swing(s => (s.swingOnX, s.swingOnY, s.swingOnZ) = (x, y, z));
        // The start notes the rotation that later angles are measured from, so it has to run
        // before the object is turned by hand.
        game.Engine.RunFrame(0f);
        var start = swing.Transform.Rotation;
        var localAxis = axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        // Concatenate applies its first rotation first, so the extra turn is about the object's
        // own axis and its angle from the start is exactly turnedDegrees.
        swing.Transform.Rotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(localAxis, turnedDegrees * MathF.PI / 180f), start);
        game.Engine.RunFrame(Engine.PhysicsStepSeconds);
        var worldAxis = Vector3.Transform(localAxis, swing.Transform.Rotation);
        var spin = Vector3.Dot(body.AngularVelocity, worldAxis);
        Assert.Equal(sign, MathF.Sign(spin));
        // Takes away the part of the spin along the chosen axis; what remains would be a torque
        // about another one.
        Assert.True((body.AngularVelocity - spin * worldAxis).Length() < 1e-4f, "the spin stays on the chosen axis");
    }

    [Fact]
    public void An_angle_exactly_at_the_maximum_already_pushes_back()
    {
        var (game, swing, body) = Swing(_ => { });
        game.Engine.RunFrame(0f);
        var start = swing.Transform.Rotation;
        var turned = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f), start);
        // The maximum is measured with the component's own function, so both sides of its
        // comparison are the same number and rounding cannot decide the case.
        swing.maxAngle = SwingObject.AngleBetween(start, turned);
        swing.Transform.Rotation = turned;
        game.Engine.RunFrame(Engine.PhysicsStepSeconds);
        Assert.True(Vector3.Dot(body.AngularVelocity, swing.Transform.Up) < 0f);
    }

    [Fact]
    public void A_prop_swings_past_its_maximum_angle_and_comes_back()
    {
        var (game, swing, _) = Swing(s => s.maxAngle = 20f);
        game.Frame();
        var start = swing.Transform.Rotation;
        var angles = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            game.Frame();
            angles.Add(SwingObject.AngleBetween(start, swing.Transform.Rotation));
        }
        var peak = angles.IndexOf(angles.Max());
        // The torque turns round at 20 degrees, but the spin gathered by then carries the prop
        // further. The next check finds an angle below 20 after the peak, so it does come back.
        Assert.True(angles[peak] > 20f);
        Assert.Contains(angles.Skip(peak), a => a < 20f);
    }

    [Fact]
    public void Without_an_axis_the_prop_gets_no_torque_and_a_warning_each_step()
    {
        var (game, _, body) = Swing(s => s.swingOnY = false);
        game.Engine.RunFrame(0f);
        // One frame that holds three physics steps. Three warnings therefore show that the check
        // is made per step and not per frame.
        game.Engine.RunFrame(Engine.PhysicsStepSeconds * 3);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.Equal(3, game.Log.Entries.Count(e => e is { Level: LogLevel.Warning, Message: "No swing axis selected. Please select one boolean to be true." }));
    }
}
