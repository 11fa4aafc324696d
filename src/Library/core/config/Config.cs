/*
 * Holds the settings of the running program and serves them as static properties, each forwarding
 * to one ConfigValues object kept per program context. At start-up Create reads the game's
 * settings type by reflection and hands the names and values to CreateFrom, which applies them
 * through SetByName and then adjusts the languages for editor and debug runs. Init comes after
 * that, because it builds the service addresses from settings such as PID, APPLI_TYPE, BUILD_TYPE
 * and DEBUG. The remaining methods answer small questions about the platform and file names, or
 * look up a value in the editor's settings file.
 */
using System;
using System.Collections.Generic;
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
public partial class Config
{
    /// <summary>
    /// Values of APPLI_TYPE. Init and ConvertExtension give ANDROID and IPHONE their own branches;
    /// the other two take the general path.
    /// </summary>
    public const int APPLITYPE_DOCOMO = 0;
    public const int APPLITYPE_SOFTBANK = 1;
    public const int APPLITYPE_ANDROID = 2;
    public const int APPLITYPE_IPHONE = 3;

    /// <summary>
    /// Values of BUILD_TYPE. Init looks at AMAZON, AU and SUGO only when APPLI_TYPE is Android,
    /// while HATCH takes effect with every APPLI_TYPE.
    /// </summary>
    public const int BUILDTYPE_NORMAL = 0;
    public const int BUILDTYPE_AMAZON = 1;
    public const int BUILDTYPE_AU = 2;
    public const int BUILDTYPE_SUGO = 3;
    public const int BUILDTYPE_HATCH = 4;

    // Every running program has its own settings, made from the library's defaults in its context.
    private static readonly ContextLocal<ConfigValues> values_ = new ContextLocal<ConfigValues>();
    /// <summary>
    /// Runs when a program has no settings yet, so each program starts from a fresh set of defaults
    /// and not from another program's changes.
    /// </summary>
    private static readonly Func<ConfigValues> MAKE_VALUES = () => new ConfigValues();

    /// <summary>
    /// The first read in a program creates its settings, so no set-up call is needed before a
    /// property is used. Each setting property does this lookup again on every read and write. A
    /// reference kept from here stays with the program it was taken in, so don't hold it across a
    /// switch to another program.
    /// </summary>
    private static ConfigValues V => values_.GetOrCreate(MAKE_VALUES);

    /// <summary>The settings of the program in force, for a caller that reads several of them at once.</summary>
    internal static ConfigValues Values => V;

    // The maker's servers. Nothing on the desktop talks to them while the online client is off.
    public static string PACKAGE_ADDRESS { get => V.PACKAGE_ADDRESS; set => V.PACKAGE_ADDRESS = value; }
    /// <summary>
    /// Init appends paths that begin with a slash to this address and to the account and carrier
    /// addresses, so they are held without a closing slash. PACKAGE_ADDRESS is the opposite: PID is
    /// joined straight onto it, so it has to end with one.
    /// </summary>
    public static string PORTAL_ADDRESS { get => V.PORTAL_ADDRESS; set => V.PORTAL_ADDRESS = value; }
    public static string ACCOUNT_SERVER_DEV { get => V.ACCOUNT_SERVER_DEV; set => V.ACCOUNT_SERVER_DEV = value; }
    public static string ACCOUNT_SERVER { get => V.ACCOUNT_SERVER; set => V.ACCOUNT_SERVER = value; }
    public static string CARRIER_PORTAL_DEV { get => V.CARRIER_PORTAL_DEV; set => V.CARRIER_PORTAL_DEV = value; }
    public static string CARRIER_PORTAL { get => V.CARRIER_PORTAL; set => V.CARRIER_PORTAL = value; }
    /// <summary>
    /// Init puts the page id into the query of the carrier address as it stands, with no escaping,
    /// so it must already be fit for a URL.
    /// </summary>
    public static string CARRIER_PAGE_ID_DEV { get => V.CARRIER_PAGE_ID_DEV; set => V.CARRIER_PAGE_ID_DEV = value; }
    public static string CARRIER_PAGE_ID { get => V.CARRIER_PAGE_ID; set => V.CARRIER_PAGE_ID = value; }

