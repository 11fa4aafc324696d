/*
 * Opens the support form over a title form on a headless host and drives it by key taps, clicks or
 * direct calls to its engine. Frames are stepped until a dialog, a text input or the program's end
 * appears. The scripted transport records the requested addresses, which shows what was sent, or
 * that nothing was. Offline mode, the debug switches, the transport and the stored crash text are
 * static state, so a test sets those it relies on after opening the form and before the action
 * that reads them.
 */
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.service;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.ui;
using velmo.common.cfg;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>
/// The support form's menu on the headless host: its touch rows, the send question that names what leaves,
/// the upload and its outcome, a failure's retry question, the debug build's store image, and the end of
/// the program when a form that reported a crash closes.
/// </summary>
public class SupportFormTests
{
    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

    /// <summary>
    /// Gives back a run whose support form has already had three frames to appear. The caller owns
    /// the run and must dispose it, which the tests do with a using block around their work.
    /// </summary>
    private static (FrameworkRun run, VfSpFormEngine engine) _open()
    {
        var run = new FrameworkRun(() => new Under());
        run.Host.Run(4);
        var engine = new VfSpFormEngine();
        engine.ShowForm(FormStyles.Dialog);
        run.Host.Run(3);
        return (run, engine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSendQuestionNamesWhatIsSentAndOnlyYesSends(bool yes)
    {
        var (run, engine) = _open();
        using (run)
        {
            var server = new ScriptedTransport { Answer = _ => ScriptedTransport.Text("") };
            Http.Transport = server;
            VelmoBase.SetOfflineMode(false);
            // A stored crash text acts as a marker: it must be gone after a successful upload and
            // still be there when the player declines.
            PlayerPrefs.SetString(IApplication.PREF_ERROR, "boom");
            engine.Choose(0);
            Assert.True(run.StepUntil(() => Dialog.Current != null));
            Assert.Equal(VfSpFormEngine.TITLE_CONFIRM, Dialog.Current!.GetTitle());
            string asked = Dialog.Current.GetText();
            foreach (string named in new[] { "セーブデータ", "ユーザーID", "端末名", "言語設定", "送信者名", "エラー情報" })
            {
                Assert.Contains(named, asked);
            }
            Assert.DoesNotContain("個人情報は送信されません", asked);
            // The dialog gets a few frames before the keys are tapped, as the tests do for other
            // questions.
            run.Host.Run(3);
            if (!yes)
            {
                // Yes is selected when the question opens, so Return alone accepts it; one step to
                // the right moves to the refusal first.
                run.Host.Input.KeyTap(KeyCode.RightArrow);
                run.Host.Run(2);
            }
            run.Host.Input.KeyTap(KeyCode.Return);
            if (!yes)
            {
                // Nothing signals that no upload started, so the test lets twenty frames pass and
                // then looks at the address list.
                run.Host.Run(20);
                Assert.Empty(server.Urls);
                Assert.Equal("boom", PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
                return;
            }
            // The title of the closing dialog marks the end of the upload; only then are the
            // addresses, the progress and the cleared crash text final enough to check.
            Assert.True(run.StepUntil(() => Dialog.Current?.GetTitle() == "完了"));
            Assert.Contains(server.Urls, u => u.Contains("file=info", System.StringComparison.Ordinal));
            Assert.Contains(server.Urls, u => u.Contains("file=save", System.StringComparison.Ordinal));
            Assert.Equal(100, engine.ProgressValue);
            Assert.Equal("", PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
        }
    }

    [Fact]
    public void OfflineTheUploadFailsAndAsksToRetryKeepingTheCrashText()
    {
        var (run, engine) = _open();
        using (run)
        {
            var server = new ScriptedTransport();
            Http.Transport = server;
            VelmoBase.SetOfflineMode(true);
            PlayerPrefs.SetString(IApplication.PREF_ERROR, "boom");
            engine.Error = new System.InvalidOperationException("crash");
            engine.Choose(0);
            // Waits for the retry question by its text, because the send question is also a dialog
            // and could end the wait too early.
            Assert.True(run.StepUntil(() => Dialog.Current?.GetText() == VfSpFormEngine.RETRY_QUESTION));
            Assert.Empty(server.Urls);
            // A failed upload must leave the crash text stored, so that a retry still has it to
            // send.
            Assert.Equal("boom", PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
        }
    }

    /// <summary>
    /// An empty image counts as missing, while "save" and "junk-bytes" have content that cannot be
    /// read and count as damaged.
    /// </summary>
    [Theory]
    [InlineData("", "ファイルが見つかりません。")]
    [InlineData("save", "データが壊れています。")]
    [InlineData("junk-bytes", "データが壊れています。")]
    public void AReceivedImageThatIsMissingOrDamagedIsToldAndTheFormStays(string image, string told)
    {
        var (run, engine) = _open();
        using (run)
        {
            // Hands the bytes to the engine as if a download had just ended, so no transport or
            // worker is needed to reach the check of the image.
            engine.OnThreadSuccess(VfSpFormEngine.THMODE_RECV, null, System.Text.Encoding.ASCII.GetBytes(image));
            Assert.True(run.StepUntil(() => Dialog.Current != null));
            Assert.Equal(("失敗", told), (Dialog.Current!.GetTitle(), Dialog.Current.GetText()));
            Assert.NotNull(engine.Form);
            Assert.True(FormManagerBase.GetInstance()!.GetFormIndex(engine.Form!) >= 0);
        }
    }

    /// <summary>
    /// A row's touch value is the select flag combined with the row number. The result is null when
    /// that row has no touch area, which the crash case relies on.
    /// </summary>
    private static TouchComponent? _row(int row) =>
        VfGameView.GetInstance()!.GetComponent(VfGameView.ID_DLGSEL, VfGameView.VALUE_SELECT | row);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRowIsATouchThatChoosesItAndOnReleaseDecidesWhileACrashReportOffersItsSendAlone(bool crash)
    {
        var (run, engine) = _open();
        using (run)
        {
            Config.DEBUG = false;
            engine.Error = crash ? new System.InvalidOperationException("crash") : null;
            run.Host.Run(2);
            TouchComponent send = Assert.IsType<TouchComponent>(_row(0));
            int? second = _row(1)?.y;
            // The second row must start 27 to 31 pixels below the first: with the first at y 100,
            // from 127 to 131. A missing second row makes the comparison false, so it fails unless
            // a crash is reported.
            Assert.True(crash || second >= send.y + 27 && second <= send.y + 31, "rows at " + send.y + " and " + second);
            run.Host.Input.KeyTap(KeyCode.DownArrow);
            run.Host.Run(2);
            // With a crash there is no second row to move to, so the down key leaves the selection
            // at 0.
            Assert.Equal(crash ? 0 : 1, engine.Select);
            if (crash)
            {
                Assert.Null(_row(1));
                return;
            }
            // A tap on the code row asks for the code at once.
            run.Host.Input.KeyTap(KeyCode.UpArrow);
            // The selection is back on the first row here, so the 1 checked after the click can
            // only come from the click.
            run.Host.Run(2);
            run.Click(_row(1)!);
            Assert.Equal(1, engine.Select);
            Assert.True(run.StepUntil(() => run.App.IsGUIOpen()));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWarmFrameOfTheMenuAllocatesNothing(bool crash)
    {
        var (run, engine) = _open();
        using (run)
        {
            engine.Error = crash ? new System.InvalidOperationException("crash") : null;
            // Thirty frames go by first, so that allocations made once while the menu warms up do
            // not count in the measured window.
            run.Host.Run(30);
            Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Host.Step()));
            // Confirms which menu was measured: a crash report has its note in row 1, the ordinary
            // menu the code entry.
            Assert.Equal(crash ? VfSpFormEngine.ERROR_NOTE : "お問合せコードを入力", engine.RowText(1));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void GoingBackClosesTheFormAndEndsTheProgramWhenItReportedACrash(bool crash, bool quits)
    {
        var (run, engine) = _open();
        using (run)
        {
            engine.Error = crash ? new System.InvalidOperationException("crash") : null;
            run.Host.Input.KeyTap(KeyCode.Escape);
            // The wait ends when the manager is gone, the form has left it or the host has quit,
            // since a program that ends may not go through the form's removal first.
            Assert.True(run.StepUntil(() => FormManagerBase.GetInstance() is not { } m || m.GetFormIndex(engine.Form!) < 0 || run.Host.IsQuit));
            run.Host.Run(3);
            // Checked after three more frames, so that a quit following shortly on the closing is
            // seen, and in the ordinary case a wrong one too.
            Assert.Equal(quits, run.Host.IsQuit);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADebugBuildOffersTheStoresOwnImageBeforeTheInquiryCode(bool yes)
    {
        var (run, engine) = _open();
        using (run)
        {
            Config.DEBUG = true;
            Config.PTW = false;
            // The server refuses, so accepting the question leads to the failure dialog and no
            // image is taken over.
            var server = new ScriptedTransport { Answer = _ => ScriptedTransport.Text("NG\n-200") };
            Http.Transport = server;
            VelmoBase.SetOfflineMode(false);
            engine.Choose(1);
            Assert.True(run.StepUntil(() => Dialog.Current != null));
            Assert.Equal((VfSpFormEngine.DEBUG_TITLE, VfSpFormEngine.DEBUG_QUESTION), (Dialog.Current!.GetTitle(), Dialog.Current.GetText()));
            run.Host.Run(3);
            if (!yes)
            {
                run.Host.Input.KeyTap(KeyCode.RightArrow);
                run.Host.Run(2);
            }
            run.Host.Input.KeyTap(KeyCode.Return);
            if (!yes)
            {
                // Declining goes on to the text input for the inquiry code, without a request to
                // the server.
                Assert.True(run.StepUntil(() => run.App.IsGUIOpen()));
                Assert.Empty(server.Urls);
                return;
            }
            Assert.True(run.StepUntil(() => Dialog.Current?.GetTitle() == "失敗"));
            // The first request must ask for the store's own image by name, and none may ask the
            // server to delete anything.
            Assert.Contains("load=save.bin", server.Urls[0], System.StringComparison.Ordinal);
            Assert.DoesNotContain(server.Urls, u => u.Contains("delete=", System.StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADebugBuildKeepsADamagedImageForALook(bool debug)
    {
        var (run, engine) = _open();
        using (run)
        {
            Config.DEBUG = debug;
            byte[] image = System.Text.Encoding.ASCII.GetBytes("junk-bytes");
            engine.OnThreadSuccess(VfSpFormEngine.THMODE_RECV, null, image);
            Assert.True(run.StepUntil(() => Dialog.Current != null));
            // Searches the run's whole data folder, so the test does not depend on the subfolder
            // in which the image is kept.
            string[] kept = System.IO.Directory.GetFiles(run.Data.Path, "*" + VfSpFormEngine.DAMAGED_SUFFIX + ".broken", System.IO.SearchOption.AllDirectories);
            if (!debug)
            {
                Assert.Empty(kept);
                return;
            }
            // Exactly one file may be kept, and it must hold the received bytes unchanged.
            Assert.Equal(image, System.IO.File.ReadAllBytes(Assert.Single(kept)));
        }
    }
}
