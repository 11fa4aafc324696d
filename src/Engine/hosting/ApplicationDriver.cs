using System;

namespace Pugilora.Engine;

/// <summary>
/// Calls the application in the order both hosts share, each call guarded so that an exception is
/// logged and the loop goes on. Per frame: queued main-thread callbacks, input, time, one GUI event
/// per key change, then graphics begin, frame update, after frame, pre-render, offscreen cameras, one
/// GUI event per other input event, layout, repaint, graphics end. Allocates nothing per frame.
/// </summary>
internal sealed class ApplicationDriver
{
    private enum Call { Create, Start, Update, AfterFrame, PreRender, Gui, Pause, Focus, Quit, GraphicsBegin, Cameras, GraphicsEnd, Audio }

    private static readonly string[] NAMES =
    {
        "creation", "start", "frame update", "after frame", "pre-render", "GUI event", "pause", "focus", "quit",
        "graphics begin", "camera rendering", "graphics end", "audio",
    };

    private const int GUI_KINDS = (int)GuiEventType.KeyUp + 1;

    private readonly IHostedApplication app_;
    private readonly EngineServices engine_;
    private readonly MainThreadQueue mainThread_;
    private readonly GuiEventBuffer events_ = new();
    // One slot per callback, and one per kind of GUI event.
    private readonly string?[] lastError_ = new string?[NAMES.Length + GUI_KINDS];
    private readonly long[] repeats_ = new long[NAMES.Length + GUI_KINDS];
    private bool created_, quit_, paused_;

    public ApplicationDriver(IHostedApplication app, EngineServices engine, MainThreadQueue mainThread)
    {
        app_ = app;
        engine_ = engine;
        mainThread_ = mainThread;
    }

    public bool IsCreated => created_;
    public bool IsQuit => quit_;
    public bool IsPaused => paused_;

    /// <summary>Creation then start, once.</summary>
    public void CreateAndStart()
    {
        if (created_) return;
        created_ = true;
        _invoke(Call.Create, default, false);
        _invoke(Call.Start, default, false);
    }

    /// <summary>
    /// Whether a frame paints (offscreen cameras, and a repaint that draws); a host that only steps the
    /// game between its looks turns it off, its repaints then only keep the books (see
    /// <see cref="EngineTime.SkipsPaint"/>), and paints the frame it looks at through <see cref="Repaint"/>.
    /// </summary>
    public bool Paints { get; set; } = true;

    /// <summary>The last frame ran without painting and nothing has painted it since.</summary>
    public bool PaintOwed { get; private set; }

    /// <summary>Runs one whole frame of callbacks.</summary>
    /// <summary>
    /// A clock of the calling thread's CPU in milliseconds that the frame's update is timed by, into
    /// <see cref="UpdateCpuMs"/>; none by default (a benchmark that splits a frame's cost sets it).
    /// </summary>
    internal Func<double>? UpdateClock { get; set; }

    /// <summary>The main thread's CPU the frames' updates took while <see cref="UpdateClock"/> was set.</summary>
    internal double UpdateCpuMs { get; private set; }

    public void RunFrame()
    {
        mainThread_.Drain(engine_.Log);
        engine_.QueuedInput.BeginFrame(events_);
        engine_.Time.BeginFrame();
        // Key changes come before the update, so that the update's key decision acts on the keys of
        // this frame: a key held down now is seen now, not a frame late.
        for (int i = 0; i < events_.Count; i++)
        {
            if (events_[i].IsKeyChange) _invoke(Call.Gui, events_[i], false);
        }
        _invoke(Call.GraphicsBegin, default, false);
        Func<double>? clock = UpdateClock;
        double start = clock?.Invoke() ?? 0;
        _invoke(Call.Update, default, false);
        _invoke(Call.AfterFrame, default, false);
        if (clock != null) UpdateCpuMs += clock() - start;
        _invoke(Call.PreRender, default, false);
        if (Paints) _invoke(Call.Cameras, default, false);
        for (int i = 0; i < events_.Count; i++)
        {
            if (!events_[i].IsKeyChange) _invoke(Call.Gui, events_[i], false);
        }
        // Unpainted, the repaint still comes, to keep the frame's books, but draws nothing.
        engine_.Time.SkipsPaint = !Paints;
        _paint();
        engine_.Time.SkipsPaint = false;
        PaintOwed = !Paints;
        _invoke(Call.GraphicsEnd, default, false);
        _invoke(Call.Audio, default, false);
    }

