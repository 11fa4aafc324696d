using System;
using System.Globalization;
using java.io;
using velmo.framework.system.billing.util;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>One purchase in the log: its times of purchase, consumption and delivery, and whether the payment server still has to hear of it.</summary>
public class PurchaseRecord
{
    public const int NONE = -1;
    public const int PURCHASE = 0;
    public const int CONSUME = 1;
    public const int PROVISION = 2;

    private string productId_;
    private string orderId_;
    private readonly int[] timestamp_ = { -1, -1, -1 };
    private int state_ = NONE;
    public bool send_;

    public PurchaseRecord(string? productId, string? orderId)
    {
        productId_ = productId ?? "";
        orderId_ = orderId ?? "";
    }

    public PurchaseRecord() : this("", "")
    {
    }

    public string GetProductId() => productId_;

    public string GetOrderId() => orderId_;

    public int GetState() => state_;

    public int GetRawTimeStamp(int state) => timestamp_[state];

    public void ChangeState(int state, Purchase? purchase)
    {
        if (state == state_)
        {
            return;
        }
        long millis = state == PURCHASE && purchase != null ? purchase.mPurchaseTime : ClockTime.GetTime();
        state_ = state;
        int seconds = unchecked((int)(millis / 1000));
        if (timestamp_[state] != seconds)
        {
            timestamp_[state] = seconds;
            send_ = true;
        }
    }

    public string GetTimeStamp(int state)
    {
        if (timestamp_[state] < 1)
        {
            return "";
        }
        DateTime t = _local(timestamp_[state]);
        return t.Year.ToString(CultureInfo.InvariantCulture) + "-" + _two(t.Month) + "-" + _two(t.Day) + " " + _two(t.Hour) + ":" + _two(t.Minute) + ":" + _two(t.Second);
    }

    public string GetTimeStampNengappi(int state)
    {
        if (timestamp_[state] < 1)
        {
            return "";
        }
        DateTime t = _local(timestamp_[state]);
        return t.Year.ToString(CultureInfo.InvariantCulture) + "-" + _two(t.Month) + "-" + _two(t.Day);
    }

    private static DateTime _local(int seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime;

    private static string _two(int v) => v.ToString("00", CultureInfo.InvariantCulture);

    public override string ToString() =>
        productId_ + " (" + state_.ToString(CultureInfo.InvariantCulture) + ") [" + GetTimeStamp(0) + "][" + GetTimeStamp(1) + "][" + GetTimeStamp(2) + "]\n" + orderId_;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteString(os, productId_);
        StreamUtil.WriteString(os, orderId_);
        foreach (int stamp in timestamp_)
        {
            StreamUtil.WriteInt(os, stamp);
        }
        StreamUtil.WriteByte(os, unchecked((byte)state_));
        StreamUtil.WriteBoolean(os, send_);
    }

    public void Deserialize(InputStream stream)
    {
        productId_ = StreamUtil.ReadString(stream) ?? "";
        orderId_ = StreamUtil.ReadString(stream) ?? "";
        for (int i = 0; i < timestamp_.Length; i++)
        {
            timestamp_[i] = StreamUtil.ReadInt(stream);
        }
        state_ = StreamUtil.ReadByte(stream);
        send_ = StreamUtil.ReadBoolean(stream);
    }
}
