using data;
using MyFormEditor;
using state;
using TimeLineEventId = form.SubFormPRActivitiesResult.TimeLineEventId;

namespace form;

/// <summary>
/// A PR activity's completed level-up: the rows of fans, income (or smile points) and the gym appear one
/// after another with their gains, and the caption rises under them. The play applied the level-up before
/// the screen was made; made from an activity alone (as the play does not) it applies it itself. The right
/// soft key, or a touch on the window, skips to the end, then closes; closing changes nothing.
/// </summary>
public class SubFormPRActivitiesResultSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormPRActivitiesResult ui_;

    private bool isEnableSkip_ = true;

    /// <summary>Completes activity <paramref name="prId"/>'s level-up on the play's gym, then shows it.</summary>
    public SubFormPRActivitiesResultSub(PRData.ID prId)
        : this(PRLevelUp.Apply(prId, game.ManagerBuilding.Existing?.GetBuilding(BuildingData.ID.GYM)))
    {
    }

    public SubFormPRActivitiesResultSub(PRLevelUp done)
        : base(SubFormPRActivitiesResult.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(done);
        ui_ = new SubFormPRActivitiesResult(this);
        Done = done;
        ui_.PRName_ = done.Name;
        ui_.frameIdBg_ = done.FrameIdBg;
        ui_.level_ = done.Level;
        ui_.fanNum_ = MyFormBase.Comma(done.FanNum);
        ui_.fanPlusNum_ = MyFormBase.Comma(done.FanPlusNum);
        ui_.gymLevel_ = done.GymLevel;
        ui_.gymExp_ = MyFormBase.Comma(done.GymExp);
        ui_.gymExpPlus_ = MyFormBase.Comma(done.GymExpPlus);
        ui_.income_ = MyFormBase.Comma(done.Income);
        ui_.incomePlus_ = MyFormBase.Comma(done.IncomePlus);
        ui_.smilePoint_ = MyFormBase.Comma(done.SmilePoint);
        ui_.smilePointPlus_ = MyFormBase.Comma(done.SmilePointPlus);
        GotoTimeLineFrame(done.Income < 1 ? TimeLineEventId.SMILE : TimeLineEventId.INCOME, true);
    }

    /// <summary>The level-up shown.</summary>
    public PRLevelUp Done { get; }

    /// <summary>The gains still count up: the right soft key skips rather than closes.</summary>
    public bool IsEnableSkip => isEnableSkip_;

    public override void OnTimeLineEvent(int eventId)
    {
        if ((TimeLineEventId)eventId is TimeLineEventId.SMILEEND or TimeLineEventId.INCOMEEND)
        {
            isEnableSkip_ = false;
        }
        base.OnTimeLineEvent(eventId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            if (!isEnableSkip_)
            {
                return true;
            }
            GotoTimeLineFrame(Done.Income > 0 ? TimeLineEventId.INCOMEEND : TimeLineEventId.SMILEEND, false);
            isEnableSkip_ = false;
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
