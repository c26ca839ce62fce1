using Ombi.Platform.Core;

namespace Ombi.Game.voice;

/// <summary>
/// Makes Ombi speak once, when its object first shows: the instruction of the stage the level is
/// at then, or one numbered voice. With both flags, or neither, it stays quiet.
/// </summary>
public sealed class InscriptIionOnStart : Component
{
    public SceneObject? VoiceMngObject;

    public int VoiceID;

    public bool StartCurrentInstruction;

    public bool GiveInstruction;

    protected override void OnStart()
    {
        if (StartCurrentInstruction && !GiveInstruction) VoiceScriptManager.On(VoiceMngObject).UpdateOmbiVoice();
        else if (!StartCurrentInstruction && GiveInstruction) VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(VoiceID);
    }
}
