using System.Globalization;
using Ombi.Game.voice;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Game.game;

/// <summary>
/// The level controller, one per level scene, and the owner of the state that the level's
/// components share: they read and write these class-wide fields rather than call each other.
/// It also keeps the stored level ("niveau") and lives ("life").
/// </summary>
public sealed class GameControle : Component
{
    public const string LevelKey = "niveau";
    public const string LifeKey = "life";
    public const string LoadingScene = "loading";

    // Shared level state. A text is null while unset, which is not the same as the empty text:
    // two unset texts are equal, an unset text equals no text at all.

    /// <summary>The slate exercise is open.</summary>
    public static bool SlateOn;

    /// <summary>The keyboard exercise is open.</summary>
    public static bool KeyBoardOn;

    /// <summary>The instruction of the current exercise, shown on the slate.</summary>
    public static string? Instruction;

    /// <summary>The expected answer of the current exercise.</summary>
    public static string? TheResult;

    /// <summary>The value of the answer object the child chose last.</summary>
    public static string? StageValue;

    /// <summary>Whether every contact with an answer object also sets the expected answer.</summary>
    public static bool CollisionAssignValue;

    /// <summary>The stage reached in the level; only ever raised by one.</summary>
    public static int stage;

    // Set by the scene.
    public Camera? PlayerCamera;
    public Camera? SlateCamera;
    public UiLabel? StageText;
    public UiLabel? NiveauText;
    public SceneObject[]? lifeSprite;
    public SceneObject? VoiceMngObject;
    public SceneObject? PanelLost;

    public bool CollisionAssign;

    /// <summary>The copy of the expected answer that a chosen value is judged against.</summary>
    public string? Result;

    public int niveau;
    public int life;

    // The labels are rebuilt only when their number changes, so a running level makes no garbage.
    private string? stageShown;
    private int stageShownFor;
    private string? levelShown;
    private int levelShownFor;

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void ResetStatics()
    {
        SlateOn = false;
        KeyBoardOn = false;
        Instruction = null;
        TheResult = null;
        StageValue = null;
        CollisionAssignValue = false;
        stage = 0;
    }

    /// <summary>The text rule of the shared state: ordinal equality, null equal only to null.</summary>
    public static bool SameText(string? a, string? b) => string.Equals(a, b, StringComparison.Ordinal);

    protected override void OnStart()
    {
        // The cameras are left as the scene set them.
        SlateOn = false;
        KeyBoardOn = false;
        CollisionAssign = true;
        stage = 0;
        niveau = Settings.GetInt(LevelKey, 0);
        life = Settings.GetInt(LifeKey, 0);
        Need.Set(PanelLost, nameof(PanelLost)).SetActive(false);
        var hearts = Need.Set(lifeSprite, nameof(lifeSprite));
        foreach (var heart in hearts) Need.Set(heart, nameof(lifeSprite)).SetActive(false);
        for (var i = 0; i < life && i < hearts.Length; i++) Need.Set(hearts[i], nameof(lifeSprite)).SetActive(true);
    }

    protected override void OnFrame()
    {
        if (CollisionAssign) Result = TheResult;
        Need.Set(StageText, nameof(StageText)).Text = StageLabel();
        Need.Set(NiveauText, nameof(NiveauText)).Text = LevelLabel();
        CollisionAssignValue = CollisionAssign;
    }

    /// <summary>"on" opens the slate (world camera off, slate camera on), "off" closes it; anything else does nothing.</summary>
    public void SetSlate(string? setting)
    {
        if (setting == "on")
        {
            SlateOn = true;
            Need.Set(PlayerCamera, nameof(PlayerCamera)).Enabled = false;
            Need.Set(SlateCamera, nameof(SlateCamera)).Enabled = true;
        }
        else if (setting == "off")
        {
            SlateOn = false;
            Need.Set(PlayerCamera, nameof(PlayerCamera)).Enabled = true;
            Need.Set(SlateCamera, nameof(SlateCamera)).Enabled = false;
        }
    }

    /// <summary>"on" or "off" sets the keyboard flag; anything else does nothing.</summary>
    public void SetKeyboard(string? setting)
    {
        if (setting == "on") KeyBoardOn = true;
        else if (setting == "off") KeyBoardOn = false;
    }

    /// <summary>Judges the chosen value: right raises the stage and says the next instruction, wrong costs a life.</summary>
    public void CheckValueSet()
    {
        if (SameText(StageValue, Result))
        {
            stage++;
            VoiceScriptManager.On(VoiceMngObject).UpdateOmbiVoice();
        }
        else
        {
            RemoveLife();
        }
    }

    /// <summary>One life less, stored, with no floor but the smallest integer; the lost panel shows. The hearts stay as they were.</summary>
    public void RemoveLife()
    {
        life = OneLess(life);
        Settings.SetInt(LifeKey, life);
        Need.Set(PanelLost, nameof(PanelLost)).SetActive(true);
    }

    /// <summary>Retry after a loss: one life less, or back to level 0 with 4 lives when none is left; then the loading scene.</summary>
    public void RemoveLifeRestart()
    {
        life = OneLess(life);
        if (life < 0)
        {
            Settings.SetInt(LevelKey, 0);
            Settings.SetInt(LifeKey, 4);
        }
        else
        {
            Settings.SetInt(LifeKey, life);
        }
        Scenes.Load(LoadingScene);
    }

    public void NextStage() => stage++;

    /// <summary>A life less; a hand-edited smallest integer stays where it is rather than wrap round to the largest.</summary>
    private static int OneLess(int lives) => lives == int.MinValue ? lives : lives - 1;

    /// <summary>Only exactly "on" turns it on; every other text turns it off.</summary>
    public void SetCollisionAssign(string? state) => CollisionAssign = state == "on";

    public void PlayVoice(int index) => VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(index);

    /// <summary>Kept for the controls that name it; it has nothing to do.</summary>
    public void OmbiInstruction(int AudioIndex)
    {
    }

    private string StageLabel()
    {
        if (stageShown is null || stageShownFor != stage)
        {
            stageShownFor = stage;
            stageShown = "Objectif : " + stage.ToString(CultureInfo.InvariantCulture);
        }
        return stageShown;
    }

    private string LevelLabel()
    {
        if (levelShown is null || levelShownFor != niveau)
        {
            levelShownFor = niveau;
            levelShown = "Niveau : " + niveau.ToString(CultureInfo.InvariantCulture) + "/10";
        }
        return levelShown;
    }
}
