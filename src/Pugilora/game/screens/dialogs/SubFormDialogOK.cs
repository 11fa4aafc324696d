using MyFormEditor;

namespace form;

/// <summary>
/// The yes/no dialog's layout with a single button in the middle: the left button is hidden and the
/// right one stands centred at the bottom. This class closes on that button with yes, and on the debug
/// keys USER1 and USER2 without an answer. The right soft key, the decide key and the back key all do
/// what the one button does: a notice has nothing else to answer.
/// </summary>
/// <remarks>
/// The layout's <see cref="SubFormLayout.Init"/> is not run again here: what it sets up (the texts and the
/// buttons' press looks) does not depend on where the button stands, and its one-time part would then
/// run before the notice is on the form stack and be skipped when it is pushed.
/// </remarks>
public class SubFormDialogOK : SubFormDialogSub
{
    public SubFormDialogOK(string? msg, string? leftButtonName, string? rightButtonName)
        : base(msg, leftButtonName, rightButtonName)
    {
        ui_.left_button.isVisible = false;
        ui_.right_button.isVisible = true;
        ui_.right_button.dx = 0;
        ui_.right_button.dy = -10;
        SetSoftTexts(null, rightButtonName);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID.USER1:
            case Key.ID.USER2:
                return true;
            case Key.ID._1:
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                ResultId = RESULT_ID.YES;
                return true;
            case Key.ID._0:
                ResultId = RESULT_ID.NO;
                return true;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }
}
