/*
 * Exercises CheckUpdateVersion from the environment variable that names its server to the notice
 * and button it shows. Build loads a scene with the component under a temporary base address, and
 * RunUntilAnswered runs frames until the log shows an answer or an error. The tests then read the
 * label, the button, the log and the requests the server received. TinyServer gives ordinary
 * answers, while LoopbackServer supplies floods, redirects and raw text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;
using Ombi.Platform.Tests.Fixtures;
using Ombi.Platform.Web;

namespace Ombi.Game.Tests.game;

/// <summary>
/// The update check against a small server of the test's own on the loopback address. The
/// endpoint is read from the environment, so these tests run one after another.
/// </summary>
[Collection(UpdateEndpointCollection.Name)]
public sealed class CheckUpdateVersionTests
{
    /// <summary>
    /// Holds the objects of the first load only; after another load of the scene they have to be
    /// looked up again.
    /// </summary>
    private sealed record Check(HeadlessGame Game, CheckUpdateVersion Component, UiLabel Notice, SceneObject Button);

    private static Check Build(string? baseAddress)
    {
        var before = Environment.GetEnvironmentVariable(CheckUpdateVersion.EndpointVariable);
        // The variable belongs to the whole process, so it is set just for the load and put back
        // in the finally block, even when the load throws. No frame has run by then, so the
        // component has to take its address while the scene loads.
        Environment.SetEnvironmentVariable(CheckUpdateVersion.EndpointVariable, baseAddress);
        try
        {
            CheckUpdateVersion check = null!;
            UiLabel notice = null!;
            SceneObject button = null!;
            var game = OneSceneGame.Start(scene =>
            {
                notice = scene.CreateObject("Version").AddComponent<UiLabel>();
                button = scene.CreateObject("BtnUpdate");
                check = scene.CreateObject("Update").AddComponent<CheckUpdateVersion>();
                check.versionText = notice;
                check.BtnUpdate = button;
            });
            return new Check(game, check, notice, button);
        }
        finally
        {
            Environment.SetEnvironmentVariable(CheckUpdateVersion.EndpointVariable, before);
        }
    }

    /// <summary>Runs frames until the check has logged its outcome, checking the button in each frame before it.</summary>
    private static void RunUntilAnswered(Check c)
    {
        // A limit in real time, since frames do not wait for the network and a lost answer would
        // otherwise loop for ever.
        var limit = DateTime.UtcNow.AddSeconds(20);
        while (!c.Game.Log.Entries.Any(e => e.Message.StartsWith("Error: ", StringComparison.Ordinal) || e.Message.StartsWith("PHP Content: ", StringComparison.Ordinal)))
        {
            Assert.True(DateTime.UtcNow < limit, "the update check never finished");
            c.Game.Frame();
            // This also covers the frame that logged the answer, so the button may appear only in
            // the frame after it.
            Assert.False(c.Button.ActiveSelf);
            Thread.Sleep(2);
        }
        // One more frame lets the component act on the answer just logged.
        c.Game.Frame();
    }

    [Fact]
    public void An_update_offered_shows_the_notice_and_the_button_in_every_frame()
    {
        // The delay leaves many frames without an answer, in which the button has to stay hidden.
        using var server = new TinyServer(200, "update", delayMs: 150);
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);
        Assert.Equal("Mise à jour disponible", c.Notice.Text);
        Assert.Equal("update", c.Component.phpContent);
        Assert.True(c.Game.Log.Contains(LogLevel.Information, "PHP Content: update"));
        c.Game.Frames(3);
        Assert.True(c.Button.ActiveSelf);
        // The further frames must not have asked again: one load makes one request.
        Assert.Equal(["/update.php"], server.Paths);
    }

    [Fact]
    public void A_new_load_of_the_scene_asks_again_and_the_earlier_answer_plays_no_part()
    {
        using var server = new TinyServer(200, "update", delayMs: 150);
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);
        Assert.True(c.Button.ActiveSelf);

        var before = Environment.GetEnvironmentVariable(CheckUpdateVersion.EndpointVariable);
        // Build has already restored the variable, so it must be set again for the second load to
        // find the server.
        Environment.SetEnvironmentVariable(CheckUpdateVersion.EndpointVariable, server.BaseAddress);
        try
        {
            c.Game.Load("test");
        }
        finally
        {
            Environment.SetEnvironmentVariable(CheckUpdateVersion.EndpointVariable, before);
        }
        // The load built new objects, and those held by the check still belong to the earlier
        // scene.
        var again = c.Game.Find<CheckUpdateVersion>("Update");
        var button = c.Game.Scene.Find("BtnUpdate")!;
        var limit = DateTime.UtcNow.AddSeconds(20);
        // Waits on the new component's own field because the log still holds the first answer,
        // which would end RunUntilAnswered at once.
        while (again.phpContent is null)
        {
            Assert.True(DateTime.UtcNow < limit, "the second update check never finished");
            c.Game.Frame();
            Assert.False(button.ActiveSelf);
            Thread.Sleep(2);
        }
        c.Game.Frame();

        Assert.True(button.ActiveSelf);
        Assert.Equal(["/update.php", "/update.php"], server.Paths);
    }

    /// <summary>
    /// Only the exact text 'update' counts: a capital, a space in front or a line break behind
    /// makes it another answer. An empty body is still an answer, kept as an empty string and not
    /// as null.
    /// </summary>
    [Theory]
    [InlineData("Update")]
    [InlineData("update\n")]
    [InlineData(" update")]
    [InlineData("")]
    [InlineData("<html>maintenance</html>")]
    public void Any_other_answer_shows_neither_the_notice_nor_the_button(string body)
    {
        using var server = new TinyServer(200, body);
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);
        Assert.Null(c.Notice.Text);
        Assert.Equal(body, c.Component.phpContent);
        Assert.True(c.Game.Log.Contains(LogLevel.Information, "No update offered."));
        c.Game.Frames(3);
        Assert.False(c.Button.ActiveSelf);
    }

    /// <summary>
    /// The body says 'update' on purpose, so the status alone has to stop the notice, and
    /// phpContent stays null.
    /// </summary>
    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public void An_http_error_is_logged_and_shows_nothing(int status)
    {
        using var server = new TinyServer(status, "update");
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);
        Assert.True(c.Game.Log.Contains(LogLevel.Error, "Error: "));
        Assert.Null(c.Notice.Text);
        Assert.Null(c.Component.phpContent);
        Assert.False(c.Button.ActiveSelf);
    }

    [Fact]
    public void No_server_at_all_is_a_logged_connection_error()
    {
        // FreePort has closed its listener by the time it returns, so the connection meets a port
        // with nothing behind it.
        var c = Build("http://127.0.0.1:" + TinyServer.FreePort());
        RunUntilAnswered(c);
        Assert.True(c.Game.Log.Contains(LogLevel.Error, "Error: "));
        Assert.Null(c.Notice.Text);
        Assert.False(c.Button.ActiveSelf);
    }

    [Theory]
    [InlineData(100_000_000L)]
    [InlineData(null)] // never ends
    public void A_huge_or_endless_answer_is_read_only_up_to_a_small_bound_and_logged_short(long? length)
    {
        using var server = new LoopbackServer(LoopbackServer.Flood(length));
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);

        // The endless case can finish only if reading stops at the bound by itself, without
        // waiting for the end of the body.
        Assert.InRange(c.Component.phpContent!.Length, 1, HttpWebClient.MaxBodyBytes);
        var logged = Assert.Single(c.Game.Log.Entries, e => e.Message.StartsWith("PHP Content: ", StringComparison.Ordinal));
        // The limit includes the prefix, so the log gets an excerpt even though phpContent may be
        // much longer.
        Assert.InRange(logged.Message.Length, 1, 300);
        Assert.Null(c.Notice.Text);
        c.Game.Frames(2);
        Assert.False(c.Button.ActiveSelf);
    }

    [Fact]
    public void Control_characters_of_an_answer_reach_the_log_escaped_on_one_line()
    {
        // The text after the line break imitates a log entry of its own, followed by a terminal
        // escape and a character that reverses text direction.
        using var server = new LoopbackServer(LoopbackServer.Plain("HTTP/1.1 200 OK", "update\r\n2027-01-01 00:00:00.000 [error] forged\u001b[2J\u202e"));
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);

        var logged = Assert.Single(c.Game.Log.Entries, e => e.Message.StartsWith("PHP Content: ", StringComparison.Ordinal)).Message;
        // The doubled backslashes stand for visible ones: the entry shows the escapes as text and
        // remains a single line.
        Assert.Equal("PHP Content: update\\r\\n2027-01-01 00:00:00.000 [error] forged\\u001b[2J\\u202e", logged);
        Assert.Null(c.Notice.Text);
    }

    /// <summary>
    /// The target uses either the server's own address or another name for the same machine, always
    /// on a different port, so neither kind of redirect may be followed.
    /// </summary>
    [Theory]
    [InlineData("localhost")]
    [InlineData("127.0.0.1")]
    public void A_redirect_is_not_followed(string host)
    {
        // The target would answer 'update', so following the redirect would show up in the notice,
        // the button and the request count.
        using var elsewhere = new LoopbackServer(LoopbackServer.Plain("HTTP/1.1 200 OK", "update"));
        using var server = new LoopbackServer(LoopbackServer.Plain("HTTP/1.1 302 Found", "", $"Location: http://{host}:{elsewhere.Port}/update.php"));
        var c = Build(server.BaseAddress);
        RunUntilAnswered(c);

        Assert.True(c.Game.Log.Contains(LogLevel.Error, "Error: HTTP/1.1 302"));
        Assert.Equal(0, elsewhere.Requests);
        Assert.Null(c.Notice.Text);
        c.Game.Frames(2);
        Assert.False(c.Button.ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("not an address")]
    public void Without_a_valid_base_address_no_request_is_made(string? baseAddress)
    {
        var c = Build(baseAddress);
        // With no request there is no outcome to wait for, so a fixed number of frames is run
        // instead of RunUntilAnswered.
        c.Game.Frames(5);
        Assert.Null(c.Component.Endpoint);
        // No routine may be left running, and a missing or unusable address is not logged as an
        // error.
        Assert.Equal(0, c.Game.Engine.Routines.Count);
        Assert.False(c.Button.ActiveSelf);
        Assert.DoesNotContain(c.Game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Scheme, host and port are kept and the path is replaced, so '/some/path' disappears. A base
    /// address with a query is refused with null.
    /// </summary>
    [Theory]
    [InlineData("https://updates.example:8443", "https://updates.example:8443/update.php")]
    [InlineData("https://updates.example/", "https://updates.example/update.php")]
    [InlineData("http://127.0.0.1:8080/some/path", "http://127.0.0.1:8080/update.php")]
    [InlineData("https://updates.example/?v=1", null)]
    public void The_path_is_always_the_update_page(string baseAddress, string? expected) =>
        Assert.Equal(expected, CheckUpdateVersion.EndpointAddress(baseAddress));

    /// <summary>Answers every GET with one status and body, after an optional delay.</summary>
    private sealed class TinyServer : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task loop;

        public TinyServer(int status, string body, int delayMs = 0)
        {
            var port = FreePort();
            BaseAddress = $"http://127.0.0.1:{port}";
            listener.Prefixes.Add(BaseAddress + "/");
            // Listening begins before the constructor returns, so a test can send its request at
            // once.
            listener.Start();
            loop = Task.Run(async () =>
            {
                // Requests are answered one at a time; the next is accepted only after the current
                // response is closed.
                while (listener.IsListening)
                {
                    HttpListenerContext context;
                    try
                    {
                        context = await listener.GetContextAsync();
                    }
                    catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                    {
                        // Stopping the listener makes the pending wait throw, which is how this
                        // loop normally ends.
                        return;
                    }
                    // Recorded before the delay, so a request counts even if its answer is never
                    // read. The lock is there because the list is filled on a background thread.
                    lock (Paths) Paths.Add(context.Request.RawUrl ?? "");
                    if (delayMs > 0) await Task.Delay(delayMs);
                    context.Response.StatusCode = status;
                    var bytes = Encoding.UTF8.GetBytes(body);
                    context.Response.ContentType = "text/plain; charset=utf-8";
                    // The length is counted in bytes after encoding, since an accented character
                    // takes more than one in UTF-8.
                    context.Response.ContentLength64 = bytes.Length;
                    await context.Response.OutputStream.WriteAsync(bytes);
                    context.Response.Close();
                }
            });
        }

        public string BaseAddress { get; }

        public List<string> Paths { get; } = [];

        public static int FreePort()
        {
            // Port 0 lets the system choose an unused port, and disposing the probe on return
            // frees it for the caller.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        public void Dispose()
        {
            listener.Stop();
            listener.Close();
            // Gives the loop up to two seconds to leave after the listener has closed, so a slow
            // answer cannot hold up the test run.
            loop.Wait(TimeSpan.FromSeconds(2));
        }
    }
}
