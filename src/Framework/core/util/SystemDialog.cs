using System;
using velmo.quarn;

namespace velmo.framework;

/// <summary>
/// The system dialog of the framework. The desktop's dialogs are drawn by the root over the game and
/// answered later, so the answer comes to a callback instead of being returned; the box is put up on
/// the main thread whoever asks.
/// </summary>
public static class SystemDialog
{
    public const int DIALOG_INFO = 0;
    public const int DIALOG_WARNING = 1;
    public const int DIALOG_ERROR = 2;
    public const int DIALOG_YESNO = 3;
    public const int DIALOG_YESNOCANCEL = 4;

    public const int BUTTON_OK = 1;
    public const int BUTTON_CANCEL = 2;
    public const int BUTTON_YES = 4;
    public const int BUTTON_NO = 8;

    /// <summary>Shows a dialog of the type; the title is translated. False when no application runs.</summary>
    public static bool Show(int type, string title, string text, Action<int>? onAnswer)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return false;
        }
        string[] captions;
        int[] results;
        switch (type)
        {
            case DIALOG_YESNO:
                captions = new[] { FwText.LT("はい"), FwText.LT("いいえ") };
                results = new[] { BUTTON_YES, BUTTON_NO };
                break;
            case DIALOG_YESNOCANCEL:
                captions = new[] { FwText.LT("はい"), FwText.LT("いいえ"), FwText.LT("ｷｬﾝｾﾙ") };
                results = new[] { BUTTON_YES, BUTTON_NO, BUTTON_CANCEL };
                break;
            default:
                captions = new[] { FwText.LT("了解") };
                results = new[] { BUTTON_OK };
                break;
        }
        app.ShowMessageBox(FwText.LT(title), text, captions, results, onAnswer);
        return true;
    }
}
