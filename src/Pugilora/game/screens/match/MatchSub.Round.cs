/*
 * Plays a bout's rounds as step methods: each StateX method is called once a step and answers true
 * when its part is over. Most queue action sets on the ring's figures in their first step, where
 * stateMatch_.IsInit is true, and in later steps watch the figures' states until the queues have
 * run out. StateRoundStart gets the fight from director_.StartRound into matchPlayerControll_,
 * which StateRound then needs; at the bell StateRound gives the boxers and the referee back to the
 * ring's figures. Scores, recovery, judges' cards and the towel's outcome are settled by
 * director_, while the code here moves figures, camera, audience and commentary around those
 * calls.
 */
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using ACTION = game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using VECTOR = game.MatchActionSet.VECTOR;

namespace form;

// The rounds: the bell and the hand-over to the fight, the round's clock, the knock-down marks, the
// applause, the seconds' calls, the interval with its cards and advice, the judges and the towel.
public partial class MatchSub
{
    /// <summary>A round lasts three minutes of game time, at three game frames a director step.</summary>
    public static int RoundFrames => MatchDirector.RoundFrames;

    public const float ROUND_FRAMES_PER_STEP = MatchDirector.ROUND_FRAMES_PER_STEP;

    /// <summary>
    /// These texts go through Language.LT before they are shown; the &lt;0&gt; in WINNER_TEXT is
    /// filled with the winner's name at that call.
    /// </summary>
    public const string BOX_TEXT = "ボックス!";
    public const string ADVICE_TEXT = "いいか、よく聞け…";
    public const string ADVICE_ANA_TEXT = "セコンドからの\n指示が飛んでいます";
    public const string ADVICE_COMMENTARY_TEXT = "セコンドからの\nアドバイスは大切ですね";
    public const string WINNER_TEXT = "勝者！<0>!";

    /// <summary>The fight of the rounds; none before the first bell.</summary>
    public MatchFighterControll? FightControl => matchPlayerControll_;

    protected static MatchActionSet Act(ACTION state, int frames, int x, int y) => new MatchActionSet(state, frames, x, y);

    /// <summary>
    /// Ends most of the queues here. The waits read a figure in STAY as one whose earlier actions
    /// are done, so a queue that leaves it out can hold such a wait.
    /// </summary>
    protected static MatchActionSet Stay() => new MatchActionSet(ACTION.STAY, 0, 0, 0);

    protected static MatchActionSet Hide() => new MatchActionSet(ACTION.HIDE, 0, 0, 0);

    protected static MatchActionSet Face(VECTOR vector) => new MatchActionSet(vector);

    protected static MatchActionSet Anim(ANIM anim, bool isLoop) => new MatchActionSet(anim, isLoop);

    /// <summary>
    /// Translates the text with no arguments, so a text with a &lt;0&gt; to fill has to build its
    /// action set directly, as StateStartJudge does.
    /// </summary>
    protected static MatchActionSet Says(ACTION state, string text) => new MatchActionSet(state, Language.LT(text));

    /// <summary>Every ring figure is at rest: nothing left to do, or standing until told.</summary>
    protected bool IsAllIdle()
    {
        // One busy figure is enough to answer false, and the seconds and the announcer count as
        // much as the boxers if they are in charas_.
        for (int i = 0; i < charas_.Length; i++)
        {
            if (!charas_[i].IsIdle) return false;
        }
        return true;
    }

    // ---- the bell and the hand-over

