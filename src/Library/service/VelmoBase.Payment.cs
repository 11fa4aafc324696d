using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Threading;
using java.util;
using velmo.common.cfg;
using velmo.quarn.system.payment;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>The coin log's script, on the coin-log server (the common server in debug builds).</summary>
    public const string COIN_CGI = "com/cgi/coin.php";

    private const int COIN_CHUNK = 1000000000;
    private const int COIN_DAY_MAX = 999999999;

    protected List<PaymentDataRecord> paymemtList_ = new List<PaymentDataRecord>();

    /// <summary>Every text part the payment server returned; the store reads its transaction details from it.</summary>
    protected readonly List<string> connectPaymemtMoneyResponse_ = new List<string>();

    public string[] GetPaymentResponses()
    {
        lock (connectPaymemtMoneyResponse_)
        {
            return connectPaymemtMoneyResponse_.ToArray();
        }
    }

    /// <summary>The ledger request's body: one line per record to send, lines joined by one TAB.</summary>
    public string MakePaymentBody(int mode, IEnumerable<PaymentDataRecord> list)
    {
        var lines = new List<string>();
        foreach (PaymentDataRecord r in list)
        {
            if (!r.IsSend())
            {
                continue;
            }
            string order = r.GetOrderId() ?? "";
            if (mode == PAY_MODE_USE && Config.APPLI_TYPE == Config.APPLITYPE_IPHONE)
            {
                order += "_" + GetUserId();
            }
            string line = string.Join(",", mode.ToString(CultureInfo.InvariantCulture), order, r.GetProductId() ?? "", _packageName(),
                r.GetAmount().ToString(CultureInfo.InvariantCulture), r.GetActionCode().ToString(CultureInfo.InvariantCulture),
                r.GetTimeStampMillis().ToString(CultureInfo.InvariantCulture), r.GetPurchaseToken() ?? "");
            lines.Add(mode == PAY_MODE_ADD ? line + ",1" : line);
        }
        return string.Join("\t", lines);
    }

    /// <summary>
    /// Sends the flagged records: 1 or the server's 4-byte code once recorded, 0 when queued for later
    /// (<paramref name="async"/>), -1 on a failure. An "OK" with nothing after it records nothing: the try fails.
    /// </summary>
    public int ConnectPaymemtMoney(int mode, List<PaymentDataRecord>? list, bool async) => _connectPayment(mode, list, async, out _);

    // As ConnectPaymemtMoney; the request it queued, if any, so that a queue that cannot be saved gives it back.
    private int _connectPayment(int mode, List<PaymentDataRecord>? list, bool async, out ConnectTask? queued)
    {
        queued = null;
        if (GetUserId().Length == 0 || list == null || list.Count == 0 || mode < PAY_MODE_GET || mode > PAY_MODE_USE)
        {
            return -1;
        }
        string body = MakePaymentBody(mode, list);
        if (body.Length == 0)
        {
            return -1;
        }
        byte[] send = Encoding.UTF8.GetBytes(body);
        if (mode == PAY_MODE_USE && !async)
        {
            try
            {
                ExecuteConnectTask();
            }
            catch (Exception e)
            {
                _debugLog("VelmoBase: the queued requests failed before a ledger send", e);
            }
        }
        int result = 0;
        for (int tries = 0; tries < CONNECT_TRY[mode]; tries++)
        {
            if (async)
            {
                queued = _queue(PAYMENT_CGI + MakeQuery(PAY_ASYNC_TAG, "1"), send, 15, -1);
                result = 0;
                break;
            }
            int got = _paymentTry(send);
            if (got != int.MinValue)
            {
                result = got;
                break;
            }
            Thread.Sleep(CONNECT_TRY_SLEEP);
            result = -1;
        }
        if ((mode == PAY_MODE_ADD || mode == PAY_MODE_USE) && IsAutoBackup)
        {
            BackupUploadReserve();
        }
        return result;
    }

    /// <summary>One synchronous try: the result its parts give, or <see cref="int.MinValue"/> when it failed.</summary>
    private int _paymentTry(byte[] send)
    {
        byte[][]? parts;
        try
        {
            parts = Connect(PAYMENT_CGI, send, false, true);
        }
        catch (Exception e)
        {
            _debugLog("VelmoBase: a ledger send failed", e);
            return int.MinValue;
        }
        if (parts == null || parts.Length == 0)
        {
            return int.MinValue;
        }
        int result = int.MinValue;
        foreach (byte[] part in parts)
        {
            if (part.Length > 4)
            {
                lock (connectPaymemtMoneyResponse_)
                {
                    connectPaymemtMoneyResponse_.Add(Encoding.UTF8.GetString(part));
                }
                result = 1;
            }
            else if (part.Length == 4)
            {
                result = BinaryPrimitives.ReadInt32BigEndian(part);
            }
            else if (part.Length > 0)
            {
                return int.MinValue;
            }
        }
        return result;
    }

    /// <summary>
    /// Records coins a purchase added: true once the server has the record, or once it is queued and the
    /// queue saved. A request is never made on the main thread; there the record is only queued.
    /// </summary>
    public bool AddPaymentMoney(string productId, string orderCode, string? purchaseToken, int amount, int actCode, bool async)
    {
        var record = new PaymentDataRecord(productId, orderCode, amount, actCode);
        record.SetPurchaseToken(purchaseToken);
        record.SetTimeStamp(ClockTime.GetTime());
        record.SetSendFlags(true);
        paymemtList_ = new List<PaymentDataRecord> { record };
        return _sendOrQueue(PAY_MODE_ADD, paymemtList_, async);
    }

    public bool UsePaymentMoney(int amount, int actCode) => UsePaymentMoney(amount, actCode, null, false);

    public bool UsePaymentMoney(List<PaymentDataRecord> list, bool async) => UsePaymentMoney(0, 0, list, async);

    public bool UsePaymentMoney(int amount, int actCode, List<PaymentDataRecord>? list, bool async)
    {
        if (list == null)
        {
            var record = new PaymentDataRecord("", "", amount, actCode);
            record.SetTimeStamp(ClockTime.GetTime());
            record.SetPurchaseToken("ex");
            record.SetSendFlags(true);
            list = new List<PaymentDataRecord> { record };
        }
        paymemtList_ = list;
        return _sendOrQueue(PAY_MODE_USE, list, async);
    }

    /// <summary>The server's code for the ledger, or -1.</summary>
    public int GetPaymentMoney()
    {
        var record = new PaymentDataRecord("get_order", "get_product", 0, PaymentDataRecord.ACT_NONE);
        record.SetSendFlags(true);
        paymemtList_ = new List<PaymentDataRecord> { record };
        try
        {
            return ConnectPaymemtMoney(PAY_MODE_GET, paymemtList_, false);
        }
        catch (Exception e)
        {
            _debugLog("VelmoBase: the ledger could not be asked", e);
            return -1;
        }
    }

    private bool _sendOrQueue(int mode, List<PaymentDataRecord> list, bool async)
    {
        try
        {
            bool onMain = IApplication.GetCurrentApp() is { } app && app.CheckUiThread();
            if (!onMain || async)
            {
                int r = _connectPayment(mode, list, async, out ConnectTask? queued);
                if (r == 1)
                {
                    return true;
                }
                if (async)
                {
                    // Queued counts only once the queue is saved: a record lost with an unsaved queue was never
                    // recorded. The request then leaves the queue again, so that the caller, who keeps the record
                    // for a later send, is the only one who holds it and the ledger never gets it twice.
                    if (r != 0)
                    {
                        return false;
                    }
                    if (_saveQueue())
                    {
                        return true;
                    }
                    _unqueue(queued);
                    return false;
                }
            }
            if (ConnectPaymemtMoney(mode, list, true) == 0)
            {
                _saveQueue();
            }
            return false;
        }
        catch (Exception e)
        {
            _debugLog("VelmoBase: a ledger record failed", e);
            return false;
        }
    }

    private bool _saveQueue()
    {
        try
        {
            Save();
            return true;
        }
        catch (Exception e)
        {
            Log.Info("VelmoBase: the queued ledger record could not be saved", e);
            return false;
        }
    }

    /// <summary>Marks a backup as due.</summary>
    public void BackupUploadReserve()
    {
        _onUi(() =>
        {
            velmo.quarn.io.PlayerPrefs.SetInt(BACKUP_RESERVE_PREF, 1);
            velmo.quarn.io.PlayerPrefs.Save();
            return true;
        });
    }

    /// <summary>
    /// The per-day log of coins: entries of (time in milliseconds, coins; positive gained, negative spent)
    /// newer than the last sent, in chunks of at most a billion, summed per Tokyo day while the sums stay
    /// within 999999999.
    /// </summary>
    public void SendCoinLog(long[][] entries, bool async)
    {
        List<int[]> days = MakeCoinDays(entries, lastCoinTime_, out long newest);
        if (days.Count == 0)
        {
            return;
        }
        byte[] body = new byte[days.Count * 12];
        for (int i = 0; i < days.Count; i++)
        {
            for (int k = 0; k < 3; k++)
            {
                BinaryPrimitives.WriteInt32BigEndian(body.AsSpan(i * 12 + k * 4), days[i][k]);
            }
        }
        if (ConnectCoinLog(body, async))
        {
            lastCoinTime_ = newest;
        }
    }

    /// <summary>The day entries (time in seconds, gained, spent) of the coin log; <paramref name="newest"/> the latest input time.</summary>
    public static List<int[]> MakeCoinDays(long[][] entries, long after, out long newest)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var days = new List<int[]>();
        var dayMillis = new List<long>();
        newest = after;
        JCalendar calendar = JCalendar.GetInstance(JTimeZone.GetTimeZone("Asia/Tokyo") ?? JTimeZone.GetDefault());
        foreach (long[] entry in entries)
        {
            long time = entry[0];
            long amount = entry[1];
            newest = Math.Max(newest, time);
            if (amount == 0 || time <= after)
            {
                continue;
            }
            while (amount != 0)
            {
                int chunk = (int)Math.Clamp(amount, -COIN_CHUNK, COIN_CHUNK);
                int gained = chunk > 0 ? chunk : 0;
                int spent = chunk < 0 ? -chunk : 0;
                amount -= chunk;
                int last = days.Count - 1;
                if (last >= 0 && _sameDay(calendar, dayMillis[last], time) && (long)days[last][1] + gained <= COIN_DAY_MAX && (long)days[last][2] + spent <= COIN_DAY_MAX)
                {
                    days[last][1] += gained;
                    days[last][2] += spent;
                }
                else
                {
                    days.Add(new[] { (int)(time / 1000), gained, spent });
                    dayMillis.Add(time);
                }
            }
        }
        return days;
    }

    /// <summary>Sends or queues the coin log's body; true offline at once, false without a user id.</summary>
    public bool ConnectCoinLog(byte[] body, bool async)
    {
        if (OfflineMode)
        {
            return true;
        }
        if (GetUserId().Length == 0)
        {
            return false;
        }
        string host = Config.DEBUG ? GetCommonServer() : ProtocolSettings.Current.CoinLogHost;
        string url = host + COIN_CGI + MakeQuery("userid", GetUserId()) + MakeQuery("pkg", _packageName()) + MakeQuery("c", RegionInfo.CurrentRegion.TwoLetterISORegionName);
        if (async)
        {
            ConnectAsync(url, body, -1, -1);
        }
        else
        {
            Connect(url, body);
        }
        return true;
    }

    private static bool _sameDay(JCalendar calendar, long a, long b)
    {
        calendar.SetTimeInMillis(a);
        int y = calendar.Get(JCalendar.YEAR), d = calendar.Get(JCalendar.DAY_OF_YEAR);
        calendar.SetTimeInMillis(b);
        return y == calendar.Get(JCalendar.YEAR) && d == calendar.Get(JCalendar.DAY_OF_YEAR);
    }

    private static void _debugLog(string what, Exception e)
    {
        if (Config.PRINT)
        {
            Log.Info(what + ": " + e.GetType().Name, null);
        }
    }
}
