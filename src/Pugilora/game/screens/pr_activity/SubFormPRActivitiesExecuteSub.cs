using System.Collections.Generic;
using System.Globalization;
using data;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.ui;
using TimeLineEventId = form.SubFormPRActivitiesExecute.TimeLineEventId;

namespace form;

/// <summary>
/// One PR activity and the price of its next level, with one button, レベルアップ. Pressing it asks the
/// play to start the level-up, which refuses while any level-up runs (that test comes first) or while the
/// money is short; once the play has paid, the start script runs with the activity's name and it closes. The level
/// itself rises only when the level-up's frames are done. The values are read when the screen is made.
/// </summary>
public class SubFormPRActivitiesExecuteSub : SubFormLayout
{
    /// <summary>The refusals, as the mini message shows them.</summary>
    public const string RUNNING_TEXT = "すでに広報活動中のため、\n実施できません。";

    public const string SHORT_TEXT = "お金が足りません。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormPRActivitiesExecute ui_;

    private readonly PRData.ID prId_;

    public SubFormPRActivitiesExecuteSub(PRData.ID prId)
        : base(SubFormPRActivitiesExecute.LAYOUT)
    {
        ui_ = new SubFormPRActivitiesExecute(this);
        prId_ = prId;
        PRData d = PRData.Get(prId);
        int level = PRLevels.GetInstance().Level(prId);
        ui_.PRName_ = d.name;
        ui_.fanNum_ = d.GetFanNum(level);
        ui_.income_ = MyFormBase.Comma(d.GetIncomeNum(level)).PadLeft(10);
        ui_.smilePoint_ = MyFormBase.Comma(d.GetSmilePoint(level));
        if (level <= 0)
        {
            ui_.explain_ = d.explain;
            Face = TimeLineEventId.LEVEL0;
        }
        else
        {
            Face = d.addIncome >= 1 ? TimeLineEventId.INCOME : TimeLineEventId.SMILE;
        }
        GotoTimeLineFrame(Face, false);
        ui_.level_ = level;
        Play play = PlayShown;
        Cost = play.PRLevelUpCost(prId);
        ui_.cost_ = YEN("", Cost, true) + "q";
        ui_.frameIdBg_ = d.frameIdBg;
        IsCostShort = !play.CanPay(Cost).IsDone;
        ui_.costRed_ = IsCostShort;
        ui_.costBlue_ = !IsCostShort;
    }

    public PRData.ID PRId => prId_;

    /// <summary>The price of the next level, as shown.</summary>
    public int Cost { get; }

    /// <summary>The price was shown in red: the money did not reach it.</summary>
    public bool IsCostShort { get; }

    /// <summary>What the lower panel shows: income, smile points, or the first level's explanation.</summary>
    public TimeLineEventId Face { get; }

    /// <summary>The refusal pushed by the last press, if it refused.</summary>
    public string? Refusal { get; private set; }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            Purchase started = PlayShown.StartPRLevelUp(prId_, out IReadOnlyList<FormBase> talk);
            Refusal = started.Refusal switch
            {
                PurchaseRefusal.NONE => null,
                PurchaseRefusal.MONEY => SHORT_TEXT,
                _ => RUNNING_TEXT,
            };
            if (Refusal != null)
            {
                Push(new SubFormMiniMessageSub(LT(Refusal)), false);
                return false;
            }
            for (int i = 0; i < talk.Count; i++)
            {
                Push(talk[i], false);
            }
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
