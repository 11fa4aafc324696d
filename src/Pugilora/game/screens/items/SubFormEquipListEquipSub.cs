using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;

namespace form;

/// <summary>
/// The equipment one boxer may wear in one slot: every discovered item of the slot's kind, with its three
/// bonuses against the item worn now, its fees, and the worn one marked. A priced item sold on a floor the
/// sports shop has not added yet is veiled with the floor it needs. A free item is never locked. Choosing
/// an unlocked item not worn opens its contract; a signed contract closes this list too.
/// </summary>
public class SubFormEquipListEquipSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormEquipList ui_;

    /// <summary>The slot the list shows.</summary>
    public KIND itemKind_ = KIND.MAX_ID;

    private CharaBoxer? charaInfo_;

    /// <summary>The contract opened from this list, until the list has seen it close.</summary>
    public SubFormItemEquipDialogSub? subFormItemEquipDialog_;

    /// <summary>The items of the rows, in the table's order.</summary>
    public readonly List<EquipmentData.ID> listItemNums_ = new List<EquipmentData.ID>();

    public string[] itemNames_ = Array.Empty<string>();
    public int[] frameIdItemIcons_ = Array.Empty<int>();
    public int[][] frameIdParamIcons_ = { Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>() };
    public int[][] paramValues_ = { Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>() };
    public int[][] frameIdUpDownIcons_ = { Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>() };
    public int[][] imageIdParamValues_ = { Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>() };
    public string[] firstCosts_ = Array.Empty<string>();
    public string[] monthlyCosts_ = Array.Empty<string>();
    public bool[] isCostRed_ = Array.Empty<bool>();
    public bool[] isVisibleParams_ = Array.Empty<bool>();
    public string[] needTexts_ = Array.Empty<string>();
    public bool[] isVisibleEquiped_ = Array.Empty<bool>();
    public bool[] isVisiblePrice_ = Array.Empty<bool>();
    public bool[] isVisibleSelectEnable_ = Array.Empty<bool>();

    public SubFormEquipListEquipSub()
        : base(SubFormEquipList.LAYOUT)
    {
        ui_ = new SubFormEquipList(this);
    }

    /// <summary>The boxer and the slot; the rows follow at once.</summary>
    public void Init(CharaBoxer charaInfo, KIND itemKind)
    {
        ArgumentNullException.ThrowIfNull(charaInfo);
        itemKind_ = itemKind;
        charaInfo_ = charaInfo;
        UpdatePage();
    }

    public CharaBoxer? CharaInfo => charaInfo_;

    public override bool Init()
    {
        UpdatePage();
        return base.Init();
    }

    /// <summary>3 for a bonus unchanged against the worn item, 1 for a lower one, 0 for a higher.</summary>
    public static int GetFrameIdUpdownIcon(int equipingValue, int newValue) => equipingValue == newValue ? 3 : newValue < equipingValue ? 1 : 0;

    /// <summary>The digits' picture for an arrow: blue for a rise, red for a fall, white otherwise.</summary>
    public static int GetImageIdParamValue(int frameIdUpdown) => frameIdUpdown switch { 0 => 0, 1 => 1, _ => 2 };

    private static int _value(EquipmentData d, int k) => k switch { 0 => d.ParamValue0_, 1 => d.ParamValue1_, _ => d.ParamValue2_ };

    private static EnumData.BOXER_PARAM _param(EquipmentData d, int k) => k switch { 0 => d.paramId0_, 1 => d.paramId1_, _ => d.paramId2_ };

    public override void UpdatePage()
    {
        if (charaInfo_ == null)
        {
            return;
        }
        listItemNums_.Clear();
        for (EquipmentData.ID id = 0; id < EquipmentData.ID.MAX; id++)
        {
            EquipmentData d = EquipmentData.Get(id);
            if (EquipmentRecords.GetInstance().IsDiscover(id) && (itemKind_ == KIND.MAX_ID || itemKind_ == d.EQUIPMENT_KIND))
            {
                listItemNums_.Add(id);
            }
        }
        int n = listItemNums_.Count;
        itemNames_ = new string[n];
        frameIdItemIcons_ = new int[n];
        for (int k = 0; k < 3; k++)
        {
            frameIdParamIcons_[k] = new int[n];
            paramValues_[k] = new int[n];
            frameIdUpDownIcons_[k] = new int[n];
            imageIdParamValues_[k] = new int[n];
        }
        firstCosts_ = new string[n];
        monthlyCosts_ = new string[n];
        isCostRed_ = new bool[n];
        isVisibleParams_ = new bool[n];
        needTexts_ = new string[n];
        isVisibleEquiped_ = new bool[n];
        isVisiblePrice_ = new bool[n];
        isVisibleSelectEnable_ = new bool[n];
        Building? shop = ManagerBuilding.GetInstance(false).GetBuilding(BuildingData.ID.SHOP);
        int shopFloors = shop?.GetExtendFloorNum() ?? 0;
        string shopName = shop?.Name ?? "";
        Play play = PlayShown;
        EquipmentData.ID worn = charaInfo_.GetEquipmentId(itemKind_);
        EquipmentData? w = worn == EquipmentData.ID.MAX ? null : EquipmentData.Get(worn);
        for (int i = 0; i < n; i++)
        {
            EquipmentData d = EquipmentData.Get(listItemNums_[i]);
            itemNames_[i] = d.name_;
            frameIdItemIcons_[i] = d.frameIdIcon;
            firstCosts_[i] = monthlyCosts_[i] = needTexts_[i] = "";
            for (int k = 0; k < 3; k++)
            {
                EnumData.BOXER_PARAM p = _param(d, k);
                frameIdParamIcons_[k][i] = EnumData.BOXER_PARAM_ICON_ID.ContainsKey(p) ? EnumData.BOXER_PARAM_ICON_ID[p] : 0;
                paramValues_[k][i] = _value(d, k);
                int v = _value(d, k);
                frameIdUpDownIcons_[k][i] = w != null ? GetFrameIdUpdownIcon(_value(w, k), v) : v == 0 ? 3 : v < 0 ? 1 : 0;
                imageIdParamValues_[k][i] = GetImageIdParamValue(frameIdUpDownIcons_[k][i]);
            }
            if (d.firstEquipPrice != 0)
            {
                if (d.needSportsShopFloor > shopFloors)
                {
                    itemNames_[i] = LT("？？？？") ?? "？？？？";
                    needTexts_[i] = LT("<0>の<1>階増築が必要", shopName + "\t" + d.needSportsShopFloor) ?? "";
                    isVisibleSelectEnable_[i] = true;
                    continue;
                }
                isVisibleParams_[i] = true;
                isCostRed_[i] = !play.CanPay(System.Math.Max(0, d.firstEquipPrice)).IsDone;
                firstCosts_[i] = LT("価格 <0> 円", MyFormBase.Comma(d.firstEquipPrice)) ?? "";
                monthlyCosts_[i] = LT("<0>円", MyFormBase.Comma(d.monthlyEquipPrice)) ?? "";
            }
            else
            {
                isVisibleParams_[i] = true;
                firstCosts_[i] = monthlyCosts_[i] = LT("無料") ?? "無料";
            }
        }
        if (w != null)
        {
            for (int i = 0; i < n; i++)
            {
                bool isWorn = listItemNums_[i] == worn;
                isVisibleEquiped_[i] = isWorn;
                isVisiblePrice_[i] = !isWorn && isVisibleParams_[i];
            }
        }
        ui_.sportsShopName_ = shopName;
        ui_.rowCount_ = n;
        base.UpdatePage();
    }

    /// <summary>Whether row <paramref name="id"/> is veiled for want of the shop's floor.</summary>
    public bool IsLocked(int id) => (uint)id < (uint)isVisibleSelectEnable_.Length && isVisibleSelectEnable_[id];

    /// <summary>An unlocked item not worn opens its contract; the list stays either way.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if (charaInfo_ != null && (uint)id < (uint)listItemNums_.Count && listItemNums_[id] != charaInfo_.GetEquipmentId(itemKind_) && !IsLocked(id))
        {
            subFormItemEquipDialog_ = new SubFormItemEquipDialogSub(charaInfo_, listItemNums_[id]);
            Push(subFormItemEquipDialog_, true);
        }
        return false;
    }

    /// <summary>After the contract: signed, the list closes as well; left by back, it stays as it was.</summary>
    public override bool Update()
    {
        if (subFormItemEquipDialog_ is { IsFinished: true } dialog && velmo.quarn.ui.FormManagerBase.GetInstance()?.GetTopForm() == this)
        {
            if (!dialog.IsSelectBack)
            {
                RequestEnd();
            }
            subFormItemEquipDialog_ = null;
        }
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.USER1 || keyId == Key.ID.USER2)
        {
            return false;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)itemNames_.Length)
        {
            return false;
        }
        SubFormEquipList ui = ui_;
        ui.rowName_ = itemNames_[index];
        ui.rowIcon_ = frameIdItemIcons_[index];
        ui.rowParamIcon0_ = frameIdParamIcons_[0][index];
        ui.rowParamIcon1_ = frameIdParamIcons_[1][index];
        ui.rowParamIcon2_ = frameIdParamIcons_[2][index];
        ui.rowValue0_ = paramValues_[0][index];
        ui.rowValue1_ = paramValues_[1][index];
        ui.rowValue2_ = paramValues_[2][index];
        ui.rowArrow0_ = frameIdUpDownIcons_[0][index];
        ui.rowArrow1_ = frameIdUpDownIcons_[1][index];
        ui.rowArrow2_ = frameIdUpDownIcons_[2][index];
        ui.row_value0.imageId = imageIdParamValues_[0][index];
        ui.row_value1.imageId = imageIdParamValues_[1][index];
        ui.row_value2.imageId = imageIdParamValues_[2][index];
        ui.rowFirstCost_ = firstCosts_[index];
        ui.rowMonthlyCost_ = monthlyCosts_[index];
        ui.row_cost.red = ui.row_monthly.red = isCostRed_[index] ? 255 : 0;
        ui.rowIsParams_ = isVisibleParams_[index];
        ui.rowIsEquiped_ = isVisibleEquiped_[index];
        ui.rowIsPrice_ = isVisiblePrice_[index];
        ui.rowIsLocked_ = isVisibleSelectEnable_[index];
        ui.rowNeed_ = needTexts_[index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        int lit = ui_.equip_list.scrollList?.GetSelectId(false) ?? -1;
        g.FillRect(x, y, width, height, index == lit ? COLOR_ROW_LIT : COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW_FRAME);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);
    private const int COLOR_ROW_LIT = unchecked((int)0xFF90E1F2);
    private const int COLOR_ROW_FRAME = unchecked((int)0xFFE6E6E6);
}
