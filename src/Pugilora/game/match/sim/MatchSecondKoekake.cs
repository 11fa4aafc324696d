using System;
using data;
using ext.util;
using velmo.quarn;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

/// <summary>
/// The chief seconds' shouts of a round: every 25 game seconds each second may call to his fighter, the
/// better the second the likelier, and the call gives a short bonus; 5 seconds on the balloons end, 15
/// seconds on the bonuses. The director runs it every update of a round, after the clock.
/// </summary>
public sealed class MatchSecondKoekake
{
    /// <summary>What a call may raise, drawn in this order.</summary>
    public static readonly PARAM[] PARAM_POOL = { PARAM.STAMINA, PARAM.POWER, PARAM.DEFENSE, PARAM.TOUGH };

    private int oldSecondTime_;

    /// <summary>The game second the calls last looked at; 0 at a round's start.</summary>
    public int OldSecondTime => oldSecondTime_;

    /// <summary>A new round: its first chance comes 25 game seconds in.</summary>
    public void Reset() => oldSecondTime_ = 0;

    /// <summary>A call comes when a roll of 0..100 does not pass this: 10 to 50 by the second's ability.</summary>
    public static int GetCallChance(int secondAbility) =>
        BaseData.GetParameter(Define.MATCH_SECOND_KOEKAKE_APPEAR_RATE_MIN, Define.MATCH_SECOND_KOEKAKE_APPEAR_RATE_MAX, Math.Max(0, secondAbility), 100, true);

    /// <summary>What a call raises, in percent: 1 to 10 by the second's ability.</summary>
    public static int GetUpRate(int secondAbility) =>
        BaseData.GetParameter(Define.MATCH_SECOND_KOEKAKE_UP_RATE_MIN, Define.MATCH_SECOND_KOEKAKE_UP_RATE_MAX, Math.Max(0, secondAbility), 100, true);

    public static bool IsCall(int chance, int roll) => roll <= chance;

    /// <summary>
    /// One update of a round with the round clock in game frames. Nothing happens while the fight is not
    /// fighting, so a boundary passed during a pause is skipped unless fighting resumes within its second.
    /// </summary>
    public void Update(bool isFighting, float roundFrameCounter, UIMatchSub ui, IMatchSecondBalloons balloons)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(balloons);
        if (!isFighting)
        {
            return;
        }
        int s = (int)roundFrameCounter / cfg.MyConfig.FPS;
        if (s == oldSecondTime_)
        {
            return;
        }
        oldSecondTime_ = s;
        int phase = s % Define.MATCH_SECOND_KOEKAKE_SECOND;
        MatchInterface record = MatchInterface.GetInstance();
        if (phase == 5)
        {
            balloons.EndSecondBalloons();
        }
        else if (phase == Define.MATCH_SECOND_KOEKAKE_UP_END_SECOND)
        {
            record.GetFighter(CORNER.BLUE).ResetSecondKoekakePlusPoint();
            record.GetFighter(CORNER.RED).ResetSecondKoekakePlusPoint();
        }
        else if (phase == 0)
        {
            _call(CORNER.BLUE, ui, balloons);
            _call(CORNER.RED, ui, balloons);
        }
    }

    private static void _call(CORNER corner, UIMatchSub ui, IMatchSecondBalloons balloons)
    {
        int level = ui.GetSecondAbilityRate(corner);
        if (!IsCall(GetCallChance(level), MyFormEditor.Random.Get(0, 100)))
        {
            return;
        }
        string text = Define.MATCH_SECOND_KOEKAKE_TEXTS[MyFormEditor.Random.Get(0, Define.MATCH_SECOND_KOEKAKE_TEXTS.Length - 1)];
        balloons.StartSecondBalloon(corner, MatchTexts.Plain(text), corner == CORNER.BLUE ? 1 : 4);
        GiveCall(corner, PARAM_POOL[MyFormEditor.Random.Get(0, PARAM_POOL.Length - 1)], GetUpRate(level), ui);
    }

    /// <summary>
    /// A call's bonus to a corner's fighter: stamina by a share of itself; power or defence as a bonus on
    /// the live value; the toughness choice restores stamina by a share of the live toughness.
    /// </summary>
    public static void GiveCall(CORNER corner, PARAM param, int rate, UIMatchSub ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        MatchFighter f = MatchInterface.GetInstance().GetFighter(corner);
        switch (param)
        {
            case PARAM.STAMINA:
                ui.AddStamina(corner, f.Stamina * rate / 100f);
                break;
            case PARAM.POWER:
            case PARAM.DEFENSE:
                f.SecondKoekakePlusPoint[(int)param] += rate * f.GetNowParam(param) / 100;
                break;
            case PARAM.TOUGH:
                ui.AddStamina(corner, f.Tough * rate / 100f);
                break;
        }
    }
}
