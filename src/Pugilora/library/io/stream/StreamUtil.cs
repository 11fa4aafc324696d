using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Text;
using java.io;

namespace velmo.quarn.util
{
    /// <summary>
    /// The one binary encoding of every save: no field names, no type tags, no padding;
    /// all multi-byte numbers big-endian. A record is its fields in the order its owner
    /// writes them, and must be read back in the same order with the same widths.
    /// </summary>
    public static class StreamUtil
    {
        public static readonly byte[] VersionCodeMark = Encoding.ASCII.GetBytes("VER");

        private static readonly UTF8Encoding Utf8 = new UTF8Encoding(false);

        // ---- exact reads ----

        private static byte[] _exact(InputStream stream, int size)
        {
            byte[] buf = new byte[size];
            _exactInto(stream, buf, size);
            return buf;
        }

        private static void _exactInto(InputStream stream, byte[] buf, int size)
        {
            int got = 0;
            while (got < size)
            {
                int n = stream.Read(buf, got, size - got);
                if (n < 0)
                {
                    throw new EOFException("request[" + size + "] read[" + got + "]");
                }
                got += n;
            }
        }

        // ---- numbers and booleans ----

        public static sbyte ReadByte(InputStream stream) => unchecked((sbyte)_exact(stream, 1)[0]);

        public static byte ReadUnsignedByte(InputStream stream) => _exact(stream, 1)[0];

        public static short ReadShort(InputStream stream) => BinaryPrimitives.ReadInt16BigEndian(_exact(stream, 2));

        public static short ReadShortLE(InputStream stream) => BinaryPrimitives.ReadInt16LittleEndian(_exact(stream, 2));

        public static ushort ReadUnsignedShort(InputStream stream) => BinaryPrimitives.ReadUInt16BigEndian(_exact(stream, 2));

        public static int ReadInt(InputStream stream) => BinaryPrimitives.ReadInt32BigEndian(_exact(stream, 4));

        public static int ReadIntLE(InputStream stream) => BinaryPrimitives.ReadInt32LittleEndian(_exact(stream, 4));

        public static uint ReadUnsignedInt(InputStream stream) => BinaryPrimitives.ReadUInt32BigEndian(_exact(stream, 4));

        public static long ReadLong(InputStream stream) => BinaryPrimitives.ReadInt64BigEndian(_exact(stream, 8));

        public static long ReadLongLE(InputStream stream) => BinaryPrimitives.ReadInt64LittleEndian(_exact(stream, 8));

        public static ulong ReadUnsignedLong(InputStream stream) => BinaryPrimitives.ReadUInt64BigEndian(_exact(stream, 8));

        /// <summary>Only the byte 1 reads as true.</summary>
        public static bool ReadBoolean(InputStream stream) => _exact(stream, 1)[0] == 1;

        public static float ReadFloat(InputStream stream) => BinaryPrimitives.ReadSingleBigEndian(_exact(stream, 4));

        /// <summary>The old layout: a big-endian int counting ten-thousandths.</summary>
        public static float ReadFloat_iOS_OLD(InputStream stream) => ReadInt(stream) / 10000f;

        public static double ReadDouble(InputStream stream) => BinaryPrimitives.ReadDoubleBigEndian(_exact(stream, 8));

        public static void WriteByte(OutputStream os, sbyte data) => os.Write(unchecked((byte)data));

        public static void WriteByte(OutputStream os, byte data) => os.Write(data);

        public static void WriteShort(OutputStream os, short data) => _write(os, data, 2);

        public static void WriteShort(OutputStream os, ushort data) => _write(os, data, 2);

        public static void WriteInt(OutputStream os, int data) => _write(os, data, 4);

        public static void WriteInt(OutputStream os, uint data) => _write(os, data, 4);

        public static void WriteLong(OutputStream os, long data) => _write(os, data, 8);

        public static void WriteLong(OutputStream os, ulong data) => _write(os, unchecked((long)data), 8);

