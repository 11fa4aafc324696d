using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;
using SL = state.SaveOrLoad;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using CLOTHES_ID = ext.util.EnumData.CLOTHES_ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using ROOM = ext.util.EnumData.ROOM;

namespace game;

/// <summary>
/// A person of the town: the player's figure, the gym's members, boxers, trainers and applicants, fitness
/// members and residents. It lives by a plan, a queue of steps (<see cref="StateDataChara"/>): every frame
/// the current step's state runs, and when it reports completion the next step is taken.
/// </summary>
/// <remarks>
/// The stored y is relative to the base line of where the figure is — the ground line outside, its floor's
/// line inside a building — so a figure moves with its floor while the floor rises in a construction;
/// <see cref="PosY"/> is the town y. A kind of figure replaces the states it acts out differently.
/// </remarks>
public partial class Chara : CharaCore
{
    public const int CHARA_WIDTH = 40;
    public const int CHARA_HEIGHT = 40;

    /// <summary>Colour of the figures' speech balloons.</summary>
    public const int BALLOON_COLOR = Balloon.COLOR_BLUE;

    /// <summary>
    /// Steps a new plan starts over instead of dropping: a figure half-way through the street door, or in a
    /// training round, finishes it before it does anything else.
    /// </summary>
    /// <remarks>One table for every figure: the town makes new residents all day, and the table never changes.</remarks>
    protected static readonly System.Collections.Frozen.FrozenDictionary<STATE, bool> isNotCancelState_ =
        System.Collections.Frozen.FrozenDictionary.ToFrozenDictionary(new Dictionary<STATE, bool>
        {
            [STATE.TRANING] = true,
            [STATE.ENTER_BUILDING] = true,
            [STATE.GETOUT_BUILDING] = true,
        });

    protected int uniqueId_ = -1;
    protected CHARA_ROLE charaRole_ = CHARA_ROLE.NO_APPEAR;
    protected List<StateDataChara> listStateData_;
    // Nothing fills it; a save keeps its count, so a load has as many empty steps as were counted.
    protected List<StateDataChara> listOldStateData_;
    protected State<SUB_STATE> subState_;
    protected float oldX_;
    protected float oldY_;
    protected int targetY_;
    protected CharaData.ID charaId_ = CharaData.ID.MAX;
    protected BuildingData.ID buildingId_ = BuildingData.ID.MAX;
    protected bool isVisible_;
    protected FoodData.ID takingFoodId_ = FoodData.ID.MAX;
    protected EquipmentData.ID takingEquipmentId_ = EquipmentData.ID.MAX;
    protected CLOTHES_ID clothesId_ = CLOTHES_ID.PLAIN;
    protected FLOOR_ID floorNumber_ = FLOOR_ID.MAX_ID;
    protected ROOM roomId_ = ROOM.MAX_ID;
    protected bool isVisiblePresent_;
    protected bool isBuildingRightSide_ = true;
    protected int itemPlusX_;
    protected int itemPlusY_;
    protected int alpha_ = 255;
    protected bool isByBicycle_;
    protected BuildingData.ID visitedBuildingId_ = BuildingData.ID.MAX;
    protected int usedPrice_;

    /// <summary>The town the figures stand in: the one set for them, else the play's.</summary>
    protected static ICharaTown Town => ICharaTown.InForce;

    public CharaData.ID CharaId => charaId_;

    /// <summary>
    /// The figure's role. Written straight for a test's set-up; the play changes a boxer's role through
    /// the gym's roster (<see cref="state.GymRoster"/>), which notes who came and went.
    /// </summary>
    public CHARA_ROLE CharaRole
    {
        get => charaRole_;
        set => charaRole_ = value;
    }

    public int UniqueId
    {
        get => uniqueId_;
        set => uniqueId_ = value;
    }

    /// <summary>The town y: the stored y plus the base line of where the figure is.</summary>
    public override float PosY
    {
        get => posY_ + GetAddY();
        set => posY_ = value - GetAddY();
    }

    public BuildingData.ID BuildingId
    {
        get => buildingId_;
        set => buildingId_ = value;
    }

