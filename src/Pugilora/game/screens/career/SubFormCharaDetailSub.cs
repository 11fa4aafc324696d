using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The detail sheet of one boxer of the gym: his strength without equipment against his limits, his
/// motivation, the weight range of his type, his trainer's coaching power and a balloon saying how long
/// his career will still last. Everything is read once, when it is made: the sheet is a snapshot and
/// changes nothing. It closes on back alone.
/// </summary>
public class SubFormCharaDetailSub : SubFormLayout
{
    /// <summary>What a parameter without a limit shows as its limit.</summary>
    public const int NO_LIMIT_SHOWN = 999;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormCharaDetail ui_;

    private readonly CharaBoxer charaBoxer_;

    public readonly string charaName_;
    public readonly int age_;
    public readonly Dictionary<PARAM, int> paramValues_ = new Dictionary<PARAM, int>();
    public readonly Dictionary<PARAM, int> paramLimits_ = new Dictionary<PARAM, int>();
    public readonly float weightMin_;
    public readonly float weightMax_;
    public readonly int secondPower_;
    public readonly string charaSerihu_;

    public SubFormCharaDetailSub(CharaBoxer boxer)
        : base(SubFormCharaDetail.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        ui_ = new SubFormCharaDetail(this);
        charaBoxer_ = boxer;
        charaName_ = boxer.Name ?? "";
        age_ = boxer.Age;
        CharaData row = boxer.GetCharaData()!;
        MonthsLeft = CountMonthsLeft(boxer.BoxerEndAge, boxer.Age, row.birthMonth_, (int)PlayShown.Calendar.Month);
        charaSerihu_ = CareerLine(MonthsLeft);
        for (PARAM p = 0; p < PARAM.MAX_ID; p++)
        {
            paramValues_[p] = boxer.GetBoxerParam(p, false);
            int limit = boxer.BoxerParamsLimit.TryGetValue(p, out int l) ? l : -1;
            paramLimits_[p] = limit == -1 ? NO_LIMIT_SHOWN : limit;
        }
        weightMin_ = row.paramWeightMin / 10f;
        weightMax_ = row.paramWeightMax / 10f;
        secondPower_ = boxer.GetTrainer()?.GetSecondPower() ?? 0;

        ui_.title_ = LT("<0> <1>歳", charaName_ + "\t" + age_.ToString(CultureInfo.InvariantCulture));
        ui_.charaSerihu_ = charaSerihu_;
        ui_.weightRange_ = Kilograms(weightMin_) + "\t" + Kilograms(weightMax_);
        ui_.secondPower_ = _number(secondPower_);
        ui_.yaruki_ = _number(paramValues_[PARAM.YARUKI]) + "/";
        ui_.valueTough_ = _value(PARAM.TOUGH);
        ui_.limitTough_ = _limit(PARAM.TOUGH);
        ui_.valueStamina_ = _value(PARAM.STAMINA);
        ui_.limitStamina_ = _limit(PARAM.STAMINA);
        ui_.valueSkill_ = _value(PARAM.SKILL);
        ui_.limitSkill_ = _limit(PARAM.SKILL);
        ui_.valueDefense_ = _value(PARAM.DEFENSE);
        ui_.limitDefense_ = _limit(PARAM.DEFENSE);
        ui_.valuePower_ = _value(PARAM.POWER);
        ui_.limitPower_ = _limit(PARAM.POWER);
        ui_.valueFootwork_ = _value(PARAM.FOOTWORK);
        ui_.limitFootwork_ = _limit(PARAM.FOOTWORK);
        ui_.valueCharm_ = _value(PARAM.CHARM);
        ui_.limitCharm_ = _limit(PARAM.CHARM);
    }

    /// <summary>The boxer shown; the sheet only refers to him.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The months the balloon was worked out from (see <see cref="CountMonthsLeft"/>).</summary>
    public int MonthsLeft { get; }

    /// <summary>
    /// The months until the month end at which the boxer leaves the ring by age. A boxer grows a year at
    /// the change into his birth month, and retires at such a change once his age has reached the end age
    /// (a boxer already past it, kept on by a booked bout, at the next one). So the count is the months to
    /// the next change into the birth month (1 to 12: this month's change is behind us), plus a year for
    /// every further birthday he still needs.
    /// </summary>
    public static int CountMonthsLeft(int endAge, int age, int birthMonth, int monthIndex)
    {
        int toBirthday = ((birthMonth - 1 - monthIndex) % 12 + 12) % 12;
        if (toBirthday == 0)
        {
            toBirthday = 12;
        }
        int birthdays = Math.Max(1, endAge - age);
        return toBirthday + 12 * (birthdays - 1);
    }

    /// <summary>The balloon's line for <paramref name="monthsLeft"/>: near the end under a year, else the whole years left.</summary>
    public static string CareerLine(int monthsLeft) => monthsLeft < 12
        ? LT("そろそろ引退です") ?? ""
        : LT("あと<0>年は現役でできそうです", (monthsLeft / 12).ToString(CultureInfo.InvariantCulture)) ?? "";

    /// <summary>A weight in kilograms in its shortest decimal form: 47.6, 60.</summary>
    public static string Kilograms(float kilograms) => kilograms.ToString("0.#", CultureInfo.InvariantCulture);

    private string _value(PARAM p) => _number(paramValues_[p]) + "/";

    private string _limit(PARAM p) => _number(paramLimits_[p]);

    private static string _number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The boxer standing in front of the gym in his training clothes, facing right.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormCharaDetail.Hook)hook != SubFormCharaDetail.Hook.Chara || data.G is not velmo.quarn.graphics.Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
    }
}
