using data;
using ext.util;
using state;
using velmo.quarn;
using ANIM = data.CharaAnimData.ID;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR_ID = ext.util.EnumData.FLOOR_ID;
using SKILL = data.SpecialAttackData.ID;

namespace game;

// Sparring in the ring with the floor's trainer, the days over which a boxer learns a new skill. Each day
// of it adds 100 / the skill's months percent, spread over the frames left in the day, so a boxer that
// reaches the ring late in the day still gains the whole day's share.
public partial class CharaBoxer
{
    public const int SPARRING_WALK_SPEED = 3;

    /// <summary>The boxer stands this far left of the ring's spot, the trainer as far right of it.</summary>
    public const int SPARRING_SPACE = 8;

    /// <summary>How far above the floor line the two stand in the ring.</summary>
    private const int RING_RISE = 4;

    /// <summary>The colour of the progress balloon over a sparring boxer.</summary>
    public const int SPARRING_BALLOON_COLOR = unchecked((int)0xFF0C45FB);

    private const string SPARRING_TEXT = "新技習得中 <0>%";

    // The whole percents as texts, made once: the balloon's text is looked up, not formatted, as the progress grows.
    private static readonly string[] PERCENT_TEXTS = _percentTexts();

    // The whole percent the progress balloon shows, so that its text is renewed only when it changes.
    private int sparringShownRate_ = -1;
    // The sparring balloon, made with the boxer and filled again for each day in the ring.
    private readonly Balloon sparringBalloon_ = new Balloon("", SPARRING_BALLOON_COLOR);

