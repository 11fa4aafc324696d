using System;
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;
using velmo.quarn;
using velmo.quarn.native;

namespace velmo.common.cfg;

/// <summary>
/// The build settings of the whole system. Every setting has the library's default from class set-up;
/// <see cref="Create"/> copies the game's own settings over them by field name at start-up, and
/// <see cref="Init"/> derives the service addresses.
/// </summary>
public class Config
{
    public const int APPLITYPE_DOCOMO = 0;
    public const int APPLITYPE_SOFTBANK = 1;
    public const int APPLITYPE_ANDROID = 2;
    public const int APPLITYPE_IPHONE = 3;

    public const int BUILDTYPE_NORMAL = 0;
    public const int BUILDTYPE_AMAZON = 1;
    public const int BUILDTYPE_AU = 2;
    public const int BUILDTYPE_SUGO = 3;
    public const int BUILDTYPE_HATCH = 4;

    // The maker's servers. Nothing on the desktop talks to them while the online client is off.
    public static string PACKAGE_ADDRESS = "http://pkg.velmo.example/gm";
    public static string PORTAL_ADDRESS = "http://portal.velmo.example";
    public static string ACCOUNT_SERVER_DEV = "https://dev-account.velmo.example";
    public static string ACCOUNT_SERVER = "https://account.velmo.example";
    public static string CARRIER_PORTAL_DEV = "https://stg.carrier.example";
    public static string CARRIER_PORTAL = "https://carrier.example";
    public static string CARRIER_PAGE_ID_DEV = "900001";
    public static string CARRIER_PAGE_ID = "100001";

    public static int APPLI_TYPE = APPLITYPE_ANDROID;
    public static int BUILD_TYPE = BUILDTYPE_NORMAL;
    public static int APPLI_VERSION = 100;
    public static int REGIST_WAIT = 30;
    public static bool DEBUG = true;
    public static bool PTW = false;
    public static bool POST_MARK = true;
    public static bool USE_HEAP_STORAGE = true;
    public static bool USE_MEMORY = true;
    public static bool USE_MEXA_UNIT1 = true;
    public static bool COUNT_ENABLE = DEBUG;
    public static bool PRINT = DEBUG;
    public static bool USE_UNUSE_CHECK = DEBUG && !PTW;
    public static bool NUMPADCONTROL = !DEBUG;
    public static bool FAST_BRIGHTNESS = true;
    public static int LANGUAGE = -1;
    public static bool TRANSLATE = true;
    public static bool QUARN_EDITOR = true;
    public static string AD_UNIT_ID = "ca-app-pub-0000000000000000/0000000000";
    public static int AD_SIZE = 0;
    public static int AD_LOCATION = 1;
    public static bool FULLSCREEN = false;
    public static bool ICLOUD = false;
    public static bool LOCALIZE_FONT_SCALE = true;
    public static bool LOWDEPTH_TEST = false;
    public static bool LANDSCAPE_GAME = false;
    public static bool MULTI_USER_ENABLE = false;
    public static bool SAVEDATA_LOCALIZE = false;
    public static string ROOT_FOLDER = "";
    public static bool MULTIPLE_PACKAGE = false;
    public static bool FRAMEWORK = false;
    public static bool MU_VC_APPEND_JA = false;
    public static bool FAST_LOADER = false;
    public static bool HTTPS = false;
    /// <summary>The online client: only while it is on do server calls and page loads go out. Off unless the game turns it on.</summary>
    public static bool ONLINE_ENABLE = false;
    public static bool SCREEN_ROTATION = false;
    public static bool LANG_EN_ENABLE = true;
    public static bool LANG_CN_ENABLE = true;
    public static bool LANG_TW_ENABLE = true;
    public static bool LANG_KR_ENABLE = true;
    public static bool LANG_TH_ENABLE = true;
    public static string MAINPRODUCT_ID = "";
    public static bool LOG_COMPRESS = true;
    public static bool LOG_TAPJOY = true;
    public static bool LOG_STORE = true;
    public static bool TRACE_URL = true;
    public static bool DEBUG_UID = true;
    public static string UID = "QUARN0000001";
    public static bool REGIST_ENABLE = false;
    public static bool ADMOB_ENABLE = false;
    public static bool DEBUG_CMD = DEBUG;
    public static bool DEBUG_SEND_SC = false;
    public static bool DEBUG_CMD_DEV = DEBUG;
    public static bool SHOW_DEBUG = DEBUG && !PTW;
    public static bool SHOW_FPS = DEBUG && !PTW;
    public static bool SHOW_MEM = false;
    public static bool MUTE_SE = DEBUG && !PTW;
    public static bool FPS_UNLIMITED = false;
    public static bool SHOW_GUIDEPOINT = DEBUG && !PTW;
    public static bool DEBUG_SLOW = DEBUG && !PTW;
    public static bool DEBUG_FAST = DEBUG;
    public static bool DEBUG_MONEYUP = DEBUG && !PTW;
    public static string VELMO_ACOUNT_SERVER = ACCOUNT_SERVER_DEV + "/web/";
    public static string NUMB_SERVER = ACCOUNT_SERVER_DEV + "/ncmb/";

