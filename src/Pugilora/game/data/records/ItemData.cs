using System;
using ext.util;

namespace data;

public partial class ItemData : BaseData<ItemData>
{
    /// <summary>Effects an item has on a boxer.</summary>
    public const int MAX_UP_PARAM_NUM = 2;

    /// <summary>The most units a purchase may start from: three more make 99.</summary>
    public const int BUY_LIMIT_HAVING = 96;

    /// <summary>Units one purchase brings.</summary>
    public const int BUY_UNITS = 3;

    public string name = "";
    public int sebFrameId;
    public EnumData.BOXER_PARAM upParam1;
    public bool isRecover1;
    public int upValue1;
    public EnumData.BOXER_PARAM upParam2;
    public bool isRecover2;
    public int upValue2;
    public EnumData.BOXER_PARAM upParamTrainer;
    public int upValueTrainer;
    public EnumData.BOXER_PARAM upParamLimit;
    public int upLimit;
    public bool isAddEquipEnableSkill;
    public bool isShowEnableItemShop;
    public int weekInStock;
    public int firstCost;
    public int plusCost;
    public int plusAge;
    public int[][]? termScriptBuyEnable;
    public string explain = "";

    public EnumData.BOXER_PARAM[] UpParamId = new EnumData.BOXER_PARAM[MAX_UP_PARAM_NUM];
    public int[] UpParamValue = new int[MAX_UP_PARAM_NUM];
    public bool[] IsRecover = new bool[MAX_UP_PARAM_NUM];

    /// <summary>Weeks left before the item is back in the shop; 0 = in the shop.</summary>
    public int RemainingWeekNotShowShop;

    public int BoughtNum;

    public int HavingNum;

    public static ItemData Get(ID id) => Data.itemData![(int)id]!;

    // The stock, purchases and restock wait come from play alone; a new game keeps them as loaded.
    public override void NewGame()
    {
        UpParamId[0] = upParam1;
        UpParamId[1] = upParam2;
        UpParamValue[0] = upValue1;
        UpParamValue[1] = upValue2;
        IsRecover[0] = isRecover1;
        IsRecover[1] = isRecover2;
    }

    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref RemainingWeekNotShowShop);
        state.SaveOrLoad.Set(stream, ref BoughtNum);
        state.SaveOrLoad.Set(stream, ref HavingNum);
    }

    public void ProgressWeek() => RemainingWeekNotShowShop = Math.Max(0, RemainingWeekNotShowShop - 1);

    /// <summary>
    /// The shop sells the item now. A sale condition is asked of <paramref name="checkTerm"/> (the event
    /// scripts' condition test); without one a row that has a condition is not offered, since nothing can
    /// tell that it holds.
    /// </summary>
    public bool IsBuyEnable(Func<int[][], bool>? checkTerm = null)
    {
        if (!isShowEnableItemShop || RemainingWeekNotShowShop > 0 || HavingNum > BUY_LIMIT_HAVING)
        {
            return false;
        }
        if (termScriptBuyEnable == null || termScriptBuyEnable.Length == 0)
        {
            return true;
        }
        return checkTerm != null && checkTerm(termScriptBuyEnable);
    }

    /// <summary>Listed in the shop only to be refused: the gym holds too many to buy more.</summary>
    public bool IsHaveLimitOver() => RemainingWeekNotShowShop <= 0 && HavingNum > BUY_LIMIT_HAVING;

    public int GetCost() => (int)Math.Min(int.MaxValue, firstCost + (long)plusCost * BoughtNum);

    /// <summary>Records a purchase; the shop has taken <see cref="GetCost"/> already.</summary>
    public void Buy()
    {
        RemainingWeekNotShowShop = weekInStock;
        BoughtNum++;
        HavingNum += BUY_UNITS;
    }

    protected override void LoadCells(StringArrayStream s)
    {
        name = s.GetString();
        sebFrameId = s.GetInt();
        upParam1 = _param(s);
        isRecover1 = s.GetBool();
        upValue1 = s.GetInt();
        upParam2 = _param(s);
        isRecover2 = s.GetBool();
        upValue2 = s.GetInt();
        upParamTrainer = _param(s);
        upValueTrainer = s.GetInt();
        upParamLimit = _param(s);
        upLimit = s.GetInt();
        isAddEquipEnableSkill = s.GetBool();
        isShowEnableItemShop = s.GetBool();
        weekInStock = s.GetInt();
        firstCost = s.GetInt();
        plusCost = s.GetInt();
        plusAge = s.GetInt();
        termScriptBuyEnable = s.GetIntDoubleArray();
        explain = s.GetString();
    }

    private static EnumData.BOXER_PARAM _param(StringArrayStream s) => (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
}
