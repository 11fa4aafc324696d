using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using RESULT = form.SubFormDialogSub.RESULT_ID;

namespace Pugilora.Tests.game.screens.dialogs;

/// <summary>
/// The common dialogs on the running framework, made from their layouts: the yes/no dialog and its
/// buttons' reach, the OK notice, the message box and the short message.
/// </summary>
public class DialogTests
{
    // Steps until the screen's window and buttons have fully opened.
    internal static void Open(ScreenRun run, SubFormEx screen)
    {
        for (int i = 0; i < 60 && screen.loopCounterEx_ < 10; i++)
        {
            run.Step();
        }
    }

    /// <summary>A tap at game pixel (x, y) of the game view.</summary>
    internal static void Tap(ScreenRun run, int x, int y)
    {
        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        run.Run.Host.Input.Click(view.GetX() + x * s + s / 2, view.GetY() + y * s + s / 2);
    }

    internal static void Press(ScreenRun run, Key.ID key)
    {
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
        run.Step();
    }

    [Theory]
    // The left button (no) reaches 30 pixels above and below, the right one (yes) 50.
    [InlineData("left_button", -30, RESULT.NO)]
    [InlineData("left_button", -31, RESULT.MAX)]
    [InlineData("left_button", 27 + 30, RESULT.NO)]
    [InlineData("left_button", 27 + 31, RESULT.MAX)]
    [InlineData("right_button", -50, RESULT.YES)]
    [InlineData("right_button", -51, RESULT.MAX)]
    [InlineData("right_button", 27 + 50, RESULT.YES)]
    [InlineData("right_button", 0, RESULT.YES)]
    public void TheLeftButtonAnswersNoAndTheRightYesWithinTheirReach(string button, int dy, RESULT answer)
    {
        using var run = new ScreenRun();
        var dialog = run.Push(new SubFormDialogSub("本当にやめますか?", "いいえ", "はい"));
        Open(run, dialog);
        Assert.Equal(RESULT.MAX, dialog.ResultId);
        LayoutNode b = dialog.NodeOf(button);
        Tap(run, b.drawX + b.drawWidth / 2, b.drawY + dy);
        run.Step(40);
        Assert.Equal(answer, dialog.ResultId);
        Assert.Equal(answer != RESULT.MAX, dialog.IsFinished);
    }

    [Fact]
    public void TheYesNoDialogShowsItsTextsOnceItsWindowIsOpen()
    {
        using var run = new ScreenRun();
        var dialog = run.Push(new SubFormDialogSub("本当にやめますか?", "いいえ", "はい"));
        var drawn = new List<(int loop, bool window, bool rest)>();
        for (int i = 0; i < 40; i++)
        {
            run.Step();
            drawn.Add((dialog.loopCounterEx_, dialog.NodeOf("dialog_window").drawn, dialog.Nodes.Skip(2).All(n => n.drawn)));
        }
        // Fading in the window is not drawn at all; while it opens nothing else of the screen shows.
        Assert.All(drawn.Where(d => d.loop < 0), d => Assert.False(d.window || d.rest));
        Assert.All(drawn.Where(d => d.loop >= 0 && d.loop <= 3), d => Assert.True(d.window && !d.rest));
        Assert.All(drawn.Where(d => d.loop >= 4), d => Assert.True(d.window && d.rest));
        Assert.Equal(new[] { "本当にやめますか?", "いいえ", "はい" }, new[] { "message", "left_label", "right_label" }.Select(u => dialog.NodeOf(u).textLayout!.GetText()));

        // The buttons' press looks: the whole nine-slice picture's 30 × 30 cells at the button's size, over
        // the button itself whatever its wider touch area.
        SubFormEx.ImageDataByKeyId look = dialog.imageByKeyId_[Key.ID._1];
        Assert.Equal((0, 0, 84, 28, 0, 0, true, 30, 30), (look.u_, look.v_, look.w_, look.h_, look.marginX_, look.marginY_, look.isNineSlice_, look.swidth_, look.sheight_));
    }

    // The soft keys carry the buttons' own words and answer as the buttons do; the back key takes the
    // left button's answer, which leaves things as they were. The decide key alone chooses nothing: it
    // brings up the cursor between the two.
    [Theory]
    [InlineData(Key.ID.SOFT1, RESULT.NO)]
    [InlineData(Key.ID.SOFT2, RESULT.YES)]
    [InlineData(Key.ID.BACK, RESULT.NO)]
    [InlineData(Key.ID.SELECT, RESULT.MAX)]
    public void TheYesNoDialogsSoftKeysShowItsAnswersAndGiveThem(Key.ID key, RESULT answer)
    {
        using var run = new ScreenRun();
        var dialog = run.Push(new SubFormDialogSub("腕試しの時期です", "見送る", "参加"));
        Open(run, dialog);
        run.Step(2);
        Canvas canvas = Canvas.GetInstance();
        Assert.Equal(("見送る", "参加"), (canvas.GetSoftLabelL(), canvas.GetSoftLabelR()));
        Press(run, key);
        run.Step(30);
        Assert.Equal(answer, dialog.ResultId);
        Assert.Equal(answer != RESULT.MAX, dialog.IsFinished);
    }

