/*
 * Describes one rival gym by its name, a second's power and the picture references of its head
 * figure, filled by LoadCells and looked up by Get.
 */
using ext.util;

namespace data;

/// <summary>A rival gym and the head figure who stands for it.</summary>
public class OtherGymData : BaseData<OtherGymData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        ﾌｪﾆｯｸｽ,
        北畑山,
        ﾚﾊﾟｰﾄﾘｰ王熊,
        丼岡,
        ZAMAS,
        力士,
        ﾈｵﾎﾞｸsing,
        ﾚﾝｼﾞｬｰ,
        ヤミナベ,
        ﾋﾞｯｸﾌﾞﾘｯｼﾞ,
        丸蟹ﾀﾞｲｱﾓﾝﾄﾞ,
        正拳,
        京栄日暮里,
        ロマンス,
        ジャングル,
        ｼﾞｮｰｶｰ,
        ﾌﾞﾙｰｿﾝｽﾞ,
        ｵｲﾙｽﾀｰｽﾞ,
        浪速,
        ｸﾞﾗﾝｿﾞｰﾙ,
        ﾄﾞﾘｭﾓｰﾈ,
        ﾌｧｲﾃｨﾝｸﾞ,
        ヴェルモ,
        MAX,
    }

    public string name_ = "";
    public int secondPower_;
    public string resHead_ = "";
    public int imgIdHead_;
    public int imgIdBody_;

    /// <summary>
    /// The id's number is the index, so the enum must keep the order of the rows. NONE is -1 and
    /// names no row.
    /// </summary>
    public static OtherGymData Get(ID id) => Data.otherGymData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        secondPower_ = s.GetInt();
        resHead_ = s.GetString();
        imgIdHead_ = s.GetInt();
        imgIdBody_ = s.GetInt();
    }
}
