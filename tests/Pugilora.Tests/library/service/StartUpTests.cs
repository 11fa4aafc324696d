/*
 * Drives a client from `Init` through `Start` and login, with no network or with a scripted server
 * whose replies each test chooses. `Init` has to come first, since it sets the hosts and counts
 * the boot; `Start` then works through weighted steps, of which login is one. Offline mode, the
 * HTTP transport, the debug setting and the clock are static, so tests set them before the calls
 * that read them. Those that take a valid login reply also destroy the clock in a `finally`, or
 * the server's time would carry over into later tests.
 */
using System;
using System.Linq;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The start-up steps, the login reply and the usage counters, offline and with a scripted server.</summary>
public class StartUpTests
{
    /// <summary>
    /// Line by line: latest version, server time in milliseconds, user id, friend id, package id.
    /// An argument list may follow after an empty line.
    /// </summary>
    private const string LOGIN5 = "110\n1700000000000\n42\n77\n3";

    [Theory]
    [InlineData(false)]
    // Offline set alone leaves the list updates on; the app list's step still asks nothing.
    [InlineData(true)]
    public void OfflineEveryStepRunsToAHundredAndNothingReachesTheTransport(bool updatesLeftOn)
    {
        using var box = new StorageSandbox();
        // The order matters: `SetOfflineMode` also switches the list updates, while assigning
        // `OfflineMode` afterwards leaves them alone. With `updatesLeftOn` true, the client is
        // therefore offline with updates still on.
        VelmoBase.SetOfflineMode(!updatesLeftOn);
        VelmoBase.OfflineMode = true;
        Assert.Equal(updatesLeftOn, VelmoBase.IsUpdateAppList);
        var client = new ServiceClient();
        client.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_HIGH);
        client.Start();
        Assert.True(client.IsStart() && client.IsLogin());
        Assert.Equal(100, client.GetStartProgress());
        Assert.Equal(velmo.common.cfg.Config.DEBUG ? 0 : 1, client.GetAccountType());
        Assert.Equal(0, ((OfflineTransport)Http.Transport).Attempts);
        // No login reply arrived, so nothing has set the clock.
        Assert.False(ClockTime.IsSetTime);
    }

    /// <summary>
    /// Arguments split at commas and read as ints on demand: "0x1f" is hexadecimal, 16 + 15 = 31,
    /// and "ab", which has no such prefix, gives 0. An index outside the list gives an empty string
    /// or 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(LOGIN5, new string[0], new int[0])]
    [InlineData(LOGIN5 + "\n\n12,0x1f,ab", new[] { "12", "0x1f", "ab" }, new[] { 12, 31, 0 })]
    public void TheLoginReplyGivesIdentityVersionAndArguments(string reply, string[] arguments, int[] ints)
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        try
        {
            client.LoginWith(reply.Split('\n'));
            Assert.Equal(("42", "77", 3, 110), (client.GetUserId(), client.GetFriendId(), client.GetPackageId(), client.GetLatestVersion()));
            Assert.Equal(arguments, Enumerable.Range(0, client.GetArgumentsNum()).Select(client.GetArgument));
            Assert.Equal(ints, Enumerable.Range(0, client.GetArgumentsNum()).Select(client.GetArgumentInt));
            Assert.Equal(("", 0), (client.GetArgument(-1), client.GetArgumentInt(5)));
            // The clock runs on from the server's time, so the check allows up to a minute for a
            // slow machine.
            Assert.InRange(ClockTime.GetTime() - 1700000000000L, 0, 60000);
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    /// <summary>
    /// The numbers fail by form or by range: 2147483648 is one above the largest int, -2147483649
    /// one below the smallest, and twenty nines exceed a long. The message names the line, counted
    /// from 1.
    /// </summary>
    [Theory]
    [InlineData("x\n1700000000000\n42\n77\n3", "line 1")]
    [InlineData("2147483648\n1700000000000\n42\n77\n3", "line 1")]
    [InlineData("110\n1.7e12\n42\n77\n3", "line 2")]
    [InlineData("110\n99999999999999999999\n42\n77\n3", "line 2")]
    [InlineData("110\n1700000000000\n42\n77\n", "line 5")]
    [InlineData("110\n1700000000000\n42\n77\n-2147483649", "line 5")]
    public void ALoginReplyWithoutItsNumbersIsTheClientsOwnErrorAndTakesNothing(string reply, string line)
    {
        using var box = new StorageSandbox();
        try
        {
            var client = new ServiceClient();
            client.LoginWith(LOGIN5.Split('\n'));
            var e = Assert.Throws<VelmoException>(() => client.LoginWith(reply.Split('\n')));
            Assert.Contains(line, e.Message);
            Assert.Equal("ログインの応答が不正です", e.DisplayMessage);
            Assert.Equal(("42", "77", 3, 110), (client.GetUserId(), client.GetFriendId(), client.GetPackageId(), client.GetLatestVersion()));

            // So it leaves the login step, as a failed login does.
            VelmoBase.SetOfflineMode(false);
            Http.Transport = new ScriptedTransport { Answer = _ => ScriptedTransport.Text(reply) };
            var online = new ServiceClient();
            online.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
            // The network level is low here too, yet a malformed reply throws, whereas an
            // unreachable server at that level only leaves the client logged out.
            Assert.Throws<VelmoException>(() => online.ConnectLogin(false, false));
            Assert.False(online.IsLogin());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    /// <summary>
    /// The step throws with one of its three tasks done, so progress stays where it was: 5 of 8
    /// units, 500 / 8 = 62 in integer division.
    /// </summary>
    [Fact]
    public void ProgressCountsTheWeightsOfTheStepsDoneAndTheTasksOfTheOneUnderWay()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(true);
        var client = new ThrowingStepClient();
        client.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        Assert.Throws<InvalidOperationException>(client.Start);
        Assert.Equal((2 + 1 + 1 + 1) * 100 / 8, client.GetStartProgress());
        Assert.False(client.IsStart());
    }

    private sealed class ThrowingStepClient : VelmoBase
    {
        public ThrowingStepClient()
        {
            Register(this);
        }

        /// <summary>
        /// Adds the step during `Init`, so that it is in the list before `Start` walks through it.
        /// </summary>
        protected override void OnInit() => AddStartProcess("sub", 3, 3);

        protected override void OnStart(string processName)
        {
            GetStartProcesses().Single(p => p.Name == processName).TaskIndex = 1;
            throw new InvalidOperationException("the step is not done");
        }

        public override void Save()
        {
        }

        public override void SaveAll()
        {
        }
    }

    /// <summary>
    /// The transport throws on each request, so the login cannot succeed, but `Start` still
    /// finishes. The URL check shows that a login was attempted and not merely skipped.
    /// </summary>
    [Fact]
    public void AServerDownAtLevelLowFailsTheLoginQuietlyAndTheStartGoesOn()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(false);
        var server = new ScriptedTransport { Answer = url => throw new HttpError(HttpError.CODE_CLIENT, url, "down") };
        Http.Transport = server;
        var client = new ServiceClient();
        client.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        client.Start();
        Assert.True(client.IsStart());
        Assert.False(client.IsLogin());
        Assert.Contains(server.Urls, u => u.Contains("login.php", StringComparison.Ordinal));
    }

    /// <summary>
    /// The boot leaves first_boot and boot at 1. While they are being sent, the script adds 5 to
    /// boot and then fails the request, so 1 + 5 = 6 must remain. The next send succeeds, carries
    /// both counters in its URL and empties the list; clearing the counters before the outcome is
    /// known would lose them.
    /// </summary>
    [Fact]
    public void CountsMadeWhileACounterSendFailsStayForTheNextSend()
    {
        using var box = new StorageSandbox();
        VelmoBase.SetOfflineMode(false);
        var client = new ServiceClient();
        var server = new ScriptedTransport();
        server.Answer = url =>
        {
            if (url.Contains("login.php", StringComparison.Ordinal))
            {
                return ScriptedTransport.Text(LOGIN5);
            }
            if (url.Contains("counter.php", StringComparison.Ordinal))
            {
                // Runs inside the client's own request, so the count lands while the send is still
                // under way.
                client.AccessCounter(VelmoBase.ACCESSCOUNT_COMMON, "boot", 5, false);
                throw new HttpError(HttpError.CODE_CLIENT, url, "down");
            }
            return new[] { Array.Empty<byte>() };
        };
        Http.Transport = server;
        try
        {
            client.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
            Assert.True(client.ConnectLogin(false, false));
            Assert.Equal(new[] { "first_boot+1", "boot+6" }, client.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
            server.Answer = _ => new[] { Array.Empty<byte>() };
            client.ConnectAccessCounter();
            Assert.Empty(client.GetAccessCounters(VelmoBase.ACCESSCOUNT_COMMON));
            Assert.Contains("?values=first_boot+1,boot+6&", server.Urls.Last());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    /// <summary>
    /// Zero takes a plus sign as well. The counter request puts this same text in its `values`
    /// parameter, so a change here alters what the server receives.
    /// </summary>
    [Theory]
    [InlineData("x", -3, "x-3")]
    [InlineData("boot", 1, "boot+1")]
    [InlineData("zero", 0, "zero+0")]
    public void ACounterReadsAsItsNameAndSignedValue(string name, long value, string text)
    {
        Assert.Equal(text, new VelmoBase.AccessCount(name, value).ToString());
    }

    [Theory]
    [InlineData(-1, false, "pub")]
    [InlineData(-1, true, "dev")]
    // The account's own server wins; the question of a debug build gets no answer here and keeps it.
    [InlineData(0, false, "dev")]
    [InlineData(1, true, "pub")]
    public void TheServersFollowTheAccountElseTheBuild(int account, bool debug, string host)
    {
        using var box = new StorageSandbox();
        // Taken before `DEBUG` is assigned, because that setting is static and shared with other
        // tests.
        using var settings = new ConfigSnapshot();
        velmo.common.cfg.Config.DEBUG = debug;
        VelmoBase.SetOfflineMode(false);
        var first = new ServiceClient();
        first.Init(100, "dev", "pub", null, VelmoBase.NETLEVEL_LOW);
        byte[] record = first.Write();
        // With empty ids the account type is the byte at index 9. The `unchecked` cast turns -1
        // into 0xFF, the value for no account, and only then does the debug setting choose the
        // host.
        record[9] = unchecked((byte)account);
        var client = new ServiceClient();
        client.Init(100, "dev", "pub", record, VelmoBase.NETLEVEL_LOW);
        Assert.Equal(host == "pub" ? VelmoBase.COM_PUB : VelmoBase.COM_DEV, client.GetCommonServer());
        Assert.StartsWith("http://" + host + "/", client.MakeUrl("x.php"));
    }

    /// <summary>
    /// `Start` must throw before it runs a step, since a client without `Init` has no hosts or
    /// record to work with; the exact message is checked too.
    /// </summary>
    [Fact]
    public void AStartBeforeInitIsRefused()
    {
        using var box = new StorageSandbox();
        var e = Assert.Throws<InvalidOperationException>(new ServiceClient().Start);
        Assert.Equal("VelmoServiceが初期化されていません", e.Message);
    }
}
