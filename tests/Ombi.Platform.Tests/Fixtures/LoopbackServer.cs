using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>
/// A bare HTTP server on 127.0.0.1 that answers every request by writing raw bytes, so that a test
/// can send what no polite server would: an endless body, a huge one, a redirect elsewhere.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task loop;

    /// <param name="answer">Writes the whole answer, status line included, for the request's path.</param>
    public LoopbackServer(Func<string, Stream, CancellationToken, Task> answer)
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        loop = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync(stop.Token);
                }
                catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
                {
                    return;
                }
                _ = Task.Run(() => Serve(client, answer));
            }
        });
    }

    public int Port { get; }

    public string BaseAddress => $"http://127.0.0.1:{Port}";

    public int Requests => requests;

    private int requests;

    /// <summary>Status, headers and a body that ends.</summary>
    public static Func<string, Stream, CancellationToken, Task> Plain(string statusLine, string body, params string[] headers) =>
        async (_, stream, token) =>
        {
            var bytes = Encoding.UTF8.GetBytes(body);
            await stream.WriteAsync(Head(statusLine, [$"Content-Length: {bytes.Length}", .. headers]), token);
            await stream.WriteAsync(bytes, token);
        };

    /// <summary>A body of <paramref name="length"/> bytes (null: one that never ends), written as fast as it is taken.</summary>
    public static Func<string, Stream, CancellationToken, Task> Flood(long? length, byte fill = (byte)'x') =>
        async (_, stream, token) =>
        {
            await stream.WriteAsync(Head("HTTP/1.1 200 OK", length is { } n ? [$"Content-Length: {n}"] : ["Connection: close"]), token);
            var chunk = new byte[64 * 1024];
            Array.Fill(chunk, fill);
            for (long sent = 0; length is not { } total || sent < total;)
            {
                var count = length is { } t ? (int)Math.Min(chunk.Length, t - sent) : chunk.Length;
                await stream.WriteAsync(chunk.AsMemory(0, count), token);
                sent += count;
            }
        };

    /// <summary>A body that never ends, one byte at a time, slower than any time limit cares to wait.</summary>
    public static Func<string, Stream, CancellationToken, Task> Drip(TimeSpan every) =>
        async (_, stream, token) =>
        {
            await stream.WriteAsync(Head("HTTP/1.1 200 OK", ["Connection: close"]), token);
            while (true)
            {
                await stream.WriteAsync("u"u8.ToArray(), token);
                await stream.FlushAsync(token);
                await Task.Delay(every, token);
            }
        };

    public static byte[] Head(string statusLine, IEnumerable<string> headers) =>
        Encoding.ASCII.GetBytes(statusLine + "\r\n" + string.Concat(headers.Select(h => h + "\r\n")) + "\r\n");

    private async Task Serve(TcpClient client, Func<string, Stream, CancellationToken, Task> answer)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPath(stream, stop.Token);
                Interlocked.Increment(ref requests);
                await answer(path, stream, stop.Token);
                await stream.FlushAsync(stop.Token);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client went away, which is what a bounded reader does.
            }
        }
    }

    private static async Task<string> ReadRequestPath(Stream stream, CancellationToken token)
    {
        var seen = new StringBuilder();
        var one = new byte[1];
        while (seen.Length < 16 * 1024 && !seen.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, token) == 0) break;
            seen.Append((char)one[0]);
        }
        var first = seen.ToString().Split("\r\n")[0].Split(' ');
        return first.Length > 1 ? first[1] : "";
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        loop.Wait(TimeSpan.FromSeconds(2));
        stop.Dispose();
    }
}
