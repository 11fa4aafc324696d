using System;
using velmo.common.cfg;
using velmo.quarn.native;

namespace velmo.quarn.ad;

/// <summary>The one banner view of the program and the height the layout keeps for it.</summary>
public sealed class AdMobView : IDisposable
{
    private const int SIZE_CODE_MEASURED = 4;
    private const int BANNER_DIPS = 50;

    // Per running program: the values live in the program's context.
    private static readonly ContextLocal<object> admobSlot_ = new ContextLocal<object>();
    private static readonly ContextValue<int> adHeightSlot_ = new ContextValue<int>(-1);

    public AdMobView(object admob)
    {
        ArgumentNullException.ThrowIfNull(admob);
        admobSlot_.Value = admob;
    }

    /// <summary>True until the banner was removed.</summary>
    public bool IsShown() => admobSlot_.Value != null;

    public void Start() => AdMobPlugin.Start(admobSlot_.Value);

    public bool IsStart() => AdMobPlugin.IsStart(admobSlot_.Value);

    public bool IsLoad() => AdMobPlugin.IsLoad(admobSlot_.Value);

    public void Dispose()
    {
        AdMobPlugin.RemoveAdMobView(admobSlot_.Value);
        admobSlot_.Value = null;
    }

    /// <summary>The banner's height in the app's pixels: 50 density-independent pixels at the display's density, at the rendering resolution.</summary>
    public static int GetAdHeight()
    {
        if (Config.AD_SIZE == SIZE_CODE_MEASURED)
        {
            // Only the platform's own view can measure itself, and the desktop makes none.
            adHeightSlot_.Value = 0;
        }
        else if (adHeightSlot_.Value == -1)
        {
            adHeightSlot_.Value = DeviceHeight(velmo.quarn.util.DisplayMetrics.Density);
        }
        return ScaledHeight(adHeightSlot_.Value, IApplication.GetCurrentApp()?.GetResolutionScaleRatio() ?? 100f);
    }

    /// <summary>The banner's height in device pixels at a density.</summary>
    public static int DeviceHeight(float density) => (int)(density * BANNER_DIPS);

    /// <summary>A device-pixel height at a rendering resolution in percent.</summary>
    public static int ScaledHeight(int deviceHeight, float resolutionRatio) => (int)(resolutionRatio * deviceHeight / 100f + 0.01f);
}
