using System;
using System.Collections.Generic;
using System.Linq;
using Pugilora.Content;

namespace Pugilora.Benchmarks;

/// <summary>
/// The money of plays month by month as one picture: a line per play in its own colour over a grey grid
/// (a vertical line each year, the zero line darker), scaled to the highest and lowest money met.
/// </summary>
public static class MoneyCurves
{
    private const int WIDTH = 600, HEIGHT = 300, MARGIN = 10;
    private static readonly uint[] COLOURS = [0xFFD03030, 0xFF3060D0, 0xFF30A040, 0xFFC08020, 0xFF9040B0];

    public static byte[] Draw(IReadOnlyList<long[]> plays)
    {
        var pixels = new uint[WIDTH * HEIGHT];
        Array.Fill(pixels, 0xFFFFFFFFu);
        int months = Math.Max(2, plays.Select(p => p.Length).DefaultIfEmpty(0).Max());
        long high = Math.Max(1, plays.SelectMany(p => p).DefaultIfEmpty(1).Max());
        long low = Math.Min(0, plays.SelectMany(p => p).DefaultIfEmpty(0).Min());
        int X(int month) => MARGIN + (int)((long)month * (WIDTH - 2 * MARGIN - 1) / (months - 1));
        int Y(long money) => HEIGHT - MARGIN - 1 - (int)((money - low) * (HEIGHT - 2 * MARGIN - 1) / (high - low));
        for (int month = 0; month < months; month += 12)
        {
            _line(pixels, X(month), MARGIN, X(month), HEIGHT - MARGIN - 1, 0xFFD8D8D8);
        }
        _line(pixels, MARGIN, Y(0), WIDTH - MARGIN - 1, Y(0), 0xFF808080);
        for (int p = 0; p < plays.Count; p++)
        {
            long[] money = plays[p];
            for (int m = 1; m < money.Length; m++)
            {
                _line(pixels, X(m - 1), Y(money[m - 1]), X(m), Y(money[m]), COLOURS[p % COLOURS.Length]);
            }
        }
        return PngWriter.Encode(WIDTH, HEIGHT, pixels);
    }

    private static void _line(uint[] pixels, int x0, int y0, int x1, int y1, uint colour)
    {
        int steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (int i = 0; i <= steps; i++)
        {
            int x = steps == 0 ? x0 : x0 + (x1 - x0) * i / steps, y = steps == 0 ? y0 : y0 + (y1 - y0) * i / steps;
            if (x >= 0 && x < WIDTH && y >= 0 && y < HEIGHT) pixels[y * WIDTH + x] = colour;
        }
    }
}
