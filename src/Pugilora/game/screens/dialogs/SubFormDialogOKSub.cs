using MyFormEditor;

namespace form;

/// <summary>
/// The OK notice callers show: one centred button that closes it, as the right soft key, the decide key
/// and the back key do. Nobody reads an answer, so
/// <see cref="SubFormDialogSub.ResultId"/> stays <see cref="SubFormDialogSub.RESULT_ID.MAX"/>.
/// </summary>
public class SubFormDialogOKSub : SubFormDialogOK
{
    public SubFormDialogOKSub(string? msg, string? leftButtonName, string? rightButtonName)
        : base(msg, leftButtonName, rightButtonName)
    {
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._1:
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                return true;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
            case Key.ID._0:
                ResultId = RESULT_ID.NO;
                return false;
            default:
                base.OnTouch(keyId);
                return false;
        }
    }
}
