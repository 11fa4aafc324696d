using System.Collections.Generic;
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

    /// <summary>The maker's page of the game where a review is written; the product's number follows as gid.</summary>
    public static string REVIEW_PAGE_ADDRESS = "https://apps.velmo.example/appinfo";

    /// <summary>
    /// Every setting above, name and value in their order, as the start-up copies them: listed, the start
    /// need not look through this type by reflection. A test keeps the list equal to the fields.
    /// </summary>
    public static KeyValuePair<string, object?>[] Declared()
    {
        return new KeyValuePair<string, object?>[]
        {
            new("APPLI_TYPE", APPLI_TYPE),
            new("APPLI_VERSION", APPLI_VERSION),
            new("REGIST_WAIT", REGIST_WAIT),
            new("DEBUG", DEBUG),
            new("PTW", PTW),
            new("COUNT_ENABLE", COUNT_ENABLE),
            new("PRINT", PRINT),
            new("USE_UNUSE_CHECK", USE_UNUSE_CHECK),
            new("NUMPADCONTROL", NUMPADCONTROL),
            new("FAST_BRIGHTNESS", FAST_BRIGHTNESS),
            new("LANGUAGE", LANGUAGE),
            new("QUARN_EDITOR", QUARN_EDITOR),
            new("AD_UNIT_ID", AD_UNIT_ID),
            new("AD_SIZE", AD_SIZE),
            new("FULLSCREEN", FULLSCREEN),
            new("ICLOUD", ICLOUD),
            new("LOCALIZE_FONT_SCALE", LOCALIZE_FONT_SCALE),
            new("LOWDEPTH_TEST", LOWDEPTH_TEST),
            new("HTTPS", HTTPS),
            new("SCREEN_ROTATION", SCREEN_ROTATION),
            new("LANG_TH_ENABLE", LANG_TH_ENABLE),
            new("TRACE_URL", TRACE_URL),
            new("DEBUG_UID", DEBUG_UID),
            new("UID", UID),
            new("REGIST_ENABLE", REGIST_ENABLE),
            new("ADMOB_ENABLE", ADMOB_ENABLE),
            new("DEBUG_CMD", DEBUG_CMD),
            new("DEBUG_SEND_SC", DEBUG_SEND_SC),
            new("DEBUG_CMD_DEV", DEBUG_CMD_DEV),
            new("SHOW_DEBUG", SHOW_DEBUG),
            new("SHOW_FPS", SHOW_FPS),
            new("SHOW_MEM", SHOW_MEM),
            new("MUTE_SE", MUTE_SE),
            new("FPS_UNLIMITED", FPS_UNLIMITED),
            new("SHOW_GUIDEPOINT", SHOW_GUIDEPOINT),
            new("DEBUG_SLOW", DEBUG_SLOW),
            new("DEBUG_FAST", DEBUG_FAST),
            new("DEBUG_MONEYUP", DEBUG_MONEYUP),
            new("PID", PID),
            new("APPLI_NAME", APPLI_NAME),
            new("APPLI_TITLE", APPLI_TITLE),
            new("OUTPUT_CSV_NAME", OUTPUT_CSV_NAME),
            new("FPS", FPS),
            new("SHOW_USER_REVIEW", SHOW_USER_REVIEW),
            new("APP_SITE_ADDRESS", APP_SITE_ADDRESS),
            new("APP_SITE_GAME_ID", APP_SITE_GAME_ID),
            new("REVIEW_PAGE_ADDRESS", REVIEW_PAGE_ADDRESS),
        };
    }
}