    /// <summary>Whether the figure is drawn; hiding it takes its balloon away.</summary>
    public bool IsVisible
    {
        get => isVisible_;
        set
        {
            isVisible_ = value;
            if (!value)
            {
                Balloon = null;
            }
        }
    }

    /// <summary>
    /// The speech balloon over the figure. One set here stays until it is taken away: the timer of a
    /// balloon started before it stops, so that it does not take the new one away with it.
    /// </summary>
    public Balloon? Balloon
    {
        get => balloon_;
        set
        {
            balloon_ = value;
            balloonCounter_ = -1;
            balloonHidden_ = false;
            if (value != null)
            {
                balloonStamp_ = Town.AnimCounter;
            }
        }
    }

    private Balloon? balloon_;

    // The town's frame the balloon began in: of two that would cover each other the one that began first
    // shows, and of two begun together the one earlier in the roster.
    internal int balloonStamp_;

    // The balloon would cover an older one or a gain pop-up: it waits, unseen, with its timer running. Set
    // by the roster as the town steps, read by the draw.
    internal bool balloonHidden_;

    /// <summary>
    /// Whether the figure's balloon is over the town: it has one, it does not wait behind another, and no
    /// screen stands over the town, under which it waits unseen with the town's time.
    /// </summary>
    public bool BalloonShows => balloon_ != null && !balloonHidden_ && ITownHost.Current?.IsUnderScreen != true;

    /// <summary>Where the tip of the balloon's tail points, in the town's points: just above the figure's head.</summary>
    public int BalloonX => (int)posX_;

    /// <summary>Where the tip of the balloon's tail points, in the town's points.</summary>
    public int BalloonY => (int)PosY - BALLOON_ABOVE;

    /// <summary>The balloon's tail points this far above the figure's feet.</summary>
    public const int BALLOON_ABOVE = 30;

    /// <summary>Whether the figure's balloon is drawn when it has one: the figure is drawn.</summary>
    internal virtual bool BalloonDrawn => IsDrawn;

    // How far the gain pop-up stands beside the figure's head so that it shows whole in the view; placed
    // with the balloons as the town steps.
    internal int gainShiftX_;

    /// <summary>How far right of the figure's head its gain pop-up is drawn, to show whole by the view's edge.</summary>
    public int GainShiftX => gainShiftX_;

    // How far above its place the gain pop-up is drawn, clear of the pop-up of a figure placed before it
    // (two runners side by side gain together); placed with the balloons as the town steps.
    internal int gainShiftY_;

    /// <summary>How far below the point over the figure's head its gain pop-up is drawn (never more than none).</summary>
    public int GainShiftY => gainShiftY_;

    /// <summary>Whether a gain pop-up shows over the figure, and the box it covers in the town's points over its head, before any shift into the view; a plain figure has none.</summary>
    internal virtual bool GainCovers(out int left, out int top, out int right, out int bottom)
    {
        left = top = right = bottom = 0;
        return false;
    }

    /// <summary>
    /// Whether the figure, and so its balloon, is drawn at all: it was started and is shown, and in the bath
    /// house above its ground floor it is of the side the bath shows.
    /// </summary>
    internal bool IsDrawn =>
        isVisible_ && StateData != null
        && !(buildingId_ == BuildingData.ID.BATH && floorNumber_ > FLOOR_ID.F1 && floorNumber_ != FLOOR_ID.MAX_ID
            && GetSex() != Town.GetBathDispSex() && Town.GetBathDispSex() != ext.util.EnumData.SEX.NONE);

    public ROOM RoomId => roomId_;

    public FLOOR_ID FloorNumber => floorNumber_;

    public CLOTHES_ID ClothesId => clothesId_;

    public bool IsInLowRoad => isInLowRoad_;

    public bool IsRight => isRight_;

    public int Alpha => alpha_;

    public CharaAnimData.ID AnimId => animId_;

    public int AnimCounter => animCounter_;

    public int StateCounter => stateCounter_;

    public virtual string? Name
    {
        get => "dummy";
        set { }
    }

