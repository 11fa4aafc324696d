/*
 * Runs the program loop with forms that throw and checks what the crash handling leaves behind:
 * the stored report, the message box, the form stack and the quit flag. A form is handed to a
 * FrameworkRun, stepped until the crash or the box appears, and then the box is answered and a few
 * more frames are run, because the quit is checked only after them. The last test leaves the loop
 * out and calls VfMain.CrashReport directly. The extra error text is static state of VfMain, so
 * the order of adding, clearing and reporting decides what a report starts with.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class CrashReportTests
{
    public sealed class FailingForm : VfFormBase
    {
        /// <summary>
        /// The last line of the report is expected to print this id as FailingForm.KIND(0), so the
        /// class, the field name and the number here must agree with that assertion.
        /// </summary>
        public static readonly Id KIND = Type(typeof(FailingForm), 0, 0, null);

        public int updates_;

        public FailingForm()
            : base(FormStyles.Game)
        {
            type_ = KIND;
        }

        public override bool Update()
        {
            // The first call counts to 1 and returns true, the second counts to 2 and throws, so
            // the crash comes from a form that has already run.
            if (++updates_ == 2)
            {
                // Must come before the throw, since the report puts this text in front of the
                // exception.
                VfMain.AddErrorInfo("in the second update");
                throw new InvalidOperationException("the update broke");
            }
            return true;
        }

        // The finish that follows fails as well: a second failure in the next frame.
        public override bool Finish()
        {
            throw new InvalidOperationException("the finish broke too");
        }
    }

    [Fact]
    public void AFailureStoresTheReportWithTheFormsAndTwoFailuresShowOneDialog()
    {
        using var run = new FrameworkRun(() => new FailingForm());
        Assert.True(run.StepUntil(() => run.App.IsCrashed, 20));
        Pugilora.Engine.Preferences prefs = run.Host.Engine.Preferences;
        string report = prefs.GetString(VelmoEngine.PREF_ERROR);
        Assert.StartsWith("in the second update\nSystem.InvalidOperationException: the update broke", report);
        Assert.Contains("\nForm Stack Trace:\nFailingForm type=", report);
        Assert.EndsWith("FailingForm.KIND(0),state=Unknown(-1)\n", report);
        Assert.Equal("ｴﾗｰ", run.App.GetMessageBoxTitle());

        // The form's finish fails at every frame now: the report and the dialog stay the first one's, and
        // the new failure is logged once.
        run.Host.Run(3);
        Assert.Equal(report, prefs.GetString(VelmoEngine.PREF_ERROR));
        string log = run.LogText();
        // One hit, and then -1 from a search starting one character later, together prove a single
        // log entry although three frames were run.
        int first = log.IndexOf("the finish broke too", StringComparison.Ordinal);
        Assert.True(first >= 0);
        Assert.Equal(-1, log.IndexOf("the finish broke too", first + 1, StringComparison.Ordinal));
        Assert.False(run.Host.IsQuit, "the dialog is read before the program ends");

        Assert.True(run.App.AnswerMessageBox(1));
        run.Host.Run(3);
        Assert.True(run.Host.IsQuit);
    }

    /// <summary>
    /// Does not override Finish to throw, unlike FailingForm, so the stack can be emptied and the
    /// support form can take its place.
    /// </summary>
    public sealed class BreakingForm : VfFormBase
    {
        private int updates_;

        public BreakingForm()
            : base(FormStyles.Game)
        {
        }

        public override bool Update()
        {
            if (++updates_ == 2)
            {
                throw new InvalidOperationException("the update broke");
            }
            return true;
        }
    }

    // Online the crash dialog asks to send the report: yes puts the support form, reporting the crash,
    // on the emptied stack, its send carries the report, and its close ends the program; no ends it at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlineTheCrashDialogAsksToSendAndYesOpensTheSupportFormReportingTheCrash(bool yes)
    {
        using var run = new FrameworkRun(() => new BreakingForm());
        // Answers each request with a text and keeps the addresses and bodies, from which the test
        // reads what was sent.
        var server = new ScriptedTransport { Answer = _ => ScriptedTransport.Text("") };
        // The form throws only in its second Update, which leaves room for this step; the online
        // settings below must be in place before the crash.
        run.Host.Step();
        run.Host.Engine.External.NetworkEnabled = true;
        velmo.quarn.system.VelmoBase.OfflineMode = false;
        velmo.quarn.system.Http.Transport = server;
        Assert.True(run.StepUntil(() => run.App.IsCrashed, 20));
        run.Host.Run(2);
        Assert.Equal("ｴﾗｰ", run.App.GetMessageBoxTitle());
        Assert.Equal(VfMain.CRASH_QUESTION, run.App.GetGUI_InputText());
        // The crashed form is off the stack while the question is open, so the top form found
        // after a yes is a new one.
        Assert.Equal(0, FormManager.GetInstance().GetFormsNum());

        Assert.True(run.App.AnswerMessageBox(yes ? Dialog.BUTTON_YES : Dialog.BUTTON_NO));
        run.Host.Run(3);
        if (!yes)
        {
            Assert.True(run.Host.IsQuit);
            // Checked after three more frames, which would have given an unwanted request time to
            // go out.
            Assert.Empty(server.Urls);
            return;
        }
        var support = Assert.IsType<velmo.framework.service.VfSpFormEngine>(((VfFormBase)FormManager.GetInstance().GetTopForm()!).Engine);
        Assert.IsType<InvalidOperationException>(support.Error);
        Assert.False(run.Host.IsQuit);

        support.Choose(0);
        Assert.True(run.StepUntil(() => Dialog.Current?.GetTitle() == "完了"));
        // Urls and Bodies run in parallel, so the index of the file=info address also finds its
        // body. Without such a request FindIndex gives -1 and the lookup throws, which fails the
        // test.
        string info = System.Text.Encoding.UTF8.GetString(server.Bodies[server.Urls.FindIndex(u => u.Contains("file=info", StringComparison.Ordinal))]!);
        Assert.Contains("error=", info);
        Assert.Contains("the update broke", info);
        Assert.Contains(server.Urls, u => u.Contains("&err=1", StringComparison.Ordinal));

        Assert.True(Dialog.Current!.GetTitle() == "完了");
        run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Return);
        run.Host.Run(3);
        // The box has to be gone before Escape is pressed, so that the key reaches the support
        // form, whose close ends the program.
        Assert.True(run.StepUntil(() => Dialog.Current == null, 40));
        run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Escape);
        Assert.True(run.StepUntil(() => run.Host.IsQuit, 40));
    }

    /// <summary>
    /// Throws NotPermitException from its Update, which is handled apart from other exceptions: a
    /// box titled 確認, no crash flag and no stored report.
    /// </summary>
    public sealed class RefusedForm : VfFormBase
    {
        public RefusedForm()
            : base(FormStyles.Game)
        {
        }

        public override bool Update()
        {
            throw new NotPermitException(NotPermitException.PermissionType.Storage, "storage refused", "ストレージへのアクセスを許可して再起動してください", null);
        }
    }

    [Fact]
    public void ARefusedPermissionSaysTheGameCannotStartAndEnds()
    {
        using var run = new FrameworkRun(() => new RefusedForm());
        // Waits for the box and not for IsCrashed, which stays false on this path.
        Assert.True(run.StepUntil(() => run.App.GetMessageBoxTitle() != null, 20));
        Assert.Equal("確認", run.App.GetMessageBoxTitle());
        Assert.False(run.App.IsCrashed);
        Assert.Equal("", run.Host.Engine.Preferences.GetString(VelmoEngine.PREF_ERROR));
        run.Host.Run(2);
        Assert.Equal(0, FormManager.GetInstance().GetFormsNum());
        Assert.True(run.App.AnswerMessageBox(1));
        run.Host.Run(2);
        Assert.True(run.Host.IsQuit);
    }

    [Fact]
    public void TheExtraTextGoesInFrontOfTheNextReportOnce()
    {
        using var scope = new ProgramScope();
        var e = new InvalidOperationException("x");
        Assert.StartsWith("System.InvalidOperationException: x", VfMain.CrashReport(e));
        VfMain.ClearErrorInfo();
        // The start of the report depends on the info: none set gives the exception at once, a
        // clear gives a newline first, and a and b give both texts, each ended by a newline.
        // Making the report uses the info up, so ErrorInfo is null afterwards.
        Assert.StartsWith("\nSystem.InvalidOperationException", VfMain.CrashReport(e));
        Assert.Null(VfMain.ErrorInfo);
        VfMain.AddErrorInfo("a");
        VfMain.AddErrorInfo("b");
        Assert.StartsWith("a\nb\nSystem", VfMain.CrashReport(e));
        VfMain.ClearErrorInfo();
        VfMain.AddErrorInfo("c");
        // After a clear the first added text stands alone, with no newline before it; only further
        // texts are joined by one.
        Assert.Equal("c", VfMain.ErrorInfo);
    }
}
