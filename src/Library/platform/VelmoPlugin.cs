using System;
using System.Collections.Generic;
using System.Globalization;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.quarn.native;

/// <summary>
/// The static bridge to the device. On the desktop the device is one user's machine and the bridge's
/// preference store is <see cref="PreferenceStores.Plugin"/>; every call runs on the main thread.
/// </summary>
public static partial class VelmoPlugin
{
    private const int TOAST_MILLIS_SHORT = 2000;
    private const int TOAST_MILLIS_LONG = 3500;

    private static volatile bool initialised_;
    // Per running program: each has its own window, so the value lives in the program's context.
    private static readonly ContextValue<bool> fullscreenSlot_ = new ContextValue<bool>();
    private static bool fullscreen_
    {
        get => fullscreenSlot_.Value;
        set => fullscreenSlot_.Value = value;
    }
    private static int appWidth_
    {
        get => appWidthSlot_.Value;
        set => appWidthSlot_.Value = value;
    }
    private static readonly ContextValue<int> appWidthSlot_ = new ContextValue<int>(-1);

    private static int appHeight_
    {
        get => appHeightSlot_.Value;
        set => appHeightSlot_.Value = value;
    }
    private static readonly ContextValue<int> appHeightSlot_ = new ContextValue<int>(-1);

    private static float scaleRatio_
    {
        get => scaleRatioSlot_.Value;
        set => scaleRatioSlot_.Value = value;
    }
    private static readonly ContextValue<float> scaleRatioSlot_ = new ContextValue<float>(float.NaN);

    private static int scaleBaseW_
    {
        get => scaleBaseWSlot_.Value;
        set => scaleBaseWSlot_.Value = value;
    }
    private static readonly ContextValue<int> scaleBaseWSlot_ = new ContextValue<int>();

    private static int scaleBaseH_
    {
        get => scaleBaseHSlot_.Value;
        set => scaleBaseHSlot_.Value = value;
    }
    private static readonly ContextValue<int> scaleBaseHSlot_ = new ContextValue<int>();

    private static int scaleBaseFull_
    {
        get => scaleBaseFullSlot_.Value;
        set => scaleBaseFullSlot_.Value = value;
    }
    private static readonly ContextValue<int> scaleBaseFullSlot_ = new ContextValue<int>();

    private static int scaleAppW_
    {
        get => scaleAppWSlot_.Value;
        set => scaleAppWSlot_.Value = value;
    }
    private static readonly ContextValue<int> scaleAppWSlot_ = new ContextValue<int>();

    private static int scaleAppH_
    {
        get => scaleAppHSlot_.Value;
        set => scaleAppHSlot_.Value = value;
    }
    private static readonly ContextValue<int> scaleAppHSlot_ = new ContextValue<int>();

    private static readonly object toastLock_ = new object();
    private static string? toastText_
    {
        get => toastTextSlot_.Value;
        set => toastTextSlot_.Value = value;
    }
    private static readonly ContextLocal<string> toastTextSlot_ = new ContextLocal<string>();

    private static long toastUntil_
    {
        get => toastUntilSlot_.Value;
        set => toastUntilSlot_.Value = value;
    }
    private static readonly ContextValue<long> toastUntilSlot_ = new ContextValue<long>();

    /// <summary>
    /// Starts the bridge: the locale and advert bridges are made ready and the far side is told the
    /// language and the log flag, which on the desktop only the log hears.
    /// </summary>
    public static void Init(int language, bool log)
    {
        java.native.JavaPlugin.Init();
        AdMobPlugin.Init();
        _step(() =>
        {
            initialised_ = true;
            Log.Info("VelmoPlugin: desktop bridge, language " + language.ToString(CultureInfo.InvariantCulture) + (log ? ", log on" : ""), null);
        });
    }

    /// <summary>True between <see cref="Init"/> and <see cref="Finish"/>.</summary>
    public static bool IsInitialised()
    {
        return initialised_;
    }

    /// <summary>The application ends: notifications still waiting cannot come, since nothing wakes a desktop program once it has quit.</summary>
    public static void Finish()
    {
        _step(() =>
        {
            _tellUndelivered();
            initialised_ = false;
        });
    }

    // ---- screen and device ----

    // The screen's size as the last query found it while no text-input panel showed: a panel may take
    // part of the screen (a phone's keyboard), and the game keeps its layout under it.
    private static (int Width, int Height) lastCanvasSize_
    {
        get => lastCanvasSizeSlot_.Value;
        set => lastCanvasSizeSlot_.Value = value;
    }
    private static readonly ContextValue<(int Width, int Height)> lastCanvasSizeSlot_ = new ContextValue<(int Width, int Height)>((-1, -1));

