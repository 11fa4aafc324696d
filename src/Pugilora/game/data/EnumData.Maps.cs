/*
 * Holds the fixed settings and Japanese texts of a boxing gym game as lookup tables keyed by enum
 * members. There are no methods: code elsewhere picks a table and looks up a member, so behaviour
 * is changed here by editing literals. Tables with the same key type describe the same things from
 * different sides, such as MIN and MAX pairs or a name with its icon number, and have to be edited
 * together. No table reads another while it is built, so their order has no effect on the values.
 * They are static fields, so an exception from one constructor surfaces as a
 * TypeInitializationException for the class.
 */
namespace ext.util;

// One map per line of the index, in its order; each map lists its keys in member order, and EnumMap
// refuses a map that misses a key or has one too many.
public partial class EnumData
{
    public static readonly EnumMap<SEX, string> SEX_DISP_NAME = new(
        (SEX.MAN, "男"),
        (SEX.WOMAN, "女"));

    /// <summary>
    /// The numbers are written out instead of being cast from the enum, so reordering SEX leaves
    /// the chosen frames alone.
    /// </summary>
    public static readonly EnumMap<SEX, int> SEX_FRAME_ID = new(
        (SEX.MAN, 0),
        (SEX.WOMAN, 1));

    /// <summary>
    /// The katakana is half-width, where a voiced mark is a char of its own: ﾎﾞｸｻｰﾌｧｲﾀｰ has a
    /// Length of 10, not 9. Code that measures or cuts these texts by Length has to allow for that.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, string> FIGHT_STYLE_DISP_NAME = new(
        (FIGHT_STYLE.IN_FIGHTER, "ｲﾝﾌｧｲﾀｰ"),
        (FIGHT_STYLE.OUT_BOXER, "ｱｳﾄﾎﾞｸｻｰ"),
        (FIGHT_STYLE.BOXER_FIGHTER, "ﾎﾞｸｻｰﾌｧｲﾀｰ"));

    /// <summary>
    /// First of four tables that split stepping by distance and direction: back from short, in or
    /// back at middle, in from long. At short range OUT_BOXER leads with 50, BOXER_FIGHTER has half
    /// of that and IN_FIGHTER has 0.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, int> FIGHT_STYLE_BACK_STEP_SHORT = new(
        (FIGHT_STYLE.IN_FIGHTER, 0),
        (FIGHT_STYLE.OUT_BOXER, 50),
        (FIGHT_STYLE.BOXER_FIGHTER, 25));

    /// <summary>
    /// Only IN_FIGHTER has a value here. FIGHT_STYLE_BACK_STEP_MIDDLE gives the same 20 to
    /// OUT_BOXER alone, so at middle range the two styles pull in opposite directions and
    /// BOXER_FIGHTER has 0 both ways.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, int> FIGHT_STYLE_STEP_IN_MIDDLE = new(
        (FIGHT_STYLE.IN_FIGHTER, 20),
        (FIGHT_STYLE.OUT_BOXER, 0),
        (FIGHT_STYLE.BOXER_FIGHTER, 0));

    /// <summary>
    /// Counterpart of FIGHT_STYLE_STEP_IN_MIDDLE. No style has a value above 0 in both, so a style
    /// is never given a push in and a push back at this distance.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, int> FIGHT_STYLE_BACK_STEP_MIDDLE = new(
        (FIGHT_STYLE.IN_FIGHTER, 0),
        (FIGHT_STYLE.OUT_BOXER, 20),
        (FIGHT_STYLE.BOXER_FIGHTER, 0));

    /// <summary>
    /// Mirror image of FIGHT_STYLE_BACK_STEP_SHORT: IN_FIGHTER and OUT_BOXER swap their 50 and 0,
    /// while BOXER_FIGHTER keeps 25 in both. A change to one table alone tips the balance between
    /// the styles.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, int> FIGHT_STYLE_STEP_IN_LONG = new(
        (FIGHT_STYLE.IN_FIGHTER, 50),
        (FIGHT_STYLE.OUT_BOXER, 0),
        (FIGHT_STYLE.BOXER_FIGHTER, 25));

    /// <summary>
    /// Unlike the four step tables, no style has 0 here, and BOXER_FIGHTER is lowest instead of in
    /// the middle: 5 against 15 and 30.
    /// </summary>
    public static readonly EnumMap<FIGHT_STYLE, int> FIGHT_STYLE_PLUS_SKILL = new(
        (FIGHT_STYLE.IN_FIGHTER, 15),
        (FIGHT_STYLE.OUT_BOXER, 30),
        (FIGHT_STYLE.BOXER_FIGHTER, 5));

    /// <summary>
    /// Single kanji without a suffix, so a caller that wants a longer phrase has to add the rest
    /// itself.
    /// </summary>
    public static readonly EnumMap<SEASON, string> SEASON_NAME = new(
        (SEASON.SPRING, "春"),
        (SEASON.SUMMER, "夏"),
        (SEASON.AUTUMN, "秋"),
        (SEASON.WINTER, "冬"));

    /// <summary>
    /// Runs from 0 in the order of the seasons. The number selects a picture, so a new order of the
    /// pictures has to be followed here, not in the enum.
    /// </summary>
    public static readonly EnumMap<SEASON, int> SEASON_FRAME_ID_ICON = new(
        (SEASON.SPRING, 0),
        (SEASON.SUMMER, 1),
        (SEASON.AUTUMN, 2),
        (SEASON.WINTER, 3));

    /// <summary>
    /// Splits the year in two halves: spring and summer are false, autumn and winter are true.
    /// </summary>
    public static readonly EnumMap<SEASON, bool> SEASON_CLOUD = new(
        (SEASON.SPRING, false),
        (SEASON.SUMMER, false),
        (SEASON.AUTUMN, true),
        (SEASON.WINTER, true));

    /// <summary>
    /// Gives the calendar number 1 to 12. Use it instead of casting the member, because the cast
    /// yields the enum's own value, which need not be the month number; MONTH._1 must come out as
    /// 1, not 0. The underscore is there because a C# name can't begin with a digit.
    /// </summary>
    public static readonly EnumMap<MONTH, int> MONTH_DISP_NUM = new(
        (MONTH._1, 1),
        (MONTH._2, 2),
        (MONTH._3, 3),
        (MONTH._4, 4),
        (MONTH._5, 5),
        (MONTH._6, 6),
        (MONTH._7, 7),
        (MONTH._8, 8),
        (MONTH._9, 9),
        (MONTH._10, 10),
        (MONTH._11, 11),
        (MONTH._12, 12));

    /// <summary>
    /// Starts at 1 and does not follow member order: PANTS comes before SHOES in the list but has 3
    /// against 2. The number therefore can't be worked out from a member's position.
    /// </summary>
    public static readonly EnumMap<EQUIPMENT_KIND, int> EQUIPMENT_KIND_FRAME_ID_ICON = new(
        (EQUIPMENT_KIND.GLOVE, 1),
        (EQUIPMENT_KIND.PANTS, 3),
        (EQUIPMENT_KIND.SHOES, 2));

    /// <summary>
    /// Icon numbers are not positions. WEIGHT is seventh in the list but has 3, which pushes TOUGH,
    /// SKILL and DEFENSE to 4, 5 and 6, and YARUKI jumps from CHARM's 7 to 13. A new parameter
    /// needs its number looked up in the icon set, not counted on.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, int> BOXER_PARAM_ICON_ID = new(
        (BOXER_PARAM.STAMINA, 0),
        (BOXER_PARAM.POWER, 1),
        (BOXER_PARAM.FOOTWORK, 2),
        (BOXER_PARAM.TOUGH, 4),
        (BOXER_PARAM.SKILL, 5),
        (BOXER_PARAM.DEFENSE, 6),
        (BOXER_PARAM.WEIGHT, 3),
        (BOXER_PARAM.CHARM, 7),
        (BOXER_PARAM.YARUKI, 13));

    /// <summary>
    /// TOUGH is shown as 体力 and STAMINA as スタミナ, two separate values that are easily mixed up when
    /// translating. Widths are mixed as well: ﾌｯﾄﾜｰｸ is half-width and スタミナ full-width.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, string> BOXER_PARAM_NAME = new(
        (BOXER_PARAM.STAMINA, "スタミナ"),
        (BOXER_PARAM.POWER, "パンチ力"),
        (BOXER_PARAM.FOOTWORK, "ﾌｯﾄﾜｰｸ"),
        (BOXER_PARAM.TOUGH, "体力"),
        (BOXER_PARAM.SKILL, "技術力"),
        (BOXER_PARAM.DEFENSE, "防御力"),
        (BOXER_PARAM.WEIGHT, "体重"),
        (BOXER_PARAM.CHARM, "魅力"),
        (BOXER_PARAM.YARUKI, "やる気"));

    /// <summary>
    /// Slots 0 to 5 are the six corners of the chart, and -1 marks a parameter that has none. Check
    /// for -1 before using the value as an index, since a negative array index throws. SKILL has 5
    /// and DEFENSE 4, the reverse of member order, so the slots can't be counted off from the list
    /// either.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, int> BOXER_PARAM_RADAR_CHART = new(
        (BOXER_PARAM.STAMINA, 0),
        (BOXER_PARAM.POWER, 1),
        (BOXER_PARAM.FOOTWORK, 2),
        (BOXER_PARAM.TOUGH, 3),
        (BOXER_PARAM.SKILL, 5),
        (BOXER_PARAM.DEFENSE, 4),
        (BOXER_PARAM.WEIGHT, -1),
        (BOXER_PARAM.CHARM, -1),
        (BOXER_PARAM.YARUKI, -1));

    /// <summary>
    /// Only POWER and FOOTWORK carry a bonus, 25 each; the other seven parameters have 0, so adding
    /// the entry without a test leaves them unchanged.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, int> BOXER_PARAM_BONUS_BY_AUDIENCE = new(
        (BOXER_PARAM.STAMINA, 0),
        (BOXER_PARAM.POWER, 25),
        (BOXER_PARAM.FOOTWORK, 25),
        (BOXER_PARAM.TOUGH, 0),
        (BOXER_PARAM.SKILL, 0),
        (BOXER_PARAM.DEFENSE, 0),
        (BOXER_PARAM.WEIGHT, 0),
        (BOXER_PARAM.CHARM, 0),
        (BOXER_PARAM.YARUKI, 0));

    /// <summary>
    /// The strings don't simply repeat the member names: SKILL maps to "Attack" and DEFENSE to
    /// "Deffense", with a double f. Whatever is matched against them has to use this exact
    /// spelling, so don't tidy it on one side only.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, string> BOXER_PARAM_PICTGRAM = new(
        (BOXER_PARAM.STAMINA, "Stamina"),
        (BOXER_PARAM.POWER, "Power"),
        (BOXER_PARAM.FOOTWORK, "FootWork"),
        (BOXER_PARAM.TOUGH, "Tough"),
        (BOXER_PARAM.SKILL, "Attack"),
        (BOXER_PARAM.DEFENSE, "Deffense"),
        (BOXER_PARAM.WEIGHT, "Weight"),
        (BOXER_PARAM.CHARM, ""),
        (BOXER_PARAM.YARUKI, ""));

    /// <summary>
    /// True for STAMINA, TOUGH and YARUKI, the values that are used up and come back.
    /// BOXER_PARAM_IS_ENABLE_MIN is the exact opposite, entry by entry, so a change here normally
    /// calls for one there.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, bool> BOXER_PARAM_RECOVER = new(
        (BOXER_PARAM.STAMINA, true),
        (BOXER_PARAM.POWER, false),
        (BOXER_PARAM.FOOTWORK, false),
        (BOXER_PARAM.TOUGH, true),
        (BOXER_PARAM.SKILL, false),
        (BOXER_PARAM.DEFENSE, false),
        (BOXER_PARAM.WEIGHT, false),
        (BOXER_PARAM.CHARM, false),
        (BOXER_PARAM.YARUKI, true));

    /// <summary>
    /// False for just the three parameters that BOXER_PARAM_RECOVER marks true, and true for the
    /// other six. No parameter has the same answer in both tables.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, bool> BOXER_PARAM_IS_ENABLE_MIN = new(
        (BOXER_PARAM.STAMINA, false),
        (BOXER_PARAM.POWER, true),
        (BOXER_PARAM.FOOTWORK, true),
        (BOXER_PARAM.TOUGH, false),
        (BOXER_PARAM.SKILL, true),
        (BOXER_PARAM.DEFENSE, true),
        (BOXER_PARAM.WEIGHT, true),
        (BOXER_PARAM.CHARM, true),
        (BOXER_PARAM.YARUKI, false));

    /// <summary>
    /// The six true members are the same ones that have a slot of 0 or more in
    /// BOXER_PARAM_RADAR_CHART. WEIGHT, CHARM and YARUKI are false here and -1 there; keep the two
    /// sets equal if one of them changes.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, bool> BOXER_PARAM_IS_TRAINING_TARGET = new(
        (BOXER_PARAM.STAMINA, true),
        (BOXER_PARAM.POWER, true),
        (BOXER_PARAM.FOOTWORK, true),
        (BOXER_PARAM.TOUGH, true),
        (BOXER_PARAM.SKILL, true),
        (BOXER_PARAM.DEFENSE, true),
        (BOXER_PARAM.WEIGHT, false),
        (BOXER_PARAM.CHARM, false),
        (BOXER_PARAM.YARUKI, false));

    /// <summary>
    /// True only for SKILL and CHARM. This is not a subset of BOXER_PARAM_IS_TRAINING_TARGET: CHARM
    /// counts here but is false there, so neither table can stand in for the other.
    /// </summary>
    public static readonly EnumMap<BOXER_PARAM, bool> BOXER_PARAM_TRAINER = new(
        (BOXER_PARAM.STAMINA, false),
        (BOXER_PARAM.POWER, false),
        (BOXER_PARAM.FOOTWORK, false),
        (BOXER_PARAM.TOUGH, false),
        (BOXER_PARAM.SKILL, true),
        (BOXER_PARAM.DEFENSE, false),
        (BOXER_PARAM.WEIGHT, false),
        (BOXER_PARAM.CHARM, true),
        (BOXER_PARAM.YARUKI, false));

    /// <summary>
    /// True for the two motions in which a blow lands, on the guard or on the body. AVOID is false
    /// although it also moves the boxer in MATCH_MOTION_MOVE_DISTANCE.
    /// </summary>
    public static readonly EnumMap<MATCH_MOTION, bool> MATCH_MOTION_SHOCKED = new(
        (MATCH_MOTION.ATTACK, false),
        (MATCH_MOTION.DEFEND, true),
        (MATCH_MOTION.MOVE, false),
        (MATCH_MOTION.STAND, false),
        (MATCH_MOTION.DAMAGE, true),
        (MATCH_MOTION.AVOID, false));

    /// <summary>
    /// Only AVOID has a cost, 1. ATTACK is 0 here, so this table is not the place to look for what
    /// a punch costs.
    /// </summary>
    public static readonly EnumMap<MATCH_MOTION, int> MATCH_MOTION_STAMINA_COST = new(
        (MATCH_MOTION.ATTACK, 0),
        (MATCH_MOTION.DEFEND, 0),
        (MATCH_MOTION.MOVE, 0),
        (MATCH_MOTION.STAND, 0),
        (MATCH_MOTION.DAMAGE, 0),
        (MATCH_MOTION.AVOID, 1));

    /// <summary>
    /// ATTACK and MOVE end a combo. AVOID does not, though MATCH_MOTION_AVOID_ATTACK treats it like
    /// those two, so the tables differ in that one entry.
    /// </summary>
    public static readonly EnumMap<MATCH_MOTION, bool> MATCH_MOTION_COMBO_END = new(
        (MATCH_MOTION.ATTACK, true),
        (MATCH_MOTION.DEFEND, false),
        (MATCH_MOTION.MOVE, true),
        (MATCH_MOTION.STAND, false),
        (MATCH_MOTION.DAMAGE, false),
        (MATCH_MOTION.AVOID, false));

    /// <summary>
    /// Holds the two true motions of MATCH_MOTION_COMBO_END plus AVOID. DEFEND, STAND and DAMAGE
    /// are false, which leaves a boxer in those motions open to the attack.
    /// </summary>
    public static readonly EnumMap<MATCH_MOTION, bool> MATCH_MOTION_AVOID_ATTACK = new(
        (MATCH_MOTION.ATTACK, true),
        (MATCH_MOTION.DEFEND, false),
        (MATCH_MOTION.MOVE, true),
        (MATCH_MOTION.STAND, false),
        (MATCH_MOTION.DAMAGE, false),
        (MATCH_MOTION.AVOID, true));

    /// <summary>
    /// MOVE is 0 here, so the length of an ordinary step is not set by this table; the values above
    /// 0 belong to DEFEND, DAMAGE and AVOID. DAMAGE moves 2.5 times as far as DEFEND, 1 against
    /// 0.4, and five times as far as AVOID. 0.4f and 0.2f have no exact binary form, so don't test
    /// sums of them for equality.
    /// </summary>
    public static readonly EnumMap<MATCH_MOTION, float> MATCH_MOTION_MOVE_DISTANCE = new(
        (MATCH_MOTION.ATTACK, 0f),
        (MATCH_MOTION.DEFEND, 0.4f),
        (MATCH_MOTION.MOVE, 0f),
        (MATCH_MOTION.STAND, 0f),
        (MATCH_MOTION.DAMAGE, 1f),
        (MATCH_MOTION.AVOID, 0.2f));

    /// <summary>
    /// Each text already contains 側 or the full word for the middle, so it can be shown as it
    /// stands.
    /// </summary>
    public static readonly EnumMap<ROOM, string> ROOM_NAME = new(
        (ROOM.LEFT, "左側"),
        (ROOM.CENTER, "中央"),
        (ROOM.RIGHT, "右側"));

    /// <summary>
    /// Values rise in member order, in steps of 3 from 17 to 23, then leap to 999 so that
    /// OUT_OF_RANGE lies beyond any ordinary distance. A gap of 21 falls between MIDDLE and LONG.
    /// Keep the order rising, or code that walks the list to the first fitting entry would stop at
    /// the wrong one.
    /// </summary>
    public static readonly EnumMap<MATCH_DISTANCE, int> MATCH_DISTANCE_VALUE = new(
        (MATCH_DISTANCE.SHORT, 17),
        (MATCH_DISTANCE.MIDDLE, 20),
        (MATCH_DISTANCE.LONG, 23),
        (MATCH_DISTANCE.OUT_OF_RANGE, 999));

    /// <summary>
    /// Rises outward from the middle of the ring, with a wider last step: 20 from CENTER to MIDDLE,
    /// 50 from MIDDLE to OUTSIDE. The values must stay in rising order to mark out zones that don't
    /// overlap.
    /// </summary>
    public static readonly EnumMap<MATCH_PLACE_RING, int> MATCH_PLACE_RING_VALUE = new(
        (MATCH_PLACE_RING.CENTER, 30),
        (MATCH_PLACE_RING.MIDDLE, 50),
        (MATCH_PLACE_RING.OUTSIDE, 100));

    /// <summary>
    /// Short form for the choice list; MATCH_ADVICES_BALLOON has the spoken form of the same
    /// advice. Change both together, or the player picks one thing and reads another.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, string> MATCH_ADVICES_SELECT = new(
        (MATCH_ADVICES.ATTACK, "攻め立てろ"),
        (MATCH_ADVICES.AVOID, "守り切れ"),
        (MATCH_ADVICES.STAMINA, "気合を入れろ"),
        (MATCH_ADVICES.AUTO, "そのままいけ"));

    /// <summary>
    /// Spoken counterpart of MATCH_ADVICES_SELECT. For STAMINA the two differ only in the closing
    /// ！, while the other three are worded afresh, so one text can't be built from the other.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, string> MATCH_ADVICES_BALLOON = new(
        (MATCH_ADVICES.ATTACK, "どんどん攻めろ！"),
        (MATCH_ADVICES.AVOID, "守りから入ろう"),
        (MATCH_ADVICES.STAMINA, "気合を入れろ！"),
        (MATCH_ADVICES.AUTO, "ここは任せたぞ！"));

    /// <summary>
    /// Ranks the advice STAMINA 20, ATTACK 10, AVOID 5, AUTO 0, the same order as in
    /// MATCH_ADVICES_YARUKI_PLUS. AUTO is the only advice with no points at all, though its other
    /// tables still give it small gains.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_SMILE_POINT = new(
        (MATCH_ADVICES.ATTACK, 10),
        (MATCH_ADVICES.AVOID, 5),
        (MATCH_ADVICES.STAMINA, 20),
        (MATCH_ADVICES.AUTO, 0));

    /// <summary>
    /// First of three rate tables in which no entry is below 100, so measured against 100 no advice
    /// weakens the boxer. ATTACK peaks here at 135, while AVOID stays at 100 and has its peak in
    /// MATCH_ADVICES_DEFFENCE_RATE.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_POWER_RATE = new(
        (MATCH_ADVICES.ATTACK, 135),
        (MATCH_ADVICES.AVOID, 100),
        (MATCH_ADVICES.STAMINA, 125),
        (MATCH_ADVICES.AUTO, 105));

    /// <summary>
    /// STAMINA leads with 125, just ahead of ATTACK with 120. AVOID and AUTO are level at 105, so
    /// for footwork alone they make no difference to each other.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_FOOTWORK_RATE = new(
        (MATCH_ADVICES.ATTACK, 120),
        (MATCH_ADVICES.AVOID, 105),
        (MATCH_ADVICES.STAMINA, 125),
        (MATCH_ADVICES.AUTO, 105));

    /// <summary>
    /// The reverse of the power table for the two main choices: AVOID has 125 here and 100 there,
    /// ATTACK has 100 here and 135 there. STAMINA gets a mere 105, its weakest rate of the three.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_DEFFENCE_RATE = new(
        (MATCH_ADVICES.ATTACK, 100),
        (MATCH_ADVICES.AVOID, 125),
        (MATCH_ADVICES.STAMINA, 105),
        (MATCH_ADVICES.AUTO, 100));

    /// <summary>
    /// STAMINA gives 25 and AUTO 3 in this table and in the two PLUS tables after it; only ATTACK
    /// and AVOID vary between them. Here ATTACK gives twice as much as AVOID.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_YARUKI_PLUS = new(
        (MATCH_ADVICES.ATTACK, 10),
        (MATCH_ADVICES.AVOID, 5),
        (MATCH_ADVICES.STAMINA, 25),
        (MATCH_ADVICES.AUTO, 3));

    /// <summary>
    /// AVOID is ahead of ATTACK here, 15 to 10, the other way round from MATCH_ADVICES_YARUKI_PLUS.
    /// Defensive advice thus pays off in toughness and aggressive advice in spirit.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_TOUGH_PLUS = new(
        (MATCH_ADVICES.ATTACK, 10),
        (MATCH_ADVICES.AVOID, 15),
        (MATCH_ADVICES.STAMINA, 25),
        (MATCH_ADVICES.AUTO, 3));

    /// <summary>
    /// ATTACK and AVOID are equal at 5, a fifth of what STAMINA gives, so between those two the
    /// choice turns on the other tables.
    /// </summary>
    public static readonly EnumMap<MATCH_ADVICES, int> MATCH_ADVICES_STAMINA_PLUS = new(
        (MATCH_ADVICES.ATTACK, 5),
        (MATCH_ADVICES.AVOID, 5),
        (MATCH_ADVICES.STAMINA, 25),
        (MATCH_ADVICES.AUTO, 3));

    /// <summary>
    /// Only the colour, without コーナー, so a caller that wants the full corner name has to append it.
    /// </summary>
    public static readonly EnumMap<CORNER_ID, string> CORNER_ID_DISP_NAME = new(
        (CORNER_ID.BLUE, "青"),
        (CORNER_ID.RED, "赤"));

    /// <summary>
    /// Holds headings and entries in one flat list; MAIN_MENU_SUB tells them apart. Texts are not
    /// unique: COMMAND, T_COMMAND and CHARA all read コマンド, MATCH and TITLE both read メニュー, and
    /// 激写リスト and オプション occur twice as well. Identify a menu item by its member, never by searching
    /// for its text.
    /// </summary>
    public static readonly EnumMap<MAIN_MENU, string> MAIN_MENU_DISP_NAME = new(
        (MAIN_MENU.COMMAND, "コマンド"),
        (MAIN_MENU.SPECIAL_TRAINING, "特訓"),
        (MAIN_MENU.PRACTICE, "実践練習"),
        (MAIN_MENU.TRY_OUT, "腕試し"),
        (MAIN_MENU.T_COMMAND, "コマンド"),
        (MAIN_MENU.SIDE_JOB, "副業"),
        (MAIN_MENU.ITEM, "アイテム"),
        (MAIN_MENU.EQUIP, "装備"),
        (MAIN_MENU.USE, "使う"),
        (MAIN_MENU.BUY, "購入"),
        (MAIN_MENU.SELL, "売却"),
        (MAIN_MENU.INFO, "情報"),
        (MAIN_MENU.MEMBER_LIST, "選手候補一覧"),
        (MAIN_MENU.TRAINER_LIST, "ﾄﾚｰﾅｰ一覧"),
        (MAIN_MENU.FITNESS_LIST, "ﾌｨｯﾄﾈｽ会員一覧"),
        (MAIN_MENU.MATCH_LIST, "戦績一覧"),
        (MAIN_MENU.GEKISYA, "激写リスト"),
        (MAIN_MENU.HIDGH_SCORE, "ハイスコア"),
        (MAIN_MENU.SYSTEM, "システム"),
        (MAIN_MENU.OPTION, "オプション"),
        (MAIN_MENU.HOW_TO_PLAY, "遊び方"),
        (MAIN_MENU.END_GAME, "終了"),
        (MAIN_MENU.MATCH, "メニュー"),
        (MAIN_MENU.MATCH_GIVE_UP, "タオル投げる"),
        (MAIN_MENU.MATCH_GEKISYA, "激写リスト"),
        (MAIN_MENU.MATCH_OPTION, "オプション"),
        (MAIN_MENU.CHARA, "コマンド"),
        (MAIN_MENU.CHARA_DETAIL, "詳細情報"),
        (MAIN_MENU.CHARA_NAME, "名前変更"),
        (MAIN_MENU.CHARA_RECORD, "戦績"),
        (MAIN_MENU.CLASS_CHANGE, "階級変更"),
        (MAIN_MENU.CHARA_RETIRE, "引退"),
        (MAIN_MENU.TITLE, "メニュー"),
        (MAIN_MENU.TITLE_CONTINUE, "続きから"),
        (MAIN_MENU.TITLE_NEW, "はじめから"),
        (MAIN_MENU.TITLE_DELETE, "削除"));

    /// <summary>
    /// False marks one of the eight headings, true an entry under one. In list order the entries
    /// follow their heading: ITEM is false, then EQUIP, USE, BUY and SELL are true until INFO
    /// starts the next group. SIDE_JOB comes after T_COMMAND and not after COMMAND for the same
    /// reason. Put a new entry inside its group, since its place in the list is the only link to
    /// the heading shown here.
    /// </summary>
    public static readonly EnumMap<MAIN_MENU, bool> MAIN_MENU_SUB = new(
        (MAIN_MENU.COMMAND, false),
        (MAIN_MENU.SPECIAL_TRAINING, true),
        (MAIN_MENU.PRACTICE, true),
        (MAIN_MENU.TRY_OUT, true),
        (MAIN_MENU.T_COMMAND, false),
        (MAIN_MENU.SIDE_JOB, true),
        (MAIN_MENU.ITEM, false),
        (MAIN_MENU.EQUIP, true),
        (MAIN_MENU.USE, true),
        (MAIN_MENU.BUY, true),
        (MAIN_MENU.SELL, true),
        (MAIN_MENU.INFO, false),
        (MAIN_MENU.MEMBER_LIST, true),
        (MAIN_MENU.TRAINER_LIST, true),
        (MAIN_MENU.FITNESS_LIST, true),
        (MAIN_MENU.MATCH_LIST, true),
        (MAIN_MENU.GEKISYA, true),
        (MAIN_MENU.HIDGH_SCORE, true),
        (MAIN_MENU.SYSTEM, false),
        (MAIN_MENU.OPTION, true),
        (MAIN_MENU.HOW_TO_PLAY, true),
        (MAIN_MENU.END_GAME, true),
        (MAIN_MENU.MATCH, false),
        (MAIN_MENU.MATCH_GIVE_UP, true),
        (MAIN_MENU.MATCH_GEKISYA, true),
        (MAIN_MENU.MATCH_OPTION, true),
        (MAIN_MENU.CHARA, false),
        (MAIN_MENU.CHARA_DETAIL, true),
        (MAIN_MENU.CHARA_NAME, true),
        (MAIN_MENU.CHARA_RECORD, true),
        (MAIN_MENU.CLASS_CHANGE, true),
        (MAIN_MENU.CHARA_RETIRE, true),
        (MAIN_MENU.TITLE, false),
        (MAIN_MENU.TITLE_CONTINUE, true),
        (MAIN_MENU.TITLE_NEW, true),
        (MAIN_MENU.TITLE_DELETE, true));

    /// <summary>
    /// Counts up from the lowest level, F at 0, to the highest, S at 6. The other two TOOL_LEVEL
    /// tables rise in the same direction.
    /// </summary>
    public static readonly EnumMap<TOOL_LEVEL, int> TOOL_LEVEL_RANK_ICON_FRAME = new(
        (TOOL_LEVEL.F, 0),
        (TOOL_LEVEL.E, 1),
        (TOOL_LEVEL.D, 2),
        (TOOL_LEVEL.C, 3),
        (TOOL_LEVEL.B, 4),
        (TOOL_LEVEL.A, 5),
        (TOOL_LEVEL.S, 6));

    /// <summary>
    /// Grows unevenly: the steps are 5, 12, 30, 40, 30 and 60, so no formula replaces the table. A
    /// level S tool gives sixty times the experience of a level F tool, 180 against 3.
    /// </summary>
    public static readonly EnumMap<TOOL_LEVEL, int> TOOL_LEVEL_ADD_EXP = new(
        (TOOL_LEVEL.F, 3),
        (TOOL_LEVEL.E, 8),
        (TOOL_LEVEL.D, 20),
        (TOOL_LEVEL.C, 50),
        (TOOL_LEVEL.B, 90),
        (TOOL_LEVEL.A, 120),
        (TOOL_LEVEL.S, 180));

    /// <summary>
    /// Goes up by 150 per level from 100, so C is 100 + 3 * 150 = 550. Only the last step breaks
    /// the pattern: S is 999 and not 1000, which keeps it at three digits.
    /// </summary>
    public static readonly EnumMap<TOOL_LEVEL, int> TOOL_LEVEL_BOXER_PARAM = new(
        (TOOL_LEVEL.F, 100),
        (TOOL_LEVEL.E, 250),
        (TOOL_LEVEL.D, 400),
        (TOOL_LEVEL.C, 550),
        (TOOL_LEVEL.B, 700),
        (TOOL_LEVEL.A, 850),
        (TOOL_LEVEL.S, 999));

    /// <summary>
    /// FAILD is not shown as a failure: its text says the training went moderately. That fits
    /// COMMAND_RESULT_ID_UP_PARAM_RATE, where it still has 60 and not 0.
    /// </summary>
    public static readonly EnumMap<COMMAND_RESULT_ID, string> COMMAND_RESULT_ID_NAME = new(
        (COMMAND_RESULT_ID.FAILD, "ほどほどだった"),
        (COMMAND_RESULT_ID.SUCCESS, "完了"),
        (COMMAND_RESULT_ID.GREAT_SUCCESS, "トレーニング大成功!"));

    /// <summary>
    /// SUCCESS at 100 is the measure for the others. A gain of 10 on SUCCESS corresponds to 6 on
    /// FAILD and 17 on GREAT_SUCCESS, so even the poorest result raises a parameter.
    /// </summary>
    public static readonly EnumMap<COMMAND_RESULT_ID, int> COMMAND_RESULT_ID_UP_PARAM_RATE = new(
        (COMMAND_RESULT_ID.FAILD, 60),
        (COMMAND_RESULT_ID.SUCCESS, 100),
        (COMMAND_RESULT_ID.GREAT_SUCCESS, 170));

    /// <summary>
    /// Go by the texts and weights, not the member names: MIDDLE is shown as ウエルター and has the
    /// limit 66.7, WELTER is shown as ミドル and has 72.6. The six real classes come before MAX, and
    /// NOT_DIF, the open class, comes after it, so a loop over the members that stops at MAX leaves
    /// NOT_DIF out.
    /// </summary>
    public static readonly EnumMap<MATCH_CLASS, string> MATCH_CLASS_NAME = new(
        (MATCH_CLASS.FLY, "フライ"),
        (MATCH_CLASS.FEATER, "フェザー"),
        (MATCH_CLASS.LIGHT, "ライト"),
        (MATCH_CLASS.MIDDLE, "ウエルター"),
        (MATCH_CLASS.WELTER, "ミドル"),
        (MATCH_CLASS.HEAVY, "ヘビー"),
        (MATCH_CLASS.MAX, ""),
        (MATCH_CLASS.NOT_DIF, "無差別"));

    /// <summary>
    /// Several classes share a frame: the three lightest have 1, the next two 2, and HEAVY and
    /// NOT_DIF 5. A class can't be worked out from its frame, and 3 and 4 are not given to any
    /// class here.
    /// </summary>
    public static readonly EnumMap<MATCH_CLASS, int> MATCH_CLASS_FRAME = new(
        (MATCH_CLASS.FLY, 1),
        (MATCH_CLASS.FEATER, 1),
        (MATCH_CLASS.LIGHT, 1),
        (MATCH_CLASS.MIDDLE, 2),
        (MATCH_CLASS.WELTER, 2),
        (MATCH_CLASS.HEAVY, 5),
        (MATCH_CLASS.MAX, 0),
        (MATCH_CLASS.NOT_DIF, 5));

    /// <summary>
    /// Lower ends of the class bands; MATCH_CLASS_WEIGHT has the upper ends. The bands leave gaps:
    /// FLY covers 47 to 50.8 and FEATER 54 to 57.2, so 52 lies in neither. A search that needs both
    /// ends to match therefore finds no class for some weights.
    /// </summary>
    public static readonly EnumMap<MATCH_CLASS, float> MATCH_CLASS_WEIGHT_MIN = new(
        (MATCH_CLASS.FLY, 47f),
        (MATCH_CLASS.FEATER, 54f),
        (MATCH_CLASS.LIGHT, 59.2f),
        (MATCH_CLASS.MIDDLE, 63.95f),
        (MATCH_CLASS.WELTER, 69.65f),
        (MATCH_CLASS.HEAVY, 90.7f),
        (MATCH_CLASS.MAX, 0f),
        (MATCH_CLASS.NOT_DIF, 0f));

    /// <summary>
    /// Upper ends of the bands, rising from FLY to HEAVY and each above its entry in
    /// MATCH_CLASS_WEIGHT_MIN. NOT_DIF has 0 in both tables, which stands for no band: compared as
    /// an ordinary upper limit, 0 would turn away any positive weight. Test for NOT_DIF before
    /// comparing.
    /// </summary>
    public static readonly EnumMap<MATCH_CLASS, float> MATCH_CLASS_WEIGHT = new(
        (MATCH_CLASS.FLY, 50.8f),
        (MATCH_CLASS.FEATER, 57.2f),
        (MATCH_CLASS.LIGHT, 61.2f),
        (MATCH_CLASS.MIDDLE, 66.7f),
        (MATCH_CLASS.WELTER, 72.6f),
        (MATCH_CLASS.HEAVY, 150f),
        (MATCH_CLASS.MAX, 0f),
        (MATCH_CLASS.NOT_DIF, 0f));

    /// <summary>
    /// Only FLY is open. The entries are fixed literals shared by the whole program, so a class
    /// that opens during play has to be recorded in the game's own state, not here.
    /// </summary>
    public static readonly EnumMap<MATCH_CLASS, bool> MATCH_CLASS_LOCK = new(
        (MATCH_CLASS.FLY, false),
        (MATCH_CLASS.FEATER, true),
        (MATCH_CLASS.LIGHT, true),
        (MATCH_CLASS.MIDDLE, true),
        (MATCH_CLASS.WELTER, true),
        (MATCH_CLASS.HEAVY, true),
        (MATCH_CLASS.MAX, true),
        (MATCH_CLASS.NOT_DIF, true));

    /// <summary>
    /// The S, M and L stages of a class share one text, so the text does not tell which of the
    /// three is meant; only the WBSS stages are worded separately. EXHIBITION_MATCH comes after
    /// MAX, outside the ladder that runs from AMATEUR_S to SPACE_TITLE_MATCH. The digits are
    /// full-width.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, string> MATCH_STAGE_NAME = new(
        (MATCH_STAGE.AMATEUR_S, "アマチュア戦"),
        (MATCH_STAGE.AMATEUR_M, "アマチュア戦"),
        (MATCH_STAGE.AMATEUR_L, "アマチュア戦"),
        (MATCH_STAGE.C_CLASS_S, "４回戦"),
        (MATCH_STAGE.C_CLASS_M, "４回戦"),
        (MATCH_STAGE.C_CLASS_L, "４回戦"),
        (MATCH_STAGE.B_CLASS_S, "６回戦"),
        (MATCH_STAGE.B_CLASS_M, "６回戦"),
        (MATCH_STAGE.B_CLASS_L, "６回戦"),
        (MATCH_STAGE.A_CLASS_S, "８回戦"),
        (MATCH_STAGE.A_CLASS_M, "８回戦"),
        (MATCH_STAGE.A_CLASS_L, "８回戦"),
        (MATCH_STAGE.RANK_S, "１０回戦"),
        (MATCH_STAGE.RANK_M, "１０回戦"),
        (MATCH_STAGE.RANK_L, "１０回戦"),
        (MATCH_STAGE.TITLE_MATCH, "国内タイトルマッチ"),
        (MATCH_STAGE.WORLD_RANK_S, "世界１２回戦"),
        (MATCH_STAGE.WORLD_RANK_M, "世界１２回戦"),
        (MATCH_STAGE.WORLD_RANK_L, "世界１２回戦"),
        (MATCH_STAGE.WORLD_TITLE_MATCH, "世界タイトルマッチ"),
        (MATCH_STAGE.WBSS_S, "統一世界王者初戦"),
        (MATCH_STAGE.WBSS_M, "統一世界王者準決勝"),
        (MATCH_STAGE.WBSS_L, "統一世界王者決定戦"),
        (MATCH_STAGE.SPACE_TITLE_MATCH, "真の世界一決定戦"),
        (MATCH_STAGE.MAX, ""),
        (MATCH_STAGE.EXHIBITION_MATCH, "エキシビションマッチ"));

    /// <summary>
    /// The number of rounds really fought, which is not the one in MATCH_STAGE_NAME: ４回戦 has 3
    /// rounds, ６回戦 and ８回戦 have 4, １０回戦 has 5 and 世界１２回戦 also 5. Never take the count from the
    /// text. Only SPACE_TITLE_MATCH and EXHIBITION_MATCH go to 12.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_ROUND_NUM = new(
        (MATCH_STAGE.AMATEUR_S, 3),
        (MATCH_STAGE.AMATEUR_M, 3),
        (MATCH_STAGE.AMATEUR_L, 3),
        (MATCH_STAGE.C_CLASS_S, 3),
        (MATCH_STAGE.C_CLASS_M, 3),
        (MATCH_STAGE.C_CLASS_L, 3),
        (MATCH_STAGE.B_CLASS_S, 4),
        (MATCH_STAGE.B_CLASS_M, 4),
        (MATCH_STAGE.B_CLASS_L, 4),
        (MATCH_STAGE.A_CLASS_S, 4),
        (MATCH_STAGE.A_CLASS_M, 4),
        (MATCH_STAGE.A_CLASS_L, 4),
        (MATCH_STAGE.RANK_S, 5),
        (MATCH_STAGE.RANK_M, 5),
        (MATCH_STAGE.RANK_L, 5),
        (MATCH_STAGE.TITLE_MATCH, 5),
        (MATCH_STAGE.WORLD_RANK_S, 5),
        (MATCH_STAGE.WORLD_RANK_M, 5),
        (MATCH_STAGE.WORLD_RANK_L, 5),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 10),
        (MATCH_STAGE.WBSS_S, 10),
        (MATCH_STAGE.WBSS_M, 10),
        (MATCH_STAGE.WBSS_L, 10),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 12),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 12));

    /// <summary>
    /// Describes the boxer who stands at the stage, not the prize of the match, so it runs one step
    /// behind MATCH_STAGE_NAME. At TITLE_MATCH he is still ランカー, and 国内チャンピオン appears from
    /// WORLD_RANK_S on, after the domestic title. EXHIBITION_MATCH repeats the text of
    /// SPACE_TITLE_MATCH.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, string> MATCH_STAGE_TITLE = new(
        (MATCH_STAGE.AMATEUR_S, "アマチュア選手"),
        (MATCH_STAGE.AMATEUR_M, "アマチュア選手"),
        (MATCH_STAGE.AMATEUR_L, "アマチュア選手"),
        (MATCH_STAGE.C_CLASS_S, "４回戦ボクサー"),
        (MATCH_STAGE.C_CLASS_M, "４回戦ボクサー"),
        (MATCH_STAGE.C_CLASS_L, "４回戦ボクサー"),
        (MATCH_STAGE.B_CLASS_S, "６回戦ボクサー"),
        (MATCH_STAGE.B_CLASS_M, "６回戦ボクサー"),
        (MATCH_STAGE.B_CLASS_L, "６回戦ボクサー"),
        (MATCH_STAGE.A_CLASS_S, "８回戦ボクサー"),
        (MATCH_STAGE.A_CLASS_M, "８回戦ボクサー"),
        (MATCH_STAGE.A_CLASS_L, "８回戦ボクサー"),
        (MATCH_STAGE.RANK_S, "１０回戦ボクサー"),
        (MATCH_STAGE.RANK_M, "１０回戦ボクサー"),
        (MATCH_STAGE.RANK_L, "１０回戦ボクサー"),
        (MATCH_STAGE.TITLE_MATCH, "ランカー"),
        (MATCH_STAGE.WORLD_RANK_S, "国内チャンピオン"),
        (MATCH_STAGE.WORLD_RANK_M, "国内チャンピオン"),
        (MATCH_STAGE.WORLD_RANK_L, "国内チャンピオン"),
        (MATCH_STAGE.WORLD_TITLE_MATCH, "世界ランカー"),
        (MATCH_STAGE.WBSS_S, "世界チャンピオン"),
        (MATCH_STAGE.WBSS_M, "世界チャンピオン"),
        (MATCH_STAGE.WBSS_L, "世界チャンピオン"),
        (MATCH_STAGE.SPACE_TITLE_MATCH, "統一世界王者"),
        (MATCH_STAGE.MAX, ""),
        (MATCH_STAGE.EXHIBITION_MATCH, "統一世界王者"));

    /// <summary>
    /// Does not rise steadily with the ladder: TITLE_MATCH has 2, the WORLD_RANK stages go back to
    /// 1, and WORLD_TITLE_MATCH returns to 2. Don't use the number as a measure of how far a boxer
    /// has come.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_PLACE_ID = new(
        (MATCH_STAGE.AMATEUR_S, 0),
        (MATCH_STAGE.AMATEUR_M, 0),
        (MATCH_STAGE.AMATEUR_L, 0),
        (MATCH_STAGE.C_CLASS_S, 1),
        (MATCH_STAGE.C_CLASS_M, 1),
        (MATCH_STAGE.C_CLASS_L, 1),
        (MATCH_STAGE.B_CLASS_S, 1),
        (MATCH_STAGE.B_CLASS_M, 1),
        (MATCH_STAGE.B_CLASS_L, 1),
        (MATCH_STAGE.A_CLASS_S, 1),
        (MATCH_STAGE.A_CLASS_M, 1),
        (MATCH_STAGE.A_CLASS_L, 1),
        (MATCH_STAGE.RANK_S, 1),
        (MATCH_STAGE.RANK_M, 1),
        (MATCH_STAGE.RANK_L, 1),
        (MATCH_STAGE.TITLE_MATCH, 2),
        (MATCH_STAGE.WORLD_RANK_S, 1),
        (MATCH_STAGE.WORLD_RANK_M, 1),
        (MATCH_STAGE.WORLD_RANK_L, 1),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 2),
        (MATCH_STAGE.WBSS_S, 3),
        (MATCH_STAGE.WBSS_M, 3),
        (MATCH_STAGE.WBSS_L, 3),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 4),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 4));

    /// <summary>
    /// Lower end of the charm gain; MATCH_STAGE_UP_CHARM_MAX has the upper end. Title fights stand
    /// out from their neighbours: 10 for TITLE_MATCH between 5 and 5, and 15 for WORLD_TITLE_MATCH,
    /// the highest of the table.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_UP_CHARM_MIN = new(
        (MATCH_STAGE.AMATEUR_S, 1),
        (MATCH_STAGE.AMATEUR_M, 1),
        (MATCH_STAGE.AMATEUR_L, 1),
        (MATCH_STAGE.C_CLASS_S, 1),
        (MATCH_STAGE.C_CLASS_M, 1),
        (MATCH_STAGE.C_CLASS_L, 1),
        (MATCH_STAGE.B_CLASS_S, 2),
        (MATCH_STAGE.B_CLASS_M, 2),
        (MATCH_STAGE.B_CLASS_L, 2),
        (MATCH_STAGE.A_CLASS_S, 3),
        (MATCH_STAGE.A_CLASS_M, 3),
        (MATCH_STAGE.A_CLASS_L, 3),
        (MATCH_STAGE.RANK_S, 5),
        (MATCH_STAGE.RANK_M, 5),
        (MATCH_STAGE.RANK_L, 5),
        (MATCH_STAGE.TITLE_MATCH, 10),
        (MATCH_STAGE.WORLD_RANK_S, 5),
        (MATCH_STAGE.WORLD_RANK_M, 5),
        (MATCH_STAGE.WORLD_RANK_L, 5),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 15),
        (MATCH_STAGE.WBSS_S, 5),
        (MATCH_STAGE.WBSS_M, 5),
        (MATCH_STAGE.WBSS_L, 5),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 10),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 1));

    /// <summary>
    /// One above MATCH_STAGE_UP_CHARM_MIN for the stages of the ladder, and equal to it for MAX and
    /// EXHIBITION_MATCH. With a range this narrow it matters whether a draw includes the upper end:
    /// .NET's Random.Next(10, 11) returns only 10, while an inclusive draw gives 10 or 11. Keep
    /// each entry at or above its minimum, because Random.Next throws when the minimum is larger.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_UP_CHARM_MAX = new(
        (MATCH_STAGE.AMATEUR_S, 2),
        (MATCH_STAGE.AMATEUR_M, 2),
        (MATCH_STAGE.AMATEUR_L, 2),
        (MATCH_STAGE.C_CLASS_S, 2),
        (MATCH_STAGE.C_CLASS_M, 2),
        (MATCH_STAGE.C_CLASS_L, 2),
        (MATCH_STAGE.B_CLASS_S, 3),
        (MATCH_STAGE.B_CLASS_M, 3),
        (MATCH_STAGE.B_CLASS_L, 3),
        (MATCH_STAGE.A_CLASS_S, 4),
        (MATCH_STAGE.A_CLASS_M, 4),
        (MATCH_STAGE.A_CLASS_L, 4),
        (MATCH_STAGE.RANK_S, 6),
        (MATCH_STAGE.RANK_M, 6),
        (MATCH_STAGE.RANK_L, 6),
        (MATCH_STAGE.TITLE_MATCH, 11),
        (MATCH_STAGE.WORLD_RANK_S, 6),
        (MATCH_STAGE.WORLD_RANK_M, 6),
        (MATCH_STAGE.WORLD_RANK_L, 6),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 16),
        (MATCH_STAGE.WBSS_S, 6),
        (MATCH_STAGE.WBSS_M, 6),
        (MATCH_STAGE.WBSS_L, 6),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 11),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 1));

    /// <summary>
    /// Grows along the ladder from 3 to 10, so higher matches take more weeks. EXHIBITION_MATCH
    /// drops back to 5, half of SPACE_TITLE_MATCH, although most of its other entries are as high
    /// or higher.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_START_WEEK = new(
        (MATCH_STAGE.AMATEUR_S, 3),
        (MATCH_STAGE.AMATEUR_M, 3),
        (MATCH_STAGE.AMATEUR_L, 3),
        (MATCH_STAGE.C_CLASS_S, 4),
        (MATCH_STAGE.C_CLASS_M, 4),
        (MATCH_STAGE.C_CLASS_L, 4),
        (MATCH_STAGE.B_CLASS_S, 5),
        (MATCH_STAGE.B_CLASS_M, 5),
        (MATCH_STAGE.B_CLASS_L, 5),
        (MATCH_STAGE.A_CLASS_S, 5),
        (MATCH_STAGE.A_CLASS_M, 5),
        (MATCH_STAGE.A_CLASS_L, 5),
        (MATCH_STAGE.RANK_S, 5),
        (MATCH_STAGE.RANK_M, 5),
        (MATCH_STAGE.RANK_L, 5),
        (MATCH_STAGE.TITLE_MATCH, 6),
        (MATCH_STAGE.WORLD_RANK_S, 6),
        (MATCH_STAGE.WORLD_RANK_M, 6),
        (MATCH_STAGE.WORLD_RANK_L, 6),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 8),
        (MATCH_STAGE.WBSS_S, 8),
        (MATCH_STAGE.WBSS_M, 8),
        (MATCH_STAGE.WBSS_L, 8),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 10),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 5));

    /// <summary>
    /// Falls and rises again instead of following the ladder: 500 for amateurs, 350 for the ranked
    /// stages, 200 for the two title matches, 300 for WBSS, then 500 and 750. Neighbouring stages
    /// can't be used to guess a missing value.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_BASE_CHARM = new(
        (MATCH_STAGE.AMATEUR_S, 500),
        (MATCH_STAGE.AMATEUR_M, 500),
        (MATCH_STAGE.AMATEUR_L, 500),
        (MATCH_STAGE.C_CLASS_S, 350),
        (MATCH_STAGE.C_CLASS_M, 350),
        (MATCH_STAGE.C_CLASS_L, 350),
        (MATCH_STAGE.B_CLASS_S, 350),
        (MATCH_STAGE.B_CLASS_M, 350),
        (MATCH_STAGE.B_CLASS_L, 350),
        (MATCH_STAGE.A_CLASS_S, 350),
        (MATCH_STAGE.A_CLASS_M, 350),
        (MATCH_STAGE.A_CLASS_L, 350),
        (MATCH_STAGE.RANK_S, 350),
        (MATCH_STAGE.RANK_M, 350),
        (MATCH_STAGE.RANK_L, 350),
        (MATCH_STAGE.TITLE_MATCH, 200),
        (MATCH_STAGE.WORLD_RANK_S, 350),
        (MATCH_STAGE.WORLD_RANK_M, 350),
        (MATCH_STAGE.WORLD_RANK_L, 350),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 200),
        (MATCH_STAGE.WBSS_S, 300),
        (MATCH_STAGE.WBSS_M, 300),
        (MATCH_STAGE.WBSS_L, 300),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 500),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 750));

    /// <summary>
    /// Has the same overall shape as MATCH_STAGE_BASE_CHARM, high at both ends and low between, but
    /// the lowest point lies elsewhere: here the WBSS stages have 20000, below the 30000 of the two
    /// title matches. When tuning a stage, look at both tables.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_BASE_FAN = new(
        (MATCH_STAGE.AMATEUR_S, 150000),
        (MATCH_STAGE.AMATEUR_M, 150000),
        (MATCH_STAGE.AMATEUR_L, 150000),
        (MATCH_STAGE.C_CLASS_S, 50000),
        (MATCH_STAGE.C_CLASS_M, 50000),
        (MATCH_STAGE.C_CLASS_L, 50000),
        (MATCH_STAGE.B_CLASS_S, 50000),
        (MATCH_STAGE.B_CLASS_M, 50000),
        (MATCH_STAGE.B_CLASS_L, 50000),
        (MATCH_STAGE.A_CLASS_S, 50000),
        (MATCH_STAGE.A_CLASS_M, 50000),
        (MATCH_STAGE.A_CLASS_L, 50000),
        (MATCH_STAGE.RANK_S, 50000),
        (MATCH_STAGE.RANK_M, 50000),
        (MATCH_STAGE.RANK_L, 50000),
        (MATCH_STAGE.TITLE_MATCH, 30000),
        (MATCH_STAGE.WORLD_RANK_S, 50000),
        (MATCH_STAGE.WORLD_RANK_M, 50000),
        (MATCH_STAGE.WORLD_RANK_L, 50000),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 30000),
        (MATCH_STAGE.WBSS_S, 20000),
        (MATCH_STAGE.WBSS_M, 20000),
        (MATCH_STAGE.WBSS_L, 20000),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 150000),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 150000));

    /// <summary>
    /// Runs from 1 to 5 and stays at 5 from WORLD_TITLE_MATCH on. TITLE_MATCH shares 4 with the
    /// WORLD_RANK stages, so the frame does not single out a title; use MATCH_STAGE_TITLE_MATCH for
    /// that.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_SEB_FRAME_TROPHY = new(
        (MATCH_STAGE.AMATEUR_S, 1),
        (MATCH_STAGE.AMATEUR_M, 1),
        (MATCH_STAGE.AMATEUR_L, 1),
        (MATCH_STAGE.C_CLASS_S, 2),
        (MATCH_STAGE.C_CLASS_M, 2),
        (MATCH_STAGE.C_CLASS_L, 2),
        (MATCH_STAGE.B_CLASS_S, 2),
        (MATCH_STAGE.B_CLASS_M, 2),
        (MATCH_STAGE.B_CLASS_L, 2),
        (MATCH_STAGE.A_CLASS_S, 3),
        (MATCH_STAGE.A_CLASS_M, 3),
        (MATCH_STAGE.A_CLASS_L, 3),
        (MATCH_STAGE.RANK_S, 3),
        (MATCH_STAGE.RANK_M, 3),
        (MATCH_STAGE.RANK_L, 3),
        (MATCH_STAGE.TITLE_MATCH, 4),
        (MATCH_STAGE.WORLD_RANK_S, 4),
        (MATCH_STAGE.WORLD_RANK_M, 4),
        (MATCH_STAGE.WORLD_RANK_L, 4),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 5),
        (MATCH_STAGE.WBSS_S, 5),
        (MATCH_STAGE.WBSS_M, 5),
        (MATCH_STAGE.WBSS_L, 5),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 5),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 5));

    /// <summary>
    /// True for three stages only, the same three that have a belt number in MATCH_STAGE_BELT. The
    /// WBSS stages are false, including WBSS_L, the deciding match of the tournament. A new title
    /// stage needs entries in both tables.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, bool> MATCH_STAGE_TITLE_MATCH = new(
        (MATCH_STAGE.AMATEUR_S, false),
        (MATCH_STAGE.AMATEUR_M, false),
        (MATCH_STAGE.AMATEUR_L, false),
        (MATCH_STAGE.C_CLASS_S, false),
        (MATCH_STAGE.C_CLASS_M, false),
        (MATCH_STAGE.C_CLASS_L, false),
        (MATCH_STAGE.B_CLASS_S, false),
        (MATCH_STAGE.B_CLASS_M, false),
        (MATCH_STAGE.B_CLASS_L, false),
        (MATCH_STAGE.A_CLASS_S, false),
        (MATCH_STAGE.A_CLASS_M, false),
        (MATCH_STAGE.A_CLASS_L, false),
        (MATCH_STAGE.RANK_S, false),
        (MATCH_STAGE.RANK_M, false),
        (MATCH_STAGE.RANK_L, false),
        (MATCH_STAGE.TITLE_MATCH, true),
        (MATCH_STAGE.WORLD_RANK_S, false),
        (MATCH_STAGE.WORLD_RANK_M, false),
        (MATCH_STAGE.WORLD_RANK_L, false),
        (MATCH_STAGE.WORLD_TITLE_MATCH, true),
        (MATCH_STAGE.WBSS_S, false),
        (MATCH_STAGE.WBSS_M, false),
        (MATCH_STAGE.WBSS_L, false),
        (MATCH_STAGE.SPACE_TITLE_MATCH, true),
        (MATCH_STAGE.MAX, false),
        (MATCH_STAGE.EXHIBITION_MATCH, false));

    /// <summary>
    /// Set stage by stage and not by a rule on the suffix: AMATEUR_L and RANK_L are true, while
    /// C_CLASS_L and WORLD_RANK_L are false. Within the amateur group S and L are true and M is
    /// false. From WORLD_TITLE_MATCH up to SPACE_TITLE_MATCH nothing is false, so the top of the
    /// ladder has to be taken one stage at a time.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, bool> MATCH_STAGE_NOT_JUMP = new(
        (MATCH_STAGE.AMATEUR_S, true),
        (MATCH_STAGE.AMATEUR_M, false),
        (MATCH_STAGE.AMATEUR_L, true),
        (MATCH_STAGE.C_CLASS_S, false),
        (MATCH_STAGE.C_CLASS_M, false),
        (MATCH_STAGE.C_CLASS_L, false),
        (MATCH_STAGE.B_CLASS_S, false),
        (MATCH_STAGE.B_CLASS_M, false),
        (MATCH_STAGE.B_CLASS_L, false),
        (MATCH_STAGE.A_CLASS_S, false),
        (MATCH_STAGE.A_CLASS_M, false),
        (MATCH_STAGE.A_CLASS_L, false),
        (MATCH_STAGE.RANK_S, false),
        (MATCH_STAGE.RANK_M, false),
        (MATCH_STAGE.RANK_L, true),
        (MATCH_STAGE.TITLE_MATCH, true),
        (MATCH_STAGE.WORLD_RANK_S, false),
        (MATCH_STAGE.WORLD_RANK_M, false),
        (MATCH_STAGE.WORLD_RANK_L, false),
        (MATCH_STAGE.WORLD_TITLE_MATCH, true),
        (MATCH_STAGE.WBSS_S, true),
        (MATCH_STAGE.WBSS_M, true),
        (MATCH_STAGE.WBSS_L, true),
        (MATCH_STAGE.SPACE_TITLE_MATCH, true),
        (MATCH_STAGE.MAX, false),
        (MATCH_STAGE.EXHIBITION_MATCH, true));

    /// <summary>
    /// Separates the three amateur stages from the professional ones. It agrees with
    /// MATCH_STAGE_NAME, where just these three read アマチュア戦, and spares callers from comparing that
    /// text.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, bool> MATCH_STAGE_AMATEUR = new(
        (MATCH_STAGE.AMATEUR_S, true),
        (MATCH_STAGE.AMATEUR_M, true),
        (MATCH_STAGE.AMATEUR_L, true),
        (MATCH_STAGE.C_CLASS_S, false),
        (MATCH_STAGE.C_CLASS_M, false),
        (MATCH_STAGE.C_CLASS_L, false),
        (MATCH_STAGE.B_CLASS_S, false),
        (MATCH_STAGE.B_CLASS_M, false),
        (MATCH_STAGE.B_CLASS_L, false),
        (MATCH_STAGE.A_CLASS_S, false),
        (MATCH_STAGE.A_CLASS_M, false),
        (MATCH_STAGE.A_CLASS_L, false),
        (MATCH_STAGE.RANK_S, false),
        (MATCH_STAGE.RANK_M, false),
        (MATCH_STAGE.RANK_L, false),
        (MATCH_STAGE.TITLE_MATCH, false),
        (MATCH_STAGE.WORLD_RANK_S, false),
        (MATCH_STAGE.WORLD_RANK_M, false),
        (MATCH_STAGE.WORLD_RANK_L, false),
        (MATCH_STAGE.WORLD_TITLE_MATCH, false),
        (MATCH_STAGE.WBSS_S, false),
        (MATCH_STAGE.WBSS_M, false),
        (MATCH_STAGE.WBSS_L, false),
        (MATCH_STAGE.SPACE_TITLE_MATCH, false),
        (MATCH_STAGE.MAX, false),
        (MATCH_STAGE.EXHIBITION_MATCH, false));

    /// <summary>
    /// True for the ranked stages, C_CLASS to RANK and WORLD_RANK. Amateur, title, WBSS and
    /// exhibition matches are false, so those can't be fought again by this rule.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, bool> MATCH_STAGE_REMATCH_ENABLE = new(
        (MATCH_STAGE.AMATEUR_S, false),
        (MATCH_STAGE.AMATEUR_M, false),
        (MATCH_STAGE.AMATEUR_L, false),
        (MATCH_STAGE.C_CLASS_S, true),
        (MATCH_STAGE.C_CLASS_M, true),
        (MATCH_STAGE.C_CLASS_L, true),
        (MATCH_STAGE.B_CLASS_S, true),
        (MATCH_STAGE.B_CLASS_M, true),
        (MATCH_STAGE.B_CLASS_L, true),
        (MATCH_STAGE.A_CLASS_S, true),
        (MATCH_STAGE.A_CLASS_M, true),
        (MATCH_STAGE.A_CLASS_L, true),
        (MATCH_STAGE.RANK_S, true),
        (MATCH_STAGE.RANK_M, true),
        (MATCH_STAGE.RANK_L, true),
        (MATCH_STAGE.TITLE_MATCH, false),
        (MATCH_STAGE.WORLD_RANK_S, true),
        (MATCH_STAGE.WORLD_RANK_M, true),
        (MATCH_STAGE.WORLD_RANK_L, true),
        (MATCH_STAGE.WORLD_TITLE_MATCH, false),
        (MATCH_STAGE.WBSS_S, false),
        (MATCH_STAGE.WBSS_M, false),
        (MATCH_STAGE.WBSS_L, false),
        (MATCH_STAGE.SPACE_TITLE_MATCH, false),
        (MATCH_STAGE.MAX, false),
        (MATCH_STAGE.EXHIBITION_MATCH, false));

    /// <summary>
    /// Wider than MATCH_STAGE_TITLE_MATCH: besides the three title matches, WBSS_L and
    /// EXHIBITION_MATCH are true. Don't replace one table by the other.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, bool> MATCH_STAGE_PRESS = new(
        (MATCH_STAGE.AMATEUR_S, false),
        (MATCH_STAGE.AMATEUR_M, false),
        (MATCH_STAGE.AMATEUR_L, false),
        (MATCH_STAGE.C_CLASS_S, false),
        (MATCH_STAGE.C_CLASS_M, false),
        (MATCH_STAGE.C_CLASS_L, false),
        (MATCH_STAGE.B_CLASS_S, false),
        (MATCH_STAGE.B_CLASS_M, false),
        (MATCH_STAGE.B_CLASS_L, false),
        (MATCH_STAGE.A_CLASS_S, false),
        (MATCH_STAGE.A_CLASS_M, false),
        (MATCH_STAGE.A_CLASS_L, false),
        (MATCH_STAGE.RANK_S, false),
        (MATCH_STAGE.RANK_M, false),
        (MATCH_STAGE.RANK_L, false),
        (MATCH_STAGE.TITLE_MATCH, true),
        (MATCH_STAGE.WORLD_RANK_S, false),
        (MATCH_STAGE.WORLD_RANK_M, false),
        (MATCH_STAGE.WORLD_RANK_L, false),
        (MATCH_STAGE.WORLD_TITLE_MATCH, true),
        (MATCH_STAGE.WBSS_S, false),
        (MATCH_STAGE.WBSS_M, false),
        (MATCH_STAGE.WBSS_L, true),
        (MATCH_STAGE.SPACE_TITLE_MATCH, true),
        (MATCH_STAGE.MAX, false),
        (MATCH_STAGE.EXHIBITION_MATCH, true));

    /// <summary>
    /// -1 means that no belt is at stake, and 0, 1 and 2 number the belts of the three title
    /// matches. 0 is a real belt, so test for -1 or for a value of at least 0, not for a value
    /// above 0. MAX also has 0, the number of TITLE_MATCH, so the entry is only meaningful for a
    /// real stage.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_BELT = new(
        (MATCH_STAGE.AMATEUR_S, -1),
        (MATCH_STAGE.AMATEUR_M, -1),
        (MATCH_STAGE.AMATEUR_L, -1),
        (MATCH_STAGE.C_CLASS_S, -1),
        (MATCH_STAGE.C_CLASS_M, -1),
        (MATCH_STAGE.C_CLASS_L, -1),
        (MATCH_STAGE.B_CLASS_S, -1),
        (MATCH_STAGE.B_CLASS_M, -1),
        (MATCH_STAGE.B_CLASS_L, -1),
        (MATCH_STAGE.A_CLASS_S, -1),
        (MATCH_STAGE.A_CLASS_M, -1),
        (MATCH_STAGE.A_CLASS_L, -1),
        (MATCH_STAGE.RANK_S, -1),
        (MATCH_STAGE.RANK_M, -1),
        (MATCH_STAGE.RANK_L, -1),
        (MATCH_STAGE.TITLE_MATCH, 0),
        (MATCH_STAGE.WORLD_RANK_S, -1),
        (MATCH_STAGE.WORLD_RANK_M, -1),
        (MATCH_STAGE.WORLD_RANK_L, -1),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 1),
        (MATCH_STAGE.WBSS_S, -1),
        (MATCH_STAGE.WBSS_M, -1),
        (MATCH_STAGE.WBSS_L, -1),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 2),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, -1));

    /// <summary>
    /// Numbers the three WBSS rounds 0, 1 and 2 in the order they are fought, with -1 for stages
    /// outside the tournament. WBSS_S has 0, so a test for a value above 0 would miss the first
    /// round. MAX shares that 0 and is not a round.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_STAGE_TONAMENT_ID = new(
        (MATCH_STAGE.AMATEUR_S, -1),
        (MATCH_STAGE.AMATEUR_M, -1),
        (MATCH_STAGE.AMATEUR_L, -1),
        (MATCH_STAGE.C_CLASS_S, -1),
        (MATCH_STAGE.C_CLASS_M, -1),
        (MATCH_STAGE.C_CLASS_L, -1),
        (MATCH_STAGE.B_CLASS_S, -1),
        (MATCH_STAGE.B_CLASS_M, -1),
        (MATCH_STAGE.B_CLASS_L, -1),
        (MATCH_STAGE.A_CLASS_S, -1),
        (MATCH_STAGE.A_CLASS_M, -1),
        (MATCH_STAGE.A_CLASS_L, -1),
        (MATCH_STAGE.RANK_S, -1),
        (MATCH_STAGE.RANK_M, -1),
        (MATCH_STAGE.RANK_L, -1),
        (MATCH_STAGE.TITLE_MATCH, -1),
        (MATCH_STAGE.WORLD_RANK_S, -1),
        (MATCH_STAGE.WORLD_RANK_M, -1),
        (MATCH_STAGE.WORLD_RANK_L, -1),
        (MATCH_STAGE.WORLD_TITLE_MATCH, -1),
        (MATCH_STAGE.WBSS_S, 0),
        (MATCH_STAGE.WBSS_M, 1),
        (MATCH_STAGE.WBSS_L, 2),
        (MATCH_STAGE.SPACE_TITLE_MATCH, -1),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, -1));

    /// <summary>
    /// Climbs in three levels: 3 up to B_CLASS_L, 5 up to RANK_L, 10 from TITLE_MATCH to
    /// SPACE_TITLE_MATCH. EXHIBITION_MATCH has 1, less than even an amateur match.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_ADD_PARAM_VALUE_IN_WEIGHT_CHECK = new(
        (MATCH_STAGE.AMATEUR_S, 3),
        (MATCH_STAGE.AMATEUR_M, 3),
        (MATCH_STAGE.AMATEUR_L, 3),
        (MATCH_STAGE.C_CLASS_S, 3),
        (MATCH_STAGE.C_CLASS_M, 3),
        (MATCH_STAGE.C_CLASS_L, 3),
        (MATCH_STAGE.B_CLASS_S, 3),
        (MATCH_STAGE.B_CLASS_M, 3),
        (MATCH_STAGE.B_CLASS_L, 3),
        (MATCH_STAGE.A_CLASS_S, 5),
        (MATCH_STAGE.A_CLASS_M, 5),
        (MATCH_STAGE.A_CLASS_L, 5),
        (MATCH_STAGE.RANK_S, 5),
        (MATCH_STAGE.RANK_M, 5),
        (MATCH_STAGE.RANK_L, 5),
        (MATCH_STAGE.TITLE_MATCH, 10),
        (MATCH_STAGE.WORLD_RANK_S, 10),
        (MATCH_STAGE.WORLD_RANK_M, 10),
        (MATCH_STAGE.WORLD_RANK_L, 10),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 10),
        (MATCH_STAGE.WBSS_S, 10),
        (MATCH_STAGE.WBSS_M, 10),
        (MATCH_STAGE.WBSS_L, 10),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 10),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 1));

    /// <summary>
    /// Rises by 100 per class from 400 to 1000 at the WORLD_RANK stages, then faster: 1200, 1500
    /// and 2000. S, M and L of a class are equal, so the value changes on moving up a class and not
    /// within it. The last stage has five times the amateur value.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, int> MATCH_STAGE_FOOTWORK_GUAGE = new(
        (MATCH_STAGE.AMATEUR_S, 400),
        (MATCH_STAGE.AMATEUR_M, 400),
        (MATCH_STAGE.AMATEUR_L, 400),
        (MATCH_STAGE.C_CLASS_S, 500),
        (MATCH_STAGE.C_CLASS_M, 500),
        (MATCH_STAGE.C_CLASS_L, 500),
        (MATCH_STAGE.B_CLASS_S, 600),
        (MATCH_STAGE.B_CLASS_M, 600),
        (MATCH_STAGE.B_CLASS_L, 600),
        (MATCH_STAGE.A_CLASS_S, 700),
        (MATCH_STAGE.A_CLASS_M, 700),
        (MATCH_STAGE.A_CLASS_L, 700),
        (MATCH_STAGE.RANK_S, 800),
        (MATCH_STAGE.RANK_M, 800),
        (MATCH_STAGE.RANK_L, 800),
        (MATCH_STAGE.TITLE_MATCH, 900),
        (MATCH_STAGE.WORLD_RANK_S, 1000),
        (MATCH_STAGE.WORLD_RANK_M, 1000),
        (MATCH_STAGE.WORLD_RANK_L, 1000),
        (MATCH_STAGE.WORLD_TITLE_MATCH, 1200),
        (MATCH_STAGE.WBSS_S, 1500),
        (MATCH_STAGE.WBSS_M, 1500),
        (MATCH_STAGE.WBSS_L, 1500),
        (MATCH_STAGE.SPACE_TITLE_MATCH, 2000),
        (MATCH_STAGE.MAX, 0),
        (MATCH_STAGE.EXHIBITION_MATCH, 2000));

    /// <summary>
    /// One goal covers many stages: the thirteen from C_CLASS_S to TITLE_MATCH carry the same text,
    /// so a change of wording has to be made in all of them. AMATEUR_S differs from the other
    /// amateur stages because its text speaks of the first match.
    /// </summary>
    public static readonly EnumMap<MATCH_STAGE, string> MATCH_STAGE_HINT = new(
        (MATCH_STAGE.AMATEUR_S, "初めての試合に挑んでいきましょう"),
        (MATCH_STAGE.AMATEUR_M, "プロを目指して試合に挑みましょう"),
        (MATCH_STAGE.AMATEUR_L, "プロを目指して試合に挑みましょう"),
        (MATCH_STAGE.C_CLASS_S, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.C_CLASS_M, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.C_CLASS_L, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.B_CLASS_S, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.B_CLASS_M, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.B_CLASS_L, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.A_CLASS_S, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.A_CLASS_M, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.A_CLASS_L, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.RANK_S, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.RANK_M, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.RANK_L, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.TITLE_MATCH, "国内王者を目指し試合を進めましょう"),
        (MATCH_STAGE.WORLD_RANK_S, "世界チャンピオンを目指しましょう"),
        (MATCH_STAGE.WORLD_RANK_M, "世界チャンピオンを目指しましょう"),
        (MATCH_STAGE.WORLD_RANK_L, "世界チャンピオンを目指しましょう"),
        (MATCH_STAGE.WORLD_TITLE_MATCH, "世界チャンピオンを目指しましょう"),
        (MATCH_STAGE.WBSS_S, "トーナメント戦を勝ち上がりましょう"),
        (MATCH_STAGE.WBSS_M, "トーナメント戦を勝ち上がりましょう"),
        (MATCH_STAGE.WBSS_L, "トーナメント戦を勝ち上がりましょう"),
        (MATCH_STAGE.SPACE_TITLE_MATCH, "真の最強選手を打ち破りましょう"),
        (MATCH_STAGE.MAX, ""),
        (MATCH_STAGE.EXHIBITION_MATCH, "もはや敵なしですね"));

    /// <summary>
    /// The course also fixes the time of day, which the GYM_COURSE tables below spell out as
    /// number, text, frame and flag. FITNESS is day and BOXER is night in each of them.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, string> GYM_COURSE_NAME = new(
        (GYM_COURSE.FITNESS, "フィットネス"),
        (GYM_COURSE.BOXER, "ボクサー"));

    /// <summary>
    /// Frames 3 and 4 belong to the course itself. They are not the 0 and 1 of
    /// GYM_COURSE_TIME_ZONE_FRAME_ID, which show the time of day, so the two numbers can't be
    /// exchanged.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, int> GYM_COURSE_FRAME_ID = new(
        (GYM_COURSE.FITNESS, 3),
        (GYM_COURSE.BOXER, 4));

    /// <summary>
    /// Puts FITNESS before BOXER in the course of a day. The numbers equal those in
    /// GYM_COURSE_TIME_ZONE_FRAME_ID, but that one picks a picture, so changing one gives no reason
    /// to change the other.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, int> GYM_COURSE_TIME_LINE = new(
        (GYM_COURSE.FITNESS, 0),
        (GYM_COURSE.BOXER, 1));

    /// <summary>
    /// Has to agree with GYM_COURSE_NIGHT: 夜 belongs to the course that is true there. If only one
    /// of them changes, the label contradicts the time of day.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, string> GYM_COURSE_TIME_ZONE_DISP_NAME = new(
        (GYM_COURSE.FITNESS, "昼"),
        (GYM_COURSE.BOXER, "夜"));

    /// <summary>
    /// Day is 0 and night is 1, in step with the texts in GYM_COURSE_TIME_ZONE_DISP_NAME, so label
    /// and picture match.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, int> GYM_COURSE_TIME_ZONE_FRAME_ID = new(
        (GYM_COURSE.FITNESS, 0),
        (GYM_COURSE.BOXER, 1));

    /// <summary>
    /// Answers the question of day or night as a bool, so callers need not compare the text 夜 or
    /// the number 1 from the tables above.
    /// </summary>
    public static readonly EnumMap<GYM_COURSE, bool> GYM_COURSE_NIGHT = new(
        (GYM_COURSE.FITNESS, false),
        (GYM_COURSE.BOXER, true));

    /// <summary>
    /// Lower end of the number per side, with TOWN_SIDE_MAX_NUM as the upper end. LEFT may come out
    /// empty with 0, while RIGHT has at least 1.
    /// </summary>
    public static readonly EnumMap<TOWN_SIDE, int> TOWN_SIDE_MIN_NUM = new(
        (TOWN_SIDE.LEFT, 0),
        (TOWN_SIDE.RIGHT, 1));

    /// <summary>
    /// Together with the minimum this gives LEFT a range of 0 to 3 and RIGHT one of 1 to 5, so the
    /// right side is the busier one at both ends.
    /// </summary>
    public static readonly EnumMap<TOWN_SIDE, int> TOWN_SIDE_MAX_NUM = new(
        (TOWN_SIDE.LEFT, 3),
        (TOWN_SIDE.RIGHT, 5));

    /// <summary>
    /// The kana here are half-width, and ｷｬﾗ and キャラ are different strings to an ordinary
    /// comparison. If a name serves to find a sheet, it has to match in width as well. ENEMY, EVENT
    /// and FITNESS_CHARA contain the text of MEMBER, so look for the whole name and not for a part.
    /// </summary>
    public static readonly EnumMap<CHARA_TYPE, string> CHARA_TYPE_SHEET_NAME = new(
        (CHARA_TYPE.MEMBER, "ｷｬﾗ"),
        (CHARA_TYPE.BUILDING, "建築物"),
        (CHARA_TYPE.EVENT, "ｲﾍﾞﾝﾄｷｬﾗ"),
        (CHARA_TYPE.PLAYER, ""),
        (CHARA_TYPE.ENEMY, "敵ｷｬﾗ"),
        (CHARA_TYPE.OTHER_GYM, "他ｼﾞﾑ"),
        (CHARA_TYPE.FITNESS_CHARA, "ﾌｨｯﾄﾈｽｷｬﾗ"));

    /// <summary>
    /// Thirty-eight names, family name first, then a space and the given name. Given names are
    /// written variously in hiragana, half-width katakana or kanji, so the script says nothing
    /// about the character. RANDOM_CHARA_WOMAN goes with this table by ID: when a name is
    /// exchanged, check the flag of the same ID.
    /// </summary>
    public static readonly EnumMap<RANDOM_CHARA, string> RANDOM_CHARA_NAMES = new(
        (RANDOM_CHARA.ID0, "早乙女 さくら"),
        (RANDOM_CHARA.ID1, "白石 ﾐﾅﾐ"),
        (RANDOM_CHARA.ID2, "鬼塚 剛"),
        (RANDOM_CHARA.ID3, "水無月 ﾚｲ"),
        (RANDOM_CHARA.ID4, "大河原 拳次"),
        (RANDOM_CHARA.ID5, "黒田 ﾏｻﾄ"),
        (RANDOM_CHARA.ID6, "岩城 たける"),
        (RANDOM_CHARA.ID7, "風間 隼人"),
        (RANDOM_CHARA.ID8, "轟 ｹﾝｼﾞ"),
        (RANDOM_CHARA.ID9, "石動 まこと"),
        (RANDOM_CHARA.ID10, "権藤 鉄平"),
        (RANDOM_CHARA.ID11, "火野 ｼｮｳ"),
        (RANDOM_CHARA.ID12, "真壁 ひろし"),
        (RANDOM_CHARA.ID13, "荒巻 大吾"),
        (RANDOM_CHARA.ID14, "霧島 ﾀｸﾐ"),
        (RANDOM_CHARA.ID15, "千石 ゆうき"),
        (RANDOM_CHARA.ID16, "獅子堂 仁"),
        (RANDOM_CHARA.ID17, "柳生 ﾘｭｳ"),
        (RANDOM_CHARA.ID18, "南雲 こうた"),
        (RANDOM_CHARA.ID19, "葉山 しずく"),
        (RANDOM_CHARA.ID20, "土門 ｺﾞﾛｳ"),
        (RANDOM_CHARA.ID21, "桐谷 あかね"),
        (RANDOM_CHARA.ID22, "雨宮 ﾕｲ"),
        (RANDOM_CHARA.ID23, "花園 みどり"),
        (RANDOM_CHARA.ID24, "如月 ﾘﾅ"),
        (RANDOM_CHARA.ID25, "星野 ひかり"),
        (RANDOM_CHARA.ID26, "朝比奈 ｶｵﾙ"),
        (RANDOM_CHARA.ID27, "小鳥遊 ゆず"),
        (RANDOM_CHARA.ID28, "紅林 ｱﾝﾅ"),
        (RANDOM_CHARA.ID29, "月島 こはる"),
        (RANDOM_CHARA.ID30, "藤堂 ﾏﾘｴ"),
        (RANDOM_CHARA.ID31, "春日 つばき"),
        (RANDOM_CHARA.ID32, "九条 ｻﾔｶ"),
        (RANDOM_CHARA.ID33, "宝田 もも"),
        (RANDOM_CHARA.ID34, "氷室 ｴﾘｶ"),
        (RANDOM_CHARA.ID35, "七海 すみれ"),
        (RANDOM_CHARA.ID36, "野々村 ﾁﾅﾂ"),
        (RANDOM_CHARA.ID37, "結城 なぎさ"));

    /// <summary>
    /// Twenty-one entries are true and seventeen false, and they don't form two clean blocks: ID3
    /// is true among false ones and ID20 is false among true ones. Look the flag up and don't test
    /// for a range of IDs. It is a bool, so code that needs a SEX has to turn true into SEX.WOMAN
    /// itself.
    /// </summary>
    public static readonly EnumMap<RANDOM_CHARA, bool> RANDOM_CHARA_WOMAN = new(
        (RANDOM_CHARA.ID0, true),
        (RANDOM_CHARA.ID1, true),
        (RANDOM_CHARA.ID2, false),
        (RANDOM_CHARA.ID3, true),
        (RANDOM_CHARA.ID4, false),
        (RANDOM_CHARA.ID5, false),
        (RANDOM_CHARA.ID6, false),
        (RANDOM_CHARA.ID7, false),
        (RANDOM_CHARA.ID8, false),
        (RANDOM_CHARA.ID9, false),
        (RANDOM_CHARA.ID10, false),
        (RANDOM_CHARA.ID11, false),
        (RANDOM_CHARA.ID12, false),
        (RANDOM_CHARA.ID13, false),
        (RANDOM_CHARA.ID14, false),
        (RANDOM_CHARA.ID15, false),
        (RANDOM_CHARA.ID16, false),
        (RANDOM_CHARA.ID17, false),
        (RANDOM_CHARA.ID18, false),
        (RANDOM_CHARA.ID19, true),
        (RANDOM_CHARA.ID20, false),
        (RANDOM_CHARA.ID21, true),
        (RANDOM_CHARA.ID22, true),
        (RANDOM_CHARA.ID23, true),
        (RANDOM_CHARA.ID24, true),
        (RANDOM_CHARA.ID25, true),
        (RANDOM_CHARA.ID26, true),
        (RANDOM_CHARA.ID27, true),
        (RANDOM_CHARA.ID28, true),
        (RANDOM_CHARA.ID29, true),
        (RANDOM_CHARA.ID30, true),
        (RANDOM_CHARA.ID31, true),
        (RANDOM_CHARA.ID32, true),
        (RANDOM_CHARA.ID33, true),
        (RANDOM_CHARA.ID34, true),
        (RANDOM_CHARA.ID35, true),
        (RANDOM_CHARA.ID36, true),
        (RANDOM_CHARA.ID37, true));

    /// <summary>
    /// Plain month numbers, on the same scale as MONTH_DISP_NUM. Compare them with the value from
    /// that table and not with a MONTH member cast to int.
    /// </summary>
    public static readonly EnumMap<AWARD, int> AWARD_MONTH = new(
        (AWARD.BOXER, 8),
        (AWARD.GYM, 12));

    /// <summary>
    /// Goes up by 20 per rank from 40, so RANK_P is 40 + 15 * 20 = 340. In the MATCH_POPUP_MSG
    /// tables RANK_A is the lowest rank and P the highest, the opposite of TOOL_LEVEL, where A lies
    /// above B.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_VALUE_CHARM = new(
        (MATCH_POPUP_MSG.RANK_A, 40),
        (MATCH_POPUP_MSG.RANK_B, 60),
        (MATCH_POPUP_MSG.RANK_C, 80),
        (MATCH_POPUP_MSG.RANK_D, 100),
        (MATCH_POPUP_MSG.RANK_E, 120),
        (MATCH_POPUP_MSG.RANK_F, 140),
        (MATCH_POPUP_MSG.RANK_G, 160),
        (MATCH_POPUP_MSG.RANK_H, 180),
        (MATCH_POPUP_MSG.RANK_I, 200),
        (MATCH_POPUP_MSG.RANK_J, 220),
        (MATCH_POPUP_MSG.RANK_K, 240),
        (MATCH_POPUP_MSG.RANK_L, 260),
        (MATCH_POPUP_MSG.RANK_M, 280),
        (MATCH_POPUP_MSG.RANK_N, 300),
        (MATCH_POPUP_MSG.RANK_O, 320),
        (MATCH_POPUP_MSG.RANK_P, 340));

    /// <summary>
    /// Multiples of 16: the first rank has 16, the sixteenth 16 * 16 = 256. A new rank at the end
    /// would continue with 272.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_VALUE = new(
        (MATCH_POPUP_MSG.RANK_A, 16),
        (MATCH_POPUP_MSG.RANK_B, 32),
        (MATCH_POPUP_MSG.RANK_C, 48),
        (MATCH_POPUP_MSG.RANK_D, 64),
        (MATCH_POPUP_MSG.RANK_E, 80),
        (MATCH_POPUP_MSG.RANK_F, 96),
        (MATCH_POPUP_MSG.RANK_G, 112),
        (MATCH_POPUP_MSG.RANK_H, 128),
        (MATCH_POPUP_MSG.RANK_I, 144),
        (MATCH_POPUP_MSG.RANK_J, 160),
        (MATCH_POPUP_MSG.RANK_K, 176),
        (MATCH_POPUP_MSG.RANK_L, 192),
        (MATCH_POPUP_MSG.RANK_M, 208),
        (MATCH_POPUP_MSG.RANK_N, 224),
        (MATCH_POPUP_MSG.RANK_O, 240),
        (MATCH_POPUP_MSG.RANK_P, 256));

    /// <summary>
    /// Widens as the ranks rise and follows no single step: 1000 apart at first, 5000 around
    /// RANK_G, and 10000 from RANK_I to RANK_P. Unlike the charm and money tables, it can't be
    /// computed from the rank.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_VALUE_FAN = new(
        (MATCH_POPUP_MSG.RANK_A, 1000),
        (MATCH_POPUP_MSG.RANK_B, 2000),
        (MATCH_POPUP_MSG.RANK_C, 3000),
        (MATCH_POPUP_MSG.RANK_D, 5000),
        (MATCH_POPUP_MSG.RANK_E, 7500),
        (MATCH_POPUP_MSG.RANK_F, 10000),
        (MATCH_POPUP_MSG.RANK_G, 15000),
        (MATCH_POPUP_MSG.RANK_H, 20000),
        (MATCH_POPUP_MSG.RANK_I, 30000),
        (MATCH_POPUP_MSG.RANK_J, 40000),
        (MATCH_POPUP_MSG.RANK_K, 50000),
        (MATCH_POPUP_MSG.RANK_L, 60000),
        (MATCH_POPUP_MSG.RANK_M, 70000),
        (MATCH_POPUP_MSG.RANK_N, 80000),
        (MATCH_POPUP_MSG.RANK_O, 90000),
        (MATCH_POPUP_MSG.RANK_P, 100000));

    /// <summary>
    /// Grows by 2500 per rank from 5000, so RANK_P is 5000 + 15 * 2500 = 42500. The amount rises
    /// evenly, while the fan numbers for the same ranks grow a hundredfold.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_MONEY_GET_VALUE = new(
        (MATCH_POPUP_MSG.RANK_A, 5000),
        (MATCH_POPUP_MSG.RANK_B, 7500),
        (MATCH_POPUP_MSG.RANK_C, 10000),
        (MATCH_POPUP_MSG.RANK_D, 12500),
        (MATCH_POPUP_MSG.RANK_E, 15000),
        (MATCH_POPUP_MSG.RANK_F, 17500),
        (MATCH_POPUP_MSG.RANK_G, 20000),
        (MATCH_POPUP_MSG.RANK_H, 22500),
        (MATCH_POPUP_MSG.RANK_I, 25000),
        (MATCH_POPUP_MSG.RANK_J, 27500),
        (MATCH_POPUP_MSG.RANK_K, 30000),
        (MATCH_POPUP_MSG.RANK_L, 32500),
        (MATCH_POPUP_MSG.RANK_M, 35000),
        (MATCH_POPUP_MSG.RANK_N, 37500),
        (MATCH_POPUP_MSG.RANK_O, 40000),
        (MATCH_POPUP_MSG.RANK_P, 42500));

    /// <summary>
    /// The same for the whole range of ranks, so a higher rank does not raise the lower end. With
    /// MATCH_POPUP_MSG_GYM_MAX_VALUE it spans 1 to 3.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_GYM_MIN_VALUE = new(
        (MATCH_POPUP_MSG.RANK_A, 1),
        (MATCH_POPUP_MSG.RANK_B, 1),
        (MATCH_POPUP_MSG.RANK_C, 1),
        (MATCH_POPUP_MSG.RANK_D, 1),
        (MATCH_POPUP_MSG.RANK_E, 1),
        (MATCH_POPUP_MSG.RANK_F, 1),
        (MATCH_POPUP_MSG.RANK_G, 1),
        (MATCH_POPUP_MSG.RANK_H, 1),
        (MATCH_POPUP_MSG.RANK_I, 1),
        (MATCH_POPUP_MSG.RANK_J, 1),
        (MATCH_POPUP_MSG.RANK_K, 1),
        (MATCH_POPUP_MSG.RANK_L, 1),
        (MATCH_POPUP_MSG.RANK_M, 1),
        (MATCH_POPUP_MSG.RANK_N, 1),
        (MATCH_POPUP_MSG.RANK_O, 1),
        (MATCH_POPUP_MSG.RANK_P, 1));

    /// <summary>
    /// Upper end to the minimum of 1, also independent of rank. Being a table, it allows a single
    /// rank to be raised without touching the code that reads it; keep each value at or above the
    /// minimum.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_GYM_MAX_VALUE = new(
        (MATCH_POPUP_MSG.RANK_A, 3),
        (MATCH_POPUP_MSG.RANK_B, 3),
        (MATCH_POPUP_MSG.RANK_C, 3),
        (MATCH_POPUP_MSG.RANK_D, 3),
        (MATCH_POPUP_MSG.RANK_E, 3),
        (MATCH_POPUP_MSG.RANK_F, 3),
        (MATCH_POPUP_MSG.RANK_G, 3),
        (MATCH_POPUP_MSG.RANK_H, 3),
        (MATCH_POPUP_MSG.RANK_I, 3),
        (MATCH_POPUP_MSG.RANK_J, 3),
        (MATCH_POPUP_MSG.RANK_K, 3),
        (MATCH_POPUP_MSG.RANK_L, 3),
        (MATCH_POPUP_MSG.RANK_M, 3),
        (MATCH_POPUP_MSG.RANK_N, 3),
        (MATCH_POPUP_MSG.RANK_O, 3),
        (MATCH_POPUP_MSG.RANK_P, 3));

    /// <summary>
    /// Flat at 10, twice the value of MATCH_POPUP_MSG_RATE_PANCH for the same rank. Rank makes a
    /// difference in the value tables above and not in the two rates.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_RATE_FIRST = new(
        (MATCH_POPUP_MSG.RANK_A, 10),
        (MATCH_POPUP_MSG.RANK_B, 10),
        (MATCH_POPUP_MSG.RANK_C, 10),
        (MATCH_POPUP_MSG.RANK_D, 10),
        (MATCH_POPUP_MSG.RANK_E, 10),
        (MATCH_POPUP_MSG.RANK_F, 10),
        (MATCH_POPUP_MSG.RANK_G, 10),
        (MATCH_POPUP_MSG.RANK_H, 10),
        (MATCH_POPUP_MSG.RANK_I, 10),
        (MATCH_POPUP_MSG.RANK_J, 10),
        (MATCH_POPUP_MSG.RANK_K, 10),
        (MATCH_POPUP_MSG.RANK_L, 10),
        (MATCH_POPUP_MSG.RANK_M, 10),
        (MATCH_POPUP_MSG.RANK_N, 10),
        (MATCH_POPUP_MSG.RANK_O, 10),
        (MATCH_POPUP_MSG.RANK_P, 10));

    /// <summary>
    /// Flat at 5. To make one rank more frequent than another, entries have to be given different
    /// values here, since at present the rank has no influence on the rate.
    /// </summary>
    public static readonly EnumMap<MATCH_POPUP_MSG, int> MATCH_POPUP_MSG_RATE_PANCH = new(
        (MATCH_POPUP_MSG.RANK_A, 5),
        (MATCH_POPUP_MSG.RANK_B, 5),
        (MATCH_POPUP_MSG.RANK_C, 5),
        (MATCH_POPUP_MSG.RANK_D, 5),
        (MATCH_POPUP_MSG.RANK_E, 5),
        (MATCH_POPUP_MSG.RANK_F, 5),
        (MATCH_POPUP_MSG.RANK_G, 5),
        (MATCH_POPUP_MSG.RANK_H, 5),
        (MATCH_POPUP_MSG.RANK_I, 5),
        (MATCH_POPUP_MSG.RANK_J, 5),
        (MATCH_POPUP_MSG.RANK_K, 5),
        (MATCH_POPUP_MSG.RANK_L, 5),
        (MATCH_POPUP_MSG.RANK_M, 5),
        (MATCH_POPUP_MSG.RANK_N, 5),
        (MATCH_POPUP_MSG.RANK_O, 5),
        (MATCH_POPUP_MSG.RANK_P, 5));

    /// <summary>
    /// Equals the level plus 2: Lv1 has 3 and Lv10 has 12. Each level adds exactly one, so no
    /// upgrade leaves this number unchanged.
    /// </summary>
    public static readonly EnumMap<BUILDING_LEVEL, int> BUILDING_LEVEL_FITNESS_NUM = new(
        (BUILDING_LEVEL.Lv1, 3),
        (BUILDING_LEVEL.Lv2, 4),
        (BUILDING_LEVEL.Lv3, 5),
        (BUILDING_LEVEL.Lv4, 6),
        (BUILDING_LEVEL.Lv5, 7),
        (BUILDING_LEVEL.Lv6, 8),
        (BUILDING_LEVEL.Lv7, 9),
        (BUILDING_LEVEL.Lv8, 10),
        (BUILDING_LEVEL.Lv9, 11),
        (BUILDING_LEVEL.Lv10, 12));

    /// <summary>
    /// Steps up at Lv3, Lv6 and Lv9, which is the level divided by 3 without remainder, plus 1: Lv5
    /// gives 1 + 1 = 2 and Lv9 gives 3 + 1 = 4. Lv10 adds nothing more.
    /// </summary>
    public static readonly EnumMap<BUILDING_LEVEL, int> BUILDING_LEVEL_EXTANTION_FLOOR_NUM = new(
        (BUILDING_LEVEL.Lv1, 1),
        (BUILDING_LEVEL.Lv2, 1),
        (BUILDING_LEVEL.Lv3, 2),
        (BUILDING_LEVEL.Lv4, 2),
        (BUILDING_LEVEL.Lv5, 2),
        (BUILDING_LEVEL.Lv6, 3),
        (BUILDING_LEVEL.Lv7, 3),
        (BUILDING_LEVEL.Lv8, 3),
        (BUILDING_LEVEL.Lv9, 4),
        (BUILDING_LEVEL.Lv10, 4));

    /// <summary>
    /// Starts at 0, so at Lv1 there is none and callers have to cope with an empty set. It rises at
    /// Lv2, Lv4 and Lv7 and then stays at 3; these levels are not the ones at which
    /// BUILDING_LEVEL_EXTANTION_FLOOR_NUM rises.
    /// </summary>
    public static readonly EnumMap<BUILDING_LEVEL, int> BUILDING_LEVEL_CAMERA_MAN_NUM = new(
        (BUILDING_LEVEL.Lv1, 0),
        (BUILDING_LEVEL.Lv2, 1),
        (BUILDING_LEVEL.Lv3, 1),
        (BUILDING_LEVEL.Lv4, 2),
        (BUILDING_LEVEL.Lv5, 2),
        (BUILDING_LEVEL.Lv6, 2),
        (BUILDING_LEVEL.Lv7, 3),
        (BUILDING_LEVEL.Lv8, 3),
        (BUILDING_LEVEL.Lv9, 3),
        (BUILDING_LEVEL.Lv10, 3));

    /// <summary>
    /// Lower end of the rate for each hit in a combo; COMBO_RATE_MAX has the upper end. The first
    /// hit is fixed, since both ends are 100. After that the lower end sinks to 0 at COMBO8, so for
    /// the last two hits the rate can vanish altogether.
    /// </summary>
    public static readonly EnumMap<COMBO, int> COMBO_RATE_MIN = new(
        (COMBO.COMBO1, 100),
        (COMBO.COMBO2, 35),
        (COMBO.COMBO3, 25),
        (COMBO.COMBO4, 20),
        (COMBO.COMBO5, 15),
        (COMBO.COMBO6, 10),
        (COMBO.COMBO7, 5),
        (COMBO.COMBO8, 0),
        (COMBO.COMBO9, 0));

    /// <summary>
    /// Sinks more slowly than COMBO_RATE_MIN and stops at 50 from COMBO7 on. COMBO2 thus ranges
    /// from 35 to 90 and COMBO9 from 0 to 50. Keep each entry at or above its minimum so that the
    /// range stays valid.
    /// </summary>
    public static readonly EnumMap<COMBO, int> COMBO_RATE_MAX = new(
        (COMBO.COMBO1, 100),
        (COMBO.COMBO2, 90),
        (COMBO.COMBO3, 75),
        (COMBO.COMBO4, 65),
        (COMBO.COMBO5, 60),
        (COMBO.COMBO6, 55),
        (COMBO.COMBO7, 50),
        (COMBO.COMBO8, 50),
        (COMBO.COMBO9, 50));

    /// <summary>
    /// The number to show for a slot, counted from 1. Use it for labels instead of casting the
    /// member, whose own value need not start at 1.
    /// </summary>
    public static readonly EnumMap<SAVE_SLOT_ID, int> SAVE_SLOT_ID_DISP_NUM = new(
        (SAVE_SLOT_ID.SLOT1, 1),
        (SAVE_SLOT_ID.SLOT2, 2),
        (SAVE_SLOT_ID.SLOT3, 3),
        (SAVE_SLOT_ID.SLOT4, 4));

    /// <summary>
    /// Line breaks are set by hand with \n, and no text has more than two lines, so a longer
    /// wording needs a new break in the right place. BGM and SE share the same text. The text for
    /// GAME_SPEED promises the fast setting after the ending, so it has to be changed together with
    /// that rule.
    /// </summary>
    public static readonly EnumMap<OPTION, string> OPTION_EXPLAIN = new(
        (OPTION.BGM, "ゲーム中のボリュームを設定します"),
        (OPTION.SE, "ゲーム中のボリュームを設定します"),
        (OPTION.GAME_SPEED, "ゲームの動作速度を変更します\n※エンディング後に高速を選べます"),
        (OPTION.QUALITY, "低くすると一部の演出や表示が\nカットされ速度が改善します"),
        (OPTION.AUTO_SAVE, "ONにすると、定期的に\nセーブされます。"),
        (OPTION.TEXT_SPEED, "会話や吹き出しの文字が\n出る速さを設定します"),
        (OPTION.WINDOW, "ウィンドウの大きさを設定します\n自動は画面に合わせた大きさです"),
        (OPTION.FULL_SCREEN, "ONにすると、画面全体に\n表示します"));

    /// <summary>
    /// The two texts that begin with 年間 are yearly figures and belong to the entries that are true
    /// in HIGH_SCORE_RESET_YEAR. The 累計 texts stand for running totals.
    /// </summary>
    public static readonly EnumMap<HIGH_SCORE, string> HIGH_SCORE_DISP_NAME = new(
        (HIGH_SCORE.MONEY, "現在資金"),
        (HIGH_SCORE.TOTAL_GEKISYA, "累計の激写取得数"),
        (HIGH_SCORE.INCOME_SMILE, "年間ｽﾏｲﾙ収入"),
        (HIGH_SCORE.TOTAL_GYM, "累計ｼﾞﾑ人気"),
        (HIGH_SCORE.CHAMPION, "累計ﾁｬﾝﾋﾟｵﾝ回数"),
        (HIGH_SCORE.DAMAGE, "年間で与えた総ﾀﾞﾒｰｼﾞ"));

    /// <summary>
    /// Brings very different quantities to a common scale when the figure is multiplied by it:
    /// 1,000,000 in MONEY gives 10,000 points, as much as a single CHAMPION. The rates are floats
    /// with about seven significant digits, so products of very large sums are rounded.
    /// </summary>
    public static readonly EnumMap<HIGH_SCORE, float> HIGH_SCORE_POINT_RATE = new(
        (HIGH_SCORE.MONEY, 0.01f),
        (HIGH_SCORE.TOTAL_GEKISYA, 300f),
        (HIGH_SCORE.INCOME_SMILE, 10f),
        (HIGH_SCORE.TOTAL_GYM, 1f),
        (HIGH_SCORE.CHAMPION, 10000f),
        (HIGH_SCORE.DAMAGE, 10f));

    /// <summary>
    /// &lt;0&gt; marks the place of the number. It is not the {0} of string.Format, which would
    /// leave the text unchanged, so it has to be filled by a replacement that knows this form. The
    /// units differ: 円 for money, 回 for counts and Pt for points.
    /// </summary>
    public static readonly EnumMap<HIGH_SCORE, string> HIGH_SCORE_DISP_VALUE = new(
        (HIGH_SCORE.MONEY, "<0>円"),
        (HIGH_SCORE.TOTAL_GEKISYA, "合計 <0>回"),
        (HIGH_SCORE.INCOME_SMILE, "合計 <0>Pt"),
        (HIGH_SCORE.TOTAL_GYM, "合計 <0>Pt"),
        (HIGH_SCORE.CHAMPION, "合計 <0>回"),
        (HIGH_SCORE.DAMAGE, "合計 <0>Pt"));

    /// <summary>
    /// True for INCOME_SMILE and DAMAGE, the two scores whose names speak of a year. If a flag is
    /// changed, the 年間 in HIGH_SCORE_DISP_NAME has to follow. MONEY is false because it shows the
    /// current funds and not a sum over time.
    /// </summary>
    public static readonly EnumMap<HIGH_SCORE, bool> HIGH_SCORE_RESET_YEAR = new(
        (HIGH_SCORE.MONEY, false),
        (HIGH_SCORE.TOTAL_GEKISYA, false),
        (HIGH_SCORE.INCOME_SMILE, true),
        (HIGH_SCORE.TOTAL_GYM, false),
        (HIGH_SCORE.CHAMPION, false),
        (HIGH_SCORE.DAMAGE, true));

    /// <summary>
    /// Go by the texts and not the member names: STAMINA is shown as speed training and HEAL as
    /// training out of doors. NORMAL is the indoor course.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, string> SPECIAL_TRAINING_COURSE_DISP_NAME = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, "室内練習"),
        (SPECIAL_TRAINING_COURSE.ATTACK, "ﾊﾟﾜｰ練習"),
        (SPECIAL_TRAINING_COURSE.STAMINA, "ｽﾋﾟｰﾄﾞ練習"),
        (SPECIAL_TRAINING_COURSE.HEAL, "外回り練習"));

    /// <summary>
    /// Only the indoor course, NORMAL, leaves the weight alone. A boxer who has to lose weight
    /// needs one of the other three.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, bool> SPECIAL_TRAINING_COURSE_WEIGHT_DOWN = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, false),
        (SPECIAL_TRAINING_COURSE.ATTACK, true),
        (SPECIAL_TRAINING_COURSE.STAMINA, true),
        (SPECIAL_TRAINING_COURSE.HEAL, true));

    /// <summary>
    /// Lower end of the cost. STAMINA is dearest with 12, then ATTACK, HEAL and NORMAL, an order
    /// that SPECIAL_TRAINING_COURSE_COST_MAX keeps.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, int> SPECIAL_TRAINING_COURSE_COST_MIN = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, 6),
        (SPECIAL_TRAINING_COURSE.ATTACK, 10),
        (SPECIAL_TRAINING_COURSE.STAMINA, 12),
        (SPECIAL_TRAINING_COURSE.HEAL, 9));

    /// <summary>
    /// Five times the minimum in each row: 6 and 30, 10 and 50, 12 and 60, 9 and 45. Change both
    /// tables together to keep that proportion between the courses.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, int> SPECIAL_TRAINING_COURSE_COST_MAX = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, 30),
        (SPECIAL_TRAINING_COURSE.ATTACK, 50),
        (SPECIAL_TRAINING_COURSE.STAMINA, 60),
        (SPECIAL_TRAINING_COURSE.HEAL, 45));

    /// <summary>
    /// NORMAL and HEAL are known from the start; ATTACK and STAMINA are false and have to be found
    /// first. At least one entry must remain true, or there would be no course to begin with.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, bool> SPECIAL_TRAINING_COURSE_FIRST_DISCOVERY = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, true),
        (SPECIAL_TRAINING_COURSE.ATTACK, false),
        (SPECIAL_TRAINING_COURSE.STAMINA, false),
        (SPECIAL_TRAINING_COURSE.HEAL, true));

    /// <summary>
    /// Gives each course one season and each season one course. The value is a SEASON and not a
    /// number, so it can be used directly as a key in the season tables: for ATTACK, SEASON_NAME
    /// then yields 春. It goes with SPECIAL_TRAINING_COMBO_NEXT_RATE_GOOD_SEASON, which has the
    /// higher rates for a fitting season.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COURSE, SEASON> SPECIAL_TRAINING_COURSE_SP_SEASON = new(
        (SPECIAL_TRAINING_COURSE.NORMAL, SEASON.WINTER),
        (SPECIAL_TRAINING_COURSE.ATTACK, SEASON.SPRING),
        (SPECIAL_TRAINING_COURSE.STAMINA, SEASON.SUMMER),
        (SPECIAL_TRAINING_COURSE.HEAL, SEASON.AUTUMN));

    /// <summary>
    /// Twice as high on the first step as later: 10 at COMBO1, 5 from COMBO2 on. It never reaches
    /// 0, so a great success stays possible at the end of a long combo.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COMBO, int> SPECIAL_TRAINING_COMBO_GREAT_SUCCESS_RATE = new(
        (SPECIAL_TRAINING_COMBO.COMBO1, 10),
        (SPECIAL_TRAINING_COMBO.COMBO2, 5),
        (SPECIAL_TRAINING_COMBO.COMBO3, 5),
        (SPECIAL_TRAINING_COMBO.COMBO4, 5),
        (SPECIAL_TRAINING_COMBO.COMBO5, 5),
        (SPECIAL_TRAINING_COMBO.COMBO6, 5),
        (SPECIAL_TRAINING_COMBO.COMBO7, 5));

    /// <summary>
    /// Falls from 25 over 20 to 15 and stays there from COMBO4 on. Added to the great success rate
    /// this makes 35 at COMBO1, 25 at COMBO2 and COMBO3, and 20 afterwards.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COMBO, int> SPECIAL_TRAINING_COMBO_SUCCESS_RATE = new(
        (SPECIAL_TRAINING_COMBO.COMBO1, 25),
        (SPECIAL_TRAINING_COMBO.COMBO2, 20),
        (SPECIAL_TRAINING_COMBO.COMBO3, 20),
        (SPECIAL_TRAINING_COMBO.COMBO4, 15),
        (SPECIAL_TRAINING_COMBO.COMBO5, 15),
        (SPECIAL_TRAINING_COMBO.COMBO6, 15),
        (SPECIAL_TRAINING_COMBO.COMBO7, 15));

    /// <summary>
    /// Starts above 100 and ends at 10, so the chain gets harder to continue with each step. Taken
    /// as a percentage, COMBO1 and COMBO2 would be certain and COMBO3 the first step that can fail.
    /// The values above 100 leave room for a reduction before the step becomes uncertain.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COMBO, int> SPECIAL_TRAINING_COMBO_NEXT_RATE = new(
        (SPECIAL_TRAINING_COMBO.COMBO1, 150),
        (SPECIAL_TRAINING_COMBO.COMBO2, 100),
        (SPECIAL_TRAINING_COMBO.COMBO3, 80),
        (SPECIAL_TRAINING_COMBO.COMBO4, 50),
        (SPECIAL_TRAINING_COMBO.COMBO5, 25),
        (SPECIAL_TRAINING_COMBO.COMBO6, 10),
        (SPECIAL_TRAINING_COMBO.COMBO7, 10));

    /// <summary>
    /// Takes the place of SPECIAL_TRAINING_COMBO_NEXT_RATE in a good season and is higher at each
    /// step, such as 400 against 150 at COMBO1 and 20 against 10 at COMBO7. One more step stays at
    /// 100 or above: COMBO3 has 100 here and 80 there.
    /// </summary>
    public static readonly EnumMap<SPECIAL_TRAINING_COMBO, int> SPECIAL_TRAINING_COMBO_NEXT_RATE_GOOD_SEASON = new(
        (SPECIAL_TRAINING_COMBO.COMBO1, 400),
        (SPECIAL_TRAINING_COMBO.COMBO2, 200),
        (SPECIAL_TRAINING_COMBO.COMBO3, 100),
        (SPECIAL_TRAINING_COMBO.COMBO4, 80),
        (SPECIAL_TRAINING_COMBO.COMBO5, 60),
        (SPECIAL_TRAINING_COMBO.COMBO6, 40),
        (SPECIAL_TRAINING_COMBO.COMBO7, 20));

    /// <summary>
    /// For NOT_GET and EQUIP the text names what a press will do, learn or forget, and not the
    /// present state. GETTING is the exception and reports the state 習得中, as there is nothing to
    /// start or undo.
    /// </summary>
    public static readonly EnumMap<SKILL_STATE, string> SKILL_STATE_BUTTON_NAME = new(
        (SKILL_STATE.NOT_GET, "覚える"),
        (SKILL_STATE.GETTING, "習得中"),
        (SKILL_STATE.EQUIP, "忘れる"));

    /// <summary>
    /// The number of signs gives the strength. There is no member for no change, so a parameter
    /// that stays as it is can't be expressed by this enum. The signs hide the exact figures, which
    /// lie in the MIN and MAX tables below.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, string> PRE_MATCH_TRAINING_PARAM_VALUE_DISP_NAME = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, "---"),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, "--"),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, "-"),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, "+"),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, "++"),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, "+++"));

    /// <summary>
    /// Lower end in the signed sense, so for the MINUS members it is the stronger loss: MINUS_3
    /// runs from -10 here to -5 in PRE_MATCH_TRAINING_PARAM_VALUE_MAX. Don't swap the two for
    /// negative members, or the minimum would lie above the maximum.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, int> PRE_MATCH_TRAINING_PARAM_VALUE_MIN = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -10),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, -5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, -1),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 1),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 10));

    /// <summary>
    /// Upper end, nearest to zero for the MINUS members. MINUS_2 and MINUS_1 end at 0, so a loss
    /// that is shown may turn out to be none, while PLUS_1 begins at 1. The PLUS ranges join up: 1
    /// to 5, 5 to 10, 10 to 20.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, int> PRE_MATCH_TRAINING_PARAM_VALUE_MAX = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, 0),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, 0),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 10),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 20));

    /// <summary>
    /// Separate range for the weight, in fractions and therefore float, so a draw in whole numbers
    /// would lose the 0.5 steps. PLUS means gaining weight here, from 0.5 to 1 for PLUS_1 up to 3
    /// to 5 for PLUS_3.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, float> PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MIN = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -5f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, -2f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, -1f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 0.5f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 1f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 3f));

    /// <summary>
    /// Upper end of the weight change. No range touches 0, since MINUS_1 ends at -0.5 and PLUS_1
    /// begins at 0.5, so the weight moves whatever is drawn. The PLUS ranges join at 1 and 3, while
    /// on the minus side a gap remains between -3 and -2.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, float> PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MAX = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -3f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, -1f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, -0.5f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 1f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 3f),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 5f));

    /// <summary>
    /// A third range beside the general one and the one for weight. It is narrower at the strong
    /// end: MINUS_3 starts at -5 instead of -10, and PLUS_3 at 5 instead of 10.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, int> PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MIN = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, -3),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, -1),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 1),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 3),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 5));

    /// <summary>
    /// Upper end to the table above. MINUS_1 is the only member that can come out as 0; MINUS_2
    /// costs at least 2, unlike in PRE_MATCH_TRAINING_PARAM_VALUE_MAX. PLUS_3 ends at 8 against 20
    /// there.
    /// </summary>
    public static readonly EnumMap<PRE_MATCH_TRAINING_PARAM_VALUE, int> PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MAX = new(
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_3, -3),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_2, -2),
        (PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, 0),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_1, 3),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_2, 5),
        (PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, 8));

    /// <summary>
    /// POWER_UP is shown as 研究重視, a focus on research, and its strong points in the tables below
    /// are smile points and items. Don't take the member name to mean higher parameters.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, string> TRAINING_POLICY_NAME = new(
        (TRAINING_POLICY.WEIGHT, "調整練習"),
        (TRAINING_POLICY.POWER_UP, "研究重視"),
        (TRAINING_POLICY.NORMAL, "ノーマル"));

    /// <summary>
    /// Promises effects that the tables below have to keep: quicker recovery and weight loss for
    /// WEIGHT, more points and items for POWER_UP. When their numbers are tuned so that another
    /// policy leads, this text has to change too. Line breaks are set by hand.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, string> TRAINING_POLICY_EXPLAIN = new(
        (TRAINING_POLICY.WEIGHT, "ダイエットに専念します\nやる気が少し回復しやすくなります"),
        (TRAINING_POLICY.POWER_UP, "ポイントを獲得しやすく\nアイテムも見つけやすいかも"),
        (TRAINING_POLICY.NORMAL, "通常通りの練習に専念します\n能力が上昇しやすいかも"));

    /// <summary>
    /// A count of frames, so smaller is faster: WEIGHT needs 100, NORMAL 160 and POWER_UP 240. That
    /// bears out the text for WEIGHT, which promises easier recovery. To speed up a policy, lower
    /// its number.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, int> TRAINING_POLICY_YARUKI_UP_FRAME = new(
        (TRAINING_POLICY.WEIGHT, 100),
        (TRAINING_POLICY.POWER_UP, 240),
        (TRAINING_POLICY.NORMAL, 160));

    /// <summary>
    /// WEIGHT is highest with 60, six times POWER_UP. No policy has 0, so weight can fall under any
    /// of them.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, int> TRAINING_POLICY_WEIGHT_DOWN_RATE = new(
        (TRAINING_POLICY.WEIGHT, 60),
        (TRAINING_POLICY.POWER_UP, 10),
        (TRAINING_POLICY.NORMAL, 25));

    /// <summary>
    /// The counterweight to the weight table: WEIGHT has 0 and gets no smile points this way, while
    /// POWER_UP, lowest there, leads here with 50.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, int> TRAINING_POLICY_GET_SMILE_RATE = new(
        (TRAINING_POLICY.WEIGHT, 0),
        (TRAINING_POLICY.POWER_UP, 50),
        (TRAINING_POLICY.NORMAL, 10));

    /// <summary>
    /// Only POWER_UP has a value, 25, which backs the hint in its explanation that items are easier
    /// to find. NORMAL has 0 here although it still gets smile points.
    /// </summary>
    public static readonly EnumMap<TRAINING_POLICY, int> TRAINING_POLICY_GET_ITEM_EXP = new(
        (TRAINING_POLICY.WEIGHT, 0),
        (TRAINING_POLICY.POWER_UP, 25),
        (TRAINING_POLICY.NORMAL, 0));

    /// <summary>
    /// Three levels of advantage, from even to overwhelming. They name only the stronger side's
    /// view; the losing side has its own texts in EXPECTION_MESSAGES.
    /// </summary>
    public static readonly EnumMap<EXPECTION_RANGE, string> EXPECTION_RANGE_NAME = new(
        (EXPECTION_RANGE.DOUTOU, "同等"),
        (EXPECTION_RANGE.YUUSEI, "優勢"),
        (EXPECTION_RANGE.ASSYOU, "圧勝"));

    /// <summary>
    /// Thresholds at equal distances of 8, starting from 0. A lead of 10 has passed YUUSEI but not
    /// ASSYOU. Because DOUTOU is 0, any lead from 0 up fits at least that level, so the search has
    /// to prefer the highest level reached.
    /// </summary>
    public static readonly EnumMap<EXPECTION_RANGE, int> EXPECTION_RANGE_VALUE = new(
        (EXPECTION_RANGE.DOUTOU, 0),
        (EXPECTION_RANGE.YUUSEI, 8),
        (EXPECTION_RANGE.ASSYOU, 16));

    /// <summary>
    /// The points are the threshold in EXPECTION_RANGE_VALUE divided by 8. Several of them can add
    /// up to a total, which is the kind of small whole number that the limits in
    /// EXPECTION_MESSAGES_RANGE divide up.
    /// </summary>
    public static readonly EnumMap<EXPECTION_RANGE, int> EXPECTION_RANGE_POINT = new(
        (EXPECTION_RANGE.DOUTOU, 0),
        (EXPECTION_RANGE.YUUSEI, 1),
        (EXPECTION_RANGE.ASSYOU, 2));

    /// <summary>
    /// &lt;0&gt; stands for a boxer's name, in the same form as in HIGH_SCORE_DISP_VALUE and not
    /// that of string.Format. DOUTOU has no &lt;0&gt; because it speaks of both boxers, so the code
    /// that fills it in must accept a text without the mark.
    /// </summary>
    public static readonly EnumMap<EXPECTION_MESSAGES, string> EXPECTION_MESSAGES_DISP = new(
        (EXPECTION_MESSAGES.ZANPAI, "私の予想では<0>が惨敗必至か。\n秘策を見つけられるといいが･･･"),
        (EXPECTION_MESSAGES.RESSEI, "私の予想では<0>が劣勢か。\nこのあとの練習で巻き返しに期待。"),
        (EXPECTION_MESSAGES.DOUTOU, "私の予想では両者互角か。\n練習の差が軍配をわけそうだ。"),
        (EXPECTION_MESSAGES.YUUSEI, "私の予想では<0>が優勢か。\n見ごたえある試合になりそう。"),
        (EXPECTION_MESSAGES.ASSYOU, "私の予想では<0>が圧勝か。\n大きな実力差を感じている。"));

    /// <summary>
    /// Rises from -5 to 999 and works as a list of upper limits, read from the top: 0 goes past -5
    /// and -1 and stops at DOUTOU with 1, and 3 stops at YUUSEI with 5. 999 catches what is left,
    /// so a search always ends. The limits lie evenly around 0, and the order must not change.
    /// </summary>
    public static readonly EnumMap<EXPECTION_MESSAGES, int> EXPECTION_MESSAGES_RANGE = new(
        (EXPECTION_MESSAGES.ZANPAI, -5),
        (EXPECTION_MESSAGES.RESSEI, -1),
        (EXPECTION_MESSAGES.DOUTOU, 1),
        (EXPECTION_MESSAGES.YUUSEI, 5),
        (EXPECTION_MESSAGES.ASSYOU, 999));

    /// <summary>
    /// Ten per member, so FAN1 has 10 and FAN7 has 70. No member reaches 100, even the last.
    /// </summary>
    public static readonly EnumMap<CHEER_FAN, int> CHEER_FAN_RATE = new(
        (CHEER_FAN.FAN1, 10),
        (CHEER_FAN.FAN2, 20),
        (CHEER_FAN.FAN3, 30),
        (CHEER_FAN.FAN4, 40),
        (CHEER_FAN.FAN5, 50),
        (CHEER_FAN.FAN6, 60),
        (CHEER_FAN.FAN7, 70));

    /// <summary>
    /// Ten times the value in CHEER_FAN_RATE up to FAN5 with 500 and 50. Then it grows faster: FAN6
    /// needs 750 and FAN7 1000, where the rate only goes on to 60 and 70. Keep the values rising so
    /// that a higher member always asks for more charm.
    /// </summary>
    public static readonly EnumMap<CHEER_FAN, int> CHEER_FAN_CHARM = new(
        (CHEER_FAN.FAN1, 100),
        (CHEER_FAN.FAN2, 200),
        (CHEER_FAN.FAN3, 300),
        (CHEER_FAN.FAN4, 400),
        (CHEER_FAN.FAN5, 500),
        (CHEER_FAN.FAN6, 750),
        (CHEER_FAN.FAN7, 1000));

    /// <summary>
    /// Only _0 has a limit of two digits, 99; the other six share 999 and can't be told apart by
    /// this table.
    /// </summary>
    public static readonly EnumMap<TRY_OUT_TREASURE, int> TRY_OUT_TREASURE_RANK = new(
        (TRY_OUT_TREASURE._0, 99),
        (TRY_OUT_TREASURE._1, 999),
        (TRY_OUT_TREASURE._2, 999),
        (TRY_OUT_TREASURE._3, 999),
        (TRY_OUT_TREASURE._4, 999),
        (TRY_OUT_TREASURE._5, 999),
        (TRY_OUT_TREASURE._6, 999));

    /// <summary>
    /// True for KO, HANTEI, COUNTER, UPPER, SECOND and WIN. Kinds that can come up again and again
    /// in a match, such as COMBO, DAMAGE, SWAY and BACK_STEP, are false, which keeps them from
    /// filling up what is saved.
    /// </summary>
    public static readonly EnumMap<GEKISYA_KIND, bool> GEKISYA_KIND_SAVE = new(
        (GEKISYA_KIND.COMBO, false),
        (GEKISYA_KIND.DAMAGE, false),
        (GEKISYA_KIND.PANCH, false),
        (GEKISYA_KIND.KO, true),
        (GEKISYA_KIND.HANTEI, true),
        (GEKISYA_KIND.KNOCK_DOWN, false),
        (GEKISYA_KIND.COUNTER, true),
        (GEKISYA_KIND.UPPER, true),
        (GEKISYA_KIND.SWAY, false),
        (GEKISYA_KIND.BACK_STEP, false),
        (GEKISYA_KIND.SECOND, true),
        (GEKISYA_KIND.WIN, true));

    /// <summary>
    /// An offset that is added, so LEFT with 0 stays at the starting point. The gaps are uneven,
    /// 120 and then 60, so CENTER does not lie halfway between the others; don't replace it by the
    /// mean, which would be 90.
    /// </summary>
    public static readonly EnumMap<SIDEWALK_TOOL_PLACE, int> SIDEWALK_TOOL_PLACE_PLUSX = new(
        (SIDEWALK_TOOL_PLACE.LEFT, 0),
        (SIDEWALK_TOOL_PLACE.CENTER, 120),
        (SIDEWALK_TOOL_PLACE.RIGHT, 180));

    /// <summary>
    /// Goes up by 100 per state, and the last is 999 instead of 1000, like the top of
    /// TOOL_LEVEL_BOXER_PARAM. A skill of 250 lies between _1 with 200 and _2 with 300.
    /// </summary>
    public static readonly EnumMap<CONSULT_STATE, int> CONSULT_STATE_SKILL = new(
        (CONSULT_STATE._0, 100),
        (CONSULT_STATE._1, 200),
        (CONSULT_STATE._2, 300),
        (CONSULT_STATE._3, 400),
        (CONSULT_STATE._4, 500),
        (CONSULT_STATE._5, 600),
        (CONSULT_STATE._6, 700),
        (CONSULT_STATE._7, 800),
        (CONSULT_STATE._8, 900),
        (CONSULT_STATE._9, 999));

    /// <summary>
    /// Shrinks as the skill in CONSULT_STATE_SKILL grows: 15 at _0, 2 at _4 and 1 from _5 on.
    /// Thirty points of the gauge thus take two steps at _0 but thirty at _5. The lowest value is 1
    /// and not 0, so the gauge still moves at the highest state.
    /// </summary>
    public static readonly EnumMap<CONSULT_STATE, int> CONSULT_STATE_UP_GAUGE_POINT = new(
        (CONSULT_STATE._0, 15),
        (CONSULT_STATE._1, 10),
        (CONSULT_STATE._2, 7),
        (CONSULT_STATE._3, 4),
        (CONSULT_STATE._4, 2),
        (CONSULT_STATE._5, 1),
        (CONSULT_STATE._6, 1),
        (CONSULT_STATE._7, 1),
        (CONSULT_STATE._8, 1),
        (CONSULT_STATE._9, 1));
}
