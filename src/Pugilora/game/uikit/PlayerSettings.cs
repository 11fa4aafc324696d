using cfg;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// What the player's settings file holds, put in force as the program starts: the levels it kept win
/// over the system record's (which hold the levels of the record's last save), and every typewriter
/// takes the text speed.
/// </summary>
public static class PlayerSettings
{
    public static void Take()
    {
        DesktopSettings settings = DesktopSettings.Current;
        if (settings.BgmLevel is int bgm) SystemData.Set(SystemData.SYSSAVEI.BGM_LEVEL, bgm);
        if (settings.SeLevel is int se) SystemData.Set(SystemData.SYSSAVEI.SE_LEVEL, se);
        TextLayout.RevealPercent = DesktopSettings.RevealPercent(settings.TextSpeed);
    }
}
