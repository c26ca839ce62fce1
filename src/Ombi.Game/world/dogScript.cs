using Ombi.Platform.Animation;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Maths;
using Ombi.Platform.Navigation;

namespace Ombi.Game.world;

/// <summary>
/// The companion dog: its flags become the four float parameters of its animation ("eat",
/// "jump", "attack", "run", each 1 or -1), it picks the player or the portal as its target,
/// faces the target while jumping (or while no flag is set), and runs to it while running.
/// </summary>
public sealed class dogScript : Component
{
    private Animator? AnimalAnimator;
    private NavAgent? people;
    private AudioSource? audio;
    public AudioClip[]? audioeffect;
    public bool eat;
    public bool attack;
    public bool idle;
    public bool jump;
    public bool rest;
    public bool run;
    public bool walk;
    public bool toPlayer;
    public bool toPortail;
    public SceneObject? track;
    public SceneObject? portail;
    public SceneObject? playeranoa;

    /// <summary>The dog's own audio source, taken at start; no step plays it.</summary>
    public AudioSource? Audio => audio;

    protected override void OnStart()
    {
        AnimalAnimator = GetComponent<Animator>();
        people = GetComponent<NavAgent>();
        audio = GetComponent<AudioSource>();
        jump = true;
    }

    protected override void OnFrame()
    {
        var animator = Need.Set(AnimalAnimator, nameof(AnimalAnimator));
        animator.SetFloat("eat", eat ? 1f : -1f);
        if (toPlayer) track = playeranoa;
        else if (toPortail) track = portail;
        if (!eat && !jump && !attack && !rest && !run && !walk && !toPlayer && !toPortail) FaceTarget();
        if (jump)
        {
            animator.SetFloat("jump", 1f);
            FaceTarget();
        }
        else
        {
            animator.SetFloat("jump", -1f);
        }
        animator.SetFloat("attack", attack ? 1f : -1f);
        if (run)
        {
            animator.SetFloat("run", 1f);
            // Given again every frame, so the dog follows a target that moves.
            if (Ref.IsSet(track)) Need.Set(people, nameof(people)).SetDestination(track!.Transform.Position);
        }
        else
        {
            animator.SetFloat("run", -1f);
        }
    }

    /// <summary>
    /// Turns the whole dog toward its target, tilting up or down with it. Without a target, or
    /// with one at the dog's own position, it keeps the way it faces.
    /// </summary>
    private void FaceTarget()
    {
        if (!Ref.IsSet(track)) return;
        var look = track!.Transform.Position - Transform.Position;
        if (look.LengthSquared() < 1e-10f) return;
        Transform.Rotation = Rotations.LookRotation(look, System.Numerics.Vector3.UnitY);
    }
}