    /// <summary>
    /// Paints the present state as the last frame would have, without stepping it: graphics begin,
    /// pre-render, offscreen cameras, layout, repaint, graphics end. Nothing before the first frame or after quit.
    /// </summary>
    public void Repaint()
    {
        if (!created_ || quit_) return;
        PaintOwed = false;
        _invoke(Call.GraphicsBegin, default, false);
        _invoke(Call.PreRender, default, false);
        _invoke(Call.Cameras, default, false);
        _paint();
        _invoke(Call.GraphicsEnd, default, false);
    }

    private void _paint()
    {
        _invoke(Call.Gui, new GuiEvent(GuiEventType.Layout, engine_.QueuedInput.PointerPosition), false);
        _invoke(Call.Gui, new GuiEvent(GuiEventType.Repaint, engine_.QueuedInput.PointerPosition), false);
    }

    /// <summary>
    /// Follows the window's minimised state: minimising loses the focus and then pauses; restoring
    /// resumes and then gains the focus.
    /// </summary>
    public void SetMinimised(bool minimised)
    {
        if (!created_ || quit_ || minimised == paused_) return;
        paused_ = minimised;
        if (minimised)
        {
            _invoke(Call.Focus, default, false);
            _invoke(Call.Pause, default, true);
        }
        else
        {
            _invoke(Call.Pause, default, false);
            _invoke(Call.Focus, default, true);
        }
    }

    /// <summary>
    /// The window's close button: whether the run ends now, as the application answers. Before the start
    /// and after the quit there is nothing to ask; an answer that throws is logged and closes, as the
    /// button did before it was asked.
    /// </summary>
    public bool CloseRequested()
    {
        if (!created_ || quit_) return true;
        try
        {
            return app_.OnCloseRequested();
        }
        catch (Exception e)
        {
            engine_.Log.Error("the close request threw in frame " + engine_.Time.FrameCount + "; the window closes", e);
            return true;
        }
    }

    /// <summary>The quit callback, once; then changed preferences are saved.</summary>
    public void Quit()
    {
        if (quit_) return;
        quit_ = true;
        if (created_) _invoke(Call.Quit, default, false);
        try
        {
            if (engine_.Preferences.IsDirty) engine_.Preferences.Save();
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException)
        {
            engine_.Log.Error("preferences: could not be saved at quit", e);
        }
    }

    private static bool _isPowerOfTen(long n)
    {
        while (n >= 10 && n % 10 == 0) n /= 10;
        return n == 1;
    }

    private void _invoke(Call call, in GuiEvent e, bool flag)
    {
        int slot = call == Call.Gui ? NAMES.Length + (int)e.Type : (int)call;
        try
        {
            switch (call)
            {
                case Call.Create: app_.OnCreate(engine_); break;
                case Call.Start: app_.OnStart(); break;
                case Call.Update: app_.OnFrameUpdate(); break;
                case Call.AfterFrame: app_.OnAfterFrame(); break;
                case Call.PreRender: app_.OnPreRender(); break;
                case Call.Gui: app_.OnGuiEvent(e); break;
                case Call.Pause: app_.OnPause(flag); break;
                case Call.Focus: app_.OnFocus(flag); break;
                case Call.Quit: app_.OnQuit(); break;
                case Call.GraphicsBegin: engine_.Graphics.BeginFrame(); break;
                case Call.Cameras: engine_.Graphics.RenderCameras(); break;
                case Call.GraphicsEnd: engine_.Graphics.EndFrame(); break;
                case Call.Audio: engine_.Audio.Pump(); break;
            }
            lastError_[slot] = null;
        }
        catch (Exception ex)
        {
            string what = NAMES[(int)call] + (call == Call.Gui ? " (" + e.Type + ")" : "");
            // A fault that repeats every frame is written out in full once, then counted, so the log stays readable.
            string key = ex.GetType().FullName + ": " + ex.Message;
            if (key == lastError_[slot])
            {
                long n = ++repeats_[slot];
                if (_isPowerOfTen(n)) engine_.Log.Error("the " + what + " threw the same again in frame " + engine_.Time.FrameCount + " (" + n + " times in a row): " + key);
                return;
            }
            lastError_[slot] = key;
            repeats_[slot] = 1;
            engine_.Log.Error("the " + what + " threw in frame " + engine_.Time.FrameCount + "; going on", ex);
        }
    }
}
