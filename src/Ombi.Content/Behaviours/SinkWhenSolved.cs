using Ombi.Game.game;

namespace Ombi.Content.Behaviours;

/// <summary>
/// A solved station stays a moment, so the child sees it done, then shrinks into the ground
/// before it is taken away: it no longer lingers at the bottom of the view behind the arrows and
/// the choose control while the robot walks on.
/// </summary>
internal sealed class SinkWhenSolved : Component
{
    public const float ShownSeconds = 1.2f;
    public const float SinkSeconds = 0.8f;

    public int Stage;

    private float solvedFor = -1f;
    private Vector3 size;

    protected override void OnStart() => size = Transform.LocalScale;

    protected override void OnFrame()
    {
        if (GameControle.stage <= Stage)
        {
            solvedFor = -1f;
            return;
        }
        solvedFor = solvedFor < 0f ? 0f : solvedFor + Time.DeltaTime;
        var t = Math.Clamp((solvedFor - ShownSeconds) / SinkSeconds, 0f, 1f);
        Transform.LocalScale = size * MathF.Max(1f - t, 0.001f);
        // Words in the world keep their size whatever the scale: once sunk, the station is put away.
        if (t >= 1f) Object.SetActive(false);
    }
}
