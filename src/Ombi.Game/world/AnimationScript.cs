using Ombi.Platform.Animation;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;

namespace Ombi.Game.world;

/// <summary>Passes the class-wide walking value to the robot's animation every frame.</summary>
public sealed class AnimationScript : Component
{
    public const string WalkingParameter = "walking";

    private CharacterController? controller;
    private Animator? animator;

    /// <summary>1 while walking, 0 when idle; written by the arrows and the joystick, with no arbitration.</summary>
    public static int walking;

    public static void ResetStatics() => walking = 0;

    protected override void OnStart()
    {
        walking = 0;
        controller = GetComponent<CharacterController>();
        animator = GetComponent<Animator>();
    }

    protected override void OnFrame() => Need.Set(animator, nameof(animator)).SetInteger(WalkingParameter, walking);

    /// <summary>The controller found at start; nothing else uses it.</summary>
    internal CharacterController? Controller => controller;
}
