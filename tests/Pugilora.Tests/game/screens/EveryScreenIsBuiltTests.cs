using System;
using System.IO;
using System.Linq;
using Pugilora.Tests.architecture;
using Xunit;

namespace Pugilora.Tests.game.screens;

/// <summary>
/// Nothing a play can show says that a screen is still to come: no text of the game's sources, layouts
/// or tables says 準備中, and the game has no screen type that stands in for another.
/// </summary>
public class EveryScreenIsBuiltTests
{
    private const string IN_PREPARATION = "準備中";

    // Where every text a play can show is written: the game's code (its screens' literals among it), its
    // layouts and its tables.
    private static readonly (string Folder, string Pattern)[] TEXTS =
    {
        (Path.Combine("src", "Pugilora"), "*.cs"),
        (Path.Combine("assets", "layouts"), "*.layout"),
        (Path.Combine("assets", "tables"), "*.tsv"),
    };

    [Fact]
    public void NoTextOfTheGameSaysAScreenIsInPreparation()
    {
        int read = 0;
        var found = new System.Collections.Generic.List<string>();
        foreach ((string folder, string pattern) in TEXTS)
        {
            string root = Path.Combine(ReferenceScan.RepositoryRoot, folder);
            foreach (string file in Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories))
            {
                if (file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                    || file.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                {
                    continue;
                }
                read++;
                string[] lines = File.ReadAllLines(file);
                for (int i = 0; i < lines.Length; i++)
                {
                    if (lines[i].Contains(IN_PREPARATION, StringComparison.Ordinal))
                    {
                        found.Add(Path.GetRelativePath(ReferenceScan.RepositoryRoot, file) + ":" + (i + 1) + ": " + lines[i].Trim());
                    }
                }
            }
        }

        Assert.True(read > 100, "the scan read only " + read + " files: the folders moved");
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void TheGameHasNoScreenThatStandsInForAnother()
    {
        Type screen = typeof(velmo.quarn.ui.FormBase);
        string[] standIns = typeof(form.SubFormEx).Assembly.GetTypes()
            .Where(t => screen.IsAssignableFrom(t) || t.IsInterface)
            .Where(t => t.Name.Contains("StandIn", StringComparison.Ordinal) || t.Name.Contains("Pending", StringComparison.Ordinal))
            .Select(t => t.FullName!)
            .ToArray();

        Assert.Empty(standIns);
    }
}
