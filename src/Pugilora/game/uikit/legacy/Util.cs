using System;
using System.Globalization;
using java.io;
using velmo.framework.util;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace ui;

/// <summary>The older byte-array and tiling helpers, beside the framework's toolbox.</summary>
public class Util : VfUtil
{
    /// <summary>
    /// Tiles one frame of a sequence over a rectangle, clipped to it, with the sequence's own pictures;
    /// a width or height of −1 is the tile's.
    /// </summary>
    public static void DrawSebRepeat(Graphics g, int x, int y, Seb seb, int frame, int width, int height)
    {
        short[] bounds = seb.GetBoundingRect(frame);
        int tileW = bounds[2], tileH = bounds[3];
        if (tileW <= 0 || tileH <= 0)
        {
            // A frame of no size would tile for ever.
            throw new ArgumentException("frame " + frame + " of the sequence has no size to tile with (" + tileW + " × " + tileH + ")", nameof(frame));
        }
        if (width == -1)
        {
            width = tileW;
        }
        if (height == -1)
        {
            height = tileH;
        }
        g.PushClip(x, y, width, height);
        for (int tx = x; tx < x + width; tx += tileW)
        {
            for (int ty = y; ty < y + height; ty += tileH)
            {
                seb.Draw(g, tx, ty, frame, -1);
            }
        }
        g.PopClip();
    }

    /// <summary>The count as a big-endian int, then a byte per value: 1 for true, 0 for false.</summary>
    public static byte[] BooleanToByteArray(bool[] bools)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, bools.Length);
        foreach (bool b in bools)
        {
            StreamUtil.WriteByte(os, b ? (byte)1 : (byte)0);
        }
        return os.ToByteArray();
    }

    public static bool[] ByteArrayToBoolean(byte[] src) => ByteArrayToBoolean(src, -1);

    /// <summary>
    /// The values written by <see cref="BooleanToByteArray"/> into an array of <paramref name="size"/>
    /// entries (−1: as many as were written); values beyond it are skipped, entries beyond the values stay false.
    /// </summary>
    public static bool[] ByteArrayToBoolean(byte[] src, int size)
    {
        var stream = new ByteArrayInputStream(src);
        int count = _count(stream, size, 1);
        var values = new bool[size == -1 ? count : size];
        int read = Math.Min(count, values.Length);
        for (int i = 0; i < read; i++)
        {
            values[i] = StreamUtil.ReadByte(stream) == 1;
        }
        return values;
    }

    /// <summary>The count, then every value, each as a big-endian int.</summary>
    public static byte[] IntToByteArray(int[] ints)
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, ints.Length);
        foreach (int v in ints)
        {
            StreamUtil.WriteInt(os, v);
        }
        return os.ToByteArray();
    }

    public static int[] ByteArrayToInt(byte[] src) => ByteArrayToInt(src, -1);

    /// <summary>The reverse of <see cref="IntToByteArray"/>, with the size rule of <see cref="ByteArrayToBoolean(byte[], int)"/>.</summary>
    public static int[] ByteArrayToInt(byte[] src, int size)
    {
        var stream = new ByteArrayInputStream(src);
        int count = _count(stream, size, 4);
        var values = new int[size == -1 ? count : size];
        int read = Math.Min(count, values.Length);
        for (int i = 0; i < read; i++)
        {
            values[i] = StreamUtil.ReadInt(stream);
        }
        return values;
    }

    /// <summary>The ints of a text such as "3&amp;-1&amp;10"; the empty text gives none.</summary>
    public static int[] GetIntArrayByAnd(string src)
    {
        if (src.Length == 0)
        {
            return Array.Empty<int>();
        }
        string[] pieces = src.Split('&');
        var values = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                throw new FormatException("\"" + pieces[i] + "\" (piece " + i + " of \"" + src + "\") is no int");
            }
        }
        return values;
    }

    // The stored count, checked before an array is made of it: a damaged count must neither ask for an
    // array the bytes cannot fill nor fail as an array size instead of as bad data.
    private static int _count(ByteArrayInputStream stream, int size, int width)
    {
        if (size < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "the size is −1 (as stored) or the number of entries wanted");
        }
        int count = StreamUtil.ReadInt(stream);
        if (count < 0)
        {
            throw new EOFException("a stored count of " + count + " values");
        }
        long wanted = (long)Math.Min(count, size == -1 ? count : size) * width;
        if (wanted > stream.Available())
        {
            throw new EOFException("request[" + wanted + "] read[" + stream.Available() + "]");
        }
        return count;
    }
}
