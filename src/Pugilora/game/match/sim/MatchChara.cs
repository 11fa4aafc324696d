/*
 * Plays one figure's script in the ring scene. The caller queues MatchActionSet objects with
 * AddActionSet and calls Update once per scene update; Update takes the front action and passes it
 * to _run, which switches on its State and returns true once it is over. Walks, stairs, advice and
 * the towel throw have their own helpers under the same contract. Progress lives in the action's
 * own Counter, where zero means a first run, while pose, position and sub-state live in the figure
 * and carry over to the next action. Ropes, chair, announcer's talk, music and audience are
 * reached through scene_.
 */
using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using ACTION = game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// One of the ten people of the ring scene (boxers, seconds, referee, ring announcer): where it stands,
/// which way it faces, what it plays, and the queue of scripted actions it works off one by one on
/// every scene update. A drawing reads this state and changes none of it.
/// </summary>
/// <remarks>
/// An action that finishes hands over to the next in the same update, so the instant ones (a turn, a
/// layer, a balloon) cost no update of their own. A figure with no action is not drawn.
/// </remarks>
public class MatchChara
{
    /// <summary>
    /// The layer of the figure, which the actions move as it crosses the ring's edge: climbing the
    /// stairs sets FRONT, ROPE_IN sets MIDDLE halfway through, and ROPE_OUT ends on BACK.
    /// </summary>
    public enum PRIORITY
    {
        BACK = 0,
        MIDDLE = 1,
        FRONT = 2,
    }

    /// <summary>
    /// Phases inside a single action, held in subState_. ROPE_IN borrows STAIRS1 and STAIRS2 for
    /// its two halves, so these two are not tied to the stair actions, which use no sub-state.
    /// </summary>
    public enum SUB_STATE
    {
        STAIRS1 = 0,
        STAIRS2 = 1,
        GOTO_STAIR = 2,
        STAIR_DOWN = 3,
        ADVICE_SELECT = 4,
        ADVICE_RESULT = 5,
        THROW_TOWEL_CHARA_ANIM = 6,
        THROW_TOWEL_IN = 7,
    }

    /// <summary>The colour of the figures' balloons.</summary>
    public const int BALLOON_COLOR = unchecked((int)0xFF0C45FB);

    /// <summary>Updates a parameter tag stays up.</summary>
    public const int DISP_PARAM_FRAMES = 60;

    /// <summary>The music of the interval, which the second's advice keeps going.</summary>
    public const int SOUND_INTERVAL = 1;

    private const int ROPE_HOLD_FRAMES = 30;
    private const int ANA_CALL_FRAMES = 30;
    private const int TOWEL_FLIGHT_FRAMES = 30;

    private readonly IMatchScene scene_;
    private ANIM animId_ = ANIM.WALK;
    private int alpha_ = 255;
    /// <summary>
    /// Where the current walk or climb began. It is captured on the first run and must stay fixed
    /// until the end, because each later position is computed from it and not from the last one.
    /// </summary>
    private int oldPosX_;
    private int oldPosY_;
    /// <summary>
    /// Steps of the running animation. Update raises it before each action runs, so an action that
    /// starts a new animation sets it to 0 to begin on the first frame.
    /// </summary>
    private int animFrame_;
    /// <summary>
    /// The action taken off the queue; null between actions and when the script has run out. The
    /// list below holds only those still waiting.
    /// </summary>
    private MatchActionSet? matchActionSet_;
    private readonly List<MatchActionSet> listMatchAction_ = new List<MatchActionSet>();
    private bool isRight_ = true;
    private bool isUp_;
    /// <summary>
    /// Shared by ROPE_IN, SECOND_ADVICE and THROW_TOWEL. It keeps the value the last of them left,
    /// so each sets its own starting phase on its first run.
    /// </summary>
    private readonly State<SUB_STATE> subState_ = new State<SUB_STATE>();
    private readonly EnumData.GLOBE_ID equipGlobeId_;
    private readonly EnumData.HEAD_GEAR_ID headGearId_;
    private EnemyCharaData.ID enemyCharaId_ = EnemyCharaData.ID.MAX_ID;
    private string? balloon_;
    private string? myBalloon_;
    private int anchorMyBalloon_;
    private EnumData.CLOTHES_ID clothesId_ = EnumData.CLOTHES_ID.MATCH;
    /// <summary>
    /// Flight of the thrown towel: its place, its shadow's y, the ground y at the throw from which
    /// the shadow is reckoned, and its animation frame. They mean something once the throw has
    /// released the towel.
    /// </summary>
    private int towelX_, towelY_, towelShadowY_, towelYGround_, towelAnimFrame_;
    private PARAM dispParam_ = PARAM.NONE;
    private int dispParamValue_;
    private bool isDispParamRed_;
    private int dispParamCounter_;

