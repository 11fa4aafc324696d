using System.Collections.Generic;
using data;
using ext.util;
using velmo.quarn;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RANK = ext.util.EnumData.MATCH_POPUP_MSG;

namespace game;

/// <summary>
/// The spectators' pop-ups of the running program: a landed blow of the gym's boxer may bring some, and so
/// may his charm once a bout, as the announcer leaves the ring; both need more charm than the opponent's.
/// They roll the rules' dice only while the bout's record has pop-ups on. The live ones stay from one bout
/// to the next until they have had their time.
/// </summary>
public class ManagerMatchPopup
{
    /// <summary>The first row's top and the height of a row.</summary>
    public const int FIRST_ROW_Y = 60, ROW_HEIGHT = 15;

    private static readonly ContextLocal<ManagerMatchPopup> instance_ = new ContextLocal<ManagerMatchPopup>(() => new ManagerMatchPopup());

    private readonly List<MatchPopupSub> listMatchPopup_ = new List<MatchPopupSub>();
    private readonly List<MatchPopupData> rows_ = new List<MatchPopupData>();

    public static ManagerMatchPopup GetInstance() => instance_.Value!;

    /// <summary>The live pop-ups in the order they came, the newest last (drawn on top).</summary>
    public IReadOnlyList<MatchPopupSub> Popups => listMatchPopup_;

    /// <summary>The height of the game view, whose middle a new pop-up slides in at; the scene sets it.</summary>
    public int ViewHeight { get; set; } = 320;

    public void Init()
    {
    }

    /// <summary>How much more charm the gym's boxer has than his opponent; −1 when he has none more.</summary>
    public int GetCharmPoint()
    {
        MatchInterface record = MatchInterface.GetInstance();
        int lead = record.GetFighter(record.FriendCorner).Params[(int)PARAM.CHARM] - record.GetFighter(record.EnemyCorner).Params[(int)PARAM.CHARM];
        return lead < 1 ? -1 : lead;
    }

    /// <summary>
    /// A toughness hit of the gym's boxer: every rank whose damage, charm lead and fans it passes rolls
    /// for a pop-up of its own, each made of the first rank's lines.
    /// </summary>
    public void AddAttack(int damagePoint)
    {
        if (!MatchInterface.GetInstance().IsEnablePopupMessage)
        {
            return;
        }
        int charm = GetCharmPoint();
        int fans = state.OwnCompany.GetInstance().FanNum;
        for (RANK rank = RANK.RANK_P; rank >= RANK.RANK_A; rank--)
        {
            if (EnumData.MATCH_POPUP_MSG_VALUE[rank] < damagePoint && EnumData.MATCH_POPUP_MSG_VALUE_CHARM[rank] < charm
                && EnumData.MATCH_POPUP_MSG_VALUE_FAN[rank] < fans
                && MyFormEditor.Random.Get(0, 99) < EnumData.MATCH_POPUP_MSG_RATE_PANCH[rank])
            {
                _add(RANK.RANK_A, true);
            }
        }
    }

    /// <summary>The boxer's charm as the announcer leaves the ring: every rank his lead passes rolls for a pop-up of that rank.</summary>
    public void AddCharm()
    {
        if (!MatchInterface.GetInstance().IsEnablePopupMessage)
        {
            return;
        }
        int charm = GetCharmPoint();
        if (charm == -1)
        {
            return;
        }
        for (RANK rank = RANK.RANK_P; rank >= RANK.RANK_A; rank--)
        {
            if (EnumData.MATCH_POPUP_MSG_VALUE_CHARM[rank] < charm && MyFormEditor.Random.Get(0, 99) < EnumData.MATCH_POPUP_MSG_RATE_FIRST[rank])
            {
                _add(rank, false);
            }
        }
    }

    private void _add(RANK rank, bool isForAttack)
    {
        // A rank with nothing to say brings no pop-up (the content build refuses such a table).
        if (MatchPopupData.OfRank(rank, rows_).Count == 0)
        {
            return;
        }
        listMatchPopup_.Add(new MatchPopupSub(rank, isForAttack, listMatchPopup_.Count * ROW_HEIGHT + FIRST_ROW_Y, ViewHeight / 2));
    }

    /// <summary>Steps every pop-up once, then lets go of those that have had their time.</summary>
    public void Update()
    {
        bool anyDone = false;
        for (int i = 0; i < listMatchPopup_.Count; i++)
        {
            MatchPopupSub popup = listMatchPopup_[i];
            popup.IsFinished = popup.Update();
            anyDone |= popup.IsFinished;
        }
        if (anyDone)
        {
            listMatchPopup_.RemoveAll(static p => p.IsFinished);
        }
    }
}
