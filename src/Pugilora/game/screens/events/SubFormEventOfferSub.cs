using data;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// An income event offered to one boxer at the month's end: the boxer in his stance in the office, the
/// offer's explanation, its weeks and its fee. 引受ける starts the event for him; 断る leaves everything as
/// it was. The soft keys carry the two buttons' words and answer as they do; the back key declines.
/// </summary>
public class SubFormEventOfferSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormEventOffer ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly IncomeEventData.ID incomeEventId_;

    // The boxer's picture, kept while the offer is shown so that painting it again loads none.
    private Chara.FigureLook look_;

    public SubFormEventOfferSub(CharaBoxer charaBoxer, IncomeEventData.ID id)
        : base(SubFormEventOffer.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormEventOffer(this);
        charaBoxer_ = charaBoxer;
        incomeEventId_ = id;
        IncomeEventData record = IncomeEventData.Get(id);
        ui_.charaName_ = charaBoxer.Name;
        ui_.week_ = record.week;
        ui_.reword_ = MyFormBase.Comma(record.rewordMoney);
        ui_.explain_ = record.explain;
        SetSoftTexts(LT("断る"), LT("引受ける"));
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    public IncomeEventData.ID IncomeEventId => incomeEventId_;

    /// <summary>Whether the offer was taken, once it has closed.</summary>
    public bool IsAccepted { get; private set; }

    // The back key declines, which leaves the boxer as he was.
    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID.SOFT1:
            case Key.ID.BACK:
                return true;
            case Key.ID._1:
            case Key.ID.SOFT2:
                IsAccepted = PlayShown.AcceptIncomeEvent(charaBoxer_, incomeEventId_).IsDone;
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && (SubFormEventOffer.Hook)hook == SubFormEventOffer.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look_);
        }
    }
}
