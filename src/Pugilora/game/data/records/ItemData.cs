/*
 * Holds an item's effects, shop terms and price, and works out what the next purchase costs.
 * LoadCells reads the two boxer effects into separate numbered fields, and NewGame then copies
 * them into arrays so that they can be walked by slot. NewGame therefore has to run after the row
 * is loaded.
 */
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
    /// <summary>
    /// The trainer effect and the limit raise below have one parameter and one value each and are
    /// not copied into the slot arrays.
    /// </summary>
    public EnumData.BOXER_PARAM upParamTrainer;
    public int upValueTrainer;
    public EnumData.BOXER_PARAM upParamLimit;
    public int upLimit;
    public bool isAddEquipEnableSkill;
    public bool isShowEnableItemShop;
    public int weekInStock;
    public int firstCost;
    /// <summary>
    /// Added once per earlier purchase: with firstCost 100 and plusCost 50, the fourth purchase
    /// costs 100 + 50 * 3 = 250. GetCost multiplies as long and caps the result at int.MaxValue, so
    /// a large count can't wrap to a negative price.
    /// </summary>
    public int plusCost;
    public int plusAge;
    public int[][]? termScriptBuyEnable;
    public string explain = "";

    /// <summary>
    /// The three arrays run in parallel: one index gives an effect's parameter, amount and recovery
    /// flag. Until NewGame runs they hold only default values.
    /// </summary>
    public EnumData.BOXER_PARAM[] UpParamId = new EnumData.BOXER_PARAM[MAX_UP_PARAM_NUM];
    public int[] UpParamValue = new int[MAX_UP_PARAM_NUM];
    public bool[] IsRecover = new bool[MAX_UP_PARAM_NUM];

    public static ItemData Get(ID id) => Data.itemData![(int)id]!;

    /// <summary>What the next purchase costs after <paramref name="boughtNum"/> purchases.</summary>
    public int GetCost(int boughtNum) => (int)Math.Min(int.MaxValue, firstCost + (long)plusCost * boughtNum);

    // The effects by slot, from the cells; the stock, purchases and restock wait are the play's.
    public override void NewGame()
    {
        // The slots are written out one by one, so raising MAX_UP_PARAM_NUM also needs new cells
        // and new lines here.
        UpParamId[0] = upParam1;
        UpParamId[1] = upParam2;
        UpParamValue[0] = upValue1;
        UpParamValue[1] = upValue2;
        IsRecover[0] = isRecover1;
        IsRecover[1] = isRecover2;
    }

    /// <summary>
    /// Each effect is read as parameter, flag, amount; the trainer and limit pairs have no flag
    /// cell.
    /// </summary>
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
