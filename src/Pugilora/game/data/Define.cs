using System;
using System.Collections.Immutable;

namespace ext.util;

/// <summary>The game's fixed numbers and texts, and the lists of lines it draws from.</summary>
public class Define
{
    // Texts
    public const string TITLE_NAME = "ピュジローラ";
    public const string SHARE_CAPTURE_TEXT = "ピュジローラ";
    public const string NOT_MONEY_TEXT = "お金が足りません。";
    public const string NOT_SMILE_POINT_TEXT = "スマイルポイントが足りません。";
    public const string TALK_NOT_WIN_11MONTH = "<0>選手・・・来月までに勝利をあげないと引退になってしまうようです。試合をしましょう！";
    public const string TALK_AFTER_NEW_FIGHTER = "手続きが完了しました。一流の選手に育てていきましょう。";
    public const string MESSAGE_SP_ATTACK_CANCEL = "1度に習得できる特技は1つです\nキャンセルしますか";
    public const string MESSAGE_SAVE_SLOT_NEW_GAME = "ｽﾛｯﾄ<0>を上書きして\n新しくゲームをはじめます。";
    public const string MESSAGE_SAVE_SLOT_DELETE = "ｽﾛｯﾄ<0>のデータを削除します。";
    public const string MESSAGE_RETIRE_BOXER = "<0>を引退させます。";
    public const string RETIRE_TRAINER_CATION_COMENT = "<0>をトレーナーから引退します。";
    public const string MATCH_JIKKYOU_LOW_GUARD = "<0>選手の\nガードが崩れてきました";
    public const string MATCH_JIKKYOU_HIGH_POWER = "<0>選手\nじわじわと力をためています";
    public const string MATCH_JIKKYOU_LOW_POWER = "<0>選手、\n少し力が入らないか";

    // Calendar, ages and play length
    /// <summary>The length of one in-game month in frames.</summary>
    public const int FRAMES_PER_DAY = 2700;
    /// <summary>Training periods in each half of a month.</summary>
    public const int TRAINING_ROUND_NUM = 6;
    public const int CHANGE_DISP_COURSE_TIME = 2;
    public const int USER_REVIEW_YEAR = 2;
    public const int BOXER_START_AGE = 20;
    public const int BOXER_END_AGE = 24;
    public const int BOXER_END_AGE_MAX = 29;
    public const int MAX_YEAR = 999;
    public const int NOT_WIN_YEAR_LIMIT = 1;
    public const int ENDING_YEAR_NUM = 10;
    public const int BOXER_TALK_WANT_MATCH_WEEK = 6;
    public const int MAX_NOT_WIN_MONTH = 12;
    public const int WAIT_MONTH_APPLICANT = 24;

    // Money and points
    /// <summary>Money at the start of a new play.</summary>
    public const int FIRST_MONEY = 350000;
    /// <summary>Smile points at the start of a new play.</summary>
    public const int FIRST_SMAILE_POINT = 10;
    public const int ADMISSION_FEE = 150000;
    public const int MONTHLY_FEE = 35000;
    public const int BATH_FEE = 100;
    public const int SELL_RATE = 50;
    public const int TRY_OUT_COST_EVRY_TITLE_MATCH = 1000;
    public const int WEIGHT_CHECK_FAILD_PENALTY_RATE = 10000;