        public static void WriteBoolean(OutputStream os, bool data) => os.Write(data ? 1 : 0);

        public static void WriteFloat(OutputStream os, float data) => _write(os, BitConverter.SingleToInt32Bits(data), 4);

        public static void WriteDouble(OutputStream os, double data) => _write(os, BitConverter.DoubleToInt64Bits(data), 8);

        // Most significant byte first, one byte at a time through the stream's Write(byte).
        private static void _write(OutputStream os, long value, int width)
        {
            for (int shift = (width - 1) * 8; shift >= 0; shift -= 8)
            {
                os.Write(unchecked((byte)(value >> shift)));
            }
        }

        // ---- byte blocks ----

        /// <summary>Exactly size bytes; -1 gives null, 0 an empty array.</summary>
        public static byte[]? Read(InputStream stream, int size)
        {
            if (size == -1)
            {
                return null;
            }
            if (size < -1)
            {
                throw new OverflowException("StreamUtil.Read : negative size " + size);
            }
            return _exact(stream, size);
        }

        public static byte[]? Read(InputStream stream, byte[] buf, int size)
        {
            if (size == -1)
            {
                return null;
            }
            _exactInto(stream, buf, size);
            return buf;
        }

        /// <summary>Everything up to the end of the stream.</summary>
        public static byte[] Read(InputStream stream)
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

        /// <summary>true: a byte block with its int length; false: everything to the end.</summary>
        public static byte[]? Read(InputStream stream, bool size)
        {
            if (!size)
            {
                return Read(stream);
            }
            return Read(stream, ReadInt(stream));
        }

        public static void Write(OutputStream os, byte[] data) => os.Write(data, 0, data.Length);

        public static void Write(OutputStream os, byte[]? data, bool size)
        {
            if (size)
            {
                WriteInt(os, data == null ? -1 : data.Length);
                if (data == null)
                {
                    return;
                }
            }
            if (data == null)
            {
                throw new ArgumentNullException(nameof(data), "StreamUtil.Write : null block without a length");
            }
            Write(os, data);
        }

        // ---- strings ----

        public static void WriteString(OutputStream os, string? data)
        {
            Write(os, data == null ? null : Utf8.GetBytes(data), true);
        }

        public static string? ReadString(InputStream stream)
        {
            byte[]? block = Read(stream, true);
            if (block == null)
            {
                return null;
            }
            if (block.Length == 0)
            {
                return "";
            }
            return TextDecoding.GetString(block);
        }

        public static void WriteEnum(OutputStream os, Enum data) => WriteString(os, data.ToString());

        // ---- version stamp ----

        /// <summary>Brackets a stamped part of a record; disposing pops the version it pushed.</summary>
        public sealed class VersionObject : IDisposable
        {
            private InputStream? stream_;

            internal VersionObject(InputStream? stream)
            {
                stream_ = stream;
            }

            public void Dispose()
            {
                InputStream? s = stream_;
                stream_ = null;
                s?.PopVersion();
            }
        }

        public static VersionObject WriteVersion(OutputStream os, int code)
        {
            Write(os, VersionCodeMark);
            WriteInt(os, code);
            return new VersionObject(null);
        }

        /// <summary>
        /// Reads a "VER" stamp when one is there; data without a stamp (or with a code
        /// outside 0..1000) is left unread and reads with version 0.
        /// </summary>
        public static VersionObject ReadVersion(InputStream stream)
        {
            int version = 0;
            if (stream.Available() >= 7)
            {
                stream.Mark(3);
                byte[] head = _exact(stream, 3);
                bool stamped = false;
                if (head[0] == VersionCodeMark[0] && head[1] == VersionCodeMark[1] && head[2] == VersionCodeMark[2])
                {
                    int code = ReadInt(stream);
                    if ((uint)code <= 1000)
                    {
                        version = code;
                        stamped = true;
                    }
                }
                if (!stamped)
                {
                    stream.Reset();
                }
            }
            stream.PushVersion(version);
            return new VersionObject(stream);
        }
    }
}
