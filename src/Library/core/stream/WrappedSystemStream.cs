/*
 * Presents an InputStream or OutputStream as a platform Stream, translating between the two
 * conventions. Reads and writes go to whichever side the constructor set, and calls for the other
 * side throw NotSupportedException. The adapter keeps its own byte count, which answers Position
 * when the input cannot, and a marked count that is restored together with the input's mark.
 * InputStream and OutputStream recognise this type and often call the inner stream directly.
 */
using System;
using System.IO;

namespace java.io
{
    /// <summary>
    /// Lets platform stream consumers (binary readers and writers) sit on one of the
    /// library's streams. Exactly one of the input and output side is set.
    /// </summary>
    public class WrappedSystemStream : Stream
    {
        private readonly InputStream? ist;
        private readonly OutputStream? ost;
        /// <summary>
        /// Counts bytes that pass through this adapter's own read and write methods; a reset puts
        /// it back to markedPosition.
        /// </summary>
        private int position;
        private int markedPosition;

        public WrappedSystemStream(InputStream ist)
        {
            this.ist = ist;
        }

        public WrappedSystemStream(OutputStream ost)
        {
            this.ost = ost;
        }

        public InputStream? InputStream => ist;

        public OutputStream? OutputStream => ost;

        public override bool CanRead => ist != null;

        public override bool CanWrite => ost != null;

        /// <summary>
        /// InputStream.CanSeek answers from this when it wraps an adapter, so its Position is then
        /// served by the property below.
        /// </summary>
        public override bool CanSeek => true;

        public override long Length => throw new NotSupportedException("WrappedSystemStream.Length");

        public override void SetLength(long value) => throw new NotSupportedException("WrappedSystemStream.SetLength");

        public override long Position
        {
            get
            {
                // A seekable input knows its real place, which may not be 0 when the adapter is
                // made; otherwise the adapter's own count is the answer.
                if (ist != null && ist.CanSeek())
                {
                    return ist.Position;
                }
                return position;
            }
            set
            {
                // Nothing in the system seeks an adapter; this serves a return to the mark.
                if (value == position)
                {
                    return;
                }
                // The mark is tried before seeking, so an input that supports reset but not
                // seeking can still go back. An output takes neither branch: after 10 bytes
                // written, setting 10 does nothing and setting 0 throws.
                if (ist != null && value == markedPosition)
                {
                    OnReset();
                }
                else if (ist != null && ist.CanSeek())
                {
                    ist.Position = value;
                }
                else
                {
                    throw new NotSupportedException("WrappedSystemStream.Position");
                }
            }
        }

        public override long Seek(long offset, SeekOrigin origin)
        {
            switch (origin)
            {
                case SeekOrigin.Begin:
                    Position = offset;
                    break;
                case SeekOrigin.Current:
                    Position = Position + offset;
                    break;
                default:
                    // Seeking from the end always fails here, because Length throws before
                    // Position is set.
                    Position = Length + offset;
                    break;
            }
            return Position;
        }

        public void OnMark(int readLimit)
        {
            // Both marks are taken together, so that OnReset can bring the count and the input
            // back to the same place.
            markedPosition = position;
            ist?.Mark(readLimit);
        }

        internal void OnReset()
        {
            if (ist == null)
            {
                throw new IOException("WrappedSystemStream: not an input");
            }
            // The input goes first: if its Reset throws, the count keeps its present value.
            ist.Reset();
            position = markedPosition;
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            if (ist == null)
            {
                throw new NotSupportedException("WrappedSystemStream: not an input");
            }
            int n = ist.Read(buffer, offset, count);
            if (n == -1)
            {
                // The input's end mark of -1 becomes the platform's 0, and the count does not
                // move. ReadByte needs no such change, since both sides use -1 there.
                return 0;
            }
            position += n;
            return n;
        }

        public override int ReadByte()
        {
            if (ist == null)
            {
                throw new NotSupportedException("WrappedSystemStream: not an input");
            }
            int b = ist.Read();
            if (b != -1)
            {
                position++;
            }
            return b;
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (ost == null)
            {
                throw new NotSupportedException("WrappedSystemStream: not an output");
            }
            ost.Write(buffer, offset, count);
            // Counted only after the write returns, so a write that throws does not move the
            // position.
            position += count;
        }

        public override void WriteByte(byte value)
        {
            if (ost == null)
            {
                throw new NotSupportedException("WrappedSystemStream: not an output");
            }
            ost.Write(value);
            position++;
        }

        public override void Flush()
        {
            ost?.Flush();
        }

        public override void Close()
        {
            // The platform's Stream.Dispose calls Close, so disposing a reader or writer that owns
            // this adapter closes the library stream as well.
            ist?.Close();
            ost?.Close();
            base.Close();
        }
    }
}
