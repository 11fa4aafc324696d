/*
 * Sends bytes to a platform stream, or past an adapter directly to the inner OutputStream. A
 * subclass with no wrapped stream overrides the single-byte write, and array writes then reach it
 * byte by byte. This class buffers nothing itself; Flush and Close are passed down to the wrapped
 * stream.
 */
using System;
using System.IO;

namespace java.io
{
    /// <summary>
    /// Base of the library's output streams; every write goes to one platform stream,
    /// <see cref="Wrapped"/>, or through an adapter to another of these streams.
    /// </summary>
    public class OutputStream : IDisposable
    {
        public OutputStream()
        {
        }

        protected OutputStream(Stream? wrapped)
        {
            Wrapped = wrapped;
        }

        public Stream? Wrapped { get; protected set; }

        private OutputStream? _inner => (Wrapped as WrappedSystemStream)?.OutputStream;

        public virtual void Dispose()
        {
            Close();
            GC.SuppressFinalize(this);
        }

        public virtual void Close()
        {
            // Closing reaches the wrapped stream too, and through an adapter the inner
            // OutputStream, so whoever wraps a stream hands over its lifetime.
            Wrapped?.Close();
        }

        public virtual void Flush()
        {
            Wrapped?.Flush();
        }

        /// <summary>Writes the low 8 bits of b.</summary>
        public virtual void Write(int b)
        {
            OutputStream? inner = _inner;
            if (inner != null)
            {
                inner.Write(b);
                return;
            }
            if (Wrapped == null)
            {
                throw new NotImplementedException("OutputStream.Write: no stream to write to");
            }
            // The cast keeps the low 8 bits even in a checked build: 511 and -1 both go out as
            // 255.
            Wrapped.WriteByte(unchecked((byte)b));
        }

        public virtual void Write(byte[] buffer) => Write(buffer, 0, buffer.Length);

        public virtual void Write(byte[] buffer, int offset, int count)
        {
            OutputStream? inner = _inner;
            if (inner != null)
            {
                inner.Write(buffer, offset, count);
                return;
            }
            if (Wrapped != null)
            {
                Wrapped.Write(buffer, offset, count);
                return;
            }
            // Reached only with no wrapped stream; each byte widens to int and goes to the virtual
            // Write(int), so overriding that one method is enough for a subclass.
            for (int i = 0; i < count; i++)
            {
                Write(buffer[offset + i]);
            }
        }

        public static OutputStream Wrap(Stream stream) => new OutputStream(stream);

        public WrappedSystemStream GetWrappedStream() => new WrappedSystemStream(this);

        public static implicit operator OutputStream(Stream stream) => Wrap(stream);

        public static implicit operator Stream(OutputStream stream) => stream.GetWrappedStream();
    }
}
