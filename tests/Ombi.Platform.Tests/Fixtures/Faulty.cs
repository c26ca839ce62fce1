using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>A component that throws in one chosen step, every time that step comes.</summary>
public sealed class Faulty : Component
{
    /// <summary>Set it while the scene is built: creation steps of a loaded scene wait for the end of the build.</summary>
    public Step FailIn { get; set; } = Step.Frame;

    public int Calls { get; private set; }

    protected override void OnCreate() => Maybe(Step.Create);

    protected override void OnStart()
    {
        Maybe(Step.Start);
        if (FailIn == Step.Routine) StartRoutine(FailingRoutine());
    }

    protected override void OnFrame() => Maybe(Step.Frame);

    protected override void OnAfterMovement() => Maybe(Step.AfterMovement);

    protected override void OnPhysicsStep() => Maybe(Step.PhysicsStep);

    protected override void OnPointerClick() => Maybe(Step.PointerClick);

    protected override void OnImmediateGui(ImmediateGui gui) => Maybe(Step.ImmediateGui);

    protected override void OnDestroyed() => Maybe(Step.Destroyed);

    private void Maybe(Step step)
    {
        if (step != FailIn) return;
        Calls++;
        throw new InvalidOperationException($"planned failure in {step}");
    }

    private IEnumerator<object?> FailingRoutine()
    {
        while (true)
        {
            yield return null;
            Calls++;
            throw new InvalidOperationException("planned failure in the routine");
        }
    }
}
