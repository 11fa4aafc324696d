using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A screen's timeline stepped by its updates: the first update is the first stay step, and the frame
/// events reached note their id with the update that ran them.
/// </summary>
public class SubFormExTimelineTests
{
    private const int NO_EVENT = 9;

    private static MyFrameEvent _event(int frame, int id, int gotoId = NO_EVENT, bool stop = false, bool wait = false, int waitFrames = 0) =>
        new MyFrameEvent(frame, id, gotoId, stop, false, -1, wait, waitFrames, false);

    private static List<string> _run(ProbeScreen screen, int updates)
    {
        for (int i = 0; i < updates; i++)
        {
            screen.Update();
        }
        return screen.log_.Where(n => n.Contains("event")).ToList();
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(3, 14)]
    // A pause of no frames never ends.
    [InlineData(0, -1)]
    public void APauseResumesTheTimelineInTheUpdateItsFramesRunOut(int waitFrames, int nextIn)
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT, _event(10, 1, wait: true, waitFrames: waitFrames), _event(11, 2));
        var frames = new List<int>();
        screen.beforeUpdate_ = s => frames.Add(s.currentTimeLineFrameId_);
        List<string> events = _run(screen, 30);
        Assert.Equal("11:event 1", events[0]);
        Assert.Equal(nextIn == -1 ? new string[0] : new[] { nextIn + ":event 2" }, events.Skip(1).Take(1));
        // Frame 10 stands still from the update the pause began in until the one that ends it.
        int lastStill = nextIn == -1 ? 30 : nextIn;
        Assert.All(frames.Skip(11).Take(lastStill - 11), f => Assert.Equal(10, f));
    }

    [Fact]
    public void AGoToChainRunsAtOnceWhateverItsStopAndWaitFlagsSay()
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT,
            _event(3, 1, gotoId: 2, stop: true), _event(7, 2, gotoId: 3, wait: true, waitFrames: 5), _event(12, 3), _event(13, 4));
        List<string> events = _run(screen, 4);
        Assert.Equal(new[] { "4:event 1", "4:event 2", "4:event 3" }, events);
        Assert.Equal((12, 12f), (screen.currentTimeLineFrameId_, screen.fCurrentTimeLineFrameId_));
        // The first event stopped the timeline, and the last one cleared the pause of the second.
        Assert.Equal((false, -1), (screen.IsPlayTimeLine, screen.waitFrameCounter_));
        screen.GotoTimeLineFrame(4);
        Assert.Equal(("4:event 4", 13), (screen.log_.Last(), screen.currentTimeLineFrameId_));
    }

    [Fact]
    public void AGoToLoopInTheLayoutIsCutInsteadOfHangingTheGame()
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT, _event(1, 1, gotoId: 2), _event(4, 2, gotoId: 1));
        List<string> events = _run(screen, 2);
        Assert.InRange(events.Count, 2, 4);
        Assert.All(events, e => Assert.StartsWith("2:", e));
    }

    [Theory]
    [InlineData(1.0f, 3, 4)]
    [InlineData(2.0f, 2, 2)]
    [InlineData(0.5f, 6, 8)]
    public void EveryFramePassedRunsItsEventAtAnySpeed(float speed, int frame2In, int frame3In)
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT, _event(2, 1), _event(3, 2));
        screen.TimeLineFramePlusValue = speed;
        Assert.Equal(new[] { frame2In + ":event 1", frame3In + ":event 2" }, _run(screen, 9));
    }

    [Theory]
    // One frame long: its event runs in the first stay step and never again.
    [InlineData(1, 6, new[] { "1:event 0" })]
    // Each frame's event once per pass, frame 0 again after each wrap.
    [InlineData(3, 7, new[] { "1:event 0", "2:event 1", "3:event 2", "4:event 0", "5:event 1", "6:event 2", "7:event 0" })]
    public void TheTimelineLoopsAtItsLength(int length, int updates, string[] expected)
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(length, NO_EVENT, Enumerable.Range(0, length).Select(f => _event(f, f)).ToArray());
        Assert.Equal(expected, _run(screen, updates));
    }

    [Theory]
    // The event runs (a notice for its id), then the rules hear of it once more whatever its id.
    [InlineData(5, 4, new[] { "0:event 4", "0:event 4" })]
    [InlineData(5, NO_EVENT, new[] { "0:event 9" })]
    [InlineData(6, 4, new string[0])]
    public void SettingTheCurrentFrameRunsItsEventAndNotifiesOnceMore(int frame, int id, string[] expected)
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT, _event(5, id));
        screen.IsPlayTimeLine = false;
        screen.SetCurrentTimeLineFrame(frame, true);
        Assert.Equal(expected, screen.log_);
        Assert.Equal(frame, screen.currentTimeLineFrameId_);
        Assert.True(screen.IsPlayTimeLine);
        // -1 changes nothing at all.
        screen.IsPlayTimeLine = false;
        screen.SetCurrentTimeLineFrame(-1, true);
        Assert.Equal((frame, false), (screen.currentTimeLineFrameId_, screen.IsPlayTimeLine));
    }

    [Fact]
    public void LookupsOfAnIdNoEventHasAnswerMinusOne()
    {
        using var scope = new ProgramScope();
        var screen = new ProbeScreen().WithTimeLine(20, NO_EVENT, _event(0, 1), _event(4, 2));
        Assert.Equal((4, -1), (screen.GetTimeLineFrame(2), screen.GetTimeLineFrame(7)));
        // Before the first step the current frame is -1, which a missing id's lookup matches.
        Assert.True(screen.IsOnTimeLineFrame(7));
        screen.Update();
        Assert.False(screen.IsOnTimeLineFrame(7));
        Assert.True(screen.IsOnTimeLineFrame(1));
        Assert.Equal(1, screen.GetCurrentFrameEvent());
        screen.Update();
        Assert.Equal(-1, screen.GetCurrentFrameEvent());
    }
}
