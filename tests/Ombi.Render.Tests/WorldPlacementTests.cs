/*
 * Checks the camera's arithmetic against real pixels: a scene is drawn in the window, the frame is
 * captured, and colours are read where the camera's conversions place a stroke, a bar or a letter.
 * Each test hands its body to WindowThread.Run, registers a scene builder, loads it by name and
 * then captures. The builder fills locals that the body reads afterwards, so loading has to come
 * before any use of them. Engine screen positions count y from the bottom while frame rows count
 * from the top, hence the height-minus-y step before a pixel is read.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>
/// The engine's world is left-handed and raylib's is right-handed; these check that what the
/// engine computes lands on screen where the engine says, for cameras turned every way.
/// </summary>
public sealed class WorldPlacementTests
{
    private static readonly Color Chalk = new(250, 250, 245);
    /// <summary>
    /// Also the background set in MakeCamera, so reading this colour at a point shows that nothing
    /// was drawn over it.
    /// </summary>
    private static readonly Color Board = new(20, 60, 40);

    /// <summary>
    /// The centred row would pass even if an axis were mirrored; the others would not. A pointer at
    /// 0.15 across, for example, would show up at 0.85 if left and right were swapped.
    /// </summary>
    public static TheoryData<float, float, float, float> Cameras => new()
    {
        // yaw, pitch (degrees), pointer x, y (share of the screen, origin bottom-left)
        { 0f, 0f, 0.5f, 0.5f },
        { 0f, 0f, 0.15f, 0.8f },
        { 35f, 0f, 0.85f, 0.2f },
        { -60f, 20f, 0.3f, 0.3f },
        { 150f, -25f, 0.7f, 0.75f },
    };

    [WindowTheory]
    [MemberData(nameof(Cameras))]
    public void Chalk_drawn_at_the_pointers_world_point_shows_under_the_pointer(float yaw, float pitch, float sx, float sy) => WindowThread.Run(() =>
    {
        var catalog = new SceneCatalog();
        Camera? camera = null;
        Polyline? line = null;
        catalog.Add("board", scene =>
        {
            camera = MakeCamera(scene, yaw, pitch);
            line = scene.CreateObject("chalk").AddComponent<Polyline>();
            line.Color = Chalk;
            line.Width = 0.12f;
        });
        using var game = new GameWindow(catalog);
        game.Load("board");
        game.Frames(1);
        var pointer = new Vector2(sx * game.Width, sy * game.Height);
        var world = camera!.ScreenToWorld(pointer, 10f, game.Width, game.Height);
        // The stroke gets its points only after loading, because they depend on the camera and the
        // window's size. Both lie at depth 10 and 40 pixels apart, so it runs rightwards from the
        // pointer.
        line!.VertexCount = 2;
        line.SetVertex(0, world);
        line.SetVertex(1, camera.ScreenToWorld(pointer + new Vector2(40f, 0f), 10f, game.Width, game.Height));

        var frame = game.Capture();
        int x = (int)pointer.X, top = game.Height - (int)pointer.Y;
        Assert.True(frame.At(x, top).Near(Chalk), $"at the pointer: {frame.At(x, top)}");
        // Halfway along the 40-pixel stroke; the probes below and before it are 25 pixels away,
        // well beyond half the line's width.
        Assert.True(frame.At(x + 20, top).Near(Chalk), $"along the stroke: {frame.At(x + 20, top)}");
        Assert.True(frame.At(x, top + 25).Near(Board), $"below the stroke: {frame.At(x, top + 25)}");
        Assert.True(frame.At(x - 25, top).Near(Board), $"before the stroke: {frame.At(x - 25, top)}");
    });

    public static TheoryData<float, float> Turns => new()
    {
        // camera yaw, bar yaw (degrees); the bar's far end must show where the engine puts it
        { 0f, 0f },
        { 0f, 40f },
        { 0f, -70f },
        { 30f, 120f },
        { -45f, 10f },
    };

    [WindowTheory]
    [MemberData(nameof(Turns))]
    public void A_turned_shape_shows_its_end_where_the_engine_puts_it(float cameraYaw, float barYaw) => WindowThread.Run(() =>
    {
        var colour = new Color(230, 40, 40);
        var catalog = new SceneCatalog();
        Camera? camera = null;
        SceneObject? bar = null;
        catalog.Add("bar", scene =>
        {
            camera = MakeCamera(scene, cameraYaw, 0f);
            bar = scene.CreateObject("bar");
            // Straight ahead of the camera, so the bar's origin falls at the centre of the screen
            // whatever the camera's yaw.
            bar.Transform.Position = camera.Transform.Position + camera.Transform.Forward * 8f;
            // In a quaternion product the right factor acts first: the bar is tilted 0.3 radians
            // (about 17 degrees) about its own Z, then yawed. The tilt raises the far end, so an
            // upside-down picture fails as well as a mirrored one.
            bar.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, barYaw * MathF.PI / 180f)
                                     * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
            var mesh = bar.AddComponent<MeshRenderer>();
            mesh.Shape = Shape.Cube;
            // Long along its own right axis, with a short stub at one end so the two ends differ.
            mesh.Size = new Vector3(4f, 0.3f, 0.3f);
            // Half the length of 4, so the bar covers 0 to 4 on its own X axis with its origin at
            // one end. The probes at 0.6, 2 and 3.4 therefore hit it, and the one at -2 misses.
            mesh.Offset = new Vector3(2f, 0f, 0f);
            // Unlit, so that shading does not move the pixels away from the colour they are
            // compared with.
            mesh.SharedMaterial = new Material(colour) { Unlit = true };
        });
        using var game = new GameWindow(catalog);
        game.Load("bar");
        var frame = game.Capture();

        foreach (var along in new[] { 0.6f, 2f, 3.4f })
        {
            var end = Vector3.Transform(new Vector3(along, 0f, 0f), bar!.Transform.LocalToWorld);
            var (screen, inFront) = camera!.WorldToScreen(end, game.Width, game.Height);
            Assert.True(inFront);
            var seen = frame.At((int)screen.X, game.Height - (int)screen.Y);
            Assert.True(seen.Near(colour, 8), $"{along} along the bar, at {screen}: {seen}");
        }
        // Where the bar is not: mirrored through its origin.
        var opposite = Vector3.Transform(new Vector3(-2f, 0f, 0f), bar!.Transform.LocalToWorld);
        // The in-front flag can be ignored: the point is 2 units from an origin 8 ahead, so its
        // depth is at least 6.
        var (mirrored, _) = camera!.WorldToScreen(opposite, game.Width, game.Height);
        Assert.True(frame.At((int)mirrored.X, game.Height - (int)mirrored.Y).Near(Board, 8));
    });

    [WindowTheory]
    [InlineData(0f, 0f)]
    [InlineData(-40f, 15f)]
    [InlineData(120f, -10f)]
    public void World_text_is_written_around_its_anchor_at_its_size(float yaw, float pitch) => WindowThread.Run(() =>
    {
        var ink = new Color(255, 230, 0);
        var catalog = new SceneCatalog();
        Camera? camera = null;
        WorldText? text = null;
        catalog.Add("text", scene =>
        {
            camera = MakeCamera(scene, yaw, pitch);
            var o = scene.CreateObject("value");
            // The step to the right leaves the depth at 6, the distance the expected letter height
            // is worked out from. With a 55 degree view, a size of 1.2 comes to about 0.19 of the
            // frame's height.
            o.Transform.Position = camera.Transform.Position + camera.Transform.Forward * 6f + camera.Transform.Right * 1.5f;
            text = o.AddComponent<WorldText>();
            text.Text = "8";
            text.Size = 1.2f;
            text.Color = ink;
        });
        using var game = new GameWindow(catalog);
        game.Load("text");
        var frame = game.Capture();
        var (screen, inFront) = camera!.WorldToScreen(text!.Transform.Position, game.Width, game.Height);
        Assert.True(inFront);
        var centre = new Vector2(screen.X, game.Height - screen.Y);
        // The letter's height on screen, from its size in the world at that distance.
        var tall = 1.2f / (2f * 6f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f)) * game.Height;
        // Reaches one letter height from the anchor on each side, in frame coordinates with y
        // already flipped.
        var around = new UiRect(centre.X - tall, centre.Y - tall, 2 * tall, 2 * tall);
        var whole = new UiRect(0, 0, frame.Width, frame.Height);
        var inked = frame.Count(around, c => c.Near(ink, 30));
        Assert.True(inked > tall * tall * 0.05, $"{inked} letter pixels near the anchor, for letters {tall:0} pixels tall");
        // Equal counts mean that no ink lies outside the box; both must use the same tolerance to
        // be comparable.
        Assert.Equal(inked, frame.Count(whole, c => c.Near(ink, 30)));
    });

    /// <summary>
    /// Builds the camera inside a scene builder, away from the world's origin so that its position
    /// matters too. The pitch is negated because a positive turn about X tips +Z downwards; a pitch
    /// of 20 thus tips +Z up.
    /// </summary>
    private static Camera MakeCamera(Scene scene, float yaw, float pitch)
    {
        var o = scene.CreateObject("camera");
        o.Tag = Camera.MainCameraTag;
        o.Transform.Position = new Vector3(1.5f, 2f, -3f);
        // Pitch about the camera's own right axis, then yaw about the world's up.
        o.Transform.Rotation = Quaternion.Concatenate(
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * MathF.PI / 180f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
        var camera = o.AddComponent<Camera>();
        camera.Background = Board;
        camera.FieldOfView = 55f;
        return camera;
    }
}
