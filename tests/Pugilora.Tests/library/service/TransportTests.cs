using System;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.system;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>
/// The transport against the stand-in server: a worker asks, the headless host's frames run the request's
/// main-thread steps, and the reply comes back as its parts or as the failure the thread then reads.
/// </summary>
public class TransportTests
{
    private static byte[] _bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Each row holds the kind of reply, the expected parts (null for a failure), the code and the
    /// failure's text. The same empty reply gives one empty part when taken whole and no parts when
    /// split.
    /// </summary>
    public static TheoryData<string, string[]?, int, string> Replies => new TheoryData<string, string[]?, int, string>
    {
        { "ok", new[] { "" }, 0, "" },
        { "ok-split", new string[0], 0, "" },
        { "payload", new[] { "ab\ncd" }, 0, "" },
        { "parts", new[] { "abc", "" }, 0, "" },
        { "error", null, 12, "one\ntwo" },
        { "one-byte", null, -98, "response 1 bytes" },
        { "timeout", null, -98, "timeout" },
        { "closed", null, -98, "the connection closed before any answer; the request is not sent again" },
        { "short-part", null, -98, "a part's length runs past the reply" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void EachReplyGivesItsPartsOrItsFailure(string kind, string[]? parts, int code, string text)
    {
        using var online = new OnlineRun();
        // The last arm serves "closed". For "short-part" the four length bytes announce 9 bytes
        // while only one follows, so the split must fail and not read past the end.
        online.Server.Answer = _ => kind switch
        {
            "ok" or "ok-split" => StandInServer.Reply.Ok(),
            "payload" => StandInServer.Reply.Ok("ab\ncd"),
            "parts" => StandInServer.Reply.Parts(_bytes("abc"), Array.Empty<byte>()),
            "error" => StandInServer.Reply.Error(12, "one|two"),
            "one-byte" => StandInServer.Reply.Raw(new byte[] { (byte)'O' }),
            "timeout" => online.TimeOutHere(),
            "short-part" => StandInServer.Reply.Ok(new byte[] { 0, 0, 0, 9, 1 }),
            _ => StandInServer.Reply.Close(),
        };
        var got = online.Send("a.php", null, kind is "ok-split" or "parts" or "short-part");
        Assert.Equal(parts, got.parts?.Select(p => Encoding.UTF8.GetString(p)).ToArray());
        Assert.Equal(code, got.code);
        // Parts and failure exclude each other: a row without parts must carry an HttpError, and a
        // row with parts must not.
        Assert.Equal(parts == null, got.failure is HttpError);
        // Only the server gives a text of its own; the rest say what failed in their message.
        if (text.Length > 0)
        {
            // A code above zero came from the server, whose "one|two" arrives as two lines in
            // got.text. For -98 the text is the exception's message.
            Assert.Equal(text, code > 0 ? got.text : got.failure!.Message);
        }
        StandInServer.Request[] seen = online.Server.Requests;
        // A single request also for "timeout" and "closed" proves that a failed request is not
        // sent a second time.
        StandInServer.Request one = Assert.Single(seen);
        Assert.Equal(("GET", 0), (one.Method, one.Faults.Count));
    }

    [Fact]
    public void ABodyGoesWithItsEndMarkAndTheStandInFindsEveryCheckHeld()
    {
        using var online = new OnlineRun();
        byte[] body = _bytes("0123456789");
        var got = online.Send("b.php" + VelmoBase.MakeQuery("mode", "x"), body, false);
        Assert.Null(got.failure);
        StandInServer.Request seen = Assert.Single(online.Server.Requests);
        Assert.Empty(seen.Faults);
        Assert.Equal(("POST", "b.php", "x"), (seen.Method, seen.Script, seen.Get("mode")));
        // Ten bytes of body plus the four of the end mark.
        Assert.Equal(14, seen.Sent.Length);
        Assert.Equal(new byte[] { 0x49, 0x96, 0x02, 0xD2 }, seen.Sent[10..]);
        Assert.Equal(body, seen.Body);
    }

    [Fact]
    public void AReplyOverTheCapFailsAsTheNetworks()
    {
        using var online = new OnlineRun();
        ProtocolSettings.Current.MaxReplyBytes = 10;
        online.Server.Answer = _ => StandInServer.Reply.Ok(new byte[8]);
        var got = online.Send("a.php", null, false);
        Assert.IsType<HttpError>(got.failure);
        Assert.Equal(-98, got.code);
    }

    [Fact]
    public void ARedirectIsNotFollowed()
    {
        using var online = new OnlineRun();
        // The target would answer with success, so a redirect that was followed would show both as
        // a missing failure and as a second recorded script.
        online.Server.Answer = r => r.Script == "a.php" ? StandInServer.Reply.Redirect(online.Server.Host + "b.php") : StandInServer.Reply.Ok();
        var got = online.Send("a.php", null, false);
        Assert.IsType<HttpError>(got.failure);
        Assert.Equal(-98, got.code);
        Assert.Equal(new[] { "a.php" }, online.Server.Requests.Select(r => r.Script));
    }

    [Fact]
    public void ARefusedConnectionFailsAsTheNetworks()
    {
        using var online = new OnlineRun();
        // Port 0 lets the system pick a free port. It is read while the listener is open, and the
        // listener is then stopped so that nothing accepts connections there.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        int port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        online.Client.SetHost("http://127.0.0.1:" + port + "/");
        var got = online.Send("a.php", null, false);
        Assert.IsType<HttpError>(got.failure);
        Assert.Equal(-98, got.code);
    }

    [Theory]
    [InlineData("internet")]
    [InlineData("gate")]
    [InlineData("plain-http")]
    public void WithTheNetworkSwitchedOffOrAPlainRemoteHostNoConnectionIsMade(string off)
    {
        using var online = new OnlineRun();
        switch (off)
        {
            case "internet":
                Config.INTERNET = false;
                break;
            case "gate":
                online.Run.Host.Engine.External.NetworkEnabled = false;
                break;
            default:
                online.Client.SetHost("http://example.invalid/");
                break;
        }
        var got = online.Send("a.php", null, false);
        Assert.Equal(-98, got.code);
        Assert.NotNull(got.failure);
        if (off == "internet")
        {
            Assert.Equal(WebTransport.NO_INTERNET, got.failure!.Message);
        }
        // Connections are counted here, not requests, so one that was opened and dropped without a
        // request would be seen too.
        Assert.Equal(0, online.Server.Connections);
    }

    [Fact]
    public void TheTimeStampIsTheTrustedTimeInFourteenDigits()
    {
        using var box = new StorageSandbox();
        string stamp = WebTransport.GetTimeStampParam();
        // "20" and twelve more digits make the fourteen; the twelve follow the clock and are
        // therefore checked only for being digits.
        Assert.Matches("^_ts=20[0-9]{12}$", stamp);
    }
}
