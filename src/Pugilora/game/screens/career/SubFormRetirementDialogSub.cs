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
public class SubFormRetirementDialogSub : SubFormRetirementSub, IRetirementQuestion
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

    public SubFormRetirementDialogSub(CharaBoxer charaBoxer)
        // The boxer worn out, at double size, facing right.
        : base(SubFormRetirementDialog.LAYOUT, charaBoxer,
            new Figure((int)SubFormRetirementDialog.Hook.Chara, CharaAnimData.ID.MATCH_BASIC_TIRED, EnumData.CLOTHES_ID.TRAINING, EnumData.GLOBE_ID.MAX_ID, 200))
    {
        ui_ = new SubFormRetirementDialog(this);
        ui_.question_ = LT("<0>選手\n引退させますか？", charaBoxer.Name ?? "");
        SetSoftTexts(LT("引退"), LT("現役続行"));
    }

    /// <summary>The answer; stays readable after the dialog has left the form stack.</summary>
    public RESULT_ID ResultId { get; set; } = RESULT_ID.MAX;

    public bool IsYes => ResultId == RESULT_ID.YES;

    public CharaBoxer CharaBoxer => boxer_;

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
}
