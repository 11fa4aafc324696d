using data;
using ext.util;
using state;
using velmo.quarn;
using ANIM = data.CharaAnimData.ID;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using SKILL = data.SpecialAttackData.ID;

namespace game;

// Road work: in the day a boxer runs laps along the river bank, stopping once a lap near the town's left
// end to shadow-box, which is where the run turns into experience. A boxer learning a skill breaks off to
// spar in the ring instead; the night sends everyone back into the gym.
public partial class CharaBoxer
{
    public const int ROAD_WORK_SPEED = 4;

    /// <summary>Left of this x on the way back the lap's shadow-boxing stop is made.</summary>
    public const int ROAD_WORK_SHADOW_X = 120;

    /// <summary>Running right, the boxer keeps this far below the bank line, so that the two ways of a lap pass apart.</summary>
    public const int ROAD_WORK_LOWER_LANE = 6;

    private const int ROAD_WORK_BALLOON_INTERVAL = 60;
    private const int ROAD_WORK_BALLOON_CHANCE = 5;

    public bool IsDoShadowInRoadWork => isDoShadowInRoadWork_;

    public int FrameCounterMotivationPointUp => frameCounterMotivationPointUp_;

    /// <summary>Out of the gym, across the road, down the bank, the run, and the same way back in.</summary>
    public void AddRoadWorkStateSet()
    {
        _addStep(STATE.GOTO_ENTRANCE, BuildingData.ID.GYM);
        _addStep(STATE.GETOUT_BUILDING, BuildingData.ID.GYM);
        _addStep(STATE.CROSSWALK, BuildingData.ID.MAX);
        _addStep(STATE.GET_OFF_BANK, BuildingData.ID.MAX);
        _addStep(STATE.ROADWORK, BuildingData.ID.MAX);
        _addBackFromBank();
    }