    /// <summary>The manager takes the figure out of the town after its update pass.</summary>
    public bool IsDelete
    {
        get => isDelete_;
        set
        {
            isDelete_ = value;
            if (value)
            {
                System.Threading.Interlocked.Increment(ref leavingMarks_);
            }
        }
    }

    private bool isDelete_;

    // Every mark to leave counts on, in every running program at once: the rosters look themselves over
    // for figures that leave only when the count moved since their last look. A mark from another program
    // costs a look that finds nothing; the count is exact, so no mark goes by unseen.
    private static int leavingMarks_;

    /// <summary>How many times a figure of any roster was marked to leave.</summary>
    internal static int LeavingMarks => System.Threading.Volatile.Read(ref leavingMarks_);

    /// <summary>Money owed for the tools used in a visit, paid at the front desk.</summary>
    public int UsedPrice
    {
        get => usedPrice_;
        set => usedPrice_ = value;
    }


    /// <summary>The steps queued after the current one, head first.</summary>
    public IReadOnlyList<StateDataChara> ListStateData => listStateData_;

    /// <summary>The base line the stored y counts from: the ground line outside, the floor's line (with the construction's offset) inside.</summary>
    public int GetAddY()
    {
        if (buildingId_ == BuildingData.ID.MAX)
        {
            return Ground.GetInstance().GetGroundY();
        }
        return Town.GetFloorY(buildingId_, floorNumber_, true);
    }

    /// <summary>One frame: the balloon's timer, the current step's state, the animation's counter.</summary>
    public override bool Update()
    {
        if (hasPassedSteps_)
        {
            _freePassedSteps();
        }
        if (balloonCounter_ != -1)
        {
            balloonCounter_--;
            if (balloonCounter_ <= 0)
            {
                Balloon = null;
            }
        }
        if (StateData != null)
        {
            bool isEnd = _runState(StateData);
            stateCounter_++;
            if (isEnd)
            {
                GotoNextState();
            }
        }
        animCounter_++;
        return false;
    }

    /// <summary>One frame of the step's state; true when the step is complete.</summary>
    private bool _runState(StateDataChara step)
    {
        switch (StepState)
        {
            case STATE.STAY:
                return StateStay();
            case STATE.CHANGE_VECTOR:
                isRight_ = !isRight_;
                return true;
            case STATE.WALK_AROUND:
                return StateWalkAround();
            case STATE.BICYCLE:
                return false;
            case STATE.WALK:
                return StateWalk();
            case STATE.CROSSWALK:
                return StateCrossWalk();
            case STATE.GET_OFF_BANK:
                return StateGetOffBank();
            case STATE.SHADOW_BOXING:
                return StateShadowBoxing();
            case STATE.ROADWORK:
                return StateRoadwork();
            case STATE.CLIMB_BANK:
                return StateClimbBank();
            case STATE.GETOUT_DOOR:
                return StateGetOutDoor();
            case STATE.GOTO_DOOR:
                if (stateCounter_ == 0)
                {
                    SetAnim(CharaAnimData.ID.WALK);
                }
                return false;
            case STATE.GOTO_FRONT_DESK:
                return StateGotoFrontDesk();
            case STATE.PAYMENT_FEE:
                return StatePaymentFee();
            case STATE.GOTO_LOCKER_ROOM:
                return StateGotoLockerRoom();
            case STATE.GOTO_ENTRANCE:
                return StateGotoEntrance();
            case STATE.GOTO_STAIRS:
                return StateGotoStairs();
            case STATE.GOTO_ROOM:
                return StateGotoBoxingTool(BuildingData.ID.MAX);
            case STATE.TRANING:
                return StateTraining();
            case STATE.SPARRING:
                return StateSparing();
            case STATE.ENTER_BUILDING:
                return StateEnterBuilding();
            case STATE.USE_FACILITY:
                StateUseFaciltiy();
                return true;
            case STATE.GETOUT_BUILDING:
                return StateGetoutBuilding();
            case STATE.EAT:
                return StateEat();
            case STATE.BUY:
                return StateBuy();
            case STATE.TAKING_A_BATH:
                return StateTakingBath();
            case STATE.GETOFF_CAR:
                return StateGetOffCar();
            case STATE.GOTO_BUSSTOP:
                return StateGotoBusstop();
            case STATE.BALLOON:
                SetAnim(CharaAnimData.ID.STAND);
                StartBalloon(step.FukidashiText);
                return true;
            case STATE.TRAINER_MOP:
                return StateTrainerMop();
            case STATE.SIT:
                return StateSit();
            case STATE.WAIT_TALK:
                return StateWaitTalk();
            case STATE.CHEERING:
                return StateCheering();
            case STATE.ROAM_THE_ROOM:
                return StateRoamTheRoom();
            case STATE.USE_SIDEWALK_TOOL:
                return StateSidewalkTool();
            case STATE.HIDE:
                return StateHide();
            default:
                return false;
        }
    }

