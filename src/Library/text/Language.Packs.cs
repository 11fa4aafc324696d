/*
 * Loads language packs over an English template, then uses them to replace built-in labels and to
 * rewrite cells of .txt data files as they are read. SetLanguagePack picks the source and stores
 * the choice; LoadLanguagePack snapshots the state and restores it when _loadLanguagePack fails to
 * parse, resolve, check or apply a pack. ConvertLanguagePack later looks a file up in the
 * published line index, and rewrites it if SetLanguagePackFormats has named its separators.
 * Records, index, formats, folders and last error are static fields shared by threads; title,
 * author, scale and file name live in the running program's context.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.analytics;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    public const string CUSTOM_LANG_FILE = "_custom_lang_pack.csv";
    public const string TEMPLATE_EN = "language_pack_template_en.txt";
    public const string TEMPLATE_JA = "language_pack_template_ja.txt";
    public const string FORMAT_FILE = "language_pack_format.txt";
    public const string LANGUAGE_ARCHIVE = "language.dat";
    private const string MAKER = "Quennel";
    private const string LIB_LANGUAGE = "lib.language";
    // The analytics property that hears of language choices.
    private const int LANGUAGE_PROPERTY = 18;
    private const int SCALE_MIN = 50;
    private const int SCALE_MAX = 150;

    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? builtInPack_;
    /// <summary>
    /// Matches one archive entry name or two joined by a comma, such as "de.csv" or
    /// "de.csv,extra.csv". Any other non-empty name that is not one of the two built-in languages,
    /// for example one with a folder in it, makes SetLanguagePack treat the file as the player's
    /// own pack.
    /// </summary>
    private static Regex BUILT_IN_PACK => builtInPack_ ??= new Regex(@"^[a-zA-Z0-9_\-\(\)]+\.csv(,[a-zA-Z0-9_\-\(\)]+\.csv)?$", RegexOptions.CultureInvariant);
    private static Regex? recordKey_;
    private static Regex RECORD_KEY => recordKey_ ??= new Regex("^#([0-9]+)$", RegexOptions.CultureInvariant);
    private static Regex? notCode_;
    private static Regex NOT_CODE => notCode_ ??= new Regex(@"[^a-zA-Z\-]", RegexOptions.CultureInvariant);
    private static Regex? digits_;
    private static Regex DIGITS => digits_ ??= new Regex("[0-9]+", RegexOptions.CultureInvariant);
    private static Regex? versionNumber_;
    private static Regex VERSION_NUMBER => versionNumber_ ??= new Regex("([0-9.]+)", RegexOptions.CultureInvariant);
    private static Regex? positionPrefix_;
    /// <summary>
    /// Captures the position tag that may open a source text, so that _packValue can put the same
    /// tag before the translation.
    /// </summary>
    private static Regex POSITION_PREFIX => positionPrefix_ ??= new Regex("^<po=[^>]+>", RegexOptions.CultureInvariant);
    private static Regex? formula_;
    /// <summary>
    /// A formula has "=" as its first non-blank character and a reference such as #12 somewhere
    /// after it. A translation like "= none" has no reference and stays plain text.
    /// </summary>
    private static Regex FORMULA => formula_ ??= new Regex(@"^\s*=.*#[0-9]+", RegexOptions.CultureInvariant);
    private static Regex? wholeReference_;
    /// <summary>
    /// The special case "= #12", with nothing else in the cell: the record takes over all cells of
    /// record 12 instead of one computed text.
    /// </summary>
    private static Regex WHOLE_REFERENCE => wholeReference_ ??= new Regex(@"^\s*=\s*#([0-9]+)\s*$", RegexOptions.CultureInvariant);
    private static Regex? reference_;
    private static Regex REFERENCE => reference_ ??= new Regex("#([0-9]+)", RegexOptions.CultureInvariant);
    private static Regex? titleJa_;
    private static Regex TITLE_JA => titleJa_ ??= new Regex("^ja", RegexOptions.CultureInvariant);
    private static Regex? parentPath_;
    /// <summary>
    /// Finds ".." only as a whole path step: "../a" and "a\..\b" match, while a sentence ending in
    /// "wait..." does not.
    /// </summary>
    private static Regex PARENT_PATH => parentPath_ ??= new Regex(@"(^|[\\/])\.\.([\\/]|$)", RegexOptions.CultureInvariant);
    private static Regex? fileNameCell_;
    private static Regex FILE_NAME_CELL => fileNameCell_ ??= new Regex(@"^[A-Za-z0-9_\-./\\]+\.(png|jpe?g|gif|bmp|txt|csv|tsv|dat|inf|ini|ogg|wav|mld|seb|bin|res|opt|pal|json|xml|bytes)$",
        RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);
    private static Regex? identifier_;
    /// <summary>
    /// Tests the shape alone, and ordinary single words have that shape too, so each use also looks
    /// the text up in _typeNames. The "+" and the backtick admit the full names of nested and
    /// generic types.
    /// </summary>
    private static Regex IDENTIFIER => identifier_ ??= new Regex(@"^[A-Za-z_][A-Za-z0-9_.+`]*$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Indexed by record number, with null where the template has no such number. Being non-null is
    /// what marks a pack as in force, and _rewriting tests it before anything else.
    /// </summary>
    private static volatile LangPackRecord?[]? langPackRecords_;
    /// <summary>
    /// Keyed by data file name in lower case without extension. Each array is indexed by zero-based
    /// line number, and each list is ordered by segment; a null entry is a line the pack does not
    /// touch.
    /// </summary>
    private static volatile Dictionary<string, List<RecordPosition>?[]>? langPackLines_;
    /// <summary>
    /// Without formats no data file is rewritten, even with a pack in force, because the separators
    /// needed to cut the file are unknown.
    /// </summary>
    private static volatile Dictionary<string, LangPackFormat>? langPackFormats_;
    private static volatile string[]? langPackFolders_;
    private static string? langPackAuthor_
    {
        get => langPackAuthorSlot_.Value;
        set => langPackAuthorSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string> langPackAuthorSlot_ = new ContextLocal<string>();

    private static string? langPackTitle_
    {
        get => langPackTitleSlot_.Value;
        set => langPackTitleSlot_.Value = value;
    }
    private static readonly ContextLocal<string> langPackTitleSlot_ = new ContextLocal<string>();

    private static int langPackScale_
    {
        get => langPackScaleSlot_.Value;
        set => langPackScaleSlot_.Value = value;
    }
    private static readonly ContextValue<int> langPackScaleSlot_ = new ContextValue<int>();

    private static string? langPackFile_
    {
        get => langPackFileSlot_.Value;
        set => langPackFileSlot_.Value = value;
    }
    private static readonly ContextLocal<string> langPackFileSlot_ = new ContextLocal<string>();

    private static volatile string? langPackError_;
    private static HashSet<string>? typeNames_
    {
        get => typeNamesSlot_.Value;
        set => typeNamesSlot_.Value = value;
    }
    private static readonly ContextLocal<HashSet<string>> typeNamesSlot_ = new ContextLocal<HashSet<string>>();

    private static int typeNamesVersion_
    {
        get => typeNamesVersionSlot_.Value;
        set => typeNamesVersionSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> typeNamesVersionSlot_ = new ContextValue<int>(-1);

    /// <summary>The folders of the loaded pack's language, most specific first; none without a pack.</summary>
    public static string[]? GetLanguagePackFolders() => langPackFolders_;

    /// <summary>
    /// The name of the chosen pack. Before any pack was chosen (a start without the pack formats applies
    /// none) the language in force is a built-in one, and its name answers, so that choosing it again is
    /// seen as no change.
    /// </summary>
    public static string? GetLanguagePackFile()
    {
        string? file = langPackFile_;
        if (file != null || langPackRecords_ != null)
        {
            return file;
        }
        return Japanese() ? VELMO_JAPANESE : VELMO_ENGLISH;
    }

    public static string? GetLanguagePackCode() => langPackCode_;

    public static string? GetLanguagePackTitle() => langPackTitle_;

    public static string? GetLanguagePackAuthor() => langPackAuthor_;

    /// <summary>The pack's font scale in percent (-1: automatic).</summary>
    public static int GetLanguagePackScale() => langPackScale_;

    /// <summary>Why the last pack was refused or dropped; none after a pack came into force.</summary>
    public static string? GetLanguagePackError() => langPackError_;

    /// <summary>The records of the loaded pack (none without one).</summary>
    public static LangPackRecord?[]? GetLanguagePackRecords() => langPackRecords_;

    public static string? GetCustomLanguagePackLocation() => PreferenceStores.Engine.GetString(PREF_CUSTOM_LANG_LOCATION);

    /// <summary>True when the language settings let the player make packs.</summary>
    public static bool IsLanguageCreate() => GetSettings().Check(LanguageConfig.Flag.Create);

    /// <summary>The formats of the data files a pack may rewrite (from "language_pack_format.txt").</summary>
    public static void SetLanguagePackFormats(IEnumerable<LangPackFormat>? formats)
    {
        if (formats == null)
        {
            langPackFormats_ = null;
            return;
        }
        var map = new Dictionary<string, LangPackFormat>(StringComparer.Ordinal);
        // Keys are lower case because _rewriting looks them up by a lower-case file name without
        // extension. When two formats name the same file, the later one wins.
        foreach (LangPackFormat f in formats) map[f.File.ToLowerInvariant()] = f;
        langPackFormats_ = map;
    }

    // One line "file,lineCode,segCode" a data file; a line that says less, or no numbers, rewrites nothing.
    private static void _readFormats(string text)
    {
        var list = new List<LangPackFormat>();
        foreach (string line in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            string[] f = line.Split(',');
            if (f.Length < 3 || f[0].Trim().Length == 0) continue;
            // NumberStyles.None takes plain digits only, so a sign makes the line be skipped, and
            // the limit keeps the cast to char from wrapping. For example "item,10,9" says that
            // the file item has lines ended by a line feed and cells divided by a tab.
            if (int.TryParse(f[1].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int lineCode) && lineCode <= char.MaxValue
                && int.TryParse(f[2].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int segCode) && segCode <= char.MaxValue)
            {
                list.Add(new LangPackFormat(f[0].Trim(), (char)lineCode, (char)segCode));
            }
        }
        SetLanguagePackFormats(list);
    }

    // ------------------------------------------------------------------ choosing

    /// <summary>
    /// Chooses and loads a pack: the built-in Japanese or English, a pack of the language archive, or the
    /// player's own pack (<paramref name="data"/> when the caller has its bytes). True when the pack is in
    /// force; false when it was refused, and then the previous language stays.
    /// </summary>
    public static bool SetLanguagePack(string? file, byte[]? data, bool save)
    {
        if (Config.PRINT) Log.Println("SetLanguagePack[" + (file ?? "null") + "]");
        var prefs = PreferenceStores.Engine;
        // These three values are changed before the pack is known to load, so they are kept here
        // and put back on the refusal paths below.
        int priorityBefore = priorityLanguage_;
        string[][]?[]? textBefore = textTable_;
        string[][]? softBefore = softlabelTable_;
        if (file != null)
        {
            // The override is cleared before English() and Japanese() are asked, and set again
            // only if the wanted language differs from the answer: Japanese chosen under English,
            // or anything but Japanese or an empty name chosen under Japanese. In the other cases
            // it stays at -1.
            priorityLanguage_ = -1;
            if (English())
            {
                if (file == VELMO_JAPANESE)
                {
                    priorityLanguage_ = JAPANESE;
                    ClearSoftLabelTable();
                    ClearTextTable();
                }
            }
            else if (Japanese())
            {
                if (file.Length == 0 || file == VELMO_JAPANESE)
                {
                    ClearSoftLabelTable();
                    ClearTextTable();
                }
                else
                {
                    priorityLanguage_ = ENGLISH;
                    if (file == VELMO_ENGLISH) LoadTranslateTable();
                }
            }
        }
        if (file == VELMO_JAPANESE || file == VELMO_ENGLISH)
        {
            if (save)
            {
                prefs.SetString(PREF_LANG_PACK, file);
            }
            // The name must be set before LoadLanguagePack runs, since _loadLanguagePack reads it
            // to decide between the Japanese and the English defaults.
            langPackFile_ = file;
            bool ja = file == VELMO_JAPANESE;
            langPackCode_ = ja ? "ja-JP" : "en-US";
            langPackTitle_ = ja ? "日本語" : "English";
            langPackAuthor_ = MAKER;
            langPackScale_ = -1;
            AnalyticsTracker.TrackPageView(true, LANGUAGE_PROPERTY, file);
            if (save)
            {
                if (Config.PRINT) Log.Println("DispatchPageView[SetLanguagePack    MultiType]");
                AnalyticsTracker.DispatchPageView();
            }
            LoadLanguagePack(null, null);
            // Cleared after the load. DropLanguagePack relies on this order and writes its own
            // message once this method has returned.
            langPackError_ = null;
            _languageChanged();
            return true;
        }
        // A null or empty name counts as not custom. With no data either, nothing is read below
        // and LoadLanguagePack receives null, which removes the pack in force.
        bool custom = !string.IsNullOrEmpty(file) && !BUILT_IN_PACK.IsMatch(file);
        JarInflater? jar = null;
        bool loaded = false;
        try
        {
            // For a name of two parts the first entry becomes the main pack and the second the
            // partial one. The partial pack is read first, so where both translate the same record
            // the main pack wins.
            byte[]? partial = null;
            if (data == null && !string.IsNullOrEmpty(file))
            {
                if (custom)
                {
                    if (!Storage.Exists(1, CUSTOM_LANG_FILE))
                    {
                        // No choice was made, so the language in force stays.
                        priorityLanguage_ = priorityBefore;
                        textTable_ = textBefore;
                        softlabelTable_ = softBefore;
                        _languageChanged();
                        return false;
                    }
                    data = Storage.Read(1, false, CUSTOM_LANG_FILE);
                }
                else
                {
                    // The exceptions thrown here are of kinds _isPackFailure accepts, so a missing
                    // archive or entry ends in the refusal path below and not in the caller.
                    jar = _openLanguageArchive() ?? throw new IOException("The language archive " + LANGUAGE_ARCHIVE + " is missing.");
                    string[] parts = file.Split(',');
                    // A name the archive does not hold must not quietly remove the pack in force.
                    data = jar.GetData(parts[0]) ?? throw new IOException("The language pack " + parts[0] + " is not in the language archive.");
                    if (parts.Length > 1)
                    {
                        partial = jar.GetData(parts[1]) ?? throw new IOException("The language pack " + parts[1] + " is not in the language archive.");
                    }
                }
            }
            LoadLanguagePack(data, partial);
            // Marks the point after which the new records are in force. A later failure, for
            // example while storing the choice, must not bring back the older tables, because they
            // would no longer match those records.
            loaded = true;
            if (!custom)
            {
                string? title = langPackCode_ == null ? null : GetTitle(langPackCode_);
                if (title != null) langPackTitle_ = title;
                langPackAuthor_ = MAKER;
            }
            if (save)
            {
                if (custom)
                {
                    // Nothing of a player's pack leaves this machine, so there is no sharing to ask about.
                    prefs.SetString(PREF_CUSTOM_LANG_SEND, "0");
                    prefs.SetString(PREF_CUSTOM_LANG_LOCATION, file!);
                    // The bytes are kept under a fixed name, so a later call with the same file
                    // name and no data can load the pack again from storage.
                    if (data != null) Storage.Write(1, false, CUSTOM_LANG_FILE, data);
                }
                // A null name is stored as an empty string, so the preference is set even when the
                // pack was removed.
                prefs.SetString(PREF_LANG_PACK, file ?? "");
            }
            // Only the language code is reported; the pack's creator and where it came from stay here.
            AnalyticsTracker.TrackPageView(true, LANGUAGE_PROPERTY, langPackCode_ ?? "");
            if (save)
            {
                if (Config.PRINT) Log.Println("DispatchPageView[SetLanguagePack]");
                AnalyticsTracker.DispatchPageView();
            }
            // Recorded after the load has succeeded, so a refused pack leaves GetLanguagePackFile
            // answering with the earlier name.
            langPackFile_ = file;
            langPackError_ = null;
            _languageChanged();
            return true;
        }
        catch (Exception e) when (_isPackFailure(e))
        {
            string message = e.Message.Trim();
            langPackError_ = message.Length > 0 ? message : "An error has occurred.";
            Log.Info("SetLanguagePack: the language pack " + (file ?? "null") + " was refused: " + langPackError_, Config.PRINT ? e : null);
            if (!loaded)
            {
                // The previous language stays in force, tables included.
                priorityLanguage_ = priorityBefore;
                textTable_ = textBefore;
                softlabelTable_ = softBefore;
                _languageChanged();
            }
            // Only the player's own pack raises a dialog, since its maker can act on the message.
            // A refused archive pack shows in the log and through GetLanguagePackError.
            if (custom)
            {
                IApplication.GetCurrentApp()?.ShowMessageBox("Error", langPackError_, new[] { "OK" }, new[] { ui.Dialog.BUTTON_OK }, null);
            }
            return false;
        }
        finally
        {
            jar?.Close();
        }
    }

    /// <summary>
    /// Lists the exceptions that bad pack content or unreadable storage can raise while parsing.
    /// Any other kind passes through the filter to the caller, so a new throw in the parsing code
    /// needs one of these types to count as a refusal.
    /// </summary>
    private static bool _isPackFailure(Exception e) =>
        e is IOException || e is FormatException || e is InvalidDataException || e is ArgumentException || e is InvalidOperationException
        || e is OverflowException || e is IllegalFileException || e is IndexOutOfRangeException;

    private static JarInflater? _openLanguageArchive()
    {
        if (!Storage.Exists(3, LANGUAGE_ARCHIVE))
        {
            return null;
        }
        byte[]? bytes = Storage.Read(3, false, LANGUAGE_ARCHIVE);
        // Missing and empty archives both give null, which the caller turns into one error
        // message.
        return bytes == null || bytes.Length == 0 ? null : new JarInflater(bytes);
    }

    /// <summary>
    /// Drops the pack in force because a data file it rewrote could not be read: the game falls back to
    /// Japanese and forgets the stored choice, so that the next start does not fail the same way.
    /// </summary>
    public static void DropLanguagePack(string file, Exception reason)
    {
        // Several data files may fail because of the same pack. The first failure clears the
        // records, and a later one that finds them cleared returns here without a second fallback.
        if (langPackRecords_ == null)
        {
            return;
        }
        // Conversions that run meanwhile on other threads pass their data through from here on.
        langPackRecords_ = null;
        langPackLines_ = null;
        string why = "The language pack was dropped: it broke the data file " + file + " (" + reason.Message + ").";
        Log.Info(why, reason);
        void Fallback()
        {
            // The stored choice is removed first, and save is false below so that the fallback is
            // not stored as the player's choice. The reason is written last because a successful
            // SetLanguagePack clears the error.
            PreferenceStores.Engine.Remove(PREF_LANG_PACK);
            SetLanguagePack(VELMO_JAPANESE, null, false);
            langPackError_ = why;
        }
        IApplication? app = IApplication.GetCurrentApp();
        // The fallback reloads tables and changes the language, so it runs at once on the main
        // thread or when there is no application, and is otherwise handed to the UI thread.
        if (app == null || LibraryContext.Current.IsMainThread())
        {
            Fallback();
        }
        else
        {
            app.RunOnUiThread(Fallback, false);
        }
    }

    // ------------------------------------------------------------------ loading

    /// <summary>
    /// Loads a pack (with an optional partial pack read first) over the English template; with no
    /// <paramref name="data"/> removes any pack. A failure puts the previous pack back and is passed on.
    /// </summary>
    public static void LoadLanguagePack(byte[]? data, byte[]? partialData)
    {
        // Everything _loadLanguagePack may overwrite on its way is captured before it starts. A
        // new piece of state set during loading has to be added both here and in the catch block,
        // or a refused pack leaves it changed.
        LangPackRecord?[]? records = langPackRecords_;
        var lines = langPackLines_;
        string[]? folders = langPackFolders_;
        string? author = langPackAuthor_, code = langPackCode_, title = langPackTitle_;
        int scale = langPackScale_;
        int fontScale = Font.GetScale();
        // A shallow copy is enough, because _resetBuiltInRows and _fillBuiltInRows put new row
        // arrays into the table and leave the cells of the old rows alone.
        string[][] translateRows = (string[][])BUILTIN_TRANSLATE_TABLE.Clone();
        string[][] softRows = (string[][])BUILTIN_SOFTLABEL_TABLE.Clone();
        string[][]?[]? builtIn = builtInTextTable_;
        string[][]?[]? text = textTable_;
        string[][]? soft = softlabelTable_;
        try
        {
            _loadLanguagePack(data, partialData);
        }
        catch
        {
            langPackRecords_ = records;
            langPackLines_ = lines;
            langPackFolders_ = folders;
            langPackAuthor_ = author;
            langPackCode_ = code;
            langPackTitle_ = title;
            langPackScale_ = scale;
            Font.SetScale(fontScale);
            // The rows go back into the existing table arrays, so code that already holds a
            // reference to a table sees the old rows too.
            Array.Copy(translateRows, BUILTIN_TRANSLATE_TABLE, translateRows.Length);
            Array.Copy(softRows, BUILTIN_SOFTLABEL_TABLE, softRows.Length);
            builtInTextTable_ = builtIn;
            textTable_ = text;
            softlabelTable_ = soft;
            _languageChanged();
            // Rethrown as it came, so that SetLanguagePack can tell a faulty pack from other
            // errors.
            throw;
        }
        _languageChanged();
    }

    private static void _loadLanguagePack(byte[]? data, byte[]? partialData)
    {
        // Picks the defaults for code and title. Header lines of a pack overwrite them afterwards,
        // so they last only where a header is absent or there is no pack.
        bool japaneseFile = langPackFile_ == VELMO_JAPANESE || (data == null && Japanese());
        langPackCode_ = japaneseFile ? "ja-JP" : "en-US";
        langPackAuthor_ = MAKER;
        langPackTitle_ = japaneseFile ? "日本語" : "English";
        langPackScale_ = -1;
        Dictionary<string, List<LangPackRecord>>? template = null;
        if (data == null)
        {
            langPackRecords_ = null;
            langPackFolders_ = null;
            _resetBuiltInRows();
        }
        else
        {
            byte[] en = Storage.Read(3, false, TEMPLATE_EN) ?? throw new IOException("The language pack template " + TEMPLATE_EN + " is missing.");
            // Each load parses the template into new record objects. _readPack changes these,
            // while conversions on other threads keep working with the records of the pack still
            // in force.
            template = ReadTemplate(en, out LangPackRecord?[] templateRecords);
            // The records are in force only once the whole pack was read and checked.
            LangPackRecord?[] records = templateRecords;
            langPackFolders_ = null;
            int appli = -1;
            // The partial pack comes first, and each record the main pack names replaces the
            // partial pack's translation of it.
            foreach (byte[] bytes in partialData != null ? new[] { partialData, data } : new[] { data })
            {
                _readPack(bytes, records, ref appli);
            }
            // Formulas wait until both packs are read, so a reference finds the final translation.
            // They come before the check, so that the text they produce is tested for paths, type
            // names and separators as well.
            _evaluateFormulas(records);
            _checkPack(records, langPackFormats_);
            if (appli != Config.PID && IsLanguageCreate())
            {
                throw new InvalidDataException("The language packs for different applications.");
            }
            string? c = langPackCode_;
            if (!string.IsNullOrEmpty(c))
            {
                // Brings a code such as "PT-br" to "pt-BR", the form _folders compares with. A
                // code without a dash, or with more than one, stays as written.
                string[] parts = c.Split('-');
                if (parts.Length == 2) langPackCode_ = parts[0].ToLowerInvariant() + "-" + parts[1].ToUpperInvariant();
            }
            if (string.IsNullOrEmpty(langPackTitle_)) langPackTitle_ = langPackCode_;
            langPackFolders_ = _folders(langPackCode_);
            // The index is set before the records because _rewriting tests the records first: when
            // no pack was in force, a thread that sees the records also finds the index.
            langPackLines_ = _lineIndex(template);
            langPackRecords_ = records;
            _resetBuiltInRows();
            // Runs after _lineIndex, since _fillBuiltInRows takes positions and records out of the
            // template's lists while it works.
            if (template.ContainsKey(LIB_LANGUAGE))
            {
                _fillBuiltInRows(template[LIB_LANGUAGE]);
            }
        }
        builtInTextTable_ = null;
        // Comes after the records are published, so a data file that passes through
        // ConvertLanguagePack from here on is rewritten by the new pack.
        _loadTablesFromDataArchive();
        // Returned to neutral before anything is measured. This also removes the scale of an
        // earlier pack, since a new scale of 100 is not set again below.
        Font.SetScale(100);
        Font.SetOffset(0);
        if (langPackRecords_ != null)
        {
            int scale = langPackScale_;
            // Without records for the file "text" there is nothing to measure, so the scale
            // remains -1 and the next step makes it 100.
            if (scale == -1 && template != null && template.TryGetValue("text", out List<LangPackRecord>? texts))
            {
                scale = _automaticScale(texts);
            }
            if (scale < 1) scale = 100;
            if ((langPackCode_ ?? "").ToLowerInvariant().StartsWith("th", StringComparison.Ordinal))
            {
                // Thai is reduced further whatever the scale came from: 100 becomes 85, and a
                // stated 50 becomes 42 because the fraction is cut off.
                scale = (int)(scale * 0.85f);
            }
            // The resolved number replaces -1, so GetLanguagePackScale reports the scale in use
            // once a pack has loaded.
            langPackScale_ = scale;
            if (scale != 100) Font.SetScale(scale);
        }
    }

    private static void _resetBuiltInRows()
    {
        // Every load starts from the built-in rows, so no pack's column outlives it.
        for (int i = 0; i < BUILTIN_TRANSLATE_TABLE.Length; i++)
        {
            // The row is copied before its line feeds become break tags, so the source table keeps
            // its text and can serve the next load. The soft labels below are copied without that
            // replacement.
            string[] copy = (string[])BUILTIN_TRANSLATE_TABLE_SOURCE[i].Clone();
            for (int j = 0; j < copy.Length; j++) copy[j] = copy[j].Replace("\n", "<br>", StringComparison.Ordinal);
            BUILTIN_TRANSLATE_TABLE[i] = copy;
        }
        for (int i = 0; i < BUILTIN_SOFTLABEL_TABLE.Length; i++)
        {
            BUILTIN_SOFTLABEL_TABLE[i] = (string[])BUILTIN_SOFTLABEL_TABLE_SOURCE[i].Clone();
        }
    }

    /// <summary>
    /// Reads a pack into the template's records. A line "#12,Hello" starts a new translation of
    /// record 12, and a following line ",World" adds a second cell, giving Hello and World. Header
    /// lines go to _readHeader, and other keys are skipped.
    /// </summary>
    internal static void _readPack(byte[] bytes, LangPackRecord?[] records, ref int appli)
    {
        string text = Encoding.UTF8.GetString(bytes);
        // The decoder keeps a byte order mark as a character. Left in place it would become part
        // of the first key, which would then not be recognised as a header or a record.
        if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
        text = text.Replace("\r", "", StringComparison.Ordinal);
        LangPackRecord? current = null;
        string prefix = "", suffix = "";
        int pos = 0;
        while (_nextPackLine(text, ref pos, out string key, out string value))
        {
            if (key.StartsWith('@'))
            {
                _readHeader(key, value, ref appli);
                continue;
            }
            // An empty key continues the last record named. If that number is a gap in the
            // template, current is null and its further cells are dropped with it.
            if (key.Length == 0)
            {
                if (current != null) current.To.Add(_packValue(value, prefix, suffix));
                continue;
            }
            Match m = RECORD_KEY.Match(key);
            if (!m.Success || !int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            {
                continue;
            }
            // The array is sized in blocks, so a number just above the highest template record may
            // still lie inside it. Such a number finds null below and is skipped, while one beyond
            // the array refuses the whole pack.
            if (id >= records.Length)
            {
                throw new InvalidDataException("The language pack names the text #" + id + ", which this version of the game does not have.");
            }
            current = records[id];
            if (current == null)
            {
                continue;
            }
            // The position tags come from the first source cell and are applied to every cell of
            // the translation, including the continuation lines read later.
            string first = current.From.Count > 0 ? current.From[0] : "";
            prefix = POSITION_PREFIX.Match(first).Value;
            suffix = first.EndsWith("</po>", StringComparison.Ordinal) ? "</po>" : "";
            // A new list replaces any earlier translation, so a record named twice keeps the last
            // one, whether from the same pack or from the partial pack read before.
            current.To = new List<string> { _packValue(value, prefix, suffix) };
        }
    }

    private static void _readHeader(string key, string value, ref int appli)
    {
        switch (key)
        {
            case "@author":
                langPackAuthor_ = value;
                break;
            case "@language":
                langPackCode_ = NOT_CODE.Replace(value, "");
                break;
            case "@title":
                langPackTitle_ = value;
                break;
            case "@scale":
                langPackScale_ = _readScale(value);
                break;
            case "@appli":
                Match m = DIGITS.Match(value);
                // Takes the first run of digits, so "app 12" gives 12. Without digits, or with a
                // number too large for an int, the earlier value stays.
                if (m.Success && int.TryParse(m.Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) appli = n;
                break;
        }
    }

    // "auto" in any case, or a whole percentage with an optional "%"; no number leaves 100.
    private static int _readScale(string value)
    {
        // "85%" and "85" both give 85, and "AUTO" gives -1. Text that is no number gives 100,
        // while a readable number outside the limits, such as 20, refuses the pack.
        string v = value.EndsWith('%') ? value.Substring(0, value.Length - 1) : value;
        if (string.Equals(v, "auto", StringComparison.OrdinalIgnoreCase))
        {
            return -1;
        }
        if (!int.TryParse(v, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int scale))
        {
            return 100;
        }
        if (scale < SCALE_MIN || scale > SCALE_MAX)
        {
            // A scale far off makes every screen unreadable or overflowing.
            throw new InvalidDataException("The font scale of the language pack must be from " + SCALE_MIN + "% to " + SCALE_MAX + "%, not " + value + ".");
        }
        return scale;
    }

    private static string _packValue(string value, string prefix, string suffix)
    {
        // The opening tag is added when the translation lacks it, and several copies in a row are
        // then reduced to one, so a pack may write the tag or leave it out.
        if (prefix.Length > 0)
        {
            if (!value.StartsWith(prefix, StringComparison.Ordinal)) value = prefix + value;
            value = Regex.Replace(value, "^(" + prefix + "){2,}", "$1");
        }
        if (suffix.Length > 0 && !value.EndsWith(suffix, StringComparison.Ordinal)) value += suffix;
        // The outer quotes are already gone at this point, so a doubled quote left in the text
        // stands for one quote character.
        return value.Replace("\"\"", "\"", StringComparison.Ordinal);
    }

    /// <summary>
    /// Cuts the next line of a pack: the key to the next comma, the value to the next line feed, each
    /// without the double quotes around it. False when no comma is left.
    /// </summary>
    internal static bool _nextPackLine(string text, ref int pos, out string key, out string value)
    {
        key = value = "";
        if (pos >= text.Length)
        {
            return false;
        }
        // The first comma ends the key and the rest of the line is the value, so "#7,a,b" gives
        // the key #7 and the value "a,b". Text without a further comma ends the reading.
        int comma = text.IndexOf(',', pos);
        if (comma < 0)
        {
            pos = text.Length;
            return false;
        }
        int lf = text.IndexOf('\n', comma + 1);
        int end = lf < 0 ? text.Length : lf;
        key = _unquote(text.Substring(pos, comma - pos));
        value = text.Substring(comma + 1, end - comma - 1);
        if (value.EndsWith('\r')) value = value.Substring(0, value.Length - 1);
        value = _unquote(value);
        pos = lf < 0 ? text.Length : lf + 1;
        return true;
    }

    /// <summary>
    /// The length test matters for a single quote character, which is both first and last: cutting
    /// it would ask for a negative length and throw.
    /// </summary>
    private static string _unquote(string s) =>
        s.Length >= 2 && s[0] == '"' && s[s.Length - 1] == '"' ? s.Substring(1, s.Length - 2) : s;

    /// <summary>
    /// Replaces formula cells by their results, record by record in number order. Cells that are
    /// not formulas keep their text.
    /// </summary>
    internal static void _evaluateFormulas(LangPackRecord?[] records)
    {
        foreach (LangPackRecord? r in records)
        {
            if (r == null) continue;
            for (int i = 0; i < r.To.Count; i++)
            {
                string segment = r.To[i];
                if (!FORMULA.IsMatch(segment)) continue;
                Match whole = WHOLE_REFERENCE.Match(segment);
                if (whole.Success)
                {
                    if (int.TryParse(whole.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int id)
                        && id < records.Length && records[id] is LangPackRecord target)
                    {
                        // Both records now share one list. If the target comes later in the order,
                        // results written into its cells afterwards appear here as well.
                        r.To = target.To;
                    }
                    // A whole reference speaks for the entire record, so its other cells are not
                    // examined. When the number names no record the cell keeps its text.
                    break;
                }
                r.To[i] = _expression(segment, records, r.Id);
            }
        }
    }

    // Joins, with "&", quoted texts and MID calls on other records' first segments.
    private static string _expression(string segment, LangPackRecord?[] records, int id)
    {
        // Reads character by character and collects a token until it is complete. With record 12
        // holding "Hello", the cell =MID(#12,1,3)&'!' first finds MID, then the call up to its
        // closing bracket, which gives Hel; the "&" then switches to text, and the quoted mark is
        // added, giving Hel!.
        string rest = segment.TrimStart().TrimStart('=');
        var result = new StringBuilder();
        var token = new StringBuilder();
        int mode = 0; // 0 none, 1 text, 2 call
        foreach (char ch in rest)
        {
            // Blanks, the wide ideographic one included, are skipped only at the start of a token.
            // Once a quote has been read they belong to the text and are kept.
            if ((ch == ' ' || ch == '\u3000') && token.Length == 0)
            {
                continue;
            }
            token.Append(ch);
            if (mode == 0)
            {
                string t = token.ToString();
                if (t == "&")
                {
                    mode = 1;
                    token.Clear();
                }
                else if (string.Equals(t, "MID", StringComparison.OrdinalIgnoreCase))
                {
                    mode = 2;
                    token.Clear();
                }
                continue;
            }
            // At least two characters are needed, otherwise the opening quote of a text would be
            // taken for its closing one.
            bool finished = token.Length >= 2 && token[token.Length - 1] == (mode == 1 ? '\'' : ')');
            if (!finished) continue;
            string piece = token.ToString().Trim().Trim('(', ')', '\'', '"');
            if (mode == 1)
            {
                result.Append(piece);
            }
            else
            {
                result.Append(_mid(piece, records, id));
            }
            mode = 0;
            token.Clear();
        }
        return result.ToString();
    }

    /// <summary>
    /// Cuts a piece from a text with a start counted from 1. On "Hello", the arguments 2,3 give
    /// ell. A negative start counts from the end, so -3 gives llo, and a negative length leaves off
    /// that many characters at the end, so 1,-1 gives Hell.
    /// </summary>
    private static string _mid(string call, LangPackRecord?[] records, int id)
    {
        string[] args = call.Split(',');
        for (int i = 0; i < args.Length; i++) args[i] = args[i].Trim();
        string first = args[0];
        Match m = REFERENCE.Match(first);
        if (m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int rid)
            && rid < records.Length && records[rid] is LangPackRecord target && target.To.Count >= 1)
        {
            // A reference is replaced by the first cell of that record's translation. If the
            // record is absent or has no translation, the argument itself is the text that is cut.
            first = target.To[0];
        }
        try
        {
            int start = args.Length < 2 ? 0 : args[1].StartsWith('-') ? first.Length + _int32(args[1]) : _int32(args[1]) - 1;
            int length = args.Length < 3 ? first.Length - start : args[2].StartsWith('-') ? first.Length + _int32(args[2]) - start : _int32(args[2]);
            return first.Substring(start, length);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Substring's own error would not say which record is at fault. This type also counts
            // as a pack failure, so the pack is refused with a message its maker can use.
            throw new InvalidDataException("The formula of the text #" + id + " reaches outside the text it cuts.");
        }
    }

    private static int _int32(string s)
    {
        // Accepts digits with an optional sign and no blanks; _mid has already trimmed its
        // arguments.
        if (!int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
        {
            throw new InvalidDataException("A formula of the language pack has \"" + s + "\" where a number belongs.");
        }
        return v;
    }

    // A pack only ever brings words: never a path, a type of ours, or a separator of the file it rewrites.
    // A translation of another number of cells than its source is not applied (see _convert); the log says which.
    internal static void _checkPack(LangPackRecord?[] records, Dictionary<string, LangPackFormat>? formats)
    {
        var misfits = new List<int>();
        foreach (LangPackRecord? r in records)
        {
            if (r == null) continue;
            LangPackFormat? format = null;
            formats?.TryGetValue(r.File, out format);
            // Counted only for records that have places in a data file with a known format, since
            // only there does the number of cells matter.
            if (format != null && r.To.Count > 0 && r.To.Count != r.From.Count && r.Positions.Count > 0) misfits.Add(r.Id);
            foreach (string s in r.To)
            {
                if (PARENT_PATH.IsMatch(s))
                {
                    throw new InvalidDataException("The text #" + r.Id + " of the language pack names a path outside its folder: " + s);
                }
                // Only a name with a dot in it is refused, so a translation that happens to equal
                // the short name of a type, such as "Font", passes. The set of type names is asked
                // last, because building it walks through all types of the program's libraries.
                if (s.IndexOf('.') > 0 && IDENTIFIER.IsMatch(s) && _typeNames().Contains(s))
                {
                    throw new InvalidDataException("The text #" + r.Id + " of the language pack names a type of the program: " + s);
                }
                // With a tab as cell separator, a tab inside a translation would split one cell
                // into two and shift the columns after it. Files without a known format are not
                // rewritten, so they need no such test.
                if (format != null && (s.IndexOf(format.LineCode) >= 0 || s.IndexOf(format.SegCode) >= 0))
                {
                    throw new InvalidDataException("The text #" + r.Id + " of the language pack holds a separator of " + r.File + " and would break it.");
                }
            }
        }
        if (misfits.Count > 0)
        {
            // Lists at most 20 record numbers and marks a longer list with an ellipsis, so a badly
            // outdated pack does not flood the log.
            Log.Info("The language pack gives " + misfits.Count + " text(s) another number of cells than the game has, left untranslated: #"
                + string.Join(", #", misfits.GetRange(0, Math.Min(misfits.Count, 20))) + (misfits.Count > 20 ? " …" : ""), null);
        }
    }

    // The names of the program's own types, in full and short, as data may name them.
    private static HashSet<string> _typeNames()
    {
        // The version is read before the libraries are scanned. If it changes during the scan, the
        // stored number is already old and the next call builds the set again.
        int version = OwnLibraries.Version;
        HashSet<string>? names = typeNames_;
        if (names != null && typeNamesVersion_ == version)
        {
            return names;
        }
        names = new HashSet<string>(StringComparer.Ordinal);
        foreach (System.Reflection.Assembly a in OwnLibraries.All)
        {
            foreach (Type t in OwnLibraries.TypesOf(a))
            {
                // Names holding "<" are left out because a text must pass IDENTIFIER before it is
                // looked up, and that pattern does not allow the character.
                if (t.FullName == null || t.Name.Contains('<', StringComparison.Ordinal)) continue;
                names.Add(t.FullName);
                names.Add(t.Name);
            }
        }
        typeNames_ = names;
        typeNamesVersion_ = version;
        return names;
    }

    // A cell that names a file or a type is read by code, not by a player: no pack rewrites it.
    private static bool _isIdentifierCell(string cell) =>
        FILE_NAME_CELL.IsMatch(cell) || (IDENTIFIER.IsMatch(cell) && _typeNames().Contains(cell));

    private static string[]? _folders(string? code)
    {
        if (code == null)
        {
            return null;
        }
        // Goes from the exact code to the bare language: "zh-HK" gives zh-HK, zh-TW, zh, and
        // "en-US" gives en-US, en. The comparisons are case-sensitive, so the loader normalises
        // the code first.
        var list = new List<string> { code };
        if (code == "zh-SG") list.Add("zh-CN");
        if (code == "zh-HK" || code == "zh-MO") list.Add("zh-TW");
        int dash = code.IndexOf('-');
        if (dash >= 0) list.Add(code.Substring(0, dash));
        return list.ToArray();
    }

    /// <summary>
    /// Turns the positions stored with each record into a lookup by file and line, so that _convert
    /// finds the cells of a line without searching all records.
    /// </summary>
    internal static Dictionary<string, List<RecordPosition>?[]> _lineIndex(Dictionary<string, List<LangPackRecord>> template)
    {
        var index = new Dictionary<string, List<RecordPosition>?[]>(StringComparer.Ordinal);
        foreach (KeyValuePair<string, List<LangPackRecord>> file in template)
        {
            // Starting at -1 gives a file without positions an array of length zero.
            int max = -1;
            foreach (LangPackRecord r in file.Value)
            {
                foreach (Position p in r.Positions) max = Math.Max(max, p.Line);
            }
            var lines = new List<RecordPosition>?[max + 1];
            foreach (LangPackRecord r in file.Value)
            {
                foreach (Position p in r.Positions)
                {
                    if (p.Line < 0) continue;
                    (lines[p.Line] ??= new List<RecordPosition>()).Add(new RecordPosition(p.Line, p.Segment, r));
                }
            }
            foreach (List<RecordPosition>? list in lines)
            {
                if (list == null) continue;
                // A stable sort: positions of one cell keep their template order.
                RecordPosition[] sorted = list.ToArray();
                int[] order = new int[sorted.Length];
                for (int i = 0; i < order.Length; i++) order[i] = i;
                // Array.Sort does not keep equal elements in order, so the original index decides
                // between positions of the same segment.
                Array.Sort(order, (x, y) => sorted[x].Segment != sorted[y].Segment ? sorted[x].Segment.CompareTo(sorted[y].Segment) : x.CompareTo(y));
                list.Clear();
                foreach (int i in order) list.Add(sorted[i]);
            }
            index[file.Key] = lines;
        }
        return index;
    }

    /// <summary>
    /// Writes a pack's translations into the third column of the built-in tables. The first column
    /// of a row is looked up in the Japanese template to find record numbers; if that text is not
    /// there, the second column is compared with the English source text instead.
    /// </summary>
    private static void _fillBuiltInRows(List<LangPackRecord> library)
    {
        byte[] ja = Storage.Read(3, false, TEMPLATE_JA) ?? throw new IOException("The language pack template " + TEMPLATE_JA + " is missing.");
        var ids = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        string text = StringUtil.GetString(ja).Replace("\r", "", StringComparison.Ordinal);
        foreach (string line in text.Split('\n'))
        {
            // Continuation lines have no number and are skipped further on, so only the first cell
            // of each record can match a table row.
            if (!_cutTemplateLine(line, out string id, out string file, out _, out string source)) continue;
            if (file.Trim().ToLowerInvariant() != LIB_LANGUAGE || id.Trim().Length == 0) continue;
            // The same Japanese text may stand under several numbers, so all of them are kept in
            // template order.
            if (!ids.TryGetValue(source, out List<int>? list)) ids[source] = list = new List<int>();
            list.Add(int.Parse(id.Trim(), NumberStyles.None, CultureInfo.InvariantCulture));
        }
        foreach (string[][] table in new[] { BUILTIN_TRANSLATE_TABLE, BUILTIN_SOFTLABEL_TABLE })
        {
            for (int i = 0; i < table.Length; i++)
            {
                string[] row = table[i];
                LangPackRecord? match = null;
                if (ids.TryGetValue(row[0], out List<int>? list))
                {
                    foreach (int id in list)
                    {
                        LangPackRecord? found = library.Find(r => r.Id == id);
                        if (found != null) match = found;
                        else if (match == null) break;
                    }
                }
                else
                {
                    match = library.FindLast(r => r.From.Count > 0 && r.From[0] == row[1] && r.To.Count > 0);
                }
                if (match == null) continue;
                // A text the pack leaves untranslated keeps its English rather than showing nothing.
                if (match.To.Count > 0)
                {
                    // The row grows to at least three cells, and a longer row keeps its other
                    // columns. The copy leaves the old row untouched for the snapshot taken in
                    // LoadLanguagePack.
                    var copy = new string[Math.Max(3, row.Length)];
                    Array.Copy(row, copy, row.Length);
                    copy[2] = match.To[0];
                    table[i] = copy;
                }
                // Each matched row uses up one position, and a record without positions leaves the
                // list, so rows with equal text share out the records. With records 5 and 9 for
                // one text and a single position each, the first row takes 9 and the second takes
                // 5.
                if (match.Positions.Count > 0) match.Positions.RemoveAt(0);
                if (match.Positions.Count == 0) library.Remove(match);
            }
        }
    }

    private static int _automaticScale(List<LangPackRecord> texts)
    {
        var samples = new List<LangPackRecord>();
        foreach (LangPackRecord r in texts)
        {
            // Samples are single-cell texts of 50 to 199 characters.
            if (r.From.Count == 1 && r.To.Count == 1 && r.From[0].Length >= 50 && r.From[0].Length < 200) samples.Add(r);
        }
        // Spreads the measuring over the whole list instead of its beginning. With 45 samples the
        // step is 2 and 23 of them are measured; below 40 each one is.
        int step = samples.Count >= 20 ? samples.Count / 20 : 1;
        var font = new Font();
        long sum = 0;
        int count = 0;
        for (int i = 0; i < samples.Count; i += step)
        {
            int to = font.StringWidth(samples[i].To[0]);
            if (to <= 0) continue; // a translation that takes no room says nothing of the scale
            // The share of the source's width in the translation's, in percent: a source 300 wide
            // against a translation 400 wide gives 75. The cast to long keeps the product from
            // overflowing.
            sum += (long)font.StringWidth(samples[i].From[0]) * 100 / to;
            count++;
        }
        if (count == 0)
        {
            return 100;
        }
        int scale = (int)(sum / count);
        // Small differences are ignored and the text is not enlarged: 97 or 130 both become 100,
        // while 75 stays.
        return scale >= 96 ? 100 : scale;
    }

    // ------------------------------------------------------------------ converting

    /// <summary>A ".txt" data file as the loaded pack rewrites it, cell by cell; any other data as it is.</summary>
    public static byte[] ConvertLanguagePack(string file, byte[] data)
    {
        file = file.Replace("\r", "", StringComparison.Ordinal);
        if (!_rewriting(file, out List<RecordPosition>?[]? lines, out LangPackFormat? format))
        {
            return data;
        }
        try
        {
            // When rewriting fails, the caller still gets the file's own bytes, and the pack is
            // dropped so that the next read does not meet the same failure.
            return _convert(data, lines, format);
        }
        catch (Exception e) when (_isPackFailure(e))
        {
            DropLanguagePack(file, e);
            return data;
        }
    }

    /// <summary>
    /// True when the pack in force rewrites the data file of that name as it is read, so that a file
    /// that fails to parse may have been broken by the pack rather than shipped so.
    /// </summary>
    public static bool RewritesDataFile(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        return _rewriting(file.Replace("\r", "", StringComparison.Ordinal), out _, out _);
    }

    private static bool _rewriting(string file, [NotNullWhen(true)] out List<RecordPosition>?[]? lines, [NotNullWhen(true)] out LangPackFormat? format)
    {
        lines = null;
        format = null;
        if (langPackRecords_ == null || !file.EndsWith(".txt", StringComparison.Ordinal))
        {
            return false;
        }
        // Folders and letter case are removed from the name, so "data\Item.txt" is looked up as
        // "item", and files of the same name in different folders share one entry. The extension
        // test above does regard case.
        string key = Path.GetFileNameWithoutExtension(file.Replace('\\', '/')).ToLowerInvariant();
        // Both fields are copied once, since another thread may drop the pack or change the
        // formats between the test and the use.
        var index = langPackLines_;
        var formats = langPackFormats_;
        return index != null && formats != null && index.TryGetValue(key, out lines) && formats.TryGetValue(key, out format);
    }

    internal static byte[] _convert(byte[] data, List<RecordPosition>?[] index, LangPackFormat format)
    {
        string? text = StringUtil.GetString(data);
        if (text == null)
        {
            return data;
        }
        // Cuts the file by its two separators and puts it together with the same ones. With tabs
        // between cells and one position at segment 1, a line with the cells 12, Sword, Sharp and
        // the translation Schwert becomes 12, Schwert, Sharp.
        string[] lines = text.Split(format.LineCode);
        var sb = new StringBuilder(text.Length + text.Length / 4);
        var cells = new List<string>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (i > 0) sb.Append(format.LineCode);
            List<RecordPosition>? positions = i < index.Length ? index[i] : null;
            // Lines the pack does not touch are copied unchanged, without being cut into cells.
            if (positions == null || positions.Count == 0)
            {
                sb.Append(lines[i]);
                continue;
            }
            cells.Clear();
            cells.AddRange(lines[i].Split(format.SegCode));
            // Runs from the last segment to the first. Where several records name the same cell,
            // the one listed first in the template comes last and can overwrite the others.
            for (int p = positions.Count - 1; p >= 0; p--)
            {
                RecordPosition at = positions[p];
                LangPackRecord r = at.Record;
                int count = r.From.Count;
                // A place the line does not have (an edited file, an older template) is left alone
                // rather than failing every read of the file. So is a translation of another number of
                // cells than its source: it would move every later column of the row, so the line keeps
                // its cell count and those cells their shipped text.
                if (r.To.Count != count || at.Segment < 0 || at.Segment + count > cells.Count) continue;
                // One cell that names a file or a type keeps the record's whole range as it was,
                // since its cells are replaced together.
                if (_namesIdentifier(cells, at.Segment, count)) continue;
                cells.RemoveRange(at.Segment, count);
                cells.InsertRange(at.Segment, r.To);
            }
            sb.Append(string.Join(format.SegCode, cells));
        }
        return Encoding.UTF8.GetBytes(sb.ToString());
    }

    private static bool _namesIdentifier(List<string> cells, int from, int count)
    {
        for (int i = from; i < from + count; i++)
        {
            if (_isIdentifierCell(cells[i])) return true;
        }
        return false;
    }

    // ------------------------------------------------------------------ headers and titles

    /// <summary>The header of a pack's bytes; an empty one for no bytes.</summary>
    public static LanguagePackInfo GetLanguagePackInfo(byte[]? data)
    {
        // Reads only the leading header lines and stops at the first line without a comma or
        // without "@", so records are not parsed and the language in force is not touched. Unlike
        // _readHeader it accepts keys in any letter case.
        var info = new LanguagePackInfo();
        if (data == null)
        {
            return info;
        }
        string text = Encoding.UTF8.GetString(data);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.EndsWith('\r') ? raw.Substring(0, raw.Length - 1) : raw;
            int comma = line.IndexOf(',');
            if (comma < 0) break;
            string key = _unquoteTrimmed(line.Substring(0, comma)).Trim().ToLowerInvariant();
            if (!key.StartsWith('@')) break;
            string value = _unquoteTrimmed(line.Substring(comma + 1));
            switch (key)
            {
                case "@title": info.Title = value; break;
                case "@language": info.Code = NOT_CODE.Replace(value, ""); break;
                case "@scale": info.Scale = value; break;
                case "@appli": info.Appli = value; break;
                case "@version":
                    // Takes the first run of digits and dots, so "v1.2b" gives 1.2. Without one
                    // the version is left unset.
                    Match m = VERSION_NUMBER.Match(value);
                    if (m.Success) info.Version = m.Groups[1].Value;
                    break;
                case "@author": info.Author = value; break;
            }
        }
        string? title = GetTitle(info.Code ?? throw new InvalidDataException("The language pack has no \"@language\" line."));
        if (title != null) info.Title = title;
        info.Author = MAKER;
        return info;
    }

    private static string _unquoteTrimmed(string s)
    {
        string t = s.Trim();
        // Blanks around a quoted text are dropped with its quotes, but a text without quotes is
        // returned with its blanks, which may be part of the value.
        return t.Length >= 2 && t[0] == '"' && t[t.Length - 1] == '"' ? t.Substring(1, t.Length - 2) : s;
    }

    /// <summary>The display name of a language code, or none for a language without a built-in name.</summary>
    public static string? GetTitle(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        string c = code.ToLowerInvariant();
        // The tests run from narrow to wide: the simplified Chinese pattern must come before the
        // plain "zh" prefix, which would otherwise claim those codes too.
        if (TITLE_JA.IsMatch(c)) return "日本語";
        if (CODE_EN.IsMatch(c)) return "English";
        if (CODE_ZH_CN.IsMatch(c)) return "中文(简体)";
        if (c.StartsWith("zh", StringComparison.Ordinal)) return "中文(繁體)";
        if (c.StartsWith("ko", StringComparison.Ordinal)) return "한국어";
        return null;
    }

    // ------------------------------------------------------------------ templates

    // "id,file,positions,text": the first three commas cut; the text keeps any further commas.
    private static bool _cutTemplateLine(string line, out string id, out string file, out string positions, out string text)
    {
        // The line "12,item,3-1&8-2,Hello, world" gives 12, item, 3-1&8-2 and "Hello, world". The
        // outputs are set to empty first, so a line with fewer than three commas returns false
        // with no partial values.
        id = file = positions = text = "";
        int a = line.IndexOf(',');
        if (a < 0) return false;
        int b = line.IndexOf(',', a + 1);
        if (b < 0) return false;
        int c = line.IndexOf(',', b + 1);
        if (c < 0) return false;
        id = line.Substring(0, a);
        file = line.Substring(a + 1, b - a - 1);
        positions = line.Substring(b + 1, c - b - 1);
        text = line.Substring(c + 1);
        return true;
    }

    /// <summary>Reads a pack template's bytes: the records by number, and the records of each data file.</summary>
    public static Dictionary<string, List<LangPackRecord>> ReadTemplate(byte[] bytes, out LangPackRecord?[] records) =>
        ReadTemplate(StringUtil.GetString(bytes).Replace("\r", "", StringComparison.Ordinal), out records);

    /// <summary>Reads a pack template's text: the records by number, and the records of each data file.</summary>
    public static Dictionary<string, List<LangPackRecord>> ReadTemplate(string text, out LangPackRecord?[] records)
    {
        var map = new Dictionary<string, List<LangPackRecord>>(StringComparer.Ordinal);
        var array = Array.Empty<LangPackRecord?>();
        LangPackRecord? last = null;
        foreach (string line in text.Split('\n'))
        {
            if (!_cutTemplateLine(line, out string idText, out string fileText, out string positions, out string source)) continue;
            if (idText.Trim().Length == 0)
            {
                // A line without a number adds a source cell to the record before it, which is how
                // a record comes to cover several neighbouring cells. Before the first record
                // there is nothing to extend and the line is ignored.
                last?.From.Add(source);
                continue;
            }
            int id = _templateNumber(idText);
            string file = fileText.ToLowerInvariant();
            var record = new LangPackRecord(id, file, source);
            foreach (string place in positions.Trim().Split('&'))
            {
                if (place.Trim().Length == 0) continue;
                string[] p = place.Split('-');
                if (p.Length != 2) throw new FormatException("The position \"" + place + "\" of the template line " + id + " is not line-segment.");
                record.AddPosition(_templateNumber(p[0]), _templateNumber(p[1]));
            }
            // Checked before the array grows, so a mistyped number cannot demand a huge
            // allocation; the array reaches 100,352 slots at most.
            if (id > TEMPLATE_ID_MAX) throw new FormatException("The template line " + id + " has a number above " + TEMPLATE_ID_MAX + ".");
            if (id >= array.Length)
            {
                // In steps of 512 slots, taken at once.
                var grown = new LangPackRecord?[(id / 512 + 1) * 512];
                Array.Copy(array, grown, array.Length);
                array = grown;
            }
            array[id] = record;
            if (!map.TryGetValue(file, out List<LangPackRecord>? list)) map[file] = list = new List<LangPackRecord>();
            list.Add(record);
            last = record;
        }
        records = array;
        return map;
    }

    /// <summary>
    /// The highest record number a template line may give: a pack names its records by "#" and five
    /// digits, so no pack could translate a record above it.
    /// </summary>
    public const int TEMPLATE_ID_MAX = 99_999;

    // A number too long for an int is as malformed as one that is no number.
    private static int _templateNumber(string s) =>
        int.TryParse(s.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException("\"" + s.Trim() + "\" is no template number.");
}
