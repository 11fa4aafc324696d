using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.util;

namespace form;

/// <summary>
/// Sharing a photo of the game on the desktop, which has no share sheet: the photo is written as a PNG into
/// the data folder's "captures" folder and the text goes to the clipboard, for the player to post where
/// they like. Nothing is opened and no other program is started.
/// </summary>
public static class DesktopShare
{
    public const string FOLDER = VelmoPlugin.CAPTURE_FOLDER;

    /// <summary>
    /// The text a shared photo carries: the title in brackets, the link to the game's page on the maker's
    /// site (both from the settings) and the title. The whole passes the translation, then the title fills it.
    /// </summary>
    public static string ShareText()
    {
        string title = Config.APPLI_TITLE;
        string text = "「<0>」\n" + cfg.MyConfig.APP_SITE_ADDRESS + "/?gid=" + cfg.MyConfig.APP_SITE_GAME_ID + "&r=share\n" + title;
        return (MyFormBase.LT(text) ?? text).Replace("<0>", title, StringComparison.Ordinal);
    }

    /// <summary>
    /// Shares the screen as this frame ends it with <paramref name="text"/> through the library's share
    /// (the picture kept under the data folder's captures, the text on the clipboard, a toast naming the
    /// picture); then <paramref name="onCaptured"/> runs. Answers the picture's path, or none when the
    /// program has no data folder to keep it in.
    /// </summary>
    public static string? ShareScreenshot(string text, Action? onCaptured)
    {
        ArgumentNullException.ThrowIfNull(text);
        SNSShareUtil.ShareScreenshot(text, "", onCaptured == null ? null : () => onCaptured());
        return SNSShareUtil.GetLastPicturePath();
    }
}
