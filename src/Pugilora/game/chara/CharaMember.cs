using System.Collections.Generic;
using data;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn;
using SL = state.SaveOrLoad;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using GYM_COURSE = ext.util.EnumData.GYM_COURSE;
using ROOM = ext.util.EnumData.ROOM;
using ANIM = data.CharaAnimData.ID;

namespace game;

/// <summary>
/// A figure that trains in the gym: a boxer or trainer, or a fitness-course member. It walks to a tool,
/// works on it once per training round, shows its parameter gains one pop-up after another, and after
/// the last round changes, pays where its course pays, and leaves.
/// </summary>
/// <remarks>Only its two kinds are ever made; the kind sets the course and chooses the rooms.</remarks>
public abstract partial class CharaMember : Chara
{
    /// <summary>The techniques a member may be allowed in a bout, in the order the record keeps them.</summary>
    private static readonly ANIM[] SKILL_ANIMS =
    {
        ANIM.MATCH_STRAIGHT, ANIM.MATCH_STRAIGHT_HEAD, ANIM.MATCH_JAB, ANIM.MATCH_JAB_HEAD, ANIM.MATCH_HOOK_RIGHT_HEAD,
        ANIM.MATCH_HOOK_LEFT_HEAD, ANIM.MATCH_HOOK_RIGHT, ANIM.MATCH_HOOK_LEFT, ANIM.MATCH_UPPER, ANIM.MATCH_UPPER_LEFT,
        ANIM.MATCH_STRAIGHT_BODY, ANIM.MATCH_HOOK_BODY, ANIM.MATCH_HOOK_LEFT_BODY, ANIM.MATCH_BLOCKING, ANIM.MATCH_PARRING,
        ANIM.MATCH_DUCKING, ANIM.MATCH_SWAY, ANIM.MATCH_BLOCKING_HEAD, ANIM.MATCH_BLOCKING_BODY, ANIM.MATCH_PARRING_BODY,
    };

    internal static readonly string[] TRAINER_CALLS = { "ワンツー、ワンツー!", "いいぞ、その調子!", "まだまだやれるよ!" };
    internal static readonly string[] LEAVING_WORDS = { "ありがとうございました", "ふー疲れた", "お疲れ様でした" };

    // A tool this far from a member inside a building is on another floor's side: it takes the stairs first.
    private const int STAIRS_DISTANCE = 480;
    private const int MEMBER_TOOL_X = 60;
    private const int TRAINER_TOOL_X = 83;
    private const int ROOM_WIDTH = 55;
    private const int NO_TOOL = (int)BoxingToolData.ID.MAX;

    protected TrainingPlace[] trainingPlaces_ = new TrainingPlace[Define.TRAINING_ROUND_NUM];
    private GYM_COURSE gymCourse_;
    protected int totalTrainingMonth_;
    protected bool isUsingTool_;
    private readonly List<IParamGainPopup> listGetParams_ = new List<IParamGainPopup>();
    // Whether a pop-up waits, kept with the list's every change: the frame of every member, boxer and
    // trainer of the roster asks, and nearly always none waits, so the list itself stays untouched.
    private bool isGainWaiting_;
    private readonly Dictionary<ANIM, bool> isUseEnableSkills_ = new Dictionary<ANIM, bool>();
    private int memberNumber_ = -1;
    protected FLOOR_ID trainingFloorId_ = FLOOR_ID.F1;

    protected CharaMember()
    {
        foreach (ANIM anim in SKILL_ANIMS)
        {
            isUseEnableSkills_[anim] = false;
        }
        for (int i = 0; i < trainingPlaces_.Length; i++)
        {
            trainingPlaces_[i] = new TrainingPlace();
        }
    }

