using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The month's try-out contest offered to one of the gym's boxers: the contest and the gym's best place in
/// it, the chosen boxer with his values of the two measured parameters, his name and the fee (1,000 for
/// each title bout he has won), and 決定. With more than one boxer the arrows step through them. Entering
/// has the play take the fee shown, sends the boxer off with the departure dialog and starts the
/// performance under it; money short of the fee refuses with a message. Making the screen changes nothing.
/// </summary>
public class SubFormTryOutSelectSub : SubFormLayout
{
    /// <summary>The fee per title bout won.</summary>
    public const int FEE_PER_TITLE = Play.TRY_OUT_FEE_PER_TITLE;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTryOutSelect ui_;

    private readonly List<CharaBoxer> listBoxer_;
    private int selectingCharaIds_;
    private TryOutData.ID tryOutId_ = TryOutData.ID.MAX;
    private Chara.FigureLook look_;

    public SubFormTryOutSelectSub()
        : base(SubFormTryOutSelect.LAYOUT)
    {
        ui_ = new SubFormTryOutSelect(this);
        listBoxer_ = ManagerChara.GetInstance(false).GetListBoxer();
        ui_.isVisibleChangeCharaButton_ = listBoxer_.Count > 1;
        ui_.title_ = LT("<0> うでだめし大会", EnumData.SEASON_NAME[ManagerTime.GetInstance().Season]);
    }

    /// <summary>The entry for contest <paramref name="tryOutId"/>, as the month's end offers it.</summary>
    public SubFormTryOutSelectSub(TryOutData.ID tryOutId)
        : this()
    {
        Init(tryOutId);
    }

    public TryOutData.ID TryOutId => tryOutId_;

    public IReadOnlyList<CharaBoxer> Boxers => listBoxer_;

    /// <summary>The boxer to be sent, none for a gym without boxers.</summary>
    public CharaBoxer? Selected => listBoxer_.Count == 0 ? null : listBoxer_[selectingCharaIds_];

    /// <summary>The fee shown for the boxer chosen, and taken on entering.</summary>
    public int Cost { get; private set; }

    /// <summary>The contest the entry is for; the rows of the chosen boxer follow.</summary>
    public void Init(TryOutData.ID tryOutId)
    {
        TryOutData d = TryOutData.Get(tryOutId);
        ui_.kindNames_ = d.name_;
        ui_.frameIdParamIcon0_ = EnumData.BOXER_PARAM_ICON_ID[d.targetParamId0];
        ui_.frameIdParamIcon1_ = EnumData.BOXER_PARAM_ICON_ID[d.targetParamId1];
        int best = TryOutRecords.GetInstance().BestRank(tryOutId);
        ui_.maxRanks_ = best == -1 ? LT("なし") : LT("<0>位", (best + 1).ToString(CultureInfo.InvariantCulture));
        tryOutId_ = tryOutId;
        UpdatePage();
    }

    public override void UpdatePage()
    {
        if (Selected is CharaBoxer b && tryOutId_ != TryOutData.ID.MAX)
        {
            TryOutData d = TryOutData.Get(tryOutId_);
            ui_.boxerNames_ = b.Name;
            ui_.boxerParamNum0_ = b.GetBoxerParam(d.targetParamId0, true);
            ui_.boxerParamNum1_ = b.GetBoxerParam(d.targetParamId1, true);
            Cost = Play.TryOutFee(b);
            ui_.costs_ = MyFormBase.Comma(Cost);
        }
        base.UpdatePage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        int n = listBoxer_.Count;
        switch (keyId)
        {
            case Key.ID._2 when n > 1:
                selectingCharaIds_ = (selectingCharaIds_ + 1) % n;
                UpdatePage();
                return false;
            case Key.ID._1 when n > 1:
                selectingCharaIds_ = (selectingCharaIds_ + n - 1) % n;
                UpdatePage();
                return false;
            case Key.ID._0:
                return _enter();
        }
        base.OnTouch(keyId);
        return false;
    }

    // The play takes the fee the window shows, free for a boxer without title wins.
    private bool _enter()
    {
        if (Selected is not CharaBoxer b || tryOutId_ == TryOutData.ID.MAX)
        {
            return false;
        }
        if (!PlayShown.EnterTryOut(tryOutId_, b).IsDone)
        {
            Push(new SubFormMiniMessageSub(LT("お金が足りません。")), false);
            return false;
        }
        TryOutData d = TryOutData.Get(tryOutId_);
        Push(new SubFormTryOutDialogSub(b.CharaId, LT("<0>に挑戦！", d.name_) ?? "", LT("でかけていきました") ?? "", false), false);
        Push(new SubFormTryOutBaseSub(tryOutId_, b), false);
        return true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && Selected is CharaBoxer b)
        {
            Chara.DrawChara(g, (int)b.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, System.Math.Max(0, loopCounterEx_), true, 100, ref look_);
        }
    }

    public override string ToString() => nameof(SubFormTryOutSelectSub) + "(" + tryOutId_ + ")";
}
