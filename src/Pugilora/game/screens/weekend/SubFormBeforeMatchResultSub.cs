using System;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The result of a bought special training: the training's picture with the boxer at it, and one line for
/// each of its two changes, which the play rolled and applied to him as it sold the training. A weight loss
/// needs a boxer at or over his class's limit, a gain stops at the limit; the lines show the rolled (or
/// limited) amounts, before the parameters' own bounds. A touch on the window, 次へ, the select key or back closes it: it only
/// tells, so leaving it is all any of them can mean.
/// </summary>
public class SubFormBeforeMatchResultSub : SubFormLayout
{
    public readonly SubFormBeforeMatchResult ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly PreMatchTrainingData.ID preMatchTrainingId_;
    private readonly int animId_;

    /// <summary>The panel of training <paramref name="id"/>, telling the two changes the play applied to <paramref name="charaBoxer"/>.</summary>
    public SubFormBeforeMatchResultSub(PreMatchTrainingData.ID id, CharaBoxer charaBoxer, PreMatchChange first, PreMatchChange second)
        : base(SubFormBeforeMatchResult.LAYOUT)
    {
        ui_ = new SubFormBeforeMatchResult(this);
        charaBoxer_ = charaBoxer ?? throw new ArgumentNullException(nameof(charaBoxer));
        preMatchTrainingId_ = id;
        PreMatchTrainingData row = PreMatchTrainingData.Get(id);
        animId_ = row.animId_;
        ui_.training_picture.imageId = row.imgId_;
        Message = Line(first) + Line(second);
        ui_.message_ = Message;
    }

    /// <summary>The boxer trained.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    public PreMatchTrainingData.ID PreMatchTrainingId => preMatchTrainingId_;

    /// <summary>The lines of the changes, one for each applied pair.</summary>
    public string Message { get; }

    /// <summary>The line of one applied change; empty when a weight change came to 0.</summary>
    public static string Line(PreMatchChange change)
    {
        string amount;
        if (change.Param == PARAM.WEIGHT)
        {
            if (change.Amount == 0)
            {
                return "";
            }
            amount = LT("<0>kg", Math.Abs(change.Amount / 10f).ToString("G7", CultureInfo.InvariantCulture)) ?? "";
        }
        else
        {
            amount = Math.Abs(change.Amount).ToString(CultureInfo.InvariantCulture);
        }
        return LT("<0>が<1><2>\n", EnumData.BOXER_PARAM_NAME[change.Param] + "\t" + amount + "\t" + (LT(change.Amount < 0 ? "減った" : "増えた") ?? "")) ?? "";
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
