using ext.util;

namespace data;

/// <summary>A person of the ring, the shops or the laboratory.</summary>
public class OtherCharaData : BaseData<OtherCharaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        リングアナ,
        レフリー,
        自分のセコンド,
        タイムキーパー,
        観客,
        食堂のｵｰﾅｰ,
        ｽﾎﾟｰﾂ用品店ｵｰﾅｰ,
        ラウンドガール,
        博士,
        助手男,
        助手女,
        MAX,
    }

    public string resHead_ = "";
    public int picIdHead_;
    public int picIdBody_;
    public int sebIdStand_;
    public int sebIdWalk_;

    public static OtherCharaData Get(ID id) => Data.otherCharaData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        resHead_ = s.GetString();
        picIdHead_ = s.GetInt();
        picIdBody_ = s.GetInt();
        sebIdStand_ = s.GetInt();
        sebIdWalk_ = s.GetInt();
    }
}
