using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The game's code reaches the parts of a play through the play it has (a screen's <c>PlayShown</c>, a
/// play or a scope handed in, <c>play.Company</c> …), not through the global instance of whatever play is
/// in force: a ratchet on the source keeps the uses of <c>GetInstance()</c> from growing back, its
/// ceiling the count that stands.
/// </summary>
public class GlobalInstanceTests
{
    // The uses that stand: lowered with each use that goes (the test asks for it), never raised.
    private const int CEILING = 550;

    private static readonly Regex USE = new Regex(@"GetInstance\(\)", RegexOptions.Compiled);

    [Fact]
    public void TheGameUsesNoMoreGlobalInstancesThanItsCeiling()
    {
        string game = Path.Combine(ReferenceScan.RepositoryRoot, "src", "Pugilora", "game");
        var counts = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => (file: Path.GetRelativePath(game, file), uses: USE.Matches(File.ReadAllText(file)).Count))
            .Where(f => f.uses > 0)
            .OrderByDescending(f => f.uses)
            .ToList();
        int total = counts.Sum(f => f.uses);
        Assert.True(total <= CEILING,
            "the game's code says GetInstance() " + total + " times, more than its ceiling of " + CEILING +
            ": reach the play instead (a screen's PlayShown, the play or scope the code is handed, play.Company, play.Ledger …)." +
            " Most uses: " + string.Join(", ", counts.Take(8).Select(f => f.file + " " + f.uses)));
        // A ceiling above the count would let uses come back unseen.
        Assert.True(total >= CEILING, "the game's code says GetInstance() " + total + " times: lower the ceiling from " + CEILING + " to " + total);
    }
}
