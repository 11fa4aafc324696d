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
        _showBox(new RootMessageBox(title, message, new[] { Language.LT("了解") }, new[] { RootMessageBox.BUTTON_OK }, _ => Terminate()), true);
        return true;
    }

    /// <summary>True while the error dialog is open.</summary>
    public bool IsErrorShown()
    {
        return errorShown_ && box_ != null;
    }

    /// <summary>
    /// Shows a message box drawn by the root over everything, with one button per caption; the
    /// answer (the result of the pressed button) goes to <paramref name="onFinish"/>. A new box replaces
    /// an open one, except that nothing replaces an open error dialog.
    /// </summary>
    public void ShowMessageBox(string title, string message, string[] captions, int[] results, Action<int>? onFinish)
    {
        _showBox(new RootMessageBox(title, message, captions, results, onFinish), false);
    }

    private void _showBox(RootMessageBox box, bool error)
    {
        RunOnUiThread(() =>
        {
            if (!error && IsErrorShown())
            {
                return;
            }
            box_ = box;
        }, false);
    }

    /// <summary>The open message box's title, or none.</summary>
    public string? GetMessageBoxTitle()
    {
        return box_?.Title;
    }

    /// <summary>Answers the open message box as if its button of that result was pressed; false when no box is open.</summary>
    public bool AnswerMessageBox(int result)
    {
        RootMessageBox? box = box_;
        if (box == null)
        {
            return false;
        }
        box_ = null;
        box.OnFinish?.Invoke(result);
        return true;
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
