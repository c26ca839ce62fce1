using Ombi.Content.Decor;
using Ombi.Content.Demo;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Scenes;

[Collection(ClassWideState.Name)]
public sealed class ReadableTextTests
{
    /// <summary>
    /// The smallest text a child is shown, in the interface's 1080-line reference: about a
    /// 36-pixel line on a 720-line window, the least a beginning reader follows without effort.
    /// </summary>
    private const float SmallestSize = 54f;

    /// <summary>Tools of the game's makers, not met by a child.</summary>
    private static readonly string[] MakersScenes = [DemoSlateScene.SceneName, WorkshopScene.SceneName];

    public static TheoryData<string> ChildScenes()
    {
        var data = new TheoryData<string>();
        foreach (var name in GameScenes.Catalog().Names.Order(StringComparer.Ordinal))
        {
            if (!MakersScenes.Contains(name)) data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ChildScenes))]
    public void Every_text_of_a_childs_scene_is_big_enough_to_read(string scene)
    {
        // Every label counts, shown or not yet: the slate's status lines and the keyboard's
        // instruction are empty until the child reaches them.
        var game = ContentGame.Start(scene, level: 1);

        var small = game.Scene.All<UiLabel>().Where(l => l.FontSize < SmallestSize).Select(l => $"{l.Object.Name} ({l.FontSize})")
            .Concat(game.Scene.All<UiButton>().Where(b => b.Caption is not null && b.FontSize < SmallestSize).Select(b => $"{b.Object.Name} ({b.FontSize})"))
            .ToList();

        Assert.True(small.Count == 0, $"Too small to read in {scene}: {string.Join(", ", small)}");
    }
}
