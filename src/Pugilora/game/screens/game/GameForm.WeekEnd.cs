using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.util;
using ENEMY = data.EnemyCharaData.ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

// What the week's end and the month's end do with the gym's boxers: the bookings' screens in the weeks
// before a bout, the weigh-in, the match day and what a finished bout leads to (the exhibition against the
// last enemy, the world tournament, win events, injury, first-win scripts, the broadcast bonus, sponsor
// money), then who retires, who is offered paid work, and the seasonal try-out offer. The screens belong
// to their own parts and come through IWeekEndScreens; they are pushed directly above this form, so the
// first pushed in a step is the first the player sees.
public partial class GameForm
{
    /// <summary>The exhibition level past which there is nothing more to win.</summary>
    private const int EXHIBITION_TOP_LEVEL = EnemyCharaData.EXHIBITION_MAX_LEVEL;

    private const int EXEC_EXHIBITION_AGAIN = 21;
    private const int EXEC_EXHIBITION_MULTIPLE = 22;
    private const int EXEC_EXHIBITION_TOP = 23;

    private const int EXHIBITION_SAVE_EVERY = 5;

    private CharaBoxer? charaBoxerMatchResult_;
    private RESULT_ID matchResultId_;
    private CharaBoxer? matchFriendBoxer_;
    private int matchBroadcastRating_;
    private SubFormDialogSub? subFormDialogTryOut_;
    private SubFormEx? subFormTryOutSelect_;

    private static IWeekEndScreens _screens => IWeekEndScreens.Current;

    // The week end's passes over the boxers, kept rather than made for every pass: the monthly offers
    // alone walk the floors once per record due. Each pass has its own, as a screen pushed in one may
    // start another.
    private readonly List<CharaBoxer> bookingBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> weighInBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> retireBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> retiringBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> offerBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> birthdayBoxers_ = new List<CharaBoxer>();
    private readonly List<CharaBoxer> tryOutBoxers_ = new List<CharaBoxer>();

    /// <summary>The bout that just ended: its boxer and how it ended. Shown at the next match-day step.</summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, RESULT_ID matchResultId) =>
        RequestShowMatchResult(charaBoxer, matchResultId, charaBoxer, 0);

