using ext.util;

namespace data;

/// <summary>
/// A television broadcaster that may buy the rights to a boxer's next match: what it asks of the boxer,
/// what it pays, how its rating follows the blows of the bout and the bonus of a well-rated win.
/// </summary>
public class BroadcastData : BaseData<BroadcastData>
{
    /// <summary>The broadcasters; a boxer's broadcaster of <c>MAX</c> means none holds the rights.</summary>
    public enum ID
    {
        NONE = -1,
        放送局0,
        放送局1,
        放送局2,
        放送局3,
        放送局4,
        放送局5,
        MAX,
    }

    public string name = "";
    public EnumData.MATCH_STAGE MATCH_STAGE;
    public int needCharm;
    public int fightMoney;
    public int ratingMin;
    public int ratingMax;
    public int damageMin;
    public int damageMax;
    public int getEnableBonusRating;
    public int[][]? execScriptBonus;

    public static BroadcastData Get(ID id) => Data.broadcastData![(int)id]!;

    /// <summary>
    /// The broadcaster that buys a boxer's match: of the rows whose charm and stage the boxer meets, the one
    /// paying most, the lower id on a tie; <c>MAX</c> when none does.
    /// </summary>
    public static ID Choose(int charm, EnumData.MATCH_STAGE stage)
    {
        ID best = ID.MAX;
        int bestMoney = 0;
        BroadcastData?[]? rows = Data.broadcastData;
        if (rows == null)
        {
            return best;
        }
        for (int i = 0; i < rows.Length && i < (int)ID.MAX; i++)
        {
            BroadcastData? row = rows[i];
            if (row == null || row.needCharm > charm || row.MATCH_STAGE > stage)
            {
                continue;
            }
            if (best == ID.MAX || row.fightMoney > bestMoney)
            {
                best = (ID)i;
                bestMoney = row.fightMoney;
            }
        }
        return best;
    }

    /// <summary>
    /// The rating after a blow that took <paramref name="damage"/> toughness: it climbs from the minimum
    /// toward the maximum as the damage passes <c>damageMin</c>, and never falls below <paramref name="rating"/>.
    /// </summary>
    public int RatingAfterBlow(int rating, int damage)
    {
        if (damage < 1)
        {
            return rating;
        }
        // A row whose two damages meet would divide by zero; the table builder refuses such rows, and one
        // that slips through reaches its top rating at the first blow past its damage.
        int range = damageMax - damageMin;
        int level = damage - damageMin;
        if (level < 0)
        {
            level = 0;
        }
        int value = range > 0
            ? GetParameter(ratingMin, ratingMax, level, range, true)
            : (level > 0 ? ratingMax : ratingMin);
        return value > rating ? value : rating;
    }

    protected override void LoadCells(StringArrayStream s)
    {
        name = s.GetString();
        MATCH_STAGE = (EnumData.MATCH_STAGE)EnumCell(s, (int)EnumData.MATCH_STAGE.MAX_ID);
        needCharm = s.GetInt();
        fightMoney = s.GetInt();
        ratingMin = s.GetInt();
        ratingMax = s.GetInt();
        damageMin = s.GetInt();
        damageMax = s.GetInt();
        getEnableBonusRating = s.GetInt();
        execScriptBonus = s.GetIntDoubleArray();
    }
}
