using System;
using System.Collections.Generic;
using cfg;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The item shop: every item on its shelf, and those held to the limit, two to a line in the table's
/// order. A first touch on a row lights it and tells what the item does for a trainer; a second buys
/// three, at a price that rises by the item's step with every purchase, and the item leaves the shelf for
/// its restock weeks. The clerk thanks the player for two seconds. Nothing closes it but back.
/// </summary>
public class SubFormItemShopSub : SubFormLayout
{
    private const int COLUMN_NUM = 2;

    /// <summary>The fixed script the shop building runs before the shop opens ("ｱｲﾃﾑｼｮｯﾌﾟ開く").</summary>
    public const int EXEC_SCRIPT_OPEN = 12;

    /// <summary>The message when the gym holds too many of an item to buy three more.</summary>
    public const string HAVE_LIMIT_TEXT = "これ以上所持できません。";

    /// <summary>The message when the money does not reach the price.</summary>
    public const string NOT_MONEY_TEXT = "お金が足りません。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormItemShop ui_;

    /// <summary>The items listed, in row order.</summary>
    public readonly List<ITEM> listItems_ = new List<ITEM>();

    public bool isBuy_ = true;

    /// <summary>Updates the thank-you balloon still shows; -1 before the first purchase.</summary>
    public int fukidashiCounter_ = -1;

    // The rows as the last rebuild made them, one entry each.
    public string[] itemNames_ = Array.Empty<string>();
    public int[] moneys_ = Array.Empty<int>();
    // The prices as written, made with the rows so that drawing a row makes no text.
    private string[] priceTexts_ = Array.Empty<string>();
    public int[] frameIdIcons_ = Array.Empty<int>();
    public int[] itemParams0_ = Array.Empty<int>();
    public int[] itemParams1_ = Array.Empty<int>();
    public int[] havingNum_ = Array.Empty<int>();
    public bool[] isVisibleBlack_ = Array.Empty<bool>();
    public bool[] isMoneyShort_ = Array.Empty<bool>();
    public bool[] isVisibleParams0_ = Array.Empty<bool>();
    public bool[] isVisibleParams1_ = Array.Empty<bool>();
    public int[] frameIdUpDownIcons0_ = Array.Empty<int>();
    public int[] frameIdUpDownIcons1_ = Array.Empty<int>();

    // The buy condition of an item is a condition of the event scripts, asked without a screen event.
    private static readonly Func<int[][], bool> CHECK_TERM = terms => ScriptEvent.CheckTerm(terms, false, 0, true, false);

    public SubFormItemShopSub()
        : base(SubFormItemShop.LAYOUT)
    {
        ui_ = new SubFormItemShop(this);
        ui_.isVisibleFukidashi_ = false;
        UpdatePage();
        if (listItems_.Count == 0)
        {
            GotoTimeLineFrame(SubFormItemShop.TimeLineEventId.NONE, false);
        }
    }

    /// <summary>The list is made again from the items, the selection cleared and the footer back on its hint.</summary>
    public override void UpdatePage()
    {
        listItems_.Clear();
        ItemData?[] items = Data.itemData ?? Array.Empty<ItemData?>();
        int count = Math.Min(items.Length, (int)ITEM.MAX);
        for (int i = 0; i < count; i++)
        {
            if (items[i] != null && ItemRecords.Of((ITEM)i) is ItemRecord item && (item.IsBuyEnable(CHECK_TERM) || item.IsHaveLimitOver()))
            {
                listItems_.Add((ITEM)i);
            }
        }
        GotoTimeLineFrame(SubFormItemShop.TimeLineEventId.NOT_SELECT, false);
        // The hint stands alone again: the effect of the item that was lit goes with its light.
        ui_.isTrainerEffect_ = false;
        int n = listItems_.Count;
        itemNames_ = new string[n];
        moneys_ = new int[n];
        priceTexts_ = new string[n];
        frameIdIcons_ = new int[n];
        itemParams0_ = new int[n];
        itemParams1_ = new int[n];
        havingNum_ = new int[n];
        isVisibleBlack_ = new bool[n];
        isMoneyShort_ = new bool[n];
        isVisibleParams0_ = new bool[n];
        isVisibleParams1_ = new bool[n];
        frameIdUpDownIcons0_ = new int[n];
        frameIdUpDownIcons1_ = new int[n];
        Play play = PlayShown;
        for (int i = 0; i < n; i++)
        {
            ItemData item = ItemData.Get(listItems_[i]);
            ItemRecord held = ItemRecords.Of(listItems_[i]);
            itemNames_[i] = item.name;
            moneys_[i] = held.GetCost();
            priceTexts_[i] = MyFormBase.Comma(moneys_[i]);
            havingNum_[i] = held.Having;
            frameIdIcons_[i] = item.sebFrameId;
            isMoneyShort_[i] = !play.CanPay(held.GetCost()).IsDone;
            isVisibleBlack_[i] = isMoneyShort_[i] || held.IsHaveLimitOver();
            isVisibleParams0_[i] = _effect(item.upParam1, item.upValue1, out itemParams0_[i], out frameIdUpDownIcons0_[i]);
            isVisibleParams1_[i] = _effect(item.upParam2, item.upValue2, out itemParams1_[i], out frameIdUpDownIcons1_[i]);
        }
        ui_.rowCount_ = n;
        base.UpdatePage();
    }

