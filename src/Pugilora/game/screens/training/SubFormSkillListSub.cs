using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using SKILL = data.SpecialAttackData.ID;
using SKILL_STATE = ext.util.EnumData.SKILL_STATE;

namespace form;

/// <summary>
/// The special attacks one boxer may learn, for one slot of his skill grid: every discovered attack he
/// does not hold and the slot's own, two to a line in the table's order, each with its price in smile
/// points, its success rate and what choosing it does. A new attack opens the practical exercise, which
/// pays and starts the learning; the equipped one asks whether to forget it. The list itself takes no
/// smile points. The hub reads <see cref="SubFormEx.IsSelectBack"/> once the list has closed: only back
/// leaves everything as it was.
/// </summary>
public class SubFormSkillListSub : SubFormLayout
{
    private const int COLUMN_NUM = 2;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSkillList ui_;

    private readonly CharaBoxer charaBoxer_;
    private SKILL selectSkillId_ = SKILL.MAX;
    private SubFormGetSkillSub? subformGetSkill_;
    private SubFormDialogSub? subFormDialogForget_;

    /// <summary>The special attacks listed, in row order.</summary>
    public readonly List<SKILL> listSkillId_ = new List<SKILL>();

    // The rows, one entry each, as read when the list was made; the labels and flags follow the states at each UpdatePage.
    public readonly string[] names_;
    public readonly int[] smilePoints_;
    public readonly string[] explain_;
    public readonly int[] successRate_;
    public readonly int[] imageIdSmilePoints_;
    public readonly string[] buttonNames_;
    public readonly bool[] isVisibleSmilePoints_;
    public readonly bool[] isVisibleEquiped_;

    // Where the action label stands: beside the price, or, where the hand takes the price's place at the
    // left, over the whole strip, as "習得中" with its progress needs the room.
    private const int BUTTON_DX_BY_COST = 23, BUTTON_WIDTH_BY_COST = 43;
    private const int BUTTON_DX_BY_HAND = 12, BUTTON_WIDTH_BY_HAND = 70;

    // The row being drawn, for the figure hook, which gets no row of its own.
    private int drawingRow_ = -1;

