/*
 * Runs a round as a state machine stepped once a frame by Update, after Init has built the figures
 * and filled the queue of fight sets. While the boxers fight, StateFighting takes the next set
 * whenever none is held, FightingStateStay names attacker and defender and picks the state that
 * plays it, and the end of that state releases the set again. Knock-downs are looked for only in
 * the gap between two sets, and lead through the count back to the restart or to the stoppage.
 * Damage numbers run beside all this and are recycled through a small pool.
 */
using System;
using System.Collections.Generic;
using data;
using ext.util;
using state;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using MOTION = ext.util.EnumData.MATCH_MOTION;

namespace game;

/// <summary>
/// The fight of a round: the two boxers and the referee, the exchange sequences asked of the chooser and
/// played fight set by fight set (stance, blow, reply, footwork), the knock-downs with the count and the
/// stoppage, and once a frame the report to the scene director of whether the fight goes on, a
/// knock-down is being played, or the bout is over.
/// </summary>
/// <remarks>
/// One per running program, reset by <see cref="Init(IMatchDirector, int, int, int, int, int, int)"/> at every
/// round start. What the fight needs of the bout's director (the display's state, the knock-down marks,
/// the show) it asks the director it is started with. Positions are ring-plane pixels of a figure's centre.
/// </remarks>
public partial class MatchFighterControll
{
    /// <summary>
    /// What Update answers each frame: MAX while the fight goes on, COUNT_DOWN while a knock-down
    /// or a stoppage is played, and WIN once the stoppage has finished. WIN does not say who won;
    /// the losing corner stays in knockDownCornerId_.
    /// </summary>
    public enum RESULT_ID
    {
        WIN = 0,
        LOSE = 1,
        COUNT_DOWN = 2,
        MAX = 3,
    }

    /// <summary>
    /// Update handles the knock-down, restart and approach states itself and sends the others to
    /// StateFighting. MAX is no playable state: StateKnockDownCount returns it to say that the
    /// count goes on.
    /// </summary>
    public enum MATCH_STATE
    {
        RESTART = 0,
        STAY = 1,
        BASIC = 2,
        ATTACK = 3,
        CLINCH = 4,
        BREAK_CLINCH = 5,
        MOVE_TO_START = 6,
        DEFENSE = 7,
        STEP_IN = 8,
        STEP = 9,
        SIDE_STEP = 10,
        BACK_STEP = 11,
        KNOCK_DOWN_MOVE = 12,
        KNOCK_DOWN_COUNT = 13,
        REFREE_STOP = 14,
        BASIC_FORM = 15,
        CHANGE_PLACE = 16,
        ROTATION = 17,
        WALK_AROUND = 18,
        APPROACH = 19,
        MAX = 20,
    }

    public enum CHARA_ROLE
    {
        FIGHTER = 0,
        REFEREE = 1,
    }

    public const int CENTER_X = 120;
    public const int CENTER_Y = 140;
    public const int MAX_MOVE_PLACE_NUM = 32;

    private static readonly velmo.quarn.ContextLocal<MatchFighterControll> instance_ = new velmo.quarn.ContextLocal<MatchFighterControll>(() => new MatchFighterControll());

    /// <summary>
    /// How far apart the middle and the short fighting distance are, taken from the distance table
    /// so that it follows that table's values.
    /// </summary>
    public readonly int STEP_DISTANCE = EnumData.MATCH_DISTANCE_VALUE[EnumData.MATCH_DISTANCE.MIDDLE] - EnumData.MATCH_DISTANCE_VALUE[EnumData.MATCH_DISTANCE.SHORT];

