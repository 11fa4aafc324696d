using System;
using System.IO;
using System.Text;
using Pugilora.Engine;
using velmo.quarn.ui;

namespace velmo.quarn;

// Failures of the running program: the error dialog and the crash report it keeps, the root's own
// message boxes, and the ends of a start-up that could not show any dialog.
public abstract partial class IApplication
{
    /// <summary>
    /// The error dialog: the crash report (the exception and the form stack) is logged, kept under
    /// <see cref="PREF_ERROR"/> and in <see cref="CRASH_FILE"/> of the data folder, and a dialog
    /// titled "ｴﾗｰ" shows the exception over the running game. Its answer ends the program.
    /// While it is open, later errors are only logged.
    /// </summary>
    public void Error(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        string text = e.ToString();
        ReportFailure(e, text + "\nForm Stack Trace:\n" + _formList(), "ｴﾗｰ", text);
    }

    /// <summary>
    /// The error dialog for a failure whose crash report the caller made: every new failure is logged,
    /// the first one's report is kept (preferences and <see cref="CRASH_FILE"/>, nowhere else) and its
    /// dialog shown; the answer ends the program. Without a report nothing is kept. False when a
    /// dialog was open already.
    /// </summary>
    protected bool ReportFailure(Exception e, string? report, string title, string message)
    {
        return ReportFailure(e, report, title, message, ui.Dialog.DIALOG_ERROR, null);
    }

    /// <summary>
    /// As <see cref="ReportFailure(Exception, string, string, string)"/>, with a dialog of
    /// <paramref name="dialogType"/> whose answer goes to <paramref name="onAnswer"/>; without one the
    /// answer ends the program.
    /// </summary>
    protected bool ReportFailure(Exception e, string? report, string title, string message, int dialogType, Action<int>? onAnswer)
    {
        ArgumentNullException.ThrowIfNull(e);
        string text = e.ToString();
        if (text != lastLoggedError_)
        {
            lastLoggedError_ = text;
            LogAlways("an error in the frame", e);
        }
        if (errorShown_)
        {
            return false;
        }
        errorShown_ = true;
        if (report != null)
        {
            _storeCrashReport(report);
        }
        RunOnUiThread(() =>
        {
            StartGUI_Dialog(dialogType, title, message, null);
            guiError_ = true;
            guiOnFinish_ = onAnswer ?? (_ => Terminate());
        }, false);
        return true;
    }

    /// <summary>
    /// Whether the program runs without a window: nobody could read a dialog, so a failure that ends the
    /// game ends it at once, its words in the log (and so on standard error).
    /// </summary>
    public bool Windowless { get; init; }

    /// <summary>The title of the dialog of a damaged installation.</summary>
    public const string DAMAGED_INSTALL_TITLE = "エラー";

    /// <summary>What the dialog of a damaged installation tells the player: which file, and what to do.</summary>
    public static string DamagedInstallMessage(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        return "ゲームのファイルが壊れているか、見つかりません。\n" + file + "\nゲームをインストールし直してください。";
    }

    /// <summary>
    /// The game cannot go on without a file of its own installation that is damaged or missing: its one
    /// line "damaged file FILE: what is wrong" is in the log, the program will end with exit code 1, and the
    /// error dialog tells the player which file and to install the game again; its answer ends the program.
    /// Without a window the dialog's words go to the log and the program ends at once. While another
    /// error's dialog is open only the line is written.
    /// </summary>
    public void InstallationDamaged(DamagedFileException e)
    {
        ArgumentNullException.ThrowIfNull(e);
        velmo.quarn.util.DamagedFiles.Report(e.File, e.Problem);
        exitCode_ = 1;
        string message = DamagedInstallMessage(e.File);
        if (Windowless)
        {
            LogAlways(message.Replace('\n', ' '), null);
            Terminate();
            _quitProgram();
            return;
        }
        if (errorShown_)
        {
            return;
        }
        errorShown_ = true;
        _storeCrashReport(e.Message);
        RunOnUiThread(() =>
        {
            StartGUI_Dialog(ui.Dialog.DIALOG_ERROR, DAMAGED_INSTALL_TITLE, message, null);
            guiError_ = true;
            guiOnFinish_ = _ => Terminate();
        }, false);
    }

    /// <summary>True while the error dialog is open.</summary>
    public bool IsErrorShown()
    {
        return errorShown_ && guiError_ && guiMode_ != GUI_MODE_NONE;
    }

    /// <summary>
    /// Shows the root's message box with one button per result; the answer (the result of the pressed
    /// button) goes to <paramref name="onFinish"/>. A new box replaces an open one, except that nothing
    /// replaces an open error dialog.
    /// </summary>
    public void ShowMessageBox(string title, string message, string[] captions, int[] results, Action<int>? onFinish)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(captions);
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || captions.Length < results.Length)
        {
            throw new ArgumentException("a message box needs a caption for each of at least one result");
        }
        RunOnUiThread(() =>
        {
            if (IsErrorShown())
            {
                return;
            }
            _startDialog(title, message, captions, results);
            guiOnFinish_ = onFinish;
        }, false);
    }

    /// <summary>The open message box's title, else the open dialog form's, or none.</summary>
    public string? GetMessageBoxTitle()
    {
        if (guiMode_ == GUI_MODE_DIALOG)
        {
            return inputTitle_;
        }
        return ui.DialogForm.GetOpenTitle();
    }

    /// <summary>Answers the open message box (or else the open dialog form) as if its button of that result was pressed; false when none is open.</summary>
    public bool AnswerMessageBox(int result)
    {
        if (guiMode_ == GUI_MODE_DIALOG)
        {
            _endGUI(result);
            return true;
        }
        return ui.DialogForm.AnswerOpen(result);
    }

    /// <summary>Writes a line to the engine's log whatever the print setting (standard error without an engine).</summary>
    public static void LogAlways(string text, Exception? e)
    {
        IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null)
        {
            engine.Log.Error(text, e);
        }
        else
        {
            Console.Error.WriteLine(e == null ? text : text + Environment.NewLine + e);
        }
    }

    private void _startFailed(string what, Exception e)
    {
        if (GetFormManager() != null && engine_ != null)
        {
            Error(e);
            return;
        }
        // Nothing can show a dialog yet: say why in the log and end with an error code.
        LogAlways("the program could not start: the " + what + " failed", e);
        exitCode_ = 1;
        _quitProgram();
    }

    private void _quitProgram()
    {
        quitRequested_ = true;
        engine_?.Quit();
    }

    private string _formList()
    {
        FormManagerBase? fm = GetFormManager();
        var sb = new StringBuilder();
        if (fm != null)
        {
            for (int i = 0; i < fm.GetFormsNum(); i++)
            {
                sb.Append(fm.GetForm(i)).Append('\n');
            }
        }
        return sb.ToString();
    }

    private void _storeCrashReport(string report)
    {
        IEngine? engine = engine_;
        if (engine == null)
        {
            return;
        }
        try
        {
            engine.Preferences.SetString(PREF_ERROR, report);
            engine.Preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error("the crash report could not be kept in the preferences", e);
        }
        try
        {
            AtomicFile.WriteAllText(Path.Combine(GetDataPath(), CRASH_FILE), report + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            engine.Log.Error("the crash report could not be written to " + CRASH_FILE, e);
        }
    }
}
