/*
 * Steps a tutorial through its frames and checks which of three finger hints is active and when
 * the sequence stops. Build wires the fingers and the starting count while the scene is being
 * built, before the first counted frame, and the tests then compare the counters and active flags
 * after a chosen number of frames.
 */
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.game;

public class TutorialTests
{
    private static (HeadlessGame Game, Tutorial Hints, SceneObject[] Fingers) Build(int count = 0)
    {
        Tutorial hints = null!;
        var fingers = new SceneObject[3];
        var game = OneSceneGame.Start(scene =>
        {
            for (var i = 0; i < 3; i++) fingers[i] = scene.CreateObject("finger" + (i + 1));
            hints = scene.CreateObject("Tutorial").AddComponent<Tutorial>();
            hints.finger1 = fingers[0];
            hints.finger2 = fingers[1];
            hints.finger3 = fingers[2];
            hints.count = count;
        });
        return (game, hints, fingers);
    }

    /// <summary>Which finger shows after a number of frames (0 when none).</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(201, 2)]
    [InlineData(202, 3)]
    [InlineData(302, 3)]
    [InlineData(303, 0)]
    [InlineData(600, 0)]
    public void The_hints_follow_one_another(int frames, int shown)
    {
        // The hints change in frames 101, 202 and 303, so the first finger shows for 100 frames
        // and the other two for 101 each.
        var t = Build();
        t.Game.Frames(frames);
        for (var i = 0; i < 3; i++) Assert.Equal(shown == i + 1, t.Fingers[i].ActiveSelf);
    }

    [Fact]
    public void The_hints_go_idle_after_count_passes_four()
    {
        // The count keeps rising after the last finger: it reaches 4 in frame 404 and 5 in frame
        // 505, where both counters stop.
        var t = Build();
        t.Game.Frames(404);
        Assert.Equal(4, t.Hints.count);
        t.Game.Frames(101);
        Assert.Equal(5, t.Hints.count);
        var tier = t.Hints.tier;
        t.Game.Frames(300);
        Assert.Equal(5, t.Hints.count);
        Assert.Equal(tier, t.Hints.tier);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Hints_that_start_late_show_nothing(int count)
    {
        var t = Build(count);
        t.Game.Frames(50);
        Assert.All(t.Fingers, f => Assert.False(f.ActiveSelf));
        // From 3 the frame counter still runs, one per frame; above 4 it does not move at all.
        Assert.Equal(count > 4 ? 0 : 50, t.Hints.tier);
    }
}
