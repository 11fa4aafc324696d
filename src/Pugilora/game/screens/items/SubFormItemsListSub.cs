using System;
using System.Collections.Generic;
using System.Globalization;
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
/// The gym's items, one kind a row, and how many of each to use on one character: − and + by one, the
/// row's ▶| for all that are held, 全選択 for every row. 使用する throws them to the character on the
/// action screen, opens a special-item screen for each unit of a limit, slot or age item, and takes what
/// was used out of the stock. The list stays open until back.
/// </summary>
public class SubFormItemsListSub : SubFormLayout
{
    /// <summary>The custom values of the row buttons: − is the row + 1, + is 51 + the row, ▶| is 101 + the row.</summary>
    public int scrollListIdRightButton_ = 50, scrollListIdMaxButton_ = 100;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormItemsList ui_;

    /// <summary>The kind of each row, in the table's order.</summary>
    public readonly List<ITEM> listItemIds_ = new List<ITEM>();

    protected readonly CharaBoxer charaBoxer_;

    /// <summary>The action screen the last use opened, until the list has been refreshed after it.</summary>
    public SubFormCommandItemSub? subFormCommandItem_;

    /// <summary>The lit row; -1 for none.</summary>
    public int selectId_ = -1;

    public int[] frameIdIcons_ = Array.Empty<int>();
    public string[] itemNames_ = Array.Empty<string>();
    public int[] itemNums_ = Array.Empty<int>();
    public int[] useItemNums_ = Array.Empty<int>();
    public bool[] isVisibleParamIcons0_ = Array.Empty<bool>();
    public bool[] isVisibleParamIcons1_ = Array.Empty<bool>();
    public int[] frameIdParamIcons1_ = Array.Empty<int>();
    public int[] frameIdParamIcons2_ = Array.Empty<int>();
    public int[] frameIdUpIcons1_ = Array.Empty<int>();
    public int[] frameIdUpIcons2_ = Array.Empty<int>();

    // "chosen/held" of each row, made again only when a count changes.
    private string[] numTexts_ = Array.Empty<string>();

    public SubFormItemsListSub(CharaBoxer charaBoxer)
        : base(SubFormItemsList.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormItemsList(this);
        charaBoxer_ = charaBoxer;
        ui_.isVisibleExplain_ = false;
        UpdatePage();
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The sum of the chosen counts.</summary>
    public int TotalUseItemNum => ui_.totalUseItemNum_;

    private bool IsTrainer => charaBoxer_.CharaRole == EnumData.CHARA_ROLE.TRAINER;

    /// <summary>The rows again from the stock: every count back to 0, the lit row kept.</summary>
    public override void UpdatePage()
    {
        listItemIds_.Clear();
        ItemData?[] items = Data.itemData ?? Array.Empty<ItemData?>();
        int count = Math.Min(items.Length, (int)ITEM.MAX);
        for (int i = 0; i < count; i++)
        {
            if (items[i] != null && ItemRecords.Of((ITEM)i).Having > 0)
            {
                listItemIds_.Add((ITEM)i);
            }
        }
        int n = listItemIds_.Count;
        if (n == 0)
        {
            ui_.isVisibleExplain_ = false;
            GotoTimeLineFrame(SubFormItemsList.TimeLineEventId.NONE, false);
        }
        else
        {
            GotoTimeLineFrame(SubFormItemsList.TimeLineEventId.NORMAL, false);
        }
        frameIdIcons_ = new int[n];
        itemNames_ = new string[n];
        itemNums_ = new int[n];
        useItemNums_ = new int[n];
        isVisibleParamIcons0_ = new bool[n];
        isVisibleParamIcons1_ = new bool[n];
        frameIdParamIcons1_ = new int[n];
        frameIdParamIcons2_ = new int[n];
        frameIdUpIcons1_ = new int[n];
        frameIdUpIcons2_ = new int[n];
        numTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            ItemData item = ItemData.Get(listItemIds_[i]);
            frameIdIcons_[i] = item.sebFrameId;
            itemNames_[i] = item.name;
            itemNums_[i] = ItemRecords.Of(listItemIds_[i]).Having;
            isVisibleParamIcons0_[i] = IsTrainer || item.upValue1 != 0;
            isVisibleParamIcons1_[i] = !IsTrainer && item.upValue2 != 0;
            UpdatePageIcons(i);
            _numText(i);
        }
        ui_.totalUseItemNum_ = 0;
        ui_.rowCount_ = n;
        base.UpdatePage();
    }

