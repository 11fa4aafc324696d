namespace ext.util;

public partial class EnumData
{
    /// <summary>Moods of an event window (joy, joy at a gain, sorrow); no field or map of the game is of this type.</summary>
    public enum EVENT_WINDOW
    {
        NONE = -1,
        喜び,
        喜び_獲得,
        悲しみ,
        MAX_ID,
    }

    /// <summary>Sex of a character.</summary>
    public enum SEX
    {
        NONE = -1,
        MAN,
        WOMAN,
        MAX_ID,
    }

    /// <summary>A boxer's fighting style.</summary>
    public enum FIGHT_STYLE
    {
        NONE = -1,
        IN_FIGHTER,
        OUT_BOXER,
        BOXER_FIGHTER,
        MAX_ID,
    }

    /// <summary>Season of the calendar.</summary>
    public enum SEASON
    {
        NONE = -1,
        SPRING,
        SUMMER,
        AUTUMN,
        WINTER,
        MAX_ID,
    }

    /// <summary>Month of the calendar; <c>_1</c> is shown as month 1.</summary>
    public enum MONTH
    {
        NONE = -1,
        _1,
        _2,
        _3,
        _4,
        _5,
        _6,
        _7,
        _8,
        _9,
        _10,
        _11,
        _12,
        MAX_ID,
    }

    /// <summary>Size of a boxing tool and of the slot that takes it.</summary>
    public enum TOOL_SIZE
    {
        NONE = -1,
        NORMAL,
        LARGE,
        NONE_ID,
        MAX_ID,
    }

    /// <summary>Kind of equipment.</summary>
    public enum EQUIPMENT_KIND
    {
        NONE = -1,
        GLOVE,
        PANTS,
        SHOES,
        MAX_ID,
    }

    /// <summary>The nine boxer parameters; <c>WEIGHT</c> in tenths of a kilogram, <c>YARUKI</c> is motivation.</summary>
    public enum BOXER_PARAM
    {
        NONE = -1,
        STAMINA,
        POWER,
        FOOTWORK,
        TOUGH,
        SKILL,
        DEFENSE,
        WEIGHT,
        CHARM,
        YARUKI,
        MAX_ID,
    }

    /// <summary>Role of a person of the town.</summary>
    public enum CHARA_ROLE
    {
        NONE = -1,
        PLAYER,
        MEMBER,
        TRAINER,
        APPLICANT,
        RESIDENT,
        NO_APPEAR,
        MAX_ID,
    }

    /// <summary>Kind of a fighter's animation in the ring.</summary>
    public enum MATCH_MOTION
    {
        NONE = -1,
        ATTACK,
        DEFEND,
        MOVE,
        STAND,
        DAMAGE,
        AVOID,
        MAX_ID,
    }

    /// <summary>Clothes a character is drawn in.</summary>
    public enum CLOTHES_ID
    {
        NONE = -1,
        PLAIN,
        TRAINING,
        TRAINER,
        MATCH,
        SECOND,
        SECOND_NOT_TOWEL,
        BATH,
        SUITS,
        EVENT,
        MAX_ID,
    }

    /// <summary>Kind of bath facility.</summary>
    public enum BATH_KIND
    {
        NONE = -1,
        SHOWER,
        BATHTUB,
        SAUNA,
        MASSAGE,
        MAX_ID,
    }

    /// <summary>Kind of food of a dining facility.</summary>
    public enum FOOD_KIND
    {
        NONE = -1,
        JAPAN,
        CHINA,
        EUROPE,
        MAX_ID,
    }

    /// <summary>Room position on a floor.</summary>
    public enum ROOM
    {
        NONE = -1,
        LEFT,
        CENTER,
        RIGHT,
        MAX_ID,
    }

    /// <summary>Glove colour in the ring.</summary>
    public enum GLOBE_ID
    {
        NONE = -1,
        RED,
        BLUE,
        MAX_ID,
    }

    /// <summary>Head-gear colour in the ring.</summary>
    public enum HEAD_GEAR_ID
    {
        NONE = -1,
        RED,
        BLUE,
        MAX_ID,
    }

    /// <summary>Distance class between the two fighters.</summary>
    public enum MATCH_DISTANCE
    {
        NONE = -1,
        SHORT,
        MIDDLE,
        LONG,
        OUT_OF_RANGE,
        MAX_ID,
    }

