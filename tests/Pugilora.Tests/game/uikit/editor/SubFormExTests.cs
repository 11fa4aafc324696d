using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;
using STATE = form.SubFormEx.STATE;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// The base of the editor-made screens run on the form stack frame by frame: when a screen takes its
/// first stay step, how it fades and closes, which events it raises when, and what the stack sees.
/// </summary>
public class SubFormExTests
{
    private const int NO_EVENT = 9;

    // A timeline whose event at frame 2 closes the screen: it runs in the third stay step.
    private static MyFrameEvent _endAt(int frame) => new MyFrameEvent(frame, NO_EVENT, NO_EVENT, false, true, -1, false, 0, false);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 22)]
    public void TheFirstStayStepComesInTheFirstUpdateOrAfterTheTwentyFadeInUpdates(bool fadeIn, int firstStay)
    {
        using var run = new ScreenRun();
        var screen = run.Push(new ProbeScreen(fadeIn));
        var fadeCounters = new List<int>();
        var loopCounters = new List<(int update, int loop)>();
        screen.paint_ = (s, g) =>
        {
            if (s.subFormState_.Get() == STATE.FADE_IN)
            {
                fadeCounters.Add(s.subFormState_.Counter);
            }
            loopCounters.Add((s.updates_, s.loopCounterEx_));
        };
        run.StepTo(screen, firstStay + 2);
        Assert.Equal(firstStay + ":START ProbeScreen", Assert.Single(screen.log_, n => n.Contains("START")));
        Assert.Equal(fadeIn ? Enumerable.Range(0, 20) : Enumerable.Empty<int>(), fadeCounters);
        // The stay steps are counted from -1; the count stands at -2 until the first one.
        Assert.All(loopCounters.Where(c => c.update < firstStay), c => Assert.Equal(-2, c.loop));
        Assert.Equal(new[] { -1, 0, 1 }, loopCounters.Where(c => c.update >= firstStay).Select(c => c.loop).Take(3));
    }

    private static void _drawWindow(SubFormEx s, Graphics g) =>
        s.DrawWindow(g, null, 0, null, null, 0, 0, 100, null, -1, -1, 0, 0, 0, 0, 0, 0);

    [Theory]
    // A close through the timeline (update 3) plays the window's closing frame first (update 4); a
    // screen with a window raises the end in the update of the close, else the screen's finish does.
    [InlineData(false, false, true, true, 22, 22)]
    [InlineData(false, true, true, true, 22, 3)]
    [InlineData(false, false, false, true, 4, 4)]
    [InlineData(false, true, false, true, 4, 3)]
    // Without that frame nothing raises the end: no window and no finishing production.
    [InlineData(false, false, true, false, 21, -1)]
    [InlineData(false, false, false, false, 3, -1)]
    // An end request (update 3) raises the end before the fade-out starts.
    [InlineData(true, false, true, true, 21, 3)]
    [InlineData(true, true, false, true, 3, 3)]
    public void AClosingScreenPlaysItsFinishingFrameAndFadeOutThenLeavesWithOneEndEvent(bool requestEnd, bool window, bool fadeOut, bool production,
        int finishedIn, int endIn)
    {
        using var run = new ScreenRun();
        var screen = new ProbeScreen(false, fadeOut) { window_ = window };
        screen.SerIsUseWindowEffectClose(production);
        if (requestEnd)
        {
            screen.beforeUpdate_ = s =>
            {
                if (s.updates_ == 3)
                {
                    s.RequestEnd();
                }
            };
        }
        else
        {
            screen.WithTimeLine(10, NO_EVENT, _endAt(2));
        }
        var fadeOutUpdates = new List<int>();
        screen.paint_ = (s, g) =>
        {
            if (window)
            {
                _drawWindow(s, g);
            }
            if (s.subFormState_.Get() == STATE.FADE_OUT)
            {
                fadeOutUpdates.Add(s.updates_);
            }
        };
        run.Push(screen);
        run.Step(30);
        Assert.Equal(finishedIn, screen.updates_);
        Assert.True(screen.IsFinished);
        Assert.Equal(1, run.Forms.GetFormsNum());
        Assert.Equal(endIn == -1 ? new string[0] : new[] { endIn + ":END ProbeScreen" }, screen.log_.Where(n => n.Contains("END")));
        // Closed without any key: the finish hooks hear of no key and of custom key 0.
        Assert.Equal(new[] { finishedIn + ":finish", finishedIn + ":finish custom 0" }, screen.log_.Where(n => n.Contains("finish")));
        if (fadeOut)
        {
            // The draws of the 18 fade-out updates, and the draw after the update that set the fade-out.
            Assert.Equal(Enumerable.Range(finishedIn - 18, 18), fadeOutUpdates);
        }
        else
        {
            Assert.Empty(fadeOutUpdates);
        }
    }

    [Fact]
    public void AnEndRequestWhileTheFinishingFrameCountsChangesNothing()
    {
        using var run = new ScreenRun();
        var screen = new ProbeScreen(false, true).WithTimeLine(10, NO_EVENT, _endAt(2));
        screen.beforeUpdate_ = s =>
        {
            if (s.updates_ == 4)
            {
                s.RequestEnd();
            }
        };
        run.Push(screen);
        run.Step(30);
        Assert.Equal(22, screen.updates_);
        Assert.Equal(new[] { "22:END ProbeScreen" }, screen.log_.Where(n => n.Contains("END")));
    }

    [Theory]
    // The seventh stay step opens the window, painted or not, and however often it is painted; a true
    // answer moves the count on at once.
    [InlineData(false, true, 0, 7)]
    [InlineData(false, false, 1, 7)]
    [InlineData(false, false, 2, 7)]
    [InlineData(true, true, 2, 28)]
    [InlineData(true, false, 0, 28)]
    public void TheOpenedEventComesInTheSeventhStayStepsUpdatePaintedOrNot(bool fadeIn, bool answer, int paints, int openedIn)
    {
        using var run = new ScreenRun { openedAnswer_ = answer };
        var screen = new ProbeScreen(fadeIn) { window_ = true };
        int counterAfterOpening = int.MinValue;
        screen.paint_ = (s, g) =>
        {
            for (int i = 0; i < paints; i++)
            {
                _drawWindow(s, g);
            }
        };
        run.Run.Host.Paints = paints > 0;
        run.Push(screen);
        run.StepTo(screen, openedIn);
        counterAfterOpening = screen.loopCounterEx_;
        run.StepTo(screen, openedIn + 3);
        Assert.Equal(new[] { openedIn + ":OPENED ProbeScreen" }, screen.log_.Where(n => n.Contains("OPENED")));
        Assert.Equal(answer ? 6 : 5, counterAfterOpening);
        Assert.Equal(paints > 0, screen.draws_ > 0);
    }

    [Fact]
    public void AScreenWithoutAWindowRaisesNoOpenedEventEvenWhenAWindowIsDrawnOnIt()
    {
        using var run = new ScreenRun { openedAnswer_ = true };
        var screen = new ProbeScreen();
        screen.paint_ = (s, g) => _drawWindow(s, g);
        run.Push(screen);
        run.StepTo(screen, 12);
        Assert.DoesNotContain(screen.log_, n => n.Contains("OPENED"));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, -1)]
    public void TheStartEventWaitsForAHookAndADisabledOneNeverComes(bool enabled, int startIn)
    {
        using var run = new ScreenRun(hook: false);
        var screen = new ProbeScreen();
        screen.isEnableEvent_[SubFormEx.EVENT_ID.START] = enabled;
        var noted = new List<string>();
        screen.beforeUpdate_ = s =>
        {
            if (s.updates_ == 3)
            {
                SubFormEx.onEvent_ = (name, sub, id) =>
                {
                    noted.Add(((ProbeScreen)sub).updates_ + ":" + id);
                    return false;
                };
            }
            if (s.updates_ == 5)
            {
                s.RequestEnd();
            }
        };
        run.Push(screen);
        run.Step(8);
        Assert.Equal(enabled ? new[] { startIn + ":START", "5:END" } : new[] { "5:END" }, noted);
    }

    [Fact]
    public void AHeldScreenWhoseInitNeverRanUpdatesAndDraws()
    {
        using var run = new ScreenRun();
        var held = new ProbeScreen { isSubForm_ = false };
        var owner = run.Push(new ProbeScreen());
        owner.beforeUpdate_ = _ => held.Update();
        owner.paint_ = (_, g) => held.Draw(g);
        run.Step(4);
        Assert.False(held.isDoneInit);
        Assert.Equal(owner.draws_, held.draws_);
        Assert.True(held.draws_ >= 3);
        Assert.Equal("1:START ProbeScreen", held.log_[0]);
        VfGameView view = VfGameView.GetInstance()!;
        Assert.Equal((view.GetGameWidth(), view.GetGameHeight()), (held.screenWidth_, held.screenHeight_));
        Assert.DoesNotContain("Exception", run.Run.LogText());
    }

    [Fact]
    public void TheCreatorReadsTheResultInItsFirstUpdateAfterTheScreenClosed()
    {
        using var run = new ScreenRun();
        var child = new ProbeScreen();
        child.beforeUpdate_ = s =>
        {
            if (s.updates_ == 2)
            {
                s.RequestEnd();
            }
        };
        var seen = new List<(int update, bool finished)>();
        var creator = new ProbeScreen();
        creator.beforeUpdate_ = s =>
        {
            seen.Add((s.updates_, child.IsFinished));
            if (s.updates_ == 1)
            {
                s.Push(child, false);
            }
        };
        run.Push(creator);
        run.Step(6);
        Assert.Equal(2, child.updates_);
        Assert.False(creator.isHideWhenNotTopForm_);
        // The creator is not updated while the child is on top; its next update sees the child done.
        Assert.Equal((1, false), seen[0]);
        Assert.Equal((2, true), seen[1]);
    }

    [Fact]
    public void ScreensPushedInOneStepShowInPushOrder()
    {
        using var run = new ScreenRun();
        var order = new List<string>();
        ProbeScreen _closingSecond(string name) => new ProbeScreen
        {
            beforeUpdate_ = s =>
            {
                order.Add(name + s.updates_);
                if (s.updates_ == 2)
                {
                    s.RequestEnd();
                }
            },
        };
        ProbeScreen a = _closingSecond("A"), b = _closingSecond("B");
        var creator = new ProbeScreen();
        creator.beforeUpdate_ = s =>
        {
            order.Add("C" + s.updates_);
            if (s.updates_ == 1)
            {
                s.Push(a, true);
                s.Push(b, true);
            }
        };
        run.Push(creator);
        run.Step(8);
        Assert.Equal(new[] { "C1", "A1", "A2", "B1", "B2", "C2" }, order.Take(6));
    }

    [Fact]
    public void AStayingScreenUpdatesAndDrawsWithoutAllocating()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new RecordingGraphicsDevice(240, 320);
        var g = new Graphics();
        g.ResetRender();
        // A plain screen with a looping timeline that waits, jumps and plays cues.
        var screen = new SubFormEx { maxTimeLineFrameNum_ = 12, maxTimeLineEventId = NO_EVENT, isPlayTimeLine_ = true };
        screen.listFrameEvents_.Add(new MyFrameEvent(2, 0, NO_EVENT, false, false, 3, true, 2, false));
        screen.listFrameEvents_.Add(new MyFrameEvent(5, 1, 2, false, false, -1, false, 0, false));
        screen.listFrameEvents_.Add(new MyFrameEvent(8, 2, NO_EVENT, false, false, 4, false, 0, true));
        for (int i = 0; i < 40; i++)
        {
            screen.Update();
            screen.Draw(g);
        }
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            screen.Update();
            screen.Draw(g);
        });
        Assert.Equal(0, bytes);
        Assert.Equal(STATE.STAY, screen.subFormState_.Get());
    }
}