    // A notice waits for one answer: its right soft key shows the button's word, and that key, one press
    // of the decide key or the back key closes it as the button does.
    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.BACK)]
    public void TheOkNoticeClosesOnItsSoftKeyOnOneDecideAndOnBack(Key.ID key)
    {
        using var run = new ScreenRun();
        var notice = run.Push(new SubFormDialogOKSub("削除しました", "OK", "OK"));
        Open(run, notice);
        run.Step(2);
        Canvas canvas = Canvas.GetInstance();
        Assert.Equal(("", "OK"), (canvas.GetSoftLabelL(), canvas.GetSoftLabelR()));
        Press(run, key);
        run.Step(30);
        Assert.True(notice.IsFinished);
        Assert.Equal(RESULT.MAX, notice.ResultId);
    }

    [Fact]
    public void TheOkNoticeShowsOneCentredButtonThatClosesItWithoutAnAnswer()
    {
        using var run = new ScreenRun();
        var notice = run.Push(new SubFormDialogOKSub("保存しました。", "", "OK"));
        Open(run, notice);
        LayoutNode window = notice.NodeOf("dialog_window"), button = notice.NodeOf("right_button");
        Assert.False(notice.NodeOf("left_button").drawn);
        Assert.Equal((window.drawX + (window.drawWidth - 84) / 2, window.drawY + window.drawHeight - 28 - 10), (button.drawX, button.drawY));
        Tap(run, button.drawX + 42, button.drawY + 14);
        run.Step(40);
        Assert.True(notice.IsFinished);
        Assert.Equal(RESULT.MAX, notice.ResultId);
    }

    [Theory]
    [InlineData(false, Key.ID.USER1, true)]
    [InlineData(false, Key.ID.USER2, true)]
    [InlineData(true, Key.ID.USER1, false)]
    [InlineData(true, Key.ID.USER2, false)]
    public void TheOkLayoutClosesOnTheDebugKeysWhileTheNoticeCallersMakeIgnoresThem(bool notice, Key.ID key, bool closes)
    {
        using var run = new ScreenRun();
        SubFormDialogOK dialog = run.Push(notice ? new SubFormDialogOKSub("", "", "OK") : new SubFormDialogOK("", "", "OK"));
        Open(run, dialog);
        Press(run, key);
        run.Step(30);
        Assert.Equal(closes, dialog.IsFinished);
        Assert.Equal(RESULT.MAX, dialog.ResultId);
    }

    [Fact]
    public void AMessageBoxNeverClosesOnInputAndWithAnEmptyMessageDrawsOnlyItsWindow()
    {
        using var run = new ScreenRun();
        var box = run.Push(new SubFormMsgBoxSub(""));
        Open(run, box);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        int pictures() => device.Draws.Count(d => !d.IsClear && d.Texture != null);
        run.Step();
        int empty = pictures();
        box.ui_.message_ = "セーブ中…";
        run.Step();
        Assert.True(pictures() > empty);

        LayoutNode window = box.NodeOf("box_window");
        Tap(run, window.drawX + 10, window.drawY + 10);
        Press(run, Key.ID._0);
        Press(run, Key.ID.BACK);
        run.Step(40);
        Assert.False(box.IsFinished);
    }

    [Fact]
    public void TheShortMessageRisesFadesInStaysFadesOutAndEndsAfterFrame22()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        var g = new Graphics();
        g.ResetRender();
        var message = new SubFormMiniMessageSub("勝利!");
        message.Init();
        var frames = new List<(int frame, int alpha, int dy, bool finished)>();
        int centre = 0;
        for (int update = 1; update <= 26; update++)
        {
            message.Update();
            message.Draw(g);
            LayoutNode text = message.NodeOf("message");
            centre = message.GetGameHeight() / 2;
            frames.Add((message.currentTimeLineFrameId_, text.drawAlpha, text.drawY - centre, message.IsFinished));
        }
        var byFrame = frames.GroupBy(f => f.frame).ToDictionary(f => f.Key, f => f.First());
        // Ten pixels low and clear at frame 0, in place and opaque from 8 to 18, clear again by 22.
        Assert.Equal((0, 10), (byFrame[0].alpha, byFrame[0].dy));
        Assert.All(Enumerable.Range(8, 11), f => Assert.Equal((255, 0), (byFrame[f].alpha, byFrame[f].dy)));
        Assert.True(byFrame[4].alpha > 0 && byFrame[4].alpha < 255 && byFrame[4].dy > 0 && byFrame[4].dy < 10);
        Assert.True(byFrame[21].alpha < byFrame[20].alpha && byFrame[20].alpha < 255);
        // The event at frame 22 closes it: the window's closing frame, then it has finished.
        Assert.Equal(new[] { false, true }, frames.SkipWhile(f => f.frame < 22).Take(2).Select(f => f.finished));
        Assert.Equal(22, frames.Count(f => !f.finished) - 1);
    }
}