    protected bool StateRoundStart()
    {
        // The first step only queues the walk, the referee's call and the gong. It returns before
        // the wait below, so the figures' states are not judged in the step that gave them their
        // orders.
        if (stateMatch_.IsInit(true))
        {
            for (int c = 0; c < 2; c++)
            {
                MatchChara boxer = Player((CORNER)c);
                boxer.ClearActionSet();
                // Corner 0 is blue and stands left of the centre, red right of it: with a centre
                // of 120 they walk to 110 and 130.
                boxer.AddActionSet(Act(ACTION.BOX_WALK, 30, ringCenterX_ + (c == 0 ? -10 : 10), ringCenterY_ - 14));
                boxer.AddActionSet(Anim(ANIM.BOX_START, false));
                // The boxers end in STAY_FIGHT and the referee in STAY; the wait further down
                // accepts both as ready.
                boxer.AddActionSet(Act(ACTION.STAY_FIGHT, 0, 0, 0));
            }
            MatchChara referee = Referee;
            referee.ClearActionSet();
            referee.AddActionSet(Act(ACTION.WAIT, 20, 0, 0));
            referee.AddActionSet(Says(ACTION.START_BALLOON, BOX_TEXT));
            referee.AddActionSet(Anim(ANIM.REFEREE_START, false));
            referee.AddActionSet(Act(ACTION.END_BALLOON, 0, 0, 0));
            referee.AddActionSet(Stay());
            PlaySe(R.Sound.SE_GONG);
            sebIdTimeKeeper_ = CharaAnimData.Get(ANIM.JUDGE_GONG).sebId_;
            // The count starts again with the strike, since it is what tells when the gong's
            // animation has run through and the time keeper may sit.
            animCounterTimeKeeper_ = 0;
            StartCameraZoom(150);
            return false;
        }
        UpdateCameraScale();
        if (animCounterTimeKeeper_ >= TimeKeeperGongFrames)
        {
            sebIdTimeKeeper_ = CharaAnimData.Get(ANIM.SIT_UP).sebId_;
        }
        for (int i = 0; i < charas_.Length; i++)
        {
            // Every figure must have come to rest, not just the three in the middle: a second
            // still walking or in an animation holds the fight back.
            if (charas_[i].GetState() is not (ACTION.HIDE or ACTION.STAY or ACTION.STAY_FIGHT)) return false;
        }
        MatchChara blue = Player(CORNER.BLUE), red = Player(CORNER.RED), refree = Referee;
        // The fight starts where the director places it at the bell, where the figures have walked.
        matchPlayerControll_ = director_.StartRound();
        // Hidden only after StartRound has made the fight, which draws these three from here on;
        // left visible they would stand in the ring twice.
        _hideFigure(blue);
        _hideFigure(red);
        _hideFigure(refree);
        return true;
    }

    // The fight draws the boxers and the referee while a round is fought.
    private static void _hideFigure(MatchChara figure)
    {
        figure.ClearActionSet();
        figure.AddActionSet(Hide());
    }

    // The time keeper strikes the gong once through; with no pictures loaded, in a second.
    private static int TimeKeeperGongFrames
    {
        get
        {
            // A missing resource or an empty animation gives 0, which would end the strike at
            // once, so one second's worth of steps stands in.
            int frames = Resource.chara?.GetMaxFrame(R.Chara.TIMEKEEPER_GONG) ?? 0;
            return frames > 0 ? frames : cfg.MyConfig.FPS;
        }
    }

    // ---- the round

