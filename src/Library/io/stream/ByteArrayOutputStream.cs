/*
 * Gathers output in a growing MemoryStream whose content can be copied out at any time, even after
 * Close, which does nothing.
 */
using System.IO;
using System.Text;

namespace java.io
{
    /// <summary>Collects written bytes in memory; closing keeps them available.</summary>
    public class ByteArrayOutputStream : OutputStream
    {
        public ByteArrayOutputStream() : base(new MemoryStream())
        {
        }

        public ByteArrayOutputStream(int initialCapacity) : base(new MemoryStream(initialCapacity))
        {
        }

        private MemoryStream _memory => (MemoryStream)Wrapped!;

        public long Size() => _memory.Length;

        public byte[] ToByteArray() => _memory.ToArray();

        /// <summary>
        /// Starts again on a new, empty buffer; arrays from ToByteArray are copies and stay as they
        /// were.
        /// </summary>
        public void Reset()
        {
            Wrapped = new MemoryStream();
        }

        public override void Close()
        {
        }

        /// <summary>
        /// GetBuffer can be longer than the content, so the length limits what is decoded.
        /// </summary>
        public override string ToString() => new UTF8Encoding(false).GetString(_memory.GetBuffer(), 0, (int)_memory.Length);
    }
}
