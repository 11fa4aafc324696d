using System;
using data;
using game;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace state;

/// <summary>
/// What an answer to a boxer's consultation brought him: the gain of each parameter (a parameter already
/// at its limit gains 1 at most) and the limit it raised, if any. Nothing when the answer did not go well.
/// </summary>
public sealed class ConsultationGains
{
    internal ConsultationGains(bool isSuccess)
    {
        IsSuccess = isSuccess;
    }

    /// <summary>Whether the answer went well; only then are there gains.</summary>
    public bool IsSuccess { get; }

    /// <summary>The gain of each parameter, by its number.</summary>
    public int[] Gains { get; } = new int[(int)PARAM.MAX_ID];

    /// <summary>The parameter whose limit the answer raises; <c>MAX_ID</c> for none.</summary>
    public PARAM LimitParam { get; internal set; } = PARAM.MAX_ID;

    /// <summary>The raise the answer gives the limit, as the table has it (the limit itself stops at <see cref="Play.CONSULTATION_LIMIT_MAX"/>).</summary>
    public int LimitRaise { get; internal set; }
}

// A boxer's consultation answered: the roll of the answer's chance and what it brings, the same whether the
// consultation is shown or a play with no window is told the answer.
public sealed partial class Play
{
    /// <summary>The highest limit a consultation's raise reaches.</summary>
    public const int CONSULTATION_LIMIT_MAX = 999;

    /// <summary>Whether a roll of 0 to 99 succeeds at a chance of <paramref name="rate"/> percent.</summary>
    public static bool IsConsultationSuccess(int roll, int rate) => roll < rate;

    /// <summary>
    /// <paramref name="boxer"/>'s worry answered with <paramref name="answer"/>: its chance rolled from the
    /// rules' generator and, when it goes well, its gains applied (<see cref="ApplyConsultationGains"/>).
    /// </summary>
    public ConsultationGains AnswerConsultation(CharaBoxer boxer, ConsultSelectData.ID answer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        if ((uint)answer >= (uint)ConsultSelectData.ID.MAX)
        {
            throw new ArgumentOutOfRangeException(nameof(answer), answer, "no such answer");
        }
        bool success = IsConsultationSuccess(MyFormEditor.Random.Get(0, 99), ConsultSelectData.Get(answer).successRate);
        return success ? ApplyConsultationGains(boxer, answer) : new ConsultationGains(false);
    }

    /// <summary>
    /// The gains of <paramref name="answer"/> given to <paramref name="boxer"/>: each parameter's (one at
    /// most for a parameter at its limit) and the raise of one limit, which stops at 999 and is never set
    /// where the parameter has none.
    /// </summary>
    public static ConsultationGains ApplyConsultationGains(CharaBoxer boxer, ConsultSelectData.ID answer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ConsultSelectData row = ConsultSelectData.Get(answer);
        var gains = new ConsultationGains(true);
        int[] plus = gains.Gains;
        plus[(int)PARAM.TOUGH] = row.upValueTouch;
        plus[(int)PARAM.STAMINA] = row.upValueStamina;
        plus[(int)PARAM.SKILL] = row.upValueSkill;
        plus[(int)PARAM.POWER] = row.upValuePower;
        plus[(int)PARAM.DEFENSE] = row.upValueDefense;
        plus[(int)PARAM.FOOTWORK] = row.upValueFootwork;
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            // At its limit a parameter gains one point whatever the answer gives.
            if (plus[(int)p] >= 2 && boxer.IsParamLimited(p, 0))
            {
                plus[(int)p] = 1;
            }
            boxer.AddBoxerParam(p, plus[(int)p]);
        }
        PARAM q = row.upLimitParamId;
        if (q >= 0 && q < PARAM.MAX_ID)
        {
            gains.LimitParam = q;
            gains.LimitRaise = row.upLimitValue;
            int limit = boxer.BoxerParamsLimit[q];
            if (limit != -1)
            {
                boxer.BoxerParamsLimit[q] = Math.Min(CONSULTATION_LIMIT_MAX, limit + row.upLimitValue);
            }
        }
        return gains;
    }
}