    public static int drawImageCount_;
    public static int drawStringCount_;
    public static int drawShapeCount_;
    public static int drawImageArea_;
    public static int drawSourceImageArea_;
    public static int createImageArea_;
    public static int checkCount_;

    public static int PID = 25;
    public static string PID_NAME = "cGlk";
    public static string? CGI_COMMON_QUERY;
    public static string APPLI_NAME = "qn_android_ja";
    public static string APPLI_TITLE = "";
    public static string OUTPUT_CSV_NAME = "output";
    public static string? URL_REGIST;
    public static string? URL_RANKING;
    public static string? URL_REGIST_SCORE;
    public static string? URL_GET_SCORE;
    public static string? URL_DATA;
    public static string? URL_SP;
    public static string? URL_PHP;
    public static string? URL_PACKAGE;
    public static string? URL_SITE;
    public static string? URL_VERSIONUP;
    public static bool INTERNET = true;
    public static bool GUI_INPUTPANEL = false;
    public static bool GUI_DIALOG = false;
    public static bool FORM_LANGUAGESELECT = false;

    /// <summary>Settings a switched-in application never takes from its own settings type.</summary>
    internal static readonly string[] SKIP_OVERRIDE_STATIC_FIELD_NAMES =
    {
        "DEBUG", "PTW", "COUNT_ENABLE", "PRINT", "USE_UNUSE_CHECK", "NUMPADCONTROL", "QUARN_EDITOR", "AD_UNIT_ID",
        "DEBUG_CMD", "DEBUG_SEND_SC", "DEBUG_CMD_DEV", "SHOW_DEBUG", "SHOW_FPS", "SHOW_MEM", "MUTE_SE", "FPS_UNLIMITED",
        "SHOW_GUIDEPOINT", "DEBUG_SLOW", "DEBUG_FAST", "DEBUG_MONEYUP", "MU_VC_APPEND_JA",
    };

    private static bool[]? checkVRAM_result;
    private static string? platform_;

