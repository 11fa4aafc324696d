using System;
using System.Text;
using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>
/// The error side of the transport: the pool of senders and its error reads from any thread, the retry
/// question after a failure of the network, a request stopped from outside, and the https rewrite.
/// </summary>
public class HttpErrorStateTests
{
    private static bool _defaultText(string text) => text == HttpObject.DEFAULT_ERROR_TEXT || text == HttpObject.DEFAULT_ERROR_TEXT_EN;

    [Fact]
    public void AThreadsSecondRequestClearsItsFirstFailureAndOtherThreadsReadTheLatestThenPopIt()
    {
        using var online = new OnlineRun();
        online.Server.Answer = r => r.Script == "bad.php" ? StandInServer.Reply.Error(12, "one|two") : StandInServer.Reply.Ok();
        Assert.Equal((0, ""), (Http.GetErrorCode(), Http.GetErrorText()));

        string url = online.Client.MakeUrl("bad.php", null);
        var (after, failure) = online.OnWorker(() =>
        {
            Assert.Throws<HttpError>(() => Http.Connect(url, null, true, false));
            Assert.Equal((12, "one\ntwo"), (Http.GetErrorCode(), Http.GetErrorText()));
            Assert.EndsWith("12\none|two", Http.GetErrorText2(), StringComparison.Ordinal);
            Http.Connect(online.Client.MakeUrl("good.php", null), null, true, false);
            return (Http.GetErrorCode(), Http.GetErrorText2(), Http.GetErrorUrl());
        });
        Assert.Null(failure);
        Assert.Equal((0, "", ""), after);

        // The test's thread made no request: it reads the worker's, the most recent finished.
        var bad = online.Send("bad.php", null, false);
        Assert.Equal(12, bad.code);
        Assert.Contains("bad.php", Http.GetErrorUrl(), StringComparison.Ordinal);
        Assert.Equal("one\ntwo", Http.PopErrorText());
        Assert.True(_defaultText(Http.GetErrorText()));
        Assert.Equal(12, Http.PopErrorCode());
        Assert.Equal(0, Http.PopErrorCode());
        Assert.Contains("bad.php", Http.PopErrorUrl(), StringComparison.Ordinal);
        Assert.Equal("", Http.GetErrorUrl());
    }

    [Fact]
    public void AFailureOfTheNetworkLeavesNoServerTextAndThePleaToCheckTheConnection()
    {
        using var online = new OnlineRun();
        online.Server.Answer = _ => online.TimeOutHere();
        var got = online.Send("a.php", null, false);
        Assert.Equal("timeout", got.failure!.Message);
        Assert.True(_defaultText(got.text));
        Assert.Equal("", Http.GetErrorText2());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithRetriesOnAFailureOfTheNetworkAsksAndYesTriesAgain(bool yes)
    {
        using var online = new OnlineRun();
        bool answered = false;
        online.Server.Answer = _ => Volatile.Read(ref answered) ? StandInServer.Reply.Ok("fine") : StandInServer.Reply.Close();
        Http.IsRetryEnable = true;
        string url = online.Client.MakeUrl("a.php", null);
        byte[][]? parts = null;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                parts = Http.Connect(url, null, true, false);
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { IsBackground = true };
        worker.Start();
        Assert.True(online.StepUntil(() => online.Run.App.IsGUIOpen()));
        Assert.Contains(online.Run.App.GetMessageBoxTitle(), new[] { "接続確認", "Connection" });
        // Only the question sends the request again: the failed try reached the server once.
        int seen = online.Server.Requests.Length;
        Assert.Equal(1, seen);
        Volatile.Write(ref answered, true);
        if (!yes)
        {
            online.Run.Host.Input.KeyTap(KeyCode.RightArrow);
            online.Run.Host.Run(2);
        }
        online.Run.Host.Input.KeyTap(KeyCode.Return);
        online.WaitFor(worker);
        if (yes)
        {
            Assert.Equal("fine", Encoding.UTF8.GetString(Assert.Single(parts!)));
            Assert.Equal(seen + 1, online.Server.Requests.Length);
        }
        else
        {
            Assert.IsType<HttpError>(failure);
            Assert.Equal(seen, online.Server.Requests.Length);
            Assert.Equal(-98, Http.GetErrorCode());
        }
    }

    [Fact]
    public void AServersErrorReplyIsNeverRetried()
    {
        using var online = new OnlineRun();
        online.Server.Answer = _ => StandInServer.Reply.Error(12, "no");
        Http.IsRetryEnable = true;
        var got = online.Send("a.php", null, false);
        Assert.Equal(12, got.code);
        Assert.False(online.Run.App.IsGUIOpen());
        Assert.Single(online.Server.Requests);
    }

    [Fact]
    public void AnInterruptStopsTheWaitingRequestWithoutAQuestion()
    {
        using var online = new OnlineRun();
        online.Server.Answer = _ => StandInServer.Reply.Never();
        Http.IsRetryEnable = true;
        string url = online.Client.MakeUrl("a.php", null);
        Exception? failure = null;
        int code = 0;
        var worker = new Thread(() =>
        {
            try
            {
                Http.Connect(url, null, true, false);
            }
            catch (Exception e)
            {
                failure = e;
            }
            code = Http.GetErrorCode();
        }) { IsBackground = true };
        worker.Start();
        Assert.True(online.StepUntil(() => online.Server.Requests.Length > 0));
        Http.Interrupt();
        online.WaitFor(worker);
        Assert.Equal("interrupted", Assert.IsType<ThreadInterruptedException>(failure).Message);
        Assert.Equal(-98, code);
        Assert.False(online.Run.App.IsGUIOpen());
    }

    [Fact]
    public void TheScoreScriptIsAnsweredWithoutASend()
    {
        using var box = new StorageSandbox();
        var transport = new ScriptedTransport();
        Http.Transport = transport;
        byte[] got = Http.Connect("https://com.velmo.example/get_score.php?x=1", null, true);
        Assert.Equal("OK\n0,0", Encoding.UTF8.GetString(got));
        Assert.Empty(transport.Urls);
    }

    [Theory]
    [InlineData(false, "http://old.example/a.php?u=http://old.example/", "http://old.example/a.php?u=http://old.example/")]
    [InlineData(true, "http://old.example/a.php?u=http://old.example/", "https://new.example/a.php?u=https://new.example/")]
    [InlineData(true, "https://other.example/b.php", "https://other.example/b.php")]
    public void TheHttpsRewriteRunsOnlyWhenSwitchedOn(bool on, string url, string expected)
    {
        using var box = new StorageSandbox();
        Config.HTTPS = on;
        ProtocolSettings.Current.HttpsRewrites = new[] { new[] { "old.example", "new.example" } };
        Assert.Equal(expected, Http.GetHttpsUrl(url));
    }

    [Fact]
    public void AConnectionExceptionsStatusIsMinusOne()
    {
        Assert.Equal(-1, new ConnectionException().GetStatus());
    }
}
