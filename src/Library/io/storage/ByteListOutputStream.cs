using System;
using java.io;

namespace velmo.quarn.io
{
    /// <summary>
    /// An output stream over a list of fixed 256-byte blocks: growing never copies the bytes
    /// written so far, only the (short) list of block references.
    /// </summary>
    public class ByteListOutputStream : OutputStream
    {
        public const int BUFFER_SIZE = 256;

        protected byte[][] list_ = Array.Empty<byte[]>();
        protected int count_;
        protected int clst_;
        protected int cidx_;

        public ByteListOutputStream()
        {
            _init(1);
        }

        public ByteListOutputStream(int size)
        {
            if (size < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(size), size, "size must not be negative");
            }
            _init((size + BUFFER_SIZE - 1) / BUFFER_SIZE);
        }

        protected void _init(int blocks)
        {
            list_ = new byte[blocks][];
            for (int i = 0; i < blocks; i++)
            {
                list_[i] = new byte[BUFFER_SIZE];
            }
            count_ = 0;
            clst_ = 0;
            cidx_ = 0;
        }

        protected void _expand()
        {
            byte[][] grown = new byte[list_.Length + 1][];
            Array.Copy(list_, grown, list_.Length);
            grown[list_.Length] = new byte[BUFFER_SIZE];
            list_ = grown;
        }

        /// <summary>Makes the current block one with room; a list with no block at all gets its first here.</summary>
        private void _nextBlockWhenFull()
        {
            if (cidx_ == BUFFER_SIZE)
            {
                clst_++;
                cidx_ = 0;
            }
            if (clst_ >= list_.Length)
            {
                _expand();
            }
        }

        public override void Close()
        {
            list_ = Array.Empty<byte[]>();
            count_ = 0;
            clst_ = 0;
            cidx_ = 0;
        }

        public override void Flush()
        {
            base.Flush();
        }

        public override void Write(int b)
        {
            _nextBlockWhenFull();
            list_[clst_][cidx_] = unchecked((byte)b);
            cidx_++;
            count_++;
        }

        public override void Write(byte[] buffer)
        {
            Write(buffer, 0, buffer.Length);
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (count < 1)
            {
                return;
            }
            if (offset < 0 || offset > buffer.Length - count)
            {
                throw new ArgumentOutOfRangeException(nameof(offset), offset, "range lies outside the buffer");
            }
            while (count > 0)
            {
                _nextBlockWhenFull();
                int n = Math.Min(count, BUFFER_SIZE - cidx_);
                Array.Copy(buffer, offset, list_[clst_], cidx_, n);
                cidx_ += n;
                count_ += n;
                offset += n;
                count -= n;
            }
        }

        /// <summary>Keeps the first block (without clearing it) and starts writing from its start again.</summary>
        public void Reset()
        {
            if (list_.Length > 1)
            {
                list_ = new[] { list_[0] };
            }
            count_ = 0;
            clst_ = 0;
            cidx_ = 0;
        }

        public int Size() => count_;

        public byte[] ToByteArray()
        {
            byte[] result = new byte[count_];
            ToByteArray(0, count_, result);
            return result;
        }

        public byte[] ToByteArray(int index, int length) => ToByteArray(index, length, null);

        /// <summary>
        /// Copies up to length bytes from index on. The copy is bounded by the blocks, not by the
        /// written count, so bytes past the count come out as they lie in the blocks.
        /// </summary>
        public byte[] ToByteArray(int index, int length, byte[]? destination)
        {
            if (index < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "index must not be negative");
            }
            if (length < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(length), length, "length must not be negative");
            }
            destination ??= new byte[length];
            if (destination.Length < length)
            {
                throw new ArgumentException("destination is shorter than length", nameof(destination));
            }
            int block = index / BUFFER_SIZE;
            int at = index % BUFFER_SIZE;
            int done = 0;
            while (done < length && block < list_.Length)
            {
                int n = Math.Min(length - done, BUFFER_SIZE - at);
                Array.Copy(list_[block], at, destination, done, n);
                done += n;
                block++;
                at = 0;
            }
            return destination;
        }
    }
}
