namespace Ombi.Platform.Core;

/// <summary>Game time. During a physics step <see cref="DeltaTime"/> is the fixed step.</summary>
public sealed class GameClock
{
    private float frameDelta;

    /// <summary>Seconds of game time since the engine started.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>The same time kept in double precision, so that waits of whole seconds end on the expected frame.</summary>
    public double PreciseTime { get; private set; }

    /// <summary>Frames run since the engine started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public float DeltaTime => InPhysicsStep ? Engine.PhysicsStepSeconds : frameDelta;

    public float FixedDeltaTime => Engine.PhysicsStepSeconds;

    internal bool InPhysicsStep { get; set; }

    internal void Advance(float delta)
    {
        frameDelta = delta < 0 ? 0 : delta;
        PreciseTime += frameDelta;
        FrameCount++;
    }
}
