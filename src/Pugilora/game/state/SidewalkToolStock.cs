using System;
using System.Collections.Generic;
using data;
using MATTER = state.PlayLedger.MATTER;
using SL = state.SaveOrLoad;

namespace state;

/// <summary>
/// The outdoor facilities a play holds in stock, by kind: given by the story, taken as one stands on a
/// spot of the street. The stock changes only through the operations here, each of which writes its entry
/// in the play's ledger, and never falls below nothing: a facility is placed only from a stock that holds
/// one. The company keeps it and saves it where its block has always held the stock.
/// </summary>
public sealed class SidewalkToolStock
{
    // Every kind of the table from the start, so that the save writes each one, as it always has.
    private readonly Dictionary<SidewalkToolData.ID, int> stock_ = new Dictionary<SidewalkToolData.ID, int>((int)SidewalkToolData.ID.MAX);

    public SidewalkToolStock()
    {
        for (var id = (SidewalkToolData.ID)0; id < SidewalkToolData.ID.MAX; id++)
        {
            stock_[id] = 0;
        }
    }

    /// <summary>The stock of the play in force.</summary>
    public static SidewalkToolStock GetInstance() => OwnCompany.GetInstance().SidewalkTools;

    /// <summary>The kinds kept.</summary>
    public int Count => stock_.Count;

    /// <summary>Units of the kind in stock; none of a kind not kept.</summary>
    public int this[SidewalkToolData.ID id] => stock_.GetValueOrDefault(id);

    /// <summary>How many kinds have at least one in stock.</summary>
    public int KindsInStock()
    {
        int n = 0;
        foreach (int units in stock_.Values)
        {
            if (units > 0)
            {
                n++;
            }
        }
        return n;
    }

    // ---- the operations

    /// <summary>A story's gift of <paramref name="count"/> units, or its loss when below zero; the stock never falls below nothing.</summary>
    public void ChangeBy(SidewalkToolData.ID id, int count) => _change(_kept(id), Math.Max(count, -(long)Math.Max(0, this[id])), MATTER.SIDEWALK_TOOL_GOT, MATTER.SIDEWALK_TOOL_LOST);

    /// <summary>
    /// One unit of the kind leaves the stock to stand on a spot: true when the stock held one; false, and
    /// nothing taken, when it holds none (another spot took the last while this one's smoke still played).
    /// </summary>
    public bool TakeToPlace(SidewalkToolData.ID id)
    {
        if (this[_kept(id)] <= 0)
        {
            return false;
        }
        _change(id, -1, MATTER.SIDEWALK_TOOL_PLACED, MATTER.SIDEWALK_TOOL_PLACED);
        return true;
    }

    /// <summary>The debug form sets the stock: the difference is written as an adjustment.</summary>
    public void SetByHand(SidewalkToolData.ID id, int units) => _change(_kept(id), (long)Math.Max(0, units) - this[id], MATTER.ADJUSTED, MATTER.ADJUSTED);

    /// <summary>The stock as the company's block has always held it: a map of every kind to its units.</summary>
    internal void SaveOrLoad(object stream) => SL.Set(stream, stock_);

    private void _change(SidewalkToolData.ID id, long delta, MATTER up, MATTER down)
    {
        long to = Math.Clamp(this[id] + delta, 0, int.MaxValue);
        long moved = to - this[id];
        stock_[id] = (int)to;
        if (moved != 0)
        {
            PlayLedger.GetInstance().Note(moved > 0 ? up : down, (int)id, Math.Abs(moved));
        }
    }

    private SidewalkToolData.ID _kept(SidewalkToolData.ID id) =>
        stock_.ContainsKey(id) ? id : throw new ArgumentOutOfRangeException(nameof(id), id, "no such outdoor facility");
}
