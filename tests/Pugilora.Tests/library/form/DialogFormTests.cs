/*
 * Runs the drawn dialog form through a headless host, feeding it keys and clicks frame by frame. A
 * test starts the program with _start, opens a dialog or the quit question, steps the host until
 * the form reacts, and then checks the answer. Clicks are aimed at the touch regions the game view
 * has registered, or at the form's own button positions when there is no such view. Input takes
 * effect only as frames run, so each tap or click must be followed by steps. The canvas, the
 * surface manager and the open dialog are static, which is why the constructor clears the first
 * two and a scope is disposed at the end.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

/// <summary>The game view the framework gives the library's forms: it draws the forms and lets the test see its touch regions.</summary>
public sealed class ProbeGameView : SurfaceBase
{
    /// <summary>
    /// Hands out the live component list, so its content changes as forms add and remove their
    /// regions.
    /// </summary>
    public IReadOnlyList<TouchComponent> Regions => components_;

    public override void OnTouchEvent(TouchEvent e)
    {
    }

    public override void Draw(Graphics g) => FormManagerBase.GetInstance()?.Draw(g);

    public override bool IsGameSurface() => true;

    public override void RotateClear()
    {
    }
}

/// <summary>The drawn dialog form and the quit question, run by the headless host with scripted keys and clicks.</summary>
[Collection(SharedStateCollection.NAME)]
public class DialogFormTests : IDisposable
{
    private readonly GlobalScope scope_ = new GlobalScope();

    public DialogFormTests()
    {
        // Drops what an earlier test may have left in these statics; the scope field is
        // initialised before this body runs.
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Starts the program and gives it a game view. The host runs first, and the view then takes
    /// the host's screen size, so that its local positions can be converted to screen positions for
    /// clicks. The caller disposes the run.
    /// </summary>
    private static (RootRun run, ProbeGameView view) _start()
    {
        var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        var view = new ProbeGameView();
        view.SetSize(run.Host.Screen.Width, run.Host.Screen.Height);
        Canvas.GetInstance().SetSurfaceManager(new ProbeSurfaceManager(view));
        return (run, view);
    }

    /// <summary>
    /// Opens the quit question with Escape and waits at most 10 steps for its title. The two extra
    /// frames let the form settle before the caller sends input.
    /// </summary>
    private static void _askQuit(RootRun run)
    {
        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => run.App.GetMessageBoxTitle() == "確認", 10));
        var form = DialogForm.GetOpen()!;
        Assert.Equal("ゲームを終了します", form.GetMessage());
        Assert.Equal(new[] { Dialog.BUTTON_YES, Dialog.BUTTON_NO }, form.GetButtonResults());
        run.Host.Run(2);
    }

    private static void _answerNo(RootRun run)
    {
        Assert.True(run.StepUntil(() => run.App.GetMessageBoxTitle() == null, 10));
        // Runs on after the box has gone, so that a quit arriving a few frames late would still be
        // caught.
        run.Host.Run(3);
        Assert.False(run.Host.IsQuit);
        Assert.False(run.App.IsTermination());
    }

    private static void _answerYes(RootRun run)
    {
        Assert.True(run.StepUntil(() => run.Host.IsQuit, 20), "yes ends the program");
        Assert.Equal(new[] { AppEventType.Exit }, run.Manager.Events);
    }

    /// <summary>
    /// Finds the screen position at the middle of one dialog button. Single throws when no region,
    /// or more than one, has the value, so a form that has not registered its buttons fails here
    /// and not as a missed click.
    /// </summary>
    private static (float x, float y) _centre(ProbeGameView view, int value)
    {
        TouchComponent c = view.Regions.Single(r => r.id == LibraryFormBase.ID_DLGCMD && r.value == value);
        int[] p = view.LocalTouchToScreen(c.x + c.width / 2, c.y + c.height / 2);
        return (p[0], p[1]);
    }

    [Fact]
    public void TheQuitQuestionIsAnsweredWithTheArrowsAndEnter()
    {
        var (run, _) = _start();
        using (run)
        {
            _askQuit(run);
            run.Host.Input.KeyTap(KeyCode.RightArrow);
            run.Host.Run(2);
            Assert.Equal(1, DialogForm.GetOpen()!.GetSelect());
            run.Host.Input.KeyTap(KeyCode.Return);
            _answerNo(run);

            _askQuit(run);
            // The selection starts at 0 again in the new dialog, so left wraps round to the last
            // button, 1, and a second left returns to 0, the yes button.
            run.Host.Input.KeyTap(KeyCode.LeftArrow);
            run.Host.Run(2);
            Assert.Equal(1, DialogForm.GetOpen()!.GetSelect());
            run.Host.Input.KeyTap(KeyCode.LeftArrow);
            run.Host.Run(2);
            Assert.Equal(0, DialogForm.GetOpen()!.GetSelect());
            run.Host.Input.KeyTap(KeyCode.Return);
            _answerYes(run);
        }
    }

    [Fact]
    public void EitherButtonOfTheQuitQuestionCanBeClicked()
    {
        var (run, view) = _start();
        using (run)
        {
            _askQuit(run);
            Assert.Equal(2, view.Regions.Count(r => r.id == LibraryFormBase.ID_DLGCMD));
            (float nx, float ny) = _centre(view, LibraryFormBase.VALUE_SELECT + 1);
            // Button values count up from VALUE_SELECT in the order of the answers, so + 1 is "no"
            // and + 0 is "yes".
            run.Host.Input.Click(nx, ny);
            _answerNo(run);

            _askQuit(run);
            (float yx, float yy) = _centre(view, LibraryFormBase.VALUE_SELECT);
            run.Host.Input.Click(yx, yy);
            _answerYes(run);
        }
    }

    [Fact]
    public void WithoutAGameViewTheMouseStillAnswersTheQuitQuestion()
    {
        var run = new RootRun(() => new KeyProbeForm());
        using (run)
        {
            run.Host.Run(2);
            _askQuit(run);
            DialogForm form = DialogForm.GetOpen()!;
            // The form's positions are in its own units; the scale is a percentage, so dividing by
            // 100 gives the factor to screen pixels.
            float k = run.App.GetScaleRatio(false) / 100f;
            (int x, int y) = form.GetButtonPosition(1);
            // Aims at half the button's width and 8 units below its top edge.
            run.Host.Input.Click((x + form.GetButtonWidth() / 2) * k, (y + 8) * k);
            _answerNo(run);

            _askQuit(run);
            form = DialogForm.GetOpen()!;
            (x, y) = form.GetButtonPosition(0);
            run.Host.Input.Click((x + form.GetButtonWidth() / 2) * k, (y + 8) * k);
            _answerYes(run);
        }
    }

    [Fact]
    public void TheBackSoftKeyAnswersMinusOneAndATapAnywhereAnswersAOneButtonDialog()
    {
        var (run, view) = _start();
        using (run)
        {
            int answer = 0;
            new Dialog(Dialog.DIALOG_YESNO, "質問").Show(a => answer = a);
            run.Host.Run(3);
            Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());
            run.Host.Input.KeyTap(KeyCode.Escape);
            // Escape acts as the back soft key here and gives -1, which is not one of the button
            // answers.
            Assert.True(run.StepUntil(() => answer == -1, 10));

            // Cleared so that the -1 from the first dialog cannot be mistaken for an answer to the
            // second.
            answer = 0;
            var info = new Dialog(Dialog.DIALOG_INFO, "お知らせ");
            info.SetText("試合は<br>明日です");
            Assert.Equal("試合は\n明日です", info.GetText());
            info.Show(a => answer = a);
            run.Host.Run(3);
            Assert.Single(view.Regions, r => r.id == LibraryFormBase.ID_DLGCMD && r.value == 0);
            // A corner far from any button: the one-button dialog registers a region with value 0
            // that takes a tap there as OK.
            run.Host.Input.Click(5, 5);
            Assert.True(run.StepUntil(() => answer == Dialog.BUTTON_OK, 10));
            Assert.True(DialogForm.IsEnd());
        }
    }

    [Fact]
    public void PackedTouchValuesSetTheTopFormsSelectionWithASignedValue()
    {
        var (run, _) = _start();
        using (run)
        {
            new Dialog(Dialog.DIALOG_YESNOCANCEL, "質問").Show(_ => { });
            run.Host.Run(2);
            DialogForm form = DialogForm.GetOpen()!;
            // Packs a command and its value into one number, here the sum of the two; Set takes it
            // apart again.
            int v = form.Tv(LibraryFormBase.VALUE_SELECT, 3);
            Assert.Equal(LibraryFormBase.VALUE_SELECT + 3, v);
            form.Set(v, null);
            Assert.Equal(3, form.GetSelect());
            // The low 16 bits are read as a signed number, so 0xffff selects -1 and not 65535.
            form.Set(LibraryFormBase.VALUE_SELECT | 0xffff, null);
            Assert.Equal(-1, form.GetSelect());
            Assert.Equal(-1, form.Get(LibraryFormBase.VALUE_SELECT));
        }
    }

    /// <summary>
    /// Built-in types bring their own answers, while a command list answers with each button's
    /// index. Types 0 and -1 both end up with a single button that answers 1 and is 100 wide.
    /// </summary>
    [Theory]
    [InlineData(3, null, new[] { 4, 8 }, 96)]
    [InlineData(4, null, new[] { 4, 8, 2 }, 64)]
    [InlineData(7, "一,二,三", new[] { 0, 1, 2 }, 64)]
    [InlineData(0, null, new[] { 1 }, 100)]
    [InlineData(-1, null, new[] { 1 }, 100)]
    public void ButtonsTakeTheirAnswersAndWidthsByType(int type, string? cmds, int[] results, int width)
    {
        var form = new DialogForm(type, "t", "m", cmds);
        Assert.Equal(results, form.GetButtonResults());
        Assert.Equal(width, form.GetButtonWidth());
        // The result is static, so creating a form has to reset whatever an earlier dialog left
        // there.
        Assert.Equal(DialogForm.NOT_ANSWERED, DialogForm.GetResult());
    }

    [Fact]
    public void ShowingWithoutCallbackAnswersMinusOneOnTheMainThreadAndTheFormAnswersLater()
    {
        var (run, _) = _start();
        using (run)
        {
            var dialog = new Dialog(Dialog.DIALOG_YESNOCANCEL, "質問");
            // Starts at a value Show does not return here, so that -1 proves the call ran.
            int shown = -2;
            // On the main thread Show cannot wait, since that thread also runs the frames that
            // would bring the answer. It returns -1 at once, and the real answer is read from the
            // dialog later.
            run.App.RunOnUiThread(() => shown = dialog.Show(), false);
            run.Host.Run(3);
            Assert.Equal(-1, shown);
            Assert.Same(dialog, Dialog.Current);
            run.Host.Input.KeyTap(KeyCode.RightArrow);
            // Frames between the taps let each one count separately: the selection goes 0, 1, 2,
            // and 2 is the cancel button.
            run.Host.Run(2);
            run.Host.Input.KeyTap(KeyCode.RightArrow);
            run.Host.Run(2);
            run.Host.Input.KeyTap(KeyCode.Return);
            // Current becomes null once the form has been answered, which marks the point where
            // GetResult can be read.
            Assert.True(run.StepUntil(() => Dialog.Current == null, 10));
            Assert.Equal(Dialog.BUTTON_CANCEL, dialog.GetResult());
        }
    }
}
