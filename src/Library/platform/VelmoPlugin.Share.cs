using System.IO;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The share chooser of the desktop: there is no share sheet, so the text (with its link) goes to the
// clipboard for the player to paste where they like, and a toast names the picture kept beside it.
public static partial class VelmoPlugin
{
    /// <summary>The toast of a shared picture; the file's name follows it.</summary>
    public const string SHARED_PICTURE_TOAST = "写真を保存しました：";

    /// <summary>The toast of a share whose picture was not written; its text is on the clipboard all the same.</summary>
    public const string SHARED_PICTURE_FAILED_TOAST = "写真を保存できませんでした（文はコピーしました）";

    /// <summary>The toast of a shared text.</summary>
    public const string SHARED_TEXT_TOAST = "テキストをコピーしました";

    /// <summary>Hands the text, its link (after a tab) and the picture to the player: the text to the clipboard, the picture named in a toast.</summary>
    public static void ShowShareChooser(string? text, string? url, string? imagePath)
    {
        _step(() =>
        {
            string shared = text ?? "";
            if (!string.IsNullOrEmpty(url))
            {
                shared = shared + "\t" + url;
            }
            if (shared.Length > 0)
            {
                LibraryContext.Current.Engine?.Input.SetClipboardText(shared);
            }
            string toast = string.IsNullOrEmpty(imagePath) ? SHARED_TEXT_TOAST
                : _isPictureWritten(imagePath) ? SHARED_PICTURE_TOAST + Path.GetFileName(imagePath)
                : SHARED_PICTURE_FAILED_TOAST;
            ShowToast(toast, 0);
        });
    }

    // The picture is only asked for when its frame is painted; a full disk or a host without a graphics
    // device leaves no file, or an empty one.
    private static bool _isPictureWritten(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length > 0;
        }
        catch (System.Exception e) when (e is IOException or System.UnauthorizedAccessException or System.ArgumentException or System.NotSupportedException)
        {
            return false;
        }
    }
}