    /// <summary>Copies the static fields the game's settings type declares onto the settings of the same name.</summary>
    public static void Create(Type? type)
    {
        if (type == null)
        {
            return;
        }
        bool root = IApplicationServices.Current.IsRootApplication();
        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            string name = field.Name;
            if (name == "APPLI_TYPE")
            {
                continue;
            }
            if (!root && Array.IndexOf(SKIP_OVERRIDE_STATIC_FIELD_NAMES, name) >= 0)
            {
                continue;
            }
            FieldInfo? target = typeof(Config).GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly);
            if (target == null || target.IsLiteral || target.IsInitOnly)
            {
                continue;
            }
            target.SetValue(null, field.GetValue(null));
        }
        if (QUARN_EDITOR)
        {
            switch (PreferenceStores.Engine.GetString("BUILD_EMULATION") ?? "")
            {
                case "mu":
                    LANGUAGE = -1;
                    break;
                case "ja":
                    LANGUAGE = 0;
                    break;
                case "en":
                    LANGUAGE = 1;
                    break;
            }
        }
        if (DEBUG)
        {
            LANG_EN_ENABLE = true;
            LANG_CN_ENABLE = true;
            LANG_TW_ENABLE = true;
            LANG_KR_ENABLE = true;
            LANG_TH_ENABLE = true;
        }
    }

    /// <summary>Derives the service addresses from the source address (the package address on Android and iPhone).</summary>
    public static void Init(string? sourceUrl)
    {
        string p = PID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string source = sourceUrl ?? "";
        if (APPLI_TYPE == APPLITYPE_ANDROID || APPLI_TYPE == APPLITYPE_IPHONE)
        {
            source = PACKAGE_ADDRESS + p + "/" + APPLI_NAME + ".jar";
        }
        string baseUrl = source.Substring(0, source.LastIndexOf('/') + 1);
        // An address too short to hold a host part is taken whole rather than failing start-up.
        int hostEnd = baseUrl.Length > 7 ? baseUrl.IndexOf('/', 7) : -1;
        string siteRoot = (hostEnd >= 0 ? baseUrl.Substring(0, hostEnd) : baseUrl) + "/";
        string cgi = baseUrl + (APPLI_TYPE != APPLITYPE_ANDROID ? "../../cgi/" : "");
        string q = CGI_COMMON_QUERY ?? "";

        URL_REGIST = cgi + "regist.php?" + q + "&pid=" + p;
        URL_RANKING = cgi + "ranking.php?" + q + "&pid=" + p;
        URL_REGIST_SCORE = cgi + "regist_score.php?" + q + "&pid=" + p;
        URL_GET_SCORE = cgi + "get_score.php?" + q + "&pid=" + p;
        URL_DATA = baseUrl + "903/";
        URL_SITE = siteRoot + "?" + q + "&from=gm" + p;
        URL_SP = baseUrl + "save.php?" + q + "&pid=" + p;
        URL_PACKAGE = source;
        URL_PHP = baseUrl + "php/";

        if (APPLI_TYPE == APPLITYPE_ANDROID)
        {
            if (BUILD_TYPE == BUILDTYPE_SUGO)
            {
                URL_SITE = (DEBUG ? CARRIER_PORTAL_DEV : CARRIER_PORTAL) + "/cs/cpsite.html?id=" + (DEBUG ? CARRIER_PAGE_ID_DEV : CARRIER_PAGE_ID);
            }
            else
            {
                string site = PORTAL_ADDRESS + "/android/";
                if (BUILD_TYPE == BUILDTYPE_AMAZON)
                {
                    site += "amazon/";
                }
                if (BUILD_TYPE == BUILDTYPE_AU)
                {
                    site += "au/";
                }
                if (!ITextServices.Current.JapanesePackage())
                {
                    site += "en/";
                }
                URL_SITE = site + "?pid=" + p + "&from=on50";
            }
        }
        else if (APPLI_TYPE == APPLITYPE_IPHONE)
        {
            URL_SITE = PORTAL_ADDRESS + (ITextServices.Current.JapanesePackage() ? "/iphone/?pid=" : "/iphone/en/?pid=") + p + "&from=on50";
        }

        string account = DEBUG ? ACCOUNT_SERVER_DEV : ACCOUNT_SERVER;
        VELMO_ACOUNT_SERVER = account + "/web/";
        NUMB_SERVER = account + "/ncmb/";

        if (BUILD_TYPE == BUILDTYPE_HATCH)
        {
            GUI_INPUTPANEL = true;
            GUI_DIALOG = true;
            FORM_LANGUAGESELECT = true;
        }
    }

    public static Platforms Platform()
    {
        return Platforms.Android;
    }

    public static bool CheckVRAM()
    {
        checkVRAM_result ??= new[] { false };
        return checkVRAM_result[0];
    }

    /// <summary>The platform name, asked once from the shell.</summary>
    public static string? GetPlatform()
    {
        return platform_ ??= IApplicationServices.Current.GetProperty("microedition.platform");
    }

    /// <summary>Android and iPhone builds read ".png" for ".gif" and ".ogg" for ".mld".</summary>
    public static string ConvertExtension(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (APPLI_TYPE == APPLITYPE_ANDROID || APPLI_TYPE == APPLITYPE_IPHONE)
        {
            return file.Replace(".gif", ".png", StringComparison.Ordinal).Replace(".mld", ".ogg", StringComparison.Ordinal);
        }
        return file;
    }

    /// <summary>The value of "key = value" in the editor's settings file; null when the file or the line is missing.</summary>
    public static string? GetConfigValue(string key)
    {
        return _getConfigValue(_editorConfigPath(), key);
    }

    internal static string? _getConfigValue(string path, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!File.Exists(path))
        {
            return null;
        }
        // The key is matched literally: a key holding pattern characters must not change the pattern.
        var pattern = new Regex("^\\s*" + Regex.Escape(key) + "\\s*=\\s*([a-zA-Z0-9]+)\\s*$");
        foreach (string line in File.ReadAllLines(path))
        {
            Match m = pattern.Match(line);
            if (m.Success)
            {
                return m.Groups[1].Value;
            }
        }
        return null;
    }

    private static string _editorConfigPath()
    {
        string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(appData, "QuarnEditor", "config.inf");
    }
}
