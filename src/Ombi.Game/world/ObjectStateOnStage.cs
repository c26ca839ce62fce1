using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>
/// Shows and/or removes an object (its own, unless told otherwise) while the level is at one
/// stage. Unlike <see cref="ActiveSettingOnStage"/>, both flags together show the object and then
/// remove it, and neither flag does nothing at all.
/// </summary>
public sealed class ObjectStateOnStage : Component
{
    public const float DestroyDelaySeconds = 5.0f;

    public int stage;

    public bool Activate;

    public bool destroy;

    public SceneObject? GObject;

    public SceneObject? VoiceMngObject;

    /// <summary>Command: one of the voice manager's numbered voices.</summary>
    public void PlayVoice(int index) => VoiceScriptManager.On(VoiceMngObject).PlayAudioByIndex(index);

    protected override void OnStart()
    {
        if (!Ref.IsSet(GObject)) GObject = Object;
    }

    protected override void OnFrame()
    {
        if (GameControle.stage != stage) return;
        if (!Ref.IsSet(GObject)) return;
        if (Activate) GObject!.SetActive(true);
        if (destroy) Engine.Destroy(GObject!, DestroyDelaySeconds);
    }
}
