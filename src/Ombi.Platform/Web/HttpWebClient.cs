using System.Net.Http;

namespace Ombi.Platform.Web;

/// <summary>GET requests through the framework's HTTP client; the work runs off the main thread, results are read on it.</summary>
public sealed class HttpWebClient : IWebClient
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    public WebRequest Get(string url) => new(token => Send(url, token));

    private static async Task<(WebResult, string, string)> Send(string url, CancellationToken token)
    {
        try
        {
            using var response = await Client.GetAsync(url, token).ConfigureAwait(false);
            string body;
            try
            {
                body = await response.Content.ReadAsStringAsync(token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpRequestException or InvalidOperationException)
            {
                return (WebResult.DataProcessingError, e.Message, "");
            }
            if (!response.IsSuccessStatusCode)
            {
                return (WebResult.ProtocolError, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}", body);
            }
            return (WebResult.Success, "", body);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException or UriFormatException)
        {
            return (WebResult.ConnectionError, e.Message, "");
        }
    }
}
