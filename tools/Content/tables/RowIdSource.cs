using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;

namespace Pugilora.Content.tables;

/// <summary>
/// The rows the game reaches by number, as its record classes declare them: the nested <c>enum ID</c> of
/// each record source "NAMEData.cs" (or "NAMEData.ID.cs") names the rows of table NAME in order, from 0 up
/// to its closing <c>MAX</c>; a negative member (<c>NONE</c>) names no row. The game's data root refuses a
/// table without a row for one of them, so the builder refuses its source first. The enumerations stay
/// the one place these rows are named.
/// </summary>
public static partial class RowIdSource
{
    /// <summary>A table's enumeration: the record class, where it is declared, and its row names by number.</summary>
    public sealed record RowIds(string Table, string Record, string File, int Line, IReadOnlyList<string> Names);

    [GeneratedRegex(@"\benum\s+ID\s*\{")]
    private static partial Regex EnumStart();

    [GeneratedRegex(@"^(@?[\p{L}\p{Nl}_][\p{L}\p{Nl}\p{Nd}\p{Mn}\p{Mc}\p{Pc}\p{Cf}]*)\s*(?:=\s*(-?[0-9]+))?$")]
    private static partial Regex Member();

    /// <summary>Every table's enumeration in the record sources of <paramref name="folder"/>, by table name.</summary>
    public static Dictionary<string, RowIds> Read(string folder)
    {
        var result = new Dictionary<string, RowIds>(StringComparer.Ordinal);
        foreach (string file in Files(folder))
        {
            string stem = Path.GetFileNameWithoutExtension(file);
            if (stem.EndsWith(".ID", StringComparison.Ordinal)) stem = stem.Substring(0, stem.Length - 3);
            if (Parse(file, stem, File.ReadAllText(file)) is RowIds ids && !result.TryAdd(ids.Table, ids))
            {
                throw new ContentException(file, ids.Line, "a second enumeration of the rows of table " + ids.Table + " (the first in " + result[ids.Table].File + ")");
            }
        }
        return result;
    }

    /// <summary>The record sources the enumerations are read from, in name order.</summary>
    public static string[] Files(string folder)
    {
        string[] files = Directory.GetFiles(folder, "*Data*.cs");
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    /// <summary>The enumeration of record class <paramref name="record"/> ("NAMEData") in one source, or null when it declares none.</summary>
    public static RowIds? Parse(string file, string record, string text)
    {
        if (!record.EndsWith("Data", StringComparison.Ordinal)) return null;
        Match m = EnumStart().Match(text);
        if (!m.Success) return null;
        int line = 1;
        for (int i = 0; i < m.Index; i++)
        {
            if (text[i] == '\n') line++;
        }
        int open = m.Index + m.Length;
        int close = text.IndexOf('}', open);
        if (close < 0) throw new ContentException(file, line, "the enumeration " + record + ".ID is not closed");
        var names = new List<string>();
        int next = 0;
        foreach (string raw in _withoutLineComments(text.Substring(open, close - open)).Split(','))
        {
            string member = raw.Trim();
            if (member.Length == 0) continue;
            Match mm = Member().Match(member);
            if (!mm.Success) throw new ContentException(file, line, "\"" + member + "\" in " + record + ".ID is no member of the form NAME or NAME = NUMBER");
            int number = next;
            if (mm.Groups[2].Success && !int.TryParse(mm.Groups[2].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
            {
                throw new ContentException(file, line, "the number of " + record + ".ID." + mm.Groups[1].Value + " is too large");
            }
            next = number + 1;
            string name = mm.Groups[1].Value;
            // The closing member counts the rows and names none; the game stops there.
            if (name == "MAX") break;
            if (number < 0) continue;
            if (number != names.Count) throw new ContentException(file, line, record + ".ID." + name + " is " + number + " where the rows are numbered " + names.Count);
            names.Add(name);
        }
        return new RowIds(record.Substring(0, record.Length - 4), record, file, line, names);
    }

    private static string _withoutLineComments(string body)
    {
        var lines = body.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int at = lines[i].IndexOf("//", StringComparison.Ordinal);
            if (at >= 0) lines[i] = lines[i].Substring(0, at);
        }
        return string.Join('\n', lines);
    }
}
