using System.Net.Http;
using System.Text;

namespace Ombi.Platform.Web;

/// <summary>
/// GET requests through the framework's HTTP client; the work runs off the main thread, results are
/// read on it. A body is read only up to <see cref="MaxBodyBytes"/>, so a huge or endless answer costs
/// no memory, and no redirect is followed, so an answer always comes from the host that was asked.
/// </summary>
public sealed class HttpWebClient : IWebClient
{
    /// <summary>The game only ever waits for a word or two; more than this is not an answer it expects.</summary>
    public const int MaxBodyBytes = 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
        MaxResponseHeadersLength = 16,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly TimeSpan timeLimit;

    /// <param name="timeLimit">For the whole request, the body included (30 seconds when not given).</param>
    public HttpWebClient(TimeSpan? timeLimit = null) => this.timeLimit = timeLimit ?? TimeSpan.FromSeconds(30);

    // The token is left to Send, which turns a cancellation into a result: a task cancelled before
    // it began would have no result to read.
    public WebRequest Get(string url) => new(token => Task.Run(() => Send(url, token), CancellationToken.None));

    private async Task<(WebResult, string, string)> Send(string url, CancellationToken token)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        limit.CancelAfter(timeLimit);
        try
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            string body;
            bool whole;
            try
            {
                (body, whole) = await ReadBounded(response.Content, limit.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
            {
                return (WebResult.DataProcessingError, e.Message, "");
            }
            if (!response.IsSuccessStatusCode)
            {
                return (WebResult.ProtocolError, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}", body);
            }
            return whole ? (WebResult.Success, "", body) : (WebResult.DataProcessingError, $"the answer is longer than {MaxBodyBytes} bytes", body);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException or UriFormatException or IOException)
        {
            return (WebResult.ConnectionError, token.IsCancellationRequested || !limit.IsCancellationRequested ? e.Message : $"no answer within {timeLimit.TotalSeconds:0.#} s", "");
        }
    }

    /// <summary>The body's first bytes as text, and whether that was all of it.</summary>
    private static async Task<(string Text, bool Whole)> ReadBounded(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[MaxBodyBytes + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = await stream.ReadAsync(buffer.AsMemory(total), token).ConfigureAwait(false)) > 0) total += read;
        var whole = total <= MaxBodyBytes;
        return (Encoding.UTF8.GetString(buffer, 0, Math.Min(total, MaxBodyBytes)), whole);
    }
}
