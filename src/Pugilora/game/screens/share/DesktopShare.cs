using System;
using System.Globalization;
using System.IO;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;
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
    public const string FOLDER = "captures";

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
    /// Asks for the screen as this frame ends it, written to a new file of the captures folder, and puts
    /// <paramref name="text"/> on the clipboard; then <paramref name="onCaptured"/> runs. Answers the
    /// photo's path, or none when the program has no data folder to keep it in.
    /// </summary>
    public static string? ShareScreenshot(string text, Action? onCaptured)
    {
        ArgumentNullException.ThrowIfNull(text);
        string? path = _newPath();
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (path != null)
        {
            QuarnUtil.CaptureScreenshot(path);
        }
        else
        {
            Log.Println("share: there is no data folder to keep the photo in");
        }
        engine?.Input.SetClipboardText(text);
        onCaptured?.Invoke();
        return path;
    }

    // A name of the real date and time, with a count behind it when a photo of that second is there.
    private static string? _newPath()
    {
        string? data = StorageRoots.DataFolder;
        if (string.IsNullOrEmpty(data))
        {
            return null;
        }
        string folder = Path.Combine(data, FOLDER);
        Directory.CreateDirectory(folder);
        string stamp = DateTimeOffset.FromUnixTimeMilliseconds(LibraryContext.WallClockMillis()).ToLocalTime()
            .ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, "share_" + stamp + ".png");
        for (int i = 2; File.Exists(path); i++)
        {
            path = Path.Combine(folder, "share_" + stamp + "_" + i.ToString(CultureInfo.InvariantCulture) + ".png");
        }
        return path;
    }
}
