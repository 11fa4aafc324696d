/*
 * Makes the CSV text that translators fill in to build a language pack, and shortens it before it
 * is handed out. MakeLangPackTemplate writes header and record lines from the template asset, then
 * passes the text to OptimizeLanguagePack, which reads it back through ReadLangPackRecords and
 * pairs each record with its source text by number. Repeated names become formulas first; only
 * then does _fillFromOtherApps put in translations found in the archive, because it skips records
 * that are formulas. A record's number is its index in the record arrays, so empty slots are
 * normal. The loaded pack's static fields are only read here.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    private const int LIBRARY_PAIRS = 1000;
    private const string DO_NOT_CHANGE = " - Do not change";

    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? positionTags_;
    /// <summary>
    /// Each alternative is anchored to an end of the text, so one Replace takes at most one opening
    /// tag and one closing tag; the caller repeats it for nested tags.
    /// </summary>
    private static Regex POSITION_TAGS => positionTags_ ??= new Regex("^<po=[^>]+>|</po>$", RegexOptions.CultureInvariant);
    private static Regex? quoteOrPair_;
    /// <summary>
    /// The pair stands before the single quote so that it is matched whole: replacing either with a
    /// pair turns a"b into a""b and leaves a""b as it is.
    /// </summary>
    private static Regex QUOTE_OR_PAIR => quoteOrPair_ ??= new Regex("\"\"|\"", RegexOptions.CultureInvariant);
    private static Regex? packFooter_;
    private static Regex PACK_FOOTER => packFooter_ ??= new Regex(@"_([a-zA-Z]+)\.csv$", RegexOptions.CultureInvariant);
    private static Regex? notFileChar_;
    private static Regex NOT_FILE_CHAR => notFileChar_ ??= new Regex("[^a-zA-Z0-9_]", RegexOptions.CultureInvariant);

    /// <summary>The record lines of a pack text by number; values as written (quotes stay doubled, no position tags).</summary>
    public static LangPackRecord?[] ReadLangPackRecords(string langSource)
    {
        // Indexed by record number, so gaps are null, and growth by doubling may leave null slots
        // after the last record. Callers must test both the length and the slot.
        var records = new LangPackRecord?[0];
        LangPackRecord? current = null;
        int pos = 0;
        while (_nextPackLine(langSource, ref pos, out string key, out string value))
        {
            if (key.Length == 0)
            {
                // A line without a key is a further segment of the record read last; before the
                // first record there is nothing to add it to and it is dropped.
                current?.To.Add(value);
                continue;
            }
            Match m = RECORD_KEY.Match(key);
            if (!m.Success || !int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            {
                // Header lines and numbers too large for an int end here. The current record stays
                // as it was.
                continue;
            }
            if (id >= records.Length)
            {
                // The new length fits the id even after a jump: from length 4, id 5 gives 8 and id
                // 20 gives 21.
                Array.Resize(ref records, Math.Max(id + 1, records.Length * 2));
            }
            // A number that comes twice keeps its first record, and the later values are added to
            // it as further segments.
            current = records[id] ??= new LangPackRecord(id, "", null);
            current.To.Add(value);
        }
        return records;
    }

    /// <summary>The template for translators with <c>separate</c> false; the set-apart texts are dropped.</summary>
    public static void MakeLangPackTemplate(bool japanese, int version, out string file, out string data) =>
        MakeLangPackTemplate(japanese, version, out file, out data, out _, false);

    /// <summary>
    /// Writes a pack template from the app's template asset: six header lines and every record to
    /// translate, shortened by the optimiser; <paramref name="copyData"/> holds the texts taken from other
    /// apps' packs when <paramref name="separate"/> sets them apart.
    /// </summary>
    public static void MakeLangPackTemplate(bool japanese, int version, out string file, out string orgData, out string? copyData, bool separate)
    {
        LangPackRecord?[]? loaded = langPackRecords_;
        // Texts are set apart only for the Japanese template and only while no pack is loaded;
        // otherwise the caller's wish is overruled and copyData stays null.
        separate = separate && japanese && (loaded == null || loaded.Length == 0);
        // In a debug build with a loaded pack, the template is filled with that pack's texts,
        // title and code, so a translation can be carried on.
        bool prefill = Config.DEBUG && loaded != null && loaded.Length > 0;
        List<string[]>? pairs = !japanese && !prefill ? _libraryPairs() : null;
        string name = japanese ? TEMPLATE_JA : TEMPLATE_EN;
        byte[] bytes = Storage.Read(3, false, name) ?? throw new IOException("The language pack template " + name + " is missing.");
        string source = StringUtil.GetString(bytes).Replace("\r\n", "\n", StringComparison.Ordinal);
        string title = prefill ? langPackTitle_ ?? "" : japanese ? "日本語" : "English";
        string code = prefill ? langPackCode_ ?? "" : japanese ? "ja-JP" : "en-US";
        var sb = new StringBuilder(source.Length * 2);
        _headerLine(sb, "@title", title);
        _headerLine(sb, "@language", code);
        _headerLine(sb, "@scale", "auto");
        _headerLine(sb, "@appli", Config.PID.ToString(CultureInfo.InvariantCulture) + DO_NOT_CHANGE);
        // The version is split at the hundreds: 105 gives 1 and 5, and the 5 is padded to two
        // digits, making 1.05 rather than 1.5.
        _headerLine(sb, "@version", (version / 100).ToString(CultureInfo.InvariantCulture) + "."
            + StringUtil.FormatString((version % 100).ToString(CultureInfo.InvariantCulture), 2, '0') + DO_NOT_CHANGE);
        _headerLine(sb, "@author", "Your Name");
        string? prefillCode = null;
        bool fromPack = false;
        foreach (string line in source.Split('\n'))
        {
            if (!_cutTemplateLine(line, out string id, out string fileKey, out _, out string text)) continue;
            // The loaded pack has already supplied all segments of this record, so the template's
            // own continuation lines are skipped until a line with an id comes.
            if (id.Length == 0 && fromPack) continue;
            fromPack = false;
            if (prefill && id.Length > 0 && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                && n < loaded!.Length && loaded[n] is LangPackRecord r && r.To.Count > 0)
            {
                for (int i = 0; i < r.To.Count; i++)
                {
                    // Pack values normally keep their quotes doubled as read, so a plain doubling
                    // would make four of two; this only doubles those that stand single.
                    string value = QUOTE_OR_PAIR.Replace(r.To[i], "\"\"");
                    _templateLine(sb, i == 0 ? id : "", value);
                }
                prefillCode = langPackCode_;
                fromPack = true;
                continue;
            }
            if (pairs != null && pairs.Count > 0 && fileKey == LIB_LANGUAGE && !Config.DEBUG)
            {
                int at = pairs.FindIndex(p => p[0] == text);
                if (at >= 0)
                {
                    text = pairs[at][1];
                    // A pair is used up by its first match, so when the same source text stands in
                    // several records, each takes the next pair in turn.
                    pairs.RemoveAt(at);
                }
            }
            int length;
            do
            {
                length = text.Length;
                // Repeated until nothing comes off: "<po=1><po=2>A</po></po>" becomes
                // "<po=2>A</po>", then "A", and a last pass finds no change.
                text = POSITION_TAGS.Replace(text, "");
            }
            while (text.Length != length);
            if (text.Length == 0) continue;
            _templateLine(sb, id, text.Replace("\"", "\"\"", StringComparison.Ordinal));
        }
        string made = sb.ToString();
        // Stored before the optimiser runs, so the full text is kept even when shortening fails.
        Storage.Write(1, true, "text.txt", Encoding.UTF8.GetBytes(made));
        orgData = made;
        copyData = null;
        string? footer = null;
        try
        {
            OptimizeLanguagePack(made, source, out footer, out string original, out string copy, separate);
            orgData = original;
            if (copy.Length > 0) copyData = copy;
        }
        catch (Exception e) when (!Config.DEBUG && _isPackFailure(e))
        {
            // In a debug build the exception goes on to the caller instead. The footer is reset
            // because the optimiser writes it straight through its out parameter and may have set
            // it before it threw.
            Log.Info("MakeLangPackTemplate: the template stays unshortened: " + e.Message, null);
            orgData = made;
            copyData = null;
            footer = null;
        }
        if (footer == null && japanese) footer = "_ja";
        string f = Config.OUTPUT_CSV_NAME;
        if (footer != null)
        {
            // A footer cut from a pack's name comes without its underscore ("en" gives "_en"),
            // while "_ja" already has one.
            f += footer.StartsWith('_') ? footer : "_" + footer;
        }
        else if (prefillCode != null && !string.Equals(prefillCode, "en-US", StringComparison.OrdinalIgnoreCase))
        {
            // The hyphen is turned into an underscore before the name is filtered, which would
            // otherwise join the two halves: "fr-FR" gives "_fr_FR", not "_frFR".
            f += "_" + prefillCode.Replace('-', '_');
        }
        // The extension is added after the filter, since the filter also removes dots.
        file = NOT_FILE_CHAR.Replace(f, "") + ".csv";
        if (Config.PRINT) Log.Println("OUTPUT_NAME    file[" + file + "]");
    }

    private static void _headerLine(StringBuilder sb, string key, string value)
    {
        // The line break goes before a line, not after it, so the text has no empty last line and
        // the first record follows a break, which OptimizeLanguagePack searches for.
        if (sb.Length > 0) sb.Append('\n');
        sb.Append('"').Append(key).Append("\",\"").Append(value).Append('"');
    }

    /// <summary>
    /// Writes "#00012","text" for id 12, or only ,"text" for an empty id, which ReadLangPackRecords
    /// takes as a further segment. The value must come with its quotes already doubled.
    /// </summary>
    private static void _templateLine(StringBuilder sb, string id, string value)
    {
        if (sb.Length > 0) sb.Append('\n');
        if (id.Length > 0)
        {
            sb.Append("\"#").Append(StringUtil.FormatString(id, 5, '0')).Append('"');
        }
        sb.Append(",\"").Append(value).Append('"');
    }

    // The maker's translations of the library's texts; none while the online client is off.
    private static List<string[]>? _libraryPairs()
    {
        byte[][]? parts = VelmoBase.GetInstance().ConnectLangPackLib();
        if (parts == null || parts.Length < 2)
        {
            return null;
        }
        // Joins the two downloaded lists by row number: column 0 is the text looked for in the
        // template, column 1 the one that replaces it. A row missing from either list is left out
        // below.
        var table = new string?[LIBRARY_PAIRS, 2];
        for (int d = 0; d < 2; d++)
        {
            foreach (string line in StringUtil.GetString(parts[d]).TrimStart().Split('\n'))
            {
                int comma = line.IndexOf(',');
                // Lines without a comma, with a signed or unreadable number, or with a row of 1000
                // and above are passed over.
                if (comma < 0 || !int.TryParse(line.AsSpan(0, comma).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int row) || row >= LIBRARY_PAIRS) continue;
                // Only the first comma separates, so commas within the text stay. A row given
                // twice keeps its later text.
                table[row, d] = line.Substring(comma + 1).Replace("\r", "", StringComparison.Ordinal).Trim('"');
            }
        }
        var pairs = new List<string[]>();
        for (int i = 0; i < LIBRARY_PAIRS; i++)
        {
            if (table[i, 0] != null && table[i, 1] != null) pairs.Add(new[] { table[i, 0]!, table[i, 1]! });
        }
        return pairs;
    }

    /// <summary>
    /// Shortens a pack text made from a template: a text that differs from an earlier one only by its
    /// numeric ending becomes a formula on it, and texts other apps' packs already translated into the
    /// device's language are filled in (set apart in <paramref name="copyText"/> with <paramref name="separate"/>).
    /// </summary>
    public static void OptimizeLanguagePack(string data, string templateSource, out string? fileFooter, out string originalText, out string copyText, bool separate)
    {
        fileFooter = null;
        // The search needs a line break before the first record, so at least one header line must
        // precede it.
        int firstRecord = data.IndexOf("\n\"#", StringComparison.Ordinal);
        if (firstRecord < 0)
        {
            throw new InvalidDataException("The language pack text has no records.");
        }
        string header = data.Substring(0, firstRecord);
        LangPackRecord?[] records = ReadLangPackRecords(data);
        ReadTemplate(templateSource, out LangPackRecord?[] template);
        for (int i = 0; i < records.Length; i++)
        {
            LangPackRecord? r = records[i];
            if (r == null) continue;
            // The template supplies the source text and file key that the pack text lacks; without
            // them a record could be neither compared nor matched, so a missing one ends the work.
            LangPackRecord t = (i < template.Length ? template[i] : null)
                ?? throw new InvalidDataException("The text #" + i + " is not in the template.");
            var taken = new LangPackRecord(r.Id, t.File, null) { To = r.To };
            taken.Positions.AddRange(t.Positions);
            taken.From.AddRange(t.From);
            records[i] = taken;
        }
        long before = 0;
        foreach (LangPackRecord? r in records)
        {
            if (r == null) continue;
            foreach (string s in r.To) before += s.Length;
        }
        long after = before;
        // Keyed by the source text without its numeric ending. The first record with a name stays
        // whole and later ones refer straight to it, so a formula never points at another formula.
        var names = new Dictionary<string, (NameElement element, LangPackRecord record)>(StringComparer.Ordinal);
        foreach (LangPackRecord? r in records)
        {
            // Only records with a single segment on both sides take part, as a formula replaces
            // exactly one text.
            if (r == null || r.From.Count != 1 || r.To.Count != 1) continue;
            var e = new NameElement(r.Id.ToString(CultureInfo.InvariantCulture), r.From[0]);
            if (e.Text.Length == 0) continue;
            if (names.TryGetValue(e.Text, out var prev))
            {
                string reference = "#" + StringUtil.FormatString(prev.record.Id.ToString(CultureInfo.InvariantCulture), 5, '0');
                // A reference without an ending is the whole other record; with one, the loader reads only
                // a MID call before "&", so a name without an ending is cut from 1 to its end.
                string formula = prev.element.Footer.Length > 0
                    ? "=MID(" + reference + ",1,-" + prev.element.Footer.Length.ToString(CultureInfo.InvariantCulture) + ")&'" + e.Footer + "'"
                    : e.Footer.Length > 0 ? "=MID(" + reference + ",1)&'" + e.Footer + "'" : "=" + reference;
                after -= r.To[0].Length;
                r.To = new List<string> { formula };
                r.RefRecord = prev.record;
            }
            else
            {
                names[e.Text] = (e, r);
            }
        }
        if (Storage.Exists(3, LANGUAGE_ARCHIVE))
        {
            _fillFromOtherApps(records, ref header, ref fileFooter, ref after);
        }
        var main = new StringBuilder(data.Length);
        var second = new StringBuilder();
        main.Append(header);
        foreach (LangPackRecord? r in records)
        {
            if (r == null) continue;
            // A formula goes where its base goes, so that the number it refers to is found in the
            // same text. One step is enough, as a base has no RefRecord itself.
            StringBuilder target = separate && (r.RefRecord ?? r).RefOther ? second : main;
            for (int i = 0; i < r.To.Count; i++)
            {
                if (target.Length > 0) target.Append('\n');
                if (i == 0) target.Append("\"#").Append(StringUtil.FormatString(r.Id.ToString(CultureInfo.InvariantCulture), 5, '0')).Append('"');
                target.Append(",\"").Append(r.To[i]).Append('"');
            }
        }
        if (second.Length > 0)
        {
            // The first record in this text was written without a line break before it, so the
            // header brings its own.
            second.Insert(0, header + "\n");
        }
        if (Config.PRINT)
        {
            long percent = before == 0 ? 0 : (before - after) * 100 / before;
            Log.Println("言語パックの最適化:" + before + " => " + after + " 文字 (-" + percent + "%)");
        }
        originalText = main.ToString();
        copyText = second.ToString();
    }

    /// <summary>
    /// Each archive folder is treated as one app, with its Japanese template and its packs. The
    /// pack nearest the device's locale is joined to that template by record number, then matched
    /// to our records by source text. Folders are taken in archive order and a later one overwrites
    /// the texts, header values and footer of an earlier one.
    /// </summary>
    private static void _fillFromOtherApps(LangPackRecord?[] records, ref string header, ref string? fileFooter, ref long after)
    {
        JarInflater? jar = _openLanguageArchive();
        if (jar == null)
        {
            return;
        }
        try
        {
            string locale = java.util.JLocale.GetDefault().ToString().ToLowerInvariant();
            int dash = locale.IndexOf('-');
            string language = dash >= 0 ? locale.Substring(0, dash) : locale;
            var folders = new List<string>();
            var files = new Dictionary<string, List<string>>(StringComparer.Ordinal);
            foreach (string name in jar.GetFiles() ?? Array.Empty<string>())
            {
                int slash = name.LastIndexOf('/');
                // Entries at the top level belong to no app folder and are passed over.
                if (slash <= 0) continue;
                string folder = name.Substring(0, slash);
                if (!files.TryGetValue(folder, out List<string>? list))
                {
                    files[folder] = list = new List<string>();
                    folders.Add(folder);
                }
                list.Add(name);
            }
            foreach (string folder in folders)
            {
                string? chosen = null;
                int best = 0;
                foreach (string name in files[folder])
                {
                    if (!name.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)) continue;
                    string code = _packLanguage(StringUtil.GetString(jar.GetData(name) ?? Array.Empty<byte>()));
                    // An exact locale wins over a bare language: for "pt-br", a pack "pt-br"
                    // scores 2, "pt" scores 1 and "pt-pt" 0. Between equal scores the first one
                    // stays.
                    int score = code == locale ? 2 : code.IndexOf('-') < 0 && code == language ? 1 : 0;
                    if (score > best)
                    {
                        best = score;
                        chosen = name;
                    }
                }
                if (chosen == null) continue;
                byte[]? templateBytes = jar.GetData(folder + "/" + TEMPLATE_JA);
                if (templateBytes == null) continue;
                var theirs = ReadTemplate(templateBytes, out LangPackRecord?[] theirRecords);
                // Sorted by number so that, when a source text occurs several times, Find below
                // settles on the lowest one.
                foreach (List<LangPackRecord> group in theirs.Values) group.Sort((x, y) => x.Id.CompareTo(y.Id));
                string pack = Encoding.UTF8.GetString(jar.GetData(chosen) ?? Array.Empty<byte>()).Replace("\r", "", StringComparison.Ordinal);
                foreach (string key in new[] { "@title", "@language", "@author" })
                {
                    var pattern = new Regex("\"?" + key + "\"?,\"?([^\"\r\n]*)\"?", RegexOptions.CultureInvariant);
                    Match m = pattern.Match(pack);
                    string value = m.Success ? m.Groups[1].Value : "";
                    Match h = pattern.Match(header);
                    if (h.Success)
                    {
                        // Spliced in by position, so a "$" in the value is not read as a
                        // replacement pattern. A key the pack lacks leaves the header value empty.
                        header = header.Substring(0, h.Groups[1].Index) + value + header.Substring(h.Groups[1].Index + h.Groups[1].Length);
                    }
                }
                Match footer = PACK_FOOTER.Match(chosen);
                if (footer.Success) fileFooter = footer.Groups[1].Value;
                LangPackRecord?[] translated = ReadLangPackRecords(pack);
                foreach (LangPackRecord? p in translated)
                {
                    if (p == null || p.Id >= theirRecords.Length || theirRecords[p.Id] == null) continue;
                    // A formula refers to record numbers of the other app's pack, which would mean
                    // different texts here.
                    if (p.To.Exists(s => s.StartsWith('='))) continue;
                    // The search below reads this text through the groups in theirs, so it relies
                    // on those holding the same record objects.
                    theirRecords[p.Id]!.To = p.To;
                }
                foreach (LangPackRecord? own in records)
                {
                    // Formula records are left alone: they take on the new text through their
                    // base.
                    if (own == null || own.RefRecord != null || !theirs.TryGetValue(own.File, out List<LangPackRecord>? group)) continue;
                    LangPackRecord? match = group.Find(t => t.From.Count >= 1 && t.To.Count >= 1 && t.From.Count == own.From.Count && _sameSegments(t.From, own.From));
                    if (match == null) continue;
                    foreach (string s in own.To) after -= s.Length;
                    // Copied, so that records matching the same translation do not share one list.
                    own.To = new List<string>(match.To);
                    own.RefOther = true;
                }
            }
        }
        finally
        {
            jar.Close();
        }
    }

    // The "@language" value of another app's pack: to the end of its line, the last character dropped.
    private static string _packLanguage(string pack)
    {
        int at = pack.IndexOf("@language", StringComparison.Ordinal);
        int comma = at < 0 ? -1 : pack.IndexOf(',', at);
        if (comma < 0)
        {
            return "";
        }
        int end = pack.IndexOf('\n', comma);
        string value = pack.Substring(comma + 1, (end < 0 ? pack.Length : end) - comma - 1);
        if (value.Length == 0)
        {
            throw new InvalidDataException("The \"@language\" line of another app's language pack is empty.");
        }
        // The text comes with its line endings unchanged, so the dropped character is the closing
        // quote or a carriage return: "en-US" in quotes gives en-us either way, as Trim takes off
        // the quotes that remain.
        return value.Substring(0, value.Length - 1).ToLowerInvariant().Trim('"');
    }

    /// <summary>
    /// Both lists must have the same length, which the caller checks first; only the length of the
    /// first bounds the loop.
    /// </summary>
    private static bool _sameSegments(List<string> a, List<string> b)
    {
        for (int i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i]) return false;
        }
        return true;
    }
}
