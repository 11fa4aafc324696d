using System;
using data;
using ext.util;
using state;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RESULT_ID = game.MatchFighterControll.RESULT_ID;

namespace game;

/// <summary>
/// The director of a bout: what decides it, with no drawing. It holds the round flow (the round number,
/// the round's clock, the bell), the referee's calls as the fight reports them (the knock-down marks,
/// counts and stoppages), the entrances' and intervals' bonuses, the judges' cards and decision, the
/// result and the payouts. The fight of a round asks it as its <see cref="IMatchDirector"/>.
/// </summary>
/// <remarks>
/// A drawn bout's scene holds one, steps it at the moments of its show (<see cref="Admit"/> as a corner
/// walks in … <see cref="StepRound"/> once per scene step of a round … <see cref="Decide"/>), and is told
/// through <see cref="IMatchDirectorScene"/> what to show. <see cref="FightOut"/> fights the same bout
/// with no scene, calling the same steps in the same order, so that one seed gives one result either way:
/// nothing the rules draw depends on what the scene animates, and the scene draws its own chance from the
/// cosmetic generator.
/// </remarks>
public sealed partial class MatchDirector : IMatchDirector
{
    /// <summary>Where the bout stands.</summary>
    public enum PHASE
    {
        BEFORE_BELL = 0,
        ROUND = 1,
        INTERVAL = 2,
        TOWEL = 3,
        CARDS = 4,
        OVER = 5,
    }

    /// <summary>What a step of a round came to.</summary>
    public enum STEP
    {
        FIGHTING = 0,
        KNOCK_OUT = 1,
        BELL = 2,
    }

    public const int KNOCK_DOWN_MARKS = 3;

    /// <summary>The round's clock runs three game frames a director step.</summary>
    public const float ROUND_FRAMES_PER_STEP = 3f;

    /// <summary>A round lasts three minutes of game time.</summary>
    public static int RoundFrames => cfg.MyConfig.FPS * 180;

    /// <summary>The ring's centre on the ring plane, where the arena's layout marks it.</summary>
    public const int RING_CENTER_X = 100, RING_CENTER_Y = 114;

    /// <summary>A scene that shows nothing: the bout fought by the director alone.</summary>
    public static readonly IMatchDirectorScene NO_SCENE = new NoScene();

    private readonly MatchInterface record_;
    private readonly CharaBoxer? boxer_;
    private readonly OwnCompany company_;
    private readonly IMatchDirectorScene scene_;
    private readonly MatchSecondKoekake secondKoekake_ = new MatchSecondKoekake();
    private readonly int[] knockDownNum_ = new int[2];
    private MatchFighterControll? fight_;
    private PHASE phase_ = PHASE.BEFORE_BELL;
    private int roundNum_ = -1;
    private float roundFrameCounter_ = -1;
    private RESULT_ID resultId_ = RESULT_ID.MAX;
    private bool isKo_;

    /// <summary>
    /// The director of the bout the hand-over record holds, for the gym's <paramref name="boxer"/> (none
    /// in a bout of a test or a tool) under <paramref name="company"/>: the display's rates set, the
    /// heavier fighter's punch, three knock-down marks a corner.
    /// </summary>
    public MatchDirector(MatchInterface record, CharaBoxer? boxer, OwnCompany company, IMatchDirectorScene? scene = null)
    {
        record_ = record ?? throw new ArgumentNullException(nameof(record));
        company_ = company ?? throw new ArgumentNullException(nameof(company));
        boxer_ = boxer;
        scene_ = scene ?? NO_SCENE;
        Ui = new UIMatchSub();
        for (int c = 0; c < 2; c++)
        {
            CORNER corner = (CORNER)c;
            MatchFighter f = record_.GetFighter(corner);
            f.Director = this;
            Ui.SetAudienceRate(corner, GetAudienceRate(corner));
            Ui.SetAuraRate(corner, f.Params[(int)PARAM.YARUKI]);
            Ui.SetSecondAbilityRate(corner, _secondPower(corner));
        }
        _weightAdvantage();
        for (int c = 0; c < 2; c++) SetKnockDownNum((CORNER)c, KNOCK_DOWN_MARKS);
    }

    /// <summary>The display's state of this bout, which the fight and the figures write.</summary>
    public UIMatchSub Ui { get; }

    public MatchInterface Record => record_;

    /// <summary>The gym's boxer of this bout; none in a bout of a test or a tool.</summary>
    public CharaBoxer? Boxer => boxer_;

    public PHASE Phase => phase_;

    /// <summary>The fight of the rounds; none before the first bell.</summary>
    public MatchFighterControll? Fight => fight_;

    public MatchJudges Judges { get; } = new MatchJudges();

    /// <summary>The running round, from 0; -1 before the first.</summary>
    public int RoundNum => roundNum_;

    /// <summary>The round's clock in game frames, cut to a whole frame; -1 while no round runs.</summary>
    public int RoundFrame => (int)roundFrameCounter_;