    /// <summary>A visible figure at a point of the ring layout, with no action yet.</summary>
    public MatchChara(IMatchScene scene, int x, int y, EnumData.GLOBE_ID equipGlobeId, EnumData.HEAD_GEAR_ID headGearId)
    {
        scene_ = scene;
        PosX = x;
        PosY = y;
        equipGlobeId_ = equipGlobeId;
        headGearId_ = headGearId;
    }

    public int PosX { get; set; }
    public int PosY { get; set; }
    public PRIORITY Priority { get; set; } = PRIORITY.BACK;
    /// <summary>
    /// Starts at the enum's zero value, not at MAX as the other ids do. Setting it leaves
    /// EnemyCharaId alone, whereas setting EnemyCharaId overwrites this one.
    /// </summary>
    public CharaData.ID CharaId { get; set; }
    public OtherCharaData.ID OtherCharaId { get; set; } = OtherCharaData.ID.MAX;
    public OtherGymData.ID OtherGymId { get; set; } = OtherGymData.ID.MAX;
    public bool IsVisible { get; set; } = true;

    public bool IsRight
    {
        get => isRight_;
        set => isRight_ = value;
    }

    /// <summary>The opponent drawn; a figure showing one shows no roster character.</summary>
    public EnemyCharaData.ID EnemyCharaId
    {
        get => enemyCharaId_;
        set
        {
            enemyCharaId_ = value;
            CharaId = CharaData.ID.MAX;
        }
    }

    public EnumData.CLOTHES_ID ClothesId
    {
        get => clothesId_;
        set => clothesId_ = value;
    }

    public ANIM AnimId => animId_;
    public int AnimFrame => animFrame_;
    public int Alpha => alpha_;
    public bool IsUp => isUp_;
    public EnumData.GLOBE_ID EquipGlobeId => equipGlobeId_;
    public EnumData.HEAD_GEAR_ID HeadGearId => headGearId_;
    public SUB_STATE SubState => subState_.Get();

    /// <summary>The action being played, or none.</summary>
    public MatchActionSet? CurrentAction => matchActionSet_;

    /// <summary>Actions waiting behind the current one.</summary>
    public int QueuedActionNum => listMatchAction_.Count;

    /// <summary>The plain balloon's text, or none.</summary>
    public string? BalloonText => balloon_;

    /// <summary>The anchored balloon's text, or none.</summary>
    public string? MyBalloonText => myBalloon_;

    public int AnchorMyBalloon => anchorMyBalloon_;

    /// <summary>The towel flies apart from the second who threw it.</summary>
    public bool IsTowelThrown => clothesId_ == EnumData.CLOTHES_ID.SECOND_NOT_TOWEL;

    public int TowelX => towelX_;
    public int TowelY => towelY_;
    public int TowelShadowY => towelShadowY_;
    public int TowelYGround => towelYGround_;
    public int TowelAnimFrame => towelAnimFrame_;