    // Town, buildings and people
    public const int SCALE_MAX_IN_GAME = 150;
    public const int SCALE_MIN_IN_GAME = 50;
    public const int BUILDING_SPACE_X = 240;
    public const int MAX_GYM_BUILDING_NUM = 5;
    public const int GROUND_FRONT_Y = 35;
    public const int GROUND_Y = 64;
    public const int MAX_TOOL_NUM_IN_GYM_ROOM = 3;
    public const int MAX_FLOOR_NUM = 5;
    public const int BUILDING_ROOM_NUM = 3;
    public const int BOXING_TOOL_BETWEEN_W = 55;
    public const int BOXING_TOOL_LEFT_X = 40;
    public const int ROOM_BETWEEN_W = 46;
    public const int BUILD_SECOND = 30;
    public const int CHARA_WALK_SPEED = 4;
    public const int CHARA_RUN_SPEED = 8;
    public const int BUS_WAIT_FRAME_ON_BUSSTOP = 200;
    public const int LOWER_BUS_ENTER_FRAME = 440;
    public const int MAX_LEVEL = 99;
    public const int MAX_TOOL_LEVEL = 5;
    public const int MAX_LEVEL_PR = 9;
    public const int BUILDING_LEVEL_POINT_EXP_MIN = 25;
    public const int BUILDING_LEVEL_POINT_EXP_MAX = 15000;
    public const int BUILDING_LEVEL_POINT_MAX = 10;
    public const int GYM_POPULAR_POINT_EXP_GET_MIN = 3;
    public const int GYM_POPULAR_POINT_EXP_GET_MAX = 20;
    public const int FITNESS_DANCE_RATE = 70;
    public const int SIDEWALK_TOOL_USE_RATE_MIN = 30;
    public const int SIDEWALK_TOOL_USE_RATE_MAX = 45;
    public const int SIDEWALK_TOOL_CHARA_TALK_RATE = 35;
    public const int RESIDENT_WALK_AROUND_TALK_RATE = 500;
    public const int RESIDENT_UP_EVENT_DISP_CHARA_RATE = 50;
    public const int CHARA_BALLOON_RATE = 50;

    // Boxers, training and careers
    /// <summary>Cap of every boxer parameter.</summary>
    public const int MAX_BOXER_PARAM_VALUE = 999;
    public const int MAX_TOUGHNESS_VALUE = 999;
    public const int MAX_STAMINA_VALUE = 999;
    public const int TOUGHNESS_RECOVERY_FRAME = 30;
    public const int STAMINA_RECOVERY_FRAME = 10;
    public const float RECOVER_HP_IN_MAIN_GAME = 0.125f;
    public const float RECOVER_STAMINA_IN_MAIN_GAME = 0.04f;
    public const int MAX_MOTIVATION_POINT = 100;
    public const int ROADWORK_GET_EXP_POINT = 50;
    public const int GETEBALE_PARAM_RATE_OVER_LIMIT = 10;
    public const float TRAINING_PLUS_WEIGHT_ON_LIMIT_OVER_MIN = -0.2f;
    public const float TRAINING_PLUS_WEIGHT_ON_LIMIT_OVER_MAX = -0.1f;
    public const int FRAME_NUM_UP_WEIGHT_IN_REST = 60;
    public const int SPECIAL_TRAINING_RECOVER_RATE_SUCCESS = 20;
    public const int SPECIAL_TRAINING_RECOVER_RATE_FAILD = 1;
    public const int MIN_EXP_SPECIAL_SKILL = 100;
    public const int MAX_EXP_SPECIAL_SKILL = 500;
    public const int MAX_LEVEL_SPECIAL_SKILL = 5;
    public const int MAX_EUQUIP_ENABLE_SKILL = 10;
    public const int ADD_NUM_ENABLE_SKILL = 2;
    public const int MAX_COMBINATION_NUM = 10;
    public const int DEFAULT_MAX_COMBO_NUM = 2;
    public const int ADD_CHARM_VALUE_IN_CLASS_CHANGE = 25;
    public const int HOSPITAL_NOW_HP = -25;
    public const int PARAM_UP_TITEL_MATCH_NUM_BY_ADD_GENERATION = 2;
    public const int MAX_TOTAL_WIN_NUM = 99;
    public const int SELECTENABLE_RANK_NUM = 3;
    public const int REMATCH_ENABLE_MAX = 2;
    public const int OUT_OF_RANGE_TRY_OUT_RANK = 40;
    public const int MAX_EXHIBITION_ENEMY_LEVEL = 99;
    public const int LAST_ENEMY_CLEAR_DATA_SAVE_LEVEL = 5;

