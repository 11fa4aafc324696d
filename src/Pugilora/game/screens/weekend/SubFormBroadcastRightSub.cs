using data;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// A broadcaster takes a boxer's bout: the first page says so, the second that the next bout's fight
/// money rose by the broadcaster's amount. The play added it as it sold the bout
/// (<see cref="state.Play.SellBroadcast"/>); the notice only tells of it. A touch on the window, 次へ or
/// back turns to the second page, and then closes.
/// </summary>
public class SubFormBroadcastRightSub : SubFormLayout
{
    public readonly SubFormBroadcastRight ui_;

    private readonly CharaBoxer charaBoxer_;
    private SubFormBroadcastRight.TimeLineEventId timeLineEventId_ = SubFormBroadcastRight.TimeLineEventId.TOP;

    public SubFormBroadcastRightSub(CharaBoxer charaBoxer, BroadcastData.ID broadcastId)
        : base(SubFormBroadcastRight.LAYOUT)
    {
        ui_ = new SubFormBroadcastRight(this);
        charaBoxer_ = charaBoxer ?? throw new System.ArgumentNullException(nameof(charaBoxer));
        BroadcastData broadcast = BroadcastData.Get(broadcastId);
        FightMoney = broadcast.fightMoney;
        TotalFightMoney = charaBoxer.FightMoney;
        ui_.params_ = charaBoxer.Name + "\t" + broadcast.name + "\t" + MyFormBase.Comma(FightMoney);
        ui_.totalFightMoney_ = MyFormBase.Comma(TotalFightMoney);
        GotoTimeLineFrame((int)timeLineEventId_, false);
    }

    /// <summary>The boxer whose bout is broadcast.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>What the broadcaster added to the fight money.</summary>
    public long FightMoney { get; }

    /// <summary>The boxer's fight money for the next bout, the broadcaster's share included.</summary>
    public long TotalFightMoney { get; }

    /// <summary>Whether the second page, the fight money's rise, shows.</summary>
    public bool IsResult => timeLineEventId_ == SubFormBroadcastRight.TimeLineEventId.RESULT;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            if (IsResult)
            {
                return true;
            }
            timeLineEventId_ = SubFormBroadcastRight.TimeLineEventId.RESULT;
            ui_.isResult_ = true;
            GotoTimeLineFrame((int)timeLineEventId_, false);
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ is velmo.quarn.graphics.Graphics g && (SubFormBroadcastRight.Hook)hook == SubFormBroadcastRight.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.x_, (int)data.y_, loopCounterEx_, true, 100);
        }
    }
}