    /// <summary>
    /// Makes a member that left the roster into what the constructor makes (<see cref="Chara.MakeNew"/>),
    /// keeping its training places, skill table and pop-up list, each as a new member has them.
    /// </summary>
    protected void MakeNewMember()
    {
        MakeNew();
        for (int i = 0; i < trainingPlaces_.Length; i++)
        {
            trainingPlaces_[i].SetRandom();
        }
        foreach (ANIM anim in SKILL_ANIMS)
        {
            isUseEnableSkills_[anim] = false;
        }
        listGetParams_.Clear();
        isGainWaiting_ = false;
        gymCourse_ = default;
        totalTrainingMonth_ = 0;
        isUsingTool_ = false;
        memberNumber_ = -1;
        trainingFloorId_ = FLOOR_ID.F1;
    }

    public GYM_COURSE GymCourse
    {
        get => gymCourse_;
        set => gymCourse_ = value;
    }

    public int TotalTrainingMonth
    {
        get => totalTrainingMonth_;
        set => totalTrainingMonth_ = value;
    }

    public bool IsUsingTool => isUsingTool_;

    public Dictionary<ANIM, bool> IsUseEnableSkills => isUseEnableSkills_;

    public int MemberNumber => memberNumber_;

    public FLOOR_ID TrainingFloorId => trainingFloorId_;

    /// <summary>On a tool the member's balloon shows whatever the tool draws of him.</summary>
    internal override bool BalloonDrawn => isUsingTool_ || base.BalloonDrawn;

    /// <summary>Whether the member's gain pop-up is drawn when one waits.</summary>
    protected virtual bool ShowsGains => true;

    internal override bool GainCovers(out int left, out int top, out int right, out int bottom)
    {
        if (listGetParams_.Count == 0 || !ShowsGains || !listGetParams_[0].GetCover(out int x, out int y, out int width, out int height))
        {
            return base.GainCovers(out left, out top, out right, out bottom);
        }
        // The pop-up stands over the head, where the balloon's tail points.
        left = BalloonX + x;
        top = BalloonY + y;
        right = left + width;
        bottom = top + height;
        return true;
    }

    /// <summary>The gain pop-ups waiting to be shown, the playing one first.</summary>
    public IReadOnlyList<IParamGainPopup> GetParams => listGetParams_;

    public TrainingPlace GetTrainingPlace(int round) => trainingPlaces_[round];

    public void SetTrainingPlace(int round, TrainingPlace place) => trainingPlaces_[round] = place;

    /// <summary>The member's row, or none for the "none" id.</summary>
    public CharaData? GetCharaData() => charaId_ == CharaData.ID.MAX ? null : CharaData.Get(charaId_);

    /// <summary>
    /// The most pop-ups a member's queue holds: the playing one, and one waiting for each parameter, as
    /// a gain of a parameter already waiting joins it.
    /// </summary>
    public const int GAIN_QUEUE_MAX = (int)EnumData.BOXER_PARAM.MAX_ID + 1;

    /// <summary>Room for a full queue of gain pop-ups, made as play comes back rather than at a gain in the town's frames.</summary>
    public void ReserveGainQueue() => listGetParams_.EnsureCapacity(GAIN_QUEUE_MAX);

    /// <summary>Queues a gain pop-up; it plays after those already waiting.</summary>
    public void AddGetParam(IParamGainPopup popup)
    {
        listGetParams_.Add(popup);
        isGainWaiting_ = true;
    }

    public virtual void Init(CharaData.ID charaId)
    {
        charaId_ = charaId;
        SetRole(CHARA_ROLE.NO_APPEAR);
        Init();
    }

    /// <summary>A new role; the first time the figure becomes a member it gets the next member number, and keeps it.</summary>
    public override void SetRole(CHARA_ROLE role)
    {
        base.SetRole(role);
        if (role == CHARA_ROLE.MEMBER && memberNumber_ == -1)
        {
            memberNumber_ = ManagerChara.GetInstance(false).AddMemberNumber();
        }
    }

    public override EnumData.SEX GetSex() => EnumData.SEX.MAX_ID;

