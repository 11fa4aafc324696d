/*
 * Checks how the static settings of `Config` get their values, in the order a program would set
 * them: the library's defaults, then `Create` or `CreateFrom` copying a game's values by name,
 * then `Init` building the server addresses from the result. The settings are static and so shared
 * by the whole process. Tests that write them therefore open a `ConfigSnapshot` first, and the
 * expected values rely on starting from the defaults, such as DEBUG on and PID 25. `MyConfig`
 * supplies the game's values, and `EditorSettings` is a small type for the editor case.
 */
using System;
using System.IO;
using System.Reflection;
using cfg;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.core.config;

public class ConfigTest
{
    /// <summary>
    /// No `Create` or `Init` runs here, so these are the values other tests start from. URL_REGIST
    /// is null because only `Init` builds it, while the account server address already has a
    /// default.
    /// </summary>
    [Fact]
    public void LibraryDefaultsFollowTheLibrarysDebugSwitch()
    {
        using var snapshot = new ConfigSnapshot();
        Assert.True(Config.DEBUG);
        Assert.False(Config.PTW);
        Assert.True(Config.PRINT);
        Assert.True(Config.COUNT_ENABLE);
        Assert.False(Config.NUMPADCONTROL);
        Assert.True(Config.SHOW_FPS);
        Assert.Equal(2, Config.APPLI_TYPE);
        Assert.Equal(100, Config.APPLI_VERSION);
        Assert.Equal(25, Config.PID);
        Assert.Equal("qn_android_ja", Config.APPLI_NAME);
        Assert.Equal(12, Config.UID.Length);
        Assert.Null(Config.URL_REGIST);
        Assert.EndsWith("/web/", Config.VELMO_ACOUNT_SERVER);
    }

    /// <summary>
    /// APPLI_TYPE is set before `Create` and must survive it: `MyConfig` declares a field of that
    /// name, but the copy passes over it. The other values come from the game's type, so DEBUG and
    /// PRINT go from true to false and PID from 25 to 900. FPS and SHOW_USER_REVIEW are read from
    /// `MyConfig` because the library has no settings of those names.
    /// </summary>
    [Fact]
    public void CreateTakesTheGamesValuesAndKeepsTheOthers()
    {
        using var snapshot = new ConfigSnapshot();
        Config.APPLI_TYPE = 3;
        Config.Create(typeof(MyConfig));

        Assert.Equal(3, Config.APPLI_TYPE);
        Assert.Equal(112, Config.APPLI_VERSION);
        Assert.Equal(30, Config.REGIST_WAIT);
        Assert.False(Config.DEBUG);
        Assert.False(Config.PTW);
        Assert.False(Config.PRINT);
        Assert.False(Config.COUNT_ENABLE);
        Assert.False(Config.USE_UNUSE_CHECK);
        Assert.True(Config.NUMPADCONTROL);
        Assert.True(Config.FAST_BRIGHTNESS);
        Assert.Equal(-1, Config.LANGUAGE);
        Assert.False(Config.QUARN_EDITOR);
        Assert.Equal("", Config.AD_UNIT_ID);
        Assert.Equal(0, Config.AD_SIZE);
        Assert.False(Config.FULLSCREEN);
        Assert.True(Config.ICLOUD);
        Assert.False(Config.LOCALIZE_FONT_SCALE);
        Assert.False(Config.LOWDEPTH_TEST);
        Assert.False(Config.HTTPS);
        Assert.True(Config.SCREEN_ROTATION);
        Assert.False(Config.LANG_TH_ENABLE);
        Assert.True(Config.TRACE_URL);
        Assert.True(Config.DEBUG_UID);
        Assert.Equal("NULLGWDOCOMO", Config.UID);
        Assert.True(Config.REGIST_ENABLE);
        Assert.False(Config.ADMOB_ENABLE);
        Assert.False(Config.DEBUG_CMD);
        Assert.False(Config.DEBUG_SEND_SC);
        Assert.False(Config.DEBUG_CMD_DEV);
        Assert.False(Config.SHOW_DEBUG);
        Assert.False(Config.SHOW_FPS);
        Assert.False(Config.SHOW_MEM);
        Assert.False(Config.MUTE_SE);
        Assert.False(Config.FPS_UNLIMITED);
        Assert.False(Config.SHOW_GUIDEPOINT);
        Assert.False(Config.DEBUG_SLOW);
        Assert.False(Config.DEBUG_FAST);
        Assert.False(Config.DEBUG_MONEYUP);
        Assert.Equal(900, Config.PID);
        Assert.Equal("Pugilora", Config.APPLI_NAME);
        Assert.Equal("ピュジローラ", Config.APPLI_TITLE);
        Assert.Equal("Pugilora", Config.OUTPUT_CSV_NAME);
        Assert.Equal(20, MyConfig.FPS);
        Assert.True(MyConfig.SHOW_USER_REVIEW);

        // Settings the game does not declare keep the library's defaults.
        Assert.Equal(0, Config.BUILD_TYPE);
        Assert.True(Config.POST_MARK);
        Assert.True(Config.USE_HEAP_STORAGE);
        Assert.True(Config.TRANSLATE);
        Assert.Equal(1, Config.AD_LOCATION);
        Assert.Equal("", Config.ROOT_FOLDER);
        Assert.False(Config.MULTIPLE_PACKAGE);
        Assert.True(Config.LANG_EN_ENABLE);
        Assert.True(Config.LANG_KR_ENABLE);
        Assert.Equal("cGlk", Config.PID_NAME);
        Assert.True(Config.INTERNET);
        Assert.False(Config.GUI_DIALOG);
        Assert.Null(Config.CGI_COMMON_QUERY);
    }

