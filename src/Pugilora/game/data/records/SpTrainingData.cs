/*
 * Describes one special training: its course, up to four raised parameters, ranges for recovery,
 * weight and gain, and how it is drawn. LoadCells reads a table line into the fields, using _param
 * for the parameter cells, and Get returns the row of an id. The class only holds these values;
 * applying them to a boxer is left to its callers.
 */
using ext.util;

namespace data;

/// <summary>A special training of a course: what it raises, restores and changes, and how it is shown.</summary>
public class SpTrainingData : BaseData<SpTrainingData>
{
    /// <summary>The rows, by their names in the table's order; a course's rows stand together.</summary>
    public enum ID
    {
        NONE = -1,
        ﾋﾞﾃﾞｵ鑑賞,
        瞑想,
        ヨガ修行,
        禅の修行,
        断食,
        筋力ﾄﾚｰﾆﾝｸﾞ,
        ダンベル上げ,
        薪割り仕事,
        反復横跳び,
        縄跳び,
        ｽｸﾜｯﾄ,
        ﾛｰﾄﾞﾜｰｸ,
        タイヤ引き,
        癒やしｽﾎﾟｯﾄ巡り,
        温泉巡り,
        やまのぼり,
        山ごもり,
        熊と格闘,
        /// <summary>
        /// Equals 18, one past the last row's index of 17.
        /// </summary>
        MAX,
    }

    public string name_ = "";
    public EnumData.SPECIAL_TRAINING_COURSE SPECIAL_TRAINING_COURSE;
    public bool isScrollBg_;
    public EnumData.BOXER_PARAM UpParam0;
    public EnumData.BOXER_PARAM UpParam1;
    public EnumData.BOXER_PARAM UpParam2;
    public EnumData.BOXER_PARAM UpParam3;
    /// <summary>
    /// Each range is stored as two cells, the minimum before the maximum; nothing here checks that
    /// they are in that order.
    /// </summary>
    public int recoverMin;
    public int recoverMax;
    public int weightMin;
    public int weightMax;
    public int paramMin;
    public int paramMax;
    public int plusParamFor0;
    public bool isRecoverYaruki;
    public bool IsRecoverTough;
    public bool IsRecoverStamina;
    public string res_ = "";
    public int imgId_;
    public string sheet2_ = "";
    public int animId_;

    public static SpTrainingData Get(ID id) => Data.spTrainingData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        SPECIAL_TRAINING_COURSE = (EnumData.SPECIAL_TRAINING_COURSE)EnumCell(s, (int)EnumData.SPECIAL_TRAINING_COURSE.MAX_ID);
        isScrollBg_ = s.GetBool();
        // Four adjacent cells fill the slots 0 to 3, so these calls must stay together and in this
        // order.
        UpParam0 = _param(s);
        UpParam1 = _param(s);
        UpParam2 = _param(s);
        UpParam3 = _param(s);
        recoverMin = s.GetInt();
        recoverMax = s.GetInt();
        weightMin = s.GetInt();
        weightMax = s.GetInt();
        paramMin = s.GetInt();
        paramMax = s.GetInt();
        plusParamFor0 = s.GetInt();
        isRecoverYaruki = s.GetBool();
        IsRecoverTough = s.GetBool();
        IsRecoverStamina = s.GetBool();
        res_ = s.GetString();
        imgId_ = s.GetInt();
        sheet2_ = s.GetString();
        animId_ = s.GetInt();
    }

    /// <summary>
    /// Reads one cell and moves the stream on, so each call yields the next parameter.
    /// </summary>
    private static EnumData.BOXER_PARAM _param(StringArrayStream s) => (EnumData.BOXER_PARAM)EnumCell(s, (int)EnumData.BOXER_PARAM.MAX_ID);
}