    /// <summary>The parameter its tag shows; <c>NONE</c> while no tag is up.</summary>
    public PARAM DispParam => dispParam_;

    public int DispParamValue => dispParamValue_;
    public bool IsDispParamRed => isDispParamRed_;

    /// <summary>Host steps the tag up has been shown.</summary>
    public int DispParamSteps => dispParamCounter_;

    /// <summary>Whether a drawing shows the figure (its towel, tag and balloons included).</summary>
    public bool IsDrawn => IsVisible && matchActionSet_ != null && matchActionSet_.State != ACTION.HIDE && matchActionSet_.State != ACTION.ANA_CALL_SIT;

    /// <summary>At rest: no action, a hidden wait, or a stand the director ends.</summary>
    public bool IsIdle => GetState() is ACTION.HIDE or ACTION.STAY or ACTION.STAY_FIGHT;

    public void AddActionSet(MatchActionSet action) => listMatchAction_.Add(action);

    /// <summary>
    /// Ends the actions that never finish by themselves: the three stays and a looped ANIM. It
    /// drops the waiting actions too, so the next script must be added after this call. Pose,
    /// place, balloons and tag stay as they are, and an action cut short skips its closing step,
    /// such as the NORMAL rope request of ROPE_HOLD.
    /// </summary>
    public void ClearActionSet()
    {
        listMatchAction_.Clear();
        matchActionSet_ = null;
    }

    /// <summary>
    /// With no action it reports HIDE, which is why IsIdle holds for an empty script. CurrentAction
    /// tells the two cases apart.
    /// </summary>
    public ACTION GetState() => matchActionSet_?.State ?? ACTION.HIDE;

    /// <summary>A balloon over the figure: an anchored one for a non-zero anchor, else a plain one.</summary>
    public void StartBalloon(string text, int anchor)
    {
        // The two balloons are separate slots: starting one leaves the other up, and a new text
        // replaces only the one of its own kind. EndBalloon takes down both.
        if (anchor != 0)
        {
            myBalloon_ = text;
            anchorMyBalloon_ = anchor;
        }
        else
        {
            balloon_ = text;
        }
    }

    public bool IsShowBalloon() => balloon_ != null || myBalloon_ != null;

    public void EndBalloon()
    {
        balloon_ = null;
        myBalloon_ = null;
        anchorMyBalloon_ = 0;
    }

    /// <summary>A tag under the figure showing one parameter's value, in red digits or plain; it replaces any tag up.</summary>
    public void StartDispParam(PARAM param, int value, bool isRed)
    {
        dispParam_ = param;
        dispParamValue_ = value;
        isDispParamRed_ = isRed;
        dispParamCounter_ = 0;
    }

    public void ClearParam() => dispParam_ = PARAM.NONE;

    /// <summary>One scene update: the current action runs, and every action that finishes hands over to the next at once.</summary>
    public void Update()
    {
        // Each finished action costs one more pass. The loop ends because a pass either uses up an
        // action, meets one that is still running, or finds nothing left.
        while (true)
        {
            if (matchActionSet_ == null && listMatchAction_.Count > 0)
            {
                matchActionSet_ = listMatchAction_[0];
                listMatchAction_.RemoveAt(0);
            }
            if (matchActionSet_ == null)
            {
                return;
            }
            // Counted per action run, not per update: two instant actions followed by a WAIT raise
            // it three times in one update.
            animFrame_++;
            if (_run(matchActionSet_))
            {
                matchActionSet_ = null;
                continue;
            }
            // Reached only when an action is still running, so a tag does not age on an update
            // that leaves the figure without one. A tag started by this very run already counts
            // its first step here.
            if (dispParam_ != PARAM.NONE)
            {
                // StartDispParam puts the counter back to 0, so the screen hold is opened once for
                // each tag, on its first step, and the tag goes down on step 60.
                if (++dispParamCounter_ == 1)
                {
                    MatchHeldScreens.Open(MatchHeldScreens.PARAM_TAG);
                }
                if (dispParamCounter_ >= DISP_PARAM_FRAMES)
                {
                    dispParam_ = PARAM.NONE;
                }
            }
            return;
        }
    }

