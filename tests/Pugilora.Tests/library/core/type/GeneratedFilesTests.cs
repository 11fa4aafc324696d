using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    /// <summary>
    /// The .g.cs files made from *.template files (by src/Pugilora/library/core/type/Templates.py)
    /// are what their templates make now. The templates are expanded here, by the rules
    /// Templates.py states, so the check needs no Python.
    /// </summary>
    public class GeneratedFilesTests
    {
        private const string GENERATOR = "core/type/Templates.py";

        [Fact]
        public void EveryGeneratedFileIsWhatItsTemplateMakes()
        {
            string src = Path.Combine(_repositoryRoot(), "src");
            List<string> templates = _sources(src, "*.template");
            Assert.True(templates.Count >= 7, "expected the number holder and geometry templates below " + src);
            HashSet<string> made = new HashSet<string>(StringComparer.Ordinal);
            foreach (string template in templates)
            {
                foreach ((string type, string text) in Expand(File.ReadAllText(template)))
                {
                    string file = Path.Combine(Path.GetDirectoryName(template)!, type + ".g.cs");
                    made.Add(file);
                    Assert.True(File.Exists(file), file + " is missing; run " + GENERATOR);
                    string stored = File.ReadAllText(file).Replace("\r\n", "\n");
                    if (stored != text)
                    {
                        Assert.Fail(file + " is out of date with " + Path.GetFileName(template) + " from line " + _firstDifference(stored, text) + "; run " + GENERATOR);
                    }
                }
            }
            foreach (string file in _sources(src, "*.g.cs"))
            {
                using StreamReader reader = new StreamReader(file);
                string first = reader.ReadLine() ?? "";
                if (first.Contains(".template by " + GENERATOR, StringComparison.Ordinal))
                {
                    Assert.True(made.Contains(file), file + " says it is made from a template, but no template makes it");
                }
            }
        }

        /// <summary>The text of each type of one template, as Templates.py's expand makes it.</summary>
        internal static List<(string Type, string Text)> Expand(string template)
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
            string[] types = rows["Type"];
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
                            keep = names.Contains(types[i]);
                        }
                        else if (words.Length == 1 && words[0] == "else" && names != null)
                        {
                            keep = !names.Contains(types[i]);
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
                        int index = i;
                        output.Add(Regex.Replace(line, @"\{\{(\w+)\}\}", m => rows[m.Groups[1].Value][index]));
                    }
                }
                if (names != null)
                {
                    throw new InvalidDataException("@@ if without @@ end");
                }
                result.Add((types[i], string.Join("\n", output) + "\n"));
            }
            return result;
        }

        private static bool _isRow(string line) => line.StartsWith("@@", StringComparison.Ordinal) && !line.StartsWith("@@#", StringComparison.Ordinal) && line.Contains('|');

        private static int _firstDifference(string a, string b)
        {
            string[] x = a.Split('\n');
            string[] y = b.Split('\n');
            int n = 0;
            while (n < x.Length && n < y.Length && x[n] == y[n])
            {
                n++;
            }
            return n + 1;
        }

        /// <summary>The files below the folder, outside build output, in a fixed order.</summary>
        private static List<string> _sources(string folder, string pattern)
        {
            string bin = Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar;
            string obj = Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar;
            return Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
                .Where(f => !f.Contains(bin, StringComparison.Ordinal) && !f.Contains(obj, StringComparison.Ordinal))
                .OrderBy(f => f, StringComparer.Ordinal)
                .ToList();
        }

        private static string _repositoryRoot()
        {
            for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            {
                if (File.Exists(Path.Combine(d.FullName, "Pugilora.slnx")))
                {
                    return d.FullName;
                }
            }
            throw new DirectoryNotFoundException("no Pugilora.slnx above " + AppContext.BaseDirectory);
        }
    }
}
