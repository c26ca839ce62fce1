using System.Collections.Concurrent;

namespace Ombi.Platform.Core;

/// <summary>What a waiting routine may yield: <c>null</c> waits one frame.</summary>
public static class Wait
{
    // Routines wait for the same few spans over and over; sharing one immutable wait per span keeps
    // their loops from allocating. Waits of ever-changing spans are not kept beyond a bound.
    private const int MostKept = 256;
    private static readonly ConcurrentDictionary<float, WaitSeconds> Kept = new();

    public static WaitSeconds Seconds(float seconds)
    {
        if (Kept.TryGetValue(seconds, out var known)) return known;
        var wait = new WaitSeconds(seconds);
        if (Kept.Count < MostKept) Kept.TryAdd(seconds, wait);
        return wait;
    }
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