    private readonly State<MATCH_STATE> matchState_ = new State<MATCH_STATE>(MATCH_STATE.STAY);
    /// <summary>
    /// Frames spent in the current state, zeroed by _setState; the knock-down count also zeroes it
    /// after each number called.
    /// </summary>
    private int counter_;
    private int counterMax_;
    private readonly List<MatchCharaForFighterControl> listCharas_ = new List<MatchCharaForFighterControl>(3);
    /// <summary>
    /// Indexed by corner. The extra last slot belongs to the referee, whose corner is MAX_ID, so
    /// code that means only boxers must stay below that index.
    /// </summary>
    private readonly MatchCharaForFighterControl?[] charaData_ = new MatchCharaForFighterControl?[(int)CORNER.MAX_ID + 1];
    private MatchCharaForFighterControl? charaAttack_;
    private MatchCharaForFighterControl? charaDefense_;
    private MatchCharaForFighterControl? charaRefree_;
    private int totalGetedSmilePoint_;
    // A number flies for about thirty updates, and a blow lands at most every dozen or so: a round's
    // numbers in flight fit in these, made at the round's start.
    private const int NUMBERS_RESERVED = 8;
    /// <summary>
    /// Numbers on their way to a gauge. Each one moves to spareNumbers_ when it arrives or is
    /// dropped, and is reused from there.
    /// </summary>
    private readonly List<DamageNumber> listDamageNumber_ = new List<DamageNumber>(NUMBERS_RESERVED);
    private readonly Stack<DamageNumber> spareNumbers_ = new Stack<DamageNumber>(NUMBERS_RESERVED);
    private readonly MatchHitEffectManager hitEffectManager_ = new MatchHitEffectManager();
    private float startXAttack_, startYAttack_, endXAttack_, endYAttack_;
    private float startXBackStep_, startYBackStep_, endXBackStep_, endYBackStep_;
    /// <summary>
    /// These three hold boxers only and have no slot for the referee, whose start and end points
    /// are kept in fields of their own.
    /// </summary>
    private readonly float[] startX_ = new float[(int)CORNER.MAX_ID];
    private readonly float[] startY_ = new float[(int)CORNER.MAX_ID];
    private readonly float[] endX_ = new float[(int)CORNER.MAX_ID];
    private float startRadian_;
    private float endXDefense_, endYDefense_;
    private float refreeStartX_ = -1, refreeEndX_ = -1, refreeEndY_ = -1, refreeStartY_ = -1;
    /// <summary>
    /// -1 while the referee rests, otherwise his step from 0 to 16 in UpdateRefree. Init sets -1
    /// before the first use.
    /// </summary>
    private int refreeMoveCounter_;
    private int baseRefreeX_, baseRefreeY_;
    private int centerX_, centerY_;
    private float distance_;
    /// <summary>
    /// The exchange being played. Null is the signal for StateFighting to check for a knock-down
    /// and take the next one.
    /// </summary>
    private MatchFightSet? fightSet_;
    private int attackCounter_;
    private UIMatchSub? uiMatch_;
    private IMatchDirector? director_;
    private MatchMakeFightSet? makeFightSet_;
    /// <summary>
    /// Exchanges waiting their turn, taken from the front and refilled by the chooser when empty. A
    /// knock-down clears it.
    /// </summary>
    private readonly List<MatchFightSet> listFightSet_ = new List<MatchFightSet>(MatchMakeFightSet.STEPS_RESERVED);
    /// <summary>
    /// The fallen or stopped corner; MAX_ID when nobody is down.
    /// </summary>
    private CORNER knockDownCornerId_ = CORNER.MAX_ID;
    private int damagePoint_;
    private int refreeCount_;
    /// <summary>
    /// Frames of standstill left, -1 for none. Zero still holds one frame, so a value of 3 freezes
    /// four updates.
    /// </summary>
    private int stopFrame_ = -1;
    private bool isYorokeHit_, isYoroke_;
    private bool isSettled_;

    public MatchFighterControll()
    {
    }

    /// <summary>The fight of the running program; with <paramref name="isNew"/> a fresh one replaces it (a new bout in a test or a tool).</summary>
    public static MatchFighterControll GetInstance(bool isNew = false)
    {
        if (isNew)
        {
            // References fetched earlier keep pointing at the old fight, and the new one has no
            // director or figures until Init is called.
            instance_.Value = new MatchFighterControll();
        }
        return instance_.Value!;
    }

    public bool IsVisible { get; set; }
    public int StaminaCostAttack { get; set; }
    public int CenterCharaPosY { get; set; }

    public MATCH_STATE State => matchState_.Get();
    public MatchFightSet? FightSet => fightSet_;
    public int DamagePoint => damagePoint_;
    public int StopFrame => stopFrame_;
    public int RefreeCount => refreeCount_;
    public CORNER KnockDownCornerId => knockDownCornerId_;
    public int TotalGetedSmilePoint => totalGetedSmilePoint_;
    public int PendingFightSetNum => listFightSet_.Count;
    public IReadOnlyList<MatchCharaForFighterControl> Charas => listCharas_;

