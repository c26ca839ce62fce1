using Ombi.Game.game;
using Ombi.Game.voice;

namespace Ombi.Content.Behaviours;

/// <summary>
/// The greeting belongs to the level's opening: once the first stage is solved, the lines of it
/// not yet said are dropped, so Ombi never asks for a balloon the child has already chosen.
/// The line being said is left to end, or to the next instruction, which stops it.
/// </summary>
internal sealed class GreetingInItsStage : Component
{
    public VoiceScriptManager? Voice;

    private bool dropped;

    protected override void OnFrame()
    {
        if (dropped || GameControle.stage <= 0 || Voice is null) return;
        Array.Fill(Voice.audioClips, null);
        dropped = true;
    }
}
