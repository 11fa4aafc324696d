namespace surface;

/// <summary>
/// The game's own buttons, which screens press by touch or by the key focus beside the key ids. A
/// rectangle for one row of a list adds the row's number to a base id (<see cref="SCROLLL_LIST_ID"/>,
/// <see cref="CHARA_LIST"/> up to <see cref="CHARA_LIST_MAX"/>).
/// </summary>
public enum CUSTOM_KEY_ID
{
    SCROLLL_LIST_ID = 1,
    CHARA_INFO_PAGE_MATCH = 2,
    CHARA_INFO_PAGE_EQUIP = 3,
    CHARA_INFO_PAGE_SKILL = 4,
    CHARA_INFO_PAGE_ITEM = 5,
    CHARA_INFO_PAGE_TRAINING = 6,
    PR_BUTTON = 7,
    SIDEWALK_TOOL = 8,
    MAIN_SWITCH_MAP = 100,
    MAIN_SWITCH_DEVELOP = 102,
    MAIN_SWITCH_CHARA = 104,
    SHOW_CHARA_DETAIL = 106,
    SKIP = 108,
    SCALE_DOWN = 200,
    SCALE_UP = 202,
    MINI_MAP = 204,
    SHARE = 206,
    TRAINING_POLICY = 207,
    SCHEDULE_TRAINER = 208,
    GYM_BOXER_2_3 = 209,
    GYM_BOXER_3_4 = 210,
    GYM_BOXER_4_5 = 211,
    GYM_BOXER_0 = 231,
    GYM_BOXER_1 = 232,
    GYM_BOXER_2 = 233,
    GYM_BOXER_3 = 234,
    GYM_TRAINER_0 = 235,
    GYM_TRAINER_1 = 236,
    GYM_TRAINER_2 = 237,
    GYM_TRAINER_3 = 238,
    GYM_MEMBER_CHANGE = 239,
    CHARA_LIST = 240,
    CHARA_LIST_MAX = 340,
    OPTION_BGM = 341,
    OPTION_SE = 342,
    OPTION_SPEED = 343,
    OPTION_SCREEN = 344,
    OPTION_AUTO_SAVE = 345,
    OPTION_TEXT_SPEED = 346,
    /// <summary>No custom key.</summary>
    MAX = 347,
    // The desktop's rows of the options and their choices, after the value that means none.
    OPTION_WINDOW = 348,
    OPTION_FULL_SCREEN = 349,
    OPTION_TEXT_SLOW = 350,
    OPTION_TEXT_NORMAL = 351,
    OPTION_TEXT_FAST = 352,
    OPTION_FULL_SCREEN_OFF = 353,
    OPTION_FULL_SCREEN_ON = 354,
}
