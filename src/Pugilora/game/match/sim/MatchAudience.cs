using System;
using data;
using ext.util;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// The hall's audience in numbers: how many sit on each corner's side, each corner's share of the
/// attendance by the fighters' charm, and the bonus the spectators of a side give its fighter.
/// </summary>
public static class MatchAudience
{
    /// <summary>Seats on each corner's side of the hall.</summary>
    public const int MAX_AUDIENCE_NUM = 34;

    /// <summary>
    /// Spectators on each side for an attendance rate (a fraction of a full house). A rate below 0 is an
    /// attendance never set for this match, which seats nobody rather than a negative crowd.
    /// </summary>
    public static int GetAudienceNum(float audienceRate)
    {
        if (!(audienceRate > 0))
        {
            return 0;
        }
        return Math.Min((int)MathF.Floor(audienceRate * MAX_AUDIENCE_NUM), MAX_AUDIENCE_NUM);
    }

    /// <summary>
    /// A corner's share of the attendance in percent: the attendance split by the two fighters' charm,
    /// in single precision and cut toward zero.
    /// </summary>
    public static int GetAudienceRate(float audienceRate, int charm, int charmBlue, int charmRed)
    {
        int total = charmBlue + charmRed;
        if (total <= 0 || audienceRate <= 0)
        {
            // Neither fighter draws anyone: the share is nothing, not the quotient 0 / 0.
            return 0;
        }
        return (int)(audienceRate * 100f * charm / total);
    }

    /// <summary>The share of a corner of the bout in the hand-over record, by the fighters' live charm.</summary>
    public static int GetAudienceRate(float audienceRate, CORNER corner)
    {
        MatchInterface record = MatchInterface.GetInstance();
        int blue = record.GetFighter(CORNER.BLUE).GetNowParam(PARAM.CHARM);
        int red = record.GetFighter(CORNER.RED).GetNowParam(PARAM.CHARM);
        return GetAudienceRate(audienceRate, corner == CORNER.RED ? red : blue, blue, red);
    }

    /// <summary>
    /// What the spectators of a corner's side add to its fighter's bonus rates after the introductions:
    /// each parameter the audience favours rises by its entry × spectators / 100.
    /// </summary>
    public static void AddAudienceBonus(MatchFighter fighter, int audienceNum)
    {
        ArgumentNullException.ThrowIfNull(fighter);
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            int e = EnumData.BOXER_PARAM_BONUS_BY_AUDIENCE[(PARAM)p];
            if (e > 0)
            {
                fighter.BonusParamRate[p] += BaseData.GetParameter(0, e, audienceNum, 100, true);
            }
        }
    }
}
