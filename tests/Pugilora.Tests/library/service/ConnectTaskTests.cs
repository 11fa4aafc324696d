/*
 * Checks the queue that VelmoBase.ConnectAsync fills and ExecuteAsyncConnects works through. The
 * tests take a logged-in client and a scripted server from _online, queue requests, run one or
 * more passes, and then look at the URLs sent and the tasks left. Time is held at T0, so a task's
 * age changes only when a test moves the clock. ConnectAsync is static, yet its tasks show up in
 * the client built just before, so the client has to exist first.
 */
using System;
using System.Linq;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The queue of deferred requests: its order, its limits, and the server's code that drops a request.</summary>
public class ConnectTaskTests
{
    private const long HOUR = 3600000L;
    private const long T0 = 1800000000000L;

    // A client logged in offline and then online, with the server answering through the script.
    private static (ServiceClient, ScriptedTransport) _online()
    {
        // Logging in offline keeps the login out of the script's record, so server.Urls later
        // holds only deferred requests.
        VelmoBase.SetOfflineMode(true);
        var client = new ServiceClient();
        client.ConnectLogin(false, false);
        VelmoBase.SetOfflineMode(false);
        var server = new ScriptedTransport();
        Http.Transport = server;
        ClockTime.Hold(T0);
        return (client, server);
    }

    private static string _script(string url) => url.Split('?')[0].Split('/').Last();

    private static string[] _queue(VelmoBase client) => client.GetConnectTasks().Select(t => _script(t.Url)).ToArray();

    [Fact]
    public void AFailedRequestStopsThePassAndGoesToTheEndOfTheQueue()
    {
        using var box = new StorageSandbox();
        (ServiceClient client, ScriptedTransport server) = _online();
        foreach (string cgi in new[] { "a.php", "b.php", "c.php" })
        {
            VelmoBase.ConnectAsync(cgi, null);
        }
        server.Answer = url => url.Contains("b.php", StringComparison.Ordinal) ? throw new HttpError(HttpError.CODE_CLIENT, url, "down") : new[] { Array.Empty<byte>() };
        VelmoBase.ExecuteAsyncConnects();
        // a.php succeeds and leaves the queue, b.php fails and ends the pass, so c.php is not
        // tried; b.php then moves behind it and cannot block it next time.
        Assert.Equal(new[] { "a.php", "b.php" }, server.Urls.Select(_script));
        Assert.Equal(new[] { "c.php", "b.php" }, _queue(client));
    }

    [Theory]
    // A day's task tried 25 hours on is past its day even at its first try.
    [InlineData(2, 1, 25, HttpError.CODE_CLIENT, 0)]
    // The server's code 2 drops a task whatever its limits.
    [InlineData(-1, -1, 0, 2, 0)]
    [InlineData(-1, -1, 0, HttpError.CODE_CLIENT, 1)]
    [InlineData(2, 1, 23, HttpError.CODE_CLIENT, 1)]
    public void ATaskPastItsLimitsOrRefusedWithCodeTwoIsDropped(int count, int day, int hoursLater, int code, int left)
    {
        using var box = new StorageSandbox();
        (ServiceClient client, ScriptedTransport server) = _online();
        VelmoBase.ConnectAsync("pay.php", null, count, day);
        // With a limit of one day, 25 hours is past it and 23 is not; at 23 hours the task has
        // also used just one of its two tries, so it stays. Limits of -1 never expire it here.
        ClockTime.Hold(T0 + hoursLater * HOUR);
        server.Answer = url => throw new HttpError(code, url, "refused");
        VelmoBase.ExecuteAsyncConnects();
        Assert.Equal(left, client.GetAsyncConnectNum());
    }

    [Fact]
    public void ATaskOfTwoTriesIsDroppedAfterItsSecondFailure()
    {
        using var box = new StorageSandbox();
        (ServiceClient client, ScriptedTransport server) = _online();
        VelmoBase.ConnectAsync("pay.php", null, 2, 1);
        server.Answer = url => throw new HttpError(HttpError.CODE_CLIENT, url, "down");
        VelmoBase.ExecuteAsyncConnects();
        // The first failure uses one of the two tries, so the task is still queued; the second
        // pass uses the other.
        Assert.Equal(1, client.GetAsyncConnectNum());
        VelmoBase.ExecuteAsyncConnects();
        Assert.Equal(0, client.GetAsyncConnectNum());
    }

    [Fact]
    public void LimitsAreCappedAtAHundredAndAnIdentityComesWithEveryTry()
    {
        using var box = new StorageSandbox();
        (ServiceClient client, ScriptedTransport server) = _online();
        VelmoBase.ConnectAsync("pay.php", new byte[] { 1 }, 500, 300);
        VelmoBase.ConnectTask task = client.GetConnectTasks().Single();
        // The requested 500 tries and 300 days both come down to 100, and the task keeps the time
        // at which it was queued.
        Assert.Equal((100, 100, T0), (task.CountMax, task.DayMax, task.Time));
        // The task was queued before this login, so finding user 42 in its URL shows that the
        // identity is added when it is sent, not when it is queued.
        client.LoginWith("110\n1700000000000\n42\n77\n3".Split('\n'));
        VelmoBase.ExecuteAsyncConnects();
        Assert.EndsWith("&userid=42", server.Urls.Single());
        ClockTime.Destroy();
    }

    [Fact]
    public void NothingIsSentBeforeTheLogin()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(false);
        var client = new ServiceClient();
        VelmoBase.ConnectAsync("pay.php", null);
        VelmoBase.ExecuteAsyncConnects();
        // The request waits in the queue instead of being lost, and the pass does not touch the
        // transport.
        Assert.Equal(1, client.GetAsyncConnectNum());
        Assert.Equal(0, ((OfflineTransport)Http.Transport).Attempts);
    }
}
