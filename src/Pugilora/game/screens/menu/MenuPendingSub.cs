using MyFormEditor;

namespace form;

/// <summary>
/// Stands in for a screen behind a menu entry that is not built yet: a window that says the screen is on
/// its way and what it will offer. It closes on the back soft key or the back key, as the real one
/// will, so the menu that opened it goes on as it would.
/// </summary>
public class MenuPendingSub : SubFormLayout, IStandInScreen
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly MenuPending ui_;

    public MenuPendingSub(string screenName, string what)
        : this(screenName, what, SoftLabel.SOFT.MODORU)
    {
    }

    /// <summary>A stand-in whose right soft key reads <paramref name="rightSoft"/> and closes it, as the screen's will.</summary>
    public MenuPendingSub(string screenName, string what, SoftLabel.SOFT rightSoft)
        : base(MenuPending.LAYOUT)
    {
        rightSoft_ = rightSoft;
        defaultSoftId2_ = rightSoft;
        ui_ = new MenuPending(this);
        ui_.msg_ = IStandInScreen.Text(what);
        ScreenName = screenName;
        ui_.isVisibleChoice_ = false;
        ui_.choiceName_ = "";
    }

    private readonly SoftLabel.SOFT rightSoft_;

    /// <summary>The class name of the screen this one stands for (as "SubFormItemShopSub").</summary>
    public string ScreenName { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        // 戻る closes through the runtime's own rule; any other label the key carries closes here.
        if (keyId == Key.ID.SOFT2 && rightSoft_ != SoftLabel.SOFT.MODORU)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
