using ext.util;

namespace data;

/// <summary>One level of a try-out contest: what it measures, how it scores, its scripts, and the treasures taken.</summary>
public class TryOutData : BaseData<TryOutData>
{
    /// <summary>The rows, by their names in the table's order; a kind's levels stand together, lowest first.</summary>
    public enum ID
    {
        NONE = -1,
        縄跳び1,
        縄跳び2,
        縄跳び3,
        縄跳び4,
        縄跳び5,
        滝行1,
        滝行2,
        滝行3,
        滝行4,
        滝行5,
        ｻﾝﾄﾞﾊﾞｯｸﾞ打ち1,
        ｻﾝﾄﾞﾊﾞｯｸﾞ打ち2,
        ｻﾝﾄﾞﾊﾞｯｸﾞ打ち3,
        ｻﾝﾄﾞﾊﾞｯｸﾞ打ち4,
        ｻﾝﾄﾞﾊﾞｯｸﾞ打ち5,
        ﾋﾟﾝﾎﾟﾝ玉避け1,
        ﾋﾟﾝﾎﾟﾝ玉避け2,
        ﾋﾟﾝﾎﾟﾝ玉避け3,
        ﾋﾟﾝﾎﾟﾝ玉避け4,
        ﾋﾟﾝﾎﾟﾝ玉避け5,
        MAX,
    }

    /// <summary>Anonymous rivals in every contest's field.</summary>
    public const int RIVAL_NUM = 38;

    public string name_ = "";
    public EnumData.TRY_OUT_KIND TRY_OUT_KIND;
    public EnumData.MONTH MONTH;
    public EnumData.BOXER_PARAM targetParamId0;
    public EnumData.BOXER_PARAM targetParamId1;
    public string res_ = "";
    public int imgId_;
    public string sheet2_ = "";
    public int animId_;
    public string explain_ = "";
    public bool syncAnim;
    public int minValue_;
    public int maxValue_;
    public int bestRankParam;
    public int bestRankParamTwice;
    public string strUnit = "";
    public int[][]? execScriptTreasure0;
    public int[][]? execsScriptFirst1_;
    public int[][]? execsScript1_;
    public int[][]? execStart;
    public int[][]? execEnd;

    public static TryOutData Get(ID id) => Data.tryOutData![(int)id]!;

    /// <summary>
    /// The score of a boxer: each measured parameter scaled from <c>minValue_</c> at 0 to <c>maxValue_</c> at
    /// the reference level, above it without a cap, and the two averaged.
    /// </summary>
    public int GetScore(int param0, int param1, bool twice)
    {
        int reference = twice ? bestRankParamTwice : bestRankParam;
        long sum = (long)GetParameter(minValue_, maxValue_, param0, reference, false) + GetParameter(minValue_, maxValue_, param1, reference, false);
        return (int)(sum / 2);
    }

    /// <summary>The anonymous field's scores, strongest first, evenly from <c>maxValue_</c> down to <c>minValue_</c>.</summary>
    public int[] GetRivalScores()
    {
        var scores = new int[RIVAL_NUM];
        for (int k = RIVAL_NUM - 1, i = 0; k >= 0; k--, i++)
        {
            scores[i] = GetParameter(minValue_, maxValue_, k, RIVAL_NUM - 1, true);
        }
        return scores;
    }

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        TRY_OUT_KIND = (EnumData.TRY_OUT_KIND)EnumCell(s, (int)EnumData.TRY_OUT_KIND.MAX_ID);
        MONTH = (EnumData.MONTH)EnumCell(s, (int)EnumData.MONTH.MAX_ID);
        targetParamId0 = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        targetParamId1 = (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
        res_ = s.GetString();
        imgId_ = s.GetInt();
        sheet2_ = s.GetString();
        animId_ = s.GetInt();
        explain_ = s.GetString();
        syncAnim = s.GetBool();
        minValue_ = s.GetInt();
        maxValue_ = s.GetInt();
        bestRankParam = s.GetInt();
        bestRankParamTwice = s.GetInt();
        strUnit = s.GetString();
        execScriptTreasure0 = s.GetIntDoubleArray();
        execsScriptFirst1_ = s.GetIntDoubleArray();
        execsScript1_ = s.GetIntDoubleArray();
        execStart = s.GetIntDoubleArray();
        execEnd = s.GetIntDoubleArray();
    }
}
