using System;
using System.Globalization;
using System.Text;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using GRADE = ext.util.EnumData.PRE_MATCH_TRAINING_PARAM_VALUE;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The result of a bought special training: the training's picture with the boxer at it, and one line for
/// each of its two changes, rolled and applied to him as the panel is made. A weight loss needs a boxer at
/// or over his class's limit, a gain stops at the limit; the lines show the rolled (or limited) amounts,
/// before the parameters' own bounds. A touch on the window, 次へ, the select key or back closes it: it only
/// tells, so leaving it is all any of them can mean.
/// </summary>
public class SubFormBeforeMatchResultSub : SubFormLayout
{
    public readonly SubFormBeforeMatchResult ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly PreMatchTrainingData.ID preMatchTrainingId_;
    private readonly int animId_;

    public SubFormBeforeMatchResultSub(PreMatchTrainingData.ID id, CharaBoxer charaBoxer)
        : base(SubFormBeforeMatchResult.LAYOUT)
    {
        ui_ = new SubFormBeforeMatchResult(this);
        charaBoxer_ = charaBoxer ?? throw new ArgumentNullException(nameof(charaBoxer));
        preMatchTrainingId_ = id;
        PreMatchTrainingData row = PreMatchTrainingData.Get(id);
        animId_ = row.animId_;
        ui_.training_picture.imageId = row.imgId_;
        var message = new StringBuilder();
        message.Append(Apply(charaBoxer, row.boxerParam0, row.upParamValue0));
        message.Append(Apply(charaBoxer, row.boxerParam1, row.upParamValue1));
        Message = message.ToString();
        ui_.message_ = Message;
    }

    /// <summary>The boxer trained.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    public PreMatchTrainingData.ID PreMatchTrainingId => preMatchTrainingId_;

    /// <summary>The lines of the changes, one for each applied pair.</summary>
    public string Message { get; }

    /// <summary>
    /// Rolls one change of <paramref name="param"/> in the range of <paramref name="grade"/> from the play's
    /// generator, applies it to <paramref name="boxer"/> and gives its line; empty when a weight change came to 0.
    /// </summary>
    public static string Apply(CharaBoxer boxer, PARAM param, GRADE grade) => ApplyRoll(boxer, param, Roll(param, grade));

    /// <summary>A roll within the grade's range, both ends included: tenths of a kilogram for the weight.</summary>
    public static int Roll(PARAM param, GRADE grade) => param switch
    {
        PARAM.WEIGHT => MyFormEditor.Random.Get((int)(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MIN[grade] * 10f),
            (int)(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_WEIGHT_MAX[grade] * 10f)),
        PARAM.STAMINA or PARAM.TOUGH or PARAM.YARUKI =>
            MyFormEditor.Random.Get(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_MIN[grade], EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_MAX[grade]),
        _ => MyFormEditor.Random.Get(EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MIN[grade], EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_OTHER_MAX[grade]),
    };

    /// <summary>Applies a rolled change to <paramref name="boxer"/> and gives its line; empty when a weight change came to 0.</summary>
    public static string ApplyRoll(CharaBoxer boxer, PARAM param, int roll)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        string amount;
        if (param == PARAM.WEIGHT)
        {
            float shown = WeightChange(boxer, roll / 10f);
            boxer.AddBoxerParam(PARAM.WEIGHT, (int)MathF.Round(shown * 10f, MidpointRounding.ToEven));
            if (shown == 0)
            {
                return "";
            }
            amount = LT("<0>kg", Math.Abs(shown).ToString("G7", CultureInfo.InvariantCulture)) ?? "";
        }
        else
        {
            amount = Math.Abs(roll).ToString(CultureInfo.InvariantCulture);
            if (param == PARAM.TOUGH)
            {
                boxer.NowHp = boxer.NowHp + roll;
            }
            else
            {
                boxer.AddBoxerParam(param, roll);
            }
        }
        return LT("<0>が<1><2>\n", EnumData.BOXER_PARAM_NAME[param] + "\t" + amount + "\t" + (LT(roll < 0 ? "減った" : "増えた") ?? "")) ?? "";
    }

    /// <summary>
    /// The kilograms a rolled weight change comes to, to one decimal: a loss only for a boxer at or over his
    /// class's limit (and then all of it), a gain no further than the limit and none above it.
    /// </summary>
    public static float WeightChange(CharaBoxer boxer, float change)
    {
        float applied;
        if (change < 0)
        {
            float limit = EnumData.MATCH_CLASS_WEIGHT[boxer.MatchClassId];
            applied = limit * 10f > boxer.GetBoxerParam(PARAM.WEIGHT, true) ? 0 : change;
        }
        else
        {
            float current = boxer.BoxerParams[PARAM.WEIGHT] / 10f;
            float limit = boxer.GetWeightLimit();
            applied = current > limit ? 0 : change + current > limit ? limit - current : change;
        }
        return (float)Math.Round((double)applied, 1, MidpointRounding.AwayFromZero);
    }

    // 次へ, the select key, back and a touch on the window close it.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    /// <summary>The boxer at the training's own motion, at double size, in training clothes.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormBeforeMatchResult.Hook)hook != SubFormBeforeMatchResult.Hook.Boxer || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, animId_, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 200);
    }
}
