using System.Collections.Generic;
using Pugilora.Content;
using Pugilora.Tests.library.assets;
using velmo.quarn.ui;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// A small glyph set on the sheet of <see cref="SebPixelTests"/>: 47 frames, the digits 0 to 9 (block d of
/// the sheet, 3 × 4, the 1 only 2 wide), a separator in frame 10 (1 × 2, placed 1 right and 2 down, so
/// that its advance is its right edge, not its width) and the minus sign in frame 45 (3 × 1, 1 down).
/// </summary>
internal static class NumberImageKit
{
    public const int COMMA = 10;

    /// <summary>A glyph as the set places it: offset, sheet position and size.</summary>
    public readonly record struct Glyph(int X, int Y, int U, int V, int W, int H);

    public static Glyph Of(int frame) => frame switch
    {
        1 => new Glyph(0, 0, 4, 0, 2, 4),
        COMMA => new Glyph(1, 2, 40, 2, 1, 2),
        45 => new Glyph(0, 1, 44, 1, 3, 1),
        _ => new Glyph(0, 0, 4 * frame, 0, 3, 4),
    };

    /// <summary>The set with 47 frames (the minus frame usable) or 12 (the minus drawn as text).</summary>
    public static Seb Digits(int frames = 47)
    {
        var keys = new List<Key>();
        for (int f = 0; f < frames; f++)
        {
            if (f <= COMMA || f == 45)
            {
                Glyph k = Of(f);
                keys.Add(new Key(f, 0, k.X, k.Y, k.U, k.V, k.W, k.H));
            }
            else
            {
                keys.Add(new Key(f, -1, 0, 0));
            }
        }
        return SebPixelTests.Pack(new SebWriter(frames).Layer(keys.ToArray()).ToArray()).seb[0]!;
    }
}
