namespace Ombi.Platform.Core;

/// <summary>The moments at which the engine calls a component; named in failure reports.</summary>
public enum Step
{
    Create,
    Start,
    Frame,
    AfterMovement,
    PhysicsStep,
    ContactBegin,
    ContactEnd,
    PointerClick,
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    ImmediateGui,
    Routine,
    Command,
    Destroyed,
}
