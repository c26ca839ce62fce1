/*
 * Renders small scenes in a real window and checks how painted pictures reach the screen:
 * orientation, alpha blending, texturing of shapes, and when their textures are painted and freed.
 * A test registers a scene builder in a SceneCatalog, opens a GameWindow on it, loads the scene by
 * name and runs frames, then reads pixels from a capture or looks at what the paint callbacks
 * recorded. Those callbacks write to local counters or lists captured by the lambdas, which is how
 * a repaint is noticed. Each test body runs through WindowThread.Run.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// The three colours lie far apart (red and yellow differ by 190 in green), so a tolerance of 6
    /// or 8 cannot take one region for another.
    /// </summary>
    private static readonly Color TopLeft = new(220, 30, 30);
    private static readonly Color TopRight = new(30, 30, 220);
    private static readonly Color Bottom = new(240, 220, 30);

    /// <summary>A painted picture keeps its orientation on screen (render targets come out upside down).</summary>
    [WindowFact]
    public void A_painted_picture_shows_the_right_way_up_and_is_painted_once() => WindowThread.Run(() =>
    {
        var painted = 0;
        // Painter coordinates start at the top left: the clear fills everything, then two 100 by
        // 50 rectangles cover the top half. The clear must come first or it would wipe them out.
        var picture = Picture.Drawn("quarters", 200, 100, p =>
        {
            painted++;
            p.Clear(Bottom);
            p.FillRect(0, 0, 100, 50, TopLeft);
            p.FillRect(100, 0, 100, 50, TopRight);
        });
        var catalog = new SceneCatalog();
        // Set by the scene builder, so it may be read only after Load.
        UiImage? image = null;
        catalog.Add("picture", scene =>
        {
            image = scene.CreateObject("image").AddComponent<UiImage>();
            image.Rect = new UiRect(460, 240, 1000, 600);
            image.Picture = picture;
        });
        using var game = new GameWindow(catalog);
        game.Load("picture");
        // Several frames, so that a picture repainted per frame would push the count above 1.
        game.Frames(3);
        var frame = game.Capture();
        var r = game.Engine.Canvas.ScreenRect(image!);

        // Takes fractions of the image's on-screen rectangle, from its top left. (0.25, 0.25) is
        // the middle of the top left quarter, well away from the colour edges; an upside-down
        // picture would show yellow there.
        Color At(float u, float v) => frame.At((int)(r.X + u * r.Width), (int)(r.Y + v * r.Height));
        Assert.True(At(0.25f, 0.25f).Near(TopLeft, 6), $"top left: {At(0.25f, 0.25f)}");
        Assert.True(At(0.75f, 0.25f).Near(TopRight, 6), $"top right: {At(0.75f, 0.25f)}");
        Assert.True(At(0.5f, 0.75f).Near(Bottom, 6), $"bottom: {At(0.5f, 0.75f)}");
        Assert.Equal(1, painted);
    });

    /// <summary>A coloured panel's alpha lets what is behind it show through.</summary>
    [WindowFact]
    public void A_half_transparent_panel_blends_over_what_is_under_it() => WindowThread.Run(() =>
    {
        var catalog = new SceneCatalog();
        UiImage? panel = null;
        catalog.Add("panels", scene =>
        {
            var under = scene.CreateObject("under").AddComponent<UiImage>();
            under.Rect = new UiRect(0, 0, 1920, 1080);
            under.Color = new Color(0, 0, 255);
            // Created after the opaque blue image, which is all that places it on top here;
            // underneath, it would be hidden.
            panel = scene.CreateObject("over").AddComponent<UiImage>();
            panel.Rect = new UiRect(600, 300, 700, 400);
            panel.Color = new Color(255, 0, 0).WithAlpha(0.5f);
        });
        using var game = new GameWindow(catalog);
        game.Load("panels");
        var frame = game.Capture();
        var r = game.Engine.Canvas.ScreenRect(panel!);
        var mixed = frame.At((int)r.CentreX, (int)r.CentreY);
        // Half of 255 is 127.5 for both red and blue, hence 128 and 127; the tolerance absorbs
        // rounding.
        Assert.True(mixed.Near(new Color(128, 0, 127), 6), $"blended: {mixed}");
        // A point outside the panel keeps the plain blue, so the blend stays within the panel.
        Assert.True(frame.At(5, 5).Near(new Color(0, 0, 255), 2));
    });

    /// <summary>
    /// A picture as a shape's base texture stands upright on the side toward the camera (for the
    /// plane, seen from above, its top is the far edge); on flat faces it is not mirrored either.
    /// </summary>
    [WindowTheory]
    [InlineData(Shape.Cube, true)]
    [InlineData(Shape.Plane, true)]
    [InlineData(Shape.Sphere, false)]
    [InlineData(Shape.Cylinder, false)]
    [InlineData(Shape.Cone, false)]
    [InlineData(Shape.Capsule, false)]
    public void A_base_texture_on_a_shape_stands_the_right_way_up(Shape shape, bool flatFace) => WindowThread.Run(() =>
    {
        var picture = Picture.Drawn("halves", 64, 64, p =>
        {
            p.Clear(Bottom);
            p.FillRect(0, 0, 32, 32, TopLeft);
            // On a curved shape the whole top half is one colour, so only up and down are checked
            // there, not left and right.
            p.FillRect(32, 0, 32, 32, flatFace ? TopRight : TopLeft);
        });
        var catalog = new SceneCatalog();
        catalog.Add("textured", scene =>
        {
            var camera = scene.CreateObject("camera");
            var box = scene.CreateObject("box");
            var mesh = box.AddComponent<MeshRenderer>();
            mesh.Shape = shape;
            if (shape == Shape.Plane)
            {
                // Looking straight down, the top of the screen toward the world's forward.
                camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
                // The quarter turn about X sends forward (+Z) to down (-Y), so the plane goes
                // below the camera instead of in front of it.
                box.Transform.Position = new Vector3(0f, -5f, 0f);
                mesh.Size = new Vector3(4f, 1f, 4f);
            }
            else
            {
                box.Transform.Position = new Vector3(0f, 0f, 5f);
                mesh.Size = shape switch
                {
                    Shape.Cube => new Vector3(4f, 4f, 0.1f),
                    Shape.Capsule => new Vector3(2.5f, 6f, 2.5f),
                    _ => new Vector3(4f, 4f, 4f),
                };
            }
            camera.AddComponent<Camera>();
            // Unlit with a white tint, so the texture's colours reach the screen unshaded and can
            // be compared directly.
            mesh.SharedMaterial = new Material(Color.White, picture) { Unlit = true };
        });
        using var game = new GameWindow(catalog);
        game.Load("textured");
        var frame = game.Capture();
        // Both offsets come from the height, so samples sit equally far from the centre across and
        // down: 72 pixels in a 720-high frame.
        int cx = frame.Width / 2, cy = frame.Height / 2, d = frame.Height / 10;
        Assert.True(frame.At(cx - d, cy - d).Near(TopLeft, 8), $"upper left: {frame.At(cx - d, cy - d)}");
        Assert.True(frame.At(cx, cy + d).Near(Bottom, 8), $"lower half: {frame.At(cx, cy + d)}");
        // A mirrored face would swap red and blue here.
        if (flatFace) Assert.True(frame.At(cx + d, cy - d).Near(TopRight, 8), $"upper right: {frame.At(cx + d, cy - d)}");
    });

    /// <summary>A scene change frees the textures the new scene does not use, and keeps the ones it does.</summary>
    [WindowFact]
    public void A_scene_change_frees_the_old_scenes_pictures_and_keeps_shared_ones() => WindowThread.Run(() =>
    {
        var paints = new Dictionary<string, int>();
        Picture Counted(string name) => Picture.Drawn(name, 8, 8, p =>
        {
            paints[name] = paints.GetValueOrDefault(name) + 1;
            p.Clear(TopLeft);
        });
        // One instance handed to both scenes; the other pictures are created inside their scene's
        // builder.
        var shared = Counted("shared");
        var catalog = new SceneCatalog();
        void Show(Scene scene, params Picture[] pictures)
        {
            foreach (var picture in pictures) scene.CreateObject(picture.Name).AddComponent<UiImage>().Picture = picture;
        }
        catalog.Add("first", scene => Show(scene, shared, Counted("first only")));
        catalog.Add("second", scene => Show(scene, shared, Counted("second only")));
        using var game = new GameWindow(catalog);
        game.Load("first");
        game.Frames(2);
        Assert.Equal(2, game.Host.PictureTextureCount);

        game.Load("second");
        game.Frames(2);
        // The shared picture and "second only". A count of 3 would mean the first scene's own
        // texture was kept.
        Assert.Equal(2, game.Host.PictureTextureCount);
        // Had the shared texture been freed and made again, this would be 2.
        Assert.Equal(1, paints["shared"]);
        Assert.Equal(1, paints["second only"]);
    });

    /// <summary>
    /// A scene's first frame paints only what it shows; hidden pictures follow one a frame, and one
    /// shown before its turn is painted in the frame that shows it.
    /// </summary>
    [WindowFact]
    public void Hidden_pictures_wait_past_the_scenes_first_frame_and_a_picture_shown_is_never_missing() => WindowThread.Run(() =>
    {
        var painted = new List<string>();
        var hidden = new List<SceneObject>();
        var catalog = new SceneCatalog();
        catalog.Add("scene", scene =>
        {
            foreach (var name in new[] { "shown", "hidden a", "hidden b", "hidden c" })
            {
                var holder = scene.CreateObject(name);
                holder.AddComponent<UiImage>().Picture = Picture.Drawn(name, 8, 8, p =>
                {
                    painted.Add(name);
                    p.Clear(TopLeft);
                });
                if (name != "shown")
                {
                    // Hidden while the scene is being built, so it is already inactive at the
                    // first frame.
                    holder.SetActive(false);
                    hidden.Add(holder);
                }
            }
        });
        using var game = new GameWindow(catalog);
        game.Load("scene");

        game.Frames(1);
        Assert.Equal(["shown"], painted);

        // Index 2 is "hidden c". The next frame paints "hidden a", whose turn it is, and also
        // "hidden c", because it is now shown.
        hidden[2].SetActive(true);
        game.Frames(1);
        Assert.Equal(["shown", "hidden a", "hidden c"], painted);

        // Only "hidden b" is left: one of these frames paints it and the others must add nothing,
        // so "hidden c" is not painted again when its turn would have come.
        game.Frames(3);
        Assert.Equal(["shown", "hidden a", "hidden c", "hidden b"], painted);
    });
}
