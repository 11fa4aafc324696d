using cfg;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// What the player's settings file holds, put in force as the program starts: the levels it kept win
/// over the system record's (which hold the levels of the record's last save), every typewriter
/// takes the text speed, and the window is full screen or not as the player left it (the program opens
/// its first window so already; a window opened otherwise is put right here).
/// </summary>
public static class PlayerSettings
{
    public static void Take()
    {
        DesktopSettings settings = DesktopSettings.Current;
        if (settings.BgmLevel is int bgm) SystemData.Set(SystemData.SYSSAVEI.BGM_LEVEL, bgm);
        if (settings.SeLevel is int se) SystemData.Set(SystemData.SYSSAVEI.SE_LEVEL, se);
        TextLayout.RevealPercent = DesktopSettings.RevealPercent(settings.TextSpeed);
        velmo.quarn.native.VelmoPlugin.Fullscreen(settings.FullScreen);
    }
}