    /// <summary>The director of the round under way; none before the first.</summary>
    public IMatchDirector? Director => director_;

    private void _setState(MATCH_STATE state)
    {
        // State and counter change together because the handlers measure their length from 0;
        // setting matchState_ alone would carry the old state's frames over.
        matchState_.Set(state);
        counter_ = 0;
    }

    /// <summary>The round start with the ring figures at the directors' places (screen points of their top-left corners).</summary>
    public void Init(IMatchDirector director, int refreeX, int refreeY, int blueX, int blueY, int redX, int redY)
    {
        // Both checks come before the figures and the queue are touched, so a failed start leaves
        // those as they were.
        director_ = director ?? throw new ArgumentNullException(nameof(director), "a round is fought only under a match director");
        uiMatch_ = director_.GetUiMatch() ?? throw new InvalidOperationException("the match director has no display state for the fight to write");
        listCharas_.Clear();
        // Turns the top-left corner into a figure's centre, 20 across and 40 down. The result is
        // the spot the referee walks back to before a restart.
        baseRefreeX_ = refreeX + 20;
        baseRefreeY_ = refreeY + 40;
        charaAttack_ = charaDefense_ = null;
        refreeStartX_ = refreeEndX_ = refreeEndY_ = refreeStartY_ = -1;
        startXAttack_ = startYAttack_ = endXAttack_ = endYAttack_ = 0;
        totalGetedSmilePoint_ = 0;
        // Red's row serves both boxers: the knock-down move and the walk back bring them to this
        // Y.
        CenterCharaPosY = redY + 40;
        MatchInterface record = MatchInterface.GetInstance();
        charaRefree_ = new MatchCharaForFighterControl(CHARA_ROLE.REFEREE, refreeX, refreeY, CORNER.MAX_ID, null, this);
        listCharas_.Add(charaRefree_);
        listCharas_.Add(new MatchCharaForFighterControl(CHARA_ROLE.FIGHTER, blueX, blueY, CORNER.BLUE, record.GetFighter(CORNER.BLUE), this));
        listCharas_.Add(new MatchCharaForFighterControl(CHARA_ROLE.FIGHTER, redX, redY, CORNER.RED, record.GetFighter(CORNER.RED), this));
        IsVisible = false;
        // Must come before UpdateRefree at the end, which finds blue and red through this array.
        foreach (MatchCharaForFighterControl c in listCharas_) charaData_[(int)c.CornerId] = c;
        Array.Fill(startX_, -1);
        Array.Fill(startY_, -1);
        Array.Fill(endX_, -1);
        _dropNumbers();
        stopFrame_ = -1;
        knockDownCornerId_ = CORNER.MAX_ID;
        fightSet_ = null;
        listFightSet_.Clear();
        // The chooser's steps are used again round after round.
        makeFightSet_ = makeFightSet_?.Renew() ?? new MatchMakeFightSet(this);
        // Queued only after the figures are in place, since the chooser holds this object.
        listFightSet_.AddRange(makeFightSet_.GetMatchFightSet());
        _setState(MATCH_STATE.STAY);
        // Marks the referee as at rest, so the call below works out his place beside the boxers
        // and starts him towards it if he is more than two pixels off.
        refreeMoveCounter_ = -1;
        UpdateRefree();
    }

    private MatchCharaForFighterControl _blue => charaData_[(int)CORNER.BLUE]!;
    private MatchCharaForFighterControl _red => charaData_[(int)CORNER.RED]!;

    private static MatchFighter _fighter(CORNER corner) => MatchInterface.GetInstance().GetFighter(corner);

    /// <summary>
    /// Everything but blue gives blue, MAX_ID included, so callers check for a fallen corner first
    /// where that matters.
    /// </summary>
    private static CORNER _other(CORNER corner) => corner == CORNER.BLUE ? CORNER.RED : CORNER.BLUE;

    /// <summary>A corner's stamina through the display, so that its gauge follows.</summary>
    internal void AddStamina(CORNER corner, float addValue)
    {
        // Before the first round start there is no display, and the fighter's own value is changed
        // directly.
        if (uiMatch_ != null) uiMatch_.AddStamina(corner, addValue);
        else _fighter(corner).AddStamina(addValue, false);
    }

