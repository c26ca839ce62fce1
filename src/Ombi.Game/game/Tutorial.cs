/*
 * Runs a frame counter, tier, that advances a phase number, count, and count alone decides which
 * finger object is active.
 */
using Ombi.Platform.Core;

namespace Ombi.Game.game;

/// <summary>Three finger hints, one after the other (100, then 101 frames each), then none.</summary>
public sealed class Tutorial : Component
{
    public SceneObject? finger1;
    public SceneObject? finger2;
    public SceneObject? finger3;
    public int count;
    public int sec;
    public int tier;

    protected override void OnStart()
    {
        finger1!.SetActive(false);
        finger2!.SetActive(false);
        finger3!.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Phase 3 hides all three fingers, phase 4 changes nothing, and from 5 on both counters
        // stand still.
        if (count > 4) return;
        tier++;
        // The reset comes before the switch, so frame 101 already shows the second finger with
        // tier at 0.
        if (tier >= 101)
        {
            tier = 0;
            count++;
        }
        switch (count)
        {
            case 0: Show(true, false, false); break;
            case 1: Show(false, true, false); break;
            case 2: Show(false, false, true); break;
            case 3: Show(false, false, false); break;
        }
    }

    private void Show(bool first, bool second, bool third)
    {
        finger1!.SetActive(first);
        finger2!.SetActive(second);
        finger3!.SetActive(third);
    }
}
