using data;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The outdoor-facility list until its own screen is built: it names the list to come and offers the
/// first facility in stock to be placed, so that the menu's way into the town's placing mode is there
/// already. With nothing in stock it offers nothing.
/// </summary>
public sealed class SidewalkToolListStandIn : MenuPendingSub, ISidewalkToolListScreen
{
    private readonly SidewalkToolData.ID offered_;

    public SidewalkToolListStandIn()
        : base("SubFormSidewalkToolListSub", "屋外設備の一覧から、町に置く設備を選べるようになります。")
    {
        offered_ = FirstInStock();
        if (offered_ != SidewalkToolData.ID.MAX)
        {
            ui_.isVisibleChoice_ = true;
            ui_.choiceName_ = _name(offered_) + "を置く";
        }
    }

    /// <summary>The facility the stand-in offers: the first kind in stock; MAX for none.</summary>
    public SidewalkToolData.ID Offered => offered_;

    public SidewalkToolData.ID SelectedToolId { get; private set; } = SidewalkToolData.ID.MAX;

    /// <summary>The first facility kind of which the company holds one or more; MAX for none.</summary>
    public static SidewalkToolData.ID FirstInStock()
    {
        var stock = OwnCompany.GetInstance().SidewalkToolStockNum;
        for (var id = (SidewalkToolData.ID)0; id < SidewalkToolData.ID.MAX; id++)
        {
            if (stock.TryGetValue(id, out int n) && n > 0)
            {
                return id;
            }
        }
        return SidewalkToolData.ID.MAX;
    }

    private static string _name(SidewalkToolData.ID id)
    {
        SidewalkToolData?[]? table = Data.sidewalkToolData;
        return table != null && (int)id < table.Length && table[(int)id] is SidewalkToolData row ? row.name : id.ToString();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && offered_ != SidewalkToolData.ID.MAX)
        {
            SelectedToolId = offered_;
            return true;
        }
        return base.OnTouch(keyId);
    }
}
