using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>
/// The level's exit gate. At its start it fixes the level to store (the stored one plus 1) and
/// has Ombi play the end of the level; walking into it stores that level and opens the loading
/// scene, or, for the final gate, a scene of the content.
/// </summary>
public sealed class GateVortexScript : Component
{
    public SceneObject? VoiceMngObject;
    public int niveau;
    public bool FinalGate;
    public string? scene;

    protected override void OnStart()
    {
        niveau = Settings.GetInt(GameControle.LevelKey, 0) + 1;
        PlayEndVoice();
    }

    public void PlayEndVoice() =>
        Need.Set(VoiceMngObject, nameof(VoiceMngObject)).Require<VoiceScriptManager>().PlayEndAudio();

    protected override void OnContactBegin(SceneObject other)
    {
        if (!other.CompareTag(ActiveOnPasseStone.PlayerTag)) return;
        if (FinalGate)
        {
            Scenes.Load(Need.Set(scene, nameof(scene)));
            return;
        }
        Settings.SetInt(GameControle.LevelKey, niveau);
        Scenes.Load(GameControle.LoadingScene);
    }
}