    /// <summary>
    /// CreateFrom skips this name, so a game cannot change it by declaring it. It has to hold its
    /// final value before Init, which picks the address layout by it.
    /// </summary>
    public static int APPLI_TYPE { get => V.APPLI_TYPE; set => V.APPLI_TYPE = value; }
    public static int BUILD_TYPE { get => V.BUILD_TYPE; set => V.BUILD_TYPE = value; }
    public static int APPLI_VERSION { get => V.APPLI_VERSION; set => V.APPLI_VERSION = value; }
    public static int REGIST_WAIT { get => V.REGIST_WAIT; set => V.REGIST_WAIT = value; }
    /// <summary>
    /// Reaches beyond diagnostics: CreateFrom turns on the language switches while it is true, and
    /// Init picks the development account server and carrier portal. Changing it after those calls
    /// leaves their results as they were.
    /// </summary>
    public static bool DEBUG { get => V.DEBUG; set => V.DEBUG = value; }
    public static bool PTW { get => V.PTW; set => V.PTW = value; }
    public static bool POST_MARK { get => V.POST_MARK; set => V.POST_MARK = value; }
    public static bool USE_HEAP_STORAGE { get => V.USE_HEAP_STORAGE; set => V.USE_HEAP_STORAGE = value; }
    public static bool USE_MEMORY { get => V.USE_MEMORY; set => V.USE_MEMORY = value; }
    public static bool USE_MEXA_UNIT1 { get => V.USE_MEXA_UNIT1; set => V.USE_MEXA_UNIT1 = value; }
    public static bool COUNT_ENABLE { get => V.COUNT_ENABLE; set => V.COUNT_ENABLE = value; }
    public static bool PRINT { get => V.PRINT; set => V.PRINT = value; }
    public static bool USE_UNUSE_CHECK { get => V.USE_UNUSE_CHECK; set => V.USE_UNUSE_CHECK = value; }
    public static bool NUMPADCONTROL { get => V.NUMPADCONTROL; set => V.NUMPADCONTROL = value; }
    public static bool FAST_BRIGHTNESS { get => V.FAST_BRIGHTNESS; set => V.FAST_BRIGHTNESS = value; }
    /// <summary>
    /// In an editor run CreateFrom may replace the game's declared value with the one chosen by the
    /// BUILD_EMULATION preference.
    /// </summary>
    public static int LANGUAGE { get => V.LANGUAGE; set => V.LANGUAGE = value; }
    public static bool TRANSLATE { get => V.TRANSLATE; set => V.TRANSLATE = value; }
    public static bool QUARN_EDITOR { get => V.QUARN_EDITOR; set => V.QUARN_EDITOR = value; }
    public static string AD_UNIT_ID { get => V.AD_UNIT_ID; set => V.AD_UNIT_ID = value; }
    public static int AD_SIZE { get => V.AD_SIZE; set => V.AD_SIZE = value; }
    public static int AD_LOCATION { get => V.AD_LOCATION; set => V.AD_LOCATION = value; }
    public static bool FULLSCREEN { get => V.FULLSCREEN; set => V.FULLSCREEN = value; }
    public static bool ICLOUD { get => V.ICLOUD; set => V.ICLOUD = value; }
    public static bool LOCALIZE_FONT_SCALE { get => V.LOCALIZE_FONT_SCALE; set => V.LOCALIZE_FONT_SCALE = value; }
    public static bool LOWDEPTH_TEST { get => V.LOWDEPTH_TEST; set => V.LOWDEPTH_TEST = value; }
    public static bool LANDSCAPE_GAME { get => V.LANDSCAPE_GAME; set => V.LANDSCAPE_GAME = value; }
    public static bool MULTI_USER_ENABLE { get => V.MULTI_USER_ENABLE; set => V.MULTI_USER_ENABLE = value; }
    public static bool SAVEDATA_LOCALIZE { get => V.SAVEDATA_LOCALIZE; set => V.SAVEDATA_LOCALIZE = value; }
    public static string ROOT_FOLDER { get => V.ROOT_FOLDER; set => V.ROOT_FOLDER = value; }
    public static bool MULTIPLE_PACKAGE { get => V.MULTIPLE_PACKAGE; set => V.MULTIPLE_PACKAGE = value; }
    public static bool FRAMEWORK { get => V.FRAMEWORK; set => V.FRAMEWORK = value; }
    public static bool MU_VC_APPEND_JA { get => V.MU_VC_APPEND_JA; set => V.MU_VC_APPEND_JA = value; }
    public static bool FAST_LOADER { get => V.FAST_LOADER; set => V.FAST_LOADER = value; }
    public static bool HTTPS { get => V.HTTPS; set => V.HTTPS = value; }
    /// <summary>The online client: only while it is on do server calls and page loads go out. Off unless the game turns it on.</summary>
    public static bool ONLINE_ENABLE { get => V.ONLINE_ENABLE; set => V.ONLINE_ENABLE = value; }
    public static bool SCREEN_ROTATION { get => V.SCREEN_ROTATION; set => V.SCREEN_ROTATION = value; }
    /// <summary>
    /// CreateFrom forces this and the four switches below to true when DEBUG is on, even if the
    /// game declares them false.
    /// </summary>
    public static bool LANG_EN_ENABLE { get => V.LANG_EN_ENABLE; set => V.LANG_EN_ENABLE = value; }
    public static bool LANG_CN_ENABLE { get => V.LANG_CN_ENABLE; set => V.LANG_CN_ENABLE = value; }
    public static bool LANG_TW_ENABLE { get => V.LANG_TW_ENABLE; set => V.LANG_TW_ENABLE = value; }
    public static bool LANG_KR_ENABLE { get => V.LANG_KR_ENABLE; set => V.LANG_KR_ENABLE = value; }
    public static bool LANG_TH_ENABLE { get => V.LANG_TH_ENABLE; set => V.LANG_TH_ENABLE = value; }
    public static string MAINPRODUCT_ID { get => V.MAINPRODUCT_ID; set => V.MAINPRODUCT_ID = value; }
    public static bool LOG_COMPRESS { get => V.LOG_COMPRESS; set => V.LOG_COMPRESS = value; }
    public static bool LOG_TAPJOY { get => V.LOG_TAPJOY; set => V.LOG_TAPJOY = value; }
    public static bool LOG_STORE { get => V.LOG_STORE; set => V.LOG_STORE = value; }
    public static bool TRACE_URL { get => V.TRACE_URL; set => V.TRACE_URL = value; }
    public static bool DEBUG_UID { get => V.DEBUG_UID; set => V.DEBUG_UID = value; }
    public static string UID { get => V.UID; set => V.UID = value; }
    public static bool REGIST_ENABLE { get => V.REGIST_ENABLE; set => V.REGIST_ENABLE = value; }
    public static bool ADMOB_ENABLE { get => V.ADMOB_ENABLE; set => V.ADMOB_ENABLE = value; }
    public static bool DEBUG_CMD { get => V.DEBUG_CMD; set => V.DEBUG_CMD = value; }
    public static bool DEBUG_SEND_SC { get => V.DEBUG_SEND_SC; set => V.DEBUG_SEND_SC = value; }
    public static bool DEBUG_CMD_DEV { get => V.DEBUG_CMD_DEV; set => V.DEBUG_CMD_DEV = value; }
    public static bool SHOW_DEBUG { get => V.SHOW_DEBUG; set => V.SHOW_DEBUG = value; }
    public static bool SHOW_FPS { get => V.SHOW_FPS; set => V.SHOW_FPS = value; }
    public static bool SHOW_MEM { get => V.SHOW_MEM; set => V.SHOW_MEM = value; }
    public static bool MUTE_SE { get => V.MUTE_SE; set => V.MUTE_SE = value; }
    public static bool FPS_UNLIMITED { get => V.FPS_UNLIMITED; set => V.FPS_UNLIMITED = value; }
    public static bool SHOW_GUIDEPOINT { get => V.SHOW_GUIDEPOINT; set => V.SHOW_GUIDEPOINT = value; }
    public static bool DEBUG_SLOW { get => V.DEBUG_SLOW; set => V.DEBUG_SLOW = value; }
    public static bool DEBUG_FAST { get => V.DEBUG_FAST; set => V.DEBUG_FAST = value; }
    public static bool DEBUG_MONEYUP { get => V.DEBUG_MONEYUP; set => V.DEBUG_MONEYUP = value; }
    /// <summary>
    /// Init overwrites this and NUMB_SERVER from the account server, so a value the game declares
    /// for either lasts only until then.
    /// </summary>
    public static string VELMO_ACOUNT_SERVER { get => V.VELMO_ACOUNT_SERVER; set => V.VELMO_ACOUNT_SERVER = value; }
    public static string NUMB_SERVER { get => V.NUMB_SERVER; set => V.NUMB_SERVER = value; }

