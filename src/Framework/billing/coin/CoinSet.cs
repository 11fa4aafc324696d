/*
 * Holds the coins of the free set or of one pack; the constructor takes the order id and expiry
 * days from the item and the manager, after which CoinManager lowers Num as coins are spent and
 * RemainDays as days pass.
 */
using java.io;
using velmo.framework.system.billing.ui;
using velmo.quarn.util;

namespace velmo.framework.system.coin.ui;

/// <summary>One set of coins: the free set (item -1), or one bought pack, which may expire.</summary>
public class CoinSet
{
    public int ItemId;
    public string? OrderId;
    public int Num;
    public long PurchaseTime;
    /// <summary>
    /// -1 means the set never expires; CoinManager skips it when recounting days.
    /// </summary>
    public long RemainDays = -1;
    public bool Expiration;

    public CoinSet() : this(-1, 0)
    {
    }

    public CoinSet(int itemId, int num)
    {
        ItemId = itemId;
        Num = num;
        PurchaseTime = ClockTime.GetTime();
        BillingItem? item = BillingManager.GetInstance()?.GetItem(itemId);
        if (item == null)
        {
            return;
        }
        OrderId = item.GetPurchase()?.GetOrderId();
        // Only a consumable pack gets a countdown, and only when the coin manager sets a limit, so
        // both managers must exist before packs are made.
        int days = CoinManager.GetInstance()?.GetExpireDays() ?? -1;
        if (days != -1 && item.Check(BillingItem.FLAG_CONSUME))
        {
            RemainDays = days;
        }
    }

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, ItemId);
        StreamUtil.WriteInt(os, Num);
        StreamUtil.WriteLong(os, PurchaseTime);
        StreamUtil.WriteLong(os, RemainDays);
        StreamUtil.WriteBoolean(os, Expiration);
        StreamUtil.WriteString(os, OrderId);
    }

    public void Deserialize(InputStream stream)
    {
        ItemId = StreamUtil.ReadInt(stream);
        Num = StreamUtil.ReadInt(stream);
        PurchaseTime = StreamUtil.ReadLong(stream);
        RemainDays = StreamUtil.ReadLong(stream);
        Expiration = StreamUtil.ReadBoolean(stream);
        OrderId = StreamUtil.ReadString(stream);
    }
}
