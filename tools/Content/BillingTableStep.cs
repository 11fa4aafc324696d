using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;

namespace Pugilora.Content;

/// <summary>
/// The billing item table the game ships ("billing.txt" among the assets): a readable tab-separated
/// source of item id, flags (a string of "0" and "1"), product id, item type and optional platforms
/// ("and", "ios", joined by "|"), checked row by row and written as the same lines. Lines that start
/// with "#" are comments.
/// </summary>
public sealed class BillingTableStep : IBuildStep
{
    private readonly string source_;
    private readonly string output_;

    public BillingTableStep(string source, string output)
    {
        source_ = Path.GetFullPath(source);
        output_ = Path.GetFullPath(output);
    }

    public string Name => "billing table";

    public IReadOnlyList<string> Inputs => new[] { source_ };

    public IReadOnlyList<string> Outputs => new[] { output_ };

    public void Run()
    {
        ContentBuilder.WriteAtomic(output_, Encode(source_, File.ReadAllLines(source_)));
    }

    public static byte[] Encode(string source, IReadOnlyList<string> lines)
    {
        var rows = new List<string>();
        var ids = new HashSet<int>();
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i];
            if (line.StartsWith('#') || line.Trim().Length == 0)
            {
                continue;
            }
            string[] cells = line.Split('\t');
            if (cells.Length < 4 || cells.Length > 5)
            {
                throw new ContentException(source, i + 1, "a row holds id, flags, product id, type and optional platforms");
            }
            if (!int.TryParse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id > 999 || !ids.Add(id))
            {
                throw new ContentException(source, i + 1, "the id is a new number from 0 to 999, not \"" + cells[0] + "\"");
            }
            if (cells[1].Trim('0', '1').Length > 0)
            {
                throw new ContentException(source, i + 1, "the flags are a string of 0 and 1");
            }
            string[] parts = cells[2].Split('_');
            if (cells[2].Length == 0 || (parts.Length >= 4 && !int.TryParse(parts[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)))
            {
                throw new ContentException(source, i + 1, "the product id is given, and a fourth part numbers it in its series");
            }
            string? amounts = _amounts(parts);
            if (amounts != null && amounts.Split('x').Skip(1).Any(a => !int.TryParse(a, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)))
            {
                throw new ContentException(source, i + 1, "the product id's amounts \"" + amounts + "\" after the first are integers joined by x");
            }
            if (cells[3] != "0" && cells[3] != "1")
            {
                throw new ContentException(source, i + 1, "the type is 0 (one-off) or 1 (monthly)");
            }
            if (cells.Length == 5 && cells[4].Length > 0)
            {
                foreach (string p in cells[4].Split('|'))
                {
                    if (p != "and" && p != "ios")
                    {
                        throw new ContentException(source, i + 1, "a platform is \"and\" or \"ios\", not \"" + p + "\"");
                    }
                }
            }
            rows.Add(line);
        }
        return Encoding.UTF8.GetBytes(string.Join("\n", rows));
    }

    // The game reads a product id's amounts from its second part, unless that part or an earlier one
    // already starts the "base"/"case" marker that ends what the id gives.
    private static string? _amounts(string[] parts)
    {
        for (int k = 0; k < parts.Length && k <= 1; k++)
        {
            if (parts[k].StartsWith("base", StringComparison.Ordinal) || parts[k].StartsWith("case", StringComparison.Ordinal))
            {
                return null;
            }
        }
        return parts.Length > 1 ? parts[1] : null;
    }
}