    public static int drawImageCount_ { get => V.drawImageCount_; set => V.drawImageCount_ = value; }
    public static int drawStringCount_ { get => V.drawStringCount_; set => V.drawStringCount_ = value; }
    public static int drawShapeCount_ { get => V.drawShapeCount_; set => V.drawShapeCount_ = value; }
    public static int drawImageArea_ { get => V.drawImageArea_; set => V.drawImageArea_ = value; }
    public static int drawSourceImageArea_ { get => V.drawSourceImageArea_; set => V.drawSourceImageArea_ = value; }
    public static int createImageArea_ { get => V.createImageArea_; set => V.createImageArea_ = value; }
    public static int checkCount_ { get => V.checkCount_; set => V.checkCount_ = value; }

    /// <summary>
    /// Init writes this number into the addresses it builds; a later change does not reach them
    /// until Init runs again.
    /// </summary>
    public static int PID { get => V.PID; set => V.PID = value; }
    public static string PID_NAME { get => V.PID_NAME; set => V.PID_NAME = value; }
    /// <summary>
    /// Joined as it stands into the query of the addresses Init builds, before "&amp;pid=" or
    /// "&amp;from=". It therefore needs no leading "?" or "&amp;"; null counts as empty.
    /// </summary>
    public static string? CGI_COMMON_QUERY { get => V.CGI_COMMON_QUERY; set => V.CGI_COMMON_QUERY = value; }
    public static string APPLI_NAME { get => V.APPLI_NAME; set => V.APPLI_NAME = value; }
    public static string APPLI_TITLE { get => V.APPLI_TITLE; set => V.APPLI_TITLE = value; }
    public static string OUTPUT_CSV_NAME { get => V.OUTPUT_CSV_NAME; set => V.OUTPUT_CSV_NAME = value; }
    /// <summary>
    /// Init assigns this address and the others down to URL_SITE, replacing what was set before.
    /// </summary>
    public static string? URL_REGIST { get => V.URL_REGIST; set => V.URL_REGIST = value; }
    public static string? URL_RANKING { get => V.URL_RANKING; set => V.URL_RANKING = value; }
    public static string? URL_REGIST_SCORE { get => V.URL_REGIST_SCORE; set => V.URL_REGIST_SCORE = value; }
    public static string? URL_GET_SCORE { get => V.URL_GET_SCORE; set => V.URL_GET_SCORE = value; }
    public static string? URL_DATA { get => V.URL_DATA; set => V.URL_DATA = value; }
    public static string? URL_SP { get => V.URL_SP; set => V.URL_SP = value; }
    public static string? URL_PHP { get => V.URL_PHP; set => V.URL_PHP = value; }
    public static string? URL_PACKAGE { get => V.URL_PACKAGE; set => V.URL_PACKAGE = value; }
    public static string? URL_SITE { get => V.URL_SITE; set => V.URL_SITE = value; }
    /// <summary>
    /// Not among the addresses Init derives, so it keeps its default or the value set by name or by
    /// a caller.
    /// </summary>
    public static string? URL_VERSIONUP { get => V.URL_VERSIONUP; set => V.URL_VERSIONUP = value; }
    public static bool INTERNET { get => V.INTERNET; set => V.INTERNET = value; }
    /// <summary>
    /// Init sets this, GUI_DIALOG and FORM_LANGUAGESELECT to true for a HATCH build, over the
    /// game's own choice. For other builds it leaves them alone.
    /// </summary>
    public static bool GUI_INPUTPANEL { get => V.GUI_INPUTPANEL; set => V.GUI_INPUTPANEL = value; }
    public static bool GUI_DIALOG { get => V.GUI_DIALOG; set => V.GUI_DIALOG = value; }
    public static bool FORM_LANGUAGESELECT { get => V.FORM_LANGUAGESELECT; set => V.FORM_LANGUAGESELECT = value; }

