/*
 * Holds one coin movement in memory and carries it to and from a byte stream. A constructor sets
 * the ids, amount and action code; the setters then add the time, the purchase token and the send
 * flag, which start as placeholders. Serialize and Deserialize must handle the fields in the same
 * order, since nothing in the stream names them.
 */
using System.Globalization;
using java.io;
using java.util;
using velmo.quarn.util;

namespace velmo.quarn.system.payment;

/// <summary>
/// One record of the payment ledger: coins added by a purchase or spent, with the store's ids and the
/// trusted time. Only records flagged to send go into a request; the coin wallet stores those still owed.
/// </summary>
public class PaymentDataRecord : ISerializable
{
    public const int ACT_NONE = 0;
    public const int ACT_NORMAL_BUY = 1;
    public const int ACT_NORMAL_USE = 2;

    protected string? productId_;
    protected string? orderId_;
    protected string? purchaseToken_;
    protected long timestamp_;
    protected bool send_;
    protected int amount_;
    protected int actCode_;

    /// <summary>
    /// Makes a blank record of action ACT_NONE, which Deserialize can then fill, since it
    /// overwrites every field.
    /// </summary>
    public PaymentDataRecord() : this("", "", 0, ACT_NONE)
    {
    }

    public PaymentDataRecord(string productId, string orderId, int amount, int actCode)
    {
        productId_ = productId;
        orderId_ = orderId;
        amount_ = amount;
        actCode_ = actCode;
        send_ = false;
        // Marks the time as not set; GetTimeStamp turns this into an empty string.
        timestamp_ = -1;
        purchaseToken_ = " ";
    }

    public string? GetProductId() => productId_;

    public string? GetOrderId() => orderId_;

    public string? GetPurchaseToken() => purchaseToken_;

    public int GetAmount() => amount_;

    public int GetActionCode() => actCode_;

    public long GetTimeStampMillis() => timestamp_;

    public bool IsSend() => send_;

    public void SetTimeStamp(long millis) => timestamp_ = millis;

    public void SetSendFlags(bool send) => send_ = send;

    public void SetPurchaseToken(string? token) => purchaseToken_ = token;

    /// <summary>The time as "yyyy-MM-dd" (<paramref name="dayOnly"/> 1) or with " HH:mm:ss"; empty without a time.</summary>
    public string GetTimeStamp(int dayOnly)
    {
        // Zero counts as unset along with negatives, so the epoch instant itself also gives an
        // empty string.
        if (timestamp_ <= 0)
        {
            return "";
        }
        JCalendar c = JCalendar.GetInstance();
        c.SetTimeInMillis(timestamp_);
        // MONTH counts from 0, so January arrives as 0 and is written "01".
        string day = c.Get(JCalendar.YEAR).ToString(CultureInfo.InvariantCulture) + "-" + _two(c.Get(JCalendar.MONTH) + 1) + "-" + _two(c.Get(JCalendar.DAY_OF_MONTH));
        // Any value other than 1 gives the long form, 0 included.
        return dayOnly == 1 ? day : day + " " + _two(c.Get(JCalendar.HOUR_OF_DAY)) + ":" + _two(c.Get(JCalendar.MINUTE)) + ":" + _two(c.Get(JCalendar.SECOND));
    }

    public override string ToString() => productId_ + "[" + timestamp_.ToString(CultureInfo.InvariantCulture) + "]\n" + orderId_;

    public virtual void Serialize(OutputStream stream)
    {
        // This order is the stored format: moving, adding or retyping a field makes records
        // already written unreadable unless old data is handled too.
        StreamUtil.WriteString(stream, productId_);
        StreamUtil.WriteString(stream, orderId_);
        StreamUtil.WriteString(stream, purchaseToken_);
        StreamUtil.WriteLong(stream, timestamp_);
        StreamUtil.WriteBoolean(stream, send_);
        StreamUtil.WriteInt(stream, amount_);
        StreamUtil.WriteInt(stream, actCode_);
    }

    public virtual void Deserialize(InputStream stream)
    {
        // Reads must mirror the writes one for one; a single mismatch shifts every field after it.
        productId_ = StreamUtil.ReadString(stream);
        orderId_ = StreamUtil.ReadString(stream);
        purchaseToken_ = StreamUtil.ReadString(stream);
        timestamp_ = StreamUtil.ReadLong(stream);
        send_ = StreamUtil.ReadBoolean(stream);
        amount_ = StreamUtil.ReadInt(stream);
        actCode_ = StreamUtil.ReadInt(stream);
    }

    private static string _two(int value) => value.ToString("D2", CultureInfo.InvariantCulture);
}
