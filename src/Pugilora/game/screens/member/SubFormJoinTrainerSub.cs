using System.Collections.Generic;
using ext.util;
using game;
using MyFormEditor;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The trainer's card, the base of the hire offer and the trainer detail: the card without the course
/// plate and the limits, with the trainer's floor over the picture, his monthly salary, technique, charm
/// and coaching power. The decide key makes the character a trainer.
/// </summary>
public class SubFormJoinTrainerSub : SubFormJoinSub
{
    /// <summary>The trainer shown; the character manager's.</summary>
    protected CharaBoxer trainer_;

    public SubFormJoinTrainerSub(List<CharaBoxer> listCharaMember)
        : base(listCharaMember)
    {
        ui_.title_ = "トレーナー";
        ui_.course.isVisible = false;
        ui_.heading_ = "新たにトレーナーを雇いました";
        ui_.balloon_ = "がんばります！";
        ui_.chara_name.dx = 5;
        ui_.chara_name.dy = 4;
        ui_.salary.isVisible = true;
        ui_.param_grid.isVisible = false;
        trainer_ = JoiningChara;
        UpdatePage();
    }

    /// <summary>Whether the right soft key answers as the card's 了解 once the card stands; the cards whose soft keys say other words answer them themselves.</summary>
    protected virtual bool IsOkOnRightSoftKey => true;

    /// <summary>The trainer shown.</summary>
    public CharaBoxer Trainer => trainer_;

    public override void UpdatePage()
    {
        // The picture draws the list's character, so it follows the trainer shown.
        listCharaMember_[0] = trainer_;
        EnumData.FLOOR_ID floor = trainer_.GetGymFloorNum();
        ui_.isVisibleFloorNum_ = floor != EnumData.FLOOR_ID.MAX_ID;
        ui_.floorNum_ = ui_.isVisibleFloorNum_ ? (int)floor + 1 : 0;
        ui_.salary_ = Comma(trainer_.GetSalary());
        ui_.secondPower_ = trainer_.GetSecondPower();
        ui_.skillValue_ = trainer_.BoxerParams[PARAM.SKILL];
        ui_.charmValue_ = trainer_.BoxerParams[PARAM.CHARM];
        base.UpdatePage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 && IsStanding && IsOkOnRightSoftKey)
        {
            keyId = Key.ID._0;
        }
        switch (keyId)
        {
            case Key.ID._0:
                base.OnTouch(keyId);
                PlayShown.GymRoster.ChangeRole(trainer_, EnumData.CHARA_ROLE.TRAINER);
                return true;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }
}
