using Ombi.Platform.Core;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>Something to wait on that the test finishes by hand, and that tells whether it was disposed.</summary>
public sealed class FakeCondition : IWaitCondition
{
    public bool IsDone { get; set; }

    public int Disposals { get; private set; }

    public void Dispose() => Disposals++;
}
