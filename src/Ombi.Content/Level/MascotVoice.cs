using Ombi.Game.voice;

namespace Ombi.Content.Level;

/// <summary>Ombi's voice in a level, which the stations and panels ask to speak, and the mascot button that repeats the instruction.</summary>
internal sealed record MascotVoice(VoiceScriptManager Manager, UiButton Button)
{
    /// <summary>The object that carries the voice manager, as the game's components look for it.</summary>
    public SceneObject Object => Manager.Object;
}
