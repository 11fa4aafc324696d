/*
 * Checks External through a headless host: which addresses reach the browser, and how HTTP
 * requests behave against servers on the loopback address. The awaited calls return an
 * HttpResponse, Begin gives a request that is polled, and PostForm reports through a callback that
 * runs only while the host is stepped. Failures must come back as an error in the result, not as
 * an exception. The waiting loops are bounded by HangBound.Span, so a lost answer fails the test
 * instead of hanging it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;
using Pugilora.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

public class ExternalTest : IDisposable
{
    private readonly TempFolder data_ = new();
    private readonly HeadlessHost host_;

    public ExternalTest()
    {
        host_ = new HeadlessHost(new CallRecordingApplication(), new HostOptions { DataFolder = data_.Path, EchoLogToStandardError = false });
        // These requests are the online client's: they go out only while it is switched on.
        host_.Engine.External.NetworkEnabled = true;
    }

    public void Dispose()
    {
        // The host goes first, since it was given the data folder and may still use it until it is
        // disposed.
        host_.Dispose();
        data_.Dispose();
    }

    /// <summary>
    /// The address is opened as Uri normalises it: scheme and host in lower case, with "/" added
    /// for an empty path. The query stays as it was.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page?a=1&b=2", "https://example.com/page?a=1&b=2")]
    [InlineData("HTTP://Example.com", "http://example.com/")]
    public void WebAddressesAreHandedToTheBrowserInTheirNormalForm(string url, string opened)
    {
        Assert.True(host_.Engine.External.OpenUrl(url));
        Assert.Equal(new[] { opened }, host_.OpenedUrls);
    }

    /// <summary>
    /// Besides other schemes, the list holds text that a browser launcher could take for an option
    /// ("--help", "-a ..."), addresses with spaces or a line break, one without a scheme and one
    /// without a host.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("--help")]
    [InlineData("-a http://example.com/")]
    [InlineData("http://example.com/ ; rm -rf ~")]
    [InlineData("https://example.com/\nsecond line")]
    [InlineData("example.com")]
    [InlineData("http://")]
    [InlineData("")]
    public void AnythingButAWebAddressIsRefused(string url)
    {
        var warnings = new List<string>();
        host_.Log.MessageLogged += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        Assert.False(host_.Engine.External.OpenUrl(url));
        Assert.Empty(host_.OpenedUrls);
        // Each refusal logs exactly one warning, so a rejected link does not vanish silently.
        Assert.Single(warnings);
    }

    [Fact]
    public async Task AFormPostReachesTheServerAndItsCallbackRunsOnTheMainThread()
    {
        int port = _freePort();
        using var server = new HttpListener();
        server.Prefixes.Add("http://127.0.0.1:" + port + "/");
        server.Start();
        // The server side runs as its own task because it has to wait for the request while the
        // test goes on to send it. It returns what it saw as one string, to be compared below.
        Task<string> received = Task.Run(async () =>
        {
            HttpListenerContext context = await server.GetContextAsync();
            string body = await new StreamReader(context.Request.InputStream, Encoding.UTF8).ReadToEndAsync();
            string answer = context.Request.HttpMethod + " " + context.Request.ContentType + " " + body;
            byte[] reply = Encoding.UTF8.GetBytes("受付");
            context.Response.StatusCode = 201;
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
            return answer;
        });

        HttpResponse? response = null;
        int mainThread = -1, calledOn = -1;
        // The "&" and "=" in the values would split the form wrongly if left unescaped: "ジム&1"
        // must arrive as %E3%82%B8%E3%83%A0%261 and "=99" as %3D99.
        host_.Engine.External.PostForm("http://127.0.0.1:" + port + "/score",
            new[] { KeyValuePair.Create("name", "ジム&1"), KeyValuePair.Create("score", "=99") },
            r => { response = r; calledOn = Environment.CurrentManagedThreadId; });

        Assert.Equal("POST application/x-www-form-urlencoded name=%E3%82%B8%E3%83%A0%261&score=%3D99", await Waits.ForAsync(received, TestContext.Current.CancellationToken));
        var deadline = DateTime.UtcNow + HangBound.Span;
        // The callback is queued for the main thread, so it runs only from within Step; without
        // these steps response would stay null.
        while (response is null && DateTime.UtcNow < deadline)
        {
            // Read inside the loop because the await above may have resumed the test on a
            // different thread from the one it began on.
            mainThread = Environment.CurrentManagedThreadId;
            host_.Step();
            Waits.Nap();
        }
        Assert.NotNull(response);
        // The host's main thread is the one that steps the frames.
        Assert.Equal(mainThread, calledOn);
        // A 201 counts as success, and the reply is decoded as UTF-8 although the server names no
        // charset.
        Assert.Equal((201, true, "受付"), (response!.Status, response.IsSuccess, response.Text));
    }

    [Fact]
    public async Task ARequestThatGetsNoAnswerReportsAnErrorInsteadOfThrowing()
    {
        // The port was released just before, so nobody listens there and the connection is
        // refused.
        HttpResponse refused = await host_.Engine.External.GetAsync("http://127.0.0.1:" + _freePort() + "/", TestContext.Current.CancellationToken);
        HttpResponse notWeb = await host_.Engine.External.GetAsync("file:///etc/passwd", TestContext.Current.CancellationToken);
        Assert.Equal((0, false), (refused.Status, refused.IsSuccess));
        Assert.NotNull(refused.Error);
        // An address of the wrong scheme is reported in the same way as a network failure, through
        // Error.
        Assert.Contains("not an http or https address", notWeb.Error);
    }

    // A server that read the request and closed without a word may have acted on it: sending it again
    // would act twice (a counter counted twice, a purchase recorded twice).
    [Theory]
    [InlineData("get", false)]
    [InlineData("form", true)]
    [InlineData("raw-get", false)]
    [InlineData("raw-post", true)]
    public async Task AConnectionClosedBeforeAnyAnswerSendsTheRequestOnceAndReportsTheFailure(string kind, bool body)
    {
        using var server = new StandInServer(new byte[] { 1 });
        server.Answer = _ => StandInServer.Reply.Close();
        string url = server.Host + "counter.php?a=1";
        string? error;
        // The raw kinds go through Begin, which returns a request to poll; a body makes it a POST
        // and null a GET. No Step is needed for it to finish, unlike the PostForm callback.
        if (kind.StartsWith("raw", StringComparison.Ordinal))
        {
            using Pugilora.Engine.WebRequest request = host_.Engine.External.Begin(url, body ? new byte[] { 1, 2, 3 } : null, 1000);
            var deadline = DateTime.UtcNow + HangBound.Span;
            while (!request.IsDone && DateTime.UtcNow < deadline)
            {
                Waits.Nap();
            }
            // Tells a request that never finished apart from one that finished without an error.
            Assert.True(request.IsDone);
            error = request.Error;
        }
        else
        {
            HttpResponse answer = kind == "get"
                ? await host_.Engine.External.GetAsync(url, TestContext.Current.CancellationToken)
                : await host_.Engine.External.PostFormAsync(url, new[] { KeyValuePair.Create("k", "v") }, TestContext.Current.CancellationToken);
            Assert.False(answer.IsSuccess);
            error = answer.Error;
        }
        Assert.NotNull(error);
        StandInServer.Request seen = Assert.Single(server.Requests);
        // One request and one connection together show that nothing was retried, neither on the
        // same connection nor on a new one.
        Assert.Equal((body ? "POST" : "GET", 1), (seen.Method, server.Connections));
    }

    [Fact]
    public async Task AFollowedRedirectIsANewAddressAndStillGoesOut()
    {
        using var server = new StandInServer(new byte[] { 1 });
        // a.php redirects to b.php, and any other script answers "here", so that text can come
        // only from following the redirect.
        server.Answer = r => r.Script == "a.php" ? StandInServer.Reply.Redirect(server.Host + "b.php") : StandInServer.Reply.Raw(Encoding.ASCII.GetBytes("here"));
        HttpResponse answer = await host_.Engine.External.GetAsync(server.Host + "a.php", TestContext.Current.CancellationToken);
        Assert.Equal((true, "here"), (answer.IsSuccess, answer.Text));
        // Both addresses are requested once, in order: sending a request only once must not stop a
        // redirect from being followed.
        Assert.Equal(new[] { "a.php", "b.php" }, server.Requests.Select(r => r.Script));
    }

    /// <summary>
    /// Binding to port 0 lets the system pick an unused port. It is released before returning, so
    /// another process could take it before the caller does.
    /// </summary>
    private static int _freePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The port must be read before Stop, while the listener still has its bound endpoint.
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
