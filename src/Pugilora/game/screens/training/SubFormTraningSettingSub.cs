using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using POLICY = ext.util.EnumData.TRAINING_POLICY;

namespace form;

/// <summary>
/// The training-policy window (練習方針) of one boxer: the three policies in their value order with a
/// check mark on his current one, his figure cut out beside his name, and the explanation of the lit
/// row. Choosing a row sets his policy, lets the trainer of his floor comment on it and closes the
/// window; going back changes nothing.
/// </summary>
public class SubFormTraningSettingSub : SubFormLayout
{
    /// <summary>The policies of the window: the list row of a policy is its value.</summary>
    public const int POLICY_NUM = (int)POLICY.MAX_ID;

    /// <summary>The elements and variables of its layout that these rules reach.</summary>
    public readonly SubFormTraningSetting ui_;

    private readonly CharaBoxer charaBoxer_;
    private int selectingId_ = -1;

    public readonly string[] contentsNames_ = new string[POLICY_NUM];
    public readonly bool[] isVisibleCheck_ = new bool[POLICY_NUM];

    // The figure keeps what it looked up of his clothes between frames.
    private Chara.FigureLook look_;

    public SubFormTraningSettingSub(CharaBoxer chara)
        : base(SubFormTraningSetting.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(chara);
        ui_ = new SubFormTraningSetting(this);
        charaBoxer_ = chara;
        ui_.charaName_ = chara.Name ?? "";
        for (int k = 0; k < POLICY_NUM; k++)
        {
            contentsNames_[k] = LT(EnumData.TRAINING_POLICY_NAME[(POLICY)k]) ?? "";
            isVisibleCheck_[k] = k == (int)chara.TrainingPolicy;
        }
        ui_.explain_ = _explain(chara.TrainingPolicy);
    }

    /// <summary>The boxer whose policy is chosen; the window does not own him.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The lit row, -1 while none is.</summary>
    public int SelectingId => selectingId_;

    /// <summary>The talk row the trainer answers a policy with.</summary>
    public static int TalkIdOf(POLICY policy) => policy switch
    {
        POLICY.POWER_UP => (int)TalkData.ID.練習方針_研究重視,
        POLICY.NORMAL => (int)TalkData.ID.練習方針_ノーマル,
        _ => (int)TalkData.ID.練習方針_調整練習,
    };

    private static string _explain(POLICY policy) => LT(EnumData.TRAINING_POLICY_EXPLAIN[policy]) ?? "";

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override void UpdatePage()
    {
        ui_.policy_list.scrollList?.SetNum(1, POLICY_NUM, POLICY_NUM);
        base.UpdatePage();
    }

    /// <summary>Only the explanation follows the lit row; the check mark stays on the policy he has.</summary>
    public override void OnChangeSelectScrollList(int id)
    {
        selectingId_ = id;
        if ((uint)id < POLICY_NUM)
        {
            ui_.explain_ = _explain((POLICY)id);
        }
    }

    /// <summary>The row's policy becomes his, the same one again included; his floor's trainer, if there is one, comments on it.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id >= POLICY_NUM)
        {
            return false;
        }
        var policy = (POLICY)id;
        charaBoxer_.TrainingPolicy = policy;
        if (charaBoxer_.GetTrainer() is CharaBoxer trainer)
        {
            Push(ScriptEvent.GetSubFormTalk(TalkIdOf(policy), "", (int)trainer.CharaId));
        }
        base.OnSelectedScrollList(id);
        return true;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= POLICY_NUM)
        {
            return false;
        }
        ui_.rowName_ = contentsNames_[index];
        ui_.rowIsCheck_ = isVisibleCheck_[index];
        ui_.rowIsSelected_ = index == selectingId_;
        return true;
    }

    /// <summary>The boxer in his guard facing right; only what falls inside the cut-out shows.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormTraningSetting.Hook)hook != SubFormTraningSetting.Hook.Chara || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look_);
    }
}
