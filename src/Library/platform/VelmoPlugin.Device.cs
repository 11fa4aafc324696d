using System;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.native;

// What the device is: a desktop answers as the oldest phone the game supports would, with no bars, no
// cut-out and no tablet, and the engine's own version.
public static partial class VelmoPlugin
{
    /// <summary>The engine version the desktop reports: one fixed modern version, so the newer paths of the library are taken.</summary>
    public const string QUARN_VERSION = "2022.3.0";

    /// <summary>The system level a desktop answers.</summary>
    public const int DESKTOP_SDK = 21;

    /// <summary>The release text a desktop answers.</summary>
    public const string DESKTOP_RELEASE = "5.0";

    private const string BEZELLESS_MODEL = "CPH1851";
    private const int EDITOR_BEZELLESS_AREA = 2740500;

    private static int quarnVersion_
    {
        get => quarnVersionSlot_.Value;
        set => quarnVersionSlot_.Value = value;
    }
    private static readonly ContextValue<int> quarnVersionSlot_ = new ContextValue<int>(int.MaxValue);

    public static int GetSDK() => DESKTOP_SDK;

    public static string GetRelease() => DESKTOP_RELEASE;

    /// <summary>The head of the release text before its first character that is neither a digit nor a dot; "7.0" when none is left.</summary>
    public static string GetReleaseNumber() => ReleaseNumberOf(GetRelease());

    /// <summary>As <see cref="GetReleaseNumber"/> for a release text of the caller's.</summary>
    public static string ReleaseNumberOf(string release)
    {
        ArgumentNullException.ThrowIfNull(release);
        int end = 0;
        while (end < release.Length && (char.IsAsciiDigit(release[end]) || release[end] == '.'))
        {
            end++;
        }
        return end == 0 ? "7.0" : release.Substring(0, end);
    }

    /// <summary>A desktop is no tablet.</summary>
    public static bool IsTablet() => false;

    /// <summary>A desktop window has no status bar.</summary>
    public static int GetStatusBarHeight() => 0;

    public static int GetStatusBarPosition() => 0;

    public static int GetSystemBarHeight() => 0;

    /// <summary>"Editor" inside the editor; otherwise the model the off-phone road names.</summary>
    public static string GetModel() => Config.QUARN_EDITOR ? "Editor" : "Android";

    /// <summary>Whether the screen has a cut-out to keep clear: only the one phone model that has one, or the editor showing that phone's screen.</summary>
    public static bool IsBezelless()
    {
        if (GetModel() == BEZELLESS_MODEL)
        {
            return true;
        }
        if (!Config.QUARN_EDITOR)
        {
            return false;
        }
        return _step(() =>
        {
            Pugilora.Engine.IScreen? screen = _screen();
            return screen != null && (long)screen.Width * screen.Height == EDITOR_BEZELLESS_AREA
                && !(velmo.quarn.ui.FormManagerBase.GetInstance()?.IsCapturing() ?? false);
        });
    }

    /// <summary>The insets to keep free, left, top, right and bottom; none on a screen without a cut-out.</summary>
    public static int[]? GetSafeArea(bool asymmetrical)
    {
        if (!IsBezelless())
        {
            return null;
        }
        return _portrait() ? new[] { 0, 44, 0, 34 } : new[] { 44, 0, 44, 21 };
    }

    /// <summary>The edge the cut-out sits at (a <see cref="velmo.quarn.type.Alignment"/> value).</summary>
    public static int GetSensorHousing()
    {
        if (!IsBezelless())
        {
            return (int)velmo.quarn.type.Alignment.None;
        }
        if (_portrait())
        {
            return (int)velmo.quarn.type.Alignment.Top;
        }
        // The desktop window has no landscape-left or -right: it stands as the editor's does.
        return (int)velmo.quarn.type.Alignment.Left;
    }

    private static bool _portrait()
    {
        return GetWidth() <= GetHeight();
    }

    /// <summary>The engine version as the digits of its leading run of digits and dots.</summary>
    public static int GetQuarnVarsion()
    {
        if (quarnVersion_ == int.MaxValue)
        {
            quarnVersion_ = QuarnUtil.VersionDigits(QUARN_VERSION);
        }
        return quarnVersion_;
    }

    /// <summary>True when the running engine version is at least the dotted version.</summary>
    public static bool CheckQuarnVersion(string version) => QuarnUtil.CheckQuarnVersion(version);

    public static bool SupportsDepth24() => true;

    public static string GetPackageName() => "pugilora";
}