    // ==== the plan ====

    /// <summary>
    /// The figure stands on the upper sidewalk and starts standing there. It counts as on the upper
    /// sidewalk too: a figure made on the lower one would otherwise cross the road the wrong way.
    /// </summary>
    public virtual void Init()
    {
        PosY = Ground.GetInstance().SideworkY;
        isInLowRoad_ = false;
        listStateData_.Add(_stay());
        GotoNextState();
    }

    /// <summary>Takes the next queued step; when none is queued the figure stands.</summary>
    public void GotoNextState()
    {
        stateCounter_ = 0;
        StateDataChara? passed = StateData;
        if (listStateData_.Count > 0)
        {
            SetStateData(listStateData_[0]);
            listStateData_.RemoveAt(0);
        }
        else
        {
            SetStateData(_stay());
        }
        if (!ReferenceEquals(passed, StateData))
        {
            _passStep(passed);
        }
    }

    /// <summary>
    /// Empties the queue before a new plan: a current step that may not be cancelled is queued again
    /// ahead of it, so that the figure goes through the door or ends its training round first. A figure
    /// that leaves a step in which it stood in the crosswalk's or the bus stop's line steps out of it,
    /// or the figures behind it would wait for it until the line is emptied at the month's end.
    /// </summary>
    public virtual void StartSetStates()
    {
        DropPlan();
        StateDataChara? current = StateData;
        if (current == null)
        {
            return;
        }
        if (isNotCancelState_.TryGetValue(current.state, out bool isNotCancel) && isNotCancel)
        {
            listStateData_.Add(current);
        }
        else
        {
            _leaveWaitingLines(current.state);
        }
    }

    private StateDataChara _stay() => NewStep().Set(STATE.STAY, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false);

    // A figure starts a new step every few frames all day long: the steps it has passed are made into its
    // next ones instead of new objects. A passed step waits for the figure's next frame before it is reused,
    // so code of the frame that still holds it reads it unchanged, and one still in the plan is never reused.
    private const int PASSED_STEPS_MAX = CharaKit.PASSED_STEPS_MAX;
    private List<StateDataChara> passedSteps_;
    private Stack<StateDataChara> spareSteps_;

    /// <summary>
    /// A step to fill with one of its <c>Set</c> forms: a passed one of this figure's where one is free,
    /// else one a figure that left the roster had free.
    /// </summary>
    protected StateDataChara NewStep() =>
        spareSteps_.TryPop(out StateDataChara? step) ? step : ManagerChara.Instance?.TakeLeftStep() ?? new StateDataChara();

    /// <summary>
    /// As the figure leaves the roster, its free steps go to <paramref name="into"/> while it holds fewer
    /// than <paramref name="limit"/>: residents come and go all day, and the next ones plan with them. Only
    /// free steps go, never the one in hand, the plan's or those passed this frame, which someone may still read.
    /// </summary>
    internal void GiveFreeSteps(Stack<StateDataChara> into, int limit)
    {
        while (into.Count < limit && spareSteps_.TryPop(out StateDataChara? step))
        {
            into.Push(step);
        }
    }

    /// <summary>
    /// Empties the queued steps for a new plan. The steps go with the passed ones, free for the figure's
    /// next plans from its next frame: a plan given up in the middle (a resident's turn to a shop, a
    /// sparring called) otherwise left its steps to the collector, and the figure made new ones.
    /// </summary>
    protected void DropPlan()
    {
        for (int i = 0; i < listStateData_.Count; i++)
        {
            if (!ReferenceEquals(listStateData_[i], StateData)) _passStep(listStateData_[i]);
        }
        listStateData_.Clear();
    }

