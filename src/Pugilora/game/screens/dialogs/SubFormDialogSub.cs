using MyFormEditor;

namespace form;

/// <summary>
/// The yes/no dialog. Callers pass the message and the two labels, the one for no first ("いいえ", then
/// "はい"), push it, and read <see cref="ResultId"/> once it has closed: the left button answers no, the
/// right one yes. The soft keys carry the buttons' labels and answer as they do; the back key answers
/// as the left button, the one that leaves things as they were.
/// </summary>
public class SubFormDialogSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormDialog ui_;

    public enum RESULT_ID
    {
        YES = 0,
        NO = 1,
        /// <summary>No answer (yet).</summary>
        MAX = 2,
    }

    public SubFormDialogSub(string? msg, string? leftButtonName, string? rightButtonName)
        : base(SubFormDialog.LAYOUT)
    {
        ui_ = new SubFormDialog(this);
        ui_.msg_ = msg;
        ui_.leftButtonName_ = leftButtonName;
        ui_.rightButtonName_ = rightButtonName;
        // The soft keys show the buttons' own words, which differ by asker; a left label reading 戻る is
        // an answer here, not a way out without one.
        SetSoftTexts(leftButtonName, rightButtonName);
        IsCloseBySoftKeyModoru = false;
    }

    /// <summary>The answer; stays readable after the dialog has left the form stack.</summary>
    public RESULT_ID ResultId { get; set; } = RESULT_ID.MAX;

    /// <summary>Told the answer once the dialog has closed, for an asker that does not read it back itself.</summary>
    public System.Action<RESULT_ID>? Answered { get; set; }

    public override bool Finish()
    {
        base.Finish();
        System.Action<RESULT_ID>? answered = Answered;
        Answered = null;
        answered?.Invoke(ResultId);
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID.SOFT1:
            case Key.ID.BACK:
                ResultId = RESULT_ID.NO;
                return true;
            case Key.ID._1:
            case Key.ID.SOFT2:
                ResultId = RESULT_ID.YES;
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
