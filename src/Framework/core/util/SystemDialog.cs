using System;
using velmo.quarn;
using velmo.quarn.ui;

namespace velmo.framework;

/// <summary>
/// The system dialog of the framework. The desktop's dialogs are drawn by the root over the game and
/// answered later, so the answer comes to a callback instead of being returned; the box is put up on
/// the main thread whoever asks.
/// </summary>
public static class SystemDialog
{
    public const int DIALOG_INFO = Dialog.DIALOG_INFO;
    public const int DIALOG_WARNING = Dialog.DIALOG_WARNING;
    public const int DIALOG_ERROR = Dialog.DIALOG_ERROR;
    public const int DIALOG_YESNO = Dialog.DIALOG_YESNO;
    public const int DIALOG_YESNOCANCEL = Dialog.DIALOG_YESNOCANCEL;

    public const int BUTTON_OK = Dialog.BUTTON_OK;
    public const int BUTTON_CANCEL = Dialog.BUTTON_CANCEL;
    public const int BUTTON_YES = Dialog.BUTTON_YES;
    public const int BUTTON_NO = Dialog.BUTTON_NO;

    /// <summary>Shows a dialog of the type, with the library dialog's buttons for it; the title is translated. False when no application runs.</summary>
    public static bool Show(int type, string title, string text, Action<int>? onAnswer)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return false;
        }
        Dialog.GetButtons(type, null, out string[] captions, out int[] results);
        app.ShowMessageBox(FwText.LT(title), text, captions, results, onAnswer);
        return true;
    }
}