    // Matches
    public const float MATCH_TIME_RATE = 3.0f;
    public const float TIRED_FOOTWORK_RATE = 0.0f;
    public const float DEFENSE_RATE_BLOCK = 8.0f;
    public const float DEFENSE_RATE_PARING = 4.0f;
    public const float DEFENSE_RATE_AVOID = 2.0f;
    public const float DEFENSE_RATE_BACKSTEP = 0.5f;
    public const float DEFENSE_RATE_COUNTER = 0.1f;
    public const int ADD_DAMAGE_RATE_BY_SP_ATTACK_LV = 20;
    public const int MATCH_INTERVAL_SECOND = 10;
    public const int MAX_AUDIENCE_NUM = 27;
    public const int MATCH_KNOCKDOWN_RECOVERY_RATE_1 = 30;
    public const int MATCH_KNOCKDOWN_RECOVERY_RATE_2 = 60;
    public const int MATCH_SECOND_KOEKAKE_SECOND = 25;
    /// <summary>Chance in percent of a shout of the second, rising from this value to <c>MATCH_SECOND_KOEKAKE_APPEAR_RATE_MAX</c> with the second's ability.</summary>
    public const int MATCH_SECOND_KOEKAKE_APPEAR_RATE_MIN = 10;
    public const int MATCH_SECOND_KOEKAKE_APPEAR_RATE_MAX = 50;
    /// <summary>The bonus a shout gives, rising from this value to <c>MATCH_SECOND_KOEKAKE_UP_RATE_MAX</c> with the second's ability.</summary>
    public const int MATCH_SECOND_KOEKAKE_UP_RATE_MIN = 1;
    public const int MATCH_SECOND_KOEKAKE_UP_RATE_MAX = 10;
    public const int MATCH_SECOND_KOEKAKE_UP_END_SECOND = 15;
    public const int MATCH_STAMINA_TIRED_LIMIT = 30;
    public const int MATCH_POWER_MINUS_RATE_IN_TIRED = 30;
    public const int MATCH_STAMINA_RECOVER_RATE_MIN = 10;
    public const int MATCH_STAMINA_RECOVER_RATE_MAX = 40;
    public const int CORNER_POST_ADD_DAMAGE_RATE = 25;
    public const int BODYBLOW_ADD_DAMAGE_RATE = 0;
    public const int MATCH_PARAM_MIN_RATE = 1;
    public const int MATCH_BONUS_POINT_BY_MOTIVATION = 20;
    public const int MATCH_DEFENCE_MINUS_RANDOM_ON_ZERO = 50;
    public const float MATCH_POWER_BY_WEIGHT_RATE = 0.5f;
    public const int MATCH_DANGER_RATE = 20;
    public const int MATCH_COUNTER_PANTCH_DAMAGE_RATE = 40;
    /// <summary>A fighter's power state (percent) rises by this value when his blow meets a defender in a <c>SHOCKED</c> motion.</summary>
    public const int MATCH_POWER_ADD_RATE = 1;
    /// <summary>A fighter's power state (percent) falls by this value when his blow meets a defender in any other motion.</summary>
    public const int MATCH_POWER_RED_RATE = 2;
    /// <summary>Upper bound of the power state.</summary>
    public const int MATCH_POWER_ADD_RATE_MAX = 115;
    /// <summary>Lower bound of the power state.</summary>
    public const int MATCH_POWER_RED_RATE_MIN = 80;
    /// <summary>Chance in percent (roll 0 to 99) that a landed blow staggers.</summary>
    public const int MATCH_YOROKE_RATE = 50;
    public const int MATCH_GET_SMILE_POINT_RATE = 25;
    public const int MATCH_DAMAGE_POINT_DISP_ADD_Y = -16;
    public const int MATCH_STAMINA_POINT_DISP_ADD_Y = -4;
    /// <summary>A waiting fighter that takes no step stays in place when a draw from 0 to 98 is below this value.</summary>
    public const int MATCH_FIGHTER_STAY_RATE = 70;
    public const int ROUND_POINT_RANDOM_RATE = 35;
    public const int AUDIENCE_MIN_DIFFERENCE_NUM_FOR_ANA = 3;
    public const int WEIGHT_MIN_DIFFERENCE_NUM_FOR_ANA = 1;
    public const int YARUKI_MIN_DIFFERENCE_NUM_FOR_ANA = 10;
    public const int COMBO_MIN_NUM_FOR_ANA = 5;
    public const int MATCH_COUNTDOWN_MOVE_FRAME = 16;
    /// <summary>Chance in percent (roll 0 to 99) that the announcer comments on a step in, step back, side step or circling, with a line drawn from the matching list.</summary>
    public const int ANA_COMMENT_RATE = 40;
    public const int MATCH_BASIC_ANIM_MAX_FOOTWORK = 500;
    public const int MATCH_BASIC_ANIM_MAX_FOOTWORK_FAST = 500;
    public const int MATCH_BACKSTEP_DISTANCE_MIN = 8;
    public const int MATCH_BACKSTEP_DISTANCE_MAX = 20;
    public const int MATCH_SIDESTEP_MIN = 30;
    public const int MATCH_SIDESTEP_MAX = 45;
    public const float ANIM_WAIT_FRAME_MAX_MATCH_BASIC = 1.0f;
    public const float ANIM_WAIT_FRAME_MIN_MATCH_BASIC = 0.4f;
    public const float ANIM_WAIT_FRAME_MAX_MATCH_BASIC_FAST = 2.0f;
    public const float ANIM_WAIT_FRAME_MIN_MATCH_BASIC_FAST = 1.0f;
    /// <summary>A blow that would do no damage while the defender plays a head or body damage animation does a damage drawn from 1 to this value.</summary>
    public const int MATCH_DAMAGE_ZERO_RANDOM_MAX = 6;
    public const int BASIC_FORM_ANIM_FAST_FOOTWORK_MIN = 350;
    public const int MATCH_JIKKYOU_CORNER_RATE = 50;
    public const int MATCH_JIKKYOU_POWER_SECOND = 30;
    public const int MIN_TOUGH_POINT_IN_START_MATCH = 5;
    public const int MIN_STAMINA_POINT_IN_START_MATCH = 5;
    public const int MATCH_RESULT_GYM_EXP_UP_VALUE = 5;
    public const int REFREE_STOP_DAMAGE_POINT = -100;

