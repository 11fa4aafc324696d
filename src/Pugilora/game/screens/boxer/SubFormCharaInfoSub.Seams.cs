using game;

namespace form;

// Until the action buttons' rules and the weight-class chooser are here, the hub asks these: every
// button enabled with no badge, and the chooser's stand-in. Each is to answer with the rule named
// beside it; nothing else of the hub changes then.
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

    /// <summary>Whether <paramref name="button"/> is enabled for <paramref name="boxer"/> (the rule: IsEnableButton).</summary>
    protected virtual bool IsEnableButton(HubButton button, CharaBoxer boxer) => button != HubButton.MAX;

    /// <summary>Whether the button is enabled for the boxer shown; when not, the reason's screens go on the hub (the rule: CheckEnable).</summary>
    protected virtual bool CheckEnable(HubButton button) => IsEnableButton(button, Boxer);

    /// <summary>Fills the badges of <paramref name="boxer"/> and answers how many show (the rule: GetInfoButtonNums).</summary>
    protected virtual int GetInfoButtonNums(CharaBoxer boxer, int[]? numbers, bool[]? visible)
    {
        if (visible != null)
        {
            System.Array.Clear(visible);
        }
        return 0;
    }

    /// <summary>The weight-class chooser for <paramref name="boxer"/> (the chooser: SubFormSelectClassSub).</summary>
    protected virtual SubFormEx SelectClass(CharaBoxer boxer) => CharaInfoScreens.SelectClass(boxer);

    /// <summary>Whether every class the boxer's weight allows is cleared (the chooser's IsAllCleared).</summary>
    protected virtual bool IsAllCleared(SubFormEx chooser) => false;
}
