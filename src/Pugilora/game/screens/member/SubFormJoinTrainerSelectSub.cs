using System.Collections.Generic;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The hire offer: a retiring boxer is offered the trainer post. He is a trainer when the offer opens;
/// はい (or back) keeps him one, いいえ sends him back to the applicants. Once the card stands the soft keys
/// carry the two buttons' words where the buttons stand, はい on the left and いいえ on the right, and answer
/// as they do.
/// </summary>
public class SubFormJoinTrainerSelectSub : SubFormJoinTrainerSub
{
    public SubFormJoinTrainerSelectSub(List<CharaBoxer> listCharaMember)
        : base(listCharaMember)
    {
        ui_.ok_button.dx = -59;
        ui_.ok_button.dy = 3;
        ui_.no_button.isVisible = true;
        ui_.okLabel_ = "はい";
        ui_.heading_ = "トレーナーとして雇いますか？";
        ui_.use_note.isVisible = false;
        ui_.class_count.isVisible = true;
        bgmId_ = -1;
    }

    protected override bool IsOkOnRightSoftKey => false;

    protected override void ShowStandSoftKeys()
    {
        SetSoftTexts(ui_.okLabel_, LT("いいえ"));
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (IsStanding)
        {
            keyId = keyId switch
            {
                Key.ID.SOFT1 => Key.ID._0,
                Key.ID.SOFT2 => Key.ID._3,
                _ => keyId,
            };
        }
        switch (keyId)
        {
            case Key.ID._0:
                return true;
            case Key.ID._3:
                ManagerChara.GetInstance(false).SetApplicant(trainer_);
                return true;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }
}
