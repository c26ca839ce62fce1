/*
 * Runs the workshop scene headless and checks what moves or changes in it over time. Each test
 * opens a new game through Open, lets frames or seconds pass, and looks up objects by their scene
 * names, so renaming one in the scene breaks its test.
 */
using System.Numerics;
using Ombi.Content.Decor;
using Ombi.Game;
using Ombi.Game.world;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Decor;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters because the
/// game keeps static state.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class WorkshopSceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this reset comes before every one of them.
    /// </summary>
    public WorkshopSceneTests() => GameState.ResetForTests();

    private static HeadlessGame Open()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(WorkshopScene.SceneName);
        game.Frame();
        return game;
    }

    [Fact]
    public void The_dog_keeps_up_with_the_walker_and_everything_runs_without_an_error()
    {
        var game = Open();
        var dog = game.Scene.Find("Chien")!;
        var walker = game.Scene.Find("Promeneur")!;
        game.Seconds(6);
        var gap = walker.Transform.Position - dog.Transform.Position;
        // Height is left out: only the distance over the ground counts, neither on top of the
        // walker nor left behind.
        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), 0.5f, 3f);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level != LogLevel.Information);
    }

    [Fact]
    public void The_sign_swings_evenly_about_where_it_hangs()
    {
        var game = Open();
        var board = game.Scene.Find("Panneau")!;
        var tilts = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            game.Frame();
            var right = board.Transform.Right;
            // The angle of the board's own right-hand direction above the horizontal: level gives
            // 0, and a right of (0.985, 0.174) gives about 10 degrees.
            tilts.Add(MathF.Atan2(right.Y, right.X) * 180f / MathF.PI);
        }
        Assert.True(tilts.Min() < -8f && tilts.Max() > 8f, $"swings from {tilts.Min()} to {tilts.Max()}");
        Assert.True(tilts.Max() < 20f && tilts.Min() > -20f);
    }

    [Fact]
    public void The_sunflowers_wink_together_every_five_seconds()
    {
        var game = Open();
        var faces = game.Scene.Objects.Where(o => o.Name == "Fleur").Select(o => o.GetComponent<MeshRenderer>()!).ToList();
        Assert.Equal(3, faces.Count);
        // The three faces share one material, so checking the first below speaks for all of them.
        Assert.Single(faces.Select(f => f.SharedMaterial).Distinct());
        // The checks fall at about 4.9, 5.2 and 5.7 seconds: before, during and after the wink.
        game.Seconds(4.9f);
        Assert.Equal("tournesol", faces[0].SharedMaterial.BaseMap!.Name);
        game.Seconds(0.3f);
        Assert.Equal("tournesol-clin", faces[0].SharedMaterial.BaseMap!.Name);
        game.Seconds(0.5f);
        Assert.Equal("tournesol", faces[0].SharedMaterial.BaseMap!.Name);
    }

    [Fact]
    public void Each_crate_shows_its_own_letter()
    {
        var game = Open();
        Assert.Equal("caisse-A", game.Scene.Find("Caisse A")!.GetComponent<MeshRenderer>()!.SharedMaterial.BaseMap!.Name);
        Assert.Equal("caisse-B", game.Scene.Find("Caisse B")!.GetComponent<MeshRenderer>()!.SharedMaterial.BaseMap!.Name);
    }

    [Fact]
    public void A_click_puts_a_balloon_that_goes_after_five_seconds()
    {
        var game = Open();
        game.Input.MovePointer(new Vector2(900, 400));
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        game.Frame();
        // The reference is kept so that the same balloon can be asked later whether it is
        // destroyed, at about 4.8 and 5.1 seconds.
        var balloon = game.Scene.Find("Ballon")!;
        Assert.NotNull(balloon);
        game.Seconds(4.8f);
        Assert.False(balloon.IsDestroyed);
        game.Seconds(0.3f);
        Assert.True(balloon.IsDestroyed);
        Assert.Contains(game.Log.Entries, e => e.Message.StartsWith("Mouse X: 900 | Mouse Y: 400", StringComparison.Ordinal));
    }
}
