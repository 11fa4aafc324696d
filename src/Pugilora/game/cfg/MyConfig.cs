using velmo.common.cfg;

namespace cfg;

/// <summary>
/// The game's build settings. At start-up <see cref="Config.Create"/> copies each of these onto the
/// library setting of the same name; the platform family is never taken from here.
/// </summary>
public class MyConfig : Config
{
    public static new int APPLI_TYPE = APPLITYPE_ANDROID;
    public static new int APPLI_VERSION = 112;
    public static new int REGIST_WAIT = 30;
    public static new bool DEBUG = false;
    public static new bool PTW = false;
    public static new bool COUNT_ENABLE = DEBUG;
    public static new bool PRINT = DEBUG;
    public static new bool USE_UNUSE_CHECK = DEBUG && !PTW;
    public static new bool NUMPADCONTROL = !DEBUG;
    public static new bool FAST_BRIGHTNESS = true;
    public static new int LANGUAGE = -1;
    public static new bool QUARN_EDITOR = false;
    public static new string AD_UNIT_ID = "";
    public static new int AD_SIZE = 0;
    public static new bool FULLSCREEN = false;
    public static new bool ICLOUD = true;
    public static new bool LOCALIZE_FONT_SCALE = false;
    public static new bool LOWDEPTH_TEST = false;
    public static new bool HTTPS = false;
    public static new bool SCREEN_ROTATION = true;
    public static new bool LANG_TH_ENABLE = false;
    public static new bool TRACE_URL = true;
    public static new bool DEBUG_UID = true;
    public static new string UID = "NULLGWDOCOMO";
    public static new bool REGIST_ENABLE = true;
    public static new bool ADMOB_ENABLE = false;
    public static new bool DEBUG_CMD = DEBUG;
    public static new bool DEBUG_SEND_SC = false;
    public static new bool DEBUG_CMD_DEV = DEBUG;
    public static new bool SHOW_DEBUG = false;
    public static new bool SHOW_FPS = false;
    public static new bool SHOW_MEM = false;
    public static new bool MUTE_SE = DEBUG && !PTW;
    public static new bool FPS_UNLIMITED = false;
    public static new bool SHOW_GUIDEPOINT = false;
    public static new bool DEBUG_SLOW = false;
    public static new bool DEBUG_FAST = DEBUG;
    public static new bool DEBUG_MONEYUP = false;
    public static new int PID = 900;
    public static new string APPLI_NAME = "Pugilora";
    public static new string APPLI_TITLE = "ピュジローラ";
    public static new string OUTPUT_CSV_NAME = "Pugilora";

    /// <summary>The game's frames per second, its unit of time.</summary>
    public static int FPS = 20;

    /// <summary>The app-review prompt may be shown.</summary>
    public static bool SHOW_USER_REVIEW = true;

    /// <summary>The maker's application site, where a shared photo's text links to the game's page.</summary>
    public static string APP_SITE_ADDRESS = "https://apps.velmo.example";

    /// <summary>The game's id on the maker's application site.</summary>
    public static string APP_SITE_GAME_ID = "900";
}
