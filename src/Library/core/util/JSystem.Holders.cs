/*
 * Moves ranges of values between plain arrays and arrays of holder objects, in both directions for
 * bytes, shorts, ints, longs and strings. The compiler picks the overload from the array types at
 * the call, and the overloads share no state. Packing builds a new holder per element, while
 * unpacking reads the value back out, so later writes to one array do not show in the other.
 */
using velmo.quarn.secure;

namespace java.lang;

// The copies between plain arrays and holder arrays. They convert element by element in
// ascending order and do not check ranges first: a copy that runs off either array fails
// at the first bad element with the elements before it already copied.
public static partial class JSystem
{
    public static void Arraycopy(sbyte[] src, int srcPos, XByte[] dest, int destPos, int length)
    {
        // A length of zero or less skips the loop, so neither array is touched.
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = new XByte(src[srcPos + i]);
        }
    }

    public static void Arraycopy(XByte[] src, int srcPos, sbyte[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = src[srcPos + i].Value;
        }
    }

    public static void Arraycopy(short[] src, int srcPos, XShort[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = new XShort(src[srcPos + i]);
        }
    }

    public static void Arraycopy(XShort[] src, int srcPos, short[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = src[srcPos + i].Value;
        }
    }

    public static void Arraycopy(int[] src, int srcPos, XInt[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            // With srcPos 2, destPos 5 and length 3, src[2] to src[4] land in dest[5] to dest[7].
            dest[destPos + i] = new XInt(src[srcPos + i]);
        }
    }

    public static void Arraycopy(XInt[] src, int srcPos, int[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = src[srcPos + i].Value;
        }
    }

    public static void Arraycopy(long[] src, int srcPos, XLong[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = new XLong(src[srcPos + i]);
        }
    }

    public static void Arraycopy(XLong[] src, int srcPos, long[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dest[destPos + i] = src[srcPos + i].Value;
        }
    }

    public static void Arraycopy(string?[] src, int srcPos, XString?[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            string? s = src[srcPos + i];
            // A null string stays a null entry, so the XString constructor is not handed null.
            dest[destPos + i] = s == null ? null : new XString(s);
        }
    }

    public static void Arraycopy(XString?[] src, int srcPos, string?[] dest, int destPos, int length)
    {
        for (int i = 0; i < length; i++)
        {
            // A null holder comes out as a null string, mirroring the packing direction, so nulls
            // survive a round trip.
            dest[destPos + i] = src[srcPos + i]?.ToString();
        }
    }
}
