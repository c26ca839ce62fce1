namespace Ombi.Platform.Core;

/// <summary>What a waiting routine may yield: <c>null</c> waits one frame.</summary>
public static class Wait
{
    public static WaitSeconds Seconds(float seconds) => new(seconds);
}

public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Something a routine waits on until it is done (a web request, for one).</summary>
public interface IWaitCondition : IDisposable
{
    bool IsDone { get; }
}
