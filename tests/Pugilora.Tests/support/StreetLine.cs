using System;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// Where the street ends in a game picture of the town, and the check that nothing below it is an old
/// frame left in place: a town picture that is not redrawn whole smears the street's last rows downward
/// as the view moves, so rows below the street come out as copies of the row above it.
/// </summary>
/// <remarks>
/// The street is found by the top edge of its pavement strip, whose tiles all begin with a row of slate
/// over a row of grey across the whole town (figures and lamps in front cover a little of it); the strip
/// is <see cref="STRIP_HEIGHT"/> rows tall, so the street line lies that far below. The colours are
/// matched up to a common brightness, so that the night's darker street is found as the day's.
/// </remarks>
internal static class StreetLine
{
    /// <summary>The rows of the pavement strip, from its top edge to the lower sidewalk's kerb.</summary>
    public const int STRIP_HEIGHT = 62;

    // The strip's first two rows: the palette's slate, then its grey.
    private const uint SLATE = 0x5C586E, GREY = 0x9A96A8;

    // How much of a row one colour must hold to count as the strip's edge, and how much of a row must
    // match another for it to count as a copy.
    private const double EDGE_SHARE = 0.5, COPY_SHARE = 0.9;

    /// <summary>
    /// The first row of <paramref name="game"/> below the street; the picture's height when the street
    /// reaches its bottom. Throws when the picture shows no street.
    /// </summary>
    public static int Find(PixelBuffer game) =>
        TryFind(game) ?? throw new Xunit.Sdk.XunitException("the picture (" + game.Width + "×" + game.Height + " game pixels) shows no street: no row of the pavement's top edge");

    /// <summary>As <see cref="Find"/>, none when the picture shows no street (a bus at the kerb hides its edge, say).</summary>
    public static int? TryFind(PixelBuffer game)
    {
        for (int y = 0; y + 1 < game.Height; y++)
        {
            if (_dominant(game, y) is (uint top, double topShare) && topShare >= EDGE_SHARE
                && _dominant(game, y + 1) is (uint next, double nextShare) && nextShare >= EDGE_SHARE
                && _scaled(top, SLATE) is double k && _scaled(next, GREY) is double k2 && Math.Abs(k - k2) < 0.08)
            {
                return Math.Min(game.Height, y + STRIP_HEIGHT);
            }
        }
        return null;
    }

    /// <summary>
    /// Asserts that no row of <paramref name="game"/> below the street repeats the row above the street
    /// line (<paramref name="what"/> says which picture, for the message).
    /// </summary>
    public static void AssertNothingRepeatsBelow(PixelBuffer game, string what)
    {
        int line = Find(game);
        for (int y = line; y < game.Height; y++)
        {
            double same = _same(game, y, line - 1);
            if (same >= COPY_SHARE)
            {
                throw new Xunit.Sdk.XunitException(what + ": row " + y + " below the street (which ends at row " + line + " of " + game.Height
                    + ") repeats the row above the street in " + (int)(same * 100) + "% of its pixels");
            }
        }
    }

    // The share of the two rows' pixels that are alike.
    private static double _same(PixelBuffer game, int a, int b)
    {
        int same = 0;
        for (int x = 0; x < game.Width; x++)
        {
            same += (game[x, a] & 0xFFFFFF) == (game[x, b] & 0xFFFFFF) ? 1 : 0;
        }
        return same / (double)game.Width;
    }

    // The row's most frequent colour and the share of the row it holds.
    private static (uint, double)? _dominant(PixelBuffer game, int y)
    {
        uint best = 0;
        int bestCount = 0;
        for (int x = 0; x < game.Width; x++)
        {
            uint c = game[x, y] & 0xFFFFFF;
            if (c == best && bestCount > 0)
            {
                continue;
            }
            int count = 0;
            for (int i = 0; i < game.Width; i++)
            {
                count += (game[i, y] & 0xFFFFFF) == c ? 1 : 0;
            }
            if (count > bestCount)
            {
                (best, bestCount) = (c, count);
            }
            if (bestCount * 2 > game.Width)
            {
                break;
            }
        }
        return bestCount == 0 ? null : (best, bestCount / (double)game.Width);
    }

    // The brightness k at which the colour is the palette colour scaled (each channel within a few
    // steps of k times the palette's), or none when it is another colour.
    private static double? _scaled(uint colour, uint palette)
    {
        int r = (int)(colour >> 16) & 0xFF, g = (int)(colour >> 8) & 0xFF, b = (int)colour & 0xFF;
        int pr = (int)(palette >> 16) & 0xFF, pg = (int)(palette >> 8) & 0xFF, pb = (int)palette & 0xFF;
        double k = (r + g + b) / (double)(pr + pg + pb);
        bool near(int c, int p) => Math.Abs(c - k * p) <= 4;
        return k is >= 0.3 and <= 1.05 && near(r, pr) && near(g, pg) && near(b, pb) ? k : null;
    }
}