    /// <summary>One frame of the fight.</summary>
    public RESULT_ID Update()
    {
        // Comes before the standstill test, so damage numbers go on flying while the boxers, the
        // referee and the sparks are frozen.
        _updateNumbers();
        if (stopFrame_ >= 0)
        {
            stopFrame_--;
            return RESULT_ID.MAX;
        }
        hitEffectManager_.Update();
        _fighter(CORNER.BLUE).Update();
        _fighter(CORNER.RED).Update();
        // Figures are updated before the state handlers, which then judge this frame's animation
        // and position rather than the last one's.
        for (int i = 0; i < listCharas_.Count; i++) listCharas_[i].Update();
        switch (matchState_.Get())
        {
            case MATCH_STATE.RESTART:
                if (FightingStateRestart())
                {
                    fightSet_ = null;
                    _setState(MATCH_STATE.STAY);
                }
                return RESULT_ID.MAX;
            case MATCH_STATE.MOVE_TO_START:
                if (FightingStateMoveToStart()) _setState(MATCH_STATE.RESTART);
                return RESULT_ID.MAX;
            case MATCH_STATE.KNOCK_DOWN_MOVE:
                if (StateKnockDownMove())
                {
                    // Toughness below -100 skips the count. At exactly -100 the boxer is still
                    // counted.
                    _setState(_fighter(knockDownCornerId_).Tough < -100 ? MATCH_STATE.REFREE_STOP : MATCH_STATE.KNOCK_DOWN_COUNT);
                }
                return RESULT_ID.COUNT_DOWN;
            case MATCH_STATE.KNOCK_DOWN_COUNT:
                MATCH_STATE next = StateKnockDownCount();
                if (next != MATCH_STATE.MAX) _setState(next);
                return RESULT_ID.COUNT_DOWN;
            case MATCH_STATE.REFREE_STOP:
                // The pause after the stoppage still reports COUNT_DOWN; WIN follows when it is
                // over and repeats if Update goes on being called.
                return StateRefreeStop() ? RESULT_ID.WIN : RESULT_ID.COUNT_DOWN;
            case MATCH_STATE.APPROACH:
                if (StateApproach())
                {
                    fightSet_ = null;
                    _setState(MATCH_STATE.STAY);
                }
                return RESULT_ID.MAX;
            // Every state without a case above lands here, including STAY, from which each
            // exchange starts.
            default:
                StateFighting();
                return RESULT_ID.MAX;
        }
    }

