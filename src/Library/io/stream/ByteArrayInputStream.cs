using System.IO;

namespace java.io
{
    /// <summary>Reads a byte array (or a slice of one); <see cref="Available"/> is exact.</summary>
    public class ByteArrayInputStream : InputStream
    {
        public ByteArrayInputStream(byte[] data) : base(new MemoryStream(data, false))
        {
        }

        public ByteArrayInputStream(byte[] data, int offset, int length) : base(new MemoryStream(data, offset, length, false))
        {
        }

        public override int Available()
        {
            Stream? s = Wrapped;
            return s == null ? 0 : (int)(s.Length - s.Position);
        }
    }
}
