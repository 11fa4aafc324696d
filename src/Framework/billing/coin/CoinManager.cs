/*
 * Keeps the coin wallet of one play and turns it into a block of bytes and back. Index 0 of
 * conList_ is the free set that NewGame makes, and each bought pack is appended behind it. UseCoin
 * drains one set after another as _nextToSpend picks them, buffers spend records for consumable
 * packs, logs the totals and then tries to send the buffer. Call NewGame or LoadGame before moving
 * coins, because several methods read conList_[0] unchecked. WriteGame and LoadGame must agree on
 * one byte order, and LoadGame ends by recounting the days left.
 */
using System;
using System.Collections.Generic;
using java.io;
using java.lang;
using velmo.common.cfg;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.framework.system.billing.ui;
using velmo.quarn;
using velmo.quarn.system.payment;
using velmo.quarn.util;

namespace velmo.framework.system.coin.ui;

/// <summary>
/// The premium coins of a play: one free set and one set per bought pack, spent paid first (the soonest
/// to expire first) and free last, with a short history and the spends of paid coins kept for the
/// payment ledger.
/// </summary>
public abstract class CoinManager : IVelmoServiceData
{
    /// <summary>
    /// The values index LOGTYPENAMES, so a new value needs its label at the same position in that
    /// array.
    /// </summary>
    public enum LogType
    {
        Etc = 0,
        Login = 1,
        Net = 2,
        Game = 3,
        Recovery = 4,
        Take = 5,
        Tapjoy = 6,
        Install = 7,
        Friend = 8,
    }

    public static readonly string[] LOGTYPENAMES = { "その他", "起動ﾎﾞｰﾅｽ", "通信関連", "ｹﾞｰﾑ中", "ﾘｶﾊﾞﾘ", "引継", "Tapjoy", "ｲﾝｽﾄｰﾙ", "ﾌﾚﾝﾄﾞ" };

    public const int LOG_MAX = 29;

    private const long DAY_MILLIS = 86_400_000L;

    private static readonly ContextLocal<CoinManager> instanceSlot_ = new ContextLocal<CoinManager>();

    protected List<CoinSet> conList_ = new List<CoinSet>();
    /// <summary>
    /// -1 means no cap; any other value limits free coins only, as bought packs are added in full.
    /// </summary>
    protected int COIN_MAX = -1;
    /// <summary>
    /// -1 means packs never expire. CoinSet reads this value when a pack is made, so a subclass
    /// must set it before coins are added.
    /// </summary>
    protected int EXPIRE_DAYS = -1;
    protected List<PaymentDataRecord> paymentBuffer_ = new List<PaymentDataRecord>();
    protected List<CoinLogRecord> log_ = new List<CoinLogRecord>();
    /// <summary>
    /// CoinLogRecord.NameId is a position in this list, so names may be appended but not moved or
    /// removed while log_ refers to them.
    /// </summary>
    protected List<string> logNameTable_ = new List<string>();

    protected CoinManager()
    {
        instanceSlot_.Value = this;
    }

    public static CoinManager? GetInstance() => instanceSlot_.Value;

    public string TAG => "COIN";

    public virtual void Init()
    {
        conList_ = new List<CoinSet>();
        paymentBuffer_ = new List<PaymentDataRecord>();
        log_ = new List<CoinLogRecord>();
        logNameTable_ = new List<string>();
    }

    public void Finish()
    {
    }

    public void LoadSystem(byte[]? data)
    {
    }

    public byte[]? WriteSystem() => Array.Empty<byte>();

    public void NewGame(int take)
    {
        conList_ = new List<CoinSet> { new CoinSet(-1, 0) };
        paymentBuffer_ = new List<PaymentDataRecord>();
        log_ = new List<CoinLogRecord>();
        logNameTable_ = new List<string>();
    }

    public int GetCoinMax() => COIN_MAX;

    public int GetExpireDays() => EXPIRE_DAYS;

    public List<CoinSet> GetCoinList() => conList_;

    public List<CoinLogRecord> GetLog() => log_;

    public List<PaymentDataRecord> GetPaymentBuffer() => paymentBuffer_;

    public string? GetLogName(int id) => id >= 0 && id < logNameTable_.Count ? logNameTable_[id] : null;

    public int GetCoin()
    {
        int sum = 0;
        foreach (CoinSet c in conList_)
        {
            // An expired pack keeps its Num, so it has to be left out of the sum here.
            if (!c.Expiration)
            {
                sum += c.Num;
            }
        }
        return sum;
    }

    public int GetFreeCoin() => conList_[0].Num;

    public int GetPayCoin()
    {
        int sum = 0;
        for (int i = 1; i < conList_.Count; i++)
        {
            if (!conList_[i].Expiration)
            {
                sum += conList_[i].Num;
            }
        }
        return sum;
    }

    public void AddCoin(int num, BillingItem? item) =>
        AddCoin(num, item, item == null ? LOGTYPENAMES[(int)LogType.Etc] : (VfBilling.GetInstance()?.GetItemName(item) ?? item.GetProductId()));

