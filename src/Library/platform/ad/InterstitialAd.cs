using System;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.ad;

/// <summary>
/// One full-screen advert: its unit, its load, and the show sequence with the loading notice and the
/// countdown the form manager draws over every screen meanwhile. On the desktop no advert loads, so the
/// sequence ends at once.
/// </summary>
public sealed class InterstitialAd : IDisposable
{
    /// <summary>The states the platform reports.</summary>
    public static class State
    {
        public const int None = -1;
        public const int Load = 0;
        public const int Loaded = 1;
        public const int Show = 2;
        public const int Close = 3;
    }

    public const int COUNTDOWN_MILISECOND = 4000;
    private const long LOAD_WAIT_MILLIS = 20000;
    private const int POLL_MILLIS = 10;
    private const int WHITE = unchecked((int)0xFFFFFFFF);
    private const int SHADE = unchecked((int)0x80000000);

    // The overlay flags are shared by every advert; the repaint reads them from the main thread.
    private static volatile bool showLoading_;
    private static volatile bool showCountDown_;
    private static long showCountBegin_;

    private string? adUnitId_;
    private object? object_;

    /// <summary>Stores the unit, picked by language from a setting of "@ja ID @en ID" form.</summary>
    public void SetAdUnitId(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        adUnitId_ = Canvas.GetAdUnitId(adUnitId, Language.Japanese());
    }

    /// <summary>Starts loading; false when no advert object came (always on the desktop).</summary>
    public bool Load()
    {
        if (adUnitId_ == null)
        {
            throw new ArgumentException("広告IDが未設定");
        }
        object_ = AdMobPlugin.LoadInterstitialAd(adUnitId_);
        return object_ != null;
    }

    public int GetState() => object_ == null ? State.None : AdMobPlugin.GetInterstitialAdState(object_);

    public bool IsLoaded() => IsLoadedState(GetState());

    /// <summary>Whether a state counts as loaded (ready or on screen).</summary>
    public static bool IsLoadedState(int state) => state == State.Loaded || state == State.Show;

    /// <summary>Waits for the load (20 seconds at most), counts down and shows the advert; returns when it has left the screen. Call from a worker.</summary>
    public void Show()
    {
        if (GetState() == State.Load)
        {
            showLoading_ = true;
            long start = java.lang.JSystem.CurrentTimeMillis();
            while (GetState() == State.Load && java.lang.JSystem.CurrentTimeMillis() - start <= LOAD_WAIT_MILLIS)
            {
                java.lang.JThread.Sleep(POLL_MILLIS);
            }
            showLoading_ = false;
        }
        if (object_ == null)
        {
            return;
        }
        showCountBegin_ = java.lang.JSystem.CurrentTimeMillis();
        showCountDown_ = true;
        while (java.lang.JSystem.CurrentTimeMillis() - showCountBegin_ < COUNTDOWN_MILISECOND)
        {
            java.lang.JThread.Sleep(POLL_MILLIS);
        }
        showCountDown_ = false;
        if (object_ == null)
        {
            return;
        }
        AdMobPlugin.ShowInterstitialAd(object_);
        while (GetState() == State.Show)
        {
            java.lang.JThread.Sleep(POLL_MILLIS);
        }
        Dispose();
    }

    public void Dispose()
    {
        object_ = null;
    }

    public static void DisableShowLoading()
    {
        showLoading_ = false;
    }

    /// <summary>The whole seconds the countdown shows at a time: 4 at its first millisecond, then 3, 2, 1 and 0.</summary>
    public static long CountdownSeconds(long begin, long now)
    {
        long s = (begin + COUNTDOWN_MILISECOND - now) / 1000;
        return s > 0 ? s : 0;
    }

    /// <summary>Draws the countdown or, else, the loading notice over the screen; nothing while neither is on.</summary>
    public static void DrawLoading(Graphics g)
    {
        ArgumentNullException.ThrowIfNull(g);
        bool countdown = showCountDown_;
        if (!countdown && !showLoading_)
        {
            return;
        }
        IApplication? app = IApplication.GetCurrentApp();
        Pugilora.Engine.IScreen? screen = LibraryContext.Current.Engine?.Screen;
        if (app == null || screen == null)
        {
            return;
        }
        float r = app.GetScaleRatio(false);
        float scale = g.GetScale();
        g.Scale(r);
        g.PushFont(countdown ? 9 : 10);
        try
        {
            long now = java.lang.JSystem.CurrentTimeMillis();
            float w = screen.Width * 100f / r, h = screen.Height * 100f / r;
            if (countdown)
            {
                string text = Language.LT("広告まで <0>秒", CountdownSeconds(showCountBegin_, now));
                float bw = g.GetFont(null).StringWidth(text) + 20;
                // Above the first surface's bottom where the screen is laid out in surfaces, else the screen's.
                float bottom = screen.Height;
                SurfaceManagerBase? manager = Canvas.GetInstance()?.GetSurfaceManager();
                if (manager != null && manager.GetSurfaceList().Size() > 0)
                {
                    SurfaceBase first = manager.GetSurfaceList().ElementAt(0);
                    bottom = first.GetY() + first.GetHeight();
                }
                float x = w - bw + 10, y = bottom * 100f / r - 17 - 5;
                g.FillRect(x, y, bw, 17, SHADE);
                g.DrawRect2(x, y, bw, 17, WHITE);
                g.SetColor(WHITE);
                g.DrawString(text, x + 5, y + 4);
            }
            else
            {
                string t = Language.LT("広告読み込み中", "");
                Font font = g.GetFont(null);
                int tw = font.StringWidth(t + "...");
                int th = font.GetHeight();
                float x0 = w * 0.5f - tw / 2, y0 = h * 0.5f - th / 2;
                g.FillRect(x0 - 12, y0 - 2, tw + 24, th + 4, SHADE);
                g.DrawRect2(x0 - 13, y0 - 3, tw + 26, th + 6, WHITE);
                g.SetColor(WHITE);
                g.DrawString(t + new string('.', (int)(now / 200 % 4)), x0, y0);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The overlay must never cost the repaint.
        }
        finally
        {
            g.PopFont();
            g.Scale(scale);
        }
    }
}
