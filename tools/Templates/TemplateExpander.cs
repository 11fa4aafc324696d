using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;

namespace Pugilora.Templates;

/// <summary>
/// Expands a template: the C# text of a family of types that share their code line for line, one
/// output per type. Lines starting with @@ are directives; every other line is output:
/// <code>
/// @@# a note                 dropped
/// @@ Type | Point | PointF   the types, one file &lt;Type&gt;.g.cs each
/// @@ T | int | float         a row: {{T}} in an output line is the type's own value
/// @@ if PointF               the lines up to @@ else or @@ end are only for the types named
/// @@ else                    the lines up to @@ end are for the other types
/// @@ end
/// </code>
/// Values are trimmed and hold no '|'; an if does not nest. The output has LF line endings.
/// </summary>
public static class TemplateExpander
{
    /// <summary>The file extension of templates.</summary>
    public const string TEMPLATE_EXTENSION = ".template";

    /// <summary>The file ending of what a template makes.</summary>
    public const string OUTPUT_ENDING = ".g.cs";

    private static readonly Regex placeholder_ = new Regex(@"\{\{(\w+)\}\}", RegexOptions.CultureInvariant);

    /// <summary>The text of each type of one template, in the order the Type row names them.</summary>
    public static List<(string Type, string Text)> Expand(string template)
    {
        List<string> lines = template.Replace("\r\n", "\n").Split('\n').ToList();
        if (lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }
        Dictionary<string, string[]> rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (string line in lines.Where(_isRow))
        {
            string[] parts = line.Substring(2).Split('|').Select(p => p.Trim()).ToArray();
            rows[parts[0]] = parts[1..];
        }
        if (!rows.TryGetValue("Type", out string[]? types))
        {
            throw new InvalidDataException("the template has no Type row");
        }
        foreach (KeyValuePair<string, string[]> row in rows)
        {
            if (row.Value.Length != types.Length)
            {
                throw new InvalidDataException("row " + row.Key + " has " + row.Value.Length + " values for " + types.Length + " types");
            }
        }
        List<(string, string)> result = new List<(string, string)>();
        for (int i = 0; i < types.Length; i++)
        {
            result.Add((types[i], _expandOne(lines, rows, types, i)));
        }
        return result;
    }

    /// <summary>The templates below a folder, outside build output, in a fixed order.</summary>
    public static List<string> FindTemplates(string folder) => FindSources(folder, "*" + TEMPLATE_EXTENSION);

    /// <summary>The files of a pattern below a folder, outside build output, in a fixed order.</summary>
    public static List<string> FindSources(string folder, string pattern)
    {
        string bin = Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar;
        string obj = Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar;
        return Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
            .Where(f => !f.Contains(bin, StringComparison.Ordinal) && !f.Contains(obj, StringComparison.Ordinal))
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The file a template makes for one of its types: beside the template.</summary>
    public static string OutputPath(string template, string type) => Path.Combine(Path.GetDirectoryName(template)!, type + OUTPUT_ENDING);

    private static string _expandOne(List<string> lines, Dictionary<string, string[]> rows, string[] types, int index)
    {
        List<string> output = new List<string>();
        string[]? names = null;
        bool keep = true;
        foreach (string line in lines)
        {
            if (line.StartsWith("@@#", StringComparison.Ordinal) || _isRow(line))
            {
                continue;
            }
            if (line.StartsWith("@@", StringComparison.Ordinal))
            {
                string[] words = line.Substring(2).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                string[] args = words.Skip(1).ToArray();
                if (words.Length > 0 && words[0] == "if" && names == null && args.Length > 0 && args.All(types.Contains))
                {
                    names = args;
                    keep = names.Contains(types[index]);
                }
                else if (words.Length == 1 && words[0] == "else" && names != null)
                {
                    keep = !names.Contains(types[index]);
                }
                else if (words.Length == 1 && words[0] == "end" && names != null)
                {
                    names = null;
                    keep = true;
                }
                else
                {
                    throw new InvalidDataException("bad directive: " + line);
                }
            }
            else if (keep)
            {
                output.Add(placeholder_.Replace(line, m => rows.TryGetValue(m.Groups[1].Value, out string[]? values)
                    ? values[index]
                    : throw new InvalidDataException("no row " + m.Groups[1].Value + " for " + m.Value)));
            }
        }
        if (names != null)
        {
            throw new InvalidDataException("@@ if without @@ end");
        }
        return string.Join("\n", output) + "\n";
    }

    private static bool _isRow(string line) =>
        line.StartsWith("@@", StringComparison.Ordinal) && !line.StartsWith("@@#", StringComparison.Ordinal) && line.Contains('|');
}