    /// <summary>What the fight last reported; <c>WIN</c> or <c>LOSE</c> from the gym's side once the bout is over.</summary>
    public RESULT_ID ResultId => resultId_;

    public bool IsKo => isKo_;

    public bool IsLastRound => roundNum_ >= record_.MaxRoundNum - 1;

    private CORNER FriendCorner => record_.FriendCorner;

    private MatchFighter Fighter(CORNER corner) => record_.GetFighter(corner);

    /// <summary>A corner's share of the attendance in percent, by the two fighters' charm.</summary>
    public int GetAudienceRate(CORNER corner) => MatchAudience.GetAudienceRate(company_.MatchAudienceRate, corner);

    /// <summary>The spectators seated on each side, by how full the venue is.</summary>
    public int AudienceNum => MatchAudience.GetAudienceNum(company_.MatchAudienceRate);

    // The friend corner's second is the gym's man; the other corner's is his gym's.
    private int _secondPower(CORNER corner)
    {
        if (corner == FriendCorner)
        {
            CharaBoxer? second = ManagerChara.Instance?.GetBoxer(record_.CharaIdSecond);
            return second?.GetSecondPower() ?? 0;
        }
        int gym = EnemyCharaData.Get(record_.EnemyId).otherGymId;
        return (uint)gym < (uint)OtherGymData.ID.MAX ? OtherGymData.Get((OtherGymData.ID)gym).secondPower_ : 0;
    }

    // The heavier fighter hits harder by half a point a tenth of a kilogram over.
    private void _weightAdvantage()
    {
        int red = Fighter(CORNER.RED).Params[(int)PARAM.WEIGHT];
        int blue = Fighter(CORNER.BLUE).Params[(int)PARAM.WEIGHT];
        if (red > blue) Fighter(CORNER.RED).PowerRateByWeight = (int)((red - blue) * 0.5f) + 100;
        else if (blue > red) Fighter(CORNER.BLUE).PowerRateByWeight = (int)((blue - red) * 0.5f) + 100;
    }

    // ---- before the first bell

    /// <summary>A corner walks in: its fighter's motivation becomes a bonus to every parameter.</summary>
    public void Admit(CORNER corner) => MatchIntroduction.AddYarukiBonus(Fighter(corner));

    /// <summary>A corner is introduced: its side's spectators add their bonus.</summary>
    public void Announce(CORNER corner) => MatchAudience.AddAudienceBonus(Fighter(corner), AudienceNum);

    /// <summary>The announcer leaves the ring: the gym boxer's charm may bring the first pop-ups.</summary>
    public void AnnouncerLeaves() => ManagerMatchPopup.GetInstance().AddCharm();

    /// <summary>The next round is called: the clock shows its full three minutes, no longer the last round's end.</summary>
    public void CallRound()
    {
        roundNum_++;
        Ui.RoundNum = roundNum_;
        Ui.SetMatchCounter(0);
    }

    // ---- the rounds

    /// <summary>
    /// Where the ring figures stand at the bell (their top-left corners on the ring plane): the boxers
    /// either side of the ring's centre, the referee behind them, further back before the first round.
    /// The scene walks its figures there; the fight starts from here, whatever the figures did.
    /// </summary>
    public static (int refreeX, int refreeY, int blueX, int blueY, int redX, int redY) BellPlaces(int roundNum) =>
        (RING_CENTER_X, RING_CENTER_Y - (roundNum == 0 ? 40 : 34), RING_CENTER_X - 10, RING_CENTER_Y - 14, RING_CENTER_X + 10, RING_CENTER_Y - 14);

    /// <summary>The bell: the fight starts at the bell places, the marks back to three, the clock at 0.</summary>
    public MatchFighterControll StartRound()
    {
        record_.IsBlueLeftForRefree = true;
        MatchFighterControll fight = MatchFighterControll.GetInstance();
        var p = BellPlaces(roundNum_);
        fight.Init(this, p.refreeX, p.refreeY, p.blueX, p.blueY, p.redX, p.redY);
        fight.IsVisible = true;
        fight_ = fight;
        for (int c = 0; c < 2; c++) SetKnockDownNum((CORNER)c, KNOCK_DOWN_MARKS);
        secondKoekake_.Reset();
        roundFrameCounter_ = 0;
        resultId_ = RESULT_ID.MAX;
        phase_ = PHASE.ROUND;
        return fight;
    }

