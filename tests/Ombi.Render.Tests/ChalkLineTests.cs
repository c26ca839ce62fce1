/*
 * Draws one chalk line in two ways and compares the captured frames pixel by pixel. The first line
 * grows with a frame drawn after each point; the second gets its 40 points before any capture.
 * Both are then bent and shortened alike, so a difference points to triangles left over from an
 * earlier state.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>A chalk line keeps its triangles between frames and rebuilds only what changed: it must still show exactly its points.</summary>
public sealed class ChalkLineTests
{
    /// <summary>
    /// Depends on the index alone, so both lines get identical points, from x = -3 to x = 2.85 for
    /// indices 0 to 39.
    /// </summary>
    private static Vector3 Point(int i) => new(-3f + i * 0.15f, MathF.Sin(i * 0.7f) * 1.2f, 6f);

    private static Polyline Board(Scene scene)
    {
        scene.CreateObject("Camera").AddComponent<Camera>().Background = new Color(40, 70, 55);
        var line = scene.CreateObject("Craie").AddComponent<Polyline>();
        line.Width = 0.1f;
        return line;
    }

    /// <summary>
    /// Counts pixels that differ by more than the tolerance of 8. Pixels are paired by index, so
    /// both frames must have the same size.
    /// </summary>
    private static int Differing(Ombi.Platform.Raylib.CapturedFrame a, Ombi.Platform.Raylib.CapturedFrame b) =>
        a.Pixels.Where((p, i) => !p.Near(b.Pixels[i], 8)).Count();

    [WindowFact]
    public void A_line_grown_point_by_point_then_bent_and_shortened_looks_like_the_same_line_drawn_at_once() => WindowThread.Run(() =>
    {
        Polyline line = null!;
        var catalog = new SceneCatalog();
        // The builder runs at each Load, so line refers to the newest scene's line and must not be
        // used before the first Load.
        catalog.Add("board", scene => line = Board(scene));
        using var game = new GameWindow(catalog);

        game.Load("board");
        game.Frames(1);
        for (var i = 0; i < 40; i++)
        {
            line.VertexCount = i + 1;
            line.SetVertex(i, Point(i));
            // Drawing after each point makes the line update triangles it already holds; without
            // these frames both halves would test the same path.
            game.Frames(1);
        }
        var grown = game.Capture();
        // Bent in the middle, then shortened.
        line.SetVertex(20, Point(20) + new Vector3(0f, 1.5f, 0f));
        game.Frames(1);
        var bent = game.Capture();
        line.VertexCount = 30;
        var shortened = game.Capture();

        game.Load("board");
        line.VertexCount = 40;
        for (var i = 0; i < 40; i++) line.SetVertex(i, Point(i));
        var atOnce = game.Capture();
        line.SetVertex(20, Point(20) + new Vector3(0f, 1.5f, 0f));
        var bentAtOnce = game.Capture();
        line.VertexCount = 30;
        var shortAtOnce = game.Capture();

        // Guards the comparisons: two empty boards would also be equal. The background's red is
        // 40, so red above 200 picks out the chalk.
        Assert.True(grown.Count(new Ombi.Platform.Interface.UiRect(0, 0, grown.Width, grown.Height), c => c.R > 200) > 1000, "no chalk drawn");
        Assert.Equal(0, Differing(grown, atOnce));
        Assert.True(Differing(grown, bent) > 100, "the bend does not show");
        Assert.Equal(0, Differing(bent, bentAtOnce));
        Assert.Equal(0, Differing(shortened, shortAtOnce));
    });
}