    private void StateFighting()
    {
        if (fightSet_ == null)
        {
            // Asked only between fight sets, so a boxer whose toughness runs out in the middle of
            // an exchange falls when that exchange ends. A boxer leaves the count only with
            // toughness above 0, so the same fall is not found again after the restart.
            knockDownCornerId_ = GetKnockDownCorner();
            if (knockDownCornerId_ == CORNER.MAX_ID)
            {
                // The chooser has to give at least one set here, as the first entry is read
                // straight after.
                if (listFightSet_.Count == 0) listFightSet_.AddRange(makeFightSet_!.GetMatchFightSet());
                MatchFightSet set = listFightSet_[0];
                listFightSet_.RemoveAt(0);
                SetFightSet(set);
            }
            else
            {
                _startKnockDown();
            }
        }
        _blue.UpdateInFighting();
        _red.UpdateInFighting();
        UpdateRefree();
        // No set is held after _startKnockDown, and the handlers below rely on having one.
        if (fightSet_ == null)
        {
            return;
        }
        switch (matchState_.Get())
        {
            case MATCH_STATE.STAY:
                FightingStateStay();
                break;
            case MATCH_STATE.ATTACK:
                FightingStateAttack();
                break;
            case MATCH_STATE.DEFENSE:
                if (FightingStateDefense())
                {
                    // With this flag set, the queued exchanges are thrown away, so the chooser is
                    // asked again on the next frame unless someone is down.
                    if (isYoroke_)
                    {
                        listFightSet_.Clear();
                        _endFightSet();
                    }
                    else if (GetMatchDistance(0) == EnumData.MATCH_DISTANCE.OUT_OF_RANGE)
                    {
                        // The set is kept while the distance is closed, and is released when the
                        // step in finishes.
                        _setState(MATCH_STATE.STEP_IN);
                    }
                    else
                    {
                        _endFightSet();
                    }
                }
                break;
            case MATCH_STATE.STEP_IN:
                if (FightingStateStepIn()) _endFightSet();
                break;
            case MATCH_STATE.STEP:
                if (FightingStateStep()) _endFightSet();
                break;
            case MATCH_STATE.SIDE_STEP:
                if (FightingStateSideStep()) _endFightSet();
                break;
            case MATCH_STATE.CHANGE_PLACE:
                if (FightingStateChangePlace()) _endFightSet();
                break;
            case MATCH_STATE.ROTATION:
                if (FightingStateRotation()) _endFightSet();
                break;
            case MATCH_STATE.BACK_STEP:
                if (FightingStateBackStep())
                {
                    // The distance decides only the commentary. Either way APPROACH follows, and
                    // the set stays held until StateApproach reports that it is done.
                    EnumData.MATCH_DISTANCE d = GetMatchDistance(0);
                    if (d is EnumData.MATCH_DISTANCE.LONG or EnumData.MATCH_DISTANCE.OUT_OF_RANGE)
                    {
                        uiMatch_!.AddLiveAnaText(uiMatch_.NamedText(BACK_STEP_TEXT, charaAttack_!.CornerId), EnumData.MATCH_ANA_COMMENTARY.ANA);
                        uiMatch_.StartNextLiveAnaText();
                    }
                    else
                    {
                        StartLiveAnaText(Define.ANA_COMMENT_BACK_STEP);
                    }
                    _setState(MATCH_STATE.APPROACH);
                }
                break;
        }
    }

    public const string BACK_STEP_TEXT = "<0>選手、\nここで一旦距離を取ります。";

    /// <summary>
    /// Ends an exchange by the one route StateFighting understands: no set and STAY, so that the
    /// next frame looks for a fall and then takes the next set.
    /// </summary>
    private void _endFightSet()
    {
        fightSet_ = null;
        _setState(MATCH_STATE.STAY);
    }

    private void FightingStateStay()
    {
        MatchFightSet set = fightSet_!;
        // Any corner other than red counts as blue. Both roles stay set after the exchange, and
        // the knock-down move still reads the defender.
        charaAttack_ = set.AttackFighterCorner == CORNER.RED ? _red : _blue;
        charaDefense_ = charaAttack_ == _red ? _blue : _red;
        switch (set.CharaAnimIdAttack)
        {
            // All three kinds of step, the back step included, go to STEP here. Both animations
            // are set now, before that state begins.
            case ANIM.MATCH_STEP_IN:
            case ANIM.MATCH_BACK_STEP:
            case ANIM.MATCH_SIDE_STEP:
                charaAttack_.AnimId = set.CharaAnimIdAttack;
                charaDefense_.AnimId = set.CharaAnimIdDefense;
                _setState(MATCH_STATE.STEP);
                break;
            case ANIM.MATCH_WALK_UP:
                _setState(MATCH_STATE.CHANGE_PLACE);
                break;
            case ANIM.MATCH_BASIC:
                MATCH_STATE next = FightingStateStayBasic();
                // STAY as an answer means there is nothing to play, so the set is given up;
                // setting STAY alone would keep it and run this same choice again next frame.
                if (next == MATCH_STATE.STAY) _endFightSet();
                else _setState(next);
                break;
            default:
                // Any other animation of the attacker is treated as a blow.
                _setState(MATCH_STATE.ATTACK);
                break;
        }
    }

    public void EndRound()
    {
        // The figures stay in the list after the round; Init replaces them at the next start.
        foreach (MatchCharaForFighterControl c in listCharas_) c.ClearParam();
        _dropNumbers();
    }

    /// <summary>
    /// The knock-down, stoppage and restart states give false, and so does APPROACH, even though a
    /// set is still held then and IsInAction gives true.
    /// </summary>
    public bool IsFighting() => matchState_.Get() is MATCH_STATE.STAY or MATCH_STATE.BASIC or MATCH_STATE.ATTACK or MATCH_STATE.CLINCH or MATCH_STATE.DEFENSE
        or MATCH_STATE.STEP_IN or MATCH_STATE.STEP or MATCH_STATE.SIDE_STEP or MATCH_STATE.BACK_STEP or MATCH_STATE.BASIC_FORM or MATCH_STATE.CHANGE_PLACE
        or MATCH_STATE.ROTATION or MATCH_STATE.WALK_AROUND;