    /// <summary>
    /// The cast to uint turns a negative id into a huge number, so a single comparison rejects ids
    /// on both sides of the range. Such an id has 0 frames, and an animation waiting on it counts
    /// as played out at once.
    /// </summary>
    private static int _frames(ANIM id) => (uint)id < (uint)ANIM.MAX ? Chara.GetMaxFrame(id) : 0;

    private ANIM _stand => isUp_ ? ANIM.STAND_UP : ANIM.STAND;

    // True when the action is over.
    private bool _run(MatchActionSet a)
    {
        // An action must leave zero on its first run if it is to go on, or its set-up would be
        // repeated on each update. A used MatchActionSet therefore can't be queued again unless
        // its Counter is put back to 0.
        bool first = a.Counter == 0;
        switch (a.State)
        {
            // A timed action gives way on the update in which its counter reaches MaxFrame. With
            // MaxFrame 30 it holds the figure for 29 updates, and the 30th already shows the next
            // action; 0 or 1 ends it on its first run.
            case ACTION.HIDE:
                a.Counter++;
                return a.Counter >= a.MaxFrame;
            case ACTION.FADE_IN:
                alpha_ = MyMath.GetPosByCos(a.MaxFrame, a.Counter, 0, 255);
                a.Counter++;
                return a.Counter >= a.MaxFrame;
            case ACTION.WAIT:
                if (first) animId_ = _stand;
                a.Counter++;
                return a.Counter >= a.MaxFrame;
            // Never finishes, so whatever is queued behind it waits until ClearActionSet, which
            // removes that as well.
            case ACTION.STAY:
                if (first) animId_ = _stand;
                a.Counter++;
                return false;
            case ACTION.STAY_SIT:
                if (first)
                {
                    animId_ = ANIM.SIT;
                    scene_.SitOnStool();
                }
                a.Counter++;
                return false;
            case ACTION.STAY_FIGHT:
                if (first) animId_ = ANIM.MATCH_BASIC;
                a.Counter++;
                return false;
            case ACTION.WALK:
            case ACTION.BOX_WALK:
            case ACTION.WALK_PLUS:
            case ACTION.BOX_WALK_PLUS:
                return _walk(a, first);
            // Plays one animation through, or round and round when IsLoop is set. With 4 frames a
            // loop shows 0, 1, 2, 3 and, on reaching 4, goes back to 0; without the loop, reaching
            // 4 ends the action.
            case ACTION.ANIM:
                if (first)
                {
                    animId_ = a.CharaAnimId;
                    animFrame_ = 0;
                    a.Counter++;
                }
                if (animFrame_ >= _frames(animId_))
                {
                    if (!a.IsLoop) return true;
                    animFrame_ = 0;
                }
                return false;
            case ACTION.CHANGE_VECTOR:
                isRight_ = a.Vector is MatchActionSet.VECTOR.RIGHT or MatchActionSet.VECTOR.UP_RIGHT;
                isUp_ = a.Vector is MatchActionSet.VECTOR.UP_RIGHT or MatchActionSet.VECTOR.UP_LEFT;
                return true;
            case ACTION.CHANGE_PRIORITY:
                Priority = a.Priority;
                return true;
            case ACTION.GO_UP_STAIRS_LEFT:
            case ACTION.GO_UP_STAIRS_RIGHT:
            case ACTION.GO_DOWN_STAIRS_LEFT:
            case ACTION.GO_DOWN_STAIRS_RIGHT:
                return _stairs(a, first);
            case ACTION.SECOND_ADVICE:
                return _advice(a, first);
            // Two animations in a row. When the first has played out, the figure moves to the
            // middle layer and shifts 5 left and 5 up, whichever way it faces, as the second
            // begins; the action ends when that one has played out.
            case ACTION.ROPE_IN:
                if (first)
                {
                    a.Counter = 1;
                    animId_ = ANIM.ROPE_IN1;
                    animFrame_ = 0;
                    subState_.Set(SUB_STATE.STAIRS1);
                }
                if (animFrame_ >= _frames(animId_))
                {
                    if (subState_.Get() != SUB_STATE.STAIRS1) return true;
                    Priority = PRIORITY.MIDDLE;
                    animId_ = ANIM.ROPE_IN2;
                    animFrame_ = 0;
                    PosX -= 5;
                    PosY -= 5;
                    subState_.Set(SUB_STATE.STAIRS2);
                }
                return false;
            case ACTION.ROPE_HOLD:
                if (first)
                {
                    animId_ = ANIM.SECOND_ROPE;
                    animFrame_ = 0;
                    // The side to open comes from the facing before the turn on the next line, so
                    // the two must keep this order. A figure facing right opens the left ropes and
                    // then faces left, and it keeps that facing afterwards.
                    scene_.RequestRopeState(isRight_ ? MatchRopeState.OPEN_LEFT : MatchRopeState.OPEN_RIGHT);
                    isRight_ = !isRight_;
                }
                // The pose freezes on frame 3 while Counter alone times the hold; the 30th run
                // asks for the ropes to close.
                if (animFrame_ > 3) animFrame_ = 3;
                a.Counter++;
                if (a.Counter < ROPE_HOLD_FRAMES) return false;
                scene_.RequestRopeState(MatchRopeState.NORMAL);
                return true;
            // Leaving plays the first half of the entrance, ROPE_IN1, forwards again, and drops to
            // the back layer only once it is through.
            case ACTION.ROPE_OUT:
                if (first)
                {
                    a.Counter = 1;
                    animFrame_ = 0;
                    animId_ = ANIM.ROPE_IN1;
                }
                if (animFrame_ < _frames(animId_)) return false;
                Priority = PRIORITY.BACK;
                return true;
            case ACTION.ANA_CALL:
            case ACTION.ANA_CALL_SIT:
            case ACTION.ANA_POINTING:
                if (first)
                {
                    animId_ = a.State == ACTION.ANA_CALL ? ANIM.RINGANA_MIC_RIGHT : ANIM.RINGANA_POINT;
                    scene_.StartRingAnaTalk(a.DispText);
                    a.Counter = 1;
                }
                if (a.State == ACTION.ANA_POINTING)
                {
                    int frames = _frames(animId_);
                    if (animFrame_ > frames) animFrame_ = frames;
                }
                // The counter stands at 1 until the talk has ended and rises only from then on, so
                // the announcer lingers for 29 updates after the last of the text, however long it
                // was.
                if (scene_.IsEndRingAnaTalk()) a.Counter++;
                if (a.Counter < ANA_CALL_FRAMES) return false;
                scene_.EndRingAnaTalk();
                return true;
            case ACTION.PLAYER_RAISE_ARMS:
                if (first)
                {
                    animId_ = ANIM.BOX_CALL_PAUSE;
                    a.Counter++;
                    animFrame_ = 0;
                    scene_.SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT_APPLAUSE, true);
                    scene_.StartCameraManAnim();
                    MatchInterface record = MatchInterface.GetInstance();
                    // The facing decides whose charm is shown: a boxer facing right is taken for
                    // the blue corner. With no fighter recorded there the arms go up without a
                    // tag.
                    CORNER corner = isRight_ ? CORNER.BLUE : CORNER.RED;
                    if (record.HasFighter(corner)) StartDispParam(PARAM.CHARM, record.GetFighter(corner).Params[(int)PARAM.CHARM], false);
                }
                return animFrame_ >= _frames(animId_);
            case ACTION.ANA_SIT:
            case ACTION.ANA_NOT_SIT:
                scene_.SitAna(a.State == ACTION.ANA_SIT);
                return true;
            case ACTION.SHOW_CHAIR:
                if (first)
                {
                    a.Counter = 1;
                    animFrame_ = 0;
                    animId_ = ANIM.SECOND_CHAIR;
                }
                // The chair appears with the last frame of the animation, not after it.
                if (animFrame_ < _frames(animId_) - 1) return false;
                scene_.SetShowChair(true);
                return true;
            case ACTION.HIDE_CHAIR:
                if (first)
                {
                    a.Counter = 1;
                    animId_ = ANIM.SECOND_CHAIR;
                    animFrame_ = _frames(animId_);
                    // The stool goes first and the animation then runs backwards from its end.
                    scene_.SetShowChair(false);
                }
                // Update has just added 1, so taking 2 steps the animation back by one per update.
                // With 10 frames the first run shows 8, the next 7, and the action is over at 0.
                animFrame_ -= 2;
                return animFrame_ < 1;
            case ACTION.THROW_TOWEL:
                return _throwTowel(a, first);
            case ACTION.START_BALLOON:
                StartBalloon(a.DispText, 0);
                return true;
            case ACTION.END_BALLOON:
                EndBalloon();
                return true;
            // A state without a case holds the queue like a stay.
            default:
                return false;
        }
    }

    /// <summary>
    /// Moves evenly to a point, or by an offset for the PLUS states: from x 100, a PLUS walk of -20
    /// and a plain walk to 80 end at the same place. The last run, with Counter at MaxFrame, sets
    /// the exact target, so rounding leaves no remainder.
    /// </summary>
    private bool _walk(MatchActionSet a, bool first)
    {
        bool isPlus = a.State is ACTION.WALK_PLUS or ACTION.BOX_WALK_PLUS;
        if (first)
        {
            oldPosX_ = PosX;
            oldPosY_ = PosY;
            animId_ = a.State is ACTION.BOX_WALK or ACTION.BOX_WALK_PLUS ? ANIM.MATCH_WALK : isUp_ ? ANIM.WALK_UP : ANIM.WALK;
            if (isPlus) isRight_ = a.PosX > 0;
            else if (a.PosX != PosX) isRight_ = a.PosX > PosX;
        }
        int targetX = isPlus ? oldPosX_ + a.PosX : a.PosX;
        int targetY = isPlus ? oldPosY_ + a.PosY : a.PosY;
        PosX = MyMath.GetPosConstant(a.MaxFrame, a.Counter, oldPosX_, targetX);
        PosY = MyMath.GetPosConstant(a.MaxFrame, a.Counter, oldPosY_, targetY);
        a.Counter++;
        if (a.Counter <= a.MaxFrame) return false;
        PosX = targetX;
        PosY = targetY;
        return true;
    }

    /// <summary>
    /// LEFT and RIGHT name the stairs, not the way the figure moves: going up the left ones leads
    /// right, towards the ring, and going down them leads left. From (100, 200) the left stairs up
    /// aim at (120, 184), and down at (76, 216). Only the climb changes the layer.
    /// </summary>
    private bool _stairs(MatchActionSet a, bool first)
    {
        bool isUp = a.State is ACTION.GO_UP_STAIRS_LEFT or ACTION.GO_UP_STAIRS_RIGHT;
        if (first)
        {
            animId_ = ANIM.WALK;
            oldPosX_ = PosX;
            oldPosY_ = PosY;
            if (isUp) Priority = PRIORITY.FRONT;
            isRight_ = a.State is ACTION.GO_UP_STAIRS_LEFT or ACTION.GO_DOWN_STAIRS_RIGHT;
        }
        int dx = isUp ? 20 : 24;
        int endX = oldPosX_ + (isRight_ ? dx : -dx);
        int endY = oldPosY_ + (isUp ? -16 : 16);
        PosX = MyMath.GetPosConstant(a.MaxFrame, a.Counter, oldPosX_, endX);
        PosY = MyMath.GetPosConstant(a.MaxFrame, a.Counter, oldPosY_, endY);
        a.Counter++;
        return a.Counter >= a.MaxFrame;
    }

    private bool _advice(MatchActionSet a, bool first)
    {
        if (first)
        {
            StartBalloon(a.DispText, 0);
            scene_.ShowSecondAdvice();
            a.Counter = 1;
            subState_.Set(SUB_STATE.ADVICE_SELECT);
            animId_ = ANIM.STAND;
        }
        // Checked on each update, so the interval music starts again if it stops while the second
        // is talking.
        if (!scene_.IsPlayingBgm(SOUND_INTERVAL)) scene_.PlayBgm(SOUND_INTERVAL, true);
        switch (subState_.Get())
        {
            case SUB_STATE.ADVICE_SELECT:
                EnumData.MATCH_ADVICES advice = scene_.GetSelectedAdvice();
                // MAX_ID and NONE both mean that nothing is chosen yet. The action then waits
                // without limit, and Counter stays at 1 so that the time for the answer is still
                // whole.
                if (advice is EnumData.MATCH_ADVICES.MAX_ID or EnumData.MATCH_ADVICES.NONE) return false;
                scene_.SetAdviceId(advice);
                balloon_ = EnumData.MATCH_ADVICES_BALLOON[advice];
                subState_.Set(SUB_STATE.ADVICE_RESULT);
                return false;
            case SUB_STATE.ADVICE_RESULT:
                // Counts from 1 up to FPS, so the answer stays up for about a second before the
                // balloon goes.
                a.Counter++;
                if (a.Counter < cfg.MyConfig.FPS) return false;
                EndBalloon();
                return true;
            default:
                return false;
        }
    }

    private bool _throwTowel(MatchActionSet a, bool first)
    {
        if (first) subState_.Set(SUB_STATE.THROW_TOWEL_CHARA_ANIM);
        if (subState_.Get() == SUB_STATE.THROW_TOWEL_CHARA_ANIM)
        {
            if (subState_.IsInit(true))
            {
                animFrame_ = 0;
                animId_ = ANIM.SECOND_THROW_TOWEL;
            }
            // Needed to take the action past its first run; otherwise the phase would be set anew
            // on each update and the throw would never get to its end.
            a.Counter++;
            if (animFrame_ < _frames(animId_)) return false;
            animId_ = ANIM.STAND;
            // The towel is placed before the clothes change, because that change is what makes
            // IsTowelThrown true and the towel visible apart from its thrower.
            towelX_ = PosX;
            towelY_ = towelYGround_ = PosY + 8;
            clothesId_ = EnumData.CLOTHES_ID.SECOND_NOT_TOWEL;
            subState_.Set(SUB_STATE.THROW_TOWEL_IN);
            return false;
        }
        // The flight goes by the sub-state's counter, since the action's own was spent on the
        // throwing animation.
        int c = subState_.Counter;
        towelX_ = MyMath.GetPosConstSpeed(TOWEL_FLIGHT_FRAMES, c, PosX, 120);
        towelShadowY_ = towelYGround_ + MyMath.GetPosConstSpeed(TOWEL_FLIGHT_FRAMES, c, 0, 50);
        // The shadow slides along the ground while the towel arcs above it: the sine lifts it by 0
        // at step 0, by 16 at step 15 and by 0 again at step 30.
        towelY_ = (int)(towelShadowY_ - 16 * System.Math.Sin(c * System.Math.PI / TOWEL_FLIGHT_FRAMES));
        // Each of the three frames lasts two steps: 0 and 1 give frame 0, 2 and 3 give 1, 4 and 5
        // give 2, and 6 begins again at 0.
        towelAnimFrame_ = c / 2 % 3;
        return subState_.Wait(TOWEL_FLIGHT_FRAMES);
    }
}