    // The base length of the last scale worked out, kept for the time a text-input panel shows.
    private static float scaleRatioBase_
    {
        get => scaleRatioBaseSlot_.Value;
        set => scaleRatioBaseSlot_.Value = value;
    }
    private static readonly ContextValue<float> scaleRatioBaseSlot_ = new ContextValue<float>();

    private static bool _panelShows() => velmo.quarn.panel.FepPanel.Current != null;

    private static (int Width, int Height) _canvasSize()
    {
        bool panel = _panelShows();
        if (panel && lastCanvasSize_.Width >= 0)
        {
            return lastCanvasSize_;
        }
        IScreen? screen = _screen();
        (int Width, int Height) size = (screen?.Width ?? 0, screen?.Height ?? 0);
        if (!panel)
        {
            lastCanvasSize_ = size;
        }
        return size;
    }

    /// <summary>The screen's width in pixels; while a text-input panel shows, the width from before it opened.</summary>
    public static int GetWidth() => _onMainThread(() => _canvasSize().Width);

    /// <summary>The screen's height in pixels; while a text-input panel shows, the height from before it opened.</summary>
    public static int GetHeight() => _onMainThread(() => _canvasSize().Height);

    /// <summary>The app's width in pixels, cached until <see cref="ResetResolution"/>.</summary>
    public static int GetAppWidth()
    {
        _readAppSize();
        return Math.Max(0, appWidth_);
    }

    public static int GetAppHeight()
    {
        _readAppSize();
        return Math.Max(0, appHeight_);
    }

    /// <summary>
    /// Follows the window: the desktop window is resized freely while the game runs, so the cached size
    /// takes the window's size whenever it changed (a phone only turned, which swapped the two).
    /// </summary>
    public static void UpdateAppSize()
    {
        if (appWidth_ < 0 || _screen() == null)
        {
            return;
        }
        int w = GetWidth(), h = GetHeight();
        if (w > 0 && h > 0 && (w != appWidth_ || h != appHeight_))
        {
            appWidth_ = w;
            appHeight_ = h;
        }
    }

    /// <summary>Forgets the app's size and reads it again at once.</summary>
    public static void ResetAppSize()
    {
        appWidth_ = -1;
        appHeight_ = -1;
        _readAppSize();
    }

    public static void ResetResolution()
    {
        appWidth_ = -1;
        appHeight_ = -1;
    }

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static float[]? fontTextureSizeOfThread_;
    private static float[] fontTextureSize_ => fontTextureSizeOfThread_ ??= new float[2];

    /// <summary>
    /// The width and height of a text as the platform's text renderer draws it at a pixel size, in a shared
    /// pair valid until the next call. The desktop's renderer is the engine's, measured as the GUI style
    /// measures, so both roads give the same widths.
    /// </summary>
    public static float[] GetFontTextureSize(ReadOnlySpan<char> text, int size)
    {
        fontTextureSize_[0] = velmo.quarn.Font.MeasureSpaces(text, size);
        fontTextureSize_[1] = Math.Max(1, size);
        return fontTextureSize_;
    }

    // ---------------------------------------------------------------- dialogs and text input