    public void AddCoin(int num, LogType logType) => AddCoin(num, null, LOGTYPENAMES[(int)logType]);

    public void AddCoin(int num, string? logName) => AddCoin(num, null, logName);

    /// <summary>
    /// The public overloads meet here: an item makes a new pack, no item tops up the free set. A
    /// negative num becomes a spend, and zero changes nothing and leaves no log entry.
    /// </summary>
    private void AddCoin(int num, BillingItem? item, string? logName)
    {
        if (num == 0)
        {
            return;
        }
        if (num < 0)
        {
            UseCoin(-num, logName);
            return;
        }
        int before = GetCoin();
        if (item != null)
        {
            conList_.Add(new CoinSet(item.GetId(), num));
        }
        else
        {
            // With COIN_MAX 100 and 90 coins held, adding 30 gives 10. A wallet already over the
            // cap gets 0 rather than a negative number, and the log entry is still written.
            if (COIN_MAX != -1)
            {
                // Only as many as the cap leaves room for.
                num = System.Math.Min(num, System.Math.Max(0, COIN_MAX - GetCoin()));
            }
            conList_[0].Num += num;
        }
        AddLog(logName, before, GetCoin());
    }

    /// <summary>Spends up to num coins; a shortfall spends what there is and drops the rest.</summary>
    public void UseCoin(int num, string? logName)
    {
        if (num == 0)
        {
            return;
        }
        if (num < 0)
        {
            AddCoin(-num, null, logName);
            return;
        }
        int before = GetCoin();
        // Each pass empties the chosen set or brings num to 0, so the loop ends. Spending 10 from
        // packs of 3 and 4 and 5 free coins takes 3, 4 and 3, leaving 2 free.
        while (num > 0)
        {
            CoinSet chosen = _nextToSpend();
            if (chosen.Num < 1)
            {
                break;
            }
            int amount = System.Math.Min(num, chosen.Num);
            chosen.Num -= amount;
            num -= amount;
            BillingItem? item = BillingManager.GetInstance()?.GetItem(chosen.ItemId);
            // A set whose item is not found or lacks FLAG_CONSUME is spent without a ledger
            // record.
            if (item != null && item.Check(BillingItem.FLAG_CONSUME))
            {
                long time = ClockTime.GetTime();
                var spend = new PaymentDataRecord(item.GetProductId(), chosen.OrderId ?? "", amount, PaymentDataRecord.ACT_NORMAL_USE);
                spend.SetTimeStamp(time == -1 ? JSystem.CurrentTimeMillis() : time);
                spend.SetPurchaseToken("ex");
                spend.SetSendFlags(true);
                paymentBuffer_.Add(spend);
            }
        }
        AddLog(logName, before, GetCoin());
        // Runs even when this spend made no record, so that records left from earlier failed sends
        // get another try.
        SendPaymentRecord(true);
    }

    // Paid sets first, the soonest to expire first (a set that never expires keeps its place); free last.
    private CoinSet _nextToSpend()
    {
        CoinSet? candidate = null;
        for (int i = 1; i < conList_.Count; i++)
        {
            CoinSet c = conList_[i];
            if (c.Expiration || c.Num < 1)
            {
                continue;
            }
            // Days left of 30, 10 and -1 pick the second pack: 10 is below 30, and -1 is passed
            // over. Equal days keep the earlier pack, as the comparison is strict.
            if (candidate == null || (c.RemainDays != -1 && c.RemainDays < candidate.RemainDays))
            {
                candidate = c;
            }
        }
        return candidate ?? conList_[0];
    }

    /// <summary>Recomputes the days left of each set from its purchase day, and marks the sets that ran out.</summary>
    public void UpdateExpiration()
    {
        if (EXPIRE_DAYS == -1)
        {
            return;
        }
        long offset = java.util.JTimeZone.GetDefault().UtcOffset;
        foreach (CoinSet c in conList_)
        {
            // A RemainDays of -1 is below 1, so sets that never expire are left alone, as are
            // empty ones.
            if (c.Expiration || c.Num < 1 || c.RemainDays < 1)
            {
                continue;
            }
            long bought = _midnight(c.PurchaseTime, offset);
            long today = _midnight(ClockTime.GetTime(), offset);
            long days = (today - bought) / DAY_MILLIS;
            // With EXPIRE_DAYS 180, a pack bought 179 days ago has 1 left and one bought 180 days
            // ago expires. The Min holds the result at 180 when the purchase day lies after today.
            c.RemainDays = System.Math.Min(EXPIRE_DAYS - days, EXPIRE_DAYS);
            if (c.RemainDays <= 0)
            {
                c.RemainDays = 0;
                c.Expiration = true;
            }
        }
    }

    private static long _midnight(long utcMillis, long offset)
    {
        long local = utcMillis + offset;
        // The second modulo keeps the remainder from going below 0 for negative times, where %
        // alone would: a local time of -1 goes down to -86,400,000, not up to 0.
        return local - (((local % DAY_MILLIS) + DAY_MILLIS) % DAY_MILLIS);
    }

