/*
 * Checks the arithmetic that turns attendance, charm, motivation and weight into seats, shares,
 * bonuses and the announcer's words. The theory rows probe the cut to whole numbers and the
 * limits. The bonus tests set one rate beforehand, since the methods under test add to a fighter's
 * BonusParamRate in place. The bout fixture supplies the two fighters whose charm the corner
 * overload of GetAudienceRate reads.
 */
using System;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchAudience = global::game.MatchAudience;
using MatchFighter = global::game.MatchFighter;
using MatchIntroduction = global::game.MatchIntroduction;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.match;

/// <summary>The audience's seats and shares, the bonuses of the crowd and of motivation, and the weight as the announcer calls it.</summary>
public sealed class MatchAudienceTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose() => bout_.Dispose();

    /// <summary>
    /// A side holds 34. 0.02 * 34 = 0.68 is cut to 0, and rates below 0, above 1 or NaN still end
    /// within 0 to 34.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 34)]
    [InlineData(0.5f, 17)]
    [InlineData(0.02f, 0)]
    [InlineData(0f, 0)]
    // The company's rate before any match day set it.
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(1.5f, 34)]
    public void EachSideSeatsItsShareOfAFullHouse(float rate, int seats) => Assert.Equal(seats, MatchAudience.GetAudienceNum(rate));

    /// <summary>
    /// A share is rate * 100 * own charm / both charms, cut down: 0.37 with charms 1 and 2 gives
    /// 12.33 and 24.67, so 12 and 24, and the two add up to 36 rather than 37.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 100, 100, 50, 50)]
    [InlineData(0.8f, 300, 100, 60, 20)]
    [InlineData(1.0f, 0, 100, 0, 100)]
    [InlineData(0.37f, 1, 2, 12, 24)]
    // Neither fighter has charm: no share, for either corner.
    [InlineData(1.0f, 0, 0, 0, 0)]
    [InlineData(0.5f, 0, 0, 0, 0)]
    public void TheAttendanceIsSplitByCharm(float rate, int charmBlue, int charmRed, int blue, int red)
    {
        Assert.Equal(blue, MatchAudience.GetAudienceRate(rate, charmBlue, charmBlue, charmRed));
        Assert.Equal(red, MatchAudience.GetAudienceRate(rate, charmRed, charmBlue, charmRed));

        bout_.Blue.Params[(int)PARAM.CHARM] = charmBlue;
        bout_.Red.Params[(int)PARAM.CHARM] = charmRed;
        Assert.Equal(blue, MatchAudience.GetAudienceRate(rate, CORNER.BLUE));
        Assert.Equal(red, MatchAudience.GetAudienceRate(rate, CORNER.RED));
    }

    /// <summary>
    /// One point for four spectators, cut down: 34 / 4 = 8.5 gives 8.
    /// </summary>
    [Theory]
    [InlineData(34, 8)]
    [InlineData(20, 5)]
    [InlineData(3, 0)]
    public void SpectatorsRaiseOnlyPowerAndFootwork(int spectators, int bonus)
    {
        MatchFighter f = bout_.Red;
        f.BonusParamRate[(int)PARAM.POWER] = 4;
        MatchAudience.AddAudienceBonus(f, spectators);
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            int expected = (PARAM)p switch
            {
                PARAM.POWER => 4 + bonus,
                PARAM.FOOTWORK => bonus,
                _ => 0,
            };
            Assert.Equal(expected, f.BonusParamRate[p]);
        }
    }

    /// <summary>
    /// One point for five of motivation, cut down, with a ceiling of 20: 99 / 5 = 19.8 gives 19.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 10)]
    [InlineData(99, 19)]
    [InlineData(100, 20)]
    [InlineData(180, 20)]
    public void MotivationAddsUpToTwentyToAllNineRates(int yaruki, int bonus)
    {
        MatchFighter f = BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(yaruki: yaruki));
        f.BonusParamRate[(int)PARAM.SKILL] = 3;
        MatchIntroduction.AddYarukiBonus(f);
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            Assert.Equal(bonus + ((PARAM)p == PARAM.SKILL ? 3 : 0), f.BonusParamRate[p]);
        }
    }

    /// <summary>
    /// Weights are in tenths of a kilogram, taken at 2.205 pounds to the kilogram and called to the
    /// nearest quarter: 570 is 57 * 2.205 = 125.685, which is nearer 125.75 than 125.5.
    /// </summary>
    [Theory]
    [InlineData(570, "125ポンド4分の3")]
    [InlineData(600, "132ポンド4分の1")]
    [InlineData(900, "198ポンド2分の1")]
    // 116.865 pounds: the last eighth goes up to the next pound.
    [InlineData(530, "117ポンド")]
    // 100.107 pounds: below the first eighth the pound stands alone.
    [InlineData(454, "100ポンド")]
    public void TheWeightIsCalledInPoundsToTheQuarter(int weight, string text) =>
        Assert.Equal(text, MatchIntroduction.GetWeightText(weight));
}