    /// <summary>The icons of row <paramref name="i"/>: each effect's parameter with its mark, 2 for a recovery, 1 for a loss.</summary>
    public virtual void UpdatePageIcons(int i)
    {
        ItemData item = ItemData.Get(listItemIds_[i]);
        frameIdParamIcons1_[i] = Icon(item.upParam1);
        frameIdUpIcons1_[i] = item.isRecover1 ? 2 : item.upValue1 < 1 ? 1 : 0;
        if (item.upParam2 != PARAM.MAX_ID)
        {
            frameIdParamIcons2_[i] = Icon(item.upParam2);
            frameIdUpIcons2_[i] = item.isRecover2 ? 2 : item.upValue2 < 1 ? 1 : 0;
        }
    }

    /// <summary>The status icon of a parameter; 0 for none.</summary>
    protected static int Icon(PARAM param) => EnumData.BOXER_PARAM_ICON_ID.ContainsKey(param) ? EnumData.BOXER_PARAM_ICON_ID[param] : 0;

    private void _numText(int i) =>
        numTexts_[i] = useItemNums_[i].ToString(CultureInfo.InvariantCulture) + "/" + itemNums_[i].ToString(CultureInfo.InvariantCulture);

    public override void OnChangeSelectScrollList(int id)
    {
        selectId_ = id;
        UpdateExplain(id);
    }

