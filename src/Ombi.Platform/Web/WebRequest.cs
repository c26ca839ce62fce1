/*
 * Starts the given send function on construction and polls its task without blocking. Result,
 * Error and Text read that one task. Dispose cancels the token but keeps the task, so its outcome
 * stays readable.
 */
using Ombi.Platform.Core;

namespace Ombi.Platform.Web;

/// <summary>A web request that a waiting routine can wait on; read its state on the main thread once done.</summary>
public class WebRequest : IWaitCondition
{
    private Task<(WebResult Result, string Error, string Text)>? work;
    private CancellationTokenSource? cancel;

    protected WebRequest()
    {
    }

    public WebRequest(Func<CancellationToken, Task<(WebResult, string, string)>> send)
    {
        cancel = new CancellationTokenSource();
        work = send(cancel.Token);
    }

    /// <summary>
    /// The completion check keeps t.Result from blocking; a faulted or cancelled task would throw
    /// here.
    /// </summary>
    public WebResult Result => work is { IsCompleted: true } t ? t.Result.Result : WebResult.InProgress;

    public string Error => work is { IsCompleted: true } t ? t.Result.Error : "";

    public string Text => work is { IsCompleted: true } t ? t.Result.Text : "";

    public bool IsDone => work is null || work.IsCompleted;

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        // Cancel comes before Dispose because it throws on a disposed source.
        cancel?.Cancel();
        cancel?.Dispose();
        cancel = null;
        GC.SuppressFinalize(this);
    }
}
