using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? hexColorKey_;
    private static Regex HEX_COLOR_KEY => hexColorKey_ ??= new Regex("<co=([0-9A-F]+)>", RegexOptions.CultureInvariant);
    private static Regex? lowerHexColorKey_;
    private static Regex LOWER_HEX_COLOR_KEY => lowerHexColorKey_ ??= new Regex("<co=([0-9a-f]+)>", RegexOptions.CultureInvariant);
    private static Regex? decimalColorKey_;
    private static Regex DECIMAL_COLOR_KEY => decimalColorKey_ ??= new Regex(@"<co=([0-9\s]+),([0-9\s]+),([0-9\s]+)>", RegexOptions.CultureInvariant);

    // The game's text and soft-key tables among its assets.
    private const string TABLE_ARCHIVE = "xls.dat";

    private static volatile string[][]? softlabelTable_;
    private static volatile string[][]?[]? textTable_;
    private static string[][]?[]? builtInTextTable_
    {
        get => builtInTextTableSlot_.Value;
        set => builtInTextTableSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string[][]?[]> builtInTextTableSlot_ = new ContextLocal<string[][]?[]>();

    private static Action? translateTableMethod_
    {
        get => translateTableMethodSlot_.Value;
        set => translateTableMethodSlot_.Value = value;
    }
    private static readonly ContextLocal<Action> translateTableMethodSlot_ = new ContextLocal<Action>();

    private static string[][]?[] _builtInTextTable()
    {
        string[][]?[]? table = builtInTextTable_;
        if (table == null)
        {
            foreach (string[] row in BUILTIN_TRANSLATE_TABLE)
            {
                for (int i = 0; i < row.Length; i++) row[i] = row[i].Replace("\n", "<br>", StringComparison.Ordinal);
            }
            table = MakeTextTable(BUILTIN_TRANSLATE_TABLE);
            builtInTextTable_ = table;
        }
        return table;
    }

    /// <summary>Loads the text and soft-key tables from "xls.dat", or through the registered loader.</summary>
    public static void LoadTranslateTable()
    {
        Action? method = translateTableMethod_;
        if (method != null)
        {
            method();
            return;
        }
        _loadTablesFromDataArchive();
    }

    // Read through the archive reader, so that a loaded language pack rewrites the tables as they come.
    private static void _loadTablesFromDataArchive()
    {
        if (!Storage.Exists(3, TABLE_ARCHIVE))
        {
            return;
        }
        byte[]? bytes = Storage.Read(3, false, TABLE_ARCHIVE);
        if (bytes == null)
        {
            return;
        }
        JarInflater? jar = null;
        string[]? soft;
        string[]? text;
        try
        {
            jar = new JarInflater(bytes);
            soft = StringUtil.LoadStringArray(jar, "softkey.txt");
            text = StringUtil.LoadStringArray(jar, "text.txt");
        }
        catch (Exception e) when (e is System.IO.IOException || e is System.IO.InvalidDataException || e is OverflowException || e is ArgumentException)
        {
            // As with a missing archive the tables keep what they held, and the game speaks its own texts.
            DamagedFiles.Report(AssetReader.Locate("xls.dat") ?? "xls.dat", "the text tables cannot be read (" + DamagedFiles.Problem(e) + ")");
            return;
        }
        finally
        {
            jar?.Close();
        }
        if (soft != null)
        {
            SetSoftLabelTable(_rows(soft, false));
        }
        if (text != null)
        {
            SetTextTable(_rows(text, true));
        }
    }

    // One row a line; a line without a translation cell has nothing to translate and is left out.
    private static string[][] _rows(string[] lines, bool lineFeeds)
    {
        var rows = new List<string[]>(lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (i == 0 && line.Length > 0 && line[0] == '\uFEFF') line = line.Substring(1);
            if (lineFeeds) line = line.Replace("\\n", "\n", StringComparison.Ordinal);
            string[] cells = line.Split('\t');
            if (cells.Length >= 2)
            {
                rows.Add(cells);
            }
        }
        return rows.ToArray();
    }

    /// <summary>
    /// True when the game has English texts of its own: a loader of its tables is registered, or the
    /// archive "xls.dat" among its assets holds the text or soft-key table. The archive also carries the
    /// master data, so its presence alone says nothing of English. The language is fixed by what this says
    /// when it is first asked for, so a loader registered later does not change it.
    /// </summary>
    public static bool HasEnglishTables()
    {
        if (translateTableMethod_ != null)
        {
            return true;
        }
        // Reading an asset asks for the language's folder, which asks this again: the inner question
        // is answered as "none", and only the outer answer counts.
        if (checkingTables_)
        {
            return false;
        }
        checkingTables_ = true;
        try
        {
            if (!Storage.Exists(Storage.MEDIA_RESOURCE, TABLE_ARCHIVE))
            {
                return false;
            }
            byte[]? bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, TABLE_ARCHIVE);
            if (bytes == null)
            {
                return false;
            }
            using var jar = new JarInflater(bytes);
            return jar.Exist("text.txt") || jar.Exist("softkey.txt");
        }
        catch (Exception e) when (e is System.IO.IOException || e is System.IO.InvalidDataException || e is OverflowException || e is ArgumentException)
        {
            // A damaged archive is reported where the tables are read; it has no English to offer.
            return false;
        }
        finally
        {
            checkingTables_ = false;
        }
    }

    [ThreadStatic]
    private static bool checkingTables_;

    /// <summary>Makes <paramref name="method"/> load the tables in place of "xls.dat".</summary>
    public static void RegistTranslateTable(Action? method) => translateTableMethod_ = method;

    public static void SetTextTable(string[][]? rows)
    {
        textTable_ = null;
        if (rows != null)
        {
            textTable_ = MakeTextTable(rows);
        }
        ClearTranslateCache();
        TextLayout.ClearCache();
    }

    public static void ClearTextTable() => SetTextTable(null);

    public static void SetSoftLabelTable(string[][]? rows)
    {
        softlabelTable_ = rows;
        if (rows != null)
        {
            foreach (string[] row in rows)
            {
                for (int i = 0; i < 2 && i < row.Length; i++) row[i] = row[i].Replace('\\', '¥');
            }
        }
        ClearTranslateCache();
        TextLayout.ClearCache();
    }

    public static void ClearSoftLabelTable() => SetSoftLabelTable(null);

    /// <summary>The rows bucketed by key length, keys normalised and alternative keys added; the rows change in place.</summary>
    public static string[][]?[] MakeTextTable(string[][] rows)
    {
        foreach (string[] row in rows)
        {
            row[0] = HEX_COLOR_KEY.Replace(row[0], m => "<co=" + m.Groups[1].Value.ToLowerInvariant() + ">");
            row[0] = DECIMAL_COLOR_KEY.Replace(row[0], m => "<co=" + _hex2(m.Groups[1].Value, false) + _hex2(m.Groups[2].Value, false) + _hex2(m.Groups[3].Value, false) + ">");
        }
        foreach (string[] row in rows)
        {
            for (int j = 0; j < row.Length; j++)
            {
                if (!row[j].StartsWith("<po=", StringComparison.Ordinal)) continue;
                int gt = row[j].IndexOf('>');
                if (gt < 0) continue;
                row[j] = row[j].Substring(gt + 1);
                if (j != 0) row[j] = AdjustMacroScope(row[j]);
            }
        }
        var list = new List<string[]>(rows.Length * 2);
        foreach (string[] row in rows)
        {
            list.Add(row);
            string key = AdjustMacroScope(row[0]);
            if (LOWER_HEX_COLOR_KEY.IsMatch(key))
            {
                key = LOWER_HEX_COLOR_KEY.Replace(key, m => _decimalColor(m.Groups[1].Value) ?? m.Value);
            }
            else if (DECIMAL_COLOR_KEY.IsMatch(key))
            {
                key = DECIMAL_COLOR_KEY.Replace(key, m => "<co=" + _hex2(m.Groups[1].Value, true) + _hex2(m.Groups[2].Value, true) + _hex2(m.Groups[3].Value, true) + ">");
            }
            if (key != row[0])
            {
                list.Add(_withKey(row, key));
            }
            string key2 = key.Replace('～', '〜');
            if (key2 != key)
            {
                list.Add(_withKey(row, key2));
            }
        }
        int longest = 0;
        foreach (string[] row in list) longest = Math.Max(longest, row[0].Length);
        var buckets = new List<string[]>?[longest + 1];
        bool japanese = Japanese();
        foreach (string[] row in list)
        {
            (buckets[row[0].Length] ??= new List<string[]>()).Add(row);
            if (!japanese)
            {
                row[0] = row[0].Replace('\\', '¥');
                if (row.Length > 1) row[1] = row[1].Replace('\\', '¥');
            }
        }
        var table = new string[][]?[longest + 1];
        for (int i = 0; i < buckets.Length; i++) table[i] = buckets[i]?.ToArray();
        return table;
    }

    private static string[] _withKey(string[] row, string key)
    {
        var copy = (string[])row.Clone();
        copy[0] = key;
        return copy;
    }

    private static string _hex2(string number, bool upper)
    {
        int.TryParse(number.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v);
        return v.ToString(upper ? "X2" : "x2", CultureInfo.InvariantCulture);
    }

    // Six hexadecimal digits as "<co=r,g,b>"; a shorter value has no decimal form.
    private static string? _decimalColor(string hex)
    {
        if (hex.Length < 6)
        {
            return null;
        }
        int Part(int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return "<co=" + Part(0) + "," + Part(2) + "," + Part(4) + ">";
    }

    /// <summary>The text with the colour, size and style tags it leaves open closed at its end, first opened first.</summary>
    public static string AdjustMacroScope(string src)
    {
        // The open tags in order (0 colour, 1 size, 2 style; −1 once closed), and for each kind the places
        // of its open ones, so that a closing tag finds the last of its kind at once, however many are open.
        List<int>? open = null;
        List<int>[]? byKind = null;
        int left = 0;
        for (int i = src.IndexOf('<'); i >= 0; i = src.IndexOf('<', i + 1))
        {
            int kind = _macroKind(src, i, false);
            if (kind >= 0)
            {
                open ??= new List<int>();
                byKind ??= new[] { new List<int>(), new List<int>(), new List<int>() };
                byKind[kind].Add(open.Count);
                open.Add(kind);
                left++;
            }
            else if (open != null && (kind = _macroKind(src, i, true)) >= 0 && byKind![kind].Count > 0)
            {
                List<int> places = byKind[kind];
                open[places[^1]] = -1;
                places.RemoveAt(places.Count - 1);
                left--;
            }
        }
        if (left == 0)
        {
            return src;
        }
        var sb = new StringBuilder(src, src.Length + left * 5);
        foreach (int kind in open!)
        {
            if (kind >= 0) sb.Append(MACRO_CLOSINGS[kind]);
        }
        return sb.ToString();
    }

    private static readonly string[] MACRO_OPENINGS = { "<co=", "<si=", "<st=" };
    private static readonly string[] MACRO_CLOSINGS = { "</co>", "</si>", "</st>" };

    // The kind of colour, size or style tag that opens (or closes) at the place, or −1.
    private static int _macroKind(string src, int at, bool closing)
    {
        string[] tags = closing ? MACRO_CLOSINGS : MACRO_OPENINGS;
        for (int k = 0; k < tags.Length; k++)
        {
            if (_startsAt(src, at, tags[k])) return k;
        }
        return -1;
    }

    private static bool _startsAt(string s, int at, string what) => string.CompareOrdinal(s, at, what, 0, what.Length) == 0;
}
