using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>
/// The number strips of the num pack, read at one pixel a pixel as the game shows them: every two digits of
/// a strip differ in a good share of their stroke pixels (the dark ring round the strokes left out, since on
/// the dark panels it is not seen), so that 3 and 8, 6 and 8, 0 and 8, 5 and 6 cannot be taken for each other;
/// and the comma sits low and small, so that the digit before it does not read as a Q.
/// </summary>
public class DigitGlyphsTests
{
    private static readonly string FOLDER = Path.Combine(ReferenceScan.RepositoryRoot, "assets", "packs", "num", "img");
    private static readonly Palette PALETTE = Palette.Read(Path.Combine(ReferenceScan.RepositoryRoot, "assets", "palette.txt"));

    public static IEnumerable<object[]> Strips() =>
        Directory.GetFiles(FOLDER, "num_*.pix").Select(f => new object[] { Path.GetFileName(f) }).OrderBy(o => (string)o[0]);

    // The stroke pixels of each cell: opaque and not of the strip's darkest colour, its ring.
    private static (List<HashSet<(int, int)>> cells, int width, int height) _strokes(string file)
    {
        Match size = Regex.Match(file, @"num_(\d+)x(\d+)_");
        int cw = int.Parse(size.Groups[1].Value), ch = int.Parse(size.Groups[2].Value);
        (int w, int h, uint[] pixels) = PixelArt.Read(Path.Combine(FOLDER, file), PALETTE);
        Assert.Equal(ch, h);
        uint ring = pixels.Where(p => p >> 24 != 0).MinBy(p => TextContrast.Luminance(p));
        var cells = new List<HashSet<(int, int)>>();
        for (int c = 0; c < w / cw; c++)
        {
            var stroke = new HashSet<(int, int)>();
            for (int y = 0; y < ch; y++)
            {
                for (int x = 0; x < cw; x++)
                {
                    uint p = pixels[y * w + c * cw + x];
                    if (p >> 24 != 0 && (p & 0xFFFFFF) != (ring & 0xFFFFFF))
                    {
                        stroke.Add((x, y));
                    }
                }
            }
            cells.Add(stroke);
        }
        return (cells, cw, ch);
    }

    [Theory]
    [MemberData(nameof(Strips))]
    public void EveryTwoDigitsDifferInAFifthOfTheirStrokes(string file)
    {
        (List<HashSet<(int, int)>> cells, _, _) = _strokes(file);
        var alike = new List<string>();
        for (int a = 0; a < 10; a++)
        {
            for (int b = a + 1; b < 10; b++)
            {
                int differ = cells[a].Count(p => !cells[b].Contains(p)) + cells[b].Count(p => !cells[a].Contains(p));
                // Three pixels at the least: the smallest strip's strokes are a handful of pixels.
                int enough = Math.Max(3, Math.Min(cells[a].Count, cells[b].Count) / 5);
                if (differ < enough)
                {
                    alike.Add(a + " and " + b + " differ in " + differ + " of " + cells[a].Count + " and " + cells[b].Count + " pixels");
                }
            }
        }
        Assert.True(alike.Count == 0, file + ": " + string.Join("; ", alike));
    }

    [Theory]
    [MemberData(nameof(Strips))]
    public void TheCommaSitsLowAndSmallBesideTheDigits(string file)
    {
        (List<HashSet<(int, int)>> cells, int width, int height) = _strokes(file);
        HashSet<(int, int)> comma = cells[12], zero = cells[0];
        Assert.NotEmpty(comma);
        Assert.True(comma.All(p => p.Item2 * 2 >= height), file + ": the comma rises above the digits' middle");
        Assert.True(comma.Count * 3 <= zero.Count, file + ": the comma has " + comma.Count + " pixels to the zero's " + zero.Count);
        // The 10-wide strips spell the costs. "50,000" with the cost panels' padding of -1: the digits advance a cell less a pixel, and the comma,
        // which takes no room, is drawn half an advance and a quarter cell back and a quarter of the height down.
        int advance = width - 1, back = (advance + width / 4) / 2, down = height / 4;
        var digits = new HashSet<(int, int)>(zero.Concat(zero.Select(p => (p.Item1 + advance, p.Item2))));
        if (width == 10)
        {
            var drawn = comma.Select(p => (x: p.Item1 + advance - back, y: p.Item2 + down)).ToList();
            Assert.True(drawn.All(p => !Enumerable.Range(-1, 3).Any(dx => Enumerable.Range(-1, 3).Any(dy => digits.Contains((p.x + dx, p.y + dy))))),
                file + ": the comma touches the zeros beside it");
        }
    }
}
