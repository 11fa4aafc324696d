/*
 * Stands in for scratch pad storage where there is none: opening or reading a byte array gives
 * null, numbers and sizes read as 0, and writes return without effect. No argument is checked, so
 * no pad number, position or length can make a call fail.
 */
using java.io;

namespace velmo.quarn.io;

/// <summary>The phone's scratch pad. The desktop has none: reads give nothing and writes keep nothing.</summary>
public static class ScratchPad
{
    public static DataInputStream? OpenDataInputStream(int padId, int position, int length)
    {
        return null;
    }

    public static DataOutputStream? OpenDataOutputStream(int padId, int position, int length)
    {
        return null;
    }

    public static object? Open(int padId, int position, int length, int mode)
    {
        return null;
    }

    /// <summary>
    /// The result is null rather than an empty array, so a caller must test it before taking its
    /// length.
    /// </summary>
    public static byte[]? ReadByteArray(int padId, int position, int length)
    {
        return null;
    }

    public static void WriteByteArray(int padId, int position, byte[]? bytes)
    {
    }

    public static int ReadInt(int padId, int position)
    {
        return 0;
    }

    public static void WriteInt(int padId, int position, int value)
    {
    }

    public static long ReadLong(int padId, int position)
    {
        return 0;
    }

    public static void WriteLong(int padId, int position, long value)
    {
    }

    public static int GetSPSize(int padId)
    {
        return 0;
    }
}
