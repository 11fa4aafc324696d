using System;
using data;
using MATTER = state.PlayLedger.MATTER;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// What a play has of one item: the units held, the purchases made and the weeks before the shop sells
/// it again. The stock changes only through the operations here, each of which writes its entry in the
/// play's ledger; a purchase pays through the ledger in the same act.
/// </summary>
public sealed class ItemRecord
{
    private int weeksOffShop_;
    private int bought_;
    private int having_;

    internal ItemRecord(ItemData.ID id)
    {
        Id = id;
    }

    public ItemData.ID Id { get; }

    /// <summary>What the table says of the item; none for a row the table does not hold.</summary>
    public ItemData? Table => Data.itemData is { } table && (uint)Id < (uint)table.Length ? table[(int)Id] : null;

    /// <summary>Units held.</summary>
    public int Having => having_;

    /// <summary>Purchases made: each raises the price.</summary>
    public int Bought => bought_;

    /// <summary>Weeks left before the item is back in the shop; 0 = in the shop.</summary>
    public int WeeksOffShop => weeksOffShop_;

    /// <summary>
    /// The shop sells the item now. A sale condition is asked of <paramref name="checkTerm"/> (the event
    /// scripts' condition test); without one a row that has a condition is not offered, since nothing can
    /// tell that it holds.
    /// </summary>
    public bool IsBuyEnable(Func<int[][], bool>? checkTerm = null)
    {
        if (Table is not ItemData item || !item.isShowEnableItemShop || weeksOffShop_ > 0 || having_ > ItemData.BUY_LIMIT_HAVING)
        {
            return false;
        }
        if (item.termScriptBuyEnable == null || item.termScriptBuyEnable.Length == 0)
        {
            return true;
        }
        return checkTerm != null && checkTerm(item.termScriptBuyEnable);
    }

    /// <summary>Listed in the shop only to be refused: the gym holds too many to buy more.</summary>
    public bool IsHaveLimitOver() => weeksOffShop_ <= 0 && having_ > ItemData.BUY_LIMIT_HAVING;

    /// <summary>What the next purchase costs.</summary>
    public int GetCost() => Table?.GetCost(bought_) ?? 0;

    // ---- the operations

    /// <summary>
    /// Bought at the shop: the price is paid, three units come into the stock and the item leaves the
    /// shop for its restock wait. Whether the money suffices and the shop sells it the play's purchase
    /// (<c>Play.BuyItem</c>) asks first.
    /// </summary>
    public void Buy()
    {
        ItemData item = Table ?? throw new InvalidOperationException("the item table has no row " + (int)Id);
        PlayLedger.GetInstance().Spend(PlayLedger.KIND.ITEM, item.GetCost(bought_), (int)Id);
        weeksOffShop_ = item.weekInStock;
        bought_ = bought_ == int.MaxValue ? bought_ : bought_ + 1;
        _change(ItemData.BUY_UNITS, MATTER.ITEM_GOT, MATTER.ITEM_LOST);
    }

    /// <summary>Units given, found or yielded by a tool come into the stock.</summary>
    public void Receive(int count) => _change(_positive(count), MATTER.ITEM_GOT, MATTER.ITEM_LOST);

    /// <summary>Units are used up; never more than are held.</summary>
    public void Use(int count) => _change(-Math.Min(_positive(count), Math.Max(0, having_)), MATTER.ITEM_USED, MATTER.ITEM_USED);

    /// <summary>A story's gift or loss of either sign; the stock never falls below nothing.</summary>
    public void ChangeBy(int delta) => _change(Math.Max(delta, -(long)Math.Max(0, having_)), MATTER.ITEM_GOT, MATTER.ITEM_LOST);

    /// <summary>A new play takes over the stock of a cleared one.</summary>
    public void CarryOver(int having) => _change((long)Math.Max(0, having) - having_, MATTER.ITEM_GOT, MATTER.ITEM_LOST);

    /// <summary>The debug form sets the stock: the difference is written as an adjustment.</summary>
    public void SetByHand(int having) => _change((long)Math.Max(0, having) - having_, MATTER.ADJUSTED, MATTER.ADJUSTED);

    /// <summary>A week passes: the restock wait runs down.</summary>
    public void ProgressWeek() => weeksOffShop_ = Math.Max(0, weeksOffShop_ - 1);

    /// <summary>The restock wait, the purchases and the stock, in the order the game save has always held them.</summary>
    internal void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref weeksOffShop_);
        SL.Set(stream, ref bought_);
        SL.Set(stream, ref having_);
    }

    private void _change(long delta, MATTER up, MATTER down)
    {
        long to = Math.Clamp(having_ + delta, int.MinValue, int.MaxValue);
        long moved = to - having_;
        having_ = (int)to;
        if (moved != 0)
        {
            PlayLedger.GetInstance().Note(moved > 0 ? up : down, (int)Id, Math.Abs(moved));
        }
    }

    private static int _positive(int count) => count >= 0 ? count : throw new ArgumentOutOfRangeException(nameof(count), count, "a count of units is not below zero");
}

/// <summary>What a play has of every item, by the item's id. A new play holds none and has bought none.</summary>
public sealed class ItemRecords : IPlayTableState
{
    private static readonly PlayLocal<ItemRecords> current_ = new PlayLocal<ItemRecords>(() => new ItemRecords());

    private ItemRecord[] rows_;

    public ItemRecords()
    {
        rows_ = new ItemRecord[Math.Max(Data.itemData?.Length ?? 0, (int)ItemData.ID.MAX)];
        _fresh(0);
    }

    /// <summary>The records of the play in force.</summary>
    public static ItemRecords GetInstance() => current_.Value!;

    /// <summary>The records of <paramref name="play"/>, whichever play is in force.</summary>
    public static ItemRecords In(PlayScope play) => current_.In(play)!;

    /// <summary>Fresh records for the play in force, as a new play starts from.</summary>
    public static ItemRecords Renew() => current_.Value = new ItemRecords();

    /// <summary>The item's record of the play in force.</summary>
    public static ItemRecord Of(ItemData.ID id) => GetInstance()[id];

    public ItemRecord this[ItemData.ID id] => (uint)id < (uint)rows_.Length ? rows_[(int)id] : throw new ArgumentOutOfRangeException(nameof(id), id, "no such item");

    /// <summary>The rows kept: the table's, or at least the id enumeration's.</summary>
    public int Count => rows_.Length;

    /// <summary>A week passes: every restock wait runs down.</summary>
    public void ProgressWeek()
    {
        foreach (ItemRecord row in rows_)
        {
            row.ProgressWeek();
        }
    }

    /// <summary>Writes (output stream) or reads (input stream) the item's state.</summary>
    public void SaveOrLoad(int index, object stream)
    {
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        if (index >= rows_.Length)
        {
            // A table read after these records were made may hold more rows than they had room for.
            int from = rows_.Length;
            Array.Resize(ref rows_, index + 1);
            _fresh(from);
        }
        rows_[index].SaveOrLoad(stream);
    }

    private void _fresh(int from)
    {
        for (int i = from; i < rows_.Length; i++)
        {
            rows_[i] = new ItemRecord((ItemData.ID)i);
        }
    }
}
