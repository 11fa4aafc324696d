using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Threading;
using velmo.common.cfg;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn.ui;

// Screen captures in a list of sizes: a worker drives the main thread through aspect change, shot,
// conversion and save, with form updates paused meanwhile.
public partial class FormManagerBase
{
    /// <summary>The store's screenshot sizes of a landscape game.</summary>
    public static readonly string[] CAPTURE_TABLE_LANDSCAPE = { "2688:1242,_2688_1242_65inch", "2208:1242,_2208_1242_55inch", "2732:2048,_2732_2048_129inch" };

    /// <summary>The store's screenshot sizes of a portrait game.</summary>
    public static readonly string[] CAPTURE_TABLE_PORTRAIT = { "1242:2688,_1242_2688_65inch", "1242:2208,_1242_2208_55inch", "2048:2732,_2048_2732_129inch" };

    /// <summary>How long a capture waits for the engine's screenshot file before it gives up, in milliseconds.</summary>
    public const int CAPTURE_FILE_TIMEOUT_MILLIS = 10000;

    private const int CAPTURE_WAIT_FRAMES = 9;
    private const int CAPTURE_TOO_SMALL = 99;

    protected volatile bool capturing_;
    protected int captureCount_;

    /// <summary>How long this manager's captures wait for a screenshot file (tests shorten it).</summary>
    internal int captureFileTimeoutMillis_ = CAPTURE_FILE_TIMEOUT_MILLIS;

    /// <summary>The state one capture shares with its worker.</summary>
    private sealed class CaptureRequest
    {
        public string[] tables = Array.Empty<string>();
        public IApplication app = null!;
        public Canvas canvas = null!;
        public SurfaceBase view = null!;
        public bool saveToTmpDirectory;
        public OnCaptureCompleted? method;
        public bool isPause;
        public bool bkFullscreen;
        public bool bkAdmob;
        public volatile int stopFrame;
        public readonly List<string> saved = new List<string>();
    }

    /// <summary>True while a capture runs; the canvas keeps its full-screen mode meanwhile.</summary>
    public bool IsCapturing()
    {
        return capturing_;
    }

    /// <summary>
    /// Saves the view's picture in each size of <paramref name="captureTables"/> ("width:height,suffix";
    /// none: the store's sizes), once the storage permission is granted; <paramref name="method"/> then
    /// hears the saved files' paths.
    /// </summary>
    public void Capture(SurfaceBase view, string[]? captureTables, OnCaptureCompleted? method, bool saveToTmpDirectory, bool fullscreen)
    {
        ArgumentNullException.ThrowIfNull(view);
        IApplication app = IApplication.GetCurrentApp() ?? throw new InvalidOperationException("Capture: no application runs");
        app.RequestPermission(Permissions.WRITE_EXTERNAL_STORAGE, null, false, granted =>
        {
            if (granted)
            {
                _capture2(view, captureTables, method, saveToTmpDirectory, fullscreen);
            }
            return true;
        });
    }

    private void _capture2(SurfaceBase view, string[]? captureTables, OnCaptureCompleted? method, bool saveToTmpDirectory, bool fullscreen)
    {
        // A second capture beside a running one would restore the state the first one still needs.
        if (capturing_)
        {
            Log.Info("Capture: a capture is already running", null);
            return;
        }
        var r = new CaptureRequest
        {
            app = IApplication.GetCurrentApp()!,
            canvas = Canvas.GetInstance(),
            view = view,
            saveToTmpDirectory = saveToTmpDirectory,
            method = method,
            isPause = pause_,
        };
        if (!r.isPause)
        {
            pause_ = true;
            endUpdateForm_ = null;
        }
        r.tables = captureTables ?? (Config.LANDSCAPE_GAME ? CAPTURE_TABLE_LANDSCAPE : CAPTURE_TABLE_PORTRAIT);
        r.bkAdmob = Config.ADMOB_ENABLE;
        if (Config.QUARN_EDITOR)
        {
            Config.ADMOB_ENABLE = false;
        }
        r.bkFullscreen = r.canvas.IsFullscreen();
        if (fullscreen)
        {
            r.canvas.Fullscreen(true);
        }
        capturing_ = true;
        r.stopFrame = r.app.GetTotalFrames();
        var worker = new Thread(() => _captureBody(r)) { IsBackground = true, Name = "screen capture" };
        worker.Start();
    }