    /// <summary>
    /// The bout that just ended with the gym's boxer of its home corner and the rating its broadcast
    /// reached, which decides the broadcaster's bonus.
    /// </summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, RESULT_ID matchResultId, CharaBoxer? friendBoxer, int broadcastRating)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        charaBoxerMatchResult_ = charaBoxer;
        matchResultId_ = matchResultId;
        matchFriendBoxer_ = friendBoxer;
        matchBroadcastRating_ = broadcastRating;
    }

    /// <summary>The boxer of the result waiting to be shown; none when none waits.</summary>
    public CharaBoxer? GetMatchResultChara() => charaBoxerMatchResult_;

    /// <summary>The try-out question while it is open or waiting to be read.</summary>
    public SubFormDialogSub? TryOutDialog => subFormDialogTryOut_;

    /// <summary>The try-out entry while it is open or waiting to be read.</summary>
    public SubFormEx? TryOutSelect => subFormTryOutSelect_;

    private void _push(SubForm screen) => PushOnGame(screen);

    private void _pushAll(List<SubForm> screens)
    {
        for (int i = 0; i < screens.Count; i++)
        {
            _push(screens[i]);
        }
    }

    private void _runScript(int[][]? script)
    {
        var screens = new List<SubForm>();
        ScriptEvent.ExecuteScript(script, screens);
        _pushAll(screens);
    }

    // ---- the weeks before a bout

    // Week-end step 0: the boxers whose bout falls in this week go to the match day; two weeks before,
    // a broadcaster may buy the bout and the pre-match training opens; three weeks before, the press,
    // a weight warning and the forecast.
    private void _bookMatches()
    {
        listMatchCharas_ ??= new List<CharaBoxer>();
        listMatchCharas_.Clear();
        CharaManager.GetListCharaBoxer(bookingBoxers_);
        foreach (CharaBoxer boxer in bookingBoxers_)
        {
            switch (boxer.MatchWeekNum)
            {
                case 1:
                    listMatchCharas_.Add(boxer);
                    boxer.MatchWeekNum = -1;
                    break;
                case 2:
                    BroadcastData.ID broadcast = BroadcastData.Choose(boxer.GetBoxerParam(PARAM.CHARM, true), boxer.GetMatchStageId());
                    if (broadcast != BroadcastData.ID.MAX)
                    {
                        boxer.BroadcastId = broadcast;
                        _push(_screens.BroadcastRight(boxer, broadcast));
                    }
                    _push(_screens.BeforeMatch(boxer));
                    break;
                case 3:
                    STAGE stage = boxer.GetChallengeMatchStageId();
                    if (stage >= 0 && stage < STAGE.MAX_ID && EnumData.MATCH_STAGE_PRESS[stage])
                    {
                        _push(_screens.EventPresentation(boxer));
                    }
                    if (boxer.IsWeightOver())
                    {
                        _push(new SubFormTalkSub(EventCharaData.ID.秘書,
                            LT("<0>\nもうすぐ試合ですが…\n体重がオーバーしそうで心配です！\nトレーニングを行いましょう", boxer.Name) ?? ""));
                    }
                    _push(_screens.Expectation(boxer));
                    break;
            }
        }
    }

    // Week-end step 1: the weigh-in two weeks before a bout of a weight class; a boxer still over the
    // limit after it says so himself.
    private void _weighIn()
    {
        CharaManager.GetListCharaBoxer(weighInBoxers_);
        foreach (CharaBoxer boxer in weighInBoxers_)
        {
            if (boxer.MatchClassId == EnumData.MATCH_CLASS.NOT_DIF || boxer.MatchWeekNum != 2)
            {
                continue;
            }
            _push(_screens.EventWeight(boxer));
            if (boxer.IsWeightOver())
            {
                _push(new SubFormTalkSub(boxer.CharaId,
                    LT("なんとか2回目の計量で\nクリアできましたが…\n試合に少し影響が出そうです…\nとはいえ試合は全力で頑張ります") ?? ""));
            }
        }
    }

    // Week-end step 2, once per run: the last bout's follow-ups, then the next boxer's bout; done when no
    // bout is left, after the week's progress of every character.
    private bool _matchDay()
    {
        ShowMatchResult();
        if (listMatchCharas_ == null || listMatchCharas_.Count == 0)
        {
            parts_.ProgressWeek();
            return true;
        }
        CharaBoxer boxer = listMatchCharas_[0];
        listMatchCharas_.RemoveAt(0);
        IWeekEndScreens screens = _screens;
        _push(screens.EnterMatch(boxer));
        if (!screens.HasMatchScene)
        {
            // No bout can start: the booking is given up, so that the boxer is free for the next one.
            Log.Println("game form: " + boxer.Name + "'s bout is given up, there is no match scene to play it in");
            boxer.OpponentEnemyCharaId = ENEMY.MAX_ID;
            boxer.BroadcastId = BroadcastData.ID.MAX;
        }
        return false;
    }

    // ---- what a finished bout leads to

    /// <summary>Processes the result that waits, if any, and clears it.</summary>
    public void ShowMatchResult()
    {
        CharaBoxer? b = charaBoxerMatchResult_;
        if (b == null)
        {
            return;
        }
        try
        {
            _showMatchResult(b);
        }
        finally
        {
            // Never twice: a result that failed halfway is not processed again at the next match day.
            charaBoxerMatchResult_ = null;
            matchFriendBoxer_ = null;
        }
    }

    private void _showMatchResult(CharaBoxer b)
    {
        ENEMY opponent = b.OpponentEnemyCharaId;
        if (opponent < 0 || opponent >= ENEMY.MAX || opponent == ENEMY.MAX_ID)
        {
            // The match scene hands back only booked bouts; a result without an opponent has nothing to follow.
            Log.Println("game form: " + b.Name + "'s bout result has no opponent and is dropped");
            return;
        }
        EnemyCharaData e = EnemyCharaData.Get(opponent);
        bool win = matchResultId_ == RESULT_ID.WIN;
        if (win)
        {
            if (e.MATCH_STAGE == STAGE.EXHIBITION_MATCH && b.ExhibitionLevel >= ExhibitionLevel)
            {
                _wonExhibition(b);
            }
            else if (e.MATCH_STAGE == STAGE.WBSS_L)
            {
                _push(_screens.WorldTournament(b, opponent + 1));
            }
            if (b.TotalWinNum == 1)
            {
                _push(_screens.EventWin(b, true));
            }
            if (b.MatchStageId.TryGetValue(b.MatchClassId, out STAGE reached) && reached == STAGE.C_CLASS_S)
            {
                _push(_screens.EventWin(b, false));
            }
        }
        if (b.IsInHospital() || !b.IsHpFull())
        {
            _push(_screens.AfterMatch(b));
        }
        if (win)
        {
            if (!e.IsWin)
            {
                _runScript(e.execScriptPresent);
                e.IsWin = true;
            }
            if (!b.IsFightedEnemys[opponent])
            {
                _runScript(e.execScriptNotLose);
            }
            CharaBoxer friend = matchFriendBoxer_ ?? b;
            if (friend.BroadcastId != BroadcastData.ID.MAX)
            {
                BroadcastData broadcast = BroadcastData.Get(friend.BroadcastId);
                if (matchBroadcastRating_ >= broadcast.getEnableBonusRating)
                {
                    _runScript(broadcast.execScriptBonus);
                }
            }
            _sponsorMoney(b);
        }
        b.IsFightedEnemys[opponent] = true;
        b.OpponentEnemyCharaId = ENEMY.MAX_ID;
        b.BroadcastId = BroadcastData.ID.MAX;
        b.BoxerParams[PARAM.YARUKI] = 0;
        UpdateHisyoBalloon();
        ScriptEvent.ExecEvent(true);
        UpdateRetire(b);
    }

    // The last enemy beaten at the gym's level or above: the gym's level rises past the boxer's; the top
    // level is celebrated once a play, every other from the second on, and every fifth also stores the
    // play's carry-over before its screens show.
    private void _wonExhibition(CharaBoxer b)
    {
        ExhibitionLevel = b.ExhibitionLevel + 1;
        if (b.ExhibitionLevel == EXHIBITION_TOP_LEVEL)
        {
            if (!isAllWonExhibition_)
            {
                _pushAll(ScriptEvent.ExecuteScript(EXEC_EXHIBITION_TOP, (string?)null));
                isAllWonExhibition_ = true;
                isRequestShowWonExhibition_ = false;
            }
            return;
        }
        if (ExhibitionLevel < 2)
        {
            return;
        }
        if (ExhibitionLevel % EXHIBITION_SAVE_EVERY != 0)
        {
            _pushAll(ScriptEvent.ExecuteScript(EXEC_EXHIBITION_AGAIN, (string?)null));
            return;
        }
        List<SubForm> screens = ScriptEvent.ExecuteScript(EXEC_EXHIBITION_MULTIPLE, (string?)null);
        _storeClearData();
        _pushAll(screens);
    }

    private static void _storeClearData()
    {
        IClearRecord? record = IClearRecord.Current;
        if (record == null)
        {
            Log.Println("game form: the exhibition mark was reached, but there is no carry-over record to store yet");
            return;
        }
        SystemData.Set(SystemData.SYSSAVEB.CLEAR, record.Pack());
        AppData data = AppData.GetInstance() ?? throw new System.InvalidOperationException("there is no application data to store the carry-over in");
        data.SaveSystem();
    }

    // The sponsors of the worn glove, trunks and shoes pay for a won bout.
    private void _sponsorMoney(CharaBoxer b)
    {
        var ids = new EquipmentData.ID[3];
        int sum = 0;
        for (var kind = KIND.GLOVE; kind <= KIND.SHOES; kind++)
        {
            EquipmentData.ID id = b.GetEquipmentId(kind);
            ids[(int)kind] = id;
            if (id >= 0 && id < EquipmentData.ID.MAX)
            {
                sum += EquipmentData.Get(id).sponsorMoney;
            }
        }
        if (sum > 0)
        {
            _push(_screens.GetedSponsor(sum, ids));
        }
    }

    // ---- retirement, income offers and try-outs

    /// <summary>
    /// The retirement check of one boxer after its bout, or with none of every boxer on the gym's floors:
    /// the retirement screens first, then everyone past the limits, gym-wide, becomes a trainer.
    /// </summary>
    public void UpdateRetire(CharaBoxer? charaBoxer)
    {
        List<CharaBoxer> boxers = retireBoxers_;
        if (charaBoxer != null)
        {
            boxers.Clear();
            boxers.Add(charaBoxer);
        }
        else
        {
            CharaManager.GetListBoxer(boxers);
        }
        int month = EnumData.MONTH_DISP_NUM[ManagerTime.GetInstance().Month];
        foreach (CharaBoxer boxer in boxers)
        {
            if (boxer.IsOverNotWinMonth() || (CharaData.Get(boxer.CharaId).birthMonth_ == month && boxer.IsOverAgeBoxer()))
            {
                _push(_screens.Retired(boxer));
            }
        }
        CharaManager.GetRetireBoxers(retiringBoxers_);
        foreach (CharaBoxer boxer in retiringBoxers_)
        {
            CharaManager.JoinGym(boxer, EnumData.CHARA_ROLE.TRAINER);
            boxer.SetRole(EnumData.CHARA_ROLE.TRAINER);
        }
    }

    /// <summary>The income offers of the month: each record due, to each free boxer of the gym who meets it.</summary>
    public void IncomeEvent()
    {
        IncomeEventData?[]? records = Data.incomeEventData;
        EnumData.MONTH month = ManagerTime.GetInstance().Month;
        for (int i = 0; records != null && i < records.Length && i < (int)IncomeEventData.ID.MAX; i++)
        {
            IncomeEventData? r = records[i];
            if (r == null || r.MONTH != month || (r.needPRId != -1 && PRData.Get((PRData.ID)r.needPRId).Level < r.needPRLevel))
            {
                continue;
            }
            CharaManager.GetListBoxer(offerBoxers_);
            foreach (CharaBoxer boxer in offerBoxers_)
            {
                if (boxer.OpponentEnemyCharaId == ENEMY.MAX_ID
                    && boxer.GetGettingSkillId() == SpecialAttackData.ID.MAX
                    && boxer.IncomeEventId == IncomeEventData.ID.MAX
                    && boxer.TotalWinNum >= r.winNum
                    && boxer.TotalKoNum >= r.KoNum
                    && boxer.Age >= r.age
                    && boxer.GetBoxerParam(PARAM.CHARM, true) >= r.paramCharm
                    && boxer.GetBoxerParam(PARAM.POWER, true) >= r.paramPower
                    && boxer.GetBoxerParam(PARAM.SKILL, true) >= r.paramSkill)
                {
                    _push(_screens.EventOffer(boxer, (IncomeEventData.ID)i));
                }
            }
        }
    }

    /// <summary>The birthday notices of the month, for the boxers on the gym's floors born in it, in floor order.</summary>
    public void ShowBirthdays()
    {
        int month = EnumData.MONTH_DISP_NUM[ManagerTime.GetInstance().Month];
        CharaManager.GetListBoxer(birthdayBoxers_);
        foreach (CharaBoxer boxer in birthdayBoxers_)
        {
            if (CharaData.Get(boxer.CharaId).birthMonth_ == month)
            {
                _push(_screens.Birth(boxer));
            }
        }
    }

    private int _boxerCount()
    {
        CharaManager.GetListBoxer(tryOutBoxers_);
        int n = tryOutBoxers_.Count;
        tryOutBoxers_.Clear();
        return n;
    }

    /// <summary>Offers the month's try-out contest when the gym has a boxer and a contest falls in this month.</summary>
    public void StartTryOut()
    {
        if (_boxerCount() > 0 && _firstTryOutOfMonth() != TryOutData.ID.MAX)
        {
            StartTryOutSelect();
        }
    }

    /// <summary>Opens the entry of the contest level due this month: the first whose place in its kind's run is the gym's level of that kind.</summary>
    public void StartTryOutSelect()
    {
        TryOutData?[]? records = Data.tryOutData;
        EnumData.MONTH month = ManagerTime.GetInstance().Month;
        Dictionary<EnumData.TRY_OUT_KIND, int> levels = OwnCompany.GetInstance().TryOutLevels;
        int p = 0;
        for (int i = 0; records != null && i < records.Length && i < (int)TryOutData.ID.MAX; i++)
        {
            TryOutData? r = records[i];
            if (r == null)
            {
                continue;
            }
            p = i > 0 && records[i - 1] is TryOutData before && before.TRY_OUT_KIND == r.TRY_OUT_KIND ? p + 1 : 0;
            if (r.MONTH != month || !levels.TryGetValue(r.TRY_OUT_KIND, out int level) || level != p)
            {
                continue;
            }
            _runScript(r.execStart);
            SubFormEx entry = _screens.TryOutSelect((TryOutData.ID)i);
            subFormTryOutSelect_ = entry;
            _push(entry);
            return;
        }
    }

    /// <summary>Asks whether to take part in the month's contest after its entry was left.</summary>
    public void StartTryOutDialog()
    {
        if (_boxerCount() == 0 || _firstTryOutOfMonth() == TryOutData.ID.MAX)
        {
            return;
        }
        ManagerTime time = ManagerTime.GetInstance();
        var dialog = new SubFormDialogSub(LT("<0>の腕試し大会の\n時期になりました", EnumData.SEASON_NAME[time.Season]), LT("見送る"), LT("参加"));
        subFormDialogTryOut_ = dialog;
        _push(dialog);
    }

    private static TryOutData.ID _firstTryOutOfMonth()
    {
        TryOutData?[]? records = Data.tryOutData;
        EnumData.MONTH month = ManagerTime.GetInstance().Month;
        for (int i = 0; records != null && i < records.Length && i < (int)TryOutData.ID.MAX; i++)
        {
            if (records[i]?.MONTH == month)
            {
                return (TryOutData.ID)i;
            }
        }
        return TryOutData.ID.MAX;
    }

    // The month end's later frames, after its screens closed: a "参加" to the question opens the entry
    // again, an entry left by going back asks the question; true when neither waits.
    private bool _tryOutFollowUp()
    {
        if (subFormDialogTryOut_ != null)
        {
            if (subFormDialogTryOut_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                StartTryOutSelect();
            }
            subFormDialogTryOut_ = null;
            return false;
        }
        if (subFormTryOutSelect_ != null)
        {
            if (subFormTryOutSelect_.IsSelectBack)
            {
                StartTryOutDialog();
            }
            subFormTryOutSelect_ = null;
            return false;
        }
        return true;
    }
}
