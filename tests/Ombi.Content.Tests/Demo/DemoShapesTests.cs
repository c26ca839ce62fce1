/*
 * Checks the demo shapes from generator to recogniser: the packaged gesture files match what
 * DemoShapes writes, the demo scene loads them all, and each shape is told apart from the others.
 */
using System.Numerics;
using Ombi.Content.Demo;
using Ombi.Game;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Demo;

[Collection(ClassWideState.Name)]
public sealed class DemoShapesTests
{
    public DemoShapesTests() => GameState.ResetForTests();

    /// <summary>
    /// Takes the set from the scene's slate instead of reading the files, so the tests see what the
    /// slate really holds.
    /// </summary>
    private static IReadOnlyList<Gesture> LoadedByTheDemoScene()
    {
        var game = new HeadlessGame(GameScenes.Catalog());
        game.Load(DemoSlateScene.SceneName);
        game.Frame();
        return game.Scene.First<Slate>()!.TrainingSet;
    }

    [Fact]
    public void The_committed_files_are_what_the_shapes_make()
    {
        // The Guid gives each run a folder of its own, so leftovers or a parallel run cannot add
        // files to the comparison.
        var made = Path.Combine(Path.GetTempPath(), "ombi-demo-" + Guid.NewGuid().ToString("N"));
        try
        {
            DemoShapes.WriteAll(made);
            var packaged = Path.Combine(AppContext.BaseDirectory, "Resources", "GestureSet", "10-stylus-MEDIUM");
            var names = Directory.GetFiles(made).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
            // Directory listings have no promised order, hence the ordinal sort on both sides.
            // Names are compared first, so the loop can open each file in both folders.
            Assert.Equal(names, Directory.GetFiles(packaged).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            foreach (var name in names)
            {
                Assert.True(File.ReadAllText(Path.Combine(made, name!)) == File.ReadAllText(Path.Combine(packaged, name!)),
                    $"{name} differs from what the shapes make: run tools/demo-shapes again");
            }
        }
        finally
        {
            Directory.Delete(made, recursive: true);
        }
    }

    [Fact]
    public void The_demo_slate_loads_sixteen_different_shapes()
    {
        var set = LoadedByTheDemoScene();
        // Order counts here as well as content; the next check would catch a name used twice.
        Assert.Equal(DemoShapes.Names.Select(n => n.Name), set.Select(g => g.Name));
        Assert.Equal(16, set.Select(g => g.Name).Distinct().Count());
    }

    [Fact]
    public void Each_shape_drawn_bigger_and_elsewhere_is_recognised_as_itself_and_clearly()
    {
        var set = LoadedByTheDemoScene();
        foreach (var (name, _) in DemoShapes.Names)
        {
            var drawn = new Gesture(DemoShapes.Points(name, new Vector2(300, 150), 1.7f));
            var result = PointCloudRecognizer.Classify(drawn.Cloud, set);
            Assert.Equal(name, result.Class);
            // With the shape itself taken out, the best match left is its nearest rival. The lead
            // must exceed 0.05: 0.90 against 0.86 would fail even though the right shape won.
            var others = set.Where(g => g.Name != name).ToList();
            var runnerUp = PointCloudRecognizer.Classify(drawn.Cloud, others);
            Assert.True(result.Score - runnerUp.Score > 0.05f, $"{name} is too close to {runnerUp.Class} ({result.Score} against {runnerUp.Score})");
        }
    }
}