    /// <summary>One frame of road work; true when the boxer leaves the bank, for the ring or for the night.</summary>
    public override bool StateRoadwork()
    {
        if (stateCounter_ == 0)
        {
            SetAnim(ANIM.DASH);
            // No stop is due on the way out: the first lap's stop comes on its way back.
            isDoShadowInRoadWork_ = true;
            subState_.Set(SUB_STATE.ROAD_WORK_RUN);
        }
        _countMotivation();
        switch (subState_.Get())
        {
            case SUB_STATE.ROAD_WORK_SHADOW:
                if (SubStateRoadWorkShadow())
                {
                    subState_.Set(SUB_STATE.ROAD_WORK_RUN);
                }
                break;
            case SUB_STATE.ROAD_WORK_RUN:
                if (SubStateRoadWorkRun())
                {
                    subState_.Set(SUB_STATE.ROAD_WORK_SHADOW);
                }
                break;
        }
        if (IsSparringDue())
        {
            DropPlan();
            _addBackFromBank();
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.GYM);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.RING, GetGymFloorNum());
            _addStep(STATE.SPARRING, BuildingData.ID.RING, GetGymFloorNum());
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.RING);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.GYM);
            _addStep(STATE.GOTO_ROOM, BuildingData.ID.GYM);
            return true;
        }
        return ManagerTime.In(play_).IsNight();
    }

    /// <summary>
    /// Whether the boxer's day belongs in the ring: it is learning a skill and its floor has a ring floor
    /// to spar on. A ring that is not built has no floor at all, whatever its floor count reads.
    /// </summary>
    public bool IsSparringDue()
    {
        // A boxer out on road work asks every frame: the floors, two look-ups, go first, and the walk over
        // every skill only for a boxer whose floor has a ring floor.
        int ringFloors = Town.GetFloorNum(BuildingData.ID.RING);
        FLOOR_ID floor = GetGymFloorNum();
        if (ringFloors == (int)FLOOR_ID.MAX_ID || floor == FLOOR_ID.MAX_ID || (int)floor >= ringFloors)
        {
            return false;
        }
        return GetGettingSkillId() != SKILL.MAX;
    }

    private void _addBackFromBank()
    {
        _addStep(STATE.CLIMB_BANK, BuildingData.ID.MAX);
        _addStep(STATE.CROSSWALK, BuildingData.ID.MAX);
        _addStep(STATE.WALK, BuildingData.ID.GYM);
        _addStep(STATE.ENTER_BUILDING, BuildingData.ID.GYM);
    }

    /// <summary>A step of the plan into a building (or none), on a floor (none keeps the floor the figure is on).</summary>
    private void _addStep(STATE state, BuildingData.ID buildingId, FLOOR_ID floor = FLOOR_ID.MAX_ID) =>
        listStateData_.Add(NewStep().Set(state, buildingId, 0, floor, false));

    /// <summary>The training policy's frames of work per motivation point, counted on every frame of road work.</summary>
    private void _countMotivation()
    {
        frameCounterMotivationPointUp_++;
        if (frameCounterMotivationPointUp_ >= EnumData.TRAINING_POLICY_YARUKI_UP_FRAME[trainingPolicy_])
        {
            frameCounterMotivationPointUp_ = 0;
            RoadWorkMotivationUp();
        }
    }

    /// <summary>One frame of the run; true when the lap's shadow-boxing stop is due.</summary>
    public bool SubStateRoadWorkRun()
    {
        if (subState_.IsInit(true))
        {
            SetAnim(ANIM.DASH);
        }
        if (Town.AnimCounter % ROAD_WORK_BALLOON_INTERVAL == 0 && MyFormEditor.Random.Get(ROAD_WORK_BALLOON_CHANCE) == 0)
        {
            var lines = Define.BOXER_SERIHU_IN_ROADWORK;
            _startRoadWorkBalloon(Language.LT(lines[MyFormEditor.Random.Get(lines.Length)]));
        }
        int speed = ROAD_WORK_SPEED + GetRoadWorkSpeedBonus();
        Ground ground = Ground.GetInstance();
        if (isRight_)
        {
            posX_ += speed;
            if (posX_ > Town.GetBuildingLeftX(BuildingData.ID.BATH))
            {
                isDoShadowInRoadWork_ = false;
                isRight_ = false;
                PosY = ground.BankY;
            }
            return false;
        }
        posX_ -= speed;
        if (!isDoShadowInRoadWork_ && posX_ < ROAD_WORK_SHADOW_X)
        {
            isDoShadowInRoadWork_ = true;
            return true;
        }
        if (posX_ < 0)
        {
            isRight_ = true;
            PosY = ground.BankY + ROAD_WORK_LOWER_LANE;
        }
        return false;
    }

    // The runner's balloon, kept and filled again for each line: a boxer says its lines lap after lap.
    // Made with the boxer, not at the first line of its first road work in the middle of play.
    private readonly Balloon roadWorkBalloon_ = new Balloon("", BALLOON_COLOR);

    /// <summary>A line over the runner for two seconds, as any figure's balloon.</summary>
    private void _startRoadWorkBalloon(string line)
    {
        roadWorkBalloon_.Init(line, BALLOON_COLOR);
        Balloon = roadWorkBalloon_;
        balloonCounter_ = 2 * cfg.MyConfig.FPS;
    }

    /// <summary>A jab and a straight on the spot; the stop's gain comes with the jab. True when the straight has played.</summary>
    public bool SubStateRoadWorkShadow()
    {
        if (subState_.IsInit(true))
        {
            SetAnim(ANIM.MATCH_JAB);
            RoadWorkGain();
        }
        if (animId_ == ANIM.MATCH_JAB)
        {
            if (IsEndAnim())
            {
                SetAnim(ANIM.MATCH_STRAIGHT);
            }
            return false;
        }
        return IsEndAnim();
    }

    /// <summary>The stop on its own; nothing of the game queues it, but a step of it shadow-boxes once.</summary>
    public override bool StateShadowBoxing()
    {
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.ROAD_WORK_SHADOW);
        }
        return SubStateRoadWorkShadow();
    }
}
