using Ombi.Game;
using Ombi.Game.game;
using Ombi.Game.voice;

namespace Ombi.Content.Behaviours;

/// <summary>
/// What Ombi's button says: the instruction of the stage the child is at. At the gate that is the
/// gate's line, which the gate's own goodbye sequence says rather than the stage's instruction.
/// </summary>
internal sealed class MascotReplay : Component
{
    public VoiceScriptManager? Voice;
    public int GateStage;
    public int GateVoice;

    public void Replay()
    {
        var voice = Need.Set(Voice, nameof(Voice));
        if (GameControle.stage >= GateStage) voice.PlayAudioByIndex(GateVoice);
        else voice.UpdateOmbiVoice();
    }
}
