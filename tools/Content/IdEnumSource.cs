using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;

namespace Pugilora.Content;

/// <summary>
/// The resource id enumerations as the game's source declares them: every <c>enum NAME { A, B = 7, …, MAX_ID }</c>
/// of a C# file, its members numbered as the compiler numbers them. The enumerations stay the one place
/// ids are named; the catalogues are checked against them. Everything outside an enum body is ignored.
/// </summary>
public static partial class IdEnumSource
{
    /// <summary>One named id: its name, number and the source line that declares it.</summary>
    public sealed record Id(string Name, int Number, int Line);

    /// <summary>One enumeration without its closing <c>MAX_ID</c>, which names no object.</summary>
    public sealed record IdEnum(string Name, string File, int Line, IReadOnlyList<Id> Ids);

    [GeneratedRegex(@"\benum\s+([A-Za-z_][A-Za-z0-9_]*)\s*(?::\s*[A-Za-z_.]+\s*)?\{")]
    private static partial Regex EnumStart();

    [GeneratedRegex(@"^([A-Za-z_][A-Za-z0-9_]*)\s*(?:=\s*([0-9]+))?$")]
    private static partial Regex Member();

    public static Dictionary<string, IdEnum> Read(string file)
    {
        if (!File.Exists(file)) throw new ContentException(file, 0, "the id enumerations' source is missing");
        return Parse(file, File.ReadAllText(file));
    }

    public static Dictionary<string, IdEnum> Parse(string file, string text)
    {
        string code = _withoutComments(text);
        var starts = new List<int> { 0 };
        for (int i = 0; i < code.Length; i++)
        {
            if (code[i] == '\n') starts.Add(i + 1);
        }
        int _lineOf(string _, int offset)
        {
            int k = starts.BinarySearch(offset);
            return (k >= 0 ? k : ~k - 1) + 1;
        }
        var result = new Dictionary<string, IdEnum>(StringComparer.Ordinal);
        foreach (Match m in EnumStart().Matches(code))
        {
            int open = m.Index + m.Length;
            int close = code.IndexOf('}', open);
            int line = _lineOf(code, m.Index);
            if (close < 0) throw new ContentException(file, line, "the enumeration " + m.Groups[1].Value + " is not closed");
            var ids = new List<Id>();
            var names = new HashSet<string>(StringComparer.Ordinal);
            int next = 0;
            int at = open;
            foreach (string raw in code.Substring(open, close - open).Split(','))
            {
                int memberLine = _lineOf(code, at + raw.Length - raw.TrimStart().Length);
                at += raw.Length + 1;
                string member = raw.Trim();
                if (member.Length == 0) continue;
                Match mm = Member().Match(member);
                if (!mm.Success) throw new ContentException(file, memberLine, "\"" + member + "\" is no enum member of the form NAME or NAME = NUMBER");
                int number = next;
                if (mm.Groups[2].Success && !int.TryParse(mm.Groups[2].Value, NumberStyles.None, CultureInfo.InvariantCulture, out number))
                {
                    throw new ContentException(file, memberLine, "the number of " + mm.Groups[1].Value + " is too large");
                }
                if (number < next && ids.Count > 0) throw new ContentException(file, memberLine, mm.Groups[1].Value + " = " + number + " does not rise above the member before it");
                string name = mm.Groups[1].Value;
                if (!names.Add(name)) throw new ContentException(file, memberLine, "the name " + name + " is given twice");
                if (name != "MAX_ID") ids.Add(new Id(name, number, memberLine));
                next = number + 1;
            }
            if (!result.TryAdd(m.Groups[1].Value, new IdEnum(m.Groups[1].Value, file, line, ids)))
            {
                throw new ContentException(file, line, "the enumeration " + m.Groups[1].Value + " is declared twice");
            }
        }
        return result;
    }

    // Comments become blanks of the same length, so that offsets (and line numbers) stay those of the file.
    private static string _withoutComments(string text)
    {
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length - 1; i++)
        {
            if (chars[i] == '/' && chars[i + 1] == '/')
            {
                while (i < chars.Length && chars[i] != '\n') chars[i++] = ' ';
            }
            else if (chars[i] == '/' && chars[i + 1] == '*')
            {
                while (i < chars.Length && !(chars[i] == '*' && i + 1 < chars.Length && chars[i + 1] == '/'))
                {
                    if (chars[i] != '\n') chars[i] = ' ';
                    i++;
                }
                if (i < chars.Length) chars[i] = ' ';
                if (i + 1 < chars.Length) chars[i + 1] = ' ';
            }
            else if (chars[i] == '"')
            {
                // A string may hold "//" or "{"; its content is blanked too.
                i++;
                while (i < chars.Length && chars[i] != '"' && chars[i] != '\n')
                {
                    if (chars[i] == '\\' && i + 1 < chars.Length) chars[i++] = ' ';
                    chars[i++] = ' ';
                }
            }
        }
        return new string(chars);
    }
}