    private void _passStep(StateDataChara? step)
    {
        // Once each: a step freed twice would go to two later plans.
        if (step != null && passedSteps_.Count < PASSED_STEPS_MAX && !passedSteps_.Contains(step))
        {
            passedSteps_.Add(step);
            hasPassedSteps_ = true;
        }
    }

    private void _freePassedSteps()
    {
        for (int i = 0; i < passedSteps_.Count; i++)
        {
            StateDataChara step = passedSteps_[i];
            if (!ReferenceEquals(step, StateData) && !listStateData_.Contains(step) && !spareSteps_.Contains(step))
            {
                // Beyond the figure's room the roster's store takes it, for the figures that come.
                if (spareSteps_.Count < CharaKit.SPARE_CAPACITY) spareSteps_.Push(step);
                else ManagerChara.Instance?.KeepLeftStep(step);
            }
        }
        passedSteps_.Clear();
        hasPassedSteps_ = false;
    }

    /// <summary>The current step's state, <c>STATE.MAX</c> with none.</summary>
    public STATE GetState() => StateData?.state ?? STATE.MAX;

    public SUB_STATE GetSubState() => subState_.Get();

    /// <summary>On the road itself, between the sidewalks; cars stop for it.</summary>
    public bool IsWalkingCrossWalk() => GetState() == STATE.CROSSWALK && subState_.Get() == SUB_STATE.ACROSS_CROSS_WALK;

    public bool IsInRoadWork() => GetState() == STATE.ROADWORK;

    // ==== the figure ====

    /// <summary>Plays an animation; walking with a wrapped purchase is its own picture except in bath clothes. The counter restarts only on a change.</summary>
    public void SetAnim(CharaAnimData.ID animId)
    {
        if (animId == CharaAnimData.ID.WALK && isVisiblePresent_ && clothesId_ != CLOTHES_ID.BATH)
        {
            animId = CharaAnimData.ID.GETWALK;
        }
        if (animId != animId_)
        {
            animId_ = animId;
            animCounter_ = 0;
        }
    }

    /// <summary>Whether the animation has played all its frames.</summary>
    public bool IsEndAnim() => animCounter_ >= GetMaxFrame(animId_);

    /// <summary>The frame count of an animation's sequence in the character pack; 0 while the pack is not loaded.</summary>
    public static int GetMaxFrame(CharaAnimData.ID animId)
    {
        int sebId = CharaAnimData.Get(animId).sebId_;
        velmo.quarn.ui.Seb?[] sebs = Resource.chara?.seb ?? System.Array.Empty<velmo.quarn.ui.Seb?>();
        return sebId >= 0 && sebId < sebs.Length ? sebs[sebId]?.GetMaxFrame() ?? 0 : 0;
    }

    public virtual void SetRole(CHARA_ROLE role) => charaRole_ = role;

    public virtual void ProgressMonth() => Balloon = null;

    public virtual void ProgressWeek()
    {
    }

    public virtual EnumData.SEX GetSex() => EnumData.SEX.MAN;

    /// <summary>A floor was put in at <paramref name="floorId"/>: a figure of that building on it or above is one floor higher now.</summary>
    public void UpdateFloor(BuildingData.ID buildingId, FLOOR_ID floorId)
    {
        if (buildingId_ == buildingId && floorNumber_ != FLOOR_ID.MAX_ID && floorNumber_ >= floorId)
        {
            floorNumber_++;
        }
    }

    /// <summary>
    /// Whether a touch at a town point hits the figure's lower body, 20 by 28 pixels over its feet. Only
    /// members and trainers can be picked out.
    /// </summary>
    public virtual bool OnTouch(float x, float y)
    {
        if (charaRole_ != CHARA_ROLE.MEMBER && charaRole_ != CHARA_ROLE.TRAINER)
        {
            return false;
        }
        return MyMath.IsHit((int)posX_ - 10, (int)PosY - 28, 20, 28, (int)x, (int)y, 1, 1);
    }

