/*
 * Follows request batching in ServiceClient over two runs that share one client and its storage.
 * The first run only records: RegistConnectBatching returns null for each URL, and
 * EndConnectBatching closes the recording. The next StartConnectBatching sends what was recorded
 * in one batch.php request, after which RegistConnectBatching hands out the replies.
 */
using System.Linq;
using System.Text;
using Pugilora.Tests.support;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>Request batching: a run records the requests worth batching, the next sends them as one and serves each reply once.</summary>
public class ConnectBatchingTests
{
    private const string LOGIN = "http://h/gm1/cgi/login.php?userid=5&pid=1";
    private const string GIFT = "http://h/gm1/cgi/gift.php?pw=x&pid=1";

    [Fact]
    public void TheRecordedRequestsGoAsOneBatchAndEachReplyServesOnce()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(false);
        var server = new ScriptedTransport();
        Http.Transport = server;
        var client = new ServiceClient();

        client.StartConnectBatching(null);
        // Nothing has been recorded yet, so the first start has no batch to send.
        Assert.Empty(server.Urls);
        Assert.Null(client.RegistConnectBatching(LOGIN, null, true, false));
        Assert.Null(client.RegistConnectBatching(GIFT, null, true, false));
        client.EndConnectBatching();

        // The reply's first line is its status and is stripped before serving, so the caller sees
        // only hello.
        server.Answer = url => new[] { Encoding.ASCII.GetBytes("OK\nhello") };
        client.StartConnectBatching(null);
        Assert.Contains("batch.php", server.Urls.Single());
        Assert.True(VelmoBase.IsStartConnectBatching);
        byte[][]? served = client.RegistConnectBatching(LOGIN, null, true, false);
        Assert.Equal("hello", Encoding.ASCII.GetString(Assert.Single(served!)));
        Assert.Null(client.RegistConnectBatching(LOGIN, null, true, false));
        // Two requests were batched but the script answers with one part, so the second has no
        // reply to serve and gets null.
        Assert.Null(client.RegistConnectBatching(GIFT, null, true, false));
        client.EndConnectBatching();
        Assert.False(VelmoBase.IsStartConnectBatching);
    }

    [Fact]
    public void OfflineNoBatchStarts()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(true);
        var client = new ServiceClient();
        client.StartConnectBatching(null);
        Assert.False(VelmoBase.IsStartConnectBatching);
        Assert.Null(client.CgiBatch(new byte[] { 0 }));
        // Counting attempts on the offline transport shows that the null came without a request
        // being tried.
        Assert.Equal(0, ((OfflineTransport)Http.Transport).Attempts);
    }
}
