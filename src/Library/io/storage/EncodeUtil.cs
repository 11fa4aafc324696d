/*
 * Turns primitive numbers into byte arrays and back through BitConverter, reversing the bytes
 * where big-endian order is asked for on a little-endian platform. The writers pass fresh
 * BitConverter bytes to _out, or to _into when the caller supplies the buffer; the readers go
 * through _in, which checks the width first. Both directions share ConvertEndian, since reversing
 * is its own inverse. No state is kept between calls, but a big-endian read can change the
 * caller's array.
 */
using System;

namespace velmo.quarn.util
{
    /// <summary>
    /// Numbers to and from bytes; endian true asks for big-endian order, false for the
    /// platform's own. Reading big-endian from an array exactly one value wide reverses
    /// that array in place, which callers of the stored formats rely on not minding.
    /// </summary>
    public class EncodeUtil
    {
        private static byte[] ConvertEndian(byte[] data, int length)
        {
            // The platform's order is already big-endian here, so even an array longer than the
            // value passes through whole; _in cuts it to width.
            if (!BitConverter.IsLittleEndian)
            {
                return data;
            }
            // With an exact-width array, work is the caller's own array. On a little-endian
            // platform 00 00 00 01 reads as 1 and is left as 01 00 00 00, so a second big-endian
            // read gives 16777216.
            byte[] work = data;
            // A longer array has its first length bytes copied and stays unchanged; a shorter one
            // makes Array.Copy throw ArgumentException.
            if (data.Length != length)
            {
                work = new byte[length];
                Array.Copy(data, 0, work, 0, length);
            }
            int n = work.Length;
            // Stops at the middle, as going on to n would swap every pair back.
            for (int j = 0; j < n / 2; j++)
            {
                byte t = work[j];
                work[j] = work[n - 1 - j];
                work[n - 1 - j] = t;
            }
            return work;
        }

        private static byte[] _out(byte[] bytes, bool endian) => endian ? ConvertEndian(bytes, bytes.Length) : bytes;

        /// <summary>
        /// Fills buffer from index 0 and leaves later bytes as they were; a buffer shorter than the
        /// value throws ArgumentException.
        /// </summary>
        private static byte[] _into(byte[] bytes, byte[] buffer, bool endian)
        {
            Array.Copy(_out(bytes, endian), 0, buffer, 0, bytes.Length);
            return buffer;
        }

        private static ReadOnlySpan<byte> _in(byte[] data, int width, bool endian)
        {
            byte[] work = endian ? ConvertEndian(data, width) : data;
            // Catches short arrays that skipped the copy in ConvertEndian, such as those read with
            // endian false.
            if (work.Length < width)
            {
                throw new ArgumentException("EncodeUtil: array shorter than " + width + " bytes");
            }
            return new ReadOnlySpan<byte>(work, 0, width);
        }

        public static byte[] DoubleToByteAry(double value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] DoubleToByteAry(double value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] FloatToByteAry(float value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] FloatToByteAry(float value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] LongToByteAry(long value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] LongToByteAry(long value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] LongToByteAry(ulong value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] LongToByteAry(ulong value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        /// <summary>
        /// On a little-endian platform 258 gives 00 00 01 02 with endian true and 02 01 00 00 with
        /// false.
        /// </summary>
        public static byte[] IntToByteAry(int value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] IntToByteAry(int value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] IntToByteAry(uint value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] IntToByteAry(uint value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] ShortToByteAry(short value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] ShortToByteAry(short value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);
        public static byte[] ShortToByteAry(ushort value, bool endian) => _out(BitConverter.GetBytes(value), endian);
        public static byte[] ShortToByteAry(ushort value, byte[] buffer, bool endian) => _into(BitConverter.GetBytes(value), buffer, endian);

        public static double ByteAryToDouble(byte[] data, bool endian) => BitConverter.ToDouble(_in(data, 8, endian));
        public static float ByteAryToFloat(byte[] data, bool endian) => BitConverter.ToSingle(_in(data, 4, endian));
        public static long ByteAryToLong(byte[] data, bool endian) => BitConverter.ToInt64(_in(data, 8, endian));
        public static ulong ByteAryToULong(byte[] data, bool endian) => BitConverter.ToUInt64(_in(data, 8, endian));
        public static int ByteAryToInt(byte[] data, bool endian) => BitConverter.ToInt32(_in(data, 4, endian));
        public static uint ByteAryToUInt(byte[] data, bool endian) => BitConverter.ToUInt32(_in(data, 4, endian));
        public static short ByteAryToShort(byte[] data, bool endian) => BitConverter.ToInt16(_in(data, 2, endian));
        /// <summary>
        /// Signedness lies only in the reader chosen: big-endian FF FE is 65534 here and -2 from
        /// ByteAryToShort.
        /// </summary>
        public static ushort ByteAryToUShort(byte[] data, bool endian) => BitConverter.ToUInt16(_in(data, 2, endian));
    }
}