    /// <summary>A gain icon flies from over the figure's head to its counter.</summary>
    public void AddIcon(EnumData.MAIN_ICON_KIND kind, int value) =>
        ManagerGettingIcons.GetInstance().AddIcon(kind, (int)posX_, (int)PosY - 30, value);

    // ==== balloons ====

    // The figure's own speech balloon, filled again for each line: people speak all day long.
    private Balloon? speechBalloon_;

    /// <summary>Makes the figure's speech balloon ahead of its first line; nothing shows until it speaks.</summary>
    internal void ReadySpeech() => speechBalloon_ ??= new Balloon("", BALLOON_COLOR);

    /// <summary>A balloon with the text over the figure for two seconds.</summary>
    public void StartBalloon(string? text)
    {
        if (speechBalloon_ == null)
        {
            speechBalloon_ = new Balloon(text, BALLOON_COLOR);
        }
        else
        {
            speechBalloon_.Init(text, BALLOON_COLOR);
        }
        Balloon = speechBalloon_;
        balloonCounter_ = 2 * cfg.MyConfig.FPS;
    }

    /// <summary>At even odds, and only while no balloon shows, one of the texts.</summary>
    public void StartBalloonRandom(string[] texts)
    {
        if (Balloon != null)
        {
            return;
        }
        if (Random.Get(0, 100) <= 50)
        {
            StartBalloon(texts[Random.Get(texts.Length)]);
        }
    }

    // ==== the save ====

    /// <summary>
    /// The least a person's record takes, whatever the kind adds: 26 numbers, six flags, the sub-state,
    /// and the town object's place; the steps add their own.
    /// </summary>
    public new const int RECORD_MIN_BYTES = 26 * 4 + 6 + State<SUB_STATE>.RECORD_BYTES + Object.RECORD_MIN_BYTES;

    public override void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref uniqueId_);
        SL.Set(stream, ref isVisible_);
        SL.Set(stream, ref posX_);
        SL.Set(stream, ref posY_);
        SL.Set(stream, ref animCounter_);
        SL.Set(stream, listStateData_, StateDataChara.RECORD_BYTES);
        // Only the old plan's count is kept: its steps come back empty, and no record of theirs follows.
        SL.Set(stream, listOldStateData_);
        SL.Set(stream, ref stateCounter_);
        SL.Set(stream, ref isRight_);
        SL.Set(stream, ref animId_);
        SL.Set(stream, ref oldX_);
        SL.Set(stream, ref oldY_);
        SL.Set(stream, ref targetX_);
        SL.Set(stream, ref targetY_);
        SL.Set(stream, ref buildingId_);
        SL.Set(stream, ref floorNumber_);
        SL.Set(stream, ref charaRole_);
        SL.Set(stream, ref roomId_);
        SL.Set(stream, ref visitedBuildingId_);
        SL.Set(stream, ref isInLowRoad_);
        SL.Set(stream, ref clothesId_);
        SL.Set(stream, ref charaId_);
        SL.Set(stream, ref takingFoodId_);
        SL.Set(stream, ref takingEquipmentId_);
        SL.Set(stream, ref itemPlusX_);
        SL.Set(stream, ref itemPlusY_);
        SL.Set(stream, ref isVisiblePresent_);
        SL.Set(stream, ref isBuildingRightSide_);
        SL.Set(stream, ref alpha_);
        // Written a second time where the record has always had it; the second value read is the one kept.
        SL.Set(stream, ref stateCounter_);
        SL.Set(stream, ref usedPrice_);
        subState_.SaveOrLoad(stream);
        for (int i = 0; i < listStateData_.Count; i++)
        {
            listStateData_[i].SaveOrLoad(stream);
        }
        bool hasState = SL.Set(stream, StateData != null);
        if (SL.IsLoading(stream))
        {
            var step = hasState ? new StateDataChara() : null;
            step?.SaveOrLoad(stream);
            SetStateData(step);
        }
        else
        {
            StateData?.SaveOrLoad(stream);
        }
        base.SaveOrLoad(stream);
    }
}