    // Lists of lines, drawn uniformly unless a rule says otherwise

    /// <summary>The second's shouts during the rounds; when a shout comes (<c>MATCH_SECOND_KOEKAKE_APPEAR_RATE_MIN</c> to <c>_MAX</c>), one item drawn uniformly shows in the second's speech balloon.</summary>
    public static readonly ImmutableArray<string> MATCH_SECOND_KOEKAKE_TEXTS = ImmutableArray.Create(
        "もっと打て！",
        "集中しろ！",
        "勝負所だぞ！",
        "がんばれ！",
        "気合いだ！",
        "負けるな！");

    /// <summary>The gym name that the new-game screen proposes: item 0 for a play started in the first save slot, item 1 in the second, item 2 in the third (see <see cref="DefaultGymName"/>).</summary>
    public static readonly ImmutableArray<string> DEFAULT_GYM_NAME = ImmutableArray.Create(
        "すこやかジム",
        "ほがらかジム",
        "なごやかジム");

    /// <summary>The announcer's line when a blow lands with damage above one hundredth of the defender's toughness (integer division); "&lt;0&gt;" is the blow's name, or the technique's name for an equipped technique; one item drawn uniformly (see <see cref="AnaCommentAttack"/>).</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_ATTACK_STRONG = ImmutableArray.Create(
        "おおっと、\n<0>がきまったー!!",
        "<0>が見事に命中!!",
        "<0>のクリーンヒット!");

    /// <summary>The announcer's line for every other landed blow, drawn the same way.</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_ATTACK_NORMAL = ImmutableArray.Create(
        "<0>がはいったー！",
        "<0>で的確にせめます",
        "<0>が当たりましたね");

    /// <summary>Comment on a side step.</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_SIDE_STEP = ImmutableArray.Create(
        "左右に揺さぶります",
        "動きをつけて相手を揺さぶります");

    /// <summary>Comment when the fighters circle each other.</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_WALK_AROUND = ImmutableArray.Create(
        "お互いに見合っています",
        "お互いに出方をうかがいます");

    /// <summary>Comment on a step in.</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_STEP_IN = ImmutableArray.Create(
        "少し距離を詰めていきます",
        "じりじりと間合いを詰めます");

    /// <summary>Comment on a step back.</summary>
    public static readonly ImmutableArray<string> ANA_COMMENT_BACK_STEP = ImmutableArray.Create(
        "バックステップで間を取りました",
        "両者すこし距離をとり出方をうかがいます");

    /// <summary>The announcer's line on the screen where the boxer enters the venue, by the audience as a percentage of the venue's capacity (see <see cref="EnterMatchAnaMessage"/>).</summary>
    public static readonly ImmutableArray<string> ENTER_MATCH_ANA_MESSAGES = ImmutableArray.Create(
        "観客がまばらに訪れます。\n試合開始が待たれます。",
        "観客はそこそこの入りの様です。\n試合開始が待たれます。",
        "かなりの来場者ですね!\n試合開始が待たれます。");

    /// <summary>The line shown in a talk window when learning a technique fails; one item drawn uniformly.</summary>
    public static readonly ImmutableArray<string> SKILL_RESULT_FAILED_MESSAGES = ImmutableArray.Create(
        "おっと僕としたことが・・・あの時のアレが悪かったかも・・・。ごめんなさい。",
        "まさか、こんなことになるとは・・・。次回はもう少し頑張ります。",
        "ハッハッハ、まさか失敗するとは。ごめんなさい。");

    /// <summary>A running boxer's balloon on roadwork: every 60 frames, with a chance of 1 in 5, one item drawn uniformly.</summary>
    public static readonly ImmutableArray<string> BOXER_SERIHU_IN_ROADWORK = ImmutableArray.Create(
        "まだまだ!",
        "はぁはぁ");

    // The rules that pick a list or an item by a number rather than at random

    /// <summary>
    /// The gym name the new-game screen proposes for a save slot. The list has a name for each of the
    /// first three slots; the fourth slot starts over with the first name.
    /// </summary>
    public static string DefaultGymName(EnumData.SAVE_SLOT_ID slot)
    {
        if (slot < 0 || slot >= EnumData.SAVE_SLOT_ID.MAX_ID)
        {
            throw new ArgumentOutOfRangeException(nameof(slot), slot, "not a save slot");
        }
        return DEFAULT_GYM_NAME[(int)slot % DEFAULT_GYM_NAME.Length];
    }

    /// <summary>
    /// The announcer's line as the boxer enters the venue: the audience as a whole percentage of the
    /// venue's capacity, below 11 a sparse house, below 71 a fair one, else a full one. A venue with no
    /// capacity counts as empty.
    /// </summary>
    public static string EnterMatchAnaMessage(int audience, int capacity)
    {
        long percent = capacity > 0 ? (long)audience * 100 / capacity : 0;
        int item = percent < 11 ? 0 : (percent < 71 ? 1 : 2);
        return ENTER_MATCH_ANA_MESSAGES[item];
    }

    /// <summary>
    /// The lines the announcer draws from for a landed blow: the strong ones when the damage is above
    /// one hundredth of the defender's toughness (integer division), else the normal ones.
    /// </summary>
    public static ImmutableArray<string> AnaCommentAttack(int damage, int toughness)
    {
        return damage > toughness / 100 ? ANA_COMMENT_ATTACK_STRONG : ANA_COMMENT_ATTACK_NORMAL;
    }
}
