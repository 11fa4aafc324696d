using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using java.io;
using Pugilora.Tests.support;
using velmo.quarn.system;
using velmo.quarn.system.payment;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.service;

/// <summary>The payment ledger's request side: its records, its body, the server's answers, the queue and the coin log.</summary>
public class PaymentLedgerTests
{
    private static PaymentDataRecord _record(string product, int amount, bool send, long time = -1)
    {
        var r = new PaymentDataRecord(product, "o-" + product, amount, PaymentDataRecord.ACT_NORMAL_BUY);
        r.SetSendFlags(send);
        if (time != -1) r.SetTimeStamp(time);
        return r;
    }

    [Fact]
    public void ARecordComesBackByteForByte()
    {
        var r = _record("coin100", 100, true, 1700000000123L);
        r.SetPurchaseToken(null);
        var os = new ByteArrayOutputStream();
        r.Serialize(os);
        byte[] bytes = os.ToByteArray();
        var back = new PaymentDataRecord();
        back.Deserialize(new ByteArrayInputStream(bytes));
        var again = new ByteArrayOutputStream();
        back.Serialize(again);
        Assert.Equal(bytes, again.ToByteArray());
        Assert.Equal(4 + 7 + 4 + 9 + 4 + 8 + 1 + 4 + 4, bytes.Length);
        Assert.Equal(("coin100", null as string, 1700000000123L, true), (back.GetProductId(), back.GetPurchaseToken(), back.GetTimeStampMillis(), back.IsSend()));
    }

    [Fact]
    public void TwoSentRecordsMakeTwoLinesAndOneTab()
    {
        using var box = new StorageSandbox();
        var client = new ServiceClient();
        string body = client.MakePaymentBody(VelmoBase.PAY_MODE_ADD, new[] { _record("a", 5, true, 1700000000000L), _record("b", 6, false), _record("c", 7, true) });
        Assert.Equal("2,o-a,a,,5,1,1700000000000, ,1\t2,o-c,c,,7,1,-1, ,1", body);
    }

    private static (ServiceClient client, ScriptedTransport server) _online(Func<string, byte[][]> answer) => ServiceClient.Online(answer);

    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 7 }, 7, 1)]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'a', (byte)'"', (byte)'}' }, 1, 1)]
    [InlineData(new byte[] { 1, 2 }, -1, 2)]
    // An "OK" with nothing after it recorded nothing.
    [InlineData(new byte[0], -1, 2)]
    public void TheServersPartGivesTheResultAndAFailedTryIsTriedAgain(byte[] part, int result, int requests)
    {
        using var box = new StorageSandbox();
        try
        {
            var (client, server) = _online(_ => new[] { part });
            Assert.Equal(result, client.GetPaymentMoney());
            Assert.Equal(requests, server.Urls.Count);
            Assert.All(server.Urls, u => Assert.StartsWith("https://dev-pay.velmo.example/vc/cgi/virtual_currency.php?", u, StringComparison.Ordinal));
            Assert.Equal(part.Length > 4 ? new[] { "{\"a\"}" } : new string[0], client.GetPaymentResponses());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnAsyncAddIsRecordedOnlyOnceItsQueueIsSaved(bool saveFails, bool added)
    {
        using var box = new StorageSandbox();
        try
        {
            var (client, server) = _online(_ => throw new InvalidOperationException("not asked"));
            client.FailSave = saveFails;
            Assert.Equal(added, client.AddPaymentMoney("coin100", "order1", "tok", 100, PaymentDataRecord.ACT_NORMAL_BUY, true));
            Assert.Empty(server.Urls);
            // An add answered false is not in the queue either: whoever asked keeps it and sends it again.
            if (added)
            {
                Assert.Contains("&sus=1", Assert.Single(client.GetConnectTasks()).Url);
            }
            else
            {
                Assert.Empty(client.GetConnectTasks());
            }
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void AFailingAddIsTriedThreeTimesThenQueued()
    {
        using var box = new StorageSandbox();
        try
        {
            var (client, server) = _online(url => throw new HttpError(HttpError.CODE_CLIENT, url, "down"));
            Assert.False(client.AddPaymentMoney("coin100", "order1", null, 100, PaymentDataRecord.ACT_NORMAL_BUY, false));
            Assert.Equal(3, server.Urls.Count);
            Assert.Single(client.GetConnectTasks());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    // Through the real transport: a server that takes the add and closes without a word may have
    // recorded it, so each of the ledger's own tries reaches it once and the record waits in the queue.
    [Fact]
    public void AnAddTheServerClosesOnReachesItOncePerTryAndIsQueued()
    {
        using var online = new OnlineRun();
        try
        {
            online.Server.Serve(ProtocolSettings.Current);
            online.Server.Answer = _ => StandInServer.Reply.Close();
            VelmoBase.SetOfflineMode(false);
            online.Client.LoginWith(new[] { "100", "1700000000000", "42", "7", "1" });
            online.Client.MarkLogin();
            var (added, failure) = online.OnWorker(() => online.Client.AddPaymentMoney("coin100", "order1", null, 100, PaymentDataRecord.ACT_NORMAL_BUY, false));
            Assert.Null(failure);
            Assert.False(added);
            StandInServer.Request[] seen = online.Server.Requests;
            Assert.Equal(VelmoBase.CONNECT_TRY[VelmoBase.PAY_MODE_ADD], seen.Length);
            Assert.All(seen, r => Assert.Equal(("POST", "virtual_currency.php", 0), (r.Method, r.Script, r.Faults.Count)));
            Assert.Equal(online.Server.Requests.Length, online.Server.Connections);
            Assert.Single(online.Client.GetConnectTasks());
        }
        finally
        {
            ClockTime.Destroy();
        }
    }

    [Fact]
    public void TheCoinLogSplitsBillionsAndMergesADaysGainsAndSpendings()
    {
        const long DAY = 1700000000000L;
        List<int[]> days = VelmoBase.MakeCoinDays(new[] { new[] { DAY, 2500000000L } }, 0, out long newest);
        Assert.Equal(new[] { (1000000000, 0), (1000000000, 0), (500000000, 0) }, days.Select(d => (d[1], d[2])));
        Assert.All(days, d => Assert.Equal((int)(DAY / 1000), d[0]));
        Assert.Equal(DAY, newest);
        days = VelmoBase.MakeCoinDays(new[] { new[] { DAY - 5, 9L }, new[] { DAY + 1000, 5L }, new[] { DAY + 2000, -3L }, new[] { DAY + 3000, 0L } }, DAY - 1, out newest);
        Assert.Equal(new[] { (5, 3) }, days.Select(d => (d[1], d[2])));
        Assert.Equal(DAY + 3000, newest);
    }
}
