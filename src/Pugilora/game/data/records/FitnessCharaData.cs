/*
 * Holds one fitness member's row: name, sex, head resource, picture ids for several outfits and an
 * explanation. LoadCells fills it from consecutive cells, and Get indexes the loaded table by enum
 * value.
 */
using ext.util;

namespace data;

/// <summary>A fitness-course member who may come to the gym.</summary>
public class FitnessCharaData : BaseData<FitnessCharaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// The twelve members take 0 to 11, matching the number in their names, and MAX is 12. NONE
        /// is -1 and has no row, so it must not reach Get.
        /// </summary>
        NONE = -1,
        ﾌｨｯﾄﾈｽ00,
        ﾌｨｯﾄﾈｽ01,
        ﾌｨｯﾄﾈｽ02,
        ﾌｨｯﾄﾈｽ03,
        ﾌｨｯﾄﾈｽ04,
        ﾌｨｯﾄﾈｽ05,
        ﾌｨｯﾄﾈｽ06,
        ﾌｨｯﾄﾈｽ07,
        ﾌｨｯﾄﾈｽ08,
        ﾌｨｯﾄﾈｽ09,
        ﾌｨｯﾄﾈｽ10,
        ﾌｨｯﾄﾈｽ11,
        MAX,
    }

    public string name_ = "";
    public EnumData.SEX SEX;
    public string resHead_ = "";
    public int picIdHead_;
    public int picIdPlainClothes_;
    public int picIdMatch;
    public int picIdTraineeClothes_;
    public int picIdBath;
    public string explain = "";

    public static FitnessCharaData Get(ID id) => Data.fitnessCharaData![(int)id]!;

    /// <summary>
    /// The reads follow the column order, with the picture ids between the two text cells.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        SEX = (EnumData.SEX)EnumCell(s, (int)EnumData.SEX.MAX_ID);
        resHead_ = s.GetString();
        picIdHead_ = s.GetInt();
        picIdPlainClothes_ = s.GetInt();
        picIdMatch = s.GetInt();
        picIdTraineeClothes_ = s.GetInt();
        picIdBath = s.GetInt();
        explain = s.GetString();
    }
}