    private void _captureBody(CaptureRequest r)
    {
        try
        {
            for (int k = 0; k < r.tables.Length;)
            {
                string[] parts = r.tables[k].Trim().Split(',');
                for (int i = 0; i < parts.Length; i++)
                {
                    parts[i] = parts[i].Trim();
                }
                int width = 0, height = 0;
                string path = Path.Combine(r.app.GetDataPath(), "temporary_screenshot" + captureCount_.ToString(CultureInfo.InvariantCulture) + ".png");
                captureCount_++;
                if (parts[0].Length > 0)
                {
                    string[] size = parts[0].Split(':');
                    if (size.Length != 2)
                    {
                        throw new FormatException("a capture size is width:height: \"" + parts[0] + "\"");
                    }
                    width = int.Parse(size[0].Trim(), NumberStyles.None, CultureInfo.InvariantCulture);
                    height = int.Parse(size[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture);
                }
                _repeatOnMainThread(r, () =>
                {
                    if (width != 0)
                    {
                        r.canvas.SetAspectRatio(width, height);
                    }
                });
                _repeatOnMainThread(r, () => QuarnUtil.CaptureScreenshot(path));
                _waitForFile(path);
                bool done = (bool)r.app.RunOnUiThread(new IApplication.UIMethod(() => _convertCapture(r, path, parts, width, height)), true)!;
                r.stopFrame = r.app.GetTotalFrames();
                if (done)
                {
                    k++;
                }
            }
            r.method?.Invoke(r.saved.ToArray());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info("Capture: failed", e);
            VelmoPlugin.ShowToast(e.Message, 0);
        }
        finally
        {
            _restoreAfterCapture(r);
        }
    }

    private void _restoreAfterCapture(CaptureRequest r)
    {
        // The worker must not die of an exception here: nothing would catch it.
        try
        {
            r.app.RunOnUiThread(() =>
            {
                if (!r.isPause)
                {
                    pause_ = false;
                }
                capturing_ = false;
                r.canvas.Fullscreen(r.bkFullscreen);
                r.canvas.SetAspectRatio();
                if (Config.QUARN_EDITOR)
                {
                    Config.ADMOB_ENABLE = r.bkAdmob;
                }
            }, true);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            capturing_ = false;
            Log.Info("Capture: the state could not be put back", e);
        }
    }

    // Runs the step on the main thread once more than nine frames have passed since the last step.
    private static void _repeatOnMainThread(CaptureRequest r, Action step)
    {
        while (!(bool)r.app.RunOnUiThread(new IApplication.UIMethod(() =>
        {
            int now = r.app.GetTotalFrames();
            if (now - r.stopFrame <= CAPTURE_WAIT_FRAMES)
            {
                return false;
            }
            r.stopFrame = now;
            step();
            return true;
        }), true)!)
        {
            if (r.app.IsTermination())
            {
                throw new OperationCanceledException("the program ended during a capture");
            }
            Thread.Sleep(1);
        }
    }

    private void _waitForFile(string path)
    {
        // Real time: this worker waits for the engine, and gives up on a shot that never comes however
        // fast or slow the frames are stepped (the worker polls in real time, so a deadline of the game's
        // clock would end early or late with the stepping).
        long giveUp = LibraryContext.RealMillis() + captureFileTimeoutMillis_;
        while (!File.Exists(path))
        {
            if (LibraryContext.RealMillis() >= giveUp)
            {
                throw new TimeoutException("the screenshot never appeared: " + path);
            }
            Thread.Sleep(10);
        }
    }

    // Main thread: answers true when the entry is done (saved or given up), false to shoot it again.
    private static object? _convertCapture(CaptureRequest r, string path, string[] parts, int width, int height)
    {
        byte[] bytes = File.ReadAllBytes(path);
        File.Delete(path);
        float scale = r.app.GetScaleRatio(false);
        Image img = Image.Load(bytes, Image.Format.ARGB32, Image.Filter.Trilinear);
        try
        {
            if (img.GetWidth() <= CAPTURE_TOO_SMALL && img.GetHeight() <= CAPTURE_TOO_SMALL)
            {
                return false;
            }
            try
            {
                if (width != 0)
                {
                    int sh = (int)(img.GetWidth() * (float)height / width + 0.1f);
                    if (img.GetHeight() >= sh)
                    {
                        img.Resize(width, height, 0, 0, img.GetWidth(), sh);
                    }
                    else
                    {
                        Image n = Image.CreateImage(img.GetWidth(), sh, Image.Format.ARGB32, Image.Filter.Trilinear);
                        int[] pixels = new int[n.GetWidth() * n.GetHeight()];
                        Array.Fill(pixels, unchecked((int)0xFF000000));
                        img.GetARGBPixels(0, 0, img.GetWidth(), img.GetHeight(), pixels, 0);
                        n.SetARGBPixels(0, 0, n.GetWidth(), n.GetHeight(), pixels, 0);
                        img.Release();
                        n.Resize(width, height, 0, 0, n.GetWidth(), n.GetHeight());
                        img = n;
                    }
                }
                else
                {
                    SurfaceBase v = r.view;
                    int w = (int)(v.GetWidth() * 100 / scale + 0.1f);
                    int h = (int)(v.GetHeight() * 100 / scale - 1 + 0.1f);
                    img.Resize(w, h, v.GetX(), v.GetY(), v.GetWidth(), v.GetHeight() - 1);
                }
                string name = "{date}" + (parts.Length >= 2 && parts[1].Length > 0 ? parts[1] : "") + ".png";
                byte[] png = QuarnUtil.EncodeToPNG(img.GetTexture2D() ?? throw new InvalidOperationException("the capture has no texture"));
                string? saved;
                bool ok = r.saveToTmpDirectory ? VelmoPlugin.SaveToTmpCaptureDirectory(name, png, out saved) : VelmoPlugin.SaveToSd(name, png, out saved);
                if (ok && saved != null)
                {
                    r.saved.Add(saved);
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Info("Capture: the picture could not be converted or saved", e);
            }
            return true;
        }
        finally
        {
            img.Release();
        }
    }
}
