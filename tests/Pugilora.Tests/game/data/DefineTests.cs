/*
 * Pins the constants and text lists of Define and checks the small functions that choose a text
 * from them. Counts taken by reflection catch a constant or list that is added or dropped, while
 * sample values catch one that is altered. The theories put their cases on both sides of each
 * limit, where a change of rounding or comparison would show.
 */
using System;
using System.Collections.Immutable;
using System.Linq;
using System.Reflection;
using ext.util;
using Xunit;

namespace Pugilora.Tests.game.data;

public class DefineTests
{
    [Fact]
    public void ConstantsHoldTheirValues()
    {
        // IsLiteral picks out const fields only; static readonly lists are counted in the next
        // test. Adding a constant means raising this number.
        Assert.Equal(162, typeof(Define).GetFields(BindingFlags.Public | BindingFlags.Static).Count(f => f.IsLiteral));
        Assert.Equal((350000, 10, 150000, 35000, 999), (Define.FIRST_MONEY, Define.FIRST_SMAILE_POINT, Define.ADMISSION_FEE, Define.MONTHLY_FEE, Define.MAX_BOXER_PARAM_VALUE));
        Assert.Equal((2700, -25, -100, -16), (Define.FRAMES_PER_DAY, Define.HOSPITAL_NOW_HP, Define.REFREE_STOP_DAMAGE_POINT, Define.MATCH_DAMAGE_POINT_DISP_ADD_Y));
        Assert.Equal((0.125f, -0.2f, 0.1f, 0f), (Define.RECOVER_HP_IN_MAIN_GAME, Define.TRAINING_PLUS_WEIGHT_ON_LIMIT_OVER_MIN, Define.DEFENSE_RATE_COUNTER, Define.TIRED_FOOTWORK_RATE));
        Assert.Equal("ピュジローラ", Define.TITLE_NAME);
        Assert.Equal(Define.TITLE_NAME, Define.SHARE_CAPTURE_TEXT);
        Assert.Equal("ｽﾛｯﾄ<0>を上書きして\n新しくゲームをはじめます。", Define.MESSAGE_SAVE_SLOT_NEW_GAME);
    }

    [Fact]
    public void ListsKeepTheirItemsInOrder()
    {
        Assert.Equal(new[] { "すこやかジム", "ほがらかジム", "なごやかジム" }, Define.DEFAULT_GYM_NAME);
        Assert.Equal(6, Define.MATCH_SECOND_KOEKAKE_TEXTS.Length);
        Assert.Equal("負けるな！", Define.MATCH_SECOND_KOEKAKE_TEXTS[5]);
        Assert.Equal("おおっと、\n<0>がきまったー!!", Define.ANA_COMMENT_ATTACK_STRONG[0]);
        Assert.Equal(new[] { "まだまだ!", "はぁはぁ" }, Define.BOXER_SERIHU_IN_ROADWORK);
        // GetFields without flags covers public static fields, and IsInitOnly demands that the
        // list cannot be reassigned.
        Assert.Equal(11, typeof(Define).GetFields().Count(f => f.FieldType == typeof(ImmutableArray<string>) && f.IsInitOnly));
    }

    [Theory]
    [InlineData(10, 100, 0)]
    [InlineData(11, 100, 1)]
    [InlineData(70, 100, 1)]
    [InlineData(71, 100, 2)]
    [InlineData(100, 100, 2)]
    [InlineData(109, 1000, 0)]      // 10.9 % is 10 in whole percent
    [InlineData(0, 0, 0)]           // a venue without seats is empty
    [InlineData(2_000_000_000, 2_000_000_000, 2)]
    public void TheEntranceLineFollowsTheHouseInWholePercent(int audience, int capacity, int item)
    {
        Assert.Equal(Define.ENTER_MATCH_ANA_MESSAGES[item], Define.EnterMatchAnaMessage(audience, capacity));
    }

    /// <summary>
    /// A fraction over the hundredth counts here, unlike in the entrance line: 6 of 500 is 1.2
    /// percent, which whole percent would round down to an ordinary blow.
    /// </summary>
    [Theory]
    [InlineData(5, 500, false)]     // exactly one hundredth is an ordinary blow
    [InlineData(6, 500, true)]
    [InlineData(5, 599, false)]
    [InlineData(1, 99, true)]
    public void AStrongBlowDoesMoreThanAHundredthOfTheToughness(int damage, int toughness, bool strong)
    {
        Assert.Equal(strong ? Define.ANA_COMMENT_ATTACK_STRONG : Define.ANA_COMMENT_ATTACK_NORMAL, Define.AnaCommentAttack(damage, toughness));
    }

    /// <summary>
    /// Three names serve four slots, so the fourth slot starts again with the first name.
    /// </summary>
    [Theory]
    [InlineData(EnumData.SAVE_SLOT_ID.SLOT1, "すこやかジム")]
    [InlineData(EnumData.SAVE_SLOT_ID.SLOT2, "ほがらかジム")]
    [InlineData(EnumData.SAVE_SLOT_ID.SLOT3, "なごやかジム")]
    [InlineData(EnumData.SAVE_SLOT_ID.SLOT4, "すこやかジム")]
    public void EverySaveSlotProposesAGymName(EnumData.SAVE_SLOT_ID slot, string name)
    {
        Assert.Equal(name, Define.DefaultGymName(slot));
    }

    /// <summary>
    /// The values on either side of the real slots must throw, not wrap round to a name as SLOT4
    /// does.
    /// </summary>
    [Theory]
    [InlineData(EnumData.SAVE_SLOT_ID.NONE)]
    [InlineData(EnumData.SAVE_SLOT_ID.MAX_ID)]
    public void NoSlotHasNoGymName(EnumData.SAVE_SLOT_ID slot)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Define.DefaultGymName(slot));
    }
}
