using game;

namespace form;

// What the hub asks of the action buttons' rules and of the weight-class chooser, in one place that a
// test may override to set a button or the chooser as it needs.
public partial class SubFormCharaInfoSub
{
    /// <summary>Whether <paramref name="button"/> is enabled for <paramref name="boxer"/>.</summary>
    protected virtual bool IsButtonEnabled(BUTTON_ID button, CharaBoxer boxer) => IsEnableButton(button, boxer);

    /// <summary>Whether the button is enabled for the boxer shown; when not, the reason's screens go on the hub.</summary>
    protected virtual bool CheckButton(BUTTON_ID button)
    {
        if (IsButtonEnabled(button, Boxer))
        {
            return true;
        }
        CheckEnable(button, Boxer, this);
        return false;
    }

    /// <summary>Fills the badges of <paramref name="boxer"/> and answers how many show.</summary>
    protected virtual int CountBadges(CharaBoxer boxer, int[]? numbers, bool[]? visible) => GetInfoButtonNums(boxer, numbers, visible);

    /// <summary>The weight-class chooser for <paramref name="boxer"/>.</summary>
    protected virtual SubFormEx SelectClass(CharaBoxer boxer) => new SubFormSelectClassSub(boxer);
}
