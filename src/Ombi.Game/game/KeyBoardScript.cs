using Ombi.Game.voice;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Game.game;

/// <summary>
/// The on-screen keyboard exercise: keys add their text, the child submits, and the very text
/// expected raises the stage and closes the keyboard. A wrong answer costs nothing.
/// </summary>
public sealed class KeyBoardScript : Component
{
    /// <summary>The stage at which reaching it by the keyboard makes Ombi say voice 0.</summary>
    public const int VoiceStage = 17;

    public UiLabel? saisieText;
    public UiLabel? IntrucText;

    /// <summary>What the child typed so far; null (unset) until the first key since launch.</summary>
    public static string? theText;

    /// <summary>The exercise's instruction, written by the objects that pose it.</summary>
    public static string? Instruction;

    public SceneObject? VoiceMngObject;
    public SceneObject? ControleObject;
    public SceneObject? keyObj;
    public SceneObject? KeyBtn;
    public SceneObject? LostPanel;

    /// <summary>
    /// Called after a wrong submission, which leaves everything as it was; the scene uses it for a
    /// gentle sign (a little shake, a soft voice) so the child knows to try again.
    /// </summary>
    public Action? OnWrongAnswer;

    public static void ResetStatics()
    {
        theText = null;
        Instruction = null;
    }

    protected override void OnStart()
    {
        // Only the display is emptied: text typed in an earlier scene is still there and shows again.
        Need.Set(saisieText, nameof(saisieText)).Text = "";
        Need.Set(LostPanel, nameof(LostPanel)).SetActive(false);
    }

    protected override void OnFrame()
    {
        Need.Set(saisieText, nameof(saisieText)).Text = theText;
        Need.Set(IntrucText, nameof(IntrucText)).Text = Instruction;
    }

    /// <summary>Adds a key's text, as it is (a key may carry several letters).</summary>
    public void AssignChar(string? Char) => theText = (theText ?? "") + Char;

    public void ClearInput() => theText = "";

    public void SumitInput()
    {
        if (GameControle.SameText(theText, GameControle.TheResult))
        {
            AddStage();
            return;
        }
        Need.Set(LostPanel, nameof(LostPanel)).SetActive(false);
        OnWrongAnswer?.Invoke();
    }

    /// <summary>The right answer: next stage, keyboard closed and emptied.</summary>
    public void AddStage()
    {
        GameControle.stage++;
        Need.Set(ControleObject, nameof(ControleObject)).Require<GameControle>().SetKeyboard("off");
        if (GameControle.stage == VoiceStage) VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(0);
        ClearInput();
        Need.Set(keyObj, nameof(keyObj)).SetActive(false);
        Need.Set(KeyBtn, nameof(KeyBtn)).SetActive(false);
    }

    public void PlayVoice(int index) => VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(index);
}
