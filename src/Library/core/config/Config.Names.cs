/*
 * Gives configuration settings access by their text name, through two hand-written switches
 * instead of reflection. SetByName picks the setting from the name, passes the boxed value through
 * _value to check its type, and assigns the result. HasSetting answers only whether a name is
 * known, from its own list of the same names, and touches no setting. The two lists hold the same
 * names in the same order and nothing at compile time ties them together, so a setting added,
 * renamed or removed has to change in both. Neither method needs the other to be called first.
 */
using System;

namespace velmo.common.cfg;

public partial class Config
{
    /// <summary>
    /// Puts the value on the setting of that name, as a reflected write would: none (null) gives the
    /// setting's empty value, a value of another type is an <see cref="ArgumentException"/>. False when
    /// no setting has the name.
    /// </summary>
    internal static bool SetByName(string name, object? value)
    {
        // The match is exact and case-sensitive: "DEBUG" finds a setting, "debug" does not. A null
        // name matches no case and ends in the default branch, so it gives false and not an
        // exception.
        switch (name)
        {
            // Every case works in the same order: _value runs first and the assignment follows, so
            // when the type is wrong the exception leaves before the setting is written and its
            // previous value stays. The type argument decides what the caller must box. Here it is
            // string, so a text is stored as it is, without trimming or any check of its content,
            // and null is stored as null.
            case "PACKAGE_ADDRESS":
                PACKAGE_ADDRESS = _value<string>(name, value);
                return true;
            case "PORTAL_ADDRESS":
                PORTAL_ADDRESS = _value<string>(name, value);
                return true;
            case "ACCOUNT_SERVER_DEV":
                ACCOUNT_SERVER_DEV = _value<string>(name, value);
                return true;
            case "ACCOUNT_SERVER":
                ACCOUNT_SERVER = _value<string>(name, value);
                return true;
            case "CARRIER_PORTAL_DEV":
                CARRIER_PORTAL_DEV = _value<string>(name, value);
                return true;
            case "CARRIER_PORTAL":
                CARRIER_PORTAL = _value<string>(name, value);
                return true;
            case "CARRIER_PAGE_ID_DEV":
                CARRIER_PAGE_ID_DEV = _value<string>(name, value);
                return true;
            case "CARRIER_PAGE_ID":
                CARRIER_PAGE_ID = _value<string>(name, value);
                return true;
            // The number is stored without a range check. Zavurere compares this setting with 3
            // when it decides whether the payment-services notice is shown, so writing null, which
            // gives 0, makes that comparison false.
            case "APPLI_TYPE":
                APPLI_TYPE = _value<int>(name, value);
                return true;
            case "BUILD_TYPE":
                BUILD_TYPE = _value<int>(name, value);
                return true;
            case "APPLI_VERSION":
                APPLI_VERSION = _value<int>(name, value);
                return true;
            case "REGIST_WAIT":
                REGIST_WAIT = _value<int>(name, value);
                return true;
            // A write here is seen by code that reads the setting on each call. For example,
            // Zavurere's payment-services notice is placed and drawn whenever this is true,
            // whatever the application type and language are. Null switches it off, because the
            // empty value of a bool is false.
            case "DEBUG":
                DEBUG = _value<bool>(name, value);
                return true;
            case "PTW":
                PTW = _value<bool>(name, value);
                return true;
            case "POST_MARK":
                POST_MARK = _value<bool>(name, value);
                return true;
            case "USE_HEAP_STORAGE":
                USE_HEAP_STORAGE = _value<bool>(name, value);
                return true;
            case "USE_MEMORY":
                USE_MEMORY = _value<bool>(name, value);
                return true;
            case "USE_MEXA_UNIT1":
                USE_MEXA_UNIT1 = _value<bool>(name, value);
                return true;
            case "COUNT_ENABLE":
                COUNT_ENABLE = _value<bool>(name, value);
                return true;
            case "PRINT":
                PRINT = _value<bool>(name, value);
                return true;
            case "USE_UNUSE_CHECK":
                USE_UNUSE_CHECK = _value<bool>(name, value);
                return true;
            case "NUMPADCONTROL":
                NUMPADCONTROL = _value<bool>(name, value);
                return true;
            case "FAST_BRIGHTNESS":
                FAST_BRIGHTNESS = _value<bool>(name, value);
                return true;
            // Takes the language as a boxed int. A language code given as text, such as "en", is
            // not looked up but ends in the ArgumentException of _value.
            case "LANGUAGE":
                LANGUAGE = _value<int>(name, value);
                return true;
            case "TRANSLATE":
                TRANSLATE = _value<bool>(name, value);
                return true;
            // Like DEBUG, a true value here is enough on its own to make Zavurere show the
            // payment-services notice.
            case "QUARN_EDITOR":
                QUARN_EDITOR = _value<bool>(name, value);
                return true;
            // The three AD_ settings do not share a type: the unit id is a string, while the size
            // and the location are ints. A caller that fills them from one text source has to
            // parse the last two itself.
            case "AD_UNIT_ID":
                AD_UNIT_ID = _value<string>(name, value);
                return true;
            case "AD_SIZE":
                AD_SIZE = _value<int>(name, value);
                return true;
            case "AD_LOCATION":
                AD_LOCATION = _value<int>(name, value);
                return true;
            case "FULLSCREEN":
                FULLSCREEN = _value<bool>(name, value);
                return true;
            case "ICLOUD":
                ICLOUD = _value<bool>(name, value);
                return true;
            case "LOCALIZE_FONT_SCALE":
                LOCALIZE_FONT_SCALE = _value<bool>(name, value);
                return true;
            case "LOWDEPTH_TEST":
                LOWDEPTH_TEST = _value<bool>(name, value);
                return true;
            case "LANDSCAPE_GAME":
                LANDSCAPE_GAME = _value<bool>(name, value);
                return true;
            case "MULTI_USER_ENABLE":
                MULTI_USER_ENABLE = _value<bool>(name, value);
                return true;
            case "SAVEDATA_LOCALIZE":
                SAVEDATA_LOCALIZE = _value<bool>(name, value);
                return true;
            case "ROOT_FOLDER":
                ROOT_FOLDER = _value<string>(name, value);
                return true;
            case "MULTIPLE_PACKAGE":
                MULTIPLE_PACKAGE = _value<bool>(name, value);
                return true;
            case "FRAMEWORK":
                FRAMEWORK = _value<bool>(name, value);
                return true;
            case "MU_VC_APPEND_JA":
                MU_VC_APPEND_JA = _value<bool>(name, value);
                return true;
            case "FAST_LOADER":
                FAST_LOADER = _value<bool>(name, value);
                return true;
            case "HTTPS":
                HTTPS = _value<bool>(name, value);
                return true;
            case "ONLINE_ENABLE":
                ONLINE_ENABLE = _value<bool>(name, value);
                return true;
            case "SCREEN_ROTATION":
                SCREEN_ROTATION = _value<bool>(name, value);
                return true;
            // Each of the LANG_ flags is written on its own. Turning one on leaves the others, and
            // LANGUAGE, as they were.
            case "LANG_EN_ENABLE":
                LANG_EN_ENABLE = _value<bool>(name, value);
                return true;
            case "LANG_CN_ENABLE":
                LANG_CN_ENABLE = _value<bool>(name, value);
                return true;
            case "LANG_TW_ENABLE":
                LANG_TW_ENABLE = _value<bool>(name, value);
                return true;
            case "LANG_KR_ENABLE":
                LANG_KR_ENABLE = _value<bool>(name, value);
                return true;
            case "LANG_TH_ENABLE":
                LANG_TH_ENABLE = _value<bool>(name, value);
                return true;
            case "MAINPRODUCT_ID":
                MAINPRODUCT_ID = _value<string>(name, value);
                return true;
            case "LOG_COMPRESS":
                LOG_COMPRESS = _value<bool>(name, value);
                return true;
            case "LOG_TAPJOY":
                LOG_TAPJOY = _value<bool>(name, value);
                return true;
            case "LOG_STORE":
                LOG_STORE = _value<bool>(name, value);
                return true;
            case "TRACE_URL":
                TRACE_URL = _value<bool>(name, value);
                return true;
            case "DEBUG_UID":
                DEBUG_UID = _value<bool>(name, value);
                return true;
            // This id is a string, while PID further down is an int. A boxed 12 is therefore
            // refused here, and the text "12" is refused there.
            case "UID":
                UID = _value<string>(name, value);
                return true;
            case "REGIST_ENABLE":
                REGIST_ENABLE = _value<bool>(name, value);
                return true;
            case "ADMOB_ENABLE":
                ADMOB_ENABLE = _value<bool>(name, value);
                return true;
            case "DEBUG_CMD":
                DEBUG_CMD = _value<bool>(name, value);
                return true;
            case "DEBUG_SEND_SC":
                DEBUG_SEND_SC = _value<bool>(name, value);
                return true;
            case "DEBUG_CMD_DEV":
                DEBUG_CMD_DEV = _value<bool>(name, value);
                return true;
            case "SHOW_DEBUG":
                SHOW_DEBUG = _value<bool>(name, value);
                return true;
            case "SHOW_FPS":
                SHOW_FPS = _value<bool>(name, value);
                return true;
            case "SHOW_MEM":
                SHOW_MEM = _value<bool>(name, value);
                return true;
            case "MUTE_SE":
                MUTE_SE = _value<bool>(name, value);
                return true;
            case "FPS_UNLIMITED":
                FPS_UNLIMITED = _value<bool>(name, value);
                return true;
            case "SHOW_GUIDEPOINT":
                SHOW_GUIDEPOINT = _value<bool>(name, value);
                return true;
            case "DEBUG_SLOW":
                DEBUG_SLOW = _value<bool>(name, value);
                return true;
            case "DEBUG_FAST":
                DEBUG_FAST = _value<bool>(name, value);
                return true;
            case "DEBUG_MONEYUP":
                DEBUG_MONEYUP = _value<bool>(name, value);
                return true;
            // The label repeats the identifier letter for letter, with a single C in ACOUNT. A
            // caller that spells the name with two gets false and nothing is written.
            case "VELMO_ACOUNT_SERVER":
                VELMO_ACOUNT_SERVER = _value<string>(name, value);
                return true;
            case "NUMB_SERVER":
                NUMB_SERVER = _value<string>(name, value);
                return true;
            // From here to checkCount_ the names are in mixed case and end in an underscore, and
            // both are part of the name to pass. These are int values, so null puts one back to 0.
            // A boxed long is refused and not narrowed, even when its value would fit.
            case "drawImageCount_":
                drawImageCount_ = _value<int>(name, value);
                return true;
            case "drawStringCount_":
                drawStringCount_ = _value<int>(name, value);
                return true;
            case "drawShapeCount_":
                drawShapeCount_ = _value<int>(name, value);
                return true;
            case "drawImageArea_":
                drawImageArea_ = _value<int>(name, value);
                return true;
            case "drawSourceImageArea_":
                drawSourceImageArea_ = _value<int>(name, value);
                return true;
            case "createImageArea_":
                createImageArea_ = _value<int>(name, value);
                return true;
            case "checkCount_":
                checkCount_ = _value<int>(name, value);
                return true;
            // Zavurere joins this number into the paths of its policy pages when a button is
            // released, so a new value shows in the next page opened. With 7, the privacy path
            // becomes "/priv.html?pid=7". Null gives 0, which is then written into the path like
            // any other number.
            case "PID":
                PID = _value<int>(name, value);
                return true;
            case "PID_NAME":
                PID_NAME = _value<string>(name, value);
                return true;
            // The type argument string? differs from string only in the compiler's null checks. At
            // run time both accept the same values and both let null through as null.
            case "CGI_COMMON_QUERY":
                CGI_COMMON_QUERY = _value<string?>(name, value);
                return true;
            case "APPLI_NAME":
                APPLI_NAME = _value<string>(name, value);
                return true;
            case "APPLI_TITLE":
                APPLI_TITLE = _value<string>(name, value);
                return true;
            case "OUTPUT_CSV_NAME":
                OUTPUT_CSV_NAME = _value<string>(name, value);
                return true;
            case "URL_REGIST":
                URL_REGIST = _value<string?>(name, value);
                return true;
            case "URL_RANKING":
                URL_RANKING = _value<string?>(name, value);
                return true;
            case "URL_REGIST_SCORE":
                URL_REGIST_SCORE = _value<string?>(name, value);
                return true;
            case "URL_GET_SCORE":
                URL_GET_SCORE = _value<string?>(name, value);
                return true;
            case "URL_DATA":
                URL_DATA = _value<string?>(name, value);
                return true;
            case "URL_SP":
                URL_SP = _value<string?>(name, value);
                return true;
            case "URL_PHP":
                URL_PHP = _value<string?>(name, value);
                return true;
            case "URL_PACKAGE":
                URL_PACKAGE = _value<string?>(name, value);
                return true;
            case "URL_SITE":
                URL_SITE = _value<string?>(name, value);
                return true;
            case "URL_VERSIONUP":
                URL_VERSIONUP = _value<string?>(name, value);
                return true;
            case "INTERNET":
                INTERNET = _value<bool>(name, value);
                return true;
            case "GUI_INPUTPANEL":
                GUI_INPUTPANEL = _value<bool>(name, value);
                return true;
            case "GUI_DIALOG":
                GUI_DIALOG = _value<bool>(name, value);
                return true;
            case "FORM_LANGUAGESELECT":
                FORM_LANGUAGESELECT = _value<bool>(name, value);
                return true;
            // An unknown name is reported by the result alone. The value is not looked at on this
            // path, so a value of any type gives false here, where a known name with a wrong type
            // throws.
            default:
                return false;
        }
    }