    /// <summary>Where in the ring a fighter stands.</summary>
    public enum MATCH_PLACE_RING
    {
        NONE = -1,
        CENTER,
        MIDDLE,
        OUTSIDE,
        MAX_ID,
    }

    /// <summary>Advice the second gives between rounds.</summary>
    public enum MATCH_ADVICES
    {
        NONE = -1,
        ATTACK,
        AVOID,
        STAMINA,
        AUTO,
        MAX_ID,
    }

    /// <summary>Corner of the ring; the player's boxer fights from <c>BLUE</c>, the opponent from <c>RED</c>.</summary>
    public enum CORNER_ID
    {
        NONE = -1,
        BLUE,
        RED,
        MAX_ID,
    }

    /// <summary>Entries of the game's menus and sub-menus.</summary>
    public enum MAIN_MENU
    {
        NONE = -1,
        COMMAND,
        SPECIAL_TRAINING,
        PRACTICE,
        TRY_OUT,
        T_COMMAND,
        SIDE_JOB,
        ITEM,
        EQUIP,
        USE,
        BUY,
        SELL,
        INFO,
        MEMBER_LIST,
        TRAINER_LIST,
        FITNESS_LIST,
        MATCH_LIST,
        GEKISYA,
        HIDGH_SCORE,
        SYSTEM,
        OPTION,
        HOW_TO_PLAY,
        END_GAME,
        MATCH,
        MATCH_GIVE_UP,
        MATCH_GEKISYA,
        MATCH_OPTION,
        CHARA,
        CHARA_DETAIL,
        CHARA_NAME,
        CHARA_RECORD,
        CLASS_CHANGE,
        CHARA_RETIRE,
        TITLE,
        TITLE_CONTINUE,
        TITLE_NEW,
        TITLE_DELETE,
        MAX_ID,
    }

    /// <summary>Class of a technique.</summary>
    public enum SPECIAL_SKILL_ID
    {
        NONE = -1,
        ATTACK,
        DEFENSE,
        OTHER,
        MAX_ID,
    }

    /// <summary>Training level, shown as a rank letter from F (lowest) to S.</summary>
    public enum TOOL_LEVEL
    {
        NONE = -1,
        F,
        E,
        D,
        C,
        B,
        A,
        S,
        MAX_ID,
    }

    /// <summary>Backgrounds of a training scene; no field or map of the game is of this type.</summary>
    public enum COMMAND_BG_ID
    {
        NONE = -1,
        ROOM,
        GYM,
        FLAT,
        MOUNTAIN,
        VENUE,
        MAX_ID,
    }

    /// <summary>Result of a training command.</summary>
    public enum COMMAND_RESULT_ID
    {
        NONE = -1,
        FAILD,
        SUCCESS,
        GREAT_SUCCESS,
        MAX_ID,
    }

    /// <summary>Weight class; <c>NOT_DIF</c> is the open class.</summary>
    public enum MATCH_CLASS
    {
        NONE = -1,
        FLY,
        FEATER,
        LIGHT,
        MIDDLE,
        WELTER,
        HEAVY,
        MAX,
        NOT_DIF,
        MAX_ID,
    }

    /// <summary>Stage of a career and of an opponent, from the first amateur bout to the last title; a boxer whose stage in a class is <c>MAX</c> has passed every stage of that class.</summary>
    public enum MATCH_STAGE
    {
        NONE = -1,
        AMATEUR_S,
        AMATEUR_M,
        AMATEUR_L,
        C_CLASS_S,
        C_CLASS_M,
        C_CLASS_L,
        B_CLASS_S,
        B_CLASS_M,
        B_CLASS_L,
        A_CLASS_S,
        A_CLASS_M,
        A_CLASS_L,
        RANK_S,
        RANK_M,
        RANK_L,
        TITLE_MATCH,
        WORLD_RANK_S,
        WORLD_RANK_M,
        WORLD_RANK_L,
        WORLD_TITLE_MATCH,
        WBSS_S,
        WBSS_M,
        WBSS_L,
        SPACE_TITLE_MATCH,
        MAX,
        EXHIBITION_MATCH,
        MAX_ID,
    }

    /// <summary>Course of the gym: the first half of each month is the fitness course, the second half the boxer course.</summary>
    public enum GYM_COURSE
    {
        NONE = -1,
        FITNESS,
        BOXER,
        MAX_ID,
    }

