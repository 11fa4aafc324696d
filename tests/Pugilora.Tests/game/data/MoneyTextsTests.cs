using System.Collections.Generic;
using System.IO;
using System.Text.RegularExpressions;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>
/// An amount of money written into a table's or a layout's text reads as the screens write amounts: with a
/// "," between groups of three digits, so that 「賞金 20000円」 is not read a digit short or long.
/// </summary>
public class MoneyTextsTests
{
    // Four digits or more run together before 円, not part of a grouped number.
    private static readonly Regex UNGROUPED = new Regex(@"(?<![\d,，])\d{4,}円", RegexOptions.CultureInvariant);

    [Theory]
    [InlineData("tables", "*.tsv")]
    [InlineData("layouts", "*.layout")]
    public void EveryAmountOfMoneyInTheTextsHasItsSeparators(string folder, string pattern)
    {
        var found = new List<string>();
        foreach (string file in Directory.EnumerateFiles(Path.Combine(ReferenceScan.RepositoryRoot, "assets", folder), pattern, SearchOption.AllDirectories))
        {
            string[] lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (UNGROUPED.IsMatch(lines[i]))
                {
                    found.Add(Path.GetFileName(file) + ":" + (i + 1) + ": " + UNGROUPED.Match(lines[i]).Value);
                }
            }
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [InlineData("賞金 20000円", true)]
    [InlineData("賞金 20,000円", false)]
    [InlineData("1,250,000円", false)]
    [InlineData("300円", false)]
    public void TheScanTellsAnUngroupedAmount(string text, bool ungrouped) => Assert.Equal(ungrouped, UNGROUPED.IsMatch(text));
}