    /// <summary>True when a setting has the name.</summary>
    public static bool HasSetting(string name)
    {
        // Matches names by the same exact, case-sensitive rule as SetByName, and a null name gives
        // false. True says nothing about the type a setting takes: HasSetting("PID") is true, yet
        // SetByName("PID", "12") throws because the value is a string.
        switch (name)
        {
            // The labels share one body, so a name belongs here exactly when SetByName has a case
            // for it. A name left out here would be reported as missing although SetByName could
            // still write it.
            case "PACKAGE_ADDRESS":
            case "PORTAL_ADDRESS":
            case "ACCOUNT_SERVER_DEV":
            case "ACCOUNT_SERVER":
            case "CARRIER_PORTAL_DEV":
            case "CARRIER_PORTAL":
            case "CARRIER_PAGE_ID_DEV":
            case "CARRIER_PAGE_ID":
            case "APPLI_TYPE":
            case "BUILD_TYPE":
            case "APPLI_VERSION":
            case "REGIST_WAIT":
            case "DEBUG":
            case "PTW":
            case "POST_MARK":
            case "USE_HEAP_STORAGE":
            case "USE_MEMORY":
            case "USE_MEXA_UNIT1":
            case "COUNT_ENABLE":
            case "PRINT":
            case "USE_UNUSE_CHECK":
            case "NUMPADCONTROL":
            case "FAST_BRIGHTNESS":
            case "LANGUAGE":
            case "TRANSLATE":
            case "QUARN_EDITOR":
            case "AD_UNIT_ID":
            case "AD_SIZE":
            case "AD_LOCATION":
            case "FULLSCREEN":
            case "ICLOUD":
            case "LOCALIZE_FONT_SCALE":
            case "LOWDEPTH_TEST":
            case "LANDSCAPE_GAME":
            case "MULTI_USER_ENABLE":
            case "SAVEDATA_LOCALIZE":
            case "ROOT_FOLDER":
            case "MULTIPLE_PACKAGE":
            case "FRAMEWORK":
            case "MU_VC_APPEND_JA":
            case "FAST_LOADER":
            case "HTTPS":
            case "ONLINE_ENABLE":
            case "SCREEN_ROTATION":
            case "LANG_EN_ENABLE":
            case "LANG_CN_ENABLE":
            case "LANG_TW_ENABLE":
            case "LANG_KR_ENABLE":
            case "LANG_TH_ENABLE":
            case "MAINPRODUCT_ID":
            case "LOG_COMPRESS":
            case "LOG_TAPJOY":
            case "LOG_STORE":
            case "TRACE_URL":
            case "DEBUG_UID":
            case "UID":
            case "REGIST_ENABLE":
            case "ADMOB_ENABLE":
            case "DEBUG_CMD":
            case "DEBUG_SEND_SC":
            case "DEBUG_CMD_DEV":
            case "SHOW_DEBUG":
            case "SHOW_FPS":
            case "SHOW_MEM":
            case "MUTE_SE":
            case "FPS_UNLIMITED":
            case "SHOW_GUIDEPOINT":
            case "DEBUG_SLOW":
            case "DEBUG_FAST":
            case "DEBUG_MONEYUP":
            case "VELMO_ACOUNT_SERVER":
            case "NUMB_SERVER":
            case "drawImageCount_":
            case "drawStringCount_":
            case "drawShapeCount_":
            case "drawImageArea_":
            case "drawSourceImageArea_":
            case "createImageArea_":
            case "checkCount_":
            case "PID":
            case "PID_NAME":
            case "CGI_COMMON_QUERY":
            case "APPLI_NAME":
            case "APPLI_TITLE":
            case "OUTPUT_CSV_NAME":
            case "URL_REGIST":
            case "URL_RANKING":
            case "URL_REGIST_SCORE":
            case "URL_GET_SCORE":
            case "URL_DATA":
            case "URL_SP":
            case "URL_PHP":
            case "URL_PACKAGE":
            case "URL_SITE":
            case "URL_VERSIONUP":
            case "INTERNET":
            case "GUI_INPUTPANEL":
            case "GUI_DIALOG":
            case "FORM_LANGUAGESELECT":
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Turns the boxed value into the setting's type without converting it, or throws. The name is
    /// used only for the error text; it plays no part in the check.
    /// </summary>
    private static T _value<T>(string name, object? value)
    {
        // Null has to be handled before the type test, because a null never matches "is T" and
        // would otherwise reach the throw, where value.GetType() would fail on it.
        if (value == null)
        {
            // The empty value depends on T: null for a string, 0 for an int, false for a bool. The
            // "!" only silences the compiler, so a setting written through the plain string type
            // can still receive null.
            return default!;
        }
        // For int and bool this matches only a box of exactly that type. A boxed 5 passes as int,
        // while 5L, (short)5 and "5" all fail, since unboxing does no numeric conversion and no
        // parsing.
        if (value is T v)
        {
            return v;
        }
        // The value is not null here, so its type can be read. The message names both types and
        // the setting but not the value itself. The text "12" for PID gives: Object of type
        // 'System.String' cannot be converted to type 'System.Int32' (the setting PID).
        throw new ArgumentException("Object of type '" + value.GetType() + "' cannot be converted to type '" + typeof(T) + "' (the setting " + name + ").");
    }
}
