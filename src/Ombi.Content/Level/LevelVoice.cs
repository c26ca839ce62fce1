using Ombi.Content.Behaviours;
using Ombi.Content.Level.Plans;
using Ombi.Content.Sound;
using Ombi.Game.voice;
using Ombi.Platform.Audio;

namespace Ombi.Content.Level;

/// <summary>
/// Ombi's voice in a level and the mascot button. The level's own lines (Voices/Level&lt;n&gt;/)
/// give the greeting ("start-1", "start-2", …) and one instruction per stage ("stage-0", …);
/// the lines every level shares (Voices/levels/) give the numbered voices and the goodbye.
/// </summary>
internal static class LevelVoice
{
    public const string SharedFolder = "levels";

    /// <summary>The numbered voices, in the order the game's components ask for them by index.</summary>
    public static readonly string[] NumberedVoices = ["bravo-ecrit", "essaie-encore", "clavier"];

    public const int TryAgainVoice = 1;
    public const int KeyboardVoice = 2;

    public const string ButtonName = "Bouton Ombi";

    /// <summary>Ombi's button, under the objective at its left edge.</summary>
    private static readonly UiRect ButtonPlace = new(LevelHud.ObjectiveBox.X, 150, 200, 200);

    /// <summary>The numbered voice that says the gate's line again (Ombi's button at the gate).</summary>
    public const int GateVoice = 3;

    public static MascotVoice Build(Scene scene, int level, LevelInterface hud)
    {
        var engine = scene.Engine;
        var own = VoiceLines.Of(engine, LevelLines.FolderOf(level));
        var shared = VoiceLines.Of(engine, SharedFolder);
        var plan = LevelPlans.For(level);

        var voiceObject = scene.CreateObject("Ombi voix");
        var source = voiceObject.AddComponent<AudioSource>();
        var voice = voiceObject.AddComponent<VoiceScriptManager>();
        voice.niveau = level;
        var instructions = own.ByIndex(LevelLines.StagePrefix);
        voice.audioClips = Greeting(own, shared, plan, instructions);
        // The gate's line opens the goodbye sequence that the gate starts as it appears, so the
        // goodbye comes after it, never on top; the stage's own entry stays silent, or a chosen
        // balloon would have Ombi say the line twice at once.
        var gateLine = plan.GateStage < instructions.Length ? instructions[plan.GateStage] : null;
        if (gateLine is not null) instructions[plan.GateStage] = null;
        voice.audioOmbiInstructionClips = instructions;
        // The mascot clips by stage that OmbiSpeakScript plays are the same instructions; each level
        // scene puts its own there, so a clip of an earlier level never speaks in this one.
        OmbiSpeakScript.audioClips = [.. voice.audioOmbiInstructionClips];
        voice.OtherAudio = [.. NumberedVoices.Select(shared.Clip), gateLine];
        // The last level says its own goodbye: there is no next level to look forward to.
        voice.EndAudio = [gateLine, own.Clip(LevelLines.Goodbye) ?? shared.Clip(LevelLines.Goodbye)];
        hud.Controle.VoiceMngObject = voiceObject;
        voiceObject.AddComponent<GreetingInItsStage>().Voice = voice;

        var replay = voiceObject.AddComponent<MascotReplay>();
        replay.Voice = voice;
        replay.GateStage = plan.GateStage;
        replay.GateVoice = GateVoice;
        // Round, big and in the corner a child's thumb reaches: pressing Ombi says the instruction again.
        var button = Widgets.IconButton(hud.Root, ButtonName, ButtonPlace, Icons.OmbiFace(), Widgets.Sun, replay.Replay, Layers.Controls);
        button.Edge = ScreenEdge.Top;
        FingertipSizes.Keep(button, TouchLayout.FromCorner(button.Rect, TouchLayout.MascotCorner));
        voiceObject.AddComponent<AsideDuringExercise>().Element = button;
        voice.BtnOmbi = button.Object;
        voice.retryPanel = hud.LostPanel;

        LevelSpeechBubble.Build(hud.Root, source, own, shared);
        return new MascotVoice(voice, button);
    }

    /// <summary>
    /// The greeting, then the first stage's instruction, unless the greeting's last line already
    /// ends with it: the first station says nothing as it appears, so the greeting must ask for it.
    /// </summary>
    private static AudioClip?[] Greeting(VoiceLines own, VoiceLines shared, LevelPlan plan, AudioClip?[] instructions)
    {
        var greeting = own.Numbered(LevelLines.GreetingPrefix, first: 1);
        // A level that has no lines of its own yet is still greeted.
        if (greeting.Length == 0) return [shared.Clip("bonjour")];
        var first = plan.StationOf(0);
        var last = plan.Greeting.Count > 0 ? plan.Greeting[^1] : "";
        if (first is null || instructions.Length == 0 || last.EndsWith(first.Say, StringComparison.Ordinal)) return greeting;
        return [.. greeting, instructions[0]];
    }
}
