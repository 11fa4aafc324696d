using System.Collections.Generic;
using data;
using game;
using state;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// The trainer chooser, opened for a floor whose boxer has no personal trainer: a row's "選択" gives
/// <see cref="FloorId"/> that trainer and closes. A trainer who serves another floor moves, and that
/// floor takes the trainer the chosen floor had (or none). The floors the trainers serve stand under
/// their figures; a touch on a row shows the trainer's detail page, and the list reads the roster again
/// once the page has closed. It offers no way back while it lists anyone, as the floor is to get its
/// trainer, and the back key does not leave it either; with nobody to choose it can be left with 戻る.
/// </summary>
public class SubFormListCharaSelectTrainerSub : SubFormListCharaSub
{
    /// <summary>The floor the chosen trainer is to serve; <see cref="FLOOR.MAX_ID"/> when the chooser serves no floor.</summary>
    public FLOOR FloorId { get; set; } = FLOOR.MAX_ID;

    /// <summary>Whether the detail page offers to exchange a trainer who serves a floor.</summary>
    public bool isExistExchangeButton_;

    // The detail page this list opened, read once it has closed.
    private SubFormEx? subFormTrainerDetail_;

    public SubFormListCharaSelectTrainerSub()
        : this(true)
    {
        ui_.title_ = "トレーナー選択";
        ui_.prompt_ = "専属トレーナーを選択してください";
        ui_.isVisibleSelect_ = true;
        FocusFirstOnSelectButton();
    }

    private protected SubFormListCharaSelectTrainerSub(bool isChooser)
    {
        ui_.isVisibleFloor_ = true;
        if (isChooser)
        {
            SetBackOnlyWhenEmpty();
        }
    }

    public override void UpdateCharaKind() => charaKind_ = CHARA_KIND.TRAINER;

    public override bool Init()
    {
        UpdatePage();
        return base.Init();
    }

    public override bool Update()
    {
        if (subFormTrainerDetail_ != null)
        {
            subFormTrainerDetail_ = null;
            UpdatePage();
        }
        return base.Update();
    }

    public override bool OnSelectedScrollList(int id)
    {
        if (id >= 0 && id < listCharas_.Count)
        {
            CharaBoxer trainer = listCharas_[id];
            bool exchange = isExistExchangeButton_ && trainer.GetGymFloorNum() != FLOOR.MAX_ID;
            subFormTrainerDetail_ = PushOver(new SubFormJoinTrainerDetailSub(new List<CharaBoxer> { trainer }, exchange));
        }
        return false;
    }

    // The button acts at once, without a press delay.
    public override bool OnClick(CUSTOM_KEY_ID customKeyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        int row = RowOfKey(customKeyId);
        if (row < 0 || !ui_.isVisibleSelect_)
        {
            return base.OnTouch(customKeyId);
        }
        if (FloorId == FLOOR.MAX_ID)
        {
            OpenCharaInfo(row);
            return true;
        }
        GiveFloor(FloorId, listCharas_[row].CharaId);
        return true;
    }

    /// <summary>
    /// <paramref name="floor"/> takes <paramref name="trainer"/>; a floor he served before takes the
    /// trainer <paramref name="floor"/> had, so the two floors exchange their trainers.
    /// </summary>
    public static void GiveFloor(FLOOR floor, CharaData.ID trainer) => PlayShown.GymRoster.GiveTrainerFloor(floor, trainer);
}
