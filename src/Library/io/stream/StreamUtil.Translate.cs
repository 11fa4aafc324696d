/*
 * Swaps texts read from saves for their entries in a tab-separated table of keys and translations,
 * and in the editor adds newly written texts to that table and rewrites its file. ReadTranslate
 * gets the table from _translateTable, which loads the asset on the first call, and looks the text
 * up by the one-line key that _translateKey makes. WriteTranslate uses the same filter and key,
 * adds the entry through _put and stores the whole table again. The tables are shared by both
 * directions and guarded by translateLock_, which is released before any work is handed to the
 * main thread.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.io;

namespace velmo.quarn.util
{
    /// <summary>
    /// Translation of texts read from saves and data files by the table "translate_table.txt" among
    /// the assets, used while the save-data localisation setting is on. In the editor the texts that
    /// are written pass a collector that keeps the table file up to date.
    /// </summary>
    public static partial class StreamUtil
    {
        /// <summary>
        /// Starts as true. While false, ReadTranslate hands its input back and WriteTranslate
        /// returns at once, whatever the localisation setting says.
        /// </summary>
        public static bool TranslateEnable
        {
            get => translateEnableSlot_.Value;
            set => translateEnableSlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextValue<bool> translateEnableSlot_ = new ContextValue<bool>(true);

        private const string TRANSLATE_FILE = "translate_table.txt";
        /// <summary>
        /// Counted in UTF-16 units of the raw text, before escaping: 127 units are still
        /// translated, 128 are not.
        /// </summary>
        private const int TRANSLATE_MAX_LENGTH = 127;

        /// <summary>
        /// Matches as soon as one character is not 0 to 9, so "2024" and "" do not match and count
        /// as untranslatable, while "-5" and "1.5" do match.
        /// </summary>
        private static readonly Regex NOT_DIGITS = new Regex("[^0-9]+", RegexOptions.CultureInvariant);
        /// <summary>
        /// Held for each look-up and change of the tables, but not while waiting for the main
        /// thread: that thread may itself be waiting for this lock, and both would stand still.
        /// </summary>
        private static readonly object translateLock_ = new object();
        /// <summary>
        /// Escaped key to translation. Null means not loaded yet, which is what _translateTable
        /// tests, so an empty table counts as loaded.
        /// </summary>
        private static Dictionary<string, string>? translateTable_
        {
            get => translateTableSlot_.Value;
            set => translateTableSlot_.Value = value;
        }
        private static readonly ContextLocal<Dictionary<string, string>> translateTableSlot_ = new ContextLocal<Dictionary<string, string>>();

        /// <summary>
        /// Translation back to key. WriteTranslate consults it so that a text which is already a
        /// translation is not collected as a new source text.
        /// </summary>
        private static Dictionary<string, string>? translateTableRev_
        {
            get => translateTableRevSlot_.Value;
            set => translateTableRevSlot_.Value = value;
        }
        private static readonly ContextLocal<Dictionary<string, string>> translateTableRevSlot_ = new ContextLocal<Dictionary<string, string>>();

        /// <summary>
        /// Keys in the order they were first added. The file is written in this order because a
        /// Dictionary promises none.
        /// </summary>
        private static List<string>? translateOrder_
        {
            get => translateOrderSlot_.Value;
            set => translateOrderSlot_.Value = value;
        }
        private static readonly ContextLocal<List<string>> translateOrderSlot_ = new ContextLocal<List<string>>();

        /// <summary>
        /// Path of the collector's file, worked out by the first write that needs it and kept until
        /// _resetTranslation.
        /// </summary>
        private static string? translatePath_
        {
            get => translatePathSlot_.Value;
            set => translatePathSlot_.Value = value;
        }
        private static readonly ContextLocal<string> translatePathSlot_ = new ContextLocal<string>();

        /// <summary>The translation of a saved text, or the text itself.</summary>
        public static string? ReadTranslate(string? s)
        {
            if (!TranslateEnable)
            {
                return s;
            }
            // Fetched before the text is examined, so even a null or untranslatable text causes
            // the first load.
            Dictionary<string, string> table = _translateTable();
            if (!_translatable(s))
            {
                return s;
            }
            string key = _translateKey(s!);
            string? value;
            lock (translateLock_)
            {
                if (!table.TryGetValue(key, out value))
                {
                    return s;
                }
            }
            // The file keeps line breaks and tabs as the two-character forms \n and \t, since real
            // ones would split the line or the field. They become real characters again here.
            return value.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal);
        }

        /// <summary>In the editor, adds a written text to the table file so that it can be translated.</summary>
        public static void WriteTranslate(string? s)
        {
            if (!Config.QUARN_EDITOR || !TranslateEnable)
            {
                return;
            }
            string text;
            lock (translateLock_)
            {
                if (translateTable_ == null)
                {
                    _emptyTables();
                }
                if (!_translatable(s))
                {
                    return;
                }
                string key = _translateKey(s!);
                // The text is known if it stands in either column; in both cases the file needs no
                // rewriting.
                if (translateTable_!.ContainsKey(key) || translateTableRev_!.ContainsKey(key))
                {
                    return;
                }
                Log.Info(s!.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + key, null);
                // A new text is entered as its own translation, so the line reads "Start", tab,
                // "Start" until the second column is edited.
                _put(key, key);
                // Built while the lock is held, so the order list and the table cannot change
                // between two lines; the file itself is written after the lock is released.
                var sb = new StringBuilder();
                foreach (string k in translateOrder_!)
                {
                    if (sb.Length > 0)
                    {
                        sb.Append('\n');
                    }
                    sb.Append(k).Append('\t').Append(translateTable_[k]);
                }
                text = sb.ToString();
            }
            string? path = translatePath_;
            if (path == null)
            {
                // ROOT_FOLDER is put directly before the file name without a separator, so a value
                // "demo/" leads to Data/demo/translate_table.txt, and null to
                // Data/translate_table.txt.
                path = _onUiThread(() => Path.Combine(StorageRoots.AssetFolder, "Data", (Config.ROOT_FOLDER ?? "") + TRANSLATE_FILE));
                translatePath_ = path;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path!)!);
            Pugilora.Engine.AtomicFile.WriteAllText(path!, text);
        }

        /// <summary>Forgets the table and the collector's file, as in a fresh process.</summary>
        internal static void _resetTranslation()
        {
            lock (translateLock_)
            {
                // The null here is what makes the next read load the asset again; the other fields
                // are dropped with it so that no order list or path outlives its table.
                translateTable_ = null;
                translateTableRev_ = null;
                translateOrder_ = null;
                translatePath_ = null;
            }
        }

        internal static bool _translationLoaded => translateTable_ != null;

        private static Dictionary<string, string> _translateTable()
        {
            lock (translateLock_)
            {
                if (translateTable_ != null)
                {
                    return translateTable_;
                }
            }
            // The table comes from the assets, which are read on the main thread.
            byte[]? bytes = null;
            // A failed read is logged and leaves bytes null. The table then becomes empty and
            // counts as loaded, so the asset is not tried again before _resetTranslation.
            try
            {
                bytes = _onUiThread(() => Storage.Read(Storage.MEDIA_RESOURCE, false, TRANSLATE_FILE));
            }
            catch (Exception e)
            {
                Log.Info("StreamUtil.translate_table", e);
            }
            lock (translateLock_)
            {
                // Checked a second time because another thread may have made the table while the
                // lock was free. That one is kept, with any entries it has gained since.
                if (translateTable_ != null)
                {
                    return translateTable_;
                }
                _emptyTables();
                if (bytes != null)
                {
                    foreach (string line in new UTF8Encoding(false).GetString(bytes).Split('\n'))
                    {
                        string[] fields = line.Split('\t');
                        // A line without a tab, such as a blank one, is skipped, and fields after
                        // the second are ignored.
                        if (fields.Length >= 2)
                        {
                            _put(fields[0], fields[1]);
                        }
                    }
                }
                return translateTable_!;
            }
        }

        /// <summary>
        /// The caller holds translateLock_. The three collections are created together because _put
        /// uses them all without a null check.
        /// </summary>
        private static void _emptyTables()
        {
            translateTable_ = new Dictionary<string, string>(StringComparer.Ordinal);
            translateTableRev_ = new Dictionary<string, string>(StringComparer.Ordinal);
            translateOrder_ = new List<string>();
        }

        private static void _put(string key, string value)
        {
            // A key that comes twice keeps its first place in the order but takes the later value.
            if (!translateTable_!.ContainsKey(key))
            {
                translateOrder_!.Add(key);
            }
            translateTable_[key] = value;
            translateTableRev_![value] = key;
        }

        // Numbers, long texts, addresses and purchase tokens are never translated.
        private static bool _translatable(string? s)
        {
            if (s == null || s.Length > TRANSLATE_MAX_LENGTH || !NOT_DIGITS.IsMatch(s))
            {
                return false;
            }
            return !(s.StartsWith("http://", StringComparison.Ordinal) || s.StartsWith("https://", StringComparison.Ordinal) || s.StartsWith("GPA.", StringComparison.Ordinal));
        }

        /// <summary>
        /// The result must fit one field of one line. "\r\n" is replaced first, so "a\r\nb" and
        /// "a\nb" give the same key; in the other order the "\r" would stay behind.
        /// </summary>
        private static string _translateKey(string s)
        {
            return s.Replace("\r\n", "\n", StringComparison.Ordinal)
                .Replace("\n", "\\n", StringComparison.Ordinal)
                .Replace("\t", "\\t", StringComparison.Ordinal)
                .Replace("\b", "", StringComparison.Ordinal);
        }

        private static T? _onUiThread<T>(Func<T?> work)
        {
            return LibraryContext.Current.OnMainThread(work);
        }
    }
}