    /// <summary>A row chosen with the list's own key: all of its kind.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        TouchMaxButton(id);
        UpdateTotalNum();
        return false;
    }

    public void TouchLeftButton(int id) => _count(id, useItemNums_[id] - 1);

    public void TouchRightButton(int id) => _count(id, useItemNums_[id] + 1);

    public void TouchMaxButton(int id) => _count(id, itemNums_[id]);

    private void _count(int id, int n)
    {
        if ((uint)id >= (uint)useItemNums_.Length)
        {
            return;
        }
        useItemNums_[id] = Math.Clamp(n, 0, itemNums_[id]);
        _numText(id);
        UpdateExplain(id);
    }

    /// <summary>The lit row's explanation, from the secretary; a trainer gets none and the selection stays.</summary>
    public void UpdateExplain(int id)
    {
        if (IsTrainer || (uint)id >= (uint)listItemIds_.Count)
        {
            ui_.isVisibleExplain_ = false;
            return;
        }
        ui_.explain_ = ItemData.Get(listItemIds_[id]).explain;
        ui_.isVisibleExplain_ = true;
        ui_.item_list.scrollList?.SetSelectId(id);
    }

    /// <summary>The total of the chosen counts, and the use button while it is 1 or more.</summary>
    public void UpdateTotalNum()
    {
        int total = 0;
        for (int i = 0; i < useItemNums_.Length; i++)
        {
            total += useItemNums_[i];
        }
        ui_.totalUseItemNum_ = total;
        GotoTimeLineFrame(total >= 1 ? SubFormItemsList.TimeLineEventId.SELECT_ENABLE : SubFormItemsList.TimeLineEventId.NORMAL, false);
    }

    public override bool OnClick(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
                // The use button's press effect plays before the key reaches OnTouch.
                return base.OnClick(keyId);
            case Key.ID.LEFT:
            case Key.ID.RIGHT:
                if (selectId_ != -1)
                {
                    if (keyId == Key.ID.LEFT)
                    {
                        TouchLeftButton(selectId_);
                    }
                    else
                    {
                        TouchRightButton(selectId_);
                    }
                    UpdateTotalNum();
                }
                break;
            case Key.ID.SOFT1:
                if (!IsOnTimeLineFrame(SubFormItemsList.TimeLineEventId.NONE))
                {
                    for (int i = 0; i < useItemNums_.Length; i++)
                    {
                        useItemNums_[i] = itemNums_[i];
                        _numText(i);
                    }
                    UpdateTotalNum();
                }
                break;
        }
        return base.OnClick(keyId);
    }

    /// <summary>The row buttons: above 100 ▶|, from 50 +, from 1 −; the total after each.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        int v = (int)customKeyId;
        if (v > scrollListIdMaxButton_)
        {
            TouchMaxButton(v - scrollListIdMaxButton_ - 1);
        }
        else if (v > scrollListIdRightButton_)
        {
            TouchRightButton(v - scrollListIdRightButton_ - 1);
        }
        else if (v >= 1)
        {
            TouchLeftButton(v - 1);
        }
        UpdateTotalNum();
        return false;
    }

    /// <summary>使用する: the chosen counts go to the item-use screens and out of the stock.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            var request = new Dictionary<ITEM, int>();
            for (int i = 0; i < listItemIds_.Count; i++)
            {
                if (useItemNums_[i] > 0)
                {
                    request[listItemIds_[i]] = useItemNums_[i];
                }
            }
            StartUseItem(request, charaBoxer_);
            UpdatePage();
            return false;
        }
        base.OnTouch(keyId);
        return false;
    }

    /// <summary>
    /// Asks the play to use <paramref name="request"/> on <paramref name="boxer"/>, then shows what it gave:
    /// the action screen when an item changes a parameter (always for a trainer), and one special-item screen
    /// per unit of a limit, slot or age item. The first screen pushed shows first. A refused use opens nothing.
    /// </summary>
    public Purchase StartUseItem(Dictionary<ITEM, int> request, CharaBoxer boxer)
    {
        Purchase done = PlayShown.UseItems(boxer, request, out ItemUse? use);
        if (!done.IsDone || use == null)
        {
            return done;
        }
        // The counts go back to nothing with the use: the secretary's word on the row goes with them, and
        // stands neither below the screens that show the use nor over the rows once they are back.
        ui_.isVisibleExplain_ = false;
        if (use.ShowsGains)
        {
            SubFormCommandItemSub command = boxer.CharaRole == EnumData.CHARA_ROLE.TRAINER
                ? new SubFormCommandItemTrainerSub(use)
                : new SubFormCommandItemSub(use);
            subFormCommandItem_ = command;
            command.Init(new List<CharaBoxer> { boxer }, 0);
            Push(command);
        }
        foreach (SpecialItemUnit unit in use.Specials)
        {
            Push(new SubFormSpecialItemUseSub(boxer, unit));
        }
        return done;
    }

    /// <summary>Back from the action screen: the rows once more, from the stock as it is now.</summary>
    public override bool Update()
    {
        if (subFormCommandItem_ != null && velmo.quarn.ui.FormManagerBase.GetInstance()?.GetTopForm() == this)
        {
            UpdatePage();
            subFormCommandItem_ = null;
        }
        base.Update();
        return true;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)itemNames_.Length)
        {
            return false;
        }
        ui_.rowName_ = itemNames_[index];
        ui_.rowIcon_ = frameIdIcons_[index];
        ui_.rowNums_ = numTexts_[index];
        ui_.rowParam0_ = frameIdParamIcons1_[index];
        ui_.rowParam1_ = frameIdParamIcons2_[index];
        ui_.rowMark0_ = frameIdUpIcons1_[index];
        ui_.rowMark1_ = frameIdUpIcons2_[index];
        ui_.rowIsParam0_ = isVisibleParamIcons0_[index];
        ui_.rowIsParam1_ = isVisibleParamIcons1_[index];
        ui_.row_minus.customKeyId = index + 1;
        ui_.row_plus.customKeyId = scrollListIdRightButton_ + index + 1;
        ui_.row_max.customKeyId = scrollListIdMaxButton_ + index + 1;
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        int lit = ui_.item_list.scrollList?.GetSelectId(false) ?? -1;
        g.FillRect(x, y, width, height, index == lit ? COLOR_ROW_LIT : COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_LIT = unchecked((int)0xFF90E1F2);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFFD2D3D3);
}
