using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using velmo.quarn.graphics;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// The candidates waiting for a boxer slot, opened for a floor whose slot is empty: a row's "選択" places
/// that candidate on <see cref="FloorNum"/>. A candidate who has a weight class is placed at once; one
/// without first chooses it in the class chooser, is welcomed as a new boxer, and is placed only once
/// that screen has closed. Going back from the chooser places nobody and leaves the list open. A touch
/// on a row shows the candidate's detail page.
/// </summary>
public class SubFormListCharaApplicationSub : SubFormListCharaSub
{
    /// <summary>The floor whose boxer slot the chosen candidate fills.</summary>
    public FLOOR FloorNum { get; set; } = FLOOR.MAX_ID;

    /// <summary>The row chosen; -1 before a choice.</summary>
    public int selectId_ = -1;

    // The class chooser and the new boxer's welcome this list opened, each read once it has closed.
    private SubFormEx? subFormSelectClass_;
    private SubFormEx? subFormNewFighter_;

    // The candidate of the chosen row, kept while the chooser and the welcome are open.
    private CharaBoxer? chosen_;

    public SubFormListCharaApplicationSub()
    {
        ui_.title_ = "選手候補一覧";
        ui_.prompt_ = "誰をボクサーとして育てますか";
        ui_.isVisibleSelect_ = true;
        FocusFirstOnSelectButton();
    }

    public override void UpdateCharaKind() => charaKind_ = CHARA_KIND.APPLICANT;

    public override bool Update()
    {
        if (subFormSelectClass_ != null)
        {
            bool back = subFormSelectClass_.IsSelectBack;
            subFormSelectClass_ = null;
            if (!back && _chosen() is CharaBoxer candidate)
            {
                subFormNewFighter_ = PushOver(MenuScreens.NewFighter(candidate));
            }
        }
        else if (subFormNewFighter_ != null)
        {
            subFormNewFighter_ = null;
            GotoSelected();
            return true;
        }
        return base.Update();
    }

    public override void Draw(Graphics g)
    {
        // The welcome stands for the whole screen until the candidate is placed.
        if (subFormNewFighter_ != null)
        {
            return;
        }
        base.Draw(g);
    }

    /// <summary>
    /// A row's name and button, and under the name a word when the candidate has no class yet and none
    /// of the gym's open classes takes his weight: the chooser would refuse him every class.
    /// </summary>
    protected override bool FillScrollListRow(int list, int index)
    {
        if (!base.FillScrollListRow(list, index))
        {
            return false;
        }
        ui_.isVisibleRowNote_ = !HasAClassOpen(listCharas_[index]);
        return true;
    }

    /// <summary>Whether the candidate has a class or the class chooser would let him take one.</summary>
    public static bool HasAClassOpen(CharaBoxer candidate)
    {
        if (candidate.MatchClassId != CLASS.MAX)
        {
            return true;
        }
        for (var c = CLASS.FLY; c < CLASS.MAX; c++)
        {
            if (SubFormSelectClassSub.GetSelectEnableState(c, candidate, true) == SubFormSelectClassSub.SELECT_STATE.ENABLE)
            {
                return true;
            }
        }
        return false;
    }

    public override bool OnSelectedScrollList(int id) => OpenOverRow(id, row => new SubFormJoinGymDetailSub(new List<CharaBoxer> { listCharas_[row] }));

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        int row = RowOfKey(customKeyId);
        if (row < 0 || !ui_.isVisibleSelect_)
        {
            return base.OnTouch(customKeyId);
        }
        selectId_ = row;
        CharaBoxer candidate = chosen_ = listCharas_[row];
        if (candidate.MatchClassId == CLASS.MAX)
        {
            subFormSelectClass_ = PushOver(MenuScreens.SelectClass(candidate));
        }
        else
        {
            GotoSelected();
        }
        return false;
    }

    /// <summary>
    /// Makes the chosen candidate the boxer of <see cref="FloorNum"/>: a member from now, his parameters
    /// as the baseline of his growth, the gym's best values raised by his, aged 20; then the list closes.
    /// </summary>
    public void GotoSelected()
    {
        CharaBoxer? candidate = _chosen();
        if (candidate == null || FloorNum == FLOOR.MAX_ID)
        {
            return;
        }
        PlayShown.Recruit(candidate, FloorNum);
        Final(false);
    }

    private CharaBoxer? _chosen() => chosen_;
}
