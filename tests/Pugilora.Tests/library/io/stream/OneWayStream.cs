/*
 * Wraps a byte array in a stream that can be read and nothing more: asking for the length or
 * position, seeking, resizing and writing throw NotSupportedException, so a reader under test can
 * find the end just by reading up to it.
 */
using System;
using System.IO;

namespace Pugilora.Tests.library.io.stream
{
    /// <summary>A platform stream that can only be read forward and never tells its length, as a pipe or a socket.</summary>
    internal sealed class OneWayStream : Stream
    {
        private readonly MemoryStream data_;

        internal OneWayStream(byte[] data)
        {
            // The false makes the inner stream read-only. It works on the given array itself,
            // without a copy.
            data_ = new MemoryStream(data, false);
        }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// Returns fewer bytes than asked near the end and 0 once the data is used up.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => data_.Read(buffer, offset, count);

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
