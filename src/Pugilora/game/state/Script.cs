namespace state;

/// <summary>
/// The row form of the game's event scripts: a row's first value is its <see cref="Type"/>, its further
/// values the operands. One list of types serves the term rows and the action rows; the comparers say
/// how a term row sets a value of the play against its operand.
/// </summary>
public static class Script
{
    public const int COMPARA_OVER_UP = 0;
    public const int COMPARA_OVER = 1;
    public const int COMPARA_UNDER = 2;
    public const int COMPARA_LESS = 3;
    public const int COMPARA_EQUAL = 4;
    public const int COMPARA_NOT_EQUAL = 5;

    public enum Type
    {
        WAIT = 0,
        MONEY = 1,
        SMILE_POINT = 2,
        BUILDING_FLOOR = 3,
        CHARA_MEMBER = 4,
        EXPANSION_NUM = 5,
        TALK = 6,
        STAMINA = 7,
        POWER = 8,
        FOOTWORK = 9,
        TOUGH = 10,
        SKILL = 11,
        DEFENSE = 12,
        WEIGHT = 13,
        CHARM = 14,
        EVENT_FINISHED = 15,
        SCRIPT_FINISHED = 16,
        HAPPY = 17,
        SAD = 18,
        BUILDED = 19,
        STOP_TIME = 20,
        APPEAR_BUS = 21,
        NEWS_PAPER = 22,
        TOTAL_MATCH_NUM = 23,
        GAME_LOCK = 24,
        PASS_MONTH = 25,
        MOVE_CAMERA_BOUNDAY = 26,
        MOVE_CAMERA_BUILDING = 27,
        TOWN_EXPAND = 28,
        SETTING_TOOL_NUM = 29,
        FUKIDASHI_TALK = 30,
        WIN_NUM = 31,
        LOSE_NUM = 32,
        TOTAL_WIN_NUM = 33,
        RETIRE_NUM = 34,
        CLEAR_NUM = 35,
        GAME_SCORE = 36,
        APPEAR_SECOND_GENERATION = 37,
        POPULARITY_POINT_LV = 38,
        YEAR = 39,
        MONTH = 40,
        WEEK = 41,
        BELT_NUM = 42,
        TOTAL_BELT_NUM = 43,
        HOSPITAL_NUM = 44,
        TOOL_SET = 45,
        TRY_OUT_FIRST_RANK = 46,
        HAVE_WIN = 47,
        DISCOVERY_BOXING_TOOL = 48,
        DISCOVERY_BATH = 49,
        DISCOVERY_FOOD = 50,
        SP_SKILL = 51,
        DISCOVERY_TRAINING_COURSE = 52,
        APPEARE_ENEMY = 53,
        EQUIPMENT = 54,
        SUBFORM_START = 55,
        SUBFORM_OPENED = 56,
        SUBFORM_END = 57,
        ITEM = 58,
        ITEM_ALL = 59,
        FITNESS_START = 60,
        MATCH_CLASS = 61,
        CLASS_CHANPION = 62,
        GEKSYA = 63,
        OTHER_NAME = 64,
        SIDEWALK_TOOL = 65,
        PR_LEVEL = 66,
        PR_FAN_NUM = 67,
        REWORD_REMAINING = 68,
        REWORD_APPEAR = 69,
        PR_APPEAR = 70,
        MAKE_MATCH = 71,
        BOXER_HAND_ICON_SHOW = 72,
        BOXER_HAND_ICON_HIDE = 73,
        BOXER_MEMBER_NUM = 74,
        MAX_SP_SKILL_EQUIP_NUM = 75,
        TRYOUT_FIRST_RANK_NUM = 76,
        WEIGHT_OVER_NUM = 77,
        MAX = 78,
    }
}
