using System;
using System.Collections.Generic;

namespace Pugilora.Tests.support;

/// <summary>The seeded mutations that the reader sweeps feed to a reader in place of its good input.</summary>
public static class ReaderMutations
{
    private static readonly int[] INTS = { 0, 1, -1, -2, 4, 255, 256, 0x7FFF, 0x8000, 0xFFFF, 0x10000, 0x7FFFFFF0, int.MaxValue, int.MinValue };

    /// <summary>One to three edits of <paramref name="seed"/>: flipped bits, odd bytes, telling ints at word places, cuts and repeats.</summary>
    public static byte[] Mutate(Random r, byte[] seed)
    {
        List<byte> b = new List<byte>(seed);
        int edits = 1 + r.Next(3);
        for (int k = 0; k < edits && b.Count > 0; k++)
        {
            int at = r.Next(b.Count);
            switch (r.Next(6))
            {
                case 0:
                    b[at] ^= (byte)(1 << r.Next(8));
                    break;
                case 1:
                    b[at] = r.Next(3) == 0 ? (byte)r.Next(256) : new byte[] { 0, 1, 0x7F, 0x80, 0xFF }[r.Next(5)];
                    break;
                case 2:
                    // Most lengths and counts sit at four-byte places.
                    int word = r.Next(2) == 0 ? at & ~3 : at;
                    int value = r.Next(4) == 0 ? r.Next() : INTS[r.Next(INTS.Length)];
                    for (int i = 0; i < 4 && word + i < b.Count; i++)
                    {
                        b[word + i] = (byte)(value >> (24 - 8 * i));
                    }
                    break;
                case 3:
                    b.RemoveRange(at, b.Count - at);
                    break;
                case 4:
                    b.RemoveRange(at, Math.Min(b.Count - at, 1 + r.Next(8)));
                    break;
                default:
                    int length = Math.Min(b.Count - at, 1 + r.Next(16));
                    b.InsertRange(r.Next(b.Count + 1), b.GetRange(at, length));
                    break;
            }
        }
        return b.ToArray();
    }
}