    /// <summary>Settings a switched-in application never takes from its own settings type.</summary>
    internal static readonly string[] SKIP_OVERRIDE_STATIC_FIELD_NAMES =
    {
        "DEBUG", "PTW", "COUNT_ENABLE", "PRINT", "USE_UNUSE_CHECK", "NUMPADCONTROL", "QUARN_EDITOR", "AD_UNIT_ID",
        "DEBUG_CMD", "DEBUG_SEND_SC", "DEBUG_CMD_DEV", "SHOW_DEBUG", "SHOW_FPS", "SHOW_MEM", "MUTE_SE", "FPS_UNLIMITED",
        "SHOW_GUIDEPOINT", "DEBUG_SLOW", "DEBUG_FAST", "DEBUG_MONEYUP", "MU_VC_APPEND_JA",
    };

    /// <summary>
    /// Null means that CheckVRAM has not stored an answer in this program yet; after that the array
    /// has one element, the answer.
    /// </summary>
    private static bool[]? checkVRAM_result
    {
        get => checkVRAM_resultSlot_.Value;
        set => checkVRAM_resultSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<bool[]> checkVRAM_resultSlot_ = new ContextLocal<bool[]>();

    /// <summary>
    /// Null until GetPlatform has received a name in this program.
    /// </summary>
    private static string? platform_
    {
        get => platformSlot_.Value;
        set => platformSlot_.Value = value;
    }
    private static readonly ContextLocal<string> platformSlot_ = new ContextLocal<string>();

    /// <summary>Copies the static fields the game's settings type declares onto the settings of the same name.</summary>
    public static void Create(Type? type)
    {
        // With no type nothing changes at all: the editor and debug adjustments in CreateFrom are
        // skipped too.
        if (type == null)
        {
            return;
        }
        // Values are gathered first and applied afterwards, so if reading a field throws, no
        // setting has been changed.
        var found = new List<KeyValuePair<string, object?>>();
        // DeclaredOnly leaves out fields inherited from a base type, so a setting must be declared
        // on the given type itself. Private fields and constants count as well, but properties are
        // not looked at.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // The target is null because the fields are static. Reading one also runs the type's
            // static initialisers if they have not run yet, so the values seen are the initialised
            // ones.
            found.Add(new KeyValuePair<string, object?>(field.Name, field.GetValue(null)));
        }
        CreateFrom(found);
    }

