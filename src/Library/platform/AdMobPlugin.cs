using velmo.quarn.util;

namespace velmo.quarn.native;

/// <summary>
/// The bridge to the phone's banner and full-screen adverts. A desktop shows none: no banner view and no
/// full-screen advert is ever made, said once in the log.
/// </summary>
public static class AdMobPlugin
{
    // Per running program: the values live in the program's context.
    private static readonly ContextValue<int> adSizeSlot_ = new ContextValue<int>();
    private static readonly ContextValue<bool> weakOmitSlot_ = new ContextValue<bool>();

    /// <summary>The size code of the last banner asked for.</summary>
    public static int AdSize => adSizeSlot_.Value;

    /// <summary>Readies the advert bridge; the desktop binds nothing.</summary>
    public static void Init()
    {
    }

    public static void SetWeakOmit(bool flag)
    {
        weakOmitSlot_.Value = flag;
    }

    /// <summary>The platform's banner view, or none; on the desktop always none.</summary>
    public static object? CreateAdMobView(int adSize, string adUnitId, int location)
    {
        LibraryContext.Current.OnMainThread(() => adSizeSlot_.Value = adSize);
        _tell();
        return null;
    }

    public static void RemoveAdMobView(object? obj)
    {
    }

    public static void Start(object? obj)
    {
    }

    public static bool IsStart(object? obj) => false;

    public static bool IsLoad(object? obj) => false;

    /// <summary>A full-screen advert loading for the unit, or none; on the desktop none.</summary>
    public static object? LoadInterstitialAd(string adUnitId)
    {
        _tell();
        return null;
    }

    /// <summary>−1: there is no advert object.</summary>
    public static int GetInterstitialAdState(object? obj) => -1;

    public static void ShowInterstitialAd(object? obj)
    {
    }

    private static void _tell()
    {
        VelmoPlugin.TellAbsent("adverts", "the banner stays empty and no full-screen advert shows");
    }
}
