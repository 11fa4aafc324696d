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
using Xunit;

namespace Pugilora.Tests.framework.core.service;

/// <summary>The support form's menu on the headless host: the send question names what leaves, the upload and its outcome, a failure's retry question.</summary>
public class SupportFormTests
{
    private sealed class Under : VfFormBase
    {
        public Under()
            : base(FormStyles.Title)
        {
        }
    }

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
            run.Host.Run(3);
            if (!yes)
            {
                run.Host.Input.KeyTap(KeyCode.RightArrow);
                run.Host.Run(2);
            }
            run.Host.Input.KeyTap(KeyCode.Return);
            if (!yes)
            {
                run.Host.Run(20);
                Assert.Empty(server.Urls);
                Assert.Equal("boom", PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
                return;
            }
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
            Assert.True(run.StepUntil(() => Dialog.Current?.GetText() == VfSpFormEngine.RETRY_QUESTION));
            Assert.Empty(server.Urls);
            Assert.Equal("boom", PlayerPrefs.GetString(IApplication.PREF_ERROR, ""));
        }
    }

    [Theory]
    [InlineData("", "ファイルが見つかりません。")]
    [InlineData("save", "データが壊れています。")]
    [InlineData("junk-bytes", "データが壊れています。")]
    public void AReceivedImageThatIsMissingOrDamagedIsToldAndTheFormStays(string image, string told)
    {
        var (run, engine) = _open();
        using (run)
        {
            engine.OnThreadSuccess(VfSpFormEngine.THMODE_RECV, null, System.Text.Encoding.ASCII.GetBytes(image));
            Assert.True(run.StepUntil(() => Dialog.Current != null));
            Assert.Equal(("失敗", told), (Dialog.Current!.GetTitle(), Dialog.Current.GetText()));
            Assert.NotNull(engine.Form);
            Assert.True(FormManagerBase.GetInstance()!.GetFormIndex(engine.Form!) >= 0);
        }
    }
}
