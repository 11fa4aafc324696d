using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>
/// The game's own catalogues, damaged from a fixed seed, read and checked against their id files: a
/// damaged one is refused only with the builder's error, naming file and line, and never hangs.
/// </summary>
public class CatalogueMutationTests
{
    private const int SEED = 20261231;
    private const int MUTATIONS = 3000;

    // A check for hangs, not a timing: one input takes well under a millisecond.
    // Only a hang: a busy machine may take seconds over an input the reader refuses at once.
    private static readonly TimeSpan SLOW = HangBound.Span;

    private static readonly string[] CATALOGUES = Directory.GetFiles(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs"), Catalogue.FILE, SearchOption.AllDirectories)
        .OrderBy(f => f, StringComparer.Ordinal).ToArray();

    private static void _read(string file, string text)
    {
        Catalogue c = Catalogue.Parse(file, Path.GetFileName(Path.GetDirectoryName(file))!, text.Split('\n'));
        c.CheckIds(IdEnumSource.Read(c.IdsFile));
    }

    private static TimeSpan _timed(int n, string file, string text)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            _read(file, text);
        }
        catch (ContentException)
        {
        }
        catch (Exception e)
        {
            Assert.Fail("mutation " + n + " of " + file + " threw " + e + "\n" + text);
        }
        return watch.Elapsed;
    }

    [Theory]
    [InlineData("ids ../../../src/Pugilora/game/resource/Res\0.cs img=RESCOM_IMG\n", 1)]
    [InlineData("ids ../../../src/Pugilora/game/resource/Res.Packs.cs img=RESCOM_IMG\nimg 0 METER 4x4 img/m\0.pix\n", 2)]
    public void ANameTheFileSystemCannotHoldIsTheLinesFault(string text, int line)
    {
        string file = CATALOGUES.First(f => f.Contains(Path.DirectorySeparatorChar + "com" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        var e = Assert.Throws<ContentException>(() => _read(file, text));
        Assert.Equal(line, e.Line);
        Assert.Contains("is no file name", e.Message);
    }

    [Fact]
    public void DamagedCataloguesAreRefusedOnlyWithTheBuildersError()
    {
        var random = new Random(SEED);
        string[] texts = CATALOGUES.Select(File.ReadAllText).ToArray();
        const string CHARS = "0123456789=x,-\0 \n#/.aZ_";
        for (int n = 0; n < MUTATIONS; n++)
        {
            int which = random.Next(CATALOGUES.Length);
            var b = new StringBuilder(texts[which]);
            for (int k = random.Next(1, 4); k > 0 && b.Length > 0; k--)
            {
                int at = random.Next(b.Length);
                switch (random.Next(4))
                {
                    case 0: b[at] = (char)random.Next(32, 127); break;
                    case 1: b.Remove(at, 1); break;
                    case 2: b.Insert(at, CHARS[random.Next(CHARS.Length)]); break;
                    default: b.Insert(random.Next(b.Length), b.ToString(at, Math.Min(random.Next(1, 40), b.Length - at))); break;
                }
            }
            string text = b.ToString();
            // Slow twice running is a hang; once may be a pause of a loaded machine.
            TimeSpan took = _timed(n, CATALOGUES[which], text);
            if (took >= SLOW) took = _timed(n, CATALOGUES[which], text);
            Assert.True(took < SLOW, "mutation " + n + " of " + CATALOGUES[which] + " took " + took);
        }
    }
}