    /// <summary>Only the first waiting pop-up plays; when it ends the next one starts on the following frame.</summary>
    public override bool Update()
    {
        if (isGainWaiting_ && listGetParams_[0].Update())
        {
            IParamGainPopup played = listGetParams_[0];
            listGetParams_.RemoveAt(0);
            played.Recycle();
            isGainWaiting_ = listGetParams_.Count > 0;
        }
        return base.Update();
    }

    // ==== the kinds' own parts ====

    /// <summary>Takes this member's place in the practice schedule's new plan.</summary>
    public virtual void UpdateScedule()
    {
    }

    /// <summary>Says something on arriving, when the kind has something to say.</summary>
    public virtual void GetOffCarBalloon()
    {
    }

    public virtual void SetAge(int age)
    {
    }

    /// <summary>A trainer's step after a round; true when it is over.</summary>
    public virtual bool SubStateTraingResultTrainer() => true;

    /// <summary>The walk to the next round's tool in the building the member is in.</summary>
    public virtual void GotoNextTraining() =>
        listStateData_.Add(NewStep().Set(STATE.GOTO_ROOM, buildingId_, 0, FLOOR_ID.MAX_ID, false));

    // ==== arriving ====

    /// <summary>
    /// Let out of a car or bus, the member crosses and walks to the main gym building, whatever building the
    /// caller names: the front desk and the lockers are there. The kind queues the rest of its day.
    /// </summary>
    public override void GetOffCar(int x, int y, BuildingData.ID buildingId)
    {
        isUsingTool_ = false;
        base.GetOffCar(x, y, buildingId);
        GetOffCarBalloon();
        listStateData_.Add(NewStep().Set(STATE.CROSSWALK, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.ENTER_BUILDING, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
    }

    public override bool UpdateWalk(int walkSpeed) => base.UpdateWalk(walkSpeed);

    // ==== the tool ====

    /// <summary>
    /// Queues the walk to the tool of the room the kind chose on the training floor, through the stairs
    /// when the tool is far along the building, then the round's work (a trainer with no boxer to coach
    /// on its floor mops instead).
    /// </summary>
    public override bool StateGotoBoxingTool(BuildingData.ID buildingId)
    {
        if (buildingId == BuildingData.ID.MAX)
        {
            buildingId = buildingId_;
            if (buildingId == BuildingData.ID.MAX)
            {
                return true;
            }
        }
        if (buildingId == BuildingData.ID.GYM2 && trainingFloorId_ == FLOOR_ID.F3)
        {
            velmo.quarn.util.Log.Println("trainingFloorId_=" + trainingFloorId_);
        }
        bool isTrainer = charaRole_ == CHARA_ROLE.TRAINER;
        ManagerBuilding? buildings = ManagerBuilding.Existing;
        int toolId = roomId_ == ROOM.MAX_ID || buildings == null ? NO_TOOL : (int)buildings.GetBoxingToolId(buildingId, trainingFloorId_, roomId_);
        int targetX = (int)roomId_ * ROOM_WIDTH + (isTrainer ? TRAINER_TOOL_X : MEMBER_TOOL_X);
        if (toolId != NO_TOOL)
        {
            targetX += BoxingToolData.Get((BoxingToolData.ID)toolId).plusXChara_;
        }
        DropPlan();
        if (buildingId_ != BuildingData.ID.MAX && System.Math.Abs(targetX + Town.GetBuildingLeftX(buildingId) - posX_) >= STAIRS_DISTANCE
            && buildings?.GetHitBuilding((int)posX_) is Building here)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, here.BuildingId, 0, floorNumber_, false));
            listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, buildingId, 0, trainingFloorId_, false));
        }
        listStateData_.Add(NewStep().Set(STATE.WALK, buildingId, targetX, trainingFloorId_, true));
        bool isTraining = !isTrainer || PracticeSchedule.In(play_).IsExistTrainingBoxerInFloors(trainingFloorId_);
        listStateData_.Add(NewStep().Set(isTraining ? STATE.TRANING : STATE.TRAINER_MOP, buildingId, 0, trainingFloorId_, false));
        buildingId_ = buildingId;
        return true;
    }

    /// <summary>A training round: wait at the tool, work through the round, then the result.</summary>
    public override bool StateTraining()
    {
        bool isTrainer = charaRole_ == CHARA_ROLE.TRAINER;
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.WAIT_TRAINING);
            SetAnim(ANIM.STAND);
            isRight_ = !isTrainer;
        }
        switch (subState_.Get())
        {
            case SUB_STATE.WAIT_TRAINING:
                if (subState_.IsInit(true))
                {
                    if (isTrainer)
                    {
                        StartBalloon(Language.LT(TRAINER_CALLS[Random.Get(TRAINER_CALLS.Length)]));
                        SetAnim(ANIM.TRAINER_FOLDINGARMS);
                    }
                    else
                    {
                        SetAnim(ANIM.MATCH_BASIC);
                    }
                }
                if (ManagerTime.In(play_).IsDoingTraining())
                {
                    subState_.Set(SUB_STATE.TRAINING_MAIN);
                }
                return false;
            case SUB_STATE.TRAINING_MAIN:
                if (isTrainer ? SubStateTraingTrainer() : SubStateTraingMember())
                {
                    subState_.Set(SUB_STATE.TRAINING_RESULT);
                }
                return false;
            case SUB_STATE.TRAINING_RESULT:
                if (isTrainer)
                {
                    return SubStateTraingResultTrainer();
                }
                SubStateTraingResult();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The member's work on the tool; the kinds add their gains. True when the round's work is over.</summary>
    public virtual bool SubStateTraingMember()
    {
        if (!subState_.IsInit(true))
        {
            return false;
        }
        if (buildingId_ == BuildingData.ID.MAX)
        {
            velmo.quarn.util.Log.Println("buildingId_=" + buildingId_);
        }
        if (trainingFloorId_ == FLOOR_ID.MAX_ID)
        {
            return true;
        }
        (ManagerBuilding.Existing?.GetBuilding(buildingId_) as BuildingGym)?.SetBoxingToolCharaId(uniqueId_, trainingFloorId_, roomId_);
        isUsingTool_ = true;
        return false;
    }

    /// <summary>A trainer watches with folded arms between its praises, until the round ends.</summary>
    public bool SubStateTraingTrainer()
    {
        if (animId_ == ANIM.TRAINER_GOOD && animCounter_ > GetMaxFrame(animId_))
        {
            SetAnim(ANIM.TRAINER_FOLDINGARMS);
        }
        return !ManagerTime.In(play_).IsDoingTraining();
    }

    /// <summary>Frees the tool; the next round's walk, or after the last round the way out of the gym.</summary>
    public void SubStateTraingResult()
    {
        if (buildingId_ == BuildingData.ID.MAX)
        {
            return;
        }
        (ManagerBuilding.Existing?.GetBuilding(buildingId_) as BuildingGym)?.SetBoxingToolCharaId(-1, trainingFloorId_, roomId_);
        roomId_ = ROOM.MAX_ID;
        isUsingTool_ = false;
        if (ManagerTime.In(play_).TrainingRound != -1)
        {
            GotoNextTraining();
            return;
        }
        StartBalloon(Language.LT(LEAVING_WORDS[Random.Get(LEAVING_WORDS.Length)]));
        var gym = BuildingData.ID.GYM;
        listStateData_.Add(NewStep().Set(STATE.GOTO_STAIRS, gym, 0, FLOOR_ID.F1, false));
        listStateData_.Add(NewStep().Set(STATE.GETOUT_DOOR, gym, 0, FLOOR_ID.F1, false));
        listStateData_.Add(NewStep().Set(STATE.GOTO_LOCKER_ROOM, gym, 0, FLOOR_ID.MAX_ID, false));
        if (gymCourse_ == GYM_COURSE.FITNESS)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_FRONT_DESK, gym, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(StateDataChara.FEE_KIND.MONTHLY, Define.MONTHLY_FEE + usedPrice_));
            usedPrice_ = 0;
        }
        listStateData_.Add(NewStep().Set(STATE.GOTO_ENTRANCE, gym, 0, FLOOR_ID.MAX_ID, false));
        listStateData_.Add(NewStep().Set(STATE.GETOUT_BUILDING, gym, 0, FLOOR_ID.MAX_ID, false));
        if (gymCourse_ == GYM_COURSE.BOXER)
        {
            listStateData_.Add(NewStep().Set(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
        }
        else
        {
            listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.BATH, 0, FLOOR_ID.MAX_ID, false));
            listStateData_.Add(NewStep().Set(STATE.USE_FACILITY, BuildingData.ID.BATH, 0, FLOOR_ID.MAX_ID, false));
        }
    }

    // ==== walking outside ====

    /// <summary>
    /// Outside, a member on its way to a building that is not built turns back at the bus stop, and one
    /// walking left on the upper road goes to the bus stop instead of on into the town's edge.
    /// </summary>
    public override bool StateWalk()
    {
        bool isEnd = base.StateWalk();
        StateDataChara? step = StateData;
        if (buildingId_ != BuildingData.ID.MAX || step == null
            || (step.BuildingId != BuildingData.ID.MAX && BuildingData.Get(step.BuildingId).isGym))
        {
            return isEnd;
        }
        int busStopX = Town.BusStopXUpper;
        if (isRight_ && step.BuildingId != BuildingData.ID.MAX && Town.GetFloorNum(step.BuildingId) == (int)FLOOR_ID.MAX_ID)
        {
            if (posX_ > busStopX)
            {
                isRight_ = false;
                StartSetStates();
                listStateData_.Add(NewStep().Set(STATE.WALK, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
                return true;
            }
        }
        else if (!isRight_ && !isInLowRoad_ && posX_ < busStopX)
        {
            StartSetStates();
            listStateData_.Add(NewStep().Set(STATE.GOTO_BUSSTOP, BuildingData.ID.MAX, 0, FLOOR_ID.MAX_ID, false));
            return true;
        }
        return isEnd;
    }

    // ==== the save ====

    /// <summary>The member part, written before the kind's own and followed by the figure's; the course and training floor are set again by the kind and the next walk.</summary>
    public override void SaveOrLoad(object stream)
    {
        int count = SL.SetCount(stream, listGetParams_.Count, IParamGainPopup.RecordBytes);
        if (SL.IsLoading(stream))
        {
            _makeParams(count);
        }
        for (int i = 0; i < listGetParams_.Count; i++)
        {
            listGetParams_[i].SaveOrLoad(stream);
        }
        SL.Set(stream, ref memberNumber_);
        SL.Set(stream, isUseEnableSkills_);
        SL.Set(stream, ref totalTrainingMonth_);
        SL.Set(stream, ref isUsingTool_);
        for (int i = 0; i < trainingPlaces_.Length; i++)
        {
            trainingPlaces_[i].SaveOrLoad(stream);
        }
        base.SaveOrLoad(stream);
    }

    private void _makeParams(int count)
    {
        // Each pop-up is a screen of its own: a count no queue can reach is refused before one is made.
        if (count < 0 || count > GAIN_QUEUE_MAX)
        {
            throw new System.IO.InvalidDataException("CharaMember : " + count + " gain pop-ups (0 to " + GAIN_QUEUE_MAX + ")");
        }
        System.Func<IParamGainPopup>? make = IParamGainPopup.Make;
        if (count > 0 && make == null)
        {
            throw new System.IO.InvalidDataException("CharaMember : the save holds gain pop-ups, but no kind of pop-up is known to read them");
        }
        listGetParams_.Clear();
        for (int i = 0; i < count; i++)
        {
            listGetParams_.Add(make!());
        }
        isGainWaiting_ = listGetParams_.Count > 0;
    }
}