    public bool IsInAction() => fightSet_ != null;

    public bool IsRefreeStop() => matchState_.Get() == MATCH_STATE.REFREE_STOP;

    /// <summary>The first corner, blue before red, whose fighter is down; <c>MAX_ID</c> when neither.</summary>
    public CORNER GetKnockDownCorner()
    {
        // Exactly 0 counts as down. If both are down, blue is counted first and red is found at
        // the first check after the restart, should he still have no toughness.
        MatchInterface record = MatchInterface.GetInstance();
        if (record.GetFighter(CORNER.BLUE).Tough <= 0) return CORNER.BLUE;
        if (record.GetFighter(CORNER.RED).Tough <= 0) return CORNER.RED;
        return CORNER.MAX_ID;
    }

    public float GetCharaX(CORNER corner) => charaData_[(int)corner]!.PosX;

    public float GetCharaDispY(CORNER corner) => charaData_[(int)corner]!.GetDispY();

    public float GetRefreeX() => charaRefree_!.PosX;

    public float GetRefreeDispY() => charaRefree_!.GetDispY();

    /// <summary>The figure of a corner (the referee under <c>MAX_ID</c>); none before the first round start.</summary>
    public MatchCharaForFighterControl? GetCharaData(CORNER corner) => (uint)corner <= (uint)CORNER.MAX_ID ? charaData_[(int)corner] : null;

    // A damage number rises over the hit boxer and flies to its gauge; when it arrives the trailing bar follows down to the live value.
    private void _addNumber(int damage, MatchCharaForFighterControl damaged, bool isStamina, bool isCleanHit)
    {
        int x = (int)damaged.PosCenterX;
        int y = (int)damaged.GetDispY(damaged.PosY + 40) + 40;
        DamageNumber n;
        // A spare is given the same values that a new one would be built with. A new object is
        // made only when more numbers fly at once than the pool holds.
        if (spareNumbers_.Count > 0)
        {
            n = spareNumbers_.Pop();
            n.Reset(x, y, damage, damaged.CornerId, isStamina, isCleanHit);
        }
        else
        {
            n = new DamageNumber(x, y, damage, damaged.CornerId, isStamina, isCleanHit);
        }
        listDamageNumber_.Add(n);
    }

    private void _updateNumbers()
    {
        // The index moves on only past numbers still flying. Removing one shifts the next into its
        // place, so stepping on as well would skip it for a frame.
        for (int i = 0; i < listDamageNumber_.Count;)
        {
            DamageNumber n = listDamageNumber_[i];
            if (!n.Update(uiMatch_))
            {
                i++;
                continue;
            }
            // A number below 1 arrives without moving a bar. The others pass their points as a
            // negative change, to the stamina or the toughness gauge.
            if (n.DamagePoint >= 1)
            {
                if (n.IsStamina) uiMatch_?.AddStaminaDiff(-n.DamagePoint, n.CornerId);
                else uiMatch_?.AddToughnessDiff(-n.DamagePoint, n.CornerId);
            }
            listDamageNumber_.RemoveAt(i);
            spareNumbers_.Push(n);
        }
    }

    private void _dropNumbers()
    {
        // Numbers cut off here never reach their gauge, so their change of the trailing bar is not
        // made. The pool is then filled up to its reserve, and a larger one is left as it is.
        foreach (DamageNumber n in listDamageNumber_) spareNumbers_.Push(n);
        listDamageNumber_.Clear();
        while (spareNumbers_.Count < NUMBERS_RESERVED) spareNumbers_.Push(new DamageNumber());
    }

    /// <summary>The damage numbers in flight, oldest first.</summary>
    public IReadOnlyList<DamageNumber> DamageNumbers => listDamageNumber_;

    /// <summary>The sparks of the landed blows.</summary>
    public MatchHitEffectManager HitEffects => hitEffectManager_;

    /// <summary>Damage numbers still in flight.</summary>
    public int DamageNumberCount => listDamageNumber_.Count;
}
