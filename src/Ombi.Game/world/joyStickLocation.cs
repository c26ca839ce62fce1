using Ombi.Platform.Core;

namespace Ombi.Game.world;

/// <summary>
/// Reads the on-screen stick's knob as a position and lets it say whether the robot walks. The
/// knob itself never moves the robot.
/// </summary>
public sealed class joyStickLocation : Component
{
    /// <summary>The knob's travel in reference pixels that reads as 1.</summary>
    private const float Scale = 100f;

    public float JoyStickX;
    public float JoyStickY;

    public static float SJoyStickX;
    public static float SJoyStickY;

    public SceneObject? handle;
    public bool centerJoy;
    public bool Speak;

    public static void ResetStatics()
    {
        SJoyStickX = 0f;
        SJoyStickY = 0f;
    }

    protected override void OnStart() => centerJoy = false;

    protected override void OnFrame()
    {
        var knob = Need.Set(handle, nameof(handle)).Transform.LocalPosition;
        JoyStickX = knob.X / Scale;
        JoyStickY = knob.Y / Scale;
        SJoyStickX = JoyStickX;
        SJoyStickY = JoyStickY;
        // Both axes, not either: a knob held exactly on an axis reads as idle.
        AnimationScript.walking = JoyStickY != 0f && JoyStickX != 0f ? 1 : 0;
    }

    protected override void OnPointerClick() { }

    protected override void OnPointerEnter() { }

    protected override void OnPointerExit() { }
}