    /// <summary>Side of the town.</summary>
    public enum TOWN_SIDE
    {
        NONE = -1,
        LEFT,
        RIGHT,
        MAX_ID,
    }

    /// <summary>Master-data sheet that a talking character comes from.</summary>
    public enum CHARA_TYPE
    {
        NONE = -1,
        MEMBER,
        BUILDING,
        EVENT,
        PLAYER,
        ENEMY,
        OTHER_GYM,
        FITNESS_CHARA,
        MAX_ID,
    }

    /// <summary>The fixed rivals of the try-out rankings.</summary>
    public enum RANDOM_CHARA
    {
        NONE = -1,
        ID0,
        ID1,
        ID2,
        ID3,
        ID4,
        ID5,
        ID6,
        ID7,
        ID8,
        ID9,
        ID10,
        ID11,
        ID12,
        ID13,
        ID14,
        ID15,
        ID16,
        ID17,
        ID18,
        ID19,
        ID20,
        ID21,
        ID22,
        ID23,
        ID24,
        ID25,
        ID26,
        ID27,
        ID28,
        ID29,
        ID30,
        ID31,
        ID32,
        ID33,
        ID34,
        ID35,
        ID36,
        ID37,
        MAX_ID,
    }

    /// <summary>Kinds of icons that characters of the town give off (company rank, money, smile points).</summary>
    public enum MAIN_ICON_KIND
    {
        NONE = -1,
        COMPANY_RANK,
        MONEY,
        SMILE,
        MAX_ID,
    }

    /// <summary>The two places of a tool that each raise one parameter.</summary>
    public enum TOOL_RISING_PLACE
    {
        NONE = -1,
        LEFT,
        RIGHT,
        MAX_ID,
    }

    /// <summary>Kinds of award.</summary>
    public enum AWARD
    {
        NONE = -1,
        BOXER,
        GYM,
        MAX_ID,
    }

    /// <summary>Ranks of the pop-up messages of a match.</summary>
    public enum MATCH_POPUP_MSG
    {
        NONE = -1,
        RANK_A,
        RANK_B,
        RANK_C,
        RANK_D,
        RANK_E,
        RANK_F,
        RANK_G,
        RANK_H,
        RANK_I,
        RANK_J,
        RANK_K,
        RANK_L,
        RANK_M,
        RANK_N,
        RANK_O,
        RANK_P,
        MAX_ID,
    }

    /// <summary>Level of a building.</summary>
    public enum BUILDING_LEVEL
    {
        NONE = -1,
        Lv1,
        Lv2,
        Lv3,
        Lv4,
        Lv5,
        Lv6,
        Lv7,
        Lv8,
        Lv9,
        Lv10,
        MAX_ID,
    }

    /// <summary>Floor of a building.</summary>
    public enum FLOOR_ID
    {
        NONE = -1,
        F1,
        F2,
        F3,
        F4,
        F5,
        F6,
        F7,
        TOP,
        MAX_ID,
    }

    /// <summary>Number of a blow within a combination.</summary>
    public enum COMBO
    {
        NONE = -1,
        COMBO1,
        COMBO2,
        COMBO3,
        COMBO4,
        COMBO5,
        COMBO6,
        COMBO7,
        COMBO8,
        COMBO9,
        MAX_ID,
    }

    /// <summary>The four save slots.</summary>
    public enum SAVE_SLOT_ID
    {
        NONE = -1,
        SLOT1,
        SLOT2,
        SLOT3,
        SLOT4,
        MAX_ID,
    }

    /// <summary>Entries of the options screen.</summary>
    public enum OPTION
    {
        NONE = -1,
        BGM,
        SE,
        GAME_SPEED,
        QUALITY,
        AUTO_SAVE,
        // A desktop window is not turned like a phone: its own settings stand where the rotation stood.
        TEXT_SPEED,
        WINDOW,
        FULL_SCREEN,
        MAX_ID,
    }

    /// <summary>The scored items of the yearly score.</summary>
    public enum HIGH_SCORE
    {
        NONE = -1,
        MONEY,
        TOTAL_GEKISYA,
        INCOME_SMILE,
        TOTAL_GYM,
        CHAMPION,
        DAMAGE,
        MAX_ID,
    }

    /// <summary>Special-training courses.</summary>
    public enum SPECIAL_TRAINING_COURSE
    {
        NONE = -1,
        NORMAL,
        ATTACK,
        STAMINA,
        HEAL,
        MAX_ID,
    }

