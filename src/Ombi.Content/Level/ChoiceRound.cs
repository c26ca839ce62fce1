using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// A row of answer buttons that follows the stage: each stage of the plan shows its choices; a
/// press makes the button's text the chosen value, and the check control has it judged. For the
/// stages the answer table leaves open it also publishes the expected answer, as a touched
/// answer object would.
/// </summary>
public sealed class ChoiceRound : Component
{
    public static readonly Color Idle = Color.Hex("#FFFFFF");
    public static readonly Color Chosen = Color.Hex("#FFD43B");

    /// <summary>Per stage: the expected answer and the texts offered. Stages past the end show nothing.</summary>
    public (string Answer, string[] Options)[] Plan = [];

    public UiButton[] Buttons = [];

    public SceneObject? Row;

    /// <summary>The check control; it waits for a choice in each stage, so a tap on it alone costs nothing.</summary>
    public UiButton? Check;

    public int Level;

    private int shownStage = int.MinValue;

    protected override void OnFrame()
    {
        var stage = GameControle.stage;
        if (stage == shownStage) return;
        shownStage = stage;
        var row = Row ?? throw new MissingReferenceException("Row is not assigned.");
        if (stage < 0 || stage >= Plan.Length)
        {
            row.SetActive(false);
            return;
        }
        var (answer, options) = Plan[stage];
        if (AnswerTable.Lookup(Level, stage) is null) GameControle.TheResult = answer;
        row.SetActive(true);
        if (Check is not null) Check.Interactable = false;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var shown = i < options.Length;
            Buttons[i].Object.SetActive(shown);
            Buttons[i].Caption = shown ? options[i] : null;
            Buttons[i].Fill = Idle;
        }
    }

    /// <summary>Makes the pressed button's text the chosen value.</summary>
    public void Choose(int index)
    {
        for (var i = 0; i < Buttons.Length; i++) Buttons[i].Fill = i == index ? Chosen : Idle;
        GameControle.StageValue = Buttons[index].Caption;
        if (Check is not null) Check.Interactable = true;
    }
}
