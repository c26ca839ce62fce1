/*
 * Checks how a scene finds components by kind and objects by name or tag while its contents
 * change. Each test builds a headless game, destroys, hides or adds objects, and steps frames only
 * where a pending removal has to be carried out before the next lookup.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class SceneLookupTests
{
    [Fact]
    public void Looking_up_by_kind_skips_destroyed_components_and_survives_additions_during_the_walk()
    {
        var game = TestGame.With(scene =>
        {
            for (var i = 0; i < 3; i++) scene.CreateObject("p" + i).AddComponent<Probe>().Label = "p" + i;
        });
        game.Engine.Destroy(game.Scene.Find("p1")!);
        game.Frame();

        var seen = new List<string>();
        // The walk has to tolerate growth: "late" is added while p0 is being visited and is still
        // reached, after p2. A plain List enumerator would throw here.
        foreach (var p in game.Scene.All<Probe>())
        {
            seen.Add(p.Label);
            if (seen.Count == 1) game.Scene.CreateObject("late").AddComponent<Probe>().Label = "late";
        }

        Assert.Equal(["p0", "p2", "late"], seen);
        Assert.Equal("p0", game.Scene.First<Probe>()?.Label);
        Assert.Null(game.Scene.First<Looker>());
    }

    [Fact]
    public void Finding_by_name_ignores_objects_about_to_be_destroyed_and_by_tag_ignores_hidden_ones()
    {
        var game = TestGame.With(scene =>
        {
            scene.CreateObject("twin").Tag = "Player";
            scene.CreateObject("twin").Tag = "Player";
        });
        var first = game.Scene.Objects[0];
        var second = game.Scene.Objects[1];

        game.Engine.Destroy(first);
        // No frame has run since Destroy, so the lookup itself must pass over the doomed twin.
        // Names are also matched by case.
        Assert.Same(second, game.Scene.Find("twin"));
        Assert.Null(game.Scene.Find("Twin"));
        game.Frame();
        second.SetActive(false);
        Assert.Null(game.Scene.FindWithTag("Player"));
        second.SetActive(true);
        Assert.Same(second, game.Scene.FindWithTag("Player"));
    }
}
