/*
 * Describes one spend of pack coins: CoinManager.UseCoin fills it, the wallet block keeps it while
 * it waits, and SendPaymentRecord passes it on.
 */
using java.io;
using velmo.quarn.util;

namespace velmo.framework.system.coin.ui;

/// <summary>One movement of paid coins for the payment ledger: product, order, amount and what was done.</summary>
public class PaymentDataRecord
{
    public const int ACT_BUY = 1;
    public const int ACT_NORMAL_USE = 2;

    public string? ProductId;
    public string? OrderId;
    public string? PurchaseToken;
    public long TimeStamp;
    public bool Send;
    public int Amount;
    public int Action;

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteString(os, ProductId);
        StreamUtil.WriteString(os, OrderId);
        StreamUtil.WriteString(os, PurchaseToken);
        StreamUtil.WriteLong(os, TimeStamp);
        StreamUtil.WriteBoolean(os, Send);
        StreamUtil.WriteInt(os, Amount);
        StreamUtil.WriteInt(os, Action);
    }

    /// <summary>
    /// Reads the fields in the order Serialize writes them. The stream holds no field names, so a
    /// change to one method alone would shift each later value and the records behind it.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        ProductId = StreamUtil.ReadString(stream);
        OrderId = StreamUtil.ReadString(stream);
        PurchaseToken = StreamUtil.ReadString(stream);
        TimeStamp = StreamUtil.ReadLong(stream);
        Send = StreamUtil.ReadBoolean(stream);
        Amount = StreamUtil.ReadInt(stream);
        Action = StreamUtil.ReadInt(stream);
    }
}
