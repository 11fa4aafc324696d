using ext.util;

namespace data;

/// <summary>What an unlock instruction of a script releases: a menu entry, or else a lock of the town.</summary>
public class GameLockData : BaseData<GameLockData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        NONE = -1,
        特訓,
        副業,
        実践練習,
        腕試し,
        公式試合,
        試合運営,
        装備,
        使う,
        購入,
        売却,
        会員一覧,
        ﾄﾚｰﾅｰ一覧,
        建物一覧,
        戦績一覧,
        ﾊｲｽｺｱ,
        街拡張右,
        街拡張左,
        建物増築,
        MAX,
    }

    public GameLockData.KIND kind_;
    public EnumData.MAIN_MENU MAIN_MENU;

    /// <summary>The town locks a row releases when it names no menu entry.</summary>
    public enum KIND
    {
        NONE = -1,
        TOWN_RIGHT,
        TOWN_LEFT,
        BUILDING,
        MAX_ID,
    }

    public static GameLockData Get(ID id) => Data.gameLockData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        kind_ = (GameLockData.KIND)EnumCell(s, (int)GameLockData.KIND.MAX_ID);
        MAIN_MENU = (EnumData.MAIN_MENU)EnumCell(s, (int)EnumData.MAIN_MENU.MAX_ID);
    }
}
