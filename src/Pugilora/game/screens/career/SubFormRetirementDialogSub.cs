using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The question whether a boxer retires now ("引退", key 0) or goes on ("現役続行", key 1). It changes
/// nothing; the opener reads the answer once it has closed. The soft keys carry the two buttons' words
/// as they stand (引退 left, 現役続行 right) and answer as they do; the back key goes on, which leaves him
/// as he is. Buttons and keys wait until the question has shown in full.
/// </summary>
public class SubFormRetirementDialogSub : SubFormLayout, IRetirementQuestion
{
    public enum RESULT_ID
    {
        YES = 0,
        NO = 1,
        /// <summary>No answer (yet).</summary>
        MAX = 2,
    }

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormRetirementDialog ui_;

    private readonly CharaBoxer charaBoxer_;

    public SubFormRetirementDialogSub(CharaBoxer charaBoxer)
        : base(SubFormRetirementDialog.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormRetirementDialog(this);
        charaBoxer_ = charaBoxer;
        ui_.question_ = LT("<0>選手\n引退させますか？", charaBoxer.Name ?? "");
        SetSoftTexts(LT("引退"), LT("現役続行"));
    }

    /// <summary>The answer; stays readable after the dialog has left the form stack.</summary>
    public RESULT_ID ResultId { get; set; } = RESULT_ID.MAX;

    public bool IsYes => ResultId == RESULT_ID.YES;

    public CharaBoxer CharaBoxer => charaBoxer_;

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID.SOFT1:
                ResultId = RESULT_ID.YES;
                return true;
            case Key.ID._1:
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                ResultId = RESULT_ID.NO;
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }

    // Back answers 現役続行 through the key itself, never as a close without an answer.
    public override bool OnSelectBack() => false;

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>The boxer worn out, at double size, facing right.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormRetirementDialog.Hook)hook != SubFormRetirementDialog.Hook.Chara || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC_TIRED, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 200);
    }
}
