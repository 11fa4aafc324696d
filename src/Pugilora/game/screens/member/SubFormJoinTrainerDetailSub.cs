using System.Collections.Generic;
using data;
using game;
using MyFormEditor;
using SOFT = MyFormEditor.SoftLabel.SOFT;

namespace form;

/// <summary>
/// A trainer's card opened from the trainer list or the gym roster, on its last frame and without the
/// jingle. With the exchange flag its left soft key swaps the trainer of his floor (the first trainer) or
/// retires him (any other); until that flow exists the key opens a stand-in that says so. The back soft
/// key closes it.
/// </summary>
public class SubFormJoinTrainerDetailSub : SubFormJoinTrainerSub
{
    private readonly bool isExistExchangeButton_;

    public SubFormJoinTrainerDetailSub(List<CharaBoxer> listCharaMember, bool isExistExchangeButton)
        : base(listCharaMember)
    {
        ui_.ok_button.isVisible = false;
        ui_.heading.isVisible = false;
        ui_.retired_note.isVisible = true;
        ui_.use_note.isVisible = true;
        ui_.note_strip.isVisible = true;
        bgmId_ = -1;
        GotoTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND, false);
        isExistExchangeButton_ = isExistExchangeButton;
        UpdatePage();
    }

    /// <summary>The left soft key's label: swap, retire, or none.</summary>
    public SOFT LeftSoft => defaultSoftId1_;

    public override void UpdatePage()
    {
        defaultSoftId1_ = !isExistExchangeButton_ ? SOFT.NONE
            : CharaData.Get(trainer_.CharaId).isFirstTrainger ? SOFT.SWAP
            : SOFT.RETIREMENT;
        base.UpdatePage();
    }

    public override bool Update()
    {
        base.Update();
        defaultSoftId2_ = SOFT.MODORU;
        SetSoftLabel(defaultSoftId1_, defaultSoftId2_);
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID.SOFT1:
                _swapOrRetire();
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        // The trainer's own keys never close the detail: only back does.
        return base.OnTouch(keyId) && keyId == Key.ID.BACK;
    }

    // The floor's swap and the retirement come with the roster's own screens; meanwhile the key says what it will do.
    private void _swapOrRetire()
    {
        if (defaultSoftId1_ == SOFT.SWAP)
        {
            Push(new MenuPendingSub("SubFormListCharaSelectTrainerSub", trainer_.Name + "の階のトレーナーを入れ替えられるようになります。"), false);
        }
        else if (defaultSoftId1_ == SOFT.RETIREMENT)
        {
            Push(new MenuPendingSub("SubFormDialogSub", trainer_.Name + "をトレーナーから引退させられるようになります。"), false);
        }
    }
}
