using System;
using System.Text.RegularExpressions;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.native;
using velmo.quarn.ad;
using velmo.quarn.system;
using velmo.quarn.system.appli;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

// The canvas's doors out of the game: links in the browser, store pages, the banner advert and vibration.
public partial class Canvas
{
    /// <summary>The web page of an app in the Android store; the package follows as the query's id.</summary>
    public const string ANDROID_STORE_PAGE = "https://play.google.com/store/apps/details?id=";

    /// <summary>The iPhone store; the app's path follows.</summary>
    public const string IPHONE_STORE = "https://apps.apple.com";

    /// <summary>What the game's own links to the store carry, so that the store can tell where a visit came from.</summary>
    public const string STORE_REFERRER = "&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_campaign%3Dtitle";

    // Links and settings come from outside, so the patterns run without backtracking. Building such a
    // pattern costs milliseconds, and the canvas is made before the first frame: each is built for its
    // first use instead (on the main thread; a race would only build one twice).
    private static Regex? iphoneMarket_, market_, adUnitJa_, adUnitEn_;
    private static Regex IPHONE_MARKET => iphoneMarket_ ??= new Regex(@"market://details\?id=([\w.]+)", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    private static Regex MARKET => market_ ??= new Regex(@"market://details\?id=([a-zA-Z0-9._]+)", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    private static Regex AD_UNIT_JA => adUnitJa_ ??= new Regex(@"@ja\s+([^\s@]+)", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    private static Regex AD_UNIT_EN => adUnitEn_ ??= new Regex(@"@en\s+([^\s@]+)", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);

    private AdMobView? admobView_;

    /// <summary>
    /// Opens a link in the user's browser; a store link (market://details?id=…) opens the store's web page
    /// of that app. Only links that end up as http or https open, and never through a shell. True when
    /// the link was opened; false when it was refused or could not be opened.
    /// </summary>
    public static bool OpenBrowser(string url)
    {
        if (url == null)
        {
            return false;
        }
        string link = url;
        try
        {
            if (Config.APPLI_TYPE == Config.APPLITYPE_IPHONE && VelmoBase.Exists())
            {
                string? store = _iphoneStorePage(link);
                if (store == null)
                {
                    return false;
                }
                link = store;
            }
            IApplication? app = IApplication.GetCurrentApp();
            if (Config.QUARN_EDITOR)
            {
                app?.SetOpenBrowsing(true);
            }
            bool opened = false;
            Action open = () => opened = _open(link);
            if (app == null)
            {
                open();
            }
            else
            {
                app.RunOnUiThread(open, true);
            }
            return opened;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (Config.PRINT)
            {
                Log.Info("ブラウザの起動に失敗しました。" + link, e);
            }
            return false;
        }
    }

    private static bool _open(string url)
    {
        string link = AddLanguageParameter(url, Language.GetLanguageCode());
        Match market = MARKET.Match(link);
        if (market.Success)
        {
            link = ANDROID_STORE_PAGE + market.Groups[1].Value + STORE_REFERRER;
        }
        // Checked before the forms hear of it: a link that cannot open must not look opened to them.
        if (!External.IsWebAddress(link, out _))
        {
            Log.Info("OpenBrowser: only http and https links open: " + link, null);
            return false;
        }
        FormManagerBase.ProcessEvent(AppEventType.Browser, new object?[] { url });
        lastOpenBrowserFrame_ = IApplication.TotalFrames;
        IEngine? engine = _engine();
        return engine != null && engine.External.OpenUrl(link);
    }

    /// <summary>The link with "_lh=" + the language code added to its query, before its fragment when it has one.</summary>
    public static string AddLanguageParameter(string url, string code)
    {
        ArgumentNullException.ThrowIfNull(url);
        string parameter = (url.Contains('?') ? "&" : "?") + "_lh=" + code;
        int hash = url.LastIndexOf('#');
        return hash < 0 ? url + parameter : url.Insert(hash, parameter);
    }

    // The iPhone store's page for a market link, found through the maker's app list; other links pass.
    private static string? _iphoneStorePage(string link)
    {
        Match market = IPHONE_MARKET.Match(link);
        if (!market.Success)
        {
            return link;
        }
        string package = market.Groups[1].Value;
        bool japanese = Language.Japanese();
        GameAppli? best = null;
        int bestScore = 0;
        foreach (GameAppli appli in VelmoBase.GetInstance().GetAppList(false, false))
        {
            if (string.IsNullOrEmpty(appli.IOSId)
                || !(string.Equals(appli.AndPkg, package, StringComparison.OrdinalIgnoreCase) || string.Equals(appli.IOSPkg, package, StringComparison.OrdinalIgnoreCase)))
            {
                continue;
            }
            int score = (appli.Language == "ja") == japanese ? 2 : 1;
            if (score > bestScore)
            {
                best = appli;
                bestScore = score;
            }
        }
        if (best is GameAppli found)
        {
            return IPHONE_STORE + (found.Language == "ja" ? "/jp/app/id" : "/app/id") + found.IOSId + "?mt=8";
        }
        if (Config.DEBUG)
        {
            IApplication.GetCurrentApp()?.ShowMessageBox("OpenBrowser",
                "ﾊﾟｯｹｰｼﾞ「" + package + "」からAppleIdへの変換に失敗しました。\n共有DBに登録されているか確認してください。",
                new[] { Language.LT("了解") }, new[] { 1 }, null);
            return null;
        }
        // Without a store id the store would show no app: the link is not opened.
        return null;
    }

    /// <summary>There is no store to jump to from the desktop.</summary>
    public static bool JumpStore(long ID) => false;

    public static bool JumpStore(string ID) => false;

    public static bool JumpStoreQuennel() => false;

    public static void VersionUp(string url)
    {
    }

    // ---- banner advert ----

    /// <summary>Brings the banner view in line with the build's advert setting; true when a change was queued.</summary>
    public bool UpdateAdMobView()
    {
        if (updateAdMobViewRun_ || !IApplication.GetReadyAd() || Config.QUARN_EDITOR)
        {
            return false;
        }
        IApplication? app = IApplication.GetCurrentApp();
        Action work;
        if (Config.ADMOB_ENABLE && admobView_ == null)
        {
            work = _createAdMobView;
        }
        else if (!Config.ADMOB_ENABLE && admobView_ != null)
        {
            work = _removeAdMobView;
        }
        else
        {
            return false;
        }
        updateAdMobViewRun_ = true;
        if (app == null)
        {
            work();
        }
        else
        {
            app.RunOnUiThread(work, false);
        }
        return true;
    }

    public AdMobView? GetAdMobView() => admobView_;

    /// <summary>The advert unit of the current language: the setting holds one id, or one per language marked "@ja" and "@en".</summary>
    public static string GetAdUnitId(string setting, bool japanese)
    {
        ArgumentNullException.ThrowIfNull(setting);
        if (!setting.Contains('@'))
        {
            return setting;
        }
        Match m = (japanese ? AD_UNIT_JA : AD_UNIT_EN).Match(setting);
        return m.Success ? m.Groups[1].Value : "";
    }

    private void _createAdMobView()
    {
        try
        {
            object? view = AdMobPlugin.CreateAdMobView(Config.AD_SIZE, GetAdUnitId(Config.AD_UNIT_ID, Language.Japanese()), Config.AD_LOCATION);
            if (view != null)
            {
                admobView_ = new AdMobView(view);
            }
        }
        finally
        {
            updateAdMobViewRun_ = false;
        }
    }

    private void _removeAdMobView()
    {
        admobView_?.Dispose();
        updateAdMobViewRun_ = false;
        admobView_ = null;
    }

    // ---- vibration ----

    /// <summary>True vibrates for 100 ms; false does nothing.</summary>
    public static void Vibrator(bool flag)
    {
        if (flag)
        {
            Vibrator(100L);
        }
    }

    public static void Vibrator(long ms) => Vibrator(new[] { 0L, ms });

    /// <summary>Vibrates with the pattern of milliseconds: wait, vibrate, wait …</summary>
    public static void Vibrator(long[] pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        VelmoPlugin.Vibrator(pattern);
    }
}
