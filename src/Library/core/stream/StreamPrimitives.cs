using System;
using System.Buffers.Binary;
using System.IO;
using java.io;

namespace velmo.quarn.util
{
    /// <summary>
    /// The numbers of the save encoding, most significant byte first at their exact widths, for the values
    /// of the ground floor (points, rectangles, colours …) that write themselves. The whole encoding
    /// (<c>StreamUtil</c>, one floor up) reads and writes its numbers through these too, so each number has
    /// one layout whichever side writes it.
    /// </summary>
    public static class StreamPrimitives
    {
        public static int ReadInt(InputStream stream) => BinaryPrimitives.ReadInt32BigEndian(ReadExactly(stream, 4));

        public static long ReadLong(InputStream stream) => BinaryPrimitives.ReadInt64BigEndian(ReadExactly(stream, 8));

        public static float ReadFloat(InputStream stream) => BinaryPrimitives.ReadSingleBigEndian(ReadExactly(stream, 4));

        public static void WriteInt(OutputStream os, int data) => WriteBigEndian(os, data, 4);

        public static void WriteLong(OutputStream os, long data) => WriteBigEndian(os, data, 8);

        public static void WriteFloat(OutputStream os, float data) => WriteBigEndian(os, BitConverter.SingleToInt32Bits(data), 4);

        /// <summary>Exactly <paramref name="size"/> bytes in a new array; fails with <see cref="EOFException"/> when the stream ends first.</summary>
        public static byte[] ReadExactly(InputStream stream, int size)
        {
            byte[] buffer = new byte[size];
            ReadExactly(stream, buffer, size);
            return buffer;
        }

        /// <summary>Fills the first <paramref name="size"/> bytes of the buffer; fails with <see cref="EOFException"/> when the stream ends first.</summary>
        public static void ReadExactly(InputStream stream, byte[] buffer, int size)
        {
            int got = 0;
            while (got < size)
            {
                int n = stream.Read(buffer, got, size - got);
                if (n < 0)
                {
                    throw new EOFException("request[" + size + "] read[" + got + "]");
                }
                got += n;
            }
        }

        /// <summary>Everything up to the end of the stream.</summary>
        public static byte[] ReadToEnd(InputStream stream)
        {
            MemoryStream all = new MemoryStream();
            byte[] chunk = new byte[1024];
            while (true)
            {
                int n = stream.Read(chunk, 0, chunk.Length);
                if (n < 0)
                {
                    break;
                }
                all.Write(chunk, 0, n);
            }
            return all.ToArray();
        }

        /// <summary>The low <paramref name="width"/> bytes of the value, most significant first, one byte at a time through the stream's Write(byte).</summary>
        public static void WriteBigEndian(OutputStream os, long value, int width)
        {
            for (int shift = (width - 1) * 8; shift >= 0; shift -= 8)
            {
                os.Write(unchecked((byte)(value >> shift)));
            }
        }
    }
}
