using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// A trainer's side job: the trainer's skill and charm take the place of the boxer table, the list offers
/// the jobs with their prices in smile points, and the play takes the price and credits the pay in one act
/// as the job is chosen (<see cref="Play.TakeSideJob"/>); the stage then plays the job and its result word
/// says what it earned. It trains nothing, so every icon stays off and nothing is counted into him.
/// </summary>
public class SubFormCommandSideJobSub : SubFormCommandSub
{
    /// <summary>The result word of a finished job, with its pay.</summary>
    public const string PAY_TEXT = "<0>円を稼いだ！";

    private readonly int[] pays_;
    private readonly int[] images_;
    private readonly int[] anims_;

    /// <summary>The side jobs of <paramref name="trainers"/>, from the one at <paramref name="startPage"/>.</summary>
    public SubFormCommandSideJobSub(List<CharaBoxer> trainers, int startPage)
        : this()
    {
        Init(trainers, startPage);
    }

    public SubFormCommandSideJobSub()
    {
        WindowTitle = "副業";
        ui_.trainer_panel.isVisible = true;
        ui_.title_line.text = "<1>";
        SideJobData?[] jobs = Data.sideJobData ?? System.Array.Empty<SideJobData?>();
        int n = jobs.Length;
        MakeContents(n);
        pays_ = new int[n];
        images_ = new int[n];
        anims_ = new int[n];
        for (int i = 0; i < n; i++)
        {
            SideJobData job = jobs[i]!;
            contentsNames_[i] = job.name_;
            contentsValue_[i] = job.smilePoint;
            pays_[i] = job.pay;
            images_[i] = job.imgId_;
            anims_[i] = job.animId_;
        }
        for (int p = 0; p < (int)PARAM.MAX_ID; p++)
        {
            frameIdUpDown_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
            frameIdRecoverUpDownIcons_[p] = (int)UPDOWN_ICON_FRAME_ID.NONE;
        }
    }

    protected override Purchase PayRow(int id) => PlayShown.TakeSideJob((SideJobData.ID)id);

    /// <summary>The pay of the job on row <paramref name="id"/>.</summary>
    public int PayOf(int id) => pays_[id];

    /// <summary>The prices against the smile points, and the trainer's values in his panel.</summary>
    public override void UpdatePage()
    {
        Play play = PlayShown;
        for (int i = 0; i < contentsValue_.Length; i++)
        {
            UpdateContent(i, play.CanPay(0, contentsValue_[i]).IsDone);
        }
        if (listChara_.Count > 0)
        {
            UpdateParams();
        }
        base.UpdatePage();
    }

    /// <summary>A job chosen: its picture, figure and result word are set before the base has the play take it.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if (NowState == STATE.SELECT && (uint)id < (uint)pays_.Length)
        {
            imageIdBg_ = images_[id];
            charaAnimId_ = (CharaAnimData.ID)anims_[id];
            SetRunningName(contentsNames_[id]);
            // The result word says what the job earned.
            ui_.resultName_ = LT(PAY_TEXT, Comma(pays_[id]));
            ui_.progressRate_ = 0;
        }
        return base.OnSelectedScrollList(id);
    }

    protected override bool StateSelect()
    {
        if (myState_.IsInit(false))
        {
            charaAnimId_ = CharaAnimData.ID.STAND;
        }
        return base.StateSelect();
    }

    protected override bool StateAction()
    {
        if (myState_.IsInit(false))
        {
            charaAnimId_ = (uint)selectedContentId_ < (uint)anims_.Length ? (CharaAnimData.ID)anims_[selectedContentId_] : CharaAnimData.ID.STAND;
        }
        return base.StateAction();
    }
}
