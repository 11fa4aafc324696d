using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The adverts of match day: the gym's finished buildings that can carry an advert, one row each with its
/// level, its popularity toward the next and its advert cost (the venue's price plus the building's own
/// below its last level; nothing at the last). A tap ticks or unticks a row; the tick is the building's
/// own, so it is saved with the town and stays for the next bout. The right soft key pays the ticked
/// total or, when the money falls short, says so and leaves everything as it was; there is no other way
/// out. However it closes, the bout starts once, from its finish.
/// </summary>
public class SubFormAdvertisementSub : SubFormLayout
{
    /// <summary>The buildings that may be listed: the first eight of the table.</summary>
    public const int ADVERTISED_IDS = Play.ADVERTISED_IDS;

    /// <summary>Below this level a building's advert is paid for; at it, it is free and shows "Max".</summary>
    public const EnumData.BUILDING_LEVEL LAST_LEVEL = Play.ADVERT_LAST_LEVEL;

    /// <summary>Digits of a total the money covers, and of one it does not.</summary>
    public const int IMAGE_MONEY_ENOUGH = (int)Res.RESNUM_IMG.NUM_10X10_W;

    public const int IMAGE_MONEY_SHORT = (int)Res.RESNUM_IMG.NUM_10X10_R;

    public const string NOT_ENOUGH_MONEY = "お金が足りません。";

    private static readonly int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private static readonly int COLOR_ROW_FRAME = unchecked((int)0xFFDEDEDE);

    /// <summary>The elements of its layout that the rules reach.</summary>
    public readonly SubFormAdvertisement ui_;

    private readonly List<Building> listBuilding_ = new List<Building>();
    private readonly CharaBoxer charaBoxer_;
    private readonly int cost_;
    private readonly string[] shopNames_;
    private readonly int[] frameIdShopIcons_;
    private readonly string[] levels_;
    private readonly float[] exp_;
    private readonly int[] costs_;
    private readonly string[] costTexts_;
    private int totalCost_;
    private readonly EnumData.MATCH_STAGE stageId_;
    private readonly BoutStart boutStart_;

    public SubFormAdvertisementSub(CharaBoxer charaBoxer, EnumData.MATCH_STAGE stageId)
        : this(charaBoxer, stageId, new BoutStart(charaBoxer))
    {
    }

    /// <summary>The adverts of a departure, which starts the bout through <paramref name="boutStart"/> too.</summary>
    public SubFormAdvertisementSub(CharaBoxer charaBoxer, EnumData.MATCH_STAGE stageId, BoutStart boutStart)
        : base(SubFormAdvertisement.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ArgumentNullException.ThrowIfNull(boutStart);
        ui_ = new SubFormAdvertisement(this);
        charaBoxer_ = charaBoxer;
        boutStart_ = boutStart;
        stageId_ = stageId;
        cost_ = Play.AdvertVenueCost(stageId);
        if (ManagerBuilding.Existing is ManagerBuilding town)
        {
            for (int id = 0; id < ADVERTISED_IDS; id++)
            {
                if (town.GetBuilding((BuildingData.ID)id) is Building b && Play.IsAdvertisable(b))
                {
                    listBuilding_.Add(b);
                }
            }
        }
        int n = listBuilding_.Count;
        shopNames_ = new string[n];
        frameIdShopIcons_ = new int[n];
        levels_ = new string[n];
        exp_ = new float[n];
        costs_ = new int[n];
        costTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            Building b = listBuilding_[i];
            BuildingData data = BuildingData.Get(b.BuildingId);
            shopNames_[i] = b.Name;
            frameIdShopIcons_[i] = data.frameIdIcon_;
            if (b.Level < LAST_LEVEL)
            {
                costs_[i] = RowCost(cost_, b);
                levels_[i] = ((int)b.Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                exp_[i] = Math.Clamp(b.GetPopularExpRate(), 0f, 1f);
            }
            else
            {
                costs_[i] = 0;
                levels_[i] = "Max";
                exp_[i] = 1f;
            }
            costTexts_[i] = MyFormBase.Comma(costs_[i]);
        }
        ui_.advertCount_ = n;
        ui_.isVisibleList_ = n > 0;
        ui_.isVisibleEmpty_ = n == 0;
        _updateTotal();
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The venue's advert price, the same for every row of one bout.</summary>
    public int Cost => cost_;

    /// <summary>The buildings listed, in row order.</summary>
    public IReadOnlyList<Building> Buildings => listBuilding_;

    /// <summary>What each row costs when ticked.</summary>
    public IReadOnlyList<int> Costs => costs_;

    /// <summary>The sum of the ticked rows' costs.</summary>
    public int TotalCost => totalCost_;

    /// <summary>The digit image the total is drawn with.</summary>
    public int ImageIdMoney => ui_.total_cost.imageId;

    /// <summary>Whether the bout has started from this screen.</summary>
    public bool IsDeparted => boutStart_.IsStarted;

    /// <summary>Whether at least one building can carry an advert; the departure shows the screen only then.</summary>
    public bool IsVisibleList() => listBuilding_.Count > 0;

    /// <summary>A building's advert cost at a venue: the venue's price plus the building's own, nothing at its last level.</summary>
    public static int RowCost(int venueCost, Building building) => Play.AdvertCost(venueCost, building);

    /// <summary>The rows the list shows at once; the bar shows only when there are more.</summary>
    public const int ROWS_SHOWN = 5;

    public override bool Init()
    {
        bool result = base.Init();
        ui_.advert_list.scrollList?.SetDrawsScrollBar(listBuilding_.Count > ROWS_SHOWN);
        UpdatePage();
        return result;
    }

    /// <summary>The ticks and the total from the buildings' own flags.</summary>
    public override void UpdatePage()
    {
        _updateTotal();
        base.UpdatePage();
    }

    /// <summary>A decided row flips its building's advert; the screen stays.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listBuilding_.Count)
        {
            Building b = listBuilding_[id];
            b.IsAdvertisment = !b.IsAdvertisment;
            UpdatePage();
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>The right soft key pays the ticked total and closes, or says the money is short and stays; nothing else closes.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2)
        {
            base.OnTouch(keyId);
            return false;
        }
        if (!PlayShown.PayAdverts(stageId_).IsDone)
        {
            Push(new SubFormMiniMessageSub(LT(NOT_ENOUGH_MONEY)), false);
            base.OnTouch(keyId);
            return false;
        }
        return true;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        boutStart_.Start();
    }

    private void _updateTotal()
    {
        int total = 0;
        for (int i = 0; i < listBuilding_.Count; i++)
        {
            if (listBuilding_[i].IsAdvertisment)
            {
                total += costs_[i];
            }
        }
        totalCost_ = total;
        ui_.totalCost_ = MyFormBase.Comma(total);
        ui_.total_cost.imageId = PlayShown.CanPay(total).IsDone ? IMAGE_MONEY_ENOUGH : IMAGE_MONEY_SHORT;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listBuilding_.Count)
        {
            return false;
        }
        ui_.rowName_ = shopNames_[index];
        ui_.rowIcon_ = frameIdShopIcons_[index];
        ui_.rowCheck_ = listBuilding_[index].IsAdvertisment ? 1 : 0;
        ui_.rowLevel_ = levels_[index];
        ui_.rowExp_ = exp_[index];
        ui_.rowCost_ = costTexts_[index];
        return true;
    }

    // Each row on white in a light frame, under its values.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
