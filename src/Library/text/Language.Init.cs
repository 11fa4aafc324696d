/*
 * Settles at start-up which languages a program offers and which one it uses. Init builds the
 * offered list from two built-in entries and the packs in language.dat, sorts and filters it by
 * the configuration, then lets _choose write the pick into the stored preferences before
 * SetLanguagePack reads it from there. The configuration and the lists live in ContextLocal slots,
 * so they belong to the running program and not to the process. A null systemLangPackFiles_ means
 * that nothing has been built yet; InitStaticFields brings that state back. GetSettings also
 * answers before Init, from a default configuration.
 */
using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    public const string PREF_BASE_LANG_PACK = "_language_pack";
    public const string PREF_BASE_LANG_MATCH = "_language_pack_match";
    public const string PREF_BASE_LAST_LOCALE = "_language_pack_locale";
    public const string PREF_BASE_CUSTOM_LANG_LOCATION = "_language_pack_location";
    public const string PREF_BASE_CUSTOM_LANG_SEND = "_language_pack_send";

    /// <summary>
    /// These five are the keys in actual use. They can be changed, but Init sets them back to the
    /// PREF_BASE_ values, so a different key assigned before Init is lost.
    /// </summary>
    public static string PREF_LANG_PACK = PREF_BASE_LANG_PACK;
    public static string PREF_LANG_MATCH = PREF_BASE_LANG_MATCH;
    public static string PREF_LAST_LOCALE = PREF_BASE_LAST_LOCALE;
    public static string PREF_CUSTOM_LANG_LOCATION = PREF_BASE_CUSTOM_LANG_LOCATION;
    public static string PREF_CUSTOM_LANG_SEND = PREF_BASE_CUSTOM_LANG_SEND;

    private static LanguageConfig? langConfig_
    {
        get => langConfigSlot_.Value;
        set => langConfigSlot_.Value = value;
    }
    private static readonly ContextLocal<LanguageConfig> langConfigSlot_ = new ContextLocal<LanguageConfig>();

    /// <summary>
    /// Null until _makeLanguageList has run. An entry is { title, file field, language code }; the
    /// file field can hold several names joined by commas, and it is the value stored under
    /// PREF_LANG_PACK.
    /// </summary>
    private static string[][]? systemLangPackFiles_
    {
        get => systemLangPackFilesSlot_.Value;
        set => systemLangPackFilesSlot_.Value = value;
    }
    private static readonly ContextLocal<string[][]> systemLangPackFilesSlot_ = new ContextLocal<string[][]>();

    private static string[][]? disableLangPackFiles_
    {
        get => disableLangPackFilesSlot_.Value;
        set => disableLangPackFilesSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string[][]> disableLangPackFilesSlot_ = new ContextLocal<string[][]>();

    /// <summary>
    /// Runs parallel to systemLangPackFiles_: index i in both arrays is the same language.
    /// </summary>
    private static LanguageConfig.Settings[]? systemLangPackSettings_
    {
        get => systemLangPackSettingsSlot_.Value;
        set => systemLangPackSettingsSlot_.Value = value;
    }
    private static readonly ContextLocal<LanguageConfig.Settings[]> systemLangPackSettingsSlot_ = new ContextLocal<LanguageConfig.Settings[]>();

    /// <summary>
    /// The application whose Updated event currently carries RemoveExpiredTranslateCache. It is
    /// remembered so that the handler can be taken off again and is not added twice.
    /// </summary>
    private static IApplication? subscribed_
    {
        get => subscribedSlot_.Value;
        set => subscribedSlot_.Value = value;
    }
    private static readonly ContextLocal<IApplication> subscribedSlot_ = new ContextLocal<IApplication>();

    // The settings last worked out, with what they were worked out from; per running program.
    private static readonly ContextLocal<KeptSettings> settingsKept_ = new ContextLocal<KeptSettings>();

    /// <summary>
    /// The config is compared by reference and the code and build by value; the settings may be
    /// reused only while all three agree.
    /// </summary>
    private sealed record KeptSettings(LanguageConfig config, string code, int build, LanguageConfig.Settings settings);

    /// <summary>
    /// Packs the inputs that can change while the configuration object stays the same into one int,
    /// so that GetSettings can spot a change with a single comparison.
    /// </summary>
    private static int _buildKey()
    {
        LanguageConfig? c = langConfig_;
        // Bits 3, 4 and 5 hold the three switches, bits 6 to 13 the low eight bits of flag_, and
        // the bits from 14 up the number of settings. With LANGUAGE 1, REGIST_ENABLE on,
        // LANG_EN_ENABLE off, enable_ set, flag_ 0 and 3 settings, the key is 3 + 8 + 32 + 49152 =
        // 49195. A further build setting read by the defaults needs a bit here, or GetSettings
        // would return a stale answer.
        return (Config.LANGUAGE + 2) | (Config.REGIST_ENABLE ? 8 : 0) | (Config.LANG_EN_ENABLE ? 16 : 0) | (c != null && c.enable_ ? 32 : 0) | (((int)(c?.flag_ ?? 0) & 0xFF) << 6) | ((c?.settings_.Count ?? 0) << 14);
    }

    /// <summary>The languages offered (title, file field, code each).</summary>
    public static string[][]? GetSystemLanguagePackFiles() => systemLangPackFiles_;

    /// <summary>The languages the settings disabled.</summary>
    public static string[][]? GetDisableLanguagePackFiles() => disableLangPackFiles_;

    /// <summary>The settings of the current language.</summary>
    public static LanguageConfig.Settings GetSettings()
    {
        LanguageConfig? config = langConfig_;
        string code = GetLanguageCode();
        // Asked every frame by screens that show a language button: the answer is kept while the
        // settings object, the language and the build settings the defaults read stay the same.
        int build = _buildKey();
        if (config != null && settingsKept_.Value is { } k && ReferenceEquals(k.config, config) && k.code == code && k.build == build)
        {
            return k.settings;
        }
        LanguageConfig.Settings s = (config ?? new LanguageConfig()).GetLanguageSettings(code);
        // Without a configuration the settings come from a temporary object, which gives later
        // calls nothing to compare with, so they are worked out anew each time.
        if (config != null)
        {
            settingsKept_.Value = new KeptSettings(config, code, build, s);
        }
        return s;
    }

    /// <summary>True when the user may switch languages.</summary>
    public static bool IsLanguageSwitch() => GetSettings().Check(LanguageConfig.Flag.Switch);

    /// <summary>The start-up: the offered languages, the choice from the stored preference and the device locale, and the cache expiry.</summary>
    public static void Init()
    {
        UseResourceLanguage = true;
        if (Config.MULTIPLE_PACKAGE)
        {
            // Has to come before the null test on systemLangPackFiles_: the reset is what makes a
            // repeated Init build the list again. Without MULTIPLE_PACKAGE a list built earlier is
            // kept.
            InitStaticFields();
            Font.SetScale(100);
            Font.SetOffset(0);
        }
        PREF_LANG_PACK = PREF_BASE_LANG_PACK;
        PREF_LANG_MATCH = PREF_BASE_LANG_MATCH;
        PREF_LAST_LOCALE = PREF_BASE_LAST_LOCALE;
        PREF_CUSTOM_LANG_LOCATION = PREF_BASE_CUSTOM_LANG_LOCATION;
        PREF_CUSTOM_LANG_SEND = PREF_BASE_CUSTOM_LANG_SEND;
        // _makeLanguageList also assigns langConfig_, which the loop below and _choose rely on
        // being non-null.
        if (systemLangPackFiles_ == null)
        {
            _makeLanguageList();
        }
        var settings = new LanguageConfig.Settings[systemLangPackFiles_!.Length];
        for (int i = 0; i < settings.Length; i++)
        {
            settings[i] = langConfig_!.GetLanguageSettings(systemLangPackFiles_[i][2]);
            // One offered language with the flag is enough to set it for the whole configuration.
            // Disabled languages have already left the list and do not count. This must precede
            // _choose, which drops the stored pack when switchable_ is false.
            if (settings[i].Check(LanguageConfig.Flag.Switch)) langConfig_.switchable_ = true;
            if (settings[i].Check(LanguageConfig.Flag.Create)) langConfig_.creatable_ = true;
        }
        systemLangPackSettings_ = settings;
        _choose(java.util.JLocale.GetDefault());
        if (Storage.Exists(3, FORMAT_FILE))
        {
            byte[]? formats = Storage.Read(3, false, FORMAT_FILE);
            // A failed read is handed on as empty text, so _readFormats does not receive null.
            _readFormats(formats == null ? "" : StringUtil.GetString(formats));
            if (!SetLanguagePack(PreferenceStores.Engine.GetString(PREF_LANG_PACK), null, false))
            {
                // The reason is saved before the fallback to no pack and put back afterwards, so
                // that GetLanguagePackError still explains why the chosen pack failed.
                string? why = GetLanguagePackError();
                SetLanguagePack(null, null, true);
                langPackError_ = why;
            }
            ClearTranslateCache();
        }
        IApplication? app = IApplication.GetCurrentApp();
        // A repeated Init with the same application changes nothing here; with a new one the
        // handler moves over, so the old application no longer triggers the expiry.
        if (app != null && !ReferenceEquals(app, subscribed_))
        {
            if (subscribed_ != null) subscribed_.Updated -= RemoveExpiredTranslateCache;
            app.Updated += RemoveExpiredTranslateCache;
            subscribed_ = app;
        }
        initialised_ = true;
    }

    /// <summary>
    /// Fills langConfig_, systemLangPackFiles_ and disableLangPackFiles_. A missing, empty or
    /// unreadable archive leaves jar null, and the list is then made from the built-in languages
    /// alone.
    /// </summary>
    private static void _makeLanguageList()
    {
        var offered = new List<string[]>();
        var disabled = new List<string[]>();
        JarInflater? jar = null;
        if (Storage.Exists(3, "language.dat"))
        {
            try
            {
                byte[]? bytes = Storage.Read(3, false, "language.dat");
                if (bytes != null && bytes.Length > 0)
                {
                    jar = new JarInflater(bytes);
                }
            }
            catch (Exception e) when (e is System.IO.IOException || e is JarFormatException || e is System.IO.InvalidDataException)
            {
                // A broken archive offers no packs; the built-in languages below still start the game.
                Log.Error("language.dat cannot be read: " + e.Message, e);
                DamagedFiles.Report(AssetReader.Locate("language.dat") ?? "language.dat", "the language packs cannot be offered (" + DamagedFiles.Problem(e) + ")");
                jar = null;
            }
        }
        // The built-in languages stand first whatever the settings file holds, so that a broken file
        // still leaves a language to choose.
        offered.Add(new[] { "日本語", VELMO_JAPANESE, "ja-JP" });
        offered.Add(new[] { "English", VELMO_ENGLISH, "en-US" });
        try
        {
            langConfig_ = new LanguageConfig();
            if (jar != null && jar.Exist("config.inf"))
            {
                langConfig_.Load(jar.GetData("config.inf"));
            }
            // Set after Load, so the presence of the archive decides, whatever config.inf held.
            langConfig_.enable_ = jar != null;
            if (jar != null) _listPacks(jar, offered);
            _filter(offered, disabled);
        }
        catch (Exception e) when (e is FormatException || e is System.IO.IOException || e is InvalidOperationException || e is System.IO.InvalidDataException)
        {
            if (Config.PRINT)
            {
                Log.Info(e.Message, e);
            }
            // The file's settings are not trusted any further: the build's defaults decide.
            langConfig_ = new LanguageConfig { enable_ = jar != null };
            disabled.Clear();
            // The offered list is not cleared: packs listed before the failure stay in it and are
            // filtered again, now under the default settings.
            _filter(offered, disabled);
        }
        finally
        {
            // Runs on the normal and on the failing path; the pack data has been read by then, and
            // only names and codes are kept.
            jar?.Close();
        }
        systemLangPackFiles_ = offered.ToArray();
        disableLangPackFiles_ = disabled.ToArray();
    }

    // The packs at the archive's root; a partial pack ("(cpy)") joins the pack of the same title, code and author.
    private static void _listPacks(JarInflater jar, List<string[]> offered)
    {
        // Maps title, code and author to an index in the offered list. The indexes stay valid
        // because entries are only appended here; sorting and removal wait for _filter. The
        // built-in entries are not registered, so a pack does not merge into them.
        var known = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string name in jar.GetFiles() ?? Array.Empty<string>())
        {
            // Only .csv files at the root count as packs, with the extension in any letter case.
            if (name.IndexOf('/') >= 0 || name.IndexOf('\\') >= 0 || !name.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)) continue;
            LanguagePackInfo info = GetLanguagePackInfo(jar.GetData(name));
            string key = info.Title + "." + info.Code + "." + info.Author;
            if (known.TryGetValue(key, out int at))
            {
                // The full pack comes first whichever file the archive lists first: "a.csv" then
                // "a(cpy).csv", or the reverse, both give "a.csv,a(cpy).csv".
                offered[at][1] = name.Contains("(cpy)", StringComparison.Ordinal) ? offered[at][1] + "," + name : name + "," + offered[at][1];
            }
            else
            {
                known[key] = offered.Count;
                offered.Add(new[] { info.Title ?? "", name, info.Code ?? "" });
            }
        }
    }

    /// <summary>
    /// Sorts the offered list by priority and moves the disabled languages out of it. The local
    /// settings list is kept in step with offered, so both must be swapped together.
    /// </summary>
    private static void _filter(List<string[]> offered, List<string[]> disabled)
    {
        var settings = new List<LanguageConfig.Settings>();
        foreach (string[] entry in offered)
        {
            var s = langConfig_!.GetLanguageSettings(entry[2]);
            // A language switched off in the build is disabled even if the configuration allows
            // it. The test uses the code of the settings found, not the code of the entry.
            if ((!Config.LANG_CN_ENABLE && _is(s, "zh-CN")) || (!Config.LANG_TW_ENABLE && _is(s, "zh"))
                || (!Config.LANG_TH_ENABLE && _is(s, "th")) || (!Config.LANG_KR_ENABLE && _is(s, "ko")))
            {
                s.flag_ |= LanguageConfig.Flag.Disable;
            }
            settings.Add(s);
        }
        // A stable sort, highest priority first.
        for (int i = 0; i < settings.Count; i++)
        {
            for (int j = 0; j < settings.Count - 1 - i; j++)
            {
                // The strict comparison leaves equal priorities in their order, so built-in
                // languages stay ahead of packs of the same priority. Priorities 0, 0, 5 become 0,
                // 5, 0 after the first pass and 5, 0, 0 after the second.
                if (settings[j].priority_ < settings[j + 1].priority_)
                {
                    (settings[j], settings[j + 1]) = (settings[j + 1], settings[j]);
                    (offered[j], offered[j + 1]) = (offered[j + 1], offered[j]);
                }
            }
        }
        // Goes backwards so that RemoveAt shifts only entries already visited, and the lower
        // indexes still match settings. The disabled list therefore ends up in reverse order.
        for (int i = offered.Count - 1; i >= 0; i--)
        {
            if (settings[i].Check(LanguageConfig.Flag.Disable))
            {
                disabled.Add(offered[i]);
                offered.RemoveAt(i);
            }
        }
    }

    private static bool _is(LanguageConfig.Settings s, string code) => string.Equals(s.code_, code, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Leaves the chosen file field in PREF_LANG_PACK: the stored one if it still holds, otherwise
    /// the best match for the device locale, otherwise the first offered entry.
    /// </summary>
    private static void _choose(java.util.JLocale locale)
    {
        var prefs = PreferenceStores.Engine;
        string localeText = locale.ToString();
        string? stored = prefs.GetString(PREF_LANG_PACK);
        if (stored != null)
        {
            // The stored pack survives only if switching is allowed, the device locale is the same
            // as last time and the pack is not disabled. It must also have been matched by locale
            // or have a non-empty name without a leading "*"; a "*" name stored with match "0" is
            // chosen anew.
            bool keep = langConfig_!.switchable_
                && (_int(prefs.GetString(PREF_LANG_MATCH)) != 0 || (stored.Length > 0 && !stored.StartsWith("*", StringComparison.Ordinal)))
                && (prefs.GetString(PREF_LAST_LOCALE) ?? "") == localeText
                && Array.Find(disableLangPackFiles_!, d => d[1] == stored) == null;
            if (!keep)
            {
                prefs.Remove(PREF_LANG_PACK);
                if (Config.PRINT) Log.Println("PlayerPrefs.DeleteKey(PREF_LANG_PACK)");
            }
        }
        // Written before the early return, so that the next start compares against the locale of
        // this one even when the stored pack is kept.
        prefs.SetString(PREF_LAST_LOCALE, localeText);
        if (prefs.GetString(PREF_LANG_PACK) != null)
        {
            return;
        }
        string lang = locale.GetLanguage().ToLowerInvariant(), country = locale.GetCountry().ToLowerInvariant();
        if (lang == "zh")
        {
            if (country == "sg") country = "ch";
            // Hong Kong and Macao count as Taiwan, so a zh-HK device becomes "zh-tw" and can match
            // such a code exactly.
            if (country == "hk") country = "tw";
            if (country == "mo") country = "tw";
        }
        string[]? exact = null, near = null;
        // The built-in English is the player's own only in the English build or where the game has English
        // texts; otherwise a player's English locale would turn nothing but the library's texts English.
        bool englishOwn = Config.LANGUAGE == 1 || HasEnglishTables();
        foreach (string[] entry in systemLangPackFiles_!)
        {
            // A Japanese device in the English build gets no match at all and falls through to the
            // first offered entry.
            if (Config.LANGUAGE == 1 && string.Equals(lang, "ja", StringComparison.OrdinalIgnoreCase)) break;
            if (!englishOwn && entry[1] == VELMO_ENGLISH) continue;
            string code = entry[2].ToLowerInvariant();
            int dash = code.IndexOf('-');
            if (lang + "-" + country == code) exact = entry;
            // Compares the language part alone: for an fr-CA device, an entry coded "fr-FR" or
            // plain "fr" is near. A locale without a country gives "fr-" above, so it can only
            // match here.
            if (lang == (dash >= 0 ? code.Substring(0, dash) : code)) near = entry;
        }
        string[]? chosen = exact ?? near;
        // Recorded before the fallback below, so "1" means a real locale match and "0" a default
        // that the next start may reconsider.
        prefs.SetString(PREF_LANG_MATCH, chosen != null ? "1" : "0");
        // With nothing offered, no pack is stored and the preference stays unset.
        chosen ??= systemLangPackFiles_!.Length > 0 ? systemLangPackFiles_[0] : null;
        if (chosen != null)
        {
            prefs.SetString(PREF_LANG_PACK, chosen[1]);
        }
    }

    /// <summary>
    /// Null or unreadable text counts as 0, so a missing match preference reads as no match.
    /// </summary>
    private static int _int(string? s) => int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>Puts the service back into its state at process start.</summary>
    public static void InitStaticFields()
    {
        language_ = -1;
        priorityLanguage_ = -1;
        builtInTextTable_ = null;
        translateTableMethod_ = null;
        langConfig_ = null;
        langPackRecords_ = null;
        langPackLines_ = null;
        langPackFormats_ = null;
        langPackAuthor_ = null;
        langPackTitle_ = null;
        langPackFolders_ = null;
        langPackFile_ = null;
        langPackScale_ = 0;
        langPackError_ = null;
        langPackCode_ = null;
        builtInMultiLangTable_ = null;
        builtInMultiLangCode_ = null;
        consoleTextTable_ = null;
        _resetBuiltInRows();
        // Null here is what tells Init to build the list again.
        systemLangPackFiles_ = null;
        disableLangPackFiles_ = null;
        systemLangPackSettings_ = null;
        settingsKept_.Value = null;
        translateEnable_ = true;
        textTable_ = null;
        softlabelTable_ = null;
        ClearTranslateCache();
        // The handler must come off before the reference is dropped; otherwise the next Init would
        // add a second one to the same application.
        if (subscribed_ != null)
        {
            subscribed_.Updated -= RemoveExpiredTranslateCache;
            subscribed_ = null;
        }
        initialised_ = false;
    }
}