    private void AddLog(string? name, int before, int after)
    {
        name ??= "etc";
        int id = logNameTable_.IndexOf(name);
        if (id < 0)
        {
            logNameTable_.Add(name);
            id = logNameTable_.Count - 1;
        }
        log_.Add(new CoinLogRecord { NameId = id, Before = before, After = after, Time = TimeUtil.GetTimeMillis() });
        // The oldest entry is at index 0; the 30th entry pushes it out and 29 remain. Its name
        // stays in the table, which keeps the other ids valid.
        while (log_.Count > LOG_MAX)
        {
            log_.RemoveAt(0);
        }
    }

    /// <summary>
    /// Hands the spends of paid coins to the payment ledger. The buffer empties once the ledger has them or
    /// the service holds them in its saved queue for later; a ledger that cannot take them now (no login,
    /// a queue that could not be saved) leaves them buffered for the next send, so no spend goes unrecorded.
    /// </summary>
    internal void SendPaymentRecord(bool async)
    {
        if (paymentBuffer_.Count == 0)
        {
            return;
        }
        var records = new List<PaymentDataRecord>(paymentBuffer_);
        if (velmo.quarn.system.VelmoBase.GetInstance().UsePaymentMoney(records, async))
        {
            // Drops only the number of records handed over, from the front; one appended during
            // the call would stay for the next send.
            paymentBuffer_.RemoveRange(0, records.Count);
        }
        else
        {
            Log.Info("CoinManager: " + paymentBuffer_.Count + " spend records wait for the payment ledger", null);
        }
    }

    /// <summary>
    /// LoadGame reads the same sequence: a leading 0 that it skips, then sets, payments, names and
    /// log. A byte of 1 precedes each record but not the names.
    /// </summary>
    public byte[]? WriteGame()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteInt(os, conList_.Count);
        foreach (CoinSet c in conList_)
        {
            StreamUtil.WriteByte(os, (byte)1);
            c.Serialize(os);
        }
        StreamUtil.WriteInt(os, paymentBuffer_.Count);
        foreach (PaymentDataRecord r in paymentBuffer_)
        {
            StreamUtil.WriteByte(os, (byte)1);
            r.Serialize(os);
        }
        StreamUtil.WriteInt(os, logNameTable_.Count);
        foreach (string name in logNameTable_)
        {
            StreamUtil.WriteString(os, name);
        }
        StreamUtil.WriteInt(os, log_.Count);
        foreach (CoinLogRecord r in log_)
        {
            StreamUtil.WriteByte(os, (byte)1);
            r.Serialize(os);
        }
        return os.ToByteArray();
    }

    public void LoadGame(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            NewGame(0);
            UpdateExpiration();
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            StreamUtil.ReadInt(stream);
            // The lists are read into locals first and assigned only after the free set is known
            // to exist, so a damaged block does not leave a half-loaded wallet.
            List<CoinSet> sets = _readList(stream, () => new CoinSet(), (c, s) => c.Deserialize(s));
            List<PaymentDataRecord> payments = _readList(stream, () => new PaymentDataRecord(), (r, s) => r.Deserialize(s));
            int names = _count(stream);
            var table = new List<string>(names);
            for (int i = 0; i < names; i++)
            {
                table.Add(StreamUtil.ReadString(stream) ?? "");
            }
            List<CoinLogRecord> log = _readList(stream, () => new CoinLogRecord(), (r, s) => r.Deserialize(s));
            if (sets.Count == 0)
            {
                throw new System.IO.InvalidDataException("CoinManager: a block without the free coin set");
            }
            conList_ = sets;
            paymentBuffer_ = payments;
            logNameTable_ = table;
            log_ = log;
        }
        catch (System.Exception e) when (Config.DEBUG)
        {
            // Reached only with Config.DEBUG on; otherwise the exception goes to the caller and
            // the fields stay as they were.
            Log.Info("CoinManager: the wallet block cannot be read; the wallet starts empty", e);
            NewGame(0);
        }
        finally
        {
            stream.Close();
        }
        UpdateExpiration();
    }

    private static List<T> _readList<T>(InputStream stream, Func<T> make, Action<T, InputStream> read)
    {
        int count = _count(stream);
        var list = new List<T>(count);
        for (int i = 0; i < count; i++)
        {
            if (StreamUtil.ReadByte(stream) == 0)
            {
                throw new System.IO.InvalidDataException("CoinManager: an absent entry in the wallet block");
            }
            T item = make();
            read(item, stream);
            list.Add(item);
        }
        return list;
    }

    // Every entry takes at least four bytes, so a count beyond what is left is a damaged block.
    private static int _count(InputStream stream)
    {
        int count = StreamUtil.ReadInt(stream);
        // The cast to long keeps the product from overflowing. With 39 bytes left a count of 10 is
        // refused, since 40 exceeds 39; this happens before a list of that capacity is allocated.
        if (count < 0 || (long)count * 4 > stream.Available())
        {
            throw new System.IO.InvalidDataException("CoinManager: a count of " + count + " in the wallet block");
        }
        return count;
    }
}
