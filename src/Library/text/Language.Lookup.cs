using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Threading;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    // Kept in the table itself, so a hit reads and stamps it where the key is found.
    private struct TranslateCache
    {
        public string? result_;
        public int frame_;
    }

    /// <summary>A cached translation's key: the source text and the arguments it was filled with (none for
    /// a plain translation), compared as ordinal strings so that a look-up costs the same however many
    /// texts the cache holds.</summary>
    private readonly struct TranslateKey : IEquatable<TranslateKey>
    {
        private readonly string? source_;
        private readonly string? args_;

        public TranslateKey(string? source, string? args)
        {
            source_ = source;
            args_ = args;
        }

        public bool Equals(TranslateKey o) =>
            string.Equals(source_, o.source_, StringComparison.Ordinal) && string.Equals(args_, o.args_, StringComparison.Ordinal);

        public override bool Equals(object? obj) => obj is TranslateKey k && Equals(k);

        // No arguments and empty arguments are different keys, as the texts they make may be.
        public override int GetHashCode() =>
            HashCode.Combine(source_ == null ? 0 : string.GetHashCode(source_, StringComparison.Ordinal),
                args_ == null ? 1 : string.GetHashCode(args_, StringComparison.Ordinal));
    }

    // A translation lives this many frames after its last use.
    private const int CACHE_FRAMES = 20;
    private const char END_MARK = '\u0008';

    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? upperColorTag_;
    private static Regex UPPER_COLOR_TAG => upperColorTag_ ??= new Regex("<co=[0-9A-Z]+>", RegexOptions.CultureInvariant);

    private static Dictionary<TranslateKey, TranslateCache> translateCacheTable_ => translateCacheTableSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<TranslateKey, TranslateCache>> translateCacheTableSlot_ =
        new ContextLocal<Dictionary<TranslateKey, TranslateCache>>(() => new Dictionary<TranslateKey, TranslateCache>());

    private static readonly object lock_ = new object();
    private static Dictionary<string, string>? consoleTextTable_
    {
        get => consoleTextTableSlot_.Value;
        set => consoleTextTableSlot_.Value = value;
    }
    private static readonly ContextLocal<Dictionary<string, string>> consoleTextTableSlot_ = new ContextLocal<Dictionary<string, string>>();

    private static Dictionary<string, string>? builtInMultiLangTable_
    {
        get => builtInMultiLangTableSlot_.Value;
        set => builtInMultiLangTableSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<string, string>> builtInMultiLangTableSlot_ = new ContextLocal<Dictionary<string, string>>();

    /// <summary>The translated text with its "&lt;0&gt;", "&lt;1&gt;" … filled by the tab-separated pieces of the argument.</summary>
    public static string LT(string? text, string? arg = "")
    {
        string? hit = _getTranslateCache(text, arg);
        if (hit != null)
        {
            return hit;
        }
        string result = StringUtil.Replace(TranslateText(text, true), arg) ?? "";
        _setTranslateCache(text, arg, result);
        return result;
    }

    public static string LT(string? text, long number) => LT(text, number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static string LT(string? text, Exception e) => LT(text, e?.ToString() ?? "");

    /// <summary>The translated text without placeholder filling.</summary>
    public static string? TranslateText(string? text, bool tabCheck = true)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text;
        }
        TranslateMemo memo = translateMemo_;
        int version = TranslationVersion;
        if (memo.TryGet(text, version, out string? known))
        {
            return known;
        }
        string result = _translateText(text, tabCheck);
        memo.Put(text, version, result);
        return result;
    }

    private static string _translateText(string text, bool tabCheck)
    {
        if (TranslateBuiltInMultiLangText(text, out string to))
        {
            TranslateConsoleText(to, out to);
            return to;
        }
        string? hit = _getTranslateCache(text, null);
        if (hit != null)
        {
            return hit;
        }
        string result = _callTranslateText(text, tabCheck);
        _setTranslateCache(text, null, result);
        return result;
    }

    /// <summary>
    /// The last translations by the very string object translated: a screen draws the same strings
    /// every frame, and finding one here costs no hashing of its characters, no table look-up and no
    /// check of the language code. An entry holds while the translation version stays, which moves
    /// with every change of language, table or pack, as the translation cache is emptied.
    /// </summary>
    private sealed class TranslateMemo
    {
        private const int SIZE = 512;

        private readonly string?[] sources_ = new string?[SIZE];
        private readonly string?[] results_ = new string?[SIZE];
        private readonly int[] versions_ = new int[SIZE];

        // Even while the slots stand still, odd while a Put writes them: a screen reads the same texts every
        // frame and writes none, so a read that saw the same even stamp before and after read whole slots
        // and needs no lock. The reads below are acquire reads, so none moves past the second stamp.
        private int stamp_;

        public bool TryGet(string source, int version, out string? result)
        {
            int i = RuntimeHelpers.GetHashCode(source) & (SIZE - 1);
            int before = Volatile.Read(ref stamp_);
            if ((before & 1) == 0)
            {
                bool same = ReferenceEquals(Volatile.Read(ref sources_[i]), source) && Volatile.Read(ref versions_[i]) == version;
                string? known = Volatile.Read(ref results_[i]);
                if (Volatile.Read(ref stamp_) == before)
                {
                    result = same ? known : null;
                    return same;
                }
            }
            lock (this)
            {
                if (ReferenceEquals(sources_[i], source) && versions_[i] == version)
                {
                    result = results_[i];
                    return true;
                }
            }
            result = null;
            return false;
        }

        public void Put(string source, int version, string result)
        {
            int i = RuntimeHelpers.GetHashCode(source) & (SIZE - 1);
            lock (this)
            {
                // The increment is a full fence: no slot write is seen before the stamp turns odd.
                Interlocked.Increment(ref stamp_);
                sources_[i] = source;
                results_[i] = result;
                versions_[i] = version;
                Volatile.Write(ref stamp_, stamp_ + 1);
            }
        }
    }

    private static TranslateMemo translateMemo_ => translateMemoSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<TranslateMemo> translateMemoSlot_ = new ContextLocal<TranslateMemo>(() => new TranslateMemo());

    private static string _callTranslateText(string text, bool tabCheck)
    {
        string a = text.Replace('\\', '¥');
        if (a.IndexOf(END_MARK) >= 0)
        {
            // A text that carries the end mark is shown as it stands.
            return a.Replace(END_MARK.ToString(), "", StringComparison.Ordinal);
        }
        if (!TranslateEnable)
        {
            TranslateConsoleText(a, out string r0);
            return r0;
        }
        if (a.IndexOf('<') >= 0)
        {
            a = UPPER_COLOR_TAG.Replace(a, m => m.Value.ToLowerInvariant());
        }
        if (a.IndexOf('\t') >= 0)
        {
            string s = a.Replace("\t", "¥t", StringComparison.Ordinal);
            string r = _translateText(s);
            if (r != s)
            {
                return r.Replace("¥t", "\t", StringComparison.Ordinal);
            }
            s = s.Replace("\n", "<br>", StringComparison.Ordinal);
            r = _translateText(s);
            if (r != s)
            {
                return r.Replace("¥t", "\t", StringComparison.Ordinal);
            }
            if (!tabCheck)
            {
                return a;
            }
            string[] pieces = a.Split('\t');
            for (int i = 0; i < pieces.Length; i++)
            {
                pieces[i] = _translateText(_trimControl(pieces[i]));
            }
            return string.Join("\t", pieces);
        }
        string r1 = _translateText(a);
        if (r1 != a || !_looksUp())
        {
            return r1;
        }
        string b = a.Replace("\r\n", "<br>", StringComparison.Ordinal).Replace("\n", "<br>", StringComparison.Ordinal);
        string r2 = _translateText(b);
        return r2 != b ? r2 : a;
    }

    // Trims characters up to U+0020 at both ends, as the platform's trim of a piece does.
    private static string _trimControl(string s)
    {
        int start = 0, end = s.Length;
        while (start < end && s[start] <= ' ') start++;
        while (end > start && s[end - 1] <= ' ') end--;
        return s.Substring(start, end - start);
    }

    // Whether a look-up can find anything: Japanese without a pack, soft labels or controller texts reads
    // every text as it stands, and a line first said in a steady frame (a commentator's) is then read
    // without making its forms to look up (its line breaks as tags, its closing tags taken off).
    private static bool _looksUp() =>
        textTable_ != null || softlabelTable_ != null || consoleTextTable_ is { Count: > 0 } || Get() != JAPANESE;

    private static string _translateText(string text)
    {
        if (!_looksUp())
        {
            return text;
        }
        string r = _translateText2(text);
        if (r != text)
        {
            return r;
        }
        // Keys are kept without the closing tags a text may carry at its end: they come off one by one.
        // A text ending in more closing tags than the nesting limit is looked up with that many taken off
        // at most, so the look-up stays linear in the text however many it carries.
        int length = text.Length;
        for (int taken = 0; taken < ReadNesting.MAX_DEPTH; taken++)
        {
            length = _closingTagAtEnd(text, length);
            if (length < 0)
            {
                break;
            }
            string rest = text.Substring(0, length);
            r = _translateText2(rest);
            if (r != rest)
            {
                return r + text.Substring(length);
            }
        }
        return text;
    }

    // Where the closing tag ("</" letters ">") that ends the first <paramref name="length"/> characters
    // begins, or −1 when they do not end in one.
    private static int _closingTagAtEnd(string text, int length)
    {
        int at = length - 1;
        if (at < 0 || text[at] != '>')
        {
            return -1;
        }
        at--;
        while (at >= 0 && text[at] >= 'a' && text[at] <= 'z')
        {
            at--;
        }
        if (at == length - 2 || at < 1 || text[at] != '/' || text[at - 1] != '<')
        {
            return -1;
        }
        return at - 1;
    }

    private static string _translateText2(string text)
    {
        _splitPosition(text, out string prefix, out string rest);
        string[][]?[]? table = textTable_;
        if (table != null && rest.Length < table.Length && table[rest.Length] is string[][] bucket)
        {
            foreach (string[] row in bucket)
            {
                if (row[0] == rest)
                {
                    string value = row.Length > 1 ? row[1] : rest;
                    if (value.StartsWith("<po=", StringComparison.Ordinal))
                    {
                        int gt = value.IndexOf('>');
                        if (gt >= 0) value = value.Substring(gt + 1);
                    }
                    TranslateConsoleText(value, out value);
                    return prefix + value;
                }
            }
        }
        int lang = Get();
        if (lang != JAPANESE)
        {
            try
            {
                string[][]?[] builtIn = _builtInTextTable();
                if (rest.Length < builtIn.Length && builtIn[rest.Length] is string[][] bucket2)
                {
                    foreach (string[] row in bucket2)
                    {
                        if (row[0] == rest)
                        {
                            TranslateConsoleText(row[_column(row, lang)], out string to);
                            return prefix + to;
                        }
                    }
                }
            }
            catch (Exception e) when (e is IndexOutOfRangeException || e is NullReferenceException)
            {
                // A broken built-in row only costs its own translation.
            }
        }
        TranslateConsoleText(TranslateSoftLabel(rest) ?? rest, out string label);
        return prefix + label;
    }

    // A leading position tag stands apart from the text that is looked up.
    private static void _splitPosition(string text, out string prefix, out string rest)
    {
        prefix = "";
        rest = text;
        if (text.StartsWith("<po=", StringComparison.Ordinal))
        {
            int gt = text.IndexOf('>');
            if (gt >= 0)
            {
                prefix = text.Substring(0, gt + 1);
                rest = text.Substring(gt + 1);
            }
        }
    }

    // The column of a built-in row: the language's own, else English; a loaded pack reads the pack column.
    private static int _column(string[] row, int lang)
    {
        int column = lang < row.Length ? lang : 1;
        if (langPackRecords_ != null && row.Length >= 3)
        {
            column = 2;
        }
        return column;
    }

    /// <summary>The translated soft-key label.</summary>
    public static string? TranslateSoftLabel(string? softlabel)
    {
        if (softlabel == null)
        {
            return null;
        }
        if (softlabel.Length == 0 || !TranslateEnable)
        {
            return softlabel;
        }
        string[][]? table = softlabelTable_;
        if (table != null)
        {
            foreach (string[] row in table)
            {
                if (row.Length > 1 && row[0].Length == softlabel.Length && row[0] == softlabel)
                {
                    return row[1];
                }
            }
        }
        int lang = Get();
        if (lang == JAPANESE)
        {
            return softlabel;
        }
        try
        {
            foreach (string[] row in BUILTIN_SOFTLABEL_TABLE)
            {
                if (row[0] == softlabel)
                {
                    return row[_column(row, lang)];
                }
            }
        }
        catch (IndexOutOfRangeException)
        {
            // A broken built-in row ends the scan.
        }
        return softlabel;
    }

    /// <summary>The controller-build texts (none: every text stands as it is).</summary>
    public static void SetConsoleTextTable(IDictionary<string, string>? table)
    {
        consoleTextTable_ = table == null ? null : new Dictionary<string, string>(table);
        ClearTranslateCache();
        TextLayout.ClearCache();
    }

    /// <summary>The texts every language shows, already reduced to the current language (none: made again from the built-in table at the next look-up).</summary>
    public static void SetBuiltInMultiLangTable(IDictionary<string, string>? table)
    {
        builtInMultiLangTable_ = table == null ? null : new Dictionary<string, string>(table);
        builtInMultiLangCode_ = table == null ? null : GetLanguageCode();
        ClearTranslateCache();
        TextLayout.ClearCache();
    }

    /// <summary>Looks a text up in the controller-build table; a leading "&lt;po=…&gt;" part stays in front.</summary>
    public static bool TranslateConsoleText(string text, out string to)
    {
        Dictionary<string, string>? table = consoleTextTable_;
        if (table != null && table.Count > 0)
        {
            _splitPosition(text, out string prefix, out string rest);
            if (table.TryGetValue(rest, out string? value))
            {
                to = prefix + value;
                return true;
            }
        }
        to = text;
        return false;
    }

    // ---------------------------------------------------------------- cache

    private static int _now() => IApplication.TotalFrames;

    private static string? _getTranslateCache(string? source, string? args)
    {
        lock (lock_)
        {
            ref TranslateCache c = ref CollectionsMarshal.GetValueRefOrNullRef(translateCacheTable_, new TranslateKey(source, args));
            if (!Unsafe.IsNullRef(ref c))
            {
                c.frame_ = _now();
                return c.result_;
            }
        }
        return null;
    }

    private static void _setTranslateCache(string? source, string? args, string? result)
    {
        int now = _now();
        lock (lock_)
        {
            // A text made by two threads at once is kept once, as the later one made it.
            translateCacheTable_[new TranslateKey(source, args)] = new TranslateCache { result_ = result, frame_ = now };
        }
    }

    /// <summary>Drops the translations not used for 20 frames (the handler of the application's Updated event).</summary>
    public static void RemoveExpiredTranslateCache(object? sender, EventArgs e)
    {
        lock (lock_)
        {
            int now = _now();
            // Removing the entry just enumerated leaves the enumeration valid and allocates nothing.
            foreach (KeyValuePair<TranslateKey, TranslateCache> entry in translateCacheTable_)
            {
                if (now - entry.Value.frame_ > CACHE_FRAMES - 1)
                {
                    translateCacheTable_.Remove(entry.Key);
                }
            }
        }
    }

    /// <summary>Empties the translation cache; whatever was translated before may read differently now.</summary>
    public static void ClearTranslateCache()
    {
        lock (lock_)
        {
            translateCacheTable_.Clear();
        }
        translationVersionSlot_.Value++;
    }

    /// <summary>
    /// Moves on every time the translations may have changed (a language, a table or a pack put in
    /// force): a text translated once and kept is good while this stays the same.
    /// </summary>
    public static int TranslationVersion => translationVersionSlot_.Value;
    private static readonly ContextValue<int> translationVersionSlot_ = new ContextValue<int>();

    /// <summary>The number of cached translations.</summary>
    public static int TranslateCacheCount
    {
        get
        {
            lock (lock_)
            {
                return translateCacheTable_.Count;
            }
        }
    }
}
