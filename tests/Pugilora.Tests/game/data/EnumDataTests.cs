/*
 * Checks the enumerations nested in EnumData and the EnumMap tables keyed by them. Reflection
 * gathers both into ENUMS and MAPS, so the structural tests reach a new enumeration or table
 * without being told of it, though the expected totals must then be raised. Those tests establish
 * that values run without gaps from NONE to MAX_ID and that a table covers exactly the members
 * between the two. The remaining tests use the maps directly or through _lookUp to pin sample
 * values and the orderings that searches and menu walks depend on.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using ext.util;
using Xunit;
using static ext.util.EnumData;

namespace Pugilora.Tests.game.data;

public class EnumDataTests
{
    private static readonly Type[] ENUMS = typeof(EnumData).GetNestedTypes().Where(t => t.IsEnum).ToArray();

    /// <summary>
    /// Compares with the open generic type, so a map is found whatever its key and value types are.
    /// </summary>
    private static readonly FieldInfo[] MAPS = typeof(EnumData).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(EnumMap<,>))
        .ToArray();

    private static Type _keyOf(FieldInfo map) => map.FieldType.GetGenericArguments()[0];

    /// <summary>
    /// MAX_ID is one past the last real member and so equals the number of entries a map must have.
    /// Parse throws if an enumeration lacks it.
    /// </summary>
    private static int _maxId(Type e) => (int)Enum.Parse(e, "MAX_ID");

    // The maps' indexer, read through the interface so that any key type and value type can be asked.
    private static object? _lookUp(FieldInfo map, int number)
    {
        // The maps are static fields, so there is no instance to pass.
        object table = map.GetValue(null)!;
        PropertyInfo indexer = map.FieldType.GetProperty("Item")!;
        try
        {
            // The indexer takes the map's own enumeration, and ToObject makes such a value from
            // any number, even -1 or MAX_ID, which the failure checks need.
            return indexer.GetValue(table, new[] { Enum.ToObject(_keyOf(map), number) });
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps what the indexer throws. Assert.Throws matches the exact type, so
            // the inner KeyNotFoundException has to come out by itself.
            throw e.InnerException;
        }
    }

    [Fact]
    public void EveryEnumerationRunsFromNoneThroughItsMembersToMaxId()
    {
        Assert.Equal(58, ENUMS.Length);
        foreach (Type e in ENUMS)
        {
            Assert.Equal(typeof(int), Enum.GetUnderlyingType(e));
            int[] values = Enum.GetValues(e).Cast<int>().ToArray();
            int max = _maxId(e);
            Assert.Equal(-1, (int)Enum.Parse(e, "NONE"));
            // With MAX_ID at 4 the range is -1 to 4, six values or max + 2. A gap or two members
            // sharing a number would both fail. The sort is needed because GetValues orders by
            // unsigned value and would put -1 last.
            Assert.Equal(Enumerable.Range(-1, max + 2), values.OrderBy(v => v));
        }
    }

    [Fact]
    public void EveryMapAnswersExactlyTheMembersOfItsEnumerationAndFailsOutsideThem()
    {
        Assert.Equal(139, MAPS.Length);
        Assert.Equal(40, MAPS.Select(_keyOf).Distinct().Count());
        foreach (FieldInfo map in MAPS)
        {
            Type key = _keyOf(map);
            int max = _maxId(key);
            Assert.True(map.IsInitOnly, map.Name + " can be replaced");
            // The field's name must begin with its key type's name, which ties a table to the
            // enumeration it answers for.
            Assert.StartsWith(key.Name + "_", map.Name, StringComparison.Ordinal);
            var table = (IEnumerable)map.GetValue(null)!;
            // The count alone would allow a wrong key, and the loop alone an extra one. Together
            // they prove that the keys are exactly 0 to max - 1.
            Assert.Equal(max, table.Cast<object>().Count());
            for (int i = 0; i < max; i++)
            {
                _lookUp(map, i);
            }
            // NONE and MAX_ID stand just outside the members and must throw instead of answering
            // with a default.
            Assert.Throws<KeyNotFoundException>(() => _lookUp(map, -1));
            Assert.Throws<KeyNotFoundException>(() => _lookUp(map, max));
        }
    }

    [Fact]
    public void AWalkYieldsTheKeysInAscendingOrder()
    {
        // The expected keys are written out in the enumeration's order, so this also fails if its
        // members are rearranged.
        Assert.Equal(
            new[] { HIGH_SCORE.MONEY, HIGH_SCORE.TOTAL_GEKISYA, HIGH_SCORE.INCOME_SMILE, HIGH_SCORE.TOTAL_GYM, HIGH_SCORE.CHAMPION, HIGH_SCORE.DAMAGE },
            HIGH_SCORE_DISP_NAME.Keys);
        Assert.Equal(HIGH_SCORE_DISP_NAME.Keys, HIGH_SCORE_DISP_NAME.Select(pair => pair.Key));
        // TryGetValue and ContainsKey answer false for the same outside keys on which the indexer
        // throws.
        Assert.False(OPTION_EXPLAIN.TryGetValue(OPTION.MAX_ID, out _));
        Assert.False(OPTION_EXPLAIN.ContainsKey(OPTION.NONE));
        Assert.True(OPTION_EXPLAIN.TryGetValue(OPTION.SE, out string? se) && se == "ゲーム中のボリュームを設定します");
    }

    // A row names its table and key, so that every case is its own test.
    private static object[] _row(string map, Enum key, object expected) => new object[] { map, key.ToString(), expected };

    /// <summary>
    /// Samples from the tables, with the expected value written in the table's own type, such as
    /// 66.7f for a float and 180 for an int. Member names do not foretell the labels: MIDDLE
    /// carries ウエルター and WELTER carries ミドル, so a class's name and weights should be read from the
    /// tables. BOXER_PARAM_ICON_ID likewise does not follow the order of the parameters.
    /// </summary>
    public static IEnumerable<object[]> SpotValues() => new[]
    {
        _row(nameof(MATCH_CLASS_NAME), MATCH_CLASS.MIDDLE, "ウエルター"),
        _row(nameof(MATCH_CLASS_NAME), MATCH_CLASS.WELTER, "ミドル"),
        _row(nameof(MATCH_CLASS_WEIGHT), MATCH_CLASS.MIDDLE, 66.7f),
        _row(nameof(MATCH_CLASS_WEIGHT_MIN), MATCH_CLASS.WELTER, 69.65f),
        _row(nameof(MATCH_CLASS_LOCK), MATCH_CLASS.FLY, false),
        _row(nameof(MATCH_CLASS_NAME), MATCH_CLASS.NOT_DIF, "無差別"),
        _row(nameof(TOOL_LEVEL_ADD_EXP), TOOL_LEVEL.S, 180),
        _row(nameof(TOOL_LEVEL_BOXER_PARAM), TOOL_LEVEL.S, 999),
        _row(nameof(FIGHT_STYLE_DISP_NAME), FIGHT_STYLE.BOXER_FIGHTER, "ﾎﾞｸｻｰﾌｧｲﾀｰ"),
        _row(nameof(MATCH_MOTION_MOVE_DISTANCE), MATCH_MOTION.DEFEND, 0.4f),
        _row(nameof(MATCH_DISTANCE_VALUE), MATCH_DISTANCE.OUT_OF_RANGE, 999),
        _row(nameof(MATCH_ADVICES_BALLOON), MATCH_ADVICES.AUTO, "ここは任せたぞ！"),
        _row(nameof(MATCH_STAGE_NAME), MATCH_STAGE.EXHIBITION_MATCH, "エキシビションマッチ"),
        _row(nameof(MATCH_STAGE_ROUND_NUM), MATCH_STAGE.SPACE_TITLE_MATCH, 12),
        _row(nameof(MATCH_STAGE_FOOTWORK_GUAGE), MATCH_STAGE.WORLD_TITLE_MATCH, 1200),
        _row(nameof(MATCH_STAGE_STAGE_TONAMENT_ID), MATCH_STAGE.WBSS_L, 2),
        _row(nameof(MATCH_STAGE_PRESS), MATCH_STAGE.WBSS_L, true),
        _row(nameof(MATCH_STAGE_NOT_JUMP), MATCH_STAGE.AMATEUR_S, true),
        _row(nameof(MATCH_STAGE_NOT_JUMP), MATCH_STAGE.AMATEUR_M, false),
        _row(nameof(MATCH_STAGE_NOT_JUMP), MATCH_STAGE.AMATEUR_L, true),
        _row(nameof(MATCH_POPUP_MSG_MONEY_GET_VALUE), MATCH_POPUP_MSG.RANK_P, 42500),
        _row(nameof(COMBO_RATE_MIN), COMBO.COMBO8, 0),
        _row(nameof(EXPECTION_MESSAGES_DISP), EXPECTION_MESSAGES.DOUTOU, "私の予想では両者互角か。\n練習の差が軍配をわけそうだ。"),
        _row(nameof(EXPECTION_MESSAGES_RANGE), EXPECTION_MESSAGES.ZANPAI, -5),
        _row(nameof(GEKISYA_KIND_SAVE), GEKISYA_KIND.WIN, true),
        _row(nameof(BOXER_PARAM_ICON_ID), BOXER_PARAM.TOUGH, 4),
        _row(nameof(BOXER_PARAM_ICON_ID), BOXER_PARAM.SKILL, 5),
        _row(nameof(BOXER_PARAM_ICON_ID), BOXER_PARAM.DEFENSE, 6),
        _row(nameof(BOXER_PARAM_ICON_ID), BOXER_PARAM.WEIGHT, 3),
        _row(nameof(BOXER_PARAM_ICON_ID), BOXER_PARAM.YARUKI, 13),
        _row(nameof(BOXER_PARAM_RADAR_CHART), BOXER_PARAM.CHARM, -1),
        _row(nameof(BOXER_PARAM_PICTGRAM), BOXER_PARAM.DEFENSE, "Deffense"),
        _row(nameof(BOXER_PARAM_TRAINER), BOXER_PARAM.CHARM, true),
        _row(nameof(COMMAND_RESULT_ID_NAME), COMMAND_RESULT_ID.GREAT_SUCCESS, "トレーニング大成功!"),
        _row(nameof(SPECIAL_TRAINING_COURSE_SP_SEASON), SPECIAL_TRAINING_COURSE.NORMAL, SEASON.WINTER),
        _row(nameof(SPECIAL_TRAINING_COURSE_FIRST_DISCOVERY), SPECIAL_TRAINING_COURSE.HEAL, true),
        _row(nameof(SPECIAL_TRAINING_COMBO_NEXT_RATE_GOOD_SEASON), SPECIAL_TRAINING_COMBO.COMBO1, 400),
        _row(nameof(PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MAX), PRE_MATCH_TRAINING_PARAM_VALUE.MINUS_1, -0.5f),
        _row(nameof(PRE_MATCH_TRAINING_PARAM_VALUE_DISP_NAME), PRE_MATCH_TRAINING_PARAM_VALUE.PLUS_3, "+++"),
        _row(nameof(TRAINING_POLICY_YARUKI_UP_FRAME), TRAINING_POLICY.POWER_UP, 240),
        _row(nameof(TOWN_SIDE_MIN_NUM), TOWN_SIDE.LEFT, 0),
        _row(nameof(TOWN_SIDE_MIN_NUM), TOWN_SIDE.RIGHT, 1),
        _row(nameof(SIDEWALK_TOOL_PLACE_PLUSX), SIDEWALK_TOOL_PLACE.RIGHT, 180),
        _row(nameof(BUILDING_LEVEL_FITNESS_NUM), BUILDING_LEVEL.Lv10, 12),
        _row(nameof(MONTH_DISP_NUM), MONTH._1, 1),
        _row(nameof(MONTH_DISP_NUM), MONTH._12, 12),
        _row(nameof(SEASON_CLOUD), SEASON.AUTUMN, true),
        _row(nameof(GYM_COURSE_NIGHT), GYM_COURSE.BOXER, true),
        _row(nameof(GYM_COURSE_NAME), GYM_COURSE.FITNESS, "フィットネス"),
        _row(nameof(CHARA_TYPE_SHEET_NAME), CHARA_TYPE.PLAYER, ""),
        _row(nameof(CHARA_TYPE_SHEET_NAME), CHARA_TYPE.FITNESS_CHARA, "ﾌｨｯﾄﾈｽｷｬﾗ"),
        _row(nameof(HIGH_SCORE_DISP_VALUE), HIGH_SCORE.MONEY, "<0>円"),
        _row(nameof(HIGH_SCORE_POINT_RATE), HIGH_SCORE.MONEY, 0.01f),
        _row(nameof(HIGH_SCORE_RESET_YEAR), HIGH_SCORE.DAMAGE, true),
        _row(nameof(OPTION_EXPLAIN), OPTION.AUTO_SAVE, "ONにすると、定期的に\nセーブされます。"),
        _row(nameof(SAVE_SLOT_ID_DISP_NUM), SAVE_SLOT_ID.SLOT4, 4),
        _row(nameof(TRY_OUT_TREASURE_RANK), TRY_OUT_TREASURE._0, 99),
        _row(nameof(AWARD_MONTH), AWARD.GYM, 12),
        _row(nameof(MAIN_MENU_DISP_NAME), MAIN_MENU.TRAINER_LIST, "ﾄﾚｰﾅｰ一覧"),
    };

    [Theory]
    [MemberData(nameof(SpotValues))]
    public void TablesHoldTheirValues(string map, string key, object expected)
    {
        // Single fails when no map has the name, so a misspelt row cannot pass unnoticed.
        FieldInfo field = MAPS.Single(m => m.Name == map);
        // The key travels as text and is turned back into a member of the map's own enumeration
        // here.
        Assert.Equal(expected, _lookUp(field, (int)Enum.Parse(_keyOf(field), key)));
    }

    [Fact]
    public void TheStageAfterTheLastTitleHasNothingInAnyStageTable()
    {
        // MAX is a member with entries of its own, unlike MAX_ID, so a lookup answers instead of
        // throwing.
        foreach (FieldInfo map in MAPS.Where(m => _keyOf(m) == typeof(MATCH_STAGE)))
        {
            object? value = _lookUp(map, (int)MATCH_STAGE.MAX);
            // The constant 0 matches a boxed int only, so a stage table of floats would fail here
            // even if it held 0f.
            Assert.True(value is 0 or false or "", map.Name + " answers " + value);
        }
        // The class tables follow the same idea with one difference: the lock is true, so the
        // class after the last stays locked.
        Assert.Equal(("", 0, 0f, 0f, true),
            (MATCH_CLASS_NAME[MATCH_CLASS.MAX], MATCH_CLASS_FRAME[MATCH_CLASS.MAX], MATCH_CLASS_WEIGHT_MIN[MATCH_CLASS.MAX],
             MATCH_CLASS_WEIGHT[MATCH_CLASS.MAX], MATCH_CLASS_LOCK[MATCH_CLASS.MAX]));
        // A loop that stops at MAX leaves the exhibition match out.
        Assert.True(MATCH_STAGE.EXHIBITION_MATCH > MATCH_STAGE.MAX);
    }

    [Fact]
    public void OnlyTheTitleStagesCarryABelt()
    {
        // -1 means no belt and 0 is a real belt number, so a test for a belt has to compare with
        // -1. MAX holds 0, the same number as TITLE_MATCH, which also satisfies the check on empty
        // stage values above.
        var belts = MATCH_STAGE_BELT.Where(pair => pair.Value != -1).ToDictionary(pair => pair.Key, pair => pair.Value);
        Assert.Equal(
            new Dictionary<MATCH_STAGE, int>
            {
                [MATCH_STAGE.TITLE_MATCH] = 0, [MATCH_STAGE.WORLD_TITLE_MATCH] = 1, [MATCH_STAGE.SPACE_TITLE_MATCH] = 2, [MATCH_STAGE.MAX] = 0,
            },
            belts);
    }

    // The screens search these tables for the first level that reaches a capped value; the last level
    // lies at or above every value the cap lets through, so the search always ends on a level.
    [Fact]
    public void LevelSearchesFindALevelForEveryCappedValue()
    {
        // The cap, 999, is itself included, as it is the value most likely to fall off the end of
        // a table.
        for (int value = 0; value <= Define.MAX_BOXER_PARAM_VALUE; value++)
        {
            Assert.Contains(CONSULT_STATE_SKILL.Values, skill => skill >= value);
            // This comparison is strict while the others accept equality. The last charm must
            // therefore lie above 999, whereas a last limit of exactly 999, as in
            // TOOL_LEVEL_BOXER_PARAM, is enough.
            Assert.Contains(CHEER_FAN_CHARM.Values, charm => charm > value);
            Assert.Contains(TOOL_LEVEL_BOXER_PARAM.Values, limit => limit >= value);
            Assert.Contains(MATCH_DISTANCE_VALUE.Values, bound => value <= bound);
        }
        // First relies on the maps being walked in ascending key order; another order could stop
        // at a different level for the same value.
        Assert.Equal(CONSULT_STATE._0, CONSULT_STATE_SKILL.First(pair => pair.Value >= 50).Key);
        Assert.Equal(CHEER_FAN.FAN6, CHEER_FAN_CHARM.First(pair => pair.Value > 500).Key);
    }

    [Theory]
    [InlineData(MAIN_MENU.COMMAND, new[] { MAIN_MENU.SPECIAL_TRAINING, MAIN_MENU.PRACTICE, MAIN_MENU.TRY_OUT })]
    [InlineData(MAIN_MENU.SYSTEM, new[] { MAIN_MENU.OPTION, MAIN_MENU.HOW_TO_PLAY, MAIN_MENU.END_GAME })]
    [InlineData(MAIN_MENU.TITLE, new[] { MAIN_MENU.TITLE_CONTINUE, MAIN_MENU.TITLE_NEW, MAIN_MENU.TITLE_DELETE })]
    [InlineData(MAIN_MENU.T_COMMAND, new[] { MAIN_MENU.SIDE_JOB })]
    public void AMenuGroupRunsFromItsHeadToTheNextHead(MAIN_MENU head, MAIN_MENU[] entries)
    {
        // A head is marked false and its entries true, so the flag alone separates the groups.
        Assert.False(MAIN_MENU_SUB[head]);
        var listed = new List<MAIN_MENU>();
        // The bound is tested before the lookup because the map throws on MAX_ID. Without that
        // order, the walk of a group at the very end of the menu would fail.
        for (MAIN_MENU m = head + 1; m < MAIN_MENU.MAX_ID && MAIN_MENU_SUB[m]; m++)
        {
            listed.Add(m);
        }
        Assert.Equal(entries, listed);
    }

    [Theory]
    [InlineData(HIGH_SCORE.MONEY, 1000000, 100)]
    [InlineData(HIGH_SCORE.CHAMPION, 1, 100)]
    [InlineData(HIGH_SCORE.TOTAL_GEKISYA, 3, 9)]
    public void HighScorePointsAreTheValueTimesTheRateInHundredths(HIGH_SCORE item, long value, int points)
    {
        // The formula is written out here, so only the rates are under test. For money, 1000000 *
        // 0.01 / 100 gives 100 points; the cast drops any fraction.
        Assert.Equal(points, (int)((float)value * HIGH_SCORE_POINT_RATE[item] / 100f));
    }

    [Fact]
    public void TheTryOutRivalsAreThirtyEightDifferentPeopleOfWhomTwentyOneAreWomen()
    {
        // Distinct comes before the count, so a name used twice would lower the total below 38.
        Assert.Equal(38, RANDOM_CHARA_NAMES.Values.Distinct().Count());
        Assert.All(RANDOM_CHARA_NAMES.Values, name => Assert.False(string.IsNullOrWhiteSpace(name)));
        Assert.Equal(21, RANDOM_CHARA_WOMAN.Values.Count(w => w));
        // Fixes single entries too, since the total of 21 would still hold if two people swapped
        // flags. ID19 and ID20 are neighbours with different answers, so a shift by one shows.
        Assert.True(RANDOM_CHARA_WOMAN[RANDOM_CHARA.ID3] && RANDOM_CHARA_WOMAN[RANDOM_CHARA.ID19] && !RANDOM_CHARA_WOMAN[RANDOM_CHARA.ID20]);
    }
}
