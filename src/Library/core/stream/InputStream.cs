/*
 * Gives callers a byte-stream contract with single bytes as ints, -1 at the end, and mark and
 * reset, on top of platform streams. Calls go down to the wrapped stream; when that is an adapter
 * over another InputStream, array reads, skips and availability bypass the adapter and go straight
 * to the inner stream. A subclass may leave the wrapped stream null and override the single-byte
 * read, on which the array read and skipping then build. Mark must come before Reset for a chosen
 * place to be restored, and version pushes and pops work as pairs.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace java.io
{
    /// <summary>
    /// Base of the library's input streams. Every read is served by one platform stream,
    /// <see cref="Wrapped"/>: either an adapter over another of these streams (reads are
    /// passed to that inner stream) or any other platform stream. The stream also carries
    /// the stack of data versions that stamped parts of a record push while they are read.
    /// </summary>
    public class InputStream : IDisposable
    {
        /// <summary>
        /// Place in a directly wrapped platform stream to which Reset returns. It starts at 0, so a
        /// Reset with no earlier Mark goes to position 0.
        /// </summary>
        protected long mark;
        private readonly Stack<int> versionStack_ = new Stack<int>();

        public InputStream()
        {
        }

        protected InputStream(Stream? wrapped)
        {
            Wrapped = wrapped;
        }

        public Stream? Wrapped { get; protected set; }

        /// <summary>The data version in force; 0 when nothing was pushed.</summary>
        public int Version { get; set; }

        /// <summary>
        /// Worked out on each use, so it follows a subclass that replaces Wrapped; null for a plain
        /// platform stream or an adapter over an output.
        /// </summary>
        private InputStream? _inner => (Wrapped as WrappedSystemStream)?.InputStream;

        public virtual void Dispose()
        {
            // Close is virtual, so cleanup that a subclass puts there also runs at the end of a
            // using block.
            Close();
            GC.SuppressFinalize(this);
        }

        /// <summary>Bytes that can still be read; exact only for byte-array streams and data streams over them.</summary>
        public virtual int Available()
        {
            InputStream? inner = _inner;
            return inner != null ? inner.Available() : 0;
        }

        public virtual void Close()
        {
            Wrapped?.Close();
        }

        public virtual void Mark(int readLimit)
        {
            if (Wrapped is WrappedSystemStream adapter && adapter.InputStream != null)
            {
                adapter.OnMark(readLimit);
            }
            else if (Wrapped != null)
            {
                // The limit plays no part here, as only the position is stored. A platform stream
                // that cannot seek throws from Position, so MarkSupported is the question to ask
                // first.
                mark = Wrapped.Position;
            }
        }

        public virtual bool MarkSupported()
        {
            InputStream? inner = _inner;
            if (inner != null)
            {
                return inner.MarkSupported();
            }
            return Wrapped != null && Wrapped.CanSeek;
        }

        public virtual int Read()
        {
            if (Wrapped == null)
            {
                throw new NotImplementedException("InputStream.Read: no stream to read from");
            }
            return Wrapped.ReadByte();
        }

        public virtual int Read(byte[] buffer) => Read(buffer, 0, buffer.Length);

        public virtual int Read(byte[] buffer, int offset, int count)
        {
            InputStream? inner = _inner;
            if (inner != null)
            {
                return inner.Read(buffer, offset, count);
            }
            if (Wrapped != null)
            {
                int n = Wrapped.Read(buffer, offset, count);
                // Platform streams report the end as 0 bytes, but StreamPrimitives.ReadExactly and
                // ReadToEnd stop only on a negative count; passing the 0 on would keep their loops
                // running forever.
                return n < 1 ? -1 : n;
            }
            for (int i = 0; i < count; i++)
            {
                int b = Read();
                if (b == -1)
                {
                    return -1;
                }
                buffer[offset + i] = (byte)b;
            }
            return count;
        }

        public virtual void Reset()
        {
            if (Wrapped is WrappedSystemStream adapter && adapter.InputStream != null)
            {
                adapter.OnReset();
            }
            else if (Wrapped != null)
            {
                Wrapped.Position = mark;
            }
            else
            {
                throw new IOException("InputStream.Reset: no stream to reset");
            }
        }

        public virtual long Skip(long n)
        {
            InputStream? inner = _inner;
            if (inner != null)
            {
                return inner.Skip(n);
            }
            // Reads and drops single bytes, so it needs no seeking. With 5 bytes left, Skip(8)
            // returns 5; zero or a negative n returns 0 without reading.
            long done = 0;
            while (done < n)
            {
                if (Read() == -1)
                {
                    break;
                }
                done++;
            }
            return done;
        }

        public bool CanSeek() => Wrapped != null && Wrapped.CanSeek;

        public long Position
        {
            get
            {
                if (Wrapped == null)
                {
                    throw new NotSupportedException("InputStream.Position: no stream");
                }
                return Wrapped.Position;
            }
            set
            {
                if (Wrapped == null)
                {
                    throw new NotSupportedException("InputStream.Position: no stream");
                }
                Wrapped.Position = value;
            }
        }

        /// <summary>
        /// The stack remembers outer versions while Version holds the current one: push 3, push 5,
        /// pop gives 3 again, and one more pop gives 0.
        /// </summary>
        public void PushVersion(int version)
        {
            versionStack_.Push(version);
            Version = version;
        }

        public void PopVersion()
        {
            // With nothing pushed, Version is left alone, so a value assigned to it directly
            // survives an extra pop.
            if (versionStack_.Count == 0)
            {
                return;
            }
            versionStack_.Pop();
            Version = versionStack_.Count > 0 ? versionStack_.Peek() : 0;
        }

        public static InputStream Wrap(Stream stream) => new InputStream(stream);

        public WrappedSystemStream GetWrappedStream() => new WrappedSystemStream(this);

        public static implicit operator InputStream(Stream stream) => Wrap(stream);

        /// <summary>
        /// Makes a new adapter at each conversion, with its own byte count and mark, while the
        /// underlying stream stays shared. Keep one adapter if its position matters.
        /// </summary>
        public static implicit operator Stream(InputStream stream) => stream.GetWrappedStream();
    }
}
