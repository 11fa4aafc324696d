/*
 * Feeds mouse and key input to a hosted run and checks what the surfaces and the canvas make of
 * it. _start runs a RootRun for two frames and then gives the canvas a ProbeSurfaceManager holding
 * one MotionProbeSurface. A test puts input on run.Host.Input, runs frames so that it is taken up,
 * and then compares the strings in Seen or reads the canvas's state. What is expected therefore
 * hangs on which inputs share a frame and, for the wheel and the double click, on how far the test
 * has moved the clock.
 */
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>A surface that notes each motion event it receives as "action:x,y" per pointer, with "m" for the mouse.</summary>
public sealed class MotionProbeSurface : SurfaceBase
{
    public List<string> Seen { get; } = new List<string>();

    /// <summary>
    /// Each pointer is written as id@x,y with a space between pointers, so a second finger landing
    /// at 600,50 reads "261:0@100,50 1@600,50 m". The event is noted first and then passed on to
    /// the base class.
    /// </summary>
    public override void OnReceiveTouchEvent(MotionEvent evt)
    {
        var text = new System.Text.StringBuilder();
        text.Append(evt.GetAction()).Append(':');
        for (int i = 0; i < evt.GetPointerCount(); i++)
        {
            // The invariant culture keeps 40.5 from becoming "40,5" on a machine with a decimal
            // comma, which would break the comparison and blur the comma between x and y.
            text.Append(i > 0 ? " " : "").Append(evt.GetPointerId(i)).Append('@')
                .Append(evt.GetX(i).ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(',')
                .Append(evt.GetY(i).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Seen.Add(text.Append(evt.IsMousePointer() ? " m" : "").ToString());
        base.OnReceiveTouchEvent(evt);
    }

    public override void OnTouchEvent(TouchEvent e)
    {
    }

    public override void Draw(Graphics g)
    {
    }

    public override bool IsGameSurface() => true;

    public override void RotateClear()
    {
    }
}

public sealed class ProbeSurfaceManager : SurfaceManagerBase
{
    public ProbeSurfaceManager(SurfaceBase surface)
    {
        surfaceList_.Add(surface);
    }

    public override void AdjustSurfaceLayout()
    {
    }
}

public class CanvasMouseTests : System.IDisposable
{
    // The canvas and its surface manager are the process's; every test starts with a fresh canvas.
    private readonly ProgramScope scope_ = new ProgramScope();

    /// <summary>
    /// xUnit builds the class anew for each test, and field initialisers run before this body, so
    /// scope_ is already in place when the old canvas is dropped.
    /// </summary>
    public CanvasMouseTests()
    {
        Canvas.DropInstance();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The caller must dispose the run. The surface is put in after the two opening frames, so Seen
    /// holds only what the test itself causes.
    /// </summary>
    private static (RootRun run, MotionProbeSurface surface) _start()
    {
        var run = new RootRun(() => new KeyProbeForm());
        run.Host.Run(2);
        var surface = new MotionProbeSurface();
        Canvas.GetInstance().SetSurfaceManager(new ProbeSurfaceManager(surface));
        return (run, surface);
    }

    [Fact]
    public void APressDragAndReleaseReachTheSurfacesAsDownMoveAndUpInWindowPixelsFromTheTop()
    {
        var (run, surface) = _start();
        using (run)
        {
            run.Host.Input.PointerDown(10, 20);
            run.Host.Run(1);
            run.Host.Input.PointerMove(40.5f, 25);
            run.Host.Run(1);
            // Less than a whole pixel: no move.
            run.Host.Input.PointerMove(40.9f, 25.2f);
            run.Host.Run(1);
            run.Host.Input.PointerUp(41, 60);
            run.Host.Run(2);
            // Actions 0, 2 and 1 are the press, the move and the release. The step from 40.5,25 to
            // 40.9,25.2 is only 0.4 by 0.2 and leaves no entry, while the release carries its own
            // position, 41,60, without a move before it.
            Assert.Equal(new[] { "0:0@10,20 m", "2:0@40.5,25 m", "1:0@41,60 m" }, surface.Seen);
        }
    }

    [Fact]
    public void AClickBetweenTwoFramesIsNotLost()
    {
        var (run, surface) = _start();
        using (run)
        {
            // Press and release are both queued before a frame runs. A canvas that looked only at
            // the button's state in each frame would see it up both times and miss the click.
            run.Host.Input.Click(5, 6);
            run.Host.Run(3);
            Assert.Equal(new[] { "0:0@5,6 m", "1:0@5,6 m" }, surface.Seen);
        }
    }

    [Fact]
    public void TheWheelPinchesAndTheSecondFingerLiftsHalfASecondAfterTheLastStep()
    {
        var (run, surface) = _start();
        using (run)
        {
            // The clock moves only where the test moves it.
            run.Host.AdvanceClockEachFrame = false;
            // Moving with no button down gives no entry; it only sets the point where the wheel
            // puts the first finger.
            run.Host.Input.PointerMove(100, 50);
            run.Host.Input.Wheel(1);
            run.Host.Run(1);
            run.Host.Input.Wheel(-2);
            run.Host.Run(1);
            // The first wheel step puts finger 0 at the mouse and finger 1 500 pixels to its
            // right, at 600. Each step then moves finger 1 by 20 pixels: +1 gives 620, and -2
            // gives 620 - 40 = 580.
            Assert.Equal(new[] { "0:0@100,50 m", "261:0@100,50 1@600,50 m", "2:0@100,50 1@620,50 m", "2:0@100,50 1@580,50 m" }, surface.Seen);
            surface.Seen.Clear();
            // The clock stood still during the wheel steps, so this is 0.499 s after the last one,
            // just short of the half second. The further 0.001 s reaches it, and finger 1 lifts
            // from where it was left, 580.
            run.Host.Clock.Advance(0.499);
            run.Host.Run(1);
            Assert.Empty(surface.Seen);
            run.Host.Clock.Advance(0.001);
            run.Host.Run(1);
            Assert.Equal(new[] { "262:0@100,50 1@580,50 m" }, surface.Seen);
        }
    }

    [Fact]
    public void WhileTheRootsMessageBoxIsOpenTheMouseIsItsAlone()
    {
        var (run, surface) = _start();
        using (run)
        {
            run.Host.Input.PointerDown(10, 10);
            run.Host.Run(1);
            run.App.ShowMessageBox("確認", "?", new[] { "OK" }, new[] { 0 }, null);
            run.Host.Run(1);
            run.Host.Input.PointerUp(12, 10);
            run.Host.Input.Click(30, 30);
            run.Host.Run(3);
            // The press was under way when the box opened, so the surface gets action 3 at the
            // press position to end it. The release at 12,10 and the whole click at 30,30 leave no
            // entry.
            Assert.Equal(new[] { "0:0@10,10 m", "3:0@10,10 m" }, surface.Seen);
        }
    }

    [Fact]
    public void TheRightButtonIsHeldAndKeepsTheWheelUnread()
    {
        var (run, surface) = _start();
        using (run)
        {
            // The flag is static and changes what the right button does, so the test first makes
            // sure that it is off.
            Assert.False(Config.QUARN_EDITOR);
            // The last argument, 1, picks the right button. The wheel step is queued in the same
            // frame to show that no pinch starts while that button is held.
            run.Host.Input.PointerDown(3, 4, 1);
            run.Host.Input.Wheel(1);
            run.Host.Run(1);
            Assert.True(Canvas.GetInstance().onMouseRight_);
            Assert.Empty(surface.Seen);
            Assert.False(Canvas.GetInstance().IsGameSkip());
        }
    }

    [Fact]
    public void InAnEditorBuildTheRightButtonIsKeypadFourAndADoubleRightClickHeldSkipsTime()
    {
        var (run, _) = _start();
        // The skip moves this static offset, so it is kept here for the comparison and put back in
        // the finally block even when an assertion fails.
        long offset = velmo.quarn.util.TimeUtil.TimeOffset;
        using (run)
        {
            try
            {
                Config.QUARN_EDITOR = true;
                Canvas canvas = Canvas.GetInstance();
                run.Host.AdvanceClockEachFrame = false;
                run.Host.Input.PointerDown(3, 4, 1);
                run.Host.Run(1);
                Assert.True(canvas.CheckKeyState(Keys.Num4));
                Assert.True(canvas.IsGameSkip());
                run.Host.Clock.Advance(0.1);
                run.Host.Input.PointerUp(3, 4, 1);
                run.Host.Run(1);
                Assert.False(canvas.CheckKeyState(Keys.Num4));
                run.Host.Clock.Advance(0.1);
                // The second press comes 0.2 s after the first, with a release seen in a frame
                // between them; that makes it a double click.
                run.Host.Input.PointerDown(3, 4, 1);
                run.Host.Run(4);
                Assert.True(canvas.IsTimeSkip());
                Assert.False(canvas.IsGameSkip());
                Assert.False(canvas.CheckKeyState(Keys.Num4));
                // Four frames with the button held move the offset by three steps of 60000, not
                // four. Holding the second press also turns off what a single press does, namely
                // keypad four and the game skip.
                Assert.Equal(offset + 3 * 60000, velmo.quarn.util.TimeUtil.TimeOffset);
                run.Host.Input.PointerUp(3, 4, 1);
                run.Host.Run(1);
                Assert.False(canvas.IsTimeSkip());
                Assert.Equal(0, canvas.onMouseRightTime1_);
            }
            finally
            {
                velmo.quarn.util.TimeUtil.TimeOffset = offset;
            }
        }
    }

    [Fact]
    public void ClearingTheKeyBufferForgetsHeldKeysUntilPressedAgain()
    {
        var (run, _) = _start();
        using (run)
        {
            Canvas canvas = Canvas.GetInstance();
            run.Host.Input.KeyDown(KeyCode.LeftArrow);
            run.Host.Run(1);
            Assert.True(canvas.CheckKeyState(Keys.Left));
            // The key is still physically down here. Two more frames do not bring it back, so code
            // that clears the buffer can rely on a held key not acting again by itself.
            Canvas.ClearKeyBuffer();
            run.Host.Run(2);
            Assert.False(canvas.CheckKeyState(Keys.Left));
            // The release gets a frame of its own, so that the canvas sees the key up before the
            // new press arrives.
            run.Host.Input.KeyUp(KeyCode.LeftArrow);
            run.Host.Run(1);
            run.Host.Input.KeyDown(KeyCode.LeftArrow);
            run.Host.Run(1);
            Assert.True(canvas.CheckKeyState(Keys.Left));
        }
    }
}
