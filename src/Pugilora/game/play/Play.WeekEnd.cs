using System.Collections.Generic;
using data;
using ext.util;
using form;
using game;
using velmo.quarn.util;
using ENEMY = data.EnemyCharaData.ID;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace state;

// What the week's end and the month's end do with the gym's boxers: the bookings in the weeks before a
// bout, the weigh-in, the match day and what a finished bout leads to (the exhibition against the last
// enemy, the world tournament, win events, injury, first-win scripts, the broadcast bonus, sponsor
// money), then who retires, who is offered paid work, and the seasonal try-out offer. Each screen the
// player is to see is handed back as an event, in the order the player is to meet it.
public sealed partial class Play
{
    /// <summary>The exhibition level past which there is nothing more to win.</summary>
    private const int EXHIBITION_TOP_LEVEL = EnemyCharaData.EXHIBITION_MAX_LEVEL;

    private const int EXEC_EXHIBITION_AGAIN = 21;
    private const int EXEC_EXHIBITION_MULTIPLE = 22;
    private const int EXEC_EXHIBITION_TOP = 23;

    private const int EXHIBITION_SAVE_EVERY = 5;

    private int weekStep_;
    private readonly List<CharaBoxer> listMatchCharas_ = new List<CharaBoxer>();
    private CharaBoxer? charaBoxerMatchResult_;
    private RESULT_ID matchResultId_;
    private CharaBoxer? matchFriendBoxer_;
    private int matchBroadcastRating_;
    private MonthReport? monthReport_;
    private MonthReport? lastMonthReport_;
    private PlayEvent? tryOutQuestion_;
    private PlayEvent? tryOutEntry_;

    // The week end's passes over the boxers, kept rather than made for every pass: the monthly offers
    // alone walk the floors once per record due. Each pass has its own, as an event handled in one may
    // start another.
    // Each has room for a boxer on every floor of the tallest gym, so that a gym growing does not grow them.
    private readonly List<CharaBoxer> bookingBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> weighInBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> retireBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> retiringBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> offerBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> birthdayBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private readonly List<CharaBoxer> tryOutBoxers_ = new List<CharaBoxer>(GYM_FLOORS_MAX);
    private const int GYM_FLOORS_MAX = (int)ext.util.EnumData.FLOOR_ID.MAX_ID;

    /// <summary>
    /// A bout's boxer and how it ended, with no broadcast rating reached (a result not of a bout the
    /// director fought). Followed up at the next match-day step.
    /// </summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, RESULT_ID matchResultId) =>
        RequestShowMatchResult(charaBoxer, matchResultId, charaBoxer, 0);

    /// <summary>The bout the director ended for <paramref name="charaBoxer"/>, with the rating its broadcast reached.</summary>
    public void RequestShowMatchResult(CharaBoxer charaBoxer, MatchBoutResult result)
    {
        System.ArgumentNullException.ThrowIfNull(result);
        RequestShowMatchResult(charaBoxer, result.ResultId, charaBoxer, result.BroadcastRating);
    }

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

    /// <summary>The boxer of the result waiting to be followed up; none when none waits.</summary>
    public CharaBoxer? GetMatchResultChara() => charaBoxerMatchResult_;

    /// <summary>The try-out question while it is open or waiting to be read.</summary>
    public PlayEvent? TryOutQuestion => tryOutQuestion_;

    /// <summary>The try-out entry while it is open or waiting to be read.</summary>
    public PlayEvent? TryOutEntry => tryOutEntry_;

    private void _show(PlayEvent.KIND kind, CharaBoxer? boxer) => _raise(new PlayEvent(kind) { Boxer = boxer });

    // ---- the week's end

    /// <summary>
    /// One step of the week's end; true when it is done, after the week's progress of every character,
    /// and the play then stands in the town again or, in the first week of a month, at the month's end.
    /// </summary>
    public bool StepWeekEnd()
    {
        if (_phaseInit())
        {
            weekStep_ = 0;
            Items.ProgressWeek();
        }
        switch (weekStep_)
        {
            case 0:
                _bookMatches();
                weekStep_ = 1;
                return false;
            case 1:
                _weighIn();
                weekStep_ = 2;
                return false;
            default:
                if (!_matchDay())
                {
                    return false;
                }
                _setPhase(Calendar.Week != 0 ? PHASE.TOWN : PHASE.MONTH_END);
                return true;
        }
    }

