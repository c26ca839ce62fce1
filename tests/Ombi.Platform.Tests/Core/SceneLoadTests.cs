/*
 * Checks how a scene change asked for by name is carried out. A request is held until the end of
 * the frame, when the old scene is destroyed and the catalog's builder fills the new one, whose
 * components start in the following frame. Bad names and failing builders must leave a running
 * game and an error in the log. Labelled probes from both scenes share a journal where the order
 * matters.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class SceneLoadTests
{
    [Fact]
    public void A_load_is_carried_out_at_the_end_of_the_frame_it_was_asked_in()
    {
        var journal = new List<string>();
        Probe asker = null!;
        Probe later = null!;
        var catalog = new SceneCatalog().Add("next", s =>
        {
            var p = s.CreateObject("newcomer").AddComponent<Probe>();
            p.Journal = journal;
            p.Label = "new";
        });
        var game = TestGame.With(scene =>
        {
            asker = scene.CreateObject("asker").AddComponent<Probe>();
            later = scene.CreateObject("later").AddComponent<Probe>();
            later.Journal = journal;
            later.Label = "old";
        }, catalog);
        game.Frame();
        // The request is made in the middle of the frame, and the other probe shows that the old
        // scene still finishes its steps.
        asker.DuringFrame = p => p.Engine.Scenes.Load("next");
        journal.Clear();
        game.Engine.RunFrame(1f / 60f, () => journal.Add("draw"));

        // The old scene is still drawn in this frame and is destroyed only afterwards.
        Journals.AssertInOrder(journal, "old.frame", "old.after-movement", "draw", "old.destroyed", "new.create");
        Assert.Equal("next", game.Scene.Name);
        Assert.False(Ref.IsSet(asker));
        // The new component has been created but not started; its start belongs to the next frame.
        Assert.DoesNotContain("new.start", journal);
        game.Frame();
        Assert.Contains("new.start", journal);
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("")]
    [InlineData("Test")] // names are matched exactly
    public void An_unknown_name_is_logged_as_an_error_and_the_scene_stays(string name)
    {
        Probe probe = null!;
        var game = TestGame.With(scene => probe = scene.CreateObject("o").AddComponent<Probe>());
        game.Frame();
        var scene = game.Scene;
        game.Engine.Scenes.Load(name);
        game.Frames(2);

        Assert.Same(scene, game.Scene);
        Assert.True(Ref.IsSet(probe));
        // One frame before the request and two after it: the scene missed none.
        Assert.Equal(3, probe.FrameSteps);
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains($"'{name}'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_name_does_not_cancel_a_good_request_of_the_same_frame()
    {
        var game = TestGame.With(_ => { }, new SceneCatalog().Add("next", _ => { }));
        game.Engine.Scenes.Load("next");
        // The bad request comes second, so it would displace the good one if names were checked
        // only when the load is carried out.
        game.Engine.Scenes.Load("nowhere");
        game.Frame();
        Assert.Equal("next", game.Scene.Name);
    }

    [Fact]
    public void A_builder_that_fails_is_logged_and_what_it_built_still_runs()
    {
        Probe? built = null;
        var catalog = new SceneCatalog().Add("broken", s =>
        {
            built = s.CreateObject("first").AddComponent<Probe>();
            // Thrown after the first object was added, so the scene is left half built.
            throw new InvalidOperationException("builder gave up");
        });
        var game = TestGame.With(_ => { }, catalog);
        game.Engine.Scenes.Load("broken");
        // The load takes place at the end of the first frame, and the object already built starts
        // in the second.
        game.Frames(2);

        Assert.Equal("broken", game.Scene.Name);
        // If the builder had never run, the left side would be null and the comparison would fail.
        Assert.Equal(1, built?.Starts);
        Assert.True(game.Log.Contains(LogLevel.Error, "builder gave up"));
    }
}
