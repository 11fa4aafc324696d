using System;
using System.Collections.Generic;

namespace Pugilora.Content;

/// <summary>
/// The statements of a small description text: each line without its "#" comment, split at blanks;
/// blank lines are left out. Line numbers are 1-based, for the builder's error messages.
/// </summary>
public static class StatementSource
{
    public static List<(string[] Words, int Line)> Read(string[] lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var statements = new List<(string[], int)>();
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i];
            int hash = text.IndexOf('#');
            if (hash >= 0) text = text.Substring(0, hash);
            string[] words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0) statements.Add((words, i + 1));
        }
        return statements;
    }
}