    protected bool StateRound()
    {
        // StateRoundStart must have finished first: it sets the fight this method reads without a
        // null check.
        MatchFighterControll fight = matchPlayerControll_!;
        if (stateMatch_.IsInit(true))
        {
            Player(CORNER.BLUE).AddActionSet(Hide());
            Player(CORNER.RED).AddActionSet(Hide());
            // Applause left from before the bell would otherwise keep the audience from following
            // the boxers' toughness in the first steps.
            for (int c = 0; c < 2; c++) audienceApplauseCounter_[c] = 0;
            PlayBgm(R.Sound.BOXING_MATCH, true);
            // High speed is off while the round is fought; GotoResult turns it on again when the
            // bout ends.
            MatchForm.Current?.SetEnableHighSpeed(false);
        }
        for (int side = 0; side < 2; side++)
        {
            // While a side's applause runs, its count drops by one a step and the pose below is
            // skipped, or the cheer would be overwritten in the next step.
            if (audienceApplauseCounter_[side] >= 1)
            {
                audienceApplauseCounter_[side]--;
                continue;
            }
            // Each side of the audience sits by how the opposite corner's boxer fares: blue's side
            // reads red's toughness and the other way round. A ratio of 0.25 gives SIT_PAUSE, 0.4
            // gives SIT looped, and 0.5 or more gives SIT unlooped.
            MatchFighter other = Fighter(side == 0 ? CORNER.RED : CORNER.BLUE);
            float ratio = other.Tough / other.Params[(int)PARAM.TOUGH];
            if (ratio < 0.3f) SetAudienceAnim((CORNER)side, ANIM.SIT_PAUSE, true);
            else if (ratio < 0.5f) SetAudienceAnim((CORNER)side, ANIM.SIT, true);
            else SetAudienceAnim((CORNER)side, ANIM.SIT, false);
        }
        MatchDirector.STEP step = director_.StepRound();
        if (step == MatchDirector.STEP.KNOCK_OUT)
        {
            // GotoResult sets the next state itself, so the answer stays false and the round is
            // not reported as ended by the bell.
            GotoResult(director_.Result!.IsWin);
            return false;
        }
        if (step == MatchDirector.STEP.BELL)
        {
            // The hidden figures take the places the fight left its own in, so nobody jumps when
            // the interval's walks start from there.
            _takeOver(Player(CORNER.BLUE), (int)fight.GetCharaX(CORNER.BLUE), (int)fight.GetCharaDispY(CORNER.BLUE));
            _takeOver(Player(CORNER.RED), (int)fight.GetCharaX(CORNER.RED), (int)fight.GetCharaDispY(CORNER.RED));
            _takeOver(Referee, (int)fight.GetRefreeX(), (int)fight.GetRefreeDispY());
            EndSecondBalloons();
            SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, true);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Clears the queue first, so the Hide put there for the round cannot outlast the bell.
    /// </summary>
    private static void _takeOver(MatchChara figure, int x, int y)
    {
        figure.ClearActionSet();
        figure.PosX = x;
        figure.PosY = y;
        figure.AddActionSet(Stay());
    }

    // ---- knock-downs and applause

    public void SetKnockDownNum(CORNER cornerId, int num) => director_.SetKnockDownNum(cornerId, num);

    /// <summary>A knock-down takes a mark; true when the corner has none left in the round, which stops the bout.</summary>
    public bool AddKnockDownNum(CORNER cornerId, int addNum) => director_.AddKnockDownNum(cornerId, addNum);

    public int GetKnockDownNum(CORNER cornerId) => director_.GetKnockDownNum(cornerId);

    /// <summary>One side (or both) cheers for some seconds, and the camera men flash.</summary>
    public void StartAudienceAppluse(CORNER cornerId, ANIM animId, int second)
    {
        SetAudienceAnim(cornerId, animId, true);
        // Both sides are one burst each.
        for (int side = 0; side < 2; side++)
        {
            // MAX_ID means both sides. The count is in steps: 2 seconds give 2 × FPS calls of
            // StateRound before the toughness pose returns.
            if (cornerId == CORNER.MAX_ID || (int)cornerId == side) audienceApplauseCounter_[side] = second * cfg.MyConfig.FPS;
        }
        StartCameraManAnim();
    }

    // ---- the chief seconds' balloons

    public void StartSecondBalloon(CORNER corner, string text, int anchor) => Second(corner, 1).StartBalloon(text, anchor);

    /// <summary>
    /// Closes both chiefs' balloons whichever is open; StateRound calls it at the bell, before the
    /// chiefs get their interval walks.
    /// </summary>
    public void EndSecondBalloons()
    {
        Second(CORNER.BLUE, 1).EndBalloon();
        Second(CORNER.RED, 1).EndBalloon();
    }

    // ---- the interval

    protected bool StatePlayerGotoPost()
    {
        if (stateMatch_.IsInit(true))
        {
            // The round is scored and the danger comments are chosen before Recover runs at the
            // end of this state, so both speak of the boxers as the bell found them.
            director_.ScoreRound();
            (string ana, string commentary) = MatchJudges.GetBellCommentary(uiMatch_.IsDengerTough(FriendCorner), uiMatch_.IsDengerTough(EnemyCorner));
            string name = Fighter(FriendCorner).CharaName;
            uiMatch_.AddLiveAnaText(Language.LT(ana, name), KIND.ANA);
            uiMatch_.AddLiveAnaText(Language.LT(commentary, name), KIND.COMMENTARY);
            uiMatch_.StartNextLiveAnaText();
            for (int c = 0; c < 2; c++)
            {
                CORNER corner = (CORNER)c;
                bool blue = corner == CORNER.BLUE;
                MatchChara boxer = Player(corner);
                boxer.ClearActionSet();
                boxer.AddActionSet(Act(ACTION.WALK, 30, blue ? ropeEntranceLeftX_ - 16 : ropeEntranceRightX_ + 16, ropeEntranceLeftY_ - 16));
                boxer.AddActionSet(Face(blue ? VECTOR.RIGHT : VECTOR.LEFT));
                boxer.AddActionSet(Act(ACTION.STAY_SIT, 0, 0, 0));
                MatchChara chief = Second(corner, 1);
                chief.ClearActionSet();
                chief.AddActionSet(Act(ACTION.WALK, 16, blue ? postLeftX_ : postRightX_, postRightY_));
                chief.AddActionSet(Act(blue ? ACTION.GO_UP_STAIRS_LEFT : ACTION.GO_UP_STAIRS_RIGHT, 8, 0, 0));
                chief.AddActionSet(Act(ACTION.WALK, 10, blue ? ropeEntranceLeftX_ : ropeEntranceRightX_, ropeEntranceRightY_));
                chief.AddActionSet(Act(ACTION.ROPE_IN, 0, 0, 0));
                chief.AddActionSet(Act(ACTION.WALK_PLUS, 10, blue ? 8 : 2, -10));
                chief.AddActionSet(Face(blue ? VECTOR.LEFT : VECTOR.RIGHT));
                // Only the friend's chief gives advice. It is queued ahead of STAY, so the wait
                // below also lasts until the advice action is over.
                if (corner == FriendCorner) chief.AddActionSet(Says(ACTION.SECOND_ADVICE, ADVICE_TEXT));
                chief.AddActionSet(Stay());
                MatchChara third = Second(corner, 3);
                third.ClearActionSet();
                third.AddActionSet(Act(ACTION.SHOW_CHAIR, 0, 0, 0));
                third.AddActionSet(Stay());
            }
            MatchChara referee = Referee;
            referee.ClearActionSet();
            referee.AddActionSet(Act(ACTION.WALK, 30, ringCenterX_, ringCenterY_ - 50));
            referee.AddActionSet(Stay());
            StartCameraZoom(100);
            return false;
        }
        UpdateCameraScale();
        // Only the two chiefs are waited for, as theirs are the longest queues; the boxers and the
        // referee are not checked.
        if (Second(CORNER.BLUE, 1).GetState() != ACTION.STAY || Second(CORNER.RED, 1).GetState() != ACTION.STAY)
        {
            return false;
        }
        director_.Recover();
        return true;
    }

    /// <summary>The advice panel opens: the judges' cards go, the commentary speaks of the second.</summary>
    public void ShowSecondAdvice()
    {
        director_.Judges.HideBaloonJudges();
        uiMatch_.AddLiveAnaText(Language.LT(ADVICE_ANA_TEXT), KIND.ANA);
        uiMatch_.AddLiveAnaText(Language.LT(ADVICE_COMMENTARY_TEXT), KIND.COMMENTARY);
        uiMatch_.StartNextLiveAnaText();
        // A new panel for each interval, so no choice is carried over from an earlier one.
        secondComment_ = new MatchSecondCommentSub();
    }

    /// <summary>
    /// MAX_ID stands for no choice, and is also the answer while no panel exists.
    /// </summary>
    public EnumData.MATCH_ADVICES GetSelectedAdvice() => secondComment_?.GetSelectedAdvice() ?? EnumData.MATCH_ADVICES.MAX_ID;

    /// <summary>The chosen advice goes to the bout through the match form; with no form, straight to the record.</summary>
    public void SetAdviceId(EnumData.MATCH_ADVICES adviceId)
    {
        MatchForm? form = MatchForm.Current;
        if (form != null)
        {
            form.SetAdviceId(adviceId);
        }
        else
        {
            // With no form to pass the choice on, the advice is recorded and the panel closed
            // here, in that order.
            director_.Advise(adviceId);
            HideSecondAdvice();
        }
    }

    // ---- the judges

    protected bool StateGotoJudge()
    {
        if (stateMatch_.IsInit(true))
        {
            director_.CloseCards();
            SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, true);
            for (int c = 0; c < 2; c++)
            {
                bool blue = c == 0;
                MatchChara boxer = Player((CORNER)c);
                boxer.ClearActionSet();
                boxer.AddActionSet(Act(ACTION.WALK, 20, ringCenterX_ + (blue ? -20 : 20), ringCenterY_ - 16));
                boxer.AddActionSet(Face(blue ? VECTOR.RIGHT : VECTOR.LEFT));
                boxer.AddActionSet(Anim(ANIM.STAND, true));
            }
            MatchChara referee = Referee;
            referee.ClearActionSet();
            referee.AddActionSet(Act(ACTION.WALK, 20, ringCenterX_, ringCenterY_ - 16));
            referee.AddActionSet(Anim(ANIM.REFEREE_JUD, true));
            return false;
        }
        // The looped animation is last in all three queues, so ANIM means that the walk and the
        // turn before it are done.
        return Player(CORNER.BLUE).GetState() == ACTION.ANIM && Player(CORNER.RED).GetState() == ACTION.ANIM && Referee.GetState() == ACTION.ANIM;
    }

