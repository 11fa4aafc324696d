/*
 * Holds the templates of the roster characters, one object per table row, and answers questions
 * about their parameter ranges. LoadCells fills the fields from the cell stream in column order,
 * and Get finds a row by using its ID as an index into Data.charaData. GetParamMin and GetParamMax
 * map a BOXER_PARAM to the matching start or limit column, so callers need not know the separate
 * fields. Both only read the row, and a parameter they do not list gives 0 instead of an error.
 */
using ext.util;

namespace data;

/// <summary>The template of a roster character: start values and limits, pay, joining rules and pictures.</summary>
public class CharaData : BaseData<CharaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// Lies outside the table: passing it to Get would index at -1 and throw, so callers test
        /// for it first.
        /// </summary>
        NONE = -1,
        ﾄﾚｰﾅｰ2階,
        ﾄﾚｰﾅｰ3階,
        ﾄﾚｰﾅｰ4階,
        ﾄﾚｰﾅｰ5階,
        /// <summary>
        /// The boxers follow the four trainers, so boxer n has index 4 + n: ﾎﾞｸｻｰ0 is 4 and ﾎﾞｸｻｰ11
        /// is 15.
        /// </summary>
        ﾎﾞｸｻｰ0,
        ﾎﾞｸｻｰ1,
        ﾎﾞｸｻｰ2,
        ﾎﾞｸｻｰ3,
        ﾎﾞｸｻｰ4,
        ﾎﾞｸｻｰ5,
        ﾎﾞｸｻｰ6,
        ﾎﾞｸｻｰ7,
        ﾎﾞｸｻｰ8,
        ﾎﾞｸｻｰ9,
        ﾎﾞｸｻｰ10,
        ﾎﾞｸｻｰ11,
        ヴェルモくん,
        モルタンG,
        カンガルー,
        会長男0,
        会長男1,
        会長男2,
        会長女0,
        会長女1,
        会長女2,
        画像確認0,
        画像確認1,
        画像確認2,
        画像確認3,
        画像確認4,
        画像確認5,
        画像確認6,
        画像確認7,
        画像確認8,
        /// <summary>
        /// Equals 34, the number of names from index 0 up, and must stay last to keep that meaning.
        /// </summary>
        MAX,
    }

    public string name_ = "";
    public EnumData.GYM_COURSE GYM_COURSE;
    public int firstEquipEnableSkillNum;
    public int needCompanyLevel_;
    public bool isSelectenablePlayer;
    public string talkInSelectPlayer = "";
    public bool isFirstTrainger;
    public int salary;
    public int salaryMax;
    public EnumData.SEX SEX;
    /// <summary>
    /// From here to paramSkillLimit_ the fields come in pairs, a start value followed by its limit.
    /// A new trainable parameter needs both fields, both reads in LoadCells and a case in each of
    /// the two lookup methods.
    /// </summary>
    public int paramStamina_;
    public int paramStaminaLimit_;
    public int paramPower_;
    public int paramPowerLimit_;
    public int paramFootWork_;
    public int paramFootWorkLimit_;
    public int paramTough_;
    public int paramToughLimit_;
    public int paramDefense_;
    public int paramDefenseLimit_;
    public int paramSkill_;
    public int paramSkillLimit_;
    /// <summary>
    /// Weight has a lowest and a highest value in place of a start and a limit; GetParamMin returns
    /// the first and GetParamMax the second.
    /// </summary>
    public int paramWeightMin;
    public int paramWeightMax;
    /// <summary>
    /// Charm has this single column, which is why both lookup methods return it.
    /// </summary>
    public int paramCharm;
    public int paramSpSkillCapacity_;
    public string sheet1_ = "";
    public int specialSkill_;
    public string resHead_ = "";
    public int picIdHead_;
    public int picIdPlainClothes_;
    public int picIdTrainerClothes_;
    public int picIdTraineeClothes_;
    public int picIdMatch_;
    public int picIdBath;
    public int picIdSecond;
    public int picIdSuit;
    public int picIdEvent;
    public string resOption_ = "";
    public int picIdHeadgear_;
    public int birthMonth_;
    public string explain = "";
    public int upWeightPerFrame;

    /// <summary>The start value of a parameter (weight: the lowest weight); 0 for one without a column.</summary>
    public int GetParamMin(EnumData.BOXER_PARAM param) => param switch
    {
        EnumData.BOXER_PARAM.STAMINA => paramStamina_,
        EnumData.BOXER_PARAM.POWER => paramPower_,
        EnumData.BOXER_PARAM.FOOTWORK => paramFootWork_,
        EnumData.BOXER_PARAM.TOUGH => paramTough_,
        EnumData.BOXER_PARAM.SKILL => paramSkill_,
        EnumData.BOXER_PARAM.DEFENSE => paramDefense_,
        EnumData.BOXER_PARAM.WEIGHT => paramWeightMin,
        EnumData.BOXER_PARAM.CHARM => paramCharm,
        _ => 0,
    };

    /// <summary>The limit of a parameter (weight: the highest weight; charm has none and gives its start value).</summary>
    public int GetParamMax(EnumData.BOXER_PARAM param) => param switch
    {
        EnumData.BOXER_PARAM.STAMINA => paramStaminaLimit_,
        EnumData.BOXER_PARAM.POWER => paramPowerLimit_,
        EnumData.BOXER_PARAM.FOOTWORK => paramFootWorkLimit_,
        EnumData.BOXER_PARAM.TOUGH => paramToughLimit_,
        EnumData.BOXER_PARAM.SKILL => paramSkillLimit_,
        EnumData.BOXER_PARAM.DEFENSE => paramDefenseLimit_,
        EnumData.BOXER_PARAM.WEIGHT => paramWeightMax,
        EnumData.BOXER_PARAM.CHARM => paramCharm,
        _ => 0,
    };

    /// <summary>
    /// No check is made on the id or on the table, so the table must be loaded and the id must name
    /// a row.
    /// </summary>
    public static CharaData Get(ID id) => Data.charaData![(int)id]!;

    /// <summary>
    /// The order of the reads is the column order, not the order of the cases in the lookup
    /// methods: defense comes before skill here, but after it there.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        GYM_COURSE = (EnumData.GYM_COURSE)EnumCell(s, (int)EnumData.GYM_COURSE.MAX_ID);
        firstEquipEnableSkillNum = s.GetInt();
        needCompanyLevel_ = s.GetInt();
        isSelectenablePlayer = s.GetBool();
        talkInSelectPlayer = s.GetString();
        isFirstTrainger = s.GetBool();
        salary = s.GetInt();
        salaryMax = s.GetInt();
        SEX = (EnumData.SEX)EnumCell(s, (int)EnumData.SEX.MAX_ID);
        paramStamina_ = s.GetInt();
        paramStaminaLimit_ = s.GetInt();
        paramPower_ = s.GetInt();
        paramPowerLimit_ = s.GetInt();
        paramFootWork_ = s.GetInt();
        paramFootWorkLimit_ = s.GetInt();
        paramTough_ = s.GetInt();
        paramToughLimit_ = s.GetInt();
        paramDefense_ = s.GetInt();
        paramDefenseLimit_ = s.GetInt();
        paramSkill_ = s.GetInt();
        paramSkillLimit_ = s.GetInt();
        paramWeightMin = s.GetInt();
        paramWeightMax = s.GetInt();
        paramCharm = s.GetInt();
        paramSpSkillCapacity_ = s.GetInt();
        sheet1_ = s.GetString();
        specialSkill_ = s.GetInt();
        resHead_ = s.GetString();
        picIdHead_ = s.GetInt();
        picIdPlainClothes_ = s.GetInt();
        picIdTrainerClothes_ = s.GetInt();
        picIdTraineeClothes_ = s.GetInt();
        picIdMatch_ = s.GetInt();
        picIdBath = s.GetInt();
        picIdSecond = s.GetInt();
        picIdSuit = s.GetInt();
        picIdEvent = s.GetInt();
        resOption_ = s.GetString();
        picIdHeadgear_ = s.GetInt();
        birthMonth_ = s.GetInt();
        explain = s.GetString();
        // The last column comes after the explanation text, so a column added to the end of the
        // table is read after this one.
        upWeightPerFrame = s.GetInt();
    }
}
