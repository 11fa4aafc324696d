/*
 * Checks that NetworkEnabled decides whether External's requests and page loads go out. The
 * External under test gets a recording transport and a recording page opener, so nothing reaches a
 * real network or browser and each attempt can be counted. xUnit builds a new instance of the
 * class for each test, so the recorded lists start empty.
 */
using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>The one gate every request and page load passes: shut while the online client is off.</summary>
public class ExternalGateTests : IDisposable
{
    /// <summary>
    /// Stands in for the network: it notes each request's method and address and answers 200 "ok"
    /// at once.
    /// </summary>
    private sealed class RecordingTransport : HttpMessageHandler
    {
        public readonly List<string> Sent = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Requests may be sent from other threads, and List is not safe for concurrent adds.
            lock (Sent) Sent.Add(request.Method + " " + request.RequestUri);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("ok") });
        }
    }

    private readonly EngineLog log_ = new(null, false);
    private readonly RecordingTransport transport_ = new();
    private readonly List<string> opened_ = new();
    private readonly External external_;

    public ExternalGateTests()
    {
        external_ = new External(log_, new MainThreadQueue(), url => opened_.Add(url), transport_);
    }

    public void Dispose() => log_.Dispose();

    [Fact]
    public async Task WithTheOnlineClientOffNothingLeaves()
    {
        // The gate starts shut; a new External needs no call to close it.
        Assert.False(external_.NetworkEnabled);
        HttpResponse get = await external_.GetAsync("https://example.com/a", TestContext.Current.CancellationToken);
        HttpResponse post = await external_.PostFormAsync("https://example.com/b", new[] { KeyValuePair.Create("k", "v") }, TestContext.Current.CancellationToken);
        Assert.False(external_.OpenPage("https://example.com/page"));

        Assert.Empty(transport_.Sent);
        Assert.Empty(opened_);
        // A blocked request is answered, not thrown: status 0 with the OFFLINE error, so callers
        // handle it like any failed request.
        Assert.Equal((0, External.OFFLINE), (get.Status, get.Error));
        Assert.Equal((0, External.OFFLINE), (post.Status, post.Error));
        // A link the user follows is not a request of the program's.
        Assert.True(external_.OpenUrl("https://example.com/link"));
        // OpenUrl passes while the gate is shut, and the list holds this link alone, so the page
        // refused earlier was not queued for later.
        Assert.Equal(new[] { "https://example.com/link" }, opened_);
    }

    [Fact]
    public async Task SwitchedOnTheRequestsGoOut()
    {
        external_.NetworkEnabled = true;
        HttpResponse get = await external_.GetAsync("https://example.com/a", TestContext.Current.CancellationToken);
        Assert.True(external_.OpenPage("https://example.com/page"));
        Assert.Equal((200, "ok"), (get.Status, get.Text));
        // The page load is missing from the transport's list because it goes to the opener
        // instead.
        Assert.Equal(new[] { "GET https://example.com/a" }, transport_.Sent);
        Assert.Equal(new[] { "https://example.com/page" }, opened_);
    }
}
