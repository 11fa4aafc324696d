/*
 * Holds the table of figure animations, one object per row, looked up by ID. LoadCells copies a
 * row's cells from the stream into the fields in column order, and Get then indexes
 * Data.charaAnimData with the numeric value of the enum. The rows are plain data: nothing here
 * plays an animation or works out damage, and links to other animations are kept as bare integers.
 * The table must be loaded before Get is called.
 */
using ext.util;

namespace data;

/// <summary>An animation a figure can play: its sprite sequence, the layers that take the figure's pictures, and for match motions the frames, damage and follow-ups.</summary>
public class CharaAnimData : BaseData<CharaAnimData>
{
    /// <summary>The rows, by their names in the table's order.</summary>
    public enum ID
    {
        /// <summary>
        /// Numbering starts at 0 here and there is no NONE member, so a default ID value means WALK
        /// rather than no animation. Each name's position is its row index, and inserting a name in
        /// the middle shifts the later ones onto other rows.
        /// </summary>
        WALK,
        WALK_UP,
        GETWALK,
        STAND,
        STAND_UP,
        HAPPY,
        HAPPY_UP,
        MEAL,
        MEAL_EATING,
        RECEIVE,
        RECEIVE_UP,
        RECEIVE_UP_ITEM,
        SIT,
        SIT_UP,
        SIT_APPLAUSE,
        SIT_PAUSE,
        SIT_PAUSE_UP,
        APPLAUSE,
        PAUSE,
        UP_PAUSE,
        DASH,
        DASH_UP,
        BICYCLE,
        BICYCLEDASH,
        STUDY,
        NAMAEGG,
        TRAININGWALK,
        TRAININGDASH,
        TRAININGESC,
        VIDEO,
        BUNGEE,
        SPACE,
        RECEIVE_SP,
        PANTCH_MACHINE,
        DANCE1,
        DANCE2,
        DANCE3,
        BOX_TIRED,
        BOX_BREAK_STANVDY,
        BOX_BREAK,
        /// <summary>
        /// The names starting with MATCH_ form one unbroken run, from 40 here to 72 at
        /// MATCH_DAMAGE_BODY.
        /// </summary>
        MATCH_STRAIGHT,
        MATCH_STRAIGHT_HEAD,
        MATCH_JAB,
        MATCH_JAB_HEAD,
        MATCH_HOOK_RIGHT_HEAD,
        MATCH_HOOK_LEFT_HEAD,
        MATCH_HOOK_RIGHT,
        MATCH_HOOK_LEFT,
        MATCH_UPPER,
        MATCH_UPPER_LEFT,
        MATCH_STRAIGHT_BODY,
        MATCH_HOOK_BODY,
        MATCH_HOOK_LEFT_BODY,
        MATCH_UPPERCUT,
        MATCH_BASIC,
        MATCH_BASIC_TIRED,
        MATCH_WALK,
        MATCH_BASIC_UP,
        MATCH_WALK_UP,
        MATCH_BASIC_FAST,
        MATCH_STEP_IN,
        MATCH_BACK_STEP,
        MATCH_SIDE_STEP,
        MATCH_BLOCKING,
        MATCH_BLOCKING_HEAD,
        MATCH_BLOCKING_BODY,
        MATCH_PARRING,
        MATCH_PARRING_BODY,
        MATCH_CLINTCH,
        MATCH_DUCKING,
        MATCH_SWAY,
        MATCH_DAMAGE_HEAD,
        MATCH_DAMAGE_BODY,
        SHOWER,
        BATHTUB,
        MASSAGE,
        BOX_EVASIVE_00,
        BOX_EVASIVE_01,
        BOX_EVASIVE_02,
        BOX_DEMPSEY,
        BOX_BALLPUNCH,
        BOX_SKIPROPE,
        BOX_DUMBBELL,
        BOX_WATERFALL,
        BOX_TRAININGSTEP,
        BOX_TRAININGCONBO,
        BOX_PRACTICE_00,
        BOX_DASH_EX,
        BOX_AGURA,
        BOX_YOGA,
        BOX_SQUAT,
        BOX_BODYBUIL,
        BOX_PINGPONG,
        BOX_START,
        BOX_KNOCK_DOWN,
        BOX_KNOCK_DOWNFRONT,
        BOX_CALL_PAUSE,
        TRAINER_FOLDINGARMS,
        TRAINER_HOLD,
        TRAINER_MITT_STAND,
        TRAINER_MITT0,
        TRAINER_MITT1,
        TRAINER_MITT2,
        TRAINER_MOP,
        STAND_HEAD,
        STAND_ICON,
        TRAINER_MES,
        TRAINER_MES_UP,
        TRAINER_GOOD,
        SUIT,
        HAMMER,
        TOMAHAWK,
        SPY,
        SUIT_PRESS,
        WEIGHT_NORMAL,
        WEIGHT_HAPPY,
        WEIGHT_SADNESS,
        RINGANA_MIC_RIGHT,
        RINGANA_POINT,
        RINGANA_MIC_LEFT,
        RINGANA_MIC_SIT,
        REFEREE_START,
        REFEREE_COUNT_START,
        REFEREE_COUNT,
        REFEREE_BREAK,
        REFEREE_STOP,
        REFEREE_SEPARATE,
        SECOND_ROPE,
        SECOND_CHAIR,
        SECOND_ADVICE,
        SECOND_THROW_TOWEL,
        REFEREE_JUD,
        JUDGE_GONG,
        JUDGE_SIT,
        WIN_LEFT,
        ROPE_OUT1,
        ROPE_OUT2,
        ROPE_IN1,
        ROPE_IN2,
        /// <summary>
        /// The DUMMY names still take up indexes: DUMMY3 is 139, DUMMY13 is 149, and DUMMY and
        /// DUMMY2 come after them as 150 and 151.
        /// </summary>
        DUMMY3,
        DUMMY4,
        DUMMY5,
        DUMMY6,
        DUMMY7,
        DUMMY8,
        DUMMY9,
        DUMMY10,
        DUMMY11,
        DUMMY12,
        DUMMY13,
        DUMMY,
        DUMMY2,
        /// <summary>
        /// Equals the number of names above it, 152, and is not itself the name of a row.
        /// </summary>
        MAX,
    }