    /// <summary>
    /// The platform's modal dialog: on the desktop the root's drawn message box. A caller off the main
    /// thread waits for the answer while the frame loop goes on drawing and answering the box; the main
    /// thread cannot wait for what only its own frames can answer, so there the box opens and the call
    /// answers -1 at once (the library's own callers show their dialogs as forms there instead).
    /// </summary>
    public static int ShowDialog(int type, string title, string msg, string? buttons)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return -1;
        }
        // Nothing replaces the error dialog: its answer ends the program.
        bool opened = (bool)(app.RunOnUiThread(() =>
        {
            if (app.IsErrorShown()) return false;
            app.StartGUI_Dialog(type, title, msg, buttons);
            return true;
        }, true) ?? false);
        if (!opened || app.CheckUiThread())
        {
            return -1;
        }
        _waitGUI(app);
        return app.GetGUI_Result();
    }

    private static void _waitGUI(IApplication app)
    {
        while (app.IsGUIOpen() && !app.IsTermination() && IApplication.GetCurrentApp() == app)
        {
            System.Threading.Thread.Sleep(1);
        }
    }

    private static bool fepOpen_
    {
        get => fepOpenSlot_.Value;
        set => fepOpenSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> fepOpenSlot_ = new ContextValue<bool>();

    private static string?[] fepResult_
    {
        get => fepResultSlot_.Value!;
        set => fepResultSlot_.Value = value;
    }
    private static readonly ContextLocal<string?[]> fepResultSlot_ = new ContextLocal<string?[]>(() => new string?[2]);

    /// <summary>
    /// Opens the platform's text-input panel without waiting: on the desktop the root's input box, which
    /// takes any text the engine delivers (an input method's or a paste's), cut at the length limit.
    /// </summary>
    public static void StartFepPanel(string title, string text, int mode, string positive, string negative, int maxLength)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return;
        }
        fepResult_ = new string?[2];
        fepOpen_ = (bool)(app.RunOnUiThread(() =>
        {
            if (app.IsErrorShown()) return false;
            app.StartGUI_Input(title, text, mode, positive, negative, maxLength);
            return true;
        }, true) ?? false);
    }

    /// <summary>
    /// True once the text-input panel has closed. The poll that first sees it closed also clears input:
    /// the box's text field would otherwise keep the keyboard after the box has gone, and the screen
    /// under it would take no key.
    /// </summary>
    public static bool IsFepPanelFinish()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (!fepOpen_)
        {
            return true;
        }
        if (app != null && app.IsGUIOpen())
        {
            return false;
        }
        fepOpen_ = false;
        bool accepted = app != null && app.GetGUI_Result() == 1;
        fepResult_ = new[] { accepted ? "1" : null, app?.GetGUI_InputText() };
        Canvas.ClearKeyBuffer();
        return true;
    }

    /// <summary>Which button closed the panel (the first string is set for the accept button) and the text.</summary>
    public static string?[] GetFepPanelResult() => fepResult_;

    /// <summary>The text-input panel, waited for: off the main thread while frames go on; on the main thread it only opens.</summary>
    public static string?[] ShowFepPanel(string title, string text, int mode, string positive, string negative, int maxLength)
    {
        StartFepPanel(title, text, mode, positive, negative, maxLength);
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && !app.CheckUiThread())
        {
            _waitGUI(app);
        }
        IsFepPanelFinish();
        return GetFepPanelResult();
    }

    /// <summary>The platform's blocking text entry: the input box, waited for off the main thread; the entered text, or the given one when it was not accepted.</summary>
    public static string ImeOnBlock(string text, int displayMode, int inputMode)
    {
        string?[] result = ShowFepPanel("", text ?? "", inputMode, "OK", "Cancel", 0);
        return result[0] != null ? result[1] ?? "" : text ?? "";
    }

    /// <summary>
    /// The text rendered at a pixel size in the colour into a picture of its own (transparent elsewhere),
    /// or none when there is no graphics device or nothing to draw. The desktop renders with the engine's
    /// text rasteriser.
    /// </summary>
    public static velmo.quarn.ui.Image? MakeFontTexture(string text, int argb, int size) =>
        _fontTexture(text, argb, size, TextStyle.Plain, 1);

    /// <summary>The same thickened by an outline of the text's own colour, <paramref name="outlineWidth"/> pixels wide.</summary>
    public static velmo.quarn.ui.Image? MakeFontTextureBold(string text, int argb, int size, int outlineWidth, int outlineQuality) =>
        _fontTexture(text, argb, size, TextStyle.Outlined, Math.Max(1, outlineWidth));

    private static velmo.quarn.ui.Image? _fontTexture(string text, int argb, int size, TextStyle style, int outline)
    {
        if (string.IsNullOrEmpty(text) || size <= 0)
        {
            return null;
        }
        return LibraryContext.Current.OnMainThread(() =>
        {
            IGraphicsDevice? device = velmo.quarn.graphics.RenderHost.Device;
            if (device == null)
            {
                return null;
            }
            ITextRenderer renderer = velmo.quarn.EngineFont.Current();
            PixelBuffer picture;
            lock (renderer)
            {
                picture = renderer.RenderString(text, size, (uint)argb, style, outline, (uint)argb);
            }
            if (picture.Width <= 0 || picture.Height <= 0)
            {
                return null;
            }
            return new velmo.quarn.ui.Image(device.CreateTexture(picture, "font:" + text), "font:" + text);
        });
    }

    /// <summary>The drawing scale in percent that fits a base of width × height into the app's size: a whole multiple of 100 unless the app is smaller than the base.</summary>
    public static float GetScaleRatio(int width, int height) => GetScaleRatio(width, height, height);

    /// <summary>
    /// The drawing scale in percent for a base of width × height that would rather have
    /// <paramref name="fullHeight"/> rows: the largest whole multiple of 100 that fits width × fullHeight;
    /// where not even 100 does, 100 while the app holds width × height, and only an app smaller than
    /// that shrinks the picture.
    /// </summary>
    public static float GetScaleRatio(int width, int height, int fullHeight)
    {
        int w = GetAppWidth(), h = GetAppHeight();
        if (!float.IsNaN(scaleRatio_) && w == scaleAppW_ && h == scaleAppH_ && width == scaleBaseW_ && height == scaleBaseH_ && fullHeight == scaleBaseFull_)
        {
            return scaleRatio_;
        }
        // While a text-input panel shows, the scale from before it opened, for whatever base is asked.
        if (_panelShows() && scaleRatioBase_ > 0)
        {
            return (Config.LANDSCAPE_GAME ? height : width) * 100f / scaleRatioBase_;
        }
        float ratio;
        if (width <= 0 || height <= 0 || w <= 0 || h <= 0)
        {
            ratio = 100f;
        }
        else
        {
            float full = Math.Min(w * 100f / width, h * 100f / Math.Max(height, fullHeight));
            // A whole number of device pixels for every game pixel, so that pixel art stays even; a larger
            // scale only where the rows wanted still fit at it, and only a window smaller than the base
            // itself shrinks the picture.
            if (full >= 100f)
            {
                ratio = MathF.Floor(full / 100f + 0.0001f) * 100f;
            }
            else
            {
                ratio = Math.Min(100f, Math.Min(w * 100f / width, h * 100f / height));
            }
        }
        (scaleAppW_, scaleAppH_, scaleBaseW_, scaleBaseH_, scaleBaseFull_) = (w, h, width, height, fullHeight);
        scaleRatio_ = ratio;
        scaleRatioBase_ = (Config.LANDSCAPE_GAME ? height : width) * 100f / ratio;
        return ratio;
    }

    public static bool IsFullscreen()
    {
        return fullscreen_;
    }

    /// <summary>Takes the window's full-screen mode as the host opened it, or none without a screen, leaving the window as it is.</summary>
    public static void TakeWindowMode()
    {
        fullscreen_ = Config.FULLSCREEN || (_screen()?.IsFullscreen ?? false);
    }

    /// <summary>Switches the window's full-screen mode, unless the build keeps it full screen.</summary>
    public static void Fullscreen(bool enable)
    {
        if (Config.FULLSCREEN)
        {
            return;
        }
        fullscreen_ = enable;
        _onMainThread(() =>
        {
            IScreen? screen = _screen();
            if (screen != null && screen.IsFullscreen != enable)
            {
                screen.SetFullscreen(enable);
            }
            return true;
        });
    }

    // ---- toasts ----

    /// <summary>Shows a short message: it goes to the log and is drawn over the screen for a moment (duration 0 short, else long).</summary>
    public static void ShowToast(string text, int duration)
    {
        ArgumentNullException.ThrowIfNull(text);
        lock (toastLock_)
        {
            toastText_ = text;
            toastUntil_ = java.lang.JSystem.CurrentTimeMillis() + (duration == 0 ? TOAST_MILLIS_SHORT : TOAST_MILLIS_LONG);
        }
        LibraryContext.Current.Engine?.Log.Info("toast: " + text);
    }

    /// <summary>The toast to show now, or null when none is due.</summary>
    public static string? GetCurrentToast(long now)
    {
        lock (toastLock_)
        {
            return toastText_ != null && now < toastUntil_ ? toastText_ : null;
        }
    }

    /// <summary>The last toast shown in this run, or null.</summary>
    public static string? GetLastToast()
    {
        lock (toastLock_)
        {
            return toastText_;
        }
    }

    private static void _readAppSize()
    {
        if (appWidth_ >= 0)
        {
            return;
        }
        int w = GetWidth(), h = GetHeight();
        if (_screen() == null)
        {
            return;
        }
        appWidth_ = w;
        appHeight_ = h;
    }

    private static IScreen? _screen()
    {
        return LibraryContext.Current.Engine?.Screen;
    }

    /// <summary>True outside Android builds and in the editor; otherwise when the device user is the owner.</summary>
    public static bool IsOwner()
    {
        if (Config.APPLI_TYPE != Config.APPLITYPE_ANDROID || Config.QUARN_EDITOR)
        {
            return true;
        }
        return GetSerialNumberForUser() == 0;
    }

    /// <summary>The serial number of the device user; a desktop session is its machine's owner.</summary>
    public static long GetSerialNumberForUser()
    {
        return _onMainThread(() => 0L);
    }

    /// <summary>The stored keys under the current root folder (without "/" when the root is empty), as stored.</summary>
    public static string[] GetPreferenceKeys() => velmo.quarn.io.PreferenceRecords.GetKeys();

    public static byte[]? GetPreference(string key) => velmo.quarn.io.PreferenceRecords.Get(key);

    public static void PutPreference(string key, byte[] bytes) => velmo.quarn.io.PreferenceRecords.Put(key, bytes);

    public static void RemovePreference(string key) => velmo.quarn.io.PreferenceRecords.Remove(key);

    private static T _onMainThread<T>(Func<T> call) => _step(call);
}
