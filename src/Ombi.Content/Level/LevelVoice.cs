using Ombi.Content.Interface;
using Ombi.Content.Level.Plans;
using Ombi.Content.Sound;
using Ombi.Game.voice;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Content.Level;

/// <summary>
/// Ombi's voice in a level and the mascot button. The level's own lines (Voices/Level&lt;n&gt;/)
/// give the greeting ("start-1", "start-2", …) and one instruction per stage ("stage-0", …);
/// the lines every level shares (Voices/levels/) give the numbered voices and the goodbye.
/// </summary>
public static class LevelVoice
{
    public const string SharedFolder = "levels";

    /// <summary>The numbered voices, in the order the game's components ask for them by index.</summary>
    public static readonly string[] NumberedVoices = ["bravo-ecrit", "essaie-encore", "clavier"];

    public const int TryAgainVoice = 1;
    public const int KeyboardVoice = 2;

    public const string ButtonName = "Bouton Ombi";

    public static MascotVoice Build(Scene scene, int level, LevelInterface hud)
    {
        var engine = scene.Engine;
        var own = VoiceLines.Of(engine, LevelLines.FolderOf(level));
        var shared = VoiceLines.Of(engine, SharedFolder);

        var voiceObject = scene.CreateObject("Ombi voix");
        voiceObject.AddComponent<AudioSource>();
        var voice = voiceObject.AddComponent<VoiceScriptManager>();
        voice.niveau = level;
        var greeting = own.Numbered(LevelLines.GreetingPrefix, first: 1);
        // A level that has no lines of its own yet is still greeted.
        voice.audioClips = greeting.Length > 0 ? greeting : [shared.Clip("bonjour")];
        voice.audioOmbiInstructionClips = own.ByIndex(LevelLines.StagePrefix);
        // The mascot clips by stage that OmbiSpeakScript plays are the same instructions; each level
        // scene puts its own there, so a clip of an earlier level never speaks in this one.
        OmbiSpeakScript.audioClips = [.. voice.audioOmbiInstructionClips];
        voice.OtherAudio = NumberedVoices.Select(shared.Clip).ToArray();
        // The last level says its own goodbye: there is no next level to look forward to.
        voice.EndAudio = [own.Clip(LevelLines.Goodbye) ?? shared.Clip(LevelLines.Goodbye)];
        hud.Controle.VoiceMngObject = voiceObject;

        // Round, big and in the corner a child's thumb reaches: pressing Ombi says the instruction again.
        var button = Widgets.IconButton(hud.Root, ButtonName, new UiRect(28, 150, 200, 200), Icons.OmbiFace(), Widgets.Sun, voice.UpdateOmbiVoice, 20);
        button.Edge = ScreenEdge.Top;
        voice.BtnOmbi = button.Object;
        voice.retryPanel = hud.LostPanel;
        return new MascotVoice(voice, button);
    }
}
