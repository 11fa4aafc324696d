using System.Collections.Generic;
using data;
using game;
using MyFormEditor;
using SOFT = MyFormEditor.SoftLabel.SOFT;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// A trainer's card opened from the trainer list or the gym roster, on its last frame and without the
/// jingle. With the exchange flag its left soft key swaps the trainer of his floor (the first trainer) or,
/// once asked, retires him (any other); both end in the trainer chooser for his floor, and the card closes
/// once a trainer stands there. The back soft key closes it.
/// </summary>
public class SubFormJoinTrainerDetailSub : SubFormJoinTrainerSub
{
    private readonly bool isExistExchangeButton_;
    private SubFormDialogSub? subformDialogRetire_;
    private SubFormListCharaSelectTrainerSub? subformListCharaSelectTrainer_;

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

    // Its soft keys are its own (swap or retire, and back), set by id each update.
    protected override bool IsOkOnRightSoftKey => false;

    protected override void ShowStandSoftKeys()
    {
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

    /// <summary>The retirement question the left soft key asked; none while none is open.</summary>
    public SubFormDialogSub? RetireQuestion => subformDialogRetire_;

    /// <summary>The trainer chooser the card opened; none while none is open.</summary>
    public SubFormListCharaSelectTrainerSub? TrainerChooser => subformListCharaSelectTrainer_;

    public override bool Update()
    {
        base.Update();
        defaultSoftId2_ = SOFT.MODORU;
        SetSoftLabel(defaultSoftId1_, defaultSoftId2_);
        if (subformDialogRetire_ != null)
        {
            if (subformDialogRetire_.ResultId != SubFormDialogSub.RESULT_ID.MAX)
            {
                if (subformDialogRetire_.ResultId == SubFormDialogSub.RESULT_ID.YES)
                {
                    // The chooser learns the floor before the floor is emptied.
                    FLOOR floor = trainer_.GetGymFloorNum();
                    StartSelectTrainer();
                    if (floor != FLOOR.MAX_ID)
                    {
                        PlayShown.GymRoster.FreeTrainerFloor(floor);
                    }
                    if (!CharaData.Get(trainer_.CharaId).isFirstTrainger)
                    {
                        ManagerChara.Instance?.SetApplicant(trainer_);
                    }
                }
                subformDialogRetire_ = null;
            }
        }
        else if (subformListCharaSelectTrainer_ is { IsFinished: true, IsSelectBack: true })
        {
            // Left without a choice: the floor keeps what it had and the card stays.
            subformListCharaSelectTrainer_ = null;
        }
        else if (subformListCharaSelectTrainer_ is { IsFinished: true })
        {
            FLOOR floor = subformListCharaSelectTrainer_.FloorId;
            CharaBoxer? candidate = floor == FLOOR.MAX_ID ? trainer_
                : ManagerChara.Instance?.GetBoxer(PlayShown.Company.GymTrainerCharaIds[floor]);
            // A floor left without a trainer (a retirement whose chooser chose none) keeps the card open.
            if (candidate != null)
            {
                trainer_ = candidate;
                subformListCharaSelectTrainer_ = null;
                UpdatePage();
                RequestEnd();
            }
        }
        return true;
    }

    /// <summary>Opens the trainer chooser for the trainer's floor.</summary>
    public void StartSelectTrainer()
    {
        subformListCharaSelectTrainer_ = new SubFormListCharaSelectTrainerSub { FloorId = trainer_.GetGymFloorNum() };
        Push(subformListCharaSelectTrainer_, false);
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

    // No trainer changes floor while a boxer is being taught a skill.
    private void _swapOrRetire()
    {
        if (defaultSoftId1_ == SOFT.NONE)
        {
            return;
        }
        if (ManagerChara.Instance?.IsGettingSkill() == true)
        {
            state.ScriptEvent.ExecuteScript((int)ExecScriptData.ID.ｷｬﾗ入替不可, this);
        }
        else if (CharaData.Get(trainer_.CharaId).isFirstTrainger)
        {
            StartSelectTrainer();
            // A swap changes a floor that has its trainer: leaving the chooser keeps him there.
            subformListCharaSelectTrainer_!.AllowBack();
        }
        else
        {
            subformDialogRetire_ = new SubFormDialogSub(LT("<0>をトレーナーから引退します。", trainer_.Name ?? ""), "いいえ", "はい");
            Push(subformDialogRetire_, false);
        }
    }
}