    protected bool StateStartJudge()
    {
        // Called each step with a rising count until the director says the cards are read; the
        // winner is asked for only after that.
        if (!director_.ReadCards(stateMatch_.Counter))
        {
            stateMatch_.Counter++;
            return false;
        }
        CORNER winner = director_.Judges.JudgeWinCornerId;
        SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT_APPLAUSE, true);
        MatchChara referee = Referee;
        referee.ClearActionSet();
        referee.AddActionSet(Face(winner == CORNER.BLUE ? VECTOR.LEFT : VECTOR.RIGHT));
        referee.AddActionSet(new MatchActionSet(ACTION.START_BALLOON, Language.LT(WINNER_TEXT, Fighter(winner).CharaName)));
        referee.AddActionSet(Anim(ANIM.WIN_LEFT, true));
        MatchChara champ = Player(winner);
        champ.ClearActionSet();
        // A winner in red gets no turn here; the last one queued for him, in StateGotoJudge, was
        // to the left.
        if (winner == CORNER.BLUE) champ.AddActionSet(Face(VECTOR.RIGHT));
        champ.AddActionSet(Anim(ANIM.WIN_LEFT, true));
        return true;
    }

    // ---- the towel

    protected bool StateGiveUp()
    {
        if (stateMatch_.IsInit(true))
        {
            towel_ = new MatchTowel(FriendCorner);
            subState_.Set(SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_IN);
        }
        // The towel is stepped in the first step too, and its camera shift is copied only
        // afterwards, so the picture uses this step's value.
        bool done = towel_!.Update(this);
        plusCameraX_ = towel_.PlusCameraX;
        SUB_STATE now = towel_.SubState switch
        {
            MatchTowel.SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_IN => SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_IN,
            MatchTowel.SUB_STATE.THROW_TOWEL => SUB_STATE.THROW_TOWEL,
            MatchTowel.SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_OUT => SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_OUT,
            _ => SUB_STATE.THROW_TOWEL_REFEREE,
        };
        // Set only on a change: setting it every step would enter the same sub-state afresh each
        // time.
        if (now != subState_.Get()) subState_.Set(now);
        // The director hears of the towel once the whole scene has played, in the same step that
        // ends this state.
        if (done) director_.TowelIn();
        return done;
    }

    /// <summary>The friend's chief second throws the towel in, then stands.</summary>
    public void ThrowTowel(CORNER corner)
    {
        MatchChara chief = Second(corner, 1);
        chief.ClearActionSet();
        chief.AddActionSet(Act(ACTION.THROW_TOWEL, 0, 0, 0));
        chief.AddActionSet(Stay());
    }

    /// <summary>
    /// STAY is queued behind the throw, so it marks the throw's end. A chief who already stands
    /// idle also answers true, so ask only after ThrowTowel.
    /// </summary>
    public bool IsTowelThrown(CORNER corner) => Second(corner, 1).GetState() == ACTION.STAY;
}