    /// <summary>Step of a special-training combination.</summary>
    public enum SPECIAL_TRAINING_COMBO
    {
        NONE = -1,
        COMBO1,
        COMBO2,
        COMBO3,
        COMBO4,
        COMBO5,
        COMBO6,
        COMBO7,
        MAX_ID,
    }

    /// <summary>State of a technique for a boxer.</summary>
    public enum SKILL_STATE
    {
        NONE = -1,
        NOT_GET,
        GETTING,
        EQUIP,
        MAX_ID,
    }

    /// <summary>Size of a parameter change by a pre-match training.</summary>
    public enum PRE_MATCH_TRAINING_PARAM_VALUE
    {
        NONE = -1,
        MINUS_3,
        MINUS_2,
        MINUS_1,
        PLUS_1,
        PLUS_2,
        PLUS_3,
        MAX_ID,
    }

    /// <summary>A boxer's training policy.</summary>
    public enum TRAINING_POLICY
    {
        NONE = -1,
        WEIGHT,
        POWER_UP,
        NORMAL,
        MAX_ID,
    }

    /// <summary>Size of one parameter's advantage in the match forecast.</summary>
    public enum EXPECTION_RANGE
    {
        NONE = -1,
        DOUTOU,
        YUUSEI,
        ASSYOU,
        MAX_ID,
    }

    /// <summary>Verdicts of the match forecast, from crushing defeat to crushing win.</summary>
    public enum EXPECTION_MESSAGES
    {
        NONE = -1,
        ZANPAI,
        RESSEI,
        DOUTOU,
        YUUSEI,
        ASSYOU,
        MAX_ID,
    }

    /// <summary>Shadow under a character animation.</summary>
    public enum CHARA_SHADOW
    {
        NONE = -1,
        NORMAL,
        LARGE,
        NONE_ID,
        MAX_ID,
    }

    /// <summary>Levels of street cheering for a boxer on roadwork.</summary>
    public enum CHEER_FAN
    {
        NONE = -1,
        FAN1,
        FAN2,
        FAN3,
        FAN4,
        FAN5,
        FAN6,
        FAN7,
        MAX_ID,
    }

    /// <summary>The seven treasures of a try-out contest.</summary>
    public enum TRY_OUT_TREASURE
    {
        NONE = -1,
        _0,
        _1,
        _2,
        _3,
        _4,
        _5,
        _6,
        MAX_ID,
    }

    /// <summary>Kinds of scoop photo of a match.</summary>
    public enum GEKISYA_KIND
    {
        NONE = -1,
        COMBO,
        DAMAGE,
        PANCH,
        KO,
        HANTEI,
        KNOCK_DOWN,
        COUNTER,
        UPPER,
        SWAY,
        BACK_STEP,
        SECOND,
        WIN,
        MAX_ID,
    }

    /// <summary>The three places for sidewalk tools by a building.</summary>
    public enum SIDEWALK_TOOL_PLACE
    {
        NONE = -1,
        LEFT,
        CENTER,
        RIGHT,
        MAX_ID,
    }

    /// <summary>Where a sidewalk tool may stand.</summary>
    public enum SIDEWALK_TOOL_SETENABEL_PLACE
    {
        NONE = -1,
        FRONT,
        BACK,
        ALL,
        MAX_ID,
    }

    /// <summary>The six try-out contests.</summary>
    public enum TRY_OUT_KIND
    {
        NONE = -1,
        JIKYUSOU,
        NAWATOBI,
        JURYOUAGE,
        TAKIGYOU,
        SANDBAG,
        PINPON,
        MAX_ID,
    }

    /// <summary>Speaker of a live line of a match: announcer or commentator.</summary>
    public enum MATCH_ANA_COMMENTARY
    {
        NONE = -1,
        ANA,
        COMMENTARY,
        MAX_ID,
    }

    /// <summary>Direction a character faces.</summary>
    public enum CHARA_VECTOR
    {
        NONE = -1,
        LEFT,
        RIGHT,
        MAX_ID,
    }

    /// <summary>Levels of the consultation gauge.</summary>
    public enum CONSULT_STATE
    {
        NONE = -1,
        _0,
        _1,
        _2,
        _3,
        _4,
        _5,
        _6,
        _7,
        _8,
        _9,
        MAX_ID,
    }
}