    /// <summary>
    /// Copies the settings the game declares, each name with its value in the order its settings type
    /// declares them, onto the settings of the same name, by the rules of <see cref="Create"/>. A game that
    /// lists them spares its start the reflected look through its settings type.
    /// </summary>
    public static void CreateFrom(IEnumerable<KeyValuePair<string, object?>> declared)
    {
        ArgumentNullException.ThrowIfNull(declared);
        // Asked once before the loop, so the same rule holds for the whole list.
        bool root = IApplicationServices.Current.IsRootApplication();
        foreach (KeyValuePair<string, object?> setting in declared)
        {
            string name = setting.Key;
            // The kind of application is fixed from outside the game's settings, for the root
            // application too.
            if (name == "APPLI_TYPE")
            {
                continue;
            }
            // The root application may set these names, but a switched-in one keeps the values its
            // settings already have. The comparison is exact, including case. For example, a
            // declared DEBUG = true is applied for the root and ignored for a switched-in game.
            if (!root && Array.IndexOf(SKIP_OVERRIDE_STATIC_FIELD_NAMES, name) >= 0)
            {
                continue;
            }
            // Entries are applied one by one in the given order, so if a name occurs twice the
            // later entry is handed over last.
            SetByName(name, setting.Value);
        }
        // Has to follow the loop, since the loop may have set QUARN_EDITOR, and the emulated
        // language must win over a declared LANGUAGE.
        if (QUARN_EDITOR)
        {
            // A missing preference becomes an empty text, which matches no case. Then, as with any
            // unlisted value, LANGUAGE stays as the loop left it. For example, "en" gives 1
            // whatever the game declared.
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
        // Also after the loop, so that declared language switches cannot undo it. It only turns
        // languages on; with DEBUG off the declared values stand.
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
        // Invariant formatting keeps the machine's culture out of the addresses.
        string p = PID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string source = sourceUrl ?? "";
        if (APPLI_TYPE == APPLITYPE_ANDROID || APPLI_TYPE == APPLITYPE_IPHONE)
        {
            // The sourceUrl argument is dropped here. With PID 12 and APPLI_NAME "game" the source
            // is PACKAGE_ADDRESS followed by "12/game.jar", so the base cut from it below ends in
            // "12/" and URL_DATA ends in "12/903/".
            source = PACKAGE_ADDRESS + p + "/" + APPLI_NAME + ".jar";
        }
        // Keeps everything up to and including the last slash. Without a slash LastIndexOf gives
        // -1, the length becomes 0 and the base is empty, so a null or empty source does not
        // throw.
        string baseUrl = source.Substring(0, source.LastIndexOf('/') + 1);
        // An address too short to hold a host part is taken whole rather than failing start-up.
        int hostEnd = baseUrl.Length > 7 ? baseUrl.IndexOf('/', 7) : -1;
        // The slash is added back because the cut stops just before it. An empty base gives a site
        // root of "/".
        string siteRoot = (hostEnd >= 0 ? baseUrl.Substring(0, hostEnd) : baseUrl) + "/";
        // Android addresses its scripts directly under the base, whereas the other types, iPhone
        // included, climb two folders to "cgi/". The ".." parts stay in the text and are not
        // resolved here.
        string cgi = baseUrl + (APPLI_TYPE != APPLITYPE_ANDROID ? "../../cgi/" : "");
        string q = CGI_COMMON_QUERY ?? "";

        // These are finished strings, not templates: PID and the common query are fixed at the
        // values they have now. With PID 12 and a null query this one ends in
        // "regist.php?&pid=12".
        URL_REGIST = cgi + "regist.php?" + q + "&pid=" + p;
        URL_RANKING = cgi + "ranking.php?" + q + "&pid=" + p;
        URL_REGIST_SCORE = cgi + "regist_score.php?" + q + "&pid=" + p;
        URL_GET_SCORE = cgi + "get_score.php?" + q + "&pid=" + p;
        URL_DATA = baseUrl + "903/";
        URL_SITE = siteRoot + "?" + q + "&from=gm" + p;
        URL_SP = baseUrl + "save.php?" + q + "&pid=" + p;
        URL_PACKAGE = source;
        URL_PHP = baseUrl + "php/";

        // Replaces the general URL_SITE set above; the other addresses keep their values.
        if (APPLI_TYPE == APPLITYPE_ANDROID)
        {
            if (BUILD_TYPE == BUILDTYPE_SUGO)
            {
                // DEBUG chooses both the portal and the page id, so the two must be switched
                // together to stay a matching pair.
                URL_SITE = (DEBUG ? CARRIER_PORTAL_DEV : CARRIER_PORTAL) + "/cs/cpsite.html?id=" + (DEBUG ? CARRIER_PAGE_ID_DEV : CARRIER_PAGE_ID);
            }
            else
            {
                string site = PORTAL_ADDRESS + "/android/";
                // BUILD_TYPE holds one value, so at most one of the two store folders is added,
                // and the language folder always comes after it. An AU build with PID 12 and a
                // package that is not Japanese gives PORTAL_ADDRESS followed by
                // "/android/au/en/?pid=12&from=on50".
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
            // No store folder here: on iPhone only the package language changes the path.
            URL_SITE = PORTAL_ADDRESS + (ITextServices.Current.JapanesePackage() ? "/iphone/?pid=" : "/iphone/en/?pid=") + p + "&from=on50";
        }

        // Chosen for every APPLI_TYPE, after the site address and independent of it.
        string account = DEBUG ? ACCOUNT_SERVER_DEV : ACCOUNT_SERVER;
        VELMO_ACOUNT_SERVER = account + "/web/";
        NUMB_SERVER = account + "/ncmb/";

        // Only switches the three on; running Init again with another build type does not switch
        // them off.
        if (BUILD_TYPE == BUILDTYPE_HATCH)
        {
            GUI_INPUTPANEL = true;
            GUI_DIALOG = true;
            FORM_LANGUAGESELECT = true;
        }
    }

    /// <summary>
    /// A fixed answer that does not consult APPLI_TYPE, so code branching on this and code
    /// branching on APPLI_TYPE can disagree, for example when APPLI_TYPE is iPhone.
    /// </summary>
    public static Platforms Platform()
    {
        return Platforms.Android;
    }

    /// <summary>
    /// Measures nothing: if no answer is stored for this program, it stores false, and then returns
    /// the stored element.
    /// </summary>
    public static bool CheckVRAM()
    {
        checkVRAM_result ??= new[] { false };
        return checkVRAM_result[0];
    }

    /// <summary>The platform name, asked once from the shell.</summary>
    public static string? GetPlatform()
    {
        // Only a name that is not null is kept. When the shell answers null, the caller gets null
        // and the next call asks again.
        return platform_ ??= IApplicationServices.Current.GetProperty("microedition.platform");
    }

    /// <summary>Android and iPhone builds read ".png" for ".gif" and ".ogg" for ".mld".</summary>
    public static string ConvertExtension(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (APPLI_TYPE == APPLITYPE_ANDROID || APPLI_TYPE == APPLITYPE_IPHONE)
        {
            // Replaces every occurrence, not just the ending, and minds the case: "a.gif" becomes
            // "a.png", "a.gif.bak" becomes "a.png.bak", and "A.GIF" is left as it is.
            return file.Replace(".gif", ".png", StringComparison.Ordinal).Replace(".mld", ".ogg", StringComparison.Ordinal);
        }
        return file;
    }

    /// <summary>The value of "key = value" in the editor's settings file; null when the file or the line is missing.</summary>
    public static string? GetConfigValue(string key)
    {
        return _getConfigValue(_editorConfigPath(), key);
    }

    /// <summary>
    /// Takes the path as an argument, so the search itself does not depend on where the editor
    /// keeps its file.
    /// </summary>
    internal static string? _getConfigValue(string path, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!File.Exists(path))
        {
            return null;
        }
        // The key is matched literally: a key holding pattern characters must not change the pattern.
        var pattern = new Regex("^\\s*" + Regex.Escape(key) + "\\s*=\\s*([a-zA-Z0-9]+)\\s*$");
        // The first matching line wins, and the file is read anew on each call, so an edit is seen
        // by the next one. For the key "lang", the line " lang = en " gives "en", while "lang =
        // en-US" and "lang =" do not match, because the value must be letters and digits up to the
        // end of the line, apart from spaces.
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
        // GetFolderPath returns an empty text when the folder does not exist; the combined path is
        // then relative to the working directory.
        string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(appData, "QuarnEditor", "config.inf");
    }
}
