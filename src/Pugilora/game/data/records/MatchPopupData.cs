using System.Collections.Generic;
using ext.util;

namespace data;

/// <summary>A line a spectator calls out in a pop-up during a bout, filed under the pop-up's rank.</summary>
public class MatchPopupData : BaseData<MatchPopupData>
{
    public enum ID
    {
        NONE = -1,
        RANK_A,
        RANK_B,
        RANK_C,
        RANK_D,
        RANK_E,
        RANK_F,
        RANK_G,
        RANK_H,
        RANK_I,
        RANK_J,
        RANK_K,
        RANK_L,
        RANK_M,
        RANK_N,
        RANK_O,
        RANK_P,
        MAX,
    }

    public EnumData.MATCH_POPUP_MSG MATCH_POPUP_MSG;
    public string messageAttack = "";
    public string messageCharm = "";
    public string getting = "";

    public static MatchPopupData Get(ID id) => Data.matchPopupData![(int)id]!;

    /// <summary>
    /// The rows of one rank in id order, into <paramref name="into"/> (cleared first) so a bout can reuse one
    /// list. A row filed under no rank belongs to none of the real ranks.
    /// </summary>
    public static List<MatchPopupData> OfRank(EnumData.MATCH_POPUP_MSG rank, List<MatchPopupData> into)
    {
        into.Clear();
        MatchPopupData?[]? rows = Data.matchPopupData;
        if (rows == null)
        {
            return into;
        }
        foreach (MatchPopupData? row in rows)
        {
            if (row != null && row.MATCH_POPUP_MSG == rank && rank != EnumData.MATCH_POPUP_MSG.MAX_ID)
            {
                into.Add(row);
            }
        }
        return into;
    }

    protected override void LoadCells(StringArrayStream s)
    {
        MATCH_POPUP_MSG = (EnumData.MATCH_POPUP_MSG)EnumCell(s, (int)EnumData.MATCH_POPUP_MSG.MAX_ID);
        messageAttack = s.GetString();
        messageCharm = s.GetString();
        getting = s.GetString();
    }
}
