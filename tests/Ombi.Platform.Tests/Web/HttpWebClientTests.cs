/*
 * Runs HttpWebClient against a loopback server that misbehaves on purpose, and checks that each
 * request ends with a readable result. Get returns at once, so the tests poll through Finished
 * before they look at Result, Error or Text.
 */
using Ombi.Platform.Tests.Fixtures;
using Ombi.Platform.Web;

namespace Ombi.Platform.Tests.Web;

public sealed class HttpWebClientTests
{
    /// <summary>
    /// Polls every 10 ms and fails the test once the limit has passed, so a hanging request cannot
    /// hang the run. It returns the same request, which lets callers wait inside a using
    /// declaration.
    /// </summary>
    private static WebRequest Finished(WebRequest request, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (!request.IsDone)
        {
            Assert.True(DateTime.UtcNow < until, "the request never finished");
            Thread.Sleep(10);
        }
        return request;
    }

    [Fact]
    public void A_body_that_trickles_forever_ends_at_the_time_limit()
    {
        using var server = new LoopbackServer(LoopbackServer.Drip(TimeSpan.FromMilliseconds(200)));
        // The client's own limit is 1 s and the wait allows 10 s, leaving ample room for the
        // client to end the request itself.
        using var request = Finished(new HttpWebClient(TimeSpan.FromSeconds(1)).Get(server.BaseAddress + "/update.php"), TimeSpan.FromSeconds(10));
        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Contains("no answer within 1 s", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_request_disposed_at_once_still_ends_with_a_result_that_can_be_read()
    {
        using var server = new LoopbackServer(LoopbackServer.Drip(TimeSpan.FromMilliseconds(200)));
        var client = new HttpWebClient();
        // Disposal races with the start of the request, so twenty rounds give it several chances
        // to land at different moments.
        for (var i = 0; i < 20; i++)
        {
            var request = client.Get(server.BaseAddress + "/update.php");
            request.Dispose();
            Finished(request, TimeSpan.FromSeconds(10));
            Assert.Equal(WebResult.ConnectionError, request.Result);
            Assert.Equal("", request.Text);
        }
    }

    [Theory]
    [InlineData(HttpWebClient.MaxBodyBytes, WebResult.Success)]
    [InlineData(HttpWebClient.MaxBodyBytes + 1, WebResult.DataProcessingError)]
    public void A_body_is_taken_up_to_the_bound_and_a_longer_one_is_cut_there(int length, WebResult expected)
    {
        using var server = new LoopbackServer(LoopbackServer.Flood(length, (byte)'a'));
        using var request = Finished(new HttpWebClient().Get(server.BaseAddress + "/update.php"), TimeSpan.FromSeconds(10));
        Assert.Equal(expected, request.Result);
        // Both cases expect the same text: at the bound the whole body is kept, and one byte more
        // is dropped and turns the result into DataProcessingError.
        Assert.Equal(new string('a', HttpWebClient.MaxBodyBytes), request.Text);
    }
}
