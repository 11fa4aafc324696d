using System.IO;
using velmo.quarn.util;

namespace velmo.quarn.native;

// The share chooser of the desktop: there is no share sheet, so the text (with its link) goes to the
// clipboard for the player to paste where they like, and a toast names the picture kept beside it.
public static partial class VelmoPlugin
{
    /// <summary>The toast of a shared picture; the file's name follows it.</summary>
    public const string SHARED_PICTURE_TOAST = "写真を保存しました：";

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
            ShowToast(string.IsNullOrEmpty(imagePath) ? SHARED_TEXT_TOAST : SHARED_PICTURE_TOAST + Path.GetFileName(imagePath), 0);
        });
    }
}
