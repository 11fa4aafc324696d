using System;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.quarn.util;

/// <summary>
/// Sharing a text, or a picture of the screen with a text. On the desktop the picture is the window as this
/// frame ends it, kept among the user's pictures (the data folder's captures) under a name of the date and
/// time; the text goes to the clipboard and a toast names the picture (<see cref="VelmoPlugin.ShowShareChooser"/>).
/// </summary>
public static class SNSShareUtil
{
    /// <summary>The caller's hook, run once the picture is asked for and before the share.</summary>
    public delegate void OnCaptureCompleted();

    /// <summary>The name a shared picture is saved under, its date filled in.</summary>
    public const string SHARE_PICTURE_NAME = "{date}_share_screenshot.png";

    private const string PERMISSION_MESSAGE = "スクリーンショットを端末へ保存する為に次の画面でストレージ権限を許可してください。";

    // Per running program: the picture the last share kept.
    private static readonly ContextLocal<string> lastPictureSlot_ = new ContextLocal<string>();

    /// <summary>Where the last shared picture of this program was kept; none before one was.</summary>
    public static string? GetLastPicturePath() => lastPictureSlot_.Value;

    public static void ShareText(string? text, string? url)
    {
        Share(_text(text), string.IsNullOrEmpty(url) ? "" : url, null);
    }

    /// <summary>Asks for the storage permission, keeps a picture of the screen and shares it with the text and the link.</summary>
    public static void ShareScreenshot(string? text, string? url, OnCaptureCompleted? method)
    {
        IApplication app = IApplication.GetCurrentApp() ?? throw new InvalidOperationException("ShareScreenshot: no application runs");
        app.RequestPermission(Permissions.WRITE_EXTERNAL_STORAGE, Language.LT(PERMISSION_MESSAGE), false, granted =>
        {
            if (granted)
            {
                ShareScreenshot2(text, url, method);
            }
            return true;
        });
    }

    /// <summary>The share once the permission is held.</summary>
    public static void ShareScreenshot2(string? text, string? url, OnCaptureCompleted? method)
    {
        string shareText = _text(text);
        string link = string.IsNullOrEmpty(url) ? "" : url;
        VelmoPlugin.DeleteTmpCaptureDirectory();
        string? path = VelmoPlugin.CapturePath(SHARE_PICTURE_NAME);
        if (path != null)
        {
            System.IO.Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // The engine writes the window's picture once this frame is painted.
            QuarnUtil.CaptureScreenshot(path);
        }
        lastPictureSlot_.Value = path;
        method?.Invoke();
        if (path == null)
        {
            Log.Println("share: there is no data folder to keep the picture in; nothing is shared");
            return;
        }
        Share(shareText, link, path);
    }

    /// <summary>
    /// Hands text, link and picture to the chooser: a text at once, a picture at the next frame, once the
    /// frame that was asked to keep it has been painted and kept, so that the toast is not in the picture.
    /// </summary>
    public static void Share(string text, string url, string? imagePath)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (imagePath == null || app == null)
        {
            VelmoPlugin.ShowShareChooser(text, url, imagePath);
            return;
        }
        // The game's clock moves a frame's time before the next frame: a millisecond later is then.
        app.GetHandler().PostDelayed(() => VelmoPlugin.ShowShareChooser(text, url, imagePath), 1);
    }

    private static string _text(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Language.LT(text).Replace("<br>", "\n", StringComparison.Ordinal);
}
