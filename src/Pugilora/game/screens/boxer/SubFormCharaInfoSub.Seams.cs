using game;

namespace form;

// Until the action buttons' rules and the weight-class chooser are here, the hub asks these: every
// button enabled with no badge, and the chooser's stand-in. Each body becomes the call named beside it
// (the enums' values agree); nothing else of the hub changes then, and tests may still override them.
public partial class SubFormCharaInfoSub
{
    /// <summary>The five action buttons in the order of their arrays.</summary>
    protected enum HubButton
    {
        MATCH = 0,
        EQUIP = 1,
        SKILL = 2,
        ITEM = 3,
        TRAINING = 4,
        MAX = 5,
    }

    /// <summary>Whether <paramref name="button"/> is enabled for <paramref name="boxer"/> (to become <c>IsEnableButton((BUTTON_ID)button, boxer)</c>).</summary>
    protected virtual bool IsButtonEnabled(HubButton button, CharaBoxer boxer) => button != HubButton.MAX;

    /// <summary>Whether the button is enabled for the boxer shown; when not, the reason's screens go on the hub (to become <c>CheckEnable((BUTTON_ID)button, Boxer, this)</c>).</summary>
    protected virtual bool CheckButton(HubButton button) => IsButtonEnabled(button, Boxer);

    /// <summary>Fills the badges of <paramref name="boxer"/> and answers how many show (to become <c>GetInfoButtonNums(boxer, numbers, visible)</c>).</summary>
    protected virtual int CountBadges(CharaBoxer boxer, int[]? numbers, bool[]? visible)
    {
        if (visible != null)
        {
            System.Array.Clear(visible);
        }
        return 0;
    }

    /// <summary>The weight-class chooser for <paramref name="boxer"/> (to become <c>new SubFormSelectClassSub(boxer)</c>).</summary>
    protected virtual SubFormEx SelectClass(CharaBoxer boxer) => CharaInfoScreens.SelectClass(boxer);

    /// <summary>Whether every class the boxer's weight allows is cleared (to become <c>((SubFormSelectClassSub)chooser).IsAllCleared</c>).</summary>
    protected virtual bool IsAllCleared(SubFormEx chooser) => false;
}
