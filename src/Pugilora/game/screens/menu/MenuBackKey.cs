using MyFormEditor;

namespace form;

/// <summary>
/// The back key of the menus: it closes the screen as the back soft key does, and says it was left by
/// going back, so that whoever opened it reads no choice.
/// </summary>
public static class MenuBackKey
{
    /// <summary>Whether <paramref name="keyId"/> is the back key and closes <paramref name="screen"/>; the screen's answer to the touch.</summary>
    public static bool Closes(SubFormEx screen, Key.ID keyId)
    {
        if (keyId != Key.ID.BACK || !screen.OnSelectBack())
        {
            return false;
        }
        screen.isSelectBack_ = true;
        return true;
    }
}
