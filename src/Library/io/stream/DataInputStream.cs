/*
 * Decodes binary values from another InputStream through a BinaryReader laid over it. BinaryReader
 * is little-endian, so each multi-byte read reverses the bytes, except in ReadIntLE. After Close
 * the typed reads throw ObjectDisposedException, because they fetch the reader through _reader.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace java.io
{
    /// <summary>Reads big-endian values (little-endian where the name ends in LE).</summary>
    public class DataInputStream : InputStream
    {
        private BinaryReader? br_;

        public DataInputStream(InputStream input) : base(new WrappedSystemStream(input))
        {
            // The last argument leaves the wrapped stream open when the reader is disposed, so
            // closing it is left to base.Close.
            br_ = new BinaryReader(Wrapped!, new UTF8Encoding(false), true);
        }

        private BinaryReader _reader => br_ ?? throw new ObjectDisposedException(nameof(DataInputStream));

        public bool ReadBoolean() => _reader.ReadByte() != 0;

        public sbyte ReadByte() => _reader.ReadSByte();

        public int ReadUnsignedByte() => _reader.ReadByte();

        public char ReadChar() => (char)BinaryPrimitives.ReverseEndianness(_reader.ReadUInt16());

        public short ReadShort() => BinaryPrimitives.ReverseEndianness(_reader.ReadInt16());

        public int ReadUnsignedShort() => BinaryPrimitives.ReverseEndianness(_reader.ReadUInt16());

        /// <summary>
        /// The bytes 00 00 01 00 arrive as 65536 and become 256 once reversed.
        /// </summary>
        public int ReadInt() => BinaryPrimitives.ReverseEndianness(_reader.ReadInt32());

        public int ReadIntLE() => _reader.ReadInt32();

        public long ReadLong() => BinaryPrimitives.ReverseEndianness(_reader.ReadInt64());

        public float ReadFloat()
        {
            // The bytes 3F 80 00 00 are turned into 00 00 80 3F, which a little-endian machine
            // reads as 1.0.
            byte[] b = _exact(4);
            Reverse(b);
            return BitConverter.ToSingle(b, 0);
        }

        public double ReadDouble()
        {
            byte[] b = _exact(8);
            Reverse(b);
            return BitConverter.ToDouble(b, 0);
        }

        public string ReadUTF()
        {
            // The prefix counts bytes, not characters: 00 02 41 42 gives "AB".
            int n = ReadUnsignedShort();
            string text = new UTF8Encoding(false).GetString(_exact(n));
            return velmo.common.cfg.Config.SAVEDATA_LOCALIZE ? velmo.quarn.util.StreamUtil.ReadTranslate(text)! : text;
        }

        public int SkipBytes(int n) => (int)Skip(n);

        public void ReadFully(byte[] buffer) => Read(buffer);

        public void ReadFully(byte[] buffer, int offset, int count) => Read(buffer, offset, count);

        public override void Close()
        {
            br_?.Dispose();
            br_ = null;
            base.Close();
        }

        public static void Reverse(byte[] bytes) => Array.Reverse(bytes);

        private byte[] _exact(int n)
        {
            // ReadBytes returns a shorter array at the end of the data instead of throwing, so the
            // length must be compared.
            byte[] b = _reader.ReadBytes(n);
            if (b.Length != n)
            {
                throw new EndOfStreamException("DataInputStream: end of data");
            }
            return b;
        }
    }
}
