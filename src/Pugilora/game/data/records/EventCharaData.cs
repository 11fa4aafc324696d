using ext.util;

namespace data;

/// <summary>A speaker of the talk scenes who is not a member of the gym.</summary>
public class EventCharaData : BaseData<EventCharaData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        秘書,
        レポーター,
        会長,
        予想屋,
        スポンサー1,
        スポンサー2,
        スポンサー3,
        アブファラ国王,
        漫画家,
        ひつじさん,
        カメラマン,
        アクション俳優,
        ケーブルテレビ,
        地元放送,
        中域放送,
        全国ネット,
        国営放送,
        世界放送,
        コメンテーター,
        貴族,
        映画監督,
        スポーツトレーナー,
        女性トレーナー,
        スポーツショップ店員,
        入門希望者,
        工事の人,
        眼帯の人,
        ザンベくん,
        MAX,
    }

    public string name_ = "";
    public string resHead_ = "";
    public int sebId_;

    public static EventCharaData Get(ID id) => Data.eventCharaData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        name_ = s.GetString();
        resHead_ = s.GetString();
        sebId_ = s.GetInt();
    }
}