    /// <summary>
    /// One step of the round: the fight, then (unless the referee has stopped it) the clock, then the
    /// seconds' calls; a stoppage ends the bout, the bell at three minutes the round, unless a count runs.
    /// </summary>
    public STEP StepRound()
    {
        if (phase_ != PHASE.ROUND || fight_ == null)
        {
            throw new InvalidOperationException("no round is being fought: the bout is " + phase_);
        }
        MatchFighterControll fight = fight_;
        resultId_ = fight.Update();
        if (resultId_ is RESULT_ID.WIN or RESULT_ID.LOSE)
        {
            isKo_ = true;
            _finish(FriendCorner != fight.GetKnockDownCorner());
            return STEP.KNOCK_OUT;
        }
        if (!fight.IsRefreeStop())
        {
            roundFrameCounter_ = Math.Min(roundFrameCounter_ + ROUND_FRAMES_PER_STEP, RoundFrames);
            Ui.SetMatchCounter((int)roundFrameCounter_);
        }
        secondKoekake_.Update(fight.IsFighting(), roundFrameCounter_, Ui, scene_);
        if (resultId_ == RESULT_ID.COUNT_DOWN || roundFrameCounter_ < RoundFrames)
        {
            return STEP.FIGHTING;
        }
        fight.EndRound();
        roundFrameCounter_ = -1;
        fight.IsVisible = false;
        for (int c = 0; c < 2; c++)
        {
            if (Fighter((CORNER)c).GetNowParam(PARAM.TOUGH) < 1) Ui.SetToughness(1, (CORNER)c, false);
        }
        phase_ = IsLastRound ? PHASE.CARDS : PHASE.INTERVAL;
        return STEP.BELL;
    }

    // ---- the interval

    /// <summary>The bell between rounds: the judges score the round, shown on their cards; the fighters' power state back to normal.</summary>
    public void ScoreRound()
    {
        Judges.UpdateRoundPoint(roundNum_, true);
        Fighter(CORNER.BLUE).PowerStateRate = 100;
        Fighter(CORNER.RED).PowerStateRate = 100;
    }

    /// <summary>
    /// A boxer sits on his stool: both corners get back a share of their stamina. Both boxers sit at an
    /// interval, so each corner gets it twice.
    /// </summary>
    public void SitOnStool() => RestInCorners(Ui, record_);

    /// <summary>Each corner's boxer, blue then red, gets back 10 % to 40 % of his base stamina by his second's ability.</summary>
    public static void RestInCorners(UIMatchSub ui, MatchInterface record)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(record);
        for (int c = 0; c < 2; c++)
        {
            CORNER corner = (CORNER)c;
            if (!record.HasFighter(corner)) continue;
            MatchFighter fighter = record.GetFighter(corner);
            int rate = BaseData.GetParameter(10, 40, ui.GetSecondAbilityRate(corner), 100, true);
            ui.AddStamina(corner, fighter.Params[(int)PARAM.STAMINA] * rate / 100);
        }
    }

    /// <summary>The second's advice of the interval goes to the gym's fighter.</summary>
    public void Advise(EnumData.MATCH_ADVICES adviceId) => MatchAdvice.SetAdviceId(adviceId);

    /// <summary>The end of the interval: each fighter gets back toughness by his side's share of the audience.</summary>
    public void Recover()
    {
        for (int c = 0; c < 2; c++)
        {
            MatchJudges.RecoverInterval(Fighter((CORNER)c), GetAudienceRate((CORNER)c));
        }
    }

    // ---- what the fight asks

    public UIMatchSub? GetUiMatch() => Ui;

    /// <summary>A round is being fought, with no count running and no result.</summary>
    public bool IsEnableGiveUp() => phase_ == PHASE.ROUND && resultId_ == RESULT_ID.MAX;

    public void SetKnockDownNum(CORNER cornerId, int num)
    {
        knockDownNum_[(int)cornerId] = num;
        Ui.SetKnockDownNum(cornerId, num);
    }

    /// <summary>A knock-down takes a mark; true when the corner has none left in the round, which stops the bout.</summary>
    public bool AddKnockDownNum(CORNER cornerId, int addNum)
    {
        scene_.EndSecondBalloons();
        SetKnockDownNum(cornerId, knockDownNum_[(int)cornerId] + addNum);
        MatchFighter f = Fighter(cornerId);
        f.TotalKnockDownNum++;
        f.KnockDownNumInRound++;
        return knockDownNum_[(int)cornerId] < 1;
    }

    public int GetKnockDownNum(CORNER cornerId) => knockDownNum_[(int)cornerId];

    public void StartAudienceAppluse(CORNER cornerId, ANIM animId, int second) => scene_.StartAudienceAppluse(cornerId, animId, second);

    public void StartSlowMotion(int centerX, int centerY) => scene_.StartSlowMotion(centerX, centerY);

    public void StartShakeScreen(int size) => scene_.StartShakeScreen(size);

    /// <summary>A smile-point gain goes to the bout's record and to the plate.</summary>
    public void StartSmilePointGet(int total, int gain)
    {
        scene_.ShowSmilePoint(total, gain);
        record_.SmilePoint += gain;
    }

    public void PlaySe(int id) => scene_.PlaySe(id);

    private sealed class NoScene : IMatchDirectorScene
    {
        public void StartSecondBalloon(CORNER corner, string text, int anchor)
        {
        }

        public void EndSecondBalloons()
        {
        }

        public void StartAudienceAppluse(CORNER cornerId, ANIM animId, int second)
        {
        }

        public void StartSlowMotion(int centerX, int centerY)
        {
        }

        public void StartShakeScreen(int size)
        {
        }

        public void ShowSmilePoint(int total, int gain)
        {
        }

        public void PlaySe(int id)
        {
        }
    }
}
