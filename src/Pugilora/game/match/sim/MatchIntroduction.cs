using System;
using data;
using ext.util;
using velmo.quarn;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// The numbers of the entrances and the ring introductions: the bonus a fighter's motivation gives as he
/// walks in, and his weight as the ring announcer calls it, in pounds to the nearest quarter.
/// </summary>
public static class MatchIntroduction
{
    public const string POUND_TEXT = "<0>ポンド";
    public const string QUARTER_TEXT = "4分の1";
    public const string HALF_TEXT = "2分の1";
    public const string THREE_QUARTERS_TEXT = "4分の3";

    /// <summary>Pounds in a kilogram, as the announcer reckons them.</summary>
    public const float POUNDS_PER_KILOGRAM = 2.205f;

    /// <summary>The bonus rate motivation gives each parameter: up to 20 at motivation 100 and above.</summary>
    public static int GetYarukiBonus(int yaruki) =>
        BaseData.GetParameter(0, Define.MATCH_BONUS_POINT_BY_MOTIVATION, Math.Max(0, yaruki), 100, true);

    /// <summary>Adds the motivation bonus to all nine of the fighter's bonus rates, once as his party starts to walk in.</summary>
    public static void AddYarukiBonus(MatchFighter fighter)
    {
        ArgumentNullException.ThrowIfNull(fighter);
        int b = GetYarukiBonus(fighter.Params[(int)PARAM.YARUKI]);
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            fighter.BonusParamRate[p] += b;
        }
    }

    /// <summary>
    /// A weight in tenths of a kilogram as the announcer calls it: whole pounds with a quarter, a half or
    /// three quarters, rounded to the nearest of them (the last eighth up to the next pound).
    /// </summary>
    public static string GetWeightText(int weight)
    {
        float p = weight / 10f * POUNDS_PER_KILOGRAM;
        int n = (int)p;
        float f = p - n;
        if (f < 0.12f) return Language.LT(POUND_TEXT, n);
        if (f < 0.37f) return Language.LT(POUND_TEXT, n) + Language.LT(QUARTER_TEXT);
        if (f < 0.62f) return Language.LT(POUND_TEXT, n) + Language.LT(HALF_TEXT);
        if (f < 0.86f) return Language.LT(POUND_TEXT, n) + Language.LT(THREE_QUARTERS_TEXT);
        return Language.LT(POUND_TEXT, n + 1);
    }
}