    public SubFormSkillListSub(CharaBoxer charaBoxer, SKILL selectSkillId)
        : base(SubFormSkillList.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormSkillList(this);
        charaBoxer_ = charaBoxer;
        for (var s = (SKILL)0; s < SKILL.MAX; s++)
        {
            if (SpecialAttackRecords.GetInstance().IsDiscovery(s) && (s == selectSkillId || charaBoxer.SkillStates[s] == SKILL_STATE.NOT_GET))
            {
                listSkillId_.Add(s);
            }
        }
        int n = listSkillId_.Count;
        names_ = new string[n];
        smilePoints_ = new int[n];
        explain_ = new string[n];
        successRate_ = new int[n];
        imageIdSmilePoints_ = new int[n];
        buttonNames_ = new string[n];
        isVisibleSmilePoints_ = new bool[n];
        isVisibleEquiped_ = new bool[n];
        Play play = PlayShown;
        for (int i = 0; i < n; i++)
        {
            SKILL s = listSkillId_[i];
            SpecialAttackData skill = SpecialAttackData.Get(s);
            names_[i] = skill.name_;
            smilePoints_[i] = skill.cost_;
            explain_[i] = skill.explain_;
            successRate_[i] = Play.SkillLearningRate(charaBoxer, s);
            imageIdSmilePoints_[i] = (int)(play.CanPay(0, skill.cost_).IsDone ? Res.RESNUM_IMG.NUM_8X10_B : Res.RESNUM_IMG.NUM_8X10_R);
            buttonNames_[i] = "";
        }
        ui_.title_ = LT("特技習得 <0>", charaBoxer.Name);
        UpdatePage();
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The attack of the row last chosen; <c>MAX</c> until one is.</summary>
    public SKILL SelectSkillId => selectSkillId_;

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    /// <summary>Each row's label and flags from the boxer's state for its attack.</summary>
    public override void UpdatePage()
    {
        for (int i = 0; i < listSkillId_.Count; i++)
        {
            SKILL_STATE st = charaBoxer_.SkillStates[listSkillId_[i]];
            buttonNames_[i] = LT(EnumData.SKILL_STATE_BUTTON_NAME[st]) ?? "";
            switch (st)
            {
                case SKILL_STATE.GETTING:
                    isVisibleSmilePoints_[i] = false;
                    isVisibleEquiped_[i] = false;
                    buttonNames_[i] += LT("(あと<0>%)", ((int)charaBoxer_.GettingSkillRate).ToString(CultureInfo.InvariantCulture));
                    break;
                case SKILL_STATE.EQUIP:
                    isVisibleSmilePoints_[i] = false;
                    isVisibleEquiped_[i] = true;
                    break;
                default:
                    isVisibleSmilePoints_[i] = true;
                    isVisibleEquiped_[i] = false;
                    break;
            }
        }
        int n = listSkillId_.Count;
        ui_.skill_list.scrollList?.SetNum(COLUMN_NUM, (n + COLUMN_NUM - 1) / COLUMN_NUM, n);
        base.UpdatePage();
    }

    /// <summary>
    /// A chosen row: the equipped attack asks whether to forget it, one in learning says so, one the gym
    /// cannot pay for says that, and any other opens its exercise. The list stays open meanwhile.
    /// </summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listSkillId_.Count)
        {
            selectSkillId_ = listSkillId_[id];
            SpecialAttackData skill = SpecialAttackData.Get(selectSkillId_);
            switch (charaBoxer_.SkillStates[selectSkillId_])
            {
                case SKILL_STATE.EQUIP:
                    subFormDialogForget_ = new SubFormDialogSub(LT("<0>を外しますか？\n再度装備するには、\n習得しなおす必要があります。", skill.name_), "いいえ", "はい");
                    Push(subFormDialogForget_, true);
                    break;
                case SKILL_STATE.GETTING:
                    Push(new SubFormDialogOKSub(LT("特技を習得中です"), "OK", "OK"), true);
                    break;
                case SKILL_STATE.NOT_GET when !PlayShown.CanPay(0, skill.cost_).IsDone:
                    Push(new SubFormMiniMessageSub(LT(Define.NOT_SMILE_POINT_TEXT)), false);
                    break;
                case SKILL_STATE.NOT_GET:
                    subformGetSkill_ = new SubFormGetSkillSub(charaBoxer_, selectSkillId_);
                    Push(subformGetSkill_, true);
                    break;
            }
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>What the child screens left: a "はい" to forgetting, or a learning started, closes the list.</summary>
    public override bool Update()
    {
        if (subFormDialogForget_ != null)
        {
            if (subFormDialogForget_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                PlayShown.ForgetSkill(charaBoxer_, selectSkillId_);
                Final(false);
            }
            subFormDialogForget_ = null;
        }
        if (subformGetSkill_ != null)
        {
            if (!subformGetSkill_.IsSelectBack)
            {
                Final(false);
            }
            subformGetSkill_ = null;
        }
        base.Update();
        return true;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listSkillId_.Count)
        {
            return false;
        }
        ui_.rowName_ = names_[index];
        ui_.rowExplain_ = explain_[index];
        ui_.rowButton_ = buttonNames_[index];
        ui_.rowRate_ = successRate_[index];
        ui_.rowCost_ = smilePoints_[index];
        ui_.rowIsCost_ = isVisibleSmilePoints_[index];
        ui_.rowIsHand_ = !isVisibleSmilePoints_[index];
        ui_.rowIsEquiped_ = isVisibleEquiped_[index];
        ui_.row_cost.imageId = imageIdSmilePoints_[index];
        bool cost = isVisibleSmilePoints_[index];
        ui_.row_button.dx = cost ? BUTTON_DX_BY_COST : BUTTON_DX_BY_HAND;
        ui_.row_button.width = cost ? BUTTON_WIDTH_BY_COST : BUTTON_WIDTH_BY_HAND;
        return true;
    }

    // Each cell lies on grey, the lit one on white, in a white frame, under its row's values.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        int lit = ui_.skill_list.scrollList?.GetSelectId(false) ?? -1;
        ScrollList.DrawCell(g, x, y, width, height, index == lit);
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
        drawingRow_ = -1;
    }

    /// <summary>The boxer acting the row's attack, facing right, with its effect.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((uint)drawingRow_ >= (uint)listSkillId_.Count || data.G is not Graphics g)
        {
            return;
        }
        int anim = SpecialAttackData.Get(listSkillId_[drawingRow_]).sampleAnimId;
        int x = (int)data.X, y = (int)data.Y;
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, anim, x, y, loopCounterEx_, true, 100);
        Chara.DrawSpecialSkill(g, x, y, loopCounterEx_, anim, true);
    }
}
