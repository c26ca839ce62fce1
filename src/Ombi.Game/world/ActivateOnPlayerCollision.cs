using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Game.world;

/// <summary>
/// An answer object of the world, or an instruction object. A contact publishes its texts into
/// the shared level state; the player's touch can also show the object linked to it (the control
/// that chooses its value, the slate's opener), publish the value it stands for, give the keyboard
/// its instruction, show a lost panel, or store the next level and open the loading scene.
/// </summary>
public sealed class ActivateOnPlayerCollision : Component
{
    public SceneObject? objectToActivate;
    public SceneObject? LostPanel;
    public SceneObject? LostPanelId;
    public string? resultat;
    public string? Instruction;
    public string? OperationTest;
    public int niveau;

    /// <summary>Lowest stage (not level) at which a selectable object acts.</summary>
    public int niveauMin;

    /// <summary>Highest stage (not level) at which a selectable object acts.</summary>
    public int niveauMax;

    public int ResulTnumber;
    public int stage;
    public string? valueText;
    public string? StageValue;
    public bool NextStage;
    public bool GotToNextLevel;
    public bool SelectOb;
    public bool NbSupp;
    public bool NbInf;
    public bool Egal;
    public bool noShowBtn;
    public bool Onlost;
    public bool Operation;
    public UiLabel? Slatetext;

    protected override void OnStart()
    {
        if (Onlost) Need.Set(LostPanel, nameof(LostPanel)).SetActive(false);
        niveau = Settings.GetInt(GameControle.LevelKey, 0);
        noShowBtn = false;
        if (SelectOb) Need.Set(Slatetext, nameof(Slatetext)).Text = valueText ?? "";
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.CompareTag(ActiveOnPasseStone.PlayerTag)) PlayerTouch();
        Publish();
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (other.CompareTag(ActiveOnPasseStone.PlayerTag) && Ref.IsSet(objectToActivate)) objectToActivate!.SetActive(false);
    }

    private void PlayerTouch()
    {
        if (Onlost) Need.Set(LostPanelId, nameof(LostPanelId)).SetActive(true);
        if (Operation) KeyBoardScript.Instruction = Instruction;
        if (!GotToNextLevel && ShowLinked()) return;
        if (!NextStage) return;
        niveau++;
        Settings.SetInt(GameControle.LevelKey, niveau);
        Scenes.Load(GameControle.LoadingScene);
    }

    /// <summary>The showing step; true when a selectable object in its range took the touch, which skips the next-level step.</summary>
    private bool ShowLinked()
    {
        var s = GameControle.stage;
        var linked = Ref.IsSet(objectToActivate);
        if (SelectOb)
        {
            if (s < niveauMin || s > niveauMax) return false;
            if (linked)
            {
                objectToActivate!.SetActive(true);
                GameControle.StageValue = StageValue;
                GameControle.TheResult = resultat;
            }
            return true;
        }
        if (linked && s == stage) objectToActivate!.SetActive(true);
        return false;
    }

    /// <summary>Runs for every contact, the player's or not; unset texts are copied as unset.</summary>
    private void Publish()
    {
        GameControle.Instruction = Instruction;
        ardoise.OperationTest = OperationTest;
        if (GameControle.CollisionAssignValue) GameControle.TheResult = resultat;
    }
}