    /// <summary>
    /// Text fields start as empty strings, so they are not null even before LoadCells has run.
    /// </summary>
    public string dispName_ = "";
    public string res_ = "";
    public int sebId_;
    public EnumData.CLOTHES_ID CLOTHES_ID;
    public string resEffect_ = "";
    public int sebIdEffect_;
    public int sebIdEffectSmall_;
    public int sebIdSpecialEffect_;
    public int hitEffectX;
    public int hitEffectY;
    public int hitFrame_;
    public int hittingFrame_;
    public bool isLoop_;
    public int backDrawFrame_;
    public bool isTrainer;
    public EnumData.MATCH_MOTION MATCH_MOTION;
    public int headLayerId_;
    public int bodyLayerId_;
    public int lowerBodyLayerId_;
    public int GlobeLayerIdLeft;
    public int GlobeLayerIdRight;
    public int towelLayerId;
    public EnumData.CHARA_SHADOW CHARA_SHADOW;
    public int hitDamageRate_;
    public int hitDamageRateMax_;
    public int needAttackSkill_;
    public int needDefenseSkill_;
    public string sheet1_ = "";
    /// <summary>
    /// These four are plain integers rather than ID values, so a caller has to cast one before
    /// passing it to Get. Nothing here checks that they lie within the table.
    /// </summary>
    public int animIdBlock;
    public int animIdAvoid;
    public int animIdHit;
    public int animIdCounterPantch;
    public string resSound = "";
    public int se_;

    /// <summary>
    /// The enum value is the array index, with no range check of its own. The null-forgiving marks
    /// only quiet the compiler: an unloaded table still throws when it is indexed.
    /// </summary>
    public static CharaAnimData Get(ID id) => Data.charaAnimData![(int)id]!;

    /// <summary>
    /// Cells are taken strictly by position. Many neighbouring columns are integers, so swapping
    /// two reads would compile and run but put values in the wrong fields.
    /// </summary>
    protected override void LoadCells(StringArrayStream s)
    {
        dispName_ = s.GetString();
        res_ = s.GetString();
        sebId_ = s.GetInt();
        // The second argument names the member that stands for no value in this enum; MATCH_MOTION
        // and CHARA_SHADOW below pass their own MAX_ID in the same way.
        CLOTHES_ID = (EnumData.CLOTHES_ID)EnumCell(s, (int)EnumData.CLOTHES_ID.MAX_ID);
        resEffect_ = s.GetString();
        sebIdEffect_ = s.GetInt();
        sebIdEffectSmall_ = s.GetInt();
        sebIdSpecialEffect_ = s.GetInt();
        hitEffectX = s.GetInt();
        hitEffectY = s.GetInt();
        hitFrame_ = s.GetInt();
        hittingFrame_ = s.GetInt();
        isLoop_ = s.GetBool();
        backDrawFrame_ = s.GetInt();
        isTrainer = s.GetBool();
        MATCH_MOTION = (EnumData.MATCH_MOTION)EnumCell(s, (int)EnumData.MATCH_MOTION.MAX_ID);
        headLayerId_ = s.GetInt();
        bodyLayerId_ = s.GetInt();
        lowerBodyLayerId_ = s.GetInt();
        GlobeLayerIdLeft = s.GetInt();
        GlobeLayerIdRight = s.GetInt();
        towelLayerId = s.GetInt();
        CHARA_SHADOW = (EnumData.CHARA_SHADOW)EnumCell(s, (int)EnumData.CHARA_SHADOW.MAX_ID);
        hitDamageRate_ = s.GetInt();
        hitDamageRateMax_ = s.GetInt();
        needAttackSkill_ = s.GetInt();
        needDefenseSkill_ = s.GetInt();
        sheet1_ = s.GetString();
        // Read with GetInt instead of EnumCell, so a -1 in the table stays -1 here and is not
        // turned into ID.MAX.
        animIdBlock = s.GetInt();
        animIdAvoid = s.GetInt();
        animIdHit = s.GetInt();
        animIdCounterPantch = s.GetInt();
        resSound = s.GetString();
        se_ = s.GetInt();
    }
}
