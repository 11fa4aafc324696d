using System.IO;

namespace java.io
{
    /// <summary>Reads a byte array (or a slice of one); <see cref="Available"/> is exact.</summary>
    public class ByteArrayInputStream : InputStream
    {
        private readonly byte[] data_;
        private readonly int offset_;

        public ByteArrayInputStream(byte[] data) : base(new MemoryStream(data, false))
        {
            data_ = data;
        }

        public ByteArrayInputStream(byte[] data, int offset, int length) : base(new MemoryStream(data, offset, length, false))
        {
            data_ = data;
            offset_ = offset;
        }

        public override int Available()
        {
            Stream? s = Wrapped;
            return s == null ? 0 : (int)(s.Length - s.Position);
        }

        /// <summary>
        /// A stream over the next <paramref name="length"/> bytes, which this stream then passes over: a
        /// record nested in a record is read in place instead of copied out first. Null when fewer bytes
        /// are left (or the length is negative).
        /// </summary>
        internal ByteArrayInputStream? _slice(int length)
        {
            Stream? s = Wrapped;
            if (s == null || length < 0 || length > Available())
            {
                return null;
            }
            int at = offset_ + (int)s.Position;
            s.Position += length;
            return new ByteArrayInputStream(data_, at, length);
        }
    }
}
