using ext.util;

namespace data;

/// <summary>
/// A script the game runs by its name (refusals, PR start and end, the last enemy's scenes). Whether a
/// play has run it the play keeps (<c>state.EventRecords</c>).
/// </summary>
public class ExecScriptData : BaseData<ExecScriptData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        特技取得できない,
        特技取得できない怪我,
        装備変更できない,
        試合選べないロック,
        試合選べない怪我,
        試合選べない済み,
        特訓できない怪我,
        特訓できないﾄﾚｰﾅｰ,
        密着取材で選べない,
        広報活動開始,
        広報活動終了,
        歩道設備撤去,
        ｱｲﾃﾑｼｮｯﾌﾟ開く,
        年間ｽｺｱ開始,
        ﾊｲｽｺｱ終了,
        階級変更不可,
        引退不可,
        装備変更,
        ｷｬﾗ入替不可,
        ﾚﾋﾞｭｰ要請,
        最後の敵登場,
        最後の敵２回目以降を倒した,
        最後の敵X倍数レベルを倒した,
        最後の敵LvMaxを倒した,
        テスト,
        MAX,
    }

    public int[][]? execsScript_;

    public static ExecScriptData Get(ID id) => Data.execScriptData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        execsScript_ = s.GetIntDoubleArray();
    }
}
