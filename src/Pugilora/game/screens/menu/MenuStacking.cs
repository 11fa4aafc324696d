using velmo.quarn.ui;

namespace form;

/// <summary>How the menus stand under the screens they open.</summary>
public static class MenuStacking
{
    /// <summary>
    /// Whether <paramref name="screen"/> hides this frame: a screen stands over it with its window fully
    /// open, or more than one form lies above it. While the screen above opens or closes its window the
    /// one below still shows through.
    /// </summary>
    public static bool IsHiddenBelow(SubFormEx screen)
    {
        FormManagerBase? manager = FormManagerBase.GetInstance();
        if (manager == null || !screen.isHideWhenNotTopForm_)
        {
            return false;
        }
        FormBase? top = manager.GetTopForm();
        if (top == null || top == screen)
        {
            return false;
        }
        if (SubFormEx.IsSpeedPriority || (top is SubFormEx above && above.IsNotEffectStartOrEnd))
        {
            return true;
        }
        int count = manager.GetFormsNum();
        for (int i = 0; i < count; i++)
        {
            if (manager.GetForm(i) == screen)
            {
                return i < count - 2;
            }
        }
        return false;
    }
}
