using state;
using SL = state.SaveOrLoad;

namespace Pugilora.Tests.support;

/// <summary>
/// A test's starting position of the play's items and tools, put in as a save would hold it: no
/// operation of the play runs, so the ledger writes nothing for it. A value not given stays as it is.
/// </summary>
internal static class PlayStock
{
    /// <summary>The play's record of the item, in the play in force.</summary>
    public static ItemRecord Held(this global::data.ItemData item) => ItemRecords.Of((global::data.ItemData.ID)item.id);

    public static ItemRecord Given(this ItemRecord item, int? having = null, int? bought = null, int? weeksOffShop = null)
    {
        int weeks = weeksOffShop ?? item.WeeksOffShop, made = bought ?? item.Bought, held = having ?? item.Having;
        SaveBytes.Load(SaveBytes.Save(s =>
        {
            SL.Set(s, ref weeks);
            SL.Set(s, ref made);
            SL.Set(s, ref held);
        }), item.SaveOrLoad);
        return item;
    }

    public static ToolRecord Given(this ToolRecord tool, int? level = null, bool? found = null, int? num = null)
    {
        int lv = level ?? tool.Level, n = num ?? tool.Num;
        bool on = found ?? tool.IsOnDiscovery;
        SaveBytes.Load(SaveBytes.Save(s =>
        {
            SL.Set(s, ref lv);
            SL.Set(s, ref on);
            SL.Set(s, ref n);
        }), tool.SaveOrLoad);
        return tool;
    }
}
