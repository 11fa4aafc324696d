using form;
using MyFormEditor;
using System.Linq;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>The title's intro on the booted game: where it stops, what it raises, and when its start button answers.</summary>
public class TitleIntroTests
{
    [Fact]
    public void TheIntroStopsAtItsLastFrameRaisingItsStayEventOnceWhileTheFiguresGoOnMoving()
    {
        using var run = new TitleRun(scripted: false);
        SubFormTitleSub title = run.TitleScreen;
        var seen = new System.Collections.Generic.List<int>();
        for (int i = 0; i < 150; i++)
        {
            run.Step();
            seen.Add((int)title.fCurrentTimeLineFrameId_);
        }
        Assert.Equal(51, seen[^1]);
        Assert.Equal(seen[^60..], System.Linq.Enumerable.Repeat(51, 60));
        Assert.Equal(1, title.StayCount);
        Assert.Equal(SubFormTitle.TimeLineEventId.STAY, title.timeLineId_);
        // Held: nothing placed by the timeline moves any more.
        int[] place(string name) => new[] { title.NodeOf(name).drawX, title.NodeOf(name).drawY, title.NodeOf(name).drawWidth, title.NodeOf(name).drawAlpha };
        int[] held = place("background").Concat(place("start_button")).Concat(place("logo")).Concat(place("opening_white")).ToArray();
        run.Step(10);
        Assert.Equal(held, place("background").Concat(place("start_button")).Concat(place("logo")).Concat(place("opening_white")).ToArray());
    }

    [Fact]
    public void TheShineCrossesTheLogoWithinItsWindowAndLeavesNothingBeside()
    {
        using var run = new TitleRun(scripted: false);
        SubFormTitleSub title = run.TitleScreen;
        int shown = 0;
        for (int i = 0; i < 150; i++)
        {
            run.Step();
            LayoutNode shine = title.NodeOf("shine"), window = title.NodeOf("shine_window"), logo = title.NodeOf("logo");
            if (!shine.drawn || shine.drawAlpha == 0)
            {
                continue;
            }
            // What the window lets through of the shine.
            int left = System.Math.Max(shine.drawX, window.drawX), right = System.Math.Min(shine.drawX + shine.drawWidth, window.drawX + window.drawWidth);
            int top = System.Math.Max(shine.drawY, window.drawY), bottom = System.Math.Min(shine.drawY + shine.drawHeight, window.drawY + window.drawHeight);
            if (left >= right || top >= bottom)
            {
                continue;
            }
            shown++;
            // The shine is the logo's own copy lying on it: whatever shows of it lies on the logo.
            Assert.Equal((logo.drawX, logo.drawY, logo.drawWidth, logo.drawHeight), (shine.drawX, shine.drawY, shine.drawWidth, shine.drawHeight));
        }
        Assert.InRange(shown, 3, 14);
        Assert.Equal(51, (int)title.fCurrentTimeLineFrameId_);
    }

    [Fact]
    public void TheStartButtonAnswersNeitherTouchNorKeyBeforeItAppears()
    {
        using var run = new TitleRun(scripted: false);
        // The debug key is the button's key: only the title is to answer it here.
        VfDebugFormEngine.Allowed = false;
        SubFormTitleSub title = run.TitleScreen;
        Assert.Equal(24, title.StartButtonFrame);
        // Where the button will stand: its key frames keep its place and size.
        int w = title.GetGameWidth(), h = title.GetGameHeight();
        int x = title.leftX_ + w / 2, y = title.topY_ + (h - 30) / 2 + 77 + 15;
        while (title.fCurrentTimeLineFrameId_ < 10)
        {
            run.Step();
        }
        run.Tap(x, y);
        run.Press(Key.ID._0, SubFormEx.WAIT_SELECT_FRAME + 3);
        Assert.True(title.fCurrentTimeLineFrameId_ < title.StartButtonFrame);
        Assert.Same(run.Title, run.Top);

        while (title.fCurrentTimeLineFrameId_ < 30)
        {
            run.Step();
        }
        run.Tap(x, y - 75);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 3);
        // Its reach goes 80 pixels above it.
        Assert.IsAssignableFrom<ISaveSlotScreen>(run.Top);
    }

    // Enter while the title fades in is the start button's key, asleep as the button is: it never stands
    // for the right soft key's 終了 and asks no quit question; once the button shows, Enter starts.
    [Fact]
    public void EnterBeforeTheStartButtonAppearsDoesNothingAndAfterItStarts()
    {
        using var run = new TitleRun(scripted: false);
        VfDebugFormEngine.Allowed = false;
        SubFormTitleSub title = run.TitleScreen;
        while (title.fCurrentTimeLineFrameId_ < 5)
        {
            run.Step();
        }
        for (int i = 0; i < 3 && title.fCurrentTimeLineFrameId_ < title.StartButtonFrame - 4; i++)
        {
            run.Press(Key.ID.SELECT, 1);
        }
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 3);
        Assert.Same(run.Title, run.Top);

        while (title.fCurrentTimeLineFrameId_ < title.StartButtonFrame + 6)
        {
            run.Step();
        }
        Assert.True(run.StepUntil(() =>
        {
            run.Press(Key.ID.SELECT, 1);
            return run.Top is ISaveSlotScreen;
        }, 40));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyZeroOnTheTitleOpensTheDebugFormWhereItMayOpenAndTheSlotsElsewhere(bool allowed)
    {
        using var run = new TitleRun(scripted: false);
        VfDebugFormEngine.Allowed = allowed;
        SubFormTitleSub title = run.TitleScreen;
        Assert.True(run.StepUntil(() => title.fCurrentTimeLineFrameId_ >= 40));
        run.Host.Input.KeyTap(Pugilora.Engine.KeyCode.Alpha0);
        run.Step(SubFormEx.WAIT_SELECT_FRAME + TitleRun.AFTER_INPUT);
        if (allowed)
        {
            Assert.IsType<ui.debug.DebugForm>(run.Top);
        }
        else
        {
            Assert.IsAssignableFrom<ISaveSlotScreen>(run.Top);
        }
    }
}