    /// <summary>
    /// The game's settings are fields and the library's are properties, so each field is matched to
    /// a property by name. A field without a match is not copied, which would hide a misspelled
    /// name. That is why such names must be in the short list below, and a new setting meant for
    /// the game alone has to be added there.
    /// </summary>
    [Fact]
    public void EveryGameSettingLandsOnTheLibrarySettingOfItsName()
    {
        using var snapshot = new ConfigSnapshot();
        Config.Create(typeof(MyConfig));
        foreach (FieldInfo field in typeof(MyConfig).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
        {
            PropertyInfo? target = typeof(Config).GetProperty(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly);
            if (target == null || field.Name == "APPLI_TYPE")
            {
                Assert.Contains(field.Name, new[] { "FPS", "SHOW_USER_REVIEW", "APPLI_TYPE", "APP_SITE_ADDRESS", "APP_SITE_GAME_ID", "REVIEW_PAGE_ADDRESS" });
                continue;
            }
            Assert.Equal(field.GetValue(null), target.GetValue(null));
        }
    }

    /// <summary>
    /// The comparison covers names, values and order, and the look includes private static fields.
    /// A field added to `MyConfig` must therefore be added to `Declared()` at the same place with
    /// the same value, or this fails.
    /// </summary>
    [Fact]
    public void TheGamesListedSettingsAreItsFieldsInTheirOrder()
    {
        // The start-up copies the list instead of looking through the type: it must be what the look finds.
        var fields = new System.Collections.Generic.List<System.Collections.Generic.KeyValuePair<string, object?>>();
        foreach (FieldInfo field in typeof(MyConfig).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            fields.Add(new(field.Name, field.GetValue(null)));
        }
        Assert.Equal(fields, MyConfig.Declared());
    }

    /// <summary>
    /// Walks the public static properties by reflection, so a setting added to `Config` is tested
    /// without a change here, and fails until `HasSetting` and `SetByName` know its name.
    /// </summary>
    [Fact]
    public void EverySettingCanBeSetByItsName()
    {
        using var snapshot = new ConfigSnapshot();
        foreach (PropertyInfo p in typeof(Config).GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
        {
            // The test value follows the property's type: a bool is flipped, so a write that does
            // nothing shows up, an int gets 12345, and anything else gets a string carrying its
            // own name, so a value written to the wrong setting is noticed. A setting of a further
            // type would need its own case.
            object value = p.PropertyType == typeof(bool) ? !(bool)p.GetValue(null)! : p.PropertyType == typeof(int) ? 12345 : "set " + p.Name;
            Assert.True(Config.HasSetting(p.Name), p.Name);
            Assert.True(Config.SetByName(p.Name, value), p.Name);
            Assert.Equal(value, p.GetValue(null));
        }
        // An unknown name is answered with false instead of an exception. FPS belongs to the
        // game's type only.
        Assert.False(Config.SetByName("FPS", 30));
        Assert.False(Config.HasSetting("FPS"));
        Assert.False(Config.HasSetting("APPLITYPE_ANDROID"));
    }

    /// <summary>
    /// Runs `CreateFrom` on a hand-made list with one entry for each rule: APPLI_TYPE is skipped
    /// and stays 3, an unknown name is ignored, and a null becomes null for a string but false for
    /// a bool.
    /// </summary>
    [Fact]
    public void AListedSettingFollowsTheRulesOfTheReflectedCopy()
    {
        using var snapshot = new ConfigSnapshot();
        Config.APPLI_TYPE = 3;
        Config.CreateFrom(new System.Collections.Generic.KeyValuePair<string, object?>[]
        {
            new("APPLI_TYPE", 1), new("PID", 77), new("CGI_COMMON_QUERY", "q"), new("NOT_A_SETTING", 5), new("APPLI_NAME", null), new("TRANSLATE", null),
        });
        Assert.Equal(3, Config.APPLI_TYPE);
        Assert.Equal(77, Config.PID);
        Assert.Equal("q", Config.CGI_COMMON_QUERY);
        // None gives the empty value, as a reflected write of a null does.
        Assert.Null(Config.APPLI_NAME);
        Assert.False(Config.TRANSLATE);
        // No text is converted to a number: the string "900" for the int PID throws, and PID keeps
        // the 77 written before.
        Assert.Throws<ArgumentException>(() => Config.CreateFrom(new System.Collections.Generic.KeyValuePair<string, object?>[] { new("PID", "900") }));
        Assert.Equal(77, Config.PID);

        // With the root flag off, the list must leave DEBUG at its default of true although the
        // game's value is false, while APPLI_VERSION is still copied. The flag outlives the test,
        // so it is set back in the finally block even when the copy throws.
        ApplicationManager.SetRootApplication(false);
        try
        {
            Config.CreateFrom(MyConfig.Declared());
        }
        finally
        {
            ApplicationManager.SetRootApplication(true);
        }
        Assert.True(Config.DEBUG);
        Assert.Equal(112, Config.APPLI_VERSION);
    }

    /// <summary>
    /// The same game type gives a different result when the application is not the root one: DEBUG
    /// and PRINT stay true and AD_UNIT_ID is not emptied, whereas ordinary values such as
    /// APPLI_VERSION are copied as usual.
    /// </summary>
    [Fact]
    public void SwitchedInApplicationKeepsTheDebugSettings()
    {
        using var snapshot = new ConfigSnapshot();
        ApplicationManager.SetRootApplication(false);
        try
        {
            Config.Create(typeof(MyConfig));
        }
        finally
        {
            ApplicationManager.SetRootApplication(true);
        }
        Assert.True(Config.DEBUG);
        Assert.True(Config.PRINT);
        Assert.True(Config.QUARN_EDITOR);
        Assert.NotEqual("", Config.AD_UNIT_ID);
        Assert.Equal(112, Config.APPLI_VERSION);
        // DEBUG stays on, so every language is offered.
        Assert.True(Config.LANG_TH_ENABLE);
    }

    /// <summary>
    /// The starting LANGUAGE of 7 matches none of the known results, so it shows whether `Create`
    /// wrote anything. "en" gives 1, "ja" gives 0 and "mu" gives -1, while "fr" is not recognised
    /// and leaves the 7 in place. The preference has to be stored before `Create`, which reads it.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ja", 0)]
    [InlineData("mu", -1)]
    [InlineData("fr", 7)]
    public void EditorTakesTheLanguageFromTheBuildEmulation(string emulation, int expected)
    {
        using var snapshot = new ConfigSnapshot();
        PreferenceStores.Engine.SetString("BUILD_EMULATION", emulation);
        Config.LANGUAGE = 7;
        Config.Create(typeof(EditorSettings));
        Assert.Equal(expected, Config.LANGUAGE);
    }

    /// <summary>
    /// Declares a single setting, so `Create` turns the editor switch on and leaves LANGUAGE to the
    /// stored preference. The `new` field hides the inherited property, and its name is what ties
    /// it to the library's setting.
    /// </summary>
    private sealed class EditorSettings : Config
    {
        public static new bool QUARN_EDITOR = true;
    }

    /// <summary>
    /// A null type is accepted, and DEBUG keeps its default of true.
    /// </summary>
    [Fact]
    public void CreateWithoutATypeDoesNothing()
    {
        using var snapshot = new ConfigSnapshot();
        Config.Create(null);
        Assert.True(Config.DEBUG);
    }

    /// <summary>
    /// The order matters: `Create` supplies PID 900 and the name, the query is set next, and `Init`
    /// reads both. With no address passed in, the package address is built from PACKAGE_ADDRESS,
    /// the PID as a folder and the name, and the script addresses share that folder. The common
    /// query goes first and the PID is appended, which gives "?k=v&amp;pid=900".
    /// </summary>
    [Fact]
    public void InitDerivesTheAndroidAddressesFromThePackageAddress()
    {
        using var snapshot = new ConfigSnapshot();
        Config.Create(typeof(MyConfig));
        Config.CGI_COMMON_QUERY = "k=v";
        Config.Init(null);
        string package = Config.PACKAGE_ADDRESS + "900/Pugilora.jar";
        string baseUrl = Config.PACKAGE_ADDRESS + "900/";
        Assert.Equal(package, Config.URL_PACKAGE);
        Assert.Equal(baseUrl + "regist.php?k=v&pid=900", Config.URL_REGIST);
        Assert.Equal(baseUrl + "ranking.php?k=v&pid=900", Config.URL_RANKING);
        Assert.Equal(baseUrl + "regist_score.php?k=v&pid=900", Config.URL_REGIST_SCORE);
        Assert.Equal(baseUrl + "get_score.php?k=v&pid=900", Config.URL_GET_SCORE);
        Assert.Equal(baseUrl + "903/", Config.URL_DATA);
        Assert.Equal(baseUrl + "save.php?k=v&pid=900", Config.URL_SP);
        Assert.Equal(baseUrl + "php/", Config.URL_PHP);
        Assert.Equal(Config.PORTAL_ADDRESS + "/android/?pid=900&from=on50", Config.URL_SITE);
        Assert.Equal(Config.ACCOUNT_SERVER + "/web/", Config.VELMO_ACOUNT_SERVER);
        Assert.Equal(Config.ACCOUNT_SERVER + "/ncmb/", Config.NUMB_SERVER);
        Assert.False(Config.GUI_DIALOG);
    }

    /// <summary>
    /// BUILD_TYPE is set after `Create`, which leaves it alone, and before `Init`, which picks the
    /// store's folder from it. The rest of the portal address is the same for both stores.
    /// </summary>
    [Theory]
    [InlineData(Config.BUILDTYPE_AMAZON, "/android/amazon/?pid=900&from=on50")]
    [InlineData(Config.BUILDTYPE_AU, "/android/au/?pid=900&from=on50")]
    public void InitNamesTheStoresPortalPage(int buildType, string tail)
    {
        using var snapshot = new ConfigSnapshot();
        Config.Create(typeof(MyConfig));
        Config.BUILD_TYPE = buildType;
        Config.Init(null);
        Assert.Equal(Config.PORTAL_ADDRESS + tail, Config.URL_SITE);
    }

    /// <summary>
    /// No `Create` runs, so DEBUG is still on, and the addresses expected are the development ones.
    /// `Init` is then called a second time on the same settings, so it must follow a changed
    /// BUILD_TYPE instead of keeping its first answer.
    /// </summary>
    [Fact]
    public void InitForTheCarrierPortalAndTheGuiBuild()
    {
        using var snapshot = new ConfigSnapshot();
        Config.BUILD_TYPE = Config.BUILDTYPE_SUGO;
        Config.Init(null);
        Assert.Equal(Config.CARRIER_PORTAL_DEV + "/cs/cpsite.html?id=" + Config.CARRIER_PAGE_ID_DEV, Config.URL_SITE);
        Assert.Equal(Config.ACCOUNT_SERVER_DEV + "/ncmb/", Config.NUMB_SERVER);

        Config.BUILD_TYPE = Config.BUILDTYPE_HATCH;
        Config.Init(null);
        Assert.True(Config.GUI_INPUTPANEL);
        Assert.True(Config.GUI_DIALOG);
        Assert.True(Config.FORM_LANGUAGESELECT);
    }

    /// <summary>
    /// Keypad phones take their addresses from the argument: cutting the file name leaves the
    /// folder /a/b/, to which "../../cgi/" is added without being resolved, and the site address
    /// keeps only the host. With no common query set, the script query starts with "?&amp;pid=7".
    /// The iPhone type gets no argument, so its folder comes from PACKAGE_ADDRESS and the PID.
    /// </summary>
    [Fact]
    public void InitForKeypadPhonesUsesTheGivenAddress()
    {
        using var snapshot = new ConfigSnapshot();
        Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO;
        Config.PID = 7;
        Config.Init("http://host.example/a/b/game.jar");
        Assert.Equal("http://host.example/a/b/../../cgi/regist.php?&pid=7", Config.URL_REGIST);
        Assert.Equal("http://host.example/?&from=gm7", Config.URL_SITE);
        Assert.Equal("http://host.example/a/b/game.jar", Config.URL_PACKAGE);
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;
        Config.Init(null);
        Assert.Equal(Config.PORTAL_ADDRESS + "/iphone/?pid=7&from=on50", Config.URL_SITE);
        Assert.Equal(Config.PACKAGE_ADDRESS + "7/../../cgi/regist.php?&pid=7", Config.URL_REGIST);
    }

    /// <summary>
    /// A null address counts as an empty one: the host part vanishes from the site address, which
    /// ends in the default PID 25, and the package address is an empty string, not null.
    /// </summary>
    [Fact]
    public void InitWithoutAnAddressDoesNotFail()
    {
        using var snapshot = new ConfigSnapshot();
        Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO;
        Config.Init(null);
        Assert.Equal("/?&from=gm25", Config.URL_SITE);
        Assert.Equal("", Config.URL_PACKAGE);
    }

    /// <summary>
    /// The replacement works on the whole text and not just its end: both ".gif" parts become
    /// ".png" and ".mld" becomes ".ogg". This happens under the default APPLI_TYPE, while the
    /// DOCOMO type gets its text back unchanged.
    /// </summary>
    [Fact]
    public void ExtensionsChangeOnlyForPhoneAppBuilds()
    {
        using var snapshot = new ConfigSnapshot();
        Assert.Equal("a.png/b.png.ogg", Config.ConvertExtension("a.gif/b.gif.mld"));
        Config.APPLI_TYPE = Config.APPLITYPE_DOCOMO;
        Assert.Equal("a.gif", Config.ConvertExtension("a.gif"));
    }

    [Fact]
    public void SmallAnswers()
    {
        // The shell names the platform when the root is created.
        using var run = new Pugilora.Tests.library.app.RootRun(() => new FormBase(1));
        // One frame must run before the platform is asked for. The two answers differ on purpose
        // of the check: `Platform` gives the Android constant, `GetPlatform` a text about the
        // machine.
        run.Host.Step();
        Assert.Equal(Platforms.Android, Config.Platform());
        Assert.False(Config.CheckVRAM());
        Assert.Equal("Linux desktop", Config.GetPlatform());
    }

    /// <summary>The editor's settings file is read without touching any setting, so this runs beside other tests.</summary>
    public class TheEditorSettingsFile
    {
        /// <summary>
        /// A missing file and a missing key both give null. Blanks around key and value are
        /// dropped, so "  lang =  en2  " yields "en2", and of two lines with the same key the first
        /// wins, so "ja" is not returned. The random file name keeps parallel runs apart, and
        /// `File.Delete` accepts a file that was never written.
        /// </summary>
        [Fact]
        public void EditorSettingsFileIsReadLineByLine()
        {
            string path = Path.Combine(Path.GetTempPath(), "cfg-" + Guid.NewGuid().ToString("N") + ".inf");
            try
            {
                Assert.Null(Config._getConfigValue(path, "lang"));
                File.WriteAllLines(path, new[] { "other = 1", "  lang =  en2  ", "lang = ja", "a.b = x" });
                Assert.Equal("en2", Config._getConfigValue(path, "lang"));
                Assert.Null(Config._getConfigValue(path, "missing"));
                Assert.Null(Config._getConfigValue(path, "a.c"));
                Assert.Equal("x", Config._getConfigValue(path, "a.b"));
            }
            finally
            {
                File.Delete(path);
            }
        }
    }
}
