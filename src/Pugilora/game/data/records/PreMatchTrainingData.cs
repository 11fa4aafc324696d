using ext.util;

namespace data;

/// <summary>A last-minute training bought for a boxer two weeks before its match: a price and two effects.</summary>
public class PreMatchTrainingData : BaseData<PreMatchTrainingData>
{
    /// <summary>The rows in the menu's order; <c>MAX</c> stands for no training chosen.</summary>
    public enum ID
    {
        NONE = -1,
        _0,
        _1,
        _2,
        _3,
        MAX,
    }

    public string name_ = "";
    public int money;
    public EnumData.BOXER_PARAM boxerParam0;
    public EnumData.PRE_MATCH_TRAINING_PARAM_VALUE upParamValue0;
    public EnumData.BOXER_PARAM boxerParam1;
    public EnumData.PRE_MATCH_TRAINING_PARAM_VALUE upParamValue1;
    public string sheet2_ = "";
    public int animId_;
    public string res_ = "";
    public int imgId_;

    public static PreMatchTrainingData Get(ID id) => Data.preMatchTrainingData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        money = s.GetInt();
        boxerParam0 = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        upParamValue0 = (EnumData.PRE_MATCH_TRAINING_PARAM_VALUE)EnumCell(s, (int)EnumData.PRE_MATCH_TRAINING_PARAM_VALUE.MAX_ID);
        boxerParam1 = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        upParamValue1 = (EnumData.PRE_MATCH_TRAINING_PARAM_VALUE)EnumCell(s, (int)EnumData.PRE_MATCH_TRAINING_PARAM_VALUE.MAX_ID);
        sheet2_ = s.GetString();
        animId_ = s.GetInt();
        res_ = s.GetString();
        imgId_ = s.GetInt();
    }
}
