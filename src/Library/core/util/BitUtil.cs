using System;
namespace velmo.quarn.util;

/// <summary>Flag masks and packing two halves into one wider integer.</summary>
public static class BitUtil
{
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static sbyte[]? split8OfThread_;
    private static sbyte[] split8_ => split8OfThread_ ??= new sbyte[2];
    [ThreadStatic]
    private static short[]? split16OfThread_;
    private static short[] split16_ => split16OfThread_ ??= new short[2];
    [ThreadStatic]
    private static int[]? split32OfThread_;
    private static int[] split32_ => split32OfThread_ ??= new int[2];

    /// <summary>True when value and mask share any bit.</summary>
    public static bool Check(int v, int bit)
    {
        return (v & bit) != 0;
    }

    public static bool Check(long v, long bit)
    {
        return (v & bit) != 0;
    }

    public static int On(int v, int bit)
    {
        return v | bit;
    }

    public static long On(long v, long bit)
    {
        return v | bit;
    }

    public static int On(byte v, byte bit)
    {
        return v | bit;
    }

    public static int On(sbyte v, sbyte bit)
    {
        return v | bit;
    }

    public static short On(short v, short bit)
    {
        return (short)(v | bit);
    }

    public static int Off(int v, int bit)
    {
        return v & ~bit;
    }

    public static long Off(long v, long bit)
    {
        return v & ~bit;
    }

    public static byte Off(byte v, byte bit)
    {
        return (byte)(v & ~bit);
    }

    public static sbyte Off(sbyte v, sbyte bit)
    {
        return (sbyte)(v & ~bit);
    }

    public static short Off(short v, short bit)
    {
        return (short)(v & ~bit);
    }

    public static short Join(byte high, byte low)
    {
        return unchecked((short)((high << 8) | low));
    }

    public static short Join(sbyte high, sbyte low)
    {
        return unchecked((short)((high << 8) | (low & 0xFF)));
    }

    public static int Join(short high, short low)
    {
        return (high << 16) | (low & 0xFFFF);
    }

    public static long Join(int high, int low)
    {
        return ((long)high << 32) | (uint)low;
    }

    /// <summary>The high and low halves in a shared scratch array that the next split of a short overwrites.</summary>
    public static sbyte[] Split(short value)
    {
        split8_[0] = (sbyte)(value >> 8);
        split8_[1] = unchecked((sbyte)value);
        return split8_;
    }

    /// <summary>The high and low halves in a shared scratch array that the next split of an int overwrites.</summary>
    public static short[] Split(int value)
    {
        split16_[0] = (short)(value >> 16);
        split16_[1] = unchecked((short)value);
        return split16_;
    }

    /// <summary>The high and low halves in a shared scratch array that the next split of a long overwrites.</summary>
    public static int[] Split(long value)
    {
        split32_[0] = (int)(value >> 32);
        split32_[1] = unchecked((int)value);
        return split32_;
    }

    public static int EncodeInt(int[] values)
    {
        return 0;
    }
}
