/*
 * Encodes values onto another OutputStream through a BinaryWriter, which is little-endian, so
 * multi-byte values are reversed before they are written. After Close the typed writes throw
 * ObjectDisposedException, because they fetch the writer through _writer.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace java.io
{
    /// <summary>Writes big-endian values in the layouts <see cref="DataInputStream"/> reads.</summary>
    public class DataOutputStream : OutputStream
    {
        private static readonly UTF8Encoding Utf8 = new UTF8Encoding(false);
        private BinaryWriter? bw_;

        public DataOutputStream(OutputStream output) : base(new WrappedSystemStream(output))
        {
            // The writer leaves the wrapped stream open when disposed, so closing it stays with
            // base.Close.
            bw_ = new BinaryWriter(Wrapped!, Utf8, true);
        }

        private BinaryWriter _writer => bw_ ?? throw new ObjectDisposedException(nameof(DataOutputStream));

        public void WriteBoolean(bool v) => _writer.Write((byte)(v ? 1 : 0));

        /// <summary>
        /// Only the low 8 bits are kept: 300 is written as 44, and -1 as 255.
        /// </summary>
        public void WriteByte(int v) => _writer.Write(unchecked((byte)v));

        public void WriteChar(int v) => _writer.Write(BinaryPrimitives.ReverseEndianness(unchecked((ushort)v)));

        public void WriteShort(int v) => _writer.Write(BinaryPrimitives.ReverseEndianness(unchecked((short)v)));

        /// <summary>
        /// Gives the same two bytes as WriteShort for the same argument: -1 and 65535 both become
        /// FF FF.
        /// </summary>
        public void WriteUnsignedShort(int v) => _writer.Write(BinaryPrimitives.ReverseEndianness(unchecked((ushort)v)));

        public void WriteInt(int v) => _writer.Write(BinaryPrimitives.ReverseEndianness(v));

        public void WriteLong(long v) => _writer.Write(BinaryPrimitives.ReverseEndianness(v));

        public void WriteFloat(float v)
        {
            // 1.0 is 00 00 80 3F on a little-endian machine and goes out as 3F 80 00 00; a
            // big-endian machine already has that order.
            byte[] b = BitConverter.GetBytes(v);
            if (BitConverter.IsLittleEndian)
            {
                Reverse(b);
            }
            _writer.Write(b);
        }

        public void WriteDouble(double v)
        {
            byte[] b = BitConverter.GetBytes(v);
            if (BitConverter.IsLittleEndian)
            {
                Reverse(b);
            }
            _writer.Write(b);
        }

        /// <summary>The UTF-8 byte count as an unsigned 16-bit value, then the bytes.</summary>
        public void WriteUTF(string text)
        {
            if (velmo.common.cfg.Config.SAVEDATA_LOCALIZE)
            {
                velmo.quarn.util.StreamUtil.WriteTranslate(text);
            }
            byte[] b = velmo.quarn.util.StreamUtil.EncodeText(text, "DataOutputStream.WriteUTF");
            // The limit is on encoded bytes, so 40000 characters of two bytes each (80000) are
            // refused. The check comes before the first write, so a refused text leaves no partial
            // record.
            if (b.Length > 0xFFFF)
            {
                // The length field cannot say more; a silent cut would corrupt what follows.
                throw new ArgumentException("DataOutputStream.WriteUTF: text longer than 65535 bytes");
            }
            WriteUnsignedShort(b.Length);
            _writer.Write(b);
        }

        public override void Close()
        {
            // Disposing flushes the writer into the wrapped stream, so it must come before
            // base.Close. A second call finds bw_ null and skips this step.
            bw_?.Dispose();
            bw_ = null;
            base.Close();
        }

        public static void Reverse(byte[] bytes) => Array.Reverse(bytes);
    }
}