    // Week-end step 0: the boxers whose bout falls in this week go to the match day; two weeks before,
    // a broadcaster may buy the bout and the pre-match training opens; three weeks before, the press,
    // a weight warning and the forecast.
    private void _bookMatches()
    {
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
                    BroadcastData.ID broadcast = SellBroadcast(boxer);
                    if (broadcast != BroadcastData.ID.MAX)
                    {
                        _raise(new PlayEvent(PlayEvent.KIND.BROADCAST_RIGHT) { Boxer = boxer, Broadcast = broadcast });
                    }
                    _show(PlayEvent.KIND.BEFORE_MATCH, boxer);
                    break;
                case 3:
                    STAGE stage = boxer.GetChallengeMatchStageId();
                    if (stage >= 0 && stage < STAGE.MAX_ID && EnumData.MATCH_STAGE_PRESS[stage])
                    {
                        _show(PlayEvent.KIND.PRESS_CONFERENCE, boxer);
                    }
                    if (boxer.IsWeightOver())
                    {
                        _show(PlayEvent.KIND.WEIGHT_WARNING, boxer);
                    }
                    _show(PlayEvent.KIND.FORECAST, boxer);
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
            _show(PlayEvent.KIND.WEIGH_IN, boxer);
            bool over = boxer.IsWeightOver();
            // Weighed as the scale is shown, or with none shown: the pass's charm or the excess's price.
            WeighIn(boxer);
            if (over)
            {
                _show(PlayEvent.KIND.WEIGH_IN_SECOND, boxer);
            }
        }
    }

    // Week-end step 2, once per step: the last bout's follow-ups, then the next boxer's bout; done when no
    // bout is left, after the week's progress of every character.
    private bool _matchDay()
    {
        ShowMatchResult();
        if (listMatchCharas_.Count == 0)
        {
            ProgressWeek();
            return true;
        }
        CharaBoxer boxer = listMatchCharas_[0];
        listMatchCharas_.RemoveAt(0);
        var due = new PlayEvent(PlayEvent.KIND.BOUT_DUE) { Boxer = boxer };
        _raise(due);
        if (!due.Taken)
        {
            _fightWithoutScene(boxer);
        }
        return false;
    }

    // No scene shows the bout: its director fights it alone, as a shown bout is fought, and its outcome
    // enters the play as the result panel would write it; the next match-day step follows it up.
    private void _fightWithoutScene(CharaBoxer boxer)
    {
        OwnCompany company = Company;
        // The departure that shows a bout fills the hall as the boxer leaves; unshown, the play fills it
        // here, so the bout has the same crowd, brings the same popularity and may set the same record.
        ENEMY opponent = boxer.OpponentEnemyCharaId;
        if (EnemyCharaData.IsOpponent(opponent))
        {
            EnumData.MATCH_STAGE stage = EnemyCharaData.Get(opponent).MATCH_STAGE;
            company.FillHall(boxer.GetBoxerParam(PARAM.CHARM, true), stage, Data.matchPlaceData![EnumData.MATCH_STAGE_PLACE_ID[stage]]!.maxAudienceNum);
        }
        var director = new MatchDirector(MatchBooking.Open(boxer, company), boxer, company);
        boxer.LeaveTownForBout();
        MatchBoutResult result = director.FightOut();
        director.Settle();
        director.HandOver();
        _photoPointsGoUnannounced();
        RequestShowMatchResult(boxer, result);
    }

    // ---- what a finished bout leads to

    /// <summary>Follows up the result that waits, if any, and clears it.</summary>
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
            // Never twice: a result that failed halfway is not followed up again at the next match day.
            charaBoxerMatchResult_ = null;
            matchFriendBoxer_ = null;
        }
    }

    private void _showMatchResult(CharaBoxer b)
    {
        ENEMY opponent = b.OpponentEnemyCharaId;
        if (opponent < 0 || opponent >= ENEMY.MAX || opponent == ENEMY.MAX_ID)
        {
            // The match hands back only booked bouts; a result without an opponent has nothing to follow.
            Log.Println("play: " + b.Name + "'s bout result has no opponent and is dropped");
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
                _raise(new PlayEvent(PlayEvent.KIND.WORLD_TOURNAMENT) { Boxer = b, Enemy = opponent + 1 });
            }
            if (b.TotalWinNum == 1)
            {
                _raise(new PlayEvent(PlayEvent.KIND.WIN) { Boxer = b, IsFirst = true });
            }
            if (b.MatchStageId.TryGetValue(b.MatchClassId, out STAGE reached) && reached == STAGE.C_CLASS_S)
            {
                _raise(new PlayEvent(PlayEvent.KIND.WIN) { Boxer = b, IsFirst = false });
            }
        }
        _countHospitalStay(b);
        if (b.IsInHospital() || !b.IsHpFull())
        {
            _show(PlayEvent.KIND.AFTER_MATCH, b);
        }
        if (win)
        {
            if (!Rivals.IsWin(opponent))
            {
                scripts_.Run(e.execScriptPresent);
                Rivals.SetWin(opponent, true);
            }
            if (!b.IsFightedEnemys[opponent])
            {
                scripts_.Run(e.execScriptNotLose);
            }
            CharaBoxer friend = matchFriendBoxer_ ?? b;
            if (friend.BroadcastId != BroadcastData.ID.MAX)
            {
                BroadcastData broadcast = BroadcastData.Get(friend.BroadcastId);
                if (matchBroadcastRating_ >= broadcast.getEnableBonusRating)
                {
                    scripts_.Run(broadcast.execScriptBonus, PlayLedger.KIND.BROADCAST_BONUS);
                }
            }
            _sponsorMoney(b);
        }
        b.IsFightedEnemys[opponent] = true;
        b.OpponentEnemyCharaId = ENEMY.MAX_ID;
        b.BroadcastId = BroadcastData.ID.MAX;
        b.BoxerParams[PARAM.YARUKI] = 0;
        UpdateHisyoBalloon();
        scripts_.ExecEvent(true);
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
                scripts_.Run(EXEC_EXHIBITION_TOP, null);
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
            scripts_.Run(EXEC_EXHIBITION_AGAIN, null);
            return;
        }
        scripts_.Run(EXEC_EXHIBITION_MULTIPLE, storeClearData_ ??= _storeClearData);
    }

    private System.Action? storeClearData_;

    // Between the script's run and its screens: the carry-over holds what the script gave.
    private void _storeClearData()
    {
        IClearRecord? record = IClearRecord.Current;
        if (record == null)
        {
            Log.Println("play: the exhibition mark was reached, but there is no carry-over record to store yet");
            return;
        }
        SystemData.Set(SystemData.SYSSAVEB.CLEAR, record.Pack());
        _raise(new PlayEvent(PlayEvent.KIND.SAVE_SYSTEM));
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
        // Paid here, once, whether a notice shows it or not; the notice only tells it.
        if (sum > 0)
        {
            Ledger.Earn(PlayLedger.KIND.SPONSOR, sum);
            _raise(new PlayEvent(PlayEvent.KIND.SPONSOR_PAID) { Money = sum, Equipment = ids });
        }
    }

    // ---- the month's end

    /// <summary>
    /// The report of the month this play settled last, kept after it was closed, so that a script that shows
    /// the report again shows that month's figures rather than settling the month a second time; none
    /// before the play's first month end.
    /// </summary>
    public MonthReport? LastMonthReport => lastMonthReport_;

    /// <summary>
    /// One step of the month's end. Its first step settles the month and hands back its report, the
    /// retirements, offers, birthdays and the try-out; later steps follow the try-out's answers up; true
    /// when nothing waits, after the automatic save when the player keeps it on.
    /// </summary>
    public bool StepMonthEnd()
    {
        ManagerTime time = Calendar;
        if (_phaseInit())
        {
            MonthReport report = MonthReport.Settle(Scope);
            monthReport_ = report;
            lastMonthReport_ = report;
            var growth = new MonthGrowth();
            _raise(new PlayEvent(PlayEvent.KIND.MONTH_REPORT) { Report = report, Growth = growth });
            CarManager.ResetAllChara();
            ProgressMonth();
            BuildingManager.ProgressMonth();
            UpdateRetire(null);
            IncomeEvent();
            ShowBirthdays();
            if (time.Month == YearScore.START_MONTH)
            {
                ScoreYear();
            }
            if (IsReviewDue(time.Month, time.Year, Company.ClearNum))
            {
                _raise(new PlayEvent(PlayEvent.KIND.REVIEW_REQUEST));
            }
            if (IsEndingDue(time.Month, time.Year, isHappenedEnding_))
            {
                isHappenedEnding_ = true;
                _raise(new PlayEvent(PlayEvent.KIND.ENDING));
            }
            if (EnumData.MONTH_DISP_NUM[time.Month] % 3 == 0)
            {
                LeafManager.Start();
            }
            StartTryOut();
            // The gains are read after the month's own steps, as its growth list always showed them.
            growth.Take();
            return false;
        }
        // Its report has been closed by now wherever it was shown; a play with no window closes it here.
        monthReport_?.TakeGymCost();
        monthReport_ = null;
        if (!_tryOutFollowUp())
        {
            return false;
        }
        BuildingManager.UpdateImageId();
        if (SystemData.IsOn(SystemData.FLAG.AUTO_SAVE))
        {
            _raise(new PlayEvent(PlayEvent.KIND.SAVE));
        }
        _setPhase(PHASE.TOWN);
        return true;
    }

    // ---- retirement, income offers and try-outs

    /// <summary>
    /// The retirement check of one boxer after its bout, or with none of every boxer on the gym's floors:
    /// the retirements first, then everyone past the limits, gym-wide, becomes a trainer.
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
        int month = EnumData.MONTH_DISP_NUM[Calendar.Month];
        foreach (CharaBoxer boxer in boxers)
        {
            if (boxer.IsOverNotWinMonth() || (CharaData.Get(boxer.CharaId).birthMonth_ == month && boxer.IsOverAgeBoxer()))
            {
                _retire(boxer);
            }
        }
        CharaManager.GetRetireBoxers(retiringBoxers_);
        foreach (CharaBoxer boxer in retiringBoxers_)
        {
            // The hire offer is made as he joins as a trainer; he then leaves the boxers' floors.
            CharaManager.JoinGym(boxer, EnumData.CHARA_ROLE.TRAINER);
            GymRoster.ChangeRole(boxer, EnumData.CHARA_ROLE.TRAINER);
        }
    }

    private void _retire(CharaBoxer boxer)
    {
        boxer.RecordRetirement();
        _show(PlayEvent.KIND.RETIRED, boxer);
    }

    /// <summary>
    /// A member's retirement the player asks for: he leaves the boxers' floors and his retirement goes on
    /// record as at a month's end, before he is offered as a trainer. Answers false, changing nothing, for
    /// anyone who is no member.
    /// </summary>
    public bool RetireMember(CharaBoxer boxer)
    {
        if (boxer.CharaRole != EnumData.CHARA_ROLE.MEMBER)
        {
            return false;
        }
        GymRoster.Unseat(boxer);
        boxer.RecordRetirement();
        return true;
    }

    /// <summary>The income offers of the month: each record due, to each free boxer of the gym who meets it.</summary>
    public void IncomeEvent()
    {
        IncomeEventData?[]? records = Data.incomeEventData;
        EnumData.MONTH month = Calendar.Month;
        for (int i = 0; records != null && i < records.Length && i < (int)IncomeEventData.ID.MAX; i++)
        {
            IncomeEventData? r = records[i];
            if (r == null || r.MONTH != month || (r.needPRId != -1 && PRLevels.Level((PRData.ID)r.needPRId) < r.needPRLevel))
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
                    _raise(new PlayEvent(PlayEvent.KIND.INCOME_OFFER) { Boxer = boxer, Income = (IncomeEventData.ID)i });
                }
            }
        }
    }

    /// <summary>The birthday notices of the month, for the boxers on the gym's floors born in it, in floor order.</summary>
    public void ShowBirthdays()
    {
        int month = EnumData.MONTH_DISP_NUM[Calendar.Month];
        CharaManager.GetListBoxer(birthdayBoxers_);
        foreach (CharaBoxer boxer in birthdayBoxers_)
        {
            if (CharaData.Get(boxer.CharaId).birthMonth_ == month)
            {
                _show(PlayEvent.KIND.BIRTHDAY, boxer);
            }
        }
    }

    /// <summary>
    /// The year's end: the secretary says the score is being added up, the year is scored and handed back
    /// to be shown with the high score, and she says when it is done.
    /// </summary>
    public void ScoreYear()
    {
        scripts_.Run((int)ExecScriptData.ID.年間ｽｺｱ開始, null);
        _raise(new PlayEvent(PlayEvent.KIND.YEAR_SCORE) { Score = YearScore.Settle(Company) });
        scripts_.Run((int)ExecScriptData.ID.ﾊｲｽｺｱ終了, null);
    }

    /// <summary>
    /// Whether a month end brings the request for a review: April of the first year of a play in a slot
    /// that was cleared before, while the build asks for reviews and none was given.
    /// </summary>
    public static bool IsReviewDue(EnumData.MONTH month, int year, int clearNum) =>
        month == EnumData.MONTH._4 && year == 1 && clearNum > 0 && cfg.MyConfig.SHOW_USER_REVIEW
        && !SystemData.IsOn(SystemData.FLAG.SHOWED_USER_REVIEW);

    /// <summary>
    /// Whether a month end brings the ending: from April on once the year counter (0 in the first April,
    /// one more each January) has reached the ten years, and only while the play has not had it.
    /// </summary>
    public static bool IsEndingDue(EnumData.MONTH month, int year, bool isHappenedEnding) =>
        !isHappenedEnding && month >= EnumData.MONTH._4 && year >= Define.ENDING_YEAR_NUM;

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
        EnumData.MONTH month = Calendar.Month;
        Dictionary<EnumData.TRY_OUT_KIND, int> levels = Company.TryOutLevels;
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
            scripts_.Run(r.execStart);
            var entry = new PlayEvent(PlayEvent.KIND.TRY_OUT_ENTRY) { TryOut = (TryOutData.ID)i };
            tryOutEntry_ = entry;
            _raise(entry);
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
        var question = new PlayEvent(PlayEvent.KIND.TRY_OUT_QUESTION);
        tryOutQuestion_ = question;
        _raise(question);
    }

    private TryOutData.ID _firstTryOutOfMonth()
    {
        TryOutData?[]? records = Data.tryOutData;
        EnumData.MONTH month = Calendar.Month;
        for (int i = 0; records != null && i < records.Length && i < (int)TryOutData.ID.MAX; i++)
        {
            if (records[i]?.MONTH == month)
            {
                return (TryOutData.ID)i;
            }
        }
        return TryOutData.ID.MAX;
    }

    // The month end's later steps, after its screens closed: a "参加" to the question opens the entry
    // again, an entry left by going back asks the question; true when neither waits.
    private bool _tryOutFollowUp()
    {
        if (tryOutQuestion_ != null)
        {
            if (tryOutQuestion_.Answer?.IsYes == true)
            {
                StartTryOutSelect();
            }
            tryOutQuestion_ = null;
            return false;
        }
        if (tryOutEntry_ != null)
        {
            if (tryOutEntry_.Answer?.IsBack == true)
            {
                StartTryOutDialog();
            }
            tryOutEntry_ = null;
            return false;
        }
        return true;
    }
}