    private static string[] _percentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return texts;
    }

    public float SpAttackGetPointInFrame => spAttackGetPointInFrame_;

    public override bool StateSparing() => charaRole_ == CHARA_ROLE.TRAINER ? StateSparingTrainer() : StateSparingBoxer();

    /// <summary>One frame of a boxer's sparring; true when it leaves the ring, with the skill learned or for the night.</summary>
    public bool StateSparingBoxer()
    {
        ManagerTime time = ManagerTime.In(play_);
        SKILL skillId = GetGettingSkillId();
        if (stateCounter_ == 0)
        {
            ManagerBuilding.Existing?.GetBuildingGym(BuildingData.ID.GYM)?.AddSparring(charaId_);
            subState_.Set(SUB_STATE.SPARRING_GOTO_RING);
            spAttackGetPointInFrame_ = _sparringRatePerFrame(skillId, time.GetFrameNumBoxerCourse());
            if (skillId != SKILL.MAX && gettingSkillRate_ < 0)
            {
                gettingSkillRate_ = 0;
            }
        }
        if (skillId == SKILL.MAX)
        {
            // Nothing to learn (the skill was settled elsewhere meanwhile): the boxer trains as on any night.
            _leaveRing();
            listStateData_.Add(NewStep().Set(STATE.GOTO_ROOM, BuildingData.ID.GYM, 0, FLOOR_ID.MAX_ID, false));
            return true;
        }
        gettingSkillRate_ = System.Math.Min(gettingSkillRate_ + spAttackGetPointInFrame_, 100f);
        _showSparringRate();
        switch (subState_.Get())
        {
            case SUB_STATE.SPARRING_MAIN:
                if (SubStateSparingMain())
                {
                    subState_.Set(SUB_STATE.SPARRING_GOTO_RING);
                }
                break;
            case SUB_STATE.SPARRING_GOTO_RING:
                if (SubStateSparringGotoRing())
                {
                    subState_.Set(SUB_STATE.SPARRING_MAIN);
                }
                break;
        }
        bool isNight = time.IsNight();
        if (gettingSkillRate_ >= 100f || (isNight && gettingSkillRate_ >= 99f))
        {
            IBoxerScreens.Current?.PushGetSkillResult(this, skillId);
            _leaveRing();
            DropPlan();
            FLOOR_ID floor = GetGymFloorNum();
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.RING, floor);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.GYM, FLOOR_ID.F1);
            AddRoadWorkStateSet();
            _addStep(STATE.GOTO_STAIRS, BuildingData.ID.GYM);
            _addStep(STATE.GETOUT_DOOR, BuildingData.ID.GYM, floor);
            _addStep(STATE.GOTO_ROOM, BuildingData.ID.GYM, floor);
            return true;
        }
        if (isNight)
        {
            // The progress stays; the next day's sparring goes on from it.
            _leaveRing();
            _addStep(STATE.GOTO_ROOM, BuildingData.ID.GYM);
            return true;
        }
        return false;
    }

    /// <summary>
    /// The day's share of the skill spread over the frames left in the day. A day with no frame left (the
    /// night has begun) adds nothing: the night ends such a sparring on its first frame, and a division by
    /// none or by a negative count of frames would make the progress jump or fall.
    /// </summary>
    private static float _sparringRatePerFrame(SKILL skillId, int framesLeft)
    {
        if (skillId == SKILL.MAX || framesLeft <= 0)
        {
            return 0;
        }
        // A skill of no months is learned in one day rather than at once by a division by zero.
        int months = System.Math.Max(1, SpecialAttackData.Get(skillId).getMonth);
        return 100f / months / framesLeft;
    }

    /// <summary>The balloon over the boxer shows the whole percent of the progress; made once, its text renewed when the percent changes.</summary>
    private void _showSparringRate()
    {
        if (Balloon == null)
        {
            sparringBalloon_.Init("", SPARRING_BALLOON_COLOR);
            Balloon = sparringBalloon_;
            sparringShownRate_ = -1;
        }
        int shown = System.Math.Clamp((int)gettingSkillRate_, 0, 100);
        if (shown != sparringShownRate_)
        {
            sparringShownRate_ = shown;
            Balloon.Text = Language.LT(SPARRING_TEXT, PERCENT_TEXTS[shown]);
        }
    }

    private void _leaveRing()
    {
        Balloon = null;
        sparringShownRate_ = -1;
        posY_ = GetFloorY(true) + 2 - GetAddY();
    }

    /// <summary>The place in the ring: the ring's spot for this character, the boxer left of it, the trainer right of it.</summary>
    public int GetSparringX()
    {
        int spot = ManagerBuilding.Existing?.GetBuildingGym(BuildingData.ID.RING)?.GetSparringX(charaId_) ?? (int)posX_;
        return charaRole_ == CHARA_ROLE.TRAINER ? spot + SPARRING_SPACE : spot - SPARRING_SPACE;
    }

    /// <summary>The walk to the place in the ring; true on arrival.</summary>
    public bool SubStateSparringGotoRing()
    {
        if (subState_.IsInit(true))
        {
            SetTargetX(GetSparringX());
            SetAnim(ANIM.WALK);
        }
        return UpdateWalk(SPARRING_WALK_SPEED);
    }

    /// <summary>Jabs with now and then a straight; true when the boxer is off its place and has to walk back to it.</summary>
    public bool SubStateSparingMain()
    {
        if (subState_.IsInit(true))
        {
            SetAnim(ANIM.MATCH_JAB);
            isRight_ = true;
            posY_ = GetFloorY(true) - GetAddY() - RING_RISE;
        }
        if (IsEndAnim())
        {
            SetAnim(MyFormEditor.Random.Get(0, 3) != 0 ? ANIM.MATCH_JAB : ANIM.MATCH_STRAIGHT);
            // The same punch again starts over.
            animCounter_ = 0;
        }
        return (int)posX_ != GetSparringX();
    }

    /// <summary>One frame of a trainer's sparring: holding the mitts while its boxer punches; true when the sparring is over.</summary>
    public bool StateSparingTrainer()
    {
        if (stateCounter_ == 0)
        {
            subState_.Set(SUB_STATE.SPARRING_GOTO_RING);
        }
        CharaBoxer? boxer = ManagerChara.Instance?.GetCharaBoxer(floorNumber_);
        switch (subState_.Get())
        {
            case SUB_STATE.SPARRING_MAIN:
                if (subState_.IsInit(true))
                {
                    isRight_ = false;
                    posY_ = GetFloorY(true) - GetAddY() - RING_RISE;
                }
                bool isPunching = boxer != null && boxer.GetState() == STATE.SPARRING && boxer.GetSubState() == SUB_STATE.SPARRING_MAIN;
                SetAnim(isPunching ? ANIM.TRAINER_MITT0 : ANIM.TRAINER_FOLDINGARMS);
                break;
            case SUB_STATE.SPARRING_GOTO_RING:
                if (SubStateSparringGotoRing())
                {
                    subState_.Set(SUB_STATE.SPARRING_MAIN);
                }
                break;
        }
        if (boxer == null || boxer.GettingSkillRate >= 99f || ManagerTime.In(play_).IsNight())
        {
            posY_ = GetFloorY(true) + 2 - GetAddY();
            SetAnim(ANIM.STAND);
            return true;
        }
        return false;
    }
}