    // An effect's status icon and its arrow, down for a loss; false when the slot names no parameter.
    private static bool _effect(PARAM param, int value, out int icon, out int arrow)
    {
        bool exists = param != PARAM.MAX_ID && EnumData.BOXER_PARAM_ICON_ID.ContainsKey(param);
        icon = exists ? EnumData.BOXER_PARAM_ICON_ID[param] : 0;
        arrow = value < 0 ? 1 : 0;
        return exists;
    }

    /// <summary>A row lit: the footer says what the item does for a trainer.</summary>
    public override void OnChangeSelectScrollList(int id)
    {
        if ((uint)id >= (uint)listItems_.Count)
        {
            return;
        }
        GotoTimeLineFrame(SubFormItemShop.TimeLineEventId.SELECT, false);
        ItemData item = ItemData.Get(listItems_[id]);
        // An item without a trainer effect shows none, not the icon of another parameter.
        bool exists = _effect(item.upParamTrainer, item.upValueTrainer, out int icon, out int arrow);
        ui_.trainerIcon_ = icon;
        ui_.trainerArrow_ = arrow;
        ui_.isTrainerEffect_ = exists;
    }

    /// <summary>
    /// The lit row chosen again: a refusal when the gym holds too many (asked before the money), another
    /// when the money is short; otherwise three are bought and the clerk thanks. The shop stays open.
    /// </summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id >= (uint)listItems_.Count)
        {
            return false;
        }
        ItemData item = ItemData.Get(listItems_[id]);
        Purchase bought = PlayShown.BuyItem(listItems_[id], CHECK_TERM);
        switch (bought.Refusal)
        {
            case PurchaseRefusal.NONE:
                break;
            case PurchaseRefusal.HELD_LIMIT:
                Push(new SubFormMiniMessageSub(LT(HAVE_LIMIT_TEXT)), false);
                return false;
            case PurchaseRefusal.MONEY:
                Push(new SubFormMiniMessageSub(NOT_MONEY_TEXT), false);
                return false;
            default:
                return false;
        }
        UpdatePage();
        fukidashiCounter_ = MyConfig.FPS * 2;
        ui_.buyItemName_ = item.name;
        ui_.isVisibleFukidashi_ = true;
        return false;
    }

    public override bool Update()
    {
        if (ui_.isVisibleFukidashi_)
        {
            fukidashiCounter_--;
            if (fukidashiCounter_ <= 0)
            {
                ui_.isVisibleFukidashi_ = false;
                if (listItems_.Count == 0)
                {
                    GotoTimeLineFrame(SubFormItemShop.TimeLineEventId.NONE, false);
                }
            }
        }
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)itemNames_.Length)
        {
            return false;
        }
        ui_.rowName_ = itemNames_[index];
        ui_.rowPrice_ = priceTexts_[index];
        ui_.rowHaving_ = havingNum_[index];
        ui_.rowIcon_ = frameIdIcons_[index];
        ui_.rowParam0_ = itemParams0_[index];
        ui_.rowParam1_ = itemParams1_[index];
        ui_.rowArrow0_ = frameIdUpDownIcons0_[index];
        ui_.rowArrow1_ = frameIdUpDownIcons1_[index];
        ui_.rowIsParam0_ = isVisibleParams0_[index];
        ui_.rowIsParam1_ = isVisibleParams1_[index];
        ui_.rowIsBlack_ = isVisibleBlack_[index];
        ui_.row_price.red = isMoneyShort_[index] ? 255 : 0;
        return true;
    }

    // Each cell on grey, the lit one on blue, under its row's values.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        int lit = ui_.item_list.scrollList?.GetSelectId(false) ?? -1;
        g.FillRect(x, y, width, height, index == lit ? COLOR_CELL_LIT : COLOR_CELL);
        g.DrawRect(x, y, width, height, COLOR_CELL_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    private const int COLOR_CELL = unchecked((int)0xFFDEDEDE);
    private const int COLOR_CELL_LIT = unchecked((int)0xFF90E1F2);
    private const int COLOR_CELL_FRAME = unchecked((int)0xFFFFFFFF);
}
