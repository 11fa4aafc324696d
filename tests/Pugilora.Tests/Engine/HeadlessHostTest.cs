/*
 * Drives HeadlessHost frame by frame and checks what the application sees: callback order,
 * painting, faults, input, focus, quitting and the clock. CallRecordingApplication keeps a list of
 * its callbacks, and ListDevice writes into the same list, so graphics calls and callbacks can be
 * compared in one sequence. Tests queue input on host.Input, call Step or Run, and then read the
 * list from a mark taken beforehand. The host's data goes to a temporary folder that is removed
 * after the test.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class HeadlessHostTest : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no log or preferences carry over between tests.
    /// </summary>
    private readonly TempFolder data_ = new();

    /// <summary>
    /// With maxFrames left at 0 no limit ends the run: a Run(100) under it gets through its hundred
    /// frames.
    /// </summary>
    private HostOptions _options(long maxFrames = 0) => new() { DataFolder = data_.Path, EchoLogToStandardError = false, MaxFrames = maxFrames };

    public void Dispose() => data_.Dispose();

    /// <summary>A graphics device that writes its calls into the application's list, to see where the host puts them.</summary>
    private sealed class ListDevice(List<string> calls) : RecordingGraphicsDevice
    {
        /// <summary>
        /// The overrides note the call before passing it to the base, so an entry marks where the
        /// call begins.
        /// </summary>
        public override void BeginFrame() { calls.Add("graphics begin"); base.BeginFrame(); }
        public override void RenderCameras() { calls.Add("cameras"); base.RenderCameras(); }
        public override void EndFrame() { calls.Add("graphics end"); base.EndFrame(); }
    }

    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        var app = new CallRecordingApplication();
        // The application has to exist first, because the device shares its Calls list.
        using var host = new HeadlessHost(app, _options(), new ListDevice(app.Calls));

        host.Step();
        Assert.Equal(new[]
        {
            "create", "start",
            "graphics begin", "update 1", "after 1", "prerender 1", "cameras", "gui Layout", "gui Repaint", "graphics end",
        }, app.Calls);

        // From(mark) returns what was added after this point, which leaves out the frames before.
        int mark = app.Calls.Count;
        // One press at a new place gives two events, a move and then the down; the move that
        // follows while the button is held arrives as a drag.
        host.Input.PointerDown(10, 20);
        host.Input.PointerMove(15, 25);
        host.Input.Wheel(1f);
        host.Input.KeyDown(KeyCode.Escape);
        host.Input.Type("ア");
        host.Step();
        // Key changes come before the update, the other input events after the cameras.
        Assert.Equal(new[]
        {
            "gui KeyDown Escape", "graphics begin", "update 2", "after 2", "prerender 2", "cameras",
            "gui PointerMove", "gui PointerDown", "gui PointerDrag", "gui ScrollWheel", "gui KeyDown 'ア'",
            "gui Layout", "gui Repaint", "graphics end",
        }, app.From(mark));

        mark = app.Calls.Count;
        host.Input.PointerUp(15, 25);
        host.Input.KeyUp(KeyCode.Escape);
        host.Input.KeyDown(KeyCode.A);
        host.Input.PointerMove(30, 30);
        host.Step();
        Assert.Equal(new[] { "gui KeyUp Escape", "gui KeyDown A", "graphics begin" }, app.From(mark).GetRange(0, 3));
        // Index 7 is the first entry after the cameras: two key events, graphics begin, update,
        // after, prerender and cameras take 0 to 6. With the button up again, the second move is a
        // plain PointerMove and no drag.
        Assert.Equal(new[] { "gui PointerUp", "gui PointerMove", "gui Layout" }, app.From(mark).GetRange(7, 3));

        mark = app.Calls.Count;
        host.Quit();
        // The second call must add no further "quit", and a host that has quit refuses to step.
        host.Quit();
        Assert.Equal(new[] { "quit" }, app.From(mark));
        Assert.False(host.Step());
    }

    [Fact]
    public void FramesSteppedWithoutPaintingSkipTheirPaintUntilARepaintPaintsThePresentOne()
    {
        var app = new CallRecordingApplication();
        // Adds its word right after the recorded "gui Repaint", which tells whether that repaint
        // was meant to draw.
        app.OnGui = (engine, e) => { if (e.Type == GuiEventType.Repaint) app.Calls.Add(engine.Time.SkipsPaint ? "skipped" : "painted"); };
        using var host = new HeadlessHost(app, _options(), new ListDevice(app.Calls)) { Paints = false };
        host.Step();
        host.Step();
        Assert.True(host.PaintOwed);
        int mark = app.Calls.Count;
        host.Input.PointerDown(10, 20);
        host.Step();
        // The input still comes, and the repaint keeps the frame's books, without the cameras' paint.
        Assert.Equal(new[] { "graphics begin", "update 3", "after 3", "prerender 3", "gui PointerMove", "gui PointerDown", "gui Layout", "gui Repaint", "skipped", "graphics end" }, app.From(mark));

        mark = app.Calls.Count;
        // Keeps frame number 2's successor: prerender still says 3, so a repaint does not count as
        // a new frame.
        host.Repaint();
        // The present frame painted as it would have been, with no update.
        Assert.Equal(new[] { "graphics begin", "prerender 3", "cameras", "gui Layout", "gui Repaint", "painted", "graphics end" }, app.From(mark));
        Assert.False(host.PaintOwed);
        Assert.False(app.Engine!.Time.SkipsPaint);

        host.Paints = true;
        mark = app.Calls.Count;
        host.Step();
        Assert.Contains("painted", app.From(mark));
        Assert.False(host.PaintOwed);
    }

    [Fact]
    public void AnUnpaintedRunPaintsTheFramesAfterThoseItsSamplerAnswersForAsWholeFrames()
    {
        var app = new CallRecordingApplication();
        var painted = new List<long>();
        var repaints = new List<long>();
        app.OnGui = (engine, e) =>
        {
            if (e.Type == GuiEventType.Repaint)
            {
                repaints.Add(engine.Time.FrameCount);
                if (!engine.Time.SkipsPaint) painted.Add(engine.Time.FrameCount);
            }
        };
        var asked = new List<(long, bool)>();
        using var host = new HeadlessHost(app, _options(), new ListDevice(app.Calls)) { Paints = false };
        // Asked after each frame of an unpainted run; the answer decides whether the next one is
        // painted. Frames 3 and 6 answer true, so 4 and 7 are painted, and wasPainted is true when
        // those two are asked about.
        host.PaintsNext = wasPainted =>
        {
            asked.Add((host.FrameCount, wasPainted));
            return host.FrameCount % 3 == 0;
        };

        host.Run(7);
        // The frame after each one answered for is stepped painted, its one repaint drawing: no frame is
        // repainted after a paint skipped.
        Assert.Equal(new long[] { 4, 7 }, painted);
        Assert.Equal(new long[] { 1, 2, 3, 4, 5, 6, 7 }, repaints);
        Assert.Equal(new (long, bool)[] { (1, false), (2, false), (3, false), (4, true), (5, false), (6, false), (7, true) }, asked);
        // Nothing is owed because the run happened to end on frame 7, a painted one.
        Assert.False(host.PaintOwed);
        // A painting run paints every frame and does not ask.
        host.Paints = true;
        host.Run(2);
        Assert.Equal(7, asked.Count);
        Assert.Equal(new long[] { 4, 7, 8, 9 }, painted);
        host.Paints = false;
        // Frame 10 goes unpainted and no painted frame follows it, so a paint is owed again.
        host.Run(1);
        Assert.True(host.PaintOwed);
    }

    [Fact]
    public void AnExceptionOfOneFrameIsLoggedAndTheNextFrameRuns()
    {
        var app = new CallRecordingApplication
        {
            OnUpdate = e => { if (e.Time.FrameCount == 2) throw new InvalidOperationException("boom in the second update"); },
        };
        using var host = new HeadlessHost(app, _options());
        var logged = new List<string>();
        host.Log.MessageLogged += (_, text) => logged.Add(text);

        // The count includes the frame that threw.
        Assert.Equal(3, host.Run(3));

        Assert.Contains("update 3", app.Calls);
        // The frame that threw still ran the rest of its callbacks.
        int second = app.Calls.IndexOf("update 2");
        Assert.Equal("after 2", app.Calls[second + 1]);
        // Exactly one message, and it must name both the callback and the frame, since these are
        // what locate a fault in the log.
        Assert.Single(logged, l => l.Contains("boom in the second update") && l.Contains("frame update") && l.Contains("frame 2"));
        // Closes the log before the file is read. The using disposes the host again at the end, so
        // a second Dispose has to be harmless.
        host.Dispose();
        string file = File.ReadAllText(Path.Combine(data_.Path, "pugilora.log"));
        Assert.Contains("boom in the second update", file);
        Assert.Contains("[error]", file);
    }

    [Fact]
    public void AFaultRepeatedEveryFrameIsWrittenInFullOnceThenCounted()
    {
        var app = new CallRecordingApplication { OnGui = (_, e) => { if (e.Type == GuiEventType.Repaint) throw new InvalidOperationException("no texture"); } };
        using var host = new HeadlessHost(app, _options());
        var logged = new List<string>();
        host.Log.MessageLogged += (_, text) => logged.Add(text);

        host.Run(100);

        // Of a hundred equal faults the 1st, 10th and 100th are written; the others only raise the
        // count.
        Assert.Equal(3, logged.Count);
        Assert.Contains("no texture", logged[0]);
        Assert.Contains("   at ", logged[0]); // the stack trace
        Assert.Contains("(10 times in a row)", logged[1]);
        Assert.Contains("(100 times in a row)", logged[2]);
        Assert.Contains("update 100", app.Calls);
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsSeenInTwoFrames()
    {
        // Sampled inside the update, which is when game code reads the input.
        var seen = new List<string>();
        var app = new CallRecordingApplication
        {
            OnUpdate = e => seen.Add(
                $"down={e.Input.IsButtonDown(0)} pressed={e.Input.IsButtonPressed(0)} released={e.Input.IsButtonReleased(0)} " +
                $"key={e.Input.IsKeyDown(KeyCode.Z)}/{e.Input.IsKeyPressed(KeyCode.Z)}/{e.Input.IsKeyReleased(KeyCode.Z)} " +
                $"at={e.Input.PointerPosition} typed={e.Input.TypedCharacters.ToString()}"),
        };
        using var host = new HeadlessHost(app, _options());
        host.Step();
        // Five events are queued at once and spread over three frames: the press in frame 2, the
        // release with the key's press in frame 3, the key's release with the typing in frame 4. A
        // press and its release never share a frame, or the update would miss that the button had
        // been down.
        host.Input.Click(100, 200);
        host.Input.KeyTap(KeyCode.Z);
        host.Input.Type("ab");
        host.Run(3);

        Assert.Equal(new[]
        {
            $"down=False pressed=False released=False key=False/False/False at={Vector2.Zero} typed=",
            $"down=True pressed=True released=False key=False/False/False at={new Vector2(100, 200)} typed=",
            // The click's release waits, and so does everything queued behind it (in order).
            $"down=False pressed=False released=True key=True/True/False at={new Vector2(100, 200)} typed=",
            $"down=False pressed=False released=False key=False/False/True at={new Vector2(100, 200)} typed=ab",
        }, seen);
        // Nothing may be left waiting after the third frame.
        Assert.Equal(0, host.Input.QueuedEventCount);
    }

    [Fact]
    public void RepeatsOfAHeldKeyCountAsPressesAndWheelStepsOfAFrameAddUp()
    {
        var seen = new List<string>();
        var app = new CallRecordingApplication
        {
            OnUpdate = e => seen.Add($"{e.Input.IsKeyDown(KeyCode.Backspace)}/{e.Input.IsKeyPressed(KeyCode.Backspace)} wheel={e.Input.WheelDelta}"),
        };
        using var host = new HeadlessHost(app, _options());
        host.Input.KeyDown(KeyCode.Backspace);
        host.Step();
        // With no new event the key stays down but no longer counts as pressed, which gives the
        // True/False line.
        host.Step();
        host.Input.KeyRepeat(KeyCode.Backspace);
        host.Input.Wheel(1f);
        host.Input.Wheel(2f);
        int mark = app.Calls.Count;
        host.Step();
        host.Input.KeyUp(KeyCode.Backspace);
        host.Input.KeyRepeat(KeyCode.Backspace); // a repeat after the release is stale and ignored
        host.Step();

        Assert.Equal(new[] { "True/True wheel=0", "True/False wheel=0", "True/True wheel=3", "False/False wheel=0" }, seen);
        // A repeat is handed out after the update with the wheel, unlike a first press, which
        // comes before it. Entries 0 to 2 are update, after and prerender; this host has no
        // ListDevice, so no graphics calls are in the list.
        Assert.Equal(new[] { "gui KeyDown Backspace", "gui ScrollWheel", "gui Layout" }, app.From(mark).GetRange(3, 3));
    }

    [Fact]
    public void MinimisingLosesFocusThenPausesAndNoFrameRunsUntilRestored()
    {
        var app = new CallRecordingApplication();
        using var host = new HeadlessHost(app, _options());
        host.Step();
        int mark = app.Calls.Count;

        host.SetMinimised(true);
        // A minimised host returns false without running a frame, and the frame count stands
        // still: the next update is number 2.
        Assert.False(host.Step());
        host.SetMinimised(false);
        Assert.True(host.Step());

        // Restoring undoes the two steps in reverse, the pause first and the focus last.
        Assert.Equal(new[] { "focus False", "pause True", "pause False", "focus True" }, app.From(mark).GetRange(0, 4));
        Assert.Equal("update 2", app.From(mark)[4]);
    }

    [Fact]
    public void QuitEndsAfterTheFrameThatAskedAndSavesThePreferences()
    {
        var app = new CallRecordingApplication
        {
            OnUpdate = e =>
            {
                if (e.Time.FrameCount != 2) return;
                e.Preferences.SetInt("level", 7);
                e.Quit();
            },
        };
        using (var host = new HeadlessHost(app, _options()))
        {
            // Stops at 2 of the 10 frames asked for, and frame 2 still runs to its repaint before
            // "quit".
            Assert.Equal(2, host.Run(10));
            Assert.True(host.IsQuit);
        }
        Assert.Equal(new[] { "gui Repaint", "quit" }, app.Calls.GetRange(app.Calls.Count - 2, 2));
        // Read through a new Preferences after the host is disposed, so the value must have come
        // from the file.
        Assert.Equal(7, new Preferences(Path.Combine(data_.Path, "preferences.txt")).GetInt("level"));
    }

    // A close of the window is put to the application: a no keeps the frames coming, a yes (or an answer
    // that throws) ends the run as a quit does.
    [Theory]
    [InlineData("no", false)]
    [InlineData("yes", true)]
    [InlineData("throws", true)]
    public void ACloseOfTheWindowEndsTheRunOnlyWhenTheApplicationLetsIt(string answer, bool closes)
    {
        var app = new CallRecordingApplication
        {
            CloseAnswer = () => answer == "throws" ? throw new InvalidOperationException("no answer") : answer == "yes",
        };
        using var host = new HeadlessHost(app, _options());
        var logged = new List<string>();
        host.Log.MessageLogged += (_, text) => logged.Add(text);
        host.Run(2);

        // Returns whether the close went ahead. An answer that throws is logged and counts as a
        // yes, so a broken application cannot keep its window open.
        Assert.Equal(closes, host.RequestClose());

        Assert.Equal(closes, host.IsQuit);
        Assert.Equal(closes ? new[] { "close asked", "quit" } : new[] { "close asked" }, app.Calls.GetRange(app.Calls.IndexOf("close asked"), closes ? 2 : 1));
        // A closed host runs no frame, so the count is 0; one that refused runs the frame asked
        // for.
        Assert.Equal(closes ? 0 : 1, host.Run(1));
        Assert.Equal(answer == "throws", logged.Exists(l => l.Contains("no answer", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheClockMovesByOneFramePeriodOfTheTargetRate()
    {
        var deltas = new List<float>();
        var app = new CallRecordingApplication { OnUpdate = e => deltas.Add(e.Time.DeltaTime) };
        // The limit of 4 is reached by Run(2) and the two single steps.
        using var host = new HeadlessHost(app, _options(maxFrames: 4));
        host.Run(2);
        host.Screen.TargetFrameRate = 120;
        host.Step();
        // From here only Clock.Advance moves the time, so the last delta is exactly the half
        // second given.
        host.AdvanceClockEachFrame = false;
        host.Clock.Advance(0.5);
        host.Step();

        // The first frame has no predecessor, hence 0. The second takes 0.05, one period at 20
        // frames a second, the rate before the test sets 120.
        Assert.Equal(new[] { 0f, 0.05f, 1f / 120, 0.5f }, deltas.ToArray(), new ToleranceComparer(1e-6f));
        Assert.True(host.IsQuit); // the frame limit
        Assert.Equal(0.55 + 1.0 / 120, host.Engine.Time.TimeSinceStart, 9);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= tolerance;
        /// <summary>
        /// One hash for all values, because two floats within the tolerance count as equal and
        /// equal values must not hash apart.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
