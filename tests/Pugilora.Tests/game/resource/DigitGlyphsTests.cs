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
/// the comma is small, and the 10-wide strips' comma stands on the digits' foot between them with its tail
/// below, so that the digit before it does not read as a Q and the amount reads with its separator.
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
    public void TheCommaIsSmallBesideTheDigits(string file)
    {
        (List<HashSet<(int, int)>> cells, _, _) = _strokes(file);
        HashSet<(int, int)> comma = cells[12], zero = cells[0];
        Assert.NotEmpty(comma);
        Assert.True(comma.Count * 3 <= zero.Count, file + ": the comma has " + comma.Count + " pixels to the zero's " + zero.Count);
    }

    public static IEnumerable<object[]> WideStrips() =>
        from strip in Strips()
        where ((string)strip[0]).StartsWith("num_10x", StringComparison.Ordinal)
        from padding in new[] { -1, 0 }
        select new object[] { strip[0], padding };

    // The 10-wide strips spell the costs ("50,000", with the cost panels' padding of -1) and the money ("410,000",
    // with no padding). The digits advance a cell plus the padding, and the comma takes half that advance of
    // its own and is drawn at its start, a quarter of the height down: there it stands on the digits' foot in
    // the room between them, touching neither, and its tail reaches below the foot, turning left, so that it
    // reads as a comma and not as a tick under the line or a dot.
    [Theory]
    [MemberData(nameof(WideStrips))]
    public void TheWideStripsCommaStandsOnTheDigitsFootBetweenThemWithItsTailBelow(string file, int padding)
    {
        (List<HashSet<(int, int)>> cells, int width, int height) = _strokes(file);
        HashSet<(int, int)> comma = cells[12], zero = cells[0];
        int advance = width + padding, room = advance / 2, down = height / 4;
        var digits = new HashSet<(int, int)>(zero.Concat(zero.Select(p => (p.Item1 + advance + room, p.Item2))));
        var drawn = comma.Select(p => (x: p.Item1 + advance, y: p.Item2 + down)).ToList();
        int foot = zero.Max(p => p.Item2), top = drawn.Min(p => p.y), bottom = drawn.Max(p => p.y);
        Assert.True(drawn.All(p => !Enumerable.Range(-1, 3).Any(dx => Enumerable.Range(-1, 3).Any(dy => digits.Contains((p.x + dx, p.y + dy))))),
            file + ": the comma touches the zeros beside it");
        Assert.True(drawn.All(p => p.x > zero.Max(z => z.Item1) && p.x < zero.Min(z => z.Item1) + advance + room), file + ": the comma is not between the digits");
        Assert.True(top >= foot - 1 && top <= foot, file + ": the comma's head is at row " + top + ", the digits' foot at " + foot);
        Assert.True(bottom >= foot + 2, file + ": the comma reaches only to row " + bottom + " below a foot at " + foot);
        Assert.True(drawn.Where(p => p.y == bottom).Max(p => p.x) < drawn.Where(p => p.y == top).Min(p => p.x), file + ": the comma's tail does not turn left");
    }
}
