using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using System.Text;
using java.lang;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn;

// Screen, resolution and device services of the root.
public abstract partial class IApplication
{
    private float fixedScaleRatio_ = float.NaN;
    private int scaleReserveRows_;
    private int scalePictureRows_ = 240;
    private int besideRows_;
    private float resolutionScaleRatio_;
    /// <summary>A cap of the render resolution in percent; not a number for none.</summary>
    protected float resolutionScaleMax_ = float.NaN;
    private volatile bool changeResolution_;
    private int changeResolutionWidth_;
    private int changeResolutionHeight_;
    private float changeResolutionScaleRatio_;
    private int resolutionChangedWait_;
    private int viewportWidth_ = 240;
    private int viewportHeight_ = 240;
    private string[]? launchArguments_;
    private int defaultOrientation_;

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? GetViewport_resultOfThread_;
    private static int[] GetViewport_result => GetViewport_resultOfThread_ ??= new int[2];
    private static int isTabletResult_
    {
        get => isTabletResultSlot_.Value;
        set => isTabletResultSlot_.Value = value;
    }
    private static readonly ContextValue<int> isTabletResultSlot_ = new ContextValue<int>(-1);

    private static int getSystemBarHeightResult_
    {
        get => getSystemBarHeightResultSlot_.Value;
        set => getSystemBarHeightResultSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> getSystemBarHeightResultSlot_ = new ContextValue<int>(-1);

    private static bool readyAd_
    {
        get => readyAdSlot_.Value;
        set => readyAdSlot_.Value = value;
    }
    private static readonly ContextValue<bool> readyAdSlot_ = new ContextValue<bool>(true);

    private static int isPaintModeEnable_
    {
        get => isPaintModeEnableSlot_.Value;
        set => isPaintModeEnableSlot_.Value = value;
    }
    private static readonly ContextValue<int> isPaintModeEnableSlot_ = new ContextValue<int>(-1);

    // ---- scale and resolution ----

    public float GetScaleRatio(bool forceAuto)
    {
        if (forceAuto || float.IsNaN(fixedScaleRatio_))
        {
            float below = VelmoPlugin.GetScaleRatio(240, 240 + scaleReserveRows_, scalePictureRows_ + scaleReserveRows_);
            return _besideRatio(below) is float beside ? beside : below;
        }
        return fixedScaleRatio_ * resolutionScaleRatio_ / 100f;
    }

    /// <summary>
    /// Lets the controls stand in a column as wide as the picture beside it, in a window wider than tall
    /// where that gives the picture a larger whole scale than the band below would, at which it keeps
    /// <paramref name="pictureRows"/> rows; 0 keeps them below always.
    /// </summary>
    public void SetBesideLayout(int pictureRows)
    {
        besideRows_ = Math.Max(0, pictureRows);
    }

    /// <summary>Whether the automatic scale is the one with the controls beside the picture (see <see cref="SetBesideLayout"/>).</summary>
    public bool IsBesideLayout() => float.IsNaN(fixedScaleRatio_)
        && _besideRatio(VelmoPlugin.GetScaleRatio(240, 240 + scaleReserveRows_, scalePictureRows_ + scaleReserveRows_)) != null;

    // The whole scale of a picture and a column as wide beside it, when it is larger than the one below.
    private float? _besideRatio(float below)
    {
        if (besideRows_ <= 0)
        {
            return null;
        }
        int w = VelmoPlugin.GetAppWidth(), h = VelmoPlugin.GetAppHeight();
        if (w <= h || h <= 0)
        {
            return null;
        }
        int k = Math.Min(w / (2 * 240), h / besideRows_);
        return k >= 1 && k * 100f > below ? k * 100f : null;
    }

    /// <summary>
    /// Game rows the automatic scale keeps free below the picture, for the controls the framework lays
    /// under it, and the rows of picture the screens need above them: a scale larger than 100 is taken only
    /// where the window holds both at it, since a larger scale that left fewer rows would cut the screens
    /// short. At 100 the picture keeps whatever the window gives it.
    /// </summary>
    public void SetScaleReserve(int rows, int pictureRows = 240)
    {
        scaleReserveRows_ = Math.Max(0, rows);
        scalePictureRows_ = Math.Max(240, pictureRows);
    }

    public void SetScaleRatio(float scaleRatio)
    {
        fixedScaleRatio_ = scaleRatio;
    }

    public float GetResolutionScaleRatio()
    {
        return resolutionScaleRatio_;
    }

    /// <summary>Asks the engine for the render resolution of that percentage of the full screen; it takes effect when the engine reports the new size.</summary>
    public void SetResolutionScaleRatio(float scaleRatio)
    {
        if (!float.IsNaN(resolutionScaleMax_))
        {
            scaleRatio = Math.Min(scaleRatio, resolutionScaleMax_);
        }
        float inEffect = changeResolution_ ? changeResolutionScaleRatio_ : resolutionScaleRatio_;
        if (scaleRatio == inEffect)
        {
            return;
        }
        IScreen? screen = engine_?.Screen;
        if (screen == null)
        {
            return;
        }
        int w = screen.Width, h = screen.Height;
        changeResolutionWidth_ = (int)(scaleRatio * (w * 100f / resolutionScaleRatio_) / 100f + 0.01f);
        changeResolutionHeight_ = (int)(scaleRatio * (h * 100f / resolutionScaleRatio_) / 100f + 0.01f);
        changeResolutionScaleRatio_ = scaleRatio;
        changeResolution_ = true;
        RunOnUiThread(() =>
        {
            screen.SetResolution(changeResolutionWidth_, changeResolutionHeight_);
            UpdateResolution();
        }, true);
    }

    /// <summary>The ratio that renders the short side at a whole multiple of 240 pixels, at least half of it.</summary>
    public float GetHalfResolutionScaleRatio()
    {
        int m = Math.Min(GetWidth2(), GetHeight2());
        if (m <= 0)
        {
            return 100f;
        }
        int q = m * 100 / 480;
        int k = q / 100 + (q % 100 != 0 ? 1 : 0);
        return Math.Min(100f, k * 240 * 100f / m);
    }

    /// <summary>Completes a pending resolution change once the engine's screen has the asked size.</summary>
    public void UpdateResolution()
    {
        VelmoPlugin.UpdateAppSize();
        IScreen? screen = engine_?.Screen;
        if (!changeResolution_ || screen == null || screen.Width != changeResolutionWidth_ || screen.Height != changeResolutionHeight_)
        {
            return;
        }
        resolutionScaleRatio_ = changeResolutionScaleRatio_;
        DisplayMetrics.Update();
        VelmoPlugin.ResetResolution();
        changeResolution_ = false;
        resolutionChangedWait_ = 10;
    }

    // ---- sizes and orientation ----

    public int GetWidth()
    {
        return VelmoPlugin.GetAppWidth();
    }

    public int GetHeight()
    {
        return VelmoPlugin.GetAppHeight();
    }

    public int GetWidth2()
    {
        return (int)(GetWidth() * 100f / resolutionScaleRatio_ + 0.01f);
    }

    public int GetHeight2()
    {
        return (int)(GetHeight() * 100f / resolutionScaleRatio_ + 0.01f);
    }

    /// <summary>0 portrait, 1 landscape right, 2 portrait upside down, 3 landscape left; automatic rotation gives 0.</summary>
    public int GetOrientation()
    {
        return _orientationCode(engine_?.Screen.Orientation ?? ScreenOrientation.Portrait);
    }

    public void SetOrientation(int orientation)
    {
        if (engine_ != null)
        {
            engine_.Screen.Orientation = OrientationOf(orientation);
        }
    }

    /// <summary>The engine orientation of a code: 0, 1 or 90, 2 or 180, 3 or 270; anything else rotates automatically.</summary>
    internal static ScreenOrientation OrientationOf(int orientation)
    {
        switch (orientation)
        {
            case 0:
                return ScreenOrientation.Portrait;
            case 1:
            case 90:
                return ScreenOrientation.LandscapeRight;
            case 2:
            case 180:
                return ScreenOrientation.PortraitUpsideDown;
            case 3:
            case 270:
                return ScreenOrientation.LandscapeLeft;
            default:
                return ScreenOrientation.AutoRotation;
        }
    }

    public bool IsSide()
    {
        ScreenOrientation o = engine_?.Screen.Orientation ?? ScreenOrientation.Portrait;
        return o == ScreenOrientation.LandscapeLeft || o == ScreenOrientation.LandscapeRight;
    }

    public bool IsAutoOrientation()
    {
        return engine_?.Screen.Orientation == ScreenOrientation.AutoRotation;
    }

    public void ResetOrientation()
    {
        SetOrientation(defaultOrientation_);
    }

    public void SetViewport(int width, int height)
    {
        viewportWidth_ = width;
        viewportHeight_ = height;
    }

    /// <summary>The viewport in one shared array that the next call overwrites.</summary>
    public int[] GetViewport()
    {
        GetViewport_result[0] = viewportWidth_;
        GetViewport_result[1] = viewportHeight_;
        return GetViewport_result;
    }

    public bool GetRotateCheck()
    {
        return false;
    }

    public void SetRotateCheck(bool flag)
    {
    }

    // ---- device ----

    public bool IsTablet()
    {
        if (isTabletResult_ < 0)
        {
            isTabletResult_ = VelmoPlugin.IsTablet() ? 1 : 0;
        }
        return isTabletResult_ == 1;
    }

    public int GetSystemBarHeight()
    {
        if (getSystemBarHeightResult_ < 0)
        {
            getSystemBarHeightResult_ = VelmoPlugin.GetSystemBarHeight();
        }
        return getSystemBarHeightResult_;
    }

    public string GetPackageName()
    {
        return VelmoPlugin.GetPackageName();
    }

    public int GetBattery()
    {
        return VelmoPlugin.GetBatteryInfo()[1];
    }

    public bool IsBatteryCharging()
    {
        return VelmoPlugin.GetBatteryInfo()[0] == 2;
    }

    /// <summary>"microedition.platform" and "Platform" give the device; any other key the system property.</summary>
    public static string? GetProperty(string key)
    {
        if (key == "microedition.platform")
        {
            key = "Platform";
        }
        if (key == "Platform")
        {
            return platform_;
        }
        return JSystem.GetProperty(key);
    }

    public string GetAdvertisingId()
    {
        return advertisingId_;
    }

    /// <summary>The launch argument line split into words (double quotes group words), parsed once.</summary>
    public string[] GetLaunchArguments()
    {
        return launchArguments_ ??= ParseLaunchArguments(VelmoPlugin.GetLaunchArguments());
    }

    internal static string[] ParseLaunchArguments(string? line)
    {
        if (line == null)
        {
            return Array.Empty<string>();
        }
        var words = new List<string>();
        var word = new StringBuilder();
        bool quoted = false;
        foreach (char c in line)
        {
            if ((c == ' ' || c == '\u3000') && !quoted)
            {
                _addTrimmed(words, word);
            }
            else if (c == '"' && !quoted)
            {
                _addTrimmed(words, word);
                quoted = true;
            }
            else if (c == '"')
            {
                words.Add(word.ToString());
                word.Clear();
                quoted = false;
            }
            else
            {
                word.Append(c);
            }
        }
        _addTrimmed(words, word);
        return words.ToArray();
    }

    private static void _addTrimmed(List<string> words, StringBuilder word)
    {
        string w = word.ToString();
        if (w.Trim().Length > 0)
        {
            words.Add(w);
        }
        word.Clear();
    }

    /// <summary>The user's switch "QUARN_PAINT_MODE" = "on" (any case), read once.</summary>
    public static bool IsPaintModeEnable()
    {
        if (isPaintModeEnable_ < 0)
        {
            string? v = Environment.GetEnvironmentVariable("QUARN_PAINT_MODE");
            isPaintModeEnable_ = string.Equals(v, "on", StringComparison.OrdinalIgnoreCase) ? 1 : 0;
        }
        return isPaintModeEnable_ == 1;
    }

    // ---- switches and accessors ----

    public static void SetReadyAd(bool ready)
    {
        readyAd_ = ready;
    }

    public static bool GetReadyAd()
    {
        return readyAd_;
    }

    public string? GetSourceURL()
    {
        return Config.URL_PACKAGE;
    }

    /// <summary>The running game module.</summary>
    public static Assembly? GetEntryAssembly()
    {
        return entryAssembly_;
    }

    public byte[] LoadBytes(string path)
    {
        return File.ReadAllBytes(path);
    }

    private static int _orientationCode(ScreenOrientation o)
    {
        switch (o)
        {
            case ScreenOrientation.LandscapeRight:
                return 1;
            case ScreenOrientation.PortraitUpsideDown:
                return 2;
            case ScreenOrientation.LandscapeLeft:
                return 3;
            default:
                return 0;
        }
    }
}
