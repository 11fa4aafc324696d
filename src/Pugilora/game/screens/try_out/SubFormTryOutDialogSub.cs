using data;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormTryOutDialog.TimeLineEventId;

namespace form;

/// <summary>
/// One moment of a try-out contest in a small window: a boxer setting off (he stands, then walks out of
/// the picture under its title and 出発するようです), or a new best place (結果発表; he comes in standing
/// and the text shows last). A touch, 次へ or back closes it at any frame; it changes nothing.
/// </summary>
public class SubFormTryOutDialogSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTryOutDialog ui_;

    private readonly CharaData.ID charaId_;
    private CharaAnimData.ID animId_ = CharaAnimData.ID.STAND;
    private Chara.FigureLook look_;

    /// <summary>The texts come translated; <paramref name="isEnd"/> plays the best record rather than the departure.</summary>
    public SubFormTryOutDialogSub(CharaData.ID charaId, string titleName, string explain, bool isEnd)
        : base(SubFormTryOutDialog.LAYOUT)
    {
        ui_ = new SubFormTryOutDialog(this);
        ui_.titleName_ = titleName;
        ui_.explain_ = explain;
        charaId_ = charaId;
        IsEnd = isEnd;
        GotoTimeLineFrame(isEnd ? TimeLineEventId.END : TimeLineEventId.START, true);
    }

    public bool IsEnd { get; }

    public string? TitleName => ui_.titleName_;

    public string? Explain => ui_.explain_;

    public CharaAnimData.ID AnimId => animId_;

    public override void OnTimeLineEvent(int eventId)
    {
        if ((TimeLineEventId)eventId == TimeLineEventId.START_WALK)
        {
            animId_ = CharaAnimData.ID.WALK;
        }
        base.OnTimeLineEvent(eventId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID._0 or Key.ID.SOFT2 or Key.ID.BACK)
        {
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

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g)
        {
            Chara.DrawChara(g, (int)charaId_, (int)animId_, (int)data.X, (int)data.Y, System.Math.Max(0, loopCounterEx_), true, 100, ref look_);
        }
    }
}
