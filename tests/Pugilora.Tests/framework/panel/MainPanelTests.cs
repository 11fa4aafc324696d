/*
 * Checks the name-entry panel from typed keys to the answer its caller receives. Most interactive
 * tests go through _open, which starts a hosted app and shows the panel, then _enter, which types
 * and confirms, and _expectWarning, which closes the dialog and waits for the panel to return.
 * Nothing moves unless the host is stepped, so each wait runs frames until its condition holds.
 * The rules for names and the end mark are also tested without a host, by calling the panel
 * directly.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.panel;
using velmo.quarn.ui;
using vfw.panel;
using Xunit;

namespace Pugilora.Tests.framework.panel;

/// <summary>The name-entry panel through the desktop's drawn input box: its verdicts, warnings, answers and soft labels.</summary>
public class MainPanelTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    /// <summary>
    /// The canvas and the surface manager are static, so what an earlier test left is dropped
    /// first. The warnings are compared as Japanese text, which needs this language set.
    /// </summary>
    public MainPanelTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
        Language.SetCurrentLanguage(Language.JAPANESE);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Gives a test the panel's own path for the confirm button without an open window: the text
    /// goes into the box and the button event is raised by hand.
    /// </summary>
    private sealed class Probe : MainPanel
    {
        public Probe(string defaultText)
            : base("名前", defaultText, 10, TextBox.KANA, null)
        {
        }

        public void Accept(string text)
        {
            txtBox!.SetText(text);
            ComponentAction(btn, BUTTON_PRESSED, 0);
        }
    }

    /// <summary>
    /// Filled by the panel's callback. Finished is needed beside Result because a cancelled entry
    /// also answers null.
    /// </summary>
    private sealed class Entry
    {
        public bool Finished;
        public string? Result;
    }

    /// <summary>
    /// The returned run is still live, and the caller must dispose it.
    /// </summary>
    private static (RootRun run, MainPanel panel, Entry entry) _open(int maxLength = 10)
    {
        var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        // Known labels are put up first, so that a test can tell whether the panel restores them
        // on closing.
        Canvas.GetInstance().SetSoftLabel("メニュー", "戻る", null, null);
        Canvas.GetInstance().UpdateSoftLabel();
        var panel = new MainPanel("ボクサーの名前", "", maxLength, TextBox.KANA, null);
        var entry = new Entry();
        run.App.RunOnUiThread(() => panel.Show(Canvas.GetInstance(), r => { entry.Finished = true; entry.Result = r; }), false);
        Assert.True(run.StepUntil(() => run.App.IsGUIOpen(), 10));
        // While the panel is open the left label is blank.
        Assert.Equal("", Canvas.GetInstance().GetSoftLabelL());
        return (run, panel, entry);
    }

    // Types into the open box after erasing what it shows (a reopened panel shows the rejected text).
    private static void _enter(RootRun run, string text)
    {
        Assert.True(run.StepUntil(() => run.App.IsGUIOpen(), 10));
        run.Host.Run(2);
        // Twenty strokes are a bound against an endless loop; the check after it fails if text is
        // still left.
        for (int i = 0; i < 20 && run.App.GetGUI_InputText().Length > 0; i++)
        {
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Host.Run(2);
        }
        Assert.Equal("", run.App.GetGUI_InputText());
        run.Host.Input.Type(text);
        run.Host.Run(2);
        // The key is only queued here. The caller has to step the host to see the warning or the
        // answer.
        run.Host.Input.KeyTap(KeyCode.Return);
    }

    private static void _expectWarning(RootRun run, string message)
    {
        Assert.True(run.StepUntil(() => DialogForm.GetOpen() != null, 10), "a warning for the rejected name");
        Assert.Equal("ﾒｯｾｰｼﾞ", DialogForm.GetOpenTitle());
        Assert.Equal(message, DialogForm.GetOpen()!.GetMessage());
        run.Host.Input.KeyTap(KeyCode.Return);
        // Waiting for the panel to return lets the next _enter start from an open box.
        Assert.True(run.StepUntil(() => run.App.IsGUIOpen(), 10), "the panel opens again");
    }

    [Fact]
    public void RejectedNamesAreWarnedAboutAndAnAcceptedOneComesBackWithItsEndMark()
    {
        var (run, _, entry) = _open();
        using (run)
        {
            _enter(run, "a/b");
            _expectWarning(run, "システムの都合上 / | < > は使えません");
            _enter(run, "   ");
            _expectWarning(run, "名前を入力して下さい");
            // Two rejections have passed and the callback has not run: a warning is not an answer.
            Assert.False(entry.Finished);
            // The field stops at the limit: a name too long cannot be typed, so it is never warned about.
            _enter(run, "ボクサーさんだ");
            Assert.True(run.StepUntil(() => entry.Finished, 10));
            // Wide characters count 2, so a limit of 10 takes five of the seven typed. The
            // accepted name then gets \b as its end mark.
            Assert.Equal("ボクサーさ\b", entry.Result);
            Assert.Equal("メニュー", Canvas.GetInstance().GetSoftLabel(0));
        }
    }

    [Fact]
    public void BackAnswersNoneAndPutsTheSoftLabelsBack()
    {
        var (run, _, entry) = _open();
        using (run)
        {
            run.Host.Run(2);
            run.Host.Input.KeyTap(KeyCode.Escape);
            // Without this wait the null below would prove nothing, since Result is null from the
            // start.
            Assert.True(run.StepUntil(() => entry.Finished, 10));
            Assert.Null(entry.Result);
            Assert.Equal(new[] { "メニュー", "戻る" }, new[] { Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1) });
        }
    }

    [Fact]
    public void TheBlockingShowWaitsOnAWorkerAndOnTheMainThreadOnlyOpens()
    {
        var run = new RootRun(() => new KeyProbeForm());
        using (run)
        {
            run.Host.Run(2);
            var panel = new MainPanel("ジムの名前", "", 20, TextBox.KANA, "ジム名");
            // Starting from "unset" tells an answer of null apart from no answer at all.
            string? answer = "unset";
            // The blocking Show holds its thread until the entry is done, so it runs on a worker
            // while this thread goes on stepping frames and typing.
            var worker = new System.Threading.Thread(() => answer = panel.Show(Canvas.GetInstance()));
            worker.Start();
            Assert.True(run.StepUntilWithin(() => run.App.IsGUIOpen()));
            _enter(run, "ピュジローラ");
            Assert.True(run.StepUntilWithin(() => !worker.IsAlive));
            Assert.Equal("ピュジローラ\b", answer);

            string? onMain = "unset";
            run.App.RunOnUiThread(() => onMain = new MainPanel("名前", "", 10, TextBox.KANA, null).Show(Canvas.GetInstance()), false);
            run.Host.Run(2);
            // On the main thread Show returns null at once and leaves the panel open, as waiting
            // there would hold up the frames that bring the answer.
            Assert.Null(onMain);
            Assert.True(run.App.IsGUIOpen());
        }
    }

    [Theory]
    [InlineData("a/b", MainPanel.PROHIBITED)]
    [InlineData("a';/", MainPanel.QUOTE)]
    [InlineData("';", MainPanel.QUOTE)]
    [InlineData(" \b ", MainPanel.EMPTY)]
    [InlineData("あいうえおか", MainPanel.TOO_LONG)]
    [InlineData("ｱｲｳｴｵｶｷｸｹｺ", MainPanel.ACCEPTED)]
    [InlineData("ボクサー", MainPanel.ACCEPTED)]
    public void VerdictsTakeTheFirstRuleThatMatches(string text, int verdict)
    {
        var panel = new MainPanel("名前", "", 10, TextBox.KANA, null);
        // The quote rule comes before the prohibited characters: "a';/" breaks both and is
        // reported as QUOTE. Blanks and the end mark do not count as text. Six wide characters
        // make 12 and exceed 10, while ten half-width ones make exactly 10 and pass.
        Assert.Equal(verdict, panel.Judge(text));
    }

    [Fact]
    public void TheUnchangedDefaultComesBackExactlyAndTheEndMarkCanBeOff()
    {
        // Length is counted in half-width units, so three wide characters make 6 and three narrow
        // ones 3.
        Assert.Equal((3, 3, 6), (FepPanel.GetStringLength("ｱｲｳ"), FepPanel.GetStringLength("abc"), FepPanel.GetStringLength("あいう")));
        var panel = new Probe("ジム\b");
        panel.Accept("ジム");
        // The default already ends in \b and the box gives the text without it. The result carries
        // one mark, not two.
        Assert.Equal("ジム\b", panel.GetResult());
        var plain = new Probe("");
        // The mark is switched off before the text is accepted, and the result is then the bare
        // text.
        plain.SetEndMark(false);
        plain.Accept("リング");
        Assert.Equal("リング", plain.GetResult());
    }
}
