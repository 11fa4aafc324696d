using velmo.common.cfg;
using velmo.quarn.native;
using velmo.quarn;
using velmo.quarn.ui;

namespace velmo.quarn.system;

/// <summary>
/// The question after a failed connection: "retry or cancel" awaited on the asking worker, or with the
/// in-engine dialogs one error notice that does not wait and counts as cancel.
/// </summary>
internal static class RetryDialog
{
    /// <summary>True when the player asks for another go; <paramref name="ja"/> and <paramref name="en"/> are the message by language.</summary>
    public static bool Ask(string ja, string en)
    {
        bool japanese = Language.Japanese();
        string title = japanese ? "接続確認" : "Connection";
        string message = japanese ? ja : en;
        if (Config.GUI_DIALOG)
        {
            VelmoPlugin.ShowDialog(Dialog.DIALOG_ERROR, title, message, null);
            return false;
        }
        return VelmoPlugin.ShowDialog(Dialog.DIALOG_YESNO, title, message, japanese ? "再接続,中止" : "Retry,Cancel") == Dialog.BUTTON_YES;
    }
}
