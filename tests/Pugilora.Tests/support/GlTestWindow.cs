using System;
using System.Collections.Concurrent;
using System.Threading;
using Pugilora.Engine;
using Raylib_cs;

namespace Pugilora.Tests.support;

/// <summary>
/// A small real window for render tests: raylib's GL context lives on the thread that opened the window,
/// so the window owns one thread and runs every call on it. Tests reach the device only through
/// <see cref="Run{T}"/> and <see cref="RunFrame{T}"/>.
/// </summary>
internal sealed class GlTestWindow : IDisposable
{
    private readonly BlockingCollection<Action> work_ = new();
    private readonly Thread thread_;
    private RaylibGraphicsDevice? device_;
    private Exception? startError_;

    private GlTestWindow(int width, int height, string? display)
    {
        // raylib crashes the process on a display that does not open; a test that gets here without one fails instead.
        if (display == null && TestDisplay.SkipReason is string reason) throw new InvalidOperationException("cannot open a test window: " + reason);
        using var ready = new ManualResetEventSlim();
        thread_ = new Thread(() =>
        {
            try
            {
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
                if (display == null) Raylib.InitWindow(width, height, "render test");
                else NativeDisplay.With(display, () => Raylib.InitWindow(width, height, "render test"));
                if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the test window did not open");
                device_ = new RaylibGraphicsDevice();
            }
            catch (Exception e)
            {
                startError_ = e;
            }
            ready.Set();
            if (startError_ != null) return;
            foreach (var a in work_.GetConsumingEnumerable()) a();
            Raylib.CloseWindow();
        }) { IsBackground = true, Name = "GL test window" };
        // Every call brings its caller's flow along (Run): the thread itself is started without the
        // opener's, which it would otherwise hold (and the opener's program with it) as long as it lives.
        thread_.UnsafeStart();
        ready.Wait();
        if (startError_ != null) throw new InvalidOperationException("cannot open a test window", startError_);
    }

    /// <summary>Opens the window and its thread.</summary>
    public static GlTestWindow Open(int width, int height) => new(width, height, null);

    /// <summary>Opens the window on the X display named (an <see cref="OwnXServer"/>'s), not the one the tests share.</summary>
    public static GlTestWindow Open(int width, int height, string display) => new(width, height, display);

    /// <summary>Runs a call on the window's thread and answers its result (exceptions come back here).</summary>
    public T Run<T>(Func<RaylibGraphicsDevice, T> call)
    {
        T result = default!;
        Exception? error = null;
        using var done = new ManualResetEventSlim();
        // The call sees the caller's program (the context its test entered), not whichever was in force
        // when the window's thread started.
        ExecutionContext? caller = ExecutionContext.Capture();
        work_.Add(() =>
        {
            try { result = caller == null ? call(device_!) : _runIn(caller, call); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        });
        done.Wait();
        if (error != null) throw new InvalidOperationException("render call failed: " + error.Message, error);
        return result;
    }

    private T _runIn<T>(ExecutionContext caller, Func<RaylibGraphicsDevice, T> call)
    {
        T result = default!;
        ExecutionContext.Run(caller, _ => result = call(device_!), null);
        return result;
    }

    /// <summary>Runs one whole frame: begin, cameras, the call (which draws and reads pixels before the swap), end, swap.</summary>
    public T RunFrame<T>(Func<RaylibGraphicsDevice, T> drawAndRead) => Run(d =>
    {
        Raylib.BeginDrawing();
        try
        {
            d.BeginFrame();
            d.RenderCameras();
            var r = drawAndRead(d);
            d.EndFrame();
            return r;
        }
        finally
        {
            Raylib.EndDrawing();
        }
    });

    /// <summary>Runs warm frames, then windows of measured frames until one allocates nothing (at most five),
    /// and answers the managed bytes the window's thread allocated during the last window.</summary>
    public long MeasureFrames(int warm, int measured, Action<RaylibGraphicsDevice, long> draw) =>
        Run(d => MeasureFramesOnThisThread(d, warm, measured, draw));

    /// <summary>As <see cref="MeasureFrames"/>, from a call already running on the window's thread.</summary>
    public long MeasureFramesOnThisThread(RaylibGraphicsDevice d, int warm, int measured, Action<RaylibGraphicsDevice, long> draw)
    {
        long f = 0;
        for (; f < warm; f++)
        {
            _frame(d, f, draw);
        }
        // As the steady-state measure does: the runtime now and then allocates on this thread by itself
        // (code swapped in by tiered compilation), so a window with a few bytes is measured again;
        // garbage the drawing makes shows in every window.
        long bytes = 0;
        for (int window = 0; window < 5; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < measured; i++, f++)
            {
                _frame(d, f, draw);
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0)
            {
                break;
            }
        }
        return bytes;
    }

    private static void _frame(RaylibGraphicsDevice d, long f, Action<RaylibGraphicsDevice, long> draw)
    {
        Raylib.BeginDrawing();
        d.BeginFrame();
        d.RenderCameras();
        draw(d, f);
        d.EndFrame();
        Raylib.EndDrawing();
    }

    /// <summary>Closes the window on its thread.</summary>
    public void Dispose()
    {
        work_.CompleteAdding();
        Waits.For(thread_);
    }
}
